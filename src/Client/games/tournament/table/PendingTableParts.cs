using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The table's parts as the scene gives them: the seats, the HUD with its popup layer, the hand's drawing and the
/// betting panel with its pot chips. A part the scene does not give draws nothing, so the table's room, chairs and
/// dealer stand and the controller keeps its state.
/// </summary>
public sealed class PendingTableParts(ITournamentSeatParts? seats = null, ITournamentHudParts? hud = null, ITournamentHandParts? hand = null, ITournamentBettingParts? betting = null) : ITournamentTableParts
{
    /// <summary>
    /// The fallback is chosen once, at construction, and there is no setter. Changing a part later
    /// means building a new PendingTableParts and assigning it to the controller's parts.
    /// </summary>
    public ITournamentSeatParts Seats { get; } = seats ?? new NoSeats();

    public ITournamentHudParts Hud { get; } = hud ?? new NoHud();

    public ITournamentHandParts Hand { get; } = hand ?? new NoHand();

    public ITournamentBettingParts Betting { get; } = betting ?? new NoBetting();

    public void HudInit(bool isEmoticon, string title) => Hud.HudInit(isEmoticon, title);

    public void HudResetInit() => Hud.HudResetInit();

    public void DisableAddonUI() => Hud.DisableAddonUI();

    public void SetRoomInfo(CTournamentRoomData room) => Hud.SetRoomInfo(room);

    public void UpdatePotMoney(long total) => Hud.UpdatePotMoney(total);

    /// <summary>
    /// Read from the HUD on each access, with no copy kept here, so it is only as current as the
    /// HUD's own total.
    /// </summary>
    public long total_potmoney => Hud.total_potmoney;

    public void SetLevelLabel(string text) => Hud.SetLevelLabel(text);

    public void SetMinBettingMoney(long ante) => Hud.SetMinBettingMoney(ante);

    public void SetPlayerNum(int count) => Hud.SetPlayerNum(count);

    public void SetTableBlindInfo() => Hud.SetTableBlindInfo();

    public void Shot_last_round() => Hud.Shot_last_round();

    public void SetWaitTimePopup(int seconds) => Hud.SetWaitTimePopup(seconds);

    public void SetBreakTimePopup(int seconds) => Hud.SetBreakTimePopup(seconds);

    public void DisableWaitPopup() => Hud.DisableWaitPopup();

    public void SetAddonBtn(bool visible) => Hud.SetAddonBtn(visible);

    public void TweenDealerMark(long userSeq) => Hud.TweenDealerMark(userSeq);

    public void SetTournamentPopup(PROTOCOL_TG2C_INGAME_UI_INFO_RESP info) => Hud.SetTournamentPopup(info);

    public void SetRankLabel(string text) => Hud.SetRankLabel(text);

    public void SetComeBackBtn(bool seated) => Hud.SetComeBackBtn(seated);

    public void SetEmoticonAble(bool able) => Hud.SetEmoticonAble(able);

    public void ActiveEmoticonBtn() => Hud.ActiveEmoticonBtn();

    public void VisibleStraddle(bool visible) => Hud.VisibleStraddle(visible);

    public void SetStraddleOption(bool on) => Hud.SetStraddleOption(on);

    public void UpdateRoomTime(long elapsedSeconds) => Hud.UpdateRoomTime(elapsedSeconds);

    public void try_high_light_blind(int level) => Hud.try_high_light_blind(level);

    public void SetBlindLevelUP(CInfoBlind level) => Hud.SetBlindLevelUP(level);

    public void SetToastPopup(string text) => Hud.SetToastPopup(text);

    /// <summary>
    /// ExitGamePopup reads this when the round state is Wait: true asks the player whether to
    /// leave, false asks whether to give the tournament up.
    /// </summary>
    public bool WaitPopupShown => Hud.WaitPopupShown;

    public void ShowRebuyPopup(int seconds) => Hud.ShowRebuyPopup(seconds);

    public void NoticePopup(string title, string body) => Hud.NoticePopup(title, body);

    /// <summary>
    /// The action is only handed on; running it is up to the HUD. ExitGamePopup passes StartExit or
    /// REQ_give_up_game here, so a HUD that drops the action leaves the player at the table.
    /// </summary>
    public void NoticePopupOkCancel(string title, string body, Action action) => Hud.NoticePopupOkCancel(title, body, action);

    /// <summary>
    /// The controller's TournamentEnd stops the tweens and its routines before this call, and
    /// passes 0 for rewardTickets.
    /// </summary>
    public void SetTournamentEnd(string title, int rank, long money, int rewardTickets) => Hud.SetTournamentEnd(title, rank, money, rewardTickets);

    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request) => Hud.init_select_reward(request);

    public void RefreshTicketRows(bool addonFirst) => Hud.RefreshTicketRows(addonFirst);

    public void HudUpdate(float deltaTime) => Hud.HudUpdate(deltaTime);

    public void SlotsInit(long myUserSeq, bool sixSeats) => Seats.SlotsInit(myUserSeq, sixSeats);

    /// <summary>
    /// After a short app pause the controller calls this together with BoardResetInit before it
    /// asks the server for the room again, so the fresh state is not drawn over old seats.
    /// </summary>
    public void SlotsResetInit() => Seats.SlotsResetInit();

    public void SetPlayerListInfo(List<CTournamentPlayer> players, long turnUserSeq, int remainTime) => Seats.SetPlayerListInfo(players, turnUserSeq, remainTime);

    public void SetMyCardInfo(List<CCard> cards) => Seats.SetMyCardInfo(cards);

    public void CheckMyMadeChange(CTexasHoldemMadeInfo madeHand) => Seats.CheckMyMadeChange(madeHand);

    public long GetDealerSeq(int chair) => Seats.GetDealerSeq(chair);

    public void ResetBettingMoney() => Seats.ResetBettingMoney();

    public void SetDiePlayer_Wait() => Seats.SetDiePlayer_Wait();

    public void AllPlayerClearBettingIconIE(float seconds) => Seats.AllPlayerClearBettingIconIE(seconds);

    public void AddPlayerInfo(CTournamentPlayer player) => Seats.AddPlayerInfo(player);

    public void DeleteSlot(long userSeq) => Seats.DeleteSlot(userSeq);

    public int SeatCount => Seats.SeatCount;

    /// <summary>
    /// Recv_SetMyBettingInfo uses this as its guard: on false it returns before it marks the turn
    /// as mine, opens the betting panel or starts the gauge.
    /// </summary>
    public bool HasSeat(long userSeq) => Seats.HasSeat(userSeq);

    /// <summary>
    /// SetOtherPlayerTime branches on this. On true it only hides the straddle control, since the
    /// local player's turn is opened by the betting request.
    /// </summary>
    public bool IsMySeat(long userSeq) => Seats.IsMySeat(userSeq);

    public bool MySeatSeated => Seats.MySeatSeated;

    public void SetSeated(long userSeq, bool seated) => Seats.SetSeated(userSeq, seated);

    public void SetSeatNotFolded(long userSeq) => Seats.SetSeatNotFolded(userSeq);

    public void SetSeatChips(long userSeq, long chips) => Seats.SetSeatChips(userSeq, chips);

    public void SlotsUpdateEmoticon(long userSeq, int emoticonId) => Seats.SlotsUpdateEmoticon(userSeq, emoticonId);

    public void DisableEmoticon() => Seats.DisableEmoticon();

    public bool IsFolded(long userSeq) => Seats.IsFolded(userSeq);

    public void DealHoleCard(long userSeq, int cardIndex) => Seats.DealHoleCard(userSeq, cardIndex);

    public void SetSeatResult(CTournamentGameResult result, bool handShown) => Seats.SetSeatResult(result, handShown);

    public void ActiveWinEffect(long userSeq) => Seats.ActiveWinEffect(userSeq);

    public void StopAllTimeGuage() => Seats.StopAllTimeGuage();

    public void StopTimeGuage(long userSeq) => Seats.StopTimeGuage(userSeq);

    /// <summary>
    /// The controller passes SetEndMyTurn as whenOut for the local player's seat and null for
    /// another's, so a seat part must accept null. Its two calls ignore the returned flag.
    /// </summary>
    public bool StartTurnGauge(long userSeq, int remainTime, Action? whenOut) => Seats.StartTurnGauge(userSeq, remainTime, whenOut);

    public void BettingInit(int bettingOption) => Betting.BettingInit(bettingOption);

    public void BettingResetInit() => Betting.BettingResetInit();

    public void raise_dim_set(bool dim) => Betting.raise_dim_set(dim);

    public void ChangeBettingOption(int bettingOption) => Betting.ChangeBettingOption(bettingOption);

    public bool isFirstBetting { set => Betting.isFirstBetting = value; }

    /// <summary>
    /// Both accessors go to the betting part, so a value written here is read back from there and
    /// the two cannot drift apart.
    /// </summary>
    public long raise_min_money
    {
        get => Betting.raise_min_money;
        set => Betting.raise_min_money = value;
    }

    public void DisableBettingLock() => Betting.DisableBettingLock();

    public void EnableAutoBettingToggle(bool enabled) => Betting.EnableAutoBettingToggle(enabled);

    public void UpdateAllOffBettingButtons(bool allOff) => Betting.UpdateAllOffBettingButtons(allOff);

    /// <summary>
    /// Goes to the hand part, not the betting panel, although it sits among the betting members. It
    /// can only be written through this class.
    /// </summary>
    public long dealerPotMoney { set => Hand.dealerPotMoney = value; }

    public void SetBettingState(eBetting betting) => Betting.SetBettingState(betting);

    public bool AnyPotChipActive => Betting.AnyPotChipActive;

    public void CreatePotChips(long total) => Betting.CreatePotChips(total);

    /// <summary>
    /// Same part as the overload that takes only a total; this one also carries a start position
    /// and a flag for sound.
    /// </summary>
    public void CreatePotChips(System.Numerics.Vector3 startPos, long potMoney, bool bSoundPlay) => Betting.CreatePotChips(startPos, potMoney, bSoundPlay);

    public void BettingUpdate() => Betting.BettingUpdate();

    /// <summary>
    /// Reached in two ways: directly, when another player's turn starts, and as the gauge's
    /// callback, when the local player's time runs out.
    /// </summary>
    public void SetEndMyTurn() => Betting.SetEndMyTurn();

    public void ActiveBettingLock() => Betting.ActiveBettingLock();

    public void ActiveAllinLock(string text) => Betting.ActiveAllinLock(text);

    public void CloseSliderBetting() => Betting.CloseSliderBetting();

    public int GetAutoBettingToggle() => Betting.GetAutoBettingToggle();

    public void ResetAutoBettingToggle() => Betting.ResetAutoBettingToggle();

    public void ResetBettingToggle() => Betting.ResetBettingToggle();

    public void SetWinPlayerInfo(long userSeq) => Betting.SetWinPlayerInfo(userSeq);

    public void ResultChip() => Betting.ResultChip();

    public void BoardResetInit() => Hand.BoardResetInit();

    public int coms_count => Hand.coms_count;

    /// <summary>
    /// A player's bet is handled by the hand part. The scene gives its hand view the same betting
    /// panel object that it passes here, so both work on one set of chips.
    /// </summary>
    public void AnteBetting(long userSeq, eBetting betting, long amount) => Hand.AnteBetting(userSeq, betting, amount);

    public void SetPlayerCard_Immediate() => Hand.SetPlayerCard_Immediate();

    public void RevealCommunity(bool allCards, int index) => Hand.RevealCommunity(allCards, index);

    public void StartShowdown() => Hand.StartShowdown();

    public void StopDealing() => Hand.StopDealing();

    /// <summary>
    /// The two betting records go to different parts: the local player's request to act goes to the
    /// betting panel, while the notice in Recv_BettingInfo goes to the hand.
    /// </summary>
    public void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime) => Betting.Recv_SetMyBettingInfo(callOnly, callAmount, remainTime);

    public void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice) => Hand.Recv_BettingInfo(notice);

    public void ShowMadeOnBoard(CTexasHoldemMadeInfo madeHand) => Hand.ShowMadeOnBoard(madeHand);

    public void Showdown_anim(int remainSeconds, List<CTournamentShowDown> hands) => Hand.Showdown_anim(remainSeconds, hands);

    public void Recv_OpenMyHandCard() => Hand.Recv_OpenMyHandCard();

    public void Recv_OpenHands(long userSeq, List<CCard> hands) => Hand.Recv_OpenHands(userSeq, hands);

    public void ApplyDealReservation() => Hand.ApplyDealReservation();

    public void SetResult(CTexasHoldemMadeInfo? madeHand, long change, int remainSeconds, eOutcome outcome) => Hand.SetResult(madeHand, change, remainSeconds, outcome);

    public void ClearMyMadeLabel() => Hand.ClearMyMadeLabel();

    /// <summary>
    /// Has no counterpart in the parts: it ends in the same HUD call as SetStraddleOption, so a
    /// change to that HUD method affects both routes.
    /// </summary>
    public void Recv_StraddleOption(bool reserved) => Hud.SetStraddleOption(reserved);
}

/// <summary>A table with no seat manager: nobody is seated.</summary>
public sealed class NoSeats : ITournamentSeatParts
{
    public void SlotsInit(long myUserSeq, bool sixSeats) { }

    public void SlotsResetInit() { }

    public void SetPlayerListInfo(List<CTournamentPlayer> players, long turnUserSeq, int remainTime) { }

    public void SetMyCardInfo(List<CCard> cards) { }

    public void CheckMyMadeChange(CTexasHoldemMadeInfo madeHand) { }

    /// <summary>
    /// Gives 0 for any chair number, including one out of range, so a caller gets a plain value and
    /// no exception.
    /// </summary>
    public long GetDealerSeq(int chair) => 0;

    public void ResetBettingMoney() { }

    public void SetDiePlayer_Wait() { }

    public void AllPlayerClearBettingIconIE(float seconds) { }

    public void AddPlayerInfo(CTournamentPlayer player) { }

    public void DeleteSlot(long userSeq) { }

    public int SeatCount => 0;

    /// <summary>
    /// False even after AddPlayerInfo or SetPlayerListInfo, because those keep nothing. The
    /// controller therefore ignores a betting request at such a table.
    /// </summary>
    public bool HasSeat(long userSeq) => false;

    /// <summary>
    /// With no seat of one's own, SetOtherPlayerTime treats the local player's turn like any other:
    /// it shows the straddle control, stops the gauges and ends the betting turn.
    /// </summary>
    public bool IsMySeat(long userSeq) => false;

    public bool MySeatSeated => false;

    public void SetSeated(long userSeq, bool seated) { }

    public void SetSeatNotFolded(long userSeq) { }

    public void SetSeatChips(long userSeq, long chips) { }

    public void SlotsUpdateEmoticon(long userSeq, int emoticonId) { }

    public void DisableEmoticon() { }

    /// <summary>
    /// True, unlike the other yes-or-no answers here: an absent player counts as folded, which
    /// agrees with HasSeat being false.
    /// </summary>
    public bool IsFolded(long userSeq) => true;

    public void DealHoleCard(long userSeq, int cardIndex) { }

    public void SetSeatResult(CTournamentGameResult result, bool handShown) { }

    public void ActiveWinEffect(long userSeq) { }

    public void StopAllTimeGuage() { }

    public void StopTimeGuage(long userSeq) { }

    /// <summary>
    /// No gauge starts and whenOut is dropped without being called, so nothing at this table ends a
    /// turn by timeout.
    /// </summary>
    public bool StartTurnGauge(long userSeq, int remainTime, Action? whenOut) => false;
}

/// <summary>A table with no HUD: nothing is shown.</summary>
public sealed class NoHud : ITournamentHudParts
{
    public void HudInit(bool isEmoticon, string title) { }

    public void HudResetInit() { }

    public void DisableAddonUI() { }

    public void SetRoomInfo(CTournamentRoomData room) { }

    public void UpdatePotMoney(long total) { }

    /// <summary>
    /// Stays 0 whatever UpdatePotMoney was given: after UpdatePotMoney(500) it still reads 0.
    /// </summary>
    public long total_potmoney => 0;

    public void SetLevelLabel(string text) { }

    public void SetMinBettingMoney(long ante) { }

    public void SetPlayerNum(int count) { }

    public void SetTableBlindInfo() { }

    public void Shot_last_round() { }

    public void SetWaitTimePopup(int seconds) { }

    public void SetBreakTimePopup(int seconds) { }

    public void DisableWaitPopup() { }

    public void SetAddonBtn(bool visible) { }

    public void TweenDealerMark(long userSeq) { }

    public void SetTournamentPopup(PROTOCOL_TG2C_INGAME_UI_INFO_RESP info) { }

    public void SetRankLabel(string text) { }

    public void SetComeBackBtn(bool seated) { }

    public void SetEmoticonAble(bool able) { }

    public void ActiveEmoticonBtn() { }

    public void VisibleStraddle(bool visible) { }

    public void SetStraddleOption(bool on) { }

    public void UpdateRoomTime(long elapsedSeconds) { }

    public void try_high_light_blind(int level) { }

    public void SetBlindLevelUP(CInfoBlind level) { }

    public void SetToastPopup(string text) { }

    /// <summary>
    /// Because this is false, the back key in the Wait state takes the give-up branch of
    /// ExitGamePopup, not the plain leave.
    /// </summary>
    public bool WaitPopupShown => false;

    public void ShowRebuyPopup(int seconds) { }

    public void NoticePopup(string title, string body) { }

    /// <summary>
    /// The question is not shown and the action is not run, so the back key does nothing for a
    /// player here. A watcher still leaves, as that path does not pass through the HUD.
    /// </summary>
    public void NoticePopupOkCancel(string title, string body, Action action) { }

    public void SetTournamentEnd(string title, int rank, long money, int rewardTickets) { }

    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request) { }

    public void RefreshTicketRows(bool addonFirst) { }

    public void HudUpdate(float deltaTime) { }
}

/// <summary>A table with no hand drawing: no cards, no board, no result popup.</summary>
public sealed class NoHand : ITournamentHandParts
{
    /// <summary>
    /// The interface asks only for a setter; the value is discarded.
    /// </summary>
    public long dealerPotMoney { set { } }

    public void BoardResetInit() { }

    /// <summary>
    /// Stays 0 after RevealCommunity too, since no card is kept.
    /// </summary>
    public int coms_count => 0;

    public void AnteBetting(long userSeq, eBetting betting, long amount) { }

    public void SetPlayerCard_Immediate() { }

    public void RevealCommunity(bool allCards, int index) { }

    public void StartShowdown() { }

    public void StopDealing() { }

    public void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice) { }

    public void ShowMadeOnBoard(CTexasHoldemMadeInfo madeHand) { }

    public void Showdown_anim(int remainSeconds, List<CTournamentShowDown> hands) { }

    public void Recv_OpenMyHandCard() { }

    public void Recv_OpenHands(long userSeq, List<CCard> hands) { }

    public void ApplyDealReservation() { }

    public void SetResult(CTexasHoldemMadeInfo? madeHand, long change, int remainSeconds, eOutcome outcome) { }

    public void ClearMyMadeLabel() { }
}

/// <summary>A table with no betting panel: no buttons, no chips.</summary>
public sealed class NoBetting : ITournamentBettingParts
{
    public void BettingInit(int bettingOption) { }

    public void BettingResetInit() { }

    public void raise_dim_set(bool dim) { }

    public void ChangeBettingOption(int bettingOption) { }

    public bool isFirstBetting { set { } }

    /// <summary>
    /// The one member here that keeps state: it starts at 0 and returns the last value written, so
    /// code that sets the minimum raise and reads it back works without a panel.
    /// </summary>
    public long raise_min_money { get; set; }

    public void DisableBettingLock() { }

    public void EnableAutoBettingToggle(bool enabled) { }

    public void UpdateAllOffBettingButtons(bool allOff) { }

    public void SetBettingState(eBetting betting) { }

    public void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime) { }

    public void SetEndMyTurn() { }

    public void ActiveBettingLock() { }

    public void ActiveAllinLock(string text) { }

    public void CloseSliderBetting() { }

    /// <summary>
    /// Returns -1, not 0, so the answer stays distinct from a toggle at index 0.
    /// </summary>
    public int GetAutoBettingToggle() => -1;

    public void ResetAutoBettingToggle() { }

    public void ResetBettingToggle() { }

    /// <summary>
    /// Stays false after either CreatePotChips call, so a caller that checks for chips on the table
    /// finds none.
    /// </summary>
    public bool AnyPotChipActive => false;

    public void CreatePotChips(long total) { }

    public void CreatePotChips(System.Numerics.Vector3 startPos, long potMoney, bool bSoundPlay) { }

    public void SetWinPlayerInfo(long userSeq) { }

    public void ResultChip() { }

    public void BettingUpdate() { }
}
