namespace Common.Util.Codec;

/// <summary>
/// A frame or record stream that cannot become a record: damaged or foreign text, a wrong key, a malformed
/// stream, a type outside the protocol library, or a stream beyond the decoder's limits. Callers drop the
/// frame and go on; the codec keeps no state from the failed call.
/// </summary>
public sealed class CodecException : Exception
{
    public CodecException(string message)
        : base(message)
    {
    }

    public CodecException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
