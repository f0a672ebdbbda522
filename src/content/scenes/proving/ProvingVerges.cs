/*
 * Lines the west side of each lane with stakes and scatters a boulder or a bush after each one.
 * Every lane is a piece of its own that asks ProvingTerrain for its ground points, so things
 * follow the bends and the hills.
 */
using Vexo;
using static Forecourt.Content.ProvingPlan;

namespace Forecourt.Content;

/// <summary>What stands between the terrain's lanes: marker stakes, boulders and scrub.</summary>
internal static class ProvingVerges
{
    private const float StakeGap = 12;

    public static IEnumerable<TownPiece> Pieces() => SurfaceLanes.Select((_, lane) => new TownPiece(default, (scenery, _) =>
    {
        // Seeded by the lane, so the scatter is the same on each run and doesn't depend on which
        // piece is modelled first.
        var dice = new Dice(lane);
        // Twelve stakes, from z = -76 to 56. What follows a stake lies 3 to 8 further north, short
        // of the next one at 12.
        for (var z = Rough.Y + StakeGap; z < Rough.Max.Y - StakeGap / 2; z += StakeGap)
        {
            var stake = ProvingTerrain.WestOf(lane, z);
            scenery.Body.Post(stake + Vector3.Down * 0.2f, 1.2f, 0.06f, Palette.Chalk, sides: 4)
                .Post(stake + Vector3.Up, 0.35f, 0.075f, Palette.Red, sides: 4);
            using (scenery.At(new GroundPose(ProvingTerrain.WestOf(lane, z + dice.Range(3f, 8)), dice.Range(0f, 360))))
            {
                if (dice.Value < 0.5f)
                    Boulders(scenery, dice);
                else
                    scenery.Bush(dice, radius: dice.Range(0.8f, 1.4f));
            }
        }
    }));

    private static void Boulders(Scenery scenery, Dice dice)
    {
        var size = dice.Range(0.8f, 1.5f);
        scenery.Obstacle(1.4f * size, size, 1.2f * size).Body
            .Lump(Vector3.Up * size * 0.25f, new Vector3(1.1f, 0.8f, 0.9f) * size, Palette.Stone.Shaded(dice.Range(0.8f, 1)))
            .Lump(Vector3.Right * size, new Vector3(0.55f, 0.45f, 0.6f) * size, Palette.Stone.Shaded(0.85f));
    }
}
