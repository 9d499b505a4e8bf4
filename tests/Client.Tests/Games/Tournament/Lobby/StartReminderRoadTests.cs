using Client.Framework;
using Client.Games.Tournament.Lobby.Reminder;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Lobby.Support;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// A newcomer registered for a tournament a few minutes ahead stays in the lobby, headless, against the house: the
/// before-start box comes in its window and closes by itself, the after-start box comes at the start, and its
/// confirm logs in again and takes him to the table. The house's and the device's clocks are moved together.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class StartReminderRoadTests : IDisposable
{
    private const string Before = "토너먼트 시작 3분 전\r\n 게임에 입장하시겠습니까?";
    private const string After = "토너먼트가 시작되었습니다.\r\n게임에 입장하시겠습니까?";

    private readonly string data = Directory.CreateTempSubdirectory("house-tournament-reminder-").FullName;
    private readonly HouseTime clock = new() { Zone = FixedClock.Korea };

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_registered_newcomer_in_the_lobby_is_reminded_before_and_at_the_start_and_the_second_box_takes_him_to_the_table()
    {
        using var road = new TournamentHouseRoad(data, clock, "tremind1");
        MoveClocks(road, TimeSpan.Zero);
        var screen = road.Screen;
        road.OpenChipPage();

        // A tournament some minutes ahead; the clocks move on until it starts in about three minutes.
        var row = road.Row("토너먼트");
        MoveClocks(road, row.time_info - TimeSpan.FromMinutes(3) - road.House.Tournaments.Now);
        road.OpenDetail(row);
        road.Register();
        Assert.True(road.Until(() => road.Toasts.Any(t => t.Body == "등록이 완료 되었습니다.")), "the registered toast");
        // The registration answer names no tournament; the list asked again after it names his.
        Assert.True(road.Until(() => HT_time_manager.instance!.reserve_tid == row.id), "the list of registrations did not arm the reminder");
        road.Rig.Click(screen.EXIT!);

        MoveClocks(road, TimeSpan.FromSeconds(30));
        Assert.True(road.Until(() => ShownBox(road) is not null), "the before-start box did not come");
        Assert.Equal(Before, ShownQuestion(road));
        road.Rig.StepSeconds(61f);
        Assert.Null(ShownBox(road));

        MoveClocks(road, TimeSpan.FromSeconds(155));
        Assert.True(road.Until(() => ShownBox(road) is not null), "the after-start box did not come");
        Assert.Equal(After, ShownQuestion(road));
        road.Rig.Click(ShownBox(road)!.GetChild(1));

        Assert.True(road.Until(() => road.Rig.ActiveScene == "Tournament_Holdem"), $"the table did not load: {road.Rig.ActiveScene}; {string.Join(", ", road.GameHeard)}");
        Assert.True(road.Until(() => road.GameHeard.Contains("JOIN_REQ")), $"the table did not join: {string.Join(", ", road.GameHeard)}");
        Assert.Equal(["LOGIN_REQ", "REGIST_REQ", "LOGIN_REQ", "JOIN_REQ"], road.GameHeard.Take(4));
        // The house's answer seats him: the table holds the room it was given.
        Assert.True(road.Until(() => ClientContext.Of(road.Rig.World).Games.TournamentController is global::Client.Games.Tournament.Table.Tournament_Manager { roomData: not null }),
            $"the house did not seat him: {string.Join(", ", road.GameHeard)}");
        var asked = road.House.Peers.Log.Where(e => e.Record is PROTOCOL_C2TL_TOURNAMENT_INFO_REQ).Select(e => ((PROTOCOL_C2TL_TOURNAMENT_INFO_REQ)e.Record!).m_Tid).Last();
        Assert.Equal(row.id, asked);
    }

    /// <summary>Moves the house's clock and the device's together.</summary>
    private void MoveClocks(TournamentHouseRoad road, TimeSpan by)
    {
        road.Rig.State.Clock.UtcNow = clock.GetUtcNow() + by;
        clock.MoveOn(by);
    }

    /// <summary>The button row of the two-button box showing now, if any.</summary>
    private static Node? ShownBox(TournamentHouseRoad road) =>
        road.Rig.World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true });

    /// <summary>The reminder's question showing now.</summary>
    private static string? ShownQuestion(TournamentHouseRoad road) => road.Rig.World.Roots
        .SelectMany(root => root.GetBehavioursInDescendants<Label>())
        .FirstOrDefault(label => label.Node.ActiveInHierarchy && label.Text.Contains("입장하시겠습니까", StringComparison.Ordinal))?.Text;
}
