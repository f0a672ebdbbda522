/*
 * Carries out the random player's larger deeds: using an interactable, getting a vehicle into a
 * bay, driving flat out, bidding, and changing his money or the hour. ActInWorld and ActOnScreen
 * choose among them, and the text that each deed returns is what PlayRound notes for the story of
 * a failure. Where the state of the game rules a deed out, it gives way to a plainer one or ends
 * early.
 */
namespace Forecourt.Testing;

// Left to itself it would never find a counter, nor have the money or a vehicle for it.
public sealed partial class RandomPlayer
{
    private const int MostGifts = 4;
    private const int LongestWaitForLot = 20;

    private static readonly double[] Fortunes = [0, 40, 9_000, 300_000, 5_000_000];

    /// <summary>Goes by kind of interactable, however many there are of each, and favours those that are hard to come by.</summary>
    private string VisitSomething()
    {
        if (Player.Current is not { Object.Active: true } || ModalScreen.AnyOpen)
            return HoldOrRelease();
        if (dice.Value < 0.2f)
            return BringVehicle();
        var kinds = Scene.FindAll<InteractableObject>().GroupBy(each => each.GetType()).ToList();
        // A kind counts as seldom until its name is in Reached, except the entrance to the
        // auction, which stays seldom for good.
        var seldom = kinds.FindAll(kind => !Reached.Contains(kind.Key.Name) || kind.Key == typeof(EnterAuctionInteractableObject));
        // The kind is drawn first and then one of that kind, so fifty of one and a single one of
        // another have even chances.
        var thing = dice.Pick([.. dice.Pick(seldom.Count > 0 && dice.Value < 0.4f ? seldom : kinds)]);
        if (play.PlaceBefore(thing) is not { } place)
            return $"no way to {thing.Object}";
        play.Release(HeldKeys).StandAt(place);
        // StandAt runs three frames, in which the thing may go or a screen may open, so all this
        // is tested again.
        if (!thing.Exists() || ModalScreen.AnyOpen || Player.Current is not { Object.Active: true } player)
            return $"missed {thing.Object}";
        // Pitch grows downwards: eyes 1 m above the thing's middle and 2 m from it give asin 0.5,
        // which is 30 degrees down.
        player.personController.pitch = MathF.Asin((player.c.Object.Position - Walking.MiddleOf(thing)).Normalized.Y) * Maths.RadToDeg;
        Wait(frames: 2);
        if (Player.Current?.Target == thing)
            Reached.Add(thing.GetType().Name);
        return $"{Tap(Key.E)} at {thing.Object}";
    }

    /// <summary>Stands one of the player's vehicles in a bay, or tows it home and lists it.</summary>
    private string BringVehicle()
    {
        var bay = dice.Pick(Scene.FindAll<OwnedVehicleBay>()).Object;
        var pose = new GroundPose(bay.Require<Collider>().Bounds.Center with { Y = 0.6f }, bay.EulerAngles.Y);
        if (play.OwnedCars.Any(car => Vector3.Distance(car.Object.Position, pose.Position) < 6))
            return "the bay is taken";
        // Gifts end at four vehicles; from then on one that he owns is listed or moved.
        if (play.OwnedCars.Count < MostGifts)
            return $"gift of {play.Own(dice.Pick(Enum.GetValues<VehicleKind>()), pose).Object} in {bay}";
        var owned = dice.Pick(play.OwnedCars);
        if (dice.Value < 0.4f && VehicleService.Current is { } towing && towing.FindTowPos())
        {
            towing.TowCar(owned);
            PlayerCarsDealership.AddCarForSale(owned);
            return $"{owned.Object} listed";
        }

        owned.Object.SetPose(pose.Position, pose.Rotation);
        return $"{owned.Object} moved to {bay}";
    }

    private string FloorIt()
    {
        play.Hold(Key.W);
        Wait((int)(dice.Range(1f, 3f) * play.FrameRate));
        return "full throttle";
    }

    private string AwaitBidding(CarAuctionManager auction)
    {
        if (TimeCycle.GetTime() < auction.openClock)
            play.SetHour(auction.openClock);
        for (var second = 0; second < LongestWaitForLot && !auction.isWaitingPlayer; second++)
            Wait((int)play.FrameRate);
        var bid = dice.Pick(auction.panel!.bidBttns);
        // A button that is covered or disabled is not in Clickable, and the click is then left
        // out.
        if (Clickable().Exists(each => each.Target == bid.Object))
            play.Click(bid);
        Wait((int)(dice.Range(0f, 6f) * play.FrameRate));
        return "bid";
    }

    private string ChangeFortune()
    {
        if (TimeManager.Current is null)
            return MoveMouse();
        var (money, hour) = (dice.Pick(Fortunes), dice.Range(7f, 23f));
        play.SetMoney(money);
        // Sleep needs him on foot with no screen open; failing that the clock may be set, but
        // forwards only: at 12 a drawn 9.5 leaves it alone.
        if (dice.Value < 0.3f && Player.Current is { Object.Active: true } && !ModalScreen.AnyOpen)
            TimeManager.Current.Sleep();
        else if (hour > TimeCycle.GetTime() && dice.Value < 0.3f)
            play.SetHour(hour);
        return $"fortune of {money}";
    }
}
