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
