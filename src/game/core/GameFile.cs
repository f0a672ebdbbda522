namespace Forecourt.Game;

/// <summary>
/// One of the game's save files, with the care that each of them gets: no failure reaches the caller, a damaged file is
/// set aside rather than deleted (and the player is told where), one that could not be opened is never replaced, and a part
/// of a value that cannot be read costs only that part.
/// </summary>
/// <param name="contents">What the player keeps in it, as "The file of ..." names it to him.</param>
internal sealed class GameFile(string name, string contents, Func<SaveSettings> settings)
{
    private const string FailureMessage = "The game could not be saved";
    private const string DiskFullMessage = "Could not save: the disk is full";
    private const string ReadOnlyMessage = "Could not save: the save folder is read-only";
    private const float SecondsBetweenMessages = 2;

    /// <summary>Long enough to be read from the corner of an eye while driving.</summary>
    private const float SecondsOfDiskMessages = 4;

    private static readonly PerRun<float> NextMessageTime = new(() => 0);

    /// <summary>What the player was last told of saves that fail; null since a save went through.</summary>
    private static readonly PerRun<string?> FailureTold = new(() => null);

    /// <summary>A failure before there was a HUD to show it, such as at start-up.</summary>
    private static readonly PerRun<string?> Unshown = new(() => null);

    /// <summary>Each part passed over is logged once in a run, though the file is read again and again.</summary>
    private static readonly PerRun<HashSet<string>> DefaultsLogged = new(() => []);

    /// <summary>The game went on from defaults without having seen the file, so what it holds must not be written over.</summary>
    private readonly PerRun<bool> isOffLimits = new(() => false);

    public string Name => name;

    public bool Exists => Store.FileExists(name);

    private static SaveStore Store => SaveStore.Current;

    /// <summary>A field that cannot be read takes its default, and an item of a list that cannot be read is left out.</summary>
    /// <exception cref="SaveException">The file cannot be read, or the value is not of the type.</exception>
    public T? Load<T>(string key, T? fallback)
    {
        List<string> defaulted = [];
        var value = Store.Load(key, fallback, name, settings(), defaulted);
        foreach (var part in defaulted.Where(DefaultsLogged.Value.Add))
            Log.Info($"{name}: {part}");
        return value;
    }

    /// <summary>Runs a reading that the game must get past, and gives the fallback when the file is of no use.</summary>
    public T Reading<T>(Func<T> read, T fallback)
    {
        try
        {
            return Recovering(read);
        }
        catch (SaveException exception)
        {
            isOffLimits.Value = true;
            Log.Error($"{name} could not be opened, and is left as it is: {exception.Message}");
            return fallback;
        }
    }

    /// <summary>False when the value could not be written, which the log and the player have then been told.</summary>
    public bool Save<T>(string key, T value) => Save(key, () => value);

    /// <summary>As the other, for a value that is made from what the file holds.</summary>
    public bool Save<T>(string key, Func<T> makeValue) => Saving(() => [SaveEntry.Of(key, makeValue())]);

    /// <summary>In one write, what saving the values one after another would leave.</summary>
    public bool Save(params IReadOnlyList<SaveEntry> entries) => Saving(() => entries);

    /// <summary>Writes the file again from what the game knows of it, if it has vanished while the game ran.</summary>
    public void WriteIfMissing()
    {
        if (isOffLimits.Value)
            return;
        try
        {
            if (Store.WriteIfMissing(name, settings()))
                Log.Info($"{name} had vanished, and was written again from what the game holds");
        }
        catch (SaveException exception)
        {
            ReportFailure(exception.Message, MessageFor(exception));
        }
    }

    /// <summary>The failure that no HUD was there to show, once, with the seconds for which it is to stay up.</summary>
    public static (string Message, float Seconds)? TakeUnshownFailure()
    {
        if (Unshown.Value is not { } message)
            return null;
        Unshown.Value = null;
        NextMessageTime.Value = Time.RealNow + Math.Max(SecondsBetweenMessages, SecondsShown(message));
        return (message, SecondsShown(message));
    }

    private bool Saving(Func<IReadOnlyList<SaveEntry>> makeEntries)
    {
        if (isOffLimits.Value)
            return ReportFailure("It could not be opened earlier.", FailureMessage);
        try
        {
            Recovering(() =>
            {
                Store.Save(makeEntries(), name, settings());
                return true;
            });
        }
        catch (SaveException exception)
        {
            return ReportFailure(exception.Message, MessageFor(exception));
        }

        if (FailureTold.Value is not null)
            Log.Info($"{name} was saved, and saving works again");
        (FailureTold.Value, Unshown.Value) = (null, null);
        return true;
    }

    /// <summary>Runs the work again once a damaged file is out of its way.</summary>
    private T Recovering<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (SaveFormatException exception)
        {
            var aside = Store.SetAside(name);
            Log.Error($"{name} is damaged and was kept as {aside}: {exception.Message}");
            SaveNotice.Add(
                $"The file of {contents} could not be read, and the game goes on without it. It was kept as {aside} in "
                + $"{App.DataDirectory}: to try it again, quit and give it back its name, {name}.");
            if (!Store.RestoreBackup(name))
            {
                Log.Info("Backup could not be restored as no backup exists.");
                return work();
            }

            Log.Info("Backup restored.");
            return Recovering(work);
        }
    }

    /// <summary>What the player must do something about stays up until he can have read it.</summary>
    private static float SecondsShown(string message) => message == FailureMessage ? 0 : SecondsOfDiskMessages;

    private static string MessageFor(SaveException exception) => exception switch
    {
        SaveAccessException { IsDiskFull: true } => DiskFullMessage,
        SaveAccessException { IsReadOnly: true } => ReadOnlyMessage,
        _ => FailureMessage,
    };

    /// <summary>A disk that stays full fails every save after the first, and the log hears of it once.</summary>
    private bool ReportFailure(string reason, string message)
    {
        if (FailureTold.Value != message)
            Log.Error($"{name} could not be saved: {reason}");
        FailureTold.Value = message;
        Unshown.Value = UIManager.Current is null ? message : null;
        if (UIManager.Current is not null && Time.RealNow >= NextMessageTime.Value)
        {
            NextMessageTime.Value = Time.RealNow + Math.Max(SecondsBetweenMessages, SecondsShown(message));
            UIManager.SetInfoText(message, SecondsShown(message));
        }

        return false;
    }
}
