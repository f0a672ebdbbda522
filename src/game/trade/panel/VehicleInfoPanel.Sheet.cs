/*
 * Fills the descriptive part of the panel from a vehicle's record: texts, percentage bars and
 * extension markers. Open calls WriteSheet whenever it shows a record, after setting the buttons
 * and activating the panel, and then writes the price under discussion itself. Values are copied
 * once, so a later change to the record appears only after another call.
 */
namespace Forecourt.Game;

public sealed partial class VehicleInfoPanel
{
    private const string Unknown = "-";

    public required Label VehicleNameText { get; init; }
    public required Label YearText { get; init; }
    public required Label MileageText { get; init; }
    public required Label TransmissionText { get; init; }
    public required Label PurchasePriceText { get; init; }
    public required Label ExpensesText { get; init; }
    public required Label DamageText { get; init; }
    public required Label PaintText { get; init; }
    public required Label CleanText { get; init; }
    public required Label FuelText { get; init; }
    public required Image DamageSlider { get; init; }
    public required Image PaintSlider { get; init; }
    public required Image CleanSlider { get; init; }
    public required Image FuelSlider { get; init; }
    public required SceneObject absExtension { get; init; }
    public required SceneObject ecsExtension { get; init; }
    public required SceneObject raceExtension { get; init; }
    public required SceneObject diftExtension { get; init; }
    public required SceneObject nitroExtension { get; init; }

    /// <summary>
    /// Takes a percentage, not a fraction: 62.4 gives the text "62%" but fills the bar to 0.624,
    /// since only the text is rounded.
    /// </summary>
    private static void WritePercent(Label text, Image bar, float percent) =>
        (text.Text, bar.FillAmount) = (Format(percent, Plain) + "%", percent / 100);

    private void WriteSheet(CarInfo record, string mileageFormat)
    {
        var sale = record.SaleInfo;
        VehicleNameText.Text = sale.Model;
        YearText.Text = Format(sale.Year, Plain);
        MileageText.Text = Format(sale.Mileage, mileageFormat);
        TransmissionText.Text = sale.Transmission;
        // What was paid and spent is shown only for the player's own vehicles; others get the
        // dash.
        PurchasePriceText.Text = record.IsOwned ? Format(sale.PurchasePrice, Plain) : Unknown;
        ExpensesText.Text = record.IsOwned ? Format(sale.Expenses, Plain) : Unknown;
        // Health goes in uninverted, so a fuller damage bar means a sounder vehicle.
        WritePercent(DamageText, DamageSlider, record.Health);
        WritePercent(PaintText, PaintSlider, record.FakePaint);
        WritePercent(CleanText, CleanSlider, record.Clean);
        WritePercent(FuelText, FuelSlider, sale.Fuel);
        (absExtension.Active, ecsExtension.Active, raceExtension.Active) = (sale.ABS, sale.ECS, sale.Racing);
        (diftExtension.Active, nitroExtension.Active) = (sale.Drift, sale.Nitro);
    }
}
