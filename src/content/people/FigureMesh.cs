/*
 * Builds the mesh of a whole person from a Look, once in fine and once in coarse detail for
 * Figure's cache. Build goes through the body parts; On first names the joint that carries a part
 * and then runs the method that adds its shapes to the shared builder. Torso and pelvis are lofted
 * from Rings, and the limbs are lathed by Segment. Widths come from the look's sex and girth, so
 * neighbouring pieces grow together.
 */
namespace Forecourt.Content;

/// <summary>Models one look. Every piece is given in the space of the joint that carries it.</summary>
/// <param name="fine">Otherwise a coarse figure for the distance, without a face.</param>
internal sealed partial class FigureMesh(Look look, bool fine)
{
    private readonly MeshBuilder mesh = new();

    private int Sides => fine ? 12 : 6;
    private int LimbSides => fine ? 8 : 4;
    private float Waist => (look.IsWoman ? 0.128f : 0.148f) + look.Girth * 0.035f;
    private float Belly => (look.IsWoman ? 0.09f : 0.1f) + look.Girth * 0.045f;
    /// <summary>
    /// A man of girth 0.3 gets 1 + 0.3 * 0.14 = 1.042. Segment applies it to both ends of a limb,
    /// and the hips, hem and neck use it too.
    /// </summary>
    private float Limb => (look.IsWoman ? 0.88f : 1) + look.Girth * 0.14f;

    public Mesh Build()
    {
        On(BodyPart.Hips, Pelvis);
        On(BodyPart.Chest, Torso);
        On(BodyPart.Head, Head);
        foreach (var side in (int[])[-1, 1])
        {
            // Pieces are modelled for the right side and mirrored in x for the left. The scale is
            // undone at the end of each pass, so the two do not multiply.
            using var mirror = mesh.At(default, scale: new(side, 1, 1));
            On(BodyPart.LeftArm.OnSide(side), UpperArm);
            On(BodyPart.LeftForearm.OnSide(side), Forearm);
            On(BodyPart.LeftHand.OnSide(side), Hand);
            On(BodyPart.LeftThigh.OnSide(side), () => Segment(Skeleton.LegBone, 0.084f, 0.06f, look.Trousers));
            On(BodyPart.LeftShin.OnSide(side),
                () => Segment(Skeleton.LegBone - 0.01f, 0.06f, 0.047f, look.Trousers, roundEnd: false));
            On(BodyPart.LeftFoot.OnSide(side), Shoe);
        }

        return mesh.ToMesh();
    }

    private void On(BodyPart part, Action build)
    {
        // Figure hands its joints to the renderer in an array indexed by body part, so this number
        // must follow the same order. Set it before the shapes are added.
        mesh.Bone = (byte)part;
        build();
    }

    /// <summary>
    /// Limb * 0.084 is the thigh's radius at its top, so the hips widen with the legs. The
    /// uppermost ring is slimmer than the torso's waist ring, which keeps the trousers under the
    /// top.
    /// </summary>
    private void Pelvis() => mesh.Loft(
        [Ring(-0.1f, 0.12f, 0.055f), Ring(0, Limb * 0.084f + 0.09f, 0.1f, -0.008f), Ring(0.13f, Waist - 0.008f, Belly - 0.01f)],
        look.Trousers, Smooth);

    private void Torso()
    {
        var (chest, shoulders) = look.IsWoman ? (0.148f, 0.168f) : (0.168f + look.Girth * 0.012f, 0.185f);
        var depth = 0.112f + look.Girth * 0.02f;
        var hem = look.Garment == Garment.Jacket ? -0.07f : -0.035f;
        Vector3[][] rings =
        [
            Ring(hem, Limb * 0.084f + 0.096f, Belly + 0.012f), Ring(0.1f, Waist, Belly, look.Girth * 0.014f),
            Ring(0.27f, chest, depth, look.IsWoman ? 0.016f : 0.006f), Ring(0.375f, shoulders + 0.012f, 0.092f),
            Ring(0.422f, shoulders - 0.008f, 0.07f, -0.004f), Ring(0.468f, 0.058f, 0.052f, -0.004f),
        ];
        mesh.Loft(rings, (band, point) => TorsoPaint(band, point), Smooth);
        if (!fine)
            return;

        var collar = look.Garment == Garment.TeeShirt ? 0.008f : 0.014f;
        using (mesh.At(new(0, 0.464f, 0), turn: new(14, 0, 0)))
            mesh.Torus(default, Vector3.Up, 0.056f, collar, look.Top.Shaded(0.86f), sides: 10, tubeSides: 4);
    }

    /// <summary>A ring's first patch is in the middle of the front, where a jacket stands open and overalls have their bib.</summary>
    private Color TorsoPaint(int band, int point)
    {
        // Folds left onto right: with 12 sides, points 1 and 11 both count as 1, and 6 is the
        // middle of the back.
        var fromFront = Math.Min(point, Sides - point);
        // An open jacket shows a chalk strip, or navy where the jacket itself is chalk. In
        // overalls band 0 is all trouser colour, band 1 adds a bib three patches wide, and the
        // columns beside the middle, front and back, run on up as straps. && binds before ||, so
        // just the bib test is tied to band 1.
        return look.Garment switch
        {
            Garment.Jacket when fromFront == 0 && fine => look.Top == Palette.Chalk ? Palette.Navy : Palette.Chalk,
            Garment.Overalls when band == 0 || band == 1 && fromFront <= 1 || fromFront == 1 || fromFront == Sides / 2 - 1 =>
                look.Trousers,
            _ => look.Top,
        };
    }

    private bool HasLongSleeves => look.Garment is Garment.Shirt or Garment.Jacket;

    private void UpperArm()
    {
        Segment(Skeleton.UpperArm, HasLongSleeves ? 0.052f : 0.043f,
            HasLongSleeves ? 0.043f : 0.037f, HasLongSleeves ? look.Top : look.Skin);
        if (!HasLongSleeves)
            Segment(0.16f, 0.054f, 0.05f, look.Top, roundEnd: false);
    }

    private void Forearm()
    {
        var sleeve = look.Garment == Garment.Jacket ? Skeleton.Forearm - 0.02f : 0.07f;
        Segment(Skeleton.Forearm, 0.037f, 0.026f, look.Skin, roundEnd: false);
        if (HasLongSleeves)
            Segment(sleeve, 0.043f, look.Garment == Garment.Jacket ? 0.036f : 0.044f, look.Top, roundEnd: false);
    }

    /// <summary>Hangs with the palm towards -x, its fingers a little curled.</summary>
    private void Hand()
    {
        if (!fine)
        {
            mesh.Box(new(0, -0.06f, 0), new(0.035f, 0.13f, 0.065f), look.Skin);
            return;
        }

        Vector3[] Section(float y, float x, float thick, float wide) =>
            [.. Outlines.Circle(1, 6).Select(unit => new Vector3(x + unit.X * thick, y, unit.Y * wide))];
        mesh.Loft(
            [
                Section(0.012f, 0, 0.022f, 0.027f), Section(-0.04f, 0.002f, 0.022f, 0.044f), Section(-0.088f, 0, 0.018f, 0.047f),
                Section(-0.126f, -0.014f, 0.015f, 0.042f), Section(-0.144f, -0.034f, 0.01f, 0.032f),
            ],
            look.Skin, Smooth);
        mesh.Cylinder(new(-0.006f, -0.022f, 0.024f), new(-0.026f, -0.084f, 0.054f), 0.016f, look.Skin, sides: 5, endRadius: 0.011f);
    }

    private void Shoe()
    {
        const float ground = -Skeleton.AnkleHeight, sole = 0.02f;
        Vector3[] Section(float z, float half, float height) =>
        [
            new(-half, ground, z), new(half, ground, z), new(half, ground + sole, z), new(half * 0.8f, ground + height * 0.8f, z),
            new(0, ground + height, z), new(-half * 0.8f, ground + height * 0.8f, z), new(-half, ground + sole, z),
        ];

        if (!fine)
        {
            mesh.Box(new(0, ground + 0.04f, 0.055f), new(0.09f, 0.08f, 0.24f), look.Shoes);
            return;
        }

        // Patch 0 is the underside and patches 1 and 6 are the sole's edges, so these three take
        // the paler paint.
        mesh.Loft(
            [Section(-0.068f, 0.03f, 0.08f), Section(-0.035f, 0.046f, 0.11f),
                Section(0.04f, 0.048f, 0.105f), Section(0.13f, 0.052f, 0.062f), Section(0.185f, 0.032f, 0.042f)],
            (_, point) => point is 0 or 1 or 6 ? Paint.Satin(Color.Lerp(look.Shoes, Palette.Cream, 0.35f)) : Paint.Satin(look.Shoes),
            new() { CreaseAngle = 65 });
    }

    /// <summary>A tapering limb that hangs from its joint. It is round there, so that it stays closed however it bends.</summary>
    private void Segment(float length, float top, float bottom, Paint paint, bool roundEnd = true)
    {
        (top, bottom) = (top * Limb, bottom * Limb);
        // The joint is at height 0, and the profile rises above it to make the round end. The
        // coarse one is widened by 1.15, since four sides enclose less than a circle of the same
        // radius.
        Vector2[] profile = fine
            ?
            [
                new(0, top * 0.9f), new(top * 0.72f, top * 0.62f), new(top, 0),
                new(float.Lerp(top, bottom, 0.25f) * 1.03f, -length * 0.4f),
                new(bottom, -length), new(0, -length - (roundEnd ? bottom * 0.6f : 0)),
            ]
            : [new(0, top), new(top * 1.15f, 0), new(bottom * 1.15f, -length - 0.01f)];
        mesh.Lathe(profile, paint, LimbSides, creaseAngle: fine ? 62 : 100);
    }

    private static LoftOptions Smooth { get; } = new() { CreaseAngle = 80 };

    /// <summary>A level cross-section, a little squarer than an ellipse.</summary>
    private Vector3[] Ring(float y, float halfWidth, float halfDepth, float z = 0) =>
    [
        .. Enumerable.Range(0, Sides).Select(point =>
        {
            // Half a step back puts patch 0 astride the front: with 12 sides, points 0 and 1 are
            // at -15 and +15 degrees. TorsoPaint depends on that.
            var angle = (point - 0.5f) * 360 / Sides;
            return new Vector3(Squarer(Maths.Sin(angle)) * halfWidth, y, z + Squarer(Maths.Cos(angle)) * halfDepth);
        }),
    ];

    /// <summary>
    /// A negative number raised to a fraction is NaN, hence the absolute value and the sign put
    /// back. 0 and 1 stay put while 0.707 grows to about 0.745, which fills out the corners.
    /// </summary>
    private static float Squarer(float unit) => MathF.CopySign(MathF.Pow(MathF.Abs(unit), 0.85f), unit);
}
