namespace Forecourt.Content;

/// <summary>
/// A house for sale. Its own space has its origin at the foot of its front door, with z running into the room; the
/// <paramref name="Size"/> is its outer width and depth.
/// </summary>
internal sealed record HouseDesign(string Name, int Price, Vector2 Size, Cladding Cladding, Color Accent, Color Wallpaper)
{
    public const float StoreyHeight = 2.9f;

    /// <summary>From the road's edge of the plot to the front door.</summary>
    public const float Setback = 8;

    /// <summary>Only the ground floor can be entered.</summary>
    public int Storeys { get; init; } = 1;

    /// <summary>The roof, and whatever else sets it and its garden apart.</summary>
    public required Action<Scenery, HouseDesign> Outside { get; init; }

    public required Action<Scenery> Furnish { get; init; }
    public required GroundPose Bed { get; init; }

    /// <summary>The fence or wall along the road.</summary>
    public required Action<Scenery, float> Boundary { get; init; }

    public Rect Footprint => new(-Size.X / 2, 0, Size.X, Size.Y);
    public float Eaves => Storeys * StoreyHeight + 0.2f;
}
