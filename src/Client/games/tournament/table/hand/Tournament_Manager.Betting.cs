using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>A betting notice at its seat: the pot, the gauge, the bet's voice and the round state it leaves.</summary>
public sealed partial class Tournament_Manager
{
    private const int AllinLockText = 1274;
    private const string AllinLockFallback = "올인으로 더이상 베팅 불가";

    /// <summary>A notice for a user without a seat changes nothing, not even the pot.</summary>
    public void Recv_BettingInfo(PROTOCOL_TG2C_BETTING_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (!parts.HasSeat(notice.m_TurnUserSeq))
        {
            return;
        }

        totalBetMoney = notice.m_TotalBetMoney;
        roundTurn = notice.m_eRoundTurn;
        serverTime = notice.m_ServerTime;
        bettingData = notice.m_BettingData;
        if (notice.m_BettingData is { } data)
        {
            if (parts.IsMySeat(notice.m_TurnUserSeq))
            {
                myTotalBetMoney = data.m_UserBetMoney;
                mycurrent_money = data.m_UserGameMoney;
                ApplyMyBetToPanel(data);
            }
            else
            {
                ApplyOthersBetToPanel(data);
            }

            if (EndsTurn(data.m_eBetting))
            {
                parts.StopTimeGuage(notice.m_TurnUserSeq);
            }

            var shown = TournamentHandVoices.KindShown(data.m_eBetting, data.m_UserGameMoney, data.m_UserBetMoney);
            if (TournamentHandVoices.BettingVoice(shown, bettinOption == (int)CommonDefine.eBattingOption.option_2) is { } voice)
            {
                SoundManager.Instance?.PlaySound(voice);
            }
        }

        parts.Recv_BettingInfo(notice);
        parts.dealerPotMoney = totalBetMoney;
        parts.UpdatePotMoney(totalBetMoney);
        SetRoundState(notice.m_eRoundState, notice.m_TurnUserSeq);
    }

    /// <summary>My own action: all in, the panel locks; a fold closes it and its boxes.</summary>
    private void ApplyMyBetToPanel(CBettingData data)
    {
        if (data.m_UserGameMoney == 0)
        {
            parts.ActiveAllinLock(Localize_manager.Localize(AllinLockText, AllinLockFallback));
        }

        switch (data.m_eBetting)
        {
            case eBetting.Die or eBetting.Die_PB:
                parts.CloseSliderBetting();
                parts.UpdateAllOffBettingButtons(true);
                parts.ActiveBettingLock();
                break;
            case eBetting.SmallBlind or eBetting.BigBlind or eBetting.Straddle:
                parts.ResetAutoBettingToggle();
                parts.EnableAutoBettingToggle(false);
                break;
        }
    }

    /// <summary>
    /// Another's action ends any turn of mine. A raise drops a box I ticked above call, since the amount it stood
    /// for has changed; then my boxes are usable while I am still in the hand and at my seat.
    /// </summary>
    private void ApplyOthersBetToPanel(CBettingData data)
    {
        parts.SetEndMyTurn();
        if (data.m_eBetting is eBetting.Quarter or eBetting.Harf or eBetting.Max or eBetting.AllIn or eBetting.Full or eBetting.Bet or eBetting.Raise
            && data.m_UserBetMoney != 0 && parts.GetAutoBettingToggle() >= 3)
        {
            parts.ResetAutoBettingToggle();
        }

        if (data.m_eBetting == eBetting.SmallBlind)
        {
            return;
        }

        var me = Client.Links.Lobby?.m_userSeq ?? 0;
        if (!parts.HasSeat(me))
        {
            return;
        }

        if (parts.IsFolded(me))
        {
            parts.ResetAutoBettingToggle();
            parts.EnableAutoBettingToggle(false);
        }
        else if (parts.MySeatSeated)
        {
            parts.EnableAutoBettingToggle(true);
        }
    }

    /// <summary>My fold from the betting panel: the fold goes out and my folded hand names no made hand.</summary>
    public void SetMyBettingFold()
    {
        HTPacket_Send.Send_Betting(eBetting.Die, 0);
        parts.ClearMyMadeLabel();
    }

    /// <summary>An action taken at the seat's turn stops its gauge; blinds and straddles are posted, not played at a turn.</summary>
    private static bool EndsTurn(eBetting kind) => kind is eBetting.Check or eBetting.Bbing or (>= eBetting.Quarter and <= eBetting.Call) or (>= eBetting.Full and <= eBetting.Die_PB);
}
