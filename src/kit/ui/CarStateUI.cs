/*
 * Shows the bound vehicle's speed as a whole number and fades up to three warning lamps. Each
 * frame the speed is refreshed when its timer has run out, then the lamps are set from the car's
 * state.
 */
using System.Globalization;

namespace Vexo;

/// <summary>The speed and the warning lamps of the player's vehicle. A lamp lights at once and fades quickly.</summary>
public sealed class CarStateUI : InitializePlayer
{
    private const float LampFadePerSecond = 10;

    private float UpdateSpeedTimer;
    /// <summary>
    /// The number now in the label, or null before the first write, so that even a speed of 0 gets
    /// written once.
    /// </summary>
    private int? shownSpeed;

    /// <summary>Seconds between updates of the speed.</summary>
    public float UpdateSpeedTime { get; init; }

    public required Label CurrentSpeedText { get; init; }
    public Image? ABSIcon { get; init; }
    public Image? TCSIcon { get; init; }
    public Image? HandbrakeIcon { get; init; }

    public override bool Initialize(VehicleController? vehicle)
    {
        base.Initialize(vehicle);
        // Clears lamps left lit by the previous vehicle.
        foreach (var icon in (ReadOnlySpan<Image?>)[ABSIcon, TCSIcon, HandbrakeIcon])
            icon?.Color = icon.Color.WithAlpha(0);
        return IsInitialized;
    }

    protected override void OnFrame()
    {
        if (Vehicle is not { } vehicle)
            return;
        if (UpdateSpeedTimer <= 0)
            ShowSpeed(vehicle.SpeedInHour.ToInt());
        else
            UpdateSpeedTimer -= Time.Delta;

        // A vehicle that is not a car still shows its speed, but its lamps stay dark.
        if (Car is not { } car)
            return;
        Light(HandbrakeIcon, car.InHandBrake);
        Light(ABSIcon, car.ABSIsActive);
        Light(TCSIcon, car.Steer.TCS > 0 && car.TCSMultiplayer < 1);
    }

    /// <summary>
    /// From full alpha a lamp goes dark in 0.1 s: a frame of 0.02 s takes off 0.2.
    /// </summary>
    private static void Light(Image? icon, bool isOn) =>
        icon?.Color = icon.Color.WithAlpha(isOn ? 1 : Maths.MoveTowards(icon.Color.A, 0, LampFadePerSecond * Time.Delta));

    private void ShowSpeed(int speed)
    {
        // Restarts the wait even when the number is unchanged; an interval of 0 refreshes every
        // frame.
        UpdateSpeedTimer = UpdateSpeedTime;
        if (speed != shownSpeed)
            (shownSpeed, CurrentSpeedText.Text) = (speed, speed.ToString(CultureInfo.InvariantCulture));
    }
}
