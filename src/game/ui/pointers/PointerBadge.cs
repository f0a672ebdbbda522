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

    /// <summary>Where its face lies on the canvas.</summary>
    internal Rect FaceRect => Around(Place, Face.ResolvedSize);

    /// <summary>What its face takes up on the canvas, and at an edge its chevron on either side.</summary>
    internal Rect Footprint => Around(Place, IsAtEdge
        ? 2 * Vector2.Max(Face.ResolvedSize / 2, new Vector2(ChevronOffset) + Chevron.ResolvedSize / 2)
        : Face.ResolvedSize);

    /// <summary>How far the name stands from the face's middle, as the template has it above.</summary>
    private float NameOffset => field = field > 0 ? field : MathF.Abs(UiRect.Of(NameTag).AnchoredPosition.Y);

    /// <summary>Where its name would lie on the canvas, above (1) or below (-1) the face.</summary>
    internal Rect NameRect(int side) => Around(Place + Vector2.UnitY * side * NameOffset, UiRect.Of(NameTag).ResolvedSize);

    /// <summary>The direction from the edge that it points beyond into the screen.</summary>
    internal Vector2 Inward => Vector2.Normalize(Icon.pivot.AnchoredPosition);

    /// <param name="nameSide">1 shows the name above the face, -1 below, 0 not at all.</param>
    private static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    internal void Show(float alpha, int nameSide = 0)
    {
        Group.Alpha = Maths.MoveTowards(Group.Alpha, alpha, FadeRate * Time.RealDelta);
        Face.AnchoredPosition = Place - UiRect.Of(Object).ScreenPosition / Canvas.Scale;
        if (nameSide != 0)
            UiRect.Of(NameTag).AnchoredPosition = UiRect.Of(NameTag).AnchoredPosition with { Y = nameSide * NameOffset };
        NameTag.Active = nameSide != 0;
        Chevron.Object.Active = IsAtEdge;
        if (!IsAtEdge)
            return;
        Chevron.AnchoredPosition = -Inward * ChevronOffset;
        Chevron.Object.LocalEulerAngles = new(0, 0, MathF.Atan2(Inward.Y, Inward.X) * Maths.RadToDeg);
    }
}
