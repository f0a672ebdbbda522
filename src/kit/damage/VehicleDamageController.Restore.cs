namespace Vexo;

public sealed partial class VehicleDamageController
{
    private const float LiftHeight = 1;
    private const float WaitBetweenParts = 0.1f;

    private bool isHolding;

    /// <summary>Lifts the vehicle and sets it upright.</summary>
    public bool MoveCarWhileRestoring { get; set; } = true;

    public bool SmoothMeshRestore { get; set; } = true;

    /// <summary>From the dented shape at 0 to the whole one at 1. It draws back a little first, and overshoots at the end.</summary>
    public Curve SmoothRestoreCurve { get; set; } = Curve.Smooth((0, 0), (0.22f, -0.12f), (0.8f, 1.16f), (1, 1));

    public float SmoothRestoreSpeed { get; set; } = 2;

    /// <summary>Raised as a restore begins.</summary>
    public event Action? OnRestoreAction;

    private Quaternion Upright => Quaternion.AngleAxis(Object.EulerAngles.Y, Vector3.Up);

    public void RestoreCar() => RestoreCar(MoveCarWhileRestoring);

    /// <param name="lift">
    /// Lift the vehicle and set it upright first, as for one that lies stuck; false mends one that stands where it
    /// should, and leaves it standing so.
    /// </param>
    public void RestoreCar(bool lift)
    {
        StopRoutines();
        if (SmoothMeshRestore)
            StartRoutine(SmoothRestoreCar(lift));
        else
            ForceRestoreCar(lift);
        OnRestoreAction.SafeInvoke();
    }

    public void ForceRestoreCar() => ForceRestoreCar(MoveCarWhileRestoring);

    private void ForceRestoreCar(bool lift)
    {
        if (lift)
            Object.SetPose(RB.Position + Vector3.Up * LiftHeight, Upright);
        Array.ForEach(DamageableMeshes, mesh => mesh.Restore());
        Array.ForEach(DetachableObjects, part => part.RestoreObject());
        Array.ForEach(DamageableObjects, part => part.DamageableObject.RestoreObject());

        // Those among the parts above are only put back in place.
        Array.ForEach(MoveObjects, part => part.RestoreObject());
        RB.Mass = InitialMass;
    }

    /// <summary>A restore that is cut short must not leave the vehicle hanging in the air.</summary>
    protected override void OnDisable() => Release();

    private IEnumerator<Wait> SmoothRestoreCar(bool lift)
    {
        RB.Mass = InitialMass;
        RB.Velocity = RB.AngularVelocity = Vector3.Zero;
        if (lift)
            yield return Wait.For(StartRoutine(Lift()));

        foreach (var part in DetachableObjects)
        {
            if (part.IsDetached)
                yield return Wait.Seconds(WaitBetweenParts);
            part.RestoreObject();
        }

        Array.ForEach(MoveObjects, part => part.RestoreObject());
        var dented = DamageableMeshes.Where(mesh => mesh.IsBent)
            .Select(mesh => (mesh, start: mesh.Mesh.Positions.ToArray())).ToList();
        for (var time = 0f; time < 1;)
        {
            time += Time.Delta * SmoothRestoreSpeed;
            foreach (var (mesh, start) in dented)
                Morph(mesh, start, SmoothRestoreCurve.Evaluate(time));
            yield return Wait.Frame;
        }

        RestoreMeshesAndHealth();
        Release();
    }

    private IEnumerator<Wait> Lift()
    {
        RB.IsKinematic = isHolding = true;
        var (start, startRotation, upright) = (RB.Position, RB.Rotation, Upright);
        for (var time = 0f; time < 1;)
        {
            time += Time.PhysicsStep * SmoothRestoreSpeed * 2;
            Object.SetPose(start + Vector3.Up * LiftHeight * time.Clamp(), Quaternion.Lerp(startRotation, upright, time.Clamp()));
            yield return Wait.PhysicsStep;
        }
    }

    private static void Morph(DamageMeshData mesh, Vector3[] start, float blend)
    {
        for (var i = 0; i < start.Length; i++)
            mesh.SetVertex(i, Vector3.Lerp(start[i], mesh.InitialVerts[i], blend));
        mesh.Show(calculateNormals: false);
    }

    private void RestoreMeshesAndHealth()
    {
        Array.ForEach(DamageableMeshes, mesh => mesh.Restore());
        Array.ForEach(DamageableObjects, part => part.DamageableObject.RestoreObject());
    }

    private void Release()
    {
        if (isHolding)
            RB.IsKinematic = isHolding = false;
    }
}
