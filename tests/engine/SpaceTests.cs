/*
 * Fixes the conventions for rotation, parenting, screen space, curves and random draws that other
 * code relies on. Apart from the screen test, which needs a camera on a stage, these are plain
 * calculations. Vectors, and Euler angles held in them, are compared through AssertNear.
 */
namespace Forecourt.Engine.Tests;

public class SpaceTests
{
    [Fact]
    public void Yaw_turns_right_pitch_lowers_the_nose_and_roll_leans_left()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Left, Quaternion.Euler(0, 0, 90) * Vector3.Up);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        // The direction points as far down as it does right, which gives 45 degrees of pitch and
        // 90 of yaw.
        AssertNear(new(45, 90, 0), Quaternion.Look(new(1, -1, 0)).EulerAngles);
    }

    /// <summary>
    /// Negative angles come back with 360 added, so -170 reads as 190. At a pitch of 90, yaw and
    /// roll turn about the same axis, and the reading puts it all in yaw.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -170, -1, 350, 190, 359)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_apply_z_x_y_and_read_back_positive(float x, float y, float z, float backX, float backY, float backZ)
    {
        // A product of quaternions applies its rightmost factor first, so this turns about Z, then
        // X, then Y.
        var stepwise =
            Quaternion.AngleAxis(y, Vector3.Up) * Quaternion.AngleAxis(x, Vector3.Right) * Quaternion.AngleAxis(z, Vector3.Forward);

        Assert.Equal(0, Quaternion.Angle(stepwise, Quaternion.Euler(x, y, z)), 0.01f);
        AssertNear(new(backX, backY, backZ), stepwise.EulerAngles);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var parent = new SceneObject("Parent") { new SceneObject("Child").At(0, 0, 1).As(out var child) }.Scaled(2);
        AssertNear(new(0, 0, 2), child.Position);

        parent.SetPose(new(5, 0, 0), Quaternion.Euler(0, 90, 0));
        // The yaw of 90 swings the child from +Z to +X, and the parent's scale makes its offset 2,
        // hence 5 + 2.
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(new(1, 2, 3), child.InverseTransformPoint(child.TransformPoint(new(1, 2, 3))));

        // The new parent is turned and unscaled, so the child's local pose must change to keep its
        // place, heading and scale.
        child.SetParent(new SceneObject("Other").At(1, 1, 1).Turned(30, 40, 50));
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.WorldScale);
    }

    [Fact]
    public void The_screen_begins_bottom_left()
    {
        using var stage = Stage.Of(new SceneObject("Camera").With(new Camera(), out var camera).Turned(90));
        // The camera looks along +X, so its right is -Z.
        var upAndRight = new Vector3(10, 1, -1);

        var pixel = camera.WorldToScreen(upAndRight);

        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 0 });
        AssertNear(upAndRight.Normalized, camera.ScreenToRay(pixel.AsVector2()).Direction);
    }

    [Fact]
    public void A_smooth_curve_passes_its_points_without_overshooting()
    {
        // Outside the points the curve holds its end values. The steep rise into the flat stretch
        // from 1 to 1.1 is where a careless curve would pass 1.
        var curve = Curve.Smooth((0, 0), (1, 1), (1.1f, 1), (5, 0.2f));

        Assert.Equal([0, 1, 0.2f], new[] { -3f, 1, 9 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 500), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Fact]
    public void Whole_draws_never_yield_their_upper_end_and_repeat_with_the_seed()
    {
        int[] Draws(Dice dice) => [.. Enumerable.Range(0, 200).Select(_ => dice.Range(-1, 2))];

        Assert.Equal([-1, 0, 1], Draws(new(5)).Distinct().Order());
        Assert.Equal(Draws(new(5)), Draws(new(5)));
        // A range whose upper end is below its lower one gives the lower.
        Assert.Equal(4, new Dice(1).Range(4, 2));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}");
}
