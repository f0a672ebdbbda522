namespace Forecourt.Game;

/// <summary>Repeats a notice of the HUD on a sign in the town, for as long as its own object is shown.</summary>
public sealed class SignEcho : Component
{
    public required Label Source { get; init; }
    public required WorldText Sign { get; init; }

    protected override void OnEnable() => Sign.Text = Source.Text;

    protected override void OnDisable() => Sign.Text = "";
}
