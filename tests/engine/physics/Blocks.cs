namespace Forecourt.Engine.Tests;

/// <summary>The few things that physics tests are built from.</summary>
internal static class Blocks
{
    /// <summary>Its top is at height 0.</summary>
    public static SceneObject Floor() => Slab(new(400, 1, 400)).At(0, -0.5f, 0);

    public static SceneObject Slab(Vector3 size) => new SceneObject("Slab").With(new BoxCollider { Size = size });

    public static SceneObject Area(Vector3 size) => new SceneObject("Area").With(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>A unit cube, by default of one kilogram.</summary>
    public static SceneObject Crate(Body body) => new SceneObject("Crate").With(body, new BoxCollider());

    public static SceneObject Crate(out Body body) => Crate(body = new());

    public static Body Floating(Vector3 velocity = default) => new() { UseGravity = false, AngularDrag = 0, Velocity = velocity };

    /// <summary>Has one physics step in each frame.</summary>
    public static Stage Stepped(params SceneObject[] roots)
    {
        var stage = Stage.Of(roots);
        stage.FrameRate = 1 / Time.PhysicsStep;
        return stage;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, got {actual}");
}
