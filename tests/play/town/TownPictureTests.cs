/*
 * Takes a picture of the town's busiest views, of its places from the road and of two views by
 * night, and holds each to the same limit of draw calls and triangles. The local Photograph moves
 * the camera, runs the play on, saves the picture and reads the cost, in that order.
 */
namespace Forecourt.Plays;

public class TownPictureTests
{
    /// <summary>
    /// In metres before a plot's middle, along its own depth.
    /// </summary>
    private const float StepBack = 11;

    private static readonly (string Name, Plot Plot)[] Places =
    [
        ("office", TownPlan.Office), ("workshop", TownPlan.Workshop), (
            "fuel-station", TownPlan.FuelStation), ("market", TownPlan.Market),
        ("bar", TownPlan.Bar), (
            "auction-hall", TownPlan.AuctionHall), ("junkyard", TownPlan.Junkyard), ("tow-truck", TownPlan.TowLayBy),
        ("house", TownPlan.HousesForSale[0]), ("bus-stop", TownPlan.BusStops[0].Plot),
    ];

    [Fact]
    public void The_streets_and_places_are_photographed_and_each_view_keeps_to_the_drawing_budget()
    {
        using var play = Play.Town();
        var camera = TownViews.AddCamera();
        var fromTheRoad = Places.Select(place => KeyValuePair.Create(place.Name, place.Plot.PoseAt(x: 2, z: -StepBack)));
        foreach (var (name, view) in TownViews.Busiest.Concat(fromTheRoad))
            Photograph(name, view);
        // The night pictures wait for the full glow, as a cost read at dusk could miss some of the
        // light.
        play.SetHour(21).Until(() => Atmosphere.Current!.NightGlow == 1);
        Photograph("night", TownViews.First);
        Photograph("night-square", TownViews.Busiest["square"]);

        void Photograph(string name, GroundPose view)
        {
            camera.StandAt(view);
            // The play has to run on after the camera moves, or the picture and the cost would
            // belong to the view before.
            var cost = play.Frames().Screenshot($"town-{name}").Cost();
            Assert.True(cost is { DrawCalls: <= 400, Triangles: <= 200_000 }, $"{name}: {cost}");
        }
    }
}
