using Common.Protocol;
using Common.Util;

namespace Peers.Scenarios.Stud;

/// <summary>
/// The cards and bets a scripted stud hand deals, whichever of the two stud games plays it: the player's four
/// first cards and street cards, the opponent's open cards, the start bets and a seat's bet.
/// </summary>
public static class StudHand
{
    /// <summary>The player's four first cards: ace of spades, king of hearts, seven of diamonds, three of clubs.</summary>
    public static readonly CCard[] PlayerFour = [Card(eCardSuits.Spade, eCardRank.Ace), Card(eCardSuits.Heart, eCardRank.King), Card(eCardSuits.Diamon, eCardRank.Seven), Card(eCardSuits.Club, eCardRank.Three)];

    /// <summary>The player's street cards, the fourth to the seventh.</summary>
    public static readonly CCard[] PlayerStreets = [Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.Ace), Card(eCardSuits.Club, eCardRank.Nine), Card(eCardSuits.Diamon, eCardRank.King)];

    /// <summary>The opponent's open cards as they come: the one it opens, then one per street.</summary>
    public static readonly CCard[] OpponentOpen = [Card(eCardSuits.Heart, eCardRank.Queen), Card(eCardSuits.Spade, eCardRank.Four), Card(eCardSuits.Club, eCardRank.Queen), Card(eCardSuits.Diamon, eCardRank.Jack), Card(eCardSuits.Heart, eCardRank.Two)];

    public static CCard Card(eCardSuits suit, eCardRank rank) => new() { m_eCardSuits = suit, m_eRank = rank };

    /// <summary>The start bets of a game, in dealing order: the opponent first, then the player.</summary>
    public static List<CStartBettingData> StartBets(long opponentSeq, long playerSeq, long bet) =>
    [
        new CStartBettingData { m_UserSeq = opponentSeq, m_BetMoney = bet, m_iOrder = 0 },
        new CStartBettingData { m_UserSeq = playerSeq, m_BetMoney = bet, m_iOrder = 1 },
    ];

    public static CBettingData Bet(eBetting betting, long userBet, long moneyLeft, long next = 0, bool side = false) =>
        new() { m_eBetting = betting, m_UserBetMoney = userBet, m_UserGameMoney = moneyLeft, m_NextUserSeq = next, m_bIsSideBetting = side };

    /// <summary>Both seats' open cards after <paramref name="streets"/> streets, the opponent leading as the boss, in the game's record.</summary>
    public static List<TOpen> OpenAfter<TOpen>(int streets, long opponentSeq, long playerSeq, Func<long, bool, CCard[], TOpen> open)
    {
        ArgumentNullException.ThrowIfNull(open);
        return
        [
            open(opponentSeq, true, [.. OpponentOpen.Take(1 + streets)]),
            open(playerSeq, false, [.. PlayerFour.Take(1).Concat(PlayerStreets.Take(Math.Min(streets, 3)))]),
        ];
    }

    /// <summary>The answer to a leave request: the leave reserved for the end of the hand, or taken back.</summary>
    public static PROTOCOL_G2C_LEAVE_ROOM_RESP LeaveAnswer(bool reserved) => new() { m_eResult = eResult_Game.SUCCESS, m_bReserveLeave = reserved };

    /// <summary>The notice that the player's seat is freed, for <paramref name="reason"/>.</summary>
    public static PROTOCOL_G2C_LEAVE_COMPLETE_NTF LeaveComplete(long playerSeq, eRoomLeaveState reason = eRoomLeaveState.CompleteLeave) =>
        new() { m_UserSeq = playerSeq, m_LeaveReason = reason };

    public static PROTOCOL_G2C_EMOTICON_RESP EmoticonAnswer() => new() { m_eResult = eResult_Game.SUCCESS };

    /// <summary>The broadcast to <paramref name="playerSeq"/> of an emoticon sent by <paramref name="sender"/>.</summary>
    public static PROTOCOL_G2C_EMOTICON_NTF EmoticonOf(long playerSeq, long sender, int emoticonID) =>
        new() { m_UserSeq = playerSeq, m_SendUserSeq = sender, m_iEmoticonID = emoticonID };

    /// <summary>A friend of the world server's invitation list.</summary>
    public static CFriendBaseInfo Friend(long userSeq, string nickname, bool online) => new() { m_UserSeq = userSeq, m_sNickName = nickname, m_bIsConnecting = online, m_iCostume = 1001 };

    /// <summary>The world server's friends of the player: two online, one offline, and the one seated at the table.</summary>
    public static PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP FriendList(long seatedSeq, string seatedName) => new()
    {
        m_eResult = eResult_World.SUCCESS,
        m_InviteFriendInfoList = [Friend(7001, "단짝", true), Friend(7002, "잠수", false), Friend(seatedSeq, seatedName, true), Friend(7003, "동창", true)],
    };

    public static PROTOCOL_G2C_INVITE_FRIEND_RESP InviteAnswer() => new() { m_eResult = eResult_Game.SUCCESS };
}
