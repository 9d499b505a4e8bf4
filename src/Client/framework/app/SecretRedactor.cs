using System.Text.RegularExpressions;

namespace Client.Framework;

/// <summary>
/// Keeps secrets out of log lines. Values known to be secret (settings marked secret, the session key, a typed
/// password) are registered and replaced wherever they appear; values written after a secret-sounding name
/// ("password=…", "m_sKey: …", "Bearer …") are masked even when nobody registered them.
/// A client's redactor masks its own secrets and those registered where no client was running, never another
/// client's; the process's redactor, for lines no client writes, masks every secret registered anywhere.
/// </summary>
public sealed partial class SecretRedactor
{
    public const string Mask = "***";

    private readonly Lock gate = new();
    private readonly SecretRedactor? process;

    // Everything this redactor masks; for the process's, every client's secrets too.
    private string[] secrets = [];

    // The process's secrets registered with no client running: what every client's lines also mask.
    private string[] unowned = [];

    /// <summary>The process's redactor.</summary>
    public SecretRedactor()
    {
    }

    /// <summary>A client's redactor; what it registers is handed to <paramref name="process"/> as well.</summary>
    public SecretRedactor(SecretRedactor process) => this.process = process;

    /// <summary>
    /// Adds a value that must never reach a log; null, empty and one-character values are ignored: one character
    /// cannot be masked without masking it in every line (a time, an address), so such a secret is never written.
    /// </summary>
    public void Register(string? secret)
    {
        if (secret is not { Length: > 1 })
        {
            return;
        }

        if (process is null)
        {
            Add(ref unowned, secret);
        }
        else
        {
            process.Add(ref process.secrets, secret);
        }

        Add(ref secrets, secret);
    }

    public string Redact(string line)
    {
        line = MaskEach(line, secrets);
        if (process is not null)
        {
            line = MaskEach(line, process.unowned);
        }

        line = BearerCredential().Replace(line, "${scheme}" + Mask);
        return NamedSecret().Replace(line, "${name}${separator}" + Mask);
    }

    private static string MaskEach(string line, string[] known)
    {
        foreach (var secret in known)
        {
            line = line.Replace(secret, Mask, StringComparison.Ordinal);
        }

        return line;
    }

    private void Add(ref string[] list, string secret)
    {
        lock (gate)
        {
            if (Array.IndexOf(list, secret) < 0)
            {
                // Longest first, so a secret that contains another is masked whole.
                list = [.. list.Append(secret).OrderByDescending(s => s.Length)];
            }
        }
    }

    [GeneratedRegex(@"(?<scheme>\bBearer\s+)[^\s""',;]+", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BearerCredential();

    // A name that holds "key" or one of the secret words (or is an IV), then "=" or ":" (JSON quotes allowed), then the value.
    [GeneratedRegex(
        @"(?<name>\b(?:[\w-]*(?:key|password|passwd|pwd|secret|token|credential)[\w-]*|[\w-]*_iv|pw|iv))(?<separator>""?\s*[:=]\s*""?)(?<value>[^\s"",;&}\]]+)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex NamedSecret();
}
