/*
 * Accepts connections in a background loop that the constructor starts, and serves each on a task
 * of its own. A request is read, matched to the mounted service with the longest fitting prefix,
 * logged, answered by an override or that service, and written back. The mount list is shared
 * between callers and connection tasks, so it is used under its own lock. One cancellation source,
 * ended by its time limit or by Dispose, stops the loop and the pending reads, delays and writes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Peers.Log;
using Peers.Scripts;
using Peers.Wire;

namespace Peers.Http;

/// <summary>
/// One HTTP server on 127.0.0.1 that carries every HTTP service of the tests under its own path prefix.
/// Each connection serves one request and closes. Every request is logged, a framed body with its decoded
/// record; <see cref="Overrides"/> answer before the services, for faults on demand.
/// </summary>
public sealed class HttpPeer : IDisposable
{
    private static readonly TimeSpan RequestReadLimit = TimeSpan.FromSeconds(10);

    private readonly Socket listener;
    private readonly RequestLog log;
    private readonly CancellationTokenSource lifetime;
    private readonly List<(string Prefix, string Name, IHttpService Service)> mounts = [];
    /// <summary>
    /// Incremented before use, so connections count from 1; 0 marks log notes about refused ones.
    /// </summary>
    private int nextConnection;

    public HttpPeer(RequestLog log, TimeSpan? lifetime = null)
    {
        this.log = log;
        this.lifetime = new CancellationTokenSource(lifetime ?? PeerLifetime.Default);
        listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, so the real number can be read only after
        // binding.
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(64);
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        // Started last, once the socket listens and the port is known. Services may be mounted
        // afterwards; until then their paths get a 404.
        _ = AcceptLoopAsync(this.lifetime.Token);
    }

    public int Port { get; }

    /// <summary>The peer's address without a trailing slash, such as http://127.0.0.1:40123.</summary>
    public string BaseAddress => $"http://127.0.0.1:{Port}";

    /// <summary>Answers that take precedence over every service: a status, a delay, a cut or a non-JSON body on demand.</summary>
    public Rules<HttpAnswer> Overrides { get; } = new();

    /// <summary>Requests under the prefix are logged under <paramref name="name"/> and answered by the service.</summary>
    public void Mount(string pathPrefix, string name, IHttpService service)
    {
        lock (mounts) mounts.Add((pathPrefix, name, service));
    }

    /// <summary>The next <paramref name="times"/> requests under the prefix get this answer instead.</summary>
    public void Override(string pathPrefix, HttpAnswer answer, int times = 1) =>
        Overrides.When(e => e.Http!.Path.StartsWith(pathPrefix, StringComparison.Ordinal), _ => answer, times);

    public void Dispose()
    {
        lifetime.Cancel();
        listener.Close();
    }

    private async Task AcceptLoopAsync(CancellationToken cancel)
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptAsync(cancel);
                // A refused connection is noted and closed, and the loop goes on to the next one.
                if (!LoopbackOnly.Accepts(socket.RemoteEndPoint))
                {
                    log.Add("http", 0, EntryKind.Note, error: $"refused a connection from {socket.RemoteEndPoint}");
                    socket.Close();
                    continue;
                }
                // Not awaited, so a slow or delayed answer does not keep other connections from
                // being accepted.
                _ = ServeAsync(socket, Interlocked.Increment(ref nextConnection), cancel);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
    }

    private async Task ServeAsync(Socket socket, int connection, CancellationToken cancel)
    {
        // Closes the socket on every way out, including exceptions and the early return.
        using var _ = socket;
        try
        {
            HttpRequestData? request;
            // The read limit has a linked source of its own, so it bounds only the reading; an
            // answer may be delayed beyond ten seconds.
            using (var readLimit = CancellationTokenSource.CreateLinkedTokenSource(cancel))
            {
                readLimit.CancelAfter(RequestReadLimit);
                request = await HttpRequestReader.ReadAsync(socket, readLimit.Token);
            }
            if (request is null)
            {
                await WriteAsync(socket, HttpAnswer.Text("bad request", 400), cancel);
                return;
            }

            var (name, service) = Route(request.Path);
            // Logged before answering, because overrides and services work from the entry, and so
            // a request whose service throws is still on record. Frame and record stay null unless
            // the body is one whole frame.
            var entry = log.Add(name, connection, EntryKind.Http, http: request,
                frame: FrameLayout.IsWholeFrame(request.Body) ? request.Body : null,
                record: FrameLayout.IsWholeFrame(request.Body) ? WireCodec.TryDecode(request.Body) : null);
            var answer = AnswerTo(entry, service);
            if (answer.Delay > TimeSpan.Zero) await Task.Delay(answer.Delay, cancel);
            await WriteAsync(socket, answer, cancel);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
    }

    private HttpAnswer AnswerTo(LogEntry entry, IHttpService? service)
    {
        try
        {
            // The override is asked first, even where no service is mounted; the 404 is left for a
            // path with neither.
            return Overrides.TryAnswer(entry, out var forced) ? forced
                : service?.Answer(entry) ?? HttpAnswer.Text($"no service under {entry.Http!.Path}", 404);
        }
        catch (Exception e)
        {
            // An exception from a rule or service becomes a log entry and a 500, so the client
            // still gets an answer instead of a dropped connection.
            log.Add(entry.Peer, entry.Connection, EntryKind.ScriptFailed, error: $"answering #{entry.Sequence}: {e.Message}");
            return HttpAnswer.Text("the peer's script failed: " + e.Message, 500);
        }
    }

    private (string Name, IHttpService? Service) Route(string path)
    {
        lock (mounts)
        {
            // With "/a/" and "/a/b/" mounted, "/a/b/c" goes to "/a/b/". The sort is stable, so of
            // two equal prefixes the one mounted first wins.
            var mount = mounts.Where(m => path.StartsWith(m.Prefix, StringComparison.Ordinal))
                .OrderByDescending(m => m.Prefix.Length)
                .FirstOrDefault();
            // No match gives a default tuple with a null service; the request is then logged under
            // "http".
            return mount.Service is null ? ("http", null) : (mount.Name, mount.Service);
        }
    }

    private static async Task WriteAsync(Socket socket, HttpAnswer answer, CancellationToken cancel)
    {
        var head = $"HTTP/1.1 {answer.Status} {ReasonPhrase(answer.Status)}\r\n" +
                   $"Content-Type: {answer.ContentType}\r\n" +
                   $"Content-Length: {answer.Body.Length}\r\n" +
                   "Connection: close\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(head), SocketFlags.None, cancel);
        // The header above announces the full length whatever is sent. For a 100-byte body, a cut
        // at 30 sends 30 bytes under a length of 100, a cut at 500 sends all 100, and a negative
        // one sends none.
        var sent = Math.Clamp(answer.CutAfter ?? answer.Body.Length, 0, answer.Body.Length);
        // A send may take fewer bytes than offered, so the loop continues from where the last one
        // stopped.
        for (var from = 0; from < sent;)
            from += await socket.SendAsync(answer.Body.AsMemory(from, sent - from), SocketFlags.None, cancel);
        // Ends the sending side after the queued bytes, which is how the client of a cut answer
        // sees the body stop early.
        socket.Shutdown(SocketShutdown.Send);
    }

    private static string ReasonPhrase(int status) => status switch
    {
        200 => "OK",
        400 => "Bad Request",
        401 => "Unauthorized",
        404 => "Not Found",
        405 => "Method Not Allowed",
        500 => "Internal Server Error",
        503 => "Service Unavailable",
        _ => "Status",
    };
}
