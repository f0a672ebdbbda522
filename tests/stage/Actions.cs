using System.Runtime.CompilerServices;

namespace Forecourt.Testing;

/// <summary>Waiting and pressing keys. Each action returns the stage, so that a test reads as a chain.</summary>
public static class Actions
{
    extension<T>(T stage) where T : Stage
    {
        public T Frames(int count = 1)
        {
            for (var i = 0; i < count; i++)
                stage.Step();
            return stage;
        }

        /// <summary>Waits in real seconds, which are game seconds unless the game is paused or scaled.</summary>
        public T Seconds(float seconds) => stage.Frames((int)MathF.Round(seconds * stage.FrameRate));

        /// <param name="watch">Is called after every frame.</param>
        public T Until(
            Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "",
            Action? watch = null)
        {
            for (var frames = 0; !condition(); frames++)
            {
                if (frames > withinSeconds * stage.FrameRate)
                    throw new StageException($"Still not true after {withinSeconds} s: {what}");
                stage.Step();
                watch?.Invoke();
            }

            return stage;
        }

        /// <summary>Hands an event to the game's next frame.</summary>
        public T Post(InputEvent happened)
        {
            stage.Runtime.Input.Post(happened);
            return stage;
        }

        /// <summary>Puts keys down from the next frame on.</summary>
        public T Hold(params Key[] keys) => keys.Aggregate(stage, (_, key) => stage.Post(new KeyEvent(key, IsDown: true)));

        public T Release(params Key[] keys) => keys.Aggregate(stage, (_, key) => stage.Post(new KeyEvent(key, IsDown: false)));

        /// <summary>A frame with the key down and a frame with it up.</summary>
        public T Press(Key key) => stage.Hold(key).Frames().Release(key).Frames();

        public T HoldFor(float seconds, params Key[] keys) => stage.Hold(keys).Seconds(seconds).Release(keys);

        /// <summary>Moves the hand by so many pixels during one frame.</summary>
        public T MoveMouse(Vector2 delta) =>
            stage.Post(new MouseMoveEvent(Input.MousePosition + (Input.CursorCaptured ? default : delta), delta)).Frames();
    }
}
