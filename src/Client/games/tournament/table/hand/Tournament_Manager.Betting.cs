using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>A betting notice at its seat: the pot, the gauge, the bet's voice and the round state it leaves.</summary>
public sealed partial class Tournament_Manager
{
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

    /// <summary>My fold from the betting panel: the fold goes out and my folded hand names no made hand.</summary>
    public void SetMyBettingFold()
    {
        HTPacket_Send.Send_Betting(eBetting.Die, 0);
        parts.ClearMyMadeLabel();
    }

    /// <summary>An action taken at the seat's turn stops its gauge; blinds and straddles are posted, not played at a turn.</summary>
    private static bool EndsTurn(eBetting kind) => kind is eBetting.Check or eBetting.Bbing or (>= eBetting.Quarter and <= eBetting.Call) or (>= eBetting.Full and <= eBetting.Die_PB);
}
