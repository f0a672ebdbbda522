/*
 * Both kinds of blow go through SpawnMetalPart, which throws out one piece, counts it and calls
 * Finish at the total drawn in OnStart. TakeDamageToPart also deepens the dent of one blend shape.
 */
namespace Forecourt.Game;

/// <summary>A wreck. Each blow knocks a piece of metal out of it, until it is spent and sinks away.</summary>
public sealed class RustObject : Component, IHammerTarget
{
    private const int FewestPieces = 20, MostPieces = 24;
    private const float DentPerBlow = 20;
    private const float SinkDelay = 1, SinkTime = 5, SinkDepth = 2;

    /// <summary>One shape for each dentable part.</summary>
    public required BlendShapes mesh { get; init; }

    public required IReadOnlyList<Func<RustMetalPart>> metalParts { get; init; }
    public ParticleEmitter? doneEffect { get; init; }

    public int totalMetalpart { get; private set; }
    public int currentMetalPart { get; private set; }
    public bool isDone { get; private set; }

    public void SpawnMetalPart(Vector3 point)
    {
        if (isDone)
            return;
        currentMetalPart++;
        Scene.Add(Chance.Pick(metalParts)(), point, Quaternion.Identity).Jump();
        if (currentMetalPart >= totalMetalpart)
            Finish();
    }

    public void TakeDamage(Vector3 point) => SpawnMetalPart(point);

    /// <summary>Whether the part can take more.</summary>
    public bool TakeDamageToPart(int id, Vector3 point)
    {
        // A finished wreck gives no piece here, yet the dent below is still applied. A weight of 0
        // becomes 20, and the result turns false once the clamp reaches FullWeight.
        SpawnMetalPart(point);
        var weight = Math.Clamp(mesh.GetWeight(id) + DentPerBlow, 0, BlendShapes.FullWeight);
        mesh.SetWeight(id, weight);
        return weight < BlendShapes.FullWeight;
    }

    protected override void OnStart() => totalMetalpart = Chance.Range(FewestPieces, MostPieces);

    private void Finish()
    {
        doneEffect?.Play();
        // Stops further pieces during the 6 seconds that the wreck still exists: 1 of waiting and
        // 5 of sinking, after which it is destroyed.
        isDone = true;
        Tween.Sequence(this)
            .Pause(SinkDelay)
            .Then(Tween.Move(Object, Object.Position + Vector3.Down * SinkDepth, SinkTime))
            .OnComplete(Object.Destroy);
    }
}
