using Forecourt.Content;
using Forecourt.Game;

namespace Forecourt.Desktop.Tests;

/// <summary>The town after dark, as it is drawn.</summary>
public sealed class NightTests
{
    /// <summary>
    /// How much of the day's brightness on the screen the ground at his feet keeps at night, at most, away from the lamps.
    /// Screen values are gamma-encoded: this is about a tenth of the day's light.
    /// </summary>
    private const float MostMoonlight = 0.4f;

    /// <summary>As much of the day's brightness as the forecourt's floodlights may give back: a lit lot, not a day.</summary>
    private const float MostFloodlight = 0.72f;

    [PictureFact]
    public void The_ground_at_his_feet_is_as_dark_as_the_night_beyond_it_while_a_lamp_still_lights_its_pool()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var lawn = TownPlan.AuctionHall.ToWorld(new(-16, 0, 4));
        play.WalkTo(lawn).LookAt(lawn + TownPlan.AuctionHall.Rotation * new Vector3(3, -0.5f, 6));
        var day = GroundBrightness(play);

        play.SetHour(19.99f).Until(() => Atmosphere.Current!.Stars == 1).Seconds(6);
        var night = GroundBrightness(play);
        Assert.InRange(night / day, 0.02f, MostMoonlight);

        // Beneath a street lamp the pavement is brighter than the moonlit lawn.
        var post = Scene.FindAll<Lamp>().Select(each => each.Object.Position)
            .MinBy(each => Vector3.Distance(each, TownPlan.PlayerStart))!;
        play.WalkTo(post + Vector3.Normalize((TownPlan.PlayerStart - post).Flat) * 3.5f, within: 0.8f).LookAt(post with { Y = 0.1f });
        var pool = GroundBrightness(play);
        Assert.InRange(pool, night * 1.5f, 1);
    }

    [PictureFact]
    public void The_forecourt_at_night_is_lamplit_not_floodlit_as_by_day()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var door = play.Nearest<OfficeDoorInteractableObject>().Object.Position;
        var front = door + Vector3.Normalize((TownPlan.Office.Center - door).Flat) * -7;
        play.WalkTo(front, within: 0.8f).LookAt(door with { Y = 0.2f });
        play.SetHour(12).Seconds(1);
        var day = GroundBrightness(play);

        play.SetHour(19.99f).Until(() => Atmosphere.Current!.Stars == 1).Seconds(6);
        var night = GroundBrightness(play);
        Assert.InRange(night / day, 0.05f, MostFloodlight);
    }

    /// <summary>The mean of the lower half of the picture, 0..1.</summary>
    private static float GroundBrightness(Play play)
    {
        var picture = play.Frames(2).Photograph()!;
        var (sum, count) = (0.0, 0);
        for (var y = picture.Height / 2; y < picture.Height; y += 4)
        {
            for (var x = 0; x < picture.Width; x += 4)
            {
                var at = (y * picture.Width + x) * 4;
                sum += (0.2126 * picture.Pixels[at] + 0.7152 * picture.Pixels[at + 1] + 0.0722 * picture.Pixels[at + 2]) / 255;
                count++;
            }
        }

        return (float)(sum / count);
    }
}
