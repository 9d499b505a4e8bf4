namespace Client.Startup;

/// <summary>Small secrets of the player by name, kept where the platform protects them; never the plain preferences.</summary>
public interface ICredentialStore
{
    string? Get(string name);

    void Set(string name, string value);

    void Delete(string name);
}
