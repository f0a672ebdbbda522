using System.Runtime.InteropServices;
using Vexo;

namespace Forecourt.Game;

public sealed partial class Car
{
    /// <summary>In m/s. A slower knock costs nothing.</summary>
    private const float HarmfulSpeed = 5;

    private const float DamagePerSpeed = 0.5f;
    private const float MaxDamagePerHit = 100;

    private CameraController? cameraController;

    /// <summary>What only an outside view shows.</summary>
    public SceneObject? exteriorObject { get; init; }

    /// <summary>What only the driver's view shows.</summary>
    public SceneObject? interiorObject { get; init; }

    public CarDriver? driver { get; init; }

    /// <summary>The player, while he is aboard.</summary>
    public Player? player { get; private set; }

    /// <summary>With the player as he gets in, and with null as he gets out.</summary>
    public void EnterCar(Player? aboard)
    {
        player = aboard;
        cameraController = aboard is null ? null : SeatCamera();
        if (cameraController is not null)
            PointerManager.Instance?._camera = cameraController.MainCamera;
    }

    /// <summary>Gives the player the controls in a scene where he has no body. Knocks then leave the record alone.</summary>
    public void TakeSeat()
    {
        controller.EnterInCar();
        cameraController = SeatCamera();
    }

    /// <summary>Adds damage to a part, without an upper limit.</summary>
    public void SetPartHealth(int index, float amount)
    {
        CollectionsMarshal.AsSpan(info.Parts)[index].Health += amount;
        UpdateDamageTexture();
    }

    public void OnCameraChanged()
    {
        if (player is not null && !controller.IsPlayerVehicle)
            return;
        var isInside = cameraController is { ActivePreset.IsFirstPerson: true };
        exteriorObject?.Active = !isInside;
        interiorObject?.Active = isInside;
        driver?.Object.Active = player is not null || cameraController is not null;
    }

    protected override void OnContactBegin(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (player is null || speed < HarmfulSpeed || info.Parts.Count == 0)
            return;
        var amount = MathF.Min(speed * DamagePerSpeed, MaxDamagePerHit);
        UIManager.SetInfoText(FormattableString.Invariant($"Car damaged -{amount / info.Parts.Count:F2}%"));
        SetPartHealth(Chance.Range(0, info.Parts.Count), amount);
    }

    private static CameraController? SeatCamera() =>
        PlayerController.Instance?.Object.GetInChildren<CameraController>(includeHidden: true);
}
