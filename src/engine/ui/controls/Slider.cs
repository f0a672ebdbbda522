namespace Forecourt.Engine;

/// <summary>A value chosen along the width of a rectangle.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private float chosen;

    /// <summary>By the player or by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored at the value along its parent, which is then also the span that the pointer chooses from.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Limit(chosen);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The rectangle whose width is the range.</summary>
    public UiRect Track => Handle?.Object.Parent is { } parent ? UiRect.Of(parent) : Rect;

    public void SetSilently(float value)
    {
        chosen = value;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = Maths.Lerp(Min, Max, Track.ToShare(pointer.Position).X);
    }

    protected internal override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ShowValue();
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    private void ShowValue()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
