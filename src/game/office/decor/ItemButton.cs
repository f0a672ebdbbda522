namespace Forecourt.Game;

/// <summary>One material on a page of the decoration screen.</summary>
public sealed class ItemButton : Component
{
    private OfficeDecor? officeDecor;
    private OfficeDecorPanel? officeDecorPanel;

    public enum MaterialType
    {
        ExteriorWalls = 0,
        InteriorWalls = 1,
        Floor = 2,
        Ground = 3,
    }

    public required MaterialType type { get; init; }

    /// <summary>0 or less is free.</summary>
    public required int price { get; init; }

    /// <summary>Followed by <see cref="Number"/>, the key under which its purchase is stored.</summary>
    public required string saveKey { get; init; }

    public required Label priceText { get; init; }
    public required Image itemImage { get; init; }

    /// <summary>Shown while the office wears this material.</summary>
    public required SceneObject chosenMark { get; init; }

    /// <summary>Its place on its page, and that of its material in the decoration's list.</summary>
    public int Number => Object.SiblingIndex;

    public bool IsForSale => price > 0 && !OfficeManagement.IsMaterialBought(saveKey, Number);

    public void Init(OfficeDecor decor, OfficeDecorPanel panel)
    {
        (officeDecor, officeDecorPanel) = (decor, panel);
        UpdateUI();
    }

    public void SetMaterial() => officeDecorPanel?.OnButtonPressed(this);

    public void SetSprite(Texture texture) => itemImage.Sprite = new(texture);

    public void UpdateUI()
    {
        priceText.Object.Active = IsForSale;
        chosenMark.Active = officeDecor?.Shows(type, Number) ?? false;
    }
}
