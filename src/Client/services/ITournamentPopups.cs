namespace Client.Services;

/// <summary>The tournament table's popups (<c>HT_UIGamePopup</c>).</summary>
public interface ITournamentPopups
{
    /// <summary>Opens the tournament-end box in its championship, win or lose form.</summary>
    void TournamentEnd(string title, int rank, long prize, string? rewardTicket);
}
