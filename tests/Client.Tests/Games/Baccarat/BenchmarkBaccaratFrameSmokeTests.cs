/*
 * Puts the frame benchmark's table through one full lap for each scene. Setup must leave the table
 * at its busiest frame, which is checked area by area. Then UpdateAndDraw steps the same world
 * until that frame comes round again, and Cleanup runs even when a check fails.
 */
using Benchmarks;
using Client.Games.Baccarat;

namespace Client.Tests.Games.Baccarat;

/// <summary>Steps the baccarat frame benchmark's setups, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkBaccaratFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkBaccaratFrame.BettingScene)]
    [InlineData(BenchmarkBaccaratFrame.ResultScene)]
    public void The_busiest_frame_has_seven_seats_chips_on_every_area_and_comes_back_as_the_scripted_round_starts_over(string scene)
    {
        var benchmark = new BenchmarkBaccaratFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkBaccaratFrame.Table(benchmark.Host.World)!;
            Assert.All(table.slotMgr!.slot, seat => Assert.Equal(BC_PlayerSlot.eState.ON, seat.curState));
            var board = table.bgMgr!;
            // Only the enum's values from 0 up are looked up as areas on the board; the message
            // names the one that is missing.
            Assert.All(Enum.GetValues<BC_BGManager.eBGBetting>().Where(area => area >= 0), area => Assert.True(board.Area(area)!.Node.ActiveInHierarchy, $"{area} is not on the board"));
            if (scene == BenchmarkBaccaratFrame.BettingScene)
            {
                Assert.All(Enum.GetValues<BC_BGManager.eBGBetting>().Where(area => area >= 0), area => Assert.True(board.Area(area)!.totalGold > 0, $"no chips on {area}"));
            }
            else
            {
                Assert.Equal(BC_BGBettingObj.eState.WIN, board.Area(BC_BGManager.eBGBetting.SUPER)!.state);
            }

            bool cameBack = false;
            for (int frame = 0; frame < 1_500 && !cameBack; frame++)
            {
                benchmark.UpdateAndDraw();
                // The first 301 frames are ignored, so the busy frame that Setup stopped on cannot
                // pass for its own return. The lap then has until frame 1,499 to come back.
                cameBack = frame > 300 && BenchmarkBaccaratFrame.ReachedBusiestFrame(benchmark.Host.World, scene);
            }

            Assert.True(cameBack, $"the busiest frame did not come back with the next scripted round: state {table.curState}");
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
