namespace Vexo;

public static class SoundHelper
{
    /// <summary>Gives the object a listener, unless one is listening there.</summary>
    public static void TryAddAudioListiner(SceneObject target)
    {
        if (ListenerOn(target) is null)
            target.Attach(new AudioListener());
    }

    // One that was removed in this frame is still on the object, but disabled.
    internal static AudioListener? ListenerOn(SceneObject target) =>
        target.Components.OfType<AudioListener>().FirstOrDefault(listener => listener.Enabled);
}
