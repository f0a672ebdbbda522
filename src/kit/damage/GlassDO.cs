/*
 * Shows glass as whole or broken on top of the health kept by the base class. InitDamageObject
 * notes the whole look, DoDeath swaps it and sets off shards and sound, and RestoreObject undoes
 * the swap.
 */
namespace Vexo;

/// <summary>A part that breaks visibly.</summary>
public class GlassDO : DamageableObject
{
    /// <summary>Shown in place of the glass once it is broken; without one the glass is gone.</summary>
    public Material? BrokenGlassMaterial { get; init; }

    /// <summary>Hidden until the glass breaks.</summary>
    public ParticleEmitter? ShardsParticles { get; init; }

    public VehicleSFX.GlassShardsType SoundShardsType { get; init; }

    protected MeshRenderer? Renderer => MeshFilter;
    protected Material? DefaultGlassMaterial { get; private set; }

    private VehicleSFX? VehicleSFX { get; set; }

    public override void InitDamageObject()
    {
        // Tested before the base call, which sets IsInited. A later call would otherwise note the
        // broken material as the default.
        if (IsInited)
            return;
        base.InitDamageObject();
        ShardsParticles?.SetActive(false);
        DefaultGlassMaterial = Renderer?.Material;
        VehicleSFX = Object.GetInParents<CarController>()?.VehicleSFX;
    }

    public override void RestoreObject()
    {
        base.RestoreObject();
        // Runs even if the base call found no health to restore, since Death can break the glass
        // without touching the health.
        ShowGlass(broken: false);
        ShardsParticles?.SetActive(false);
    }

    protected override void DoDeath()
    {
        ShowGlass(broken: true);
        ShardsParticles?.SetActive(true);
        ShardsParticles?.Play();
        VehicleSFX?.PlayGlassShards(SoundShardsType, Object.Position);
    }

    private void ShowGlass(bool broken)
    {
        if (Renderer is null)
            return;
        if (BrokenGlassMaterial is null)
            Renderer.Enabled = !broken;
        else
            Renderer.Material = broken ? BrokenGlassMaterial : DefaultGlassMaterial ?? Renderer.Material;
    }
}
