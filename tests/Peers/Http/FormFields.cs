namespace Peers.Http;

/// <summary>Reads "a=1&amp;b=two+words" into ordered fields; the order is part of what the client must send.</summary>
public static class FormFields
{
    public static IReadOnlyList<KeyValuePair<string, string>> Parse(string encoded) =>
        encoded.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair =>
            {
                var equals = pair.IndexOf('=');
                return equals < 0
                    ? new KeyValuePair<string, string>(Decode(pair), "")
                    : new KeyValuePair<string, string>(Decode(pair[..equals]), Decode(pair[(equals + 1)..]));
            })
            .ToArray();

    private static string Decode(string part) => Uri.UnescapeDataString(part.Replace('+', ' '));
}
