namespace Vexo;

/// <summary>Sets the centre of mass of the body on its object.</summary>
public sealed class SetCOMRB : Component
{
    public required Vector3 ComPos { get; init; }

    protected override void OnStart()
    {
        if (Object.Get<Body>() is { } body)
        {
            body.CenterOfMass = ComPos;
            return;
        }

        Log.Error($"[{Object.Name}.SetCOMRB] Without Rigidbody");
        Destroy();
    }
}
