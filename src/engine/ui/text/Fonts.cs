using System.Reflection;
using SkiaSharp;

namespace Forecourt.Engine;

public enum FontWeight
{
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>The game's one typeface, Inter.</summary>
public static class Fonts
{
    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(Unpack);
    private static readonly Lazy<FontFace>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => new(Files.Value[$"Inter-{weight}"])))];

    /// <summary>For painting textures. Shared: do not dispose of it.</summary>
    public static SKTypeface Typeface(FontWeight weight) => Face(weight).Typeface;

    /// <summary>A new font for painting textures, so many pixels to the em.</summary>
    public static SKFont Font(FontWeight weight, float size) => Face(weight).Font(size);

    internal static FontFace Face(FontWeight weight) => Faces[(int)weight].Value;

    // The font package keeps its files in one resource of an assembly: an index of paths, offsets and sizes, then the data.
    private static Dictionary<string, byte[]> Unpack()
    {
        using var embedded = new BinaryReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();
        return index.ToDictionary(entry => Path.GetFileNameWithoutExtension(entry.Path), entry =>
        {
            reader.BaseStream.Position = dataStart + entry.Offset;
            return reader.ReadBytes(entry.Size);
        });
    }
}
