using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>
/// Binds the records of one decoded stream to objects of the declared types. Each record becomes one
/// object however often it is referred to, and every name is checked by the binder against what the
/// declared type allows before anything is built.
/// </summary>
internal sealed class GraphReader
{
    private static readonly object UnderConstruction = new();

    private readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);
    private long bytesLeft;
    private int depth;

    public GraphReader(int streamLength)
    {
        bytesLeft = DecodeLimits.AllocationAllowance(streamLength);
    }

    public T ReadReference<T>(object raw, ReferenceShape<T> declared) where T : class
    {
        if (raw is not SerializationRecord record)
        {
            throw Mismatch(declared, raw);
        }
        if (built.TryGetValue(record, out var done))
        {
            return done == UnderConstruction
                ? throw new CodecException($"the stream refers back to a {declared.WireName} it is still building")
                : done as T ?? throw Mismatch(declared, done);
        }

        var actual = CEncryptor.CurrentAssemblyDeserializationBinder.BindReference(record.TypeName, declared);
        Enter();
        Charge(DecodeLimits.ReferenceBytes);
        built[record] = UnderConstruction;
        var value = actual.Build(record, this);
        built[record] = value;
        depth--;
        return (T)value;
    }

    /// <summary>Makes an object that is still being filled reachable for references back to it.</summary>
    public void Register(SerializationRecord record, object value) => built[record] = value;

    /// <summary>Checks a value object nested in place (enumeration, pair) and enters it.</summary>
    public ClassRecord EnterNested(object? raw, WireShape declared)
    {
        if (raw is not ClassRecord record)
        {
            throw Mismatch(declared, raw);
        }
        CEncryptor.CurrentAssemblyDeserializationBinder.Check(record.TypeName, declared);
        Enter();
        return record;
    }

    public void Leave() => depth--;

    /// <summary>
    /// Counts an allocation against the stream's allowance before it is made, so that a count the sender
    /// merely declares can never cost more than the bytes it actually sent can justify.
    /// </summary>
    public void Charge(long bytes)
    {
        bytesLeft -= bytes;
        if (bytes < 0 || bytesLeft < 0)
        {
            throw new CodecException("the stream would make the decoder allocate more than its size can justify");
        }
    }

    public static CodecException Mismatch(WireShape declared, object? raw) =>
        new($"a member of type {declared.WireName} holds {Describe(raw)}");

    private void Enter()
    {
        if (++depth > DecodeLimits.MaxDepth)
        {
            throw new CodecException($"the stream nests objects deeper than {DecodeLimits.MaxDepth} levels");
        }
    }

    private static string Describe(object? raw) => raw switch
    {
        null => "null",
        SerializationRecord record => $"a {record.RecordType} record",
        _ => $"a value of type {raw.GetType().Name}",
    };
}
