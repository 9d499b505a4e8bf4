namespace Client.Tables;

/// <summary>The answer to one content request: the body, or why there is none.</summary>
public readonly record struct ContentFetch(byte[]? Body, string? Error)
{
    public bool IsSuccess => Body is not null;

    public static ContentFetch Succeeded(byte[] body) => new(body, null);

    public static ContentFetch Failed(string error) => new(null, error);
}
