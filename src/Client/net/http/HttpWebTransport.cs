/*
 * Turns a WebCall into one HTTP exchange and the result into a WebReply. SendAsync has Build make
 * the message, sends it through the shared client and reads the body up to a cap. Cancellation and
 * the listed exceptions become unanswered replies rather than reaching the caller.
 */
using System.Net.Http.Headers;

namespace Client.Net;

/// <summary>The HTTP transport of a run: one shared client, no time-out of its own (each request brings its own).</summary>
internal sealed class HttpWebTransport : IWebTransport
{
    /// <summary>The body type the world server and the web account server expect of a framed record.</summary>
    public const string FramedContentType = "application/x-www-form-urlencoded";

    public static readonly HttpWebTransport Instance = new();

    /// <summary>
    /// Initialised after Instance, in textual order, so the constructor must not use it.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private HttpWebTransport()
    {
    }

    /// <summary>
    /// Only cancel stops the request; timeOut merely words the reply, so the caller must arm the
    /// token itself.
    /// </summary>
    public async Task<WebReply> SendAsync(WebCall call, TimeSpan? timeOut, CancellationToken cancel)
    {
        try
        {
            using var message = Build(call);
            // Returning at the headers leaves the body unbuffered, so the capped read below can
            // refuse an oversized one.
            using var response = await Http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (await CappedBody.ReadAsync(response.Content, CappedBody.AnswerCap, cancel).ConfigureAwait(false) is not { } body)
            {
                return WebReply.Unanswered($"an answer of more than {CappedBody.AnswerCap:N0} bytes");
            }

            // An error status keeps its body: a 404 gives HttpError, 404, the bytes read and the
            // reason phrase.
            var outcome = response.IsSuccessStatusCode ? WebOutcome.Done : WebOutcome.HttpError;
            return new WebReply(outcome, (int)response.StatusCode, body, outcome == WebOutcome.Done ? null : response.ReasonPhrase);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Unanswered(timeOut is { } limit ? $"no answer within {limit.TotalSeconds:0} s" : "dropped");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or UriFormatException or ArgumentException or NotSupportedException)
        {
            return WebReply.Unanswered(e.Message);
        }
    }

    private static HttpRequestMessage Build(WebCall call)
    {
        var message = new HttpRequestMessage(call.Method, call.Address);
        foreach (var (name, value) in call.Headers)
        {
            message.Headers.TryAddWithoutValidation(name, value);
        }

        // A frame wins over a form; with neither, the message has no body.
        if (call.Frame is { } frame)
        {
            var content = new ByteArrayContent(frame);
            content.Headers.ContentType = new MediaTypeHeaderValue(call.ContentType ?? FramedContentType);
            message.Content = content;
        }
        else if (call.Form is { } fields)
        {
            message.Content = new FormUrlEncodedContent(fields);
        }

        return message;
    }
}
