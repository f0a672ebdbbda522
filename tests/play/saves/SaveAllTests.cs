/*
 * Runs a real play session and reads the save folder back to check what a full save leaves there.
 * The first test compares one full save with saving each vehicle in turn, using the operation log
 * of the shared file system object, which has to be cleared just before the save under test. The
 * second deletes the folder in mid-play and restarts, so the next save alone must hold everything.
 */
using System.Security.Cryptography;
using System.Text;
using Forecourt.Desktop;

namespace Forecourt.Plays.Saves;

public sealed class SaveAllTests
{
    private const string Vehicles = SaveDataManager.VehiclesFileName;

    private readonly FaultyFileSystem files = new();

    [Fact]
    public void Saving_all_writes_each_file_once_and_leaves_what_saving_each_vehicle_in_turn_left()
    {
        using var play = Play.Town(adverts: false, options: new() { Files = files });
        var cars = new[] { VehicleKind.Hatchback, VehicleKind.Moped, VehicleKind.Pickup }
            .Select((kind, i) => play.Own(kind, new(PlayerDataClass.StartPosition + new Vector3(8 * i - 8, 0.3f, -9), Yaw: 90)))
            .ToList();
        play.Seconds(2);
        files.Operations.Clear();

        PlayerData.SaveData();

        var writes = files.Operations.Where(operation => operation.StartsWith("Write", StringComparison.Ordinal)).ToList();
        // Equal to its own distinct list means that no file name was written twice in the one
        // save.
        Assert.Equal(writes.Distinct(), writes);
        Assert.Contains($"Write {Vehicles}.tmp", writes);
        // Both must be read now, since the single saves below write the same files again.
        var (oneWrite, settings) = (PlainText(Vehicles), File.ReadAllBytes(PathOf(SaveStore.DefaultFile)));

        cars.ForEach(car => SaveDataManager.SaveCarData(car.Info));
        // Each clock value is set to what it already holds, so the settings file should come out
        // byte for byte the same.
        SavedValues.Set("Timeclock", SavedValues.GetFloat("Timeclock", 0));
        SavedValues.Set("Timeday", SavedValues.GetInt("Timeday"));

        Assert.Equal(PlainText(Vehicles), oneWrite);
        Assert.Equal(File.ReadAllBytes(PathOf(SaveStore.DefaultFile)), settings);
        Assert.Equal(cars.Select(car => car.Info.Position), PlayerData.OwnedCars.Select(record => record.Position));

        string PathOf(string file) => Path.Combine(play.DataDirectory, file);

        // Decrypts a file for comparison. The first 16 bytes serve as both the salt of the key and
        // the IV; the rest is the text. The iteration count, hash and key length must match those
        // used by the store.
        string PlainText(string file)
        {
            var stored = File.ReadAllBytes(PathOf(file));
            var password = SettingsFile.Read()[SaveDataManager.PasswordSetting];
            using var aes = Aes.Create();
            aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, stored[..16], 100, HashAlgorithmName.SHA1, 16);
            return Encoding.UTF8.GetString(aes.DecryptCbc(stored.AsSpan(16), stored[..16]));
        }
    }

    [Fact]
    public void A_save_folder_deleted_while_playing_is_written_again_whole_by_the_next_save()
    {
        using var play = Play.Town(adverts: false);
        play.Own(VehicleKind.Coupe, new(PlayerDataClass.StartPosition + new Vector3(0, 0.3f, -9), Yaw: 90));
        PlayerData.BuyHouse(2, price: 1000);
        GameSettings.Current!.SetSoundVolume(-7);

        Directory.Delete(play.DataDirectory, recursive: true);
        PlayerData.SaveData();
        play.Restart(crash: true);

        Assert.Equal(["Okuda Ronda GT"], play.OwnedCars.Select(car => car.Info.SaleInfo.Model));
        Assert.Equal((true, -7f), (SaveDataManager.IsHouseBought(2), GameSettings.Current!.GetVolume()));
        // The opening 9,000 less 1,000 for the house.
        play.ExpectText("8,000 $");
    }
}
