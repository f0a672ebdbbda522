namespace Forecourt.Game;

// He feels ahead with a ball the size of his capsule's foot, raised to the top of his stride.
public sealed partial class FirstPersonController
{
    /// <summary>
    /// In metres: how far behind him the ball with which he feels ahead starts, so that it finds a side that it already
    /// touches.
    /// </summary>
    private const float FeelBehind = 0.1f;

    /// <summary>The least upward share of a face's normal that makes it a slope he walks up rather than a side.</summary>
    private const float Walkable = 0.7f;

    /// <summary>
    /// In degrees: a side met more squarely than this, near an edge, is glanced off as if it were met at this angle. A
    /// ball pushed straight at an edge would balance on it.
    /// </summary>
    private const float Glance = 30;

    /// <summary>In metres, at his full height: how far to each side he feels whether the side that he meets ends.</summary>
    private const float EdgeFeel = 0.05f;

    /// <summary>In degrees: how far a face leans away where it is the round of an edge rather than the flat of a side.</summary>
    private const float Lean = 2;

    /// <summary>
    /// The velocity without what would carry him into the side of something higher than his stride, such as a bench's
    /// seat: his capsule's round foot would otherwise ride up its edge, and he would walk over the furniture.
    /// </summary>
    private Vector3 HeldBack(Vector3 velocity)
    {
        var (scale, ahead) = (Object.LocalScale.Y, velocity.Normalized);
        var foot = Object.Position + Vector3.Up * ((LegRoom + Girth - StandingHeight) * scale) - ahead * FeelBehind;
        var feeler = new Feeler(foot, Girth * scale, velocity.Length() * Time.PhysicsStep + FeelBehind, new(Ignore: rb));
        if (ahead == Vector3.Zero || feeler.Side(ahead, default) is not { } side)
            return velocity;

        // He comes up to the side, but no further into it.
        var into = -side.Normal.Flat.Normalized;
        var allowed = MathF.Max(side.Distance - FeelBehind, 0) / Time.PhysicsStep;
        var held = velocity - into * MathF.Max(Vector3.Dot(velocity, into) - allowed, 0);
        if (Vector3.Dot(ahead, into) < Maths.Cos(Glance) || feeler.OpenSide(ahead, EdgeFeel * scale) is not { } open)
            return held;

        // Along the side, towards where it ends, as fast as along a wall met at the glancing angle.
        var along = (open - into * Vector3.Dot(open, into)).Normalized;
        return held + along * MathF.Max(velocity.Length() * Maths.Sin(Glance) - Vector3.Dot(held, along), 0);
    }

    private readonly record struct Feeler(Vector3 Foot, float Radius, float Reach, QueryFilter Filter)
    {
        /// <summary>The side that the ball meets when it is moved this far across, if it is not a slope.</summary>
        public RayHit? Side(Vector3 ahead, Vector3 across) =>
            Physics.SphereCast(new(Foot + across, ahead), Radius, out var hit, Reach, Filter) && hit.Normal.Y < Walkable
                ? hit
                : null;

        /// <summary>
        /// The way across to where the side that he meets ends, when it ends just beside him: a ball moved that way finds
        /// the round of an edge or nothing, and one moved the other way the flat of the same side. A wall ends on neither
        /// hand, and something round, such as a stool, on both.
        /// </summary>
        public Vector3? OpenSide(Vector3 ahead, float offset)
        {
            var right = Vector3.Cross(Vector3.Up, ahead).Normalized;
            return (Leaning(ahead, right, offset), Leaning(ahead, -right, offset)) switch
            {
                (1, 0) => right,
                (0, 1) => -right,
                _ => null,
            };
        }

        /// <returns>1 where the side leans towards the way moved, or is not there; 0 where it is flat; -1 where it leans back.</returns>
        private int Leaning(Vector3 ahead, Vector3 way, float offset)
        {
            if (Side(ahead, way * offset) is not { } hit)
                return 1;
            var lean = Vector3.Dot(hit.Normal.Flat.Normalized, way);
            return lean > Maths.Sin(Lean) ? 1 : lean < -Maths.Sin(Lean) ? -1 : 0;
        }
    }
}
