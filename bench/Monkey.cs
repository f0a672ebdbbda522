/*
 * Lets a random player loose on one seed after another, and prints how many different things were
 * reached and how many seeds failed. A seed fails when the stage throws its own exception; other
 * exceptions end the whole run. A failed seed adds nothing to what was reached, since that is
 * merged only after a full run.
 */
using System.Globalization;

namespace Forecourt.Bench;

/// <summary>An hour of random play, over every scene and several seeds. MONKEY_SEEDS (say "7 8") plays just those.</summary>
internal static class Monkey
{
    private const float SecondsPerSeed = 180;
    private const int Seeds = 20;

    /// <summary>Seeds take these in turn.</summary>
    private static readonly string[] Scenes =
    [
        SceneNames.Town, SceneNames.Town, SceneNames.Town, SceneNames.Town, SceneNames.Town, SceneNames.Town,
        SceneNames.Menu, SceneNames.Track, SceneNames.Proving, SceneNames.Rig,
    ];

    public static void Run()
    {
        var seeds = Environment.GetEnvironmentVariable("MONKEY_SEEDS")?.Split(' ')
            .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)) ?? Enumerable.Range(0, Seeds);
        var reached = new SortedSet<string>();
        // Counting is what plays the seeds, so the set is complete only after this line.
        var failures = seeds.Count(seed => !Survives(seed, reached));
        Console.Error.WriteLine($"Reached: {string.Join(", ", reached)}");
        Figures.Print("monkey.reached", reached.Count);
        Figures.Print("monkey.failures", failures);
    }

    private static bool Survives(int seed, SortedSet<string> reached)
    {
        try
        {
            // The seed settles everything: 12 plays the town as mobile (12 % 7 is 5), 17 the track
            // as not.
            using var play = Play.In(SceneNames.Town, new() { Seed = seed, FrameRate = 20, IsMobile = seed % 7 == 5 })
                .GoTo(Scenes[seed % Scenes.Length]);
            var player = new RandomPlayer(play, seed);
            player.Run(SecondsPerSeed);
            reached.UnionWith(player.Reached);
            return true;
        }
        catch (StageException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }
}
