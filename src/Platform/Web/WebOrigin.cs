namespace Platform.Web;

/// <summary>The origin (scheme, host and port) of an http or https address, in the form "https://host:443".</summary>
public static class WebOrigin
{
    public static string? Of(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? $"{uri.Scheme}://{uri.IdnHost}:{uri.Port}"
            : null;

    /// <summary>The empty page: a view loads it without any server, which ends whatever page it showed.</summary>
    public const string BlankPage = "about:blank";

    /// <summary>Whether an address is one a view reports page started and loaded for.</summary>
    public static bool IsWeb(string? address) => Of(address) is not null;

    /// <summary>Whether a view loads the address: a web address or the empty page.</summary>
    public static bool IsLoadable(string? address) => address == BlankPage || IsWeb(address);
}
