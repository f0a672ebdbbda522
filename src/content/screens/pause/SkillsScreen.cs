/*
 * Builds the skills page from a header, three level cards and an offer row. SkillsPanel is given
 * the labels, the medals and the learn button, while a PriceCheck on the offer row gets the price
 * and the experience held. The effects on the cards are fixed text, not worked out from the
 * trading rules, so the two must be kept in step by hand.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The three levels of the trader skill, and what the next one costs.</summary>
internal static class SkillsScreen
{
    public const string Name = "Skills";

    public static SceneObject Build()
    {
        var header = Row(
            IconTile(Icons.Skill),
            Column(Overline("Trader"), Heading("").As(out Label level)).Gap(2).Growing(),
            Icon(Icons.Star, 18, Ink.Accent),
            Heading("").With(new PlayerExperienceText()));
        // The medals go into traderImages in this order, lowest level first.
        var levels = Grid(3,
            Level("Beginner", Icons.Tag, "Sellers give up to 3 %\nBuyers pay as usual", out var first),
            Level("Intermediate", Icons.Coin, "Sellers give up to 18 %\nBuyers go 7 % higher", out var second),
            Level("Pro", Icons.Star, "Sellers give up to 33 %\nBuyers go 14 % higher", out var third));
        var offer = Row(
            Caption("Every deal earns experience.").Growing().As(out Label info),
            Heading("").As(out Label price),
            PrimaryButton("Learn next level", out var learn, Icons.ArrowUp)).Tall(44);
        var panel = new SkillsPanel
        {
            traderLevelText = level, skillPrice = price, infoText = info, buyLevelButton = learn,
            traderImages = [first, second, third],
        };
        // Price and Held are functions, so they are read afresh at each call and not fixed when
        // the page is built. The price is null at the top level, where nothing is left to buy, and
        // it is set against experience, not money.
        offer.Attach(new PriceCheck
        {
            Price = () => PlayerData.playerData.TraderSkill < PlayerData.MaxTraderLevel ? PlayerData.GetTraderPrice() : null,
            Held = () => PlayerData.playerData.Experience,
            Buttons = [learn.Object],
            Figure = price,
        });
        return PauseScreen.Page(Name, panel, width: 660, header, levels, offer);
    }

    private static SceneObject Level(string name, Sprite icon, string effect, out Image medal) => Card(
        Row(Swatch(Color.White).Sized(68, 68).As(out medal).Holding(Icon(icon, 36, Ink.OnAccent))).Justified(Align.Center),
        Heading(name).Aligned(Align.Center),
        Paragraph(effect).TextSize(14).Aligned(Align.Center)).Padded(12, 26);
}
