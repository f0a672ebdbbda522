/*
 * Works the settings panel by clicks and slides, checks that the choices reach the screen, the
 * hero and the panel's own marks, then restarts the stage and checks them again. SettingsScreen
 * builds the sheet that the first test opens. The second test opens no sheet: it calls
 * GameSettings directly and reads back what SaveStore holds.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Each_setting_takes_effect_at_once_and_again_after_a_restart()
    {
        using var stage = Open(SettingsScreen);
        var (panel, volume) = (Find<SettingsPanel>(), 0f);
        // The callback is the sole writer of volume, which stays 0 until the slider's value has
        // come through the mixer.
        AudioMixer.Current.Expose("SoundVolume", value => volume = value);

        // The untouched text is checked first, so that the 25 % expected later must come from the
        // slide.
        stage.ExpectText("100 %").Click("High").Click("Half").Click("Arrows").Click("Pointers");
        stage.Slide(panel.drawDistanceSlider, 25).Slide(panel.cameraSensitivitySlider, 10).Slide(panel.soundVolumeSlider, -20);
        Assert.Equal(-20, volume, tolerance: 0.1f);
        ExpectChanged();
        stage.Restart(crash: true);
        ExpectChanged();

        void ExpectChanged()
        {
            // Looked up afresh on each call, because panel was found before the restart and says
            // nothing of the one shown after it.
            var shown = Find<SettingsPanel>();
            stage.Frames().ExpectText("25 %");
            Assert.Equal((Quality.High, new Vector2(896, 504)), (Screen.Quality, Screen.RenderSize));
            // A slider at 25 gives a far plane of 250, ten units to the percent.
            Assert.Equal((250, 10), (Math.Round(Hero.c.Far), Math.Round(Hero.personController.mouseSensitivity)));
            Assert.Equal((0.5f, 1), (shown.steeringWheelController.Color.A, shown.arrowsController.Color.A));
            Assert.Equal((false, true, false),
                (shown.lowGraphicsHighlight.Active, shown.highGraphicsHighlight.Active, shown.toggleVisibilityHighlight.Active));
        }
    }

    [Fact]
    public void Values_beyond_a_settings_limits_are_stored_at_the_limit()
    {
        using var stage = Open();
        var settings = GameSettings.Current!;
        settings.SetSensitivity(25);
        settings.SetControllerSize(0.1f);
        settings.SetResolution(-3);

        var store = SaveStore.Current;
        // The fallbacks 0, 0 and 9 differ from the limits 20, 0.5 and 0, so a value that was never
        // stored fails here.
        Assert.Equal((20, 0.5f, 0),
            (store.Load("CameraSensitivity", 0f), store.Load("ControllerSize", 0f), store.Load("Resolution", 9)));
    }

    private static IEnumerable<SceneObject> SettingsScreen()
    {
        List<SceneObject> rows = [];
        // Choice and Row add to rows while this initialiser runs, so its order is the order on the
        // sheet, and the sheet can be put together only after it.
        var panel = new SettingsPanel
        {
            pageButtons = [Choice("Page")],
            pages = [new("Page")],
            changeGraphicsButtonLow = Choice("Low"),
            changeGraphicsButtonMed = Choice("Medium"),
            changeGraphicsButtonHigh = Choice("High"),
            changeResolutionButtonLow = Choice("Least"),
            changeResolutionButtonMed = Choice("Half"),
            changeResolutionButtonHigh = Choice("Full"),
            togglePointersButton = Choice("Pointers"),
            lowGraphicsHighlight = new("Mark"),
            medGraphicsHighlight = new("Mark"),
            highGraphicsHighlight = new("Mark"),
            lowResHighlight = new("Mark"),
            medResHighlight = new("Mark"),
            highResHighlight = new("Mark"),
            toggleVisibilityHighlight = new("Mark"),
            soundVolumeSlider = Row<Slider>(),
            cameraSensitivitySlider = Row<Slider>(),
            controllerSizeSlider = Row<Slider>(),
            drawDistanceSlider = Row<Slider>(),
            steeringWheelController = Choice("Wheel").Object.Require<Image>(),
            arrowsController = Choice("Arrows").Object.Require<Image>(),
            drawDistanceText = Row<Label>(),
        };
        return [Sheet("Settings", [.. rows]).With(panel, new ModalScreen())];

        Button Choice(string name)
        {
            rows.Add(Knob(name, out var button));
            return button;
        }

        T Row<T>() where T : Component, new()
        {
            rows.Add(new SceneObject("Row").With(new T(), out var widget));
            return widget;
        }
    }
}
