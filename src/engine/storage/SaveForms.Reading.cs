using System.Collections;
using System.Globalization;

namespace Forecourt.Engine;

internal static partial class SaveForms
{
    /// <summary>Reads the node in the form of the type asked for, whatever its tag says.</summary>
    public static object? FromNode(SaveNode? node, Type type) => node switch
    {
        _ when node == SaveNode.Null && !type.IsValueType => null,
        SaveNode.Word word when PrimitiveTags.ContainsKey(type) && !IsQuoted(type) => Parse(word.Spelling, type),
        SaveNode.Text text when IsQuoted(type) => Parse(text.Value, type),
        SaveNode.Sequence sequence when ItemType(type) is { } item => ReadList(sequence, type, item),
        SaveNode.Group group when !PrimitiveTags.ContainsKey(type) && ItemType(type) is null => ReadGroup(group, type),
        _ => throw Mismatch(type),
    };

    private static bool IsQuoted(Type type) => type == typeof(string) || type == typeof(char);

    private static object Parse(string spelling, Type type)
    {
        try
        {
            return Convert.ChangeType(spelling, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Mismatch(type);
        }
    }

    private static IList ReadList(SaveNode.Sequence sequence, Type listType, Type itemType)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        sequence.Items.ForEach(item => list.Add(FromNode(item, itemType)));
        return list;
    }

    private static object ReadGroup(SaveNode.Group group, Type type)
    {
        T Read<T>(string name) where T : struct => (T)FromNode(group[name], typeof(T))!;

        if (type == typeof(Vector3))
            return new Vector3(Read<float>("x"), Read<float>("y"), Read<float>("z"));
        if (type == typeof(Quaternion))
            return new Quaternion(Read<float>("x"), Read<float>("y"), Read<float>("z"), Read<float>("w"));
        if (type == typeof(Color))
            return new Color(Read<float>("r"), Read<float>("g"), Read<float>("b"), Read<float>("a"));
        if (type == typeof(Bounds))
            return new Bounds(Read<Vector3>("center"), Read<Vector3>("size"));
        if (type == typeof(DateTime))
            return Read<long>("ticks") is var ticks and >= 0 && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : default(DateTime);
        return ReadRecord(group, type);
    }

    /// <summary>A field that the file lacks keeps its initial value, so a record can gain fields.</summary>
    private static object ReadRecord(SaveNode.Group group, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in StoredFields(type))
        {
            if (group[field.Name] is { } stored)
                field.SetValue(record, FromNode(stored, field.FieldType));
        }

        return record;
    }

    private static SaveFormatException Mismatch(Type type) => new($"A stored value is not in the form of {type.Name}.");
}
