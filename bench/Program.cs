/*
 * Runs the named benchmarks in the order given, or returns 2 with a usage line when no name is
 * given or one is unknown.
 */
using Forecourt.Bench;

var benchmarks = new SortedDictionary<string, Action>
{
    ["crash"] = Crash.Run,
    ["economy"] = Economy.Run,
    ["feedback"] = Feedback.Run,
    ["handling"] = Handling.Run,
    ["kill"] = Kill.Run,
    ["leaks"] = Leaks.Run,
    ["monkey"] = Monkey.Run,
    ["physics"] = PhysicsCost.Run,
    ["race"] = Race.Run,
    ["render"] = Render.Run,
    ["saves"] = Saves.Run,
    ["startup"] = StartUp.Run,
    ["town"] = BusyTown.Run,
    ["turning"] = Handling.Turning,
    ["widgets"] = WidgetCost.Run,
};

// Must come before the check of names, which would refuse the command that Kill starts this
// program with.
if (args is [Kill.ChildCommand, .. var childArgs])
    return Kill.Child(childArgs);

if (args.Length == 0 || !args.All(benchmarks.ContainsKey))
{
    Console.Error.WriteLine($"usage: bench NAME...    where NAME is one of: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

foreach (var name in args)
    benchmarks[name]();
return 0;
