namespace Forecourt.Game;

/// <summary>A component that the hammer can strike. Looking at its collider shows the hammer's prompt.</summary>
public interface IHammerTarget;
