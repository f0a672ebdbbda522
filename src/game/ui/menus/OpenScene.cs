namespace Forecourt.Game;

/// <summary>Loads a scene, behind the advert gate.</summary>
public sealed class OpenScene : ButtonAction
{
    public required string sceneName { get; init; }

    protected override void OnClick() => AdsManager.ShowInterstitialVideo(() => Scene.Load(sceneName));
}
