/*
 * Holds the shared colours and finished surfaces as static values that are set once, when the
 * class is initialised. Most entries are bare colours, which turn into a matt Paint through its
 * implicit conversion wherever one is expected. The last group are Paints already, because their
 * look depends on gloss or metal as well as colour. Changing an entry changes every shape painted
 * with it.
 */
namespace Forecourt.Content;

/// <summary>The colours that everything in the world shares: warm, clean and a little sun-bleached.</summary>
public static class Palette
{
    public static readonly Color Amber = Color.Rgb(216, 149, 49);
    public static readonly Color Green = Color.Rgb(160, 184, 93);
    public static readonly Color Teal = Color.Hex(0x2F8A8C);
    public static readonly Color Navy = Color.Hex(0x27405E);
    public static readonly Color Sky = Color.Hex(0x8DB6D1);
    public static readonly Color Red = Color.Hex(0xC2402F);
    public static readonly Color Wine = Color.Hex(0x7A2E38);
    public static readonly Color Yellow = Color.Hex(0xEDC74A);
    public static readonly Color Forest = Color.Hex(0x35604A);

    public static readonly Color Chalk = Color.Hex(0xF2EEE4);
    public static readonly Color Cream = Color.Hex(0xEADBB8);
    public static readonly Color Peach = Color.Hex(0xE3B08A);
    public static readonly Color Sage = Color.Hex(0xAABB9B);
    public static readonly Color Brick = Color.Hex(0xA95B43);
    public static readonly Color Terracotta = Color.Hex(0xBD6742);
    public static readonly Color Slate = Color.Hex(0x56606C);
    public static readonly Color Stone = Color.Hex(0xB7AF9F);
    public static readonly Color Concrete = Color.Hex(0xA3A19B);
    public static readonly Color Charcoal = Color.Hex(0x2C2F34);
    public static readonly Color Wood = Color.Hex(0xA6774B);
    public static readonly Color DarkWood = Color.Hex(0x5F4330);
    public static readonly Color Rust = Color.Hex(0x8A4B2B);

    public static readonly Color Asphalt = Color.Hex(0x55575C);
    public static readonly Color Paving = Color.Hex(0xC2BAAB);
    public static readonly Color Grass = Color.Hex(0x7A9C4B);
    public static readonly Color Leaf = Color.Hex(0x58883F);
    public static readonly Color Earth = Color.Hex(0x86694A);
    public static readonly Color Sand = Color.Hex(0xDCC48F);
    public static readonly Color Gravel = Color.Hex(0x9A9488);
    public static readonly Color LampLight = Color.Hex(0xFFDDA0);

    /// <summary>
    /// Passes full gloss explicitly, where Steel below takes the 0.6 that Metal defaults to; both
    /// have a metal share of 1.
    /// </summary>
    public static readonly Paint Chrome = Paint.Metal(Color.Hex(0xE4E8EC), gloss: 1);
    public static readonly Paint Steel = Paint.Metal(Color.Hex(0xA4A9AF));
    /// <summary>
    /// Calls the constructor directly because its gloss of 0.12 lies well below the 0.4 of Satin,
    /// the least glossy of the named finishes.
    /// </summary>
    public static readonly Paint Rubber = new(Color.Hex(0x232427), new(Gloss: 0.12f));
    /// <summary>
    /// Nearly as dark as Rubber, so it is mainly the gloss of 0.4 from Satin that sets the two
    /// apart.
    /// </summary>
    public static readonly Paint Plastic = Paint.Satin(Color.Hex(0x26282C));
}
