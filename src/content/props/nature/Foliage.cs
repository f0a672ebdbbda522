namespace Forecourt.Content;

/// <summary>
/// A mass of leaves. Its lumps and loose leaves all take their light from the shape of the whole, and darken towards
/// its underside, which is what makes a crown look soft.
/// </summary>
internal readonly record struct Foliage(Vector3 Center, Vector3 Radii, Color Color)
{
    private static readonly Color Sunlit = Color.Hex(0xC9D56A);
    private static readonly Color Shadowed = new(0.66f, 0.72f, 0.9f);

    public void Lump(MeshBuilder mesh, Vector3 center, Vector3 radii, Dice dice)
    {
        var (whole, turn) = (this, Quaternion.Euler(dice.InsideSphere() * 180));
        mesh.Lump(way =>
        {
            var outward = turn * way;
            var point = center + outward * radii * dice.Range(0.92f, 1.1f);
            return (point, whole.NormalAt(point, outward), whole.ColorAt(point, outward).Shaded(0.92f));
        });
    }

    /// <summary>Scatters leaves over the outer side of a lump, to break its outline.</summary>
    public void Leaves(MeshBuilder mesh, Vector3 center, Vector3 radii, int count, float size, Dice dice)
    {
        var away = ((center - Center) / Radii).ClampLength(0.6f);
        for (var i = 0; i < count; i++)
        {
            var outward = (dice.InsideSphere().Normalized + away).Normalized;
            var point = center + outward * radii * dice.Range(0.9f, 1.12f);
            var (normal, color) = (NormalAt(point, outward), ColorAt(point, outward).Shaded(dice.Range(0.92f, 1.16f)));
            var turn = Quaternion.Look(normal + dice.InsideSphere() * 0.9f, up: dice.InsideSphere());
            var (along, across) = (turn * Vector3.Up * size, turn * Vector3.Right * size * 0.62f);
            mesh.AddQuad(
                mesh.AddVertex(point - along, normal, color), mesh.AddVertex(point + across, normal, color),
                mesh.AddVertex(point + along, normal, color), mesh.AddVertex(point - across, normal, color));
        }
    }

    private Vector3 NormalAt(Vector3 point, Vector3 outward) =>
        (((point - Center) / Radii).Normalized + outward * 0.8f + Vector3.Up * 0.3f).Normalized;

    private Color ColorAt(Vector3 point, Vector3 outward)
    {
        var height = 0.7f * (point.Y - Center.Y) / Radii.Y + 0.3f * outward.Y;
        return height > 0 ? Color.Lerp(Color, Sunlit, height * 0.38f) : Color.Lerp(Color, Color * Shadowed, -height);
    }
}
