using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// The hand and watching: cards, my betting turn, the result, the card list, room states, seats from watching and the switch to watching.
public static partial class PROTOCOL_H_OmahaHoldem
{
    public const string SeatTakenSound = "23_choice_open_card";

    public static void Handler_G2C_READY_RESP(PROTOCOL_OH2C_READY_RESP packet)
    {
    }

    public static void Handler_G2C_BETTING_DONE(PROTOCOL_OH2C_BETTING_DONE packet)
    {
    }

    /// <summary>Cards by the state they arrive in; my made hand only when it names one with its cards.</summary>
    public static void Handler_G2C_SPREAD_CARD_REQ(PROTOCOL_OH2C_SPREAD_CARD_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Table is not { } table)
        {
            return;
        }

        if (packet.m_MadeInfo is { m_MadeCardList.Count: > 0 } made && CCFGame_B_TexasHoldem.getTexasMade((byte)made.m_eMade) != eTexasHoldemMadeList.NONE)
        {
            table.SetMyPlayerMadeInfo(made);
        }

        PROTOCOL_H_TexasHoldem.Deal(table, table.m_CurrentRoundState, packet.m_CardList, packet.m_CommunityCard);
    }

    /// <summary>My turn to bet, with no blind round and no raise of its own: the buttons' kinds say what I put in.</summary>
    public static void Handler_G2C_BETTING_REQ(PROTOCOL_OH2C_BETTING_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_BettingEndTime == 0 || Table is not { } table || table.m_CurrentRoundState > eTexasHoldemRoundState.River)
        {
            return;
        }

        int remaining = packet.m_BettingEndTime - Tcp_Manager.m_ServerTime;
        table.MyBettingTurn(packet.m_bIsOnlyCall, packet.m_CallMoney, remaining, remaining, false, false);
    }

    /// <summary>The hand's result, shown as the Texas table shows one: no rabbit cards, no refill, nothing kept in storage.</summary>
    public static void Handler_G2C_RESULT_REQ(PROTOCOL_OH2C_RESULT_REQ packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.GameResultProc(packet.m_GameResultList, false, packet.m_bIsLevelUp);
    }

    public static void Handler_G2C_READ_CARD_LIST_RESP(PROTOCOL_OH2C_CARD_LIST_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        PROTOCOL_H_TexasHoldem.ReadCardList(packet.m_eResult, () => OmahaRecords.CardList(packet));
    }

    /// <summary>
    /// The room's state runs the table's room-state routine, as at a Texas table: without it an Omaha table would
    /// change state only through room-information answers, deal nothing on a spread that arrives in Wait and show
    /// no result.
    /// </summary>
    public static void Handler_G2C_UPDATE_ROOM_STATE_NTF(PROTOCOL_OH2C_ROOM_STATE_NTF packet) => Table?.post_UpdateRoomStateCR(packet, null);

    /// <summary>A seat asked for from watching: my place in the line, or the seat itself.</summary>
    public static void Handler_G2C_PLAY_JOIN_RESP(PROTOCOL_OH2C_PLAY_JOIN_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        Table?.ReservePlayGame(packet.m_nReserve, packet.m_MyInfo);
    }

    /// <summary>A seat freed for me while I waited in the line.</summary>
    public static void Handler_G2C_PLAY_JOIN_NTF(PROTOCOL_OH2C_PLAY_JOIN_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_MyInfo is not null)
        {
            SoundManager.Instance?.PlaySound(SeatTakenSound, 1f, 3f, false);
        }

        Table?.ReservePlayGame(0, packet.m_MyInfo);
    }

    /// <summary>My place in the line for a seat; none (0) leaves the watch panel as it is.</summary>
    public static void Handler_G2C_INQUIRY_RESERVE_RESP(PROTOCOL_OH2C_INQUIRY_RESERVE_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_nReserve >= 1)
        {
            Table?.widget?.gameObserve?.UpdateUI_JoinReserve(packet.m_nReserve);
        }
    }

    /// <summary>The answer to a reserved switch to watching: only the table's reservation is kept; no leave follows.</summary>
    public static void Handler_G2C_PLAY2OBSERVER_RESP(PROTOCOL_OH2C_PLAY2OBSERVER_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (PROTOCOL_H_TexasHoldem.ObserveAccepted(packet.m_eResult, packet.m_bReserveObserve) is { } table)
        {
            table.m_bReserveObserve = packet.m_bReserveObserve;
        }
    }

    /// <summary>I watch now; the widgets stay as they are and the room is not read again.</summary>
    public static void Handler_G2C_PLAY2OBSERVER_NTF(PROTOCOL_OH2C_PLAY2OBSERVER_NTF packet)
    {
        if (Table is { } table)
        {
            table.SuccessObserveMyPlayer();
            table.m_bReserveObserve = false;
        }
    }
}
