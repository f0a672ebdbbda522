/*
 * Supplies the menu's backdrop in two parts, so that the sky, camera and forecourt can be made
 * while the vehicle models are still in work. Surroundings needs no model, whereas Vehicles asks
 * for both and puts one on the turning table and the other on the ground behind. The camera hangs
 * in a tripod scaled by Sway and is scaled back by its inverse, so its shake shrinks to
 * millimetres while its own scale stays at one.
 */
using Forecourt.Game;

namespace Forecourt.Content;

/// <summary>What is seen behind the menu: the pride of a small dealership on its turntable, late in the day.</summary>
public static class MenuStage
{
    /// <summary>
    /// MenuScene requests the models of these two kinds in its background work, so a vehicle added
    /// to the stage should be added there as well.
    /// </summary>
    public const VehicleKind Pride = VehicleKind.Coupe;
    public const VehicleKind Runabout = VehicleKind.Hatchback;

    private const float TableRadius = 2.45f;
    private const float TableHeight = 0.12f;

    /// <summary>The camera's shake is one unit wide, and this many metres make a unit.</summary>
    private const float Sway = 0.006f;

    private static readonly SkyLook Afternoon = SkyLook.Day with
    {
        SkyAmbient = Color.Hex(0xA9AFCE),
        GroundAmbient = Color.Hex(0xA98C70),
        Zenith = Color.Hex(0x4F7FC4),
        Horizon = Color.Hex(0xFAD3A4),
        CloudColor = Color.Hex(0xFFE2C4),
        NightGlow = 0.3f,
    };

    /// <summary>All but the vehicles, whose models may still be being made.</summary>
    public static IEnumerable<SceneObject> Surroundings() =>
    [
        new SceneObject("Sky").With(new Atmosphere { HazeDistance = 230 }, new DayCycleManager
        {
            TimeOfDay = 0.35f,
            DayDuration = 300,
            DaySkybox = Afternoon,
            Sun = new() { Color = Color.Hex(0xFFD6A0), Intensity = 1.15f },
        }),
        new SceneObject("Tripod").At(-1.3f, 1.45f, -8.1f).Turned(1.2f, 0, 0).Scaled(Sway).Holding(
            new SceneObject("Camera").Scaled(1 / Sway).With(new Camera { FieldOfView = 34 }, new CameraIdleShake())),
        MenuForecourt.Build(),
    ];

    /// <summary>
    /// MenuScene calls this after its background work has finished.
    /// </summary>
    public static IEnumerable<SceneObject> Vehicles() =>
    [
        Table().Holding(VehicleModels.Build(Pride).Root.At(0, TableHeight, 0)).With(new Rotateobject { speed = -9 }),
        VehicleModels.Build(Runabout).Root.At(6, 0, 8).Turned(205),
    ];

    /// <summary>
    /// The table's top lies at TableHeight, the height at which Vehicles sets the car, so the
    /// wheels meet the deck.
    /// </summary>
    private static SceneObject Table()
    {
        // Radius and height pairs from the outer foot to the centre. Six points make five bands,
        // so bands must keep one paint per gap: the charcoal slope, a steel edge, navy, a thin
        // amber ring from 2.29 to 2.26, and navy to the middle.
        Vector2[] profile =
        [
            new(TableRadius + 0.1f, 0), new(TableRadius, TableHeight), new(TableRadius - 0.07f, TableHeight),
            new(TableRadius - 0.16f, TableHeight), new(TableRadius - 0.19f, TableHeight), new(0, TableHeight),
        ];
        var deck = Paint.Satin(Palette.Navy);
        Paint[] bands = [Palette.Charcoal, Palette.Steel, deck, Palette.Amber, deck];
        // Shading rises with distance from the centre, from 0.35 in the middle to 1 at radius
        // 2.45, which darkens the deck beneath the car.
        return new MeshBuilder().Dome(profile, band => bands[band], sides: 56)
            .Shade((position, _) => Maths.Lerp(0.35f, 1, position.Flat.Length() / TableRadius))
            .ToObject("Turntable");
    }
}
