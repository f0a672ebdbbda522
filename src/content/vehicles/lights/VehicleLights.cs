using Vexo;

namespace Forecourt.Content;

/// <summary>Makes a model's lenses light up as its <see cref="CarLighting"/> says, and break.</summary>
public static class VehicleLights
{
    private const float LensHealth = 1.2f;

    // All of a vehicle's headlamps together; the dip is in degrees.
    private const float BeamIntensity = 6.5f, BeamRange = 46, BeamWidth = 76, BeamDip = 12;

    private static readonly Color BeamColor = Color.Hex(0xFFF1D6), AmberHalo = Color.Hex(0xFF9A1E).WithAlpha(0.55f);
    private static readonly Material BrokenLens = new() { Color = Color.Hex(0x47474A) };

    /// <param name="root">Of a vehicle that is not yet in a scene, and so still stands at the origin.</param>
    public static void Fit(SceneObject root, IReadOnlyList<VehicleLamp> lamps)
    {
        var headlamps = lamps.Count(lamp => lamp.Role == LampRole.Head);
        foreach (var lamp in lamps)
        {
            var halo = LampHalo.Around(lamp.Lens);
            if (lamp.Role == LampRole.Head)
                AddBeam(halo.Object, lamp.Lens.Bounds.Center, BeamIntensity / headlamps);
            Wire(lamp, halo);
        }

        root.Attach(new CarLighting());
    }

    /// <summary>What a lens shows, the first that is on winning.</summary>
    private static Shine[] ShinesOf(LampRole role) => role switch
    {
        LampRole.Head => [new(CarLightType.Main, Emission: 1.7f, Color.Hex(0xFFF0D0).WithAlpha(0.8f))],
        LampRole.Tail =>
        [
            new(CarLightType.Brake, Emission: 2.6f, Color.Hex(0xFF2814).WithAlpha(0.85f)),
            new(CarLightType.Main, Emission: 1, Color.Hex(0xFF1C10).WithAlpha(0.3f)),
        ],
        LampRole.Reverse => [new(CarLightType.Reverse, Emission: 1.5f, Color.White.WithAlpha(0.6f))],
        LampRole.TurnLeft => [new(CarLightType.TurnLeft, Emission: 2, AmberHalo)],
        _ => [new(CarLightType.TurnRight, Emission: 2, AmberHalo)],
    };

    private static void AddBeam(SceneObject halo, Vector3 from, float intensity) => halo.Add(new SceneObject("Beam")
        .At(from).Turned(BeamDip, 0, 0)
        .With(new Lamp { Color = BeamColor, Intensity = intensity, Range = BeamRange, ConeAngle = BeamWidth }));

    private static void Wire(VehicleLamp lamp, MeshRenderer halo)
    {
        var (shines, lit) = (ShinesOf(lamp.Role), lamp.Lens.Material.Copy());
        var glass = lamp.Lens.Object.Attach(new LightObject
        {
            CarLightType = shines[0].Type,
            Health = LensHealth,
            BrokenGlassMaterial = BrokenLens,
            SoundShardsType = VehicleSFX.GlassShardsType.Easy,
            OnLightMaterial = lit,
            LightGO = halo.Object,
        });
        var states =
            Array.ConvertAll(shines, shine => glass.Object.Attach(new CarLighting.LightObject { CarLightType = shine.Type }));
        foreach (var state in states)
            state.OnSwitchAction += Show;

        // A lens that is repaired lights up again if its switch is on.
        glass.OnChangeHealthAction += _ => Show();

        void Show()
        {
            var shown = Array.FindIndex(states, static state => state.LightIsOn);
            if (shown >= 0)
                (lit.Emission, halo.Material.Color) = (Color.White.Shaded(shines[shown].Emission), shines[shown].Halo);
            glass.Switch(shown >= 0);
        }
    }

    private readonly record struct Shine(CarLightType Type, float Emission, Color Halo);
}
