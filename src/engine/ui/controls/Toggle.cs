namespace Forecourt.Engine;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    /// <summary>By the player or by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        SetSilently(isOn);
    }
}
