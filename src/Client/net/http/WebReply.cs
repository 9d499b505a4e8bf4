namespace Client.Net;

/// <summary>The end of one HTTP request: outcome, status (0 when no answer arrived), body and what went wrong.</summary>
internal sealed record WebReply(WebOutcome Outcome, int StatusCode, byte[] Body, string? Error)
{
    public static WebReply Unanswered(string error) => new(WebOutcome.NetworkError, 0, [], error);
}
