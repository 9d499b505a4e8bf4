namespace Client.Net;

/// <summary>
/// Carries HTTP requests off the main loop: HTTP in a run, a scripted server in screen tests. The reply task never
/// fails: no answer, a time-out or an error status is a reply that says so.
/// </summary>
internal interface IWebTransport
{
    /// <summary>Sends <paramref name="call"/>; <paramref name="cancel"/> ends when the request is dropped or <paramref name="timeOut"/> has passed.</summary>
    Task<WebReply> SendAsync(WebCall call, TimeSpan? timeOut, CancellationToken cancel);
}
