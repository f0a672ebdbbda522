/*
 * Starts programs with both output streams redirected to the caller; Run builds on Start and
 * Signal on Run, so those two return only once the child has closed its standard output.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Forecourt.Testing;

public static class Shell
{
    public static Process Start(string program, params IEnumerable<string> args) =>
        Process.Start(new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <returns>What it printed.</returns>
    public static string Run(string program, params IEnumerable<string> args)
    {
        using var process = Start(program, args);
        return process.StandardOutput.ReadToEnd();
    }

    public static void Signal(Process process, string signal) => Run("sh", "-c", Invariant($"kill -{signal} {process.Id}"));
}
