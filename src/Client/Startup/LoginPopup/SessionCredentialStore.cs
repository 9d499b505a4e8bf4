namespace Client.Startup;

/// <summary>
/// The credential store of a machine without a protected one: secrets live in memory for this run only, so an
/// automatic login asks for the password again after a restart rather than keeping it readable on disk.
/// </summary>
public sealed class SessionCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public string? Get(string name) => values.GetValueOrDefault(name);

    public void Set(string name, string value) => values[name] = value;

    public void Delete(string name) => values.Remove(name);
}
