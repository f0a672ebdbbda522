namespace Forecourt.Engine;

/// <summary>
/// Typed values under keys, in the files of one directory. Every call fails with a <see cref="SaveException"/>; an absent
/// file or key is no failure. A save leaves its file wholly old or wholly new. What was last read or written of each file
/// is kept: a file that vanishes while the game runs is written again whole, and a resident file is read from the disk only
/// once.
/// </summary>
public sealed class SaveStore(string directory, IFileSystem files)
{
    public const string DefaultFile = "SaveFile.kdt";

    private const string TagMember = "__type";
    private const string ValueMember = "value";

    private static readonly PerRun<SaveStore> OfRun = new(() =>
        new(App.DataDirectory, Runtime.Current.Host.Files) { Resident = new HashSet<string> { DefaultFile } });

    /// <summary>What was last read or written of each file, by name.</summary>
    private readonly Dictionary<string, SaveNode.Group> known = [];

    /// <summary>The store in the running game's data directory, in which the default file is resident.</summary>
    public static SaveStore Current => OfRun.Value;

    /// <summary>
    /// Files that this store alone writes while it lives, whose every read is served from what it last read or wrote.
    /// </summary>
    public IReadOnlySet<string> Resident { get; init; } = new HashSet<string>();

    /// <summary>Rewrites the file with this key first and the others after it as they stood.</summary>
    public void Save<T>(string key, T value, string file = DefaultFile, SaveSettings? settings = null) =>
        Save([SaveEntry.Of(key, value)], file, settings);

    /// <summary>In one write, what saving the entries one after another would leave: the last of them stands first.</summary>
    public void Save(IReadOnlyList<SaveEntry> entries, string file = DefaultFile, SaveSettings? settings = null)
    {
        var keys = entries.Select(entry => entry.Key).ToHashSet();
        var members = entries.Reverse().DistinctBy(entry => entry.Key).Select(entry => new SaveMember(entry.Key, new SaveNode.Group(
            [new(TagMember, new SaveNode.Text(SaveForms.Tag(entry.Type))), new(ValueMember, SaveForms.ToNode(entry.Value))])));
        Write(file, settings, [.. members, .. Read(file, settings).Members.Where(member => !keys.Contains(member.Name))]);
    }

    /// <summary>The fallback when the file or the key is absent.</summary>
    /// <param name="defaulted">
    /// Given, a part of the value that cannot be read (a field of a record, an item of a list) takes its default or is left
    /// out, and is described here; the value as a whole must still be of the type.
    /// </param>
    public T? Load<T>(
        string key, T? fallback, string file = DefaultFile, SaveSettings? settings = null, ICollection<string>? defaulted = null) =>
        Read(file, settings)[key] is SaveNode.Group entry
            ? (T?)SaveForms.FromNode(entry[ValueMember], typeof(T), defaulted is null ? null : new(defaulted, key))
            : fallback;

    public bool KeyExists(string key, string file = DefaultFile, SaveSettings? settings = null) =>
        Read(file, settings)[key] is not null;

    public bool FileExists(string file = DefaultFile) => Access(file, files.Exists);

    public void DeleteKey(string key, string file = DefaultFile, SaveSettings? settings = null)
    {
        if (FileExists(file))
            Write(file, settings, KeysExcept(key, file, settings));
    }

    public void DeleteFile(string file = DefaultFile)
    {
        known.Remove(file);
        Access(file, files.Delete);
    }

    /// <summary>Writes a file that has vanished since it was read or written, as it was then. False when nothing was missing.</summary>
    public bool WriteIfMissing(string file, SaveSettings? settings = null)
    {
        if (!known.TryGetValue(file, out var content) || FileExists(file))
            return false;
        Write(file, settings, content.Members);
        return true;
    }

    /// <summary>Moves the file's ".bac" over it; false when there is none.</summary>
    public bool RestoreBackup(string file)
    {
        var backup = file + ".bac";
        if (!FileExists(backup))
            return false;
        known.Remove(file);
        Access(backup, path => files.Move(path, PathOf(file), replace: true));
        return true;
    }

    /// <summary>Keeps a damaged file under a ".corrupt" name that no earlier one has, and returns that name.</summary>
    public string SetAside(string file)
    {
        var aside = file + ".corrupt";
        for (var number = 2; FileExists(aside); number++)
            aside = $"{file}.corrupt.{number}";
        known.Remove(file);
        Access(file, path => files.Move(path, PathOf(aside), replace: false));
        return aside;
    }

    private List<SaveMember> KeysExcept(string key, string file, SaveSettings? settings) =>
        Read(file, settings).Members.FindAll(member => member.Name != key);

    private SaveNode.Group Read(string file, SaveSettings? settings)
    {
        if (Resident.Contains(file) && known.TryGetValue(file, out var copy))
            return copy;
        if (!FileExists(file))
            return known.GetValueOrDefault(file) ?? new([]);
        var content = SaveReader.Read((settings ?? SaveSettings.Plain).Unseal(Access(file, files.Read)));
        return known[file] = content.Members.TrueForAll(IsEntry)
            ? content
            : throw new SaveFormatException("A key lacks its type or its value.");
    }

    private static bool IsEntry(SaveMember key) =>
        key.Value is SaveNode.Group { Members: [{ Name: TagMember, Value: SaveNode.Text }, { Name: ValueMember }] };

    /// <summary>What is written is known at once, so that it holds for the run even when the disk refuses it.</summary>
    private void Write(string file, SaveSettings? settings, List<SaveMember> keys)
    {
        var content = known[file] = new(keys);
        var bytes = (settings ?? SaveSettings.Plain).Seal(SaveWriter.Write(content));
        Access(file, path =>
        {
            var temporary = path + ".tmp";
            try
            {
                files.Write(temporary, bytes);
                files.Move(temporary, path, replace: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Discard(temporary);
                throw;
            }
        });
    }

    /// <summary>What was written of a file that failed takes room that a full disk needs.</summary>
    private void Discard(string temporary)
    {
        try
        {
            files.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It is overwritten by the next save.
        }
    }

    private string PathOf(string file) => Path.Combine(directory, file);

    private void Access(string file, Action<string> operation) => Access(file, path =>
    {
        operation(path);
        return true;
    });

    private T Access<T>(string file, Func<string, T> operation)
    {
        try
        {
            return operation(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SaveAccessException(exception.Message, exception);
        }
    }
}

/// <summary>A value to save under a key, as the type that it is saved as.</summary>
public readonly record struct SaveEntry(string Key, object? Value, Type Type)
{
    public static SaveEntry Of<T>(string key, T value) => new(key, value, typeof(T));
}
