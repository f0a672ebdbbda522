namespace Forecourt.Bench;

/// <summary>What the player's own frames allocate, drawn in the real window with the HUD, pointers and labels showing.</summary>
internal static partial class Render
{
    private const int CountedFrames = 600;

    /// <summary>Lets caches fill and first-time work pass before counting.</summary>
    private const int WarmingFrames = 60;

    private const float CruisingKmh = 30, KmhSlack = 2;

    /// <summary>Walks up Main Street from the start.</summary>
    private static double BytesPerFrameWalking(Play play)
    {
        play.Hold(Key.W);
        var bytes = Count(play, keepGoing: null);
        play.Release(Key.W).Frames();
        return bytes;
    }

    /// <summary>Drives a car up Main Street at a town pace.</summary>
    private static double BytesPerFrameDriving(Play play)
    {
        var car = play.Own(VehicleKind.Hatchback, new(new(1.5f, 0.3f, -30), Yaw: 0));
        play.GetIn(car).StartEngine();
        var isAccelerating = false;
        var bytes = Count(play, keepGoing: () =>
        {
            // Only a change of the pedal posts an event, for the driver's own input would count as well.
            var wanted = car.controller.Kmh < CruisingKmh + (isAccelerating ? KmhSlack : -KmhSlack);
            if (wanted != isAccelerating)
                play.Post(new KeyEvent(Key.W, IsDown: isAccelerating = wanted));
        });
        play.Release(Key.W).GetOut();
        return bytes;
    }

    /// <summary>Bytes that each frame allocates on all threads: the game's step, its drawing and the sound mixed meanwhile.</summary>
    private static double Count(Play play, Action? keepGoing)
    {
        // The program's frames mix what is heard meanwhile, as a sound device asks for it.
        var sound = new float[(int)(AudioMixer.SampleRate / play.FrameRate) * 2];
        for (var frame = 0; frame < WarmingFrames; frame++)
            Frame();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < CountedFrames; frame++)
            Frame();
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)CountedFrames;

        void Frame()
        {
            keepGoing?.Invoke();
            play.Frames().Draw();
            AudioMixer.Current.Render(sound);
        }
    }
}
