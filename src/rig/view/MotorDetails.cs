/*
 * Writes the bike's state into five labels on each frame. OnFrame reads the values straight from
 * the bike and its wheel colliders, and Show rounds each to one decimal and sets both text and
 * colour, so a red line turns white again by itself. Show also adds 0, which makes a rounded −0
 * read as 0.
 */
namespace Forecourt.Rig;

/// <summary>The telemetry: five lines about the bike, two of which turn red near its limits.</summary>
public sealed class MotorDetails : Component
{
    private const float FastReading = 90, DeepLean = 40;

    private static readonly Color Red = new(1, 0, 0);

    public required MotorbikeController motorbikeController { get; init; }
    public required Label Velocity { get; init; }
    public required Label Lean { get; init; }
    public required Label Omega { get; init; }
    public required Label Steer { get; init; }
    public required Label Rear { get; init; }

    protected override void OnFrame()
    {
        var bike = motorbikeController;
        // An Euler angle may read 350 for a lean of ten degrees to the right; DeltaAngle makes
        // that −10, so the test against DeepLean works on both sides.
        var (speed, lean) = (2 * bike.rb.Velocity.Length(), Maths.DeltaAngle(0, bike.Object.EulerAngles.Z));
        Show(Velocity, "Velocity [Km/h] : ", speed, isAlarming: speed > FastReading);
        Show(Lean, "Lean Angle [deg] : ", lean, isAlarming: MathF.Abs(lean) > DeepLean);
        Show(Omega, "Control ω [rad⋅s−1] : ", bike.controlAngle);
        Show(Steer, "Steer Angle [deg] : ", bike.WColForward.SteerAngle);
        // Without ground contact there is no hit, and the line shows 0.
        Show(Rear, "Rear Grip Force [N] : ", bike.WColBack.Hit?.Force ?? 0);
    }

    // Rounded, since the last of a float's digits would only flicker.
    private static void Show(Label line, string caption, float value, bool isAlarming = false) =>
        (line.Text, line.Color) =
            (FormattableString.Invariant($"{caption}{MathF.Round(value, 1) + 0}"), isAlarming ? Red : Color.White);
}
