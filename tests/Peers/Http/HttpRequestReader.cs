/*
 * Turns the bytes arriving on a connected socket into one request: it receives until the blank
 * line that ends the headers, checks the request line and headers, then gathers exactly the
 * declared body. Each rejection is the same null, so a caller can't tell a closed connection from
 * bad syntax, while socket errors and cancellation surface as exceptions. Nothing is kept between
 * calls, and bytes received past the body are dropped.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Peers.Http;

/// <summary>
/// Reads one HTTP/1.1 request with a Content-Length body (what the client's HTTP stack sends for byte and
/// form bodies). Sizes are bounded; a request that breaks the bounds or the syntax is rejected.
/// </summary>
internal static class HttpRequestReader
{
    private const int MaxHeaderBytes = 64 * 1024;
    private const int MaxBodyBytes = 8 * 1024 * 1024;
    private static readonly byte[] HeaderEnd = "\r\n\r\n"u8.ToArray();

    /// <summary>The request, or null when the client closed first or sent something that is not a request.</summary>
    public static async Task<HttpRequestData?> ReadAsync(Socket socket, CancellationToken cancel)
    {
        var buffer = new byte[8192];
        var count = 0;
        int headerLength;
        while ((headerLength = buffer.AsSpan(0, count).IndexOf(HeaderEnd)) < 0)
        {
            // A full buffer must grow before the next receive, since receiving into no space
            // yields 0 and would look like a close. It doubles from 8192 to 65536; a full 65536
            // without the blank line is rejected.
            if (count == buffer.Length)
            {
                if (buffer.Length >= MaxHeaderBytes) return null;
                Array.Resize(ref buffer, buffer.Length * 2);
            }
            var read = await socket.ReceiveAsync(buffer.AsMemory(count), SocketFlags.None, cancel);
            if (read == 0) return null;
            count += read;
        }

        var lines = Encoding.ASCII.GetString(buffer, 0, headerLength).Split("\r\n");
        var requestLine = lines[0].Split(' ');
        if (requestLine.Length != 3 || !requestLine[2].StartsWith("HTTP/1.", StringComparison.Ordinal)) return null;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            // Rejects a line without a colon or with nothing before it; a repeated name keeps its
            // last value.
            if (colon <= 0) return null;
            headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        if (headers.ContainsKey("Transfer-Encoding")) return null;

        var bodyLength = 0;
        // NumberStyles.None takes digits only, so "-1", "+5" and overflowing numbers fail and the
        // length can't be negative. Without the header it stays 0.
        if (headers.TryGetValue("Content-Length", out var lengthText) &&
            (!int.TryParse(lengthText, NumberStyles.None, CultureInfo.InvariantCulture, out bodyLength) || bodyLength > MaxBodyBytes))
            return null;
        var body = new byte[bodyLength];
        // With 300 bytes received and headerLength 200, 300 - 200 - 4 = 96 body bytes are already
        // here; a declared 150 leaves 54 for the loop.
        var already = Math.Min(count - headerLength - HeaderEnd.Length, bodyLength);
        buffer.AsSpan(headerLength + HeaderEnd.Length, already).CopyTo(body);
        for (var filled = already; filled < bodyLength;)
        {
            var read = await socket.ReceiveAsync(body.AsMemory(filled), SocketFlags.None, cancel);
            if (read == 0) return null;
            filled += read;
        }

        var target = requestLine[1];
        var question = target.IndexOf('?');
        // Splitting comes before unescaping, so an escaped "%3F" stays in the path. The query
        // stays escaped, keeping "%26" distinct from a separator.
        var path = Uri.UnescapeDataString(question < 0 ? target : target[..question]);
        var query = question < 0 ? "" : target[(question + 1)..];
        return new HttpRequestData(requestLine[0], path, query, headers, body);
    }
}
