namespace Vexo;

/// <summary>A vehicle part with health. It never looks for damage itself: the vehicle's damage model hands it some.</summary>
public class DamageableObject : Component
{
    /// <summary>The value at creation is the part's full health. Damage can take it below 0.</summary>
    public float Health { get; set; } = 100;

    /// <summary>The most that one hit can remove.</summary>
    public float MaxDamage { get; init; } = float.PositiveInfinity;

    /// <summary>Carries the change: negative for damage, positive for a restore.</summary>
    public event Action<float>? OnChangeHealthAction;

    public event Action? OnDeathAction;

    public bool IsInited { get; private set; }
    public float InitHealth { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float HealthPercent { get; private set; } = 1;

    public bool IsDead => Health <= 0;

    /// <summary>Where the part's distance from a hit is measured, in its own space.</summary>
    public Vector3 LocalCenterPoint { get; private set; }

    /// <summary>What shows the part's own mesh, if it has one.</summary>
    public MeshRenderer? MeshFilter => field ??= Object.Get<MeshRenderer>();

    private bool LocalCenterPointIsCalculated { get; set; }

    public virtual void InitDamageObject()
    {
        if (!IsInited)
            (IsInited, InitHealth, HealthPercent) = (true, Health, 1);
    }

    /// <summary>The mean of the mesh's vertices as they were when first asked; the origin without any.</summary>
    public Vector3 CalculateLocalCenterPoint()
    {
        if (!LocalCenterPointIsCalculated && MeshFilter?.Mesh.Positions is { Length: > 0 } vertices)
            LocalCenterPoint = vertices.Aggregate(Vector3.Add) / vertices.Length;
        LocalCenterPointIsCalculated = true;
        return LocalCenterPoint;
    }

    public float GetClampedDamage(float damage) => damage.Clamp(0, MaxDamage);

    public virtual void SetDamage(float damage)
    {
        if (!IsDead)
            Lose(GetClampedDamage(damage));
    }

    public void Kill()
    {
        if (!IsDead)
            Lose(Health);
    }

    /// <summary>Announces and shows the death without touching the health.</summary>
    public void Death()
    {
        OnDeathAction.SafeInvoke();
        DoDeath();
    }

    public virtual void RestoreObject()
    {
        var difference = InitHealth - Health;
        if (difference == 0)
            return;
        (Health, HealthPercent) = (InitHealth, 1);
        OnChangeHealthAction.SafeInvoke(difference);
    }

    protected override void OnCreate()
    {
        InitDamageObject();
        CalculateLocalCenterPoint();
    }

    protected virtual void DoDeath() { }

    private void Lose(float health)
    {
        Health -= health;
        HealthPercent = (Health / InitHealth).Clamp();
        OnChangeHealthAction.SafeInvoke(-health);
        if (IsDead)
            Death();
    }
}
