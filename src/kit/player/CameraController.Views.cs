namespace Vexo;

public sealed partial class CameraController
{
    /// <summary>The digit is the player's index, and there is only ever one player.</summary>
    private const string StoredViewKey = "CameraIndex0";

    private const float SquaredArrivalDistance = 1e-10f;
    private const float ArrivalAlignment = 0.999999f;

    private Routine? glide;

    /// <summary>The views in switching order; at least one.</summary>
    public required IReadOnlyList<CameraPreset> CameraPresets { get; init; }

    /// <summary>The share of the way to a new view that is covered in a second.</summary>
    public float ChangeCameraSpeed { get; init; } = 5;

    public int ActivePresetIndex { get; private set; }
    public CameraPreset ActivePreset => CameraPresets[ActivePresetIndex];

    private bool IsGliding => glide is { IsRunning: true };
    private bool ViewSuitsCar => !ActivePreset.IsFirstPerson || Car is not { FirstPersonCameraPos: null };
    private float VehicleSize => (Car?.Size ?? 0) + (Car?.ConnectedTrailer?.Size ?? 0);

    public void SetNextCamera()
    {
        AdvanceView();
        SoftMoveCamera();
    }

    /// <summary>Glides to the pose that the view in use has for the vehicle's present size.</summary>
    public void SoftMoveCamera(bool needCheckObstacles = true)
    {
        glide?.Stop();
        glide = StartRoutine(Glide(needCheckObstacles));
    }

    private void SelectStoredView()
    {
        var stored = Preferences.GetInt(StoredViewKey);
        ActivePresetIndex = stored >= 0 && stored < CameraPresets.Count ? stored : 0;
        if (!ViewSuitsCar)
            AdvanceView();
    }

    private void AdvanceView()
    {
        var tried = 0;
        do
            ActivePresetIndex = (ActivePresetIndex + 1).Repeat(0, CameraPresets.Count - 1);
        while (!ViewSuitsCar && ++tried < CameraPresets.Count);

        LimitedHorizontalRotation = 0;
        HorizontalRotation.LocalPosition = Vector3.Zero;
        Preferences.SetInt(StoredViewKey, ActivePresetIndex);
    }

    private void SnapToView()
    {
        if (ActivePreset.EnableRotation)
            LookAhead();
        SetViewPose(ActivePreset.GetLocalPosition(VehicleSize), ActivePreset.GetLocalRotation(VehicleSize));
    }

    /// <summary>Keeps a pose of its own, so that the pull-in and the lean do not feed back into it.</summary>
    private IEnumerator<Wait> Glide(bool needCheckObstacles)
    {
        var (position, rotation) = (CameraParentTransform.LocalPosition, CameraParentTransform.LocalRotation);
        var (goalPosition, goalRotation) = (ActivePreset.GetLocalPosition(VehicleSize), ActivePreset.GetLocalRotation(VehicleSize));
        while (Vector3.DistanceSquared(position, goalPosition) >= SquaredArrivalDistance
            || Quaternion.Dot(rotation, goalRotation).Abs() <= ArrivalAlignment)
        {
            var share = (ChangeCameraSpeed * Time.Delta).Clamp();
            (position, rotation) = (Vector3.Lerp(position, goalPosition, share), Quaternion.Lerp(rotation, goalRotation, share));
            SetViewPose(position, rotation);
            PlaceMount(needCheckObstacles);
            yield return Wait.EndOfFrame;
        }

        SetViewPose(goalPosition, goalRotation);
        PlaceMount(needCheckObstacles);
    }

    private void SetViewPose(Vector3 position, Quaternion rotation)
    {
        LocalCameraPos = position;
        CameraParentTransform.SetLocalPose(position, rotation);
    }
}
