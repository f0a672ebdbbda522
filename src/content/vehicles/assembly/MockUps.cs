namespace Forecourt.Content;

/// <summary>A plain shape of the right size, for driving a model that has no looks of its own.</summary>
internal static class MockUps
{
    private const float Clearance = 0.2f;

    public static VehicleModel Build(VehicleKind kind)
    {
        var facts = VehicleFacts.Of(kind);
        var size = facts.IsBike ? new(0.36f, 0.85f, facts.Size.Z) : facts.Size with { Y = facts.Size.Y * 0.62f };
        // The top is size.Y itself, as only width and length are halved. The hatchback's block
        // thus runs from 0.2 to about 0.88 high, with 0.8 to each side and 1.85 to each end.
        var (low, high) = (new Vector3(-size.X / 2, facts.IsBike ? 0.3f : Clearance, -size.Z / 2), size * new Vector3(0.5f, 1, 0.5f));
        var mesh = new MeshBuilder().Block(low, high, Color.White).ToMesh();
        var paint = new Material { Color = facts.Livery };
        var root = new SceneObject(facts.Name).With(new MeshRenderer(mesh, paint), out var body);
        var driver = new DrivingPosition
        {
            Hips = new(0, 0.6f, -0.2f), Eyes = new(0, facts.IsBike ? 1.5f : size.Y + 0.3f, 0),
            LeftGrip = root, RightGrip = root, LeftFoot = default, RightFoot = default,
        };
        float[] sides = facts.IsBike ? [0] : [-0.5f, 0.5f];
        // Front comes before rear and left before right, as Wheels requires: the hatchback's first
        // wheel is at x -0.68, z 1.18. The array makes the wheels once, so the root and the model
        // hold the same objects.
        var wheels = new[] { 0.5f, -0.5f }.SelectMany(end => sides.Select(side => new SceneObject("Wheel")
        {
            new SceneObject("Tyre").With(new MeshRenderer(new MeshBuilder()
                .Cylinder(Vector3.Left * 0.12f, Vector3.Right * 0.12f, facts.WheelRadius, Color.Black).ToMesh())),
        }.At(side * facts.Track, facts.WheelRadius, end * facts.Wheelbase))).ToArray();
        root.Add(wheels);
        SceneObject[] parts = [new("Steering"), new("Fork"), new SceneObject("Swing arm").At(0, 0.4f, -0.1f)];
        root.Add(parts);
        if (!facts.IsBike)
        {
            return new CarModel
            {
                Kind = kind, Root = root, Paintwork = paint, Painted = [body], Wheels = wheels, Lamps = [], Glass = [],
                Hulls = [mesh.Positions], Exhausts = [], EngineCenter = default, Driver = driver,
                SteeringWheel = parts[0], CabinDetail = parts[1], Panels = [],
            };
        }

        parts[0].At(0, 0.9f, facts.Wheelbase / 2);
        // The fork keeps its local pose, which is zero, and so lands on the steering head. It must
        // be there before the front wheel is hung on it.
        parts[1].SetParent(parts[0], keepWorldPose: false);
        wheels[0].SetParent(parts[1]);
        wheels[1].SetParent(parts[2]);
        return new BikeModel
        {
            Kind = kind, Root = root, Paintwork = paint, Painted = [body], Wheels = wheels, Lamps = [], Glass = [],
            Hulls = [mesh.Positions], Exhausts = [], EngineCenter = default, Driver = driver,
            Handlebar = parts[0], FrontFork = parts[1], RearFork = parts[2],
        };
    }
}
