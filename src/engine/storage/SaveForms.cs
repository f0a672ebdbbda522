/*
 * Converts values to trees of SaveNode and names their types with tags. ToNode recurses through
 * lists, groups and record fields, and FromNode does the reverse using the same tables and
 * helpers. The member names written here are the ones ReadGroup and ReadRecord look up, so change
 * both sides together.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Forecourt.Engine;

/// <summary>The stored form of each kind of value. A record is stored as its public fields, callbacks aside.</summary>
internal static partial class SaveForms
{
    /// <summary>
    /// Membership also decides the form: FromNode reads these types from a word or quoted text, and
    /// never as a group.
    /// </summary>
    private static readonly Dictionary<Type, string> PrimitiveTags = new()
    {
        [typeof(int)] = "int", [typeof(float)] = "float", [typeof(bool)] = "bool", [typeof(string)] = "string",
        [typeof(double)] = "double", [typeof(long)] = "long", [typeof(short)] = "short", [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte", [typeof(uint)] = "uint", [typeof(ulong)] = "ulong", [typeof(ushort)] = "ushort",
        [typeof(char)] = "char", [typeof(decimal)] = "decimal",
    };

    public static string Tag(Type type)
    {
        if (PrimitiveTags.TryGetValue(type, out var tag))
            return tag;
        // Lists nest the tag of their item, so a list of int contains [[int]]; other types give
        // their simple name without the namespace.
        var name = ItemType(type) is { } item ? $"{typeof(List<>).FullName}[[{Tag(item)}]]" : type.Name;
        return $"{name},{type.Assembly.GetName().Name}";
    }

    /// <summary>
    /// The order of cases matters: char is formattable too, but must become Text, the only form in
    /// which FromNode accepts it. Records come last, as whatever no earlier case took.
    /// </summary>
    public static SaveNode ToNode(object? value) => value switch
    {
        null => SaveNode.Null,
        string or char => new SaveNode.Text($"{value}"),
        bool flag => new SaveNode.Word(flag ? "true" : "false"),
        DateTime time => Group(("ticks", time.Ticks)),
        Vector3 vector => Group(("x", vector.X), ("y", vector.Y), ("z", vector.Z)),
        Quaternion turn => Group(("x", turn.X), ("y", turn.Y), ("z", turn.Z), ("w", turn.W)),
        Color color => Group(("r", color.R), ("g", color.G), ("b", color.B), ("a", color.A)),
        Bounds box => Group(("center", box.Center), ("size", box.Size)),
        IFormattable number when PrimitiveTags.ContainsKey(value.GetType()) =>
            new SaveNode.Word(number.ToString(null, CultureInfo.InvariantCulture)),
        IList items => new SaveNode.Sequence([.. items.Cast<object?>().Select(ToNode)]),
        _ => Group(StoredFields(value.GetType()).Select(field => (field.Name, field.GetValue(value)))),
    };

    private static SaveNode.Group Group(params IEnumerable<(string Name, object? Value)> members) =>
        new([.. members.Select(member => new SaveMember(member.Name, ToNode(member.Value)))]);

    /// <summary>
    /// Matches exactly List&lt;&gt;; a class derived from it gives null and is not read as a list.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    /// <summary>
    /// GetFields promises no order, so sorting by token keeps the written order steady. Reading
    /// goes by name, so a renamed field no longer finds its stored value.
    /// </summary>
    private static IEnumerable<FieldInfo> StoredFields(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
        .OrderBy(field => field.MetadataToken);
}
