namespace Forecourt.Game;

internal static class LoopingSounds
{
    /// <summary>Starts or stops a loop as needed; it can be called on every frame.</summary>
    public static void KeepPlaying(this AudioSource loop, bool isWanted)
    {
        if (!isWanted)
            loop.Stop();
        else if (!loop.IsPlaying)
            loop.Play();
    }
}
