namespace Forecourt.Content;

/// <summary>The player's own right hand, closed round something that runs along the frame's y axis.</summary>
internal static class HandModel
{
    /// <param name="radius">Of what it holds.</param>
    /// <param name="elbow">Where the arm goes, out of sight.</param>
    public static MeshBuilder Fist(this MeshBuilder mesh, float radius, Vector3 elbow)
    {
        const float finger = 0.0105f;
        var (skin, round) = (People.Driver.Skin, radius + finger);
        for (var i = 0; i < 4; i++)
        {
            var curl = Outlines.Arc(default, round, from: 0, to: 150 + 0.9f / radius, steps: 6);
            Vector3[] path = [.. curl.Select(point => new Vector3(point.X, 0.03f - i * 2 * finger, point.Y))];
            mesh.Tube(path, finger, skin, sides: 6).Sphere(path[^1], finger, skin, sides: 6);
        }

        Vector3[] thumb = [new(round, 0.01f, -0.03f), new(round * 0.5f, 0.04f, -round), new(-round * 0.5f, 0.045f, -round * 0.9f)];
        var wrist = new Vector3(round + 0.008f, -0.012f, -0.05f);
        var cuff = wrist + (elbow - wrist).Normalized * 0.05f;
        return mesh.Tube(Outlines.Spline(thumb, 3), along => 0.016f - 0.005f * along, skin, sides: 6)
            .Sphere(thumb[^1], 0.011f, skin, sides: 6)
            .Ellipsoid(new(round + 0.004f, -0.002f, -0.018f), new(0.02f, 0.047f, 0.05f), skin)
            .Cylinder(Vector3.Lerp(wrist, new(round, 0, 0), 0.5f), cuff, 0.026f, skin, capped: false)
            .Cylinder(cuff, elbow, 0.036f, People.Driver.Top, endRadius: 0.055f);
    }

    /// <summary>A pose in the camera's space.</summary>
    public static BonePose Held(Vector3 position, Vector3 angles) => new(position, Quaternion.Euler(angles));
}
