/*
 * Sets the object's visibility from the saved purchase record, at start for a house already bought
 * and again whenever a purchase is announced.
 */
namespace Forecourt.Game;

/// <summary>Shows an object once a house is the player's.</summary>
public sealed class ShowToOwner : Component
{
    public required House house { get; init; }
    public required SceneObject Shown { get; init; }

    protected override void OnStart()
    {
        PlayerData.OnHouseBought += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => PlayerData.OnHouseBought -= Refresh;

    private void Refresh() => Shown.Active = SaveDataManager.IsHouseBought(house.Id);
}
