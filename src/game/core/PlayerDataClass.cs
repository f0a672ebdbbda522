namespace Forecourt.Game;

/// <summary>The player's progress. The public fields are the stored form: their names and order belong to the file.</summary>
public sealed class PlayerDataClass
{
    public const int DaysInMonth = 30;
    public const int DaysInWeek = 7;

    public static readonly Vector3 StartPosition = new(-4.71f, 1.04f, -16.87f);

    /// <summary>Pieces of scrap metal carried.</summary>
    public int metal;

    /// <summary>The id of the owned vehicle that is taken to the drift track.</summary>
    public int selectedVehicleIdForMap;

    public int TotalEarned;
    public int CarsSold;

    /// <summary>Drinks held.</summary>
    public int beer;

    public Vector3 PlayerPosition = StartPosition;

    /// <summary>Euler angles.</summary>
    public Vector3 PlayerRotation;

    public int CarsPurchased;
    public int auctionTicket;
    public int traderSkill;

    /// <summary>Change it through <see cref="Money"/>, or the display will not hear of it.</summary>
    public double money = 9000;

    /// <summary>Change it through <see cref="Experience"/>, or the display will not hear of it.</summary>
    public int experience;

    public int MaxFreeMoneyAds = 5;

    /// <summary>The end of the wait for more free money, in local time.</summary>
    public DateTime lastFreeMoneyAdsDay;

    public int FreeMoneyAds;
    public int DaysPlayed;

    /// <summary>The day of the month; 0 before the first sleep.</summary>
    public int Day;

    /// <summary>1 is Monday; 0 before the first sleep.</summary>
    public int CurrentDayIndex;

    public bool FirstLogin;

    public double Money
    {
        get => money;
        set
        {
            money = value;
            PlayerData.RaiseMoneyChanged();
        }
    }

    public int Experience
    {
        get => experience;
        set
        {
            experience = value;
            PlayerData.RaiseExperienceChanged();
        }
    }

    public int AuctionTicket { get => auctionTicket; set => auctionTicket = value; }
    public int TraderSkill { get => traderSkill; set => traderSkill = value; }

    /// <summary>Puts the default in place of each stored number that the game could not go on from.</summary>
    internal PlayerDataClass Mended()
    {
        var fresh = new PlayerDataClass();
        PlayerPosition = WorldLimits.Contain(PlayerPosition) ? PlayerPosition : fresh.PlayerPosition;
        PlayerRotation = PlayerRotation.IsAllFinite ? PlayerRotation : fresh.PlayerRotation;
        money = double.IsFinite(money) ? money : fresh.money;
        traderSkill = traderSkill is >= 0 and <= PlayerData.MaxTraderLevel ? traderSkill : fresh.traderSkill;
        Day = Day is >= 0 and <= DaysInMonth ? Day : fresh.Day;
        CurrentDayIndex = CurrentDayIndex is >= 0 and <= DaysInWeek ? CurrentDayIndex : fresh.CurrentDayIndex;
        return this;
    }
}
