/*
 * Builds the statistics page as one wide card over a grid of four. Figure makes each card with an
 * empty label and hands that label out. The Statistics component takes the labels as fields, so it
 * is made after the cards.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>What the player has done so far.</summary>
internal static class StatisticsScreen
{
    public const string Name = "Statistics";

    public static SceneObject Build()
    {
        var figures = Column(
            Figure("Earned from sales", Icons.Money, out var earned, Ink.Gain).Padded(16, 24),
            Grid(2,
                Figure("Vehicles bought", Icons.Key, out var bought),
                Figure("Vehicles sold", Icons.Tag, out var sold),
                Figure("Office", Icons.Office, out var office),
                Figure("In business", Icons.Calendar, out var days)));
        var statistics = new Statistics
        {
            totalEarned = earned, carsPurchased = bought, carsSold = sold, officeLevelText = office, daysText = days,
        };
        return PauseScreen.Page(Name, new Panel(), width: 560, figures.With(statistics));
    }

    /// <summary>
    /// A null color is passed on as it is, so IconTile settles the tint.
    /// </summary>
    private static SceneObject Figure(string name, Sprite icon, out Label value, Color? color = null) =>
        Card(Row(IconTile(icon, color), Column(Caption(name), Title("").As(out value)).Gap(0).Growing()).Gap(14)).Padded(16, 18);
}
