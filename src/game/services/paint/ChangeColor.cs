/*
 * Previews paint on the materials of a vehicle's body and sells the repaint. Begin collects the
 * materials and sets the pickers; after that each picker change goes through Preview to the decal
 * or the body, as isDecal in the other part of the class decides. SetColor and SetColorForAd both
 * end in Repaint, which hands the colour to the vehicle. End puts the recorded colour back, so
 * Begin and End belong in pairs, as CarPaintPanel calls them.
 */
namespace Forecourt.Game;

/// <summary>The paint tool. It previews colours on the body; only a repaint puts one in the vehicle's record.</summary>
public sealed partial class ChangeColor : Component
{
    public const int Price = 2000;

    private const string CarColorKey = "CarColor";
    private const string DecalColorKey = "DecalColor";

    private readonly List<Material> bodyMaterials = [];
    private Car? car;
    private bool isDragging;

    public required ColorPicker CarColorPickerToUse { get; init; }
    public required ColorPicker DecalColorPickerToUse { get; init; }

    /// <summary>Held still while a colour is being picked.</summary>
    public required PaintCamera cameraControl { get; init; }

    /// <summary>The spray gun's loop.</summary>
    public required AudioSource audioSource { get; init; }

    public required SceneObject noMoneyAlert { get; init; }
    public required ServiceShow RepaintShow { get; init; }

    public void Begin(Car vehicle)
    {
        car = vehicle;
        bodyMaterials.Clear();
        // Renderers can share a material, so each is kept once. There must be at least one,
        // because ReadChoices is given the first.
        bodyMaterials.AddRange(vehicle.GetBodyRenderer().Select(renderer => renderer.Material).Distinct());
        // The colour last picked comes first; the vehicle's own paint is only the fallback when
        // none was saved.
        CarColorPickerToUse.Color = Remembered(CarColorKey, vehicle.Info.SaleInfo.CurrentPaintedColor);
        DecalColorPickerToUse.Color = Remembered(DecalColorKey, Color.White);
        noMoneyAlert.Active = isDragging = false;
        ReadChoices(bodyMaterials[0]);
    }

    public void End()
    {
        // Decals and finish stay on. After a repaint the record already holds the new colour, so
        // this keeps it.
        if (car is not null)
            ShowColor(car.Info.SaleInfo.CurrentPaintedColor);
        car = null;
    }

    /// <summary>The paid repaint. The price itself is not enough: something must be left over.</summary>
    public void SetColor()
    {
        // With exactly 2000 the alert shows and nothing is sold; 2001 is enough and leaves 1.
        noMoneyAlert.Active = PlayerData.playerData.Money <= Price;
        if (noMoneyAlert.Active || car is not { } vehicle)
            return;
        // The callback holds the local vehicle, so it paints the right one even if End has cleared
        // the field by then.
        AdsManager.ShowInterstitialVideo(() =>
        {
            PlayerData.playerData.Money -= Price;
            Repaint(vehicle);
        });
    }

    public void SetColorForAd()
    {
        if (car is { } vehicle)
            AdsManager.ShowRewardedVideo(() => Repaint(vehicle));
    }

    public void SaveColor() => Preferences.SetString(CarColorKey, Utils.GetHexByColor(CarColorPickerToUse.Color));

    public void SaveDecalColor() => Preferences.SetString(DecalColorKey, Utils.GetHexByColor(DecalColorPickerToUse.Color));

    protected override void OnCreate()
    {
        Follow(CarColorPickerToUse, SaveColor);
        Follow(DecalColorPickerToUse, SaveDecalColor);
        decalSizeSlider.Changed += _ => SliderValueChange();
    }

    protected override void OnFrame()
    {
        // A disabled camera ignores Turn and stops circling.
        cameraControl.Enabled = !isDragging;
        audioSource.KeepPlaying(isDragging);
    }

    private static Color Remembered(string key, Color fallback) =>
        Preferences.Has(key) ? Utils.GetColorByHex(Preferences.GetString(key)) : fallback;

    private void Follow(ColorPicker picker, Action remember)
    {
        picker.Changed += Preview;
        picker.DraggingChanged += isHeld =>
        {
            isDragging = isHeld;
            // Saved on release only, not at each change during the drag.
            if (!isHeld)
                remember();
        };
    }

    private void Preview(Color color)
    {
        if (isDecal)
            bodyMaterials.ForEach(material => material.DecalColor = color);
        else
            ShowColor(color);
    }

    private void Repaint(Car vehicle)
    {
        var color = CarColorPickerToUse.Color;
        vehicle.RepaintCarColor(color);
        ShowColor(color);
        noMoneyAlert.Active = false;
        // The particles take the hue of the paint but keep the alpha of their own style.
        RepaintShow.Particles.Color = color.WithAlpha(RepaintShow.Particles.Style.Color.A);
        RepaintShow.PlayOn(vehicle);
    }

    private void ShowColor(Color color)
    {
        bodyMaterials.ForEach(material => material.Color = color);
        // The pearl tint is worked out from the body's colour, so it must follow each change of
        // it.
        ShowPearl();
    }
}
