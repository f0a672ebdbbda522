using System.Globalization;

namespace Forecourt.Game;

/// <summary>One vehicle's row on the tablet: its asking price, its listing and its tow.</summary>
public sealed class OwnedCarButton : Component
{
    public const string PriceRefusal = "The asking price must be above 0";

    private Tablet? tablet;
    private Car? carInfo;

    public required Label modelText { get; init; }
    public required Label setForSaleText { get; init; }
    public required InputField priceInputField { get; init; }
    public required Button setForSaleButton { get; init; }
    public required Button towButton { get; init; }

    /// <summary>The listing button's picture while it would list the vehicle.</summary>
    public required SceneObject setForSale { get; init; }

    /// <summary>Its picture while the vehicle is not on the forecourt.</summary>
    public required SceneObject farAway { get; init; }

    public required SceneObject withdrawFromSale { get; init; }

    private Car Car => carInfo ?? throw new InvalidOperationException("The row has no vehicle yet.");
    private bool IsListed => Car.Info.IsForSale;

    public void Init(Car car, Tablet owner)
    {
        (carInfo, tablet) = (car, owner);

        // Not only on Enter: a price typed just before a click on the listing button is meant too.
        priceInputField.EditEnded += SetPrice;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var sale = Car.Info.SaleInfo;
        modelText.Text = FormattableString.Invariant($"{sale.Model}  {sale.Year}");
        if (!priceInputField.IsFocused)
            priceInputField.Text = sale.CurrentPrice.ToString("F0", CultureInfo.InvariantCulture);

        (setForSaleText.Text, var picture) = !Car.IsInOffice ? ("vehicle are not on office parking", farAway)
            : IsListed ? ("withdraw from sale", withdrawFromSale)
            : ("put up for sale", setForSale);
        foreach (var each in (ReadOnlySpan<SceneObject>)[setForSale, farAway, withdrawFromSale])
            each.Active = each == picture;
        towButton.Interactable = !IsListed && VehicleService.Current?.FindTowPos() == true;
    }

    public void SetForSale()
    {
        if (IsListed)
            AfterAdvert(PlayerCarsDealership.RemoveCarForSale);
        else if (Car.IsInOffice)
            AfterAdvert(PlayerCarsDealership.AddCarForSale);
    }

    public void Tow()
    {
        if (IsListed)
            return;
        if (VehicleService.Current is { } service && service.FindTowPos())
            service.TowCar(Car);
        tablet?.UpdateRows();
    }

    protected override void OnStart()
    {
        setForSaleButton.Clicked += SetForSale;
        UpdateUI();
    }

    private void AfterAdvert(Action<Car> change) => AdsManager.ShowInterstitialVideo(() =>
    {
        change(Car);
        UpdateUI();
    });

    /// <summary>
    /// A price of zero or less would bring buyers who offer it and sales that cannot close, so it is refused and the
    /// old price stays.
    /// </summary>
    private void SetPrice(string text)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price))
            Log.Error("Incorrect input");
        else if (price <= 0)
            UIManager.SetInfoText(PriceRefusal);
        else
            Car.Info.SaleInfo.CurrentPrice = price;
        UpdateUI();
    }
}
