namespace Forecourt.Engine;

/// <summary>One loaded advert, good for one showing. Its service raises the callbacks.</summary>
public abstract class Advert
{
    public Action? Opened { get; set; }
    public Action<string>? FailedToOpen { get; set; }
    public Action? ImpressionRecorded { get; set; }
    public Action? Clicked { get; set; }
    public Action<AdRevenue>? Paid { get; set; }
    public Action? Closed { get; set; }

    /// <summary>What the service said when it delivered the advert.</summary>
    public required string Response { get; init; }

    public abstract bool CanShow { get; }

    /// <summary>Ends in either <see cref="Closed"/> or <see cref="FailedToOpen"/>.</summary>
    /// <param name="onReward">Runs once if a rewarded advert is watched for long enough.</param>
    public abstract void Show(Action<AdReward>? onReward = null);

    /// <summary>Gives the advert up. A showing that has begun runs to its end.</summary>
    public abstract void Destroy();
}
