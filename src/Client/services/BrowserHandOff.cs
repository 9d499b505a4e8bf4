namespace Client.Services;

/// <summary>
/// A browser that sends the player out of the game: every address it opens pauses the game until the window
/// has the focus again, so what a phone does on its way back to the app (an identity page's return step) runs
/// on the desktop too.
/// </summary>
public sealed class BrowserHandOff(IExternalBrowser browser, Action pauseUntilFocus) : IExternalBrowser
{
    public void OpenURL(string address)
    {
        browser.OpenURL(address);
        if (WebAddress.TryParse(address, out _))
        {
            pauseUntilFocus();
        }
    }
}
