/*
 * Turns each sign-in call into a counter increment or a list entry, so a test can check how often
 * a step was asked for while no screen opens and no connection starts. The counters can only be
 * raised through the calls themselves, while the two settable properties simply hold their last
 * value.
 */
using Client.Services;

namespace Client.Tests.Net.Support;

/// <summary>The sign-in screens, recording what the network side asks of them.</summary>
internal sealed class FakeSignIn : ISignIn
{
    public bool CCF_M_IS_GOOGLE_AUTH { get; set; }

    public string? certify_r { get; set; } = "-100";

    public int SignOuts { get; private set; }

    public int LoginButtonEnables { get; private set; }

    public int LobbyConnects { get; private set; }

    public int HandOverStarts { get; private set; }

    public int MovesToLobby { get; private set; }

    public List<(string Address, string? Id, string? Password, string Key)> IdentityPages { get; } = [];

    public void OnSignOut() => SignOuts++;

    public void OnEnableLoginButton() => LoginButtonEnables++;

    public void Connect_TcpLobby() => LobbyConnects++;

    public void RestartLoadLobbyCR() => HandOverStarts++;

    public void LoginSuccess_MoveLobby() => MovesToLobby++;

    /// <summary>
    /// Title and back button are dropped, so tests cannot check them here.
    /// </summary>
    public void Create_WebView_Join_Or_Check(string address, string title, bool backButton, string? id, string? password, string key) =>
        IdentityPages.Add((address, id, password, key));
}
