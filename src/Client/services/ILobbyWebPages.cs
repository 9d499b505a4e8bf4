namespace Client.Services;

/// <summary>
/// The lobby's web pages: the full-size page (identity check, help, events) with its help bar, and the slot-size
/// page with its top bar. Until they exist the default only logs what is opened and no page is open.
/// </summary>
public interface ILobbyWebPages
{
    /// <summary>Opens <paramref name="url"/> in a full-size page titled <paramref name="title"/>, with or without the back bar.</summary>
    void Create_WebView(string url, string title, bool backBar);

    /// <summary>Whether a full-size lobby page exists.</summary>
    bool LobbyPageOpen => false;

    /// <summary>Whether the full-size page has history to go back to.</summary>
    bool LobbyPageCanGoBack => false;

    /// <summary>Goes back in the full-size page's history.</summary>
    void LobbyPageGoBack() { }

    /// <summary>Destroys the help bar and the full-size page.</summary>
    void CloseLobbyPage() { }

    /// <summary>Sets the clip offset of the help bar's panel, when the help bar exists.</summary>
    void SetHelpTopClip(float width, float height) { }

    /// <summary>Whether the slot-size page exists.</summary>
    bool SlotPageOpen => false;

    /// <summary>Whether the web-view manager shows a page of its own.</summary>
    bool ManagerPageShown => false;

    /// <summary>Runs <paramref name="script"/> in the slot page, then makes it invisible, pauses it and hides it and its top bar.</summary>
    void SuspendSlotPage(string script) { }

    /// <summary>Closes the slot-size page.</summary>
    void clear_web_view() { }

    /// <summary>Writes the money on the slot page's top bar, when it is open.</summary>
    void RefreshSlotTop(long gold, long gems, long safeGold) { }

    /// <summary>Shows the player's gold on the slot-size page's own top bar.</summary>
    void refresh_top_gold(long gold) { }
}
