/*
 * Runs a particle emitter and a trail on a stage for set times, then finds the MeshRenderer that
 * each effect put in the scene and checks its mesh, size and visibility.
 */
namespace Forecourt.Engine.Tests;

public class EffectTests
{
    [Fact]
    public void Particles_stay_in_the_world_when_their_emitter_moves_and_leave_nothing_behind()
    {
        ParticleEmitter emitter = new(new() { Material = new(), Burst = 100, Capacity = 10, Lifetime = 1, Variety = 0 });
        using var stage =
            Stage.Of(new SceneObject("Camera").With(new Camera()).At(0, 0, -9), new SceneObject("Emitter").With(emitter));

        emitter.Play();
        emitter.Object.Position = new(50, 0, 0);
        stage.Frames();
        var drawn = Scene.Find<MeshRenderer>()!;
        // The burst of 100 is held to the capacity of 10, and at two triangles a particle that
        // makes 20.
        Assert.Equal((20, true), (drawn.Mesh.TriangleCount, drawn.IsVisible));
        Assert.InRange(drawn.Bounds.Size.X, 0.4f, 1);

        stage.Seconds(1.1f);
        Assert.False(drawn.IsVisible);

        emitter.Object.Destroy();
        stage.Frames();
        // The camera alone may remain, so whatever the emitter added to the scene has to go with
        // it.
        Assert.Single(Scene.Roots);
    }

    [Fact]
    public void A_trail_lies_face_up_along_the_way_its_object_went_and_then_fades()
    {
        using var stage = Stage.Of(new SceneObject("Wheel").With(new Trail(new(), width: 0.2f, fadeTime: 2)).As(out var wheel));
        Tween.Move(wheel, new(0, 0, 10), seconds: 1);

        stage.Seconds(1);
        var drawn = Scene.Find<MeshRenderer>()!;
        var corners = drawn.Mesh.Positions;
        Assert.True(Vector3.Distance(new(0.2f, 0, 9.8f), drawn.Bounds.Size) < 0.3f);
        // The first triangle's winding gives its normal, which must point up.
        Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);

        stage.Seconds(2.1f);
        Assert.False(drawn.Enabled);
    }
}
