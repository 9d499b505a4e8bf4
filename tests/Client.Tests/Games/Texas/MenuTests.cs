using System.Numerics;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Platform.Core;
using Platform.Hosting;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The table's slide-out menu opened by the mouse while I sit: it slides out where the watch panel offers "관전 예약",
/// and the menu lies over that button.
/// </summary>
public sealed class MenuTests : IDisposable
{
    private const string Exit = "나가기";
    private const string WatchReservation = "관전 예약";
    private readonly JoinedTable joined = new();

    public MenuTests()
    {
        joined.Table.widget!.ActiveButtonExitRoom(true);
        joined.Step(1.5f);
    }

    public void Dispose() => joined.Dispose();

    private HeadlessHost Host => joined.Rig.Net.Host;

    [Fact]
    public void The_open_menu_is_drawn_over_the_watch_panels_button_and_a_click_where_the_two_meet_asks_to_leave()
    {
        var hud = joined.Table.widget!;
        var watch = hud.gameObserve!.buttonObserveReservation!.Node;
        Assert.True(watch.ActiveInHierarchy, $"\"{WatchReservation}\" is not shown");
        Host.Click(At(hud.objRootMenu!.Parent!.FindChild("btn_menu")!));
        joined.Step(0.5f);

        Host.Recorder = new RecordingDrawContext();
        Host.Step();
        var texts = Host.Recorder.Texts.ToList();
        Host.Recorder = null;
        Assert.True(texts.IndexOf(WatchReservation) < texts.IndexOf(Exit), $"\"{Exit}\" is drawn under \"{WatchReservation}\": {string.Join(" | ", texts)}");

        var (exit, reservation) = (At(hud.buttonExitRoom!.Node), At(watch));
        Host.Click(new Vector2(exit.X, (exit.Y + reservation.Y) / 2f));
        joined.Flush();
        Assert.Equal((1, 0), (joined.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>(), joined.Received<PROTOCOL_C2TH_PLAY2OBSERVER_REQ>()));
    }

    private Vector2 At(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Name} is not shown");
        Assert.True(joined.Rig.World.ScreenLocator!.TryLocate(node, out var point), $"{node.Name} has no place on the screen");
        return point;
    }
}
