namespace Vexo;

/// <summary>Sound and sparks must agree on which lasting contacts are scrapes.</summary>
internal static class Rubbing
{
    /// <summary>In m/s. Two vehicles that only push each other along do not scrape.</summary>
    private const float SpeedAgainstBody = 5;

    public static bool IsScraping(this VehicleController vehicle, in Collision collision) =>
        vehicle.CurrentSpeed >= VehicleController.StandstillSpeed
        && (collision.Body is not { } other || Vector3.Distance(other.Velocity, vehicle.RB.Velocity) > SpeedAgainstBody);
}
