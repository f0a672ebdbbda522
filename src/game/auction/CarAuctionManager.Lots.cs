/*
 * Draws the day's lots and puts their cars on the stages. Setup calls DrawLots, which picks a
 * model for each room, then CreateCarModels, which builds the cars from those picks. One index
 * ties a room to its entries in the lists, so they must be filled in room order and cleared before
 * a new draw.
 */
namespace Forecourt.Game;

public sealed partial class CarAuctionManager
{
    /// <summary>The crowd's temperament for one lot, which decides how high it goes.</summary>
    public enum PeopleType
    {
        None,
        Mid,
        Hard,
        VeryHard,
    }

    public required CarsData carsData { get; init; }
    public required CarCreator carCreator { get; init; }
    public AuctionConfig auctionConfig { get; init; } = new();

    /// <summary>The chance that the day's dearest lot is a rare model.</summary>
    public float rareCarRatio { get; set; }

    public List<Car> auctionCars { get; } = [];
    public List<CarInfo> auctionCarsInfo { get; } = [];
    public List<CarData> auctionCarsData { get; } = [];

    public void CreateCarData(CarInfo template, CarData model)
    {
        auctionCarsInfo.Add(carCreator.CreateAuctionData(template, model));
        auctionCarsData.Add(model);
    }

    public void CreateCarModels()
    {
        foreach (var (i, model) in auctionCarsData.Index())
        {
            var car = Car.FromTemplate(model);
            rooms[i].carSpawnPoint.Add(car.Object);
            car.SetupAuctionCar(model, auctionCarsInfo[i]);
            auctionCars.Add(car);
            // The draw starts at Mid, so None is never dealt to a lot.
            rooms[i].Setup((PeopleType)Chance.Range((int)PeopleType.Mid, (int)PeopleType.VeryHard), car);
        }
    }

    private void DrawLots()
    {
        // ResetAuction empties the other two lists but not this one; stale entries here would
        // shift every index.
        auctionCarsInfo.Clear();
        List<CarData.CarLevel> classes = [CarData.CarLevel.Mid, CarData.CarLevel.Low, CarData.CarLevel.High, CarData.CarLevel.Low];
        foreach (var room in rooms)
        {
            var level = Chance.Pick(classes);
            // Remove takes out one match, so Low can come up twice, Mid and High once. Four
            // entries serve at most four rooms.
            classes.Remove(level);
            // With a ratio of 0.05, a roll of 0.03 makes the High lot rare; 0.4, or an empty rare
            // list, leaves it an ordinary high car.
            room.isRareCar = level == CarData.CarLevel.High && Chance.Value < rareCarRatio && carsData.auctionHighCars.Count > 0;
            var model = level switch
            {
                CarData.CarLevel.Low => carsData.GetRandomLowCar(),
                CarData.CarLevel.Mid => carsData.GetRandomMidCar(),
                _ => room.isRareCar ? carsData.GetAuctionHighCar() : carsData.GetRandomHighCar(),
            };
            CreateCarData(model.Info1, model);
        }
    }

    /// <param name="rareCarRatio">The chance that the day's dearest lot is a rare model.</param>
    public sealed record AuctionConfig(float rareCarRatio = 0.05f);
}
