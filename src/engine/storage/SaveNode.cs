namespace Forecourt.Engine;

/// <summary>A value as the text of a save file has it.</summary>
internal abstract record SaveNode
{
    public static readonly SaveNode Null = new Word("null");

    /// <summary>A number, true, false or null.</summary>
    public sealed record Word(string Spelling) : SaveNode;

    public sealed record Text(string Value) : SaveNode;

    public sealed record Sequence(List<SaveNode> Items) : SaveNode;

    public sealed record Group(List<SaveMember> Members) : SaveNode
    {
        public SaveNode? this[string name] => Members.Find(member => member.Name == name)?.Value;
    }
}

/// <param name="StoredText">For a key read from a file: its name and value exactly as they stood there.</param>
internal sealed record SaveMember(string Name, SaveNode Value, string? StoredText = null);
