namespace Forecourt.Content;

/// <summary>What people drop about the town, and the spawner that leaves more of it each night.</summary>
public static class Litter
{
    // A piece is put down this far above the ground, so its model reaches as far below its origin.
    private const float Lift = 0.12f;
    private const float OutlineWidth = 0.018f;

    private static readonly Material OutlineInk = new() { IsUnlit = true, Color = Palette.Yellow };

    private static readonly Func<SceneObject>[] Templates =
    [
        Template(mesh => mesh.Ellipsoid(new(0, 0.19f, 0), new(0.24f, 0.21f, 0.21f), Paint.Satin(Palette.Charcoal), sides: 8)
            .Cylinder(new(0, 0.37f, 0), new(0.03f, 0.5f, 0), 0.02f, Paint.Satin(Palette.Charcoal), sides: 5, endRadius: 0.07f)),
        Template(mesh => mesh.Box(new(0, 0.11f, 0), new(0.42f, 0.22f, 0.3f), Palette.Wood.Shaded(1.15f), bevel: 0.02f)
            .Box(new(0, 0.22f, 0), new(0.424f, 0.006f, 0.06f), Palette.Cream, bevel: 0.002f)),
        Template(mesh => mesh.Cylinder(new(-0.16f, 0.09f, 0), new(0.12f, 0.09f, 0.05f), 0.09f, Paint.Satin(Palette.Red), sides: 8)
            .Sphere(new(0.12f, 0.07f, -0.16f), 0.08f, Palette.Chalk, sides: 5)),
    ];

    public static SceneObject Build() => new SceneObject("Litter")
    {
        TownPlan.Bar.PoseAt(0, 4.4f).Place(new("Bar terrace")).As(out var terrace),
        Templates.Select((piece, i) => TownPlan.Office.PoseAt(-12 + i * 10.5f, -0.8f, i * 70).Raised(Lift).Place(piece())),
    }.With(new GarbageSystem { objectToSpawn = Templates, spawnAreas = [terrace] });

    private static Func<SceneObject> Template(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        using (builder.At(Vector3.Down * Lift))
            model(builder);
        var mesh = builder.ToMesh();
        var hull = Outline(mesh);
        return () =>
        {
            var outline = new MeshRenderer(hull, OutlineInk) { CastsShadows = false, MaxDistance = 25 };
            return new SceneObject("Garbage").With(
                new MeshRenderer(mesh) { MaxDistance = 50 },
                outline,
                new SphereCollider { Radius = 0.35f, IsTrigger = true },
                new Garbage { outline = outline, _clips = ActivitySounds.Rustles, _dust = Puff });
        };
    }

    /// <summary>A slightly larger copy turned inside out, of which only a rim shows round the original.</summary>
    private static Mesh Outline(Mesh mesh) => new()
    {
        Positions = [.. mesh.Positions.Zip(mesh.Normals, (position, normal) => position + normal * OutlineWidth)],
        Normals = mesh.Normals,
        Indices = [.. mesh.Indices.Reverse()],
    };

    private static SceneObject Puff() =>
        Bursts.Once(ParticleStyles.Dust with { Size = 0.35f }).With(new AudioSource { Volume = 0.7f });
}
