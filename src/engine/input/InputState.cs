namespace Forecourt.Engine;

/// <summary>Collects the host's events and folds them, once a frame, into what <see cref="Input"/> reports.</summary>
public sealed partial class InputState
{
    private const int MouseFinger = 0;

    private readonly bool mouseIsFinger;
    private readonly List<InputEvent> posted = [];
    private readonly List<InputEvent> events = [];
    private readonly Fingers fingers = new();
    private readonly HashSet<Key> held = [];
    private readonly Edges frameEdges = new();
    private readonly Edges stepEdges = new();

    internal InputState(InputMap map, bool mouseIsFinger) => (Map, this.mouseIsFinger) = (map, mouseIsFinger);

    public bool CursorCaptured { get; internal set; }

    /// <summary>A text field has the keyboard, and keys go nowhere else.</summary>
    public bool IsTyping { get; internal set; }

    internal InputMap Map { get; }
    internal bool IsBlocked { get; set; }
    internal Vector2 MousePosition { get; private set; }
    internal Vector2 MouseDelta { get; private set; }
    internal float Scroll { get; private set; }
    internal Vector3 Tilt { get; private set; }
    internal IReadOnlyList<Touch> Touches => fingers.Touches;

    /// <summary>This frame's events in the order in which they happened, for widgets.</summary>
    internal List<InputEvent> Events => events;

    private Edges CurrentEdges => Time.InPhysicsStep ? stepEdges : frameEdges;

    public void Post(InputEvent happened) => posted.Add(happened);

    internal bool IsDown(Key key) => IsHeard(key) && (held.Contains(key) || CurrentEdges.Pressed.Contains(key));

    /// <summary>Whether it is down, also while a field or a block keeps that from the game.</summary>
    internal bool IsHeld(Key key) => held.Contains(key);

    internal bool WasPressed(Key key) => IsHeard(key) && CurrentEdges.Pressed.Contains(key);

    internal bool WasReleased(Key key) => CurrentEdges.Released.Contains(key);

    /// <summary>Lets go of everything, since a window without focus is not told of releases.</summary>
    internal void ReleaseAll() => posted.AddRange(held.Select(key => new KeyEvent(key, IsDown: false)));

    internal void BeginFrame(float realDelta)
    {
        frameEdges.Clear();
        if (Time.IsStopped)
            stepEdges.Clear();
        (MouseDelta, Scroll) = (default, 0);
        fingers.BeginFrame();

        events.Clear();
        foreach (var happened in posted)
            Apply(mouseIsFinger ? AsFinger(happened) : happened);
        posted.Clear();
        EaseAxes(realDelta);
    }

    /// <summary>Keeps a press that a widget has answered from being answered again by game code.</summary>
    internal void Consume(Key key)
    {
        frameEdges.Pressed.Remove(key);
        stepEdges.Pressed.Remove(key);
    }

    internal void EndPhysicsStep() => stepEdges.Clear();

    private bool IsHeard(Key key) => !IsBlocked && !(IsTyping && key < Key.MouseLeft);

    private InputEvent AsFinger(InputEvent happened)
    {
        if (happened is MouseMoveEvent moved)
            MousePosition = moved.Position;
        return happened switch
        {
            KeyEvent { Key: Key.MouseLeft } button =>
                new TouchEvent(MouseFinger, button.IsDown ? TouchPhase.Began : TouchPhase.Ended, MousePosition),
            MouseMoveEvent when fingers.IsDown(MouseFinger) => new TouchEvent(MouseFinger, TouchPhase.Moved, MousePosition),
            _ => happened,
        };
    }

    private void Apply(InputEvent happened)
    {
        events.Add(happened);
        switch (happened)
        {
            case KeyEvent { IsRepeat: false } key when key.IsDown ? held.Add(key.Key) : held.Remove(key.Key):
                // A press that a text field takes must not surface once the field lets go of the keyboard.
                if (!key.IsDown || IsHeard(key.Key))
                {
                    frameEdges.Record(key);
                    stepEdges.Record(key);
                }

                break;
            case MouseMoveEvent move:
                MousePosition = move.Position;
                MouseDelta += move.Delta;
                break;
            case ScrollEvent wheel:
                Scroll += wheel.Notches;
                break;
            case TouchEvent touch:
                fingers.Apply(touch);
                break;
            case PadAxisEvent pad:
                padAxes[(int)pad.Axis] = pad.Value;
                break;
            case TiltEvent tilt:
                Tilt = tilt.Acceleration;
                break;
        }
    }

    private sealed class Edges
    {
        public HashSet<Key> Pressed { get; } = [];
        public HashSet<Key> Released { get; } = [];

        public void Record(KeyEvent key) => (key.IsDown ? Pressed : Released).Add(key.Key);

        public void Clear()
        {
            Pressed.Clear();
            Released.Clear();
        }
    }
}
