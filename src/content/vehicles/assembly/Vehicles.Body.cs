namespace Forecourt.Content;

public static partial class Vehicles
{
    /// <summary>Low, so that a vehicle scrapes along a wall instead of sticking to it.</summary>
    private const float BodyFriction = 0.3f;

    private const float KerbClearance = 0.16f;

    // Together these stop a vehicle from weaving at speed, where its tyres alone damp it very little.
    private const float YawInertiaShare = 0.7f, SwayDamping = 0.9f;

    private static void FitBody(VehicleModel model, VehicleTuning tuning)
    {
        // The inertia is that of a box, so that reshaping the hulls never changes how a model handles.
        var squares = model.Facts.Size * model.Facts.Size;
        var box = new Vector3(squares.Y + squares.Z, (squares.X + squares.Z) * YawInertiaShare, squares.X + squares.Y) / 12;
        var body = new Body { Mass = tuning.Mass, InertiaOverride = box * tuning.Mass, AngularDrag = SwayDamping };
        model.Root.OnLayer(VehicleLayers.Vehicle).Attach(body);
        foreach (var hull in model.Hulls)
            model.Root.Add(Hull(Array.ConvertAll(hull, point => ClearOfKerbs(point, tuning))).Object);
    }

    /// <summary>A hull that met a kerb would stop dead, so it must pass over one with its springs down and at full lean.</summary>
    private static Vector3 ClearOfKerbs(Vector3 point, VehicleTuning tuning)
    {
        var lean = tuning.Bike?.SpeedRollAngle.Keys.Max(key => key.Value) ?? 0;
        var floor = (KerbClearance + MathF.Abs(point.X) * Maths.Sin(lean)) / Maths.Cos(lean) + tuning.Suspension.Travel;
        return point with { Y = MathF.Max(point.Y, floor) };
    }

    private static MeshCollider Hull(Vector3[] points) => new SceneObject("Hull")
        .OnLayer(VehicleLayers.Vehicle)
        .Attach(new MeshCollider(new() { Positions = points }) { IsConvex = true, Friction = BodyFriction });
}
