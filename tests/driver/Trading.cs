using System.Globalization;

namespace Forecourt.Testing;

/// <summary>Buying and getting in and out, by keys, clicks and typed text; and a short cut to a vehicle of one's own.</summary>
public static class Trading
{
    private static VehicleInStoreService Registry =>
        VehicleInStoreService.Current ?? throw new StageException("The scene has no register of vehicles.");

    extension(Play play)
    {
        public IReadOnlyList<Car> OwnedCars => Registry.OwnedCars;

        /// <summary>
        /// Gives the player a used vehicle, standing there, as a purchase at its market value would but for nothing.
        /// </summary>
        public Car Own(VehicleKind kind, GroundPose pose)
        {
            var model = Catalogue.Of(kind);
            var car = Car.FromTemplate(model);
            car.Info.SaleInfo = Catalogue.Wear.GenerateCarSaleInfo(car.Info, model)
                with
            { CurrentPrice = model.MarketValue, PurchasePrice = model.MarketValue };
            car.CarData = model;
            Scene.Add(car, pose.Position, pose.Rotation).controller.StopEngine();
            play.Frames();
            Registry.OnBuyVehicle(car, callback: null);
            play.Frames(3);
            return car;
        }

        /// <summary>Walks up to the seller, if need be, and opens his vehicle's record.</summary>
        public Play TalkTo(CarOwner seller) => play.Use(TargetOf<CarOwnerInteractableOnject>(seller)).Frames(2);

        /// <summary>Types over the price on the open record sheet, and presses Enter.</summary>
        public Play Offer(string text) => play.Enter("Offer", text).Frames(2);

        /// <inheritdoc cref="Offer(Play, string)"/>
        public Play Offer(int price) => play.Offer(price.ToString(CultureInfo.InvariantCulture));

        /// <summary>Buys at the asking price, or at an offer that the seller must accept.</summary>
        public Car Buy(CarOwner seller, int? offer = null)
        {
            var car = seller.carForSale;
            play.TalkTo(seller);
            (offer is { } price ? play.Offer(price) : play.Click("Buy")).WatchAdvert().Frames(2);
            return car.Info.IsOwned ? car : throw new StageException($"{car.Info.SaleInfo.Model} was not bought.");
        }

        /// <summary>
        /// Offers shares of the asking price that the sheet shows, the smallest first, and buys at the first that the seller
        /// takes, or else at his price.
        /// </summary>
        /// <returns>What was paid.</returns>
        public int Bargain(CarOwner seller, params float[] shares)
        {
            var car = seller.carForSale;
            play.TalkTo(seller);
            var asked = ShownPrice();
            foreach (var share in shares)
            {
                var offer = (int)MathF.Ceiling(asked * share);
                play.Offer(offer).WatchAdvert().Frames(2);
                if (car.Info.IsOwned)
                    return offer;
            }

            asked = ShownPrice();
            play.Click("Buy").WatchAdvert().Frames(2);
            return car.Info.IsOwned ? asked : throw new StageException($"{car.Info.SaleInfo.Model} was not bought.");
        }

        /// <summary>Walks up to the vehicle, if need be, and takes its controls.</summary>
        public Play GetIn(Car car) => play.Use(TargetOf<EnterVehicleInteractale>(car))
            .Until(() => Player.Current?.InCar == car, withinSeconds: 0.2f, "the player is aboard").Frames(3);

        public Play GetOut() => play.Press(Key.F)
            .Until(() => Player.Current is { InCar: null }, withinSeconds: 0.2f, "the player is on foot").Frames(3);
    }

    /// <summary>The price in the sheet's field, in either of the forms that it is shown in.</summary>
    internal static int ShownPrice() =>
        int.Parse(VehicleInfoPanel.Current!.tradePrice.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    private static T TargetOf<T>(Component thing) where T : InteractableObject =>
        thing.Object.GetInChildren<T>() ?? throw new StageException($"{thing.Object} cannot be used now.");
}
