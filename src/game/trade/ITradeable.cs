namespace Forecourt.Game;

/// <summary>Someone whom the player can make an offer.</summary>
public interface ITradeable
{
    /// <returns>Whether the offer is accepted.</returns>
    bool Trade(int offer);
}
