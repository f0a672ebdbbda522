namespace Forecourt.Game;

/// <summary>Opens a page in the system's web browser.</summary>
public sealed class OpenLink : ButtonAction
{
    public required string link { get; init; }

    protected override void OnClick() => App.OpenLink(new(link));
}
