namespace Forecourt.Game;

/// <summary>A model in the catalogue. It is authored through the first group of members and read through the second.</summary>
public sealed class CarData
{
    public enum Transmission
    {
        FWD,
        RWD,
        AWD,
    }

    /// <summary>The price class of an auction car.</summary>
    public enum CarLevel
    {
        None,
        High,
        Mid,
        Low,
        VeryLow,
    }

    public required string modelName { private get; init; }
    public int id { private get; init; }
    public string prefab { private get; init; } = "";
    public Transmission transmission { private get; init; }
    public int minYear { private get; init; }
    public int maxYear { private get; init; }
    public int minMileage { private get; init; } = 5000;
    public int maxMileage { private get; init; } = 30000;
    public int marketValue { private get; init; }
    public int minFuel { private get; init; }
    public int maxFuel { private get; init; }
    public int carsToSell { private get; init; }
    public CarInfo Info { private get; init; } = new();
    public IReadOnlyList<Color> Colors { private get; init; } = [Color.White, new(0.5f, 0.5f, 0.5f), Color.Black, new(1, 0, 0)];

    /// <summary>The key by which a record finds its model.</summary>
    public string ModelName => modelName;

    public int Id => id;

    /// <summary>The resource name of the vehicle's template.</summary>
    public string Prefab => prefab;

    public Transmission Transmission1 => transmission;
    public int MinYear => minYear;
    public int MaxYear => maxYear;
    public int MinMileage => minMileage;
    public int MaxMileage => maxMileage;

    /// <summary>The base of every price.</summary>
    public int MarketValue => marketValue;

    public int MinFuel => minFuel;
    public int MaxFuel => maxFuel;

    /// <summary>How many vehicles the player must have sold before the market offers this model.</summary>
    public int CarsToSell => carsToSell;

    /// <summary>The template record that seeds auction cars. It needs at least two parts.</summary>
    public CarInfo Info1 => Info;

    public IReadOnlyList<Color> Colors1 => Colors;

    public bool CanBeSpawned() => PlayerData.GetCarsSold() >= carsToSell;

    /// <summary>For authoring: brings the template record's name, value and drive layout in line with the model's.</summary>
    public void FillTemplateRecord() => Info.SaleInfo = Stamp(Info.SaleInfo);

    /// <summary>The sale data with what every vehicle of this model has in common.</summary>
    internal CarSaleInfo Stamp(CarSaleInfo sale) =>
        sale with { Model = modelName, StandardPrice = marketValue, Transmission = transmission.ToString() };
}
