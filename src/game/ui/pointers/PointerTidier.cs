namespace Forecourt.Game;

/// <summary>
/// Keeps the pointers of a whole town from cluttering the view. Of markers with one name only the nearest shows, each edge of
/// the screen holds only the nearest few, no badge covers another or a piece of the HUD (<see cref="ClearOfPointers"/>), and
/// only the one that the player looks at is named. A badge that would lie on the HUD slides along its edge of the screen, or
/// out of the way in view, until it is clear. Its name goes above or below it, wherever it covers neither another badge nor
/// the HUD; badges that it would cover either way fade while it is named. A place that lies behind something solid close by
/// is not named. Attach it after the <see cref="PointerManager"/>.
/// </summary>
public sealed class PointerTidier : Component
{
    private const int MostPerEdge = 3;
    private const float Spacing = 32;
    private const float EdgeAlpha = 0.75f;
    private const float ViewAlpha = 0.92f;

    /// <summary>How far from the crosshair a badge can be named, in canvas units.</summary>
    private const float NamingRadius = 170;

    /// <summary>
    /// In metres from the eye: something solid nearer than this between the eye and a place hides its name, which would seem
    /// to name that thing instead, such as a door that the player comes up to.
    /// </summary>
    private const float HidingRange = 15;

    /// <summary>In metres round a marker: the place's own building, which does not hide its name.</summary>
    private const float PlaceReach = 6;

    /// <summary>
    /// In metres, high and across: the least that hides a name, as a door does. A post, a person or a parked vehicle does
    /// not, for the name reads past it.
    /// </summary>
    private static readonly Vector2 HidingSize = new(1, 1.8f);

    /// <summary>Keeps badges whole on the screen.</summary>
    private const float Inset = 32;

    /// <summary>What the readouts, buttons and dials take up in each corner.</summary>
    private static readonly Vector2 Corner = new(320, 230);

    /// <summary>Canvas units left between a badge and a piece of the HUD.</summary>
    private const float HudGap = 6;

    /// <summary>Bounds the stacking, since a piece of the HUD may push a badge back onto one that it has left.</summary>
    private const int MostMoves = 24;

    private readonly List<PointerBadge> badges = [];
    private readonly List<PointerBadge> shown = [];
    private readonly List<PointerBadge> covered = [];

    /// <summary>What the HUD takes up this frame, in canvas units.</summary>
    private readonly List<Rect> hud = [];

    protected override void OnAfterFrame()
    {
        covered.Clear();
        var manager = Object.Require<PointerManager>();
        var isOwnView = !ModalScreen.AnyOpen && manager._camera == Camera.Main;
        MeasureHud();
        Gather(manager._playerTransform.Position);
        shown.Clear();
        foreach (var badge in badges)
        {
            if (isOwnView && IsWanted(badge))
                shown.Add(Stacked(badge));
            else
                badge.Show(alpha: 0);
        }

        var named = LookedAt(manager);
        var side = named is null ? 0 : NameSide(named);
        foreach (var badge in shown)
        {
            var alpha = badge == named ? 1 : covered.Contains(badge) ? 0 : badge.IsAtEdge ? EdgeAlpha : ViewAlpha;
            badge.Show(alpha, nameSide: badge == named ? side : 0);
        }
    }

    /// <summary>
    /// 1 above, -1 below, or 0 for no name when a piece of the HUD is in the way on both sides. The badges that the name
    /// covers on the chosen side are left in <see cref="covered"/>.
    /// </summary>
    private int NameSide(PointerBadge named)
    {
        var fallback = 0;
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var tag = named.NameRect(side);
            if (CoversHud(tag))
                continue;
            covered.Clear();
            covered.AddRange(shown.Where(badge => badge != named && Overlap(badge.FaceRect, tag)));
            if (covered.Count == 0)
                return side;
            fallback = fallback == 0 ? side : fallback;
        }

        covered.Clear();
        if (fallback != 0)
            covered.AddRange(shown.Where(badge => badge != named && Overlap(badge.FaceRect, named.NameRect(fallback))));
        return fallback;
    }

    private static Rect InCanvasUnits(Rect pixels) =>
        new(pixels.X / Canvas.Scale, pixels.Y / Canvas.Scale, pixels.Width / Canvas.Scale, pixels.Height / Canvas.Scale);

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    private void MeasureHud()
    {
        hud.Clear();
        foreach (var piece in ClearOfPointers.Shown)
        {
            if (piece.ScreenRect is { Width: > 0, Height: > 0 } seen)
                hud.Add(InCanvasUnits(seen));
        }
    }

    /// <summary>The least that the badge's middle must keep from each edge of the screen.</summary>
    private static Vector2 Margin(PointerBadge badge) =>
        !badge.IsAtEdge ? new(Inset) : badge.Inward.X != 0 ? Corner with { X = Inset } : Corner with { Y = Inset };

    /// <summary>
    /// Moves the badge off every piece of the HUD by the shortest way that keeps it on the screen: along its edge when it is at
    /// one, unless the piece fills all of that edge that it may use.
    /// </summary>
    private void KeepOffHud(PointerBadge badge)
    {
        var reach = badge.Footprint.Size / 2 + new Vector2(HudGap);
        var (low, high) = (Margin(badge), Canvas.Size - Margin(badge));
        var (sideways, upright) = (!badge.IsAtEdge || badge.Inward.Y != 0, !badge.IsAtEdge || badge.Inward.X != 0);
        for (var round = 0; round < hud.Count * 2; round++)
        {
            var piece = HudAround(badge.Place, reach);
            if (piece < 0)
                return;
            var (from, to) = (hud[piece].Min - reach, hud[piece].Max + reach);
            var clear = NearestOutside(badge.Place, from, to, low, high, sideways, upright);
            if (clear == badge.Place && badge.IsAtEdge)
                clear = NearestOutside(badge.Place, from, to, low, high, sideways: true, upright: true);
            if (clear == badge.Place)
                return;
            badge.Place = clear;
        }
    }

    // Loops rather than queries: this runs for every badge in every frame, and a query's closure is garbage.
    private bool CoversHud(Rect area)
    {
        foreach (var piece in hud)
        {
            if (Overlap(piece, area))
                return true;
        }

        return false;
    }

    /// <summary>The index of the first piece of the HUD nearer to the point than the reach, or -1.</summary>
    private int HudAround(Vector2 point, Vector2 reach)
    {
        for (var i = 0; i < hud.Count; i++)
        {
            if (IsWithin(point, hud[i].Min - reach, hud[i].Max + reach))
                return i;
        }

        return -1;
    }

    private static bool IsWithin(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.GreaterThanAll(point, from) && Vector2.LessThanAll(point, to);

    /// <summary>
    /// The nearest point on a side of the area, moving sideways or upright as allowed and keeping within the bounds; the point
    /// itself when there is none.
    /// </summary>
    private static Vector2 NearestOutside(
        Vector2 point, Vector2 from, Vector2 to, Vector2 low, Vector2 high, bool sideways, bool upright)
    {
        var (nearest, least) = (point, float.PositiveInfinity);
        ReadOnlySpan<Vector2> ways =
            [point with { X = from.X }, point with { X = to.X }, point with { Y = from.Y }, point with { Y = to.Y }];
        for (var i = 0; i < ways.Length; i++)
        {
            var (way, isAllowed) = (ways[i], i < 2 ? sideways : upright);
            if (isAllowed && Vector2.Distance(point, way) < least && Vector2.Clamp(way, low, high) == way)
                (nearest, least) = (way, Vector2.Distance(point, way));
        }

        return nearest;
    }

    private void Gather(Vector3 origin)
    {
        badges.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Get<PointerBadge>() is not { Icon.Marker: { } marker } badge)
                continue;
            var place = UiRect.Of(badge.Object).ScreenPosition / Canvas.Scale;
            badge.IsAtEdge = Vector2.LessThanAny(Vector2.Min(place, Canvas.Size - place), Vector2.One);
            badge.Place = Vector2.Clamp(place, Margin(badge), Canvas.Size - Margin(badge));
            KeepOffHud(badge);
            badge.Distance = Vector3.Distance(origin, marker.Object.Position);
            badges.Add(badge);
        }

        badges.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private bool IsWanted(PointerBadge badge)
    {
        if (badge.Icon is not { _image.Enabled: true, Marker: { IsRunning: true } marker })
            return false;
        var onSameEdge = 0;
        foreach (var nearer in shown)
        {
            if (nearer.Icon.Marker?.Name == marker.Name)
                return false;
            if (badge.IsAtEdge && nearer.IsAtEdge && nearer.Inward == badge.Inward)
                onSameEdge++;
        }

        return onSameEdge < MostPerEdge;
    }

    /// <summary>
    /// Lifts a badge until it is clear of all nearer ones, or lowers it if it is near the top; the other way when the HUD stops
    /// it. Clear of the HUD it stays, even if it must lie on a nearer badge.
    /// </summary>
    private PointerBadge Stacked(PointerBadge badge)
    {
        var step = badge.Place.Y > Canvas.Size.Y - Corner.Y - 2 * Spacing ? -Spacing : Spacing;
        for (var (i, moves) = (0, 0); i < shown.Count && moves < MostMoves; i++)
        {
            if (Vector2.Distance(shown[i].Place, badge.Place) >= Spacing - 1)
                continue;
            var goal = shown[i].Place.Y + step;
            badge.Place = badge.Place with { Y = goal };
            KeepOffHud(badge);
            if (MathF.Sign(badge.Place.Y - goal) == -MathF.Sign(step))
                step = -step;
            (i, moves) = (-1, moves + 1);
        }

        return badge;
    }

    private PointerBadge? LookedAt(PointerManager manager)
    {
        var (best, least) = ((PointerBadge?)null, NamingRadius);
        foreach (var badge in shown)
        {
            if (Vector2.Distance(badge.Place, Canvas.Size / 2) is var distance && distance < least && !IsHiddenNearby(badge, manager))
                (best, least) = (badge, distance);
        }

        return best;
    }

    private static bool IsHiddenNearby(PointerBadge badge, PointerManager manager)
    {
        if (badge.Icon.Marker is not { } marker || manager._camera is not { } camera)
            return false;
        var (eye, way) = (camera.Object.Position, marker.Object.Position - camera.Object.Position);
        var reach = MathF.Min(HidingRange, way.Length() - PlaceReach);
        var own = Player.Current?.InCar?.controller.RB ?? manager._playerTransform.GetInParents<Body>();
        if (reach <= 0 || !Physics.Raycast(eye, Vector3.Normalize(way), out var hit, reach, new QueryFilter(Ignore: own)))
            return false;
        var size = hit.Collider.Bounds.Size;
        return MathF.Max(size.X, size.Z) >= HidingSize.X && size.Y >= HidingSize.Y;
    }
}
