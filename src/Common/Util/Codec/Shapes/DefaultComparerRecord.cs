/*
 * Writes the key comparer inside a dictionary and checks the one that arrives, without ever
 * building a comparer from the stream. The constructor fixes one name for writing and a set of
 * names for reading, all closed over the key's wire name. Writing emits a class head with no
 * members. Reading goes through one of three checks, depending on whether the caller holds a
 * stream position, a class description or an already decoded record; each passes silently or
 * throws the same exception.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// The key comparer a dictionary writes with itself: an object of a system comparer class without members.
/// The reader only checks it is one of the default comparers for the key type; lookups use our own.
/// </summary>
internal sealed class DefaultComparerRecord<TKey> : IRecordBody, IComparerCheck
{
    /// <summary>
    /// The order matters: the constructor picks entry 0 or 1 as the name to write, while the last
    /// entry is only accepted on reading.
    /// </summary>
    private static readonly string[] AcceptedDefinitions =
    [
        "System.Collections.Generic.GenericEqualityComparer`1",
        "System.Collections.Generic.ObjectEqualityComparer`1",
        "System.Collections.Generic.EnumEqualityComparer`1",
    ];

    private readonly ClassLayout layout;
    private readonly WireShape key;
    /// <summary>
    /// Full names as UTF-8, so that IsDefault can compare them with the stream's bytes without
    /// making a string.
    /// </summary>
    private readonly byte[][] acceptedNames;

    public DefaultComparerRecord(WireShape key)
    {
        this.key = key;
        // The system's default comparer is the generic one for keys that compare themselves.
        string definition = typeof(IEquatable<TKey>).IsAssignableFrom(typeof(TKey)) && !typeof(TKey).IsEnum
            ? AcceptedDefinitions[0]
            : AcceptedDefinitions[1];
        // A string key implements IEquatable of itself and gets entry 0; an enum key gets entry 1.
        string wireName = $"{definition}[[{key.WireName}, {WireNames.LibraryOf(typeof(TKey))}]]";
        MemberType = MemberTypeSpec.ForClass(wireName, inProtocolLibrary: false);
        layout = new ClassLayout(wireName, inProtocolLibrary: false, [], []);
        acceptedNames = AcceptedDefinitions
            .Select(accepted => System.Text.Encoding.UTF8.GetBytes($"{accepted}[[{key.WireName}, {WireNames.LibraryOf(typeof(TKey))}]]"))
            .ToArray();
    }

    public MemberTypeSpec MemberType { get; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteBody(GraphWriter writer, object value, int objectId) => writer.BeginClass(layout, objectId);

    /// <summary>Checks the comparer where it stands in the stream (null, in place or referred to) and passes it.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Check(RecordReader reader, SlotType slot)
    {
        // A primitive slot has no record kind to read, so it is given a kind that the test below
        // rejects.
        var kind = slot.IsPrimitive ? SerializationRecordType.MemberPrimitiveTyped : reader.ReadRecordKind();
        if (kind == SerializationRecordType.ObjectNull)
        {
            return;
        }
        // Stays -1 when the comparer stands in place; after a jump it holds the position to return
        // to.
        int resume = -1;
        if (kind == SerializationRecordType.MemberReference)
        {
            int id = reader.ReadInt32();
            // In stream order the reference is not followed here: the reader gets the id together
            // with this object as the check to apply.
            if (reader.InStreamOrder)
            {
                reader.ReferComparer(id, this);
                return;
            }
            resume = reader.GoTo(id);
            kind = reader.ReadRecordKind();
        }
        // The kind is tested first, because the header may only be read for a class record. A
        // count of 0 means no member values follow the header.
        if (kind is not (SerializationRecordType.ClassWithId or SerializationRecordType.SystemClassWithMembersAndTypes
            or SerializationRecordType.SystemClassWithMembers or SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.ClassWithMembers)
            || reader.ReadObjectHeader(kind, declared: null).Class is not { Count: 0 } description
            || !IsDefault(reader, description))
        {
            throw NotDefault();
        }
        if (resume >= 0)
        {
            reader.At = resume;
        }
    }

    /// <summary>Checks a comparer's class description read where the stream writes it.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Check(RecordReader reader, ClassDescription description)
    {
        if (description.Count != 0 || !IsDefault(reader, description))
        {
            throw NotDefault();
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool IsDefault(RecordReader reader, ClassDescription description)
    {
        var name = reader.Stream.AsSpan(description.NameStart, description.NameLength);
        foreach (var accepted in acceptedNames)
        {
            if (name.SequenceEqual(accepted))
            {
                return true;
            }
        }
        // Reached only when no exact spelling matched; the name is then made a string and judged
        // against the same definitions and key.
        return CEncryptor.CurrentAssemblyDeserializationBinder.NamesGenericOf(reader.ClassName(description, out _), AcceptedDefinitions, key);
    }

    private static CodecException NotDefault() => new("a dictionary arrived with a key comparer that is not a default one");

    public void Check(object? raw, GraphReader reader)
    {
        if (raw is null)
        {
            return;
        }
        // Same rule for a decoded record: a class, no members, an accepted name for this key.
        if (raw is not ClassRecord record
            || record.MemberNames.Any()
            || !CEncryptor.CurrentAssemblyDeserializationBinder.NamesGenericOf(record.TypeName, AcceptedDefinitions, key))
        {
            throw NotDefault();
        }
    }
}
