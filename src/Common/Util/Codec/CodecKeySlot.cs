using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// Holds the codec's key pair once the client has read it from its settings. The pair is set once and
/// never changes, because every connection and every peer must keep using the same one.
/// </summary>
internal sealed class CodecKeySlot
{
    private readonly Lock gate = new();
    private CodecKeys? keys;

    public bool IsSet => Volatile.Read(ref keys) is not null;

    public CodecKeys Current
    {
        [MethodImpl(FullyOptimized.AtFirstCall)]
        get => Volatile.Read(ref keys) ?? throw new InvalidOperationException(
            "The packet codec has no key yet: call CEncryptor.Configure with the key and IV from the settings before encoding or decoding a frame.");
    }

    public void Set(CodecKeys keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        lock (gate)
        {
            if (this.keys is null)
            {
                Volatile.Write(ref this.keys, keys);
            }
            else if (!this.keys.SameAs(keys))
            {
                throw new InvalidOperationException("The packet codec's key and IV are already set and cannot change while the client runs.");
            }
        }
    }
}
