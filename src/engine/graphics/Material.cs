namespace Forecourt.Engine;

/// <summary>How a mesh is shaded. Renderers share a material; <see cref="Copy"/> one to change it for a single object.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh in its own vertex colours and finishes. Shared by everything: never change it.</summary>
    public static readonly Material Plain = new();

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Scales the mesh's texture coordinates for the texture and the normal map.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Texture? NormalMap { get; set; }
    public float NormalStrength { get; set; } = 1;

    /// <summary>Laid over the colour by its alpha, under the dirt, and tinted by <see cref="DecalColor"/>.</summary>
    public Texture? DecalMap { get; set; }

    public Color DecalColor { get; set; } = Color.White;

    /// <summary>How many times the decal map is repeated along each axis.</summary>
    public float DecalRepeats { get; set; } = 1;

    /// <summary>What a shining surface turns to, by this alpha, where it is seen at a slant.</summary>
    public Color Pearl { get; set; } = Color.Clear;

    /// <summary>Laid over everything by its alpha times <see cref="Dirt"/>; dirt is matt.</summary>
    public Texture? DirtMap { get; set; }

    public float Dirt { get; set; }

    /// <summary>0 is matt; 1 has a sharp highlight and mirrors the sky.</summary>
    public float Gloss { get; set; }

    /// <summary>Towards 1, reflections take the surface's colour and replace its diffuse light.</summary>
    public float Metal { get; set; }

    /// <summary>Light given off, multiplied by the texture and the vertex colours.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Blend Blend { get; set; }

    /// <summary>Shown in its own colours, whatever the light.</summary>
    public bool IsUnlit { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Wins over a surface in the same plane, as a road marking or a skid mark must.</summary>
    public bool LiesOnSurface { get; set; }

    internal bool Shines => new Finish(Gloss, Metal).Shines;

    internal bool IsBlended => Blend is Blend.Transparent or Blend.Additive;

    public Material Copy() => (Material)MemberwiseClone();
}

public enum Blend
{
    Opaque,

    /// <summary>Opaque where alpha is above a half, absent elsewhere.</summary>
    Cutout,
    Transparent,
    Additive,
}
