/*
 * Takes the place of the table controller under the packet handlers, so a test can see which
 * method a packet led to and with what values. Methods run no table logic: they append a line to
 * Calls through Call, with lists cut down to counts and whole packets left out. The settable
 * properties are plain storage that no method here touches, so a test sets them before a packet
 * and reads back what the handler wrote. The popup methods also put their texts in Popups.
 */
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The table controller as a recording stand-in: every call in order, as "Name args", and the state the handlers read and write.</summary>
public sealed class RecordingTournamentController : ITournamentController
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Writing this or the other state properties adds nothing to Calls, so a test checks the value
    /// itself, not a line.
    /// </summary>
    public int serverTime { get; set; }

    public bool is_initiate { get; set; }

    public bool is_observe { get; set; }

    public int curRoomRebuyCount { get; set; }

    public long raise_min_money { get; set; }

    /// <summary>
    /// One list for all three popup methods, in call order. The nth pair belongs to the nth popup
    /// line in Calls, which tells which of the three was used.
    /// </summary>
    public List<(string Title, string Body)> Popups { get; } = [];

    private void Call(string text) => Calls.Add(text);

    /// <summary>
    /// The overloads share a name, so the fixed word "player" or "observer" is what shows which
    /// answer the handler passed on.
    /// </summary>
    public void hard_set_user_info(PROTOCOL_TG2C_JOIN_RESP answer) => Call("hard_set_user_info player");

    public void hard_set_user_info(PROTOCOL_TG2C_OBSERVE_JOIN_RESP answer) => Call("hard_set_user_info observer");

    /// <summary>
    /// The cards and the made hand are left out, so they may be null without changing the line.
    /// Room 7 with three players, turn 8001 and 10 seconds gives "Recv_SetRoomInfo player room 7
    /// players 3 turn 8001 remain 10". The player list must not be null, since its count is read.
    /// </summary>
    public void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, List<CCard>? ownCards,
        CTexasHoldemMadeInfo? madeHand, long turnUserSeq, int remainTime) =>
        Call($"Recv_SetRoomInfo player room {room.m_iRoomIdx} players {players.Count} turn {turnUserSeq} remain {remainTime}");

    /// <summary>
    /// Differs from the player's line by the word "observer"; this overload takes no own cards or
    /// made hand.
    /// </summary>
    public void Recv_SetRoomInfo(CTournamentRoomData room, List<CTournamentPlayer> players, List<CCard>? communityCards, long turnUserSeq, int remainTime) =>
        Call($"Recv_SetRoomInfo observer room {room.m_iRoomIdx} players {players.Count} turn {turnUserSeq} remain {remainTime}");

    public void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime) => Call($"Recv_SetMyBettingInfo {callOnly} {callAmount} {remainTime}");

    /// <summary>
    /// The name alone is kept, so two different betting notices leave identical lines.
    /// </summary>
    public void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice) => Call("Recv_BettingInfo");

    public void LeavePlayer(List<CLeaveRoomPlayerData> leavers) => Call($"LeavePlayer {leavers.Count}");

    public void ActiveEmoticonBtn() => Call("ActiveEmoticonBtn");

    public void UpdateEmoticon(long userSeq, int emoticonId) => Call($"UpdateEmoticon {userSeq} {emoticonId}");

    public void Recv_SetWaitRoomPopup(eTournamentRoundState state, bool isFinal) => Call($"Recv_SetWaitRoomPopup {state} {isFinal}");

    /// <summary>
    /// The break's end is not recorded, so a test can check the state but not the time handed over.
    /// </summary>
    public void Recv_SetBreakTime(eTournamentRoundState state, DateTime? breakEnd) => Call($"Recv_SetBreakTime {state}");

    public void Recv_StartGameState(PROTOCOL_TG2C_START_STATE_NTF notice) => Call("Recv_StartGameState");

    public void SetThrowCards() => Call("SetThrowCards");

    /// <summary>
    /// Counts the dealt cards alone: two cards give "Recv_SetSpreadCard 2", with or without
    /// community cards or a made hand.
    /// </summary>
    public void Recv_SetSpreadCard(CCard[] cards, List<CCard>? communityCards, CTexasHoldemMadeInfo? madeHand) => Call($"Recv_SetSpreadCard {cards.Length}");

    public void Recv_SetTurnOrder(PROTOCOL_TG2C_TURN_ORDER_NTF notice) => Call("Recv_SetTurnOrder");

    public void Recv_SetUITournament(PROTOCOL_TG2C_INGAME_UI_INFO_RESP answer) => Call("Recv_SetUITournament");

    public void Recv_RebuySuccess(bool withTicket) => Call($"Recv_RebuySuccess {withTicket}");

    public void Recv_AddonSuccess(bool withTicket) => Call($"Recv_AddonSuccess {withTicket}");

    public void Recv_AddonNTF(long userSeq, long chips) => Call($"Recv_AddonNTF {userSeq} {chips}");

    public void Recv_OpenMyHandCard() => Call("Recv_OpenMyHandCard");

    /// <summary>
    /// The count is bare here, "Recv_OpenHands 8001 2", while RecordingTableParts brackets it as
    /// "[2]"; expected lines can't be shared between the two.
    /// </summary>
    public void Recv_OpenHands(long userSeq, List<CCard> hands) => Call($"Recv_OpenHands {userSeq} {hands.Count}");

    public void Recv_StraddleOption(bool reserved) => Call($"Recv_StraddleOption {reserved}");

    public void JoinGamePlayer(long userSeq, bool seated) => Call($"JoinGamePlayer {userSeq} {seated}");

    /// <summary>
    /// Only the round state is written, so a null card list is accepted and the cards can't be
    /// checked from the line.
    /// </summary>
    public void Recv_SetCommunityCard(eTournamentRoundState state, List<CCard>? communityCards) => Call($"Recv_SetCommunityCard {state}");

    public void Recv_ResultInfo(PROTOCOL_TG2C_RESULT_NTF notice) => Call("Recv_ResultInfo");

    public void Recv_SHOWDOWN_info(PROTOCOL_TG2C_SHOWDOWN_NTF notice) => Call("Recv_SHOWDOWN_info");

    /// <summary>
    /// The player is reduced to his user number, so 8001 gives "AddPlayer 8001".
    /// </summary>
    public void AddPlayer(CTournamentPlayer player) => Call($"AddPlayer {player.user_seq}");

    public void TournamentEnd(int rank, long rewardChips, bool isReEntry) => Call($"TournamentEnd {rank} {rewardChips} {isReEntry}");

    public void EXIT_GAME() => Call("EXIT_GAME");

    public void restart() => Call("restart");

    public void ResetIngameLogic() => Call("ResetIngameLogic");

    public void SetGamePopup(string title, string body)
    {
        // The texts go to Popups and the bare name to Calls, so a test can check the order of
        // calls without repeating the wording.
        Popups.Add((title, body));
        Call("SetGamePopup");
    }

    public void ShowGamePopup(string title, string body)
    {
        Popups.Add((title, body));
        Call("ShowGamePopup");
    }

    public void ShowExitGamePopup(string title, string body)
    {
        Popups.Add((title, body));
        Call("ShowExitGamePopup");
    }

    public void EnableAutoBettingToggle(bool enabled) => Call($"EnableAutoBettingToggle {enabled}");

    public void UpdateAllOffBettingButtons(bool allOff) => Call($"UpdateAllOffBettingButtons {allOff}");

    /// <summary>
    /// The text follows the name unquoted, and a null text leaves just the name and a trailing
    /// space.
    /// </summary>
    public void SetToastPopup(string text) => Call($"SetToastPopup {text}");

    public void SetComeBackBtn(bool hide) => Call($"SetComeBackBtn {hide}");

    public void SetStraddleOption(bool on) => Call($"SetStraddleOption {on}");

    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request) => Call("init_select_reward");

    /// <summary>
    /// User first, then chips: 8001 with 10000 gives "SetSeatChips 8001 10000".
    /// </summary>
    public void SetSeatChips(long userSeq, long chips) => Call($"SetSeatChips {userSeq} {chips}");
}
