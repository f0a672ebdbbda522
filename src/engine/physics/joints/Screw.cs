namespace Forecourt.Engine;

/// <summary>A push and a turn at a joint's anchor: as an impulse, a force, or the speeds that they bring about.</summary>
internal readonly record struct Screw(Vector3 Linear, Vector3 Angular)
{
    public static Screw operator +(in Screw a, in Screw b) => new(a.Linear + b.Linear, a.Angular + b.Angular);

    public static Screw operator *(in Screw screw, float factor) => new(screw.Linear * factor, screw.Angular * factor);

    public float Dot(in Screw other) => Vector3.Dot(Linear, other.Linear) + Vector3.Dot(Angular, other.Angular);
}
