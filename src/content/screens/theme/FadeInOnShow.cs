namespace Forecourt.Content;

/// <summary>
/// Brings its object's <see cref="CanvasGroup"/> up in real time whenever it is shown. It answers the player at once.
/// </summary>
public sealed class FadeInOnShow : Component
{
    private const float Seconds = 0.1f;
    private const float FirstAlpha = 0.35f;

    private CanvasGroup Group => field ??= Object.Require<CanvasGroup>();

    protected override void OnEnable() => Group.Alpha = FirstAlpha;

    protected override void OnAfterFrame() => Group.Alpha = Maths.MoveTowards(Group.Alpha, 1, Time.RealDelta / Seconds);
}
