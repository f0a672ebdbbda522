namespace Forecourt.Plays.Saves;

/// <summary>
/// Save folders written by hand, by other tools or damaged on the disk (see <c>files/make_fixtures.py</c>, which writes
/// them from the file format alone), each with what the player still has and what he is told.
/// </summary>
public sealed class DamagedSaveTests
{
    private const string Notice = "A save file was damaged";

    public static TheoryData<Case> Cases { get; } =
    [
        new("escapes-of-a-json-tool", Money: 43_210,
            Setting: ("OfficeName", "Caf\u00e9 \u00dcnal / Sons"), Volume: -12.5f),
        new("experience-beyond-int", Money: 54_321),
        new("vehicle-without-sale-info", Money: 12_000, Vehicles: ["Dorrin Wren", "Okuda Ronda GT"], Stored: 3,
            Logged: "The catalogue has no model \"\""),
        new("two-vehicles-one-id", Money: 12_000, Vehicles: ["Okuda Ronda GT", "Zanetta Pip 50"], Stored: 2),
        new("vehicles-outside-the-world", Money: 12_000, Vehicles: [.. Enumerable.Repeat("Dorrin Wren", 15),
            .. Enumerable.Repeat("Zanetta Pip 50", 15)], Stored: 30),
        new("houses-with-a-flipped-bit", Money: 20_000, Kept: "playerHousesFile.kdt"),
        new("player-file-cut-short", Money: 9_000, Vehicles: ["Okuda Ronda GT"], Stored: 1, Kept: "playerDataFile.kdt"),
        new("player-file-of-another-password", Money: 9_000, Houses: [1], Kept: "playerDataFile.kdt"),
        new("settings-that-are-not-text", Money: 25_000, Volume: -40, Kept: "SaveFile.kdt"),
        new("houses-with-odd-items", Money: 25_000, Houses: [3, 5]),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_survives_a_foreign_odd_or_damaged_save_and_what_the_player_is_told(Case given)
    {
        using var play = Play.Town(adverts: false, options: new()
        {
            PrepareData = directory => Copy(given.Folder, directory),
            ExpectedErrors = [.. given.Kept is null ? [] : new[] { $"{given.Kept} is damaged" }, .. given.Logged is null ? [] : new[] { given.Logged }],
        });

        if (given.Kept is { } kept)
        {
            play.ExpectText(Notice).ExpectText($"kept as {kept}.corrupt in {play.DataDirectory}");
            play.Click("Understood").Frames(2);
            Assert.Equal([$"{kept}.corrupt"], Directory.GetFiles(play.DataDirectory, "*.corrupt*").Select(Path.GetFileName));
        }

        Assert.False(play.Shows(Notice));
        for (var round = 0; round < 2; round++)
        {
            play.ExpectText(FormattableString.Invariant($"{given.Money:##,#} $"));
            Assert.Equal(given.Vehicles ?? [], play.OwnedCars.Select(car => car.Info.SaleInfo.Model).Order());
            Assert.Distinct(play.OwnedCars.Select(car => car.Info.Id));
            Assert.Equal(given.Houses ?? [], PlayerData.housesData.Houses);
            Assert.Equal(given.Volume ?? -40, SavedValues.GetFloat("SoundVolume", float.NaN));
            if (given.Setting is var (key, value))
                Assert.Equal(value, SavedValues.GetString(key, ""));
            Assert.Equal(given.Stored ?? 0, StoredVehicles());
            AssertApart(play.OwnedCars);

            // What is stored again must hold the same; a purchase must keep the list and set nothing more aside.
            PlayerData.SaveData();
            play.Restart();
        }

        Assert.Equal(given.Kept is null ? 0 : 1, Directory.GetFiles(play.DataDirectory, "*.corrupt*").Length);
    }

    /// <summary>Every record in the vehicles file, those that cannot be played too.</summary>
    private static int StoredVehicles() => SaveStore.Current.Load<List<CarInfo?>>(
        "PlayerCars", null, SaveDataManager.VehiclesFileName, SaveDataManager.carSaveSettings, defaulted: [])?.Count ?? 0;

    private static void AssertApart(IReadOnlyList<Car> cars)
    {
        foreach (var (i, car) in cars.Index())
        {
            foreach (var other in cars.Skip(i + 1))
                Assert.True(Vector3.Distance(car.Object.Position, other.Object.Position) > 3, $"{car.Info.Id} stands on {other.Info.Id}");
        }
    }

    private static void Copy(string folder, string directory)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "saves", "files", "fixtures", folder)))
            File.Copy(file, Path.Combine(directory, Path.GetFileName(file)));
    }

    /// <param name="Stored">Records in the vehicles file, which keeps those that cannot be played.</param>
    /// <param name="Kept">The file that was set aside, of which the player is told.</param>
    /// <param name="Logged">An error that the log must show, of a record that cannot be played.</param>
    public sealed record Case(
        string Folder,
        double Money,
        string[]? Vehicles = null,
        int? Stored = null,
        int[]? Houses = null,
        (string Key, string Value)? Setting = null,
        float? Volume = null,
        string? Kept = null,
        string? Logged = null)
    {
        public override string ToString() => Folder;
    }
}
