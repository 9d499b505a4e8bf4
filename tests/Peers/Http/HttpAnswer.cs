using System.Text;
using System.Text.Json;
using Common.Protocol;
using Peers.Wire;

namespace Peers.Http;

/// <summary>
/// What an HTTP peer answers: any status and body, after an optional delay, and optionally cut short,
/// the announced length kept, so the client's read ends early.
/// </summary>
public sealed record HttpAnswer(int Status, string ContentType, byte[] Body)
{
    public TimeSpan Delay { get; init; }

    /// <summary>Body bytes sent before the connection is closed; null sends the whole body.</summary>
    public int? CutAfter { get; init; }

    public HttpAnswer After(TimeSpan delay) => this with { Delay = delay };

    public HttpAnswer CutAt(int bodyBytes) => this with { CutAfter = bodyBytes };

    public HttpAnswer WithStatus(int status) => this with { Status = status };

    public static HttpAnswer Json(string json, int status = 200) =>
        new(status, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(json));

    public static HttpAnswer Json<T>(T value, int status = 200) => Json(JsonSerializer.Serialize(value), status);

    public static HttpAnswer Text(string text, int status = 200) =>
        new(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static HttpAnswer Xml(string xml) => new(200, "text/xml; charset=utf-8", Encoding.UTF8.GetBytes(xml));

    public static HttpAnswer Bytes(byte[] body, int status = 200) => new(status, "application/octet-stream", body);

    /// <summary>One framed record as the raw body, as the world server, room directory and tournament lobby answer.</summary>
    public static HttpAnswer Record(PROTOCOL_BASE record) => Bytes(WireCodec.Encode(record));

    public static HttpAnswer Empty(int status) => new(status, "text/plain", []);
}
