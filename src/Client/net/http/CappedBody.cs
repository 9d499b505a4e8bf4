namespace Client.Net;

/// <summary>
/// Reads an HTTP answer's body up to a cap: a server that announces or sends more is refused before the client
/// holds more than the cap, whatever the body claims.
/// </summary>
public static class CappedBody
{
    /// <summary>The cap of the world, account and server-info answers: a framed record, like a link's frame.</summary>
    public const int AnswerCap = FrameAccumulator.DefaultMaxFrameLength;

    private const int ChunkSize = 81_920;

    /// <summary>The body, or null with <paramref name="cap"/> exceeded.</summary>
    public static async Task<byte[]?> ReadAsync(HttpContent content, int cap, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(content);
        if (content.Headers.ContentLength > cap)
        {
            return null;
        }

        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            using var body = new MemoryStream();
            var chunk = new byte[ChunkSize];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                if (body.Length + read > cap)
                {
                    return null;
                }

                body.Write(chunk, 0, read);
            }

            return body.ToArray();
        }
    }
}
