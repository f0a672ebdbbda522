/*
 * Keeps where each pressed finger last was and lists what the fingers did in the current frame.
 * BeginFrame must come first: it relists held fingers as stationary, and Apply then updates those
 * entries event by event. A finger that is not down is ignored until it begins.
 */
namespace Forecourt.Engine;

/// <summary>Follows the fingers on the screen. A tap within one frame is listed twice: as it began and as it ended.</summary>
internal sealed class Fingers
{
    private readonly Dictionary<int, Vector2> down = [];
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    public bool IsDown(int finger) => down.ContainsKey(finger);

    public void BeginFrame()
    {
        touches.Clear();
        foreach (var (finger, position) in down)
            touches.Add(new(finger, TouchPhase.Stationary, position, default));
    }

    public void Apply(TouchEvent happened)
    {
        var (finger, phase, position) = happened;
        if (!IsDown(finger))
        {
            if (phase == TouchPhase.Began && down.TryAdd(finger, position))
                touches.Add(new(finger, phase, position, default));
            return;
        }

        // A finger that lifts and lands again within a frame has two entries, and only the last is
        // current. One exists, since BeginFrame or the landing listed it.
        var index = touches.FindLastIndex(touch => touch.Finger == finger);
        var known = touches[index];
        // Movement adds up over the frame: from x 10 to 14 to 20 gives a delta of 10.
        var moved = new Touch(finger, phase, position, known.Delta + position - known.Position);
        // A landing keeps its phase through later moves, so that readers still see it.
        if (known.Phase != TouchPhase.Began)
            touches[index] = moved;
        else if (phase == TouchPhase.Ended)
            touches.Add(moved);
        else
            touches[index] = moved with { Phase = TouchPhase.Began };

        down[finger] = position;
        if (phase == TouchPhase.Ended)
            down.Remove(finger);
    }
}
