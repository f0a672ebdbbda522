/*
 * Checks where the names beside the pointer badges fall on the screen. The first test looks round
 * from several places and uses Clashes to find names over other badges or over the prompt. The
 * second stands before the office door at many distances and angles, and compares foreign names
 * with the door's outline, which ScreenRect projects onto the screen. Both let 12 frames pass
 * after a move, so that the badges can follow the new view before they are read.
 */
namespace Forecourt.Plays;

public class PointerLabelTests
{
    private const string OfficesName = "Office";

    [Fact]
    public void A_badge_s_name_covers_neither_another_badge_nor_the_prompt_under_the_crosshair()
    {
        using var play = Play.Town(adverts: false);
        var door = play.Nearest<OfficeDoorInteractableObject>();
        play.WalkTo(door).LookAt(door).Frames(12);
        // The prompt has to be up at this point, or the check that no name covers it would be
        // empty.
        Assert.True(play.Shows("Open the office"));
        // The view of the door is the first; the 5 places with 18 headings each bring the count to
        // 91.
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

        // Guards against passing because no names were shown: with 91 views, at least 31 names are
        // needed.
        Assert.True(named > views / 3, $"Only {named} of {views} views named a place.");
        Assert.Empty(clashes);
        play.StandAt(new(TownPlan.PlayerStart, 40)).Frames(12).Screenshot("pointer-names");
    }

    /// <summary>
    /// From close by, the places beyond the office lie behind its front: a name there would seem to be the door's, whether the
    /// player comes up to it or looks along the front. The office's own name may be there.
    /// </summary>
    [Fact]
    public void No_name_of_a_place_beyond_lies_over_the_office_door_as_the_player_comes_up_to_it()
    {
        using var play = Play.Town(adverts: false);
        var door = play.Nearest<OfficeDoorInteractableObject>();
        var leaf = door.Object.Require<MeshRenderer>();
        // The office's backward direction points out of its front, so the places below lie before
        // the door and not inside.
        var (middle, front) = (leaf.Bounds.Center, TownPlan.Office.Rotation * -Vector3.Forward);
        var (views, clashes) = (0, new List<string>());
        foreach (var distance in (float[])[1.2f, 2, 3, 4, 5.5f])
        {
            foreach (var across in (float[])[-3, -1.5f, 0, 1.5f, 3])
            {
                // The cross product runs level along the front at length 1, so across is in metres
                // too. The height is then replaced, to put him on the pavement whatever the height
                // of the door's middle.
                var place = (middle + front * distance + Vector3.Cross(Vector3.Up, front) * across) with { Y = TownPlan.PavementHeight };
                foreach (var aim in (float[])[-0.6f, 0, 0.7f])
                {
                    play.StandAt(new(place, 0)).LookAt(middle + Vector3.Up * aim).Frames(12);
                    views++;
                    // Measured anew for each view, as the door's outline on the screen moves with
                    // the camera.
                    var seen = ScreenRect(leaf.Bounds);
                    // An active name can belong to a badge that has faded out, so the alpha is
                    // checked as well.
                    foreach (var badge in Scene.FindAll<PointerBadge>().Where(badge => badge.NameTag.IsActiveInScene
                        && badge.Group.Alpha > 0.05f && badge.Icon.Marker?.Name != OfficesName))
                    {
                        if (Overlap(UiRect.Of(badge.NameTag).ScreenRect, seen))
                            clashes.Add($"\"{badge.Icon._text.Text}\" over the door from {distance} m, {across} m across, aiming {aim}");
                    }
                }
            }
        }

        Assert.Empty(clashes);
        play.StandAt(new(middle with { Y = TownPlan.PavementHeight } + front * 2.5f, 0)).LookAt(middle).Frames(12).Screenshot("office-door-names");
    }

    /// <summary>Where a box lies on the screen, as far as it is ahead of the camera.</summary>
    private static Rect ScreenRect(Bounds box)
    {
        // The digits of i in binary choose the corner: i = 5 takes Max.X, Min.Y and Max.Z. Corners
        // behind the camera are dropped, as their projection would spoil the outline.
        var corners = Enumerable.Range(0, 8)
            .Select(i => new Vector3(i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i / 4 == 0 ? box.Min.Z : box.Max.Z))
            .Select(corner => Camera.Main!.WorldToScreen(corner)).Where(point => point.Z > 0).ToList();
        // Aggregate would throw on an empty list. The empty rectangle returned overlaps nothing,
        // so a box wholly behind the camera gives no clash.
        if (corners.Count == 0)
            return default;
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return Rect.Between(new(min.X, min.Y), new(max.X, max.Y));
    }

    /// <summary>What the shown name covers, as the player sees the screen.</summary>
    private static IEnumerable<string> Clashes()
    {
        var badges = Scene.FindAll<PointerBadge>().FindAll(badge => badge.Group.Alpha > 0.05f);
        foreach (var badge in badges.Where(badge => badge.NameTag.IsActiveInScene))
        {
            var tag = UiRect.Of(badge.NameTag).ScreenRect;
            // Only the face of the other badge counts here, not its name, and a badge is not
            // compared with itself.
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
