namespace Vexo;

public sealed partial class CameraController
{
    /// <summary>One view of the follow camera. Angles are in degrees and rates are per second.</summary>
    public sealed record CameraPreset
    {
        public required string PresetName { get; init; }

        /// <summary>Looks out from the vehicle's <see cref="VehicleController.FirstPersonCameraPos"/>.</summary>
        public bool IsFirstPerson { get; init; }

        /// <summary>Pulls the camera in front of walls.</summary>
        public bool CheckObstacles { get; init; }

        /// <summary>How far the driver can look to either side.</summary>
        public float LookingBackLimitAngle { get; init; } = 170;

        /// <summary>How far his eyes have moved sideways by then, in metres.</summary>
        public float LookingBackXOffset { get; init; } = 0.15f;

        /// <summary>A marker whose local pose the camera takes behind the smallest vehicle.</summary>
        public SceneObject? MinCameraLocalPosition { get; init; }

        /// <summary>The same for the largest; by default there is no difference.</summary>
        public SceneObject? MaxCameraLocalPosition { get => field ?? MinCameraLocalPosition; init; }

        public float MinTargetVehicleSize { get; init; } = 5;
        public float MaxTargetVehicleSize { get; init; } = 40;

        /// <summary>Metres by which the rig leads the vehicle at 100 m/s.</summary>
        public float VelocityMultiplier { get; init; }

        /// <summary>The camera drops back under acceleration and comes forward under braking.</summary>
        public bool EnableGForceOffset { get; init; }

        public float AccelerationGForceMultiplier { get; init; } = 20;
        public float BrakeGForceMultiplier { get; init; } = 10;

        /// <summary>The smoothing of the change of speed, per physics step.</summary>
        public float GForceLerp { get; init; } = 0.01f;

        /// <summary>The rig turns with the vehicle, and the player may look around.</summary>
        public bool EnableRotation { get; init; }

        public bool OnlyYRotation { get; init; }
        public float MinVerticalAngle { get; init; } = -15;
        public float MaxVerticalAngle { get; init; } = 40;
        public float SetRotationSpeed { get; init; } = 5;

        /// <summary>The share of a drift's angle that the camera follows.</summary>
        public float AdditionalRotationMultiplier { get; init; } = 0.5f;

        public float StandardFOV { get; init; } = 60;
        public float BoostFOV { get; init; } = 75;

        /// <summary>Added to the field of view at 100 m/s.</summary>
        public float SpeedFOVOffset { get; init; } = 30;

        public float ChangeFovSpeed { get; init; } = 5;

        public bool EnableShake { get; init; } = true;

        /// <summary>In metres, across and up.</summary>
        public Vector2 ShakeCameraRadius { get; init; } = new(0.08f);

        public float ShakeSpeed { get; init; } = 1;
        public float MinSpeedForStartShake { get; init; } = 15;
        public float MaxSpeedForMaxShake { get; init; } = 60;

        public Vector3 GetLocalPosition(float size) => Markers is var (min, max)
            ? Vector3.Lerp(min.LocalPosition, max.LocalPosition, ShareOfLargest(size))
            : Vector3.Zero;

        public Quaternion GetLocalRotation(float size) => Markers is var (min, max)
            ? Quaternion.Lerp(min.LocalRotation, max.LocalRotation, ShareOfLargest(size))
            : Quaternion.Identity;

        private (SceneObject Min, SceneObject Max)? Markers =>
            !IsFirstPerson && MinCameraLocalPosition is { } min && MaxCameraLocalPosition is { } max ? (min, max) : null;

        private float ShareOfLargest(float size) => Maths.InverseLerp(MinTargetVehicleSize, MaxTargetVehicleSize, size);
    }
}
