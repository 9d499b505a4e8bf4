using Platform.Core;
using Platform.Routines;

namespace Client.Net;

/// <summary>
/// One HTTP request running off the main loop on its world's <see cref="NetTransports.Web"/>. Its reply reaches the
/// main loop through the owner's post, so a routine of the owner waits for it with <c>Wait.For</c> and reads
/// <see cref="Reply"/>; no failure is thrown. Disposing drops the request, so a routine that is stopped releases it.
/// </summary>
internal sealed class WebRequest : IWaitable, IDisposable
{
    public static readonly TimeSpan StandardTimeOut = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource cancel = new();
    private readonly Lock gate = new();
    private readonly Handoff<WebReply> reply;
    private bool finished;

    private WebRequest(Behaviour owner, WebCall call, TimeSpan timeOut, Func<WebReply, WebReply>? finish)
    {
        cancel.CancelAfter(timeOut);
        reply = owner.HandOff(RunAsync(NetTransports.Of(owner.World).Web, call, timeOut, finish));
    }

    public bool IsFinished => reply.IsFinished;

    public WebReply Reply => reply.IsFinished ? reply.Value : throw new InvalidOperationException("The request has not ended yet.");

    /// <summary>A GET with optional headers.</summary>
    public static WebRequest Get(Behaviour owner, string? address, TimeSpan timeOut, params (string Name, string Value)[] headers) =>
        new(owner, new WebCall(HttpMethod.Get, address, headers, null, null), timeOut, null);

    /// <summary>
    /// A request carrying one framed record as its raw body (a GET may carry one too); <paramref name="finish"/>
    /// reads the reply off the main loop before it is handed back.
    /// </summary>
    public static WebRequest Framed(Behaviour owner, HttpMethod method, string? address, byte[] frame, TimeSpan timeOut, Func<WebReply, WebReply> finish) =>
        new(owner, new WebCall(method, address, [], frame, null), timeOut, finish);

    /// <summary>A POST of a UTF-8 JSON body.</summary>
    public static WebRequest Json(Behaviour owner, string? address, byte[] body, TimeSpan timeOut) =>
        new(owner, new WebCall(HttpMethod.Post, address, [], body, null, "application/json"), timeOut, null);

    /// <summary>A POST of URL-encoded form fields, in the order given.</summary>
    public static WebRequest Form(Behaviour owner, string? address, IReadOnlyList<KeyValuePair<string, string>> fields, TimeSpan timeOut) =>
        new(owner, new WebCall(HttpMethod.Post, address, [], null, fields), timeOut, null);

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

    private async Task<WebReply> RunAsync(IWebTransport transport, WebCall call, TimeSpan timeOut, Func<WebReply, WebReply>? finish)
    {
        try
        {
            var answer = await transport.SendAsync(call, timeOut, cancel.Token).ConfigureAwait(false);
            return finish is null ? answer : finish(answer);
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
