using Platform.Storage;

namespace Client.Framework;

/// <summary>The player's stored preferences of this run, opened at start in the user's data folder.</summary>
public static class ClientPrefs
{
    private static Preferences? store;

    public static Preferences Store
    {
        get => store ?? throw new InvalidOperationException("The preferences store has not been opened yet.");
        set => store = value;
    }
}
