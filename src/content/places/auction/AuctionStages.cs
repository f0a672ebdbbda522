/*
 * Builds the four stages as AuctionRoom objects, with their doors, boards, lamps and effects, and
 * the camera views that look at them. Build pairs each stage position with a bay of the yard, and
 * Views lists its lots by the same StageXs, so index i means the same stage in both. Eyes is
 * shared by the views and by Stage, which turns a lot relative to the line of sight. The meshes of
 * shutter and bulbs are made once and used by all the stages.
 */
using static Forecourt.Content.Saleroom;

namespace Forecourt.Content;

/// <summary>What moves and changes on the auction's four stages, and how the seated player sees them.</summary>
internal static class AuctionStages
{
    /// <summary>Degrees by which a lot is turned out of the player's line of sight, to show its flank.</summary>
    private const float ShowAngle = 52;

    private static readonly Color Gold = Color.Hex(0xFFD36A);

    private static Mesh Shutter => field ??= ModelShutter();
    private static Mesh Bulbs => field ??= ModelBulbs();

    /// <summary>
    /// Zip stops at the shorter list, so a stage without a bay would silently yield no room. Each
    /// call makes new objects.
    /// </summary>
    public static IReadOnlyList<AuctionRoom> Build() => [.. StageXs.Zip(AuctionYard.Bays, Stage)];

    /// <summary>Hidden. It carries the one stage light ahead of it, which so follows the sale from lot to lot.</summary>
    public static SceneObject Camera() => new SceneObject("Hall camera")
    {
        new SceneObject("Stage light").At(0, 2.6f, 11).With(new Lamp { Color = Color.Hex(0xFFEBC8), Range = 10, Intensity = 1.4f }),
    }.With(new Camera { Far = 32 }).Hidden();

    public static AuctionCamera Views(CarAuctionManager manager) => new()
    {
        Auction = manager,
        Overview = new(From: new(0, 3, 18.6f), Towards: new(0, 1.9f, StageWall), FieldOfView: 52),
        Lots = [.. StageXs.Select(x => new AuctionCamera.View(
            Eyes(x), Towards: new(x, 1.5f, ShowZ), FieldOfView: 38 - MathF.Abs(x) / 2))],
    };

    /// <summary>
    /// The eyes shift by a tenth of the stage's offset, so an outer stage is seen at a slant.
    /// Changing this also turns the lots, as Stage reads it.
    /// </summary>
    private static Vector3 Eyes(float stageX) => new(stageX * 0.1f, 2.2f, 20.6f);

    private static AuctionRoom Stage(float x, GroundPose bay)
    {
        // The yaw from the eyes to the lot. Adding 180 would point the lot straight at the viewer;
        // ShowAngle then turns it away by the side it is on. With x = 10 and 9 m of depth, the
        // line is 45 degrees and the lot stands at 180 + 45 + 52 = 277. A stage at x = 0 would get
        // no extra turn, as its sign is 0.
        var sightLine = Maths.Atan2(x - Eyes(x).X, ShowZ - Eyes(x).Z);
        var room = new AuctionRoom
        {
            carSpawnPoint = new SceneObject("Waiting place").At(0, StageHeight, WaitingZ).Turned(180),
            carShowPoint = new SceneObject("Show place").At(0, StageHeight, ShowZ)
                .Turned(180 + sightLine + MathF.Sign(x) * ShowAngle),
            carExitPoint = bay.Raised(0.03f).Place(new("Exit place")),
            door = new SceneObject("Door").At(0, StageHeight + DoorHeight, StageWall + 0.05f)
                .With(new MeshRenderer(Shutter, new() { IsUnlit = true }) { CastsShadows = false }),
            lastBidText = BoardLine(y: 0.76f, height: 0.36f, Gold),
            lastPlayerText = BoardLine(y: 0.27f, height: 0.2f, Palette.Chalk),
            idleLines = (HallName, "Auctions"),
            auctionState = new(Bulbs, new() { IsUnlit = true }) { Enabled = false, CastsShadows = false },
            rareEffects = Deferred.Holder("Rare lot", Fanfare).At(0, StageHeight, ShowZ).Hidden(),
        };
        // Positions here are relative to the stage, which At moves to x. The exit point is left
        // out because it is already in the yard's space. The stage is not returned, but
        // room.Object leads to it.
        new SceneObject("Stage")
        {
            room.carSpawnPoint, room.carShowPoint, room.door, room.lastBidText.Object, room.lastPlayerText.Object, room.rareEffects,
            new SceneObject("State lamp").At(0, BoardY + 0.76f, StageWall - 0.1f).With(room.auctionState),
        }.At(x, 0, 0).With(room);
        return room;
    }

    private static WorldText BoardLine(float y, float height, Color color)
    {
        // The margin is 0.45 m a side. The state lamp's bulbs reach in to 0.31 m from the edge, so
        // a full centred line stops 0.14 m short of them.
        var line = new WorldText { Height = height, MaxWidth = DoorWidth - 0.9f, Color = color, IsUnlit = true };
        new SceneObject("Board line").At(0, BoardY + y, StageWall - 0.115f).With(line);
        return line;
    }

    private static Mesh ModelShutter()
    {
        const int slats = 12;
        const float slat = DoorHeight / slats;
        var mesh = new MeshBuilder();
        // Slats hang down from the origin, the first from 0 to -slat and the last ending at
        // -DoorHeight, so the door is placed by its top edge. The material is unlit; only this
        // fade from dark to light makes the slats stand out.
        for (var i = 1; i <= slats; i++)
            mesh.Front(Walls.Opening(0, -i * slat, DoorWidth, slat), 0, Palette.Teal.Shaded(0.62f), top: Palette.Teal.Shaded(0.95f));
        return mesh.Relief(Walls.Opening(0, -DoorHeight, DoorWidth, 0.12f), 0.04f, AuctionBuilding.Gilt.Color).ToMesh();
    }

    private static Mesh ModelBulbs()
    {
        // White leaves a tint given to the renderer unchanged.
        var mesh = new MeshBuilder();
        return mesh.Mirrored(() => mesh.Sphere(new(DoorWidth / 2 - 0.17f, 0, 0), 0.14f, Color.White)).ToMesh();
    }

    /// <summary>Two fountains of sparks and a rain of gold.</summary>
    private static SceneObject Fanfare()
    {
        // The capacity covers the burst and a lifetime of steady flow: 20 + 90 * 1.1 = 119 of 120.
        // The confetti needs 40 + 16 * 4 = 104 of 160. Raise it along with rate, burst or
        // lifetime.
        var fountain = ParticleStyles.Sparks with
        {
            Size = 0.07f, Lifetime = 1.1f, Speed = 7.5f, Spread = 9, Variety = 0.45f, Burst = 20, Rate = 90, Capacity = 120,
        };
        var confetti = new ParticleStyle
        {
            Material = new() { IsUnlit = true, Blend = Blend.Transparent }, Color = Gold, Size = 0.09f, Lifetime = 4, Scatter = 2.2f,
            Gravity = 1.6f, Drag = 1.2f, Spin = 400, AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
            Burst = 40, Rate = 16, Capacity = 160,
        };
        return new("Fanfare")
        {
            Emitter(fountain, new(-2.5f, 0, -1.6f)),
            Emitter(fountain, new(2.5f, 0, -1.6f)),
            Emitter(confetti, new(0, 4.6f, 0)),
            new SceneObject("Fanfare sound").With(new AudioSource { Clip = AuctionSounds.Fanfare, PlayOnEnable = true }),
        };

        // The turn of -90 degrees about x points the emitter's forward axis upwards. Emitters
        // start on being enabled, so showing the holder again replays the fanfare.
        static SceneObject Emitter(ParticleStyle style, Vector3 at) =>
            new SceneObject("Emitter") { LocalEulerAngles = new(-90, 0, 0) }.At(at)
                .With(new ParticleEmitter(style) { PlayOnEnable = true });
    }
}
