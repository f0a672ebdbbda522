namespace Forecourt.Game;

/// <summary>A seller who brings his vehicle to the office, waits there a while and then takes it away again.</summary>
public sealed class CarOwnerOnVehicle : CarOwner
{
    public const float PatienceSeconds = 90;

    private const float FadeSeconds = 0.1f;

    private Animator? animator;
    private Routine? c;

    public required NavigationAgent agent { get; init; }

    /// <summary>Shown only while he waits.</summary>
    public required SceneObject interactions { get; init; }

    public Vector3 TargetPosition { get; set; }

    /// <summary>The Euler angles at which he sits down.</summary>
    public Vector3 TargetToLookAt { get; set; }

    public bool isinit { get; private set; }

    /// <summary>Gives him a look, and hides him until he gets out.</summary>
    public void Init()
    {
        Log.Info($"{new string('-', 80)} {prefabs.Count}");
        isinit = true;
        animator = DrawLook();
        interactions.Active = Object.Active = false;
    }

    public void MoveOwnerToOfficePosition()
    {
        var door = carForSale.ExitPosition;
        Object.SetPose(door.Position with { Y = carForSale.Object.Position.Y }, door.Rotation);
        Object.Active = true;
        c?.Stop();
        c = StartRoutine(WalkInAndWait());
    }

    public void OnRefuseToBuy()
    {
        carForSale.Object.Destroy();
        Object.Destroy();
    }

    public void SetAnimClip(string state) => animator?.CrossFade(state, FadeSeconds, phase: Chance.Value);

    private IEnumerator<Wait> WalkInAndWait()
    {
        while (!agent.IsOnSurface)
            yield return Wait.Frame;
        agent.Destination = TargetPosition;
        SetAnimClip("walk");
        while (agent.PathPending || agent.RemainingDistance > agent.StoppingDistance)
        {
            Log.Info("walking to destination");
            yield return Wait.Frame;
        }

        agent.Halt();
        SetAnimClip("Sit");
        Log.Info("rotating to target");
        interactions.Active = true;
        Object.EulerAngles = TargetToLookAt;
        Log.Info("Change this to play sit animation");
        yield return Wait.Seconds(PatienceSeconds);
        OnRefuseToBuy();
    }
}
