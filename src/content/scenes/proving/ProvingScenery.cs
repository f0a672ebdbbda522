/*
 * Assembles the proving ground's still scenery from pieces that are modelled separately, and adds
 * the terrain to it. Pieces lists the ground, fence, hills, circuits, fixtures, verges and trees;
 * Modelled bakes them once, and Build makes new scene objects from the kept result on each call.
 */
using Vexo;
using static Forecourt.Content.ProvingPlan;

namespace Forecourt.Content;

/// <summary>All that stands still on the proving ground. It is modelled once, on all cores, and then kept.</summary>
internal static class ProvingScenery
{
    /// <summary>
    /// Pieces are baked on several threads at once, so none may change what another uses. AsOrdered
    /// keeps the results in the order of the list. If one piece throws, the Lazy keeps the
    /// exception and throws it again at each later Build.
    /// </summary>
    private static readonly Lazy<Scenery[]> Modelled =
        new(() => [.. Pieces().AsParallel().AsOrdered().Select(piece => piece.Bake())]);

    public static SceneObject Build() =>
        new("Proving ground") { Modelled.Value.Select(piece => piece.ToObject("Scenery")), ProvingTerrain.Build() };

    private static IEnumerable<TownPiece> Pieces() =>
    [
        new(default, LayGround),
        new(default, scenery => scenery.Enclose(Site)),
        .. new Hills(Site.Size / 2, seed: 5) { Level = Circuit.LawnLevel }.Sectors
            .Concat(RaceCircuit.Pieces).Concat(DriftCircuit.Pieces).Select(model => new TownPiece(default, model)),
        .. ProvingFixtures.Pieces(),
        .. ProvingVerges.Pieces(),
        .. Parkland.Trees(Site, spot => IsFree(spot, new(spot.X, 0, spot.Y))),
    ];

    private static void LayGround(Scenery ground)
    {
        foreach (var area in Paved)
            ground.Pave(area);
        foreach (var lawn in Site.Without([.. Paved, Rough]))
            ground.Ground(lawn, Circuit.LawnLevel, GroundType.Ground).Of(Surfaces.Grass)
                .Floor(lawn, Circuit.LawnLevel, Palette.Grass);
        ProvingFixtures.PaintMarkings(ground);
    }

    /// <summary>
    /// Takes the same place twice, flat for the areas and as a point for the circuits' lines.
    /// </summary>
    private static bool IsFree(Vector2 spot, Vector3 point) =>
        !Paved.Any(area => area.Grown(14).Contains(spot)) && !Rough.Grown(5).Contains(spot) && !ProvingFixtures.Built.Contains(spot)
        && RaceCircuit.Line.DistanceTo(point) > RaceCircuit.Reach + 7 && DriftCircuit.Line.DistanceTo(point) > DriftCircuit.Reach + 7;
}
