/*
 * Plays one whole trade the way a player would: buy from a seller in town, drive home, list,
 * haggle, sell, then restart and compare the books. TownOffering picks the game to play in, and
 * the two prices agreed on the way, paid and price, are carried to the final sums. The steps
 * depend on their order, since a vehicle has to stand at the office before it can be listed.
 */
using Vexo;

namespace Forecourt.Plays;

public class DealTests
{
    private static PlayerDataClass Progress => PlayerData.playerData;

    /// <summary>Nothing here is done for the player: he has only the keys, the mouse and his 9,000.</summary>
    [Theory]
    [InlineData("motorcycle"), InlineData("car")]
    public void A_vehicle_is_bought_driven_home_listed_haggled_over_and_sold(string kind)
    {
        using var play = TownOffering(isBike: kind == "motorcycle", out var seller);
        // Ten below the asking price, so that the purchase goes through a successful offer and not
        // just a press at the full price.
        var (vehicle, paid) = (seller.carForSale, seller.carForSale.Info.SaleInfo.CurrentPrice - 10);
        play.TalkTo(seller).Seconds(0.2f).Screenshot($"deal-{kind}-1-seller").Offer(paid).WatchAdvert();
        Assert.Equal(9000 - paid, Progress.Money);

        // Pressing the button while the vehicle is still in town must not list it.
        play.Press(Key.Tab).Click("vehicle are not on office parking").Press(Key.Escape);
        Assert.False(vehicle.Info.IsForSale);
        play.GetIn(vehicle).StartEngine()
            .DriveTo(DealershipPlan.Plot.ToWorld(new(-3, 0, 8))).Screenshot($"deal-{kind}-2-home").GetOut();

        play.Use(play.Nearest<OfficeDoorInteractableObject>()).Seconds(1).Use(play.Nearest<ComputerInteractableObject>())
            .Enter("Asking price", "15000").Click("put up for sale").WatchAdvert().ExpectText("withdraw from sale")
            .Seconds(0.2f).Screenshot($"deal-{kind}-3-tablet").Press(Key.Escape);

        var buyer = play.AwaitBuyer();
        var price = buyer.priceIsReadyToPay;
        Assert.InRange(buyer.priceToSay, paid, price - 1);
        // One above the buyer's limit is refused and costs a try, while the limit itself is
        // accepted, so the pair pins the boundary exactly.
        play.ExpectText("Buyers are at the office").WalkTo(buyer.Object.Position, within: 4.5f)
            .LookAt(buyer.Object.Position + Vector3.Up).Screenshot($"deal-{kind}-4-buyer")
            .TalkTo(buyer).Offer(price + 1).ExpectText("The buyer refused your offer (2/3)")
            .Screenshot($"deal-{kind}-5-haggling").Offer(price).WatchAdvert().ExpectText("Vehicle sold (+5 xp)");
        Assert.False(vehicle.Exists() || buyer.Exists() || ModalScreen.AnyOpen);

        play.Restart(crash: true);
        play.Frames(3).Press(Key.Tab).ExpectText("No vehicles yet");
        // Bought for 2,000 and sold for 2,600, the player would end with 9,000 - 2,000 + 2,600 =
        // 9,600. TotalEarned is the sale price, 2,600, and not the profit of 600. The sale brings
        // 5 of the 15 experience points, so the other 10 come from earlier steps.
        Assert.Equal(
            (Money: 9000.0 - paid + price, Experience: 15, CarsPurchased: 1, CarsSold: 1, TotalEarned: price),
            (Progress.Money, Progress.Experience, Progress.CarsPurchased, Progress.CarsSold, Progress.TotalEarned));
    }

    /// <summary>The first new game in which such a vehicle can be afforded, and its nearest seller.</summary>
    private static Play TownOffering(bool isBike, out CarOwner seller)
    {
        // Seeds are tried in a fixed order, so the choice is the same on every run. A game without
        // a match is disposed before the next opens; the one returned stays open and belongs to
        // the caller.
        for (var seed = 1; seed <= 20; seed++)
        {
            var play = Play.Town(seed);
            // The type test binds tighter than the comparison, so the first filter keeps bikes
            // when isBike is true and all other vehicles when it is false. MinBy gives null when
            // nothing is left.
            var nearest = Scene.FindAll<CarOwner>()
                .Where(owner => owner.carForSale.controller is BikeController == isBike)
                .Where(owner => owner.carForSale.Info.SaleInfo.CurrentPrice <= Progress.Money)
                .MinBy(owner => Vector3.Distance(owner.Object.Position, TownPlan.Office.Center));
            if (nearest is not null)
            {
                seller = nearest;
                return play;
            }

            play.Dispose();
        }

        throw new StageException("No new game offers one.");
    }
}
