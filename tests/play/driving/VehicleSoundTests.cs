/*
 * Drives vehicles in simulated plays and checks what the audio mixer puts out. There are two kinds
 * of evidence: Heard gives the clips audible at the moment it is read, while Recording.Of runs the
 * play on for some seconds and keeps the samples. Note picks the strongest frequency out of a
 * recording, so that a pitch can be set against engine revs or against another vehicle. A held key
 * stays down until it is released, so the order of Hold, Release and Recording.Of decides what is
 * in the sound.
 */
using Vexo;

namespace Forecourt.Plays;

public class VehicleSoundTests
{
    private static IEnumerable<AudioClip> Heard => AudioMixer.Current.Audible;

    [Fact]
    public void A_full_throttle_run_rises_in_pitch_through_each_gear_without_clicks_and_a_pause_silences_it()
    {
        using var play = Play.Proving(VehicleKind.Saloon, out var car, ProvingPlan.Bay(0), alone: true);
        Assert.Equal(["birds"], Heard.Select(clip => clip.Name));

        var frames = new List<(float Time, int Gear, float Rpm)>();
        // The callback notes gear and revs while the sound is being recorded, so a time in frames
        // is also a position in the recording.
        var run = Recording.Of(play.Hold(Key.W), seconds: 15, time => frames.Add((time, car.CurrentGear, car.EngineRPM)));

        // The first two seconds are left out, and so is the last gear, which the end of the
        // recording cuts short. Measuring 0.6 s after a gear's first frame and 0.2 s before its
        // last keeps the tenth-of-a-second window clear of the shifts.
        var gears = frames.Where(frame => frame.Time > 2).GroupBy(frame => frame.Gear).SkipLast(1)
            .Select(gear => (First: FiringNote(gear.First().Time + 0.6f), Last: FiringNote(gear.Last().Time - 0.2f))).ToList();
        // With the last gear dropped, three gears here mean that the car must reach at least four.
        Assert.True(gears.Count >= 3);
        Assert.All(gears, gear => Assert.True(gear.Last > 1.15f * gear.First));
        // Zipping the list with itself shifted by one pairs each gear with the next: the note has
        // to fall at an upshift.
        Assert.All(gears.Zip(gears.Skip(1)), shift => Assert.True(shift.Second.First < shift.First.Last));
        Assert.InRange(run.Peak, 0.15f, 0.9f);
        Assert.InRange(run.LargestJump, 0, 0.08f);

        // This recording is thrown away. It lets 0.6 s pass after the pause, so that the near
        // silence is asked of the time after the fade.
        Recording.Of(play.Press(Key.Escape), seconds: 0.6f);
        Assert.InRange(Recording.Of(play, seconds: 0.3f).Peak, 0, 0.001f);

        // Six cylinders fire three times a turn.
        float FiringNote(float at)
        {
            // Takes the revs at the middle of the window that Note analyses, 0.05 s after its
            // start. At 4,000 rpm this gives 4,000 / 60 * 3 = 200 firings a second.
            var firings = frames.Find(frame => frame.Time > at + 0.05f).Rpm / 60 * 3;
            // The search range leaves out half and double the expected note, which could otherwise
            // win as overtones. For 200 Hz it runs from 140 to 280, and the result must then lie
            // between 190 and 210.
            var note = Note(run, at, lowest: firings * 0.7f, highest: firings * 1.4f);
            Assert.InRange(note, firings * 0.95f, firings * 1.05f);
            return note;
        }
    }

    [Fact]
    public void A_cruiser_thuds_a_moped_buzzes_and_a_supercar_screams()
    {
        var (cruiser, moped, supercar) = (FlatOut(VehicleKind.Cruiser), FlatOut(VehicleKind.Moped), FlatOut(VehicleKind.Supercar));

        Assert.InRange(cruiser.Note, 60, 260);
        Assert.InRange(supercar.Note, 500, 1000);
        Assert.True(moped.Note > 1.5f * cruiser.Note && moped.Level < 0.75f * supercar.Level, $"{cruiser} {moped} {supercar}");

        static (float Note, float Level) FlatOut(VehicleKind kind)
        {
            using var play = SkidPad.Open(kind, out var car);
            // Recording starts at four fifths of the top revs with the throttle still held, so the
            // three vehicles are compared at a like point of their rev range.
            var sound = Recording.Of(play.Hold(Key.W).Until(() => car.EngineRPM > 0.8f * car.MaxRPM), seconds: 0.3f);
            return (Note(sound, at: 0.1f), sound.Level);
        }
    }

    [Theory]
    [InlineData(GroundType.Asphalt, "asphalt")]
    [InlineData(GroundType.Gravel, "gravel")]
    public void Tyres_roll_and_skid_by_the_ground_and_a_vehicle_that_is_left_falls_silent(GroundType ground, string name)
    {
        using var play = SkidPad.Open(VehicleKind.Hatchback, out var car, ground);
        play.AccelerateTo(45).Seconds(0.5f);
        Assert.Contains(Heard, clip => clip.Name == $"Tyres on {name}");
        play.Hold(Key.Space).Seconds(0.6f);
        Assert.Contains(Heard, clip => clip.Name == $"Skid on {name}");

        play.Until(() => car.Kmh < 0.1f, withinSeconds: 20).Release(Key.Space);
        car.ExitFromCar();
        Assert.Contains(EngineSounds.Of(VehicleKind.Hatchback).Stop, Heard);
        play.Seconds(4);
        // Stricter than looking at Heard: a source that plays on at no volume would fail here too.
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void The_turbo_whistles_and_blows_off_and_the_boost_roars_while_its_key_is_held()
    {
        using var play = SkidPad.Open(VehicleKind.Coupe, out _);
        play.Hold(Key.W, Key.LeftAlt).Seconds(2.5f);
        // Superset asks that both clips are among those heard, so engine and tyre sounds may be
        // there as well.
        Assert.Superset(new HashSet<AudioClip> { VehicleNoises.Turbo, VehicleNoises.Boost }, Heard.ToHashSet());

        play.Release(Key.W, Key.LeftAlt).Seconds(0.2f);
        Assert.Contains(VehicleNoises.BlowOff, Heard);
        Assert.DoesNotContain(VehicleNoises.Boost, Heard);
    }

    [Fact]
    public void A_kerb_knocks_a_rail_scrapes_and_a_wall_crashes()
    {
        // The obstacles lie along the car's straight run: the kerb from z 24 to 26, the slightly
        // turned rail from about 35 to 75, and the wall from 129. Moving one changes the positions
        // that the steps below wait for.
        using var play = SkidPad.Open(VehicleKind.Saloon, out var car, scenery:
        [
            new SceneObject("Kerb").With(new BoxCollider { Center = new(0, 0.06f, 25), Size = new(20, 0.12f, 2) }),
            new SceneObject("Rail").At(0, 1, 55).Turned(5)
                .With(new BoxCollider { Center = Vector3.Left * 1.4f, Size = new(1, 2, 40) }),
            new SceneObject("Wall").With(new BoxCollider { Center = new(0, 2, 130), Size = new(80, 4, 2) }),
        ]);
        var sparks = car.Object.GetInChildren<VehicleVFX>()!.CollisionParticlesList[^1].Particles!;

        play.Hold(Key.W).Until(() => Heard.Any(clip => clip.Name.EndsWith("knock", StringComparison.Ordinal)));
        Assert.InRange(car.Object.Position.Z, 21, 28);
        // At z 105 the car is some 30 m past the rail, so a scrape still heard there would be one
        // that failed to stop.
        play.Until(() => Heard.Contains(VehicleNoises.Scrape) && sparks.Count > 0).Until(() => car.Object.Position.Z > 105);
        Assert.DoesNotContain(VehicleNoises.Scrape, Heard);
        // Both clips must be audible at the same moment for this wait to end.
        play.Until(() => Heard.Contains(VehicleNoises.Crash) && Heard.Contains(VehicleNoises.LensShards));
    }

    [Fact]
    public void Between_a_door_and_an_engine_the_proving_ground_is_never_dead_silent()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out _, alone: true);
        Assert.InRange(LongestSilence(Recording.Of(play.Hold(Key.W), seconds: 1)), 0, 0.005f);

        // The next vehicle: a door, the last engine running down, and nothing more until the throttle.
        play.Release(Key.W).Press(Key.N);
        Assert.InRange(LongestSilence(Recording.Of(play, seconds: 3)), 0, 0.005f);

        // In seconds, of exact zeros on both sides.
        static float LongestSilence(Recording sound)
        {
            var (longest, run) = (0, 0);
            for (var i = 0; i < sound.Left.Length; i++)
                (longest, run) = sound.Left[i] == 0 && sound.Right[i] == 0 ? (Math.Max(longest, run + 1), run + 1) : (longest, 0);
            return (float)longest / AudioMixer.SampleRate;
        }
    }

    /// <summary>The strongest frequency in the tenth of a second from then.</summary>
    private static float Note(Recording sound, float at, float lowest = 60, float highest = 1100)
    {
        // Only the left channel is analysed. The recording must reach at least a tenth of a second
        // past the given time, or the slice throws.
        var window = sound.Left.AsSpan((int)(at * AudioMixer.SampleRate), AudioMixer.SampleRate / 10).ToArray();
        // Tries 200 evenly spaced frequencies, the highest itself excluded. With the default range
        // they are 5.2 Hz apart, so callers who need a finer answer pass a narrower range.
        return Enumerable.Range(0, 200).Select(step => float.Lerp(lowest, highest, step / 200f)).MaxBy(hertz =>
        {
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioMixer.SampleRate);
            // Sums the samples, each turned by its own phase, in a single pass by Horner's rule.
            // This is one term of a Fourier transform, and its magnitude is large when the window
            // holds that frequency.
            return window.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
        });
    }

    [Fact]
    public void Left_at_high_revs_for_the_next_vehicle_the_engine_runs_down_at_one_pitch_unit_a_second()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var car, ProvingPlan.Bay(0));
        play.Hold(Key.W).Until(() => car.EngineRPM > 4500, withinSeconds: 3);
        var lowest = car.Object.GetAllInChildren<AudioSource>().Single(source => source.Object.Name == "Engine source (0)");
        // A pitch of at least 1.5 leaves room for a fall of a whole unit in the second measured
        // below.
        Assert.InRange(lowest.Pitch, 1.5f, 10);

        play.Release(Key.W).Press(Key.N);
        Assert.False(car.EngineIsOn);
        // Read after the engine has been switched off, so that the second measured holds nothing
        // but the running down.
        var before = lowest.Pitch;
        play.Seconds(1);
        Assert.InRange(before - lowest.Pitch, 0.9f, 1.1f);
    }
}
