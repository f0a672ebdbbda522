namespace Vexo;

/// <summary>One scheme of on-screen controls. All have the same pedals; they differ in how they steer.</summary>
public abstract class BaseControls : Component
{
    public required ButtonCustom AccelerationBtn { get; init; }
    public required ButtonCustom BrakeReverseBtn { get; init; }
    public required ButtonCustom HandBrakeBtn { get; init; }

    public CarControllerInput? UserInput { get; private set; }

    public virtual void Init(CarControllerInput input)
    {
        UserInput = input;
        AccelerationBtn.OnPointerDownAction += () => input.SetAcceleration(1);
        AccelerationBtn.OnPointerUpAction += () => input.SetAcceleration(0);
        BrakeReverseBtn.OnPointerDownAction += () => input.SetBrakeReverse(1);
        BrakeReverseBtn.OnPointerUpAction += () => input.SetBrakeReverse(0);
        HandBrakeBtn.OnPointerEnterAction += () => input.SetHandBrake(true);
        HandBrakeBtn.OnPointerExitAction += () => input.SetHandBrake(false);
    }

    /// <summary>The car's slide in degrees while it goes forwards; 0 otherwise.</summary>
    internal static float ForwardSlide(CarController? car) => car is { VehicleDirection: > 0 } ? car.VelocityAngle : 0;
}
