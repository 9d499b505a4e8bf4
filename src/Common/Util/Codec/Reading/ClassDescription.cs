using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// A class as one stream describes it: where its name and member names stand in the stream's bytes, and each
/// member's declared kind and primitive code. Kept by the reader between streams and refilled, so describing a
/// class costs no allocation once the reader has seen a class with as many members.
/// </summary>
internal sealed class ClassDescription
{
    private SlotType[] ownTypes = new SlotType[16];
    private SlotType[] types;
    private int layoutStart;
    private int[] nameStarts = new int[16];
    private int[] nameLengths = new int[16];
    private int[] map = new int[16];
    private object? mappedFor;
    private WireShape? boundFor;
    private IReferenceShape? bound;

    public ClassDescription() => types = ownTypes;

    /// <summary>The value type a name check last accepted this description's class as.</summary>
    public WireShape? CheckedFor { get; set; }

    /// <summary>
    /// The layout this description is byte for byte, as the writer describes the declared type, or null: members
    /// then stand in the layout's order with its types, so they are read without being looked up by name.
    /// </summary>
    public ClassLayout? Layout { get; private set; }

    /// <summary>Where the record that carries this description starts.</summary>
    public int RecordStart { get; private set; }

    public int NameStart { get; private set; }

    public int NameLength { get; private set; }

    public int Count { get; private set; }

    /// <summary>Where the member values of the record that carries the description start.</summary>
    public int ValuesStart { get; set; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Reset(int recordStart, int nameStart, int nameLength, int count)
    {
        RecordStart = recordStart;
        NameStart = nameStart;
        NameLength = nameLength;
        Count = count;
        mappedFor = null;
        boundFor = null;
        bound = null;
        CheckedFor = null;
        Layout = null;
        if (ownTypes.Length < count)
        {
            int size = Math.Max(count, 2 * ownTypes.Length);
            ownTypes = new SlotType[size];
            nameStarts = new int[size];
            nameLengths = new int[size];
            map = new int[size];
        }
        types = ownTypes;
    }

    /// <summary>
    /// A description that is byte for byte <paramref name="layout"/> from <paramref name="layoutStart"/>, the end of
    /// its object id, on: its member names and types are the layout's, found there when asked for.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void ResetAsWritten(int recordStart, int layoutStart, ClassLayout layout)
    {
        Reset(recordStart, layoutStart + layout.NameAt, layout.NameLength, layout.MemberCount);
        Layout = layout;
        types = layout.Slots;
        this.layoutStart = layoutStart;
    }

    [MethodImpl(FullyOptimized.Inlined)]
    public SlotType Type(int member) => types[member];

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void SetType(int member, SlotType type) => types[member] = type;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void SetName(int member, int start, int length)
    {
        nameStarts[member] = start;
        nameLengths[member] = length;
    }

    [MethodImpl(FullyOptimized.Inlined)]
    public ReadOnlySpan<byte> Name(byte[] stream, int member) => Layout is { } layout
        ? stream.AsSpan(layoutStart + layout.MemberNameAt(member), layout.MemberNameLength(member))
        : stream.AsSpan(nameStarts[member], nameLengths[member]);

    /// <summary>
    /// For each member of the stream, the index of the same-named one of <paramref name="names"/>, or -1 for a
    /// member the receiving type does not have; worked out once per description and receiving type.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public ReadOnlySpan<int> MapTo(byte[] stream, object owner, IReadOnlyList<byte[]> names)
    {
        if (ReferenceEquals(mappedFor, owner))
        {
            return map.AsSpan(0, Count);
        }
        for (int i = 0; i < Count; i++)
        {
            var name = Name(stream, i);
            int found = i < names.Count && name.SequenceEqual(names[i]) ? i : Find(name, names);
            if (found >= 0 && map.AsSpan(0, i).Contains(found))
            {
                throw new CodecException("the record stream is malformed: a class describes one member twice");
            }
            map[i] = found;
        }
        mappedFor = owner;
        return map.AsSpan(0, Count);
    }

    /// <summary>The shape a name check already gave this description for a declared type.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public IReferenceShape? BoundTo(WireShape declared) => ReferenceEquals(boundFor, declared) ? bound : null;

    [MethodImpl(FullyOptimized.Inlined)]
    public void Bind(WireShape declared, IReferenceShape shape)
    {
        boundFor = declared;
        bound = shape;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static int Find(ReadOnlySpan<byte> name, IReadOnlyList<byte[]> names)
    {
        for (int j = 0; j < names.Count; j++)
        {
            if (name.SequenceEqual(names[j]))
            {
                return j;
            }
        }
        return -1;
    }
}
