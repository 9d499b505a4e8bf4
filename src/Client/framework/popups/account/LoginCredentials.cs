using Platform.Secrets;

namespace Client.Framework;

/// <summary>
/// The login box's remembered sign-in: the user id in the plain preference "id", the password only in the OS
/// user's secret store under "pwd" (this run's memory where the user has none). A password an earlier version
/// left in the plain preference "pwd" is moved into the secret store the first time it is asked for.
/// </summary>
public static class LoginCredentials
{
    public const string IdKey = "id";
    public const string PasswordName = "pwd";

    /// <summary>The secret store of this run; the OS user's own, found on first use, unless one was set.</summary>
    public static ISecretStore Store
    {
        get
        {
            var context = ClientContext.Current;
            return context.Stores.Secrets ??= SecretStores.ForCurrentUser(context.Folders, new PlatformLogBridge());
        }
    }

    public static string StoredId => ClientPrefs.Store.GetString(IdKey);

    /// <summary>The remembered password, or empty; it is registered as a secret so that no log line shows it.</summary>
    public static string StoredPassword
    {
        get
        {
            PlainSecretMigration.Move(ClientPrefs.Store, PasswordName, Store, PasswordName);
            var password = Store.Get(PasswordName) ?? "";
            Debug.Secrets.Register(password);
            return password;
        }
    }

    /// <summary>Whether a remembered password is still there after a restart.</summary>
    public static bool PasswordOutlivesRun => Store.IsPersistent;

    /// <summary>Remembers the id and password of a login the world server accepted.</summary>
    public static void Remember(string id, string password)
    {
        ClientPrefs.Store.SetString(IdKey, id);
        ClientPrefs.Store.DeleteKey(PasswordName);
        ClientPrefs.Store.Save();
        Store.Set(PasswordName, password);
    }
}
