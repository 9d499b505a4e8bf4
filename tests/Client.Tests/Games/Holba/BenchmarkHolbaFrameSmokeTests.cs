using Benchmarks;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>Steps the Holba frame benchmark's setup, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkHolbaFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkHolbaFrame.DealScene)]
    [InlineData(BenchmarkHolbaFrame.ExchangeScene)]
    [InlineData(BenchmarkHolbaFrame.ShowdownScene)]
    [InlineData(BenchmarkHolbaFrame.ResultScene)]
    public void The_busiest_frames_seat_seven_players_with_me_at_the_bottom_and_come_back_as_the_scripted_hand_starts_over(string scene)
    {
        var benchmark = new BenchmarkHolbaFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkHolbaFrame.Table(benchmark.Host.World)!;
            Assert.Equal(BenchmarkHolbaFrame.Seats, table.SitPlayerIndexList.Count);
            Assert.Equal(4, table.GetPlayerSlotID(HolbaRoom.PlayerSeq));
            // Over a whole scripted hand and more, the busiest frame returns after the first start over.
            bool left = false;
            bool back = false;
            for (int frame = 0; frame < 2_400 && !back; frame++)
            {
                benchmark.UpdateAndDraw();
                bool busiest = BenchmarkHolbaFrame.ReachedBusiestFrame(benchmark.Host.World, scene);
                left |= !busiest;
                back = left && busiest && frame > 300;
            }

            Assert.True(back, $"the busiest frame of {scene} never came back; the table stands at {table.m_CurrentRoundState}");
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
