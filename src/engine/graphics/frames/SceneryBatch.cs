namespace Forecourt.Engine;

/// <summary>The static renderers of one block that share a material, merged into one mesh.</summary>
internal sealed class SceneryBatch(Material material)
{
    private readonly List<SceneryPiece> pieces = [];
    private bool needsMerging;

    public Material Material => material;
    public Mesh Mesh { get; private set; } = new();
    public Bounds Bounds { get; private set; }
    public ScenerySlice[] Matt { get; private set; } = [];
    public ScenerySlice[] Shining { get; private set; } = [];
    public bool IsEmpty => pieces.Count == 0;

    public void Add(SceneryPiece piece)
    {
        pieces.Add(piece);
        needsMerging = true;
    }

    /// <summary>Lets go of the pieces that have changed or gone, and tells whether one of them threw a shadow.</summary>
    public bool DropOutdated()
    {
        var lostShadow = false;
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (!pieces[i].IsOutdated)
                continue;
            lostShadow |= pieces[i].ThrewShadow;
            pieces[i].Renderer.Piece = null;
            pieces.RemoveAt(i);
            needsMerging = true;
        }

        return lostShadow;
    }

    /// <summary>Merges again if pieces came or went, and tells whether a shadow appeared or vanished.</summary>
    public bool Refresh()
    {
        if (needsMerging)
        {
            var merger = new SceneryMerger(pieces);
            (Mesh, Matt, Shining, needsMerging) = (merger.ToMesh(), [.. merger.Matt], [.. merger.Shining], false);
            Bounds = Mesh.Bounds;
        }

        var shadowChanged = false;
        foreach (var piece in pieces)
        {
            var throwsShadow = piece.Renderer is { IsRunning: true, ThrowsShadow: true };
            shadowChanged |= throwsShadow != piece.ThrewShadow;
            piece.ThrewShadow = throwsShadow;
        }

        return shadowChanged;
    }
}
