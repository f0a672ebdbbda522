namespace Forecourt.Game;

/// <summary>
/// Keeps the pointers of a whole town from cluttering the view. Of markers with one name only the nearest shows, each edge of
/// the screen holds only the nearest few, no badge covers another, and only the one that the player looks at is named. Its
/// name goes above or below it, wherever it covers neither another badge nor a label of the HUD; badges that it would cover
/// either way fade while it is named. A place that lies behind something solid close by is not named. Attach it after the <see cref="PointerManager"/>.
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

    private readonly List<PointerBadge> badges = [];
    private readonly List<PointerBadge> shown = [];
    private readonly List<PointerBadge> covered = [];

    /// <summary>Labels of the HUD, such as the prompt under the crosshair, that a name must leave clear while they show.</summary>
    public IReadOnlyList<SceneObject> KeepClearOf { get; init; } = [];

    protected override void OnAfterFrame()
    {
        covered.Clear();
        var manager = Object.Require<PointerManager>();
        var isOwnView = !ModalScreen.AnyOpen && manager._camera == Camera.Main;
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
    /// 1 above, -1 below, or 0 for no name when a label of the HUD is in the way on both sides. The badges that the name
    /// covers on the chosen side are left in <see cref="covered"/>.
    /// </summary>
    private int NameSide(PointerBadge named)
    {
        var labels = KeepClearOf.Where(label => label.IsActiveInScene).Select(label => InCanvasUnits(UiRect.Of(label).ScreenRect));
        var fallback = 0;
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var tag = named.NameRect(side);
            if (labels.Any(label => Overlap(label, tag)))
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

    private void Gather(Vector3 origin)
    {
        badges.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Get<PointerBadge>() is not { Icon.Marker: { } marker } badge)
                continue;
            var place = UiRect.Of(badge.Object).ScreenPosition / Canvas.Scale;
            badge.IsAtEdge = Vector2.LessThanAny(Vector2.Min(place, Canvas.Size - place), Vector2.One);
            var margin = !badge.IsAtEdge ? new(Inset) : badge.Inward.X != 0 ? Corner with { X = Inset } : Corner with { Y = Inset };
            badge.Place = Vector2.Clamp(place, margin, Canvas.Size - margin);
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

    /// <summary>Lifts a badge until it is clear of all nearer ones, or lowers it if it is near the top.</summary>
    private PointerBadge Stacked(PointerBadge badge)
    {
        var step = badge.Place.Y > Canvas.Size.Y - Corner.Y - 2 * Spacing ? -Spacing : Spacing;
        for (var i = 0; i < shown.Count; i++)
        {
            if (Vector2.Distance(shown[i].Place, badge.Place) >= Spacing - 1)
                continue;
            badge.Place = badge.Place with { Y = shown[i].Place.Y + step };
            i = -1;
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
