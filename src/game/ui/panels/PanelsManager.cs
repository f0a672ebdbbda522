namespace Forecourt.Game;

/// <summary>The scene's screens by name. The open ones form a stack, of which only the top is shown.</summary>
public sealed class PanelsManager : Component
{
    private static PanelsManager? current;

    private readonly Dictionary<string, SceneObject> _panels = [];
    private readonly OrderedDictionary<string, SceneObject> _openedPanels = [];

    public static PanelsManager? Current => current.OrNull();

    /// <summary>Registers a screen and hides it.</summary>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void AddPanel(string name, SceneObject screen)
    {
        _panels.Add(name, screen);
        screen.Active = false;
        ModalScreen.Mark(screen);
    }

    /// <exception cref="KeyNotFoundException">No screen has that name.</exception>
    public SceneObject GetPanel(string name) => _panels[name];

    /// <summary>Puts a screen on top. An unknown name changes nothing.</summary>
    public void OpenPanel(string name)
    {
        if (!_panels.TryGetValue(name, out var screen))
            return;
        ClosePanels();
        _openedPanels.Remove(name);
        _openedPanels.Add(name, screen);
        screen.Active = true;
    }

    /// <summary>Takes an open screen off the stack, and shows what is then on top.</summary>
    public void ClosePanel(string name)
    {
        if (!_openedPanels.Remove(name, out var screen))
            return;
        screen.Active = false;
        if (_openedPanels.Count > 0)
            OpenPanel(_openedPanels.Keys.Last());
    }

    /// <summary>Hides the open screens. They stay on the stack.</summary>
    public void ClosePanels() => Utils.SetActiveList([.. _openedPanels.Values], active: false);

    /// <summary>Opens a screen and returns the component that fills it in.</summary>
    public T OpenPanel<T>(string name) where T : class
    {
        OpenPanel(name);
        return GetPanel(name).Require<T>();
    }

    protected override void OnCreate() => current = this;
}
