using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// The inner layer of a frame: one record as a record stream. Writing is our own writer; reading parses
/// with the platform's safe record decoder and binds what it yields through the binder's allow-list.
/// </summary>
internal static class RecordStream
{
    // Header (root id, header id -1, version 1.0), a null record and the end record: a stream without root.
    private const int NullRootLength = 19;

    private static readonly PayloadOptions DecoderOptions = new();

    /// <summary>Writes a record and hands the stream to <paramref name="use"/> before the buffer is reused.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static TResult Write<TState, TResult>(object? root, TState state, Func<ReadOnlySpan<byte>, TState, TResult> use)
    {
        var body = root is null ? null : WireShapes.For(root.GetType()) as IRecordBody
            ?? throw new NotSupportedException($"{root.GetType()} cannot be the root of a record stream");
        var writer = GraphWriter.Rent();
        try
        {
            writer.WriteGraph(root, body);
            return use(writer.Output.Written, state);
        }
        finally
        {
            GraphWriter.Return(writer);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static T? Read<T>(byte[] buffer, int length) where T : class
    {
        var shape = WireShapes.For<T>() as ReferenceShape<T>
            ?? throw new NotSupportedException($"{typeof(T)} cannot be the root of a record stream");
        if (IsNullRoot(buffer.AsSpan(0, length)))
        {
            return null;
        }

        try
        {
            return RecordReader.Read(buffer, length, shape);
        }
        catch (Exception failure) when (failure is not CodecException)
        {
            // Whatever the reader trips over in foreign bytes is one failure to the caller, memory included:
            // the budget should keep it from ever running out, but if it does, what is lost is this frame,
            // not the connection that received it.
            throw new CodecException("the record stream is malformed or does not fit the declared record", failure);
        }
    }

    /// <summary>
    /// Reads through the platform's general record decoder and binds what it yields: the reference the
    /// differential tests hold our own reader to.
    /// </summary>
    public static T? ReadWithPlatformDecoder<T>(byte[] buffer, int length) where T : class
    {
        var shape = WireShapes.For<T>() as ReferenceShape<T>
            ?? throw new NotSupportedException($"{typeof(T)} cannot be the root of a record stream");
        if (IsNullRoot(buffer.AsSpan(0, length)))
        {
            return null;
        }

        try
        {
            if (length >= DecodeLimits.WalkedStreamLength)
            {
                NestingCheck.Check(buffer, length);
            }
            using var stream = new MemoryStream(buffer, 0, length, writable: false);
            var root = NrbfDecoder.Decode(stream, DecoderOptions);
            return shape.Read(root, new GraphReader(length));
        }
        catch (Exception failure) when (failure is not CodecException)
        {
            // Whatever the decoder or the binding trips over in foreign bytes is one failure to the caller,
            // memory included: the budget should keep it from ever running out, but if it does, what is lost
            // is this frame, not the connection that received it.
            throw new CodecException("the record stream is malformed or does not fit the declared record", failure);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static bool IsNullRoot(ReadOnlySpan<byte> stream) =>
        stream.Length == NullRootLength
        && stream[0] == (byte)SerializationRecordType.SerializedStreamHeader
        && stream[5..17].SequenceEqual((ReadOnlySpan<byte>)[0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0])
        && stream[17] == (byte)SerializationRecordType.ObjectNull
        && stream[18] == (byte)SerializationRecordType.MessageEnd;
}
