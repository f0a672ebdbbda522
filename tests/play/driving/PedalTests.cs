/*
 * Holds W or S on vehicles that stand with a cold engine, run at speed or are parked in town, and
 * times how soon they go the way the key asks. A VehicleDirection below zero marks the start of
 * backward movement, and gear -1 confirms that it is driven in reverse.
 */
using Vexo;

namespace Forecourt.Plays;

/// <summary>How the pedals answer from rest, and how fast a vehicle may go backwards.</summary>
public class PedalTests
{
    /// <summary>Facing the garages, so that the apron is behind.</summary>
    private static readonly GroundPose BackToTheApron = new(new(-62, 0, -185), Yaw: 230);

    [Theory, MemberData(nameof(HandlingTests.Models), MemberType = typeof(HandlingTests))]
    public void From_a_cold_start_W_moves_it_at_once_and_S_reverses_it_at_a_walking_or_parking_pace(VehicleKind kind)
    {
        // The using block ends this play before the next one opens, so the vehicle for S also
        // starts with a cold engine.
        using (var play = Play.Proving(kind, out var car, at: ProvingPlan.Bay(0), alone: true))
        {
            Assert.False(car.EngineIsOn);
            play.Hold(Key.W).Until(() => car.Kmh > 1, withinSeconds: 0.55f);
        }

        using (var play = Play.Proving(kind, out var car, at: BackToTheApron, alone: true))
        {
            Assert.False(car.EngineIsOn);
            play.Hold(Key.S).Until(() => car.VehicleDirection < 0, withinSeconds: 1.5f).Seconds(4);
            // Bikes must settle between 5 and 8 km/h and other vehicles between 18 and 27, read
            // four seconds after they first roll back.
            var (slowest, fastest) = VehicleFacts.Of(kind).IsBike ? (5, 8) : (18, 27);
            Assert.Equal(-1, car.CurrentGear);
            Assert.InRange(car.Kmh, slowest, fastest);
        }
    }

    [Fact]
    public void Held_at_160_S_stops_the_coupe_and_then_reverses_it_no_faster_than_a_driver_can_look_back()
    {
        using var play = SkidPad.Open(VehicleKind.Coupe, out var car);
        play.StartEngine().AccelerateTo(161).Hold(Key.S).Until(() => car.VehicleDirection < 0, withinSeconds: 8);
        var fastest = 0f;
        // The peak is taken frame by frame over eight seconds, so a short burst of 28 km/h fails
        // even if the car then settles at 25.
        for (var frame = 0; frame < 8 * play.FrameRate; frame++)
        {
            play.Frames();
            fastest = MathF.Max(fastest, car.Kmh);
        }

        Assert.InRange(fastest, 20, 27);
        Assert.Equal(-1, car.CurrentGear);
    }

    [Fact]
    public void The_commuter_bike_bought_in_town_reverses_as_soon_as_its_rider_holds_S()
    {
        using var play = Play.Town(adverts: false);
        var bike = play.Own(VehicleKind.Commuter, new(new(1.5f, 0.3f, -10), Yaw: 0));
        play.GetIn(bike).Hold(Key.S).Until(() => bike.controller.VehicleDirection < 0, withinSeconds: 1.5f);
        Assert.Equal(-1, bike.controller.CurrentGear);
    }
}
