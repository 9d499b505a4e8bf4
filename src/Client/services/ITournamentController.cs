using Common.Protocol;
using Common.Util;

namespace Client.Services;

/// <summary>
/// The tournament table's controller (<c>Tournament_Manager</c>) as the tournament game server's records drive it:
/// the table state the handlers read and write, the operations each record starts, and the few widget calls a
/// handler makes on the betting panel, the information panel, the popup layer and a seat. The table puts itself
/// here while its scene is loaded; the handlers drop table records, with a log line, while there is none.
/// </summary>
public interface ITournamentController
{
    /// <summary>The server's clock in seconds, from the last join or move record.</summary>
    int serverTime { get; set; }

    /// <summary>The next in-game information answer refreshes the tabs without opening them.</summary>
    bool is_initiate { get; set; }

    /// <summary>The table was entered to watch.</summary>
    bool is_observe { get; }

    /// <summary>Re-buys taken at this table.</summary>
    int curRoomRebuyCount { get; set; }

    void hard_set_user_info(PROTOCOL_TG2C_JOIN_RESP answer);

    void hard_set_user_info(PROTOCOL_TG2C_OBSERVE_JOIN_RESP answer);

    /// <summary>Applies a room record as a player: room and pot labels, blind level, seats, cards and round state.</summary>
    void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, List<CCard>? ownCards,
        CTexasHoldemMadeInfo? madeHand, long turnUserSeq, int remainTime);

    /// <summary>Applies a room record as an observer, without own cards.</summary>
    void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, long turnUserSeq, int remainTime);

    void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime);

    void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice);

    void LeavePlayer(List<CLeaveRoomPlayerData> leavers);

    void ActiveEmoticonBtn();

    void UpdateEmoticon(long userSeq, int emoticonId);

    void Recv_SetWaitRoomPopup(eTournamentRoundState state, bool isFinal);

    void Recv_SetBreakTime(eTournamentRoundState state, DateTime? breakEnd);

    void Recv_StartGameState(PROTOCOL_TG2C_START_STATE_NTF notice);

    void SetThrowCards();

    void Recv_SetSpreadCard(CCard[] cards, List<CCard>? communityCards, CTexasHoldemMadeInfo? madeHand);

    void Recv_SetTurnOrder(PROTOCOL_TG2C_TURN_ORDER_NTF notice);

    void Recv_SetUITournament(PROTOCOL_TG2C_INGAME_UI_INFO_RESP answer);

    void Recv_RebuySuccess(bool withTicket);

    void Recv_AddonSuccess(bool withTicket);

    void Recv_AddonNTF(long userSeq, long chips);

    void Recv_OpenMyHandCard();

    void Recv_OpenHands(long userSeq, List<CCard> hands);

    void Recv_StraddleOption(bool reserved);

    void JoinGamePlayer(long userSeq, bool seated);

    void Recv_SetCommunityCard(eTournamentRoundState state, List<CCard>? communityCards);

    void Recv_ResultInfo(PROTOCOL_TG2C_RESULT_NTF notice);

    void Recv_SHOWDOWN_info(PROTOCOL_TG2C_SHOWDOWN_NTF notice);

    void AddPlayer(CTournamentPlayer player);

    /// <summary>The player is out of the tournament: the end view of his place and prize.</summary>
    void TournamentEnd(int rank, long rewardChips, bool isReEntry);

    /// <summary>Leaves the table for the lobby after a short delay.</summary>
    void EXIT_GAME();

    /// <summary>Reloads the table scene for a new entry, the tournament login cleared.</summary>
    void restart();

    /// <summary>Clears the hand in play before another table's room record.</summary>
    void ResetIngameLogic();

    /// <summary>The notice popup of the table's popup layer.</summary>
    void SetGamePopup(string title, string body);

    /// <summary>A box with one button that only closes it.</summary>
    void ShowGamePopup(string title, string body);

    /// <summary>A box whose one button leaves the table for the lobby.</summary>
    void ShowExitGamePopup(string title, string body);

    /// <summary>The betting panel's minimum raise.</summary>
    long raise_min_money { get; set; }

    /// <summary>The betting panel's auto-bet toggles become usable again.</summary>
    void EnableAutoBettingToggle(bool enabled);

    /// <summary>Turns every betting button of the betting panel off.</summary>
    void UpdateAllOffBettingButtons(bool allOff);

    /// <summary>A toast of the table's interface.</summary>
    void SetToastPopup(string text);

    /// <summary>The information panel's come-back button (true hides it).</summary>
    void SetComeBackBtn(bool hide);

    /// <summary>The information panel's straddle switch.</summary>
    void SetStraddleOption(bool on);

    /// <summary>Opens the seed-ticket prize choice on the popup layer.</summary>
    void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request);

    /// <summary>That player's seat shows these chips; nothing when he has no seat.</summary>
    void SetSeatChips(long userSeq, long chips);
}
