namespace Forecourt.Plays;

/// <summary>What a player does at the auction.</summary>
internal static class AuctionSteps
{
    /// <summary>No lot takes longer than this.</summary>
    private const float LotSeconds = 150;

    public static CarAuctionManager Auction =>
        Scene.Find<CarAuctionManager>() ?? throw new StageException("The scene has no auction.");

    extension(Play play)
    {
        public Play VisitSeller() => play.Visit(play.Nearest<TicketSellerInteractable>());

        public Play TakeSeat() => play.Visit(play.Nearest<EnterAuctionInteractableObject>()).WatchAdvert();

        /// <summary>Buys a ticket on a Monday and sits down as the first lot is called.</summary>
        public Play Attend() => play.VisitSeller().Click("Close").TakeSeat().SetHour(Auction.openClock);

        public Play UntilBiddingOpens() => play.Until(() => Auction.isCarStart, LotSeconds);

        public Play UntilHammer() => play.UntilBiddingOpens().Until(() => !Auction.isCarStart, LotSeconds);

        /// <summary>Answers each of the crowd's bids with the largest step, until the hammer falls.</summary>
        /// <returns>The hammer price.</returns>
        public float WinLot()
        {
            var price = 0f;
            for (play.UntilBiddingOpens(); Auction.isCarStart; play.Until(() => Auction.isWaitingPlayer || !Auction.isCarStart))
            {
                play.Frames().Click("Bid 4");
                Assert.True(Auction.isLastBidPlayer);
                price = Auction.currentValue;
                play.Until(() => !Auction.isLastBidPlayer || !Auction.isCarStart);
            }

            return price;
        }

        /// <summary>Calls the lots that are left and hammers each at once, to the crowd.</summary>
        public Play HurryToTheEnd()
        {
            while (Auction.isOpenToday)
            {
                play.UntilBiddingOpens();
                Auction.EndCarAuction();
            }

            return play.Frames(2);
        }

        private Play Visit(InteractableObject thing) => play.StandBefore(thing).Use(thing).WatchAdvert().Frames(2);
    }
}
