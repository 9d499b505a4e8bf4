using Peers.Log;

namespace Peers.Http;

/// <summary>One service mounted on the HTTP peer under a path prefix.</summary>
public interface IHttpService
{
    HttpAnswer Answer(LogEntry request);
}
