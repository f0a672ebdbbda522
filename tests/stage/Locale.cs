using System.Globalization;

namespace Forecourt.Testing;

/// <summary>Runs the rest of a test as on a computer set up for another country.</summary>
public sealed class Locale : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public Locale(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
