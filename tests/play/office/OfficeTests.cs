/*
 * Takes the office through its three buildings, cabin, office and showroom, and checks what the
 * player can do and see at each. Upgrades are bought on the computer through UseComputer, and the
 * office door has to be open for that, so both tests open it before the first purchase. The first
 * test follows door, computer, bed and prices; the second measures the front of the building from
 * its meshes.
 */
namespace Forecourt.Plays;

public class OfficeTests
{
    private static readonly string[] Buildings = ["cabin", "office", "showroom"];

    [Fact]
    public void At_each_level_he_opens_the_door_uses_the_computer_and_sleeps_in_the_bed()
    {
        // One short of the 60,000 that the office costs.
        using var play = Play.Town(adverts: false).SetMoney(59_999).ExpectText("Buyers will not come");
        play.Use(play.Nearest<OfficeDoorInteractableObject>()).Seconds(1).ExpectText("Office is Open");
        UseComputer(play).ExpectText("No vehicles yet").Click("Upgrades").ExpectTextFits().Screenshot("tablet-upgrades")
            .Click("Buy the office");
        // The click on a building that is too dear must change nothing: the level stays 0 and both
        // buttons stay faded.
        Assert.Equal((0, 0.45f, 0.45f), (OfficeManagement.GetOfficeUpgradedLevel(), Faded("office"), Faded("showroom")));
        play.SetMoney(60_000).Frames(2);
        Assert.Equal((1f, 0.45f), (Faded("office"), Faded("showroom")));
        // Exactly what the two upgrades cost together, 60,000 and 300,000, which is why the money
        // is 0 after the loop.
        play.Press(Key.Escape).SetMoney(360_000);

        for (var level = 0; level < Buildings.Length; level++)
        {
            // Upgrades is not clicked again, so this relies on the tablet coming back to the page
            // left open above.
            if (level > 0)
                UseComputer(play).Click($"Buy the {Buildings[level]}").Press(Key.Escape).Seconds(1);
            Assert.Equal(4 + 2 * level, Scene.FindAll<TowCarPlace>().Count);

            // Noted before he sleeps, so that the wait can tell when the day has changed. The wait
            // also lasts until the fade is over, which keeps the next screenshot from being dark.
            var day = TimeManager.Current!.dayName;
            play.Use(play.Nearest<SleepInteractableObject>()).Screenshot($"office-{level + 1}-inside")
                .Until(() => TimeManager.Current.dayName != day && !PlayerUI.Current!.IsFading);
            play.WalkTo(DealershipPlan.Plot.ToWorld(new(-4, 0, 5))).LookAt(DealershipPlan.Plot.ToWorld(new(-9, 2.5f, 16)))
                .Screenshot($"office-{level + 1}");
        }

        Assert.Equal(0, PlayerData.playerData.Money);

        static float Faded(string building) =>
            Scene.FindAll<Button>().Single(button => button.Object.Name == $"Buy the {building}").Object.Get<CanvasGroup>()!.Alpha;
        // This use shuts the door, as it was opened at the start. The computer is then out of
        // reach, and trying to use it throws.
        play.Use(play.Nearest<OfficeDoorInteractableObject>()).Seconds(1).ExpectText("Buyers will not come");
        Assert.Throws<StageException>(() => UseComputer(play));
    }

    /// <summary>
    /// A player who comes up to the front finds the door, framed, with its handle, and standing on its step, and the windows
    /// on sills well above his knees, whatever the building.
    /// </summary>
    [Fact]
    public void At_each_level_only_the_door_comes_down_to_the_ground_and_the_windows_stand_on_sills()
    {
        const float knees = 0.5f;
        using var play = Play.Town(adverts: false).SetMoney(360_000);

        // The door stands in the same place at every level. Shut, its leaf fills the doorway.
        var leaf = play.Nearest<OfficeDoorInteractableObject>().Object.Require<MeshRenderer>().Bounds;
        // The leaf is measured once, while shut, and used at all levels. Its lower edge may be up
        // to 10 cm above the plot for the step.
        Assert.InRange(leaf.Min.Y - DealershipPlan.Plot.Origin.Y, 0, 0.1f);
        for (var level = 0; level < Buildings.Length; level++)
        {
            if (level > 0)
                UseComputer(play).Click("Upgrades").Click($"Buy the {Buildings[level]}").Press(Key.Escape).Seconds(1);
            play.WalkTo(DealershipPlan.Plot.ToWorld(new(-10, 0, 11))).LookAt(leaf.Center).Screenshot($"office-{level + 1}-front");
            var building = play.Nearest<OfficeDoorInteractableObject>().Object;
            // Climbs from the door to the building around it. The name has to exist among the
            // parents, or the climb runs past the root and fails.
            while (building.Name != "Building")
                building = building.Parent!;
            // These are corner points of clear glass within 0.4 m of the door's plane. Points
            // beside or within 0.2 m of the leaf are dropped, so that glass in the doorway is not
            // taken for a window.
            var panes = FrontGlass(building, leaf.Center.Z)
                .Where(pane => pane.Point.X < leaf.Min.X - 0.2f || pane.Point.X > leaf.Max.X + 0.2f).ToList();
            // Without this check a building with no glass found would not give a clear failure.
            Assert.NotEmpty(panes);
            var lowest = panes.MinBy(pane => pane.Point.Y);
            Assert.True(lowest.Point.Y - leaf.Min.Y > knees, $"{lowest.Name} comes down to {lowest.Point} at level {level}.");
            // The door stays shut for the first picture and is opened after it, because the next
            // round needs the computer inside.
            if (level == 0)
                play.Use(play.Nearest<OfficeDoorInteractableObject>()).Seconds(1).ExpectText("Office is Open");
        }

        // The glass of the building that lies in its front wall: clear, unlike the dark shade where it meets the ground.
        static IEnumerable<(Vector3 Point, string Name)> FrontGlass(SceneObject building, float front) =>
            from renderer in building.GetAllInChildren<MeshRenderer>()
            where renderer.Material.Blend == Blend.Transparent
            where renderer.Object.GetInParents<OfficeDoorInteractableObject>() is null
            let world = renderer.Object.WorldMatrix
            from vertex in renderer.Mesh.Positions.Zip(renderer.Mesh.Colors)
            where vertex.Second.B > 0.5f
            let point = Vector3.Transform(vertex.First, world)
            where MathF.Abs(point.Z - front) < 0.4f
            select (point, $"{renderer.Object.Parent?.Name}/{renderer.Object.Name}");
    }

    private static Play UseComputer(Play play) => play.Use(play.Nearest<ComputerInteractableObject>()).Seconds(0.2f);
}
