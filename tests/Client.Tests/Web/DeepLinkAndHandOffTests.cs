/*
 * Drives the device's link queue and the main loop's focus changes by hand and compares what
 * listeners recorded, in order. Links go in through Deliver and come out in a list filled by the
 * subscriber; pauses and focus changes reach a behaviour in the world that writes both kinds into
 * one list. The browser is replaced by a recorder, so the hand-off runs without leaving the
 * process.
 */
using Client.Services;
using Client.Startup;
using Client.Tests.Framework.Support;
using Platform.Core;

namespace Client.Tests.Web;

/// <summary>Deep links reach their subscribers on the main loop once; sending the player to the browser pauses the game until the window is focused again.</summary>
public sealed class DeepLinkAndHandOffTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly List<string> links = [];
    private readonly Notices notices = new();

    /// <summary>
    /// The recorder must sit on a node of the host's world to receive the pause and focus
    /// callbacks.
    /// </summary>
    public DeepLinkAndHandOffTests() => state.Host.World.CreateRoot("notices").AddBehaviour(notices);

    private DeepLinks DeepLinks => state.Context.Device.DeepLinks;

    public void Dispose() => state.Dispose();

    [Fact]
    public void A_command_line_link_waits_for_the_first_subscriber_and_a_hook_link_reaches_it_in_the_next_frame_each_once()
    {
        Assert.True(LaunchArguments.TryParse(["--deeplink", "cardclient://certificated?step=1"], out var launch, out string error), error);
        DeepLinks.Deliver(launch.DeepLink!);
        state.Host.Step(2);
        // The held link is handed over inside Subscribe: no frame runs between this call and the
        // assertion.
        DeepLinks.Subscribe(links.Add);
        Assert.Equal(["cardclient://certificated?step=1"], links);

        DeepLinks.Deliver("cardclient://change_pw");
        // Still one entry, since a link delivered with a subscriber present waits for the next
        // frame. Three steps then show it is not repeated.
        Assert.Single(links);
        state.Host.Step(3);
        Assert.Equal(["cardclient://certificated?step=1", "cardclient://change_pw"], links);
    }

    [Fact]
    public void An_unsubscribed_listener_hears_nothing_more()
    {
        DeepLinks.Subscribe(links.Add);
        // Each links.Add creates a new delegate, but delegates with the same target and method are
        // equal, so this removes the one subscribed above.
        DeepLinks.Unsubscribe(links.Add);
        DeepLinks.Deliver("cardclient://certificated");
        state.Host.Step();

        Assert.Empty(links);
    }

    [Fact]
    public void Opening_an_address_in_the_browser_pauses_and_the_next_focus_gain_resumes_before_its_focus_notice()
    {
        var opened = new List<string>();
        var browser = new BrowserHandOff(new RecordingBrowser(opened), state.Host.Loop.PauseUntilFocus);

        browser.OpenURL("https://verify.example.test/start?key=1");
        browser.OpenURL("https://verify.example.test/again");
        state.Host.Loop.NotifyFocus(false);
        state.Host.Loop.NotifyFocus(true);
        state.Host.Loop.NotifyFocus(false);
        state.Host.Loop.NotifyFocus(true);

        Assert.Equal(2, opened.Count);
        // Two openings give one pause. The first focus gain lifts it ahead of its own notice, and
        // the second loss and gain bring no pause notice because none is pending.
        Assert.Equal(["pause True", "focus False", "pause False", "focus True", "focus False", "focus True"], notices.Seen);
    }

    [Fact]
    public void An_address_the_browser_refuses_does_not_pause()
    {
        new BrowserHandOff(new RecordingBrowser([]), state.Host.Loop.PauseUntilFocus).OpenURL("file:///etc/passwd");

        Assert.Empty(notices.Seen);
    }

    private sealed class RecordingBrowser(List<string> opened) : IExternalBrowser
    {
        public void OpenURL(string address) => opened.Add(address);
    }

    private sealed class Notices : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void OnAppPause(bool paused) => Seen.Add("pause " + paused);

        protected override void OnAppFocus(bool focused) => Seen.Add("focus " + focused);
    }
}
