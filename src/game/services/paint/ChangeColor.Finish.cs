namespace Forecourt.Game;

// Decals and finishes cost nothing and are not in the record: they last for as long as the vehicle's object does.
public sealed partial class ChangeColor
{
    public const int WoodDecal = 4;

    private const string DecalKey = "DecalID";
    private const float WoodRepeats = 25;
    private const float PearlStrength = 0.7f;

    private bool isDecal;
    private bool isPearl;

    /// <summary>The first is no decal at all.</summary>
    public required IReadOnlyList<Texture?> decalTextures { get; init; }

    public required Slider decalSizeSlider { get; init; }

    /// <summary>The first is the finish that vehicles come in.</summary>
    public required IReadOnlyList<Finish> Finishes { get; init; }

    public required Toggle PearlSwitch { get; init; }

    /// <summary>One for each decal; that of the one on the body is shown.</summary>
    public required IReadOnlyList<SceneObject> DecalHighlights { get; init; }

    public required IReadOnlyList<SceneObject> FinishHighlights { get; init; }

    public void IsCarColor() => isDecal = false;

    public void IsDecalColor() => isDecal = true;

    public void IsPearl() => SetPearl(true);

    public void IsNotPearl() => SetPearl(false);

    public void IsWood() => SetDecal(WoodDecal);

    /// <summary>A number that is out of range reads as 0.</summary>
    public void SetDecal(int number)
    {
        number = InRange(number, decalTextures.Count);
        Preferences.SetInt(DecalKey, number);
        Utils.ShowOnly(DecalHighlights, number);
        foreach (var material in bodyMaterials)
        {
            // Wood has a colour and a grain of its own.
            (material.DecalMap, material.DecalColor, material.DecalRepeats) = number == WoodDecal
                ? (decalTextures[number], Color.White, WoodRepeats)
                : (decalTextures[number], DecalColorPickerToUse.Color, decalSizeSlider.Value);
        }
    }

    /// <summary>Shows a finish with all else that is chosen: the picked colour, and the decal that was used last.</summary>
    public void SetBodyMaterial(int number)
    {
        number = InRange(number, Finishes.Count);
        Utils.ShowOnly(FinishHighlights, number);
        foreach (var material in bodyMaterials)
            (material.Gloss, material.Metal) = (Finishes[number].Gloss, Finishes[number].Metal);
        ShowColor(CarColorPickerToUse.Color);
        SetDecal(Preferences.GetInt(DecalKey));
    }

    public void SliderValueChange() => bodyMaterials.ForEach(material => material.DecalRepeats = decalSizeSlider.Value);

    private static int InRange(int number, int count) => number >= 0 && number < count ? number : 0;

    /// <summary>Sets the controls to what the vehicle wears already.</summary>
    private void ReadChoices(Material body)
    {
        PearlSwitch.IsOn = isPearl = body.Pearl.A > 0;
        Utils.ShowOnly(DecalHighlights, decalTextures.ToList().IndexOf(body.DecalMap));
        Utils.ShowOnly(FinishHighlights, Math.Max(Finishes.ToList().FindIndex(finish => finish.Metal == body.Metal), 0));
    }

    private void SetPearl(bool isOn)
    {
        isPearl = isOn;
        ShowPearl();
    }

    /// <summary>Pearl shimmers in the opposite of the body's hue.</summary>
    private void ShowPearl()
    {
        foreach (var material in bodyMaterials)
        {
            var hue = Color.Hsv(material.Color.ToHsv().Hue, saturation: 1, value: 1);
            material.Pearl = isPearl ? new(1 - hue.R, 1 - hue.G, 1 - hue.B, PearlStrength) : Color.Clear;
        }
    }
}
