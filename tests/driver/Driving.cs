using Vexo;

namespace Forecourt.Testing;

/// <summary>Driving the player's vehicle by its keys.</summary>
public static class Driving
{
    private static CarController Car => PlayerController.Instance?.Car ?? throw new StageException("The player is not driving.");

    extension(VehicleController vehicle)
    {
        public float Kmh => vehicle.CurrentSpeed * C.KPHMult;
    }

    extension(Play play)
    {
        /// <summary>Touches the accelerator for just long enough, and lets the engine catch.</summary>
        public Play StartEngine() => play.HoldFor(0.2f, Key.W).Until(() => Car.EngineIsOn);

        /// <summary>Holds the accelerator up to a speed, and lets go.</summary>
        public Play AccelerateTo(float kmh) => play.Hold(Key.W).Until(() => Car.Kmh >= kmh, withinSeconds: 40).Release(Key.W);

        /// <summary>Holds the brake down to a crawl, and lets go before it reverses.</summary>
        public Play BrakeToRest() =>
            play.Hold(Key.S).Until(() => Car.VehicleDirection <= 0, withinSeconds: 20).Release(Key.S).Until(() => Car.Kmh < 0.1f);

        /// <summary>Keeps to a speed by tapping the accelerator.</summary>
        /// <param name="watch">Is called after every frame.</param>
        public Play Cruise(float kmh, float seconds, Action? watch = null)
        {
            for (var frame = 0; frame < seconds * play.FrameRate; frame++)
            {
                play.Post(new KeyEvent(Key.W, IsDown: Car.Kmh < kmh)).Frames();
                watch?.Invoke();
            }

            return play.Release(Key.W);
        }
    }
}
