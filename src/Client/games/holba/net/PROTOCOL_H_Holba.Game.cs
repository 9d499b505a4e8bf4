using System.Globalization;
using Client.Framework;
using Client.Games.Texas;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

// The Holba game records: room states, deals, turns, exchanges, the community card, card lists, results and watching.
public static partial class PROTOCOL_H_Holba
{
    public static void Handler_G2C_UPDATE_ROOM_STATE_NTF(PROTOCOL_BH2C_ROOM_STATE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is { } table)
        {
            table.StartRoutine(table.UpdateRoomStateCR(packet), nameof(GameManagerHolba.UpdateRoomStateCR));
        }
    }

    /// <summary>My hole cards, dealt only in the states before the first betting round ends; later they are dropped.</summary>
    public static void Handler_G2C_SPREAD_CARD_REQ(PROTOCOL_BH2C_SPREAD_CARD_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is { m_CurrentRoundState: >= eBadugiHoldemRoundState.Ready and <= eBadugiHoldemRoundState.Blind_Betting } table)
        {
            table.StartRoutine(table.SpreadPlayerCards(packet.m_CardList), nameof(GameManagerHolba.SpreadPlayerCards));
        }
    }

    /// <summary>My betting turn: none without an end time; in Result the panel only unlocks.</summary>
    public static void Handler_G2C_BETTING_REQ(PROTOCOL_BH2C_BETTING_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_BettingEndTime == 0 || Table is not { } table)
        {
            return;
        }

        table.uiManager?.DisableBettingLock();
        if (table.m_CurrentRoundState <= eBadugiHoldemRoundState.Evening_Betting)
        {
            int remain = SecondsLeft(packet.m_BettingEndTime);
            table.MyBettingTurn(packet.m_bIsOnlyCall, packet.m_CallMoney, packet.m_RaiseMoney, remain, remain, table.m_CurrentRoundState == eBadugiHoldemRoundState.Blind_Betting);
        }
    }

    public static void Handler_G2C_BETTING_DONE(PROTOCOL_BH2C_BETTING_DONE packet)
    {
    }

    /// <summary>My exchange turn: its gauge by the server clock, then my seat's exchange.</summary>
    public static void Handler_G2C_EXCHANGE_REQ(PROTOCOL_BH2C_EXCHANGE_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is not { } table)
        {
            return;
        }

        int remain = SecondsLeft(packet.m_EndTime);
        table.SetStartCardChangeTime(remain, remain);
        table.SyncMyCardExchange();
    }

    /// <summary>My exchange done: the new cards; a refusal, or no cards, is dropped without a word.</summary>
    public static void Handler_G2C_EXCHANGE_DONE(PROTOCOL_BH2C_EXCHANGE_DONE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_ExchangedCardList is not { } cards)
        {
            return;
        }

        Table?.SetChangeCardData(cards, packet.m_MadeInfo, packet.m_ExchangeRecommend, packet.m_HaveUserCardList, packet.m_ExchangeIndexList);
    }

    public static void Handler_G2C_SHUFFLE_EXCHANED_CARD_NTF(PROTOCOL_BH2C_SHUFFLE_EXCHANED_CARD_NTF packet) =>
        Table?.uiManager?.ShowShuffleNotice();

    /// <summary>The community card: what it makes is kept until it has landed, then it is dealt.</summary>
    public static void Handler_G2C_OPEN_COMMUNITY_NTF(PROTOCOL_BH2C_OPEN_COMMUNITY_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is not { } table)
        {
            return;
        }

        table.ReservedCommunityInfo(packet.m_Made, packet.m_ExchangeRecommend);
        table.StartRoutine(table.SpreadCommunityCards(packet.m_Community), nameof(GameManagerHolba.SpreadCommunityCards));
    }

    /// <summary>My cards read again: "not in the room" is drawn like a success, any other refusal is an in-game error.</summary>
    public static void Handler_G2C_READ_CARD_LIST_RESP(PROTOCOL_BH2C_CARD_LIST_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult is not (eResult_Game.SUCCESS or eResult_Game.ERR_NOT_IN_ROOM))
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        if (Table is { } table)
        {
            table.GameReadCardInfoSYN(packet);
            table.isRequestEnterGame = false;
        }
    }

    /// <summary>The hand's result; winnings past the holding limit went to the storage box, which a toast says.</summary>
    public static void Handler_G2C_RESULT_REQ(PROTOCOL_BH2C_RESULT_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_OverMaxMoney != 0)
        {
            Toast(Localize_manager.Localize(2231, "소지한도를 초과한 획득금액은/r/n 보관함에 임시 보관되었습니다./r/n{0}", packet.m_OverMaxMoney.ToString(CultureInfo.InvariantCulture)), ToastSeconds, TopDepth);
        }

        Table?.GameResultProc(packet.m_GameResultList, 0, false, packet.m_bIsLevelUp);
    }

    /// <summary>A watcher's seat granted: he sits, leaves observer mode and says he has joined.</summary>
    public static void BH2C_PLAY_JOIN_RESP(PROTOCOL_BH2C_PLAY_JOIN_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        var table = Table;
        if (table is not null)
        {
            table.PROTOCOL_BH2C_PLAY_JOIN_RESP(packet);
            table.ReservePlayGame(0, packet.m_MyInfo);
        }

        table?.uiManager?.SetObserverMode(false);
        CTexasHoldemPacket_Send.Send_JoinComplete();
    }

    public static void Handler_G2C_PLAY_JOIN_NTF(PROTOCOL_BASE packet)
    {
    }

    public static void Handler_G2C_INQUIRY_RESERVE_RESP(PROTOCOL_BASE packet)
    {
    }

    /// <summary>The answer to my move to watching: the panel shows the reservation whatever the answer; a full watchers' gallery says so.</summary>
    public static void Handler_G2C_PLAY2OBSERVER_RESP(PROTOCOL_BH2C_PLAY2OBSERVER_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        table?.uiManager?.gameObserve?.UpdateUI_ObserveReserve(packet.m_bReserveObserve);
        switch (packet.m_eResult)
        {
            case eResult_Game.ERR_JOIN2OBSERVER:
                return;
            case eResult_Game.ERR_ALREADY_MAX_MEMBER:
                Screens.CreateMessageBox(Client.Services.MessageBoxRequest.Medium(
                    Localize_manager.Localize(170, "알림"),
                    Localize_manager.Localize(1835, "관전자 인원이 많아 이동할 수 없습니다."),
                    Localize_manager.Localize(326, "확인"),
                    null,
                    isFullDim: false));
                return;
            case eResult_Game.SUCCESS:
                table?.m_bReserveObserve = packet.m_bReserveObserve;
                return;
            default:
                Utility.Exception_InGameError(packet.m_eResult);
                return;
        }
    }

    /// <summary>I have become a watcher: my seat goes, the sit buttons show, and the table is read again as after a pause.</summary>
    public static void Handler_G2C_PLAY2OBSERVER_NTF(PROTOCOL_BH2C_PLAY2OBSERVER_NTF packet)
    {
        if (Table is not { } table)
        {
            return;
        }

        table.SuccessObserveMyPlayer();
        table.m_bReserveObserve = false;
        table.uiManager?.SetObserverMode(true);
        table.uiManager?.on_sit_btns();
        table.OnApplicationPause(true);
        table.OnApplicationPause(false);
    }
}
