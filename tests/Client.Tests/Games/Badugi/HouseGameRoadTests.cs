using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Badugi;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A newcomer's first low badugi game, headless against the house with its clocks hurried: he enters a chip channel,
/// the game starts around him, the regulars bet and fold seat by seat, and the result comes; his own turns run out.
/// </summary>
public sealed class HouseGameRoadTests : IDisposable
{
    private const int Hurry = 8;
    private readonly BadugiHouseRoad road = new("badugi-game-road-", Hurry);

    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseGameRoadTests() => (house, rig) = (road.House, road.Rig);

    public void Dispose() => road.Dispose();

    [Fact]
    public void The_game_starts_round_the_newcomer_the_regulars_act_seat_by_seat_and_the_result_comes()
    {
        var table = BadugiHouseEntry.Seated(rig, house, "badugigame", "바둑이첫판");
        var me = table.Me_Index;

        // The antes go to the pot, and the boss bets first.
        Assert.True(road.RunUntil(() => table.RoundState >= eRoundState.Start && table.Center_money[0] > 0, TimeSpan.FromSeconds(30)), "no game started");
        int players = table.User.Count(seat => seat is { turn_ID: > 0, InGame: true });
        Assert.True(players >= 2, $"{players} players");
        Assert.Equal(players * BadugiHost.BaseBet, table.Center_money[0]);
        Assert.Single(table.User, seat => seat.Boss);

        // A regular's bet shows at his seat: his money goes down by what he put in.
        Assert.True(road.RunUntil(() => table.User.Any(seat => seat.User_Seq >= BotRoster.FirstBotSeq && seat.Room_User_Data is { total_Betting_moeny: > BadugiHost.BaseBet }), TimeSpan.FromSeconds(60)),
            "no regular ever bet beyond the ante: " + string.Join(", ", table.User.Select(seat => $"{seat.User_Seq}:{seat.Room_User_Data?.total_Betting_moeny}")));
        var bettor = table.User.First(seat => seat.User_Seq >= BotRoster.FirstBotSeq && seat.Room_User_Data is { total_Betting_moeny: > BadugiHost.BaseBet });
        Assert.True(table.Center_money[0] >= bettor.Room_User_Data!.total_Betting_moeny);

        Assert.True(road.RunUntil(() => table.RoundState == eRoundState.Result, TimeSpan.FromSeconds(120)), $"the game never reached its result; it stands at {table.RoundState}");
        Assert.Equal(me, table.Me_Index);

        // Of the table's own records the house heard the entry and the readiness; the game asked nothing more of it yet.
        List<Type> records = [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).Select(r => r.GetType())];
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], records.Take(4));
    }
}
