/*
 * Reduces each named axis to one number from its keys, pad and mouse. EaseAxes advances the stored
 * key values once a frame, after the frame's events are applied, and Axis combines them with the
 * other sources when asked.
 */
namespace Forecourt.Engine;

public sealed partial class InputState
{
    private readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly Dictionary<string, float> easedKeys = [];

    internal float Axis(string name, bool eased)
    {
        var binding = Map.Axes[name];
        if (IsBlocked)
            return 0;
        var keys = eased ? easedKeys.GetValueOrDefault(name) : KeyValue(binding);
        var mouse = Vector2.Dot(MouseDelta, binding.Mouse) + Scroll * binding.Scroll;
        // The sign survives the comparison: keys at 0.4 and a pad at -0.7 give -0.7. Mouse and
        // wheel are not limited to 1.
        return MathF.MaxMagnitude(keys, MathF.MaxMagnitude(PadValue(binding), mouse));
    }

    /// <summary>
    /// This goes on while input is blocked; keys then read as up, so the eased values run back to
    /// 0.
    /// </summary>
    private void EaseAxes(float realDelta)
    {
        foreach (var (name, binding) in Map.Axes)
        {
            var (value, target) = (easedKeys.GetValueOrDefault(name), KeyValue(binding));

            // The opposite key starts from the middle instead of first undoing the other.
            easedKeys[name] = Maths.MoveTowards(value * target < 0 ? 0 : value, target, binding.KeySpeed * realDelta);
        }
    }

    private float KeyValue(AxisBinding binding) => (AnyDown(binding.Positive) ? 1 : 0) - (AnyDown(binding.Negative) ? 1 : 0);

    private float PadValue(AxisBinding binding)
    {
        var raw = binding.Pad is { } axis ? padAxes[(int)axis] : 0;
        // With a dead zone of 0.15, a raw -0.575 becomes -0.5.
        return MathF.Sign(raw) * Maths.InverseLerp(binding.DeadZone, 1, MathF.Abs(raw));
    }

    private bool AnyDown(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (IsDown(key))
                return true;
        }

        return false;
    }
}
