using System.Net.Http.Headers;

namespace Client.Net;

/// <summary>
/// One HTTP request running off the main loop. A main-loop routine waits until <see cref="IsDone"/> and reads the
/// <see cref="Reply"/>; no failure is thrown. Disposing drops the request, so a routine that is stopped releases it.
/// </summary>
internal sealed class WebRequest : IDisposable
{
    /// <summary>The body type the world server and the web account server expect of a framed record.</summary>
    public const string FramedContentType = "application/x-www-form-urlencoded";

    public static readonly TimeSpan StandardTimeOut = TimeSpan.FromSeconds(30);

    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource cancel = new();
    private readonly Lock gate = new();
    private volatile WebReply? reply;
    private bool finished;

    private WebRequest(Func<HttpRequestMessage> build, TimeSpan? timeOut)
    {
        if (timeOut is { } limit)
        {
            cancel.CancelAfter(limit);
        }

        _ = RunAsync(build, timeOut);
    }

    public bool IsDone => reply is not null;

    public WebReply Reply => reply ?? throw new InvalidOperationException("The request has not ended yet.");

    /// <summary>A GET with optional headers.</summary>
    public static WebRequest Get(string? address, TimeSpan? timeOut, params (string Name, string Value)[] headers) => new(() =>
    {
        var message = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers)
        {
            message.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }, timeOut);

    /// <summary>A request carrying one framed record as its raw body (a GET may carry one too).</summary>
    public static WebRequest Framed(HttpMethod method, string? address, byte[] frame, TimeSpan timeOut) => new(() =>
    {
        var content = new ByteArrayContent(frame);
        content.Headers.ContentType = new MediaTypeHeaderValue(FramedContentType);
        return new HttpRequestMessage(method, address) { Content = content };
    }, timeOut);

    /// <summary>A POST of URL-encoded form fields, in the order given.</summary>
    public static WebRequest Form(string? address, IReadOnlyList<KeyValuePair<string, string>> fields, TimeSpan timeOut) => new(() =>
        new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }, timeOut);

    public void Dispose()
    {
        lock (gate)
        {
            if (!finished)
            {
                cancel.Cancel();
            }
        }
    }

    private async Task RunAsync(Func<HttpRequestMessage> build, TimeSpan? timeOut)
    {
        try
        {
            using var message = build();
            using var response = await Http.SendAsync(message, cancel.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            var outcome = response.IsSuccessStatusCode ? WebOutcome.Done : WebOutcome.HttpError;
            reply = new WebReply(outcome, (int)response.StatusCode, body, outcome == WebOutcome.Done ? null : response.ReasonPhrase);
        }
        catch (OperationCanceledException)
        {
            reply = WebReply.Unanswered(timeOut is { } limit ? $"no answer within {limit.TotalSeconds:0} s" : "dropped");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or UriFormatException or ArgumentException)
        {
            reply = WebReply.Unanswered(e.Message);
        }
        finally
        {
            lock (gate)
            {
                finished = true;
                cancel.Dispose();
            }
        }
    }
}
