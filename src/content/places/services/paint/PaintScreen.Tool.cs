/*
 * Builds the paint tool, a panel with a page for the body and one for the decal, and wires it to a
 * ChangeColor component. The controls come first, then the component that refers to them, then the
 * click handlers that call it. Finishes and decals are known by their index alone, so tabs,
 * highlights and data must keep the same order. Choice ties together a button, its visible face
 * and its highlight.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

internal static partial class PaintScreen
{
    /// <summary>
    /// The order here sets both the tabs and the numbers passed to SetBodyMaterial: 0 is gloss, 2
    /// is chrome.
    /// </summary>
    private static readonly (string Name, Finish Finish)[] Finishes =
        [("Gloss", new(Gloss: 0.86f)), ("Metallic", new(Gloss: 0.9f, Metal: 0.5f)), ("Chrome", new(Gloss: 1, Metal: 1))];

    private static SceneObject Tool(PaintBay bay, out ChangeColor made, out Button close)
    {
        // ToArray matters: a lazy Select would create new buttons on each pass, and the ones shown
        // would not be the ones bound below.
        var finishes = Finishes.Select(finish => Choice.Tab(finish.Name)).ToArray();
        var decals = PaintDecals.All.Select(decal => Choice.Tile(decal.Name, decal.Picture)).ToArray();
        Choice[] pageTabs = [Choice.Tab("Body"), Choice.Tab("Decal")];
        SceneObject[] pages =
        [
            Column(
                ColorChooser(out var bodyPicker, height: 150),
                Tabs([.. finishes.Select(choice => choice.Face)]),
                Row(Text("Pearl").Growing(), Switch(out var pearl)),
                Divider(),
                Row(Icon(Icons.Warning, 16, Ink.Loss), Caption("Not enough money").Tinted(Ink.Loss)).Gap(6)
                    .As(out UiRect alert).Hidden(),
                PrimaryButton($"Repaint for {Utils.GetFormat(ChangeColor.Price)} $", out var paid, Icons.Paint),
                SecondaryButton("Free after an advert", out var free, Icons.Film)),
            Column(
                Grid(columns: 3, [.. decals.Select(choice => choice.Face)]),
                ColorChooser(out var decalPicker, height: 110),
                Row(Text("Repeat"), SliderBar(out var repeats, min: 1, max: 5).Growing()),
                Paragraph("Decals and finishes are free, and last until you leave the town.").TextSize(13)),
        ];
        var spray = ServiceSounds.Looping(ServiceSounds.Spray);
        // The local copy is needed because a lambda cannot capture an out parameter, and the pearl
        // handler below uses the tool. The decal textures come from the same cached list as the
        // tiles, so tile 0, which has no picture, matches a null texture.
        var tool = made = new()
        {
            CarColorPickerToUse = bodyPicker,
            DecalColorPickerToUse = decalPicker,
            cameraControl = bay.Camera,
            audioSource = spray,
            noMoneyAlert = alert.Object,
            RepaintShow = bay.Repaint,
            decalTextures = [.. PaintDecals.All.Select(decal => decal.Picture)],
            decalSizeSlider = repeats,
            Finishes = [.. Finishes.Select(finish => finish.Finish)],
            PearlSwitch = pearl,
            DecalHighlights = [.. decals.Select(choice => choice.Highlight)],
            FinishHighlights = [.. finishes.Select(choice => choice.Highlight)],
        };
        paid.Clicked += tool.SetColor;
        free.Clicked += tool.SetColorForAd;
        // The cast gives the conditional expression a delegate type; the chosen method is then
        // called at once.
        pearl.Changed += isOn => (isOn ? tool.IsPearl : (Action)tool.IsNotPearl)();
        pageTabs[0].Button.Clicked += tool.IsCarColor;
        pageTabs[1].Button.Clicked += tool.IsDecalColor;
        Choice.Bind(finishes, tool.SetBodyMaterial);
        Choice.Bind(decals, tool.SetDecal);
        // Page tabs now have two handlers each: one tells the tool which colour is being edited,
        // this one swaps the visible page.
        Choice.Bind(pageTabs, ShowPage);
        // Sets the opening state, since no tab has been clicked yet.
        ShowPage(0);
        return Panel([TitleBar("Paint shop", out close), Tabs([.. pageTabs.Select(choice => choice.Face)]), .. pages])
            .Gap(12).Padded(18).Wide(330).With(spray, tool);

        // Pages and tabs are matched by position, so a new page needs a tab at the same index.
        void ShowPage(int number)
        {
            Utils.ShowOnly(pages, number);
            Utils.ShowOnly([.. pageTabs.Select(choice => choice.Highlight)], number);
        }
    }

    /// <summary>One of several buttons, of which the chosen one is highlighted.</summary>
    private sealed record Choice(SceneObject Face, Button Button, SceneObject Highlight)
    {
        public static Choice Tab(string name) => new(Theme.Tab(name, out var button, out var highlight), button, highlight);

        public static Choice Tile(string name, Texture? picture)
        {
            // A clear fill with an accent border laid over the whole tile. It is untouchable so
            // that clicks go through to the button.
            var highlight = Swatch(Color.Clear, radius: 12).Styled<Image>(image => image.Border = Ink.Accent).Filling()
                .Untouchable();
            var sample = picture is null
                ? Row(Icon(Icons.Close, 34, Ink.Muted)).Justified(Align.Center)
                : Piece("Sample", new Image { Sprite = new(picture), KeepsAspect = false, BlocksPointer = false }).Tall(34);
            var face = CardButton(name, out var button, sample, Caption(name).TextSize(12).Aligned(Align.Center), highlight);
            return new(face.Gap(4).Padded(6, 8), button, highlight);
        }

        public static void Bind(Choice[] choices, Action<int> choose)
        {
            // Each pass has its own number, so each handler keeps the right one: the third button
            // calls choose(2).
            foreach (var (number, choice) in choices.Index())
                choice.Button.Clicked += () => choose(number);
        }
    }
}
