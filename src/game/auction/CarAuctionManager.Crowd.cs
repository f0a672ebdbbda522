namespace Forecourt.Game;

public sealed partial class CarAuctionManager
{
    private const float FirstArrivalSeconds = 10;
    private const int LeastArrivalSeconds = 15, MostArrivalSeconds = 19;

    /// <summary>So many stay outside until the hour strikes.</summary>
    private const int Latecomers = 4;

    private readonly List<SceneObject> inPeoples = [], tmpPeoples = [], inGroup = [], tmpGroups = [];

    /// <summary>The waiting person whose turn the player took.</summary>
    private SceneObject? tmpPlayerModel;

    private float newCustomerTime;

    /// <summary>The seated bidders, all hidden at first.</summary>
    public required IReadOnlyList<SceneObject> peoples { get; init; }

    /// <summary>Knots of onlookers, all hidden at first.</summary>
    public required IReadOnlyList<SceneObject> groups { get; init; }

    public required SceneObject auctionMainCam { get; init; }
    public SceneObject? playerModel { get; init; }

    /// <summary>The player's screen, while he is seated.</summary>
    public CarAuctionPanel? panel { get; set; }

    public bool isSitting { get; private set; }

    public void NewClock(int hour)
    {
        if (!IsWaiting)
            return;
        if (hour >= openClock)
            StartAuction();
        FillHall();
    }

    /// <summary>Moves the day on to the opening hour; the clock's next frame then starts the auction.</summary>
    public void SkipStartTime()
    {
        if (!IsWaiting)
            return;
        timeManager?.clock = openClock;
        AwaitNextArrival();
        FillHall();
    }

    public void InitUI(CarAuctionPanel screen) => panel = screen;

    /// <summary>Seats the player, and opens the screen that was attached beforehand.</summary>
    public void EnterArea()
    {
        isSitting = auctionMainCam.Active = true;
        playerModel?.Active = true;
        tmpPlayerModel = TakeOne(tmpPeoples);
        panel?.Init(this);
    }

    /// <summary>Leaving twice is harmless.</summary>
    public void ExitArea()
    {
        if (tmpPlayerModel is not null)
            tmpPeoples.Add(tmpPlayerModel);
        playerModel?.Active = false;
        isSitting = auctionMainCam.Active = false;
        (tmpPlayerModel, panel) = (null, null);
    }

    private static SceneObject? TakeOne(List<SceneObject> waiting)
    {
        if (waiting.Count == 0)
            return null;
        var one = Utils.GetRandomItemToList(waiting);
        waiting.Remove(one);
        return one;
    }

    private static void LetOneIn(List<SceneObject> waiting, List<SceneObject> present)
    {
        if (TakeOne(waiting) is not { } newcomer)
            return;
        present.Add(newcomer);
        newcomer.Active = true;
    }

    /// <summary>Only someone who can be seen moves: a hidden figure would keep the cue, and act on it when next shown.</summary>
    private static void Cue(SceneObject? person, string trigger)
    {
        if (person is { IsActiveInScene: true })
            person.GetInChildren<Animator>()?.SetTrigger(trigger);
    }

    private void GatherCrowd()
    {
        newCustomerTime = FirstArrivalSeconds;
        foreach (var list in (List<SceneObject>[])[inPeoples, tmpPeoples, inGroup, tmpGroups])
            list.Clear();
        tmpPeoples.AddRange(peoples);
        tmpGroups.AddRange(groups);
    }

    private void AdmitNewcomers()
    {
        newCustomerTime -= Time.Delta;
        if (newCustomerTime > 0)
            return;
        AwaitNextArrival();
        if (tmpPeoples.Count > Latecomers)
            LetOneIn(tmpPeoples, inPeoples);
        LetOneIn(tmpGroups, inGroup);
    }

    private void AwaitNextArrival() => newCustomerTime = Chance.Range(LeastArrivalSeconds, MostArrivalSeconds);

    private void FillHall()
    {
        tmpPeoples.Clear();
        inPeoples.Clear();
        inPeoples.AddRange(peoples);
        Utils.SetActiveList(inPeoples, active: true);
        LetOneIn(tmpGroups, inGroup);
    }
}
