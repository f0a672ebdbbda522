/*
 * Builds the moving and removable parts of a house: a latch sound, a sale sign and a door leaf.
 * The sign and the leaf are made afresh on each call, so the caller keeps what it wants to reuse,
 * while the clip is made once and shared.
 */
namespace Forecourt.Content;

/// <summary>The parts of a house for sale that move or go.</summary>
internal static class HouseFittings
{
    /// <summary>
    /// Built on the first read and then kept. Both rings start 0.05 s after the noise, so the click
    /// comes before the body of the sound.
    /// </summary>
    public static AudioClip Latch => field ??= Sound.Noise(0.35f).BandPass(2100, q: 2).Decay(0.01f)
        .Ring(140, decay: 0.045f, gain: 0.35f, at: 0.05f).Ring(310, decay: 0.025f, gain: 0.15f, at: 0.05f)
        .ToClip("latch", peak: 0.5f);

    public static Scenery SaleSign(HouseDesign house)
    {
        // The board's front is at z -0.06 and the red band at -0.063, so lettering at -0.07 stays
        // in front of both.
        const float face = -0.07f;
        var scenery = new Scenery();
        var mesh = scenery.Body;
        mesh.Box(new(0, 1.7f, -0.03f), new(1.7f, 1.05f, 0.06f), Palette.Chalk, bevel: 0.015f)
            .Front(new(-0.8f, 1.75f, 1.6f, 0.42f), -0.063f, Palette.Red)
            .Mirrored(() => mesh.Box(new(0.7f, 1.1f, 0.04f), new(0.08f, 2.2f, 0.08f), Palette.Chalk));
        return scenery.Lettering("FOR SALE", new(0, 1.96f, face), new(1.45f, 0.22f), Color.White, nightGlow: 0.6f)
            .Lettering(house.Name, new(0, 1.6f, face), new(1.45f, 0.11f), Palette.Slate)
            .Lettering($"{Utils.GetFormat(house.Price)} $", new(0, 1.36f, face), new(1.45f, 0.16f), Palette.Navy);
    }

    /// <summary>Its origin is the foot of its hinge, and it reaches along x.</summary>
    public static Mesh DoorLeaf(Vector2 size, Color color)
    {
        // Centring the box on half its size puts one edge at x 0, where the hinge turns it.
        var mesh = new MeshBuilder().Box(new(size / 2, 0), new(size, 0.05f), Paint.Satin(color));
        // At 28% of the width each, the two columns of panels cover 16–44% and 56–84% of the leaf.
        foreach (var x in (ReadOnlySpan<float>)[0.3f, 0.7f])
        {
            mesh.Box(new(size.X * x, 0.55f, 0), new(size.X * 0.28f, 0.7f, 0.07f), Paint.Satin(color.Shaded(0.8f)), bevel: 0.01f)
                .Box(new(size.X * x, 1.6f, 0), new(size.X * 0.28f, 0.75f, 0.06f), Paint.Glossy(Palette.Cream).Glowing(0.8f));
        }

        return mesh.Ellipsoid(new(size.X - 0.1f, 1.05f, 0), new(0.04f, 0.04f, 0.09f), Paint.Metal(Palette.Yellow), sides: 8).ToMesh();
    }
}
