namespace Client.Net;

/// <summary>How an HTTP request ended: answered with a success status, not answered (network error or time-out), or answered with an error status.</summary>
internal enum WebOutcome
{
    Done,
    NetworkError,
    HttpError,
}
