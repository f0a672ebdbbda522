using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>One person: a tree of joints, a single mesh that they carry, and the animator that poses them.</summary>
public sealed class Figure
{
    private const float FarDistance = 9;
    private const float MaxDistance = 90;

    private static readonly ConcurrentDictionary<Look, (Mesh Near, Mesh Far)> Meshes = [];

    private readonly SceneObject[] joints = new SceneObject[Skeleton.Parts.Count];

    /// <param name="motions">By default those of <see cref="Motions.Everyday"/>.</param>
    /// <param name="transitions">Between motions of its own.</param>
    public Figure(Look look, IReadOnlyList<Motion>? motions = null, IReadOnlyList<Transition>? transitions = null)
    {
        Root = new SceneObject("Figure").Scaled(look.Scale);
        foreach (var part in Skeleton.Parts)
        {
            joints[(int)part] = new SceneObject(part.ToString()).At(Skeleton.Offset(part));
            (Skeleton.ParentOf(part) is { } parent ? this[parent] : Root).Add(this[part]);
        }

        var meshes = MeshesOf(look);
        Renderer = Root.Attach(new MeshRenderer(meshes.Near)
        {
            FarMesh = meshes.Far, FarDistance = FarDistance, MaxDistance = MaxDistance, Bones = joints,
        });
        Animator = Root.Attach(new Animator(joints, motions ?? Motions.Everyday)
        {
            Transitions = motions is null ? Motions.EverydayRules : transitions ?? [], PoseOnlyWhileVisible = Renderer,
        });
        Root.Attach(new Pace(Animator));
    }

    public SceneObject Root { get; }
    public MeshRenderer Renderer { get; }
    public Animator Animator { get; }

    public SceneObject this[BodyPart part] => joints[(int)part];

    /// <summary>Someone who stands or sits where he is put, out of step with his neighbours.</summary>
    public static SceneObject Posed(Look look, string state, float phase = 0)
    {
        var figure = new Figure(look);
        figure.Animator.CrossFade(state, seconds: 0, phase);
        return figure.Root;
    }

    /// <summary>Modelled once for each look, on any thread.</summary>
    internal static (Mesh Near, Mesh Far) MeshesOf(Look look) =>
        Meshes.GetOrAdd(look, static look => (new FigureMesh(look, fine: true).Build(), new FigureMesh(look, fine: false).Build()));

    /// <summary>Matches the walk's speed to the ground covered, so that the feet do not slide.</summary>
    private sealed class Pace(Animator animator) : Component
    {
        private const float MaxSpeedUp = 2.5f;

        private Vector3 last;

        protected override void OnFrame()
        {
            var position = Object.Position;
            if (Time.Delta > 0)
            {
                var speed = (position - last).Flat.Length() / Time.Delta;
                animator.Speed = animator.State == Motions.Walk ? MathF.Min(speed / Motions.WalkSpeed, MaxSpeedUp) : 1;
            }

            last = position;
        }
    }
}
