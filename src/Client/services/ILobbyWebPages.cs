namespace Client.Services;

/// <summary>The lobby's full-size web pages (identity check, help, events); until they exist the default only logs.</summary>
public interface ILobbyWebPages
{
    /// <summary>Opens <paramref name="url"/> in a full-size page titled <paramref name="title"/>, with or without the back bar.</summary>
    void Create_WebView(string url, string title, bool backBar);

    /// <summary>A slot-size page is open over the lobby.</summary>
    bool SlotPageOpen => false;

    /// <summary>Closes the slot-size page.</summary>
    void clear_web_view() { }

    /// <summary>Shows the player's gold on the slot-size page's own top bar.</summary>
    void refresh_top_gold(long gold) { }
}
