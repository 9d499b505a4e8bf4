/*
 * Builds fixed messages for exercising the codec at three sizes: a single number, a nested table
 * state and a list that grows with its argument. Each call assembles a new message from constants
 * and loop indices, with no clock or random source, so repeated calls give the same content and
 * measurements stay comparable.
 */
using Common.Protocol;
using Common.Util;

namespace Benchmarks;

/// <summary>Typical records of the three traffic kinds the codec carries: a tick, a table update, a big list.</summary>
public static class CodecSamples
{
    /// <summary>
    /// The value is too large for 32 bits, so the sample carries a genuinely 64-bit number.
    /// </summary>
    public static PROTOCOL_C2L_KEEP_ALIVE_NTF KeepAlive() => new() { m_UserSeq = 1_234_567_890_123 };

    /// <summary>A seven poker round state at a full table: seven players' open cards and start bets.</summary>
    public static PROTOCOL_SP2C_ROOM_STATE_NTF SevenPokerRoomState()
    {
        // User ids are 1000 plus the seat, so 1001, 1002 and 1004 here must stay within the seats
        // the loop fills. Both lists start empty because the loop appends to them.
        var state = new PROTOCOL_SP2C_ROOM_STATE_NTF
        {
            m_TurnUserSeq = 1001,
            m_NextUserSeq = 1002,
            m_eRoundState = eSevenPokerRoundState.Start,
            m_eRoundTurn = eRoundTurn.ThirdPlayer,
            m_TotalBetMoney = 98_000_000,
            m_TurnEndTime = 15,
            m_BettingData = new CBettingData
            {
                m_NextUserSeq = 1002,
                m_BossUserSeq = 1004,
                m_UserBetMoney = 2_000_000,
                m_UserGameMoney = 700_000_000,
                m_eBetting = eBetting.Ddadang,
            },
            m_OpenCardList = [],
            m_StartBetMoneyList = [],
        };
        for (int seat = 0; seat < 7; seat++)
        {
            // Seat 4 is flagged as boss to agree with the boss id 1004 above.
            state.m_OpenCardList.Add(new CSevenPokerOpenCard
            {
                m_UserSeq = 1000 + seat,
                m_OpenCardList = [Card(seat, 0), Card(seat, 1), Card(seat, 2), Card(seat, 3)],
                m_OpenCardMade = new CSevenPokerMadeInfo { m_eMade = eSevenPokerMadeList.OnePair, m_MadeCardList = [Card(seat, 0), Card(seat, 1)] },
                m_bIsBoss = seat == 4,
            });
            state.m_StartBetMoneyList.Add(new CStartBettingData { m_UserSeq = 1000 + seat, m_BetMoney = 500_000, m_iOrder = seat });
        }
        return state;
    }

    /// <summary>The lobby's room-list answer with <paramref name="rooms"/> rooms over two channels.</summary>
    public static PROTOCOL_L2C_ROOMLIST_RESP LobbyRoomList(int rooms = 50)
    {
        var answer = new PROTOCOL_L2C_ROOMLIST_RESP { m_eGameType = eGameType.SevenPoker, m_RoomList = [] };
        for (int room = 0; room < rooms; room++)
        {
            // Rooms alternate between channels 0 and 1, so the default 50 give 25 each; one room
            // leaves channel 1 absent, and zero leaves the dictionary empty.
            int channel = room % 2;
            if (!answer.m_RoomList.TryGetValue(channel, out var page))
            {
                page = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [] };
                answer.m_RoomList.Add(channel, page);
            }
            page.m_vRoomList!.Add(new CRoomData4List
            {
                m_RoomId = $"room-{room:D4}",
                m_sTitle = $"초보 환영 {room}번 방",
                m_iMemberCount = room % 7,
                m_iMaxMember = 7,
                m_MinBetMoney = 10_000L * (1 + room % 5),
            });
        }
        return answer;
    }

    /// <summary>
    /// Ranks wrap within 2 to 14 and suits are single bits 1, 2, 4 or 8. Seat 6, index 3 gives rank
    /// 2 + 15 % 13 = 4 and suit 1 &lt;&lt; (9 % 4) = 2.
    /// </summary>
    private static CCard Card(int seat, int index) =>
        new((eCardRank)(2 + (seat + index * 3) % 13), (eCardSuits)(1 << ((seat + index) % 4)));
}
