using Common.Protocol;
using Common.Util;

namespace Peers.Scenarios;

/// <summary>Room lists a player would find on a busy evening, on the channels of the house's room tables.</summary>
public static class SampleRooms
{
    /// <summary>Every sample list in a room directory's rules.</summary>
    public static Peers.Http.RoomDirectoryRules Rules()
    {
        var rules = new Peers.Http.RoomDirectoryRules();
        foreach (var room in Baccarat()) rules.Add(eGameType.Baccarat, eGameSubType.GoldGame, room);
        foreach (var room in BlackJack()) rules.Add(eGameType.BlackJack, eGameSubType.GoldGame, room);
        foreach (var (subType, room) in Holdem()) rules.Add(eGameType.TexasHoldem, subType, room);
        return rules;
    }

    public static IEnumerable<CRoomData4ListEx> Baccarat()
    {
        var modes = new[] { eBaccaratMode.Normal, eBaccaratMode.Super6, eBaccaratMode.Normal_Squeeze, eBaccaratMode.Super6_Squeeze, eBaccaratMode.Normal, eBaccaratMode.Normal, eBaccaratMode.Normal_Squeeze, eBaccaratMode.Super6, eBaccaratMode.Normal };
        for (var i = 0; i < modes.Length; i++)
        {
            var grade = (uint)(1 + (i % 3));
            var channel = FirstBaccaratChannel + grade - 1;
            yield return new CBaccaratRoomData4List
            {
                m_RoomId = $"{301 + i}",
                m_sTitle = $"바카라 {i + 1}",
                m_iMemberCount = i is 1 or 4 ? 7 : 1 + i,
                m_iMaxMember = 7,
                m_MinBetMoney = SeedOf(grade),
                m_Channel = channel,
                m_ServerType = (uint)eGameType.Baccarat,
                m_eMode = modes[i],
                m_PlayerCount = 10 + i,
                m_BankerCount = 12 - i,
                m_TieCount = 2,
                m_Banker6Count = i % 2,
                m_OneMae = [],
                m_SixMae = [],
                m_ChinaJumOne = [],
                m_ChinaJumTwo = [],
                m_ChinaJumThree = [],
                m_ChinaJumFour = [],
            };
        }
    }

    public static IEnumerable<CRoomData4ListEx> BlackJack()
    {
        for (var i = 0; i < 4; i++)
        {
            yield return new CBlackjackRoomData4List
            {
                m_RoomId = $"{401 + i}",
                m_sTitle = $"블랙잭 {i + 1}",
                m_iMemberCount = i,
                m_iMaxMember = i == 3 ? 1 : 5,
                m_MinBetMoney = SeedOf(1),
                m_MaxBetMoney = SeedOf(1) * 100,
                m_Channel = 1,
                m_ServerType = (uint)eGameType.BlackJack,
            };
        }
    }

    public static IEnumerable<(eGameSubType SubType, CRoomData4ListEx Room)> Holdem()
    {
        for (var i = 0; i < 5; i++)
        {
            var subType = i < 3 ? eGameSubType.GoldGame : eGameSubType.Normal;
            yield return (subType, new CRoomData4ListEx
            {
                m_RoomId = $"{501 + i}",
                m_sTitle = $"홀덤 {i + 1}",
                m_iMemberCount = i == 0 ? 9 : i + 2,
                m_iMaxMember = 9,
                m_MinBetMoney = subType == eGameSubType.GoldGame ? 100 : 10_000,
                m_Channel = subType == eGameSubType.GoldGame ? GoldHoldemChannel : 1,
                m_ServerType = (uint)eGameType.TexasHoldem,
            });
        }
    }

    /// <summary>The baccarat channels are the rows from 10000 up of the house's baccarat table.</summary>
    private const uint FirstBaccaratChannel = 10_000;

    /// <summary>The gold row of the house's hold'em table, where the gold rooms are.</summary>
    private const uint GoldHoldemChannel = 5;

    /// <summary>The base bet of a baccarat or blackjack channel grade in the house's room tables: 10,000 times ten per grade.</summary>
    private static long SeedOf(uint channel) => channel switch
    {
        1 => 10_000,
        2 => 100_000,
        _ => 1_000_000,
    };
}
