namespace Forecourt.Game;

/// <summary>The four planes that bound a camera's view: left, right, bottom and top, in that order.</summary>
internal readonly struct ViewSides(Camera camera)
{
    private const int Count = 4;

    private readonly Vector3 eye = camera.Object.Position;
    private readonly Quaternion turn = camera.Object.Rotation;
    private readonly Vector2 spread = new Vector2(camera.Aspect, 1) * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);

    /// <summary>Where the line to a target leaves the view, or the target itself, and the side that the line meets first.</summary>
    public (Vector3 Point, int Side) LastVisiblePoint(Vector3 origin, Vector3 target)
    {
        // From outside the view, as in the driver's seat, the line might never cross the screen.
        if (!Contains(origin))
            origin = eye + turn * Vector3.Forward;

        var (nearest, nearestSide) = (float.PositiveInfinity, 0);
        for (var side = 0; side < Count; side++)
        {
            var share = Vector3.Dot(origin - eye, Inward(side)) / Vector3.Dot(origin - target, Inward(side));
            if (share > 0 && share < nearest)
                (nearest, nearestSide) = (share, side);
        }

        return (Vector3.LerpClamped(origin, target, nearest), nearestSide);
    }

    private bool Contains(Vector3 point)
    {
        for (var side = 0; side < Count; side++)
        {
            if (Vector3.Dot(point - eye, Inward(side)) <= 0)
                return false;
        }

        return true;
    }

    private Vector3 Inward(int side) => turn * (side switch
    {
        0 => new Vector3(1, 0, spread.X),
        1 => new Vector3(-1, 0, spread.X),
        2 => new Vector3(0, 1, spread.Y),
        _ => new Vector3(0, -1, spread.Y),
    });
}
