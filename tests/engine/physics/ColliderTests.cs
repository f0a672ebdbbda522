/*
 * Checks that colliders keep up with their objects and that physics queries report them properly.
 * Rays, sweeps and overlaps serve as the measuring tools: a test changes an object, a parent or a
 * filter and then asks what is hit, often without running a step in between. The expected heights
 * and distances follow from box sizes, positions and scales.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class ColliderTests
{
    [Fact]
    public void A_child_collider_follows_every_change_and_always_belongs_to_the_nearest_body()
    {
        var (first, second) = (Floating(), Floating());
        var part = new SceneObject("Part").With(new BoxCollider(), out var box).At(3, 0, 0);
        using var stage = Stepped(Crate(first).Holding(part), Crate(second).At(0, 0, 20)).Seconds(2);
        Assert.Equal((0.5f, first), Probe(3));
        // Two equal cubes at 0 and 3 share their centre of mass at 1.5.
        AssertNear(new(1.5f, 0, 0), first.CenterOfMass);

        part.LocalPosition = new(5, 1, 0);
        Assert.Equal((null, (1.5f, first)), (Probe(3), Probe(5)));
        box.Size = new(1, 3, 1);
        // The centre is at height 1 and half of the new height is 1.5, which makes 2.5.
        Assert.Equal((2.5f, first), Probe(5));
        first.Object.LocalScale = new(2);
        // Doubling the parent puts the part at x = 10 and height 2 with a half height of 3, so its
        // top is at 5.
        Assert.Equal((5, first), Probe(10));
        part.SetParent(second.Object);
        // Only the owner changes: the part keeps its place and size in the world when it gets
        // another parent.
        Assert.Equal((5, second), Probe(10));
        var own = part.Attach(Floating());
        Assert.Equal((5, own), Probe(10));
        own.Destroy();
        // The frame lets the destruction take effect before the collider is expected back with the
        // body above it.
        stage.Frames();
        Assert.Equal((5, second), Probe(10));
        part.SetParent(null);
        Assert.Equal((5, null), Probe(10));
        box.Enabled = false;
        Assert.Null(Probe(10));
        box.Enabled = true;
        part.Position += Vector3.Up;
        Assert.Equal((6, null), Probe(10));

        stage.Seconds(1);
        AssertNear(Vector3.Zero, first.Position, within: 1e-4f);
        // With the part gone the centre of mass must return to the body's own cube, and the body
        // must not have drifted through the changes.
        AssertNear(Vector3.Zero, first.CenterOfMass, within: 1e-4f);

        // Looks straight down from height 20 and gives the height of the top surface with the body
        // that owns it, or null when nothing is there.
        static (float Top, Body? Body)? Probe(float x) =>
            Physics.Raycast(new(x, 20, 0), Vector3.Down, out var hit) ? (MathF.Round(hit.Point.Y, 3), hit.Body) : null;
    }

    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("hull", 1)]
    [InlineData("mesh", 1)]
    public void Each_kind_rests_on_the_floor_at_its_scaled_size_and_meets_rays_from_outside_only(string kind, float halfHeight)
    {
        var collider = Grounds.ColliderOf(kind);
        // Without turning, the capsule stays upright and rests at half its height of 4 m.
        var body = new Body { FrozenRotation = FrozenAxes.All };
        using var stage = Stepped(Floor(), new SceneObject(kind).With(body, collider).Scaled(2).At(0, 3, 0))
            .Until(() => body.IsSleeping);
        Assert.Equal(halfHeight, body.Position.Y, 0.02);
        AssertNear(new(2, 2 * halfHeight, 2), collider.Bounds.Size);

        // The direction is three units long on purpose: the distance must still come out in
        // metres, 5 less the half width of 1.
        Assert.True(Physics.Raycast(body.Position + Vector3.Left * 5, Vector3.Right * 3, out var hit));
        Assert.Equal(4, hit.Distance, 0.01);
        AssertNear(Vector3.Left, hit.Normal);
        // This ray starts inside the collider and must not hit it.
        Assert.False(Physics.Raycast(body.Position, Vector3.Right, out _));
    }

    [Fact]
    public void Queries_heed_distance_layers_triggers_and_the_ignored_body()
    {
        var glass = Layers.Named("Glass");
        var body = Floating();
        using var stage = Stepped(
            Area(Vector3.One).At(0, 0, 2), Crate(body).At(0, 0, 4),
                Slab(Vector3.One).Named("Pane").OnLayer(glass).At(0, 0, 6), Slab(Vector3.One).At(0, 0, 8));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        (QueryFilter Filter, string[] Names)[] cases =
        [
            (default, ["Crate", "Pane", "Slab"]),
            (new(HitTriggers: true), ["Area", "Crate", "Pane", "Slab"]),
            (new(Ignore: body), ["Pane", "Slab"]),
            (new(LayerMask.All.Without(glass), Ignore: body), ["Slab"]),
        ];
        foreach (var (filter, names) in cases)
        {
            // Expects hits from near to far. The names are also in alphabetical order, which lets
            // the overlap below, sorted by name, use the same list.
            Assert.Equal(names, Physics.RaycastAll(ray, filter: filter).Select(each => each.Object.Name));
            Assert.True(Physics.Raycast(ray, out var hit, filter: filter));
            Assert.True(Physics.SphereCast(ray with { Origin = new(0.4f, 0, 0) }, radius: 0.3f, out var swept, filter: filter));
            Assert.Equal((names[0], names[0]), (hit.Object.Name, swept.Object.Name));
            // The sphere's centre stops one radius before the face that the ray reaches.
            Assert.Equal(hit.Distance - 0.3f, swept.Distance, 0.01);
            AssertNear(Vector3.Back, swept.Normal);

            var found = new List<Collider>();
            // The capsule reaches in to x = 0.4 and so overlaps the blocks, whose sides are at
            // 0.5, by a tenth.
            Assert.True(Physics.OverlapCapsule(new(0.7f, 0, 0), new(0.7f, 0, 9), radius: 0.3f, filter, found));
            Assert.Equal(names, found.Select(each => each.Object.Name).Order());
        }

        // The crate's near face is at 3.5, just out of reach.
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 3.4f));
        // The nearest edge is 0.57 m away, more than the radius, though a box around the sphere
        // would overlap the crate.
        Assert.False(Physics.OverlapSphere(new(0.9f, 0.9f, 4), radius: 0.5f));
        Assert.False(Physics.OverlapBox(new(2, 0, 4), new(0.2f, 0.2f, 4), Quaternion.Identity));
        // A quarter turn lays the long side along X, where it reaches the crate that it missed
        // before.
        Assert.True(Physics.OverlapBox(new(2, 0, 4), new(0.2f, 0.2f, 4), Quaternion.Euler(0, 90, 0)));
    }
}
