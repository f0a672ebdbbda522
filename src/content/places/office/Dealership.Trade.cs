/*
 * Sets up what moves on the dealership's plot: the buyers' spawner, the ground they walk on, and
 * the numbered bays for vehicles. Buyer and Bay are handed over as functions, so that the spawner
 * and the vehicle service can make more of each. Buyers is called from outside and works in world
 * space, while Walkways and Bays are placed in the plot's own space by Build.
 */
using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

public static partial class Dealership
{
    private const float BuyerPace = 1.9f;

    /// <summary>The buyers' spawner, which the town's bootstrapper starts.</summary>
    public static ClientsSpawn Buyers(TimeManager clock)
    {
        // Turned into world positions here, since the object that holds them is given no place on
        // the plot.
        SceneObject[] spawns =
            [.. BuyerSpawns.Select(point => new SceneObject("Buyers' corner").At(DealershipPlan.Plot.ToWorld(point)))];
        var spawner = new ClientsSpawn
        {
            timeManager = clock, clientPrefab = Buyer, positionsAroundOffice = spawns, clientInOfficeText = BuyersNote.Build(),
        };
        new SceneObject("Buyers") { spawns, spawner.clientInOfficeText, VisitingSellers() }.Attach(spawner);
        return spawner;
    }

    /// <summary>Where a seller who drives to the office would come from and park. Nothing sends one yet.</summary>
    private static SceneObject VisitingSellers() => new("Visiting sellers")
    {
        new SceneObject("Their corner").At(DealershipPlan.Plot.ToWorld(BuyerSpawns[0])).With(new ClientsOnVehicleSpawn()),
        new SceneObject("Their bay").At(DealershipPlan.Plot.ToWorld(FirstBay)).With(new CarForSellSpawnerNearOffice()),
    };

    private static CarBuyer Buyer()
    {
        // The agent and the target are both referred to by the buyer and put on or under its
        // object below, so each must be the same instance in both places.
        var buyer = new CarBuyer
        {
            prefabs = People.Templates,
            agent = new(),
            interactionsObject = Marks.Target("Hear the buyer's offer", new ClientInteractableObject(), size: new(0.8f, 1.9f, 0.8f)),
            WalkSpeed = BuyerPace,
        };
        new SceneObject("Buyer") { buyer.interactionsObject }.With(buyer.agent, buyer);
        return buyer;
    }

    private static SceneObject Walkways()
    {
        // The player's layer is left out of the obstacles, or the spot where he stands would count
        // as blocked ground.
        var surface =
            new NavigationSurface { Size = Walkable.Size, Obstacles = LayerMask.All.Without(TownPlayer.Layer), AgentRadius = 0.45f };
        return new SceneObject("Walkways").At(Walkable.Center.X, 0, Walkable.Center.Y)
            .With(surface, new NavigationBaker { surfaces = [surface] }, new WalkwayKeeper());
    }

    private static SceneObject Bays()
    {
        // Only the first bay gets its place here. The service receives it as the start of its
        // list, with Bay itself for making others.
        var first = Bay(index: 0);
        return new SceneObject("Bays") { first.Object.At(FirstBay).Turned(BayYaw) }
            .With(new VehicleService { towPlaces = [first], placePrefab = Bay });
    }

    private static TowCarPlace Bay(int index)
    {
        const float line = 0.11f;
        var (paint, outline) = (new Scenery(), Rect.Between(-BaySize / 2, BaySize / 2));
        // Taking the outline shrunk by 0.11 m from the outline itself leaves four stripes, which
        // form a frame of that width inside the bay.
        foreach (var stripe in outline.Without([outline.Grown(-line)]))
            paint.Markings.Floor(stripe, 0, Palette.Chalk);
        paint.Markings.Floor(new(-0.45f, outline.Max.Y, 0.9f, 0.7f), 0, Palette.Amber);
        // Centred on the amber patch, which runs from 2.8 to 3.5 m, and lifted 8 mm so that number
        // and paint do not share a plane.
        using (paint.Body.At(new(0, 0.008f, outline.Max.Y + 0.35f), turn: new(90, 180, 0)))
            paint.Lettering($"{index + 1}", default, new(0.7f, 0.45f), Palette.Navy);
        return paint.ToObject($"Bay {index + 1}").Attach(
            new TowCarPlace { Area = new(Vector3.Up * AreaHeight / 2, new(BaySize.X, AreaHeight, BaySize.Y)) });
    }
}
