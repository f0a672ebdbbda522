namespace Forecourt.Content;

/// <summary>The people who sell their vehicles, and the spots where they do it.</summary>
public static class Sellers
{
    public const string TemplateName = "People/Seller";

    /// <summary>In metres from the middle of a vehicle's spot: half the widest vehicle and a stride of room.</summary>
    private const float FlankOffset = 1.5f;

    /// <summary>In metres behind the middle, so that he stands by the rear half of even the smallest vehicle.</summary>
    private const float RearwardOffset = 1;

    /// <summary>Degrees from the vehicle's heading towards his side.</summary>
    private const float FacingYaw = 45;

    private static readonly Lazy<Mesh> Crate = new(() => new MeshBuilder().Crate(StreetFurniture.SeatHeight).ToMesh());

    public static OwnersData Templates { get; } = new() { Prefabs = [TemplateName] };

    /// <summary>One of the townsfolk, who stands or sits on a crate.</summary>
    public static CarOwner Build()
    {
        var crate = new SceneObject("Crate").Hidden().With(new MeshRenderer(Crate.Value));
        var posture = new AnimationController { box = crate };
        var seller = new CarOwner { prefabs = People.Templates, animationController = posture };
        var talk = Marks.Target("Talk to the seller", new CarOwnerInteractableOnject { owner = seller }, new(0.9f, 1.9f, 0.9f));
        return new SceneObject("Seller") { crate, talk }
            .With(posture, new CapsuleCollider { Radius = 0.25f, Height = 1.4f, Center = Vector3.Up * 0.7f })
            .Attach(seller);
    }

    /// <summary>
    /// Where the seller of a vehicle of the largest size stands: by the rear half of one flank, which a vehicle that drives
    /// out forwards does not sweep, whichever way it turns, and half turned to where it would go. His spot draws him in
    /// towards a smaller vehicle.
    /// </summary>
    /// <param name="side">1 for the vehicle's right, -1 for its left.</param>
    public static GroundPose BesideFlank(GroundPose vehicle, int side) =>
        vehicle.Moved(x: side * FlankOffset, z: -RearwardOffset, yaw: side * FacingYaw);

    /// <summary>The root of a spot, with the seller's place below it. Both poses are in the space of the spot's parent.</summary>
    public static SceneObject Spot(GroundPose vehicle, GroundPose seller, out SceneObject sellersPlace)
    {
        var spot = vehicle.Place(new("Spot"));
        (sellersPlace = seller.Place(new("Seller's place"))).SetParent(spot);
        return spot;
    }
}
