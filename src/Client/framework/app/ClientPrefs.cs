using Platform.Storage;

namespace Client.Framework;

/// <summary>The player's stored preferences of this run, opened at start in the user's data folder.</summary>
public static class ClientPrefs
{
    public static Preferences Store =>
        ClientContext.Current.Stores.Preferences ?? throw new InvalidOperationException("The preferences store has not been opened yet.");
}
