namespace Common.Util.Codec;

/// <summary>
/// Holds the codec's key pair once the client has read it from its settings. The pair is set once and
/// never changes, because every connection and every peer must keep using the same one.
/// </summary>
internal sealed class CodecKeySlot
{
    private readonly Lock _gate = new();
    private CodecKeys? _keys;

    public bool IsSet => Volatile.Read(ref _keys) is not null;

    public CodecKeys Current => Volatile.Read(ref _keys) ?? throw new InvalidOperationException(
        "The packet codec has no key yet: call CEncryptor.Configure with the key and IV from the settings before encoding or decoding a frame.");

    public void Set(CodecKeys keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        lock (_gate)
        {
            if (_keys is null)
            {
                Volatile.Write(ref _keys, keys);
            }
            else if (!_keys.SameAs(keys))
            {
                throw new InvalidOperationException("The packet codec's key and IV are already set and cannot change while the client runs.");
            }
        }
    }
}
