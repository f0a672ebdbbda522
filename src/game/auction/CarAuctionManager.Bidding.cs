using System.Globalization;

namespace Forecourt.Game;

public sealed partial class CarAuctionManager
{
    private const string BidTrigger = "Bid";
    private const float OpeningBid = 150;

    /// <summary>Each bid step is this share of the start price above the one before.</summary>
    private const float StepShare = 0.02f;

    /// <summary>Seconds after the last bid at which the crowd bids again.</summary>
    private float aiBindTime;

    public required NameContainer nameContainer { get; init; }
    public required AudioSource bidSound { get; init; }
    public required AudioSource aiBidSound { get; init; }

    /// <summary>Seconds without a bid after which the hammer falls.</summary>
    public float waitNewBidTime { get; init; } = 5;

    /// <summary>Seconds since the last bid.</summary>
    public float tmpWaitNewBidTime { get; private set; }

    public float startValue { get; private set; }
    public float currentValue { get; private set; }

    /// <summary>The bid steps of the current lot, smallest first.</summary>
    public float[] bidValues { get; } = new float[4];

    public bool isLastBidPlayer { get; private set; }

    /// <summary>The crowd made the last bid.</summary>
    public bool isWaitingPlayer { get; private set; }

    /// <summary>The player's bid of one of the steps. His money is the screen's concern.</summary>
    public void AddBid(int step)
    {
        if (step >= 0 && step < bidValues.Length)
            AddMyBid(bidValues[step]);
    }

    public void AddMyBid(float amount)
    {
        if (isCarStart && !isLastBidPlayer)
            NewBid(amount, isPlayer: true);
    }

    public void NewBid(float amount, bool isPlayer)
    {
        var room = CurrentRoom;
        currentValue += amount;
        tmpWaitNewBidTime = 0;
        room.lastBidText.Text = currentValue.ToString("##,#", CultureInfo.InvariantCulture) + " $";
        room.lastPlayerText.Text = isPlayer ? nameContainer.playerName : nameContainer.GetRandomName();
        aiBindTime = CrowdDelay(room);
        if (isSitting)
            (isPlayer ? bidSound : aiBidSound).Play();
        Cue(isPlayer ? playerModel : inPeoples.Count > 0 ? Utils.GetRandomItemToList(inPeoples) : null, BidTrigger);
        (isWaitingPlayer, isLastBidPlayer) = (!isPlayer, isPlayer);
        panel?.UpdateBidPanels();
    }

    /// <summary>Quick while the lot is cheap, slower up to the crowd's ceiling, and from there on later than the hammer.</summary>
    private float CrowdDelay(AuctionRoom room) =>
        currentValue < room.midValue ? 0.3f * waitNewBidTime + 0.3f
        : currentValue < room.aiLastBid ? 0.6f * waitNewBidTime
        : waitNewBidTime + 5;

    private void SetPrices(AuctionRoom room)
    {
        (startValue, currentValue) = (room.startValue, room.currentValue);
        for (var i = 0; i < bidValues.Length; i++)
            bidValues[i] = startValue * StepShare * (i + 1);
    }

    private void RunBidding()
    {
        if (tmpWaitNewBidTime > aiBindTime)
            NewBid(Chance.Range(bidValues[0], bidValues[0] + 1), isPlayer: false);
        if (tmpWaitNewBidTime > waitNewBidTime)
            EndCarAuction();
        else
            tmpWaitNewBidTime += Time.Delta;
    }
}
