using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Baccarat;

// The round as the server drives it: round states, the play steps that deal and open the cards, and the result.
// The client decides nothing here; it animates what each notice says.
public sealed partial class BaccaratMgr
{
    public const string GoldCardBack = "card_shuffle";
    public const float BankerSpreadPause = 0.2f;
    public const float BonusNoticeSeconds = 2f;

    /// <summary>The full betting time the gauge counts against.</summary>
    public const float BettingSeconds = 15f;

    // A state notice waits a frame before it applies; a play step or another state that comes within that frame
    // (a stalled frame lets the server's next records pile up) applies it first, so the state's clearing of the
    // cards never wipes a spread dealt after it.
    private PROTOCOL_BC2C_ROUND_STATE_NTF? pendingRoundState;

    /// <summary>A round-state notice, applied one frame after it came, or sooner when a later record needs it applied.</summary>
    public IEnumerator<Wait> UpdateRoundStateCR(PROTOCOL_BC2C_ROUND_STATE_NTF record)
    {
        ArgumentNullException.ThrowIfNull(record);
        ApplyPendingRoundState();
        pendingRoundState = record;
        yield return Wait.NextFrame;
        if (ReferenceEquals(pendingRoundState, record))
        {
            ApplyPendingRoundState();
        }
    }

    /// <summary>Stops the table's routines; a state notice still waiting for its frame goes with them.</summary>
    public void StopTableRoutines()
    {
        StopAllRoutines();
        pendingRoundState = null;
    }

    /// <summary>Applies the state notice still waiting for its frame, if any.</summary>
    public void ApplyPendingRoundState()
    {
        if (pendingRoundState is not { } record)
        {
            return;
        }

        pendingRoundState = null;
        curState = record.m_RoundState;
        uiMgr?.SetRoundLabel(record.m_nRound);
        is_passed_opening = record.m_RoundState != eBaccaratRoundState.Openning;
        if (!is_passed_opening)
        {
            uiMgr?.scoreHistory?.Send_RoomlistInfo();
        }

        SetRoundState(record.m_RoundState, TickSpan.Seconds(record.m_ServerTick, record.m_NextTick), false);
        if (observe_reserve_flag && record.m_RoundState is eBaccaratRoundState.Betting or eBaccaratRoundState.Wait)
        {
            go_watch();
        }
    }

    public void SetRoundState(eBaccaratRoundState state, float curTime, bool is_focuse)
    {
        curState = state;
        switch (state)
        {
            case eBaccaratRoundState.Wait:
                on_state_wait(false);
                break;
            case eBaccaratRoundState.Openning:
                cardMgr?.SetStart();
                SetOpenning(true);
                bettingMgr?.bettingbtnWidget?.SetBettingFlag(BC_BettingBtnWidget.eButtonFlag.NONE);
                break;
            case eBaccaratRoundState.Betting:
                on_state_betting(curTime, is_focuse);
                break;
            case eBaccaratRoundState.Play:
                on_state_play();
                break;
            case eBaccaratRoundState.Result:
                bClickStartBtn = false;
                break;
        }
    }

    /// <summary>The table cleared for a new round; a quick call (a rebuild) keeps the seats' marks.</summary>
    public void on_state_wait(bool is_quick)
    {
        bettingMgr?.ResetBettingChip();
        cardMgr?.SetStart();
        bettingMgr?.HideTimer();
        uiMgr?.ResetInit();
        bgMgr?.ResetInit();
        if (!is_quick)
        {
            slotMgr?.ResetInit();
        }

        mytotalBettingMoney = 0;
        gamePairValue = eGamePairValue.NONE;
        cardMgr?.SetPlayEndPairAni();
    }

    public void on_state_betting(float curTime, bool is_quick)
    {
        if (playerJoinSlot || !playerWait)
        {
            SetBettingEnable(true);
        }

        if (!is_quick)
        {
            ResetBettingButtons();
        }

        bettingMgr?.StartTimeGuage(curTime, BettingSeconds);
        SoundManager.Instance?.PlaySound("V_DM03_game_start", 1f, 3f, true);
        SoundManager.Instance?.PlaySound("se28_GameStart", 1f, 3f, true);
    }

    public void on_state_play()
    {
        if (!bClickStartBtn)
        {
            SetBettingEnable(false);
            bettingMgr?.bettingbtnWidget?.SetBettingFlag(BC_BettingBtnWidget.eButtonFlag.NONE);
        }

        bettingMgr?.HideTimer();
        bgMgr?.StartGame();
        bettingMgr?.SetChipRowEnabled(false);
        cardMgr?.StartGame();
    }

    /// <summary>Shows or closes the opening game's notice; the same call twice does nothing.</summary>
    public void SetOpenning(bool flag)
    {
        if (flag == bOpenningPopup)
        {
            return;
        }

        if (flag)
        {
            uiMgr?.SetShotNotice(BC_UIPopup.eShotNoticeType.NOTICE_OPENING);
        }
        else
        {
            uiMgr?.CloseShotNotice();
        }

        bOpenningPopup = flag;
    }

    /// <summary>True for the gold card, after the last round's notice.</summary>
    public bool CheckGoldCard(eBaccaratCardState state)
    {
        if (state != eBaccaratCardState.eGoldCard)
        {
            return false;
        }

        uiMgr?.SetShotNotice(BC_UIPopup.eShotNoticeType.NOTICE_LASTROUND);
        return true;
    }

    /// <summary>One play step: the lit card areas, the shoe's count, the cards of the notice, then the step's own animation.</summary>
    public void UpdateGameInfo(CBaccaratPlay play, int deckCount, float curTime)
    {
        ArgumentNullException.ThrowIfNull(play);
        ApplyPendingRoundState();
        if (cardMgr?.Card_eff_dided is { ActiveSelf: false } lit)
        {
            lit.SetActive(true);
        }

        uiMgr?.SetShoeCount(deckCount);
        cardInfo.bankerCard = play.m_BankerCards ?? [];
        cardInfo.playerCard = play.m_PlayerCards ?? [];
        CheckGameState(play.m_ePlayState, play);
        if (cardMgr is not { } cards)
        {
            return;
        }

        switch (play.m_ePlayState)
        {
            case eBaccaratPlayState.SpreadCard:
                SpreadAll(cards);
                break;
            case eBaccaratPlayState.OpenPlayer1_2:
                OpenBoth(cards, banker: false, play.m_iPlayerScore);
                break;
            case eBaccaratPlayState.OpenBanker1_2:
                OpenBoth(cards, banker: true, play.m_iBankerScore);
                break;
            case eBaccaratPlayState.SpreadPlayer1:
                Spread(cards, banker: false, 1);
                break;
            case eBaccaratPlayState.SpreadBanker1:
                Spread(cards, banker: true, 1);
                break;
            case eBaccaratPlayState.SpreadPlayer2:
                Spread(cards, banker: false, 2);
                break;
            case eBaccaratPlayState.SpreadBanker2:
                Spread(cards, banker: true, 2);
                break;
            case eBaccaratPlayState.OpenPlayer1:
                Flip(cards, banker: false);
                break;
            case eBaccaratPlayState.OpenBanker1:
                Flip(cards, banker: true);
                break;
            case eBaccaratPlayState.OpenPlayer2:
                Peel(cards, play, banker: false, 2);
                break;
            case eBaccaratPlayState.OpenBanker2:
                Peel(cards, play, banker: true, 2);
                break;
            case eBaccaratPlayState.SpreadPlayer3:
                Spread(cards, banker: false, 3);
                break;
            case eBaccaratPlayState.SpreadBanker3:
                Spread(cards, banker: true, 3);
                break;
            case eBaccaratPlayState.OpenPlayer3:
                Peel(cards, play, banker: false, 3);
                break;
            case eBaccaratPlayState.OpenBanker3:
                Peel(cards, play, banker: true, 3);
                break;
            case eBaccaratPlayState.Squeeze_OpenPlayer2:
                Squeeze(play, banker: false, 2, curTime);
                break;
            case eBaccaratPlayState.Squeeze_OpenBanker2:
                Squeeze(play, banker: true, 2, curTime);
                break;
            case eBaccaratPlayState.Squeeze_OpenPlayer3:
                Squeeze(play, banker: false, 3, curTime);
                break;
            case eBaccaratPlayState.Squeeze_OpenBanker3:
                Squeeze(play, banker: true, 3, curTime);
                break;
            case eBaccaratPlayState.EndPlay:
                SetOpenning(false);
                break;
        }
    }

    /// <summary>Once after entering a room: the cards already out are laid at their places without animation.</summary>
    public void CheckGameState(eBaccaratPlayState state, CBaccaratPlay play)
    {
        ArgumentNullException.ThrowIfNull(play);
        if (bCheckStage)
        {
            return;
        }

        if (state is > eBaccaratPlayState.SpreadCard and <= eBaccaratPlayState.EndPlay && cardMgr is { } cards)
        {
            for (int n = 1; n <= BC_PlayerCard.CardMax; n++)
            {
                cards.SyncInitCard(isPlayer: true, n, resume: false, cardInfo.playerCard, cardBackSprName);
            }

            for (int n = 1; n <= BC_PlayerCard.CardMax; n++)
            {
                cards.SyncInitCard(isPlayer: false, n, resume: false, cardInfo.bankerCard, cardBackSprName);
            }
        }

        if (SqueezedCard(state) is { } at && Card(at.Banker, at.N) is { } squeezed)
        {
            squeezeMgr?.ShowSqueezeWaitPanel(SqueezerName(play.m_SqueezeUser), cardBackSprName, squeezed.m_eCardSuits, squeezed.m_eRank);
        }

        bCheckStage = true;
    }

    /// <summary>A row's pair, natural and score, each effect once.</summary>
    public void SetCardEffect(bool bPlayer, int score, bool bNatural, bool bPair)
    {
        if (bPair)
        {
            gamePairValue |= bPlayer ? eGamePairValue.PPair : eGamePairValue.BPair;
            cardMgr?.SetPlayPairAni(bPlayer);
        }

        if (bNatural)
        {
            cardMgr?.SetNaturalAni(bPlayer);
        }

        cardMgr?.SetPlayerScore(bPlayer, score, bNatural);
    }

    /// <summary>
    /// The result: the lit areas off, both scores, the banner and voice of the winner with its row raised and the
    /// other dimmed; then each seat's money and record, the board's shares, the shoe's count, my rakeback and the bets
    /// the repeat button repeats, and the last round. The reserved withdrawals of the round are applied once the chips
    /// are off the board.
    /// </summary>
    public void Recv_ResultInfo(CBaccaratRoomData data, List<CBaccaratPlayerResult>? results)
    {
        ArgumentNullException.ThrowIfNull(data);
        curState = data.m_eRoundState;
        cardMgr?.Card_eff_dided?.SetActive(false);
        var type = eResultType.NONE;
        bool bonus = false;
        if (data.m_Play is { } play)
        {
            int p = play.m_iPlayerScore, b = play.m_iBankerScore;
            bonus = IsBonusResult(play);
            cardMgr?.SetScore(p, b, isResult: true, isQuick: false);
            cardInfo.bankerCard = play.m_BankerCards ?? [];
            cardInfo.playerCard = play.m_PlayerCards ?? [];
            CheckGameState(eBaccaratPlayState.EndPlay, play);
            type = ShowWinner(play, data.m_eMode);
            uiMgr?.SetResult(type);
        }

        CollectChips(type, bonus, ApplyReservedWithdrawals);
        if (results is not null)
        {
            ApplyResults(data, results);
        }

        if (data.m_bLastRound)
        {
            uiMgr?.SetLastRound();
        }
    }

    /// <summary>Whether the bonus areas won anything: a margin over 3, or a natural on either side.</summary>
    public static bool IsBonusResult(CBaccaratPlay play)
    {
        ArgumentNullException.ThrowIfNull(play);
        return Math.Abs(play.m_iPlayerScore - play.m_iBankerScore) > 3 || play.m_bBankerNatural || play.m_bPlayerNatural;
    }

    /// <summary>
    /// The winning areas lit and every seat's chips flown at once, those on the winning main bet and the pair that
    /// came back to the seat, the rest to the dealer; then the chips go and <paramref name="then"/> runs. With no chips
    /// on the board <paramref name="then"/> runs at once.
    /// </summary>
    private void CollectChips(eResultType type, bool bonus, Action then)
    {
        if (bettingMgr is not { } betting || betting.GetBettingChipCount() < 1)
        {
            then();
            return;
        }

        var (area, main) = type switch
        {
            eResultType.TIE => (BC_BGManager.eBGBetting.TIE, eBaccaratBet.Tie),
            eResultType.WIN => (BC_BGManager.eBGBetting.PLAYER, eBaccaratBet.Player),
            eResultType.SUPER6 => (BC_BGManager.eBGBetting.SUPER, eBaccaratBet.Banker),
            _ => (BC_BGManager.eBGBetting.BANKER, eBaccaratBet.Banker),
        };
        var pair = gamePairValue.HasFlag(eGamePairValue.PPair) ? eBaccaratBet.PlayerPair
            : gamePairValue.HasFlag(eGamePairValue.BPair) ? eBaccaratBet.BankerPair : 0;
        bgMgr?.SetBettingWin(area, bonus);
        var flights = World.Tweens().Sequence();
        var taken = slotMgr?.IsUserSlot() ?? [];
        for (int seat = 0; seat < taken.Length; seat++)
        {
            if (taken[seat])
            {
                flights.With(betting.EndGameBettingChip(seat, main, pair));
            }
        }

        flights.Then(() =>
        {
            betting.ResetBettingChip();
            then();
        });
    }

    private void ApplyResults(CBaccaratRoomData data, List<CBaccaratPlayerResult> results)
    {
        foreach (var result in results)
        {
            if (result.m_Player is { } player)
            {
                slotMgr?.SlotResultMoney(player.m_Position, result.m_ChangeMoney, player.m_GameMoney);
                slotMgr?.UpdatePlayerInfo(player.m_Position, player.m_TotalChangeMoney, player.m_TotalPlayCount, player.m_TotalWinRate);
            }
        }

        bgMgr?.ResultUpdateBGPercent(data.m_BankerPercent, data.m_PlayerPercent, data.m_TiePercent, data.m_BPairPercent, data.m_PPairPercent, data.m_Banker6Percent);
        uiMgr?.SetShoeCount(data.m_nDeckCount);
        uiMgr?.AddHistoryJumData(data);
        if (results.FirstOrDefault(r => r.m_Player is { } player && IsMyUserSeq(player.m_UserSeq))?.m_Player is { } mine)
        {
            if (Tcp_Manager.Instance?.rakeBack_view == true)
            {
                uiMgr?.SetRakeback(mytotalBettingMoney, results);
            }

            SetBeforeBetList(mine.m_BeforeBetList);
        }
    }

    /// <summary>Who won and how it sounds: a tie, or the winning row raised; the banker's win on 6 in a Super-6 room is its own type.</summary>
    private eResultType ShowWinner(CBaccaratPlay play, eBaccaratMode mode)
    {
        int p = play.m_iPlayerScore, b = play.m_iBankerScore;
        if (p == b)
        {
            SoundManager.Instance?.PlaySound("V_DM18_baccarat_tie", 1f, 3f);
            SoundManager.Instance?.Simple_play_sound("se26_TiePair", SoundManager.Category.SFX, 1f, 3f);
            return eResultType.TIE;
        }

        cardMgr?.PlaySeqWinCard(bankerWon: b > p);
        SoundManager.Instance?.PlaySound("se13_win_Gold", 1f, 3f);
        if (p > b)
        {
            SoundManager.Instance?.PlaySound("V_DM16_baccarat_player_win", 1f, 3f);
            return eResultType.WIN;
        }

        SoundManager.Instance?.PlaySound("V_DM17_baccarat_banker_win", 1f, 3f);
        Utility.SetBaccaratJumType(play.m_Result?.m_RoundResult ?? 0, out _, out _, out _, out _, out _, out bool super6, out _, out _);
        return super6 && BaccaratModes.IsSuper6(mode) ? eResultType.SUPER6 : eResultType.LOSE;
    }

    /// <summary>
    /// The reserved withdrawals queued during the round, in their order: mine moves the safe's gold to my money and
    /// says so (or that it failed); every seat named shows its new money. Run at the end of every result, so the
    /// money and the label never wait for a round with chips on the board.
    /// </summary>
    public void ApplyReservedWithdrawals()
    {
        foreach (var notice in list_reservewithdraw)
        {
            if (slotMgr?.GetSlot(slotMgr.GetUserSlot(notice.m_UserSeq)) is not { } seat)
            {
                continue;
            }

            if (notice.m_UserSeq == Tcp_Manager.userData.m_UserSeq)
            {
                ApplyMyWithdrawal(notice);
            }

            seat.UpdateGameMoney(notice.m_GameMoney);
        }

        list_reservewithdraw.Clear();
    }

    private void ApplyMyWithdrawal(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice)
    {
        if (notice.m_Withdraw != 0)
        {
            if (LobbyTcpManager.Instance?.userInfo is { } account)
            {
                account.m_SafeGold = notice.m_SafeGold;
            }

            Tcp_Manager.userData.m_GameMoney = notice.m_GameMoney;
            ShowWithdrawLabel("금고에서 출금이 완료되었습니다.");
            Client.Shop.ReserveWithdrawManager.Instance?.SettingWithdraw(0, false);
        }
        else
        {
            ShowWithdrawLabel("출금이 실패했습니다.");
        }
    }

    private void ShowWithdrawLabel(string text)
    {
        if (Label_ReserveWithdraw is { } label)
        {
            label.Text = text;
            label.Node.SetActive(true);
        }
    }

    /// <summary>The opening round's cards, all face down at once: the banker's row a moment behind the player's.</summary>
    private void SpreadAll(BC_CardManager cards)
    {
        var tweens = World.Tweens();
        var playerDeal = tweens.Sequence();
        var bankerDeal = tweens.Sequence().Wait(BankerSpreadPause);
        for (int i = 0; i < cardInfo.bankerCard.Length; i++)
        {
            if (i < cardInfo.playerCard.Length && cardInfo.playerCard[i] is { } playerCard && cards.AddCard(false, i + 1, new CCard(playerCard), false, cardBackSprName) is { } deal)
            {
                playerDeal.Then(deal);
            }

            if (cardInfo.bankerCard[i] is { } bankerCard && cards.AddCard(true, i + 1, new CCard(bankerCard), false, cardBackSprName) is { } bankerStep)
            {
                bankerDeal.Then(bankerStep);
            }
        }
    }

    /// <summary>The opening round's open step of a row: its open cards flipped, then its score spoken.</summary>
    private void OpenBoth(BC_CardManager cards, bool banker, int score)
    {
        SetOpenning(true);
        var row = banker ? cardInfo.bankerCard : cardInfo.playerCard;
        var sequence = World.Tweens().Sequence();
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i] is { m_eCardStatus: eBaccaratCardState.eOpen })
            {
                sequence.Then(cards.TweenCardOpen(banker, i + 1));
            }
        }

        sequence.Then(() => cards.Row(banker)?.SetScore(score, isResult: false, natural: false));
    }

    /// <summary>Card n dealt from the shoe; the gold card gets the gold back and is thrown out once down.</summary>
    private void Spread(BC_CardManager cards, bool banker, int n)
    {
        var row = banker ? cardInfo.bankerCard : cardInfo.playerCard;
        if (n - 1 >= row.Length || row[n - 1] is not { } card)
        {
            return;
        }

        bool gold = CheckGoldCard(card.m_eCardStatus);
        string back = gold ? GoldCardBack : cardBackSprName;
        var deal = n == 3 ? cards.AddThreeCard(banker, new CCard(card), back) : cards.AddCard(banker, n, new CCard(card), n == 2, back);
        if (gold && deal is not null && cards.ThrowCard(banker, n) is { } toss)
        {
            deal.Then(toss);
        }
    }

    private void Flip(BC_CardManager cards, bool banker)
    {
        var row = banker ? cardInfo.bankerCard : cardInfo.playerCard;
        if (row.Length > 0 && row[0] is { m_eCardStatus: eBaccaratCardState.eOpen })
        {
            cards.TweenCardOpen(banker, 1);
        }
    }

    /// <summary>
    /// Card n peeled from under its back: the other row back at rest, this row (or its third card) to the centre,
    /// the back peeled, and back again; then the row's pair, natural and score.
    /// </summary>
    private void Peel(BC_CardManager cards, CBaccaratPlay play, bool banker, int n)
    {
        if (squeezeMgr?.DisableSqueeze() == true)
        {
            // The squeeze showed the card already: its back goes at once and the score follows without a peel.
            cards.SetBackCardDisable(banker, n);
            ApplyRowEffect(play, banker);
            return;
        }

        var row = banker ? cardInfo.bankerCard : cardInfo.playerCard;
        var sequence = World.Tweens().Sequence();
        if (n - 1 < row.Length && row[n - 1] is { m_eCardStatus: eBaccaratCardState.eOpen })
        {
            cards.SetStartPos(!banker);
            sequence.Then(n == 2 ? cards.PlaySeqCenter(banker) : cards.PlaySeqCenterCard3(banker))
                .Then(cards.TweenBackCardSeqMove(banker, n))
                .Then(n == 2 ? cards.PlaySeqReturnToPlace(banker) : cards.PlaySeqReturnCard3(banker));
        }

        sequence.Then(() => ApplyRowEffect(play, banker));
        if (n == 3)
        {
            SoundManager.Instance?.PlaySound("se53_baccarat_hiddencard", 1f, 2f);
        }
    }

    private void ApplyRowEffect(CBaccaratPlay play, bool banker) =>
        SetCardEffect(!banker, banker ? play.m_iBankerScore : play.m_iPlayerScore,
            banker ? play.m_bBankerNatural : play.m_bPlayerNatural, banker ? play.m_bBankerPair : play.m_bPlayerPair);

    /// <summary>A squeeze of card n: my own panel when I squeeze, else the watchers' panel under the squeezer's name.</summary>
    private void Squeeze(CBaccaratPlay play, bool banker, int n, float curTime)
    {
        if (Card(banker, n) is { } card)
        {
            if (IsMyUserSeq(play.m_SqueezeUser))
            {
                squeezeMgr?.SetSqueezePanel(cardBackSprName, card.m_eCardSuits, card.m_eRank, curTime);
            }
            else
            {
                squeezeMgr?.ShowSqueezeWaitPanel(SqueezerName(play.m_SqueezeUser), cardBackSprName, card.m_eCardSuits, card.m_eRank);
            }
        }

        if (n == 3)
        {
            SoundManager.Instance?.PlaySound("se53_baccarat_hiddencard", 1f, 2f);
        }
    }

    /// <summary>The row and card a squeeze step opens, or null for any other step.</summary>
    private static (bool Banker, int N)? SqueezedCard(eBaccaratPlayState state) => state switch
    {
        eBaccaratPlayState.Squeeze_OpenPlayer2 => (false, 2),
        eBaccaratPlayState.Squeeze_OpenBanker2 => (true, 2),
        eBaccaratPlayState.Squeeze_OpenPlayer3 => (false, 3),
        eBaccaratPlayState.Squeeze_OpenBanker3 => (true, 3),
        _ => null,
    };

    private CBaccaratCard? Card(bool banker, int n)
    {
        var row = banker ? cardInfo.bankerCard : cardInfo.playerCard;
        return n - 1 < row.Length ? row[n - 1] : null;
    }

    /// <summary>The squeezer's nickname at the table; a squeezer without a seat is named by an empty name.</summary>
    private string SqueezerName(long userSeq) =>
        slotMgr?.GetSlot(slotMgr.GetUserSlot(userSeq))?.strName ?? string.Empty;

    /// <summary>A press on a bonus area while it is shut: the notice for 2 s, not restarted by a second press.</summary>
    public void not_bet_bonus_popup()
    {
        if (obj_bonus_notice is not { } notice || notice.ActiveSelf)
        {
            return;
        }

        notice.SetActive(true);
        CallLater(nameof(not_bet_bonus_popup), BonusNoticeSeconds, () => notice.SetActive(false));
    }
}
