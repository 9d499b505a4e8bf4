using Client.Framework;
using Client.Net;
using Platform.Routines;

namespace Client.Startup;

// The ONE store build's start: the controls are wired a frame late, once the store's own sign-in may be ready, and
// the stored credentials log in at once when the web lobby's address is known, without waiting for the tables.
public sealed partial class login_pop_handler
{
    private bool storeStartLoggedIn;

    /// <summary>Held by the scene while the store's sign-in is not ready; the store start waits for it on a fresh start.</summary>
    public bool One_platform_rdy { get; set; }

    /// <summary>The start on the ONE store build: waits for the store, wires the controls, then logs in when the automatic login is chosen.</summary>
    public IEnumerator<Wait> Lazy_start()
    {
        if (NetworkManager.Instance is not { Is_onestore_rdy: true })
        {
            do
            {
                yield return Wait.NextFrame;
            }
            while (One_platform_rdy);
        }

        Wire();
        if (ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin) != 1)
        {
            Auto_check?.SetActive(false);
            yield break;
        }

        Auto_check?.SetActive(true);
        if (!OwnAccountCredentials.TryRead(out var id, out var password))
        {
            yield break;
        }

        Id_field?.Value = id;
        Pw_field?.Value = password;
        // Before the web lobby's address is known a post could only fail; the login after the tables waits for it.
        if (string.IsNullOrEmpty(StaticStrings.ins?.account_Main))
        {
            yield break;
        }

        storeStartLoggedIn = true;
        StartLoginToWeb(S_ID, S_PW);
    }
}
