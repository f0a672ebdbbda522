/*
 * Keeps one icon for each registered marker. Markers add themselves when they start and remove
 * themselves when destroyed, through the shared instance. After each frame every icon is moved to
 * the last visible point on the line to its marker, pushed inward if that lies at an edge, and
 * shown or hidden by distance. The visibility setting switches the whole object on or off.
 */
namespace Forecourt.Game;

/// <summary>Puts an icon on each marker in view, and at the edge of the screen towards each that is not.</summary>
public sealed class PointerManager : Component
{
    /// <summary>For the view's left, right, bottom and top.</summary>
    private static readonly Vector2[] EdgeOffsets = [new(130, 0), new(-130, 0), new(0, 55), new(0, -55)];

    private static PointerManager? instance;

    private readonly Dictionary<ObjectPointer, PointerIcon> _dictionary = [];

    public static PointerManager? Instance => instance.OrNull();

    public required Func<PointerIcon> _pointerPrefab { get; init; }

    /// <summary>Where the lines to the markers begin: best a little ahead of the camera.</summary>
    public required SceneObject _playerTransform { get; set; }

    public required Camera? _camera { get; set; }

    /// <summary>Metres within which a marker's icon is hidden.</summary>
    public float minDistanceToHide { get; init; } = 5;

    /// <summary>
    /// An index outside 0 to 3 gives a zero offset, so the icon sits right on its point; 0, the
    /// left edge, pushes it 130 to the right.
    /// </summary>
    public static Vector2 GetIconOffset(int planeIndex) => EdgeOffsets.ElementAtOrDefault(planeIndex);

    public void AddToList(ObjectPointer marker)
    {
        // Adding a marker twice would otherwise leave its first icon on screen with nothing to
        // move or remove it.
        if (_dictionary.ContainsKey(marker))
            return;
        var icon = _dictionary[marker] = _pointerPrefab();
        icon.Marker = marker;
        icon.SetPointerText(marker.Name);
        // A marker without a picture keeps the template's.
        icon._image.Sprite = marker.Icon ?? icon._image.Sprite;
        Object.Add(icon.Object);
    }

    public void RemoveFromList(ObjectPointer marker)
    {
        if (_dictionary.Remove(marker, out var icon))
            icon.Object.Destroy();
    }

    public void OnPointerVisibilityChanged() => Object.Active = GameSettings.Current?.GetPointersVisibility() ?? true;

    protected override void OnCreate()
    {
        // The first manager stays the shared one; a later one destroys itself while that exists.
        if (Instance is null)
            instance = this;
        else
            Destroy();
    }

    protected override void OnStart()
    {
        GameSettings.Current?.OnPointerVisibilityChanged += OnPointerVisibilityChanged;
        OnPointerVisibilityChanged();
    }

    /// <summary>
    /// Undoes the subscription from OnStart, so that the settings do not call a destroyed manager.
    /// </summary>
    protected override void OnDestroy() => GameSettings.Current?.OnPointerVisibilityChanged -= OnPointerVisibilityChanged;

    protected override void OnAfterFrame()
    {
        if (!_camera.Exists())
            return;
        var view = new ViewSides(_camera);
        foreach (var (marker, icon) in _dictionary)
        {
            var (point, side) = view.LastVisiblePoint(_playerTransform.Position, marker.Object.Position);
            icon.SetIconPosition(_camera.WorldToScreen(point).AsVector2());
            icon.SetIconOffset(GetIconOffset(side));
            // Runs every frame, but the icon ignores a repeated call, so its animation restarts
            // only when the distance crosses the limit.
            if (Vector3.Distance(_playerTransform.Position, marker.Object.Position) > minDistanceToHide)
                icon.Show();
            else
                icon.Hide();
        }
    }
}
