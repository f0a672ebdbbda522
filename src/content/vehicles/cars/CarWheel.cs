namespace Forecourt.Content;

/// <summary>A tyre on its rim. It is modelled for the right side, about the x axis.</summary>
/// <param name="RimShare">The rim's radius as a share of the tyre's.</param>
internal sealed record CarWheel(float Width, float RimShare, Paint Rim)
{
    /// <summary>Enough that the tyre's wall reads round close up, in the follow camera and beside the player.</summary>
    private const int Sides = 32;

    /// <summary>For the stand-in seen from afar, which still must not show corners.</summary>
    private const int FarSides = 12;
    private const int Lugs = 18;

    public required int Spokes { get; init; }

    /// <summary>At the hub and at the rim, as shares of the rim's radius.</summary>
    public required (float Hub, float Rim) SpokeWidth { get; init; }

    /// <summary>Degrees by which each spoke parts into two at the rim.</summary>
    public float Fork { get; init; }

    /// <summary>The solid middle's radius, as a share of the rim's.</summary>
    public float Hub { get; init; } = 0.26f;

    /// <summary>Where the rim's solid outer band begins.</summary>
    public float Lip { get; init; } = 0.9f;

    /// <summary>How far the hub lies behind the rim's edge, as a share of the rim's radius.</summary>
    public float Dish { get; init; } = 0.1f;

    public Paint Cap { get; init; } = CarPaints.Black;
    public bool IsKnobbly { get; init; }

    public Mesh Build(float radius, bool isFine)
    {
        var mesh = new MeshBuilder();
        using var axle = mesh.At(default, turn: new(0, 0, -90));
        var (rim, half, tread) = (radius * RimShare, Width / 2, IsKnobbly ? radius - 0.014f : radius);
        if (!isFine)
        {
            Paint[] bands = [Palette.Rubber, Palette.Rubber, Palette.Rubber, Rim.Shaded(0.75f)];
            return mesh.Lathe([new(0, -half), new(radius, -half), new(radius, half), new(rim, half), new(0, half)],
                band => bands[band], FarSides).ToMesh();
        }

        Vector2[] tyre =
        [
            new(0, -half), new(tread - 0.02f, -half), new(tread, 0.03f - half), new(tread, half - 0.035f),
            new(tread - 0.028f, half), new(rim, half - 0.004f),
        ];
        mesh.Lathe(tyre, band => Palette.Rubber.Shaded(band == 4 ? 1.25f : 1), Sides, creaseAngle: 70);
        for (var i = 0; IsKnobbly && i < Lugs; i++)
        {
            using (mesh.At(default, turn: new(0, 360f * i / Lugs, 0)))
                mesh.Box(new(radius - 0.026f, half * (i % 2 == 0 ? 0.43f : -0.43f), 0), new(0.046f, half * 1.18f, radius * 0.3f),
                    Palette.Rubber);
        }

        using (mesh.At(new(0, half, 0), scale: new(rim)))
            AddRim(mesh);
        return mesh.ToMesh();
    }

    private void AddRim(MeshBuilder mesh)
    {
        var (outer, back) = (-Dish * 0.4f - 0.03f, -Dish - 0.16f);
        Paint[] bands = [Rim, Rim, CarPaints.Shadow, CarPaints.Gunmetal.Shaded(0.75f)];
        mesh.Dome([new(1.02f, -0.03f), new(0.97f, 0.02f), new(Lip, outer), new(MathF.Min(Lip, 0.72f), back), new(0, back)],
            band => bands[band], Sides);
        mesh.Dome(
            [new(Hub * 1.1f, -Dish - 0.04f), new(Hub * 0.62f, Hub * 0.2f - Dish), new(0, Hub * 0.3f - Dish)], band =>
                band == 0 ? Rim : Cap, sides: 10);

        for (var i = 0; i < Spokes; i++)
        {
            foreach (var fork in Fork > 0 ? (ReadOnlySpan<float>)[-Fork, Fork] : [0])
            {
                var angle = 360f * i / Spokes;
                Vector3[][] spoke = [Section(angle + fork, Hub * 0.8f, -Dish, SpokeWidth.Hub),
                    Section(angle + fork, Lip + 0.03f, outer + 0.015f, SpokeWidth.Rim)];
                mesh.Loft(spoke, Rim, new() { Closed = false, Facing = Vector3.Up });
            }
        }

        static Vector3[] Section(float angle, float radius, float height, float width) => Array.ConvertAll<Vector3, Vector3>(
            [new(radius, height - 0.1f, -width * 0.6f), new(radius, height, -width / 2), new(radius, height, width / 2),
                new(radius, height - 0.1f, width * 0.6f)],
            point => Quaternion.Euler(0, angle, 0) * point);
    }
}
