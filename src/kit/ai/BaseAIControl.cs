namespace Vexo;

/// <summary>An AI driver. It sits beside its car's controller and takes the place of the player's input.</summary>
public partial class BaseAIControl : Component, ICarControl
{
    public BaseAIConfigAsset? AIConfigAsset { get; set; }

    /// <summary>The boost area that the car is in.</summary>
    public AITrigger? ActiveTrigger { get => field.OrNull(); private set; }

    public float Acceleration { get; private set; }
    public float BrakeReverse { get; private set; }
    public float Horizontal { get; private set; }
    public float Pitch => 0;
    public bool HandBrake { get; protected set; }
    public bool Boost { get; private set; }

    /// <summary>Reads as the sum of both pedals. A positive value sets the accelerator, and a negative one the brake.</summary>
    public float Vertical
    {
        get => Acceleration + BrakeReverse;
        protected set => (Acceleration, BrakeReverse) = (MathF.Max(value, 0), MathF.Max(-value, 0));
    }

    public CarController Car => field ??= Object.Require<CarController>();

    protected BaseAIConfig BaseAIConfig { get; private set; } = new();
    protected LayerMask AiDetectionMask { get; private set; }

    /// <summary>The driver decides once for each area whether to boost through it.</summary>
    public void SetActiveTrigger(AITrigger? trigger)
    {
        ActiveTrigger = trigger;
        Boost = trigger is { Boost: true } && (trigger.BoostProbability >= 1 || Chance.Value < trigger.BoostProbability);
    }

    protected override void OnStart()
    {
        Car.CarControl = this;
        AiDetectionMask = LayerMask.Of(B.GameSettings.LayerForAiDetection);
        if (AIConfigAsset is null)
            GiveUp("AIConfigAsset is Null");
        else
            BaseAIConfig = AIConfigAsset.AIConfig;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<AITrigger>() is { } trigger && trigger != ActiveTrigger)
            SetActiveTrigger(trigger);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object == ActiveTrigger?.Object)
            SetActiveTrigger(null);
    }

    protected void GiveUp(string error)
    {
        Log.Error(error);
        Enabled = false;
    }

    /// <summary>The nearest other vehicle along a ray.</summary>
    protected RayHit? FindVehicle(Vector3 origin, Vector3 direction, float length) =>
        Physics.Raycast(origin, direction, out var hit, length, new QueryFilter(AiDetectionMask, HitTriggers: true, Ignore: Car.RB))
            ? hit
            : null;
}
