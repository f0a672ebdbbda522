/*
 * Runs the game as a separate process and judges it from outside, by its exit code, error output,
 * log and files. Exit code 2 answers a wrong command line, 1 a machine or settings it cannot start
 * with, and 0 a run ended by the TERM signal. Tests that need a screen make a VirtualDisplay first
 * and pass its name in DISPLAY; being declared earlier, it is disposed after the program that
 * draws on it.
 */
namespace Forecourt.Desktop.Tests;

/// <summary>The real program, from its command line to its exit code.</summary>
public sealed class LaunchTests
{
    /// <summary>
    /// The cases are an unknown option, an unknown scene, an option with its value missing, and an
    /// option standing where a value belongs.
    /// </summary>
    [LinuxTheory]
    [InlineData("--fast")]
    [InlineData("--scene moon")]
    [InlineData("--scene")]
    [InlineData("--data-dir --touch")]
    public void A_wrong_command_line_gets_the_usage(string args)
    {
        using var program = new RunningProgram(RunningProgram.Game, environment: [], args.Split(' '));
        var (code, errors) = program.WaitForExit();
        Assert.Equal(2, code);
        Assert.StartsWith("usage: Forecourt [--scene menu", errors, StringComparison.Ordinal);
    }

    [LinuxTheory]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string lack, string reason)
    {
        using var display = new VirtualDisplay();
        // The tested lack comes last, because "DISPLAY=" has to win over the virtual display's
        // name before it.
        using var program = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}", lack]);
        var (code, errors) = program.WaitForExit();
        Assert.Equal(1, code);
        // Single fails on a second line, and on a trailing line break too, since Split would then
        // return an empty second piece.
        Assert.StartsWith($"Forecourt cannot start: {reason}", Assert.Single(errors.Split('\n')), StringComparison.Ordinal);
    }

    [LinuxFact]
    public void The_game_runs_silently_without_a_sound_device_and_keeps_its_password_out_of_the_log()
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}"], "--scene", "menu", "--touch");
        program.WaitFor("Running without sound");
        program.WaitFor("first frame");
        // Sent after the first frame, so that the exit code is that of a game already running.
        program.Signal("TERM");

        Assert.Equal((0, ""), program.WaitForExit());
        // Counted after the exit, when the log can grow no further.
        Assert.Equal(0, program.Count("Error"));
        Assert.Equal(0, program.Count(SettingsFile.Read()["PlayerFilePassword"]));
    }

    /// <summary>
    /// The password is absent in the first case and empty in the second; both must end in the same
    /// message.
    /// </summary>
    [LinuxTheory]
    [InlineData("{\"InterstitialAdUnitId\": \"\"}"), InlineData("{\"PlayerFilePassword\": \"\"}")]
    public void Without_the_player_file_password_the_game_refuses_to_start_and_touches_no_file(string settings)
    {
        var program = Directory.CreateTempSubdirectory("forecourt-program-");
        try
        {
            // The game gets a folder of its own, because its settings file is overwritten there
            // and other tests run the program with the usual one.
            foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
                File.Copy(file, Path.Combine(program.FullName, Path.GetFileName(file)));
            File.WriteAllText(Path.Combine(program.FullName, SettingsFile.Name), settings);
            using var display = new VirtualDisplay();
            using var game = new RunningProgram(
                Path.Combine(program.FullName, RunningProgram.Game), [$"DISPLAY={display.Name}"]);

            var (code, errors) = game.WaitForExit();

            Assert.Equal((1, "Forecourt cannot start: appsettings.json has no PlayerFilePassword, or it is empty"), (code, errors));
            // The refusal must come before the game creates its data directory.
            Assert.False(Directory.Exists(game.DataDirectory));
        }
        finally
        {
            // Leaving the try block has already disposed the game and the display, so the program
            // is gone before its folder is deleted.
            program.Delete(recursive: true);
        }
    }

    [LinuxFact]
    public void The_log_of_the_run_before_is_kept_and_a_linked_log_is_never_written_through()
    {
        // All three runs share this data directory, since each must find the log that the one
        // before left.
        var data = Directory.CreateTempSubdirectory("forecourt-data-").FullName;
        var outside = Path.Combine(Directory.CreateTempSubdirectory("forecourt-outside-").FullName, "precious");
        try
        {
            using var display = new VirtualDisplay();
            File.WriteAllText(outside, "precious");
            RunToFirstFrame();
            var first = File.ReadAllText(Path.Combine(data, "log.txt"));
            RunToFirstFrame();
            Assert.Equal(first, File.ReadAllText(Path.Combine(data, "log.previous.txt")));

            File.Delete(Path.Combine(data, "log.txt"));
            // The next run finds a link in place of its log. It must put an ordinary file there
            // and leave the link's target as it was.
            File.CreateSymbolicLink(Path.Combine(data, "log.txt"), outside);
            RunToFirstFrame();

            Assert.Equal("precious", File.ReadAllText(outside));
            Assert.Null(new FileInfo(Path.Combine(data, "log.txt")).LinkTarget);
            Assert.Contains("first frame", File.ReadAllText(Path.Combine(data, "log.txt")), StringComparison.Ordinal);

            void RunToFirstFrame()
            {
                var log = Path.Combine(data, "log.txt");
                // The log left by an earlier run already holds "first frame", so the wait also
                // requires the text to differ from what was there at the start.
                var before = File.Exists(log) ? File.ReadAllText(log) : null;
                using var program = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}"], "--scene", "menu", "--data-dir", data);
                WaitFor(() => File.Exists(log) && File.ReadAllText(log) is var text && text != before
                    && text.Contains("first frame", StringComparison.Ordinal));
                program.Signal("TERM");
                // Waiting for the exit lets the caller read a finished log.
                Assert.Equal(0, program.WaitForExit().Code);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    private static void WaitFor(Func<bool> condition)
    {
        // The condition is tried at once and then about every 20 ms; after 90 seconds without
        // success the wait throws.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(90))
                throw new StageException("The program did not get that far.");
        }
    }
}
