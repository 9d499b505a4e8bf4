using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Net.Support;

/// <summary>
/// An HTTP server in memory under the HTTP side, for screen tests: every request is kept (a framed body decoded into
/// its record) and answered by the newest rule that matches; an unmatched request gets a 404. Proving HTTP itself
/// (status lines, time-outs, cut bodies) stays with the loopback peers.
/// </summary>
internal sealed class ScriptedWeb : IWebTransport
{
    private readonly Lock gate = new();
    private readonly List<WebCall> calls = [];
    private readonly List<TimeSpan?> timeOuts = [];
    private readonly List<Func<WebCall, WebReply?>> rules = [];

    public IReadOnlyList<WebCall> Calls
    {
        get
        {
            lock (gate)
            {
                return [.. calls];
            }
        }
    }

    /// <summary>The time-out each call was sent with, in order.</summary>
    public IReadOnlyList<TimeSpan?> TimeOuts
    {
        get
        {
            lock (gate)
            {
                return [.. timeOuts];
            }
        }
    }

    /// <summary>The framed records sent, in order.</summary>
    public IReadOnlyList<PROTOCOL_BASE> Records => [.. Calls.Select(c => c.Frame).OfType<byte[]>().Select(f => CEncryptor.Deserialize<PROTOCOL_BASE>(f)!)];

    /// <summary>Answers each framed record of type <typeparamref name="T"/> (derived ones too) with the record <paramref name="answer"/> gives.</summary>
    public ScriptedWeb On<T>(Func<T, PROTOCOL_BASE> answer) where T : PROTOCOL_BASE => When(call =>
        call.Frame is { } frame && CEncryptor.Deserialize<PROTOCOL_BASE>(frame) is T record
            ? new WebReply(WebOutcome.Done, 200, CEncryptor.Serialize(answer(record)), null)
            : null);

    /// <summary>Answers whatever <paramref name="rule"/> answers; null passes the request on to older rules.</summary>
    public ScriptedWeb When(Func<WebCall, WebReply?> rule)
    {
        lock (gate)
        {
            rules.Add(rule);
        }

        return this;
    }

    public Task<WebReply> SendAsync(WebCall call, TimeSpan? timeOut, CancellationToken cancel)
    {
        Func<WebCall, WebReply?>[] newestFirst;
        lock (gate)
        {
            calls.Add(call);
            timeOuts.Add(timeOut);
            newestFirst = [.. Enumerable.Reverse(rules)];
        }

        var reply = newestFirst.Select(rule => rule(call)).FirstOrDefault(r => r is not null);
        return Task.FromResult(reply ?? new WebReply(WebOutcome.HttpError, 404, [], "Not Found"));
    }
}
