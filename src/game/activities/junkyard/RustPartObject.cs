namespace Forecourt.Game;

/// <summary>The collider over one dentable part of a wreck. It goes once the part is beaten flat.</summary>
public sealed class RustPartObject : Component, IHammerTarget
{
    public required RustObject rust { get; init; }

    /// <summary>The wreck's blend shape that shows this part's dent.</summary>
    public required int id { get; init; }

    public void Damage(Vector3 point)
    {
        if (!rust.TakeDamageToPart(id, point))
            Object.Active = false;
    }
}
