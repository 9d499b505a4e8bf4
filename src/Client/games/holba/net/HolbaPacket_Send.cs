using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>
/// The Holba table's records to its game server: each operation builds one record with exactly its fields and hands
/// it to the game link, which drops it while no link is connected. The shared room records go through the Texas senders.
/// </summary>
public static class HolbaPacket_Send
{
    public static void Send_ReadCardList() => Send(new PROTOCOL_C2BH_CARD_LIST_REQ());

    /// <summary>My action; the amount goes only with a bet or a raise, and with a full under the second button set.</summary>
    public static void Send_Betting(eBetting betType, long bettingMoney)
    {
        bool carriesAmount = betType is eBetting.Bet or eBetting.Raise
            || (betType == eBetting.Full && GameManagerHolba.Instance?.battingOption == CommonDefine.eBattingOption.option_2);
        Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = betType, m_RaiseMoney = carriesAmount ? bettingMoney : 0 });
    }

    /// <summary>The dealt cards are on the table.</summary>
    public static void Send_SpreadCard() => Send(new PROTOCOL_C2BH_SPREAD_CARD_RESP());

    /// <summary>The cards I change and their places in my hand.</summary>
    public static void Send_Exchange_RESP(List<CCard> listCard, List<int> c_card_idx) =>
        Send(new PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList = listCard, m_ExchangeIndexList = c_card_idx });

    /// <summary>The result's acknowledgement; the table does not send it.</summary>
    public static void Send_GameResult_RESP() => Send(new PROTOCOL_C2BH_RESULT_RESP());

    /// <summary>A seat from watching, wherever one is free.</summary>
    public static void Send_PlayJoin() => Send(new global::Common.Protocol.PROTOCOL_C2BH_PLAY_JOIN_REQ());

    /// <summary>The seat of chair <paramref name="idx"/> from watching.</summary>
    public static void PROTOCOL_C2BH_PLAY_JOIN_REQ(int idx) => Send(new global::Common.Protocol.PROTOCOL_C2BH_PLAY_JOIN_REQ { m_nSeat = idx });

    public static void Send_Play2Observer() => Send(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ());

    /// <summary>My emoticon; the button stays off until the answer.</summary>
    public static void Send_Emoticon(int emoticonID)
    {
        Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_iEmoticonID = emoticonID });
        GameManagerHolba.Instance?.uiManager?.ActiveBtnEmoticon(false);
    }

    /// <summary>The seat-waiting inquiry: the Holba server has no record for it, so nothing is sent.</summary>
    public static void Send_InQuiryReserve()
    {
    }

    private static void Send(PROTOCOL_BASE record) => Tcp_Manager.Instance?.SendDataToServer(record, false);
}
