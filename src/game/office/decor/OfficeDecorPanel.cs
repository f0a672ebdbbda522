/*
 * Runs the decoration screen: four pages of item buttons, the name field, and the way in and out
 * of edit mode. OnStart fills the buttons and sets canEnter; from then on OnEnable and OnDisable
 * switch officeDecor's edit mode. A press arrives from ItemButton.SetMaterial at OnButtonPressed,
 * which previews, buys or stores through officeDecor.
 */
namespace Forecourt.Game;

/// <summary>The decoration screen. A first tap on a paid item shows it on the office, and a second buys it.</summary>
public sealed class OfficeDecorPanel : Panel
{
    public const string PanelName = "OfficeDecorPanel";

    private const string SuggestedName = "Used Cars";

    /// <summary>False until the screen has started, before which being shown or hidden means nothing.</summary>
    private bool canEnter;

    /// <summary>
    /// Compared across all pages: pressing another item in between makes the next press on this one
    /// a first tap again.
    /// </summary>
    private ItemButton? lastPressed;

    public required OfficeDecor officeDecor { get; init; }
    public required SceneObject exteriorWallsPage { get; init; }
    public required SceneObject inWallsPage { get; init; }
    public required SceneObject floorPage { get; init; }
    public required SceneObject groundPage { get; init; }
    public required IReadOnlyList<ItemButton> exteriorWallsButtons { get; init; }
    public required IReadOnlyList<ItemButton> interiorWallsButtons { get; init; }
    public required IReadOnlyList<ItemButton> floorButtons { get; init; }
    public required IReadOnlyList<ItemButton> groundButtons { get; init; }
    public required InputField officeNameInput { get; init; }

    private IEnumerable<ItemButton> Buttons => [.. exteriorWallsButtons, .. interiorWallsButtons, .. floorButtons, .. groundButtons];

    public void OnButtonPressed(ItemButton button)
    {
        var isSecondTap = button == lastPressed;
        lastPressed = button;
        Log.Info(isSecondTap ? "selected" : "not selected");
        if (!isSecondTap && button.price <= 0)
            Log.Info("set saved material");

        // Asked before the taps are counted, so a free or already bought item is stored at once.
        // For an unbought item at 500, the first tap previews it and the second calls BuyMaterial,
        // which runs Choose only if the player has at least 500; otherwise the preview stays and a
        // further tap tries again.
        if (!button.IsForSale)
            Choose();
        else if (isSecondTap)
            OfficeManagement.BuyMaterial(button.saveKey, button.Number, button.price, Choose);
        else
            officeDecor.SetMaterialPreview(button.type, button.Number);
        // Needed after a preview too, since the chosen mark follows the material worn and leaves
        // another button.
        RefreshButtons();

        void Choose() => officeDecor.SetMaterial(button.type, button.Number);
    }

    public void EditExteriorWalls() => Turn(exteriorWallsPage, officeDecor.EditExteriorWalls);

    public void EditInteriorWalls() => Turn(inWallsPage, officeDecor.EditInteriorWalls);

    public void EditFloor() => Turn(floorPage, officeDecor.EditFloor);

    public void EditGround() => Turn(groundPage, officeDecor.EditGround);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in Buttons)
        {
            button.priceText.Text = $"{button.price} $";
            // Number is the button's place among its siblings, so a page needs a material for each
            // button, in the same order. Without a texture the button keeps its own image.
            if (officeDecor.MaterialsOf(button.type)[button.Number].Texture is { } texture)
                button.SetSprite(texture);
            button.Init(officeDecor, this);
        }

        officeNameInput.Text = OfficeDecor.StoredName(SuggestedName);
        officeNameInput.EditEnded += OnNameEntered;
        // Turn would also fly the camera, which is not wanted while the screen is only being set
        // up.
        ShowOnly(exteriorWallsPage);
        canEnter = true;
    }

    protected override void OnEnable()
    {
        if (!canEnter)
            return;
        officeDecor.EnterEditMode();
        // Leaving edit mode puts the stored materials back without redrawing the buttons, so their
        // marks may be out of date here.
        RefreshButtons();
    }

    protected override void OnDisable()
    {
        if (canEnter)
            officeDecor.ExitEditMode();
    }

    // A blank entry would leave the sign empty, so it is refused and the field shows the stored name again.
    private void OnNameEntered(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            officeNameInput.Text = OfficeDecor.StoredName(SuggestedName);
        else
            officeDecor.SetName(text);
    }

    private void Turn(SceneObject page, Action flyCamera)
    {
        flyCamera();
        ShowOnly(page);
    }

    private void ShowOnly(SceneObject shown)
    {
        foreach (var page in (ReadOnlySpan<SceneObject>)[exteriorWallsPage, inWallsPage, floorPage, groundPage])
            page.Active = page == shown;
    }

    private void RefreshButtons()
    {
        foreach (var button in Buttons)
            button.UpdateUI();
    }
}
