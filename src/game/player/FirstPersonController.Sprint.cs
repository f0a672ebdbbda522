namespace Forecourt.Game;

public sealed partial class FirstPersonController
{
    /// <summary>Alpha a second.</summary>
    private const float BarFadeIn = 5, BarFadeOut = 3;

    private const float BarBorder = 2;

    private float cooldownLeft;

    public bool enableSprint { get; init; } = true;

    /// <summary>The on-screen sprint control is held. <see cref="sprintKey"/> sprints without it.</summary>
    public bool sprintKeyDown { get; set; }

    public Key sprintKey { get; init; } = Key.LeftShift;
    public bool unlimitedSprint { get; init; }

    /// <summary>Metres a second.</summary>
    public float sprintSpeed { get; init; } = 7;

    /// <summary>Seconds of sprint, which come back at a second a second.</summary>
    public float sprintDuration { get; init; } = 5;

    /// <summary>Seconds without sprint once it is spent.</summary>
    public float sprintCooldown { get; init; } = 0.5f;

    public float sprintFOV { get; init; } = 80;

    /// <inheritdoc cref="zoomStepTime"/>
    public float sprintFOVStepTime { get; init; } = 10;

    public bool useSprintBar { get; init; } = true;
    public bool hideBarWhenFull { get; init; } = true;
    public Image? sprintBarBG { get; init; }
    public Image? sprintBar { get; init; }

    /// <summary>Over both images of the bar.</summary>
    public CanvasGroup? sprintBarCG { get; init; }

    /// <summary>As a share of the screen's.</summary>
    public float sprintBarWidthPercent { get; init; } = 0.3f;

    /// <inheritdoc cref="sprintBarWidthPercent"/>
    public float sprintBarHeightPercent { get; init; } = 0.015f;

    public bool isSprinting { get; private set; }
    public float sprintRemaining { get; private set; }
    public bool isSprintCooldown => cooldownLeft > 0;

    /// <summary>For the on-screen sprint control, as it goes down and up.</summary>
    public void Sprint(bool isHeld) => sprintKeyDown = isHeld;

    private void SetUpSprintBar()
    {
        var size = Canvas.Size * new Vector2(sprintBarWidthPercent, sprintBarHeightPercent);
        sprintBarBG?.Rect.Size = size;
        sprintBar?.Rect.Size = size - new Vector2(BarBorder);
        sprintBarBG?.Object.Active = useSprintBar;
        sprintBar?.Object.Active = useSprintBar;
        if (hideBarWhenFull)
            sprintBarCG?.Alpha = 0;
    }

    private void ChooseGait()
    {
        var isAsked = enableSprint && (sprintKeyDown || Input.IsDown(sprintKey));
        isSprinting = isAsked && stride != Vector2.Zero && sprintRemaining > 0 && !isSprintCooldown;
        if (isSprinting)
            SetCrouched(false);

        var fade = isSprinting && !unlimitedSprint ? BarFadeIn : sprintRemaining == sprintDuration ? -BarFadeOut : 0;
        if (hideBarWhenFull)
            sprintBarCG?.Alpha = Maths.Clamp01(sprintBarCG.Alpha + fade * Time.Delta);
    }

    private void SpendSprint()
    {
        if (unlimitedSprint)
            return;
        cooldownLeft -= Time.Delta;
        sprintRemaining = Math.Clamp(sprintRemaining + (isSprinting ? -Time.Delta : Time.Delta), 0, sprintDuration);
        if (isSprinting && sprintRemaining == 0)
            (isSprinting, cooldownLeft) = (false, sprintCooldown);
        if (useSprintBar && sprintBar is not null)
            Utils.SetUIBar(sprintBar.Object, sprintRemaining / sprintDuration);
    }
}
