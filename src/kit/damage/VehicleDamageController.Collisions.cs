/*
 * Turns collisions into queued DamageData and works the queue off in portions. OnCollision filters
 * a collision and adds one entry per contact; a new contact is handled at once, a lasting one
 * waits for OnPhysicsStep. CheckDamageQueue passes entries to DoSetDamage and finalises once per
 * portion. DetachableObject also reports its contacts through OnCollision.
 */
namespace Vexo;

public sealed partial class VehicleDamageController
{
    private const float ImpulseScale = 0.001f;

    /// <summary>A body of up to this share of the vehicle's mass does less than full damage.</summary>
    private const float LightBodyRatio = 0.1f;

    private readonly Queue<DamageData> DamageQueue = new();
    private bool NeedFinalizeInThisFrame;

    public void OnCollision(Collision collision, bool fromStayCollistion)
    {
        if (DamageQueue.Count > MaxDamageQueueCount || VehicleController is { IsLocalVehicle: false })
            return;
        var impulse = (collision.Impulse * ImpulseScale).ClampLength(MaxImpulseMagnitude);
        var (speed, push) = (collision.RelativeVelocity.Length(), impulse.Length());
        // Only a lasting contact can count by impulse, as a body that presses hard may hardly move
        // against the vehicle.
        var byImpulse = fromStayCollistion && push > speed;
        // With a DamageFactor of 1, a contact at 1 m/s is dropped and one at 1.5 goes on.
        if ((byImpulse ? push : speed) * DamageFactor <= 1)
            return;

        var (count, massFactor) = (Math.Min(MaxContactPoints, collision.ContactCount), MassFactorOf(collision.Body));
        for (var i = 0; i < count; i++)
        {
            var (point, contactNormal) = collision.GetContact(i);
            var (force, normal) = byImpulse ? (impulse, impulse.Normalized) : (collision.RelativeVelocity, contactNormal);

            // A lasting contact presses inwards, whichever way the two are sliding.
            var sign = fromStayCollistion && Vector3.Dot(force, point - CenterPoint) > 0 ? -1 : 1;
            DamageQueue.Enqueue(new(point, force * sign, normal * sign, massFactor, 1f / count));
        }

        if (EnableLogAndGizmo)
            Log.Info(FormattableString.Invariant($"{(byImpulse ? "impuls" : "relativeVelocity")} {(byImpulse ? push : speed)}"));
        if (!fromStayCollistion)
            CheckDamageQueue();
    }

    public void CheckDamageQueue()
    {
        // Takes the oldest entries first, so a new contact behind a long queue may wait for later
        // steps.
        for (var taken = 0; taken < MaxContactPoints && DamageQueue.TryDequeue(out var entry); taken++)
            DoSetDamage(entry);
        if (NeedFinalizeInThisFrame)
            FinalizeDamage();
    }

    protected override void OnPhysicsStep() => CheckDamageQueue();

    protected override void OnContactBegin(Collision collision) => OnCollision(collision, fromStayCollistion: false);

    protected override void OnContactStay(Collision collision) => OnCollision(collision, fromStayCollistion: true);

    /// <summary>
    /// A body with 0.04 of the vehicle's mass gives a factor of 0.2. Kinematic bodies, and contacts
    /// without a body, count in full.
    /// </summary>
    private float MassFactorOf(Body? other) =>
        other is { IsKinematic: false } && other.Mass / RB.Mass is var ratio and <= LightBodyRatio ? MathF.Sqrt(ratio) : 1;
}
