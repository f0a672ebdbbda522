/*
 * Builds the decoration tray and connects it to an OfficeDecorPanel. Build makes a page of cards
 * for each kind of surface, then the tabs that refer to those pages, and last the panel, which
 * receives the pages, their buttons and the name field. A click on a tab or on Done goes to the
 * panel, while a click on a card goes to that card's own ItemButton.
 */
using static Forecourt.Content.Theme;
using static Forecourt.Game.ItemButton;

namespace Forecourt.Content;

/// <summary>The decoration screen: a tray along the bottom, which leaves the view of the office free.</summary>
internal static class DecorScreen
{
    public static SceneObject Build(OfficeDecor decor)
    {
        // The pages come first because PageTab attaches each tab's highlight to its page.
        var exterior = Page(MaterialType.ExteriorWalls, DecorRange.ExteriorWalls, saveKey: "ExteriorWalls", out var exteriorButtons);
        var interior = Page(MaterialType.InteriorWalls, DecorRange.InteriorWalls, saveKey: "InteriorWalls", out var interiorButtons);
        var floor = Page(MaterialType.Floor, DecorRange.Floors, saveKey: "Floor", out var floorButtons);
        var ground = Page(MaterialType.Ground, DecorRange.Grounds, saveKey: "Ground", out var groundButtons);
        // The tray's width of 1008 holds six cards: 6 × 156 and five gaps of 8 make 976, and the
        // padding adds 16 on either side.
        var tray = Panel(
            Row(
                Tabs(
                    PageTab("Outside walls", exterior, out var exteriorTab), PageTab("Inside walls", interior, out var interiorTab),
                    PageTab("Floor", floor, out var floorTab), PageTab("Forecourt", ground, out var groundTab)).Growing(),
                Field(out var name, "Name on the sign", icon: Icons.Office).Named("Name on the sign").Wide(270),
                PrimaryButton("Done", out var done, key: Key.Escape)),
            exterior, interior, floor, ground,
            Caption("Click a finish to see it, and a priced one again to buy it.").Aligned(Align.Center));
        // The panel can only be made once the tray's expression has run, since that is what
        // assigns the name field and the tab buttons.
        var panel = new OfficeDecorPanel
        {
            officeDecor = decor, officeNameInput = name,
            exteriorWallsPage = exterior, inWallsPage = interior, floorPage = floor, groundPage = ground,
            exteriorWallsButtons = exteriorButtons, interiorWallsButtons = interiorButtons,
            floorButtons = floorButtons, groundButtons = groundButtons,
        };
        name.CharacterLimit = OfficeDecor.LongestName;
        exteriorTab.Clicked += panel.EditExteriorWalls;
        interiorTab.Clicked += panel.EditInteriorWalls;
        floorTab.Clicked += panel.EditFloor;
        groundTab.Clicked += panel.EditGround;
        done.Clicked += panel.Close;
        // The group carries the panel's name, the same constant by which the tablet's Decoration
        // tab opens it.
        return ScreenLayer("Decoration screen", ScreenOrder.Sheets,
            Group(OfficeDecorPanel.PanelName, tray.Gap(10).Padded(16, 14).Wide(1008).Pinned(Anchor.Bottom, y: 14))
                .With(new Image { Color = Color.Clear }, panel));
    }

    private static SceneObject PageTab(string text, SceneObject page, out Button button)
    {
        var tab = Tab(text, out button, out var highlight);
        // The highlight follows the page's active state and not the click, so it stays right
        // however the page is switched.
        page.With(new ShowWhileActive { Shown = highlight });
        return tab;
    }

    private static SceneObject Page(MaterialType type, IReadOnlyList<DecorItem> items, string saveKey, out ItemButton[] buttons)
    {
        var page = Row([.. items.Select(item => Item(type, item, saveKey))]).Named($"{type} page").Gap(8);
        // Read back from the finished cards in order, so buttons[i] belongs to items[i]. An empty
        // range gives an empty array.
        buttons = [.. page.Children.Select(card => card.Require<ItemButton>())];
        return page;
    }

    private static SceneObject Item(MaterialType type, DecorItem item, string saveKey)
    {
        // The picture lets the pointer through to the card beneath it, and is stretched to 80 by
        // 72 whatever its own proportions.
        var picture = Piece("Picture", new Image { KeepsAspect = false, Radius = 8, BlocksPointer = false }).Sized(80, 72)
            .As(out Image image);
        var ring = Swatch(Ink.Accent, radius: 12).Styled<Image>(it => it.Outline = 2).Filling().Hidden();
        var card = CardButton(item.Name, out var button,
            Row(picture, Text("").Tinted(Ink.Accent).TextSize(14).Aligned(Align.End).Growing().As(out Label price)).Gap(2)
                .Aligned(Align.Start),
            Caption(item.Name).Tinted(Ink.Text), ring);
        // The card's price text starts empty and its ring hidden; both are handed over here for
        // ItemButton to control.
        var choice = new ItemButton
        {
            type = type, price = item.Price, saveKey = saveKey, priceText = price, itemImage = image, chosenMark = ring,
        };
        button.Clicked += choice.SetMaterial;
        return card.Gap(6).Padded(8).Wide(156).With(choice);
    }
}
