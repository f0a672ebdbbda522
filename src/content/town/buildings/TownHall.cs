/*
 * Builds the town hall at fixed sizes: a broad hip-roofed hall with a bell tower standing through
 * the middle of its front. Build does the hall, calls BellTower, then lays the forecourt and
 * mirrors its planting and lamps about the middle. BellTower works through its four walls in each
 * wall's own space, putting a crest on each and the entrance on the front one. The dice decide
 * just lit windows and the look of the poplars.
 */
namespace Forecourt.Content;

/// <summary>The landmark whose bell tower closes the view up Main Street.</summary>
internal static class TownHall
{
    private const float Eaves = 8.6f;
    private const float TowerTop = 18.5f;
    private const float BelfryHeight = 3.6f;

    /// <summary>
    /// Both are in plot space and take nothing from the plot, which must hold a hall 30 wide that
    /// ends 22 from the road. The tower's front stands 2 ahead of the hall's.
    /// </summary>
    private static readonly Rect Hall = new(-15, 10, 30, 12);
    private static readonly Rect Tower = new(-3, 8, 6, 6);
    private static readonly Cladding Stucco = Color.Hex(0xF1D9A4);
    private static readonly Cladding Copper = new(Color.Hex(0x5FA896), Surfaces.RoofTiles);
    private static readonly Paint Gilt = Paint.Metal(Palette.Yellow);

    public static void Build(Scenery scenery, Plot _, Dice dice)
    {
        scenery.Shell(Hall, Eaves, Stucco);
        scenery.Course(Hall, -0.1f, new(0.08f, 0.9f), Palette.Stone);
        scenery.Course(Hall, 4.3f, new(0.08f, 0.22f), Palette.Chalk);
        scenery.HipRoof(Hall, new(Eaves, Rise: 4.2f, Cladding.ClayTiles));
        scenery.EachSide(Hall, (side, width) =>
        {
            // On the front, windows within 3.6 of the middle are dropped, because the tower covers
            // that wall from -3 to 3.
            foreach (var x in Fences.Spaced(width - 4, 2.8f).Where(x => side != WallSide.Front || MathF.Abs(x) > 3.6f))
            {
                scenery.Window(Walls.Opening(x, 1.5f, 1.25f, 2.1f), new() { HasLintel = true, IsLit = dice.Value < 0.6f });
                scenery.Window(Walls.Opening(x, 5.3f, 1.25f, 2.1f), new() { HasLintel = true, IsLit = dice.Value < 0.4f });
            }
        });

        BellTower(scenery);
        scenery.Of(Surfaces.Cobbles).Floor(new(-6, 0, 12, Hall.Y), 0, Palette.Stone);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            scenery.Put(side * 12.3f, 0.6f, yaw: 0, hedge => hedge.Hedge(12, height: 0.8f));
            scenery.Put(side * 10.5f, 7.5f, yaw: 0, bed => bed.FlowerBed(new(6, 0.7f), Plants.BlossomColors[0]));
            scenery.Put(side * 17.3f, 6, yaw: 0, tree => tree.Tree(TreeKind.Poplar, dice));
            scenery.Put(side * 5.3f, 1, yaw: 0, StreetFurniture.StreetLamp);
        }
    }

    private static void BellTower(Scenery scenery)
    {
        scenery.Shell(Tower, TowerTop, Stucco);
        // The first two bands carry on the hall's own lines, its course at 4.3 and its eaves at
        // 8.6; the others mark the foot and the top of the belfry.
        foreach (var y in (ReadOnlySpan<float>)[4.3f, Eaves, TowerTop - 0.3f, TowerTop + BelfryHeight - 0.4f])
            scenery.Course(Tower, y, new(0.2f, 0.4f), Palette.Chalk);
        scenery.EachSide(Tower, (side, width) =>
        {
            scenery.Body.Mirrored(() => scenery.Body.Relief(new(width / 2 - 0.6f, 0, 0.6f, TowerTop), 0.08f, Palette.Chalk));
            // One pier at the left end of each wall. As the walls turn round the tower, the four
            // calls fill four different corners and leave the belfry open between them, from -1.7
            // to 1.7.
            scenery.Body.Block(
                new(-width / 2 + 0.1f, TowerTop, 0.1f), new(-width / 2 + 1.3f, TowerTop + BelfryHeight, 1.3f), Stucco.Color);
            Crest(scenery.Body, new(0, 15.3f, 0));
            if (side == WallSide.Front)
                Entrance(scenery);
        });

        var (axis, spire) = (Tower.Center, new RoofShape(TowerTop + BelfryHeight, Rise: 6.5f, Copper));
        scenery.HipRoof(Tower, spire with { Eaves = spire.Eaves + 0.6f });
        // From this origin at 19.4 the bell reaches 22, just under the belfry's top at 22.1. The
        // finial starts at 28.9, a little inside the spire, whose tip is at 22.7 + 6.5 = 29.2, so
        // that it looks rooted.
        using (scenery.At(axis.X, TowerTop + 0.9f, axis.Y))
        {
            scenery.Body.Lathe(
                [new(0, 0.3f), new(1.05f, 0), new(0.7f, 0.5f), new(0.55f, 1.4f), new(0.1f, 1.8f), new(0.1f, 2.6f)], Gilt, sides: 8);
            scenery.Body.Post(new(0, 9.5f, 0), 2.4f, 0.08f, Gilt, sides: 4, topRadius: 0.02f)
                .Lump(new(0, 10.3f, 0), new(0.35f), Gilt);
        }
    }

    /// <summary>The town's emblem, a spoked wheel.</summary>
    private static void Crest(MeshBuilder mesh, Vector3 center)
    {
        // Each bar crosses the full wheel, so four of them at steps of 45 degrees show as eight
        // spokes.
        const int spokes = 4;
        var light = new Paint(Palette.Chalk).Glowing(0.8f);
        // The layers step outwards from -0.03 to -0.09, so that each shows in front of the last.
        // The discs replace the centre's Z but the spokes add to it, so the centre must have a Z
        // of 0.
        mesh.Disc(center with { Z = -0.03f }, 1.7f, Vector3.Back, Palette.Navy, sides: 16)
            .Disc(center with { Z = -0.05f }, 1.35f, Vector3.Back, light, sides: 16);
        for (var i = 0; i < spokes; i++)
        {
            using (mesh.At(center, new(0, 0, 180f * i / spokes)))
                mesh.Front(new(-0.08f, -1.4f, 0.16f, 2.8f), -0.07f, Palette.Navy);
        }

        mesh.Disc(center with { Z = -0.09f }, 0.38f, Vector3.Back, Palette.Amber, sides: 8);
    }

    private static void Entrance(Scenery scenery)
    {
        scenery.ClosedDoor(-0.62f, Palette.Wine, width: 1.2f, height: 3);
        scenery.ClosedDoor(0.62f, Palette.Wine, width: 1.2f, height: 3);
        scenery.SignBoard(Walls.Opening(0, 3.35f, 4.4f, 0.8f), "TOWN HALL", Palette.Navy, Palette.Cream);
        scenery.Window(Walls.Opening(0, 5.3f, 1.8f, 2.4f), new() { HasLintel = true });
        scenery.Window(Walls.Opening(0, 10, 1.1f, 2), new() { HasLintel = true });
    }
}
