using Xunit.Abstractions;

namespace Forecourt.Plays;

/// <summary>Getting about the town on foot by the keys and the mouse alone.</summary>
public class WalkingAboutTests(ITestOutputHelper output)
{
    private static readonly LayerMask Solid = new(~LayerMask.Of(TownPlayer.Layer).Bits);

    private static Vector3 Here => Player.Current!.Object.Position;

    [Fact]
    public void He_walks_from_the_start_to_every_place_that_a_pointer_shows_without_ever_standing_still()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var left = Scene.FindAll<ObjectPointer>().Select(pointer => (pointer.Name, pointer.Object.Position)).ToList();
        var walked = 0f;
        while (left.Count > 0)
        {
            var (name, sign) = left.MinBy(pointer => (pointer.Position - Here).Flat.Length());
            left.Remove((name, sign));
            var (from, foot) = (Here, sign with { Y = TownPlan.PavementHeight });
            var end = play.WalkSteadilyTowards(foot);
            Assert.True((end - foot).Flat.Length() < 6, $"The way to the {name} pointer ends {end - foot} from it.");
            walked += (Here - from).Flat.Length();
            output.WriteLine($"{name}: from {from.Flat} to {Here.Flat}");
        }

        Assert.InRange(walked, 500, float.MaxValue);
    }

    /// <summary>
    /// Up every plot of the town in lines four metres apart, from the road over the kerb and the pavement, across lawns,
    /// yards and floors: he stops only where something stands in his way.
    /// </summary>
    [Fact]
    public void Across_every_kerb_pavement_lawn_and_yard_he_stops_only_at_something_in_his_way()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        Plot[] plots = [.. TownPlan.Places, .. TownPlan.Bays, .. TownLots.All.Select(lot => lot.Plot)];
        var (lines, metres, found) = (0, 0f, new List<Collider>());
        foreach (var plot in plots)
        {
            for (var x = 1 - plot.Width / 2; x < plot.Width / 2; x += 4)
            {
                var (road, back) = (plot.ToWorld(new(x, 0, -4.5f)) with { Y = 0 }, plot.ToWorld(new(x, 0, plot.Depth - 0.5f)));
                if (Physics.OverlapBox(road + Vector3.Up * 1.2f, new(0.8f, 1.6f, 0.8f), Quaternion.Identity, Solid))
                    continue;
                play.StandAt(new GroundPose(road, plot.Yaw)).Hold(Key.W);
                var (nearest, still) = (float.MaxValue, 0);
                var up = (back - road).Flat.Normalized;
                while (Vector3.Dot(back - Here, up) is var way && way > 0.5f && still < play.FrameRate / 2)
                {
                    (nearest, still) = way < nearest - 0.02f ? (way, 0) : (nearest, still + 1);
                    play.Frames();
                }

                play.Release(Key.W).Frames();
                (lines, metres) = (lines + 1, metres + (Here - road).Flat.Length());
                if (still < play.FrameRate / 2)
                    continue;

                // What holds him is at most a stride ahead, or beside him where he was pushed off his line.
                var ahead = Here + up * 0.5f;
                Physics.OverlapBox(ahead with { Y = Here.Y + 0.2f }, new(1.1f, 1.6f, 1.1f), plot.Rotation, Solid, found);
                Assert.True(found.Count > 0, $"He stood still at {Here} on open ground, on his way up {plot}.");
            }
        }

        output.WriteLine($"{lines} lines, {metres:F0} m");
        Assert.InRange(metres, 3000, float.MaxValue);
    }

    /// <summary>
    /// From the lawn left of the auction hall's portico, W held towards the bus stop beyond the yard's side hedge, looking
    /// ahead: he stops against the hedge, and the bottom of his view shows it rather than open ground beyond it.
    /// </summary>
    [Fact]
    public void Stopped_by_the_auction_yards_side_hedge_he_sees_it_in_his_view()
    {
        const float ShareOfView = 0.1f;
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var hall = TownPlan.AuctionHall;
        foreach (var z in (float[])[4, 9, 14])
        {
            play.StandAt(new GroundPose(hall.ToWorld(new(-17.5f, 0, z)) with { Y = TownPlan.PavementHeight }, hall.Yaw - 90));
            play.Hold(Key.W).Seconds(2);
            var ahead = Player.Current!.Object.Forward;
            Assert.True(Physics.Raycast(Here, ahead, out var held, 1, Solid), $"Nothing holds him at {Here}.");

            var camera = Player.Current.c;
            var low = camera.ScreenToRay(new(Screen.Size.X / 2, Screen.Size.Y * ShareOfView));
            var seen = Physics.Raycast(low, out var hit, Player.Reach, Solid) ? hit.Collider : null;
            play.Release(Key.W).Frames();
            Assert.True(seen == held.Collider, $"At {Here} he is held by {held.Object} but sees {seen?.Object.Name ?? "nothing"} there.");
        }
    }

    /// <summary>
    /// Down both sides of every street, zig-zagging between the road and the back of the pavement, so that he goes over the
    /// kerb at a slant, up and down, and round the corners where streets meet; turning only by the mouse. He stops only
    /// where something stands in his way.
    /// </summary>
    [Fact]
    public void Along_every_pavement_and_over_its_kerb_at_a_slant_he_stops_only_at_something_in_his_way()
    {
        const float Leg = 6, Margin = 3, Arrived = 0.3f;
        float[] offsets = [TownPlan.KerbLine - 1, TownPlan.BuildingLine - 0.45f];
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var (legs, stops, metres, found) = (0, 0, 0f, new List<Collider>());
        foreach (var (street, side) in from street in TownPlan.Streets from side in (int[])[-1, 1] select (street, side))
        {
            var across = (street.RunsNorth ? Vector3.Right : Vector3.Forward) * side;
            var (from, to) = (MathF.Max(street.From, Margin - TownPlan.Edge), MathF.Min(street.To, TownPlan.Edge - Margin));
            var corners = Enumerable.Range(0, (int)((to - from) / Leg) + 1)
                .Select(i => street.At(from + i * Leg) + across * offsets[i % 2] + Vector3.Up * 1.7f).ToList();
            foreach (var (start, corner) in corners.Zip(corners.Skip(1)))
            {
                if ((start - Here).Flat.Length() > Arrived)
                    play.Release(Key.W).StandAt(new GroundPose(start with { Y = 0 }, 0)).LookAt(corner);
                var legStart = Here;
                play.Hold(Key.W);
                var (nearest, still) = (float.MaxValue, 0);
                while ((corner - Here).Flat.Length() is var left && left > Arrived && still < play.FrameRate / 2)
                {
                    (nearest, still) = left < nearest - 0.02f ? (left, 0) : (nearest, still + 1);
                    play.LookAt(corner);
                }

                (legs, metres) = (legs + 1, metres + (Here - legStart).Flat.Length());
                if (still < play.FrameRate / 2)
                    continue;

                // What holds him is at most a stride ahead.
                stops++;
                var ahead = Player.Current!.Object.Forward.Flat.Normalized;
                Physics.OverlapBox(Here + ahead * 0.5f + Vector3.Up * 0.2f, new(1.1f, 1.6f, 1.1f), Quaternion.Look(ahead), Solid, found);
                Assert.True(found.Count > 0, $"He stood still at {Here} on open ground on {street.Name}, on his way to {corner}.");
                output.WriteLine($"{street.Name}: stopped at {Here.Flat} by {string.Join(", ", found.Select(collider => collider.Object.Parent?.Name))}");
            }
        }

        play.Release(Key.W);
        output.WriteLine($"{legs} legs, {stops} stopped by something in the way, {metres:F0} m");
        Assert.InRange(stops, 0, legs / 10);
    }

    /// <summary>
    /// Over the auction hall's lawns, court and portico, each way, at frames as long and uneven as a busy machine's and
    /// with the captured mouse moving: W carries him on wherever nothing stands a stride ahead.
    /// </summary>
    [Fact]
    public void At_long_uneven_frames_with_the_mouse_moving_W_carries_him_over_the_auction_halls_grounds()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        float[] frameSeconds = [0.04f, 0.2f, 0.07f, 0.13f, 0.05f, 0.18f, 0.1f, 0.23f];
        var hall = TownPlan.AuctionHall;
        var tried = 0;
        for (var x = -22f; x <= 22; x += 3)
        {
            for (var z = 1f; z <= 16; z += 3)
            {
                var spot = hall.ToWorld(new(x, 0, z)) with { Y = TownPlan.PavementHeight };
                if (Physics.OverlapBox(spot + Vector3.Up * 1.1f, new(0.6f, 0.9f, 0.6f), Quaternion.Identity, Solid))
                    continue;
                foreach (var yaw in (float[])[0, 90, 180, 270])
                {
                    play.FrameRate = 30;
                    play.StandAt(new GroundPose(spot, hall.Yaw + yaw)).Seconds(1.5f);
                    var (from, ahead) = (Here, Player.Current!.Object.Forward.Flat.Normalized);
                    play.Hold(Key.W);
                    foreach (var (i, seconds) in frameSeconds.Index())
                    {
                        play.FrameRate = 1 / seconds;
                        play.MoveMouse(new(i % 2 == 0 ? 3 : -3, 0));
                    }

                    play.FrameRate = 30;
                    var gone = Vector3.Dot(Here - from, ahead);
                    play.Release(Key.W).Frames(3);
                    tried++;
                    if (gone > 1)
                        continue;
                    // What holds him stands within a stride ahead, above the height that he steps over.
                    var found = new List<Collider>();
                    Physics.OverlapBox(Here + ahead * 0.6f - Vector3.Up * 0.3f, new(1.2f, 1.4f, 1.2f), Quaternion.Identity, Solid, found);
                    Assert.True(found.Count > 0, $"From {from}, facing {ahead}, W took him {gone:F2} m over open ground.");
                }
            }
        }

        Assert.InRange(tried, 100, int.MaxValue);
    }

    /// <summary>
    /// On an auction morning he buys a ticket, holds W as he closes the ticket page by its button, and walks round the
    /// lawn left of the portico at fewer than six frames a second, turning by the mouse: W never lets him stand still.
    /// </summary>
    [Fact]
    public void Holding_W_as_the_ticket_page_closes_he_walks_round_the_lawn_by_the_portico_at_slow_frames()
    {
        using var play = Play.Town(seed: 3, options: new() { FrameRate = 30 }).SetDay(TimeManager.Day.Monday);
        var seller = play.Nearest<TicketSellerInteractable>();
        play.StandBefore(seller).Use(seller).WatchAdvert().ExpectText("Auction ticket +1 (-300$)");
        play.Hold(Key.W).Click("Close");
        Assert.False(ModalScreen.AnyOpen);

        // Out from the booth, then clear of the tree, the notice board and the lamp post; bushes and flowers are not solid.
        var hall = TownPlan.AuctionHall;
        Vector2[] corners = [new(-3, 4), new(-20, 4), new(-20, 14), new(-11, 14), new(-11, 5), new(-16, 9), new(-20, 4)];
        float[] frameSeconds = [0.17f, 0.31f, 0.22f, 0.4f, 0.19f, 0.26f, 0.35f];
        var frame = 0;
        foreach (var corner in corners.Select(at => hall.ToWorld(new(at.X, 0, at.Y))))
        {
            play.FrameRate = 30;
            play.LookAt(corner + Vector3.Up * 1.7f);
            while ((corner - Here).Flat.Length() is var left && left > 1)
            {
                for (var i = 0; i < 3; i++)
                {
                    play.FrameRate = 1 / frameSeconds[frame++ % frameSeconds.Length];
                    play.Frames();
                }

                var gained = left - (corner - Here).Flat.Length();
                Assert.True(gained > 0.5f, $"Three slow frames took him {gained:F2} m on towards {corner} from {Here}.");
            }
        }

        play.Release(Key.W).Frames();
    }

    /// <summary>
    /// Along a hedge, a wall or a standing sign, W held while he leans into it at a slant, past a post that stands near
    /// it or its end, or square on at the edge of its end: he slides along and on past, at a quick frame rate and at a
    /// slow one.
    /// </summary>
    [Theory]
    [InlineData("bar's terrace hedge", 20, 60)]
    [InlineData("bar's terrace hedge", 45, 60)]
    [InlineData("bar's terrace hedge", 70, 60)]
    [InlineData("bar's terrace hedge", 45, 8)]
    [InlineData("bar's terrace hedge", 70, 8)]
    [InlineData("auction hall's front", 45, 60)]
    [InlineData("auction hall's front", 70, 60)]
    [InlineData("auction hall's front", 70, 8)]
    [InlineData("auction notice board", 20, 60)]
    [InlineData("auction notice board", 45, 60)]
    [InlineData("auction notice board", 70, 60)]
    [InlineData("auction notice board", 45, 8)]
    [InlineData("auction notice board", 70, 8)]
    [InlineData("auction yard's side hedge", 90, 60)]
    [InlineData("auction yard's side hedge", 90, 8)]
    public void Following_a_hedge_or_wall_he_slides_on_past_the_posts_beside_it(string along, float slant, float frameRate)
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 60 });
        foreach (var (plot, met, heading, onward, goal) in Routes(along, slant * Maths.DegToRad))
        {
            var start = plot.ToWorld(met - heading * 2.2f) with { Y = TownPlan.PavementHeight };
            play.FrameRate = 60;
            play.StandAt(new GroundPose(start, plot.Yaw + MathF.Atan2(heading.X, heading.Z) * Maths.RadToDeg)).Seconds(0.5f);
            play.FrameRate = frameRate;
            play.Hold(Key.W);
            var furthest = float.MinValue;
            for (var frame = 0; frame < 6 * frameRate && furthest < goal; frame++)
            {
                play.Frames();
                furthest = MathF.Max(furthest, Vector3.Dot(Quaternion.Inverse(plot.Rotation) * (Here - plot.Origin), onward));
            }

            play.Release(Key.W).Frames();
            Assert.True(furthest >= goal, $"Following the {along} from {met} he stood at {Here}, short of {goal:F2} m on.");
        }
    }

    /// <summary>
    /// In a plot's space: where he meets the hedge or wall, his heading there, the way along it, and how far along that
    /// way he is past the post.
    /// </summary>
    private static IEnumerable<(Plot, Vector3, Vector3, Vector3, float)> Routes(string along, float slant)
    {
        var (across, on) = (MathF.Sin(slant), MathF.Cos(slant));
        if (along == "bar's terrace hedge")
        {
            // Out from the terrace, into the hedge's terrace side a little way in from its end.
            var inside = TownPlan.Bar.Width / 2 - 0.9f;
            foreach (var side in (int[])[-1, 1])
                yield return (TownPlan.Bar, new(side * inside, 0, 1.4f), new(side * across, 0, -on), -Vector3.Forward, 0.5f);
        }
        else if (along == "auction yard's side hedge")
        {
            // Straight at the hedge's side along the line of its end face by the road, where he meets its edge square on.
            var (x, end) = (-TownPlan.AuctionHall.Width / 2 + 0.9f + 0.35f, 0.6f);
            yield return (TownPlan.AuctionHall, new(x, 0, end), new(-across, 0, on), Vector3.Left, -x + 1.6f);
        }
        else if (along == "auction notice board")
        {
            // Into its face a little way in from one end, and into its back a little way in from the other, a walker's half
            // width off each: the board is 4.6 m across, its face 0.14 m before its line and its legs' backs 0.13 m behind.
            var board = AuctionYard.NoticeBoard;
            var (x, face, back) = (2.3f, -0.49f, 0.48f);
            yield return (TownPlan.AuctionHall, board.Moved(x - 1.2f, face).Position, board.Rotation * new Vector3(on, 0, across),
                board.Rotation * Vector3.Right, Vector3.Dot(board.Moved(x + 0.5f, 0).Position, board.Rotation * Vector3.Right));
            yield return (TownPlan.AuctionHall, board.Moved(1.2f - x, back).Position, board.Rotation * new Vector3(-on, 0, -across),
                board.Rotation * Vector3.Left, Vector3.Dot(board.Moved(-x - 0.5f, 0).Position, board.Rotation * Vector3.Left));
        }
        else
        {
            // Into the hall's front beside the drive, just short of each of the lot signs that stand before it.
            // He meets it a walker's half width off its face.
            const float Front = 16.65f;
            yield return (TownPlan.AuctionHall, new(8.6f, 0, Front), new(on, 0, across), Vector3.Right, 10.5f);
            yield return (TownPlan.AuctionHall, new(13.6f, 0, Front), new(-on, 0, across), -Vector3.Right, -12f);
        }
    }

    /// <summary>
    /// W held straight at the auction's notice board, before it and behind it, between its legs and by them, at a quick
    /// frame rate and a slow one: he stops at the board where it is drawn.
    /// </summary>
    [Fact]
    public void He_stops_at_the_notice_boards_face_and_back_and_never_walks_through_it()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 60 });
        var (hall, board) = (TownPlan.AuctionHall, AuctionYard.NoticeBoard);
        foreach (var frameRate in (float[])[60, 8])
        {
            foreach (var (x, side) in from x in (float[])[0, 1, -1.84f] from side in (int[])[-1, 1] select (x, side))
            {
                var start = hall.ToWorld(board.Moved(x, side * 2.5f).Position) with { Y = TownPlan.PavementHeight };
                play.FrameRate = 60;
                play.StandAt(new GroundPose(start, hall.Yaw + board.Yaw + (side < 0 ? 0 : 180))).Seconds(0.3f);
                play.FrameRate = frameRate;
                play.HoldFor(2.5f, Key.W);
                var off = Vector3.Dot(Here - hall.ToWorld(board.Position), hall.Rotation * board.Rotation * Vector3.Forward);
                Assert.True(side < 0 ? off < -0.45f : off > 0.45f, $"From {start} at {frameRate} fps he came {off:F2} m off its line.");
            }
        }
    }

    [Fact]
    public void He_walks_into_the_counters_tables_benches_and_stalls_and_stops_at_each()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var barman = Scene.Find<BarBarman>()!.Object.Parent!;
        var stall = MarketPlan.Stalls[0].Pose;
        var bench = TownPlan.Idlers.First(idler => idler.IsSeated).Pose;
        (string Name, Vector3 Middle, float Yaw, float Depth)[] pieces =
        [
            Before("mechanic's counter", Scene.Find<AutoServiceInteractableObject>()!.Object, 0.35f),
            Before("paint shop's counter", Scene.Find<CarPaint>()!.Object, 0.35f),
            Before("office desk", Scene.Find<ComputerInteractableObject>()!.Object, 0.38f),
            ("bar counter", barman.Position + barman.Forward, barman.EulerAngles.Y, 0.3f),
            ("bar stool", TownPlan.Bar.ToWorld(new(-1.5f, 0, 14.35f)), TownPlan.Bar.Yaw, 0.19f),
            ("market stall", TownPlan.Market.ToWorld(stall.Position), TownPlan.Market.Yaw + stall.Yaw, 0.4f),
            ("bench", bench.Position, bench.Yaw + 180, 0.27f),
        ];
        foreach (var (name, middle, yaw, depth) in pieces)
        {
            var facing = Quaternion.Euler(0, yaw, 0);
            play.StandAt(new GroundPose(middle - facing * Vector3.Forward * 2.6f, yaw)).HoldFor(1.5f, Key.W);
            var gap = Vector3.Dot(middle - Here, facing * Vector3.Forward);
            Assert.True(gap > depth + 0.25f, $"He came within {gap:F2} m of the middle of the {name}.");
        }
    }

    /// <summary>A counter or desk, seen from where it is served across.</summary>
    private static (string, Vector3, float, float) Before(string name, SceneObject target, float depth) =>
        (name, target.Position, target.EulerAngles.Y, depth);
}
