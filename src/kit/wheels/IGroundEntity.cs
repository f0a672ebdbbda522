namespace Vexo;

/// <summary>Says what the colliders on its object are to a tyre.</summary>
public abstract class IGroundEntity : Component
{
    public abstract GroundConfig? GetGroundConfig(Vector3 position);
}

/// <summary>Ground that is of one type all over.</summary>
public sealed class ObjectGroundEntity : IGroundEntity
{
    public GroundType GroundType { get; init; }

    public override GroundConfig? GetGroundConfig(Vector3 position) => GroundDetection.GetGroundConfig(GroundType);
}
