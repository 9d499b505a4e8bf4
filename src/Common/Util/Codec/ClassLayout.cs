using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>
/// The metadata of one class as a class record declares it: name, member names and member types. It is
/// encoded once per class and copied into every stream that describes the class for the first time;
/// later objects of the class refer to that first description.
/// </summary>
internal sealed class ClassLayout
{
    private readonly byte[] head;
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
        foreach (var type in memberTypes)
        {
            head.WriteByte((byte)type.Kind);
        }
        this.head = head.Written.ToArray();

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

    public void WriteDefinition(NrbfOutput output, int objectId, int protocolLibraryId)
    {
        output.WriteRecordType(InProtocolLibrary
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes);
        output.WriteInt32(objectId);
        output.WriteBytes(head);
        for (int i = 0; i < memberInfos.Length; i++)
        {
            output.WriteBytes(memberInfos[i]);
            if (memberInfoNamesLibrary[i])
            {
                output.WriteInt32(protocolLibraryId);
            }
        }
        if (InProtocolLibrary)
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
