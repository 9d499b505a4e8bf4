using Client.Framework;
using Client.Net;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// One question to the tournament lobby service: the request record framed as the raw body of a POST to
/// <c>Tournament_www</c> as it stands when the question starts, with the one form content type and a 30-second
/// time-out, and the answer read as the record the asker expects. Every failure ends quietly; nothing is retried.
/// The request belongs to the behaviour that asked, so it goes with it.
/// </summary>
internal sealed class TournamentLobbyExchange : IDisposable
{
    private readonly FramedCall? call;

    private TournamentLobbyExchange(FramedCall? call) => this.call = call;

    /// <summary>Something to wait for; null when nothing was sent (a record that cannot be encoded).</summary>
    public IWaitable? Pending => call;

    public static TournamentLobbyExchange Send(Behaviour owner, PROTOCOL_TL_REQ request) =>
        new(FramedCall.Start(owner, HttpMethod.Post, StaticStrings.ins?.Tournament_www, request));

    /// <summary>
    /// Runs one exchange as steps of the asker's routine and hands <paramref name="answered"/> the answer of type
    /// <typeparamref name="T"/>; after a network error, an error status, a body that is no record or a record of
    /// another type nothing is handed on. The request is released on every way out, a stopped routine's included.
    /// </summary>
    public static IEnumerator<Wait> Run<T>(Behaviour owner, PROTOCOL_TL_REQ request, Func<T, IEnumerator<Wait>?> answered)
        where T : PROTOCOL_TL_RESP
    {
        using var exchange = Send(owner, request);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<T>() is not { } answer || answered(answer) is not { } more)
        {
            yield break;
        }

        using (more)
        {
            while (more.MoveNext())
            {
                yield return more.Current;
            }
        }
    }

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
            Debug.Write(LogSeverity.Warning, $"tournament lobby answered {record.GetType().Name} where {typeof(T).Name} was due: dropped");
        }

        return record as T;
    }

    public void Dispose() => call?.Dispose();
}
