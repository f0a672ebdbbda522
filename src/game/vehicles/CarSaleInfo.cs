namespace Forecourt.Game;

/// <summary>What a vehicle is and costs. The fields are the stored form: their names and order belong to the file.</summary>
public record struct CarSaleInfo()
{
    /// <summary>The name by which the catalogue entry is found.</summary>
    public string Model = "";

    public int Year;
    public float Mileage;

    /// <summary>The name of a <see cref="CarData.Transmission"/>.</summary>
    public string Transmission = "";

    /// <summary>The model's market value.</summary>
    public int StandardPrice;

    /// <summary>The asking price.</summary>
    public int CurrentPrice;

    public int MediumPrice;
    public int HighestPrice;

    /// <summary>What the player paid.</summary>
    public int PurchasePrice;

    /// <summary>What the player has spent on its services.</summary>
    public int Expenses;

    public int OriginalColor;

    /// <summary>An index into the model's colours.</summary>
    public int CurrentColor;

    public Color CurrentPaintedColor;

    /// <summary>In percent.</summary>
    public float Fuel;

    public bool ECS;
    public bool ABS;
    public bool Nitro;
    public bool Racing;
    public bool Drift;
}
