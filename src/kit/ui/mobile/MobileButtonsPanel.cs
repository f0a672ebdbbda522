/*
 * A click saves the choice in the preferences, sets the target height and swaps which of the two
 * buttons shows; the frame step then moves the panel there at a steady speed.
 */
namespace Vexo;

/// <summary>Slides the less-used buttons in and out of view, and remembers which it was.</summary>
public sealed class MobileButtonsPanel : Component
{
    private const string IsOpenKey = "ButtonsPanelIsOpen";

    private float TargetY;

    public required float CloseY { get; init; }
    public required float OpenY { get; init; }
    public float OpenCloseSpeed { get; init; } = 1000;
    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }

    public static bool ButtonsPanelIsOpen
    {
        // A stored value other than 1 reads as closed.
        get => Preferences.GetInt(IsOpenKey) == 1;
        set => Preferences.SetInt(IsOpenKey, value ? 1 : 0);
    }

    private UiRect RectTR => field ??= Object.Require<UiRect>();

    protected override void OnStart()
    {
        OpenButton.Clicked += () => Show(ButtonsPanelIsOpen = true);
        CloseButton.Clicked += () => Show(ButtonsPanelIsOpen = false);
        Show(ButtonsPanelIsOpen);
        // Show only sets the target, so the panel is placed on it here and starts without a slide.
        RectTR.SetAnchoredY(TargetY);
    }

    protected override void OnFrame()
    {
        // MoveTowards lands exactly on the target, so this exact comparison does come to rest.
        if (RectTR.AnchoredPosition.Y != TargetY)
            RectTR.SetAnchoredY(Maths.MoveTowards(RectTR.AnchoredPosition.Y, TargetY, OpenCloseSpeed * Time.Delta));
    }

    private void Show(bool open)
    {
        TargetY = open ? OpenY : CloseY;
        OpenButton.SetActive(!open);
        CloseButton.SetActive(open);
    }
}
