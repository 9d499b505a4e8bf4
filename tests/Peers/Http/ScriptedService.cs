using Peers.Log;
using Peers.Scripts;

namespace Peers.Http;

/// <summary>
/// A service that answers only from its script: the world server, the room directory and the tournament
/// lobby (a framed record in, a framed record out) and the web account API (form in, JSON out).
/// </summary>
public sealed class ScriptedService : IHttpService
{
    public Rules<HttpAnswer> Script { get; } = new();

    public HttpAnswer Answer(LogEntry request) =>
        Script.TryAnswer(request, out var answer)
            ? answer
            : HttpAnswer.Text($"nothing scripted for {request.Http?.Method} {request.Http?.Path}", 404);
}
