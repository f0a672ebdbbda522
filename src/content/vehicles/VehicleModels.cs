using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>Where every vehicle's looks come from.</summary>
public static class VehicleModels
{
    /// <summary>Metres from the camera at which all of a vehicle's pieces give way to one coarse mesh.</summary>
    public const float StandInDistance = 18;

    private static readonly ConcurrentDictionary<VehicleKind, Mesh> StandIns = [];

    public static VehicleModel Build(VehicleKind kind)
    {
        VehicleModel model = VehicleFacts.Of(kind).IsBike ? BikeModels.Build(kind) : CarModels.Build(kind);
        var pieces = model.Root.GetAllInChildren<MeshRenderer>(includeHidden: true);
        var standIn = StandIns.GetOrAdd(kind, _ => Merge(pieces, model.Paintwork));
        foreach (var piece in pieces)
            (piece.MaxDistance, piece.DistanceAnchor) = (StandInDistance, model.Root);
        model.Root.Add(new SceneObject("Stand-in").With(
            new MeshRenderer(standIn, model.Paintwork) { MinDistance = StandInDistance, DistanceAnchor = model.Root }));
        return model;
    }

    /// <summary>Joins the pieces' far meshes into one that is drawn in the paintwork's material.</summary>
    private static Mesh Merge(List<MeshRenderer> pieces, Material paintwork)
    {
        var whole = new MeshBuilder();
        foreach (var piece in pieces)
        {
            if (piece.FarMesh is not { } far)
                continue;
            using (whole.Within(piece.Object.WorldMatrix))
                _ = piece.Material == paintwork ? whole.Add(far) : whole.Add(Bare(far), piece.Material.Color);
        }

        return whole.ToMesh();
    }

    private static Mesh Bare(Mesh mesh)
    {
        var bare = mesh.Copy();
        bare.Finishes = [.. mesh.Positions.Select((_, i) => mesh.Finishes.ElementAtOrDefault(i) with { IsBare = true })];
        return bare;
    }
}
