/*
 * Applies one contact to meshes and parts. DoSetDamage builds a Hit, which Dent uses on vertices
 * and HarmParts on parts. Movable and detachable parts react at once, while bent meshes and damage
 * to health wait for FinalizeDamage, which must therefore follow a batch.
 */
namespace Vexo;

public sealed partial class VehicleDamageController
{
    private const float DirectnessScale = 0.3f, LeastDirectness = 0.02f;
    private const float MetresPerForce = 0.01f;

    /// <summary>Bends the meshes and notes the damage to parts. Nothing shows until <see cref="FinalizeDamage"/>.</summary>
    public void DoSetDamage(DamageData entry)
    {
        var force = entry.DamageForce.ClampLength(MaxCollisionMagnitude);
        var direction = force.Normalized;
        // Runs from 0 to 0.6: full when the force follows the normal straight towards CenterPoint,
        // 0.3 when it passes the centre at a right angle, 0 when it points against the normal.
        var directness = Vector3.Dot(entry.SurfaceNormal, direction).Clamp()
            * (Vector3.Dot(direction, (CenterPoint - entry.DamagePoint).Normalized) + 1) * DirectnessScale;
        if (directness <= LeastDirectness)
            return;

        var damage = force.Length() * DamageFactor * entry.MassFactor;
        // The radius shrinks with MassFactor, the shift does not. A force of 20 at directness 0.6,
        // with both multipliers at 1, shifts by 20 * 0.6 * 0.01 = 0.12 m.
        var hit = new Hit(
            entry.DamagePoint,
            Radius: MaxDeformRadiusInMaxMag * damage / MaxCollisionMagnitude,
            Shift: force * DamageFactor * directness * MetresPerForce * DeformMultiplier,
            DamageDistanceCurve);
        foreach (var mesh in DamageableMeshes)
            Dent(mesh, hit.Within(mesh.Transform));
        HarmParts(hit, damage * directness, entry.DamageMultiplier);

        OnDamageAction.SafeInvoke(entry);
        NeedFinalizeInThisFrame = true;
    }

    public void FinalizeDamage()
    {
        // Cleared first, so that damage set by a handler during ApplyDamage still gets its own
        // finalising.
        NeedFinalizeInThisFrame = false;
        foreach (var mesh in DamageableMeshes)
        {
            if (mesh.Damaged)
                mesh.Show(CalculateNormals);
        }

        foreach (var part in DamageableObjects)
            part.ApplyDamage();
    }

    private void Dent(DamageMeshData mesh, Hit hit)
    {
        if (!mesh.Mesh.Bounds.Intersects(new(hit.Point, new(hit.Radius))))
            return;
        for (var i = 0; i < mesh.InitialVerts.Length; i++)
        {
            // Starts from the present position, so dents add up over hits.
            var vertex = mesh.Mesh.Positions[i];
            if (!hit.Reaches(vertex, out var share))
                continue;
            var noise = UseNoise ? Noise.Perlin(NoiseSize * vertex.X, NoiseSize * vertex.Y) + 0.5f : 1;
            mesh.SetVertex(i, vertex + hit.Shift * share * noise);
        }
    }

    private void HarmParts(Hit hit, float damage, float contactShare)
    {
        foreach (var part in DamageableObjects)
        {
            // The largest share in the batch counts, not the sum: damage 40 at share 0.5 from one
            // of four contacts offers 5.
            if (Reaches(part.DamageableObject, out var share))
                part.TrySetMaxDamage(damage * share * contactShare);
        }

        foreach (var part in MoveObjects)
        {
            if (Reaches(part, out var share))
                part.MoveObject(part.Object.InverseTransformDirection(hit.Shift * share));
        }

        foreach (var part in DetachableObjects)
        {
            var local = hit.Within(part.Object);
            foreach (var point in part.DamageCheckPoints)
            {
                // Each check point within reach hands in its own force, so a part with several can
                // take more from one hit.
                if (local.Reaches(point, out var share))
                    part.SetDamageForce(damage * share);
            }
        }

        // Dead parts are neither harmed nor moved.
        bool Reaches(DamageableObject part, out float share) =>
            hit.Reaches(part.Object.TransformPoint(part.LocalCenterPoint), out share) && part.Exists() && !part.IsDead;
    }

    /// <param name="Shift">How far what lies at its very point is moved.</param>
    private readonly record struct Hit(Vector3 Point, float Radius, Vector3 Shift, Curve Falloff)
    {
        public Hit Within(SceneObject space) =>
            this with { Point = space.InverseTransformPoint(Point), Shift = space.InverseTransformDirection(Shift) };

        public bool Reaches(Vector3 position, out float share)
        {
            // The ratio is of squares, so at half the radius the curve is read at 0.25. A point
            // exactly on the radius is out of reach.
            var ratio = Vector3.DistanceSquared(position, Point) / (Radius * Radius);
            share = ratio < 1 ? Falloff.Evaluate(ratio) : 0;
            return ratio < 1;
        }
    }
}
