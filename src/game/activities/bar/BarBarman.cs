/*
 * Each interaction adds one to the player's beer count and takes beerPrice from Money without
 * checking the balance first.
 */
namespace Forecourt.Game;

/// <summary>Sells drinks, on credit if need be.</summary>
public sealed class BarBarman : InteractableObject
{
    public float beerPrice { get; init; } = 3;

    public override void OnInteracted()
    {
        PlayerData.playerData.beer++;
        PlayerData.playerData.Money -= beerPrice;
        UIManager.SetInfoText(FormattableString.Invariant($"+1 Water -{beerPrice} $"));
    }
}
