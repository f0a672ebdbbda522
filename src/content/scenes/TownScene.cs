namespace Forecourt.Content;

public static class TownScene
{
    /// <summary>Services come first, since roots start in this order.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        TownModels.Work.Finish();
        var sky = new Atmosphere { SkyAmbient = Color.Hex(0xB4BDD3), GroundAmbient = Color.Hex(0xAE9B80) };
        var clock = new TimeManager { sky = sky };
        var buyers = Dealership.Buyers(clock);
        var hud = new TownHud();
        var player = TownPlayer.Build(hud, out var pointerOrigin);
        return
        [
            new SceneObject("Settings").With(new GameSettings()),
            new SceneObject("Panels").With(new PanelsManager()),
            hud.Root,
            new SceneObject("Fader").With(new PlayerUI()),

            // The player's vehicles must be back before the clock has the spots stocked.
            new SceneObject("Bootstrapper").With(new VehicleInStoreService(), new Bootstrapper { clientsSpawn = buyers }),
            new SceneObject("Sky").With(sky, clock),
            PointerLayer.Build(pointerOrigin, player.c),
            TownScenery.Build(),
            player.Object,
            PauseScreen.Build(),
            TutorialScreen.Build(),
            SaveNoticeScreen.Build(),

            // Trade
            RoadsideSpots.Build(),
            MarketPlace.Build(),
            RecordSheet.Build(),
            ExitButton.Build(player),

            // The office
            Dealership.Build(),
            buyers.Object,

            // Fuel, workshop and paint
            FuelStation.Build(),
            FuelScreen.Build(),
            Workshop.Build(),

            // The auction
            AuctionPlace.Build(clock),

            // The bar and the junkyard
            BarPlace.Build(),
            JunkyardPlace.Build(),
            Litter.Build(),

            // The tow truck
            TowTruck.Build(),
            DriftTripScreen.Build(),

            // Houses, buses and townspeople
            HousesPlace.Build(),
            BusLine.Build(),
            Townspeople.Build(),
            TownAmbience.Build(listener: player.c.Object),
        ];
    }
}
