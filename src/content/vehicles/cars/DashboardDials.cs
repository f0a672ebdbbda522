using Vexo;

namespace Forecourt.Content;

/// <summary>Turns the needles of a car's speedometer and rev counter. It runs only while the driver's view shows them.</summary>
internal sealed class DashboardDials : Component
{
    /// <summary>The speed at the end of the speedometer's scale, in m/s.</summary>
    private const float FullScaleSpeed = 260 / 3.6f;

    /// <summary>Where the red begins on the rev counter, as a share of its scale.</summary>
    private const float RedLine = 0.9f;

    /// <summary>How quickly a needle catches up, per second.</summary>
    private const float Follow = 10;

    private float speed, revs;

    public required SceneObject Speedometer { get; init; }
    public required SceneObject RevCounter { get; init; }

    private CarController? Car => field ??= Object.GetInParents<CarController>();

    protected override void OnAnimate()
    {
        if (Car is not { } car)
            return;
        var catchUp = Math.Min(1, Time.Delta * Follow);
        speed = float.Lerp(speed, car.CurrentSpeed / FullScaleSpeed, catchUp);
        revs = float.Lerp(revs, car.MaxRPM > 0 ? car.EngineRPM / car.MaxRPM * RedLine : 0, catchUp);
        Speedometer.LocalEulerAngles = new(0, 0, CarCabin.NeedleAngle(speed));
        RevCounter.LocalEulerAngles = new(0, 0, CarCabin.NeedleAngle(revs));
    }
}
