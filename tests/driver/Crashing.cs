using Vexo;

namespace Forecourt.Testing;

public static class Crashing
{
    /// <summary>Drives the player's car straight on at a speed until it hits something.</summary>
    public static Play CrashIntoWall(this Play play, float kmh)
    {
        var (car, hasHit) = (GameController.Instance!.PlayerCar1!, false);
        car.CollisionAction += (_, _) => hasHit = true;
        play.StartEngine().AccelerateTo(kmh);
        for (var frames = 0; !hasHit; frames++)
        {
            if (frames > 10 * play.FrameRate)
                throw new StageException("The car hit nothing.");
            play.Cruise(kmh, seconds: 1 / play.FrameRate);
        }

        return play;
    }
}
