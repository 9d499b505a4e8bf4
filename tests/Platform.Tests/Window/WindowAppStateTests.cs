/*
 * Feeds a WindowAppState scripted focus and minimised flags and compares the notices that reach a
 * behaviour in a headless world with the lines each case expects. The state is given the host's
 * loop, and NoticeLog turns the app hooks it receives into text.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Window;

public class WindowAppStateTests
{
    /// <summary>
    /// In the third case the repeated (false, true) adds nothing, and the return to (true, false)
    /// gives the pause line before the focus line.
    /// </summary>
    public static TheoryData<(bool Focused, bool Minimised)[], string[]> Sequences => new()
    {
        { [(true, false), (true, false)], [] },
        { [(false, false), (true, false)], ["focus False", "focus True"] },
        { [(false, true), (false, true), (true, false)], ["focus False", "pause True", "pause False", "focus True"] },
        { [(true, true), (true, false)], ["pause True", "pause False"] },
        { [(false, false), (false, true), (false, false)], ["focus False", "pause True", "pause False"] },
    };

    /// <summary>Starting focused and restored, each frame's flags raise notices only on change, in background/foreground order.</summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Flags_become_notices_on_change_only((bool Focused, bool Minimised)[] frames, string[] expected)
    {
        var host = new HeadlessHost();
        var notices = host.World.CreateRoot("app").AddBehaviour(new NoticeLog());
        host.Step();
        var state = new WindowAppState(host.Loop, focused: true, minimised: false);

        // No step runs after these updates, so the notices must have arrived by the time the loop
        // ends.
        foreach (var (focused, minimised) in frames) state.Update(focused, minimised);

        Assert.Equal(expected, notices.Lines);
    }

    private sealed class NoticeLog : Behaviour
    {
        public List<string> Lines { get; } = [];

        protected override void OnAppFocus(bool focused) => Lines.Add($"focus {focused}");

        protected override void OnAppPause(bool paused) => Lines.Add($"pause {paused}");
    }
}
