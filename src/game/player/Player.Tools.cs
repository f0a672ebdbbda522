namespace Forecourt.Game;

public sealed partial class Player
{
    public required SceneObject hammer { get; init; }
    public required SceneObject beerHand { get; init; }

    /// <summary>Shown while the drink is in hand.</summary>
    public required SceneObject drinkBeerButton { get; init; }

    /// <summary>Takes the hammer out or puts it away.</summary>
    public void ShowHammer() => Toggle(hammer, other: beerHand);

    /// <summary>Takes a drink out, if he has one, or puts it away.</summary>
    public void ShowBeerHand()
    {
        if (PlayerData.playerData.beer > 0 || beerHand.Active)
            Toggle(beerHand, other: hammer);
    }

    private static void Toggle(SceneObject tool, SceneObject other)
    {
        tool.Active = !tool.Active;
        if (tool.Active)
            other.Active = false;
    }
}
