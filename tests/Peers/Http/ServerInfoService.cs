using Peers.Log;

namespace Peers.Http;

/// <summary>
/// Serves the server-info document at GET /version/&lt;client version&gt;, only to a request that carries
/// the bearer token the client was configured with.
/// </summary>
public sealed class ServerInfoService(ServerInfoDocument document, string accessToken) : IHttpService
{
    public const string PathPrefix = "/version/";

    public ServerInfoDocument Document { get; } = document;

    public HttpAnswer Answer(LogEntry request)
    {
        var http = request.Http!;
        if (http.Method != "GET") return HttpAnswer.Text("GET only", 405);
        if (http.Header("Authorization") != "Bearer " + accessToken) return HttpAnswer.Text("bad or missing bearer token", 401);
        var version = http.Path[PathPrefix.Length..];
        return version.Length == 0 ? HttpAnswer.Text("no client version in the path", 404) : HttpAnswer.Json(Document.ToJson(version));
    }
}
