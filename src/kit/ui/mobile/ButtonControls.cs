/*
 * Steering changes only as a pointer enters or leaves an arrow: entering sends full lock, -1 or 1,
 * and leaving sends 0, while the pedals are wired by the base class.
 */
namespace Vexo;

/// <summary>Steers by two arrows.</summary>
public sealed class ButtonControls : BaseControls
{
    public required ButtonCustom LeftSteerBtn { get; init; }
    public required ButtonCustom RightSteerBtn { get; init; }

    public override void Init(CarControllerInput input)
    {
        base.Init(input);
        LeftSteerBtn.OnPointerEnterAction += () => input.SetSteer(-1);
        LeftSteerBtn.OnPointerExitAction += () => input.SetSteer(0);
        RightSteerBtn.OnPointerEnterAction += () => input.SetSteer(1);
        RightSteerBtn.OnPointerExitAction += () => input.SetSteer(0);
    }
}
