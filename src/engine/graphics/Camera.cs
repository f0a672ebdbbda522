namespace Forecourt.Engine;

/// <summary>Looks along its object's forward axis. Every running camera is drawn, in rising <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The topmost running camera that is not an overlay.</summary>
    public static Camera? Main => Running.Value.FindLast(static camera => !camera.IsOverlay);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 700;
    public int Order { get; init; }
    public LayerMask Shows { get; set; } = LayerMask.All;

    /// <summary>The share of the window that it fills.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Draws over the cameras before it, without a sky: for what the player holds in his hand.</summary>
    public bool IsOverlay { get; init; }

    public float Aspect => Screen.Size.X * Viewport.Width / (Screen.Size.Y * Viewport.Height);

    /// <summary>In drawing order.</summary>
    internal static List<Camera> All => Running.Value;

    /// <summary>Depth falls from 1 at the near plane to 0 at the far one, where floating point is finest.</summary>
    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation))
        * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = Near / (Near - Far),
            M34 = 1,
            M43 = Near * Far / (Far - Near),
        };

    /// <summary>Half the view's width and height at a distance of one metre.</summary>
    internal Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    /// <summary>Window pixels in x and y; z is the distance ahead, negative (and x and y mirrored) behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Object.InverseTransformDirection(point - Object.Position);
        var centred = new Vector2(local.X, local.Y) / (Spread * (local.Z == 0 ? 1e-6f : local.Z));
        return new((Viewport.Center + centred / 2 * Viewport.Size) * Screen.Size, local.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var centred = (pixel / Screen.Size - Viewport.Center) / Viewport.Size * 2;
        return new(Object.Position, Object.TransformDirection(new Vector3(centred * Spread, 1).Normalized));
    }

    internal static bool AnySees(Bounds bounds, int layer)
    {
        foreach (var camera in All)
        {
            if (camera.Shows.Contains(layer) && new Frustum(camera.WorldToClip).Touches(bounds))
                return true;
        }

        return false;
    }

    protected internal override void OnEnable() =>
        Running.Value.Insert(Running.Value.FindLastIndex(camera => camera.Order <= Order) + 1, this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
