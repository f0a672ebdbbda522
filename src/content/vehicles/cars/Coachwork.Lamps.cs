namespace Forecourt.Content;

internal sealed partial class Coachwork
{
    /// <summary>The right-hand lenses; both indicators of a side share <see cref="LampRole.TurnRight"/>.</summary>
    public IReadOnlyDictionary<LampRole, MeshBuilder> Lenses { get; } = new Dictionary<LampRole, MeshBuilder>
    {
        [LampRole.Head] = new(),
        [LampRole.Tail] = new(),
        [LampRole.TurnRight] = new(),
        [LampRole.Reverse] = new(),
    };

    /// <summary>A lens that follows the skin, with a darker bevelled edge.</summary>
    public void Lens(LampRole role, SkinRegion region)
    {
        var (lens, paint) = (uncut.Trace(region), PaintOf(role));
        lens.AddTo(Lenses[role], paint, lift: Layer * 2.5f);
        if (IsFine)
            lens.AddEdging(Lenses[role], paint.Shaded(0.62f), new(-0.005f, 0), new(0.003f, Layer * 2.8f));
    }

    /// <summary>A round lamp in a bezel: a dished reflector round a domed middle.</summary>
    public void RoundLamp(LampRole role, Vector3 at, float radius, Paint bezel)
    {
        var (lens, paint, sides) = (Lenses[role], PaintOf(role), !IsFine ? 6 : radius > 0.06f ? 14 : 10);
        var turn = new Vector3(MathF.Sign(at.Z) * 90, 0, 0);
        using (lens.At(at, turn, scale: new(radius)))
        {
            Vector2[] dish = IsFine ? [new(1, 0.34f), new(0.5f, 0.2f), new(0, 0.44f)] : [new(1, 0.34f), new(0, 0.4f)];
            lens.Dome(dish, band => band == 0 && IsFine ? paint.Shaded(0.88f) : paint, sides);
        }

        if (!IsFine)
            return;
        using (Body.Half.At(at, turn, scale: new(radius)))
            Body.Half.Lathe([new(1.18f, -0.9f), new(1.18f, 0.36f), new(0.98f, 0.4f)], bezel, sides, creaseAngle: 100);
    }

    private static Paint PaintOf(LampRole role) => role switch
    {
        LampRole.Tail => CarPaints.RedLens,
        LampRole.TurnRight => CarPaints.AmberLens,
        _ => CarPaints.ClearLens,
    };
}
