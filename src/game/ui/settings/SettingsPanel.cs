/*
 * Connects the widgets to the stored settings in both directions. OnStart opens the first page,
 * gives the sliders their stored values, attaches the handlers and draws the current choices. A
 * click or a slider move then goes to a setter of GameSettings, and where the panel shows the
 * result outside the slider itself, UpdateUI is passed along to redraw it once the value is saved.
 */
using System.Globalization;

namespace Forecourt.Game;

/// <summary>The settings screen: pages of sliders and choices over the scene's <see cref="GameSettings"/>.</summary>
public sealed partial class SettingsPanel : Component
{
    /// <summary>
    /// Narrower than the setting itself, which accepts up to 20.
    /// </summary>
    private const float HighestSliderSensitivity = 10;
    private const float ShortestDrawPercent = 25;
    private const float UnchosenAlpha = 0.5f;

    private static readonly Color OpenPageColor = Color.Rgb(216, 149, 49);

    /// <summary>
    /// Looked up at each use, so a GameSettings must already have been created when OnStart runs;
    /// otherwise this throws.
    /// </summary>
    private static GameSettings Settings => GameSettings.Current ?? throw new InvalidOperationException("The scene has no settings.");

    /// <summary>
    /// Turns the metres back into the percentage that the slider and the label use: 250 metres
    /// gives 25.
    /// </summary>
    private static float DrawPercent => Settings.GetDrawDistance() / GameSettings.MetresPerPercent;

    public void OpenPage(int index)
    {
        Utils.ShowOnly(pages, index);
        for (var i = 0; i < pages.Count; i++)
            pageButtons[i].Face?.Color = i == index ? OpenPageColor : Color.White;
    }

    /// <summary>
    /// Reads everything back from the settings instead of taking the clicked index, so it shows
    /// what was really kept. The sliders are not touched here.
    /// </summary>
    public void UpdateUI()
    {
        steeringWheelController.Color = Color.White.WithAlpha(Settings.GetController() == 0 ? 1 : UnchosenAlpha);
        arrowsController.Color = Color.White.WithAlpha(Settings.GetController() == 1 ? 1 : UnchosenAlpha);
        Utils.ShowOnly([lowGraphicsHighlight, medGraphicsHighlight, highGraphicsHighlight], Settings.GetGraphicsLevel());
        Utils.ShowOnly([lowResHighlight, medResHighlight, highResHighlight], Settings.GetResolution());
        toggleVisibilityHighlight.Active = Settings.GetPointersVisibility();
        drawDistanceText.Text = DrawPercent.ToString("F0", CultureInfo.InvariantCulture) + " %";
    }

    public void UpdateController(int index) => Settings.SetController(index, UpdateUI);

    public void SetGraphics(int index) => Settings.SetGraphicsLevel(index, UpdateUI);

    public void SetResolution(int index) => Settings.SetResolution(index, UpdateUI);

    public void SetPointersVisibility() => Settings.SetPointersVisibility(!Settings.GetPointersVisibility(), UpdateUI);

    public void SetDrawDistance(float percentage) => Settings.SetDrawDistance(percentage, UpdateUI);

    /// <summary>
    /// No callback is needed for this and the next two, as UpdateUI shows none of these values.
    /// </summary>
    public void UpdateSoundVolume(float value) => Settings.SetSoundVolume(value);

    public void SetCameraSensitivity(float value) => Settings.SetSensitivity(value);

    public void SetControllerSize(float value) => Settings.SetControllerSize(value);

    protected override void OnStart()
    {
        Bind(pageButtons, OpenPage);
        OpenPage(0);

        var (volume, sensitivity, size) = (GameSettings.Volume, GameSettings.Sensitivity, GameSettings.ControllerSize);
        Bind(soundVolumeSlider, (volume.Min, volume.Max), Settings.GetVolume(), UpdateSoundVolume);
        Bind(cameraSensitivitySlider, (sensitivity.Min, HighestSliderSensitivity),
            Settings.GetCameraSensitivity(), SetCameraSensitivity);
        Bind(controllerSizeSlider, (size.Min, size.Max), Settings.GetControllerSize(), SetControllerSize);
        Bind(drawDistanceSlider, (ShortestDrawPercent, 100), DrawPercent, SetDrawDistance);

        // The position in each list is the number that gets stored, so the order matters: wheel 0
        // and arrows 1, then low 0, medium 1 and high 2.
        Bind([steeringWheelController.Object.Require<Button>(), arrowsController.Object.Require<Button>()], UpdateController);
        Bind([changeGraphicsButtonLow, changeGraphicsButtonMed, changeGraphicsButtonHigh], SetGraphics);
        Bind([changeResolutionButtonLow, changeResolutionButtonMed, changeResolutionButtonHigh], SetResolution);
        togglePointersButton.Clicked += SetPointersVisibility;
        UpdateUI();
    }

    private static void Bind(IEnumerable<Button> choices, Action<int> choose)
    {
        // Each pass has its own index variable, so every handler keeps the number of its own
        // button.
        foreach (var (index, button) in choices.Index())
            button.Clicked += () => choose(index);
    }

    private static void Bind(Slider slider, (float Min, float Max) range, float value, Action<float> change)
    {
        (slider.Min, slider.Max) = range;
        // The range is set before the value, and the handler is attached last, so filling in the
        // stored value does not save it again.
        slider.SetSilently(value);
        slider.Changed += change;
    }
}
