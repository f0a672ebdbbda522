/*
 * Turns ordinary vehicle models into rusty shells that can be dented. Strip merges a model's
 * painted pieces into a near and a far mesh, Corrode colours and lowers them, and Shells keeps the
 * result per kind. Build then gives each wreck its own renderer, dents, dust and panels round the
 * shared meshes. The order of Parts links each panel to its dent.
 */
namespace Forecourt.Content;

/// <summary>The shells of cars, stripped of glass and wheels, that can be beaten to pieces.</summary>
public static class Wrecks
{
    private const float Slump = 0.17f;
    private const float DentDepth = 0.34f, DentRadius = 1.15f;

    private static readonly Material Rusted = new() { IsTwoSided = true };
    private static readonly Dictionary<VehicleKind, (Mesh Near, Mesh Far)> Shells = [];

    // The middles of the dentable parts, as shares of the body's half size: both ends and both flanks.
    private static readonly Vector3[] Parts = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    public static IReadOnlyList<Func<SceneObject>> Templates { get; } =
        [() => Build(VehicleKind.Hatchback), () => Build(VehicleKind.Saloon), () => Build(VehicleKind.Pickup)];

    private static SceneObject Build(VehicleKind kind)
    {
        // Stripping is done once per kind; later wrecks of that kind reuse the meshes, so a change
        // to those would show on all of them.
        if (!Shells.TryGetValue(kind, out var shell))
            Shells[kind] = shell = Strip(VehicleModels.Build(kind));
        // Corrode lowers the mesh by Slump, so the height is cut by as much to keep colliders and
        // dents in line with it.
        var size = VehicleFacts.Of(kind).Size - Vector3.Up * Slump;
        var renderer = new MeshRenderer(shell.Near, Rusted) { FarMesh = shell.Far, FarDistance = 14, MaxDistance = 80 };
        // Dents are made in the order of Parts, and the panels below take their index as id, so id
        // 2 is the left flank in both.
        var dents = new BlendShapes(renderer, [.. Parts.Select(part => Dent(part, size))]);
        var dust = new ParticleEmitter(ParticleStyles.Dust with
        {
            Color = Palette.Earth.WithAlpha(0.5f), Size = 0.9f, Scatter = 1.6f, Rate = 9, Duration = 5, Lifetime = 1.6f,
        });
        var rust = new RustObject { mesh = dents, metalParts = ScrapPieces.Templates, doneEffect = dust };
        return Target("Wreck", rust, Vector3.Zero, size * new Vector3(0.9f, 0.58f, 0.94f))
            .With(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size * new Vector3(0.75f, 0.95f, 0.4f) })
            .With(renderer, dents, dust)
            .Holding([.. Parts.Select((part, id) => Panel(new() { rust = rust, id = id }, part, size))]);
    }

    /// <summary>Stands a little proud of the wreck's own collider, so that it takes the blows until it is flat.</summary>
    private static SceneObject Panel(RustPartObject behaviour, Vector3 part, Vector3 size)
    {
        // The ends are wide and the flanks long. Both reach 0.3 + 0.4 / 2 = 0.5 or slightly more
        // of the size from the middle, past the wreck's own target at 0.45 across and 0.47 along.
        var share = part.Z != 0 ? new Vector3(0.92f, 0.6f, 0.4f) : new(0.4f, 0.96f, 0.42f);
        return Target("Panel", behaviour, part * size * 0.3f, size * share);
    }

    /// <summary>
    /// The foot is the middle of the box's underside, hence the lift by half the height.
    /// </summary>
    private static SceneObject Target(string name, Component behaviour, Vector3 foot, Vector3 size) => new SceneObject(name)
        .OnLayer(InteractableObject.Layer).With(new BoxCollider { Center = foot + Vector3.Up * size.Y / 2, Size = size }, behaviour);

    /// <summary>
    /// Returns the offset for a point, not its new position. The push goes inward and down: for the
    /// front it points along (0, -0.7, -1).
    /// </summary>
    private static Func<Vector3, Vector3> Dent(Vector3 part, Vector3 size)
    {
        var center = part * size / 2 + Vector3.Up * size.Y * 0.6f;
        return point =>
        {
            var crumple = 0.4f + 1.2f * Noise.Perlin(point.X * 4 + point.Y * 3, point.Z * 4 - point.Y * 2);
            // The edges are given from far to near, so the dent is full within 0.1 m of its middle
            // and fades to nothing at 1.15 m.
            return (Vector3.Down * 0.7f - part) * DentDepth * crumple * Maths.SmoothStep(
                DentRadius, 0.1f, Vector3.Distance(point, center));
        };
    }

    private static (Mesh Near, Mesh Far) Strip(VehicleModel model)
    {
        var (near, far) = (new MeshBuilder(), new MeshBuilder());
        foreach (var piece in model.Painted)
        {
            // Bakes each piece's place in the model into its vertices, since the merged mesh has
            // no separate parts left to carry it.
            using (near.Within(piece.Object.WorldMatrix))
                near.Add(piece.Mesh);
            // Only the first far mesh with triangles goes in; once far holds something, later ones
            // are passed over.
            if (piece.FarMesh is { } whole && far.TriangleCount == 0)
                far.Add(whole);
        }

        return (Corrode(near.ToMesh(), model.Facts.Livery), Corrode(far.ToMesh(), model.Facts.Livery));
    }

    /// <summary>
    /// Changes the mesh it is given and returns that same one.
    /// </summary>
    private static Mesh Corrode(Mesh mesh, Color livery)
    {
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var (x, y, z) = (mesh.Positions[i].X, mesh.Positions[i].Y, mesh.Positions[i].Z);
            var patch = Noise.Fractal(x * 1.7f + y * 2.1f + 9, z * 1.7f + y + 9, octaves: 3);
            // Bare pieces keep their own colour, dimmed; others are tinted with the livery, greyed
            // by 40%.
            var faded = mesh.Colors[i]
                * (mesh.Finishes[i].IsBare ? Color.White.Shaded(0.7f) : Color.Lerp(livery, Palette.Concrete, 0.4f));
            var rust = Palette.Rust.Shaded((0.55f + patch * 0.7f) * MathF.Min(mesh.Colors[i].R + 0.45f, 1));
            // Low parts rust first. With a patch of 0.5, a point at y 0 scores 0.66 and is all
            // rust, while one at 1.8 scores 0.3 and is only faded.
            mesh.Colors[i] = Color.Lerp(faded, rust, Maths.SmoothStep(0.35f, 0.6f, patch + (0.8f - y) * 0.2f));
            mesh.Positions[i].Y += (patch - 0.5f) * 0.1f - Slump;
        }

        // Cleared only after the loop, which still reads the finishes to tell bare pieces from
        // painted ones.
        mesh.Finishes = [];
        return mesh;
    }
}
