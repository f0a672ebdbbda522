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

        /// <summary>Walks up to a buyer and opens his offer.</summary>
        public Play TalkTo(CarBuyer buyer) => play.Use(buyer.interactionsObject.Require<ClientInteractableObject>()).Seconds(0.2f);
    }
}
