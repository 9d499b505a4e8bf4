namespace Client.Services;

/// <summary>The tournament table's seats (<c>HTSlot_Manager</c>).</summary>
public interface ITournamentSlots
{
    /// <summary>Empties the seat list and makes that number the local player's.</summary>
    void TestMyUserSeq(long userSeq);

    /// <summary>That player's seat, or null.</summary>
    ITournamentSeat? GetPlayerData(long userSeq);
}
