using System.Text;

namespace Peers.Http;

/// <summary>One HTTP request as a peer received it.</summary>
public sealed record HttpRequestData(
    string Method,
    string Path,
    string Query,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body)
{
    public string? Header(string name) => Headers.TryGetValue(name, out var value) ? value : null;

    public string BodyText => Encoding.UTF8.GetString(Body);

    /// <summary>The URL-encoded form in the body, fields in the order they were sent.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Form() => FormFields.Parse(BodyText);

    public IReadOnlyList<KeyValuePair<string, string>> QueryFields() => FormFields.Parse(Query);

    public string? FormValue(string name) => Form().FirstOrDefault(f => f.Key == name).Value;
}
