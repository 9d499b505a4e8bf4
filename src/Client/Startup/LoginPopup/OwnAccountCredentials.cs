using Client.Framework;

namespace Client.Startup;

/// <summary>
/// The id and password of the automatic own-account login. They live in the credential store; entries an earlier
/// version left in the plain preferences are moved there once and deleted from the preferences.
/// </summary>
public static class OwnAccountCredentials
{
    public const string IdKey = "id";
    public const string PasswordKey = "pw";

    /// <summary>Where the credentials are kept; memory only until the platform's protected store is set here.</summary>
    public static ICredentialStore Store { get; set; } = new SessionCredentialStore();

    /// <summary>The stored id and password; false when none are stored.</summary>
    public static bool TryRead(out string id, out string password)
    {
        MoveFromPlainPreferences();
        id = Store.Get(IdKey) ?? "";
        password = Store.Get(PasswordKey) ?? "";
        if (password.Length > 0)
        {
            Debug.Secrets.Register(password);
        }

        return id.Length > 0 && password.Length > 0;
    }

    public static void Save(string id, string password)
    {
        Debug.Secrets.Register(password);
        Store.Set(IdKey, id);
        Store.Set(PasswordKey, password);
    }

    private static void MoveFromPlainPreferences()
    {
        var prefs = ClientPrefs.Store;
        if (!prefs.HasKey(IdKey) && !prefs.HasKey(PasswordKey))
        {
            return;
        }

        var id = prefs.GetString(IdKey);
        var password = prefs.GetString(PasswordKey);
        if (Store.Get(IdKey) is null && Store.Get(PasswordKey) is null && id.Length > 0 && password.Length > 0)
        {
            Save(id, password);
        }

        prefs.DeleteKey(IdKey);
        prefs.DeleteKey(PasswordKey);
        prefs.Save();
    }
}
