using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

/// <summary>
/// One of the office's three buildings, drawn round <see cref="Front"/>. The surfaces that the player decorates are kept
/// apart from the rest of its scenery.
/// </summary>
internal abstract partial class OfficeLevel
{
    private readonly MeshBuilder outside;
    private readonly MeshBuilder inside;
    private readonly MeshBuilder floor;
    private (Mesh Outside, Mesh Inside, Mesh Floor)? surfaces;

    protected OfficeLevel() => (outside, inside, floor) = (new(Scenery.Body), new(Scenery.Body), new(Scenery.Body));

    public static IReadOnlyList<OfficeLevel> All { get; } = [new CabinLevel(), new BranchLevel(), new ShowroomLevel()];

    protected Scenery Scenery { get; } = new();

    /// <summary>Takes the player's choice of exterior wall.</summary>
    protected MeshBuilder Outside => outside;

    protected abstract Rect Footprint { get; }
    protected abstract float Ceiling { get; }

    /// <summary>The paint of frames and skirting.</summary>
    protected abstract Color Trim { get; }

    /// <summary>Of the door's leaf; it is all glass without one.</summary>
    protected abstract Color? DoorColor { get; }

    protected abstract GroundPose Bed { get; }

    /// <summary>Where the name stands on the front: its middle, the width it may fill and the height of its capitals.</summary>
    protected abstract (Vector3 Center, Vector2 Room) Fascia { get; }

    /// <summary>Builds it hidden, and enters its surfaces and its name in <paramref name="decorable"/>.</summary>
    public SceneObject Build(string name, DecorTargets decorable)
    {
        var meshes = surfaces ??= Draw();
        var building = new SceneObject("Building")
        {
            Scenery.ToObject("Scenery"),
            DecorTargets.Surface(meshes.Outside, decorable.ExteriorWalls, castsShadows: true),
            DecorTargets.Surface(meshes.Inside, decorable.InteriorWalls),
            DecorTargets.Surface(meshes.Floor, decorable.Floors),
            decorable.Named(DealershipSign.Name(Fascia.Room)).At(Fascia.Center),
            OfficeDoor.Build(DoorColor, Trim).At(DoorX + OfficeDoor.Width / 2, 0, Walls.Thickness / 2),
            Desk.Place(Marks.Target("Use the computer", new ComputerInteractableObject(), new(1.7f, 1.4f, 0.9f))),
            Bed.Place(Marks.Target("Sleep until morning", new SleepInteractableObject(), new(1.4f, 0.9f, 2.2f))),
            Exhibits(),
        };
        return new SceneObject(name) { building.At(Front.Position - Yard) }.Hidden();
    }

    protected abstract void DrawBuilding();

    protected abstract void Furnish();

    /// <summary>What stands in it that is not scenery.</summary>
    protected virtual SceneObject[] Exhibits() => [];

    private (Mesh, Mesh, Mesh) Draw()
    {
        DrawBuilding();
        Scenery.Put(Desk, OfficeFurniture.ComputerDesk).Put(Desk.Moved(x: 0.3f, z: -0.75f, yaw: 150), OfficeFurniture.SwivelChair)
            .Put(Bed, OfficeFurniture.Bed).Put(Bed.Moved(x: 0.95f, z: 0.8f), OfficeFurniture.BedsideTable);
        Furnish();
        return (outside.LayUvs().ToMesh(), inside.LayUvs().ToMesh(), floor.LayUvs().ToMesh());
    }
}
