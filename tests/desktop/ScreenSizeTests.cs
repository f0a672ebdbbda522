/*
 * Checks the window's opening size and place in two ways: by starting the probe program on virtual
 * displays and asking for the window's geometry, and by calling WindowFit.Within directly, which
 * needs no display.
 */
namespace Forecourt.Desktop.Tests;

/// <summary>Where the window opens, on displays of every size the game supports.</summary>
public sealed class ScreenSizeTests
{
    /// <summary>
    /// A 1024x768 screen scales 1280x720 by 0.8 to 1024x576, leaving (768 - 576) / 2 = 96 above it.
    /// </summary>
    [LinuxTheory]
    [InlineData("960x540", "960x540", "0,0")]
    [InlineData("1024x768", "1024x576", "0,96")]
    [InlineData("1920x1080", "1280x720", "320,180")]
    [InlineData("2560x1440", "1280x720", "640,360")]
    public void The_window_opens_whole_on_the_display_and_in_its_middle(string screen, string size, string corner)
    {
        using var display = new VirtualDisplay(screen);
        using var program = new RunningProgram(RunningProgram.Probe, [$"DISPLAY={display.Name}"]);
        program.WaitFor($"size {size}");
        var window = display.Do("search --name ^Forecourt$");
        var geometry = display.Do($"getwindowgeometry {window}");
        Assert.Contains($"Position: {corner}", geometry);
        Assert.Contains($"Geometry: {size}", geometry);
    }

    /// <summary>
    /// Room of 1366x700 scales by 700 / 720 to 1244x700 in whole pixels. Room of 600x300 would give
    /// 533x300, so the least size wins although it exceeds the room.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(960, 540, 960, 540)]
    [InlineData(1366, 700, 1244, 700)]
    [InlineData(600, 300, 640, 360)]
    public void A_window_shrinks_in_proportion_to_fit_but_not_below_the_least_size(
        float roomWidth, float roomHeight, float width, float height) =>
        Assert.Equal(new(width, height), WindowFit.Within(new(1280, 720), new(roomWidth, roomHeight), new(640, 360)));
}
