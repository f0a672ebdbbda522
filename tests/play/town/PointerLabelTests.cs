namespace Forecourt.Plays;

public class PointerLabelTests
{
    [Fact]
    public void A_badge_s_name_covers_neither_another_badge_nor_the_prompt_under_the_crosshair()
    {
        using var play = Play.Town(adverts: false);
        var door = play.Nearest<OfficeDoorInteractableObject>();
        play.WalkTo(door).LookAt(door).Frames(12);
        Assert.True(play.Shows("Open the office"));
        var views = 1;
        Assert.Empty(Clashes());

        var (named, clashes) = (0, new List<string>());
        GroundPose[] places =
        [
            new(TownPlan.PlayerStart, 0), DealershipPlan.Plot.PoseAt(0, 4), DealershipPlan.Plot.PoseAt(-6, 12),
            TownPlan.Market.PoseAt(0, -5), TownPlan.AuctionHall.PoseAt(0, -8),
        ];
        foreach (var place in places)
        {
            for (var yaw = 0; yaw < 360; yaw += 20, views++)
            {
                play.StandAt(place with { Yaw = yaw }).Frames(12);
                named += Scene.FindAll<PointerBadge>().Count(badge => badge.NameTag.IsActiveInScene);
                clashes.AddRange(Clashes().Select(clash => $"{clash} at {place.Position} facing {yaw}"));
            }
        }

        Assert.True(named > views / 3, $"Only {named} of {views} views named a place.");
        Assert.Empty(clashes);
        play.StandAt(new(TownPlan.PlayerStart, 40)).Frames(12).Screenshot("pointer-names");
    }

    /// <summary>What the shown name covers, as the player sees the screen.</summary>
    private static IEnumerable<string> Clashes()
    {
        var badges = Scene.FindAll<PointerBadge>().FindAll(badge => badge.Group.Alpha > 0.05f);
        foreach (var badge in badges.Where(badge => badge.NameTag.IsActiveInScene))
        {
            var tag = UiRect.Of(badge.NameTag).ScreenRect;
            foreach (var other in badges.Where(other => other != badge && Overlap(tag, UiRect.Of(other.Face.Object).ScreenRect)))
                yield return $"\"{badge.Icon._text.Text}\" over the {other.Icon._text.Text} badge";
            foreach (var prompt in Scene.FindAll<Label>().Where(label => label.Object.Parent?.Name == "Prompt" && label.Object.IsActiveInScene))
            {
                if (Overlap(tag, UiRect.Of(prompt.Object.Parent!).ScreenRect))
                    yield return $"\"{badge.Icon._text.Text}\" over the prompt";
            }
        }
    }

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}
