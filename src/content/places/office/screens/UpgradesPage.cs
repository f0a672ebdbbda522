/*
 * Lays out one card per office level and passes their buttons and price labels to UpgradeOffice.
 * Each card also has a PriceCheck that asks PriceOf for the price of its level.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The tablet's page with a card for each level of the office.</summary>
internal static class UpgradesPage
{
    /// <summary>
    /// Levels count from 0 here but from 1 in UpgradeOffice's names, so level 0 goes with
    /// upgradeLevel1Button. The cabin's label is discarded and keeps its text, Owned.
    /// </summary>
    public static SceneObject Build() => Row(
        Level("Cabin", OfficePictures.Cabin, "One room, a stove and high hopes.", bays: 4, level: 0, out var cabin, out _),
        Level("Office", OfficePictures.Branch, "Two storeys and a waiting corner.", bays: 6, level: 1, out var office, out var officePrice),
        Level("Showroom", OfficePictures.Showroom, "Glass, light and a showpiece.", bays: 8, level: 2, out var showroom,
            out var showroomPrice)
    ).Named("Upgrades page").Aligned(Align.Stretch).With(new UpgradeOffice
    {
        upgradeLevel1Button = cabin, upgradeLevel2Button = office, upgradeLevel3Button = showroom,
        level2PriceText = officePrice, level3PriceText = showroomPrice,
    });

    /// <summary>
    /// The price is passed as a function so that it can be asked for again after an upgrade. With
    /// the office at level 1, levels 0 and 1 give null and level 2 gives its price.
    /// </summary>
    private static SceneObject Level(
        string name, Sprite picture, string blurb, int bays, int level, out Button buy, out Label price) => Card(
        Piece("Picture", new Image { Sprite = picture, BlocksPointer = false }).Tall(190),
        Heading(name),
        Caption(blurb),
        Row(Chip($"{bays} bays", Ink.Info, Icons.Car), Heading("Owned").Tinted(Ink.Gain).Aligned(Align.End).Growing().As(out price)),
        Spacer(),
        PrimaryButton($"Buy the {name.ToLowerInvariant()}", out buy)).Padded(14).Growing()
        .With(new PriceCheck { Price = () => PriceOf(level), Buttons = [buy.Object] });

    /// <summary>What the level costs while it is not yet the office's.</summary>
    private static double? PriceOf(int level) =>
        OfficeManagement.GetOfficeUpgradedLevel() >= level ? null : OfficeManagement.GetUpgradePrice(level);
}
