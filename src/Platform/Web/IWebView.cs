namespace Platform.Web;

/// <summary>
/// One in-app browser page shown over the game, placed by its margins in window pixels. Everything it reports
/// arrives on the main loop through the callbacks it was made with.
/// </summary>
public interface IWebView
{
    /// <summary>The address the view itself is showing now, as the browser engine reports it; null before the first load.</summary>
    string? CurrentAddress { get; }

    bool Visible { get; set; }

    /// <summary>How far the current load has come, 0 to 100.</summary>
    int Progress { get; }

    bool CanGoBack { get; }

    /// <summary>Hidden by <see cref="Pause"/> and kept with its page until <see cref="Resume"/>.</summary>
    bool IsPaused { get; }

    void LoadURL(string address);

    void SetMargins(int left, int top, int right, int bottom);

    /// <summary>Runs a script in the page; what it returns is not read (a page answers through its message bridge).</summary>
    void EvaluateJS(string script);

    void GoBack();

    /// <summary>Forgets every cookie the pages have set and the custom headers, so the next page starts signed out.</summary>
    void ClearCookies();

    void Pause();

    void Resume();

    /// <summary>Closes the page; the view is not used again.</summary>
    void Destroy();
}
