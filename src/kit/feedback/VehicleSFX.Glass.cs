/*
 * Plays a one-shot where glass breaks, with the clip and the last-play time both chosen by the
 * type, so that an Easy break does not hold back a Hard one.
 */
namespace Vexo;

public partial class VehicleSFX
{
    /// <summary>In real seconds, so that all the panes that one crash breaks make one sound.</summary>
    private const float MinTimeBetweenShards = 0.5f;

    private float EasyLastPlayTime, MediumLastPlayTime, HardLastPlayTime;

    public enum GlassShardsType
    {
        None,
        Easy,
        Medium,
        Hard,
    }

    public AudioClip? EasyShardsClip { get; set; }
    public AudioClip? MediumShardsClip { get; set; }
    public AudioClip? HardShardsClip { get; set; }

    /// <summary>The sound stays where the glass broke.</summary>
    public void PlayGlassShards(GlassShardsType type, Vector3 position)
    {
        switch (type)
        {
            case GlassShardsType.Easy:
                PlayShards(EasyShardsClip, position, ref EasyLastPlayTime);
                break;
            case GlassShardsType.Medium:
                PlayShards(MediumShardsClip, position, ref MediumLastPlayTime);
                break;
            case GlassShardsType.Hard:
                PlayShards(HardShardsClip, position, ref HardLastPlayTime);
                break;
        }
    }

    /// <summary>
    /// The time is passed by reference, so the stamp lands in the caller's field for that type. It
    /// is written only when a sound plays: of breaks at 10.0, 10.3 and 10.6 s the second is silent
    /// and the third sounds, as 0.6 s have passed since the first.
    /// </summary>
    private static void PlayShards(AudioClip? clip, Vector3 position, ref float lastPlayTime)
    {
        if (clip is null || Time.RealNow - lastPlayTime <= MinTimeBetweenShards)
            return;
        AudioSource.PlayAt(clip, position);
        lastPlayTime = Time.RealNow;
    }
}
