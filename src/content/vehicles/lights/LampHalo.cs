using System.Runtime.CompilerServices;

namespace Forecourt.Content;

/// <summary>The glare before a lit lens. It is also all that shows of a lamp once the stand-in has taken over.</summary>
internal static class LampHalo
{
    // In metres: how far it spreads beyond the lens, and how far it stands off.
    private const float Spread = 0.17f, Gap = 0.03f;

    /// <summary>A lens with no corner this near the vehicle's middle plane is a pair of lamps.</summary>
    private const float MiddleWidth = 0.05f;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];
    private static readonly ConditionalWeakTable<Mesh, Mesh> Cache = [];

    /// <summary>Hidden, below the lens, and posed as the vehicle's root is.</summary>
    public static MeshRenderer Around(MeshRenderer lens)
    {
        var mesh = Cache.GetValue(lens.Mesh, _ => Spots([.. Clusters(lens)]));
        var halo = new SceneObject("Halo").Hidden().Attach(new MeshRenderer(mesh, ParticleStyles.Glow.Copy()));
        halo.Object.SetParent(lens.Object);
        return halo;
    }

    /// <summary>One lens may hold the front and the rear lamp, or the left and the right.</summary>
    private static IEnumerable<Bounds> Clusters(MeshRenderer lens) => lens.Mesh.Positions
        .Select(lens.Object.TransformPoint)
        .GroupBy(point => point.Z > 0)
        .SelectMany(end =>
        {
            var isPair = end.All(point => MathF.Abs(point.X) > MiddleWidth);
            return end.GroupBy(point => isPair && point.X > 0);
        })
        .Select(points => points.Select(point => new Bounds(point, default)).Aggregate((sum, next) => sum.Enclosing(next)));

    /// <summary>Each faces out from its end of the vehicle, and is not seen from behind.</summary>
    private static Mesh Spots(Bounds[] lamps) => new()
    {
        Positions = [.. lamps.SelectMany(lamp => Corners.Select(corner => CornerOf(lamp, corner * 2 - Vector2.One)))],
        Normals = [.. lamps.SelectMany(lamp => Corners.Select(_ => Vector3.Forward * MathF.Sign(lamp.Center.Z)))],
        Uvs = [.. lamps.SelectMany(_ => Corners)],
        Indices = [.. lamps.SelectMany((_, i) => CornerOrder.Select(corner => i * Corners.Length + corner))],
    };

    private static Vector3 CornerOf(Bounds lamp, Vector2 side)
    {
        var outwards = MathF.Sign(lamp.Center.Z);
        var reach = lamp.Size * new Vector3(0.7f, 0.7f, 0.5f) + new Vector3(Spread, Spread, Gap);
        return lamp.Center + reach * new Vector3(-outwards * side.X, side.Y, outwards);
    }
}
