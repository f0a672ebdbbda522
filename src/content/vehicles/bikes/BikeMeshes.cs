namespace Forecourt.Content;

/// <summary>The finished meshes of one kind of motorcycle, in metres, which every machine of that kind shares.</summary>
internal sealed class BikeMeshes
{
    private const float KerbClearance = 0.25f;

    /// <summary>The hull is this much higher than it is wide, so that it clears the road at full lean on sunk springs.</summary>
    private const float LeanClearance = 0.12f;

    private readonly Dictionary<BikePart, BikePiece[]> pieces = [];
    private readonly List<Vector3> bulk = [];

    public BikeMeshes(VehicleKind kind)
    {
        Design = BikeDesign.Draw(kind, isFine: true);
        var coarse = BikeDesign.Draw(kind, isFine: false);
        foreach (var (near, far) in Parts(Design).Zip(Parts(coarse)))
        {
            var farSurfaces = Surfaces(far);
            var turnsWithWheel = near == Design.FrontWheel || near == Design.RearWheel;
            pieces[near] =
                [.. Surfaces(near).Select(it => Finish(it.Key, it.Value, farSurfaces.GetValueOrDefault(it.Key), turnsWithWheel))];
        }

        Hull = Outermost(bulk);
    }

    public BikeDesign Design { get; }
    public Vector3[] Hull { get; }

    public IReadOnlyList<BikePiece> Of(BikePart part) => pieces[part];

    private static BikePart[] Parts(BikeDesign design) =>
        [design.Frame, design.Steering, design.Fork, design.Arm, design.FrontWheel, design.RearWheel, design.Stand];

    private static Dictionary<BikeSurface, MeshBuilder> Surfaces(BikePart part) =>
        part.Mesh.Move(Matrix4x4.CreateScale(BikeDesign.Centimetre)).Split((position, paint) =>
            paint.Finish != BikePaints.Bodywork.Finish ? BikeSurface.Plain
            : paint == BikePaints.Bodywork ? BikeSurface.Paintwork
            : paint == BikePaints.Windscreen ? BikeSurface.Glass
            : paint == BikePaints.HeadLens ? BikeSurface.HeadLamp
            : paint == BikePaints.TailLens ? BikeSurface.TailLamp
            : paint == BikePaints.TurnLens ? position.X < 0 ? BikeSurface.LeftTurnLamp : BikeSurface.RightTurnLamp
            : BikeSurface.Plain);

    /// <summary>The points that stand out furthest in each of 26 directions, kept clear of the road.</summary>
    private static Vector3[] Outermost(List<Vector3> points)
    {
        Vector3[] clear = [.. points.Select(point =>
        {
            var height = MathF.Max(point.Y, KerbClearance);
            return new Vector3(Math.Clamp(point.X, LeanClearance - height, height - LeanClearance), height, point.Z);
        })];
        var directions = Enumerable.Range(0, 27).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, (i / 9 - 1) * 0.4f));
        return [.. directions.Where(way => way != Vector3.Zero).Select(way => clear.MaxBy(point => Vector3.Dot(point,
            way))).Distinct()];
    }

    private BikePiece Finish(BikeSurface surface, MeshBuilder near, MeshBuilder? far, bool turnsWithWheel)
    {
        var middle = Dress(near).ToMesh().Bounds.Center;
        if (far is not null)
            bulk.AddRange(Dress(far).ToMesh().Positions);

        // A piece is given about its own middle, and a tail lamp turned round, because a lamp's object aims its beam.
        var turn = surface == BikeSurface.TailLamp ? Quaternion.Euler(0, 180, 0) : Quaternion.Identity;
        var toLocal = Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));
        return new(surface, middle, turn, near.Move(toLocal).ToMesh(), far?.Move(toLocal).ToMesh());

        MeshBuilder Dress(MeshBuilder mesh)
        {
            if (surface == BikeSurface.Paintwork)
                mesh.MapUvs(SideProjection);
            if (surface is BikeSurface.Plain or BikeSurface.Paintwork && !turnsWithWheel)
                mesh.Shade(SkyReaching);
            return mesh;
        }
    }

    /// <summary>Undersides and whatever lies deep inside the machine get less light.</summary>
    private static float SkyReaching(Vector3 position, Vector3 normal)
    {
        var exposure =
            MathF.Max(Maths.InverseLerp(0.03f, 0.16f, MathF.Abs(position.X)), Maths.InverseLerp(0.5f, 0.75f, position.Y));
        return Maths.Lerp(0.8f, 1, exposure) * Maths.Lerp(1, 0.78f, -normal.Y);
    }

    /// <summary>Faces that look up or along the machine take a share of x, so that maps do not streak across them.</summary>
    private Vector2 SideProjection(Vector3 position, Vector3 normal)
    {
        var size = Design.Facts.Size;
        var spread = position.X * 0.6f * new Vector2(MathF.Abs(normal.Z), MathF.Abs(normal.Y));
        var share = (new Vector2(position.Z + size.Z / 2, position.Y) + spread) / new Vector2(size.Z, size.Y);
        return Vector2.Clamp(share, Vector2.Zero, Vector2.One);
    }
}
