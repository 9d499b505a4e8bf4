namespace Client.Services;

/// <summary>The tournament table's betting display (<c>HT_UIBettingManager</c>).</summary>
public interface ITournamentBetting
{
    /// <summary>Adds the player to the winners of the hand.</summary>
    void SetWinPlayerInfo(long userSeq);

    /// <summary>Animates the pot's chips to the winners.</summary>
    void ResultChip();
}
