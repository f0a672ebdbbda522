namespace Forecourt.Engine;

/// <summary>
/// Typed values under keys, in the files of one directory. Every call goes to the disk and fails with a
/// <see cref="SaveException"/>; an absent file or key is no failure. A save leaves its file wholly old or wholly new.
/// </summary>
public sealed class SaveStore(string directory, IFileSystem files)
{
    public const string DefaultFile = "SaveFile.kdt";

    private const string TagMember = "__type";
    private const string ValueMember = "value";

    private static readonly PerRun<SaveStore> OfRun = new(() => new(App.DataDirectory, Runtime.Current.Host.Files));

    /// <summary>The store in the running game's data directory.</summary>
    public static SaveStore Current => OfRun.Value;

    /// <summary>Rewrites the file with this key first and the others after it as they stood.</summary>
    public void Save<T>(string key, T value, string file = DefaultFile, SaveSettings? settings = null)
    {
        var entry = new SaveNode.Group(
            [new(TagMember, new SaveNode.Text(SaveForms.Tag(typeof(T)))), new(ValueMember, SaveForms.ToNode(value))]);
        Write(file, settings, [new(key, entry), .. KeysExcept(key, file, settings)]);
    }

    /// <summary>The fallback when the file or the key is absent.</summary>
    public T? Load<T>(string key, T? fallback, string file = DefaultFile, SaveSettings? settings = null) =>
        Read(file, settings)[key] is SaveNode.Group entry ? (T?)SaveForms.FromNode(entry[ValueMember], typeof(T)) : fallback;

    public bool KeyExists(string key, string file = DefaultFile, SaveSettings? settings = null) =>
        Read(file, settings)[key] is not null;

    public bool FileExists(string file = DefaultFile) => Access(file, files.Exists);

    public void DeleteKey(string key, string file = DefaultFile, SaveSettings? settings = null)
    {
        if (FileExists(file))
            Write(file, settings, KeysExcept(key, file, settings));
    }

    public void DeleteFile(string file = DefaultFile) => Access(file, files.Delete);

    /// <summary>Moves the file's ".bac" over it; false when there is none.</summary>
    public bool RestoreBackup(string file)
    {
        var backup = file + ".bac";
        if (!FileExists(backup))
            return false;
        Access(backup, path => files.Move(path, PathOf(file), replace: true));
        return true;
    }

    /// <summary>Keeps a damaged file under a ".corrupt" name that no earlier one has, and returns that name.</summary>
    public string SetAside(string file)
    {
        var aside = file + ".corrupt";
        for (var number = 2; FileExists(aside); number++)
            aside = $"{file}.corrupt.{number}";
        Access(file, path => files.Move(path, PathOf(aside), replace: false));
        return aside;
    }

    private List<SaveMember> KeysExcept(string key, string file, SaveSettings? settings) =>
        Read(file, settings).Members.FindAll(member => member.Name != key);

    private SaveNode.Group Read(string file, SaveSettings? settings)
    {
        if (!FileExists(file))
            return new([]);
        var content = SaveReader.Read((settings ?? SaveSettings.Plain).Unseal(Access(file, files.Read)));
        return content.Members.TrueForAll(IsEntry) ? content : throw new SaveFormatException("A key lacks its type or its value.");
    }

    private static bool IsEntry(SaveMember key) =>
        key.Value is SaveNode.Group { Members: [{ Name: TagMember, Value: SaveNode.Text }, { Name: ValueMember }] };

    private void Write(string file, SaveSettings? settings, List<SaveMember> keys)
    {
        var bytes = (settings ?? SaveSettings.Plain).Seal(SaveWriter.Write(new(keys)));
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
