/*
 * Sorts the renderers anew on each Refresh, which FramePlan.Compose calls before views and shadows
 * read the results. Outdated pieces leave their batches, then the renderers are walked to relist
 * movers and place unbatched scenery, and last the batches that changed are merged.
 */
namespace Forecourt.Engine;

/// <summary>Everything that can be drawn, sorted into merged scenery and things that may move.</summary>
internal sealed class Drawables
{
    private const float BlockSize = 64;

    private static readonly PerRun<Drawables> OfRun = new(() => new());

    private readonly Dictionary<(int X, int Z, Material Material), SceneryBatch> batches = [];

    public static Drawables Current => OfRun.Value;

    public Dictionary<(int X, int Z, Material Material), SceneryBatch>.ValueCollection Scenery => batches.Values;

    public List<(MeshRenderer Renderer, Bounds Bounds)> Movers { get; } = [];

    /// <summary>Changes whenever the scenery's shadow does.</summary>
    public int ShadowVersion { get; private set; }

    /// <summary>Catches up with the scene.</summary>
    public void Refresh()
    {
        var shadowChanged = false;
        // Must come before the walk below: dropping a piece clears its renderer's Piece, which is
        // what gets a changed renderer placed again in this same pass.
        foreach (var batch in Scenery)
            shadowChanged |= batch.DropOutdated();

        Movers.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            if (!renderer.IsScenery)
                Movers.Add((renderer, renderer.Bounds));
            else if (renderer.Piece is null)
                Place(renderer.Piece = new(renderer));
        }

        foreach (var (key, batch) in batches)
        {
            // The shadows of an emptied batch were already counted when its pieces were dropped.
            if (batch.IsEmpty)
                batches.Remove(key);
            else
                shadowChanged |= batch.Refresh();
        }

        if (shadowChanged)
            ShadowVersion++;
    }

    private void Place(SceneryPiece piece)
    {
        // Floor, not a bare cast, keeps blocks equal: x = -10 falls in block -1 and x = 10 in
        // block 0, where a cast would put both in 0.
        var block = piece.Bounds.Center / BlockSize;
        var key = ((int)MathF.Floor(block.X), (int)MathF.Floor(block.Z), piece.Renderer.Material);
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new(piece.Renderer.Material);
        batch.Add(piece);
    }
}
