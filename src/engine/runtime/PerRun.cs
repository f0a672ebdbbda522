namespace Forecourt.Engine;

/// <summary>
/// Static state that lasts for one run of the game. A new <see cref="Runtime"/> in the same process, as when a test
/// restarts, finds a fresh value.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int run;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != Runtime.Current.RunNumber)
                Value = create();
            return value;
        }
        set => (this.value, run) = (value, Runtime.Current.RunNumber);
    }
}
