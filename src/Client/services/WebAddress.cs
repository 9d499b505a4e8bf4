namespace Client.Services;

/// <summary>The only addresses the client hands to a browser: absolute http or https addresses.</summary>
public static class WebAddress
{
    public static bool TryParse(string? address, out Uri uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) && (parsed.Scheme == Uri.UriSchemeHttps || parsed.Scheme == Uri.UriSchemeHttp))
        {
            uri = parsed;
            return true;
        }

        uri = null!;
        return false;
    }

    /// <summary>Whether <paramref name="address"/> lies on the same scheme, host and port as <paramref name="site"/>.</summary>
    public static bool IsOnSite(string? address, string? site) =>
        TryParse(address, out var page) && TryParse(site, out var home)
        && page.Scheme == home.Scheme
        && string.Equals(page.IdnHost, home.IdnHost, StringComparison.OrdinalIgnoreCase)
        && page.Port == home.Port;

    /// <summary>
    /// An address fit for a log: its origin and the first step of its path. The rest (keys, payloads, tokens in the
    /// path or the query) is shown as "…".
    /// </summary>
    public static string Masked(string? address)
    {
        if (!TryParse(address, out var uri))
        {
            return "(not a web address)";
        }

        var path = uri.AbsolutePath.TrimStart('/');
        var cut = path.IndexOf('/', StringComparison.Ordinal);
        var first = cut < 0 ? path : path[..cut];
        var more = cut >= 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0;
        return uri.GetLeftPart(UriPartial.Authority) + "/" + first + (more ? "/…" : "");
    }
}
