/*
 * Names the paint counter as the one this bay keeps informed.
 */
namespace Forecourt.Game;

/// <summary>The paint bay.</summary>
public sealed class Painter : OwnedVehicleBay
{
    public required CarPaint autoService { get; init; }

    protected override BayCounter Counter => autoService;
}
