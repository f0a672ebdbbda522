namespace Forecourt.Game;

/// <summary>The player on foot. He begins where he was saved, and cannot fall out of the world.</summary>
public sealed partial class Player : Component
{
    public const string Tag = "Player";

    private static Player? current;

    public static Player? Current => current.OrNull();

    public required FirstPersonController personController { get; init; }

    /// <summary>The player's own camera.</summary>
    public required Camera c { get; set; }

    /// <summary>Shows him, unless he is in a vehicle.</summary>
    public void ActivatePlayer() => Object.Active = InCar is null;

    /// <summary>Puts his middle there, at rest and facing as before.</summary>
    public void MoveTo(Vector3 position)
    {
        Object.Position = position;
        Object.Require<Body>().Velocity = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            Object.Get<Body>()?.IsKinematic = false;
            Enabled = false;
            Destroy();
            return;
        }

        current = this;
        TakeRecordedPose();
    }

    protected override void OnEnable() => personController.sprintKeyDown = false;

    protected override void OnStart()
    {
        if (GameSettings.Current is not { } settings)
            return;
        settings.OnDrawDistanceChanged += ApplySettings;
        settings.OnSensitivityChanged += ApplySettings;
        ApplySettings();
    }

    protected override void OnFrame()
    {
        drinkBeerButton.Active = beerHand.Active;
        LookForTarget();
        if (Object.Position.Y >= WorldLimits.Floor)
            return;
        PlayerData.ResetPlayerPositionAndRotation();
        TakeRecordedPose();
    }

    protected override void OnDisable() => Aim(null);

    protected override void OnDestroy()
    {
        GameSettings.Current?.OnDrawDistanceChanged -= ApplySettings;
        GameSettings.Current?.OnSensitivityChanged -= ApplySettings;
    }

    private void TakeRecordedPose()
    {
        MoveTo(PlayerData.GetPlayerPosition());
        Object.EulerAngles = PlayerData.GetPlayerRotation();
    }

    private void ApplySettings()
    {
        if (GameSettings.Current is { } settings)
            (c.Far, personController.mouseSensitivity) = (settings.GetDrawDistance(), settings.GetCameraSensitivity());
    }
}
