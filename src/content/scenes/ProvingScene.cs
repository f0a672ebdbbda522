/*
 * Assembles the proving ground: a line-up of drivable vehicles, the scenery, the obstacles, the
 * rivals and the screens. Build makes the cars first, because their controllers go to the
 * GameController and their objects become scene roots, so both work on the same list. Positions
 * come from ProvingPlan, whose bays and places set each object down.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>Every model lined up with the road clear ahead, and a place to try each thing that it can do.</summary>
public static class ProvingScene
{
    private const VehicleKind FirstVehicle = VehicleKind.Coupe;

    public static IEnumerable<SceneObject> Build()
    {
        // The list is rotated so that FirstVehicle stands in bay 0 and the rest follow in enum
        // order, wrapping at the end. With five kinds and a first value of 2, the bays would hold
        // 2, 3, 4, 0, 1. This relies on each enum value equalling its position in the array.
        var kinds = Enum.GetValues<VehicleKind>();
        List<CarController> lineUp =
            [.. kinds.Select((_, bay) => Driven(kinds[((int)FirstVehicle + bay) % kinds.Length], ProvingPlan.Bay(bay)).Controller)];
        // Built ahead of the list because the GameController needs the label that it hands out.
        var hud = ProvingHud.Build(out var timeScale);
        return
        [
            new SceneObject("Services").With(new Game.GameSettings(), new CursorLock()),
            new SceneObject("Sky").With(new Atmosphere
            {
                SkyAmbient = Color.Hex(0xB4BDD3), GroundAmbient = Color.Hex(0xAE9B80), HazeDistance = 750,
                SunDirection = Quaternion.Euler(44, 58, 0) * Vector3.Forward,
            }),
            ProvingScenery.Build(),
            .. lineUp.Select(car => car.Object),
            ProvingPlan.TrailerBay.Place(BoxTrailer.Build().Object),
            ProvingPlan.PlatformBay.Place(MovingPlatform.Build()),
            ProvingPlan.Slalom.Place(LooseCones.Row(count: 5, spacing: 14)),
            .. ProvingRivals.Build(),
            Welcome(),
            new SceneObject("Game controller").With(new GameController { AllCars = lineUp, TimeScaleText = timeScale }),
            hud,
            ProvingHud.Pause(),
            TownAmbience.Everywhere(),
        ];
    }

    /// <summary>A vehicle with someone at its controls.</summary>
    public static AssembledVehicle Driven(VehicleKind kind, GroundPose place)
    {
        var vehicle = Vehicles.Build(kind);
        // The driver is made from the vehicle's model and attached to its root, so he moves with
        // it.
        place.Place(vehicle.Root).Attach(new SeatedDriver(vehicle.Model));
        return vehicle;
    }

    /// <summary>Hangs on a board ahead of the line-up until any vehicle has left it.</summary>
    private static SceneObject Welcome()
    {
        const float lettering = 15.4f;
        // Text and board share this centre, so the lettering stays on its board when it is moved.
        var middle = new Vector3(0, 7, 26);
        var text = new WorldText
        {
            Text = "Thirteen vehicles, and no repair bills", Height = 0.62f, Color = Palette.Chalk, IsUnlit = true,
        };
        // The trigger spans 80 units across and runs from 5.5 to 8.5 ahead of bay 0, so a car
        // leaving any bay within that width crosses it.
        return ProvingPlan.Bay(0).Place(new("Welcome")
            {
                new SceneObject("Text").At(middle).With(text),
                WelcomeBoard.Build(text, lettering, middle),
            })
            .With(
                new BoxCollider { Center = new(0, 1, 7), Size = new(80, 2, 3), IsTrigger = true },
                new DisappearingText { Text = text, DisappearTime = 1 });
    }
}
