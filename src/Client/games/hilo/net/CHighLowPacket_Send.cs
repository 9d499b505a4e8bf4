using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.HiLo;

/// <summary>
/// The Hi-Lo records the player sends, each with the user sequence number of the game login, through the game
/// connection without a loading panel; the connection drops them while it is down.
/// </summary>
public class CHighLowPacket_Send : CCommonPokerPacket_Send
{
    private static long UserSeq => Tcp_Manager.userData.m_UserSeq;

    public static void Send_ReadCardList() => Tcp_Manager.Instance?.SendAwaitingAnswer(new PROTOCOL_C2HL_CARD_LIST_REQ { m_UserSeq = UserSeq });

    /// <summary>Acknowledges dealt cards; a watching player has none to acknowledge and sends nothing.</summary>
    public static void Send_SpreadCard_RESP()
    {
        if (HL_manager.Instance?.IsSeated() == true)
        {
            Send(new PROTOCOL_C2HL_SPREAD_CARD_RESP { m_UserSeq = UserSeq });
        }
    }

    /// <summary>Throws <paramref name="throw_card"/> and opens <paramref name="open_card"/>; the record carries copies of both.</summary>
    public static void Send_Throw_OpenCard(CCard open_card, CCard throw_card)
    {
        ArgumentNullException.ThrowIfNull(open_card);
        ArgumentNullException.ThrowIfNull(throw_card);
        Send(new PROTOCOL_C2HL_THROW_OPEN_CARD_REQ
        {
            m_UserSeq = UserSeq,
            m_OpenCard = new CCard { m_eCardSuits = open_card.m_eCardSuits, m_eRank = open_card.m_eRank },
            m_ThrowCard = new CCard { m_eCardSuits = throw_card.m_eCardSuits, m_eRank = throw_card.m_eRank },
        });
    }

    public static void Send_Betting_RESP(eBetting bettingType) => Send(new PROTOCOL_C2HL_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = bettingType });

    public static void Send_SelectHighLow(eHighLowResultSelect _select) => Send(new PROTCOL_C2HL_CHOICE_HIGHLOW_REQ { m_UserSeq = UserSeq, m_eSelect = _select });

    public static void Send_GameResult_RESP() => Send(new PROTOCOL_C2HL_RESULT_RESP { m_UserSeq = UserSeq });

    private static void Send(PROTOCOL_BASE record) => Tcp_Manager.Instance?.SendDataToServer(record, false);
}
