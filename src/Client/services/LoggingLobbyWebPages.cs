using Client.Framework;

namespace Client.Services;

/// <summary>The lobby's web pages until they exist: the page asked for is logged by title, its address being the player's own.</summary>
internal sealed class LoggingLobbyWebPages : ILobbyWebPages
{
    public void Create_WebView(string url, string title, bool backBar) => Debug.Log($"web page \"{title}\" asked; no web pages yet");
}
