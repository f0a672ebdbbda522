namespace Forecourt.Desktop.Tests;

/// <summary>The real program, from its command line to its exit code.</summary>
public sealed class LaunchTests
{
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
        using var program = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}", lack]);
        var (code, errors) = program.WaitForExit();
        Assert.Equal(1, code);
        Assert.StartsWith($"Forecourt cannot start: {reason}", Assert.Single(errors.Split('\n')), StringComparison.Ordinal);
    }

    [LinuxFact]
    public void The_game_runs_silently_without_a_sound_device_and_keeps_its_password_out_of_the_log()
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}"], "--scene", "menu", "--touch");
        program.WaitFor("Running without sound");
        program.WaitFor("first frame");
        program.Signal("TERM");

        Assert.Equal((0, ""), program.WaitForExit());
        Assert.Equal(0, program.Count("Error"));
        Assert.Equal(0, program.Count(SettingsFile.Read()["PlayerFilePassword"]));
    }
}
