/*
 * Drives the benchmark through its own calls, Setup, then UpdateAndDraw for each frame, then
 * Cleanup, and passes when the scene's busiest frame is reached again late in the run.
 */
using Benchmarks;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>Steps the tournament table's frame benchmark's setup, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkTournamentFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkTournamentFrame.BetsScene)]
    [InlineData(BenchmarkTournamentFrame.PayoutScene)]
    public void The_busiest_frames_show_nine_seats_and_come_back_as_the_script_starts_over(string scene)
    {
        var benchmark = new BenchmarkTournamentFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkTournamentFrame.Table(benchmark.Host.World)!;
            Assert.Equal(9, table.seatManager!.playerList.Count);
            var held = 0;
            for (var frame = 0; frame < 600; frame++)
            {
                benchmark.UpdateAndDraw();
                // Only frames 301 to 599 count, so a busiest frame seen just in the opening
                // stretch does not pass the test.
                held += frame > 300 && BenchmarkTournamentFrame.ReachedBusiestFrame(benchmark.Host.World, scene) ? 1 : 0;
            }

            Assert.True(held > 0, "the busiest frame did not come back");
        }
        finally
        {
            // Cleanup runs even when an assertion above fails.
            benchmark.Cleanup();
        }
    }
}
