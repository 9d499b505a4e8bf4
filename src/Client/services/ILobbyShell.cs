using Platform.Core;

namespace Client.Services;

/// <summary>
/// What the account and shop popups ask of the lobby scene's controller: the first-nickname box it opened, its
/// category switch, the free-chip guide and a refresh of the player's data.
/// </summary>
public interface ILobbyShell
{
    /// <summary>The first-nickname box the lobby opened; null when it opened none.</summary>
    Node? Nick_holder { get; }

    /// <summary>Switches the lobby's main category; the shop asks the server for the inventory and opens its panel.</summary>
    void Category_Change(LobbyCategory cat);

    /// <summary>Shows the free-chip guide box.</summary>
    void GoWatchMoviePopup();

    /// <summary>Asks the lobby server for the player's data, so that the lobby redraws it.</summary>
    void ReqUpdateUserInfo();
}
