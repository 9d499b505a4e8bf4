using System.Buffers;
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Common.Util.Codec;

/// <summary>
/// Reads one record stream straight into objects of the declared types. A stream laid out as the servers write it
/// (the root first, every other object after the first reference to it) is read in one pass in stream order: an
/// object is built where its record stands, with the declared type of the member that first referred to it, and
/// that member and every later one referring to it are set then. Every other stream, and every stream that pass
/// refuses, is read again the general way: a walk notes where each object's record starts (and refuses nesting
/// deeper than a record has), then binding starts at the root and follows the declared field types, going to a
/// referenced object's record wherever it stands. Either way each object is built once however often it is
/// referred to, every name is checked against what the declared type allows before anything is built, every
/// allocation is charged against the stream's allowance first, and the stream is held to what the platform
/// decoder accepts. A thread keeps one reader.
/// </summary>
internal sealed class RecordReader
{
    private const int HeaderLength = 17;

    /// <summary>Texts up to this many bytes are decoded on the stack.</summary>
    private const int ShortText = 256;

    /// <summary>A reader whose tables grew past this for one unusual stream is not kept.</summary>
    private const int KeptEntries = 4096;

    private static readonly object UnderConstruction = new();

    // Item arrays read into a list, which are no objects of their own: an empty one may serve several lists.
    private static readonly object EmptyListItems = new();
    private static readonly object ListItems = new();

    private static readonly TypeNameParseOptions NameOptions = new();
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    [ThreadStatic]
    private static RecordReader? idle;

    private readonly ObjectIdMap<int> starts = new();
    private readonly ObjectIdMap<object> built = new();
    private readonly ObjectIdMap<ClassDescription> descriptions = new();
    private readonly List<ClassDescription> spareDescriptions = [];
    private readonly ObjectIdMap<Waiting> waiting = new();
    private readonly List<ILateFill> lateFills = [];
    private readonly char[] shortTextChars = new char[ShortText];

    // Record classes met under a declared base class (every packet's root is one), by their name's hash, with the
    // shape the allow-list gave them there: kept between streams, so such a description is recognised too.
    private readonly Dictionary<int, (WireShape Declared, IReferenceShape Actual)> derived = [];
    private Fixup[] fixups = new Fixup[64];
    private int fixupsUsed;
    private int waitingCount;
    private object? root;
    private int descriptionsUsed;
    private byte[] stream = [];
    private int end;
    private long bytesLeft;
    private int depth;

    /// <summary>Whether the stream is being read in one pass in stream order (see the class summary).</summary>
    public bool InStreamOrder { get; private set; }

    /// <summary>Where the next value of the stream stands.</summary>
    public int At { get; set; }

    public byte[] Stream => stream;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static T? Read<T>(byte[] buffer, int length, ReferenceShape<T> root) where T : class
    {
        var reader = Rent();
        try
        {
            try
            {
                return reader.ReadInStreamOrder(buffer, length, root);
            }
            catch (Exception)
            {
                // Not the servers' layout, or refused: the general reading gives the answer, and its reasons.
                reader.Clear();
            }
            return reader.ReadRoot(buffer, length, root);
        }
        finally
        {
            Return(reader);
        }
    }

    /// <summary>Reads a stream in one pass in stream order only; a stream that pass cannot read fails.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static T? ReadInOnePass<T>(byte[] buffer, int length, ReferenceShape<T> root) where T : class
    {
        var reader = Rent();
        try
        {
            return reader.ReadInStreamOrder(buffer, length, root);
        }
        finally
        {
            Return(reader);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static RecordReader Rent()
    {
        var reader = idle ?? new RecordReader();
        idle = null;
        return reader;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static void Return(RecordReader reader)
    {
        if (reader.starts.OtherCount + reader.built.OtherCount + reader.waiting.OtherCount <= KeptEntries
            && reader.spareDescriptions.Count <= KeptEntries && reader.fixups.Length <= KeptEntries)
        {
            reader.Clear();
            idle = reader;
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private T? ReadInStreamOrder<T>(byte[] buffer, int length, ReferenceShape<T> root) where T : class
    {
        stream = buffer;
        end = length;
        bytesLeft = DecodeLimits.AllocationAllowance(length);
        InStreamOrder = true;
        At = HeaderLength;
        Wait(RootId(), FixupKind.Root, root, null, 0, 0);
        for (var kind = ReadRecordKind(); kind != SerializationRecordType.MessageEnd; kind = ReadRecordKind())
        {
            if (kind is not (SerializationRecordType.ClassWithId or SerializationRecordType.ClassWithMembersAndTypes
                or SerializationRecordType.SystemClassWithMembersAndTypes or SerializationRecordType.ClassWithMembers
                or SerializationRecordType.SystemClassWithMembers or SerializationRecordType.BinaryArray
                or SerializationRecordType.ArraySinglePrimitive or SerializationRecordType.ArraySingleObject
                or SerializationRecordType.ArraySingleString))
            {
                throw NotInStreamOrder($"a {kind} record stands between objects");
            }
            int id = BinaryPrimitives.ReadInt32LittleEndian(Take(4));
            At -= 4;
            if (!waiting.Remove(id, out var first))
            {
                throw NotInStreamOrder($"object {id} is written before anything refers to it");
            }
            waitingCount--;
            depth = first.Depth;
            Arrive(kind, first.Fixup);
            depth = 0;
        }
        if (waitingCount > 0)
        {
            throw Malformed("it refers to objects it never writes");
        }
        foreach (var fill in lateFills)
        {
            fill.Fill(this);
        }
        return (T?)this.root;
    }

    /// <summary>Builds the object whose record stands next, as the members waiting for it declare it, and sets them.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Arrive(SerializationRecordType kind, int first)
    {
        var target = fixups[first].Target;
        switch (fixups[first].Kind)
        {
            case FixupKind.Root or FixupKind.Place:
            {
                // What waits for an object is known by its kind: no cast needs checking it.
                var declared = Unsafe.As<WireShape>(target);
                var value = Build(ReadObjectHeader(kind, declared), declared);
                for (int i = first; i >= 0; i = fixups[i].Next)
                {
                    ref var fixup = ref fixups[i];
                    // The first member's declared type built the value, so only the others need to hold it.
                    if (fixup.Kind is not (FixupKind.Root or FixupKind.Place) || (i != first && !((IReferenceShape)fixup.Target).Holds(value)))
                    {
                        throw new CodecException($"a member of type {((WireShape)fixup.Target).WireName} holds a value of type {value.GetType().Name}");
                    }
                    if (fixup.Kind == FixupKind.Root)
                    {
                        root = value;
                        continue;
                    }
                    ObjectBytes.At<object>(fixup.Owner!, fixup.Offset) = value;
                }
                return;
            }
            case FixupKind.ListItems:
            {
                var header = ReadObjectHeader(kind, Unsafe.As<IListItems>(target).Items);
                Enter();
                for (int i = first; i >= 0; i = fixups[i].Next)
                {
                    ref var fixup = ref fixups[i];
                    if (fixup.Kind != FixupKind.ListItems || (i != first && header.Length != 0))
                    {
                        throw NotInStreamOrder("lists share an item array that is not empty");
                    }
                    Unsafe.As<IListItems>(fixup.Target).Fill(this, header, fixup.Owner!, fixup.Count);
                }
                depth--;
                built.Set(header.Id, header.Length == 0 ? EmptyListItems : ListItems);
                return;
            }
            default:
            {
                var header = ReadObjectHeader(kind, declared: null);
                var description = header.Class ?? throw NotInStreamOrder("a dictionary's comparer is an array");
                for (int i = first; i >= 0; i = fixups[i].Next)
                {
                    if (fixups[i].Kind != FixupKind.Comparer)
                    {
                        throw NotInStreamOrder("a comparer is referred to as something else");
                    }
                    ((IComparerCheck)fixups[i].Target).Check(this, description);
                }
                built.Set(header.Id, description);
                return;
            }
        }
    }

    /// <summary>
    /// A member refers to object <paramref name="id"/>: set now if it is built and holds no references (a text, an
    /// empty array: nothing that could refer back), else set when its record is read.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Refer<T>(int id, ReferenceShape<T> declared, object? owner, ref T destination) where T : class
    {
        if (built.TryGet(id, out var done))
        {
            destination = done is string or Array { Length: 0 } ? Built<T>(done, declared) : throw NotInStreamOrder($"object {id} is referred to again");
            return;
        }
        Wait(id, FixupKind.Place, declared, owner ?? throw NotInStreamOrder("a value waits for an object outside any other"), ObjectBytes.OffsetOf(owner, ref destination), 0);
    }

    /// <summary>A list refers to its item array.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void ReferItems(int id, IListItems items, object list, int count)
    {
        if (built.TryGet(id, out var done))
        {
            if (done != EmptyListItems || count != 0)
            {
                throw NotInStreamOrder($"object {id} is referred to again");
            }
            return;
        }
        Wait(id, FixupKind.ListItems, items, list, 0, count);
    }

    /// <summary>A dictionary refers to its key comparer.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void ReferComparer(int id, IComparerCheck comparer)
    {
        if (built.TryGet(id, out var done))
        {
            comparer.Check(this, done as ClassDescription ?? throw NotInStreamOrder($"object {id} is referred to again"));
            return;
        }
        Wait(id, FixupKind.Comparer, comparer, null, 0, 0);
    }

    /// <summary>Runs <paramref name="fill"/> once every object of the stream is in place.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void FillLate(ILateFill fill)
    {
        if (InStreamOrder)
        {
            lateFills.Add(fill);
            return;
        }
        fill.Fill(this);
    }

    /// <summary>
    /// Notes what waits for object <paramref name="id"/>, which has not been written yet. It stands one level below
    /// the deepest of the objects that refer to it first, as the general walk counts.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Wait(int id, FixupKind kind, object target, object? owner, nint offset, int count)
    {
        if (starts.TryGet(id, out _))
        {
            throw NotInStreamOrder($"object {id} is referred to after it is written");
        }
        if (fixupsUsed == fixups.Length)
        {
            Array.Resize(ref fixups, 2 * fixups.Length);
        }
        ref var waits = ref waiting.Place(id, out bool known);
        // Filled in its place field by field: a fixup made first and copied here cost a stall per reference, the copy
        // reading back in whole words what had just been written in parts.
        ref var fixup = ref fixups[fixupsUsed];
        fixup.Kind = kind;
        fixup.Target = target;
        fixup.Owner = owner;
        fixup.Offset = offset;
        fixup.Count = count;
        fixup.Next = known ? waits.Fixup : -1;
        waits = new Waiting(fixupsUsed++, known ? Math.Max(waits.Depth, depth) : depth);
        if (!known)
        {
            waitingCount++;
        }
    }

    /// <summary>Notes an object's id where its record is read in stream order: each id once, and never 0.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private void Note(int id)
    {
        if (id == 0 || (id > 0 && !starts.TryAdd(id, 0)))
        {
            ThrowIdTaken(id);
        }
    }

    /// <summary>The id at the head of an object's record, noted where the record is read in stream order.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private int ReadObjectId()
    {
        int id = ReadInt32();
        if (InStreamOrder)
        {
            Note(id);
        }
        return id;
    }

    [DoesNotReturn]
    private static void ThrowIdTaken(int id) => throw Malformed($"it gives object id {id} twice or to no object");

    /// <summary>Whether a library record with this id stands before, as a class or type name's library must.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private void CheckLibrary(int id)
    {
        if (InStreamOrder && !(starts.TryGet(id, out int start) && start < 0))
        {
            ThrowNoLibrary(id);
        }
    }

    [DoesNotReturn]
    private static void ThrowNoLibrary(int id) => throw Malformed($"it names library {id} without writing it first");

    /// <summary>In a pass that sees every text once, holds each to what the platform decoder accepts.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void CheckText(int start, int length, TextKind kind)
    {
        if (!InStreamOrder)
        {
            return;
        }
        var text = stream.AsSpan(start, length);
        bool accepted = kind switch
        {
            TextKind.TypeName => WireNameSyntax.IsTypeName(text),
            TextKind.LibraryName => WireNameSyntax.IsLibraryName(text),
            _ => Utf8.IsValid(text),
        };
        if (!accepted)
        {
            throw Malformed($"a {kind} is not one the platform decoder accepts");
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void SkipText(TextKind kind)
    {
        int length = ReadStringSpan(out int start);
        CheckText(start, length, kind);
    }

    private enum TextKind
    {
        Text,
        TypeName,
        LibraryName,
    }

    private enum FixupKind : byte
    {
        Root,
        Place,
        ListItems,
        Comparer,
    }

    /// <summary>
    /// What waits for an object: the root, a place inside <see cref="Owner"/> (a record's field, an array's slot, a
    /// pair in either) declared as <see cref="Target"/>'s type, a list to fill, a comparer to check.
    /// </summary>
    private struct Fixup
    {
        public FixupKind Kind;
        public object Target;
        public object? Owner;
        public nint Offset;
        public int Count;

        /// <summary>The fixup waiting for the same object before this one, or -1.</summary>
        public int Next;
    }

    /// <summary>The last of the fixups waiting for one object (each names the one before) and the object's depth.</summary>
    private readonly record struct Waiting(int Fixup, int Depth);

    public static CodecException NotInStreamOrder(string why) => new($"the record stream is not in the servers' layout: {why}");

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int RootId()
    {
        var buffer = stream;
        if (end < HeaderLength || buffer[0] != (byte)SerializationRecordType.SerializedStreamHeader
            || BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(9)) != 1 || BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(13)) != 0)
        {
            throw Malformed("its header is not one of version 1.0");
        }
        return BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(1));
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private T? ReadRoot<T>(byte[] buffer, int length, ReferenceShape<T> root) where T : class
    {
        stream = buffer;
        end = length;
        bytesLeft = DecodeLimits.AllocationAllowance(length);
        NestingCheck.Index(buffer, length, starts);
        return Resolve(RootId(), root);
    }

    // ---- objects

    /// <summary>The object of id <paramref name="id"/>, built from its record (wherever it stands) the first time.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public T Resolve<T>(int id, ReferenceShape<T> declared) where T : class
    {
        if (built.TryGet(id, out var done))
        {
            return Built<T>(done, declared);
        }
        int resume = GoTo(id);
        var value = Build(ReadObjectHeader(ReadRecordKind(), declared), declared);
        At = resume;
        return value;
    }

    /// <summary>An object whose record stands in place of a member or slot.</summary>
    public T BuildInPlace<T>(SerializationRecordType kind, ReferenceShape<T> declared) where T : class =>
        Build(ReadObjectHeader(kind, declared), declared);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private T Build<T>(in ObjectHeader header, ReferenceShape<T> declared) where T : class
    {
        if (built.TryGet(header.Id, out var done))
        {
            // Built already through a reference that came first: only its bytes are left to pass.
            SkipBody(header);
            return Built<T>(done, declared);
        }
        return (T)Build(header, (WireShape)declared);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private object Build(in ObjectHeader header, WireShape declared)
    {
        var actual = BindName(header, declared);
        Enter();
        Charge(DecodeLimits.ReferenceBytes);
        // In one pass a reference back to an object being built is refused already, as is any to a noted id.
        if (!InStreamOrder)
        {
            built.Set(header.Id, UnderConstruction);
        }
        // Every reference shape is a wire shape.
        var value = Unsafe.As<WireShape>(actual).Build(this, header);
        // One pass refuses a second reference to an object once it is written (its id is noted), but for an empty
        // array, which cannot refer back; and a repeated negative id, which it does not note, finds the first object.
        if (!InStreamOrder || header.Id < 0 || (header.IsArray && header.Length == 0))
        {
            built.Set(header.Id, value);
        }
        depth--;
        return value;
    }

    /// <summary>
    /// Makes an object that is still being filled reachable for references back to it, which only the general
    /// reading follows: one pass refuses them whether the object is reachable or not.
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public void Register(int id, object value)
    {
        if (!InStreamOrder)
        {
            built.Set(id, value);
        }
    }

    private static T Built<T>(object done, WireShape declared) where T : class =>
        done == UnderConstruction
            ? throw new CodecException($"the stream refers back to a {declared.WireName} it is still building")
            : done as T ?? throw new CodecException($"a member of type {declared.WireName} holds a value of type {done.GetType().Name}");

    /// <summary>Moves to the record of object <paramref name="id"/>; returns where to come back to.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public int GoTo(int id)
    {
        if (InStreamOrder)
        {
            throw NotInStreamOrder($"a value refers to object {id}, which does not stand where it is read");
        }
        if (!starts.TryGet(id, out int start) || start < 0)
        {
            throw Malformed($"it refers to object {id}, which it never writes");
        }
        int resume = At;
        At = start;
        return resume;
    }

    /// <summary>Reads the head of an object's record after its kind; anything but an object fails the declared type.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public ObjectHeader ReadObjectHeader(SerializationRecordType kind, WireShape? declared)
    {
        int recordStart = At - 1;
        switch (kind)
        {
            case SerializationRecordType.ClassWithId:
            {
                int id = ReadObjectId();
                int classId = ReadInt32();
                // Nearly always a class described earlier in the stream.
                var description = descriptions.TryGet(classId, out var known) ? known : DescriptionOf(classId);
                return new ObjectHeader(kind, id, description, 0, default, 0, 0);
            }
            case SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.SystemClassWithMembersAndTypes
                or SerializationRecordType.ClassWithMembers or SerializationRecordType.SystemClassWithMembers:
            {
                int id = ReadObjectId();
                if (descriptions.TryGet(id, out var known) && known.RecordStart == recordStart)
                {
                    At = known.ValuesStart;
                    return new ObjectHeader(kind, id, known, 0, default, 0, 0);
                }
                return new ObjectHeader(kind, id, Describe(kind, id, recordStart, declared), 0, default, 0, 0);
            }
            case SerializationRecordType.ArraySinglePrimitive:
            {
                int id = ReadObjectId();
                int length = ReadLength();
                return new ObjectHeader(kind, id, null, length, new SlotType(NrbfBinaryType.Primitive, ReadByte()), 0, 0);
            }
            case SerializationRecordType.ArraySingleObject or SerializationRecordType.ArraySingleString:
            {
                int id = ReadObjectId();
                var slots = kind == SerializationRecordType.ArraySingleString ? new SlotType(NrbfBinaryType.String, 0) : SlotType.Object;
                return new ObjectHeader(kind, id, null, ReadLength(), slots, 0, 0);
            }
            case SerializationRecordType.BinaryArray:
                return ReadBinaryArrayHeader(declared);
            default:
                throw declared is null ? Malformed($"a {kind} record stands where a value is expected") : Mismatch(declared, kind);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ObjectHeader ReadBinaryArrayHeader(WireShape? declared)
    {
        int id = ReadObjectId();
        byte arrayType = ReadByte();
        int rank = ReadInt32();
        if (arrayType != 0 || rank != 1)
        {
            throw new CodecException($"a member of type {declared?.WireName ?? "object"} holds an array of rank {rank}");
        }
        int length = ReadLength();
        var kind = (NrbfBinaryType)ReadByte();
        byte code = 0;
        int nameStart = 0;
        int nameLength = 0;
        switch (kind)
        {
            case NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray:
                code = ReadByte();
                break;
            case NrbfBinaryType.SystemClass or NrbfBinaryType.Class:
                nameLength = ReadStringSpan(out nameStart);
                // The declared element type's own name is one the platform decoder accepts; any other is checked.
                if (declared is null || !NamesElementOf(declared, nameStart, nameLength))
                {
                    CheckText(nameStart, nameLength, TextKind.TypeName);
                }
                if (kind == NrbfBinaryType.Class)
                {
                    CheckLibrary(ReadInt32());
                }
                break;
            case NrbfBinaryType.String or NrbfBinaryType.Object or NrbfBinaryType.ObjectArray or NrbfBinaryType.StringArray:
                break;
            default:
                throw Malformed("an array declares an unknown slot type");
        }
        return new ObjectHeader(SerializationRecordType.BinaryArray, id, null, length, new SlotType(kind, code), nameStart, nameLength);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ClassDescription DescriptionOf(int id)
    {
        if (descriptions.TryGet(id, out var known))
        {
            return known;
        }
        int resume = GoTo(id);
        var kind = ReadRecordKind();
        if (kind is not (SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.SystemClassWithMembersAndTypes
            or SerializationRecordType.ClassWithMembers or SerializationRecordType.SystemClassWithMembers))
        {
            throw Malformed($"a class refers for its description to object {id}, which is no class");
        }
        int recordStart = At - 1;
        var description = Describe(kind, ReadInt32(), recordStart, declared: null);
        At = resume;
        return description;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ClassDescription Describe(SerializationRecordType kind, int id, int recordStart, WireShape? declared)
    {
        if (declared is not null && Recognized(kind, declared) is { } layout)
        {
            return DescribeAsWritten(layout, id, recordStart);
        }
        if (declared is not null && derived.TryGetValue(NameHash(), out var known) && ReferenceEquals(known.Declared, declared)
            && Recognized(kind, (WireShape)known.Actual) is { } derivedLayout)
        {
            var described = DescribeAsWritten(derivedLayout, id, recordStart);
            described.Bind(declared, known.Actual);
            return described;
        }
        int nameLength = ReadStringSpan(out int nameStart);
        // The declared type's own name is one the platform decoder accepts; any other is checked.
        if (declared is null || !stream.AsSpan(nameStart, nameLength).SequenceEqual(declared.WireNameUtf8))
        {
            CheckText(nameStart, nameLength, TextKind.TypeName);
        }
        int count = ReadInt32();
        if (count < 0 || count > end - At)
        {
            throw Malformed("a class claims more members than the stream has bytes");
        }
        var description = RentDescription();
        description.Reset(recordStart, nameStart, nameLength, count);
        for (int i = 0; i < count; i++)
        {
            int length = ReadStringSpan(out int start);
            CheckText(start, length, TextKind.Text);
            description.SetName(i, start, length);
        }
        if (kind is SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.SystemClassWithMembersAndTypes)
        {
            for (int i = 0; i < count; i++)
            {
                description.SetType(i, new SlotType((NrbfBinaryType)ReadByte(), 0));
            }
            for (int i = 0; i < count; i++)
            {
                var type = description.Type(i);
                switch (type.Kind)
                {
                    case NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray:
                        description.SetType(i, type with { Code = ReadByte() });
                        break;
                    case NrbfBinaryType.SystemClass:
                        SkipText(TextKind.TypeName);
                        break;
                    case NrbfBinaryType.Class:
                        SkipText(TextKind.TypeName);
                        CheckLibrary(ReadInt32());
                        break;
                    case NrbfBinaryType.String or NrbfBinaryType.Object or NrbfBinaryType.ObjectArray or NrbfBinaryType.StringArray:
                        break;
                    default:
                        throw Malformed("a class declares a member of an unknown type");
                }
            }
        }
        else
        {
            for (int i = 0; i < count; i++)
            {
                description.SetType(i, SlotType.Object);
            }
        }
        if (kind is SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.ClassWithMembers)
        {
            CheckLibrary(ReadInt32());
        }
        description.ValuesStart = At;
        descriptions.Set(id, description);
        return description;
    }

    /// <summary>The layout of <paramref name="shape"/> that the description standing next is byte for byte, if any.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ClassLayout? Recognized(SerializationRecordType kind, WireShape shape)
    {
        foreach (var layout in shape.Layouts)
        {
            if (layout.RecordKind == kind && layout.Recognizes(stream.AsSpan(At, end - At)))
            {
                return layout;
            }
        }
        return null;
    }

    /// <summary>A hash of the class name standing next, without moving past it.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int NameHash()
    {
        int resume = At;
        int length = ReadStringSpan(out int start);
        At = resume;
        var hash = new HashCode();
        hash.AddBytes(stream.AsSpan(start, length));
        return hash.ToHashCode();
    }

    /// <summary>
    /// A description that is byte for byte the one the writer makes for the declared type: its names are known to be
    /// ones the platform decoder accepts, so only the libraries it names are checked.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ClassDescription DescribeAsWritten(ClassLayout layout, int id, int recordStart)
    {
        int start = At;
        foreach (int at in layout.LibraryIdsAt)
        {
            CheckLibrary(BinaryPrimitives.ReadInt32LittleEndian(stream.AsSpan(start + at)));
        }
        var description = RentDescription();
        description.ResetAsWritten(recordStart, start, layout);
        At = start + layout.DescribedLength;
        description.ValuesStart = At;
        descriptions.Set(id, description);
        return description;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ClassDescription RentDescription()
    {
        if (descriptionsUsed == spareDescriptions.Count)
        {
            spareDescriptions.Add(new ClassDescription());
        }
        return spareDescriptions[descriptionsUsed++];
    }

    // ---- names

    /// <summary>The shape that builds an object: the declared one, or a record class derived from it.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private IReferenceShape BindName(in ObjectHeader header, WireShape declared)
    {
        if (header.Class is { } description)
        {
            if (description.BoundTo(declared) is { } known)
            {
                return known;
            }
            var name = stream.AsSpan(description.NameStart, description.NameLength);
            IReferenceShape shape;
            if (name.SequenceEqual(declared.WireNameUtf8))
            {
                shape = (IReferenceShape)declared;
            }
            else
            {
                shape = CEncryptor.CurrentAssemblyDeserializationBinder.BindReference(ParseName(Encoding.UTF8.GetString(name)), declared);
                Remember(name, declared, shape);
            }
            description.Bind(declared, shape);
            return shape;
        }
        CheckArrayName(header, declared);
        return (IReferenceShape)declared;
    }

    /// <summary>Keeps what the allow-list made of a derived class's name under a declared base, for later streams.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Remember(ReadOnlySpan<byte> name, WireShape declared, IReferenceShape actual)
    {
        if (derived.Count >= KeptEntries)
        {
            derived.Clear();
        }
        var hash = new HashCode();
        hash.AddBytes(name);
        derived[hash.ToHashCode()] = (declared, actual);
    }

    /// <summary>Fails the decode unless a value object's class is exactly the declared type.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void CheckClassName(ClassDescription description, WireShape declared)
    {
        if (ReferenceEquals(description.CheckedFor, declared))
        {
            return;
        }
        var name = stream.AsSpan(description.NameStart, description.NameLength);
        if (!name.SequenceEqual(declared.WireNameUtf8))
        {
            CEncryptor.CurrentAssemblyDeserializationBinder.Check(ParseName(Encoding.UTF8.GetString(name)), declared);
        }
        description.CheckedFor = declared;
    }

    /// <summary>The name of a described class, for checks other than against one declared type.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public TypeName ClassName(ClassDescription description, out ReadOnlySpan<byte> utf8)
    {
        utf8 = stream.AsSpan(description.NameStart, description.NameLength);
        return ParseName(Encoding.UTF8.GetString(utf8));
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void CheckArrayName(in ObjectHeader header, WireShape declared)
    {
        if (header.Kind == SerializationRecordType.BinaryArray
            && header.Slots.Kind is NrbfBinaryType.Class or NrbfBinaryType.SystemClass
            && NamesElementOf(declared, header.ElementNameStart, header.ElementNameLength))
        {
            return;
        }
        string name = ArrayName(header);
        if (name != declared.WireName)
        {
            CEncryptor.CurrentAssemblyDeserializationBinder.Check(ParseName(name), declared);
        }
    }

    /// <summary>Whether the element name at <paramref name="start"/> is that of the declared array type's elements.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool NamesElementOf(WireShape declared, int start, int length)
    {
        var expected = declared.WireNameUtf8;
        return expected.Length == length + 2
            && expected.AsSpan(0, length).SequenceEqual(stream.AsSpan(start, length))
            && expected.AsSpan(length).SequenceEqual("[]"u8);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private string ArrayName(in ObjectHeader header) => header.Slots.Kind switch
    {
        NrbfBinaryType.Primitive => PrimitiveNames.Of(header.Slots.Code) + "[]",
        NrbfBinaryType.PrimitiveArray => PrimitiveNames.Of(header.Slots.Code) + "[][]",
        NrbfBinaryType.String => "System.String[]",
        NrbfBinaryType.StringArray => "System.String[][]",
        NrbfBinaryType.ObjectArray => "System.Object[][]",
        NrbfBinaryType.Class or NrbfBinaryType.SystemClass =>
            Encoding.UTF8.GetString(stream, header.ElementNameStart, header.ElementNameLength) + "[]",
        _ => "System.Object[]",
    };

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static TypeName ParseName(string name) =>
        TypeName.TryParse(name.AsSpan(), out var parsed, NameOptions)
            ? parsed
            : throw Malformed("a type name does not parse");

    // ---- values

    /// <summary>
    /// The kind of the record in place of a member or slot that is not a primitive, after any library records.
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public SerializationRecordType ReadRecordKind()
    {
        var kind = (SerializationRecordType)ReadByte();
        return kind != SerializationRecordType.BinaryLibrary ? kind : ReadKindAfterLibraries();
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private SerializationRecordType ReadKindAfterLibraries()
    {
        while (true)
        {
            int id = ReadInt32();
            int length = ReadStringSpan(out int start);
            if (InStreamOrder && (id == 0 || !starts.TryAdd(id, -1)))
            {
                throw Malformed($"it gives library id {id} twice or to no library");
            }
            CheckText(start, length, TextKind.LibraryName);
            var kind = (SerializationRecordType)ReadByte();
            if (kind != SerializationRecordType.BinaryLibrary)
            {
                return kind;
            }
        }
    }

    /// <summary>The kind of the next record without moving past it (library records before it are passed).</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public SerializationRecordType PeekRecordKind()
    {
        var kind = ReadRecordKind();
        At--;
        return kind;
    }

    /// <summary>
    /// A value object (enumeration, pair) in place of a member or slot, or referred to: checks its class and
    /// enters it, leaving the position at its member values. <paramref name="resume"/> is where to go on after
    /// <see cref="LeaveValue"/>, or -1 to go on where the values end.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public ClassDescription EnterValue(SlotType slot, WireShape declared, out int resume)
    {
        resume = -1;
        if (slot.IsPrimitive)
        {
            throw MismatchPrimitive(declared, slot.Code);
        }
        var kind = ReadRecordKind();
        if (kind == SerializationRecordType.MemberReference)
        {
            resume = GoTo(ReadInt32());
            kind = ReadRecordKind();
        }
        var header = kind is SerializationRecordType.ClassWithId or SerializationRecordType.ClassWithMembersAndTypes
            or SerializationRecordType.SystemClassWithMembersAndTypes or SerializationRecordType.ClassWithMembers
            or SerializationRecordType.SystemClassWithMembers
            ? ReadObjectHeader(kind, declared)
            : throw new CodecException($"a member of type {declared.WireName} holds {(kind == SerializationRecordType.ObjectNull ? "null" : $"a {kind} record")}");
        CheckClassName(header.Class!, declared);
        Enter();
        return header.Class!;
    }

    /// <summary>
    /// A value object nested in place (as writers nest enumerations) whose class this stream described as
    /// <paramref name="layout"/>, the declared type's: moves to its member values and returns true. Anything else
    /// (another class, a reference, nesting at the limit) leaves the position for <see cref="EnterValue"/>.
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public bool EnterRecognizedValue(SlotType slot, ClassLayout layout)
    {
        const int headLength = 9;
        int at = At;
        if (slot.IsPrimitive || end - at < headLength || stream[at] != (byte)SerializationRecordType.ClassWithId || depth >= DecodeLimits.MaxDepth)
        {
            return false;
        }
        var head = stream.AsSpan(at + 1, headLength - 1);
        // Nested values take negative ids, which the stream-order pass does not note.
        if (BinaryPrimitives.ReadInt32LittleEndian(head) >= 0
            || !descriptions.TryGet(BinaryPrimitives.ReadInt32LittleEndian(head[4..]), out var description)
            || description.Layout != layout)
        {
            return false;
        }
        At = at + headLength;
        return true;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void LeaveValue(int resume)
    {
        depth--;
        if (resume >= 0)
        {
            At = resume;
        }
    }

    /// <summary>A text in place of a member or slot: null, a text record, a reference to one, or a typed text.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public string? ReadText(SlotType slot, WireShape declared)
    {
        if (slot.IsPrimitive)
        {
            throw MismatchPrimitive(declared, slot.Code);
        }
        var kind = ReadRecordKind();
        switch (kind)
        {
            case SerializationRecordType.ObjectNull:
                return null;
            case SerializationRecordType.BinaryObjectString:
                return TextRecord(declared);
            case SerializationRecordType.MemberReference:
            {
                int id = ReadInt32();
                if (built.TryGet(id, out var done))
                {
                    return done as string ?? throw new CodecException($"a member of type {declared.WireName} holds a value of type {done.GetType().Name}");
                }
                int resume = GoTo(id);
                var referred = ReadRecordKind();
                var text = referred == SerializationRecordType.BinaryObjectString
                    ? TextRecord(declared)
                    : throw new CodecException($"a member of type {declared.WireName} holds a {referred} record");
                At = resume;
                return text;
            }
            case SerializationRecordType.MemberPrimitiveTyped when ReadByte() == (byte)PrimitiveNames.StringCode:
                return ReadString();
            default:
                throw new CodecException($"a member of type {declared.WireName} holds a {kind} record");
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private string TextRecord(WireShape declared)
    {
        int id = ReadInt32();
        if (InStreamOrder)
        {
            Note(id);
        }
        if (built.TryGet(id, out var done))
        {
            ReadStringSpan(out _);
            return done as string ?? throw new CodecException($"a member of type {declared.WireName} holds a value of type {done.GetType().Name}");
        }
        var text = ReadString();
        built.Set(id, text);
        return text;
    }

    /// <summary>Passes one member value of the declared type without building it.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void SkipValue(SlotType slot)
    {
        if (slot.IsPrimitive)
        {
            SkipPrimitive(slot.Code);
            return;
        }
        SkipRecord(ReadRecordKind());
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void SkipRecord(SerializationRecordType kind)
    {
        switch (kind)
        {
            case SerializationRecordType.ObjectNull:
                return;
            case SerializationRecordType.MemberReference:
                int referred = ReadInt32();
                // Where a reference nobody reads leads, and how deep that object then stands, the general walk settles.
                if (InStreamOrder)
                {
                    throw NotInStreamOrder($"a member nobody reads refers to object {referred}");
                }
                return;
            case SerializationRecordType.BinaryObjectString:
                int id = ReadInt32();
                if (InStreamOrder)
                {
                    Note(id);
                }
                SkipText(TextKind.Text);
                return;
            case SerializationRecordType.MemberPrimitiveTyped:
                SkipPrimitive(ReadByte());
                return;
            default:
                SkipBody(ReadObjectHeader(kind, declared: null));
                return;
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void SkipBody(in ObjectHeader header)
    {
        // In one pass nothing has walked the stream for its nesting yet.
        if (InStreamOrder)
        {
            Enter();
        }
        if (header.Class is { } description)
        {
            for (int i = 0; i < description.Count; i++)
            {
                SkipValue(description.Type(i));
            }
        }
        else
        {
            SkipSlots(header, header.Length);
        }
        if (InStreamOrder)
        {
            depth--;
        }
    }

    /// <summary>Passes <paramref name="count"/> slots of an array whose earlier slots have been read.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void SkipSlots(in ObjectHeader array, int count)
    {
        if (array.Slots.IsPrimitive)
        {
            for (int i = 0; i < count; i++)
            {
                SkipPrimitive(array.Slots.Code);
            }
            return;
        }
        while (count > 0)
        {
            count -= NullRun(count) is var run and > 0 ? run : SkipOne();
        }

        int SkipOne()
        {
            SkipRecord(ReadRecordKind());
            return 1;
        }
    }

    /// <summary>
    /// Reads a run of empty slots if one stands next and returns its length, or 0 when a value stands next.
    /// A run longer than the <paramref name="slotsLeft"/> slots left is malformed.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public int NullRun(int slotsLeft)
    {
        var kind = PeekRecordKind();
        int run;
        switch (kind)
        {
            case SerializationRecordType.ObjectNull:
                At++;
                return 1;
            case SerializationRecordType.ObjectNullMultiple256:
                At++;
                run = ReadByte();
                break;
            case SerializationRecordType.ObjectNullMultiple:
                At++;
                run = ReadInt32();
                break;
            default:
                return 0;
        }
        if (run < 1 || run > slotsLeft)
        {
            throw Malformed("a run of empty slots is longer than its array");
        }
        return run;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void SkipPrimitive(byte code)
    {
        int width = PrimitiveNames.Width(code);
        if (width > 0)
        {
            Skip(width);
            return;
        }
        switch (code)
        {
            case 3:
                byte lead = ReadByte();
                Skip(lead < 0x80 ? 0 : lead < 0xE0 ? 1 : lead < 0xF0 ? 2 : 3);
                return;
            case 5 or 18:
                SkipText(TextKind.Text);
                return;
            default:
                throw Malformed("a value has an unknown primitive type");
        }
    }

    // ---- bytes

    [MethodImpl(FullyOptimized.Inlined)]
    public byte ReadByte()
    {
        int at = At;
        if (at >= end)
        {
            ThrowEndsEarly();
        }
        At = at + 1;
        return stream[at];
    }

    [MethodImpl(FullyOptimized.Inlined)]
    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    /// <summary>A primitive member's value, where the class description has declared its type already.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public T ReadPrimitive<T>() where T : unmanaged => PrimitiveShape<T>.ReadRaw(Take(Unsafe.SizeOf<T>()));

    /// <summary>The next <paramref name="count"/> bytes, moving past them.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public ReadOnlySpan<byte> Take(int count)
    {
        int at = At;
        if ((uint)count > (uint)(end - at))
        {
            ThrowEndsEarly();
        }
        At = at + count;
        return stream.AsSpan(at, count);
    }

    [MethodImpl(FullyOptimized.Inlined)]
    private void Skip(int count) => Take(count);

    [DoesNotReturn]
    private static void ThrowEndsEarly() => throw Malformed("it ends early");

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int ReadLength()
    {
        int length = ReadInt32();
        return length >= 0 ? length : throw Malformed("an array has a negative length");
    }

    /// <summary>A length-prefixed UTF-8 text decoded straight from the stream.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public string ReadString()
    {
        int length = ReadStringSpan(out int start);
        if (length > ShortText)
        {
            return StrictUtf8.GetString(stream, start, length);
        }
        // A text has at most as many UTF-16 units as UTF-8 bytes: a short one is decoded in one pass into the
        // reader's own buffer, which unlike the stack needs no clearing first.
        return Utf8.ToUtf16(stream.AsSpan(start, length), shortTextChars, out _, out int written, replaceInvalidSequences: false) == OperationStatus.Done
            ? new string(shortTextChars.AsSpan(0, written))
            : throw Malformed("a text is not UTF-8");
    }

    /// <summary>Passes a length-prefixed text; returns its length and where its bytes start.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private int ReadStringSpan(out int start)
    {
        int at = At;
        // Names and most texts are shorter than 128 bytes: their length is one byte.
        if (at < end && stream[at] < 0x80)
        {
            int length = stream[at];
            start = at + 1;
            if (length > end - start)
            {
                ThrowEndsEarly();
            }
            At = start + length;
            return length;
        }
        return ReadLongStringSpan(out start);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int ReadLongStringSpan(out int start)
    {
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (shift == 35)
            {
                throw Malformed("a text's length is not a number");
            }
            byte part = ReadByte();
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }
        }
        start = At;
        Skip(length);
        return length;
    }

    // ---- limits

    /// <summary>
    /// Counts an allocation against the stream's allowance before it is made, so that a count the sender
    /// merely declares can never cost more than the bytes it actually sent can justify.
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public void Charge(long bytes)
    {
        bytesLeft -= bytes;
        if (bytes < 0 || bytesLeft < 0)
        {
            ThrowOverAllowance();
        }
    }

    [MethodImpl(FullyOptimized.Inlined)]
    private void Enter()
    {
        if (++depth > DecodeLimits.MaxDepth)
        {
            ThrowTooDeep();
        }
    }

    [DoesNotReturn]
    private static void ThrowOverAllowance() =>
        throw new CodecException("the stream would make the decoder allocate more than its size can justify");

    [DoesNotReturn]
    private static void ThrowTooDeep() =>
        throw new CodecException($"the stream nests objects deeper than {DecodeLimits.MaxDepth} levels");

    public static CodecException MismatchPrimitive(WireShape declared, byte code) =>
        new($"a member of type {declared.WireName} holds a value of type {PrimitiveNames.Of(code)}");

    public static CodecException Mismatch(WireShape declared, SerializationRecordType kind) =>
        new($"a member of type {declared.WireName} holds a {kind} record");

    public static CodecException Malformed(string why) => new($"the record stream is malformed: {why}");

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Clear()
    {
        starts.Clear();
        built.Clear();
        descriptions.Clear();
        descriptionsUsed = 0;
        waiting.Clear();
        waitingCount = 0;
        Array.Clear(fixups, 0, fixupsUsed);
        fixupsUsed = 0;
        lateFills.Clear();
        root = null;
        InStreamOrder = false;
        stream = [];
        end = 0;
        At = 0;
        depth = 0;
    }
}
