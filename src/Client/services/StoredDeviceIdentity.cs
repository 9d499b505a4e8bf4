using Client.Framework;

namespace Client.Services;

/// <summary>
/// The desktop's device identifier: a random identifier made on first use and kept in the preferences, so every
/// later run reports the same one. It names the installation, not the person, and is no secret.
/// </summary>
public sealed class StoredDeviceIdentity : IDeviceIdentity
{
    public const string PreferenceKey = "device_unique_identifier";

    public string DeviceUniqueIdentifier
    {
        get
        {
            var store = ClientPrefs.Store;
            var stored = store.GetString(PreferenceKey);
            if (stored.Length > 0)
            {
                return stored;
            }

            var made = Guid.NewGuid().ToString("N");
            store.SetString(PreferenceKey, made);
            store.Save();
            return made;
        }
    }
}
