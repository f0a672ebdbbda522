namespace Forecourt.Engine;

/// <summary>Takes away the object of a sound that was played once, when that sound has run out.</summary>
internal sealed class GoneWhenOver(Voice voice) : Component
{
    protected internal override void OnAfterFrame()
    {
        if (voice.IsOver)
            Object.Destroy();
    }
}
