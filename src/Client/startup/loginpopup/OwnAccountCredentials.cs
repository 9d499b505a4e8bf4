using Client.Framework;
using Platform.Secrets;

namespace Client.Startup;

/// <summary>
/// The id and password of the automatic own-account login, kept in the OS user's secret store (this run's memory
/// where there is none), never in the plain preferences. A password an earlier version left in the plain
/// preference "pw" is moved there once, together with the plain "id" it belongs to.
/// </summary>
public static class OwnAccountCredentials
{
    public const string IdKey = "id";
    public const string PasswordKey = "pw";

    /// <summary>The secret store; the one the account popups use, unless one was set.</summary>
    public static ISecretStore Store => ClientContext.Current.Stores.OwnAccountSecrets ?? LoginCredentials.Store;

    /// <summary>The stored id and password; false when none are stored.</summary>
    public static bool TryRead(out string id, out string password)
    {
        MoveFromPlainPreferences();
        id = Store.Get(IdKey) ?? "";
        password = Store.Get(PasswordKey) ?? "";
        Debug.Secrets.Register(password);
        return id.Length > 0 && password.Length > 0;
    }

    public static void Save(string id, string password)
    {
        Debug.Secrets.Register(password);
        Store.Set(IdKey, id);
        Store.Set(PasswordKey, password);
    }

    // The plain "id" stays: the account popups' login box remembers its id there too, and an id is no secret.
    private static void MoveFromPlainPreferences()
    {
        var prefs = ClientPrefs.Store;
        if (!prefs.HasKey(PasswordKey))
        {
            return;
        }

        var id = prefs.GetString(IdKey);
        if (id.Length > 0 && PlainSecretMigration.Move(prefs, PasswordKey, Store, PasswordKey) && string.IsNullOrEmpty(Store.Get(IdKey)))
        {
            Store.Set(IdKey, id);
        }
        else
        {
            prefs.DeleteKey(PasswordKey);
            prefs.Save();
        }
    }
}
