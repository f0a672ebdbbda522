using System.Globalization;

namespace Forecourt.Testing;

/// <summary>The office's half of a deal.</summary>
public static class Selling
{
    /// <summary>Time for the longest wait between buyers and for the longest walk.</summary>
    private const float BuyerSeconds = 70;

    private static readonly GroundPose Delivery = new(TownPlan.MainStreet.At(30), Yaw: 0);

    extension(Play play)
    {
        /// <summary>Those who stand at a vehicle and can be talked to.</summary>
        public List<CarBuyer> WaitingBuyers => Scene.FindAll<CarBuyer>().FindAll(buyer => buyer.interactionsObject.Active);

        /// <summary>Gives the player a vehicle that stands listed in the next free bay.</summary>
        public Car Stock(VehicleKind kind)
        {
            var car = play.Own(kind, Delivery);
            if (VehicleService.Current is not { } towing || !towing.FindTowPos())
                throw new StageException("No bay is free.");
            towing.TowCar(car);
            PlayerCarsDealership.AddCarForSale(car);
            play.Frames();
            return car;
        }

        public CarBuyer AwaitBuyer()
        {
            for (var second = 0; second < BuyerSeconds; second++)
            {
                if (play.Seconds(1).WaitingBuyers is [var first, ..])
                    return first;
            }

            throw new StageException("No buyer came.");
        }

        /// <summary>Opens the tablet and puts the vehicle up for sale at that price.</summary>
        public Play List(Car car, int price)
        {
            var row = play.OpenRowOf(car);
            play.ScrollTo(row.priceInputField).Enter(row.priceInputField, price.ToString(CultureInfo.InvariantCulture)).Click(row.setForSaleButton).WatchAdvert();
            play.Press(Key.Escape).Frames();
            return car.Info.IsForSale ? play : throw new StageException($"{car.Info.SaleInfo.Model} could not be listed.");
        }

        /// <summary>Has the vehicle taken to the office's first free bay, from the tablet.</summary>
        public Play TowFromTablet(Car car)
        {
            var row = play.OpenRowOf(car);
            return play.ScrollTo(row.towButton).Click(row.towButton).Seconds(1).Press(Key.Escape).Frames();
        }

        /// <summary>Has the vehicle taken to the office's first free bay, by its own menu.</summary>
        public Play TowHome(Car car) =>
            play.Use(car.Object.GetInChildren<ShowVehicleInfoInteractable>()!).Click("Tow to the office").Seconds(1);

        /// <summary>Walks to the office's bed and sleeps until the next morning.</summary>
        public Play SleepAtTheOffice()
        {
            var (clock, bed) = (TimeManager.Current!, Scene.FindAll<SleepInteractableObject>().MinBy(Distance)!);
            var day = clock.dayName;
            return play.Use(bed).Until(() => clock.dayName != day && !PlayerUI.Current!.IsFading, withinSeconds: 10);

            static float Distance(Component bed) => Vector3.Distance(bed.Object.Position, TownPlan.Office.Center);
        }

        /// <summary>Opens the office door, unless it is open.</summary>
        public Play OpenOffice() =>
            GameplayStats.OfficeIsOpen ? play : play.Use(play.Nearest<OfficeDoorInteractableObject>()).ExpectText("Office is Open");

        /// <summary>
        /// Asks the buyer for more than he names, less each time, and sells at the first price that he takes, or else at
        /// his own after the last refusal.
        /// </summary>
        /// <returns>What the vehicle was sold for.</returns>
        public int Haggle(CarBuyer buyer, params float[] markups)
        {
            var car = buyer.CarTarget;

            // Other buyers and the vehicles may stand between him and the way in.
            if (play.PlaceBefore(buyer.interactionsObject.Require<ClientInteractableObject>()) is { } clear)
                play.WalkTo(clear.Position, within: 0.4f);
            play.TalkTo(buyer);
            var named = Trading.ShownPrice();
            foreach (var markup in markups)
            {
                var offer = (int)(named * markup);
                play.Offer(offer).WatchAdvert().Frames(2);
                if (!car.Exists())
                    return offer;
            }

            named = Trading.ShownPrice();
            play.Click(VehicleInfoPanel.Current!.sellButton).WatchAdvert().Frames(2);
            return car.Exists() ? throw new StageException($"{car.Info.SaleInfo.Model} was not sold.") : named;
        }

        /// <summary>Opens the tablet at the vehicle's row.</summary>
        public OwnedCarButton OpenRowOf(Car car)
        {
            play.Press(Key.Tab).Frames();
            return Scene.FindAll<OwnedCarButton>()[play.OwnedCars.ToList().IndexOf(car)];
        }

        /// <summary>Walks up to a buyer and opens his offer.</summary>
        public Play TalkTo(CarBuyer buyer) => play.Use(buyer.interactionsObject.Require<ClientInteractableObject>()).Seconds(0.2f);
    }
}
