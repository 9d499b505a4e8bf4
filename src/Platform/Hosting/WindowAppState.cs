namespace Platform.Hosting;

/// <summary>
/// Turns the window's focus and minimised flags, read each frame, into the loop's notices, raised only when a
/// flag changes. Going to the background raises focus first, then pause; coming back, pause first, then focus,
/// so a game never sees itself focused while paused.
/// </summary>
internal sealed class WindowAppState(FrameLoop loop, bool focused, bool minimised)
{
    public void Update(bool nowFocused, bool nowMinimised)
    {
        if (nowMinimised && !minimised) NotifyFocus(nowFocused);
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            loop.NotifyPause(nowMinimised);
        }
        NotifyFocus(nowFocused);
    }

    private void NotifyFocus(bool nowFocused)
    {
        if (nowFocused == focused) return;
        focused = nowFocused;
        loop.NotifyFocus(nowFocused);
    }
}
