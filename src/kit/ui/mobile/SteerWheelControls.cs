/*
 * Sends the wheel's value to the input every frame and centres the steering when disabled, since
 * the last value would otherwise stay applied.
 */
namespace Vexo;

/// <summary>Steers by a wheel on the screen.</summary>
public sealed class SteerWheelControls : BaseControls
{
    public required SteerWheelUI SteerWheelUI { get; init; }

    public override void Init(CarControllerInput input)
    {
        base.Init(input);
        SteerWheelUI.UserInput = input;
    }

    protected override void OnFrame() => UserInput?.SetSteer(SteerWheelUI.HorizontalControl);

    protected override void OnDisable() => UserInput?.SetSteer(0);
}
