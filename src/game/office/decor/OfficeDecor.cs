using static Forecourt.Game.ItemButton;

namespace Forecourt.Game;

/// <summary>Dresses the office, at every level, in the materials and the name that the player has chosen.</summary>
public sealed partial class OfficeDecor : Component
{
    /// <summary>In characters; a longer name could not be read on the sign.</summary>
    public const int LongestName = 28;

    private const string NameKey = "OfficeName";
    private const string FirstName = "Used Motorcycles";

    /// <summary>Every sign that bears the name.</summary>
    public required IReadOnlyList<WorldText> OfficeName { get; init; }

    public required IReadOnlyList<Material> ExteriorWallsMaterials { get; init; }
    public required IReadOnlyList<Material> InteriorWallsMaterials { get; init; }
    public required IReadOnlyList<Material> FloorMaterials { get; init; }
    public required IReadOnlyList<Material> AsphaltMaterials { get; init; }
    public required IReadOnlyList<MeshRenderer> ExteriorWalls { get; init; }
    public required IReadOnlyList<MeshRenderer> InteriorWalls { get; init; }
    public required IReadOnlyList<MeshRenderer> Floor { get; init; }
    public required IReadOnlyList<MeshRenderer> Asphalt { get; init; }

    /// <summary>A blank name would leave the sign empty, so it reads as none.</summary>
    public static string StoredName(string fallback) =>
        SavedValues.GetString(NameKey, fallback) is { } name && !string.IsNullOrWhiteSpace(name) ? name : fallback;

    public IReadOnlyList<Material> MaterialsOf(MaterialType surface) => Describe(surface).Materials;

    /// <summary>Whether the surface wears that material now, chosen or previewed.</summary>
    public bool Shows(MaterialType surface, int number) => Describe(surface).Renderers[0].Material == MaterialsOf(surface)[number];

    /// <summary>Applies the stored choices, which drops any preview.</summary>
    public void OnDecorUpdated()
    {
        foreach (var surface in Enum.GetValues<MaterialType>())
            SetMaterialPreview(surface, SavedValues.GetInt(Describe(surface).Key, min: 0, max: MaterialsOf(surface).Count - 1));
        ShowName(StoredName(FirstName));
    }

    public void SetMaterial(MaterialType surface, int number)
    {
        SavedValues.Set(Describe(surface).Key, number);
        SetMaterialPreview(surface, number);
    }

    public void SetMaterialPreview(MaterialType surface, int number)
    {
        foreach (var renderer in Describe(surface).Renderers)
            renderer.Material = MaterialsOf(surface)[number];
    }

    public void SetName(string text)
    {
        ShowName(text);
        SavedValues.Set(NameKey, text);
    }

    protected override void OnStart() => OnDecorUpdated();

    // A sign shrinks its text to its width, but a second line would run off it.
    private void ShowName(string name)
    {
        foreach (var sign in OfficeName)
            sign.Text = name.ReplaceLineEndings(" ");
    }

    private (string Key, IReadOnlyList<Material> Materials, IReadOnlyList<MeshRenderer> Renderers) Describe(MaterialType surface) =>
        surface switch
        {
            MaterialType.ExteriorWalls => ("ExteriorWallsMaterialIndex", ExteriorWallsMaterials, ExteriorWalls),
            MaterialType.InteriorWalls => ("InteriorWallsMaterialIndex", InteriorWallsMaterials, InteriorWalls),
            MaterialType.Floor => ("FloorMaterialIndex", FloorMaterials, Floor),
            _ => ("GroundMaterialIndex", AsphaltMaterials, Asphalt),
        };
}
