namespace Forecourt.Game;

public sealed partial class Car
{
    // Mean harm, in percent, above which it shows.
    private const float VisibleHarm = 0.1f, MediumDamage = 0.25f, HeavyDamage = 0.6f;

    /// <summary>How strongly the dirt shows on the least dirty vehicle, and the mean dirt at which it shows in full.</summary>
    private const float FaintestDirt = 0.25f, FullDirt = 80;

    /// <summary>The painted parts of the body.</summary>
    public IReadOnlyList<MeshRenderer> bodyRenderer { get; init; } = [];

    /// <summary>Light, medium and heavy.</summary>
    public IReadOnlyList<Texture> damagedNormalMap { get; init; } = [];

    public Texture? dirtTex { get; init; }

    /// <summary>The body takes the record's colour, and the paint shop will work on it.</summary>
    public bool Paintable { get; init; } = true;

    public IReadOnlyList<MeshRenderer> GetBodyRenderer() => bodyRenderer;

    public void SetCarColor()
    {
        if (!Paintable)
            return;
        var color = info.SaleInfo.CurrentPaintedColor;
        foreach (var part in bodyRenderer)
        {
            part.Material.Color = color;
            Log.Info($" bodyRenderer[i].material.SetColor(_Color, Info.SaleInfo.CurrentPaintedColor);{Utils.GetHexByColor(color)}");
        }
    }

    /// <summary>Stores the colour in the record; showing it is left to the paint shop.</summary>
    public void RepaintCarColor(Color color) => (info.SaleInfo.CurrentPaintedColor, info.wasPainted) = (color, true);

    /// <summary>Shows the record's colour too, whether the vehicle is <see cref="Paintable"/> or not.</summary>
    public void UpdateDamageTexture()
    {
        var dents = info.Health switch
        {
            > VisibleHarm and < MediumDamage => damagedNormalMap.ElementAtOrDefault(0),
            > MediumDamage and < HeavyDamage => damagedNormalMap.ElementAtOrDefault(1),
            >= HeavyDamage => damagedNormalMap.ElementAtOrDefault(2),
            _ => null,
        };
        foreach (var part in bodyRenderer)
            (part.Material.Color, part.Material.NormalMap) = (info.SaleInfo.CurrentPaintedColor, dents);
    }

    public void UpdateDirtTexture()
    {
        var (map, strength) = info.Clean > VisibleHarm ? (dirtTex, Maths.Lerp(FaintestDirt, 1, info.Clean / FullDirt)) : (null, 0f);
        foreach (var part in bodyRenderer)
            (part.Material.DirtMap, part.Material.Dirt) = (map, strength);
    }
}
