/*
 * Builds the part of the dealership that does not change with the office's level. The work happens
 * once, when the static members are initialised, and yields a front scenery, a garden scenery and
 * the paved mesh, kept apart because the player can change its material. BuildFront and
 * BuildGarden place the pieces on the plot, while the private helpers below draw each piece about
 * its own origin. Static initialisers run from top to bottom, so the rectangles and masts must
 * stay above the properties that use them.
 */
using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

/// <summary>What stands on the plot at every level: lawns, flower beds, flags, lamps and bunting.</summary>
internal static class DealershipGrounds
{
    /// <summary>
    /// The top of a flower bed. Blossoms planted in one are raised by it.
    /// </summary>
    private const float KerbHeight = 0.09f;
    private const float MastHeight = 6;

    /// <summary>Metres and strength of a mast's light: enough to show the stock after dark, not to bring back the day.</summary>
    private const float FloodReach = 12, FloodIntensity = 0.5f;

    /// <summary>
    /// Runs from z 16 to the back, left of x -1.4. The back lawn starts at that same x, so the two
    /// meet without overlapping.
    /// </summary>
    private static readonly Rect SideLawn = Rect.Between(Whole.Min with { Y = 16 }, new(-1.4f, Whole.Max.Y));
    private static readonly Rect BackLawn = Rect.Between(new(-1.4f, Parking.Max.Y), Whole.Max);
    private static readonly Rect SignBed = new(-19.8f, 0.3f, 7, 2.6f);
    private static readonly Rect FlagBed = new(3.5f, 0.3f, 16.3f, 2.2f);

    /// <summary>
    /// The order counts, as the bunting picks masts by index: left by the office, back middle, back
    /// right, and front by the street.
    /// </summary>
    private static readonly Vector3[] Masts = [new(-19.3f, 0, 15.3f), new(-0.9f, 0, 21.4f), new(19, 0, 21.4f), new(4.2f, 0, 2)];

    public static Scenery Front { get; } = BuildFront();
    public static Scenery Garden { get; } = BuildGarden();

    /// <summary>The ground whose material the player chooses.</summary>
    public static Mesh Paved { get; } = Pave();

    private static Mesh Pave()
    {
        // Paves what the lawns leave free, so grass and paving never share a plane. The pieces are
        // plain white, which leaves the colour to the chosen material.
        var mesh = new MeshBuilder();
        foreach (var piece in Whole.Without([SideLawn, BackLawn]))
            mesh.Floor(piece, 0, Color.White);
        return mesh.LayUvs().ToMesh();
    }

    private static Scenery BuildFront()
    {
        // The front and the garden have dice of their own, so another draw in one does not change
        // the plants in the other.
        var (scenery, dice) = (new Scenery(), new Dice(41));
        scenery.Bed(SignBed);
        scenery.Bed(FlagBed);
        scenery.Put(DealershipSign.Pose, DealershipSign.Build);
        using (scenery.At(SignBed.Center.X, KerbHeight, SignBed.Y + 0.55f))
            scenery.Blossoms(new(SignBed.Width - 0.8f, 0.6f), Palette.Yellow);
        using (scenery.At(SignBed.Center.X, KerbHeight, SignBed.Max.Y - 0.55f))
            scenery.Blossoms(new(SignBed.Width - 0.8f, 0.6f), Palette.Red);

        Footpath(scenery);

        Color[] cloths = [Palette.Amber, Palette.Navy, Palette.Red, Palette.Teal];
        for (var i = 0; i < cloths.Length; i++)
        {
            // Flags stand at x 6.1, 10.2, 14.3 and 18.4, all within the bed, which ends at 19.8. A
            // fifth would fall outside it.
            var x = FlagBed.X + 2.6f + i * 4.1f;
            // The loop has a single i, which the lambda shares, so this relies on Put running it
            // at once. Run after the loop, it would look for cloths[4].
            scenery.Put(x, FlagBed.Center.Y, yaw: -15, it => it.FeatherFlag(cloths[i], i % 2 == 0 ? "SALE" : "DEALS"));
            using (scenery.At(x - 1.6f, KerbHeight, FlagBed.Center.Y - 0.3f))
                scenery.Blossoms(new(2, 0.8f), dice.Pick(Plants.BlossomColors));
        }

        scenery.Put(-12.2f, 1.4f, yaw: 10, it => it.FeatherFlag(Palette.Amber, "CARS"));
        scenery.Put(-19.3f, 3.7f, yaw: 25, it => it.FeatherFlag(Palette.Red, "BIKES"));
        scenery.Along(new(19.55f, 2.6f), new(19.55f, Whole.Max.Y), (it, length) => it.Hedge(length));

        // The yaw points a mast's +z away from (2, 11), near the middle of the forecourt, so the
        // lamp on its -z side faces that point. The mast at (-0.9, 21.4) turns by about -16
        // degrees.
        foreach (var mast in Masts)
            scenery.Put(new(mast, Yaw: Maths.Atan2(mast.X - 2, mast.Z - 11)), Floodlight);
        // Strings are tied 0.5 m below the mast tops, at 5.5 m. Two run to the sign, and the last
        // three close a triangle over the stock.
        var tops = Array.ConvertAll(Masts, mast => mast + Vector3.Up * (MastHeight - 0.5f));
        scenery.Bunting(tops[0], DealershipSign.Pose.Moved(x: 2.4f, z: 0.2f).Raised(5.6f).Position);
        scenery.Bunting(tops[3], DealershipSign.Pose.Moved(x: 3.2f, z: 0).Raised(5.6f).Position);
        scenery.Bunting(tops[1], tops[2]);
        scenery.Bunting(tops[1], tops[3]);
        scenery.Bunting(tops[2], tops[3]);
        return scenery;
    }

    private static Scenery BuildGarden()
    {
        var (scenery, dice) = (new Scenery(), new Dice(42));
        // Site is relative to the office's front, so it is shifted to the plot's space: x -18 to
        // -2, z 16 to 28. The class name is needed because Front alone means the scenery above.
        var site = Site with { X = Site.X + DealershipPlan.Front.Position.X, Y = Site.Y + DealershipPlan.Front.Position.Z };
        // The building's land is cut out of the side lawn, so no grass of the garden lies under or
        // in the office.
        foreach (var lawn in SideLawn.Without([site]).Append(BackLawn))
            scenery.Of(Surfaces.Grass).Floor(lawn, 0, Palette.Grass);
        scenery.Along(BackLawn.Min, new(19.1f, BackLawn.Y), (it, length) => it.GardenWall(length, Cladding.Stone, height: 0.4f));
        scenery.Along(new(Whole.X, 33.6f), new(19.1f, 33.6f), Fences.BoardFence);

        (float X, float Z, TreeKind Kind)[] trees =
            [(-17, 31, TreeKind.Lime), (-8, 31.5f, TreeKind.Birch), (2, 30, TreeKind.Oak), (16.5f, 30, TreeKind.Lime)];
        foreach (var (x, z, kind) in trees)
            scenery.Put(x, z, yaw: 0, it => it.Tree(kind, dice));
        // Six bushes, from x 0.5 to 18. Trees and bushes share the dice, so changing their order
        // or number alters those that come after.
        for (var x = 0.5f; x < 19; x += 3.5f)
            scenery.Put(x, 23.4f, yaw: 0, it => it.Bush(dice, radius: 0.75f, dice.Pick(Plants.BlossomColors)));
        for (var z = 17.2f; z < 29; z += 3.6f)
            scenery.Put(-19.1f, z, yaw: 0, it => it.Bush(dice, radius: 0.65f));
        return scenery.Put(9.5f, 27.5f, yaw: 0, ToolShed);
    }

    /// <summary>Flagstones along the office's front, and from its door down to the street.</summary>
    private static void Footpath(Scenery scenery)
    {
        var door = DealershipPlan.Front.Moved(DoorX, z: 0).Position;
        var terrace = Rect.Between(new(Whole.X, door.Z - 2.4f), new(SideLawn.Max.X, door.Z));
        // The terrace covers z 13.6 to 16. The path goes from the street at z 0 up to terrace.Y,
        // so the two touch but do not overlap. Both lie 8 mm above the ground to keep clear of the
        // paving.
        foreach (var flags in (ReadOnlySpan<Rect>)[terrace, new(door.X - 1.1f, 0, 2.2f, terrace.Y)])
            scenery.Of(Surfaces.Paving).Floor(flags, 0.008f, Palette.Paving);

        foreach (var x in (ReadOnlySpan<float>)[door.X - 1.7f, door.X + 1.7f])
            scenery.Put(x, terrace.Y - 1.1f, yaw: 90, it => it.Planter(Palette.Peach));
    }

    private static void Bed(this Scenery scenery, Rect area)
    {
        // Centred on the ground, so half of the double height is buried and the stone's top is at
        // KerbHeight. The grass lies 5 mm higher and 0.16 m inside, which leaves a stone rim.
        scenery.Body.Box(new(area.Center.X, 0, area.Center.Y), new(area.Width, 2 * KerbHeight, area.Height), Palette.Stone);
        scenery.Of(Surfaces.Grass).Floor(area.Grown(-0.16f), KerbHeight + 0.005f, Palette.Grass);
        scenery.Obstacle(new(area.Center.X, 0, area.Center.Y), new(area.Width, 2 * KerbHeight, area.Height));
    }

    private static void FeatherFlag(this Scenery scenery, Color cloth, string word)
    {
        // Points of the sail as (x, y), with the pole at x 0.
        Vector2[] sail = [new(0, 0.9f), new(0.72f, 1.25f), new(0.86f, 3.7f), new(0.7f, 4.3f), new(0.36f, 4.45f), new(0, 4)];
        scenery.Body.Post(default, 4.05f, 0.03f, Palette.Chalk, sides: 5).Extrude(sail, depth: 0.02f, cloth);
        // Only the pole blocks the way, not the cloth.
        scenery.Obstacle(0.1f, 4, 0.1f);
        for (var side = 0; side < 2; side++)
        {
            // Turning about the middle of the sail puts the word at the same place on both faces.
            // The second turn makes it run up the cloth. Both end with each pass, the inner one
            // first, so the next side starts afresh.
            using var turned = scenery.At(0.4f, 2.7f, 0, yaw: side * 180);
            using var upright = scenery.Body.At(default, turn: new(0, 0, 90));
            scenery.Lettering(word, new(0, 0, -0.02f), new(2.2f, 0.42f), Palette.Chalk, nightGlow: 0.3f);
        }
    }

    private static void Floodlight(Scenery scenery)
    {
        // The head hangs out on the -z side, the side that the yaw in BuildFront turns to the
        // forecourt.
        var (steel, head) = (Paint.Satin(Palette.Navy), new Vector3(0, MastHeight, -0.75f));
        scenery.Body.Post(default, MastHeight, 0.09f, steel, topRadius: 0.055f).Post(default, 0.7f, 0.16f, steel, topRadius: 0.09f)
            .Beam(new(0, MastHeight - 0.05f, 0.1f), head, new(0.06f), steel)
            .Box(head, new(0.5f, 0.12f, 0.8f), steel, bevel: 0.04f)
            .Box(head + Vector3.Down * 0.07f, new(0.38f, 0.05f, 0.62f), new Paint(Palette.LampLight).Glowing());
        // The light sits lower and further out than the head, at (0, 5, -3.25), clear of the
        // casing.
        scenery.Obstacle(0.25f, MastHeight, 0.25f).ContactShade(radius: 0.5f).NightLamp(head + new Vector3(0, -1, -2.5f), range: FloodReach, intensity: FloodIntensity);
        // A painted pool of light, 2 cm above the ground, which fades to black at its rim.
        scenery.NightLight.Disc(new(0, 0.02f, -4), 7, Vector3.Up, Palette.LampLight.Shaded(0.12f), rim: Color.Black);
    }

    private static void ToolShed(Scenery scenery)
    {
        var (footprint, boards) = (new Rect(-2.6f, 0, 5.2f, 4), new Cladding(Palette.Red.Shaded(0.9f), Surfaces.Boards));
        scenery.Shell(footprint, height: 2.6f, boards);
        // Eaves must equal the shell's height of 2.6 m, or the roof would float above the walls or
        // cut into them.
        scenery.GableRoof(footprint, new(Eaves: 2.6f, Rise: 1.3f, Cladding.Slates), boards, facesRoad: true);
        scenery.ClosedDoor(x: -0.9f, Palette.Navy, width: 1.5f);
        scenery.Window(Walls.Opening(1.4f, 1.1f, 0.9f, 0.9f), new() { IsLit = false });
        // The piles stand beyond the side walls, which are at x -2.6 and 2.6.
        scenery.Put(3.4f, 0.6f, yaw: 0, it => it.Detail.Tyres(4)).Put(4.1f, 0.1f, yaw: 0, it => it.Detail.Tyres(2))
            .Put(-3.3f, 0.5f, yaw: 0, it => it.Detail.Barrel(Palette.Teal));
    }
}
