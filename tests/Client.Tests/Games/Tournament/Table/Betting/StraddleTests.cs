/*
 * Presses the straddle switch twice in a hosted scene and counts the requests through a callback
 * put in place of its send. The test loads its scene first, then Switch builds the HUD, steps two
 * frames and turns the button on, and a list shared with the test collects what was sent.
 */
using Client.Games.Holdem;
using Client.Games.Tournament.Table;
using Client.Tests.Net.Game.Support;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>The straddle switch: one request until its answer, the answer's mark, and nothing sent from the hold'em table's scene.</summary>
public sealed class StraddleTests : IDisposable
{
    private readonly GameLinkRig link = new();

    public void Dispose() => link.Dispose();

    private HT_UIStraddle Switch(List<string> sent)
    {
        var straddle = Client.Games.Tournament.Table.TournamentHudTemplate.Build(link.World.CreateRoot("HTUI_Manager")).uiGameInfo!.straddle!;
        straddle.send = () => sent.Add("straddle");
        link.Host.Step(2);
        straddle.Init();
        straddle.SetStraddleButton(true);
        return straddle;
    }

    [Theory]
    // scene, requests sent
    [InlineData("Tournament_Holdem", 1)]
    [InlineData(HoldemScene.SceneName, 0)]
    public void A_press_asks_once_until_the_answer_and_the_answer_shows_the_reservation(string scene, int requests)
    {
        link.World.Scenes.Register(scene, _ => { });
        link.Host.LoadScene(scene);
        var sent = new List<string>();
        var straddle = Switch(sent);

        // The first press switches the collider off, so the second adds nothing: the count stays
        // at 1 in the tournament scene and at 0 in the hold'em one, though the collider goes off
        // in both.
        link.Host.ClickNode(straddle.Node);
        link.Host.ClickNode(straddle.Node);
        Assert.Equal(requests, sent.Count);
        Assert.False(straddle.buttonCollider!.Enabled);

        straddle.SetStraddleOption(true);
        Assert.True(straddle.bStraddle && straddle.onObj!.ActiveSelf && !straddle.offObj!.ActiveSelf && straddle.buttonCollider.Enabled);
    }
}
