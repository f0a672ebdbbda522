namespace Forecourt.Game;

/// <summary>The on-screen sign of one <see cref="ObjectPointer"/>. It grows in and shrinks out.</summary>
public sealed class PointerIcon : Component
{
    /// <summary>Whole animations a second.</summary>
    private const float AnimationRate = 4;

    private bool _isShown;
    private float progress = 1;

    public required Image _image { get; init; }
    public required Label _text { get; init; }

    /// <summary>A child that is pushed inward from the edge of the screen.</summary>
    public required UiRect pivot { get; init; }

    /// <summary>What it points at.</summary>
    public ObjectPointer? Marker { get; internal set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>In window pixels.</summary>
    public void SetIconPosition(Vector2 position) => UiRect.Of(Object).ScreenPosition = position;

    public void SetPointerText(string text) => _text.Text = text;

    public void SetIconOffset(Vector2 offset) => pivot.AnchoredPosition = offset;

    protected override void OnCreate() => ShowProgress();

    protected override void OnFrame()
    {
        if (progress == 1)
            return;
        progress = MathF.Min(progress + Time.Delta * AnimationRate, 1);
        ShowProgress();
    }

    private void SetShown(bool shown)
    {
        if (shown == _isShown)
            return;
        (_isShown, progress) = (shown, 0);
        ShowProgress();
    }

    private void ShowProgress()
    {
        Object.LocalScale = new(_isShown ? progress : 1 - progress);
        _image.Enabled = _text.Enabled = _isShown || progress < 1;
    }
}
