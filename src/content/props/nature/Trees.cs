/*
 * Grows trees in two grades: Tree for those seen close by, with trunk, boughs, loose leaves, an
 * obstacle and a camera stop, and DistantTree for woods, with a few lumps or cones in one mesh.
 * Both branch on the fir first, which Tiers stacks from cones and, close by, Sprays covers with
 * branch ends. The other kinds start from the crown that CrownOf gives and hang lumps on it
 * through Foliage, which lights them as parts of one whole.
 */
namespace Forecourt.Content;

public enum TreeKind
{
    /// <summary>A neat street tree with a high crown.</summary>
    Lime,
    Oak,
    Birch,

    /// <summary>Already turning gold.</summary>
    Maple,
    Apple,
    Poplar,
    Fir,
}

public static class Trees
{
    private const float FirHeight = 8.5f;
    private const int FirSprays = 130;
    private const int Boughs = 5;
    /// <summary>
    /// A crown has six lumps, one on top and one for each bough, so this makes 264 leaves a tree.
    /// Raising it adds twelve triangles per leaf.
    /// </summary>
    private const int LeavesPerLump = 44;

    /// <summary>The share of a crown's radii, and the width in metres round a fir, that the follow camera keeps out of.</summary>
    private const float CrownCameraStop = 0.75f, FirCameraStop = 3.2f;

    private static readonly Color Bark = Color.Hex(0x6F5843);
    private static readonly Color Needles = Color.Hex(0x3C6B4A);

    /// <summary>A tree with a solid trunk: 130 triangles from afar, and some 700 nearby.</summary>
    public static void Tree(this Scenery scenery, TreeKind kind, Dice dice, float size = 1)
    {
        // What follows is laid out at size 1; this frame turns and scales it until the method
        // returns, on the fir's early return as well.
        using var grown = scenery.Body.At(default, new(0, dice.Range(0f, 360), 0), new(size * dice.Range(0.88f, 1.12f)));
        scenery.Obstacle(0.4f, 3, 0.4f).ContactShade(radius: 1.3f);
        if (kind == TreeKind.Fir)
        {
            // The stop spans the cones, from their lowest foot at 1 m to the tip at 8.5 m, and
            // leaves the bare trunk below out.
            scenery.CameraStop(new(0, (FirHeight + 1) / 2, 0), new(FirCameraStop, FirHeight - 1, FirCameraStop));
            scenery.Body.Post(new(0, -0.1f, 0), 1.6f, 0.22f, Bark, sides: 5);
            Tiers(scenery.Body, tiers: 5, sides: 7, dice);
            Sprays(scenery.Detail, dice);
            return;
        }

        var crown = CrownOf(kind);
        // Shaded once, before any lump is made, so that the whole crown shares one tint.
        crown = crown with { Color = crown.Color.Shaded(dice.Range(0.92f, 1.08f)) };
        scenery.CameraStop(crown.Center, crown.Radii * 2 * CrownCameraStop);
        var (bark, girth) = (kind == TreeKind.Birch ? Palette.Chalk : Bark, crown.Radii.X * 0.085f);
        // The trunk ends just below the crown's centre, where the lumps hide its top.
        scenery.Body.Post(new(0, -0.1f, 0), crown.Center.Y, girth, bark.Shaded(0.8f), topRadius: girth * 0.55f, top: bark);
        Clump(crown.Center + Vector3.Up * crown.Radii.Y * 0.3f, crown.Radii * 0.72f);
        for (var i = 0; i < Boughs; i++)
        {
            // Boughs are 72 degrees apart, give or take 15 each, so neighbours stay between 42 and
            // 102 degrees apart and the crown has no bare side.
            var way = Quaternion.Euler(dice.Range(5f, 45), 360f * i / Boughs + dice.Range(-15f, 15), 0) * Vector3.Forward;
            var tip = crown.Center + way * crown.Radii * 0.58f;
            Clump(tip, crown.Radii * dice.Range(0.44f, 0.56f));
            // Just under the crown: for an oak 5.6 - 3.15 = 2.45 m up, where the trunk is still in
            // sight.
            var fork = Vector3.Up * (crown.Center.Y - crown.Radii.Y * 1.05f);
            // A post grows along y, so the second frame tips it by 90 degrees to run from the fork
            // to the tip. The two must be opened in this order.
            using (scenery.Detail.Aimed(fork, tip))
            using (scenery.Detail.At(default, turn: new(90, 0, 0)))
                scenery.Detail.Post(default, Vector3.Distance(fork, tip), girth * 0.45f, bark, sides: 3, topRadius: girth * 0.2f);
        }

        void Clump(Vector3 center, Vector3 radii)
        {
            // The lump has its own place and size but takes light and colour from the whole crown.
            crown.Lump(scenery.Body, center, radii, dice);
            crown.Leaves(scenery.Detail, center, radii, LeavesPerLump, size: 0.16f + crown.Radii.X * 0.06f, dice);
            for (var i = 0; kind == TreeKind.Apple && i < 3; i++)
                scenery.Detail.Bead(center + dice.InsideSphere().Normalized * radii, new(0.1f), Palette.Red);
        }
    }

    /// <summary>A tree of a wood that is only ever seen from afar, in 20 to 50 triangles.</summary>
    public static void DistantTree(this MeshBuilder mesh, TreeKind kind, Dice dice, bool isBushy = false)
    {
        if (kind == TreeKind.Fir)
        {
            Tiers(mesh, tiers: isBushy ? 4 : 2, sides: 6, dice);
            return;
        }

        var radii = CrownOf(kind).Radii;
        // The crown's own height is dropped, because there is no trunk to carry it. An oak's
        // centre is 2.4 m up, with its underside in the ground, or 3.45 m if bushy, where two
        // lower lumps fill the space beneath.
        var crown =
            new Foliage(Vector3.Up * radii.Y * (isBushy ? 1.15f : 0.8f), radii, CrownOf(kind).Color.Shaded(dice.Range(0.85f, 1.05f)));
        crown.Lump(mesh, crown.Center, radii, dice);
        for (var i = 0; isBushy && i < 2; i++)
            crown.Lump(mesh, dice.InsideSphere().Flat.Normalized * radii.X * 0.7f + Vector3.Up * radii.Y * 0.55f, radii * 0.7f, dice);
    }

    /// <summary>
    /// A kind without a line of its own gets the last crown, the poplar's. Firs would too, so
    /// callers must deal with them before asking.
    /// </summary>
    private static Foliage CrownOf(TreeKind kind) => kind switch
    {
        TreeKind.Lime => new(new(0, 4.6f, 0), new(1.9f, 2, 1.9f), Color.Hex(0x6C9C42)),
        TreeKind.Oak => new(new(0, 5.6f, 0), new(3.7f, 3, 3.7f), Palette.Leaf),
        TreeKind.Birch => new(new(0, 5.4f, 0), new(2, 3, 2), Color.Hex(0x8AAE4C)),
        TreeKind.Maple => new(new(0, 4.9f, 0), new(2.7f, 2.5f, 2.7f), Color.Hex(0xDFA338)),
        TreeKind.Apple => new(new(0, 3.2f, 0), new(2, 1.55f, 2), Color.Hex(0x679645)),
        _ => new(new(0, 6.6f, 0), new(1.6f, 5.2f, 1.6f), Color.Hex(0x5B8C48)),
    };

    /// <summary>Drooping branch ends that hide a fir's smooth cones.</summary>
    private static void Sprays(MeshBuilder mesh, Dice dice)
    {
        const float goldenAngle = 137.5f;
        for (var i = 0; i < FirSprays; i++)
        {
            // The power packs the sprays towards the wide foot: half of them start below about 3.4
            // m. The steady turn between one and the next keeps them from lining up in columns.
            var share = MathF.Pow((float)i / FirSprays, 1.4f);
            var (y, reach) = (float.Lerp(0.9f, FirHeight - 1, share), float.Lerp(2.65f, 0.5f, share) * dice.Range(0.88f, 1.08f));
            var (color, half) = (Needles.Shaded(dice.Range(0.85f, 1.1f)), 0.14f + reach * 0.14f);
            using var turned = mesh.At(default, new(0, i * goldenAngle, 0));
            ReadOnlySpan<Vector3> spray =
            [
                new(0, y, reach), new(half, y + 0.3f, reach * 0.7f), new(0, y + 1.2f, reach * 0.35f),
                new(-half, y + 0.3f, reach * 0.7f),
            ];
            mesh.Face(spray, Vector3.Up, [Color.Lerp(color, Palette.Green, 0.3f), color]);
        }
    }

    private static void Tiers(MeshBuilder mesh, int tiers, int sides, Dice dice)
    {
        var color = Needles.Shaded(dice.Range(0.85f, 1.15f));
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            var (foot, radius) = (new Vector3(0, float.Lerp(1, FirHeight, share * 0.9f), 0), float.Lerp(2.3f, 0.5f, share));
            using var turned = mesh.At(foot, new(0, dice.Range(0f, 360), 0));
            // Cones overlap, and the cap stops them at the tree's height. With 5 tiers the feet
            // are 1.35 m apart and a cone is 3.4 m tall, but the last, at 6.4 m, is cut to 2.1 m.
            mesh.Post(
                default,
                MathF.Min(FirHeight * 2 / tiers, FirHeight - foot.Y),
                radius,
                color.Shaded(1.15f),
                sides,
                topRadius: 0,
                top: color.Shaded(0.8f));
            // Closes the cones from below with a dark underside; the sparsest firs, of two tiers,
            // go without to save triangles.
            if (tiers > 2)
                mesh.Disc(default, radius, Vector3.Down, color.Shaded(0.6f), sides);
        }
    }
}
