namespace Forecourt.Game;

/// <summary>The seated player's view: the whole hall before the start, then each lot in turn.</summary>
public sealed class AuctionCamera : Component
{
    /// <summary>The rate per second at which it closes in on a new view.</summary>
    private const float Agility = 1.8f;

    public required CarAuctionManager Auction { get; init; }
    public required View Overview { get; init; }

    /// <summary>One for each stage.</summary>
    public required IReadOnlyList<View> Lots { get; init; }

    private Camera Camera => field ??= Object.Require<Camera>();

    protected override void OnEnable() => Approach(share: 1);

    protected override void OnFrame() => Approach(1 - MathF.Exp(-Agility * Time.Delta));

    private void Approach(float share)
    {
        var view = Auction.isStart ? Lots[Auction.roomIndex] : Overview;
        Object.SetLocalPose(
            Vector3.Lerp(Object.LocalPosition, view.From, share),
            Quaternion.Slerp(Object.LocalRotation, Quaternion.Look(view.Towards - view.From), share));
        Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, view.FieldOfView, share);
    }

    /// <summary>In the space of the camera's parent.</summary>
    public readonly record struct View(Vector3 From, Vector3 Towards, float FieldOfView);
}
