namespace Forecourt.Plays;

public class OfficeTests
{
    private static readonly string[] Buildings = ["cabin", "office", "showroom"];

    [Fact]
    public void At_each_level_he_opens_the_door_uses_the_computer_and_sleeps_in_the_bed()
    {
        using var play = Play.Town(adverts: false).SetMoney(59_999).ExpectText("Buyers will not come");
        play.Use(play.Nearest<OfficeDoorInteractableObject>()).Seconds(1).ExpectText("Office is Open");
        UseComputer(play).ExpectText("No vehicles yet").Click("Upgrades").ExpectTextFits().Screenshot("tablet-upgrades")
            .Click("Buy the office");
        Assert.Equal(0, OfficeManagement.GetOfficeUpgradedLevel());
        play.Press(Key.Escape).SetMoney(360_000);

        for (var level = 0; level < Buildings.Length; level++)
        {
            if (level > 0)
                UseComputer(play).Click($"Buy the {Buildings[level]}").Press(Key.Escape).Seconds(1);
            Assert.Equal(4 + 2 * level, Scene.FindAll<TowCarPlace>().Count);

            var day = TimeManager.Current!.dayName;
            play.Use(play.Nearest<SleepInteractableObject>()).Screenshot($"office-{level + 1}-inside")
                .Until(() => TimeManager.Current.dayName != day && !PlayerUI.Current!.IsFading);
            play.WalkTo(DealershipPlan.Plot.ToWorld(new(-4, 0, 5))).LookAt(DealershipPlan.Plot.ToWorld(new(-9, 2.5f, 16)))
                .Screenshot($"office-{level + 1}");
        }

        Assert.Equal(0, PlayerData.playerData.Money);
        play.Use(play.Nearest<OfficeDoorInteractableObject>()).Seconds(1).ExpectText("Buyers will not come");
        Assert.Throws<StageException>(() => UseComputer(play));
    }

    private static Play UseComputer(Play play) => play.Use(play.Nearest<ComputerInteractableObject>()).Seconds(0.2f);
}
