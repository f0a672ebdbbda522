/*
 * Builds a gabled shed that fits its plot, with a gravel yard in front, a gate under a signboard
 * that shows Name, and crates and barrels by the front wall. Build derives the shed's footprint
 * from the plot, and the gate, the stock and the optional stack are all placed from that.
 */
namespace Forecourt.Content;

/// <summary>A shed of some trade, behind its yard.</summary>
internal sealed record TownWorks(string Name, Cladding Cladding, bool HasStack = false)
{
    private const float Yard = 5;
    private const float Eaves = 5.6f;

    public void Build(Scenery scenery, Plot plot, Dice dice)
    {
        // Leaves 2 free on each side, the yard in front and 1 behind: a plot of 24 by 20 gets a
        // shed of 20 by 14.
        var footprint = new Rect(2 - plot.Width / 2, Yard, plot.Width - 4, plot.Depth - Yard - 1);
        scenery.Of(Surfaces.Gravel).Floor(new(-plot.Width / 2, 0, plot.Width, plot.Depth), 0, Palette.Gravel.Shaded(1.15f));
        scenery.Shell(footprint, Eaves, Cladding);
        scenery.Course(footprint, -0.1f, new(0.02f, 0.7f), Palette.Concrete);
        scenery.GableRoof(footprint, new(Eaves, Rise: 3.2f, Cladding.Slates), Cladding, facesRoad: true);
        scenery.EachSide(footprint, (side, width) =>
        {
            // Front windows keep 3.5 from the middle, clear of the gate, whose frame reaches 2.5.
            foreach (var x in Fences.Spaced(width - 4.5f, 3.6f).Where(x => side != WallSide.Front || MathF.Abs(x) > 3.5f))
                scenery.Window(Walls.Opening(x, 1.7f, 1.6f, 2.3f), new() { Frame = Palette.Slate, IsLit = dice.Value < 0.3f });
            if (side == WallSide.Front)
                Gate(scenery);
        });

        Stock(scenery, footprint, dice);
        if (!HasStack)
            return;
        // The stack starts at the eaves and not on the ground, so the roof hides its foot; it ends
        // at 19.6.
        var stack = new Vector3(footprint.Max.X - 2.5f, Eaves, footprint.Max.Y - 2.5f);
        scenery.Body.Post(stack, 14, 1.1f, Palette.Brick, sides: 8, topRadius: 0.7f)
            .Cylinder(stack + Vector3.Up * 13.4f, stack + Vector3.Up * 14.1f, 0.9f, Palette.Slate, sides: 8);
    }

    private void Gate(Scenery scenery)
    {
        var gate = Walls.Opening(0, 0, 4.6f, 4);
        scenery.Body.Relief(gate.Grown(0.2f), 0.05f, Palette.Chalk).Front(Walls.Opening(0, 0, 0.06f, 4), -0.08f, Palette.Charcoal);
        scenery.Of(Surfaces.Boards).Front(gate, -0.07f, Palette.Forest);
        // The board runs from 4.9 to 6, past the eaves at 5.6, so it needs the gable wall behind
        // it and thus a roof that faces the road.
        scenery.SignBoard(Walls.Opening(0, 4.9f, 8, 1.1f), Name, Palette.Navy, Palette.Cream);
    }

    private static void Stock(Scenery scenery, Rect footprint, Dice dice)
    {
        for (var i = 0; i < 3; i++)
        {
            using (scenery.At(footprint.X + 1 + i * 1.25f, 0, Yard - 1, dice.Range(-12f, 12)))
                scenery.Obstacle(1, 1, 1).ContactShade(radius: 1).Detail.Crate(size: i == 1 ? 1.1f : 0.9f);
            using (scenery.At(footprint.Max.X - 1 - i * 0.7f, 0, Yard - 0.7f - i % 2 * 0.4f))
                scenery.Obstacle(0.6f, 0.9f, 0.6f)
                    .ContactShade(radius: 0.6f).Detail.Barrel(dice.Pick([Palette.Teal, Palette.Red, Palette.Navy]));
        }
    }
}
