/*
 * Turns what the tournament controller asks of its table parts into lines of text that a test can
 * compare. A call passes its name and arguments to Call, which appends them to Calls; Show gives
 * most arguments a short, culture-free form. Nothing is drawn and no request changes the state
 * behind the answers: a test fills Seats and Folded itself, and IsFolded and StartTurnGauge answer
 * from them. The two per-frame updates go to the FrameUpdates counter instead, so they don't flood
 * the list.
 */
using Client.Games.Tournament.Table;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The table's other parts as a recording stand-in: every call in order as "Name args", the seats and answers a test gives it.</summary>
public sealed partial class RecordingTableParts : ITournamentTableParts
{
    /// <summary>
    /// Text goes in unquoted, so a title with a space reads as two words: "HudInit True 초보 싯앤고".
    /// Named still finds the line, because it compares just the part before the first space.
    /// </summary>
    public void HudInit(bool isEmoticon, string title) => Call($"HudInit {Show(isEmoticon)} {Show(title)}");

    public void HudResetInit() => Call("HudResetInit");

    public void DisableAddonUI() => Call("DisableAddonUI");

    /// <summary>
    /// Show reduces the room to its index, so room 7 is recorded as "SetRoomInfo room7" and its
    /// other fields can't be checked from the line.
    /// </summary>
    public void SetRoomInfo(CTournamentRoomData room) => Call($"SetRoomInfo {Show(room)}");

    public void UpdatePotMoney(long total) => Call($"UpdatePotMoney {Show(total)}");

    public void SetLevelLabel(string text) => Call($"SetLevelLabel {Show(text)}");

    public void SetMinBettingMoney(long ante) => Call($"SetMinBettingMoney {Show(ante)}");

    public void SetPlayerNum(int count) => Call($"SetPlayerNum {Show(count)}");

    public void SetTableBlindInfo() => Call("SetTableBlindInfo");

    public void Shot_last_round() => Call("Shot_last_round");

    public void SetWaitTimePopup(int seconds) => Call($"SetWaitTimePopup {Show(seconds)}");

    public void SetBreakTimePopup(int seconds) => Call($"SetBreakTimePopup {Show(seconds)}");

    public void DisableWaitPopup() => Call("DisableWaitPopup");

    public void SetAddonBtn(bool visible) => Call($"SetAddonBtn {Show(visible)}");

    public void TweenDealerMark(long userSeq) => Call($"TweenDealerMark {Show(userSeq)}");

    /// <summary>
    /// Show has no case for this packet and falls back to its type name, so the line proves that
    /// the popup was asked for, not what it held.
    /// </summary>
    public void SetTournamentPopup(PROTOCOL_TG2C_INGAME_UI_INFO_RESP info) => Call($"SetTournamentPopup {Show(info)}");

    public void SetRankLabel(string text) => Call($"SetRankLabel {Show(text)}");

    public void SetComeBackBtn(bool seated) => Call($"SetComeBackBtn {Show(seated)}");

    public void SetEmoticonAble(bool able) => Call($"SetEmoticonAble {Show(able)}");

    public void ActiveEmoticonBtn() => Call("ActiveEmoticonBtn");

    public void VisibleStraddle(bool visible) => Call($"VisibleStraddle {Show(visible)}");

    public void SetStraddleOption(bool on) => Call($"SetStraddleOption {Show(on)}");

    public void UpdateRoomTime(long elapsedSeconds) => Call($"UpdateRoomTime {Show(elapsedSeconds)}");

    public void try_high_light_blind(int level) => Call($"try_high_light_blind {Show(level)}");

    /// <summary>
    /// The level is written by its number alone: level 2 gives "SetBlindLevelUP L2", whatever its
    /// blinds and ante.
    /// </summary>
    public void SetBlindLevelUP(CInfoBlind level) => Call($"SetBlindLevelUP {Show(level)}");

    public void SetToastPopup(string text) => Call($"SetToastPopup {Show(text)}");

    /// <summary>
    /// Shares one counter with BettingUpdate, so a frame that calls both adds two.
    /// </summary>
    public void HudUpdate(float deltaTime) => FrameUpdates++;

    public void SlotsInit(long myUserSeq, bool sixSeats) => Call($"SlotsInit {Show(myUserSeq)} {Show(sixSeats)}");

    public void SlotsResetInit() => Call("SlotsResetInit");

    /// <summary>
    /// The list is recorded as its count in brackets: three players, turn 8001 and 10 seconds give
    /// "SetPlayerListInfo [3] 8001 10". Seats is left as it was, so a test that needs these players
    /// seated must add them there.
    /// </summary>
    public void SetPlayerListInfo(List<CTournamentPlayer> players, long turnUserSeq, int remainTime) => Call($"SetPlayerListInfo {Show(players)} {Show(turnUserSeq)} {Show(remainTime)}");

    public void SetMyCardInfo(List<CCard> cards) => Call($"SetMyCardInfo {Show(cards)}");

    /// <summary>
    /// Writes the type name, or "null" for no hand; ShowMadeOnBoard is the call that records which
    /// hand was made.
    /// </summary>
    public void CheckMyMadeChange(CTexasHoldemMadeInfo madeHand) => Call($"CheckMyMadeChange {Show(madeHand)}");

    public void ResetBettingMoney() => Call("ResetBettingMoney");

    public void SetDiePlayer_Wait() => Call("SetDiePlayer_Wait");

    public void AllPlayerClearBettingIconIE(float seconds) => Call($"AllPlayerClearBettingIconIE {Show(seconds)}");

    /// <summary>
    /// Records the type name without the user, and adds nothing to Seats: HasSeat stays false for a
    /// newcomer until the test places him.
    /// </summary>
    public void AddPlayerInfo(CTournamentPlayer player) => Call($"AddPlayerInfo {Show(player)}");

    /// <summary>
    /// The entry in Seats stays, so HasSeat and SeatCount answer as before unless the test removes
    /// it.
    /// </summary>
    public void DeleteSlot(long userSeq) => Call($"DeleteSlot {Show(userSeq)}");

    public void SetSeated(long userSeq, bool seated) => Call($"SetSeated {Show(userSeq)} {Show(seated)}");

    /// <summary>
    /// Folded is not touched: a user the test put there is still reported as folded after this
    /// call.
    /// </summary>
    public void SetSeatNotFolded(long userSeq) => Call($"SetSeatNotFolded {Show(userSeq)}");

    public void SetSeatChips(long userSeq, long chips) => Call($"SetSeatChips {Show(userSeq)} {Show(chips)}");

    public void SlotsUpdateEmoticon(long userSeq, int emoticonId) => Call($"SlotsUpdateEmoticon {Show(userSeq)} {Show(emoticonId)}");

    /// <summary>
    /// A user without a seat counts as folded, so Folded matters for seated users alone. With 8001
    /// seated and Folded empty, 8001 gives false and 8002 gives true.
    /// </summary>
    public bool IsFolded(long userSeq) => !Seats.ContainsKey(userSeq) || Folded.Contains(userSeq);

    public void DealHoleCard(long userSeq, int cardIndex) => Call($"DealHoleCard {Show(userSeq)} {cardIndex}");

    /// <summary>
    /// A result without player info doesn't throw: the null-conditional access yields null and the
    /// line reads "SetSeatResult null" before the outcome and the flag.
    /// </summary>
    public void SetSeatResult(CTournamentGameResult result, bool handShown) => Call($"SetSeatResult {Show(result.m_PlayerInfo?.user_seq)} {result.m_eOutcome} {handShown}");

    public void ActiveWinEffect(long userSeq) => Call($"ActiveWinEffect {Show(userSeq)}");

    public void StopAllTimeGuage() => Call("StopAllTimeGuage");

    public void StopTimeGuage(long userSeq) => Call($"StopTimeGuage {Show(userSeq)}");

    public bool StartTurnGauge(long userSeq, int remainTime, Action? whenOut)
    {
        // The line is written even when the user has no seat, so a refused request shows up in
        // Calls too. whenOut is neither kept nor run, so no turn times out through this class.
        Call($"StartTurnGauge {Show(userSeq)} {Show(remainTime)}");
        return HasSeat(userSeq);
    }

    public void DisableEmoticon() => Call("DisableEmoticon");

    public void BettingInit(int bettingOption) => Call($"BettingInit {Show(bettingOption)}");

    public void BettingResetInit() => Call("BettingResetInit");

    public void raise_dim_set(bool dim) => Call($"raise_dim_set {Show(dim)}");

    public void ChangeBettingOption(int bettingOption) => Call($"ChangeBettingOption {Show(bettingOption)}");

    public void DisableBettingLock() => Call("DisableBettingLock");

    public void EnableAutoBettingToggle(bool enabled) => Call($"EnableAutoBettingToggle {Show(enabled)}");

    public void UpdateAllOffBettingButtons(bool allOff) => Call($"UpdateAllOffBettingButtons {Show(allOff)}");

    /// <summary>
    /// An enum is formattable, so Show writes the member's name rather than its number.
    /// </summary>
    public void SetBettingState(eBetting betting) => Call($"SetBettingState {Show(betting)}");

    /// <summary>
    /// Shares its name with the three-argument overload, so Named returns both. They differ in the
    /// text: 300 gives "CreatePotChips 300" here and "CreatePotChips from 300" plus the sound flag
    /// there.
    /// </summary>
    public void CreatePotChips(long total) => Call($"CreatePotChips {Show(total)}");

    public void BettingUpdate() => FrameUpdates++;

    public void BoardResetInit() => Call("BoardResetInit");

    public void AnteBetting(long userSeq, eBetting betting, long amount) => Call($"AnteBetting {Show(userSeq)} {Show(betting)} {Show(amount)}");

    public void SetPlayerCard_Immediate() => Call("SetPlayerCard_Immediate");

    public void RevealCommunity(bool allCards, int index) => Call($"RevealCommunity {Show(allCards)} {Show(index)}");

    public void StartShowdown() => Call("StartShowdown");

    public void StopDealing() => Call("StopDealing");

    public void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime) => Call($"Recv_SetMyBettingInfo {Show(callOnly)} {Show(callAmount)} {Show(remainTime)}");

    public void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice) => Call($"Recv_BettingInfo {Show(notice)}");

    public void ShowMadeOnBoard(CTexasHoldemMadeInfo madeHand) => Call($"ShowMadeOnBoard {madeHand.m_eMade}");


    public void ShowRebuyPopup(int seconds) => Call($"ShowRebuyPopup {seconds}");

    /// <summary>
    /// Leaves NoticeOk alone, so an action kept from an earlier OK/cancel notice is still there
    /// afterwards.
    /// </summary>
    public void NoticePopup(string title, string body) => Call($"NoticePopup {Show(title)} {Show(body)}");

    /// <summary>The OK action of the last OK/cancel notice asked for.</summary>
    public Action? NoticeOk { get; private set; }

    public void NoticePopupOkCancel(string title, string body, Action action)
    {
        // Kept, not run: a test plays the OK click by invoking NoticeOk. A later notice replaces
        // the action, so it has to be invoked before the next one is asked for.
        NoticeOk = action;
        Call($"NoticePopupOkCancel {Show(title)} {Show(body)}");
    }

    public void RefreshTicketRows(bool addonFirst) => Call($"RefreshTicketRows {Show(addonFirst)}");

    /// <summary>
    /// Reads the count directly, so two hands appear as "2" without the brackets Show would add,
    /// and a null list throws.
    /// </summary>
    public void Showdown_anim(int remainSeconds, List<CTournamentShowDown> hands) => Call($"Showdown_anim {remainSeconds} {hands.Count}");

    public void Recv_OpenMyHandCard() => Call("Recv_OpenMyHandCard");

    public void Recv_OpenHands(long userSeq, List<CCard> hands) => Call($"Recv_OpenHands {Show(userSeq)} {Show(hands)}");

    public void ApplyDealReservation() => Call("ApplyDealReservation");

    /// <summary>
    /// A missing hand becomes empty text here, not "null", which leaves two spaces after the name:
    /// "SetResult  1500 5" and then the outcome. An expected line must keep both.
    /// </summary>
    public void SetResult(CTexasHoldemMadeInfo? madeHand, long change, int remainSeconds, eOutcome outcome) => Call($"SetResult {madeHand?.m_eMade} {Show(change)} {Show(remainSeconds)} {outcome}");

    public void ClearMyMadeLabel() => Call("ClearMyMadeLabel");

    public void Recv_StraddleOption(bool reserved) => Call($"Recv_StraddleOption {Show(reserved)}");

    public void SetTournamentEnd(string title, int rank, long money, int rewardTickets) => Call($"SetTournamentEnd {Show(title)} {Show(rank)} {Show(money)} {Show(rewardTickets)}");

    /// <summary>
    /// Recorded by type name; the rewards offered are not in the line.
    /// </summary>
    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request) => Call($"init_select_reward {Show(request)}");
}
