using Vexo;

namespace Forecourt.Content;

/// <summary>
/// Whoever rides a motorcycle is off it once it has gone down, and stands beside it until it is put back on its wheels.
/// The seated figure is hidden meanwhile, and a standing one of the same look takes his place.
/// </summary>
public sealed class FallenRider : Component
{
    /// <summary>Degrees from upright beyond which a crashed motorcycle is lying, not merely wobbling.</summary>
    private const float LyingTilt = 50;

    /// <summary>From the machine's middle to where he stands, in metres, on the side that its top points to.</summary>
    private const float StandOff = 1.1f;

    private const float GroundSearch = 3;

    private readonly List<MeshRenderer> seated = [];
    private readonly List<RayHit> hits = [];
    private Figure? standing;

    private BikeController Bike => field ??= Object.Require<BikeController>();

    /// <summary>He stands there now.</summary>
    public bool IsOff => seated.Count > 0;

    protected override void OnStart()
    {
        standing = new(People.Rider);
        standing.Animator.CrossFade(Motions.Idle, seconds: 0);
        Scene.Add(standing.Root).Active = false;
    }

    // After the seated figures have chosen for themselves whether they show.
    protected override void OnAnimate()
    {
        var isLying = Bike.InCrash && Vector3.Angle(Bike.Object.Up, Vector3.Up) > LyingTilt;
        if (isLying && !IsOff)
            GetOff();
        else if (!isLying && IsOff)
            GetOn();
        foreach (var figure in seated)
            figure.Enabled = false;
    }

    protected override void OnDestroy() => standing?.Root.Destroy();

    private void GetOff()
    {
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Bones.Length > 0 && renderer.Enabled && renderer.Object.IsActiveInScene)
                seated.Add(renderer);
        }

        if (!IsOff || standing is null)
            return;
        var middle = Bike.Object.TransformPoint(Bike.Bounds.Center);
        var top = Bike.Object.Up.ZeroHeight();
        var side = top.LengthSquared() > 0.01f ? top.Normalized : Bike.Object.Right;
        var spot = middle.ZeroHeight() + side * StandOff;
        var ground = float.MinValue;
        foreach (var hit in Physics.RaycastAll(new(spot + Vector3.Up * (middle.Y + GroundSearch), Vector3.Down),
            middle.Y + 2 * GroundSearch, into: hits))
        {
            if (hit.Body is null && !hit.Collider.IsTrigger)
                ground = MathF.Max(ground, hit.Point.Y);
        }

        spot.Y = ground > float.MinValue ? ground : Bike.Object.Position.Y;
        var facing = Quaternion.Look(-side);
        standing.Root.SetPose(spot, facing);
        standing.Root.Active = true;
    }

    private void GetOn()
    {
        foreach (var figure in seated)
            figure.Enabled = true;
        seated.Clear();
        standing?.Root.Active = false;
    }
}
