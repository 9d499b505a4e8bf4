using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// Three low badugi games' ends, headless against the house with its clocks hurried: each result shows its panel
/// with a row per player and the winners' plates, three seconds later the table is cleared and everybody seated
/// again, and the house hears one result answer and one ready per game.
/// </summary>
public sealed class HouseResultRoadTests : IDisposable
{
    private const int Hurry = 8;
    private const int Games = 3;
    private readonly BadugiHouseRoad road = new("badugi-result-road-", Hurry);

    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseResultRoadTests() => (house, rig) = (road.House, road.Rig);

    public void Dispose() => road.Dispose();

    [Fact]
    public void Game_after_game_ends_in_its_result_and_the_table_seated_again_each_answered_once()
    {
        HouseNewcomer.EnterLobby(rig, house, "badugiend", "바둑이결과");
        Assert.True(road.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");
        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
        rig.Host.ClickNode(Renewal_Head.instance!.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal, IsDimmed: false }));
        Assert.True(road.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true }, TimeSpan.FromSeconds(30)), "the table never entered its room");
        var table = badugi_manager.Instance!;

        for (int game = 1; game <= Games; game++)
        {
            Assert.True(road.RunUntil(() => table.RoundState == eRoundState.Result && table.obj_User_result_Ui is { ActiveSelf: true }, TimeSpan.FromSeconds(120)),
                $"game {game} never showed its result; the table stands at {table.RoundState}");
            var players = Enumerable.Range(0, badugi_manager.SeatCount).Where(seat => table.User[seat] is { turn_ID: > 0, InGame: true }).ToList();
            int rows = Enumerable.Range(1, badugi_manager.SeatCount).Count(row => table.obj_User_result_Ui!.FindChild(row.ToString(System.Globalization.CultureInfo.InvariantCulture))!.ActiveSelf);
            Assert.True(rows >= players.Count, $"game {game}: {rows} rows for {players.Count} players");
            Assert.Contains(players, seat => table.User_UI[seat].Player_UI_Area!.FindChild("win")!.ActiveSelf);

            // Three seconds on the table is cleared: no result shows and everybody still seated takes part in the next game.
            // The table's own clearing is the signal: the house, on its real clock, stops waiting for the result's answer
            // and announces the wait while a loaded machine's frames still show the result.
            Assert.True(road.RunUntil(() => table.obj_User_result_Ui is { ActiveSelf: false }, TimeSpan.FromSeconds(30)), $"game {game}'s result stayed");
            Assert.All(table.User.Where(seat => seat.turn_ID > 0 && seat.Me), seat => Assert.True(seat.InGame));
            Assert.All(Enumerable.Range(0, badugi_manager.SeatCount).Where(seat => table.User_UI[seat].Player_UI_Area is not null),
                seat => Assert.False(table.User_UI[seat].Player_UI_Area!.FindChild("win")!.ActiveSelf));
        }

        Assert.True(road.RunUntil(() => Answers().Count(type => type == typeof(PROTOCOL_C2LB_READY_REQ)) > Games, TimeSpan.FromSeconds(10)), "the last ready never reached the house");
        // After the join's readiness, each result is answered and then readied, once.
        var answers = Answers();
        Assert.Equal([typeof(PROTOCOL_C2LB_READY_REQ), .. Enumerable.Repeat<Type[]>([typeof(PROTOCOL_C2LB_RESULT_RESP), typeof(PROTOCOL_C2LB_READY_REQ)], Games).SelectMany(pair => pair)], answers.Take(1 + 2 * Games));

        // Back in the lobby (at once between games, else at the game's end) the top bar shows what the games paid.
        long me = Client.Net.Game.Tcp_Manager.userData.m_UserSeq;
        rig.Host.ClickNode(InfoUI_Manager.Current!.obj_INFO_Exit!);
        Assert.True(road.RunUntil(() => rig.World.Scenes.Active.Name.StartsWith("2.Lobby", StringComparison.Ordinal) && Renewal_Head.instance is not null, TimeSpan.FromSeconds(90)),
            "he never came back to the lobby");
        long chips = house.Ledger.Read(me, account => account.Chip);
        string expected = " " + Util.GetLimitNumber(chips.ToString(System.Globalization.CultureInfo.InvariantCulture)) + "칩";
        Assert.True(road.RunUntil(() => TopBarChips() == expected, TimeSpan.FromSeconds(20)), $"the top bar shows \"{TopBarChips()}\", not the account's {chips} chips");
        Assert.NotEqual(global::Peers.House.State.StarterKit.Chip, chips);
    }

    private static string TopBarChips() => Renewal_Head.instance?.Chip_Field_Btn.GetBehaviourInDescendants<Platform.UI.Labels.Label>(includeInactive: true)?.Text ?? "";

    // The table's result answers and readies as the house heard them.
    private List<Type> Answers() =>
        [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Where(r => r is PROTOCOL_C2LB_READY_REQ or PROTOCOL_C2LB_RESULT_RESP).Select(r => r.GetType())];
}
