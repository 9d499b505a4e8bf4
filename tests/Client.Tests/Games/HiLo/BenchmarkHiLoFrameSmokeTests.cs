using Benchmarks;

namespace Client.Tests.Games.HiLo;

/// <summary>Steps the Hi-Lo frame benchmark's setup a few frames, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkHiLoFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkHiLoFrame.RevealScene, 10)]
    [InlineData(BenchmarkHiLoFrame.ResultScene, 100)]
    public void The_busiest_frames_show_five_seats_of_seven_cards_and_come_back_as_the_scripted_hand_starts_over(string scene, int leastHeld)
    {
        var benchmark = new BenchmarkHiLoFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkHiLoFrame.Table(benchmark.Host.World)!;
            Assert.Equal(5, table.m_PlayerInfo_dict.Count);
            Assert.All(table.m_Card_dict.Values, cards => Assert.Equal(7, cards.Count));
            // Past the first the busiest frame comes back after the table resets and the hand is dealt again.
            var held = 0;
            var frame = 0;
            for (; frame < 1_500; frame++)
            {
                benchmark.UpdateAndDraw();
                held += frame > 900 && BenchmarkHiLoFrame.ReachedBusiestFrame(benchmark.Host.World, scene) ? 1 : 0;
            }

            Assert.InRange(held, leastHeld, frame);
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
