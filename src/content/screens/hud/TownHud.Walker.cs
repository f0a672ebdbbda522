/*
 * Creates the walking player's controller and joins it to the HUD. The breath bar and the stick
 * are built first because the controller takes them as fields; the look area and the sprint button
 * come after, because they need the controller. Call it once per HUD, since every call adds
 * another bar and another set of touch controls.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

public sealed partial class TownHud
{
    /// <summary>The walker, with his crosshair, his breath and, on a touch screen, his stick and buttons.</summary>
    public FirstPersonController WireWalker(Camera camera, SceneObject neck)
    {
        var breath = Swatch(Ink.Glass).Named("Breath").Pinned(Anchor.Bottom, y: 44).Untouchable().With(new ClearOfPointers())
            .As(out Image track)
            .Holding(Swatch(Ink.Text).As(out Image bar));
        var stick = ThumbStick(out var joystick).Pinned(Anchor.BottomLeft, x: 50, y: 50).With(new ClearOfPointers());
        var walker = new FirstPersonController
        {
            playerCamera = camera,
            joint = neck,
            bobAmount = new(0.015f, 0.03f, 0),
            maxLookAngle = 75,
            sprintFOV = 68,
            crosshairObject = crosshair.Require<Image>(),
            sprintBarBG = track,
            sprintBar = bar,
            sprintBarCG = breath.Require<CanvasGroup>(),
            sprintBarWidthPercent = 0.14f,
            sprintBarHeightPercent = 0.01f,
            useMobile = App.IsMobile,
            fixedJoystick = joystick,
        };
        var sprint = new Button();
        sprint.WentDown += () => walker.Sprint(isHeld: true);
        sprint.WentUp += () => walker.Sprint(isHeld: false);
        OnFoot.Add(breath);
        // The look area fills the group and comes first, so the stick and the button lie over it.
        // Off a touch screen the whole group is switched off, though it is still built.
        touch.Holding(
            Piece("Look area", new Image { Color = Color.Clear }, new MobileDrag { personController = walker }).Filling(),
            stick,
            HudButton("Sprint", Icons.Run, sprint, size: 60).Pinned(Anchor.BottomRight, -Margin, y: 110)
                .With(new ClearOfPointers())).Active = App.IsMobile;
        return walker;
    }
}
