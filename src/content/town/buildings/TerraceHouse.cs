/*
 * Builds a terraced house in its plot's own space, with the origin at the middle of the front edge
 * and depth running back. Build raises the walls side by side, adds shop fronts, the windowed
 * facades and the rear, and then Cover puts on the roof and chimney. All of them draw from one
 * Dice in turn, so an added, removed or reordered draw changes everything after it, down to the
 * roof.
 */
namespace Forecourt.Content;

internal enum TerraceRoof
{
    /// <summary>Slopes towards the street, with dormers.</summary>
    Eaves,
    Gable,
    Flat,
}

/// <summary>A house that fills its plot from side to side, with a shop or a front door on the pavement.</summary>
internal sealed record TerraceHouse(Cladding Cladding, int Storeys, TerraceRoof Roof, ShopLook? Shop = null)
{
    private const float StoreyHeight = 2.9f;
    private const float BayWidth = 2.7f;

    public Color? Shutters { get; init; }

    /// <summary>The side that has no neighbour, and so has windows.</summary>
    public WallSide? OpenSide { get; init; }

    /// <summary>The shop also has a front on the open side.</summary>
    public bool IsCornerShop { get; init; }

    /// <summary>
    /// The ground floor is as high as a shop front even without a shop, so neighbours line up.
    /// Three storeys give that height plus 6 m.
    /// </summary>
    private float Height => ShopFronts.Height + (Storeys - 1) * StoreyHeight + 0.2f;

    public void Build(Scenery scenery, Plot plot, Dice dice)
    {
        var footprint = new Rect(-plot.Width / 2, 0, plot.Width, plot.Depth);
        var style = new WindowStyle { Shutters = Shutters, HasLintel = Shutters is null };
        scenery.Obstacle(new(0, Height / 2, plot.Depth / 2), new(plot.Width, Height, plot.Depth)).ContactShade(footprint);
        scenery.EachSide(footprint, (side, width) =>
        {
            var shop = side == WallSide.Front || (IsCornerShop && side == OpenSide) ? Shop : null;
            // Above a shop the wall begins where the shop front ends; elsewhere it reaches 0.1
            // below the ground, so no gap shows at its foot.
            var bottom = shop is null ? -0.1f : ShopFronts.Height;
            scenery.WallFace(Walls.Opening(0, bottom, width, Height - bottom), Cladding);
            if (shop is not null)
                scenery.ShopFront(width, shop, dice);
            if (side == WallSide.Front || side == OpenSide)
                Facade(scenery, width, hasShop: shop is not null, style, dice);
            else if (side == WallSide.Back)
                Rear(scenery, width, dice);
        });
        Cover(scenery, footprint, style, dice);
    }

    /// <summary>
    /// Centres of equal bays, with 0.2 kept free at each end. A width of 9 gives three, at about
    /// -2.87, 0 and 2.87; below 2.7 there are none.
    /// </summary>
    private static IEnumerable<float> Bays(float width)
    {
        var count = (int)(width / BayWidth);
        return Enumerable.Range(0, count).Select(i => (width - 0.4f) * ((i + 0.5f) / count - 0.5f));
    }

    /// <summary>
    /// The ground floor has a taller pane at a fixed sill. Upper ones count from the top of the
    /// shop front, so storey 2 has its sill at that height plus 3.75.
    /// </summary>
    private static Rect Pane(float x, int storey) =>
        Walls.Opening(
            x, storey == 0 ? 1.1f : ShopFronts.Height + (storey - 1) * StoreyHeight + 0.85f, 1, storey == 0 ? 1.75f : 1.55f);

    private void Facade(Scenery scenery, float width, bool hasShop, WindowStyle style, Dice dice)
    {
        // Drawn once per facade, so its window boxes match, and drawn even if no window gets
        // flowers.
        var flowers = dice.Pick(Plants.BlossomColors);
        foreach (var (bay, x) in Bays(width).Index())
        {
            for (var storey = hasShop ? 1 : 0; storey < Storeys; storey++)
            {
                // The door takes the second bay's place on the ground floor, so it needs a facade
                // at least 5.4 wide. A house with a shop gets none here, even on a side without a
                // shop front.
                if (storey == 0 && bay == 1 && Shop is null)
                {
                    scenery.ClosedDoor(x, Shutters ?? Palette.Navy, width: 1.1f, height: 2.4f);
                    continue;
                }

                // Flowers stay on the two lowest storeys. Higher windows skip that draw, so the
                // number of draws depends on the storey.
                scenery.Window(Pane(x, storey), style with
                {
                    IsLit = dice.Value < 0.55f,
                    HasCurtains = dice.Value < 0.6f,
                    Flowers = storey < 2 && dice.Value < 0.5f ? flowers : null,
                });
            }
        }

        if (!hasShop)
        {
            scenery.Body.Relief(Walls.Opening(0, ShopFronts.Height - 0.2f, width, 0.16f), 0.07f, Palette.Chalk);
            scenery.Detail.Relief(Walls.Opening(0, -0.1f, width, 0.55f), 0.02f, Palette.Stone);
        }

        scenery.Detail.Post(new(width / 2 - 0.14f, 0, -0.07f), Height, 0.05f, Palette.Slate, sides: 4);
    }

    private void Rear(Scenery scenery, float width, Dice dice)
    {
        foreach (var x in (ReadOnlySpan<float>)[-width / 4, width / 4])
        {
            for (var storey = 0; storey < Storeys; storey++)
                scenery.Window(Pane(x, storey), new() { IsLit = dice.Value < 0.4f });
        }

        scenery.ClosedDoor(0, Palette.DarkWood);
        scenery.Put(width * 0.42f, -0.6f, yaw: 0, bush => bush.Bush(dice, radius: 0.9f));
    }

    private void Cover(Scenery scenery, Rect footprint, WindowStyle style, Dice dice)
    {
        // The && binds first: a cladding with a surface always gets slates, a house with shutters
        // but no surface always gets clay, and the rest toss for it.
        var cover = Cladding.Surface is not null || Shutters is null && dice.Value < 0.5f ? Cladding.Slates : Cladding.ClayTiles;
        var shape =
            new RoofShape(Height, Rise: Roof == TerraceRoof.Flat ? 0 : dice.Range(3.4f, 4), cover.Shaded(dice.Range(0.88f, 1.08f)));
        switch (Roof)
        {
            case TerraceRoof.Eaves:
                scenery.GableRoof(footprint, shape with { Verge = 0.12f }, Cladding);
                foreach (var x in (ReadOnlySpan<float>)[-footprint.Width / 4.5f, footprint.Width / 4.5f])
                {
                    using (scenery.At(x, Height + 0.75f, 0.8f))
                        scenery.Dormer(shape.Cover, style with { IsLit = dice.Value < 0.3f });
                }

                break;
            case TerraceRoof.Gable:
                scenery.GableRoof(footprint, shape, Cladding, facesRoad: true);
                scenery.Window(Walls.Opening(0, Height + 0.6f, 0.9f, 1.2f), style with { IsLit = false });
                scenery.Body.Relief(Walls.Opening(0, Height - 0.1f, footprint.Width, 0.14f), 0.07f, Palette.Chalk);
                break;
            default:
                scenery.FlatRoof(footprint, Height, Palette.Chalk);
                break;
        }

        // The stack stands at mid-depth, well to one side. Under eaves that is on the ridge line,
        // so it must clear the full rise: 3.6 gives 4.7. A gable's roof has already fallen away
        // there, so 3.2 is enough. A flat roof has no rise and gets 1.1.
        using (scenery.At(footprint.Width * 0.33f, Height, footprint.Height * 0.5f, yaw: 90))
            scenery.Chimney(shape.Rise + (Roof == TerraceRoof.Gable ? -0.4f : 1.1f), Cladding.Brick);
    }
}
