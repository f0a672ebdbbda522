namespace Forecourt.Engine;

public sealed partial class Runtime
{
    /// <summary>Runs one frame. Behaviour code relies on this order.</summary>
    /// <param name="realDelta">Real seconds since the last frame.</param>
    /// <param name="draw">Shows the frame; absent without a window.</param>
    public void Frame(float realDelta, Action? draw = null)
    {
        Clock.Advance(realDelta);
        Input.BeginFrame(realDelta);
        Widgets.HandleInput(Input);

        Scheduler.RunStarts();
        while (Clock.TakeStep())
            StepPhysics();
        Simulation.ShowPoses(Clock.StepBlend);

        Scheduler.Run(Phase.Frame);
        Routines.Resume(WaitKind.Frame);
        Tweens.Advance();
        Scheduler.Run(Phase.Animation);
        Scheduler.Run(Phase.AfterFrame);
        Routines.Resume(WaitKind.EndOfFrame);

        draw?.Invoke();
        Audio.EndFrame(realDelta);

        Graph.DestroyDoomed();
        Graph.LoadRequestedScene();
    }

    private void StepPhysics()
    {
        Simulation.ShowTruePoses();
        Clock.InPhysicsStep = true;
        Scheduler.Run(Phase.PhysicsStep);
        Simulation.Step();
        Routines.Resume(WaitKind.PhysicsStep);
        Input.EndPhysicsStep();
        Clock.InPhysicsStep = false;
    }
}
