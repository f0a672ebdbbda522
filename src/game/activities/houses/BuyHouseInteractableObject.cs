namespace Forecourt.Game;

/// <summary>The for-sale sign of a house. Its object is hidden once the house is bought.</summary>
public sealed class BuyHouseInteractableObject : InteractableObject
{
    public required House house { get; init; }

    public override void OnInteracted() =>
        PanelsManager.Current?.OpenPanel<BuyHousePanel>(BuyHousePanel.PanelName).SetInfo(house.Id, house.Price);

    public void OnHouseBought() => Object.Active = !SaveDataManager.IsHouseBought(house.Id);

    protected override void OnStart()
    {
        PlayerData.OnHouseBought += OnHouseBought;
        OnHouseBought();
    }

    protected override void OnDestroy() => PlayerData.OnHouseBought -= OnHouseBought;
}
