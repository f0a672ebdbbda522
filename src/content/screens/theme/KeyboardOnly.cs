namespace Forecourt.Content;

/// <summary>Hides its object on a touch screen.</summary>
public sealed class KeyboardOnly : Component
{
    protected override void OnStart() => Object.Active = !App.IsMobile;
}
