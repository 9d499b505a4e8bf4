using System.Numerics;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Peers.House;

namespace Client.Tests.Games.Baccarat.Support;

/// <summary>
/// Two clients headless in one process at the house's squeeze room: each signed in and brought to the table, their
/// frames stepped together at about a window's pace, and the squeezer's mouse pressed, moved and let go.
/// </summary>
internal static class SqueezeHouseRoad
{
    public const string SqueezeRoom = "1101";

    /// <summary>Seats the squeezer and, at the next betting, stakes far more on Player than the regulars do, so the player card is his to squeeze.</summary>
    public static void OutbidTheRegulars(StartupRig squeezer, StartupRig watcher, BaccaratMgr mine, TimeSpan bound)
    {
        var free = mine.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY);
        squeezer.Click(free.emptyObj!);
        Assert.True(Both(squeezer, watcher, () => mine.myslot == free.slotIndex, TimeSpan.FromSeconds(10)), "the press took no seat");

        // A Player stake far above the regulars' makes me the player card's squeezer.
        Assert.True(Both(squeezer, watcher, () => mine.curState == Common.Util.eBaccaratRoundState.Betting, bound), "no betting came");
        using (squeezer.World.Enter())
        {
            // The fifth chip of the row, a hundred times a regular's stake.
            mine.bettingMgr!.SelectChip(4);
            mine.Send_SetBetting((int)BC_BGManager.eBGBetting.PLAYER);
        }

    }

    /// <summary>Signs in, opens the baccarat page, enters the squeeze room and shuts the score board the join opened.</summary>
    public static BaccaratMgr Enter(StartupRig rig, HouseHost house, string id, string nickname)
    {
        using (rig.World.Enter())
        {
            AccountPopups.Install(rig.World);
            HouseNewcomer.EnterLobby(rig, house, id, nickname);
            rig.Click(Renewal_Head.instance!.Bacarrat_Button);
            Room_Info? row = null;
            Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == SqueezeRoom && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)), "no squeeze room listed");
            rig.Click(row!.Enter_Button);
            Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the table did not join");
            var table = BaccaratMgr.Instance!;
            var strip = table.uiMgr!.scoreHistory!;
            if (strip.isScorePopupOpen)
            {
                rig.Click(strip.scorePopup!.Node.FindChild("close")!);
            }

            return table;
        }
    }

    /// <summary>The squeezer's mouse pressed at the first point, moved through the others a frame each, and let go.</summary>
    public static void Path(StartupRig squeezer, StartupRig watcher, Action note, Vector2[] points)
    {
        var host = squeezer.Host;
        host.MovePointer(squeezer.World.Viewport.CanvasToScreen(points[0]));
        host.PressPointer();
        Frame(squeezer, watcher, note);
        foreach (var point in points.Skip(1))
        {
            host.MovePointer(squeezer.World.Viewport.CanvasToScreen(point));
            Frame(squeezer, watcher, note);
            Frame(squeezer, watcher, note);
        }

        host.ReleasePointer();
        Frame(squeezer, watcher, note);
    }

    public static void Frame(StartupRig first, StartupRig second, Action note)
    {
        first.Host.Step();
        second.Host.Step();
        note();
        Thread.Sleep(TimeSpan.FromSeconds(first.Host.FrameSeconds));
    }

    /// <summary>Both clients' frames at about the window's pace until <paramref name="condition"/> holds; false after the bound.</summary>
    public static bool Both(StartupRig first, StartupRig second, Func<bool> condition, TimeSpan bound, Action? note = null)
    {
        var deadline = DateTime.UtcNow + bound;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            Frame(first, second, note ?? (() => { }));
        }

        return true;
    }
}
