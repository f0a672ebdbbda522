/*
 * Builds the text of a save file in one buffer by walking the tree of nodes, then encodes it as
 * UTF-8. The depth passed down sets only the number of tabs, and the tree is not changed.
 */
using System.Text;

namespace Forecourt.Engine;

/// <summary>Lays values out as the text of a save file. Existing files fix every tab and line feed of it.</summary>
internal sealed class SaveWriter
{
    /// <summary>The characters that are escaped, and what follows the backslash for each.</summary>
    public const string Escaped = "\b\t\n\f\r\"/\\\u201C\u201D";

    /// <inheritdoc cref="Escaped"/>
    public const string Escapes = "btnfr\"/\\\u201C\u201D";

    private readonly StringBuilder text = new();

    public static byte[] Write(SaveNode.Group file)
    {
        var writer = new SaveWriter();
        writer.WriteGroup(file, depth: 0);
        return Encoding.UTF8.GetBytes(writer.text.ToString());
    }

    private void WriteValue(SaveNode node, int depth)
    {
        // A node of a kind without a case would write nothing and leave the text malformed.
        switch (node)
        {
            case SaveNode.Word word:
                text.Append(word.Spelling);
                break;
            case SaveNode.Text quoted:
                WriteQuoted(quoted.Value);
                break;
            case SaveNode.Sequence sequence:
                WriteSequence(sequence, depth);
                break;
            case SaveNode.Group group:
                WriteGroup(group, depth);
                break;
        }
    }

    private void WriteGroup(SaveNode.Group group, int depth)
    {
        text.Append('{');
        foreach (var (index, member) in group.Members.Index())
        {
            text.Append(index > 0 ? "," : "");
            NewLine(depth + 1);
            WriteMember(member, depth + 1);
        }

        NewLine(depth).Append('}');
    }

    private void WriteMember(SaveMember member, int depth)
    {
        // A key that was read and not replaced goes back exactly as it stood, with its own spacing
        // and number spellings, and its node is not consulted.
        if (member.StoredText is not null)
        {
            text.Append(member.StoredText);
            return;
        }

        WriteQuoted(member.Name);
        text.Append(" : ");
        WriteValue(member.Value, depth);
    }

    private void WriteSequence(SaveNode.Sequence sequence, int depth)
    {
        text.Append('[');
        // Only the first item gets a new line; later ones follow their comma directly. An empty
        // list still gets both line breaks, so at depth 0 it is a bracket, a line feed, a tab, a
        // line feed and a bracket.
        NewLine(depth + 1);
        foreach (var (index, item) in sequence.Items.Index())
        {
            text.Append(index > 0 ? "," : "");
            WriteValue(item, depth + 1);
        }

        NewLine(depth).Append(']');
    }

    private void WriteQuoted(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            // The two constants pair up by index: a tab is at 1 in Escaped, and t at 1 in Escapes.
            if (Escaped.IndexOf(character) is var escape and >= 0)
                text.Append('\\').Append(Escapes[escape]);
            else
                text.Append(character);
        }

        text.Append('"');
    }

    private StringBuilder NewLine(int depth) => text.Append('\n').Append('\t', depth);
}
