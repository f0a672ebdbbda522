/*
 * Looks for pointers that cover the HUD while the player turns, walks, drives and drives by touch.
 * The tests move him a little at a time, and at each stop Clashes compares the pointer pieces he
 * can see with the HUD pieces he can see. What it finds is collected with the place where it
 * happened and reported together at the end by AssertNone. The tests also check that badges, news
 * or touch controls did show or that the player got to his goal, because a run in which nothing
 * appeared would find no clash either.
 */
namespace Forecourt.Plays;

/// <summary>
/// The HUD must stay readable: no badge, chevron or name of a pointer may lie over the money, the clock, the pause button,
/// the hands' buttons, the prompt, the dial, the key card or any other piece of the HUD that the player sees.
/// </summary>
public class PointerHudTests
{
    private const int FramesPerView = 14;
    private const float EyeLevel = 1.65f;
    private const string TouchControlsName = "Touch controls";

    /// <summary>
    /// Besides a common window there is a small one, where the HUD leaves less room, and a very
    /// wide one.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 960, 540 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_pointer_lies_over_the_HUD_as_the_player_turns_on_the_spot_round_the_town(int width, int height)
    {
        using var play = Play.Town(adverts: false, options: new() { WindowSize = new(width, height) });
        GroundPose[] places =
        [
            new(TownPlan.PlayerStart with { Y = TownPlan.PavementHeight }, 0), DealershipPlan.Plot.PoseAt(0, 4),
            TownPlan.Market.PoseAt(0, -5), TownPlan.AuctionHall.PoseAt(0, -8), new(new(-2, TownPlan.PavementHeight, -2), 0),
        ];
        var (views, seen, clashes) = (0, 0, new List<string>());
        foreach (var place in places)
        {
            play.StandAt(place).Frames(FramesPerView);
            // The heading is kept between pitches: 24 turns of 15 degrees come full circle, and
            // Ahead aims along the present heading.
            foreach (var pitch in (float[])[0, -28, 22])
            {
                play.LookAt(Ahead(pitch));
                for (var turn = 0; turn < 360; turn += 15, views++)
                {
                    // MoveMouse takes pixels, so the 15 degrees are divided by the degrees that a
                    // pixel turns. The frames after it let the badges settle before they are
                    // judged.
                    play.MoveMouse(new(15 / Walker.DegreesPerPixel, 0)).Frames(FramesPerView);
                    seen += Badges().Count;
                    clashes.AddRange(Clashes().Select(clash => $"{clash}, at {place.Position} turned {turn} pitched {pitch}"));
                }
            }
        }

        foreach (var yaw in (int[])[60, 345])
        {
            play.StandAt(places[0]).LookAt(Ahead(-28)).MoveMouse(new(yaw / Walker.DegreesPerPixel, 0)).Frames(FramesPerView)
                .Screenshot($"pointers-off-the-hud-{width}x{height}-{yaw}");
        }

        // There are 5 places, 3 pitches and 24 turns, so 360 views, and more than 720 badge pieces
        // must have been seen in them.
        Assert.True(seen > views * 2, $"Only {seen} badges in {views} views.");
        AssertNone(clashes);
    }

    [Fact]
    public void No_pointer_lies_over_the_HUD_or_its_news_as_the_player_buys_and_walks_along_the_streets()
    {
        using var play = Play.Town(adverts: false);
        play.Buy(play.Nearest<CarOwner>());
        var (news, clashes) = (0, new List<string>());
        for (var turn = 0; turn < 360; turn += 15)
        {
            play.MoveMouse(new(15 / Walker.DegreesPerPixel, 0));
            // The look is checked at every step here, without letting the badges settle, so that
            // clashes in passing are caught while the news is up.
            for (var frame = 0; frame < 10; frame++)
            {
                news += Ui.Shown.Count(piece => piece.Rect.Object.Name == "Toast" && IsSeen(piece));
                clashes.AddRange(Clashes().Select(clash => $"{clash}, turned {turn} after buying"));
                play.Frames();
            }
        }

        // The sum runs over 240 steps, 24 turns of 10, and shows that the news was really there to
        // be covered.
        Assert.True(news > 60, $"The news of the purchase showed in {news} frames.");
        Vector3[] route =
            [new(-2, 0, -2), new(-52, 0, -2), new(-52, 0, -9), new(-2, 0, 2), new(40, 0, 2), new(2, 0, 2), new(2, 0, 60)];
        foreach (var corner in route)
        {
            // The limit of 20 seconds' worth of frames per corner keeps a walker who is stuck from
            // looping for ever; the check of the last corner then fails.
            for (var frame = 0; frame < 20 * play.FrameRate && Flat(corner - Walker.Object.Position) > 1; frame++)
            {
                // He is aimed anew each time, as walking shifts the direction to the corner. The
                // aim lies one metre below eye level, so his look tips down as he comes near, to
                // about 45 degrees at 1 metre.
                play.Hold(Key.W).LookAt(corner with { Y = Walker.Object.Position.Y + EyeLevel - 1 });
                clashes.AddRange(Clashes().Select(clash => $"{clash}, walking at {Walker.Object.Position}"));
            }
        }

        play.Release(Key.W).Screenshot("pointers-off-the-hud-walking");
        Assert.True(Flat(route[^1] - Walker.Object.Position) < 2, $"He stopped at {Walker.Object.Position}.");
        AssertNone(clashes);
    }

    [Fact]
    public void No_pointer_lies_over_the_driving_display_or_the_HUD_as_the_player_drives_through_the_town()
    {
        using var play = Play.Town(adverts: false);
        var car = play.Own(VehicleKind.Coupe, new(new(1.75f, 0.3f, -12), Yaw: 0));
        play.GetIn(car).Seconds(0.5f).StartEngine();
        var clashes = new List<string>();
        Vector3[] route = [new(1.75f, 0, 76), new(-4, 0, 85.75f), new(-70, 0, 85.75f)];
        foreach (var goal in route)
        {
            // The condition serves as a hook to look for clashes during the drive. It returns
            // false so that it never ends the drive itself.
            play.SteerTo(goal, until: () =>
            {
                clashes.AddRange(Clashes().Select(clash => $"{clash}, driving at {car.Object.Position}"));
                return false;
            });
            play.Screenshot($"pointers-off-the-driving-display-{Array.IndexOf(route, goal)}").Press(Key.C).Seconds(0.3f);
            clashes.AddRange(Clashes().Select(clash => $"{clash}, driving at {car.Object.Position}"));
        }

        Assert.True(Flat(car.Object.Position - route[^1]) < 10, $"The car stopped at {car.Object.Position}.");
        AssertNone(clashes);
    }

    [Fact]
    public void No_pointer_lies_over_the_touch_controls_as_the_player_drives_by_touch()
    {
        using var play = Play.Town(adverts: false, options: new() { IsMobile = true });
        var car = play.Own(VehicleKind.OffRoader, new(new(1.7f, 0, -40), Yaw: 0));
        // He stands 2.5 metres to the side of the car and faces it, and waits until it is his
        // target, as the Use button is clicked next.
        play.Seconds(1.5f).StandAt(new(new(-0.8f, 0, -40), Yaw: 90)).Until(() => Player.Current!.Target is EnterVehicleInteractale);
        play.Click("Use").Until(() => Player.Current!.InCar == car).Frames(2).FingerDown(1, "Accelerate");
        var (touchControls, clashes) = (0, new List<string>());
        for (var frame = 0; frame < 8 * play.FrameRate; frame++)
        {
            play.Frames();
            touchControls += Ui.Shown.Count(piece => IsSeen(piece) && piece.Canvas.Object.Name == TouchControlsName);
            clashes.AddRange(Clashes().Select(clash => $"{clash}, driving at {car.Object.Position}"));
        }

        play.Screenshot("pointers-off-the-touch-controls").FingerUp(1);
        // The car starts at -40 and heads along Z, so it must have covered 30 metres: proof that
        // the finger on the button drove it.
        Assert.True(car.Object.Position.Z > -10, $"The car stopped at {car.Object.Position}.");
        // Pieces are added up frame by frame, so on average more than one must have been seen in
        // each of the 8 × FrameRate frames.
        Assert.True(touchControls > 8 * play.FrameRate, "The touch controls never showed.");
        AssertNone(clashes);
    }

    /// <summary>Each kind of clash once, with the first place where it was seen.</summary>
    private static void AssertNone(List<string> clashes) => Assert.True(clashes.Count == 0, string.Join('\n',
        clashes.GroupBy(clash => clash[..clash.IndexOf(", ", StringComparison.Ordinal)])
            .Select(kind => $"{kind.Count()}× {kind.First()}")));

    private static FirstPersonController Walker => Player.Current!.personController;

    private static float Flat(Vector3 way) => way.Flat.Length();

    /// <summary>
    /// A point 10 metres from the eyes at the given pitch, in degrees and upwards if positive. The
    /// present pitch is flattened out first, so calls don't add up: -28 aims about 8.8 metres ahead
    /// and 4.7 below, whatever the look was before.
    /// </summary>
    private static Vector3 Ahead(float pitch)
    {
        var eyes = Player.Current!.c.Object;
        var forward = eyes.Forward.Flat.Normalized;
        var rise = pitch * Maths.DegToRad;
        return eyes.Position + (forward * MathF.Cos(rise) + Vector3.Up * MathF.Sin(rise)) * 10;
    }

    /// <summary>The pieces of the pointers that the player can see.</summary>
    private static List<Placement> Badges() =>
        [.. Ui.Shown.Where(IsSeen).Where(piece => piece.Rect.Object.GetInParents<PointerBadge>() is not null)];

    /// <summary>Each piece of a pointer that lies over a piece of the HUD, as the player sees them.</summary>
    private static IEnumerable<string> Clashes()
    {
        // The crosshair is left out, so a badge in the middle of the screen is no clash. The
        // pointers' own pieces must not be on these canvases, or they would be found to overlap
        // themselves.
        var hud = Ui.Shown.Where(IsSeen)
            .Where(piece => piece.Canvas.Order is ScreenOrder.Hud or ScreenOrder.Toasts || piece.Canvas.Object.Name == TouchControlsName)
            .Where(piece => piece.Rect.Object.Name != "Crosshair").ToList();
        foreach (var badge in Badges())
        {
            // Both sides must be above zero, so pieces that only share an edge don't clash.
            foreach (var piece in hud.Where(piece => badge.Bounds.Intersect(piece.Bounds) is { Width: > 0, Height: > 0 }))
            {
                var name = badge.Rect.Object.GetInParents<PointerIcon>()?._text.Text;
                // The text must be followed by a comma and the place when a caller stores it:
                // AssertNone groups by what stands before the first comma and space, and its slice
                // throws if there is none.
                yield return $"\"{name}\" {badge.Rect.Object.Name} over {Name(piece)}";
            }
        }
    }

    /// <summary>
    /// Bare containers have no graphic and are not seen, however large they are. A piece that is
    /// faded or nearly transparent, at 0.05 or less, doesn't count either.
    /// </summary>
    private static bool IsSeen(Placement piece) => piece.Alpha > 0.05f
        && piece.Rect.Object.Components.Any(part => part is Graphic { IsRunning: true } graphic && graphic.Color.A > 0.05f);

    /// <summary>The piece with the names of the HUD's parts that hold it.</summary>
    private static string Name(Placement piece)
    {
        var names = new List<string>();
        // Climbs from the piece up to the canvas, which is left out, and then turns the order
        // round: a piece Value held by Money reads Money/Value.
        for (var each = piece.Rect.Object; each is not null && each.Get<Canvas>() is null; each = each.Parent)
            names.Add(each.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
