namespace Forecourt.Content;

/// <summary>The people who sell their vehicles, and the spots where they do it.</summary>
public static class Sellers
{
    public const string TemplateName = "People/Seller";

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

    /// <summary>The root of a spot, with the seller's place below it. Both poses are in the space of the spot's parent.</summary>
    public static SceneObject Spot(GroundPose vehicle, GroundPose seller, out SceneObject sellersPlace)
    {
        var spot = vehicle.Place(new("Spot"));
        (sellersPlace = seller.Place(new("Seller's place"))).SetParent(spot);
        return spot;
    }
}
