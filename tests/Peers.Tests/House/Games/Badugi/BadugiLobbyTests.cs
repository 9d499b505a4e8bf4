using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using Peers.Tests.House.Support;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>
/// The lobby's low badugi answers: one room list per channel of the asked sub type, every listed room carrying its
/// channel's base bet, and a channel handed out only to money inside its entry range (a chip channel only while the
/// day's losses are under the daily limit), each refusal naming its channel.
/// </summary>
public sealed class BadugiLobbyTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;
    private HouseGameServers? games;

    public BadugiLobbyTests()
    {
        house = new HouseHost(data.Path, (ledger, log) => games = new HouseGameServers(ledger, log));
        client = HouseClient.InProcess(house);
        client.SignIn("badugilobby", "password12");
    }

    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>Sub type; the channels listed with the base bet of each (the content's room table), and the money the tables listed play for.</summary>
    public static TheoryData<eGameSubType, (int, long)[], TableMoney> Lists => new()
    {
        { eGameSubType.Normal, [(1, 10_000), (2, 100_000), (3, 1_000_000)], TableMoney.Chip },
        { eGameSubType.GoldGame, [(4, 100)], TableMoney.Gold },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_sub_types_room_list_holds_a_list_per_channel_whose_rooms_carry_the_channels_base_bet(eGameSubType subType, (int, long)[] channels, TableMoney money)
    {
        var answer = client.Lobby<PROTOCOL_L2C_ROOMLIST_RESP>(new PROTOCOL_C2L_ROOMLIST_REQ { m_eGameType = eGameType.LowBadugi, m_eSubType = subType });

        Assert.Equal((eGameType.LowBadugi, subType), (answer.m_eGameType, answer.m_eSubType));
        Assert.Equal(channels.Select(c => c.Item1), answer.m_RoomList!.Keys.Order());
        var tables = games!.RoomsOf(eGameType.LowBadugi).Where(room => room.Plan.Money == money && room.Plan.Kind != RoomKind.Friend).Select(room => room.RoomId).ToList();
        foreach (var (channel, baseBet) in channels)
        {
            var rooms = answer.m_RoomList[channel].m_vRoomList!;
            Assert.Equal(tables, rooms.Select(room => room.m_RoomId));
            Assert.All(rooms, room => Assert.Equal(baseBet, room.m_MinBetMoney));
        }
    }

    /// <summary>Channel, sub type, the account's chips and gold, and the answer.</summary>
    public static TheoryData<uint, eGameSubType, long, long, eResult_Lobby> Channels => new()
    {
        // 100,000,000 to 10,000,000,000 chips.
        { 3, eGameSubType.Normal, 5_000_000_000, 0, eResult_Lobby.SUCCESS },
        { 3, eGameSubType.Normal, 99_999_999, 1_000_000, eResult_Lobby.ERR_ENTER_MONEY },
        { 3, eGameSubType.Normal, 10_000_000_001, 0, eResult_Lobby.ERR_ENTER_MONEY },
        // Up to 100,000,000 chips.
        { 1, eGameSubType.Normal, 5_000_000_000, 0, eResult_Lobby.ERR_ENTER_MONEY },
        // 10,000 to 1,000,000 gold.
        { 4, eGameSubType.GoldGame, 0, 1_000_000, eResult_Lobby.SUCCESS },
        { 4, eGameSubType.GoldGame, 5_000_000_000, 9_999, eResult_Lobby.ERR_ENTER_MONEY },
        // The gold friend channel: 500 gold or more, with no upper end.
        { 10014, eGameSubType.FriendGold, 0, 500, eResult_Lobby.SUCCESS },
        { 10014, eGameSubType.FriendGold, 0, 50_000_000, eResult_Lobby.SUCCESS },
        { 10014, eGameSubType.FriendGold, 5_000_000_000, 499, eResult_Lobby.ERR_ENTER_MONEY },
        { 10013, eGameSubType.Friend, 0, 0, eResult_Lobby.SUCCESS },
        { 99, eGameSubType.Normal, 5_000_000_000, 1_000_000, eResult_Lobby.ERR_NOT_FIND_CHANNEL },
    };

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_channel_is_handed_out_only_to_money_inside_its_entry_range_and_every_refusal_names_the_channel(uint id, eGameSubType subType, long chips, long gold, eResult_Lobby expected)
    {
        house.Ledger.Change(client.World!.m_UserSeq, false, account =>
        {
            (account.Chip, account.Gold) = (chips, gold);
            return true;
        }, changed => changed);

        var answer = client.Lobby<PROTOCOL_L2C_CHANNEL_INFO_RESP>(new PROTOCOL_C2L_CHANNEL_INFO_REQ { m_GameType = eGameType.LowBadugi, m_GameSubType = subType, m_iChannelId = id });

        Assert.Equal(expected, answer.m_eResult);
        var channel = answer.m_ChannelInfo!;
        Assert.Equal((eGameType.LowBadugi, subType, id), (channel.m_eServerType, channel.m_eGameSubType, channel.m_iChannelID));
        Assert.Equal(expected == eResult_Lobby.SUCCESS ? games!.EndPointOf(eGameType.LowBadugi)!.Port : 0, channel.m_iPort);
    }

    /// <summary>Channel, sub type, the account's loss-limit level and day's chip result, and the answer.</summary>
    public static TheoryData<uint, eGameSubType, byte, long, eResult_Lobby> DayLimits => new()
    {
        // Level 0's daily limit is 10,000,000,000 chips, level 1's 50,000,000,000.
        { 3, eGameSubType.Normal, 0, -10_000_000_000, eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP },
        { 3, eGameSubType.Normal, 0, -9_999_999_999, eResult_Lobby.SUCCESS },
        { 3, eGameSubType.Normal, 1, -10_000_000_000, eResult_Lobby.SUCCESS },
        { 10013, eGameSubType.Friend, 0, -10_000_000_000, eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP },
        // Gold is not counted against the chips' limit.
        { 4, eGameSubType.GoldGame, 0, -10_000_000_000, eResult_Lobby.SUCCESS },
    };

    [Theory]
    [MemberData(nameof(DayLimits))]
    public void A_chip_channel_is_refused_to_a_player_whose_day_has_lost_his_daily_limit(uint id, eGameSubType subType, byte level, long today, eResult_Lobby expected)
    {
        house.Ledger.Change(client.World!.m_UserSeq, false, account =>
        {
            (account.Chip, account.Gold, account.LossLevel) = (5_000_000_000, 1_000_000, level);
            return true;
        }, changed => changed);
        house.Ledger.CountTodayChip(client.World.m_UserSeq, today);

        var answer = client.Lobby<PROTOCOL_L2C_CHANNEL_INFO_RESP>(new PROTOCOL_C2L_CHANNEL_INFO_REQ { m_GameType = eGameType.LowBadugi, m_GameSubType = subType, m_iChannelId = id });

        Assert.Equal((expected, id), (answer.m_eResult, answer.m_ChannelInfo!.m_iChannelID));
    }
}
