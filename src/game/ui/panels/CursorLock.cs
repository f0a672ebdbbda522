namespace Forecourt.Game;

/// <summary>Keeps the cursor captured whenever no screen is open, on foot and at the wheel alike.</summary>
public sealed class CursorLock : Component
{
    /// <summary>Gives the scene one, on an object of its own, unless it has one.</summary>
    public static void Ensure()
    {
        if (Scene.Find<CursorLock>() is null)
            Scene.Add(new SceneObject("Cursor lock").With(new CursorLock()));
    }

    protected override void OnAfterFrame() => Input.CursorCaptured = !App.IsMobile && !ModalScreen.AnyOpen;

    protected override void OnDisable() => Input.CursorCaptured = false;
}
