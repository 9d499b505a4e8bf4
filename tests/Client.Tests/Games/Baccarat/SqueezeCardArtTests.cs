/*
 * Waits up to 60 seconds for the four named card backs to be painted, so a paint that hangs fails
 * the test instead of stalling it.
 */
using Client.Games.Baccarat;

namespace Client.Tests.Games.Baccarat;

public sealed class SqueezeCardArtTests
{
    [Fact]
    public async Task Painting_the_backs_ahead_paints_the_deck_back_and_its_three_colours_and_once_they_are_ends_at_once()
    {
        await SqueezeCardArt.PaintBacksAhead().WaitAsync(TimeSpan.FromSeconds(60));

        string[] backs = ["card_back", "card_back_b", "card_back_g", "card_back_c"];
        Assert.All(backs, name =>
        {
            var picture = SqueezeCardArt.Picture(name);
            Assert.True(picture.IsValueCreated, name);
            Assert.NotNull(picture.Value);
        });
        // With nothing left to paint, the call returns the shared completed task itself.
        Assert.Same(Task.CompletedTask, SqueezeCardArt.PaintBacksAhead());
    }
}
