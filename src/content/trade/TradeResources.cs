namespace Forecourt.Content;

/// <summary>What trade loads by name: the catalogue, and the templates of vehicles and sellers.</summary>
public static class TradeResources
{
    public static IEnumerable<KeyValuePair<string, Func<object>>> All =>
    [
        new(CarsData.ResourceName, Catalogue.Create),
        Template(Sellers.TemplateName, Sellers.Build),
        .. Enum.GetValues<VehicleKind>().Select(kind => Template(Catalogue.TemplateName(kind), () => GameVehicle.Build(kind))),
    ];

    private static KeyValuePair<string, Func<object>> Template<T>(string name, Func<T> build) => new(name, () => build);
}
