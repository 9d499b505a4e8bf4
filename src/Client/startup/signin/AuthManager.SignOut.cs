using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Routines;

namespace Client.Startup;

// Signing out, as logouts, account deletion, forced logouts and failed checks everywhere in the client ask.
public sealed partial class AuthManager
{
    /// <summary>The pause between the Google sign-out and the disconnect, in scaled seconds.</summary>
    public const float GoogleDisconnectDelay = 0.3f;

    /// <summary>Forgets the remembered account and, after a Google sign-in, signs out of Google as well.</summary>
    public void OnSignOut()
    {
        if (IsAlive && Node.ActiveInHierarchy)
        {
            StartRoutine(GoogleLogOut(), nameof(GoogleLogOut));
        }

        MarkSignedOut();
    }

    private IEnumerator<Wait> GoogleLogOut()
    {
        MarkSignedOut();
        if (ProjectManager.Instance.LoginType != eLoginType.Google)
        {
            yield break;
        }

        World.Client().Device.GoogleSignIn.SignOut();
        yield return Wait.ForSeconds(GoogleDisconnectDelay);
        World.Client().Device.GoogleSignIn.Disconnect();
    }

    private void MarkSignedOut()
    {
        CCF_IS_LOGOUT = true;
        SetLoginEmail(LoginPrefs.NoEmail);
    }
}
