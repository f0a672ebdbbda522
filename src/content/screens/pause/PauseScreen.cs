/*
 * Builds the pause menu and gathers it with the settings, skills and statistics pages into one
 * object. The menu's tiles and each page's close button refer to a page by its name string, so a
 * page's title must be the same as the name on its tile. The pages call back into Page here for
 * their common sheet.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The pause menu and the pages that it leads to.</summary>
public static class PauseScreen
{
    public static SceneObject Build()
    {
        var menu = new PauseMenu();
        // One notice serves both the save button and the way to the main menu.
        var saving = Chip("Saving…", Ink.Gain, Icons.Save).Hidden();
        var sheet = Backdrop(Panel(
            Row(Title("Paused").Growing(), saving),
            PrimaryButton("Resume", out var resume, Icons.Play, Key.Escape).Tall(50),
            Grid(3,
                Tile(SettingsScreen.Name, Icons.Settings),
                Tile(SkillsScreen.Name, Icons.Skill),
                Tile(StatisticsScreen.Name, Icons.Chart)),
            FreeMoney(),
            Row(
                SecondaryButton("Save", out _, Icons.Save).Growing().With(new SaveGame { Notice = saving }),
                SecondaryButton("Main menu", out _, Icons.Exit).Growing(1.3f)
                    .With(new OpenSceneMainMenu { sceneName = SceneNames.Menu, Notice = saving }),
                DangerButton("Quit", out _, Icons.Power).Growing().With(new ExitGame())),
            Caption("Your progress is also saved when you leave.").Aligned(Align.Center)).Gap(12).Wide(480));
        resume.Clicked += menu.ClosePause;
        return new("Pause screens")
        {
            ScreenLayer("Pause menu", ScreenOrder.Pause, sheet.With(menu)),
            SettingsScreen.Build(),
            SkillsScreen.Build(),
            StatisticsScreen.Build(),
        };
    }

    /// <summary>A sheet that is opened by its title, and hides the menu beneath it.</summary>
    internal static SceneObject Page(string title, Panel panel, float width, params SceneObject[] body)
    {
        var sheet = Sheet(title, out var close, width, body).Tinted(Ink.Backdrop.WithAlpha(0.3f)).With(panel);
        // Relies on Sheet putting the panel with the column layout first among its children. That
        // child is made opaque, while the backdrop around it stays faint at 0.3.
        sheet.Children[0].Tinted(Ink.Panel.WithAlpha(1)).Styled<ColumnLayout>(column => column.Gap = 18);
        close.Object.Attach(new ClosePanelButton { panemName = title });
        return ScreenLayer($"{title} page", ScreenOrder.Pages, sheet);
    }

    /// <summary>
    /// The click is left to the attached component, so the button itself is discarded.
    /// </summary>
    private static SceneObject Tile(string page, Sprite icon) =>
        CardButton(page, out _, Icon(icon, 30, Ink.Accent), Text(page)).Gap(8).Aligned(Align.Center)
            .With(new OpenPanelButton { panemName = page });

    /// <summary>
    /// The reward is written into the caption once, when the menu is built; only the count label is
    /// handed on for later changes.
    /// </summary>
    private static SceneObject FreeMoney() => CardButton("Free money", out _, Row(
        IconTile(Icons.Gift, Ink.Gain, size: 44),
        Column(Text("Free money"), Caption($"Watch an advert for {PlayerData.FreeMoneyReward} $")).Gap(0).Growing(),
        Heading("").Tinted(Ink.Gain).As(out Label count))).Padded(14, 10).With(new GetFreeMoneyButton { adsText = count });
}
