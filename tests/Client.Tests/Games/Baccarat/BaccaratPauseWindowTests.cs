using System.Diagnostics;
using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A player at a house baccarat room in the real window, at a person's pace, photographed: the window minimised for
/// three seconds mid-deal and back at the same deal, a move as a watcher behind the page-loading screen, a seat, the
/// leave reserved during the next deal, and a long absence ending at the network-error box.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratPauseWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void The_table_comes_back_from_a_short_pause_mid_deal_and_gives_up_the_link_after_a_long_one()
    {
        using var run = new BaccaratWindowRun(hurry: 2) { NewRoomMode = eBaccaratMode.Normal };
        var away = Stopwatch.StartNew();

        run.Play(BaccaratWindowRun.NewRoom, Pictures,
            new("pause-away-mid-deal", t => t.curState == eBaccaratRoundState.Play && Dealt(t) >= 2, _ => true,
                Act: _ => Pause(run, away, true), SettleFrames: 0),
            new("pause-back-mid-deal", _ => away.Elapsed >= TimeSpan.FromSeconds(3), t => t.curState == eBaccaratRoundState.Play && Dealt(t) >= 2,
                Act: _ => Pause(run, away, false), SettleFrames: 20),
            new("pause-long-away", t => t.join_room_rdy, _ => true, Act: _ => Pause(run, away, true), SettleFrames: 0),
            new("pause-long-network-error", _ => away.Elapsed >= TimeSpan.FromSeconds(11), _ => Client.Net.Game.Tcp_Manager.Instance is { state: not Client.Net.Game.Tcp_Manager.ClientState.CONNECTED },
                Act: _ => Pause(run, away, false), SettleFrames: 20));

        Assert.True(run.Reached.Count == 4, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen + "\n" + string.Join("\n", run.Log.Snapshot().Where(e => !e.ToString().Contains("KEEP_ALIVE", StringComparison.Ordinal)).TakeLast(25)));
        Assert.Single(run.Log.Records<PROTOCOL_C2G_ROOM_INFO_REQ>("house-Baccarat"));
    }

    private static int Dealt(BaccaratMgr table) =>
        new[] { table.cardMgr!.playerCards!, table.cardMgr.bankerCards! }.SelectMany(r => r.Cards).Count(c => c.Node.ActiveSelf);

    private static (int X, int Y)? Pause(BaccaratWindowRun run, Stopwatch away, bool paused)
    {
        run.NotifyPause(paused);
        away.Restart();
        return null;
    }
}
