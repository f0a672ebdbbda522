/*
 * Checks the game's clock and sky through a day, a night and a sleep. A Listener placed in the
 * yard records the day events and hours it is told, and the tests compare those lists with the HUD
 * text, the saved day and the sky's values. Time is run with Seconds, set with SetTime or loaded
 * from a save. The last test leaves the yard out and drives the menu's sky alone.
 */
using static Forecourt.Game.Tests.Yard;
using Kind = Forecourt.Game.TimeManager.DayInfo.InfoType;

namespace Forecourt.Game.Tests;

public sealed class ClockTests
{
    [Fact]
    public void A_day_announces_its_hours_then_stands_at_night_until_a_sleep()
    {
        var listener = new Listener();
        using var stage = Open(() => [new SceneObject("Venue").With(listener), InSight(new SleepInteractableObject())]);
        stage.FrameRate = 10;

        // 748.5 seconds bring the clock from 07:00 to 19:58, so ten more carry it past nightfall,
        // where it must stop.
        stage.Seconds(748.5f).ExpectText("19:58").Seconds(10);
        // Thirteen hours from 7 to 19: standing at 20 is told as Night, not as an hour.
        Assert.Equal(Enumerable.Range(7, 13), listener.Hours);
        Assert.Equal("", UIManager.Current!.clockText.Text);
        Assert.InRange(Clock.clock, 20, 20.01f);
        Assert.Equal((1, SkyLook.Night.Zenith.B), (Clock.sky.NightGlow, Clock.sky.Zenith.B));

        // Day 30 is the last, so the sleep leads back to "Monday - 1", while totalDay goes on from
        // 0 to 1.
        Progress.Day = 30;
        stage.Press(Key.E).Seconds(1).ExpectText("Monday - 1").ExpectText("07:00").Seconds(60);
        // The listener registers twice, yet each event stands here once, so a second registration
        // must have no effect.
        Assert.Equal(
            [(Kind.Day, 7, 0), (Kind.Night, 20, 0), (Kind.Sleep, 20, 0), (Kind.Day, 7f, 1)],
            listener.Heard.Select(info => (info.infoType, info.clock, info.totalDay)));
        Assert.Equal((8, 1), (listener.Hours[^1], Progress.Day));
        Assert.False(UIManager.Current.fadeImage.Object.Active);
    }

    [Fact]
    public void A_clock_saved_after_nightfall_opens_the_scene_as_day_then_announces_its_hour_and_falls_to_night()
    {
        var listener = new Listener();
        // The save is written before the game starts, so the clock loads 21.5 as it would after a
        // real exit at night.
        using var stage = Open(
            () => [new SceneObject("Venue").With(listener)],
            Options with { PrepareData = directory => new SaveStore(directory, new DiskFileSystem()).Save("Timeclock", 21.5f) });

        // Day comes first, with the loaded hour. Night then carries 20, as the clock is set back
        // to nightfall, and 21 is the one hour announced.
        Assert.Equal([(Kind.Day, 21.5f), (Kind.Night, 20)], listener.Heard.Select(info => (info.infoType, info.clock)));
        Assert.Equal([21], listener.Hours);
        Assert.True(Clock.isNight);
        Assert.Equal("", UIManager.Current!.clockText.Text);
    }

    [Fact]
    public void Sleeping_while_night_falls_gives_a_bright_morning()
    {
        using var stage = Open();
        var day = (SkyLook.Of(Clock.sky), Clock.sky.SunColor);
        Clock.SetTime(20);
        stage.Seconds(2);
        // Stars partly out prove that the change to night is still under way when the sleep
        // begins.
        Assert.InRange(Clock.sky.Stars, 0.1f, 0.9f);

        TimeCycle.Sleep();
        // Long enough for the interrupted nightfall to show itself, should it go on darkening the
        // sky after the sleep.
        stage.Seconds(6);

        Assert.Equal((0, 0), (Clock.sky.Stars, Clock.sky.NightGlow));
        Assert.Equal(day.Item1.Zenith.B, Clock.sky.Zenith.B, precision: 4);
        Assert.Equal(day.SunColor, Clock.sky.SunColor);
    }

    [Fact]
    public void The_menus_sky_is_lit_by_the_sun_at_noon_and_by_the_moon_at_midnight()
    {
        var (sky, cycle) = (new Atmosphere(), new DayCycleManager { DayDuration = 4 });
        using var stage = Stage.Of(new SceneObject("Sky").With(sky, cycle));

        // With a day of 4 seconds the stops fall at 1, 3 and 5: noon, midnight and the next noon.
        // At each the light must shine almost straight down.
        foreach (var (seconds, light, stars) in new[] { (1, cycle.Sun, 0), (2, cycle.Moon, 1), (2, cycle.Sun, 0) })
        {
            stage.Seconds(seconds);
            Assert.Equal((light.Color, stars), (sky.SunColor, sky.Stars));
            Assert.InRange(Vector3.Angle(Vector3.Down, sky.SunDirection), 0, 1);
        }
    }

    private sealed class Listener : Component, ITimeControl
    {
        public List<TimeManager.DayInfo> Heard { get; } = [];
        public List<int> Hours { get; } = [];
        /// <summary>
        /// Turns false from 20 on, so the Day event is welcome by day alone, while the other checks
        /// accept at once.
        /// </summary>
        public bool CheckDay => TimeCycle.GetTime() < 20;
        public bool CheckNight => true;
        public bool CheckSleep => true;
        public bool InitMe => true;

        public void TimeControl(TimeManager.DayInfo info) => Heard.Add(info);

        protected override void OnCreate()
        {
            // Registered twice on purpose: the lists in the tests would show doubled events if the
            // clock kept both. The clock must already exist here, which holds as Open puts Basics
            // before the extras.
            Clock.RegisterOnDay(this);
            Clock.RegisterOnDay(this);
            TimeCycle.NewClock += Hours.Add;
        }
    }
}
