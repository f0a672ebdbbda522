namespace Forecourt.Engine;

/// <summary>Advances tweens in the order in which they were made, so that of two on one value the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
