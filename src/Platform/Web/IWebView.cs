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

    /// <summary>The address the view was made with; it is loaded only by <see cref="LoadURL"/>.</summary>
    string? InitialAddress { get; }

    /// <summary>Whether the platform's own browser view shows the page above the game rather than a texture inside it; desktop views always are such windows, so this is only recorded.</summary>
    bool NativeOverlay { get; set; }

    /// <summary>Whether the page takes keyboard input; a desktop view always can once clicked, so this is only recorded.</summary>
    bool KeyboardInput { get; set; }

    WebDragMode DragMode { get; set; }

    /// <summary>How far below the top of its area (the window less the margins) the view's top edge stands, in pixels; negative moves it up.</summary>
    int TopEdgeOffset { get; set; }

    /// <summary>Lays the page out as if the view were <paramref name="width"/> by <paramref name="height"/>, scaled to the view's real size.</summary>
    void ResizePage(int width, int height);

    void StopLoading();

    /// <summary>The page input operations of a virtual keyboard: select everything, type a key, paste the clipboard, copy the selection.</summary>
    void SelectAll();

    void SendKey(string key);

    void Paste();

    void CopySelection();
}
