/*
 * Builds one detached house from scenery parts. The constructor rolls what must agree all over the
 * house, and Build rolls the rest as it goes: walls and windows first, then door and porch, then
 * the roof, and last the chimney, which needs the roof's rise. The rolls follow a fixed order, so
 * one that is added, dropped or moved changes those after it.
 */
namespace Forecourt.Content;

/// <summary>A detached house; no two that are rolled from different dice look alike.</summary>
internal sealed class TownCottage(Rect footprint, Dice dice)
{
    private const float StoreyHeight = 2.8f;

    private static readonly Cladding[] Claddings =
    [
        Palette.Chalk, Palette.Cream, Palette.Peach, Palette.Sage, Cladding.Brick, Color.Hex(0xF0D58C), Color.Hex(0xE5B5A8),
        Color.Hex(0xB5CDD8), new(Color.Hex(0xB5523F), Surfaces.Boards),
    ];

    private static readonly Color[] Accents = [Palette.Forest, Palette.Teal, Palette.Navy, Palette.Wine, Palette.Slate];

    /// <summary>
    /// Field initializers run from top to bottom, so the order of these fields is the order of
    /// their rolls; sorting them would give other houses for the same dice.
    /// </summary>
    private readonly Cladding cladding = dice.Pick(Claddings);
    private readonly Color accent = dice.Pick(Accents);
    private readonly int storeys = dice.Value < 0.6f ? 2 : 1;
    private readonly bool hasShutters = dice.Value < 0.6f;
    private readonly Cladding cover = (dice.Value < 0.62f ? Cladding.ClayTiles : Cladding.Slates).Shaded(dice.Range(0.8f, 1.08f));

    /// <summary>
    /// Comes to 3.1 for one storey and 5.9 for two. Walls, roof and chimney share it, or they would
    /// come apart.
    /// </summary>
    private float Eaves => storeys * StoreyHeight + 0.3f;

    /// <summary>Its door is in the middle of its front.</summary>
    public void Build(Scenery scenery)
    {
        scenery.Shell(footprint, Eaves, cladding);
        scenery.Course(footprint, -0.1f, new(0.02f, 0.45f), Palette.Stone);
        scenery.EachSide(footprint, (side, width) => Windows(scenery, side, width));

        var shape = new RoofShape(Eaves, Rise: dice.Range(2.5f, 3.3f), cover);
        // Moves the origin to the foot of the front wall, so that door and porch are placed from
        // its middle, with negative z towards the road.
        using (scenery.At(footprint.Center.X, 0, footprint.Y))
        {
            scenery.ClosedDoor(0, accent);
            Porch(scenery);
        }

        Cover(scenery, shape);
        // The stack starts at the eaves, so it needs the rise plus 0.6 to clear the ridge: 3.6 for
        // a rise of 3.
        using (scenery.At(footprint.Center.X + footprint.Width * dice.Pick([-0.24f, 0.24f]), Eaves, footprint.Center.Y + 0.6f))
            scenery.Chimney(shape.Rise + 0.6f, Cladding.Brick);
    }

    private void Cover(Scenery scenery, RoofShape shape)
    {
        // 0 gives a hip roof, 1 a gable to the road with a window in it, and anything else a gable
        // turned sideways with a dormer in its slope.
        var kind = dice.Range(0, 3);
        if (kind == 0)
        {
            scenery.HipRoof(footprint, shape);
            return;
        }

        var facesRoad = kind == 1;
        scenery.GableRoof(footprint, shape, cladding, facesRoad);
        using (scenery.At(footprint.Center.X, Eaves + 0.6f, footprint.Y + (facesRoad ? 0 : 0.55f)))
        {
            if (facesRoad)
                scenery.Window(Walls.Opening(0, 0, 0.8f, 0.95f), new() { IsLit = false });
            else
                scenery.Dormer(cover, new() { IsLit = dice.Value < 0.4f });
        }
    }

    private void Windows(Scenery scenery, WallSide side, float width)
    {
        var isFront = side == WallSide.Front;
        float[] bays = isFront ? [-width * 0.31f, width * 0.31f] : side == WallSide.Back ? [-width / 4, width / 4] : [0];
        // Rolled once for the whole front, so its ground-floor boxes match; the other sides stop
        // at isFront and use no roll.
        var flowers = isFront && dice.Value < 0.5f ? dice.Pick(Plants.BlossomColors) : (Color?)null;
        for (var storey = 0; storey < storeys; storey++)
        {
            foreach (var x in bays)
            {
                scenery.Window(Walls.Opening(x, 1.05f + storey * StoreyHeight, 1.15f, 1.3f), new()
                {
                    Shutters = hasShutters && side != WallSide.Back ? accent : null,
                    Flowers = storey == 0 ? flowers : null,
                    HasCurtains = isFront,
                    IsLit = dice.Value < 0.5f,
                });
            }
        }
    }

    private void Porch(Scenery scenery)
    {
        const float height = 2.45f;
        scenery.GableRoof(
            new(-0.85f, -1.1f, 1.7f, 1.1f), new(height, Rise: 0.55f, cover) { Verge = 0.15f }, Palette.Chalk, facesRoad: true);
        scenery.Detail.Mirrored(() => scenery.Detail.Box(new(0.8f, height / 2, -1.02f), new(0.11f, height, 0.11f), Palette.Chalk));
        scenery.Detail.Bead(new(0, height - 0.05f, -0.7f), new(0.1f), new Paint(Palette.LampLight).Glowing());
    }
}
