namespace Forecourt.Content;

public sealed partial class MeshBuilder
{
    private const int LumpRing = 5;
    private const float LumpLatitude = 26.57f;

    /// <summary>A rough ball in twenty triangles: a loaf, a boulder, a clump of leaves.</summary>
    public MeshBuilder Lump(Vector3 center, Vector3 radii, Paint paint) => Lump(way => (center + way * radii, way / radii, paint));

    /// <param name="corner">Places each of its twelve corners, given the direction in which that lies from the middle.</param>
    public MeshBuilder Lump(Func<Vector3, (Vector3 Position, Vector3 Normal, Paint Paint)> corner)
    {
        const int zigzag = 2 * LumpRing;
        var (top, bottom, first) = (Corner(Vector3.Up), Corner(Vector3.Down), vertices.Count);
        for (var i = 0; i < zigzag; i++)
            Corner(Quaternion.Euler(i % 2 == 0 ? -LumpLatitude : LumpLatitude, 360f * i / zigzag, 0) * Vector3.Forward);
        for (var i = 0; i < zigzag; i++)
        {
            AddTriangle(first + i, first + (i + 1) % zigzag, first + (i + 2) % zigzag);
            AddTriangle(first + i, first + (i + 2) % zigzag, i % 2 == 0 ? top : bottom);
        }

        return this;

        int Corner(Vector3 way)
        {
            var (position, normal, paint) = corner(way);
            return AddVertex(position, normal, paint);
        }
    }
}
