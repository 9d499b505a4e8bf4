using Client.Framework;
using Client.Net;
using Common.Protocol;
using Platform.Core;

namespace Client.Rooms;

/// <summary>
/// One question to the room directory: the request record framed as the raw body of a POST to the configured
/// <c>http_lobby</c> address (no path added), with the one form content type and a 30-second time-out, and the
/// answer read as one record of the type the asker expects. Every failure ends quietly; nothing is retried.
/// </summary>
internal sealed class RoomDirectoryExchange : IDisposable
{
    private readonly FramedCall? call;

    private RoomDirectoryExchange(FramedCall? call) => this.call = call;

    /// <summary>The request is over: answered, failed or never sent (a record that cannot be encoded).</summary>
    public bool IsFinished => call is null || call.IsFinished;

    /// <summary>Something to wait for; null when nothing was sent.</summary>
    public Platform.Routines.IWaitable? Pending => call;

    public static RoomDirectoryExchange Send(Behaviour owner, PROTOCOL_BASE request) =>
        new(FramedCall.Start(owner, HttpMethod.Post, StaticStrings.ins?.http_lobby, request));

    /// <summary>The answer as <typeparamref name="T"/>; null after a network error, an error status, a body that is no record or a record of another type.</summary>
    public T? Answer<T>()
        where T : PROTOCOL_BASE
    {
        if (call is not { IsFinished: true } || call.Reply.Outcome != WebOutcome.Done)
        {
            return null;
        }

        var record = call.Answer();
        if (record is not null and not T)
        {
            Debug.Write(LogSeverity.Warning, $"room directory answered {record.GetType().Name} where {typeof(T).Name} was due: dropped");
        }

        return record as T;
    }

    public void Dispose() => call?.Dispose();
}
