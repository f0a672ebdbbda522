namespace Forecourt.Game;

/// <summary>Circles the vehicle in the paint bay: slowly by itself, until the player takes hold of it.</summary>
public sealed class PaintCamera : Component
{
    private const float IdleDegreesPerSecond = 6;
    private const float DegreesPerScreenHeight = 220;
    private const float LowestPitch = 6;
    private const float HighestPitch = 38;

    /// <summary>From the vehicle's heading: it is first seen from the front, on its left.</summary>
    private const float FirstYaw = 125;

    private const float FirstPitch = 14;
    private const float DistancePerLength = 1.3f;

    private Vector3 focus;
    private float yaw;
    private float pitch;
    private float distance;
    private bool isIdle;

    /// <summary>Keeps the camera within the bay's walls.</summary>
    public required float MaxDistance { get; init; }

    public void Frame(Car car)
    {
        var body = car.controller.Bounds;
        focus = car.Object.TransformPoint(body.Center with { Y = body.Max.Y * 0.45f });
        (yaw, pitch, isIdle) = (car.Object.EulerAngles.Y + FirstYaw, FirstPitch, true);
        distance = MathF.Min(body.Size.Z * DistancePerLength, MaxDistance);
        Aim();
    }

    /// <param name="drag">In pixels. Ignored while the component is switched off.</param>
    public void Turn(Vector2 drag)
    {
        if (!Enabled)
            return;
        var turn = drag * (DegreesPerScreenHeight / Screen.Size.Y);
        (yaw, pitch, isIdle) = (yaw + turn.X, Math.Clamp(pitch - turn.Y, LowestPitch, HighestPitch), false);
    }

    protected override void OnAfterFrame()
    {
        if (isIdle)
            yaw -= IdleDegreesPerSecond * Time.Delta;
        Aim();
    }

    private void Aim()
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        Object.SetPose(focus + rotation * Vector3.Back * distance, rotation);
    }
}
