namespace Client.Services;

/// <summary>
/// One in-app browser page shown over the game. What the page posts through its message bridge arrives on the main
/// loop through the handler it was made with.
/// </summary>
public interface IWebView
{
    /// <summary>The address the view itself is showing now, as the browser engine reports it; null before the first load.</summary>
    string? CurrentAddress { get; }

    bool Visible { get; set; }

    void LoadURL(string address);

    void SetMargins(int left, int top, int right, int bottom);

    /// <summary>Closes the page; the view is not used again.</summary>
    void Destroy();
}
