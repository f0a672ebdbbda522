/*
 * Turns the bytes of a save file into a tree of nodes by recursive descent over one string, with a
 * single position that each method moves past what it has consumed. Take and Expect skip blanks
 * before they look, so a value starts on a character that counts, while Next takes characters as
 * they come, for use inside quotes. A mismatch throws at once, so no partial tree comes out.
 */
using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Forecourt.Engine;

/// <summary>
/// Parses the text of a save file. Whatever the bytes, it ends with the file or a <see cref="SaveFormatException"/>.
/// </summary>
internal sealed class SaveReader(string text)
{
    // Far deeper than any record, and far short of the end of the stack.
    private const int MaxDepth = 64;

    private const int CodeUnitDigits = 4;

    private int position;

    /// <summary>
    /// The bytes are checked first because decoding would quietly put replacement characters in
    /// place of invalid ones.
    /// </summary>
    public static SaveNode.Group Read(byte[] bytes) => Utf8.IsValid(bytes)
        ? new SaveReader(Encoding.UTF8.GetString(bytes)).ReadFile()
        : throw new SaveFormatException("The file is not text.");

    private SaveNode.Group ReadFile()
    {
        Expect('{');
        var file = ReadGroup(depth: 0);
        SkipBlanks();
        return position == text.Length ? file : throw Expected("the end of the file");
    }

    private SaveNode ReadValue(int depth)
    {
        // A top-level key's value is at depth 1 and each list or group inside it adds one, so
        // depth 64 passes and 65 throws, before recursion can exhaust the stack.
        if (depth > MaxDepth)
            throw Expected("less nesting");
        if (Take('{'))
            return ReadGroup(depth);
        if (Take('['))
            return new SaveNode.Sequence(ReadItems(closer: ']', () => ReadValue(depth + 1)));
        return Take('"') ? new SaveNode.Text(ReadQuoted()) : ReadWord();
    }

    private SaveNode.Group ReadGroup(int depth) => new(ReadItems(closer: '}', () => ReadMember(depth + 1)));

    private SaveMember ReadMember(int depth)
    {
        Expect('"');
        var start = position - 1;
        var name = ReadQuoted();
        Expect(':');
        var value = ReadValue(depth);
        // Only a top-level key keeps its text, from the opening quote to the end of its value, so
        // that the writer can repeat it unchanged. Blanks after the value are not yet skipped and
        // stay out.
        return new(name, value, StoredText: depth == 1 ? text[start..position] : null);
    }

    private List<T> ReadItems<T>(char closer, Func<T> readItem)
    {
        List<T> items = [];
        while (!Take(closer))
        {
            // The closer is looked for before the comma and not after it, so [1,] throws.
            if (items.Count > 0)
                Expect(',');
            items.Add(readItem());
        }

        return items;
    }

    private string ReadQuoted()
    {
        var value = new StringBuilder();
        // An escape takes its second character here too, so an escaped quote does not end the
        // text.
        for (var character = Next(); character != '"'; character = Next())
            value.Append(character == '\\' ? Unescape(Next()) : character);
        return value.ToString();
    }

    /// <summary>
    /// Every escape of JSON, as other tools write it, besides the game's own. A character outside the first plane comes as
    /// two escaped halves, which join again in the string.
    /// </summary>
    private char Unescape(char escape)
    {
        if (escape == 'u')
            return ReadCodeUnit();
        return SaveWriter.Escapes.IndexOf(escape) is var index and >= 0 ? SaveWriter.Escaped[index] : throw Expected("an escape");
    }

    private char ReadCodeUnit()
    {
        // With fewer than four characters left the span is empty, which fails to parse just as a
        // wrong digit does.
        var digits = position + CodeUnitDigits <= text.Length ? text.AsSpan(position, CodeUnitDigits) : [];
        if (!ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
            throw Expected("four hexadecimal digits");
        position += CodeUnitDigits;
        return (char)unit;
    }

    private SaveNode.Word ReadWord()
    {
        var start = position;
        while (position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '-' or '+' or '.'))
            position++;
        var word = text[start..position];
        // The number is parsed only as a check and its spelling kept, so 1.50 stays 1.50. An empty
        // word fails here too.
        return word is "true" or "false" or "null" || double.TryParse(word, CultureInfo.InvariantCulture, out _)
            ? new(word)
            : throw Expected("a value");
    }

    private char Next() => position < text.Length ? text[position++] : throw Expected("more text");

    private void Expect(char wanted)
    {
        if (!Take(wanted))
            throw Expected($"'{wanted}'");
    }

    private bool Take(char wanted)
    {
        SkipBlanks();
        var found = position < text.Length && text[position] == wanted;
        position += found ? 1 : 0;
        return found;
    }

    private void SkipBlanks()
    {
        while (position < text.Length && text[position] is ' ' or '\t' or '\n' or '\r')
            position++;
    }

    private SaveFormatException Expected(string what) => new($"Expected {what} at character {position}.");
}
