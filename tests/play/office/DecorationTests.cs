/*
 * Tries out the office's finishes and its sign through the tablet's decoration pages. Open brings
 * up the pages, Turn changes page and checks that the camera has arrived, and Worn reads which
 * finish the surfaces really show. A finish put on by a click is at first a preview and falls back
 * on leaving unless it is owned. Restarts, and values written straight to SavedValues, test what
 * is kept and how bad stored data is read.
 */
using static Forecourt.Game.ItemButton;

namespace Forecourt.Plays;

public class DecorationTests
{
    private static OfficeDecor Decor => Scene.Find<OfficeDecor>()!;
    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void Finishes_are_previewed_bought_and_kept_through_upgrades_and_a_restart()
    {
        using var play = Play.Town(adverts: false).SetMoney(500);
        Assert.All(Decor.OfficeName, sign => Assert.Equal("Used Motorcycles", sign.Text));
        Open(play).ExpectText("Used Cars").ExpectTextFits().Screenshot("decor-overview");
        Assert.False(Player.Current!.Object.Active);
        Assert.Equal(Decor.Camera, Camera.Main!.Object);

        // The first click on a finish shows it and a second in a row buys it. Going by way of
        // Sandstone makes the last click a first one again, so the money is still 500.
        Turn(play, "Outside walls", spot: 1).Click("Red brick").Click("Sandstone").Click("Red brick");
        Assert.Equal((2, 500), (Worn(MaterialType.ExteriorWalls), Money));
        play.Screenshot("decor-outside-walls").Click("Red brick");
        Assert.Equal(0, Money);
        Assert.DoesNotContain("500 $", play.VisibleTexts());

        // No money is left from here on. Sage stripes is kept after its one click, while Chequers,
        // clicked twice, and Clay pavers are previews that drop back to the first finish on
        // Escape.
        Turn(play, "Inside walls", spot: 2).Click("Sage stripes").Screenshot("decor-inside-walls");
        Turn(play, "Floor", spot: 4).Click("Chequers").Click("Chequers").Screenshot("decor-floor");
        Turn(play, "Forecourt", spot: 3).Click("Clay pavers").Screenshot("decor-forecourt");
        Assert.Equal([2, 1, 3, 3], Enum.GetValues<MaterialType>().Select(Worn));

        play.Enter("Name on the sign", "Mo's Motors").Press(Key.Escape).ExpectText("My dealership");
        Assert.Equal([2, 1, 0, 0], Enum.GetValues<MaterialType>().Select(Worn));
        Assert.True(Player.Current.Object.Active);

        play.SetMoney(300_000).Click("Upgrades").Click("Buy the showroom").Restart(crash: true);
        Open(play.Frames(3)).Screenshot("decor-showroom");
        Assert.Equal([2, 1, 0, 0], Enum.GetValues<MaterialType>().Select(Worn));
        Assert.All(Decor.OfficeName, sign => Assert.Equal("Mo's Motors", sign.Text));
        // Red brick is already owned, so going back to it takes one click and no money.
        play.Click("Cream render").Click("Red brick").Click("Done");
        Assert.Equal((2, 0), (Worn(MaterialType.ExteriorWalls), Money));
    }

    [Fact]
    public void Stored_numbers_out_of_range_read_as_the_first_finish_and_odd_names_stay_on_the_sign()
    {
        using var play = Play.Town(adverts: false);
        // Written before the restart, because the stored numbers are read when the game starts up.
        SavedValues.Set("FloorMaterialIndex", 6);
        SavedValues.Set("GroundMaterialIndex", -1);
        SavedValues.Set("OfficeName", "Tall\nand\r\n" + new string('W', 200));
        play.Restart();
        Open(play.Frames(3));
        Assert.Equal((0, 0), (Worn(MaterialType.Floor), Worn(MaterialType.Ground)));
        AssertNamesFit();

        const string tagged = "<size=900><b>Big</b>";
        play.Enter("Name on the sign", tagged);
        AssertNamesFit();
        // Four corners for each character show that the tags are drawn as plain text: 20
        // characters give 80 positions. Read as markup, just the three letters of "Big" would be
        // left, with 12.
        Assert.All(Signs(), sign => Assert.Equal(tagged.Length * 4, sign.Mesh.Positions.Length));

        // Decor.OfficeName also holds signs that are not running; they are left out when the
        // meshes are measured.
        static IEnumerable<WorldText> Signs() => Decor.OfficeName.Where(sign => sign.IsRunning);

        static void AssertNamesFit() => Assert.All(Signs(), sign =>
        {
            Assert.InRange(sign.Mesh.Bounds.Size.X, 1, sign.MaxWidth * 1.05f);
            // A name of over 100 characters must be very flat for its width. Line breaks kept from
            // the stored name would make it taller and fail this.
            Assert.InRange(sign.Mesh.Bounds.Size.Y / sign.Mesh.Bounds.Size.X, 0, sign.Text.Length > 100 ? 0.012f : 0.15f);
        });
    }

    [Fact]
    public void A_blank_name_is_refused_and_the_sign_keeps_its_name_through_a_restart()
    {
        using var play = Play.Town(adverts: false);
        Open(play).Enter("Name on the sign", "   ").ExpectText("Used Cars");
        AssertSigns("Used Motorcycles");

        // The empty text falls back to the last good name, not to the default.
        play.Enter("Name on the sign", "Mo's Motors").Enter("Name on the sign", "").ExpectText("Mo's Motors");
        AssertSigns("Mo's Motors");
        play.Restart();
        AssertSigns("Mo's Motors");

        SavedValues.Set("OfficeName", " \n ");
        play.Restart();
        Open(play.Frames(3)).ExpectText("Used Cars");
        AssertSigns("Used Motorcycles");

        static void AssertSigns(string name) => Assert.All(Decor.OfficeName, sign => Assert.Equal(name, sign.Text));
    }

    private static Play Open(Play play) => play.Press(Key.Tab).Click("Decoration").Seconds(1.1f);

    private static Play Turn(Play play, string page, int spot)
    {
        // The camera has 1.1 s to travel and must then be within a centimetre of its spot.
        play.Click(page).Seconds(1.1f);
        Assert.InRange(Vector3.Distance(Decor.Camera.Position, Decor.CameraPositions[spot].Position), 0, 0.01f);
        return play;
    }

    /// <summary>The number of the material on all of a surface's pieces, at every level.</summary>
    private static int Worn(MaterialType surface)
    {
        // Indexed by the number of the enum value, so the order here must follow MaterialType.
        // Single fails if the pieces of a surface differ, and a material missing from the list
        // reads as -1.
        IReadOnlyList<MeshRenderer>[] pieces = [Decor.ExteriorWalls, Decor.InteriorWalls, Decor.Floor, Decor.Asphalt];
        return Decor.MaterialsOf(surface).ToList()
            .IndexOf(Assert.Single(pieces[(int)surface].Select(piece => piece.Material).Distinct()));
    }
}
