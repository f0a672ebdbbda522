namespace Forecourt.Game;

public sealed partial class FirstPersonController
{
    /// <summary>From the ground to his middle, in metres.</summary>
    public const float StandingHeight = 1;

    /// <summary>The radius of his capsule, in metres.</summary>
    private const float Girth = 0.35f;

    /// <summary>From the ground to his capsule: the highest step that he takes in his stride.</summary>
    private const float LegRoom = 0.3f;

    /// <summary>How far below his feet the ground still holds him, so that he walks down a kerb rather than falls.</summary>
    private const float StepDown = 0.25f;

    /// <summary>The share of a step's height that his legs take up in a second.</summary>
    private const float LegRate = 14;

    /// <summary>
    /// In metres: how far behind him the ball with which he feels ahead starts, so that it finds a side that it already
    /// touches.
    /// </summary>
    private const float FeelBehind = 0.1f;

    /// <summary>The least upward share of a face's normal that makes it a slope he walks up rather than a side.</summary>
    private const float Walkable = 0.7f;

    private Vector3 originalScale;
    private bool isJumping;

    public bool enableJump { get; init; } = true;
    public Key jumpKey { get; init; } = Key.Space;

    /// <summary>In newton seconds.</summary>
    public float jumpPower { get; init; } = 5;

    public bool enableCrouch { get; init; } = true;
    public bool holdToCrouch { get; init; } = true;
    public Key crouchKey { get; init; } = Key.LeftControl;

    /// <summary>His vertical scale while crouched.</summary>
    public float crouchHeight { get; init; } = 0.75f;

    /// <summary>The factor on his speed while crouched.</summary>
    public float speedReduction { get; init; } = 0.5f;

    public bool isGrounded { get; private set; }
    public bool isCrouched { get; private set; }

    /// <summary>Crouches, or stands up again.</summary>
    public void Crouch() => SetCrouched(!isCrouched);

    private void StandOnGround()
    {
        isJumping &= rb.Velocity.Y > 0;
        var height = StandingHeight * Object.LocalScale.Y;
        isGrounded = Physics.Raycast(Object.Position, Vector3.Down, out var ground, height + StepDown, new(Ignore: rb)) && !isJumping;
        rb.UseGravity = !isGrounded;
        if (isGrounded)
            rb.Velocity = rb.Velocity with { Y = (height - ground.Distance) * LegRate };
    }

    /// <summary>
    /// The velocity without what would carry him into the side of something higher than his stride, such as a bench's
    /// seat: his capsule's round foot would otherwise ride up its edge, and he would walk over the furniture.
    /// </summary>
    private Vector3 HeldBack(Vector3 velocity)
    {
        var (scale, ahead) = (Object.LocalScale.Y, velocity.Normalized);
        var radius = Girth * scale;

        // The ball is the capsule's foot, raised to the top of his stride.
        var foot = Object.Position + Vector3.Up * ((LegRoom + Girth - StandingHeight) * scale) - ahead * FeelBehind;
        var reach = velocity.Length() * Time.PhysicsStep + FeelBehind;
        if (ahead == Vector3.Zero
            || !Physics.SphereCast(new(foot, ahead), radius, out var side, reach, new(Ignore: rb))
            || side.Normal.Y >= Walkable)
            return velocity;

        // He comes up to the side, but no further into it.
        var into = -side.Normal.Flat.Normalized;
        var allowed = MathF.Max(side.Distance - FeelBehind, 0) / Time.PhysicsStep;
        return velocity - into * MathF.Max(Vector3.Dot(velocity, into) - allowed, 0);
    }

    private void Jump()
    {
        rb.Velocity = rb.Velocity.Flat;
        rb.AddImpulse(Vector3.Up * jumpPower);
        (isGrounded, isJumping) = (false, true);
        if (!holdToCrouch)
            SetCrouched(false);
    }

    private void FollowCrouchKey()
    {
        if (enableCrouch && WasPressed(crouchKey))
            SetCrouched(holdToCrouch || !isCrouched);
        else if (holdToCrouch && isCrouched && !useMobile && !Input.IsDown(crouchKey))
            SetCrouched(false);
    }

    private void SetCrouched(bool crouched)
    {
        isCrouched = crouched;
        Object.LocalScale = crouched ? originalScale with { Y = crouchHeight } : originalScale;
    }
}
