namespace Client.Tables;

/// <summary>
/// Plain GETs to the content server, off the main loop. Each request has its own time-out; an error status, a
/// network failure or the time-out is a failure carrying its reason, never an exception.
/// </summary>
public sealed class ContentClient
{
    public static readonly TimeSpan DefaultTimeOut = TimeSpan.FromSeconds(90);

    /// <summary>The largest file taken from the content server: many times the largest table or banner.</summary>
    public const int FileCap = 64 * 1024 * 1024;

    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    public TimeSpan TimeOut { get; init; } = DefaultTimeOut;

    public async Task<ContentFetch> GetTextAsync(string address, CancellationToken cancel)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(TimeOut);
        try
        {
            using var response = await Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return ContentFetch.Failed($"{address}: HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            return await Client.Net.CappedBody.ReadAsync(response.Content, FileCap, limit.Token).ConfigureAwait(false) is { } body
                ? ContentFetch.Succeeded(body)
                : ContentFetch.Failed($"{address}: more than {FileCap:N0} bytes");
        }
        catch (OperationCanceledException)
        {
            return ContentFetch.Failed(cancel.IsCancellationRequested ? $"{address}: cancelled" : $"{address}: no answer within {TimeOut.TotalSeconds:0.#} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return ContentFetch.Failed($"{address}: {e.Message}");
        }
    }
}
