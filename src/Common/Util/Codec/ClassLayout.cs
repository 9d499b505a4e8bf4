using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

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

    public ClassLayout(string wireName, bool inProtocolLibrary, IReadOnlyList<string> memberNames, IReadOnlyList<MemberTypeSpec> memberTypes)
    {
        if (memberNames.Count != memberTypes.Count)
        {
            throw new ArgumentException("every member needs a type", nameof(memberTypes));
        }

        InProtocolLibrary = inProtocolLibrary;
        var head = new NrbfOutput();
        head.WriteString(wireName);
        head.WriteInt32(memberNames.Count);
        foreach (var name in memberNames)
        {
            head.WriteString(name);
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
    }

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
        output.WriteRecordType(InProtocolLibrary
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes);
        output.WriteInt32(objectId);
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
