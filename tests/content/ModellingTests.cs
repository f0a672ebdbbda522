/*
 * Tests MeshBuilder by measuring the meshes that it makes. Solids are compared with volumes worked
 * out by hand, which catches holes and turned faces without looking at single triangles. The panel
 * and the imprint are checked by the positions of their corners.
 */
namespace Forecourt.Content.Tests;

public class ModellingTests
{
    /// <summary>
    /// An L of area 3, a square of 2×2 less a notch of 1×1, listed counter-clockwise. The inner
    /// corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Each shape with its exact volume. The L gives 3 × 2 = 6, the cone π × 3 / 3, the torus 2π² ×
    /// 2 × 0.25 = π², and each beam is 5 long with a section of 1, so the pair has 10. The bevel
    /// takes 0.05² / 2 along 24 units of edge, which is 0.03 off 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(3, 2, 1), new(1, 2, 3), Color.White), 6),
        ["bevelled box"] = (mesh => mesh.Box(default, new(1, 2, 3), Color.White, bevel: 0.05f), 5.97f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, 2, Color.White), 6),
        ["clockwise plan"] = (mesh => mesh.ExtrudeUp([.. Ell.Reverse()], 1, 3, Color.White, bevel: 0.02f), 6),
        ["cone"] = (mesh => mesh.Cylinder(default, new(0, 3, 0), 1, Color.White, sides: 64, endRadius: 0), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(new(0, 5, 0), 1, Color.White, sides: 64), MathF.PI * 4 / 3),
        ["torus"] = (mesh => mesh.Torus(default, Vector3.Right, 2, 0.5f, Color.White, 64, 64), MathF.PI * MathF.PI),
        ["mirrored pair"] = (mesh => mesh.Mirrored(() => mesh.Beam(new(1, 0, 0), new(1, 3, 4), Vector2.One, Color.White)), 10),
    };

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the build action by its name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Build(builder);
        var mesh = builder.ToMesh();

        // The signed volume is right only when no face is missing, doubled or turned inwards.
        var volume = mesh.Indices.Chunk(3)
            .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))) / 6;
        // One percent leaves room for flat facets: a circle of 64 sides lacks about 0.16% of its
        // area.
        Assert.Equal(Solids[name].Volume, volume, tolerance: Solids[name].Volume * 0.01f);
    }

    [Fact]
    public void A_picture_on_a_panel_is_not_mirrored()
    {
        // Facing back, the panel is seen by someone who looks along +z; the picture's corner at
        // (1, 1) must then be at the upper right.
        var mesh = new MeshBuilder().Panel(default, new(2, 2), facing: Vector3.Back, Color.White).ToMesh();

        // Someone looking along +z has +x on his right.
        Assert.Equal(new(1, 1, 0), mesh.Positions[Array.IndexOf(mesh.Uvs, Vector2.One)]);
    }

    [Fact]
    public void An_imprint_covers_its_outline_on_the_near_face_only()
    {
        var builder = new MeshBuilder().Box(default, new(2), Color.White);
        // Runs to x = 3, while the box ends at 1, so the imprint has to be cut off there.
        Vector2[] overhanging = [new(0, 0), new(0, 0.5f), new(3, 0.5f), new(3, 0)];
        builder.Imprint(.., overhanging, Vector3.Right, Vector3.Up, towardsViewer: Vector3.Back, Color.Black, lift: 0.25f);

        // Split by colour, so that the bounds are those of the black imprint without the white
        // box.
        var imprint = builder.Split((_, paint) => paint.Color)[Color.Black].ToMesh();
        // Both corners have z = −1.25, the near face at −1 plus the lift; a copy on the far face
        // would move the maximum.
        Assert.Equal(0, Vector3.Distance(new(0, 0, -1.25f), imprint.Bounds.Min), tolerance: 1e-5f);
        Assert.Equal(0, Vector3.Distance(new(1, 0.5f, -1.25f), imprint.Bounds.Max), tolerance: 1e-5f);
    }
}
