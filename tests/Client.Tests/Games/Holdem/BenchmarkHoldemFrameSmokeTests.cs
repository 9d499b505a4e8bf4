using Benchmarks;

namespace Client.Tests.Games.Holdem;

/// <summary>Steps the hold'em frame benchmark's setup a few frames, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkHoldemFrameSmokeTests
{
    [Fact]
    public void The_busiest_frame_deals_every_seat_over_a_full_pile_while_the_dealer_deals_and_my_gauge_runs()
    {
        var benchmark = new BenchmarkHoldemFrame();
        benchmark.Setup();
        try
        {
            // Over a second of frames the cards are dealt again and again, so every frame holds all of them.
            for (int frame = 0; frame < 60; frame++)
            {
                benchmark.UpdateAndDraw();
                Assert.Equal(18, benchmark.Table!.Hand.HoleCardCount);
            }

            var table = benchmark.Table!;
            Assert.Equal(9, table.Hud!.userInfos.Count);
            // Six chips of each of the five colours.
            Assert.Equal(30, table.Dealer!.PotChipList.Count);
            Assert.Matches("^char_d_(m|fe)_hd_card_deal_[0-8]-2_ani$", table.Dealer.animator!.CurrentState.Name);
            Assert.True(table.Hud.userInfos[4].objTimeGauge!.ActiveSelf);
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
