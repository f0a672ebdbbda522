namespace Forecourt.Testing;

/// <summary>The office's half of a deal.</summary>
public static class Selling
{
    /// <summary>Time for the longest wait between buyers and for the longest walk.</summary>
    private const float BuyerSeconds = 70;

    extension(Play play)
    {
        /// <summary>Those who stand at a vehicle and can be talked to.</summary>
        public List<CarBuyer> WaitingBuyers => Scene.FindAll<CarBuyer>().FindAll(buyer => buyer.interactionsObject.Active);

        /// <summary>Tows a vehicle home and lists it, without the tablet.</summary>
        public Play TowAndList(Car car)
        {
            if (VehicleService.Current is not { } towing || !towing.FindTowPos())
                throw new StageException("No bay is free.");
            towing.TowCar(car);
            PlayerCarsDealership.AddCarForSale(car);
            return play.Frames();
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
