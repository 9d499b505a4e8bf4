/*
 * Runs the blackjack benchmark's Setup and then its UpdateAndDraw frame by frame, checking that
 * Setup stops at the busiest frame and that this frame comes round again.
 */
using Benchmarks;

namespace Client.Tests.Games.Blackjack;

/// <summary>Steps the blackjack frame benchmark's setup, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkBlackjackFrameSmokeTests
{
    [Fact]
    public void The_busiest_frame_settles_five_seats_chips_with_a_split_seat_and_comes_back_as_the_scripted_round_starts_over()
    {
        var benchmark = new BenchmarkBlackjackFrame();
        benchmark.Setup();
        try
        {
            var table = BenchmarkBlackjackFrame.Table(benchmark.Host.World)!;
            Assert.Equal(5, table.inGameObjs.UserInfoUIs.Count(seat => seat.seq > 0));
            Assert.True(table.inGameObjs.UserInfoUIs[2].Gameinfos[1].panel.ActiveSelf, "the split seat shows its second hand");
            bool cameBack = false;
            // Frames 0 to 300 are stepped without asking, so the busy moment Setup left behind is
            // not taken for its return. Frame 301 is the first that can end the loop, and 1,500
            // steps are the limit.
            for (int frame = 0; frame < 1_500 && !cameBack; frame++)
            {
                benchmark.UpdateAndDraw();
                cameBack = frame > 300 && BenchmarkBlackjackFrame.ReachedBusiestFrame(benchmark.Host.World);
            }

            Assert.True(cameBack, "the busiest frame did not come back with the next scripted round");
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
