namespace Client.Services;

/// <summary>
/// What the lobby link and the world requests use of the sign-in screens: the Google sign-in state, signing out,
/// the title's sign-in buttons, the hand-over to the lobby connection and scene and the identity-verification page of the
/// own-account popup.
/// </summary>
public interface ISignIn
{
    /// <summary>The player is signed in with Google.</summary>
    bool CCF_M_IS_GOOGLE_AUTH { get; }

    /// <summary>The own-account popup's certification value, "-100" until a certification succeeded; null without the popup.</summary>
    string? certify_r { get; }

    void OnSignOut();

    /// <summary>Enables the title's sign-in buttons.</summary>
    void OnEnableLoginButton();

    /// <summary>Installs a new lobby packet table and opens the lobby connection, which sends the lobby login.</summary>
    void Connect_TcpLobby();

    /// <summary>Starts the hand-over from the title to the lobby after a lobby login, stopping one that still runs.</summary>
    void RestartLoadLobbyCR();

    /// <summary>Moves on to the lobby at once, the player's identity having been verified.</summary>
    void LoginSuccess_MoveLobby();

    /// <summary>Opens the identity-verification page in the browser, keeping id, password and key for its return.</summary>
    void Create_WebView_Join_Or_Check(string address, string title, bool backButton, string? id, string? password, string key);
}
