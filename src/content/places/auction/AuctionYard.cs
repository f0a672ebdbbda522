using System.Globalization;

namespace Forecourt.Content;

/// <summary>The grounds of the auction hall, in its plot's space: a lawn, the ticket booth and the bays for won vehicles.</summary>
public static class AuctionYard
{
    public const float BoothHeight = 3.2f;

    private const float BayWidth = 3.4f, BayLength = 6;

    /// <summary>
    /// In metres. Pressed against a hedge, a walker's eyes are about a metre from its far side, where the bottom of his
    /// level view passes about 1.1 m above the ground: a hedge no higher vanishes below it, and he seems held on open lawn.
    /// This one shows across the bottom of his view.
    /// </summary>
    private const float SideHedgeHeight = 1.4f;

    public static readonly GroundPose Booth = new(new(-6.4f, 0, 7), Yaw: -25);
    public static readonly GroundPose NoticeBoard = new(new(-13.5f, 0, 2.2f), Yaw: -8);

    /// <summary>The middle of each bay, facing the road.</summary>
    public static readonly IReadOnlyList<GroundPose> Bays =
        [.. Enumerable.Range(0, 4).Select(i => new GroundPose(new(9.4f + i * BayWidth, 0, 12.6f), Yaw: 180))];

    private static readonly Rect Court = new(-9.5f, 0, 16.5f, AuctionBuilding.Footprint.Y);
    private static readonly Rect Drive = new(7, 0, 15, AuctionBuilding.Footprint.Y);

    public static Scenery Scenery => field ??= Model();

    private static Scenery Model()
    {
        var scenery = new Scenery();
        var (half, depth) = (TownPlan.AuctionHall.Width / 2, TownPlan.AuctionHall.Depth);
        foreach (var lawn in new Rect(-half, 0, 2 * half, depth).Without([Court, Drive, AuctionBuilding.Footprint]))
            scenery.Of(Surfaces.Grass).Floor(lawn, 0, Palette.Grass);
        scenery.Of(Surfaces.Cobbles).Floor(Court, 0, Palette.Stone);
        scenery.Of(Surfaces.Asphalt).Floor(Drive, 0, Palette.Asphalt.Shaded(1.15f));
        foreach (var side in (int[])[-1, 1])
            scenery.Along(new(side * (half - 0.5f), 0.6f), new(side * (half - 0.5f), depth - 0.5f), (it, length) => it.Hedge(length, SideHedgeHeight));

        Approach(scenery);
        Garden(scenery);
        foreach (var (i, bay) in Bays.Index())
            scenery.Put(bay.Moved(0, 0, 180), it => Bay(it, number: i + 1));
        scenery.Put(17.9f, 17.2f, 0, it =>
            it.StandingSign("COLLECTIONS", new(3.6f, 0.7f), Palette.Wine, clearance: RoadSigns.Headroom));
        scenery.Put(Booth, TicketBooth).Put(NoticeBoard, Notices);
        return scenery;
    }

    private static void Approach(Scenery scenery)
    {
        var carpet = new Rect(-1.2f, 9.5f, 2.4f, AuctionBuilding.Footprint.Y - 9.5f);
        scenery.Body.Floor(carpet.Grown(0.08f), 0.016f, Palette.Amber).Floor(carpet, 0.02f, Palette.Wine);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3[] posts = [.. Fences.Spaced(3.2f, 1.6f).Select(z => new Vector3(side * 1.5f, 0, 11.2f + z))];
            foreach (var post in posts)
                scenery.Detail.Post(post, 0.95f, 0.03f, AuctionBuilding.Gilt)
                    .Post(post, 0.08f, 0.17f, AuctionBuilding.Gilt, sides: 8, topRadius: 0.03f)
                    .Lump(post + Vector3.Up, new(0.06f), AuctionBuilding.Gilt);
            foreach (var (near, far) in posts.Zip(posts.Skip(1)))
                scenery.Detail.Tube(
                    Outlines.Spline([near with { Y = 0.9f }, (near + far) / 2 + Vector3.Up * 0.62f, far with { Y = 0.9f }]),
                    0.025f, Palette.Red, sides: 4);
            scenery.Put(side * 4, 12.6f, 0, it => it.Planter(Palette.Red, length: 2.2f));
        }

        scenery.Put(-9, 1, 0, StreetFurniture.StreetLamp).Put(6.5f, 1, 0, StreetFurniture.StreetLamp);
        scenery.Bunting(new(-9, 3.6f, 1), new(-5.8f, 5.4f, AuctionBuilding.PorticoZ + 0.3f));
        scenery.Bunting(new(6.5f, 3.6f, 1), new(5.8f, 5.4f, AuctionBuilding.PorticoZ + 0.3f));
        scenery.Put(5.9f, 6, 90, StreetFurniture.Bench).Put(5.9f, 7.6f, 90, StreetFurniture.LitterBin);
    }

    private static void Garden(Scenery scenery)
    {
        var dice = new Dice(6);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-19, 8), (-18.5f, 22), (-19, 36), (18.5f, 25), (19, 37)])
            scenery.Put(x, z, 0, it => it.Tree(dice.Pick(Enum.GetValues<TreeKind>()), dice));
        foreach (var x in (float[])[-10.8f, -13])
            scenery.Put(x, 15.6f, 0, it => it.Bush(dice, radius: 0.9f, blossom: Plants.BlossomColors[1]));
        scenery.Put(-13.5f, 1.2f, 0, it => it.FlowerBed(new(4.4f, 1), Palette.Yellow));
    }

    private static void Bay(Scenery scenery, int number)
    {
        var area = new Rect(-BayWidth / 2, -BayLength / 2, BayWidth, BayLength);
        foreach (var line in area.Grown(-0.05f).Without([new(area.X + 0.15f, area.Y, BayWidth - 0.3f, BayLength - 0.15f)]))
            scenery.Markings.Floor(line, 0, Palette.Chalk);
        // The sign stands well clear of the hall's front: nearer, its posts would leave a notch narrower than a walker, in
        // which one who walks along the wall is caught.
        scenery.Put(0, BayLength / 2 + 0.3f, 0, it => it.StandingSign(
            string.Create(CultureInfo.InvariantCulture, $"LOT {number}"), new(0.9f, 0.4f), Palette.Wine, clearance: 0.9f));
    }

    /// <summary>Its hatch faces -z, with room for the price above it.</summary>
    private static void TicketBooth(Scenery scenery)
    {
        var plan = new Rect(-1.3f, -0.8f, 2.6f, 2.2f);
        scenery.EachSide(plan, (side, width) =>
        {
            var inset = side is WallSide.Left or WallSide.Right ? Walls.Thickness : 0;
            Rect[] hatch = side == WallSide.Back ? [] : [Walls.Opening(0, 1, width - 0.8f, 1.1f)];
            scenery.Wall(new(inset - width / 2, 0, width - 2 * inset, BoothHeight),
                new(Palette.Wine.Shaded(1.25f), Surfaces.Boards), hatch, Palette.Cream);
            foreach (var opening in hatch)
                scenery.Body.Relief(Walls.Opening(0, 0.94f, opening.Width + 0.2f, 0.07f), 0.22f, Palette.Wood);
            foreach (var x in (float[])[-1, 1])
                scenery.Body.Relief(Walls.Opening(x * (width / 2 - 0.07f), 0, 0.18f, BoothHeight), 0.02f, Palette.Cream);
        });
        scenery.HipRoof(plan, new(BoothHeight, Rise: 0.8f, Cladding.Slates));
        using (scenery.At(0, 0, plan.Y))
        {
            scenery.Body.Relief(Walls.Opening(0, 2.15f, 1.9f, 0.62f), 0.05f, Palette.Charcoal);
            scenery.SignBoard(Walls.Opening(0, 0.32f, 1.7f, 0.46f), "TICKETS", Palette.Cream, Palette.Wine);
        }

        scenery.ContactShade(plan);
    }

    /// <summary>Its lowest line is left for the day's opening hour.</summary>
    private static void Notices(Scenery scenery)
    {
        scenery.StandingSign("", new(4.6f, 1.9f), Palette.Wine, clearance: 0.8f);
        scenery.Lettering("VEHICLE AUCTIONS", new(0, 2.25f, -0.16f), new(4, 0.28f), AuctionBuilding.Gilt.Color, nightGlow: 0.9f);
        scenery.Lettering("Monday · Thursday · Saturday", new(0, 1.75f, -0.16f), new(4, 0.17f), Palette.Chalk, nightGlow: 0.6f);
        scenery.Body.Front(Walls.Opening(0, 1, 4.2f, 0.44f), -0.15f, Palette.Charcoal);
    }
}
