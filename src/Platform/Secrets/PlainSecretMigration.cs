using Platform.Storage;

namespace Platform.Secrets;

/// <summary>
/// Moves a secret that an earlier version kept in the plain preferences into the secret store, once: the plain
/// entry is deleted and saved away whether or not the store keeps values beyond this run, because the
/// preferences file is no place for it. A value already in the store wins over the plain one.
/// </summary>
public static class PlainSecretMigration
{
    /// <summary>Whether a plain entry was found (and is now gone).</summary>
    public static bool Move(Preferences preferences, string plainKey, ISecretStore store, string secretName)
    {
        if (!preferences.HasKey(plainKey))
        {
            return false;
        }

        var plain = preferences.GetString(plainKey);
        if (plain.Length > 0 && string.IsNullOrEmpty(store.Get(secretName)))
        {
            store.Set(secretName, plain);
        }

        preferences.DeleteKey(plainKey);
        preferences.Save();
        return true;
    }
}
