namespace Forecourt.Content;

/// <summary>Something that is built, drawn and left out at a distance as one: a house, a tree, a lamp.</summary>
internal sealed record TownPiece(GroundPose Pose, Action<Scenery, Dice> Build)
{
    public TownPiece(GroundPose pose, Action<Scenery> build) : this(pose, (scenery, _) => build(scenery)) { }

    /// <summary>Its dice follow from where it stands, so adding a piece changes no other.</summary>
    public Scenery Bake()
    {
        var dice = new Dice((int)(Pose.Position.X * 10) * 7919 + (int)(Pose.Position.Z * 10));
        return new Scenery().Put(Pose, scenery => Build(scenery, dice)).Bake();
    }
}
