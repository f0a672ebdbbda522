/*
 * Takes the bike kinds through slow, tight turns: circling on full lock, getting away from a fence
 * they have struck, and backing off an obstacle before turning. The theory data comes from the
 * vehicle kinds whose facts say they are bikes, so a new bike kind joins these tests without a
 * change here. Two of the tests also run at 60 and at 10 frames a second, because the same limits
 * must hold at both rates.
 */
using Vexo;

namespace Forecourt.Plays;

public class MotorcycleTurnTests
{
    private const float WalkingKmh = 5;

    /// <summary>Metres between the kerbs of the town's streets.</summary>
    private const float StreetWidth = 2 * TownPlan.KerbLine;

    public static TheoryData<VehicleKind> Bikes => [.. BikeKinds];

    public static TheoryData<VehicleKind, float> BikesAtFrameRates
    {
        get
        {
            var table = new TheoryData<VehicleKind, float>();
            foreach (var kind in BikeKinds)
                foreach (var fps in FrameRates)
                    table.Add(kind, fps);
            return table;
        }
    }

    /// <summary>Each bike, at a steady and at a slow frame rate, against the depth of a hedge and of a fence.</summary>
    public static TheoryData<VehicleKind, float, float> NosedIntoObstacles
    {
        // Crosses bikes, frame rates and depths, which makes four rows for a bike: 60 and 10 fps,
        // with 0.8 and 0.1 m at either.
        get
        {
            var table = new TheoryData<VehicleKind, float, float>();
            foreach (var kind in BikeKinds)
                foreach (var fps in FrameRates)
                    foreach (var depth in (float[])[0.8f, 0.1f])
                        table.Add(kind, fps, depth);
            return table;
        }
    }

    private static IEnumerable<VehicleKind> BikeKinds => Enum.GetValues<VehicleKind>().Where(kind => VehicleFacts.Of(kind).IsBike);

    private static float[] FrameRates => [60, 10];

    [Theory, MemberData(nameof(Bikes))]
    public void At_walking_pace_full_lock_turns_it_within_a_few_metres(VehicleKind kind)
    {
        using var play = SkidPad.Open(kind, out var bike);
        play.StartEngine().Hold(Key.D).Cruise(5, seconds: 4);
        Assert.InRange(bike.Kmh, 2, 7);
        // Speed divided by yaw rate is the turning radius. The lower bound above zero also rejects
        // a negative quotient, which a turn to the left would give.
        Assert.InRange(bike.CurrentSpeed / bike.RB.AngularVelocity.Y, 0.5f, 3.5f);
    }

    /// <summary>A real motorcycle turns in about 2.5 to 3.5 m at a walking pace on full lock, a big tourer in up to 4 m.</summary>
    [Theory, MemberData(nameof(BikesAtFrameRates))]
    public void At_a_walking_pace_on_full_lock_it_circles_as_tightly_as_a_real_one_and_turns_round_within_a_street(
        VehicleKind kind, float fps)
    {
        var circle = TurningCircle.AtPace(kind, WalkingKmh, fps);
        // The radius means little unless the bike really keeps near its 5 km/h, so the pace is
        // checked first.
        Assert.InRange(circle.Kmh, 3, 8);
        Assert.InRange(circle.Radius, 1.5f, kind == VehicleKind.Cruiser ? 4 : 3.5f);
        Assert.InRange(circle.UTurnWidth, 0, StreetWidth);
    }

    [Theory, MemberData(nameof(Bikes))]
    public void Knocked_nose_first_into_a_fence_it_turns_off_it_on_the_throttle_and_rides_on(VehicleKind kind)
    {
        var fence = new SceneObject("Fence").At(0, 0.5f, 30).With(new BoxCollider { Size = new(30, 1, 0.1f) });
        using var play = SkidPad.Open(kind, out var bike, scenery: [fence]);
        // Four seconds at 40 km/h would cover about 44 m, so the bike meets the fence at 30 m
        // before the cruise is over.
        play.StartEngine().AccelerateTo(40).Cruise(40, seconds: 4).Until(() => bike.IsAtRest, withinSeconds: 3);
        Assert.InRange(bike.Object.Position.Z, 27, 30);
        Assert.False(((BikeController)bike).InCrash);

        // The watch rejects reverse gear on the way, so the bike has to get clear on the throttle
        // alone.
        play.Hold(Key.W, Key.D).Until(() => bike.Kmh > 15, withinSeconds: 6, watch: () => Assert.True(bike.CurrentGear >= 0));
        Assert.InRange(Maths.DeltaAngle(0, bike.Object.EulerAngles.Y), 45, 180);
    }

    /// <summary>What a rider does who has ridden up to a hedge or fence: a few steps back, then full lock and away.</summary>
    [Theory, MemberData(nameof(NosedIntoObstacles))]
    public void Nosed_into_a_hedge_or_fence_at_a_walking_pace_it_backs_off_and_turns_away_on_full_lock(
        VehicleKind kind, float fps, float depth)
    {
        const float face = 6, backSeconds = 1;
        // Adding half the depth keeps the near side at 6 m whatever the thickness: the centre is
        // at 6.4 m for 0.8 and at 6.05 m for 0.1.
        var obstacle = new SceneObject("Obstacle").At(0, 0.55f, face + depth / 2).With(new BoxCollider { Size = new(30, 1.1f, depth) });
        using var play = SkidPad.Open(kind, out var bike, options: new() { FrameRate = fps }, scenery: [obstacle]);
        // The watch presses W below 5 km/h and lets it go above, which holds a walking pace. The
        // position is part of the condition because the bike is also at a standstill at the start.
        play.StartEngine().Until(() => bike.Object.Position.Z > face - 2 && bike.Kmh < 0.5f, withinSeconds: 20,
            watch: () => play.Post(new KeyEvent(Key.W, IsDown: bike.Kmh < WalkingKmh)));
        play.Release(Key.W).Seconds(0.5f);
        Assert.True(bike.Object.Position.Z > face - 1.5f, $"It stopped {face - bike.Object.Position.Z:F1} m short.");

        play.HoldFor(backSeconds, Key.S).Hold(Key.W, Key.D);
        play.Until(() => Maths.DeltaAngle(0, bike.Object.EulerAngles.Y) > 80 && bike.Kmh > 8, withinSeconds: 5,
            watch: () => Assert.False(((BikeController)bike).InCrash));
        // The bike has to get away on the near side, without passing through the obstacle or
        // backing off more than 5 m from it.
        Assert.InRange(bike.Object.Position.Z, face - 5, face);
    }
}
