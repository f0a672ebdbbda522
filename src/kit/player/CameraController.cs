namespace Vexo;

/// <summary>
/// The follow camera. Its own object follows the car and turns with it; below that hang a yaw pivot and a pitch pivot for
/// looking around, and the mount, which takes the view's pose.
/// </summary>
public sealed partial class CameraController : InitializePlayer
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>The speed, in m/s, at which the view's lead and widening are complete.</summary>
    private const float FullEffectSpeed = 100;

    private float PreInitializedFOV;

    /// <summary>The source of the look input and of the wish for another view.</summary>
    public CarControllerInput? UserControl { get; init; }

    public required SceneObject HorizontalRotation { get; init; }
    public required SceneObject VerticalRotation { get; init; }

    /// <summary>The mount. A camera that the scene already has must be hung here by its owner.</summary>
    public required SceneObject CameraParentTransform { get; init; }

    /// <summary>Found or made at binding when it is not set.</summary>
    public Camera? MainCamera { get => field.OrNull(); set; }

    /// <summary>What the rig follows.</summary>
    public Vector3 TargetPoint => Car is not { } car ? Object.Position
        : ActivePreset.IsFirstPerson && car.FirstPersonCameraPos is { } eyes ? eyes.Position
        : car.Object.TransformPoint(car.Bounds.Center);

    public override bool Initialize(VehicleController? vehicle)
    {
        base.Initialize(vehicle);
        if (Car is not { } car)
            return IsInitialized;

        car.AfterResetVehicleAction += OnResetCar;
        car.OnConnectTrailer += Reframe;
        MainCamera ??= FindCamera() ?? MakeCamera();
        PreInitializedFOV = MainCamera?.FieldOfView ?? 0;
        (PrevCarSpeed, CarSpeedDelta) = (car.CurrentSpeed, 0);
        SelectStoredView();
        LookAhead();
        SnapToView();
        Object.SetPose(TargetPoint, car.Object.Rotation);
        return IsInitialized;
    }

    public override void Uninitialize()
    {
        ReleaseCar();
        base.Uninitialize();
    }

    public void OnResetCar()
    {
        Object.Position = TargetPoint;
        if (ActivePreset.EnableRotation && TimerAfterMouseMove <= 0)
            SnapToView();
    }

    protected override void OnCreate() => SnapToView();

    protected override void OnStart()
    {
        base.OnStart();
        UserControl?.OnChangeViewAction += SetNextCamera;
    }

    protected override void OnAfterFrame()
    {
        if (Car is not { } car)
            return;
        AimLook(car);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, BodyRotation(car), (ActivePreset.SetRotationSpeed * Time.Delta).Clamp());
        TurnPivots();

        var pace = (car.CurrentSpeed / FullEffectSpeed).Clamp();
        Object.Position = TargetPoint + car.Object.Forward * (MathF.Max(ActivePreset.VelocityMultiplier, 0) * pace);
        WidenView(pace, boost: car.InBoost ? car.CurrentAcceleration : 0);

        EaseGForceLean();
        if (!IsGliding)
            PlaceMount(needCheckObstacles: true);
        Shake(car.CurrentSpeed);
    }

    protected override void OnDestroy()
    {
        UserControl?.OnChangeViewAction -= SetNextCamera;
        ReleaseCar();
    }

    private static Camera? FindCamera() =>
        Camera.Main ?? Scene.FindAll<Camera>(includeHidden: true).Find(camera => camera.Object.Tag == MainCameraTag);

    private Camera? MakeCamera()
    {
        var camera = B.ResourcesSettings.QoxMainCamera?.Invoke();
        if (camera is not null)
            CameraParentTransform.Add(camera.Object.Tagged(MainCameraTag));
        return camera;
    }

    private void Reframe() => SoftMoveCamera();

    private void ReleaseCar()
    {
        Car?.AfterResetVehicleAction -= OnResetCar;
        Car?.OnConnectTrailer -= Reframe;
        if (PreInitializedFOV > 0)
            MainCamera?.FieldOfView = PreInitializedFOV;
        PreInitializedFOV = 0;
    }

    private void WidenView(float pace, float boost)
    {
        var goal = Maths.Lerp(ActivePreset.StandardFOV, ActivePreset.BoostFOV, boost) + pace * ActivePreset.SpeedFOVOffset;
        MainCamera?.FieldOfView = Maths.Lerp(MainCamera.FieldOfView, goal, ActivePreset.ChangeFovSpeed * Time.Delta);
    }
}
