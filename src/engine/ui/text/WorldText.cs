namespace Forecourt.Engine;

/// <summary>
/// Text in the scene, in its object's xy plane, for a reader who looks along the object's forward axis (it faces -z). All
/// of it shares one material, so static signs are drawn together. It knows the same tags as a <see cref="Label"/>.
/// </summary>
public sealed class WorldText() : MeshRenderer(new(), WorldGlyphs.Material)
{
    /// <summary>The size at which the text is set, and which a size tag is measured against.</summary>
    private const float SetSize = 100;

    private readonly TextBlock block = new();
    private bool isBuilt;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Off for text that the player typed, which is shown tags and all.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>The height of a capital letter, in metres.</summary>
    public float Height { get; set => Change(ref field, value); } = 0.3f;

    /// <summary>Metres beyond which the text shrinks to fit.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Bold;

    /// <summary>Which end of the text lies at the object's origin. In height it is always centred there.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <inheritdoc cref="Label.LetterSpacing"/>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>How brightly it shines at night, 0..1.</summary>
    public float NightGlow { get; set => Change(ref field, value); }

    /// <summary>Shown in its own colour whatever the light, as for a caption that floats over something.</summary>
    public bool IsUnlit
    {
        get => Material.IsUnlit;
        init => Material = value ? WorldGlyphs.UnlitMaterial : WorldGlyphs.Material;
    }

    protected internal override void OnCreate()
    {
        CastsShadows = false;
        Build();
        base.OnCreate();
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        if (isBuilt)
            Build();
    }

    private void Build()
    {
        isBuilt = true;
        block.Shape(Text, new(SetSize, Weight), readsTags: IsRich, LetterSpacing, lineSpacing: 1.2f);
        var size = block.Set(float.PositiveInfinity, Align);
        var metres = MathF.Min(Height / (SetSize * FontFace.CapHeight), MaxWidth / MathF.Max(size.X, 1));
        var topLeft = new Vector2(-Align.Lead(size.X), size.Y / 2);
        var corners = block.Glyphs.ToArray().Where(glyph => !glyph.IsBlank).SelectMany(Corners).ToArray();

        Mesh.Positions = [.. corners.Select(corner => new Vector3((topLeft + corner.Point) * metres, 0))];
        Mesh.Uvs = [.. corners.Select(corner => corner.Uv)];
        Mesh.Colors = [.. corners.Select(corner => corner.Color)];
        Mesh.Normals = [.. corners.Select(_ => Vector3.Back)];
        Mesh.Finishes = [.. corners.Select(_ => new Finish(NightGlow: NightGlow))];
        Mesh.Indices = [.. Enumerable.Range(0, corners.Length / 4).SelectMany(quad => QuadIndices(quad * 4))];
        Mesh.MarkChanged();
    }

    private static int[] QuadIndices(int first) => [first, first + 1, first + 2, first, first + 2, first + 3];

    private IEnumerable<(Vector2 Point, Vector2 Uv, Color Color)> Corners(SetGlyph glyph)
    {
        var (area, uv) = WorldGlyphs.Find(glyph);
        Vector2[] clockwise = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return clockwise.Select(share =>
            (glyph.Pen + (area.Min + area.Size * share) * glyph.Style.Size, uv.Min + uv.Size * share, glyph.Style.Color ?? Color));
    }
}
