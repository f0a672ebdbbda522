/*
 * Each frame the hand targets of the driver given to Init are put on the grips, but only in the
 * vehicle the player drives. Horn and Gear move the right hand with a tween instead, and their
 * flags keep the frame update off it until the sequence completes. Without a driver, or with one
 * that has no gestures, both calls do nothing.
 */
using Vexo;

namespace Forecourt.Game;

/// <summary>Keeps the driver's hand targets on the wheel or the grips, and takes the right one off for its gestures.</summary>
public sealed class CarSteerWheel : Component
{
    private const float HornMove = 0.1f, GearMove = 0.2f, Dwell = 0.3f;
    private const int ReverseGear = -1;

    private CarDriver? driver;
    private Tween? s;

    public required CarController car { get; init; }

    /// <summary>The grips.</summary>
    public required SceneObject left { get; init; }

    public required SceneObject right { get; init; }
    public bool isHorn { get; private set; }
    public bool isGear { get; private set; }

    public void Init(CarDriver atTheWheel) => driver = atTheWheel;

    public void Horn()
    {
        if (isHorn || isGear || driver is not { Gestures: { } places, rightHand: var hand })
            return;
        isHorn = true;
        // The last move ends where the hand is now, because its position is read while the
        // sequence is built. The whole takes 0.1 + 0.1 + 0.3 + 0.1 = 0.6.
        s = Tween.Sequence(Object)
            .Then(Tween.MoveLocal(hand, places.hornPosition1.LocalPosition, HornMove))
            .Then(Tween.MoveLocal(hand, places.hornPosition.LocalPosition, HornMove))
            .Pause(Dwell)
            .Then(Tween.MoveLocal(hand, hand.LocalPosition, HornMove))
            .OnComplete(() => isHorn = false);
    }

    /// <summary>Cuts any other gesture short.</summary>
    public void Gear()
    {
        if (driver is not { Gestures: { } places, rightHand: var hand })
            return;
        // Stopped first, or two sequences would pull at the same hand.
        s?.Stop();
        (isHorn, isGear) = (false, true);
        // It needs no move back: once the flag clears, the frame update puts the hand at its rest.
        s = Tween.Sequence(Object)
            .Then(Tween.MoveLocal(hand, places.gearPosition.LocalPosition, GearMove))
            .Pause(Dwell)
            .OnComplete(() => isGear = false);
    }

    protected override void OnFrame()
    {
        if (driver is null || !car.IsPlayerVehicle)
            return;
        driver.leftHand.SetPose(left.Position, left.Rotation);
        if (isHorn || isGear)
            return;
        var rest = car.CurrentGear == ReverseGear && driver.Gestures is { } places ? places.rightBackPosition : right;
        driver.rightHand.SetPose(rest.Position, rest.Rotation);
    }
}
