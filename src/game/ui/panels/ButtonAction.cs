namespace Forecourt.Game;

/// <summary>What the <see cref="Engine.Button"/> on the same object does.</summary>
public abstract class ButtonAction : Component
{
    protected Button Button => field ??= Object.Require<Button>();

    protected abstract void OnClick();

    protected override void OnCreate() => Button.Clicked += OnClick;
}
