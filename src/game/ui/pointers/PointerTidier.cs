namespace Forecourt.Game;

/// <summary>
/// Keeps the pointers of a whole town from cluttering the view. Of markers with one name only the nearest shows, each edge of
/// the screen holds only the nearest few, no badge covers another, and only the one that the player looks at is named.
/// Attach it after the <see cref="PointerManager"/>.
/// </summary>
public sealed class PointerTidier : Component
{
    private const int MostPerEdge = 3;
    private const float Spacing = 32;
    private const float EdgeAlpha = 0.75f;
    private const float ViewAlpha = 0.92f;

    /// <summary>How far from the crosshair a badge can be named, in canvas units.</summary>
    private const float NamingRadius = 170;

    /// <summary>Keeps badges whole on the screen.</summary>
    private const float Inset = 32;

    /// <summary>What the readouts, buttons and dials take up in each corner.</summary>
    private static readonly Vector2 Corner = new(320, 230);

    private readonly List<PointerBadge> badges = [];
    private readonly List<PointerBadge> shown = [];

    protected override void OnAfterFrame()
    {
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

        var named = LookedAt();
        foreach (var badge in shown)
            badge.Show(badge == named ? 1 : badge.IsAtEdge ? EdgeAlpha : ViewAlpha, isNamed: badge == named);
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

    private PointerBadge? LookedAt()
    {
        var (best, least) = ((PointerBadge?)null, NamingRadius);
        foreach (var badge in shown)
        {
            if (Vector2.Distance(badge.Place, Canvas.Size / 2) is var distance && distance < least)
                (best, least) = (badge, distance);
        }

        return best;
    }
}
