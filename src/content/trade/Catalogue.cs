/*
 * Builds the market's price list and answers questions about a kind of vehicle. Create calls Model
 * once for each model on sale, and Model joins the figures given here with the name, livery and
 * drive held in VehicleFacts and VehicleTuning. Of goes the other way, from a kind to its entry in
 * CarsData.Current, so it depends on a catalogue being in place there, while Create reads only the
 * facts. BlankRecord makes a new record on each call, so a catalogue entry and a built car do not
 * share one.
 */
namespace Forecourt.Content;

/// <summary>What each model is worth, how old and worn it comes, and when the market begins to offer it.</summary>
public static class Catalogue
{
    /// <summary>
    /// The length of the Parts array in a blank record, chosen by IsBike.
    /// </summary>
    private const int PartsOfBike = 4, PartsOfCar = 6;

    private static readonly Color[] Plain = [.. new[] { 0xECE8DE, 0xA9AFB6, 0x2B2F36 }.Select(Color.Hex)];
    private static readonly Color[] Bright = [.. new[] { 0xC2362B, 0x2F6DB5, 0x3F8A5A, 0xE58A2B, 0x8FC7B8 }.Select(Color.Hex)];

    /// <summary>The harm to the parts of a used vehicle.</summary>
    public static CarCreator Wear { get; } = new() { maxPartsHealth = 10, minPartsPaint = 50, maxPartsPaint = 100 };

    /// <summary>
    /// The name is the key, so an entry must carry exactly the name in VehicleFacts, as Model sees
    /// to. A kind whose name is not found throws and does not return null.
    /// </summary>
    public static CarData Of(VehicleKind kind) =>
        CarsData.Current.GetCarByName(VehicleFacts.Of(kind).Name) ?? throw new ArgumentOutOfRangeException(nameof(kind));

    /// <summary>
    /// Model stores this as the prefab and TradeResources registers the template under it, so both
    /// must come from here. Moped gives "Vehicles/Moped".
    /// </summary>
    public static string TemplateName(VehicleKind kind) => $"Vehicles/{kind}";

    /// <summary>The record of a vehicle that nobody has used.</summary>
    public static CarInfo BlankRecord(VehicleKind kind) => new()
    {
        Id = (int)kind + 1,
        Parts = [.. new CarPartInfo[VehicleFacts.Of(kind).IsBike ? PartsOfBike : PartsOfCar]],
        SaleInfo = new() { CurrentPaintedColor = VehicleFacts.Of(kind).Livery },
    };

    public static CarsData Create()
    {
        // Without unlockedBy these four need 0 sales, so they are on offer from the start.
        List<CarData> low =
        [
            Model(VehicleKind.Moped, value: 1800, years: 1998..2016, mileage: 3_000..26_000),
            Model(VehicleKind.Commuter, value: 2000, years: 2004..2020, mileage: 8_000..54_000),
            Model(VehicleKind.TrailBike, value: 2400, years: 2006..2021, mileage: 4_000..32_000),
            Model(VehicleKind.Hatchback, value: 3600, years: 1989..2002, mileage: 70_000..230_000),
        ];
        List<CarData> medium =
        [
            Model(VehicleKind.Cruiser, value: 9000, years: 1999..2019, mileage: 9_000..68_000, unlockedBy: 14),
            Model(VehicleKind.SportBike, value: 10_000, years: 2010..2022, mileage: 5_000..42_000, unlockedBy: 24),
            Model(VehicleKind.Saloon, value: 11_000, years: 2005..2019, mileage: 40_000..190_000, unlockedBy: 34),
            Model(VehicleKind.Pickup, value: 12_500, years: 2001..2018, mileage: 55_000..240_000, unlockedBy: 44),
        ];
        List<CarData> expensive =
        [
            Model(VehicleKind.Superbike, value: 30_000, years: 2017..2024, mileage: 2_000..22_000, unlockedBy: 48),
            Model(VehicleKind.Coupe, value: 34_000, years: 2014..2023, mileage: 12_000..85_000, unlockedBy: 60),
            Model(VehicleKind.OffRoader, value: 38_000, years: 2015..2024, mileage: 15_000..110_000, unlockedBy: 72),
        ];
        // Cars holds the same CarData objects as the three price lists, so a change to one shows
        // in both. The auction pair is listed only in auctionHighCars.
        return new()
        {
            Cars = [.. low, .. medium, .. expensive],
            LowPriceCars = low,
            MediumPriceCars = medium,
            ExpensivePriceCars = expensive,
            auctionHighCars =
            [
                Model(VehicleKind.ClassicRacer, value: 90_000, years: 1958..1967, mileage: 20_000..48_000),
                Model(VehicleKind.Supercar, value: 140_000, years: 2019..2024, mileage: 5_000..18_000),
            ],
        };
    }

    /// <param name="unlockedBy">The number of vehicles that the player must have sold.</param>
    private static CarData Model(VehicleKind kind, int value, Range years, Range mileage, int unlockedBy = 0)
    {
        // The id is the kind's number plus one, from 1 for Moped to 13 for Supercar, so reordering
        // the enum changes the ids.
        var (facts, record) = (VehicleFacts.Of(kind), BlankRecord(kind));
        // A Range serves here as a plain pair of numbers: 1998..2016 gives minYear 1998 and
        // maxYear 2016, with nothing taken off the end. Colors puts the livery first, then five
        // bright and three plain, and does not remove repeats: the moped's livery is also among
        // the bright ones.
        var model = new CarData
        {
            modelName = facts.Name,
            id = record.Id,
            prefab = TemplateName(kind),
            transmission = VehicleTuning.Of(kind).Drive switch
            {
                DrivenAxles.Front => CarData.Transmission.FWD,
                DrivenAxles.Both => CarData.Transmission.AWD,
                _ => CarData.Transmission.RWD,
            },
            minYear = years.Start.Value,
            maxYear = years.End.Value,
            minMileage = mileage.Start.Value,
            maxMileage = mileage.End.Value,
            marketValue = value,
            minFuel = 15,
            maxFuel = 90,
            carsToSell = unlockedBy,
            Info = record,
            Colors = [facts.Livery, .. Bright, .. Plain],
        };
        // Runs last, so that it finds the values above already set, Info among them.
        model.FillTemplateRecord();
        return model;
    }
}
