using Vexo;

namespace Forecourt.Content;

/// <summary>Lets a motorcycle's side stand down while nobody rides it, and folds it away under the frame once somebody does.</summary>
internal sealed class SideStand : Component
{
    /// <summary>Shares of the swing a second.</summary>
    private const float Swing = 2.5f;

    /// <summary>Folded, the leg points back along the frame, a little up and in.</summary>
    private static readonly Vector3 TuckedAway = new Vector3(0.08f, 0.12f, -1).Normalized;

    private float folded;

    /// <summary>The turn from the let-down pose to the folded one.</summary>
    public required Quaternion Folded { get; init; }

    private VehicleController? Vehicle => field ??= Object.GetInParents<VehicleController>();

    /// <param name="leg">From the pivot to the foot, let down.</param>
    public static Quaternion FoldFor(Vector3 leg)
    {
        var from = leg.Normalized;
        var axis = Vector3.Cross(from, TuckedAway);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, TuckedAway), -1, 1));
        return Quaternion.CreateFromAxisAngle(axis.Normalized, angle);
    }

    /// <summary>A machine that starts out ridden has its stand up already.</summary>
    protected override void OnStart() => folded = IsRidden ? 1 : 0;

    /// <summary>Once the stand is all the way down, the machine leans over onto it.</summary>
    protected override void OnAnimate()
    {
        folded = Math.Clamp(folded + (IsRidden ? 1 : -1) * Swing * Time.Delta, 0, 1);
        Object.LocalRotation = Quaternion.Slerp(Quaternion.Identity, Folded, folded);
        if (Vehicle is BikeController bike)
            bike.ParkedLean = folded == 0 ? BikeDesign.StandLean : 0;
    }

    private bool IsRidden => Vehicle is { } vehicle && (vehicle.IsPlayerVehicle
        || vehicle.CurrentSpeed > VehicleController.StandstillSpeed || vehicle.Object.Get<SeatedDriver>() is not null);
}
