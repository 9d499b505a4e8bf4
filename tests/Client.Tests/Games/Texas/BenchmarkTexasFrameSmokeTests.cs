using Benchmarks;

namespace Client.Tests.Games.Texas;

/// <summary>Steps the Texas frame benchmark's setup a few frames, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkTexasFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkTexasFrame.DealScene)]
    [InlineData(BenchmarkTexasFrame.RunOutScene)]
    [InlineData(BenchmarkTexasFrame.ResultScene)]
    public void The_busiest_frames_seat_nine_players_and_come_back_as_the_scripted_hand_starts_over(string scene)
    {
        var benchmark = new BenchmarkTexasFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var table = BenchmarkTexasFrame.Table(benchmark.Host.World)!;
            Assert.Equal(9, table.SitPlayerIndexList.Count);
            // Without its channel's row the table would be drawn under the missing-channel box, its blinds blank.
            Assert.NotNull(table.ChannelData);
            // Over a whole scripted hand and more the busiest frame returns after every start over.
            var held = 0;
            var myFaces = new HashSet<string>();
            for (int frame = 0; frame < 1_800; frame++)
            {
                benchmark.UpdateAndDraw();
                if (BenchmarkTexasFrame.ReachedBusiestFrame(benchmark.Host.World, scene))
                {
                    held++;
                    myFaces.UnionWith(table.MyPlayer!.cardInfo!.objCardList.Select(card => card.cardSpriteName));
                }
            }

            Assert.InRange(held, 30, 1_800);
            // My cards wear the faces a run against the house shows, so the frames cost what a player's would.
            Assert.NotEmpty(myFaces);
            Assert.DoesNotContain(table.CardBackSpriteName, myFaces);
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
