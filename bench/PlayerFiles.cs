namespace Forecourt.Bench;

/// <summary>What a player has in his files, as the game sees it when it starts on them.</summary>
internal sealed record PlayerFiles(double Money, List<int> Ids)
{
    /// <summary>A game runs in this process one at a time.</summary>
    private static readonly Lock Loading = new();

    /// <summary>
    /// Starts the game on the data directory, as the program does; null when its files cannot be read, or when it finds one
    /// damaged and sets it aside, which it logs as an error.
    /// </summary>
    public static PlayerFiles? Load(string dataDirectory)
    {
        lock (Loading)
        {
            try
            {
                using var start = Play.InStudio(() => [], new() { DataDirectory = dataDirectory });
                return new(PlayerData.playerData.Money, [.. PlayerData.OwnedCars.Select(car => car.Id).Order()]);
            }
            catch (Exception failure) when (failure is StageException or SaveException)
            {
                Console.Error.WriteLine(failure.Message);
                return null;
            }
        }
    }

    /// <summary>The damaged files that the game has set aside in the directory.</summary>
    public static string[] SetAside(string dataDirectory) =>
        Directory.Exists(dataDirectory) ? Directory.GetFiles(dataDirectory, "*.corrupt*") : [];
}
