using System.Globalization;
using Peers.House.Content;
using Common.Util;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.HiLo;
using Peers.House.Games.Rules.SevenPoker;
using Peers.Tests.House.Games;

namespace Peers.Tests.House;

/// <summary>The house's content tables hold a row for every id the client and the house's own rooms draw from them.</summary>
public sealed class HouseContentTests
{
    [Fact]
    public void The_tips_table_has_a_korean_tip_for_every_id_a_tip_page_draws_from_1_to_61()
    {
        var source = HouseContent.Source("GameTips_LoadingTableTemplate");
        var tips = TableText.Column(source, "m_ID").Zip(TableText.Column(source, "m_LoadingTest")).ToDictionary(row => int.Parse(row.First, CultureInfo.InvariantCulture), row => row.Second);

        Assert.All(Enumerable.Range(1, 61), id => Assert.False(string.IsNullOrWhiteSpace(tips.GetValueOrDefault(id)), $"no tip {id}"));
    }

    [Fact]
    public void Every_bot_the_roster_seats_wears_an_avatar_of_the_avatar_table()
    {
        var costumes = TableText.Column(HouseContent.Source("AvatarInfoBasicTemplate"), "m_AvatarID").Select(id => int.Parse(id, CultureInfo.InvariantCulture)).ToHashSet();

        var bots = Enumerable.Range(0, 40).SelectMany(seed => BotRoster.Seat([0, 1, 2, 3, 4, 5, 6, 7, 8], new SeededRandom(seed)));

        Assert.All(bots, bot => Assert.Contains(bot.Avatar, costumes));
    }

    /// <summary>
    /// A stud game server is told the game and "gold", never the channel, so its gold tables play one start bet: the
    /// lobby's gold card must show that same figure, which holds only with one gold row whose seed is that bet.
    /// </summary>
    [Theory]
    [InlineData("RoomInfo_SevenPokerTemplate", SevenPokerHost.StartBet)]
    [InlineData("RoomInfo_HighLowTemplate", HiLoHost.StartBet)]
    public void A_stud_game_has_one_gold_channel_and_its_seed_is_the_start_bet_of_the_house_s_gold_tables(string table, long startBet)
    {
        var source = HouseContent.Source(table);
        var goldSeeds = TableText.Column(source, "m_GameSubType").Zip(TableText.Column(source, "m_BaseBetMoney"))
            .Where(row => row.First.Trim() == ((int)eGameSubType.GoldGame).ToString(CultureInfo.InvariantCulture))
            .Select(row => long.Parse(row.Second, NumberStyles.AllowThousands, CultureInfo.InvariantCulture))
            .ToList();

        Assert.Equal([startBet], goldSeeds);
    }

    /// <summary>
    /// Every lobby reads a room row's entry maximum literally ("최대 0" on the seed buttons, and any gold above it is
    /// refused), so a row other than a friend room's, whose entry has no maximum, needs one above its minimum.
    /// </summary>
    [Theory]
    [InlineData("RoomInfo_BaccaratTemplate")]
    [InlineData("RoomInfo_BlackJackTemplate")]
    [InlineData("RoomInfo_SevenPokerTemplate")]
    [InlineData("RoomInfo_HighLowTemplate")]
    [InlineData("RoomInfo_LowBadugiTemplate")]
    [InlineData("RoomInfo_TexasHoldemTemplate")]
    [InlineData("RoomInfo_OmahaHoldemTemplate")]
    [InlineData("RoomInfo_BadugiHoldemTemplate")]
    [InlineData("RoomInfo_HoolaTemplate")]
    public void Every_room_but_a_friend_room_takes_entries_up_to_a_maximum_above_its_minimum(string table)
    {
        var source = HouseContent.Source(table);
        var ids = TableText.Column(source, "m_ID").ToList();
        var mins = TableText.Column(source, "m_EnterMoneyMin").Select(Money).ToList();
        var maxes = TableText.Column(source, "m_EnterMoneyMax").Select(Money).ToList();
        var subTypes = source.Contains("m_GameSubType", StringComparison.Ordinal)
            ? TableText.Column(source, "m_GameSubType").Select(text => (eGameSubType)byte.Parse(text.Trim(), CultureInfo.InvariantCulture)).ToList()
            : [.. ids.Select(_ => eGameSubType.Normal)];

        var closed = ids.Select((id, row) => (id, row))
            .Where(room => subTypes[room.row] is not (eGameSubType.Friend or eGameSubType.FriendGold) && maxes[room.row] <= mins[room.row])
            .Select(room => room.id.Trim());

        Assert.Empty(closed);
    }

    private static long Money(string text) => long.Parse(text.Trim(), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
