/*
 * Assembles the hidden hand with its bottle, its sounds and the BeerHand that works them.
 * BeerHand's parameters move the animator between holding, drinking and fainting, and each state
 * poses the single arm bone. Swoon reads the animator's state and phase after the frame; while it
 * is Fainting, a second camera replaces the player's own and the blackout screen is shown.
 */
namespace Forecourt.Content;

/// <summary>The bottle in the player's hand, and what he sees when he has had too much. It hangs below his camera.</summary>
public static class DrinkTool
{
    private const string Holding = "Holding", Drinking = "Drinking", Fainting = "Fainting";

    // More than one bottle: only a second one, drunk straight after the first, is too much.
    private const float FaintAfter = 2.6f;

    private static readonly BonePose Carried = HandModel.Held(new(0.19f, -0.21f, 0.5f), new(4, -25, 0));
    private static readonly BonePose Dropped = Carried with { Position = new(0.3f, -0.8f, 0) };
    private static readonly BonePose AtLips = HandModel.Held(new(0.09f, -0.06f, 0.36f), new(-125, 20, 0));

    /// <param name="level">Shows what is left in the bottle.</param>
    /// <param name="blackout">A screen that darkens the view.</param>
    public static BeerHand Build(Camera eyes, Image level, CanvasGroup blackout)
    {
        var arm = new SceneObject("Arm").With(new MeshRenderer(Model()) { CastsShadows = false });
        var animator = new Animator(
            [arm],
            [
                new(Holding, Length: 1, (bones, _, _) => bones[0] = Carried),
                new(Drinking, Length: 0.45f, (bones, phase, _) =>
                    bones[0] = AtLips with { Position = AtLips.Position * (1 + 0.012f * Posing.Wave(phase)) }),
                new(Fainting, Length: 4.5f, (bones, _, _) => bones[0] = Dropped) { Loops = false, Next = Holding },
            ])
        {
            // A null From lets the faint start from whichever state the hand is in, and taking the
            // trigger uses it up, so one signal gives one faint. Fainting needs no rule to end: it
            // does not loop, and its Next leads back to Holding.
            Transitions =
            [
                new(From: null, Fainting, it => it.TakeTrigger(BeerHand.OutParameter), Fade: 0.3f),
                new(Holding, Drinking, it => it.GetBool(BeerHand.DrinkParameter), Fade: 0.5f),
                new(Drinking, Holding, it => !it.GetBool(BeerHand.DrinkParameter), Fade: 0.35f),
            ],
        };
        var (gulps, burp) =
            (new AudioSource { Clip = ActivitySounds.Gulps, Loop = true }, new AudioSource { Clip = ActivitySounds.Burp });
        var fallen = new SceneObject("Swooning eyes").Attach(new Camera { Enabled = false });
        return new SceneObject("Drinking hand") { arm, fallen.Object }
            .Hidden().With(animator, gulps, burp, new Swoon(animator, eyes, fallen, blackout))
            .Attach(new BeerHand { anim = animator, drinking = gulps, burp = burp, beerValueFill = level, faintingValue = FaintAfter });
    }

    private static Mesh Model()
    {
        var mesh = new MeshBuilder().Fist(radius: 0.033f, elbow: new(0.2f, -0.12f, -0.3f));
        using (mesh.At(Vector3.Down * 0.07f))
            return mesh.Bottle(Palette.Teal).ToMesh();
    }

    /// <summary>While the hand is fainting, the player sees through a camera that keels over, blacks out and gets up again.</summary>
    private sealed class Swoon(Animator hand, Camera eyes, Camera fallen, CanvasGroup blackout) : Component
    {
        private const float Drop = 1.35f;

        /// <summary>
        /// Both curves run over the phase of the 4.5 s faint. He is down from about 1 s to 3.1 s,
        /// and the view is fully dark from 1.4 s to 2.3 s. Down starts and ends at 0, where the
        /// fallen camera's pose equals that of the eyes, so neither switch of cameras makes the
        /// view jump.
        /// </summary>
        private static readonly Curve Down = Curve.Smooth((0, 0), (0.08f, 0.12f), (0.22f, 1), (0.68f, 1), (1, 0));
        private static readonly Curve Dark = Curve.Smooth((0.08f, 0), (0.32f, 1), (0.52f, 1), (0.7f, 0.25f), (0.92f, 0));

        protected override void OnAfterFrame()
        {
            Show(hand.State == Fainting);
            if (!fallen.Enabled)
                return;
            var down = Down.Evaluate(hand.Phase);
            var lying = Quaternion.Euler(-8, eyes.Object.EulerAngles.Y, 72);
            fallen.Object.SetPose(
                eyes.Object.Position + Vector3.Down * Drop * down, Quaternion.Slerp(eyes.Object.Rotation, lying, down));
            (fallen.FieldOfView, fallen.Far, blackout.Alpha) = (eyes.FieldOfView, eyes.Far, Dark.Evaluate(hand.Phase));
        }

        /// <summary>
        /// If the hand is put away in mid-faint, no later frame would give the view back, so the
        /// state is reset and the player's own camera restored here.
        /// </summary>
        protected override void OnDisable()
        {
            hand.Play(Holding);
            Show(false);
        }

        private void Show(bool isOut)
        {
            // Acts only on a change, so while he is awake the eyes and the blackout are not
            // overwritten in each frame.
            if (isOut != fallen.Enabled)
                (fallen.Enabled, eyes.Enabled, blackout.Object.Active) = (isOut, !isOut, isOut);
        }
    }
}
