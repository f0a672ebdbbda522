/*
 * Plays through the town's purchases: a house, a bus ride and an office with its upgrades. Each
 * test places the usable thing before the player with InSight, adds the panel that belongs to it,
 * then works both with keys and clicks. Money is set just below or above a price to find the
 * limit. Two tests end with a restart as after a crash, which shows that a purchase was saved when
 * it was made and not on leaving.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class TownServicesTests
{
    [Fact]
    public void A_house_opens_only_once_it_is_bought_and_its_sign_stays_gone()
    {
        // The sign stands at 2 metres and the door behind it at 3, so E meets the sign as long as
        // it is there.
        using var stage = Open(() =>
        [
            InSight(new BuyHouseInteractableObject { house = new() { Id = 3, Price = 12500 }, InteractionName = "For sale" }),
            InSight(new OpenHouseInteractableIbject { houseId = 3, door = new("Door"), openRotation = -100 }, metres: 3),
            Sheet(BuyHousePanel.PanelName, Text(out var number), Text(out var price), Knob("Buy", out var buy))
                .With(new BuyHousePanel { houseNumberText = number, housePriceText = price, buyButton = buy }),
        ]);
        var (sign, door) = (Find<BuyHouseInteractableObject>().Object, Find<OpenHouseInteractableIbject>());
        // Hiding the sign lets E reach the door, which must stay shut because house 3 is not
        // bought yet.
        sign.Active = false;
        stage.Frames().Press(Key.E);
        Assert.False(door.open);

        sign.Active = true;
        // A new player owns 9,000, less than the price of 12,500, so this Buy must leave the money
        // as it is.
        stage.Frames().Press(Key.E).ExpectText("House #3").ExpectText("12500").Click("Buy").ExpectText("9,000 $");
        Progress.Money = 12501;
        stage.Click("Buy").Frames().Press(Key.E);
        // An openRotation of -100 reads back as 360 - 100 = 260.
        Assert.Equal(260, door.door.EulerAngles.Y, tolerance: 0.01f);

        stage.Restart(crash: true);
        // 12,501 - 12,500 leaves 1 $. The sign comes from newly built extras, so it has to be
        // hidden by the loaded progress.
        Assert.False(stage.Frames().ExpectText("1 $").Shows("For sale"));
    }

    [Fact]
    public void The_bus_takes_its_fare_only_for_a_ride()
    {
        // Made outside the scene's function so that the test can compare the player's position
        // with it afterwards.
        var far = new SceneObject("Far stop").At(50, 1, 60);
        using var stage = Open(() =>
        [
            InSight(new BusStationInteractableObject { id = 0 }).With(new BusStation { stations = [new("Near stop"), far] }),
            Sheet(BusStationPanel.PanelName, Knob("Here", out var here), Knob("There", out var there))
                .With(new BusStationPanel { stationButtons = [here, there], currentLocationHighlights = [new("0"), new("1")] }),
        ]);
        // The fare is 10. Nothing may be paid in three cases: one short of the fare, a ride to the
        // stop where the player already is, and a ride asked for while a fade is running.
        Progress.Money = 9;
        stage.Press(Key.E).Click("There");
        Progress.Money = 10;
        stage.Click("Here");
        PlayerUI.Current!.DoFade(null);
        // Six seconds let the fade run out, so that it cannot hinder the ride below.
        stage.Click("There").Seconds(6);
        Assert.Equal((10, PlayerDataClass.StartPosition.Flat), (Progress.Money, Hero.Object.Position.Flat));

        stage.Click("There").Seconds(1);
        // The ride takes the last 10, sets the player down at the far stop and closes the panel.
        Assert.Equal((0, far.Position.Flat, false), (Progress.Money, Hero.Object.Position.Flat, ModalScreen.AnyOpen));
    }

    [Fact]
    public void The_office_grows_with_the_money_paid_and_its_door_tells_the_HUD()
    {
        using var stage = Open(Dealership);
        stage.ExpectText("Buyers will not come").Press(Key.E).ExpectText("Office is Open");
        Assert.True(Find<Animator>().GetBool("Opened"));

        PanelsManager.Current!.OpenPanel("Upgrades");
        // One short of 60,000, so Level 2 stays unsold.
        Progress.Money = 59_999;
        stage.Frames().Click("Level 2").ExpectText("60000 $").ExpectText("59,999 $");
        // Level 3 takes 300,000 and leaves 7. It brings Level 2 with it, hence two "Owned", and
        // the click on Level 2 charges nothing more.
        Progress.Money = 300_007;
        stage.Click("Level 3").Click("Level 2");
        Assert.Equal(2, stage.VisibleTexts().Count(text => text == "Owned"));

        stage.Restart(crash: true);
        var office = Find<Office>();
        // Only the highest level's object shows, and the building stands at the position with the
        // same index, here the third.
        Assert.Equal([false, false, true], office.Upgrades.Select(each => each.Active));
        Assert.Equal((Vector3.UnitZ, 7, true), (office.OfficeBuilding.Position, Progress.Money, GameplayStats.OfficeIsOpen));

        static IEnumerable<SceneObject> Dealership()
        {
            // The animator needs a clip, but the test reads only its "Opened" flag, so the pose
            // does nothing.
            var swing = new Animator([], [new("shut", 1, (_, _, _) => { })]);
            var (speaker, creak) = (new AudioSource(), new AudioClip("creak", [0]));
            yield return InSight(
                new OfficeDoorInteractableObject { _animator = swing, _audioSource = speaker, _openClip = creak, _closeClip = creak });
            yield return new SceneObject("Office").With(swing, speaker, new Office
            {
                Positions = [default, Vector3.UnitX, Vector3.UnitZ],
                OfficeBuilding = new("Building"),
                Upgrades = [new("0"), new("1"), new("2")],
            });
            // The sheet's name is the one that OpenPanel is given above, so the two must change
            // together.
            yield return Sheet("Upgrades", Knob("Level 2", out var second), Knob("Level 3", out var third),
                Text(out var cheap), Text(out var dear))
                .With(new Panel(), new UpgradeOffice
                {
                    upgradeLevel1Button = new(),
                    upgradeLevel2Button = second,
                    upgradeLevel3Button = third,
                    level2PriceText = cheap,
                    level3PriceText = dear,
                });
        }
    }
}
