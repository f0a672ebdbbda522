namespace Vexo;

public static class InputHelper
{
    /// <summary>Zero on a device that cannot feel its tilt.</summary>
    public static Vector3 GetAccelerometerData() => Input.Tilt;

    /// <summary>The finger nearest to a point of the screen, or the mouse where there are no fingers.</summary>
    public static Vector2 GetNearestTouchPosition(Vector2 point)
    {
        if (!GameSettings.IsMobilePlatform)
            return Input.MousePosition;
        var (nearest, least) = (Vector2.Zero, float.PositiveInfinity);
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var position = Input.Touches[i].Position;
            if (Vector2.DistanceSquared(position, point) is var distance && distance < least)
                (nearest, least) = (position, distance);
        }

        return nearest;
    }
}
