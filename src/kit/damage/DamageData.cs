namespace Vexo;

/// <summary>One contact's share of a collision, in world space.</summary>
/// <param name="DamageForce">The relative velocity in m/s, or the impulse in kN·s.</param>
/// <param name="MassFactor">Below 1 when the other body is much lighter than the vehicle.</param>
/// <param name="DamageMultiplier">1 over the number of contacts taken from the collision.</param>
public readonly record struct DamageData(
    Vector3 DamagePoint, Vector3 DamageForce, Vector3 SurfaceNormal, float MassFactor, float DamageMultiplier);

/// <summary>The largest damage found for a part in the present batch.</summary>
internal sealed class DamageableObjectData(DamageableObject part)
{
    public DamageableObject DamageableObject => part;
    public float Damage { get; private set; }

    public void TrySetMaxDamage(float damage) => Damage = MathF.Max(Damage, damage);

    public void ApplyDamage()
    {
        if (Damage > 0)
            part.SetDamage(Damage);
        Damage = 0;
    }
}
