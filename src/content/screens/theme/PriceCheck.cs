using System.Globalization;

namespace Forecourt.Content;

/// <summary>
/// Fades the buttons that would spend more than the player has, and reddens the money or the price beside them, so that a click that
/// buys nothing does not look broken. The buttons still take the click; what it does is the rule's business. What is spent is
/// money unless told otherwise.
/// </summary>
internal sealed class PriceCheck : Component
{
    private const float ShortAlpha = 0.45f;

    /// <summary>What the buttons cost now; null when there is nothing to pay for.</summary>
    public required Func<double?> Price { get; init; }

    public required IReadOnlyList<SceneObject> Buttons { get; init; }

    /// <summary>What the player has to spend.</summary>
    public Func<double> Held { get; init; } = () => PlayerData.playerData.Money;

    /// <summary>The player's money or the price, shown beside them.</summary>
    public Label? Figure { get; init; }

    private CanvasGroup[] Groups => field ??= [.. Buttons.Select(button => button.Get<CanvasGroup>() ?? button.Attach(new CanvasGroup()))];

    /// <summary>Reads the whole number that a label shows, or null.</summary>
    public static double? Shown(Label label) =>
        double.TryParse(label.Text.Replace(",", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : null;

    protected override void OnAfterFrame()
    {
        var isShort = Price() is { } price && Held() < price;
        foreach (var group in Groups)
            group.Alpha = isShort ? ShortAlpha : 1;
        Figure?.Color = isShort ? Ink.Loss : Ink.Text;
    }
}
