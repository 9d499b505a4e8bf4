using Client.Services;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>What the developer's tournament panel drives of the table: the managers it reaches and the card deal it starts.</summary>
public sealed partial class Tournament_Manager : ITournamentTable
{
    private PendingTableManagers? pendingManagers;

    public ITournamentSlots slotMgr => seatManager is { } seats ? seats : Pending;

    public ITournamentBetting bettingMgr => Pending;

    public ITournamentCommunityCards communityCardMgr => Pending;

    public ITournamentUi uiMgr => hudManager is { } hud ? hud : Pending;

    public IHoldemCard NewCard() => new PendingTableManagers.Card();

    /// <summary>Deals the community cards; the cards' deal comes with the table's card objects, until then it ends at once.</summary>
    public IEnumerator<Wait> CommunityCardSeqIE(bool allCards, int firstIndex)
    {
        yield break;
    }

    private PendingTableManagers Pending => pendingManagers ??= new PendingTableManagers(World);
}
