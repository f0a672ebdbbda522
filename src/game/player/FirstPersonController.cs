namespace Forecourt.Game;

/// <summary>
/// Moves the player on foot. Its object is his middle, <see cref="StandingHeight"/> above the ground, and carries a
/// <see cref="Body"/> and a capsule that ends short of the feet: he rides on his legs, and so glides over kerbs and sills.
/// </summary>
public sealed partial class FirstPersonController : Component
{
    /// <summary>How fast the keys reach a full stride or let go of it, in strides a second.</summary>
    private const float KeyResponse = 9;

    private Vector2 stride;

    public required Camera playerCamera { get; init; }
    public bool playerCanMove { get; set; } = true;

    /// <summary>Metres a second.</summary>
    public float walkSpeed { get; set; } = 5;

    /// <summary>Metres a second in one physics step, along each axis.</summary>
    public float maxVelocityChange { get; init; } = 10;

    /// <summary>Walks by <see cref="fixedJoystick"/> instead of the keys.</summary>
    public bool useMobile { get; init; }

    public Joystick? fixedJoystick { get; init; }

    /// <summary>Gives the scene a <see cref="CursorLock"/>.</summary>
    public bool lockCursor { get; init; } = true;

    public bool crosshair { get; init; } = true;
    public Image? crosshairObject { get; init; }
    public Sprite? crosshairImage { get; init; }
    public Color crosshairColor { get; init; } = Color.White;
    public bool isWalking { get; private set; }

    private Body rb => field ??= Object.Require<Body>();

    /// <summary>A new body and capsule of the shape that the walker needs, for its object.</summary>
    public static Component[] Physique() =>
    [
        new Body { Mass = 1, FrozenRotation = FrozenAxes.All },
        new CapsuleCollider { Radius = Girth, Height = 2 * StandingHeight - LegRoom, Center = new(0, LegRoom / 2, 0), Friction = 0 },
    ];

    protected override void OnCreate()
    {
        playerCamera.FieldOfView = fov;
        originalScale = Object.LocalScale;
        jointOriginalPos = joint?.LocalPosition ?? default;
        sprintRemaining = sprintDuration;
    }

    // He may be shown again somewhere else, and must not arrive in mid-stride.
    protected override void OnEnable() => (stride, rb.Velocity, isJumping) = (default, default, false);

    protected override void OnStart()
    {
        if (lockCursor)
            CursorLock.Ensure();
        if (crosshairObject is { } sight)
            (sight.Object.Active, sight.Sprite, sight.Color) = (crosshair, crosshairImage ?? sight.Sprite, crosshairColor);
        SetUpSprintBar();
    }

    protected override void OnFrame()
    {
        Look();
        Zoom();
        SpendSprint();
        if (enableJump && isGrounded && WasPressed(jumpKey))
            Jump();
        FollowCrouchKey();
        BobHead();
    }

    protected override void OnPhysicsStep()
    {
        StandOnGround();
        if (playerCanMove)
            Walk();
    }

    private static bool WasPressed(Key key) => !ModalScreen.AnyOpen && Input.WasPressed(key);

    private void Walk()
    {
        stride = ModalScreen.AnyOpen ? default : NextStride();
        isWalking = stride.X != 0 || (stride.Y != 0 && isGrounded);
        ChooseGait();

        var speed = isSprinting ? sprintSpeed : isCrouched ? walkSpeed * speedReduction : walkSpeed;
        var change = HeldBack(Object.TransformDirection(new(stride.X, 0, stride.Y)) * speed) - rb.Velocity;
        rb.Velocity += Vector3.Clamp(change, new(-maxVelocityChange), new(maxVelocityChange)).Flat;
    }

    private Vector2 NextStride()
    {
        if (useMobile)
            return fixedJoystick?.Direction ?? default;
        var wanted = new Vector3(Input.AxisRaw("Horizontal"), Input.AxisRaw("Vertical"), 0).ClampLength(1);
        return Vector3.MoveTowards(new(stride, 0), wanted, KeyResponse * Time.Delta).AsVector2();
    }
}
