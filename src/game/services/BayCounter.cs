namespace Forecourt.Game;

/// <summary>Where the player asks for something to be done with the vehicle in an <see cref="OwnedVehicleBay"/>.</summary>
public abstract class BayCounter : InteractableObject
{
    private string? usualPrompt;

    /// <summary>Takes the place of the prompt while the bay is empty.</summary>
    public string? EmptyBayPrompt { get; init; }

    /// <summary>The owned vehicle that stands in the bay.</summary>
    public Car? car
    {
        get => field.OrNull();
        set
        {
            field = value;
            ShowPrompt();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowPrompt();
    }

    private void ShowPrompt()
    {
        usualPrompt ??= InteractionName;
        InteractionName = car is null ? EmptyBayPrompt ?? usualPrompt : usualPrompt;
    }
}
