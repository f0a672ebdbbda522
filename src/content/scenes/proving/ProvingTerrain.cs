/*
 * Shapes the rough area as one terrain whose height, lane cover and verge positions all come from
 * functions of a point. Those functions measure from the area's south-west corner, while LaneStart
 * and WestOf use world positions, so Rough's corner is added or taken off between them. Wander
 * bends the lanes and the verge points alike, which keeps stakes beside the lane they mark.
 */
using Vexo;
using static Forecourt.Content.ProvingPlan;

namespace Forecourt.Content;

/// <summary>Lanes of every kind of ground, level where they begin and rolling further north.</summary>
internal static class ProvingTerrain
{
    private const int Cells = 80;
    /// <summary>
    /// Blend must stay below half of Verge. Each lane fades out 1.2 past its edge and neighbouring
    /// edges are at least 3 apart, so covers don't overlap and the grass, 1 less their sum, doesn't
    /// go negative.
    /// </summary>
    private const float HillHeight = 7, Blend = 1.2f, Verge = 3;

    /// <summary>Layer 0 is the grass between the lanes.</summary>
    private static readonly TerrainData Data = new(Rough.Size, Cells, Height,
    [
        new(Palette.Grass, point => 1 - Enumerable.Range(0, SurfaceLanes.Count).Sum(lane => Cover(lane, point))),
        .. SurfaceLanes.Select((type, lane) => new TerrainLayer(ColorOf(type), point => Cover(lane, point))),
    ]);

    public static SceneObject Build()
    {
        var terrain = new SceneObject("Terrain").At(Rough.X, Circuit.LawnLevel, Rough.Y)
            .With(new Terrain(Data) { DetailTexture = Surfaces.Gravel.Texture, DetailSize = 5 });
        // Layer numbers are one above lane numbers because grass is layer 0.
        terrain.Attach(new TerrainGroundEntity
        {
            DefaultType = GroundType.Ground,
            GroundConfigs = [.. SurfaceLanes.Select((type, lane) =>
                new TerrainGroundEntity.TerrainGroundConfig((byte)(lane + 1), type))],
        }).CacheDominantTextures();
        return terrain;
    }

    /// <summary>A point of the ground in the middle of the verge on one side of a lane.</summary>
    public static Vector3 WestOf(int lane, float z)
    {
        // Half a lane's pitch from its centre: lane 0 is centred on x = -50, so its southern
        // stakes stand at -63.
        var x = LaneStart(lane).Position.X - SurfaceLaneWidth / 2 - Wander(z - Rough.Y);
        return new(x, Circuit.LawnLevel + Data.HeightAt(new Vector2(x, z) - Rough.Min), z);
    }

    /// <summary>
    /// Zero for the first 20 north, 1.5 at most at 40, and up to 3 from 60 onwards.
    /// </summary>
    private static float Wander(float north) => 3 * Maths.Sin(north * 4.5f) * Maths.SmoothStep(20, 60, north);

    /// <summary>
    /// The factors multiply, so any one at zero gives level ground: the southern 45 stay flat for
    /// the start, and the rim meets the lawn without a step.
    /// </summary>
    private static float Height(Vector2 point) =>
        HillHeight * Maths.SmoothStep(0.25f, 0.85f, Noise.Fractal(point.X / 34, point.Y / 30 + 3.1f, octaves: 2))
        * Maths.SmoothStep(45, 85, point.Y) * Maths.SmoothStep(0, 26, ToRim(point));

    private static float Cover(int lane, Vector2 point)
    {
        var half = SurfaceLanes[lane] == GroundType.Asphalt ? 6 : (SurfaceLaneWidth - Verge) / 2;
        // Distance inside the lane's edge, negative outside. Asphalt reaches 6 from its centre,
        // the others 11.5.
        var inside = half - MathF.Abs(point.X + Rough.X + Wander(point.Y) - LaneStart(lane).Position.X);
        return Maths.SmoothStep(-Blend, Blend, MathF.Min(inside, ToRim(point) - Verge));
    }

    /// <summary>
    /// Distance to the nearest edge of the area; negative beyond it.
    /// </summary>
    private static float ToRim(Vector2 point)
    {
        var nearest = Vector2.Min(point, Rough.Size - point);
        return MathF.Min(nearest.X, nearest.Y);
    }

    private static Color ColorOf(GroundType type) => type switch
    {
        GroundType.Asphalt => Tarmac.Color,
        GroundType.Gravel => Palette.Gravel.Shaded(1.1f),
        GroundType.Sand => Palette.Sand.Shaded(1.08f),
        GroundType.Desert => Color.Hex(0xD29560),
        GroundType.Dirt => Palette.Earth,
        _ => Color.Hex(0x93A452),
    };
}
