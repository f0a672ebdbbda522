namespace Forecourt.Game;

/// <summary>What is seen of its object's <see cref="PointerIcon"/>. The <see cref="PointerTidier"/> places it.</summary>
public sealed class PointerBadge : Component
{
    private const float ChevronOffset = 20;
    private const float FadeRate = 6;

    public required UiRect Face { get; init; }
    public required CanvasGroup Group { get; init; }

    /// <summary>Drawn pointing left; it is turned towards the edge beyond which the place lies.</summary>
    public required UiRect Chevron { get; init; }

    public required SceneObject NameTag { get; init; }

    public PointerIcon Icon => field ??= Object.Require<PointerIcon>();

    /// <summary>Metres to its marker.</summary>
    internal float Distance { get; set; }

    /// <summary>Where it stands on the canvas.</summary>
    internal Vector2 Place { get; set; }

    internal bool IsAtEdge { get; set; }

    /// <summary>The direction from the edge that it points beyond into the screen.</summary>
    internal Vector2 Inward => Vector2.Normalize(Icon.pivot.AnchoredPosition);

    internal void Show(float alpha, bool isNamed = false)
    {
        Group.Alpha = Maths.MoveTowards(Group.Alpha, alpha, FadeRate * Time.RealDelta);
        Face.AnchoredPosition = Place - UiRect.Of(Object).ScreenPosition / Canvas.Scale;
        NameTag.Active = isNamed;
        Chevron.Object.Active = IsAtEdge;
        if (!IsAtEdge)
            return;
        Chevron.AnchoredPosition = -Inward * ChevronOffset;
        Chevron.Object.LocalEulerAngles = new(0, 0, MathF.Atan2(Inward.Y, Inward.X) * Maths.RadToDeg);
    }
}
