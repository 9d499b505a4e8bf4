namespace Platform.Secrets;

/// <summary>
/// The store of last resort, and the one tests use: values live in this process only and are gone after the
/// run, so a machine without a secret store never gets the password written anywhere.
/// </summary>
public sealed class MemorySecretStore : ISecretStore
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public bool IsPersistent => false;

    public string? Get(string name)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(name);
        }
    }

    public bool Set(string name, string value)
    {
        lock (gate)
        {
            values[name] = value;
        }

        return false;
    }

    public void Delete(string name)
    {
        lock (gate)
        {
            values.Remove(name);
        }
    }
}
