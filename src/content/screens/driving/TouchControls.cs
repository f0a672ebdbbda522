/*
 * Builds the touch screen's driving controls: three schemes of steering with pedals, and a sliding
 * tray of command buttons. The constructor makes the schemes through Scheme, then the tray, and
 * gives both to a MobileUI together with the input they act on. Command fills the tray while
 * MobileUI's properties are being set, so making a button and binding it are one step. Root holds
 * the finished layer; Wheel and Arrows stay reachable so that their size can be changed later.
 */
using Vexo;
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The controls drawn over the road on a touch screen: steering under the left thumb, pedals under the right.</summary>
public sealed class TouchControls
{
    private const float Margin = 28, ButtonSize = 50, TrayHeight = 92;

    public TouchControls(CarControllerInput input)
    {
        var wheel = new SteerWheelUI();
        // Falls back to full size when there are no current settings. The scale applies to the
        // wheel and the arrows; the pedals and the tilt plate keep their size.
        var size = Game.GameSettings.Current?.GetControllerSize() ?? 1;
        // The turning part is the inner piece, while scale and screen position go on the row
        // around it, so the two do not disturb each other. A radius of 105 on a side of 210 makes
        // the plate a disc.
        Wheel = Row(Piece("Steering wheel", new Image { Color = Ink.Glass, Radius = 105 }, wheel).Sized(210, 210)
            .Holding(Icon(Icons.SteeringWheel, 226))).Scaled(size);
        Arrows = Row(
            Touchable("Steer left", Icons.ArrowLeft, out var left, 110),
            Touchable("Steer right", Icons.ArrowRight, out var right, 110)).Gap(14).Scaled(size);
        // The schemes go to MobileUI in this order.
        BaseControls[] schemes =
        [
            Scheme("Wheel scheme", Wheel, pedals => new SteerWheelControls
            {
                AccelerationBtn = pedals.Go, BrakeReverseBtn = pedals.Stop, HandBrakeBtn = pedals.Hand, SteerWheelUI = wheel,
            }),
            Scheme("Arrow scheme", Arrows, pedals => new ButtonControls
            {
                AccelerationBtn = pedals.Go, BrakeReverseBtn = pedals.Stop,
                HandBrakeBtn = pedals.Hand, LeftSteerBtn = left, RightSteerBtn = right,
            }),
            Scheme("Tilt scheme", HudPlate(Icon(Icons.Tablet), Text("Tilt to steer")), pedals => new AccelerometerControls
            {
                AccelerationBtn = pedals.Go, BrakeReverseBtn = pedals.Stop, HandBrakeBtn = pedals.Hand,
            }),
        ];

        var tray = HudPlate().Named("Commands").Gap(6).Tall(TrayHeight);
        // Looked up once, here, so a GameController must already be in the scene for the last
        // three buttons to appear.
        var hasLineUp = Scene.Find<GameController>() is not null;
        // The tray is still empty when it goes into the layer. The Command calls below then fill
        // it in the order they are written, so moving a line moves its button. Where there is no
        // line-up, Command is not called: no button is made and MobileUI gets null.
        Root = ScreenLayer("Touch controls", order: 0, [.. schemes.Select(scheme => scheme.Object), SlidingPanel(tray)]).With(new MobileUI
        {
            UserInput = input,
            AllControls = schemes,
            EngineBtn = Command("Engine", Icons.Power),
            PrevGearBtn = Command("Gear down", Icons.Minus),
            NextGearBtn = Command("Gear up", Icons.Plus),
            SwitchLightsBtn = Command("Lights", Icons.Headlight),
            SwitchLeftTurnSignalBtn = Command("Signal left", Icons.ArrowLeft),
            SwitchAlarmBtn = Command("Hazard", Icons.Hazard),
            SwitchRightTurnSignalBtn = Command("Signal right", Icons.ArrowRight),
            ChangeViewBtn = Command("View", Icons.Camera),
            SelectNextControl = Command("Steering", Icons.SteeringWheel),
            ResetCarBtn = Command("Reset", Icons.ArrowUp),
            RestoreCarBtn = Command("Repair", Icons.Wrench),
            ConnectTrailerBtn = hasLineUp ? Command("Trailer", Icons.Trailer) : null,
            SetNextCarBtn = hasLineUp ? Command("Next", Icons.Car) : null,
            RestartSceneBtn = hasLineUp ? Command("Restart", Icons.Restart) : null,
        });

        // Adds a captioned button to the tray and returns it for binding. Calling it twice for one
        // command would put two buttons on the tray.
        Button Command(string name, Sprite icon)
        {
            var caption = Caption(name).TextSize(11).Tinted(Ink.Text);
            tray.Add(Column(HudButton(name, icon, out var button, size: ButtonSize), caption)
                .Gap(4).Wide(ButtonSize + 12).Aligned(Align.Center));
            return button;
        }
    }

    public SceneObject Root { get; }

    /// <summary>The two ways of steering whose size the player can set.</summary>
    public SceneObject Wheel { get; }

    /// <inheritdoc cref="Wheel"/>
    public SceneObject Arrows { get; }

    /// <summary>
    /// Makes a new set of pedals for each scheme, so schemes share no buttons. The group's contents
    /// are built before behaviour is called, which is why the three buttons exist by then. The
    /// tuple's order is accelerate, brake, hand brake, unlike the order on screen.
    /// </summary>
    private static BaseControls Scheme(
        string name, SceneObject steering, Func<(ButtonCustom Go, ButtonCustom Stop, ButtonCustom Hand),
            BaseControls> behaviour) => Group(name,
            steering.Pinned(Anchor.BottomLeft, 2 * Margin, Margin).With(new ClearOfPointers()),
            Row(
                Touchable("Hand brake", Icons.HandBrake, out var hand, 76),
                Touchable("Brake", Icons.Brake, out var stop, 104),
                Touchable("Accelerate", Icons.Pedal, out var go, 132)
            ).Gap(14).Aligned(Align.End).Pinned(Anchor.BottomRight, -Margin, Margin).With(new ClearOfPointers())
        ).Attach(behaviour((go, stop, hand)));

    /// <summary>
    /// Creates the ButtonCustom first and passes it in, so the caller holds the same button that
    /// the HUD shows.
    /// </summary>
    private static SceneObject Touchable(string name, Sprite icon, out ButtonCustom button, float size) =>
        HudButton(name, icon, button = new(), size);

    /// <summary>Closed, only its handle shows at the top of the screen; open, it hangs below the HUD.</summary>
    private static SceneObject SlidingPanel(SceneObject tray) => Column(
            tray,
            Row(HudButton("More", Icons.Menu, out var open, size: 44), HudButton("Less", Icons.Close, out var close, size: 44))
                .Justified(Align.Center)
        ).Named("Sliding panel").Gap(16).Pinned(Anchor.Top).With(new ClearOfPointers())
        .With(new MobileButtonsPanel { OpenButton = open, CloseButton = close, CloseY = TrayHeight, OpenY = -180 });
}
