namespace Forecourt.Game;

/// <summary>The stored record of the houses that the player has bought.</summary>
public sealed class PlayerHouseData
{
    /// <summary>House numbers, in order of purchase.</summary>
    public List<int> Houses = [];

    public void AddHouse(int number)
    {
        if (!Houses.Contains(number))
            Houses.Add(number);
    }
}
