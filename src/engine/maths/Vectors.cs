namespace Forecourt.Engine;

/// <summary>Directions and vector helpers for a space with x right, y up and z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool IsAllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, never overshoots.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>The angle between two vectors in degrees; 0 when either has no direction.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f);

        /// <summary>As <c>Angle</c>, positive in the sense of a positive rotation about the axis (right, for up).</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }
}
