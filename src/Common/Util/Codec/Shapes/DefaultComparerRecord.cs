using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>
/// The key comparer a dictionary writes with itself: an object of a system comparer class without members.
/// The reader only checks it is one of the default comparers for the key type; lookups use our own.
/// </summary>
internal sealed class DefaultComparerRecord<TKey> : IRecordBody
{
    private static readonly string[] AcceptedDefinitions =
    [
        "System.Collections.Generic.GenericEqualityComparer`1",
        "System.Collections.Generic.ObjectEqualityComparer`1",
        "System.Collections.Generic.EnumEqualityComparer`1",
    ];

    private readonly ClassLayout layout;
    private readonly WireShape key;

    public DefaultComparerRecord(WireShape key)
    {
        this.key = key;
        // The system's default comparer is the generic one for keys that compare themselves.
        string definition = typeof(IEquatable<TKey>).IsAssignableFrom(typeof(TKey)) && !typeof(TKey).IsEnum
            ? AcceptedDefinitions[0]
            : AcceptedDefinitions[1];
        string wireName = $"{definition}[[{key.WireName}, {WireNames.LibraryOf(typeof(TKey))}]]";
        MemberType = MemberTypeSpec.ForClass(wireName, inProtocolLibrary: false);
        layout = new ClassLayout(wireName, inProtocolLibrary: false, [], []);
    }

    public MemberTypeSpec MemberType { get; }

    public void WriteBody(GraphWriter writer, object value, int objectId) => writer.BeginClass(layout, objectId);

    public void Check(object? raw, GraphReader reader)
    {
        if (raw is null)
        {
            return;
        }
        if (raw is not ClassRecord record
            || record.MemberNames.Any()
            || !CEncryptor.CurrentAssemblyDeserializationBinder.NamesGenericOf(record.TypeName, AcceptedDefinitions, key))
        {
            throw new CodecException("a dictionary arrived with a key comparer that is not a default one");
        }
    }
}
