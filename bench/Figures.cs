/*
 * Prints benchmark figures to standard output, rounded to three decimals, with a point whatever
 * the culture.
 */
using System.Globalization;

namespace Forecourt.Bench;

internal static class Figures
{
    /// <summary>Prints one <c>name value</c> line.</summary>
    public static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
}
