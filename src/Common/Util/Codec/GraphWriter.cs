using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// Writes one object graph as a record stream in the serialiser's standard layout: the root first, each
/// referenced object as its own record after the one that refers to it, texts where they first occur,
/// value types nested in place, and each class described in full once and referred to afterwards.
/// A thread keeps one instance and reuses its buffers and tables for every record it encodes.
/// </summary>
internal sealed class GraphWriter
{
    private const int RootId = 1;

    private static readonly byte[] ProtocolLibraryName = NrbfOutput.EncodeString(ProtocolLibrary.WireName);

    [ThreadStatic]
    private static GraphWriter? idle;

    private readonly ReferenceIds objectIds = new();
    // For each class (by the layout's number) the id of the object whose record described it, valid where the
    // graph number beside it is the current one: met classes are found without a hash lookup or a clearing per
    // graph. One table, grown from the number of the layout met: other threads make layouts while this writer
    // works, so a size taken from the count of layouts would be stale by the time it is used.
    private Description[] described = new Description[64];
    private int graph = 1;
    // The records still to write, in the order they were first referred to; an array of our own rather than the
    // system queue, whose methods over this record type would run unoptimised for a fresh process's first frames.
    private PendingRecord[] pending = new PendingRecord[64];
    private int pendingNext;
    private int pendingCount;
    private MemberTypeSpec[] memberTypes = new MemberTypeSpec[16];
    // Every object the writer meets spends an id, met before or not, except the one just met again: an object
    // gets the count at its first meeting, so repeated references leave gaps between the ids, as the servers'
    // formatter leaves them.
    private int spentIds;
    private int lastMetId;
    private int protocolLibraryId;

    public NrbfOutput Output { get; } = new();

    /// <summary>Takes this thread's writer (or a new one when it is in use further up the stack).</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static GraphWriter Rent()
    {
        var writer = idle ?? new GraphWriter();
        idle = null;
        writer.Reset();
        return writer;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static void Return(GraphWriter writer)
    {
        writer.Reset();
        idle = writer;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteGraph(object? root, IRecordBody? rootBody)
    {
        Output.WriteRecordType(SerializationRecordType.SerializedStreamHeader);
        Output.WriteInt32(root is null ? 0 : RootId);
        Output.WriteInt32(-1);
        Output.WriteInt32(1);
        Output.WriteInt32(0);

        if (root is null)
        {
            Output.WriteRecordType(SerializationRecordType.ObjectNull);
        }
        else
        {
            int id = IdOf(root, out _);
            Enqueue(root, rootBody!, id);
            while (pendingNext < pendingCount)
            {
                var next = pending[pendingNext++];
                next.Body.WriteBody(this, next.Value, next.Id);
            }
        }
        Output.WriteRecordType(SerializationRecordType.MessageEnd);
    }

    /// <summary>A member or array slot that refers to an object: null, a reference to it, and its record later.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteReference(object? value, IRecordBody body)
    {
        if (value is null)
        {
            Output.WriteRecordType(SerializationRecordType.ObjectNull);
            return;
        }
        int id = IdOf(value, out bool isNew);
        if (isNew)
        {
            Enqueue(value, body, id);
        }
        WriteMemberReference(id);
    }

    /// <summary>
    /// A reference to a record of its own made from <paramref name="owner"/> as it is written (a dictionary's
    /// pairs): nothing else can refer to it, so it always gets a fresh id.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteDerivedReference(object owner, IRecordBody body)
    {
        int id = ++spentIds;
        Enqueue(owner, body, id);
        WriteMemberReference(id);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteString(string? value)
    {
        if (value is null)
        {
            Output.WriteRecordType(SerializationRecordType.ObjectNull);
            return;
        }
        int id = IdOf(value, out bool isNew);
        if (!isNew)
        {
            WriteMemberReference(id);
            return;
        }
        Output.WriteRecord(SerializationRecordType.BinaryObjectString, id);
        Output.WriteString(value);
    }

    /// <summary>Empty array slots in a row, in the shortest form the format has for the run.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteNullRun(int count)
    {
        switch (count)
        {
            case 0:
                return;
            case 1:
                Output.WriteRecordType(SerializationRecordType.ObjectNull);
                return;
            case < 256:
                Output.WriteRecordType(SerializationRecordType.ObjectNullMultiple256);
                Output.WriteByte((byte)count);
                return;
            default:
                Output.WriteRecord(SerializationRecordType.ObjectNullMultiple, count);
                return;
        }
    }

    /// <summary>
    /// Opens a class record; its member values follow in the layout's order. A class is described once, with
    /// <paramref name="actualTypes"/> (when given) as its members' types.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void BeginClass(ClassLayout layout, int objectId, ReadOnlySpan<MemberTypeSpec> actualTypes = default)
    {
        if (IsDescribed(layout))
        {
            Output.WriteRecord(SerializationRecordType.ClassWithId, objectId, described[layout.Number].ObjectId);
            return;
        }
        if (layout.NeedsProtocolLibrary)
        {
            EnsureProtocolLibrary();
        }
        layout.WriteDefinition(Output, objectId, protocolLibraryId, actualTypes);
        if (layout.Number >= described.Length)
        {
            Array.Resize(ref described, Math.Max(layout.Number + 1, 2 * described.Length));
        }
        described[layout.Number] = new Description(objectId, graph);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public bool IsDescribed(ClassLayout layout) => layout.Number < described.Length && described[layout.Number].Graph == graph;

    /// <summary>A buffer for the member types of a class about to be described, valid until the next call.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public Span<MemberTypeSpec> MemberTypeBuffer(int count)
    {
        if (memberTypes.Length < count)
        {
            memberTypes = new MemberTypeSpec[Math.Max(count, memberTypes.Length * 2)];
        }
        return memberTypes.AsSpan(0, count);
    }

    /// <summary>
    /// Opens a value object nested in place of a member or an array slot. It spends an id like any object, but
    /// as nothing can refer to a value, its id is negative.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void BeginNestedClass(ClassLayout layout) => BeginClass(layout, -++spentIds);

    /// <summary>
    /// Opens a single-dimensional array record; the element records or values follow. A class element's name comes
    /// encoded as the record writes it (<see cref="NrbfOutput.EncodeString"/>).
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void BeginArray(int objectId, int length, MemberTypeSpec elementType, byte[]? elementName)
    {
        switch (elementType.Kind)
        {
            case NrbfBinaryType.Primitive:
                Output.WriteRecord(SerializationRecordType.ArraySinglePrimitive, objectId, length);
                Output.WriteByte((byte)elementType.Primitive);
                return;
            case NrbfBinaryType.String:
                Output.WriteRecord(SerializationRecordType.ArraySingleString, objectId, length);
                return;
        }

        if (elementType.Kind == NrbfBinaryType.Class)
        {
            EnsureProtocolLibrary();
        }
        Output.WriteRecordType(SerializationRecordType.BinaryArray);
        Output.WriteInt32(objectId);
        Output.WriteByte(0); // single-dimensional
        Output.WriteInt32(1);
        Output.WriteInt32(length);
        Output.WriteByte((byte)elementType.Kind);
        switch (elementType.Kind)
        {
            case NrbfBinaryType.PrimitiveArray:
                Output.WriteByte((byte)elementType.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                Output.WriteBytes(elementName);
                break;
            case NrbfBinaryType.Class:
                Output.WriteBytes(elementName);
                Output.WriteInt32(protocolLibraryId);
                break;
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void EnsureProtocolLibrary()
    {
        if (protocolLibraryId != 0)
        {
            return;
        }
        protocolLibraryId = ++spentIds;
        Output.WriteRecordType(SerializationRecordType.BinaryLibrary);
        Output.WriteInt32(protocolLibraryId);
        Output.WriteBytes(ProtocolLibraryName);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int IdOf(object value, out bool isNew)
    {
        ref int id = ref objectIds.GetOrAdd(value, out bool known);
        isNew = !known;
        // An object's id is its own, so the one met just before is the one whose id was handed out last; keeping
        // its id rather than the object itself spares a reference stored on every object met.
        if (known && id == lastMetId)
        {
            return id;
        }
        spentIds++;
        if (isNew)
        {
            id = spentIds;
        }
        lastMetId = id;
        return id;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Enqueue(object value, IRecordBody body, int id)
    {
        if (pendingCount == pending.Length)
        {
            Array.Resize(ref pending, 2 * pending.Length);
        }
        // Filled in its place field by field: a record made first and copied here cost a stall per object, the copy
        // reading back in whole words what had just been written in parts.
        ref var record = ref pending[pendingCount++];
        record.Value = value;
        record.Body = body;
        record.Id = id;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void WriteMemberReference(int id) => Output.WriteRecord(SerializationRecordType.MemberReference, id);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Reset()
    {
        Output.Reset();
        objectIds.Clear();
        if (++graph == int.MaxValue)
        {
            Array.Clear(described);
            graph = 1;
        }
        Array.Clear(pending, 0, pendingCount);
        pendingNext = 0;
        pendingCount = 0;
        spentIds = 0;
        lastMetId = 0;
        protocolLibraryId = 0;
    }

    private struct PendingRecord
    {
        public object Value;
        public IRecordBody Body;
        public int Id;
    }

    private readonly record struct Description(int ObjectId, int Graph);
}
