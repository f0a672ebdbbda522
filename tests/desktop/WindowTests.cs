/*
 * Starts the program on a virtual display of its own for each test, sends it mouse and key input
 * from outside, and judges it by the lines it logs. Focus comes first in each test: it waits for
 * the starting size, then finds and focuses the window that input goes to. Each later step waits
 * for its log line before the next input is sent.
 */
using System.Globalization;

namespace Forecourt.Desktop.Tests;

/// <summary>The real host in a real window, worked from outside as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly RunningProgram program;

    public WindowTests() => program = new(RunningProgram.Probe, [$"DISPLAY={display.Name}", "SDL_AUDIO_DRIVER=dummy"]);

    public void Dispose()
    {
        // The program goes first, since its window lives on the display.
        program.Dispose();
        display.Dispose();
    }

    [LinuxFact]
    public void Clicks_and_keys_shorter_than_a_frame_all_arrive()
    {
        var window = Focus();
        for (var times = 1; times <= 5; times++)
        {
            display.Do($"mousemove --window {window} 1260 700 mousedown 1 mouseup 1 key --delay 0 e 0 F3 KP_Enter");
            program.WaitFor("clicked", times);
            foreach (var key in new[] { Key.E, Key.Digit0, Key.F3, Key.Enter })
                program.WaitFor($"pressed {key}.", times);
        }

        // The waits show that no click was lost; the exact count also rules out extra ones.
        Assert.Equal(5, program.Count("clicked"));
    }

    [LinuxFact]
    public void A_button_s_key_tapped_shorter_than_a_frame_presses_it_every_time()
    {
        Focus();
        for (var times = 1; times <= 8; times++)
        {
            display.Do("key --delay 0 f");
            program.WaitFor("clicked", times);
        }

        Assert.Equal(8, program.Count("clicked"));
    }

    [LinuxFact]
    public void A_button_keeps_to_its_corner_when_the_window_is_resized()
    {
        var window = Focus();
        display.Do($"windowsize {window} 960 540");
        program.WaitFor("size 960x540");
        // The button is 20 pixels in from the right and bottom edges: 1260, 700 at 1280x720
        // becomes 940, 520 here.
        display.Do($"mousemove --window {window} 940 520 click 1");
        program.WaitFor("clicked");
    }

    [LinuxFact]
    public void A_field_takes_typed_text_and_a_captured_mouse_reports_its_movement()
    {
        var window = Focus();
        display.Do($"mousemove --window {window} 20 20 click 1");
        program.WaitFor("typing");
        // BackSpace takes back the x, which leaves Hi7 for Return to enter.
        display.Do("key shift+h i 7 x BackSpace Return");
        program.WaitFor("typed Hi7.");

        display.Do("key c");
        program.WaitFor("captured");
        // Screen y grows downwards, so -30 is up; the -- keeps it from being read as an option.
        display.Do("mousemove_relative -- 40 -30");
        program.WaitFor("turned right and up");
    }

    [LinuxTheory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Every_way_out_is_a_pause_then_unloading_then_success(string way)
    {
        var window = Focus();
        if (way == "close")
            display.Close(long.Parse(window, CultureInfo.InvariantCulture));
        else
            program.Signal(way);

        Assert.Equal((0, ""), program.WaitForExit());
        // Compares only the last word of the final two log lines, so whatever precedes it on a
        // line is ignored.
        Assert.Equal(["paused", "unloaded"], program.Log[^2..].Select(line => line.Split(' ')[^1]));
    }

    private string Focus()
    {
        program.WaitFor("size 1280x720");
        var window = display.Do("search --name ^Forecourt$");
        display.Do($"windowfocus --sync {window}");
        return window;
    }
}
