namespace Vexo;

public partial class VehicleVFX
{
    /// <summary>Metres above the tyre's lowest point.</summary>
    public const float OffsetHitHeightForTrail = 0.05f;

    private static readonly PerRun<SceneObject?> EffectsHolder = new(() => null);

    private readonly Dictionary<Wheel, Trail> ActiveTrails = [];
    private readonly Queue<Trail> FreeTrails = [];
    private SceneObject? ParentForEffects;

    /// <summary>The pattern for its skid marks, on an object of its own.</summary>
    public required Trail TrailRef { get; init; }

    /// <summary>A mark must not stretch to wherever the vehicle is shown next.</summary>
    protected sealed override void OnDisable()
    {
        foreach (var trail in ActiveTrails.Values)
            trail.Object.Destroy();
        ActiveTrails.Clear();
    }

    protected sealed override void OnDestroy() => ParentForEffects?.Destroy();

    private void UpdateTrail(Wheel wheel, bool isDrawing)
    {
        if (!isDrawing)
        {
            if (ActiveTrails.Remove(wheel, out var ended))
                Release(ended);
            return;
        }

        if (!ActiveTrails.TryGetValue(wheel, out var trail))
            ActiveTrails[wheel] = trail = TakeTrail();
        trail.Object.Position = wheel.WheelView.Position + wheel.Object.Up * (OffsetHitHeightForTrail - wheel.Radius);
    }

    private Trail TakeTrail()
    {
        if (FreeTrails.TryDequeue(out var trail))
        {
            trail.SetActive(true);
            return trail;
        }

        trail = TrailRef.Duplicate();
        (ParentForEffects ??= NewParentForEffects()).Add(trail.Object);
        return trail;
    }

    private SceneObject NewParentForEffects()
    {
        var holder = EffectsHolder.Value = EffectsHolder.Value.OrNull() ?? Scene.Add(new SceneObject("Effects Holder"));
        var parent = new SceneObject($"Effects for {Vehicle?.Object.Name}");
        holder.Add(parent);
        return parent;
    }

    /// <summary>The mark lies where it is until it has faded. Hiding it clears it.</summary>
    private void Release(Trail trail) => CallAfter(trail.FadeTime, () =>
    {
        trail.SetActive(false);
        FreeTrails.Enqueue(trail);
    });

    private void ResetAllTrails()
    {
        foreach (var trail in ActiveTrails.Values)
            Release(trail);
        ActiveTrails.Clear();
    }
}
