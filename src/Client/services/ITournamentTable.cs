using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Services;

/// <summary>
/// What the tournament test panel drives of the tournament table's manager (<c>Tournament_Manager</c>): its table
/// state, its seat, betting, community-card and interface managers, and the operations a server record would start.
/// </summary>
public interface ITournamentTable
{
    long minBetMoney { get; set; }

    long dealerUserSeq { get; set; }

    List<CStartBettingData> playerList { get; set; }

    List<CStartBettingData> startBetSlotList { get; set; }

    List<CCard> communityCard { get; }

    ITournamentSlots slotMgr { get; }

    ITournamentBetting bettingMgr { get; }

    ITournamentCommunityCards communityCardMgr { get; }

    ITournamentUi uiMgr { get; }

    /// <summary>A card object of the hold'em scene with no card set.</summary>
    IHoldemCard NewCard();

    /// <summary>Applies a room-information record: room and pot labels, blind level, seats, cards and round state.</summary>
    void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, List<CCard>? ownCards,
        CTexasHoldemMadeInfo? madeHand, long turnUserSeq, int remainTime);

    /// <summary>Without community cards shows the local player's cards and made hand; with them highlights the made hand.</summary>
    void Recv_SetSpreadCard(CCard[] cards, List<CCard>? communityCards, CTexasHoldemMadeInfo? madeHand);

    /// <summary>A player's ante or blind: the seat's money and label, chips thrown to the pot.</summary>
    void AnteBetting(long userSeq, eBetting betting, long amount);

    /// <summary>Opens the local player's betting controls and starts the seat's turn timer.</summary>
    void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime);

    /// <summary>Deals the table's community cards.</summary>
    IEnumerator<Wait> CommunityCardSeqIE(bool allCards, int firstIndex);

    /// <summary>Places every seated player's two cards at once.</summary>
    void SetPlayerCard_Immediate();
}
