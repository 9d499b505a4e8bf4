namespace Platform.Secrets;

/// <summary>
/// Small secrets the app must remember for the OS user, such as the password of the login box, kept by name
/// somewhere the plain preferences file is not: the user's own secret store, or this run's memory where there is
/// none. A value that could not be written to the user's store is still kept for the rest of the run.
/// </summary>
public interface ISecretStore
{
    /// <summary>Whether the values outlive the run (false for a memory-only store).</summary>
    bool IsPersistent { get; }

    /// <summary>The value stored under <paramref name="name"/>; null when there is none or it cannot be read.</summary>
    string? Get(string name);

    /// <summary>Keeps <paramref name="value"/> under <paramref name="name"/>; false when only this run's memory holds it.</summary>
    bool Set(string name, string value);

    void Delete(string name);
}
