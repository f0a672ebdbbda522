using Vexo;

namespace Forecourt.Game;

public sealed partial class Player
{
    /// <summary>Where the pointers' lines began before they followed the seat.</summary>
    private SceneObject? pointerOriginOnFoot;

    /// <summary>The vehicle that he sits in; null on foot.</summary>
    public Car? InCar { get => field.OrNull(); private set; }

    public PlayerController? PlayerControllerForCar { get => field.OrNull(); private set; }

    /// <summary>Where his camera hangs while he drives.</summary>
    public SceneObject? CameraParentInCar { get => field.OrNull(); private set; }

    /// <summary>Where his camera hangs on foot.</summary>
    public SceneObject? CameraParent { get; private set; }

    /// <summary>Hides him and has the vehicle carry him.</summary>
    public void GetIn(Car car)
    {
        if (InCar is not null)
            return;

        // What he holds hangs below the camera, and would come along.
        hammer.Active = beerHand.Active = Object.Active = false;
        InCar = car;
        Object.SetParent(car.Object);
        Object.LocalPosition = Vector3.Zero;
        EnterCar(car.controller);
        car.EnterCar(this);
    }

    /// <summary>Puts him back on his feet beside the vehicle, whose engine keeps running.</summary>
    public void GetOut()
    {
        if (InCar is not { } car)
            return;
        InCar = null;
        car.EnterCar(null);
        Object.SetParent(null);
        ExitCar(car.controller);
        car.Object.Get<AudioListener>()?.Destroy();
        if (PointerManager.Instance is { } pointers)
            (pointers._playerTransform, pointers._camera) = (pointerOriginOnFoot ?? Object, c);
    }

    /// <summary>Binds the seat to the vehicle, and lends it his camera.</summary>
    public void EnterCar(CarController car)
    {
        if (PlayerControllerForCar is null)
        {
            PlayerControllerForCar = PlayerController.GetOrCreatePlayerController();

            // Should the seat let go by itself, he must not stay hidden in a vehicle that nobody drives.
            PlayerControllerForCar.OnExitAction += _ => GetOut();
        }

        if (CameraParentInCar is null && PlayerControllerForCar.Object.GetInChildren<CameraController>(includeHidden: true) is { } rig)
        {
            (CameraParentInCar, rig.MainCamera) = (rig.CameraParentTransform, c);
            if (PointerManager.Instance is { } pointers)
                (pointerOriginOnFoot, pointers._playerTransform) = (pointers._playerTransform, rig.Object);
        }

        Object.Active = false;
        PlayerControllerForCar.EnterInCar(car);
        CameraParent ??= c.Object.Parent;
        HangCamera(CameraParentInCar);
    }

    /// <summary>Does away with the seat, and shows him on the driver's side or on the nearest free ground.</summary>
    public void ExitCar(CarController car)
    {
        HangCamera(CameraParent);
        PlayerControllerForCar?.Object.Destroy();
        Object.SetPose(WayOut.Of(car, Object.Require<CapsuleCollider>().Radius), WayOut.Heading(car.Object));
        personController.pitch = 0;
        Object.Active = true;
    }

    /// <summary>What a save keeps as his pose: while he drives, the vehicle's exit point, moved clear of any wall.</summary>
    internal SceneObject PlaceToSave()
    {
        if (InCar is not { } car)
            return Object;
        car.ExitPosition.SetPose(WayOut.Of(car.controller, Object.Require<CapsuleCollider>().Radius), WayOut.Heading(car.Object));
        return car.ExitPosition;
    }

    private void HangCamera(SceneObject? mount)
    {
        c.Object.SetParent(mount);
        c.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
