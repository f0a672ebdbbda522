namespace Vexo;

/// <summary>Adds to a vehicle's effects those of its engine: exhaust, flames, and smoke once it is damaged.</summary>
public sealed class CarVFX : VehicleVFX
{
    private const float LoadThatSmokes = 0.1f;

    private CarController? Car;

    public List<ParticleEmitter> ExhaustParticles { get; init; } = [];
    public List<ParticleEmitter> BackFireParticles { get; init; } = [];
    public List<ParticleEmitter> BoostParticles { get; init; } = [];

    /// <summary>Light smoke, shown from three quarters of the engine's health down to a half.</summary>
    public SceneObject? EngineHealth75Particles { get; init; }

    /// <summary>Shown from a half down.</summary>
    public SceneObject? EngineHealth50Particles { get; init; }

    /// <summary>Joins it from a quarter down.</summary>
    public SceneObject? EngineHealth25Particles { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Vehicle is not CarController car)
        {
            RefuseToRun();
            return;
        }

        Car = car;
        OnChangeHealthEngine(0);
        car.BackFireAction += OnBackFire;
        car.OnStartEngineAction += OnStartEngine;
        car.EngineDamageableObject?.OnChangeHealthAction += OnChangeHealthEngine;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Car is not { EngineIsOn: true, VehicleIsVisible: true } || Time.IsStopped)
            return;
        if (Car.EngineLoad >= LoadThatSmokes)
            EmitOne(ExhaustParticles);
        if (Car is { InBoost: true, CurrentAcceleration: > 0 })
            EmitOne(BoostParticles);
    }

    private static void EmitOne(List<ParticleEmitter> emitters) => emitters.ForEach(static emitter => emitter.Emit());

    private void OnBackFire() => EmitOne(BackFireParticles);

    private void OnChangeHealthEngine(float change)
    {
        var health = Car?.EngineHealth;
        EngineHealth75Particles?.Active = health is > 0.5f and <= 0.75f;
        EngineHealth50Particles?.Active = health <= 0.5f;
        EngineHealth25Particles?.Active = health <= 0.25f;
    }

    private void OnStartEngine(float duration) => StartRoutine(Puff(duration / 2));

    /// <summary>Fills the second half of the cranking.</summary>
    private IEnumerator<Wait> Puff(float half)
    {
        yield return Wait.Seconds(half);
        for (var timer = half; timer > 0; timer -= Time.Delta)
        {
            if (!Time.IsStopped)
                EmitOne(ExhaustParticles);
            yield return Wait.Frame;
        }
    }
}
