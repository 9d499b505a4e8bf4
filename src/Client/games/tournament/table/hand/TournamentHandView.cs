using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The hand as the table draws it: forced bets and each betting notice at its seat, the cards laid at once or
/// revealed on the board, folds, the showdown's hands turned up, open hands and the result popup. The controller
/// keeps the hand's state and decides the order; this draws it on the seats, the board and the HUD.
/// </summary>
public sealed class TournamentHandView(Tournament_Manager table, HTSlot_Manager seats, HT_CommunityCard board, HT_UIResultPopup? resultPopup, HTUI_Manager? hud)
    : ITournamentHandParts
{
    private const float ShowdownRevealDelay = 1.1f;

    /// <summary>The betting panel, whose chips carry each bet from its seat to the pot.</summary>
    public ITournamentBettingParts Betting { get; init; } = new NoBetting();

    private long potBefore;

    public long dealerPotMoney
    {
        set => potBefore = value;
    }

    public int coms_count => board.coms_count;

    /// <summary>The board is emptied and the last result popup closed for the next hand.</summary>
    public void BoardResetInit()
    {
        board.ResetInit();
        resultPopup?.Hide();
    }

    /// <summary>A start bet comes off the seat's chips and shows as its bet; a seat it empties is all in.</summary>
    public void AnteBetting(long userSeq, eBetting betting, long amount)
    {
        if (seats.GetPlayerData(userSeq) is not { playerInfo: { } player } seat)
        {
            return;
        }

        var left = player.userMoney - amount;
        seat.SetBettingMoney(amount, left);
        if (left <= 0)
        {
            seat.ForceAllin();
        }

        seat.SetBettingLabel(amount == 0, amount);
        Betting.CreatePotChips(seat.Node.Transform.Position, amount, bSoundPlay: false);
    }

    /// <summary>A table rebuilt from a room record lays every live seat's cards at once and marks the folded and those all in.</summary>
    public void SetPlayerCard_Immediate()
    {
        foreach (var seat in seats.playerList.Values.ToList())
        {
            if (seat.playerInfo is not { } player)
            {
                continue;
            }

            if (player.bDie)
            {
                seat.bettingIcon?.icon_imediate(eBetting.Die);
                continue;
            }

            for (var i = 0; i < seat.maxCardCount; i++)
            {
                seat.SetCardObject(i);
                seat.SetPlayerCardPos_Immediate(i);
            }

            if (player.userMoney == 0)
            {
                seat.bettingIcon?.icon_imediate(eBetting.AllIn);
            }
        }
    }

    public void RevealCommunity(bool allCards, int index) => table.StartRoutine(table.CommunityCardSeqIE(allCards, index), nameof(Tournament_Manager.CommunityCardSeqIE));

    /// <summary>The showdown's state: the HUD's flash at once, the unseen board a little after it.</summary>
    public void StartShowdown()
    {
        hud?.uiGame?.SetShowdown();
        table.StartRoutine(RevealAfter(ShowdownRevealDelay), nameof(StartShowdown));
    }

    private IEnumerator<Wait> RevealAfter(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        RevealCommunity(true, 0);
    }

    public void StopDealing()
    {
        foreach (var seat in seats.playerList.Values)
        {
            seat.StopCardTweens();
        }
    }

    /// <summary>What a betting notice shows at the seat that acted: its bet, its blind mark, or its fold.</summary>
    public void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (notice.m_BettingData is not { } data || seats.GetPlayerData(notice.m_TurnUserSeq) is not { } seat)
        {
            return;
        }

        var mine = seats.IsMyUserSeq(notice.m_TurnUserSeq);
        if (mine && data.m_eBetting is eBetting.Die or eBetting.Die_PB)
        {
            seat.When_fold_card_reverse();
        }

        var kind = TournamentHandVoices.KindShown(data.m_eBetting, data.m_UserGameMoney, data.m_UserBetMoney);
        switch (kind)
        {
            case eBetting.SmallBlind or eBetting.BigBlind or eBetting.Straddle:
                seat.SetBlindSprite(kind);
                SetBetting(seat, kind, data);
                break;
            case eBetting.Die or eBetting.Die_PB:
                if (kind == eBetting.Die_PB)
                {
                    seat.SetBlindSprite(kind);
                    SetBetting(seat, kind, data);
                }

                seat.SetBettingIcon(eBetting.Die);
                if (mine)
                {
                    seat.DieDimCard();
                }
                else
                {
                    seat.DieThrowCard();
                }

                seat.ActiveDim(true);
                seat.SetDie(true);
                break;
            case var plain when TournamentHandVoices.IsPlainBet(plain):
                seat.SetBettingIcon(plain);
                SetBetting(seat, plain, data);
                break;
        }
    }

    /// <summary>The seat's round total and the pot's growth as chips to the pot; a check or a bet that did not grow the pot shows no label.</summary>
    private void SetBetting(HT_UserSlot seat, eBetting kind, CBettingData data)
    {
        seat.SetBettingMoney(data.m_UserBetMoney, data.m_UserGameMoney);
        if (kind is eBetting.SmallBlind or eBetting.BigBlind && data.m_UserGameMoney <= 0)
        {
            seat.ForceAllin();
        }

        var growth = table.totalBetMoney - potBefore;
        seat.SetBettingLabel(kind == eBetting.Check || growth == 0, data is CBettingDataEx ex ? ex.m_RoundBetMoney : data.m_UserBetMoney);
        Betting.CreatePotChips(seat.Node.Transform.Position, growth, bSoundPlay: true);
    }

    /// <summary>My made hand on the board: my cards of it and the board's cards of it keep their frames for the reveal's end.</summary>
    public void ShowMadeOnBoard(CTexasHoldemMadeInfo madeHand)
    {
        ArgumentNullException.ThrowIfNull(madeHand);
        seats.GetMySlot()?.SetEffect();
        for (var i = 0; i < board.coms_count; i++)
        {
            var card = board.communityCardList[i];
            if (madeHand.m_MadeCardList?.Exists(c => c is not null && card.IsEqualCard(c.m_eRank, c.m_eCardSuits)) == true)
            {
                board.SetMadeFrame(i);
            }
        }
    }

    /// <summary>The HUD's flash for the showdown's seconds, and every hand still in turned up at its seat but mine.</summary>
    public void Showdown_anim(int remainSeconds, List<CTournamentShowDown> hands)
    {
        ArgumentNullException.ThrowIfNull(hands);
        hud?.uiGame?.SetShowdown(remainSeconds);
        foreach (var hand in hands)
        {
            if (hand?.m_PlayerInfo is { } player && seats.GetPlayerData(player.user_seq) is { } seat)
            {
                seat.SetResultCardSetting(hand.m_CardList, seats.IsMyUserSeq(player.user_seq));
            }
        }
    }

    public void Recv_OpenMyHandCard() => seats.GetMySlotInfo()?.SetResultOpenHands();

    /// <summary>Another player's opened hand turns up at his seat and comes forward; mine only comes forward.</summary>
    public void Recv_OpenHands(long userSeq, List<CCard> hands)
    {
        if (seats.GetPlayerData(userSeq) is not { } seat)
        {
            return;
        }

        if (!seats.IsMyUserSeq(userSeq))
        {
            seat.SetResultCardOpen(hands);
        }

        seat.SetResultOpenHands();
    }

    public void ApplyDealReservation() => seats.SetApplyReservation();

    /// <summary>The popup copies the board before the board is emptied.</summary>
    public void SetResult(CTexasHoldemMadeInfo? madeHand, long change, int remainSeconds, eOutcome outcome)
    {
        resultPopup?.Init(madeHand, change, remainSeconds, outcome);
        board.ResetInit();
    }

    public void ClearMyMadeLabel() => seats.GetMySlotInfo()?.SetLabelMyMadeInfo(eTexasHoldemMadeList.NONE, null);
}
