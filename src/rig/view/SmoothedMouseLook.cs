/*
 * Sums mouse movement into an angle across and an angle up, counted from a base rotation.
 * StartOver sets that base and must run before the rotations are used, which OnStart sees to. A
 * subclass calls ReadMouse once per update and then applies Yaw and Pitched itself.
 */
namespace Forecourt.Rig;

/// <summary>What the two mouse looks share: smoothed movement, summed within limits. Degrees, as (across, up).</summary>
public abstract class SmoothedMouseLook : Component
{
    /// <summary>The whole range; 360 is unlimited.</summary>
    public Vector2 clampInDegrees { get; init; } = new(360, 180);

    public Vector2 sensitivity { get; init; } = new(2, 2);
    public Vector2 smoothing { get; init; } = new(3, 3);

    protected Vector2 _smoothMouse { get; private set; }
    protected Vector2 _mouseAbsolute { get; private set; }

    /// <summary>The rotation from which the look is counted.</summary>
    private Quaternion targetOrientation;

    protected Quaternion Yaw => Quaternion.AngleAxis(_mouseAbsolute.X, Vector3.Up);
    protected Quaternion Pitched => targetOrientation * Quaternion.AngleAxis(-_mouseAbsolute.Y, Vector3.Right);

    protected override void OnStart() => StartOver();

    /// <summary>
    /// Makes the present rotation, without its roll, the new base and clears the sum, so the view
    /// does not jump. The smoothed movement is kept.
    /// </summary>
    protected void StartOver() =>
        (targetOrientation, _mouseAbsolute) = (Quaternion.Euler(Object.LocalEulerAngles with { Z = 0 }), default);

    protected void ReadMouse()
    {
        var moved = new Vector2(Input.AxisRaw("Mouse X"), Input.AxisRaw("Mouse Y")) * sensitivity * smoothing;
        // Smoothing of 3 takes a third of the gap per call: a steady 6 gives 2, then 3.33. The cap
        // at one stops a smoothing below 1 from overshooting.
        _smoothMouse = Vector2.Lerp(_smoothMouse, moved, Vector2.Min(Vector2.One / smoothing, Vector2.One));
        var sum = _mouseAbsolute + _smoothMouse;
        _mouseAbsolute = new(Limited(sum.X, clampInDegrees.X), Limited(sum.Y, clampInDegrees.Y));
    }

    /// <summary>
    /// The range is centred on the base, so 180 allows −90 to 90.
    /// </summary>
    private static float Limited(float angle, float range) => range < 360 ? Math.Clamp(angle, -range / 2, range / 2) : angle;
}
