namespace Forecourt.Testing;

/// <summary>
/// Works widgets with real mouse events, which are a finger on a mobile stage. A widget is given by its text, the name of its
/// object, or itself; an action fails if the player could not reach it.
/// </summary>
public static class WidgetActions
{
    private const int DragFrames = 6;
    private const int MostNotches = 200;

    extension<T>(T stage) where T : Stage
    {
        /// <summary>A frame with the mouse button down on it and a frame with it up.</summary>
        public T Click(WidgetQuery widget) => stage.ClickAt(widget.Reach());

        public T ClickAt(Vector2 pixel) => stage.PointAt(pixel).Press(Key.MouseLeft);

        public T Hover(WidgetQuery widget) => stage.PointAt(widget.Reach()).Frames();

        /// <summary>Keeps the mouse button down on it until <see cref="LetGo"/>.</summary>
        public T PressOn(WidgetQuery widget) => stage.PointAt(widget.Reach()).Hold(Key.MouseLeft).Frames();

        public T LetGo() => stage.Release(Key.MouseLeft).Frames();

        /// <summary>Presses on its middle, moves by so many pixels over a few frames, and lets go.</summary>
        public T Drag(WidgetQuery widget, Vector2 by)
        {
            stage.PressOn(widget);
            for (var i = 0; i < DragFrames; i++)
                stage.MoveMouse(by / DragFrames);
            return stage.LetGo();
        }

        /// <summary>Drags a slider to a value.</summary>
        public T Slide(Slider slider, float value)
        {
            var track = slider.Track.ScreenRect;
            var x = track.X + track.Width * Maths.InverseLerp(slider.Min, slider.Max, value);
            return stage.PressOn(slider).PointAt(new(x, track.Center.Y)).Frames().LetGo();
        }

        /// <summary>Turns the wheel over the list that holds it until its middle is in view.</summary>
        public T ScrollTo(WidgetQuery widget)
        {
            var item = UiRect.Of(widget.Shown()[0]);
            var list = item.Object.GetInParents<ScrollList>() ?? throw new StageException($"{widget} is in no list.");
            stage.PointAt(((WidgetQuery)list).Reach());
            for (var i = 0; i < MostNotches && !list.Rect.ScreenRect.Contains(item.ScreenRect.Center); i++)
                stage.Post(new ScrollEvent(MathF.Sign(item.ScreenRect.Center.Y - list.Rect.ScreenRect.Center.Y))).Frames();
            return stage;
        }

        /// <summary>Types into the field that has the focus, over whatever is selected.</summary>
        public T Type(string text) =>
            Ui.FocusedField is null
                ? throw new StageException("No field has the focus.")
                : stage.Post(new TextEvent(text)).Frames();

        /// <summary>Clicks a field, types over its text and presses Enter.</summary>
        public T Enter(WidgetQuery field, string text) => stage.Click(field).Press(Key.Backspace).Type(text).Press(Key.Enter);

        /// <summary>Puts a finger on it, which stays until it is lifted.</summary>
        public T FingerDown(int finger, WidgetQuery widget) => stage.FingerDownAt(finger, widget.Reach(byMouse: false));

        public T FingerDownAt(int finger, Vector2 pixel) => stage.Post(new TouchEvent(finger, TouchPhase.Began, pixel)).Frames();

        public T MoveFinger(int finger, Vector2 by) =>
            stage.Post(new TouchEvent(finger, TouchPhase.Moved, PlaceOf(finger) + by)).Frames();

        public T FingerUp(int finger) => stage.Post(new TouchEvent(finger, TouchPhase.Ended, PlaceOf(finger))).Frames();

        private T PointAt(Vector2 pixel) => stage.Post(new MouseMoveEvent(pixel, pixel - Input.MousePosition));
    }

    private static Vector2 PlaceOf(int finger) => Input.Touches.Last(touch => touch.Finger == finger).Position;
}
