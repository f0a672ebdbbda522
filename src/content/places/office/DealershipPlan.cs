namespace Forecourt.Content;

/// <summary>Where things are on the dealership's plot, in that plot's own space. Areas are given as (x, z).</summary>
public static class DealershipPlan
{
    /// <summary>Turned so that a vehicle can drive straight out between the two in the next row.</summary>
    public const float BayYaw = 250;

    /// <summary>From the middle of the front wall, at every level.</summary>
    public const float DoorX = 1.7f;

    public static readonly Plot Plot = TownPlan.Office;
    public static readonly Rect Whole = new(-Plot.Width / 2, 0, Plot.Width, Plot.Depth);

    /// <summary>A vehicle that stands here can be put up for sale.</summary>
    public static readonly Rect Parking = Whole with { Height = 22 };

    /// <summary>The middle of the foot of the front wall. Each level grows back and sideways from here.</summary>
    public static readonly GroundPose Front = new(new(-10, 0, 16), Yaw: 0);

    /// <summary>The land of the largest building, round <see cref="Front"/>. The smaller ones fence it in as a garden.</summary>
    public static readonly Rect Site = new(-8, 0, 16, 12);

    /// <summary>The open ground before the door, on which the levels' objects stand.</summary>
    public static readonly Vector3 Yard = new(-9, 0, 9);

    /// <summary>Round <see cref="Front"/>. It never moves, so an upgrade builds nothing where its buyer stands.</summary>
    public static readonly GroundPose Desk = new(new(-1.7f, 0, 4.8f), Yaw: 0);

    public static readonly Vector3 FirstBay = new(15.8f, 0, 17.5f);
    public static readonly Vector2 BaySize = new(3, 5.6f);

    /// <summary>The forecourt with the pavements beside it.</summary>
    public static readonly Rect Walkable = Rect.Between(new(-23, -3), new(25, 26));

    /// <summary>On the pavements, where buyers come from and go back to.</summary>
    public static readonly IReadOnlyList<Vector3> BuyerSpawns = [new(-21.2f, 0, 24), new(23.5f, 0, -1.2f), new(-21.2f, 0, -1.2f)];
}
