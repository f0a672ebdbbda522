/*
 * Assembles the hidden sledgehammer: a one-bone arm, an animator with a rest state and two swings,
 * and the Hammer component that triggers them. Each Swing record supplies its own motion and the
 * rule that starts it from rest. Its BlowAt also goes to Hammer as the time of the hit test, so
 * the stroke and the test stay together when it is changed.
 */
namespace Forecourt.Content;

/// <summary>The sledgehammer as the player sees it in his hand. It hangs below his camera.</summary>
public static class HammerTool
{
    private const float StrikeTime = 0.13f, RecoveryTime = 0.45f;

    private static readonly BonePose Carried = HandModel.Held(new(0.3f, -0.33f, 0.55f), new(22, -22, -6));

    public static Hammer Build()
    {
        var arm = new SceneObject("Arm").With(new MeshRenderer(Model()) { CastsShadows = false });
        // Declared ahead of the animator because the rest state's callback captures it, while the
        // Hammer itself needs the finished animator. Until the return statement assigns it,
        // entering the rest state does nothing.
        Hammer? hammer = null;
        var (overhead, sidelong) = (new Swing("Overhead", ID: 0, BlowAt: 1.8f), new Swing("Sidelong", ID: 1, BlowAt: 2.4f));
        var animator = new Animator(
            [arm],
            [
                new(Hammer.RestState, Length: 3, Sway) { Entered = () => hammer?.OnIdle() },
                overhead.Through(HandModel.Held(new(0.3f, -0.04f, 0.42f), new(-32, -10, -8)),
                    HandModel.Held(new(0.1f, -0.27f, 0.72f), new(58, -10, 4))),
                sidelong.Through(HandModel.Held(new(0.4f, -0.16f, 0.5f), new(-18, 12, -52)),
                    HandModel.Held(new(0.2f, -0.18f, 0.72f), new(62, -42, -24))),
            ])
        {
            Transitions = [overhead.Rule, sidelong.Rule],
        };
        var clang = new AudioSource { Clip = ActivitySounds.Clang };
        return hammer = new SceneObject("Hammer") { arm }.Hidden().With(animator, clang).Attach(new Hammer
        {
            anim = animator,
            source = clang,
            checkHitTime = overhead.BlowAt,
            checkHit2Time = sidelong.BlowAt,
            hitRandomPicth = new(0.85f, 1.15f),
            sparkEffect = () => Bursts.Once(ParticleStyles.Sparks with { Size = 0.022f, Speed = 4 }),
        });
    }

    private static void Sway(Span<BonePose> bones, float phase, Animator animator) =>
        bones[0] = Carried with { Position = Carried.Position + Vector3.Up * Posing.Wave(phase) * 0.004f };

    private static Mesh Model() => new MeshBuilder()
        .Tube([new(0, -0.1f, 0), new(0, 0.1f, 0), new(0, 0.44f, 0)],
            along => 0.018f - 0.003f * along, Paint.Satin(Palette.Wood), sides: 8)
        .Cylinder(new(0, 0.3f, 0), new(0, 0.37f, 0), 0.02f, Paint.Satin(Palette.Red), sides: 8)
        .Box(new(0, 0.4f, 0), new(0.07f, 0.07f, 0.15f), Paint.Satin(Palette.Slate), bevel: 0.012f)
        .Cylinder(new(0, 0.4f, -0.092f), new(0, 0.4f, 0.092f), 0.031f, Palette.Steel, sides: 8)
        .Fist(radius: 0.018f, elbow: new(0.2f, -0.52f, -0.16f))
        .ToMesh();

    private sealed record Swing(string Name, int ID, float BlowAt)
    {
        /// <summary>
        /// The ID must be compared before the trigger is taken. In the other order, the overhead
        /// rule could use up a trigger meant for the sidelong swing, which would then not start.
        /// </summary>
        public Transition Rule => new(
            Hammer.RestState, Name, it => it.GetFloat(Hammer.SwingParameter) == ID
                && it.TakeTrigger(Hammer.AttackTrigger), Fade: 0.05f);

        /// <summary>A long heave, a quick stroke that lands exactly when the hit is tested, and the way back.</summary>
        public Motion Through(BonePose raised, BonePose landed) => new(Name, BlowAt + RecoveryTime, (bones, phase, _) =>
        {
            // Seconds since the swing began. Overhead lasts 1.8 + 0.45 = 2.25 s: it heaves until
            // 1.67 s, strikes by 1.8 s, rests until 1.88 s and is back at 2.25 s. Each blend
            // starts from the result of the one before, so outside its own span a weight has to
            // stay at 0 or 1.
            var time = phase * (BlowAt + RecoveryTime);
            var heave = BonePose.Blend(Carried, raised, Maths.SmoothStep(0, BlowAt - StrikeTime, time));
            var stroke = BonePose.Blend(heave, landed, Ease.InQuad.Apply(Maths.InverseLerp(BlowAt - StrikeTime, BlowAt, time)));
            bones[0] = BonePose.Blend(stroke, Carried, Maths.SmoothStep(BlowAt + 0.08f, BlowAt + RecoveryTime, time));
        })
        { Loops = false, Next = Hammer.RestState };
    }
}
