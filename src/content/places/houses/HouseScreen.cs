/*
 * Builds the sheet on which a house is offered, and wires its labels and buttons to the panel that
 * runs it. The controls are made first and come back through out variables, since the panel and
 * the price check need those same instances. One sheet serves all the houses, so nothing here
 * holds a house's own name or price.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The estate agent's offer.</summary>
internal static class HouseScreen
{
    private static readonly Sprite Picture = new Drawing(216, 80)
        .Box(Palette.Sky, new(0, 0, 216, 80), radius: 6)
        .Circle(Palette.Cream, new(184, 20), 10)
        .Fill(Palette.Sage, "M0 52Q44 30 96 50T216 44V70H0Z")
        .Fill(Palette.Grass, "M0 64H216V74q0 6-6 6H6q-6 0-6-6Z")
        .Box(Palette.DarkWood, new(46, 48, 4, 20)).Circle(Palette.Forest, new(48, 40), 15)
        .Box(Palette.Brick, new(122, 14, 7, 16))
        .Box(Palette.Cream, new(78, 36, 60, 32))
        .Fill(Palette.Terracotta, "M71 38 86 18H130L145 38Z")
        .Box(Palette.Teal, new(102, 47, 12, 21), radius: 1)
        .Box(Palette.Navy, new(84, 45, 12, 11), radius: 1).Box(Palette.Navy, new(120, 45, 12, 11), radius: 1)
        .Fill(Palette.Stone, "M102 68H114L119 80H97Z")
        .Circle(Palette.Leaf, new(146, 63), 7).Circle(Palette.Forest, new(156, 65), 5)
        .ToSprite();

    public static SceneObject Build()
    {
        // The number and price start out empty. The picture is drawn at 216 by 80 and shown at 432
        // by 160, exactly twice the size, so its shape is kept.
        var sheet = Sheet("For sale", out var close, width: 480,
            Icon(Picture, color: Color.White).Sized(432, 160),
            Row(Heading("").Growing().As(out Label number), Amount("").As(out Label price), Amount("$")).Gap(8),
            Row(Chip("Furnished", Ink.Gain, Icons.House), Chip("A bed of your own", Ink.Gain, Icons.Bed), Chip("Garden", Ink.Gain))
                .Gap(8),
            Card(StatRow("You have", out var money, Icons.Money)),
            PrimaryButton("Buy house", out var buy, Icons.Key, Key.Enter));
        var panel = new BuyHousePanel { houseNumberText = number, housePriceText = price, buyButton = buy };
        money.Object.Attach(new PlayerMoneyText());
        close.Clicked += panel.Close;
        // The price is passed as a function that reads the label each time it is called. A value
        // taken here would come from the still empty label.
        sheet.Attach(new PriceCheck { Price = () => PriceCheck.Shown(price), Buttons = [buy.Object], Figure = money });
        return ScreenLayer("House offer", ScreenOrder.Sheets, sheet.Named(BuyHousePanel.PanelName).With(panel));
    }
}
