namespace Client.Net;

/// <summary>
/// What one HTTP request asks for: method, address, headers, and either a framed record as the raw body or
/// URL-encoded form fields in the order given. A raw body goes with <paramref name="ContentType"/> when one is named.
/// </summary>
internal sealed record WebCall(HttpMethod Method, string? Address, IReadOnlyList<(string Name, string Value)> Headers, byte[]? Frame, IReadOnlyList<KeyValuePair<string, string>>? Form, string? ContentType = null);
