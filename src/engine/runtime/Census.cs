namespace Forecourt.Engine;

/// <summary>How much a run is keeping alive. What is left behind shows here before it shows in the frame rate.</summary>
public readonly record struct Census(int Objects, int Bodies, int Shapes, int Voices, int Routines, int Tweens)
{
    public static Census Of(Runtime runtime) => new(
        Objects: runtime.Graph.Roots.Sum(root => root.Tree().Count()),
        Bodies: runtime.Simulation.World.RigidBodies.Count,
        Shapes: runtime.Simulation.World.DynamicTree.Proxies.Count,
        Voices: runtime.Audio.VoiceCount,
        Routines: runtime.Routines.Count,
        Tweens: runtime.Tweens.Count);
}
