/*
 * Feeds the tournament screen two chip tournaments, starts its test walk and clicks the test
 * button once, checking that the walk is waiting before the click, no longer waiting after it, and
 * that no request was posted.
 */
using Platform.UI.Controls;
using static Client.Tests.Games.Tournament.Lobby.TournamentLobbyRig;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>The developers' test button of the tournament screen, which builds requests it never sends.</summary>
public sealed class TestButtonTests : IDisposable
{
    private readonly TournamentLobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Its_walk_takes_the_first_chip_tournament_rests_at_the_second_and_sends_nothing()
    {
        var screen = rig.Start();
        var now = rig.Now;
        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(10)), Entry(2, "B", now.AddMinutes(20))]), is_chip: true);
        // Counted after the start and the list, so only what the walk itself posts could change
        // it.
        var posted = rig.Posted.Count;
        screen.test_b = rig.Shell.World.CreateRoot("test_b").AddBehaviour<Button>();
        screen.test_bbb();
        Assert.True(screen.next);

        screen.test_b.Click();
        rig.StepSeconds(1f);

        Assert.False(screen.next);
        Assert.Equal(posted, rig.Posted.Count);
    }
}
