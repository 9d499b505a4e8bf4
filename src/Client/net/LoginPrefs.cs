using Client.Framework;

namespace Client.Net;

/// <summary>The stored sign-in preferences the network side writes: automatic sign-in (1 on, 0 off) and the remembered e-mail.</summary>
public static class LoginPrefs
{
    public const string AutoLogin = "Auto_Login";
    public const string LoginEmail = "login_email";

    /// <summary>What the remembered e-mail holds once the player has logged out.</summary>
    public const string NoEmail = "null";

    public static void TurnOffAutoLogin()
    {
        ClientPrefs.Store.SetInt(AutoLogin, 0);
        ClientPrefs.Store.Save();
    }

    /// <summary>Forgets the remembered e-mail and turns automatic sign-in off, as a logout does.</summary>
    public static void ForgetLogin()
    {
        ClientPrefs.Store.SetString(LoginEmail, NoEmail);
        TurnOffAutoLogin();
    }
}
