namespace Forecourt.Game;

public sealed partial class TimeManager
{
    public enum Day
    {
        None,
        Monday,
        Tuesday,
        Wednesday,
        Thursday,
        Friday,
        Saturday,
        Sunday,
    }

    /// <param name="startDay">The hour at which a day begins.</param>
    /// <param name="endDay">The hour of nightfall.</param>
    /// <param name="oneDaySec">Seconds from the one to the other.</param>
    public sealed record TimeConfig(float startDay, float endDay, float oneDaySec);

    /// <summary>What an <see cref="ITimeControl"/> is told.</summary>
    /// <param name="totalDay">Days ended by sleeping so far.</param>
    public sealed record DayInfo(Day day, int totalDay, float clock, DayInfo.InfoType infoType)
    {
        public enum InfoType
        {
            None,
            Day,
            Night,
            Sleep,
            InitMe,
        }
    }
}
