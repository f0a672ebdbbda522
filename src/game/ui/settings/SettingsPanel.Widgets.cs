/*
 * Holds the scene objects that the settings panel drives, all supplied when it is built. The
 * panel's start-up code attaches handlers to the buttons and sliders, and its refresh sets the
 * highlights, pictures and text from the stored settings.
 */
namespace Forecourt.Game;

public sealed partial class SettingsPanel
{
    /// <summary>Each opens the page of the same index, and has its face coloured while that is open.</summary>
    public required IReadOnlyList<Button> pageButtons { get; init; }

    /// <summary>
    /// There must be at least as many page buttons as pages, because opening a page colours a
    /// button for each page by index.
    /// </summary>
    public required IReadOnlyList<SceneObject> pages { get; init; }

    public required Button changeGraphicsButtonLow { get; init; }
    public required Button changeGraphicsButtonMed { get; init; }
    public required Button changeGraphicsButtonHigh { get; init; }
    public required Button changeResolutionButtonLow { get; init; }
    public required Button changeResolutionButtonMed { get; init; }
    public required Button changeResolutionButtonHigh { get; init; }
    public required Button togglePointersButton { get; init; }

    /// <summary>
    /// Shown by position in the order low, medium, high, which matches the stored levels 0, 1 and
    /// 2.
    /// </summary>
    public required SceneObject lowGraphicsHighlight { get; init; }
    public required SceneObject medGraphicsHighlight { get; init; }
    public required SceneObject highGraphicsHighlight { get; init; }
    public required SceneObject lowResHighlight { get; init; }
    public required SceneObject medResHighlight { get; init; }
    public required SceneObject highResHighlight { get; init; }
    public required SceneObject toggleVisibilityHighlight { get; init; }

    /// <summary>
    /// The sliders get their ranges and first values in OnStart, which replaces whatever they held
    /// before.
    /// </summary>
    public required Slider soundVolumeSlider { get; init; }
    public required Slider cameraSensitivitySlider { get; init; }
    public required Slider controllerSizeSlider { get; init; }
    public required Slider drawDistanceSlider { get; init; }

    /// <summary>The picture of a steering scheme, with a button on the same object.</summary>
    public required Image steeringWheelController { get; init; }

    /// <inheritdoc cref="steeringWheelController"/>
    public required Image arrowsController { get; init; }

    public required Label drawDistanceText { get; init; }
}
