namespace Forecourt.Engine;

/// <summary>
/// Stands in for an advertising network, with no connection to one. While an advert shows, game time stands still and
/// only widgets hear the player. What the advert looks like is up to whoever watches <see cref="Showing"/>.
/// </summary>
public sealed class LocalAdService : Component, IAdService
{
    private static LocalAdService? current;

    private readonly Queue<Action> reports = new();
    private bool cursorWasCaptured;
    private long openedInFrame = -1;

    public static LocalAdService? Current => current.OrNull();

    public LocalAdvert? Showing { get; private set; }

    /// <summary>Starts the service on an object of its own that outlives every scene.</summary>
    public static LocalAdService Launch()
    {
        var service = new LocalAdService();
        Scene.Add(new SceneObject("Adverts") { SurvivesSceneLoads = true }.With(service));
        return service;
    }

    public void Initialize(Action onReady) => reports.Enqueue(onReady);

    public void Load(AdRequest request, Action<Advert?, string?> onLoaded) => reports.Enqueue(request.UnitId.Length == 0
        ? () => onLoaded(null, "The ad unit identifier is empty.")
        : () => onLoaded(new LocalAdvert(this, request.Kind) { Response = $"Local poster for {request.UnitId}" }, null));

    /// <summary>Leaves the advert, if it may be left yet. Escape and Enter do the same.</summary>
    public void Close()
    {
        if (Showing is not { CanClose: true } advert)
            return;
        Showing = null;
        (Time.IsHeld, Input.IsBlocked, Input.CursorCaptured) = (false, false, cursorWasCaptured);
        reports.Enqueue(() => advert.Closed?.Invoke());
    }

    internal void Open(LocalAdvert advert)
    {
        if (Showing is not null || !advert.CanShow)
        {
            reports.Enqueue(() => advert.FailedToOpen?.Invoke("The advert is spent, or another is showing."));
            return;
        }

        Showing = advert;
        openedInFrame = Time.Frame;
        cursorWasCaptured = Input.CursorCaptured;
        (Time.IsHeld, Input.IsBlocked, Input.CursorCaptured) = (true, true, false);
        reports.Enqueue(() => advert.Opened?.Invoke());
        reports.Enqueue(() => advert.ImpressionRecorded?.Invoke());
    }

    protected internal override void OnCreate() => current = this;

    protected internal override void OnFrame()
    {
        Showing?.Watch(Time.RealDelta);

        // The key that brought the advert up, on a button that shows it, is not also the key that leaves it.
        if (Showing is not null && openedInFrame != Time.Frame && Runtime.Current.Input.Events.Exists(IsCloseKey))
            Close();
        while (reports.TryDequeue(out var report))
            Log.Guard(report);
    }

    private static bool IsCloseKey(InputEvent happened) =>
        happened is KeyEvent { Key: Key.Escape or Key.Enter, IsDown: true, IsRepeat: false };
}
