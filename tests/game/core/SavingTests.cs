/*
 * Checks that progress survives a restart, a damaged or locked file, a failing disk and a kill in
 * the middle of a deal. A test opens a stage, changes state through the static game classes, then
 * in most cases restarts and reads those classes again, so that what it compares has come back
 * from disk. A plain Restart is an ordinary quit; with crash: true the game has to rely on what
 * was stored before it stopped. The shared files object injects faults, and reaches a stage only
 * through its Options. A test that needs the disk to work again calls Repair first.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class SavingTests
{
    private const string PlayerFile = SaveDataManager.PlayerFileName;
    private const string VehiclesFile = SaveDataManager.VehiclesFileName;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a fault set in one case
    /// cannot leak into the next.
    /// </summary>
    private readonly FaultyFileSystem files = new();

    [Theory]
    [InlineData("en-GB"), InlineData("de-DE"), InlineData("tr-TR")]
    public void Quitting_keeps_the_place_day_hour_and_money_in_every_locale(string locale)
    {
        // Declared before the stage and therefore disposed after it, which keeps the locale in
        // force until the stage has closed.
        using var _ = new Locale(locale);
        using var stage = Open();
        Clock.Sleep();
        Clock.SetTime(13.51f);
        Progress.Money = 1234567.6;
        GameSettings.Current!.SetSensitivity(4.25f);
        stage.MoveMouse(new(400, 0)).HoldFor(0.5f, Key.W).Seconds(0.3f);
        // Read before the restart, because the assertions below ask Hero again afterwards.
        var (place, heading) = (Hero.Object.Position, Hero.Object.Forward);

        stage.Restart();

        // The fraction checks rounding: 1234567.6 becomes 1,234,568, with commas even under de-DE,
        // which groups digits with dots. 13.51 hours is 13:30.6 and has to read 13:31.
        stage.Frames().ExpectText("1,234,568 $").ExpectText("13:31").ExpectText("Monday - 1");
        Assert.InRange(Vector3.Distance(place, Hero.Object.Position), 0, 0.02f);
        Assert.InRange(Vector3.Angle(heading, Hero.Object.Forward), 0, 0.1f);
        Assert.Equal(4.25f, Hero.personController.mouseSensitivity);
        // The player file is encrypted with this password, so no log message may repeat it.
        Assert.DoesNotContain(stage.Log, entry => entry.Message.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_the_town_stores_the_clock_and_saving_elsewhere_keeps_it_and_the_pose()
    {
        using var stage = Open();
        Clock.SetTime(15.5f);
        Hero.MoveTo(new(30, 1, 40));
        Scene.Load(Elsewhere);
        stage.Frames(2);
        Progress.Money = 77;
        PlayerData.SaveData();

        // With a crash there is no save on quitting to help: the hour, the pose and the 77 must
        // already be on disk from leaving the town and from SaveData.
        stage.Restart(Name, crash: true);

        stage.ExpectText("15:30").ExpectText("77 $");
        // Flat sets the height to zero, so the hero put at (30, 1, 40) is compared as (30, 0, 40).
        Assert.Equal(new(30, 0, 40), Hero.Object.Position.Flat);
    }

    [Theory]
    [InlineData(PlayerFile), InlineData(SaveDataManager.HousesFileName), InlineData(VehiclesFile), InlineData(SaveStore.DefaultFile)]
    public void A_damaged_file_is_kept_aside_and_later_progress_is_saved(string file)
    {
        using var stage = Open();
        stage.ExpectError($"{file} is damaged");
        var path = Path.Combine(stage.DataDirectory, file);
        // Two rounds show that the second damaged copy gets a name of its own, sorting after the
        // first, instead of overwriting it.
        foreach (var rubbish in new[] { "first", "second" })
        {
            stage.Restart(whileStopped: () => File.WriteAllText(path, rubbish));
            PlayerData.AddCar(new() { SaleInfo = new() { Model = rubbish } });
        }

        PlayerData.BuyHouse(3, price: 100);
        GameplayStats.OfficeIsOpen = true;
        stage.Restart(crash: true);

        Assert.Equal(
            ["first", "second"], Directory.GetFiles(stage.DataDirectory, file + ".corrupt*").Order().Select(File.ReadAllText));
        // When the vehicles file is the damaged one, the second round loses the car named "first",
        // so only the last car is certain in every case. With the other files both cars remain,
        // and their ids must differ.
        Assert.Equal("second", PlayerData.OwnedCars[^1].SaleInfo.Model);
        Assert.Distinct(PlayerData.OwnedCars.Select(car => car.Id));
        // A new game starts with 9000, so a house for 100 leaves 8900, also when the player file
        // itself was damaged and its money fell back to the start.
        Assert.Equal((8900, true, true), (Progress.Money, SaveDataManager.IsHouseBought(3), GameplayStats.OfficeIsOpen));
    }

    [Theory]
    [InlineData(PlayerFile), InlineData(SaveDataManager.HousesFileName), InlineData(SaveStore.DefaultFile)]
    public void A_file_that_was_locked_at_start_up_is_never_replaced(string file)
    {
        using var stage = Open(options: Options with { Files = files, ExpectedErrors = [$"{file} could not be"] });
        var (path, before) = (Path.Combine(stage.DataDirectory, file), Array.Empty<byte>());
        stage.Restart(whileStopped: () =>
        {
            // Read while the game is stopped, so that whatever quitting wrote is already included.
            before = File.ReadAllBytes(path);
            // Operations are named by verb and file, so this refuses one file and lets the others
            // load.
            files.Fails = operation => operation == $"Read {file}";
        });

        // The disk works from here on, so only the game's own knowledge of the failed read can
        // keep it from overwriting a file it never saw.
        files.Repair();
        PlayerData.BuyHouse(1, price: 5);
        PlayerData.SaveData();

        stage.ExpectText("The game could not be saved");
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(stage.DataDirectory, "*.corrupt*"));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_tells_the_log_and_the_player()
    {
        using var stage = Open(options: Options with { Files = files, ExpectedErrors = ["could not be saved"] });
        Progress.Money = 100;
        PlayerData.SaveData();
        Progress.Money = 200;
        files.Fails = operation => operation.StartsWith("Write", StringComparison.Ordinal);
        PlayerData.SaveData();

        // Single also fails if the message is shown twice for one failed save.
        Assert.Single(stage.VisibleTexts(), "The game could not be saved");
        Assert.Contains(stage.Log, entry => entry.Level == LogLevel.Error
            && entry.Message.Contains(PlayerFile, StringComparison.Ordinal));
        // Repair runs between stop and start so that the next start can read. The crash keeps the
        // unsaved 200 from being written on the way out, which leaves the earlier 100.
        stage.Restart(crash: true, whileStopped: files.Repair);
        Assert.Equal(100, Progress.Money);
    }

    [Theory]
    [InlineData(28, "Could not save: the disk is full"), InlineData(null, "Could not save: the save folder is read-only")]
    public void The_player_is_shown_a_full_or_read_only_disk_for_four_seconds(int? errorNumber, string message)
    {
        using var stage = Open(options: Options with { Files = files, ExpectedErrors = ["could not be saved"] });
        files.Fails = operation => operation.StartsWith("Write", StringComparison.Ordinal);
        // A case with a number throws an IOException carrying it; null takes the read-only failure
        // instead. The player's message has to follow from the exception alone.
        files.Failure = operation => errorNumber is { } number ? new IOException(operation, number) : FaultyFileSystem.ReadOnly(operation);

        PlayerData.SaveData();

        // The message must still be there at 3.9 seconds and be gone at 3.9 + 3 = 6.9.
        stage.Seconds(3.9f).ExpectText(message);
        Assert.False(stage.Seconds(3).Shows(message));
    }

    /// <summary>
    /// Repeats the deal on a new stage, letting 0, 1, 2 and so on file operations through before
    /// the disk fails, until a pass is not cut short. A deal of three operations is thus cut after
    /// 0, 1 and 2, and the pass with 3 completes and ends the loop.
    /// </summary>
    [Theory]
    [InlineData("house"), InlineData("level"), InlineData("decoration"), InlineData("vehicle"), InlineData("sale")]
    public void A_deal_stores_both_sides_and_a_kill_in_between_never_costs_both(string deal)
    {
        // UpgradeOffice takes no price argument, so this must equal the cost of office level 1, or
        // IsPaid would not find exactly zero left.
        const int Price = 60_000;
        var car = new CarInfo();
        var (make, isReceived, isGiven) = Deal();
        for (var (operations, wasCut) = (0, true); wasCut; operations++)
        {
            using var stage = Open(options: Options with { Files = files, ExpectedErrors = ["could not be"] });
            Progress.Money = Price;
            if (deal == "sale")
                PlayerData.AddCar(car);
            PlayerData.SaveData();

            // The list keeps growing over the passes, so the deal's operations are counted from
            // here.
            var start = files.Operations.Count;
            files.FailAfter(operations);
            make();
            // The refused attempt is listed too: one entry more than allowed means that the deal
            // wanted to go on.
            wasCut = files.Operations.Count - start > operations;
            stage.Restart(crash: true, whileStopped: files.Repair);

            // After a cut the player may keep both sides, but must hold the goods or still have
            // what he paid with. An uncut deal must have stored both.
            Assert.True(wasCut ? isReceived() || !isGiven() : isReceived() && isGiven(), $"Killed after {operations} operations");
        }

        (Action Make, Func<bool> IsReceived, Func<bool> IsGiven) Deal() => deal switch
        {
            "house" => (() => PlayerData.BuyHouse(2, Price), () => SaveDataManager.IsHouseBought(2), IsPaid),
            "level" => (() => OfficeManagement.UpgradeOffice(1), () => OfficeManagement.GetOfficeUpgradedLevel() == 1, IsPaid),
            "decoration" => (() => OfficeManagement.BuyMaterial("Floor", 3, Price), () => SavedValues.GetBool("Floor3"), IsPaid),
            "vehicle" => (Buy, () => PlayerData.OwnedCars.Count == 1, IsPaid),
            _ => (Sell, () => Progress.Money == 2 * Price, () => PlayerData.OwnedCars.Count == 0),
        };

        // Holds only because each pass starts with exactly Price.
        static bool IsPaid() => Progress.Money == 0;

        void Buy()
        {
            Progress.Money -= Price;
            PlayerData.AddCar(car);
        }

        void Sell()
        {
            Progress.Money += Price;
            PlayerData.RemoveCar(car);
            PlayerData.OnCarSold(Price);
        }
    }

    /// <summary>
    /// Both purchases fail to write and stay in memory only. The plain restart saves on quitting,
    /// and then money and goods must arrive together: 60,100 - 100 - 60,000 = 0.
    /// </summary>
    [Fact]
    public void Goods_that_could_not_be_written_are_stored_with_the_next_save_that_stores_their_price()
    {
        using var stage = Open(options: Options with { Files = files, ExpectedErrors = ["Injected failure"] });
        Progress.Money = 60_100;
        files.Fails = operation => operation.StartsWith("Write", StringComparison.Ordinal);
        PlayerData.BuyHouse(1, price: 100);
        OfficeManagement.UpgradeOffice(1);
        files.Repair();

        stage.Restart();

        Assert.Equal((0, true, 1), (Progress.Money, SaveDataManager.IsHouseBought(1), OfficeManagement.GetOfficeUpgradedLevel()));
    }

    [Fact]
    public void Vehicles_keep_their_place_in_the_file_and_a_new_id_is_above_all_in_it()
    {
        using var stage = Open();
        SaveDataManager.SaveCarData(new() { Id = 7 });
        var bought = new CarInfo
        {
            SaleInfo = new() { Model = "Wren", Mileage = 0.1f, CurrentPaintedColor = new(0.1f, 0.2f, 0.3f), Drift = true },
            Parts = [new() { Health = 10 }, new() { Health = 30, Clean = 5 }],
            Position = new(1, 2, 3),
            OnOwned = () => { },
        };
        PlayerData.AddCar(bought);
        // The same id replaces the first entry in place, while removing the unknown id 99 changes
        // nothing. The car added in between got 8, one above the highest stored id.
        SaveDataManager.SaveCarData(new() { Id = 7, wasPainted = true });
        PlayerData.RemoveCar(new() { Id = 99 });

        var cars = PlayerData.OwnedCars;
        Assert.Equal([(7, true), (8, false)], cars.Select(car => (car.Id, car.wasPainted)));
        // Health and Clean are averages over the parts: (10 + 30) / 2 = 20 and (0 + 5) / 2 = 2.5.
        // The OnOwned callback is not stored and reads back as null.
        Assert.Equal((bought.SaleInfo, bought.Position, 20, 2.5f, null),
            (cars[1].SaleInfo, cars[1].Position, cars[1].Health, cars[1].Clean, cars[1].OnOwned));
        stage.ExpectText("Vehicle bought (+10 xp)").ExpectText("Exp: 10");
    }

    [Theory]
    [InlineData(99, float.NaN), InlineData(-1, float.PositiveInfinity), InlineData(8, -1e9f)]
    public void A_stored_number_that_is_out_of_range_reads_as_its_default(int whole, float real)
    {
        using var stage = Open(options: Options with { PrepareData = Tamper });

        stage.ExpectText("07:00").ExpectText("Sunday - 0").ExpectText("Office is Closed");
        Assert.Equal((0, Quality.Low, 1000), (OfficeManagement.GetOfficeUpgradedLevel(), Screen.Quality, Hero.c.Far));
        Assert.Equal(PlayerDataClass.StartPosition.Flat, Hero.Object.Position.Flat);
        // 42 is a valid amount and must survive, which shows that bad fields are replaced one by
        // one and the record is not thrown away whole.
        Assert.Equal((0, 0, 42), (Progress.TraderSkill, Progress.CurrentDayIndex, Progress.Money));

        void Tamper(string directory)
        {
            var store = new SaveStore(directory, files);
            Array.ForEach(["OfficeUpgradedLevel", "GraphicsLevel", "Timeday", "OfficeIsOpen"], key => store.Save(key, whole));
            Array.ForEach(["Timeclock", "DrawDistance"], key => store.Save(key, real));
            var record = new PlayerDataClass { PlayerPosition = new(real), traderSkill = whole, CurrentDayIndex = whole, money = 42 };
            // Key, file and password must match the game's own, or the 42 would never be read.
            store.Save("PlayerData", record, PlayerFile, SaveSettings.Encrypted(Password));
        }
    }

    [Fact]
    public void Asking_for_settings_every_frame_does_not_touch_the_disk()
    {
        using var stage = Open(options: Options with { Files = files });
        var settings = GameSettings.Current!;
        // Asked once before the list is cleared, so that a first read from disk does not count
        // against the frames that follow.
        var first = Ask();
        files.Operations.Clear();

        stage.Seconds(0.5f);

        Assert.Equal(first, Ask());
        Assert.Empty(files.Operations);

        // Returns a boxed tuple, which Assert.Equal compares by value.
        object Ask() =>
            (settings.GetVolume(), settings.GetControllerSize(), settings.GetPointersVisibility(), GameplayStats.OfficeIsOpen);
    }
}
