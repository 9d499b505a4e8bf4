/*
 * Supplies the dots and room rows that the road tests share, with results as bit masks that can be
 * combined. Row derives the bead plate from the big road and fills the other roads and the
 * percentages with fixed values that tests compare against.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat.Roads;

/// <summary>Road dots and room rows for the board tests, written the way the server sends them.</summary>
internal static class RoadFixtures
{
    public const int B = 1 << (int)eBaccaratBet.Banker, P = 1 << (int)eBaccaratBet.Player, T = 1 << (int)eBaccaratBet.Tie;
    public const int BPair = 1 << (int)eBaccaratBet.BankerPair, PPair = 1 << (int)eBaccaratBet.PlayerPair, Six = 1 << (int)eBaccaratBet.Banker6;

    public static CBaccaratDot Dot(int x, int y, int mask, int point = 0) =>
        new() { m_iX = x, m_iY = y, m_DotInfo = new CBaccaratDotInfo { m_iPoint = point, m_RoundResult = mask } };

    /// <summary>
    /// The bead plate runs down six rows before starting a column: the seventh dot, index 6, lands
    /// in column 2, row 1. A null next gives a mixed next-hand list, which keeps that group
    /// visible.
    /// </summary>
    public static CBaccaratRoomData4List Row(string id, eBaccaratMode mode, List<CBaccaratDot> bigRoad, List<eBaccaratBet>? next = null) => new()
    {
        m_RoomId = id,
        m_eMode = mode,
        m_iMaxMember = 7,
        m_OneMae = bigRoad,
        m_SixMae = [.. bigRoad.Select((d, i) => Dot((i / 6) + 1, (i % 6) + 1, d.m_DotInfo!.m_RoundResult, d.m_DotInfo.m_iPoint))],
        m_ChinaJumOne = [Dot(1, 1, 1), Dot(2, 1, 2)],
        m_ChinaJumTwo = [Dot(1, 1, 2)],
        m_ChinaJumThree = [],
        m_ChinaJumFour = next ?? [eBaccaratBet.Banker, eBaccaratBet.Tie, eBaccaratBet.Tie, eBaccaratBet.Player, eBaccaratBet.Tie, eBaccaratBet.Tie],
        m_BankerPercent = 50.5,
        m_PlayerPercent = 33.3,
        m_TiePercent = 16.2,
        m_Banker6Percent = 7,
    };
}
