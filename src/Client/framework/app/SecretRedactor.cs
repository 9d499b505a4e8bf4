using System.Text.RegularExpressions;

namespace Client.Framework;

/// <summary>
/// Keeps secrets out of log lines. Values known to be secret (settings marked secret, the session key, a typed
/// password) are registered and replaced wherever they appear; values written after a secret-sounding name
/// ("password=…", "m_sKey: …", "Bearer …") are masked even when nobody registered them.
/// </summary>
public sealed partial class SecretRedactor
{
    public const string Mask = "***";

    private readonly Lock gate = new();
    private string[] secrets = [];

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

        lock (gate)
        {
            if (Array.IndexOf(secrets, secret) >= 0)
            {
                return;
            }

            // Longest first, so a secret that contains another is masked whole.
            secrets = [.. secrets.Append(secret).OrderByDescending(s => s.Length)];
        }
    }

    public string Redact(string line)
    {
        var known = secrets;
        foreach (var secret in known)
        {
            line = line.Replace(secret, Mask, StringComparison.Ordinal);
        }

        line = BearerCredential().Replace(line, "${scheme}" + Mask);
        return NamedSecret().Replace(line, "${name}${separator}" + Mask);
    }

    [GeneratedRegex(@"(?<scheme>\bBearer\s+)[^\s""',;]+", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BearerCredential();

    // A name that holds "key" or one of the secret words (or is an IV), then "=" or ":" (JSON quotes allowed), then the value.
    [GeneratedRegex(
        @"(?<name>\b(?:[\w-]*(?:key|password|passwd|pwd|secret|token|credential)[\w-]*|[\w-]*_iv|pw|iv))(?<separator>""?\s*[:=]\s*""?)(?<value>[^\s"",;&}\]]+)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex NamedSecret();
}
