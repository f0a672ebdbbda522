using Vexo;

namespace Forecourt.Content;

/// <summary>Shows the key card for a while after the player has got in, and says what to do with a vehicle that is down.</summary>
public sealed class DrivingHints : InitializePlayer
{
    private const float SecondsUnderWay = 7, FadeSeconds = 0.6f;
    private const float OverturnedUp = 0.35f;

    private float cardTime;

    public required CanvasGroup KeyCard { get; init; }
    public required SceneObject ResetPrompt { get; init; }

    public override bool Initialize(VehicleController? vehicle)
    {
        cardTime = SecondsUnderWay;
        return base.Initialize(vehicle);
    }

    protected override void OnFrame()
    {
        if (Car is not { } car)
            return;

        // The card waits for a player who has not yet found out how to move off.
        if (car.VehicleDirection != 0 || cardTime < SecondsUnderWay)
            cardTime -= Time.Delta;
        KeyCard.Alpha = Maths.Clamp01(cardTime / FadeSeconds);
        KeyCard.SetActive(cardTime > 0 && !App.IsMobile && car.CarControl is not BaseAIControl);
        ResetPrompt.Active = car is BikeController { InCrash: true } || (car.Object.Up.Y < OverturnedUp && car.VehicleDirection == 0);
    }
}
