using Benchmarks;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Steps the Seven Poker frame benchmark's setup a few frames, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkSevenPokerFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkSevenPokerFrame.DealScene)]
    [InlineData(BenchmarkSevenPokerFrame.ResultScene)]
    public void The_busiest_frames_seat_five_players_and_come_back_as_the_scripted_hand_starts_over(string scene)
    {
        var benchmark = new BenchmarkSevenPokerFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkSevenPokerFrame.Table(benchmark.Host.World)!;
            Assert.Equal(5, table.m_PlayerInfo_dict.Count);
            // Over several seconds of frames the busiest frame returns after every start over.
            var held = 0;
            for (int frame = 0; frame < 600; frame++)
            {
                benchmark.UpdateAndDraw();
                held += BenchmarkSevenPokerFrame.ReachedBusiestFrame(benchmark.Host.World, scene) ? 1 : 0;
            }

            Assert.InRange(held, 60, 600);
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
