/*
 * Builds the room records that the Omaha tests deliver or script as replies. Room gives the
 * table's state, Seat one player and Players the usual three, and Info joins them into the
 * response a client reads.
 */
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>A scripted Omaha room: the player at chair 3 of nine with the two regulars of the Texas script, in the state asked for.</summary>
internal static class OmahaRoom
{
    public const string RoomId = "oh-0001";

    /// <summary>
    /// The member count stays at the regulars plus me, whatever seat count or player list a test
    /// combines with it.
    /// </summary>
    public static COmahaHoldemRoomData Room(eOmahaHoldemRoundState state = eOmahaHoldemRoundState.Wait, int seats = 9) => new()
    {
        m_RoomId = RoomId,
        m_iMaxMember = seats,
        m_iMemberCount = TexasRoom.Bots.Length + 1,
        m_eGameType = eGameType.TexasHoldem,
        m_MinBetMoney = 1_000,
        m_eRoundState = state,
    };

    public static List<CRoomUserData> Players() =>
        [.. TexasRoom.Bots.Select(bot => Seat(bot.Seq, bot.Name, bot.Chair)), Seat(TexasRoom.PlayerSeq, "오마하손님", 3)];

    /// <summary>
    /// The same sequence number goes into both the base and the player record. Tests pass chair -1
    /// for someone without a chair, and an order only where the turn matters.
    /// </summary>
    public static CRoomUserData Seat(long seq, string name, int chair, int order = 0) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq },
        m_PlayerInfo = new COmahaHoldemPlayerInfo { m_UserSeq = seq, m_sNickname = name, m_iChair = chair, m_iOrder = order, m_GameMoney = 500_000 },
    };

    public static PROTOCOL_G2C_ROOM_INFO_RESP Info(COmahaHoldemRoomData room, List<CRoomUserData> players) => new() { m_RoomData = room, m_PlayerInfoList = players };
}
