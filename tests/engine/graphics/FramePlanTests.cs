/*
 * Composes a FramePlan from a stage's scene and checks what it chose to draw: meshes by distance,
 * merged scenery, the near shadow map and the lamps. Nothing is rendered; the tests read draw
 * lists, costs and changed areas. One plan serves a whole test and carries merged meshes and
 * shadow state from one composition to the next, so the number and order of Composed and Opaque
 * calls matter. Squares, the camera object and the objects that show a renderer come from the
 * static import.
 */
using static Forecourt.Testing.Cutouts;

namespace Forecourt.Engine.Tests;

public sealed class FramePlanTests
{
    /// <summary>
    /// Kept for the whole test, since the checks on reuse compare one composition with the one
    /// before it.
    /// </summary>
    private readonly FramePlan plan = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_renderer_shows_its_near_mesh_its_far_mesh_or_nothing_by_where_it_stands(bool isStatic)
    {
        var coarse = Square();
        // With a limit of one triangle the far mesh costs 1 and the near one 2, so the cost tells
        // which was chosen.
        coarse.TriangleLimit = 1;
        var renderer = new MeshRenderer(Square()) { IsStatic = isStatic, FarMesh = coarse, MinDistance = 3, MaxDistance = 60 };
        using var stage = Stage.Of(Eye().As(out var eye), Showing(renderer));

        (Vector3 Eye, int Triangles)[] cases =
        [
            (new(0, 0, -10), 2), (new(0, 0, -30), 1), (new(0, 0, -70), 0),
            (new(0, 0, -2), 0), (new(0, 0, 10), 0), (new(15, 0, -10), 0),
        ];
        // The square stands at the origin. The zeros are, in turn, beyond MaxDistance, nearer than
        // MinDistance, behind the camera and off to its side.
        foreach (var (position, triangles) in cases)
        {
            eye.Position = position;
            Assert.Equal((position, triangles), (position, Opaque().Cost.Triangles));
        }
    }

    [Fact]
    public void Scenery_is_merged_by_block_and_only_a_block_that_changes_is_merged_again()
    {
        // The three signs at Z 10 fall into one block and the one at Z 100 into another: two draw
        // calls, and four squares of two triangles.
        SceneObject[] signs = [Scenery(1, 10), Scenery(3, 10), Scenery(5, 10), Scenery(1, 100)];
        using var stage = Stage.Of([Eye(), .. signs]);
        Assert.Equal(new(DrawCalls: 2, Triangles: 8), Opaque().Cost);
        var (near, far) = (Opaque().Items[0].Mesh, Opaque().Items[1].Mesh);

        signs[0].Active = false;
        // Hiding a sign leaves its triangles out of the draw but keeps the merged mesh, so no
        // merging is needed.
        Assert.Equal(new(DrawCalls: 2, Triangles: 6), Opaque().Cost);
        Assert.Same(near, Opaque().Items[0].Mesh);

        // Destroying a sign does force a merge. The near block then holds the first and third
        // signs, 4 triangles, and the far block keeps its mesh.
        signs[1].Destroy();
        stage.Frames();
        signs[0].Active = true;
        Assert.Equal(new(DrawCalls: 2, Triangles: 6), Opaque().Cost);
        Assert.Equal(4, Opaque().Items[0].Mesh.TriangleCount);
        Assert.Same(far, Opaque().Items[1].Mesh);
    }

    [Fact]
    public void The_scenery_shadow_is_kept_while_nothing_changes_and_renewed_over_several_frames()
    {
        const int triangles = 30_000;
        var heavy = Square();
        // The square's two triangles are repeated 15,000 times to make a mesh heavy enough to be
        // spread over frames.
        heavy.Indices = [.. Enumerable.Repeat(heavy.Indices, triangles / 2).SelectMany(indices => indices)];
        using var stage = Stage.Of(Eye().As(out var eye), Showing(new(heavy) { IsStatic = true }).At(0, 0, 10));
        // With no earlier map to fall back on, the first is drawn whole in one frame.
        Assert.Equal([triangles, 0, 0], Drafts(frames: 3));

        eye.Position = new(0, 0, 5);
        Assert.Equal([0], Drafts(frames: 1));

        eye.Position = new(0, 0, 9);
        // At 9 m the eye has left the first map's range and a new one is begun. Its shares must
        // add up to the whole mesh, with no frame taking more than half.
        var shares = Drafts(frames: 5);
        Assert.Equal(triangles, shares.Sum());
        Assert.InRange(shares.Max(), 1, triangles / 2);

        int[] Drafts(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Composed().Shadows.Near.Draft.Cost.Triangles)];
    }

    [Fact]
    public void A_camera_that_keeps_going_has_the_near_shadow_renewed_ahead_of_it_every_twelve_metres()
    {
        using var stage = Stage.Of(Eye().As(out var eye), Scenery(0, 10));
        var renewedAt = new List<(float Eye, float Centre)>();
        for (var z = 0f; z <= 40; z += 0.5f)
        {
            eye.Position = new(0, 0, z);
            // The scenery is light enough for a map to be finished in the frame that begins it, so
            // the eye's place here is where renewal was due. The map centred at 12.5 serves up to
            // 20.5, and the next half-metre step is 21.
            if (Composed().Shadows.Near is { EndsDraft: true } near)
                renewedAt.Add((z, near.Frame.Centre.Z));
        }

        // The first map has no way to go by; later ones lie 4 m ahead, and last until the eye is 8 m past them.
        Assert.Equal([(0, 0), (8.5f, 12.5f), (21, 25), (33.5f, 37.5f)], renewedAt);

        // Going back, the map is renewed ahead on the new way.
        for (var z = 40f; z >= 20; z -= 0.5f)
        {
            eye.Position = new(0, 0, z);
            // The eye now moves towards lower Z, so ahead means 4 m less.
            if (Composed().Shadows.Near is { EndsDraft: true } near)
                Assert.Equal(z - 4, near.Frame.Centre.Z, 0.01f);
        }
    }

    [Fact]
    public void A_moving_thing_that_stands_still_keeps_its_shadow_and_only_what_a_change_touches_is_drawn_again()
    {
        // The first two squares are half a metre apart and their shadows overlap; the third stands
        // well away from both.
        var (first, beside, apart) = (Square(), Square(), Square());
        using var stage = Stage.Of(
            Eye(), Showing(new(first)).As(out var moved).At(0, 0, 5), Showing(new(beside)).At(0.5f, 0, 5),
            Showing(new(apart)).As(out var hidden).At(5, 0, 14));

        // The first composition draws every mover and names no changed areas; these appear only
        // once there is a map to change.
        Assert.Equal([first, beside, apart], Redrawn(out var changes));
        Assert.Empty(changes);
        Assert.Equal([], Redrawn(out changes));
        Assert.Empty(changes);

        // The moved square leaves its old place and takes a new one; its neighbour's shadow lay in the old place.
        moved.Position = new(0, 0.3f, 5);
        Assert.Equal([first, beside], Redrawn(out changes));
        // The old and new places lie so close that one area covers both.
        Assert.Single(changes);

        // A hidden one's shadow is taken away, and nothing is drawn in its place.
        hidden.Active = false;
        Assert.Equal([], Redrawn(out changes));
        Assert.Single(changes);

        // Each call composes once, so it stands for one frame, and the meshes and areas come from
        // that same frame.
        Mesh[] Redrawn(out Rect[] changed)
        {
            var near = Composed().Shadows.Near;
            changed = near.MoverAreas.ToArray();
            return [.. near.Movers.Items.ToArray().Select(item => item.Mesh)];
        }
    }

    [Fact]
    public void Where_a_moving_thing_changes_its_shadow_only_the_scenery_beneath_is_drawn_again_unless_a_copy_is_kept()
    {
        var (near, far, cloud) = (Square(), Square(), Square());
        using var stage = Stage.Of(
            Eye(), Showing(new(near) { IsStatic = true }).At(0, 0, 8), Showing(new(far) { IsStatic = true }).At(9, 0, 8),
            Showing(new(cloud)).As(out var moved).At(0, 1, 7));
        Assert.True(Composed().Shadows.Near.EndsDraft);
        moved.Position = new(0.5f, 1, 7);
        // At the stage's first quality a copy of the scenery's shadow is kept. The changed area
        // can be restored from it, so no scenery is listed for drawing.
        var copiedBack = Composed().Shadows.Near;
        Assert.NotEmpty(copiedBack.MoverAreas.ToArray());
        Assert.Empty(copiedBack.SceneryUnder.ToArray());

        Screen.Quality = Quality.High;
        // The change of quality calls for a whole new map, and the composition after it has
        // nothing to redraw.
        Assert.True(Composed().Shadows.Near.EndsDraft);
        Assert.Empty(Composed().Shadows.Near.SceneryUnder.ToArray());

        moved.Position = new(1, 1, 7);
        var map = Composed().Shadows.Near;
        // No copy is kept at this quality, so each changed area has a draw list of the scenery
        // beneath it. Only the near square is in this one, as the far square is 9 m to the side.
        var under = Assert.Single(map.SceneryUnder.ToArray());
        Assert.Equal(map.MoverAreas.Length, map.SceneryUnder.Length);
        Assert.Equal(near.TriangleCount, under.Cost.Triangles);
    }

    [Fact]
    public void A_boned_mesh_is_visible_where_its_bones_are_and_only_on_layers_that_a_camera_shows()
    {
        var (mesh, bone) = (Square(), new SceneObject("Bone"));
        // All four corners hang on bone 0, so the renderer's own place, 50 m behind the camera,
        // must not count.
        mesh.BoneIndices = [0, 0, 0, 0];
        var renderer = new MeshRenderer(mesh) { Bones = [bone] };
        using var stage = Stage.Of(Eye(), Showing(renderer).At(0, 0, -50), bone.At(0, 0, -10));
        Assert.False(renderer.IsVisible);

        bone.Position = new(0, 0, 10);
        Assert.True(renderer.IsVisible);

        Camera.Main!.Shows = LayerMask.All.Without(Layers.Default);
        Assert.False(renderer.IsVisible);
    }

    [Fact]
    public void The_nearest_lamps_in_view_are_lit_and_the_last_of_them_is_fading()
    {
        // The lamps run from Z 200 down to 10, farthest first, so the expected order can only come
        // from sorting by distance.
        var lamps = Enumerable.Range(1, 20).Select(i => new SceneObject("Lamp").With(new Lamp()).At(0, 0, 210 - 10 * i));
        // The lamp behind the camera is nearer than any other, but its light ends at Z -2, out of
        // view.
        using var stage = Stage.Of([Eye(), new SceneObject("Behind").With(new Lamp { Range = 5 }).At(0, 0, -7), .. lamps]);

        var lit = Composed().Views[0].Lamps.ToArray();
        Assert.Equal([10, 20, 30, 40, 50, 60], lit.Select(chosen => (int)chosen.Lamp.Object.Position.Z));
        Assert.Equal(1, lit[0].Fade);
        // The sixth lamp is already partly faded, so it does not vanish at a stroke when a nearer
        // one takes its place.
        Assert.InRange(lit[^1].Fade, 0.01f, 0.99f);
    }

    [Fact]
    public void Only_what_lies_within_a_lamps_reach_is_lit_by_it_not_all_that_the_box_round_its_reach_touches()
    {
        (Vector3 Place, bool IsLit)[] cases =
        [
            (new(0, 0, 24), true), (new(4.5f, 4.5f, 20), true), (new(-5.5f, 0, 20), true),
            (new(5, 5, 20), false), (new(4, -4.5f, 23), false), (new(0, 0, 25.5f), false),
        ];
        // The lamp reaches 5 m round (0, 0, 20). A square centred 5.5 m to the side is lit because
        // its edge comes within reach, while the one at (4, -4.5, 23) lies in the box round that
        // reach but outside the sphere.
        using var stage = Stage.Of(
        [
            Eye(), new SceneObject("Lamp").With(new Lamp { Range = 5 }).At(0, 0, 20),
            .. cases.Select(@case => Showing(new(Square())).At(@case.Place)),
        ]);

        // Items are looked up by where they stand, so the places in the cases must all differ.
        var lit = Opaque().Items.ToArray().ToDictionary(item => item.World.Translation, item => item.IsLamplit);
        Assert.Equal(cases, cases.Select(@case => (@case.Place, lit[@case.Place])));
    }

    [Fact]
    public void Scenery_out_of_every_lamps_reach_is_drawn_without_lamps_even_beside_scenery_that_one_lights()
    {
        // The lamp reaches from X -1 to 3, so it touches the first sign and neither of the others.
        using var stage = Stage.Of(
            Eye(), new SceneObject("Lamp").With(new Lamp { Range = 2 }).At(1, 0, 10), Scenery(1, 10), Scenery(5, 10), Scenery(7, 10));

        var opaque = Opaque();
        var items = opaque.Items.ToArray();
        Assert.Equal(
            [(IsLamplit: false, Triangles: 4), (IsLamplit: true, Triangles: 2)],
            items.Select(item => (item.IsLamplit, Triangles: Triangles(opaque, item))).OrderBy(item => item.IsLamplit));
        // Both items draw from one merged mesh, so lamplight splits the ranges drawn and not the
        // mesh.
        Assert.All(items, item => Assert.Same(items[0].Mesh, item.Mesh));
    }

    /// <summary>
    /// Adds up the index ranges that the item draws, three indices to a triangle. The mesh's own
    /// count would give the whole block for either item.
    /// </summary>
    private static int Triangles(DrawList list, in DrawItem item)
    {
        var triangles = 0;
        foreach (var range in list.RangesOf(item))
            triangles += range.Count / 3;
        return triangles;
    }

    [Fact]
    public void Something_two_sided_and_large_in_the_picture_is_drawn_fronts_first_and_then_backs()
    {
        var paint = new Material { IsTwoSided = true };
        using var stage = Stage.Of(Eye(), Showing(new(Square(), paint)).At(0, 0, 3), Showing(new(Square(), paint)).At(0, 0, 30));

        // The square 3 m away is drawn as two items, and the one at 30 m as a single item that
        // leaves the faces to its material.
        Assert.Equal([Faces.Front, Faces.Back, Faces.AsMaterial], Opaque().Items.ToArray().Select(item => item.Faces));
    }

    private static SceneObject Scenery(float x, float z) => Showing(new(Square()) { IsStatic = true }).At(x, 0, z);

    /// <summary>
    /// Composes again at every call, so two reads in one statement are two compositions.
    /// </summary>
    private DrawList Opaque() => Composed().Views[0].Opaque;

    /// <summary>
    /// Returns the same plan each time, updated in place, so a test takes what it needs before
    /// composing again.
    /// </summary>
    private FramePlan Composed()
    {
        plan.Compose();
        return plan;
    }
}
