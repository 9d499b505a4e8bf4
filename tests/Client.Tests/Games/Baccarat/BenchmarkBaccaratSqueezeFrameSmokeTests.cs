/*
 * Runs 400 frames of each squeeze scene after Setup and gathers what the card did on the way,
 * since no single frame shows a moving bend. The checks after the loop read the two sets, and
 * Cleanup runs whatever they find.
 */
using Benchmarks;
using Client.Games.Baccarat;

namespace Client.Tests.Games.Baccarat;

/// <summary>Steps the squeeze frame benchmark's setups, so the benchmark cannot rot unnoticed; it times nothing.</summary>
public sealed class BenchmarkBaccaratSqueezeFrameSmokeTests
{
    [Theory]
    [InlineData(BenchmarkBaccaratSqueezeFrame.BendScene)]
    [InlineData(BenchmarkBaccaratSqueezeFrame.RelayScene)]
    public void The_squeezes_card_keeps_bending_frame_after_frame_on_channel_after_channel(string scene)
    {
        var benchmark = new BenchmarkBaccaratSqueezeFrame { Scene = scene };
        benchmark.Setup();
        try
        {
            var squeeze = BenchmarkBaccaratSqueezeFrame.Table(benchmark.Host.World)!.squeezeMgr!;
            // The bend scene's card belongs to the squeezing panel and the relay scene's to the
            // waiting panel.
            var card = (scene == BenchmarkBaccaratSqueezeFrame.BendScene ? squeeze.squeezePanel!.target3d : squeeze.squeezeWaitPanel!.target3d)!;
            var bent = new HashSet<int>();
            var angles = new HashSet<float>();
            for (int frame = 0; frame < 400; frame++)
            {
                benchmark.UpdateAndDraw();
                // A channel counts once it has been above 0 in some frame, so four channels bent
                // one after another are enough.
                bent.UnionWith(Enumerable.Range(0, BC_SqueezeCard3D.ChannelCount).Where(c => card.Value(c) > 0f));
                angles.Add(card.Angle);
            }

            Assert.True(card.Node.ActiveSelf, "the squeeze's card was put away");
            Assert.True(bent.Count >= 4, $"the bend reached {bent.Count} channels");
            // This checks both ways: the relay's card must change its angle, and the bend scene's
            // must hold a single angle throughout.
            Assert.Equal(scene == BenchmarkBaccaratSqueezeFrame.RelayScene, angles.Count > 1);
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
