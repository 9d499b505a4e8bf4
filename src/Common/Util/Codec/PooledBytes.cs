using System.Buffers;

namespace Common.Util.Codec;

/// <summary>Bytes in a buffer rented from the shared pool; disposing gives the buffer back.</summary>
internal readonly struct PooledBytes(byte[] buffer, int length) : IDisposable
{
    public byte[] Buffer { get; } = buffer;

    public int Length { get; } = length;

    public ReadOnlySpan<byte> Span => Buffer.AsSpan(0, Length);

    public void Dispose() => ArrayPool<byte>.Shared.Return(Buffer);
}
