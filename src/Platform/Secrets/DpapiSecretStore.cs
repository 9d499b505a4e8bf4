using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using Platform.Core;
using Platform.Storage;

namespace Platform.Secrets;

/// <summary>
/// The Windows user's data protection: each value is encrypted with a key that Windows derives from the user's
/// logon and keeps itself, and only the encrypted bytes are written, one file per name in a folder of the user's
/// data. Another user, or a copy of the file on another machine, cannot decrypt it.
/// </summary>
[SupportedOSPlatform("windows")]
public sealed class DpapiSecretStore : ISecretStore
{
    private const string Extension = ".protected";

    // Ties the protected bytes to this app, so another program of the same user cannot simply ask to decrypt them.
    private static readonly byte[] Entropy = Encoding.UTF8.GetBytes("CardClient secret store");

    private readonly MemorySecretStore session = new();
    private readonly string folder;
    private readonly ILog log;

    public DpapiSecretStore(string folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
    }

    public bool IsPersistent => true;

    public string? Get(string name)
    {
        if (session.Get(name) is { } known)
        {
            return known;
        }

        if (!SafeFileNames.TryCombine(folder, name + Extension, out var path) || !File.Exists(path))
        {
            return null;
        }

        try
        {
            var value = Encoding.UTF8.GetString(ProtectedData.Unprotect(File.ReadAllBytes(path), Entropy, DataProtectionScope.CurrentUser));
            session.Set(name, value);
            return value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            log.Write(LogLevel.Warning, $"A protected value could not be read ({e.GetType().Name}); it is treated as missing.");
            return null;
        }
    }

    public bool Set(string name, string value)
    {
        session.Set(name, value);
        if (!SafeFileNames.TryCombine(folder, name + Extension, out var path))
        {
            return false;
        }

        try
        {
            var protectedBytes = ProtectedData.Protect(Encoding.UTF8.GetBytes(value), Entropy, DataProtectionScope.CurrentUser);
            AtomicFile.Write(path, stream => stream.Write(protectedBytes));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            log.Write(LogLevel.Warning, $"A protected value could not be written ({e.GetType().Name}); it is kept for this run only.");
            return false;
        }
    }

    public void Delete(string name)
    {
        session.Delete(name);
        if (!SafeFileNames.TryCombine(folder, name + Extension, out var path))
        {
            return;
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"A protected value could not be deleted ({e.GetType().Name}).");
        }
    }
}
