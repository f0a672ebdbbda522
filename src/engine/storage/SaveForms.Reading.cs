using System.Collections;
using System.Globalization;

namespace Forecourt.Engine;

internal static partial class SaveForms
{
    /// <summary>Reads the node in the form of the type asked for, whatever its tag says.</summary>
    /// <param name="lenience">Given, the parts that cannot be read are passed over rather than fail the whole.</param>
    public static object? FromNode(SaveNode? node, Type type, Lenience? lenience = null) => node switch
    {
        _ when node == SaveNode.Null && !type.IsValueType => null,
        SaveNode.Word word when PrimitiveTags.ContainsKey(type) && !IsQuoted(type) => Parse(word.Spelling, type),
        SaveNode.Text text when IsQuoted(type) => Parse(text.Value, type),
        SaveNode.Sequence sequence when ItemType(type) is { } item => ReadList(sequence, type, item, lenience),
        SaveNode.Group group when !PrimitiveTags.ContainsKey(type) && ItemType(type) is null => ReadGroup(group, type, lenience),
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

    /// <summary>Leniently, an item that cannot be read is left out.</summary>
    private static IList ReadList(SaveNode.Sequence sequence, Type listType, Type itemType, Lenience? lenience)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var (index, item) in sequence.Items.Index())
        {
            if (lenience?.At($"[{index}]") is { } part)
                part.Try(() => list.Add(FromNode(item, itemType, part)), "is left out");
            else
                list.Add(FromNode(item, itemType));
        }

        return list;
    }

    private static object ReadGroup(SaveNode.Group group, Type type, Lenience? lenience)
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
        return ReadRecord(group, type, lenience);
    }

    /// <summary>A field that the file lacks keeps its initial value, so a record can gain fields; leniently, so does one that cannot be read.</summary>
    private static object ReadRecord(SaveNode.Group group, Type type, Lenience? lenience)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in StoredFields(type))
        {
            if (group[field.Name] is not { } stored)
                continue;
            if (lenience?.At($".{field.Name}") is { } part)
                part.Try(() => field.SetValue(record, FromNode(stored, field.FieldType, part)), "reads as its default");
            else
                field.SetValue(record, FromNode(stored, field.FieldType));
        }

        return record;
    }

    private static SaveFormatException Mismatch(Type type) => new($"A stored value is not in the form of {type.Name}.");
}

/// <summary>Where a lenient reading is, and where it tells of the parts that it passed over.</summary>
internal sealed record Lenience(ICollection<string> Defaulted, string Path)
{
    public Lenience At(string part) => this with { Path = Path + part };

    public void Try(Action read, string outcome)
    {
        try
        {
            read();
        }
        catch (SaveFormatException exception)
        {
            Defaulted.Add($"{Path} {outcome}: {exception.Message}");
        }
    }
}
