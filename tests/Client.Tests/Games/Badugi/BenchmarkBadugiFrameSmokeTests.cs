using Benchmarks;

namespace Client.Tests.Games.Badugi;

/// <summary>Steps the Badugi frame benchmark's setup a few frames, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkBadugiFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkBadugiFrame.DealScene)]
    [InlineData(BenchmarkBadugiFrame.ExchangeScene)]
    [InlineData(BenchmarkBadugiFrame.ChipsScene)]
    [InlineData(BenchmarkBadugiFrame.ResultScene)]
    public void The_busiest_frames_seat_five_players_and_come_back_as_the_scripted_game_starts_over(string scene)
    {
        var benchmark = new BenchmarkBadugiFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkBadugiFrame.Table(benchmark.Host.World)!;
            Assert.Equal(5, table.User.Count(seat => seat.User_Seq > 0));
            Assert.Equal(-1, table.Me_Index);
            // Over a whole scripted game and more, the busiest frame returns after the first start over.
            bool left = false;
            bool back = false;
            for (int frame = 0; frame < 2_400 && !back; frame++)
            {
                benchmark.UpdateAndDraw();
                bool busiest = BenchmarkBadugiFrame.ReachedBusiestFrame(benchmark.Host.World, scene);
                left |= !busiest;
                back = left && busiest && frame > 300;
            }

            Assert.True(back, $"the busiest frame of {scene} never came back; the table stands at {table.RoundState}");
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
