namespace Vexo;

/// <summary>The game's choice of on-screen controls, which the kit follows without knowing the game.</summary>
public interface IControlSchemeSetting : IDestroyable
{
    event Action? OnControllerChanged;

    /// <summary>An index into <see cref="MobileUI.AllControls"/>.</summary>
    int GetController();
}
