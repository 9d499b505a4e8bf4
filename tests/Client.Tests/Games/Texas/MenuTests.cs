/*
 * Sits me at a joined table, opens the slide-out menu with a real mouse click and compares canvas
 * rectangles to see that it leaves the watch reservation button uncovered. A second click on the
 * exit button must then reach the server as a leave request. At turns a node into a click point
 * for both clicks, and the steps between them let the interface settle.
 */
using System.Numerics;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Platform.Core;
using Platform.Hosting;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The table's slide-out menu opened by the mouse while I sit: it slides out under the watch panel's "관전 예약",
/// which stays in sight, and its exit button takes the click.
/// </summary>
public sealed class MenuTests : IDisposable
{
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
    public void The_open_menu_leaves_the_watch_panels_button_in_sight_and_its_exit_asks_to_leave()
    {
        var hud = joined.Table.widget!;
        var watch = hud.gameObserve!.buttonObserveReservation!.Node;
        Assert.True(watch.ActiveInHierarchy, $"\"{WatchReservation}\" is not shown");
        Host.Click(At(hud.objRootMenu!.Parent!.FindChild("btn_menu")!));
        joined.Step(0.5f);

        var (menu, button) = (CanvasRects.Of(hud.objRootMenu!.FindChild("bg")!), CanvasRects.Of(watch));
        // Two rectangles are clear of each other once they are apart on one axis, so all four
        // comparisons must hold for an overlap.
        Assert.False(menu.Left < button.Right && button.Left < menu.Right && menu.Bottom < button.Top && button.Bottom < menu.Top,
            $"the open menu at {menu} covers \"{WatchReservation}\" at {button}");

        Host.Click(At(hud.buttonExitRoom!.Node));
        joined.Flush();
        // The zero shows that the click did not land on the watch button instead.
        Assert.Equal((1, 0), (joined.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>(), joined.Received<PROTOCOL_C2TH_PLAY2OBSERVER_REQ>()));
    }

    private Vector2 At(Node node)
    {
        // Checks visibility and place first, so a hidden button fails by name and is not clicked
        // at a meaningless point.
        Assert.True(node.ActiveInHierarchy, $"{node.Name} is not shown");
        Assert.True(joined.Rig.World.ScreenLocator!.TryLocate(node, out var point), $"{node.Name} has no place on the screen");
        return point;
    }
}
