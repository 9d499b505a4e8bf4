using Common.Protocol;

namespace Client.Net;

/// <summary>The end of one HTTP request: outcome, status (0 when no answer arrived), body and what went wrong.</summary>
internal sealed record WebReply(WebOutcome Outcome, int StatusCode, byte[] Body, string? Error)
{
    /// <summary>The record a framed answer's body holds, decoded off the main loop; null when none was asked for or read.</summary>
    public PROTOCOL_BASE? Record { get; init; }

    /// <summary>Why the body of a done request gave no record.</summary>
    public string? Refusal { get; init; }

    public static WebReply Unanswered(string error) => new(WebOutcome.NetworkError, 0, [], error);
}
