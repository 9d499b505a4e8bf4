namespace Client.Services;

/// <summary>The lobby's full-size web pages (identity check, help, events); until they exist the default only logs.</summary>
public interface ILobbyWebPages
{
    /// <summary>Opens <paramref name="url"/> in a full-size page titled <paramref name="title"/>, with or without the back bar.</summary>
    void Create_WebView(string url, string title, bool backBar);
}
