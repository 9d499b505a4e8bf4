using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Text;

namespace Common.Util.Codec;

/// <summary>
/// The metadata of one class as a class record declares it: name, member names and member types. It is
/// encoded once per class and copied into every stream that describes the class for the first time;
/// later objects of the class refer to that first description.
/// </summary>
internal sealed class ClassLayout
{
    private readonly byte[] head;
    private readonly byte[] binaryTypes;
    private readonly MemberTypeSpec[] memberTypes;
    private readonly byte[][] memberInfos;
    private readonly bool[] memberInfoNamesLibrary;
    private readonly byte[] described;
    private readonly int[] libraryIdsAt;
    private readonly int[] memberNamesAt;
    private readonly int[] memberNameLengths;

    private static int count;

    public ClassLayout(string wireName, bool inProtocolLibrary, IReadOnlyList<string> memberNames, IReadOnlyList<MemberTypeSpec> memberTypes)
    {
        Number = Interlocked.Increment(ref count) - 1;
        if (memberNames.Count != memberTypes.Count)
        {
            throw new ArgumentException("every member needs a type", nameof(memberTypes));
        }

        InProtocolLibrary = inProtocolLibrary;
        var head = new NrbfOutput();
        head.WriteString(wireName);
        NameLength = Encoding.UTF8.GetByteCount(wireName);
        NameAt = head.Written.Length - NameLength;
        head.WriteInt32(memberNames.Count);
        memberNamesAt = new int[memberNames.Count];
        memberNameLengths = new int[memberNames.Count];
        for (int i = 0; i < memberNames.Count; i++)
        {
            head.WriteString(memberNames[i]);
            memberNameLengths[i] = Encoding.UTF8.GetByteCount(memberNames[i]);
            memberNamesAt[i] = head.Written.Length - memberNameLengths[i];
        }
        this.head = head.Written.ToArray();
        this.memberTypes = [.. memberTypes];
        binaryTypes = memberTypes.Select(type => (byte)type.Kind).ToArray();

        memberInfos = new byte[memberTypes.Count][];
        memberInfoNamesLibrary = new bool[memberTypes.Count];
        for (int i = 0; i < memberTypes.Count; i++)
        {
            memberInfos[i] = EncodeAdditionalInfo(memberTypes[i]);
            memberInfoNamesLibrary[i] = memberTypes[i].Kind == NrbfBinaryType.Class;
        }
        NeedsProtocolLibrary = inProtocolLibrary || memberInfoNamesLibrary.Contains(true);
        Slots = memberTypes.Select(type => new SlotType(type.Kind, (byte)type.Primitive)).ToArray();
        (described, libraryIdsAt) = Described();
    }

    /// <summary>The record kind of a description with member types.</summary>
    public SerializationRecordType RecordKind => InProtocolLibrary
        ? SerializationRecordType.ClassWithMembersAndTypes
        : SerializationRecordType.SystemClassWithMembersAndTypes;

    /// <summary>The member types as a description with the declared types gives them.</summary>
    public SlotType[] Slots { get; }

    /// <summary>Where the class name's bytes stand from the end of the object id, in a description of the declared types.</summary>
    public int NameAt { get; }

    public int NameLength { get; }

    /// <summary>Where member <paramref name="member"/>'s name stands from the end of the object id.</summary>
    public int MemberNameAt(int member) => memberNamesAt[member];

    public int MemberNameLength(int member) => memberNameLengths[member];

    /// <summary>How many bytes follow the object id in a description of the declared types.</summary>
    public int DescribedLength => described.Length;

    /// <summary>Where each library id stands from the end of the object id, in stream order.</summary>
    public ReadOnlySpan<int> LibraryIdsAt => libraryIdsAt;

    /// <summary>
    /// Whether <paramref name="rest"/>, the bytes after a description's object id, begins with this class described
    /// with its declared member types, whatever library ids it names: bytes the writer makes, known to be valid.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public bool Recognizes(ReadOnlySpan<byte> rest)
    {
        if (rest.Length < described.Length)
        {
            return false;
        }
        int from = 0;
        foreach (int at in libraryIdsAt)
        {
            if (!rest[from..at].SequenceEqual(described.AsSpan(from, at - from)))
            {
                return false;
            }
            from = at + 4;
        }
        return rest[from..described.Length].SequenceEqual(described.AsSpan(from));
    }

    private (byte[] Described, int[] LibraryIdsAt) Described()
    {
        var output = new NrbfOutput();
        WriteDescription(output, 0, []);
        var bytes = output.Written.ToArray();
        var libraryIds = new List<int>();
        int at = head.Length + binaryTypes.Length;
        for (int i = 0; i < memberInfos.Length; i++)
        {
            at += memberInfos[i].Length;
            if (memberInfoNamesLibrary[i])
            {
                libraryIds.Add(at);
                at += 4;
            }
        }
        if (InProtocolLibrary)
        {
            libraryIds.Add(at);
        }
        return (bytes, [.. libraryIds]);
    }

    /// <summary>This layout's place among all layouts made, from 0: a writer's tables are indexed by it.</summary>
    public int Number { get; }

    public bool InProtocolLibrary { get; }

    /// <summary>Whether the library record of the protocol library must precede this description.</summary>
    public bool NeedsProtocolLibrary { get; }

    public int MemberCount => memberTypes.Length;

    /// <summary>
    /// Writes the description with the declared member types, or with <paramref name="actualTypes"/> when it
    /// is not empty: the types of the values the first object of the class holds.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteDefinition(NrbfOutput output, int objectId, int protocolLibraryId, ReadOnlySpan<MemberTypeSpec> actualTypes)
    {
        output.WriteRecord(RecordKind, objectId);
        if (!actualTypes.IsEmpty)
        {
            WriteDescription(output, protocolLibraryId, actualTypes);
            return;
        }
        // The declared types' description made once, with this stream's library id put in its places.
        var room = output.Append(described.Length);
        described.CopyTo(room);
        foreach (int at in libraryIdsAt)
        {
            BinaryPrimitives.WriteInt32LittleEndian(room[at..], protocolLibraryId);
        }
    }

    /// <summary>What follows the object id: name, member names, member types and library ids.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void WriteDescription(NrbfOutput output, int protocolLibraryId, ReadOnlySpan<MemberTypeSpec> actualTypes)
    {
        output.WriteBytes(head);
        if (actualTypes.IsEmpty)
        {
            output.WriteBytes(binaryTypes);
            for (int i = 0; i < memberInfos.Length; i++)
            {
                WriteAdditionalInfo(output, i, protocolLibraryId);
            }
        }
        else
        {
            foreach (var type in actualTypes)
            {
                output.WriteByte((byte)type.Kind);
            }
            for (int i = 0; i < memberInfos.Length; i++)
            {
                if (actualTypes[i] == memberTypes[i])
                {
                    WriteAdditionalInfo(output, i, protocolLibraryId);
                    continue;
                }
                output.WriteBytes(EncodeAdditionalInfo(actualTypes[i]));
                if (actualTypes[i].Kind == NrbfBinaryType.Class)
                {
                    output.WriteInt32(protocolLibraryId);
                }
            }
        }
        if (InProtocolLibrary)
        {
            output.WriteInt32(protocolLibraryId);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void WriteAdditionalInfo(NrbfOutput output, int member, int protocolLibraryId)
    {
        output.WriteBytes(memberInfos[member]);
        if (memberInfoNamesLibrary[member])
        {
            output.WriteInt32(protocolLibraryId);
        }
    }

    private static byte[] EncodeAdditionalInfo(MemberTypeSpec type) => type.Kind switch
    {
        NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray => [(byte)type.Primitive],
        NrbfBinaryType.Class or NrbfBinaryType.SystemClass => NrbfOutput.EncodeString(type.ClassName!),
        _ => [],
    };
}
