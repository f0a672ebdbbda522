namespace Forecourt.Content;

/// <summary>The people who pass the time in the streets. Who they are is drawn anew on each visit.</summary>
public static class Townspeople
{
    private static readonly Func<SceneObject>[] Looks =
        [.. People.Templates.Select(template => (Func<SceneObject>)(() => template().Object))];

    private static readonly Lazy<Mesh> Crate = new(() => new MeshBuilder().Crate(StreetFurniture.SeatHeight).ToMesh());

    public static SceneObject Build() => new("Townspeople") { TownPlan.Idlers.Select(Idler) };

    /// <summary>Someone without a bench may stand, or sit on a crate.</summary>
    private static SceneObject Idler(IdlerPlace place)
    {
        var crate = place.IsSeated
            ? null
            : new SceneObject("Crate").Hidden().With(new MeshRenderer(Crate.Value, Material.Plain), new GPUInstancerEnabler());
        var posture = new AnimationController { sit = place.IsSeated, box = crate };
        return place.Pose.Place(new("Idler")).Holding(crate is null ? [] : [crate]).With(
            posture,
            new RandomNPC { prefabs = Looks, animationController = posture },
            new CapsuleCollider { Radius = 0.25f, Height = 1.4f, Center = Vector3.Up * 0.7f });
    }
}
