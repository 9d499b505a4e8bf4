using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// The hand: cards, my betting turn, the result, the card list, room states, refills, time cards, shown hands.
public static partial class PROTOCOL_H_TexasHoldem
{
    public const string TimeCardVoice = "V_DMP1_holdem_TimeCard";

    public static void Handler_G2C_SPREAD_CARD_REQ(PROTOCOL_TH2C_SPREAD_CARD_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is not { } table)
        {
            return;
        }

        var state = table.m_CurrentRoundState;
        if (packet.m_MadeInfo is { m_eMade: not 0, m_MadeCardList.Count: > 0 } made)
        {
            table.SetMyPlayerMadeInfo(made);
        }

        if (packet.m_CommunityCard?.Count == 3)
        {
            table.widget?.SetBettingOption(false, false);
        }

        Deal(table, state, packet.m_CardList, packet.m_CommunityCard);
    }

    /// <summary>The cards of a spread request by the state it arrives in: hole cards at the start, the board on its streets.</summary>
    internal static void Deal(CCFGame_B_TexasHoldem table, eTexasHoldemRoundState state, CCard?[]? holeCards, List<CCard>? board)
    {
        switch (state)
        {
            case eTexasHoldemRoundState.Start or eTexasHoldemRoundState.Blind or eTexasHoldemRoundState.Blind_Betting:
                table.SpreadPlayerCards(holeCards);
                break;
            case eTexasHoldemRoundState.Flop_Spread or eTexasHoldemRoundState.Turn_Spread or eTexasHoldemRoundState.River_Spread:
                table.SpreadCommunityCards(board);
                break;
        }
    }

    /// <summary>My turn to bet, unless the request has no end time or the hand is past the river.</summary>
    public static void Handler_G2C_BETTING_REQ(PROTOCOL_TH2C_BETTING_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_BettingEndTime == 0 || Table is not { } table)
        {
            return;
        }

        table.widget?.sliderBetting?.min_raise = packet.m_RaiseMoney;
        var state = table.m_CurrentRoundState;
        if (state > eTexasHoldemRoundState.River)
        {
            return;
        }

        if (state >= eTexasHoldemRoundState.Flop_Spread)
        {
            table.widget?.SetBettingOption(true, true);
        }

        int remaining = packet.m_BettingEndTime - Tcp_Manager.m_ServerTime;
        table.MyBettingTurn(packet.m_bIsOnlyCall, packet.m_CallMoney, remaining, remaining, state == eTexasHoldemRoundState.Blind_Betting, packet.m_RaiseMoney > table.MinBetMoney);
    }

    public static void Handler_G2C_BETTING_DONE(PROTOCOL_TH2C_BETTING_DONE packet)
    {
    }

    public static void Handler_G2C_RESULT_REQ(PROTOCOL_TH2C_RESULT_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is not { } table)
        {
            return;
        }

        table.widget?.rabbit_hunt_setup(packet.rabbit ?? []);
        table.GameResultProc(packet.m_GameResultList, packet.m_Refill, false, packet.m_bIsLevelUp, packet.m_OverMaxMoney);
    }

    /// <summary>The cards of the hand in play; a player no longer in the room is answered too and restores nothing of his own.</summary>
    public static void Handler_G2C_READ_CARD_LIST_RESP(PROTOCOL_TH2C_CARD_LIST_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        ReadCardList(packet.m_eResult, () => packet);
    }

    /// <summary>A card-list answer of either table, in the Texas shape.</summary>
    internal static void ReadCardList(eResult_Game result, Func<PROTOCOL_TH2C_CARD_LIST_RESP> answer)
    {
        if (result is not (eResult_Game.SUCCESS or eResult_Game.ERR_NOT_IN_ROOM))
        {
            Utility.Exception_InGameError(result);
            return;
        }

        if (Table is { } table)
        {
            table.GameReadCardInfo(answer());
            table.isRequestEnterGame = false;
        }
    }

    public static void Handler_G2C_UPDATE_ROOM_STATE_NTF(PROTOCOL_TH2C_ROOM_STATE_NTF packet) => Table?.post_UpdateRoomStateCR(packet, null);

    /// <summary>Other seats' automatic refills: each seated one shows its new money with the rebuy icon at the result; mine comes with the result.</summary>
    public static void Handler_G2C_AMF_REFILL_NTF(PROTOCOL_TH2C_AMF_REFILL_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        foreach (var (userSeq, money) in packet.m_vRefill ?? [])
        {
            if (userSeq == MySeq || Table?.GetUserData(userSeq) is not { } seat)
            {
                continue;
            }

            seat.userInfo.Money = money;
            seat.uiCtrUerInfo?.SetAutoRebuy();
        }
    }

    public static void PROTOCOL_TH2C_TIMECARD_RESP(global::Common.Protocol.PROTOCOL_TH2C_TIMECARD_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Toast(Localize_manager.Localize(1892, "사용할 수 없습니다."), ShortToastSeconds, TopDepth);
            return;
        }

        SoundManager.Instance?.PlaySound(TimeCardVoice, 1f, 3f, true);
        Toast(Localize_manager.Localize(875, "타임카드를 사용하였습니다."), ShortToastSeconds, TopDepth);
    }

    public static void PROTOCOL_TH2C_TIMECARD_START_NTF(global::Common.Protocol.PROTOCOL_TH2C_TIMECARD_START_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.act_time_card_eff(true, packet.m_TurnUserSeq, packet);
    }

    public static void PROTOCOL_TH2C_OPEN_HAND_NTF(global::Common.Protocol.PROTOCOL_TH2C_OPEN_HAND_NTF packet) => Table?.PROTOCOL_TH2C_OPEN_HAND_NTF(packet);

    public static void Handler_G2C_RESERVE_WITHDRAW_RESP(PROTOCOL_G2C_RESERVE_WITHDRAW_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Toast("금고 출금을 할 수 없습니다.");
            return;
        }

        ClientContext.Current.Games.ReserveWithdraw.SettingWithdraw(packet.m_Withdraw, true);
    }

    /// <summary>A reserved withdrawal was paid: kept for the widgets to apply after the hand.</summary>
    public static void Handler_G2C_RESERVE_WITHDRAW_NTF(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF packet)
    {
        try
        {
            Table?.widget?.ReserveWithdrawEvent(packet);
        }
        catch (InvalidOperationException failure)
        {
            Debug.LogWarning("Texas withdrawal notice: " + failure.Message);
        }
    }
}
