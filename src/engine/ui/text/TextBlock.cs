using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <param name="Pen">Where it stands on its baseline, from the top left of the block with y upwards.</param>
internal record struct SetGlyph(ushort Id, TextStyle Style, float Advance, Vector2 Pen, bool IsBlank);

/// <summary>Sets text in lines: one glyph for each character, in the units of its size, whatever it is later drawn on.</summary>
internal sealed class TextBlock
{
    private const float Slack = 0.01f;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<SetGlyph> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (float Width, Align Align)? setFor;
    private float lineSpacing;
    private float emptySize;

    public ReadOnlySpan<SetGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public Vector2 Size { get; private set; }
    public string PlainText => string.Concat(characters.Select(each => each.Character));

    /// <param name="letterSpacing">In ems.</param>
    /// <param name="lineSpacing">From baseline to baseline, in ems.</param>
    public void Shape(string text, TextStyle style, bool readsTags, float letterSpacing, float lineSpacing)
    {
        (this.lineSpacing, emptySize, setFor) = (lineSpacing, style.Size, null);
        RichText.Parse(text, style, readsTags, characters);
        glyphs.Clear();
        for (var i = 0; i < characters.Count; i++)
        {
            var (character, own) = characters[i];
            var face = Fonts.Face(own.Weight);
            var (id, advance) = face.Glyph(char.IsControl(character) ? ' ' : character);
            if (i + 1 < characters.Count)
                advance += letterSpacing + face.Kerning(id, face.Glyph(characters[i + 1].Character).Id);
            glyphs.Add(new(id, own, advance * own.Size, default, IsBlank: character <= ' '));
        }
    }

    /// <summary>Breaks the text into lines of at most this width, and aligns them with each other.</summary>
    /// <returns>The block's size.</returns>
    public Vector2 Set(float maxWidth, Align align)
    {
        if (setFor == (maxWidth, align))
            return Size;
        setFor = (maxWidth, align);
        lines.Clear();
        var (widest, top) = (0f, 0f);
        for (var start = 0; lines.Count == 0 || start < glyphs.Count; start = lines[^1].End)
        {
            lines.Add(NextLine(start, maxWidth));
            widest = MathF.Max(widest, lines[^1].Width);
        }

        foreach (var (start, end, width) in lines)
            top -= SetLine(CollectionsMarshal.AsSpan(glyphs)[start..end], new(align.Lead(widest - width), top));
        return Size = new(widest, -top);
    }

    private float SetLine(Span<SetGlyph> line, Vector2 topLeft)
    {
        var size = line.IsEmpty ? emptySize : 0;
        foreach (ref var glyph in line)
            size = MathF.Max(size, glyph.Style.Size);

        // Capitals stand in the middle of their line, so that centred text looks centred.
        var pen = topLeft - new Vector2(0, size * (lineSpacing + FontFace.CapHeight) / 2);
        foreach (ref var glyph in line)
        {
            glyph.Pen = pen;
            pen.X += glyph.Advance;
        }

        return size * lineSpacing;
    }

    private (int Start, int End, float Width) NextLine(int start, float maxWidth)
    {
        var (x, inked) = (0f, 0f);
        (int, int, float)? atLastSpace = null;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (characters[i].Character == '\n')
                return (start, i + 1, inked);
            x += glyphs[i].Advance;
            if (glyphs[i].IsBlank)
                atLastSpace = (start, i + 1, inked);
            else if (x > maxWidth + Slack && i > start)
                return atLastSpace ?? (start, i, inked);
            else
                inked = x;
        }

        return (start, glyphs.Count, inked);
    }
}
