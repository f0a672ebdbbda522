namespace Vexo;

public sealed partial class CarSFX
{
    // Shares of the rev range: a layer fades in below the bound of the one before it, and out above its own.
    private const float LayerFadeIn = 0.2f, LayerFadeOut = 0.3f;

    /// <summary>Pitch units a second at which a stopped engine runs down, whatever the range of its revs.</summary>
    private const float RunDownPitchRate = 1;

    private readonly List<AudioSource> EngineSources = [];

    /// <summary>Each layer's upper bound, as a share of the rev range.</summary>
    private float[] EngineSourcesRanges = [1];

    /// <summary>Each layer gets a source like this one. Without any layer clip it plays its own.</summary>
    public AudioSource? EngineSourceRef { get; set; }

    public AudioClip? StartEngineClip { get; set; }
    public AudioClip? StopEngineClip { get; set; }
    public AudioClip? LowEngineClip { get; set; }
    public AudioClip? MediumEngineClip { get; set; }
    public AudioClip? HighEngineClip { get; set; }

    /// <summary>Of every layer, at idle.</summary>
    public float MinEnginePitch { get; set; } = 0.5f;

    public float MaxEnginePitch { get; set; } = 1.5f;

    private void SetUpEngineLayers(AudioSource reference, CarController car)
    {
        reference.Stop();
        reference.Pitch = car.EngineIsOn ? MinEnginePitch : 0;
        foreach (var clip in new[] { LowEngineClip, MediumEngineClip, HighEngineClip }.OfType<AudioClip>())
        {
            var layer = new SceneObject($"Engine source ({EngineSources.Count})").Attach(reference.Alike(clip));
            reference.Object.Add(layer.Object);
            EngineSources.Add(Watch(layer));
        }

        if (EngineSources.Count == 0)
            EngineSources.Add(Watch(reference));
        EngineSourcesRanges = EngineSources.Count switch { 3 => [0.3f, 0.6f, 1], 2 => [0.3f, 1], _ => [1] };
    }

    private void UpdateEngine(CarController car)
    {
        if (!car.EngineIsOn)
        {
            FollowStarter(car);
            return;
        }

        var revs = Maths.InverseLerp(car.MinRPM, car.MaxRPM, car.EngineRPM);
        for (var i = 0; i < EngineSources.Count; i++)
        {
            var layer = EngineSources[i];
            (layer.Pitch, layer.Volume) = (Maths.Lerp(MinEnginePitch, MaxEnginePitch, revs), LayerVolume(i, revs));
            layer.SetPlaying(layer.Volume > 0);
        }
    }

    private float LayerVolume(int layer, float revs) => layer > 0 && revs < EngineSourcesRanges[layer - 1]
        ? 1 - (EngineSourcesRanges[layer - 1] - revs) / LayerFadeIn
        : 1 - (revs - EngineSourcesRanges[layer]) / LayerFadeOut;

    /// <summary>The lowest layer winds up with the starter and runs down at a steady rate; the others fall silent at once.</summary>
    private void FollowStarter(CarController car)
    {
        var lowest = EngineSources[0];
        var target = MinEnginePitch * (car.EngineRPM / car.MinRPM).Clamp();
        lowest.Pitch = Maths.MoveTowards(lowest.Pitch, target, RunDownPitchRate * Time.Delta);
        lowest.SetPlaying(lowest.Pitch > 0 && lowest.Volume > 0);
        for (var i = 1; i < EngineSources.Count; i++)
        {
            EngineSources[i].Pitch = target;
            EngineSources[i].Stop();
        }
    }

    private void StartEngine(float delay)
    {
        AudioClip.Prepare(Clips);
        OtherEffectsSource?.PlayOneShot(StartEngineClip);
    }

    private void StopEngine()
    {
        // The seat stops the engine on leaving, whether it ran or not.
        if (EngineSources.Exists(static layer => layer.IsPlaying))
            OtherEffectsSource?.PlayOneShot(StopEngineClip);
    }
}
