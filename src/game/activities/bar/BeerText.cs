using System.Globalization;

namespace Forecourt.Game;

/// <summary>How many drinks the player holds.</summary>
public sealed class BeerText : Component
{
    private int? shown;

    public required Label beerCountText { get; init; }

    public void UpdateBeerCountText()
    {
        var count = PlayerData.playerData.beer;
        shown = count;
        beerCountText.Text = count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "No water";
    }

    protected override void OnEnable() => UpdateBeerCountText();

    // Drinks are bought and finished while the count is on screen.
    protected override void OnFrame()
    {
        if (shown != PlayerData.playerData.beer)
            UpdateBeerCountText();
    }
}
