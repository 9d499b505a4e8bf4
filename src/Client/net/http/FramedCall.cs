using Client.Framework;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;
using Platform.Core;
using Platform.Routines;

namespace Client.Net;

/// <summary>
/// One record framed to the world server (or the web account server) and the record that answers it: the request side
/// of the world requests, apart from what the screens make of the answer. A routine of the owner waits for it with
/// <c>Wait.For</c>; disposing drops the request.
/// </summary>
internal sealed class FramedCall : IWaitable, IDisposable
{
    private readonly WebRequest request;

    private FramedCall(WebRequest request) => this.request = request;

    public bool IsFinished => request.IsFinished;

    public WebReply Reply => request.Reply;

    /// <summary>Sends <paramref name="record"/>, framed, as the body of a request; null (logged) when it cannot be encoded.</summary>
    public static FramedCall? Start(Behaviour owner, HttpMethod method, string? address, PROTOCOL_BASE record)
    {
        if (!TryEncode(record, out var frame))
        {
            return null;
        }

        return new FramedCall(WebRequest.Framed(owner, method, address, frame, WebRequest.StandardTimeOut, DecodeBody));
    }

    /// <summary>The record of an answered request's body, decoded before the reply reached the main loop; null (logged) when the body is no record.</summary>
    public PROTOCOL_BASE? Answer()
    {
        if (Reply.Refusal is { } refusal)
        {
            Debug.Write(LogSeverity.Warning, refusal);
        }

        return Reply.Record;
    }

    /// <summary>The record of a body; null (logged) when the body is no record.</summary>
    public static PROTOCOL_BASE? Decode(byte[] body)
    {
        var (record, refusal) = TryDecode(body);
        if (refusal is not null)
        {
            Debug.Write(LogSeverity.Warning, refusal);
        }

        return record;
    }

    private static WebReply DecodeBody(WebReply reply)
    {
        if (reply.Outcome != WebOutcome.Done)
        {
            return reply;
        }

        var (record, refusal) = TryDecode(reply.Body);
        return reply with { Record = record, Refusal = refusal };
    }

    private static (PROTOCOL_BASE? Record, string? Refusal) TryDecode(byte[] body)
    {
        try
        {
            return (CEncryptor.Deserialize<PROTOCOL_BASE>(body), null);
        }
        catch (CodecException e)
        {
            return (null, $"world answer of {body.Length} bytes dropped: {e.Message}");
        }
    }

    public void Dispose() => request.Dispose();

    private static bool TryEncode(PROTOCOL_BASE record, out byte[] frame)
    {
        try
        {
            frame = CEncryptor.Serialize(record);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Write(LogSeverity.Error, $"world record {record.GetType().Name} could not be encoded: {e.Message}");
            frame = [];
            return false;
        }
    }
}
