using System.Globalization;

namespace Forecourt.Game;

/// <summary>The town's auction: on its open days, four lots are sold one after another.</summary>
public sealed partial class CarAuctionManager : Component, ITimeControl
{
    private const int EarliestOpening = 8, LatestOpening = 11;
    private const float WaitingMurmur = 0.35f, WaitingMusic = 0.1f;

    /// <summary>Raised when the last lot has been hammered and all is paid.</summary>
    public event Action? OnEnd;

    /// <summary>Without one, the auction never opens.</summary>
    public required TimeManager? timeManager { get; init; }

    public required IReadOnlyList<TimeManager.Day> openDays { get; init; }

    /// <summary>The four stages, in the order of sale.</summary>
    public required IReadOnlyList<AuctionRoom> rooms { get; init; }

    public required AudioSource speakPeoplesSource { get; init; }
    public required AudioSource jazzMusicSource { get; init; }

    /// <summary>The notice of the opening hour.</summary>
    public required SceneObject openUIPanel { get; init; }

    public required Label openUIText { get; init; }
    public required SceneObject ticketSaler { get; init; }
    public required WorldText ticketPriceText { get; init; }

    /// <summary>What the sign says.</summary>
    public float ticketPrice { get; init; } = TicketSellerInteractable.Price;

    /// <summary>Today's opening hour.</summary>
    public int openClock { get; private set; }

    /// <summary>An auction is set up, and has not ended.</summary>
    public bool isOpenToday { get; private set; }

    public bool isStart { get; private set; }

    /// <summary>It is set up, and has yet to start.</summary>
    public bool IsWaiting => isOpenToday && !isStart;

    public bool CheckDay => true;
    public bool CheckNight => false;
    public bool CheckSleep => true;
    public bool InitMe => true;

    public void TimeControl(TimeManager.DayInfo info)
    {
        if (!openDays.Contains(info.day))
            return;
        if (info.infoType == TimeManager.DayInfo.InfoType.Day)
        {
            openClock = Chance.Range(EarliestOpening, LatestOpening);
            Setup();
        }
        else if (info.infoType == TimeManager.DayInfo.InfoType.Sleep)
        {
            // A ticket is good for the day on which it was bought. It ends with that day, not with the set-up, which
            // a restart on the same day repeats: the ticket paid for that morning must still let the player in.
            PlayerData.playerData.auctionTicket = 0;
            ticketSaler.Active = false;
            CloseHall();
            ResetAuction();
        }
    }

    /// <summary>A set-up replaces whatever an earlier one left, so that there is only ever one set of lots.</summary>
    public void Setup()
    {
        ResetAuction();
        ticketPriceText.Text = string.Create(CultureInfo.InvariantCulture, $"Ticket Price \n{ticketPrice} $");
        (speakPeoplesSource.Volume, jazzMusicSource.Volume) = (WaitingMurmur, WaitingMusic);
        speakPeoplesSource.Object.Active = jazzMusicSource.Object.Active = true;
        // The opening hour goes to the log at the error level, where the hall's keepers look for it.
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"open clock {openClock}"));
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"num {openClock}"));
        openUIText.Text = string.Create(CultureInfo.InvariantCulture, $"Ruro Deriroz will open at {openClock:00}: 00 am");
        openUIPanel.Active = true;
        ticketSaler.Active = true;
        GatherCrowd();
        DrawLots();
        isOpenToday = true;
        CreateCarModels();
    }

    /// <summary>Clears the hall. Lots that were not handed over are destroyed, won or not.</summary>
    public void ResetAuction()
    {
        StopRoutines();
        openUIPanel.Active = false;
        auctionCarsData.Clear();
        auctionCars.Clear();
        Utils.SetActiveList([.. inPeoples, .. inGroup], active: false);
        foreach (var room in rooms)
            room.Clear();
        isStart = isCarWait = isCarStart = isWaitingPlayer = isLastBidPlayer = false;
        (roomIndex, startValue, currentValue, tmpWaitNewBidTime) = (0, 0, 0, 0);
    }

    protected override void OnCreate()
    {
        rareCarRatio = auctionConfig.rareCarRatio;
        timeManager?.RegisterOnDay(this);
        if (timeManager?.dayInfo is { } today)
            TimeControl(today);
    }

    protected override void OnEnable() => TimeCycle.NewClock += NewClock;

    protected override void OnDisable() => TimeCycle.NewClock -= NewClock;

    protected override void OnFrame()
    {
        if (IsWaiting)
            AdmitNewcomers();
        else if (isCarStart)
            RunBidding();
    }

    private void CloseHall() => isOpenToday = speakPeoplesSource.Object.Active = jazzMusicSource.Object.Active = false;
}
