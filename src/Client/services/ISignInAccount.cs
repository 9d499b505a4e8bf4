using Common.Protocol;
using Platform.Routines;

namespace Client.Services;

/// <summary>
/// What the account popups use of the sign-in manager beyond <see cref="ISignIn"/>: the last world login, the
/// account's id at its provider, the logged-out flag, the Google flag a login-box login clears, and the running
/// lobby-loading routine that cancelling the first nickname stops.
/// </summary>
public interface ISignInAccount
{
    /// <summary>The last world login record sent.</summary>
    PROTOCOL_C2W_LOGIN_REQ? WorldLogin { get; set; }

    /// <summary>The account's id at its sign-in provider.</summary>
    string? CCF_USER_UUID { get; }

    /// <summary>Set when the player logs out or leaves.</summary>
    bool CCF_IS_LOGOUT { get; set; }

    /// <summary>The player is signed in with Google.</summary>
    bool CCF_M_IS_GOOGLE_AUTH { get; set; }

    /// <summary>The sign-in's lobby-loading routine while it runs.</summary>
    Routine? LoadLobbyCR_m { get; }
}
