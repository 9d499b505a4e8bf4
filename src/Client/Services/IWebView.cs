namespace Client.Services;

/// <summary>
/// One in-app browser page shown over the game. Its message bridge, page-started and page-loaded notices arrive
/// on the main loop through the handlers it was made with.
/// </summary>
public interface IWebView
{
    /// <summary>The address the view itself is showing now, as the browser engine reports it; null before the first load.</summary>
    string? CurrentAddress { get; }

    bool Visible { get; set; }

    void LoadURL(string address);

    void SetMargins(int left, int top, int right, int bottom);

    /// <summary>Runs a script in the page; what it posts comes back through the message handler.</summary>
    void EvaluateJS(string script);

    /// <summary>Closes the page; the view is not used again.</summary>
    void Destroy();
}
