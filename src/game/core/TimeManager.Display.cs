/*
 * Writes the clock and day labels, touching the clock's text only when the shown hour or minute
 * changes.
 */
using System.Globalization;

namespace Forecourt.Game;

public sealed partial class TimeManager
{
    private const int Noon = 12;

    private Label? clockText;
    private Label? dayText;
    private (int Hour, int Minute)? shownTime;

    /// <summary>Shows twelve hours with "am" and "pm".</summary>
    public bool usePM { get; init; }

    /// <summary>Of the present hour, 0 to 60.</summary>
    public float minutes => clock % 1 * 60;

    /// <summary>
    /// Noon itself counts as pm.
    /// </summary>
    private string clockStateString => clock >= Noon ? "pm" : "am";

    private void ShowClock()
    {
        var (hour, minute) = ((int)clock, (int)minutes);
        if (shownTime == (hour, minute))
            return;
        shownTime = (hour, minute);
        // With usePM, 13.5 shows as "01:30 pm" and 12.25 as "12:15 pm", while the hour after
        // midnight stays "00".
        clockText?.Text = usePM
            ? string.Create(CultureInfo.InvariantCulture, $"{(hour > Noon ? hour - Noon : hour):00}:{minute:00} {clockStateString}")
            : string.Create(CultureInfo.InvariantCulture, $"{hour:00}:{minute:00}");
    }

    private void ClearClock()
    {
        // Forgotten along with the text, or ShowClock would skip a time equal to the last one
        // shown and leave the label blank.
        shownTime = null;
        clockText?.Text = "";
    }

    private void ShowDay() => dayText?.Text = $"{dayName} - {PlayerData.playerData.DaysPlayed}";
}
