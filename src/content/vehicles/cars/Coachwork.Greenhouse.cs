/*
 * Builds the roof, pillars, glass, inner lining and wipers that stand on the body. AddGreenhouse
 * takes one skin apart by successive cuts: Glaze receives the panes, then the roof is cut off, and
 * what is left becomes the pillars. On the fine car it also opens the body's deck beneath the
 * cabin, before the door and the bonnet are cut from that same skin.
 */
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

internal sealed partial class Coachwork
{
    private const float LiningDepth = 0.022f;

    /// <summary>Right halves, like the panels.</summary>
    public MeshBuilder Windscreen { get; } = new();

    /// <summary>
    /// Holds the first side window, which belongs to the door; the others join the rear window in
    /// RearGlass. On the coarse car all the glass goes to the body instead.
    /// </summary>
    public MeshBuilder DoorGlass { get; } = new();
    public MeshBuilder RearGlass { get; } = new();

    /// <summary>The right half of what covers the body's inside: roof lining, pillars, and the decks at the cabin's ends.</summary>
    public MeshBuilder Lining { get; } = new();

    private void AddGreenhouse()
    {
        var (house, cabin) = (design.Greenhouse, design.Cabin);
        var canopy = house.On(shell);
        var skin = IsFine ? canopy.ToSkin(new(Across: 3, Along: 6, Corner: 2))
            : (canopy with { Levels = [canopy.Levels[0], canopy.Levels[1], canopy.Levels[3], canopy.Levels[^1]] }).ToSkin(new(2,
                2, 1));

        Glaze(skin.Cut(Only(SkinZone.Nose)), Windscreen, CarPaints.Seal);
        Glaze(skin.Cut(Only(SkinZone.Tail) & house.RearGlass), RearGlass, CarPaints.Seal);
        foreach (var window in house.SideWindows)
            Glaze(skin.Cut(Only(SkinZone.Side) & Side(window)), window == house.SideWindows[0] ? DoorGlass : RearGlass,
                house.Frames);

        if (IsFine)
        {
            // Taken after the panes are cut and before the roof is, so that one inward-facing
            // sheet lines roof and pillars and leaves the windows open.
            skin.AddTo(Lining, cabin.Headlining, lift: -LiningDepth, facing: -1);
            var footprint = canopy.Ring(new(0, Side: 0.015f, Nose: 0.03f, Tail: 0.03f), new(Across: 3, Along: 1, Corner: 1));
            // The deck under the cabin leaves the body's skin. Its parts ahead of the dashboard,
            // behind the cabin and along the side up to the door's rear edge return as trim; the
            // rest stays open.
            var opening = Body.Skin.Cut(Top([.. footprint.Select(point => new Vector2(point.Z, point.X - 0.001f))])
                & Only(SkinZone.Deck));
            opening.Cut(Ahead(cabin.Dashboard)).AddTo(Lining, cabin.Trim);
            opening.Cut(Behind(cabin.Back)).AddTo(Lining, cabin.Trim);
            opening.Cut(Outboard(house.HalfWidthAt(cabin.Back) - 0.03f)
                & Behind(design.Door.Min(point => point.X))).AddTo(Lining, cabin.Trim);
        }

        skin.Cut(Only(SkinZone.Deck | SkinZone.Shoulder)).AddTo(Body.Half, house.Roof);
        skin.AddTo(Body.Half, house.Pillars);
    }

    private void Glaze(Skin pane, MeshBuilder glass, Paint frame)
    {
        if (!IsFine)
        {
            pane.AddTo(Body.Half, CarPaints.FarGlass);
            return;
        }

        pane.AddTo(glass, Color.White, lift: -0.003f);
        pane.AddEdging(Body.Half, frame, new(-0.006f, 0.004f), new(0.016f, 0.002f));
        // Reaches 0.025 below the skin, 0.003 past the lining, to close the gap between the two.
        pane.AddEdging(Lining, CarPaints.Seal, new(0.016f, 0), new(-0.003f, -LiningDepth - 0.003f));
    }

    private void AddWipers()
    {
        var house = design.Greenhouse;
        var up = (new Vector3(0, house.Height, house.Head.Front) - OnDeck(house.Foot.Front, 0)).Normalized;
        foreach (var pivot in (ReadOnlySpan<float>)[-0.6f, 0.02f])
        {
            var (foot, tip) = (OnCowl(pivot, 0.01f), OnCowl(pivot + 0.62f, 0.085f));
            Body.Single.Beam(foot, Vector3.Lerp(foot, tip, 0.6f), new(0.01f), CarPaints.Seal)
                .Beam(OnCowl(pivot + 0.14f, 0.055f), tip, new(0.012f), CarPaints.Seal);
        }

        // The share counts half widths from the centre line. The foot moves back with its square
        // to follow the bowed glass: by 0.2 * 0.64 * 0.64 = 0.08 at the coupe's right-hand tip.
        Vector3 OnCowl(float share, float rise) =>
            OnDeck(house.Foot.Front - house.Windscreen.Bow * share * share + 0.02f,
                share * house.HalfWidth) + up * rise + Vector3.Up * 0.008f;
    }
}
