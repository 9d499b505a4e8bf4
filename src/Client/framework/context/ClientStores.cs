using Platform.Secrets;
using Platform.Storage;

namespace Client.Framework;

/// <summary>Where the client keeps what outlives a run: the plain preferences and the secret stores of the sign-ins.</summary>
public sealed class ClientStores
{
    /// <summary>The player's preferences, opened at start in the user's data folder; null before.</summary>
    public Preferences? Preferences { get; set; }

    /// <summary>The secret store of the login box; the OS user's own, found on first use, unless one was set.</summary>
    public ISecretStore? Secrets { get; set; }

    /// <summary>The secret store of the automatic own-account login; the login box's unless one was set.</summary>
    public ISecretStore? OwnAccountSecrets { get; set; }
}
