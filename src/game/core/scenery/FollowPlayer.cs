namespace Forecourt.Game;

/// <summary>Keeps its object at an offset from another, without turning it.</summary>
public sealed class FollowPlayer : Component
{
    public required SceneObject targetToFollow { get; init; }
    public Vector3 offset { get; init; }

    protected override void OnAfterFrame() => Object.Position = targetToFollow.Position + offset;
}
