using Forecourt.Content;
using Forecourt.Game;

namespace Forecourt.Desktop.Tests;

/// <summary>What drawing the player's frames leaves for the collector, in the real window.</summary>
public sealed class GarbageTests
{
    /// <summary>Bytes. A few left behind by every draw call would come to several times this.</summary>
    private const double MostPerFrame = 1024;

    private const float CruisingKmh = 20;

    [PictureFact]
    public void Composing_and_drawing_a_frame_while_driving_with_the_dial_and_the_pointers_showing_allocates_next_to_nothing()
    {
        using var play = Play.Town(adverts: false);
        var car = play.Own(VehicleKind.Hatchback, new(new(1.5f, 0.3f, -30), Yaw: 0));
        play.GetIn(car).StartEngine().AccelerateTo(CruisingKmh);

        // The shaders and the dial's figures at this speed are made the first time that they are drawn.
        var allocated = 0L;
        play.Cruise(CruisingKmh, seconds: 1, watch: Draw);
        allocated = 0;
        play.Cruise(CruisingKmh, seconds: 1, watch: Draw);
        var perFrame = allocated / (double)play.FrameRate;

        Assert.True(perFrame < MostPerFrame, $"A frame allocated {perFrame:F0} bytes.");
        Assert.True(play.Shows("km/h") && PointerManager.Instance is { Object.IsActiveInScene: true }, ScreenTexts.Summary());

        void Draw()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
