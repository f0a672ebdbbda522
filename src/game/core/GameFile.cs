namespace Forecourt.Game;

/// <summary>
/// One of the game's save files, with the care that each of them gets: no failure reaches the caller, a damaged file is
/// set aside rather than deleted, and one that could not be opened is never replaced.
/// </summary>
internal sealed class GameFile(string name, Func<SaveSettings> settings)
{
    private const string FailureMessage = "The game could not be saved";
    private const string DiskFullMessage = "Could not save: the disk is full";
    private const string ReadOnlyMessage = "Could not save: the save folder is read-only";
    private const float SecondsBetweenMessages = 2;

    private static readonly PerRun<float> NextMessageTime = new(() => 0);

    /// <summary>What the player was last told of saves that fail; null since a save went through.</summary>
    private static readonly PerRun<string?> FailureTold = new(() => null);

    /// <summary>A failure before there was a HUD to show it, such as at start-up.</summary>
    private static readonly PerRun<string?> Unshown = new(() => null);

    /// <summary>The game went on from defaults without having seen the file, so what it holds must not be written over.</summary>
    private readonly PerRun<bool> isOffLimits = new(() => false);

    public bool Exists => Store.FileExists(name);

    private static SaveStore Store => SaveStore.Current;

    /// <exception cref="SaveException">The file cannot be read.</exception>
    public T? Load<T>(string key, T? fallback) => Store.Load(key, fallback, name, settings());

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
    public bool Save<T>(string key, Func<T> makeValue)
    {
        if (isOffLimits.Value)
            return ReportFailure("It could not be opened earlier.", FailureMessage);
        try
        {
            Recovering(() =>
            {
                Store.Save(key, makeValue(), name, settings());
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

    /// <summary>The failure that no HUD was there to show, once.</summary>
    public static string? TakeUnshownFailure()
    {
        var message = Unshown.Value;
        Unshown.Value = null;
        if (message is not null)
            NextMessageTime.Value = Time.RealNow + SecondsBetweenMessages;
        return message;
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
            Log.Error($"{name} is damaged and was kept as {Store.SetAside(name)}: {exception.Message}");
            if (!Store.RestoreBackup(name))
            {
                Log.Info("Backup could not be restored as no backup exists.");
                return work();
            }

            Log.Info("Backup restored.");
            return Recovering(work);
        }
    }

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
            NextMessageTime.Value = Time.RealNow + SecondsBetweenMessages;
            UIManager.SetInfoText(message);
        }

        return false;
    }
}
