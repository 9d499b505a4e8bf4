using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>
/// What the table's controller calls of the table's other parts: the HUD and information panel with the popup
/// layer, the seats, the betting panel with the pot chips, the community cards, and the hand flow (dealing,
/// betting turns, showdown, results, re-buy, add-on, leaving). The controller owns the table state and decides the
/// order; each part only draws.
/// </summary>
public interface ITournamentTableParts : ITournamentSeatParts, ITournamentHudParts, ITournamentHandParts, ITournamentBettingParts
{
    void Recv_StraddleOption(bool reserved);
}

/// <summary>What the controller calls of the hand's drawing: the cards at the seats and on the board, each bet at its seat, the showdown and the result popup.</summary>
public interface ITournamentHandParts
{
    void BoardResetInit();

    int coms_count { get; }

    void AnteBetting(long userSeq, eBetting betting, long amount);

    void SetPlayerCard_Immediate();

    /// <summary>Reveals the unseen community cards (all of them, or only the one at that index).</summary>
    void RevealCommunity(bool allCards, int index);

    void StartShowdown();

    /// <summary>Stops the seats' card flights of a deal cut short.</summary>
    void StopDealing();

    void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice);

    /// <summary>My made hand on the board: my seat's effect and the made community cards framed.</summary>
    void ShowMadeOnBoard(CTexasHoldemMadeInfo madeHand);

    /// <summary>The showdown's flash for its seconds and each hand still in turned up at its seat.</summary>
    void Showdown_anim(int remainSeconds, List<CTournamentShowDown> hands);

    void Recv_OpenMyHandCard();

    void Recv_OpenHands(long userSeq, List<CCard> hands);

    /// <summary>The board's and my seat's reserved made frames shown, with my made hand named and spoken.</summary>
    void ApplyDealReservation();

    /// <summary>The hand result popup: the first winner's made hand (or the walkover), the largest change, closing after the seconds.</summary>
    void SetResult(CTexasHoldemMadeInfo? madeHand, long change, int remainSeconds, eOutcome outcome);

    /// <summary>The pot as the last betting notice left it, against which a bet's growth of the pot is measured.</summary>
    long dealerPotMoney { set; }

    /// <summary>My folded hand names no made hand any more.</summary>
    void ClearMyMadeLabel();
}

/// <summary>What the controller calls of the seats (the seat manager).</summary>
public interface ITournamentSeatParts
{
    void SlotsInit(long myUserSeq, bool sixSeats);

    void SlotsResetInit();

    void SetPlayerListInfo(List<CTournamentPlayer> players, long turnUserSeq, int remainTime);

    void SetMyCardInfo(List<CCard> cards);

    void CheckMyMadeChange(CTexasHoldemMadeInfo madeHand);

    /// <summary>The user at that chair, 0 when no seat is placed there.</summary>
    long GetDealerSeq(int chair);

    void ResetBettingMoney();

    void SetDiePlayer_Wait();

    void AllPlayerClearBettingIconIE(float seconds);

    void AddPlayerInfo(CTournamentPlayer player);

    void DeleteSlot(long userSeq);

    int SeatCount { get; }

    bool HasSeat(long userSeq);

    bool IsMySeat(long userSeq);

    bool MySeatSeated { get; }

    void SetSeated(long userSeq, bool seated);

    void SetSeatNotFolded(long userSeq);

    void SetSeatChips(long userSeq, long chips);

    void SlotsUpdateEmoticon(long userSeq, int emoticonId);

    void DisableEmoticon();

    /// <summary>The seat is out of the hand, or there is no seat of that user.</summary>
    bool IsFolded(long userSeq);

    /// <summary>A hole card flies from the dealer to that player's seat.</summary>
    void DealHoleCard(long userSeq, int cardIndex);

    /// <summary>A hand's result at its seat: the chips after it, the change in colour, the record, the give-up label.</summary>
    void SetSeatResult(CTournamentGameResult result, bool handShown);

    void ActiveWinEffect(long userSeq);

    void StopAllTimeGuage();

    void StopTimeGuage(long userSeq);

    /// <summary>Runs the turn's gauge on that player's seat (another's only while he has chips); false when he has no seat.</summary>
    bool StartTurnGauge(long userSeq, int remainTime, Action? whenOut);
}

/// <summary>What the controller calls of the HUD, the information panel and the popup layer.</summary>
public interface ITournamentHudParts
{
    void HudInit(bool isEmoticon, string title);

    void HudResetInit();

    void DisableAddonUI();

    void SetRoomInfo(CTournamentRoomData room);

    void UpdatePotMoney(long total);

    /// <summary>The HUD's total pot as it shows it.</summary>
    long total_potmoney { get; }

    /// <summary>The HUD's blind-level label.</summary>
    void SetLevelLabel(string text);

    void SetMinBettingMoney(long ante);

    void SetPlayerNum(int count);

    /// <summary>The HUD's blind and break lines from the controller's level and times.</summary>
    void SetTableBlindInfo();

    /// <summary>The final-table effect.</summary>
    void Shot_last_round();

    void SetWaitTimePopup(int seconds);

    void SetBreakTimePopup(int seconds);

    void DisableWaitPopup();

    void SetAddonBtn(bool visible);

    void TweenDealerMark(long userSeq);

    void SetTournamentPopup(PROTOCOL_TG2C_INGAME_UI_INFO_RESP info);

    void SetRankLabel(string text);

    void SetComeBackBtn(bool seated);

    void SetEmoticonAble(bool able);

    void ActiveEmoticonBtn();

    void VisibleStraddle(bool visible);

    void SetStraddleOption(bool on);

    void UpdateRoomTime(long elapsedSeconds);

    /// <summary>The information tab's blind table lights that level.</summary>
    void try_high_light_blind(int level);

    void SetBlindLevelUP(CInfoBlind level);

    void SetToastPopup(string text);

    /// <summary>The wait popup counts down to the tournament's start.</summary>
    bool WaitPopupShown { get; }

    /// <summary>The re-buy popup for a player out of chips, open for the server's seconds.</summary>
    void ShowRebuyPopup(int seconds);

    /// <summary>A plain notice, queued behind any on screen.</summary>
    void NoticePopup(string title, string body);

    /// <summary>An OK/cancel notice whose OK runs the action; none while one is open.</summary>
    void NoticePopupOkCancel(string title, string body, Action action);

    /// <summary>The end view of the player's tournament, in its place in the popup queue.</summary>
    void SetTournamentEnd(string title, int rank, long money, int rewardTickets);

    /// <summary>The seed-ticket tournament's choice of prize.</summary>
    void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request);

    /// <summary>The re-buy and add-on popups' ticket rows read the held tickets again, the add-on's first or second.</summary>
    void RefreshTicketRows(bool addonFirst);

    void HudUpdate(float deltaTime);
}
