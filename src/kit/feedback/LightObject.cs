namespace Vexo;

/// <summary>A lamp of breakable glass, which stays dark while it is broken. <see cref="CarLighting"/> does not switch it.</summary>
public sealed class LightObject : GlassDO
{
    private const string AnimatorLightIsOnID = "LightIsOn", AnimatorIsBrokenID = "IsBroken";

    private Animator? LightsAnimator;

    public CarLightType CarLightType { get; init; }

    /// <summary>Shown exactly while it is lit.</summary>
    public SceneObject? LightGO { get; init; }

    /// <summary>Takes the place of the glass while it is lit.</summary>
    public Material? OnLightMaterial { get; init; }

    /// <summary>Leaves the showing of its state to its animator.</summary>
    public bool IsSoftSwitch { get; init; }

    public bool EnableOnStart { get; init; }
    public bool LightIsOn { get; private set; }

    public override void InitDamageObject()
    {
        base.InitDamageObject();
        LightsAnimator = Object.Get<Animator>();
    }

    public void Switch() => Switch(!LightIsOn);

    public void Switch(bool value)
    {
        value &= !IsDead;
        if (value == LightIsOn)
            return;
        LightIsOn = value;
        if (!IsDead)
            Show();
    }

    public override void RestoreObject()
    {
        base.RestoreObject();
        LightsAnimator?.SetBool(AnimatorIsBrokenID, false);
        Show();
    }

    protected override void OnStart()
    {
        LightIsOn |= EnableOnStart;
        if (!IsDead)
            Show();
    }

    protected override void DoDeath()
    {
        base.DoDeath();
        LightsAnimator?.SetBool(AnimatorIsBrokenID, true);
        LightGO?.Active = false;
    }

    private void Show()
    {
        LightsAnimator?.SetBool(AnimatorLightIsOnID, LightIsOn);
        if (IsSoftSwitch || Renderer is null)
            return;
        Renderer.Material = (LightIsOn ? OnLightMaterial : null) ?? DefaultGlassMaterial ?? Renderer.Material;
        LightGO?.Active = LightIsOn;
    }
}
