using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Text;

namespace Common.Util.Codec;

/// <summary>
/// Reads one record stream straight into objects of the declared types. A first walk notes where each object's
/// record starts (and refuses nesting deeper than a record has); then binding starts at the root and follows the
/// declared field types, going to a referenced object's record wherever it stands. Each object is built once
/// however often it is referred to, every name is checked against what the declared type allows before anything
/// is built, and every allocation is charged against the stream's allowance first. A thread keeps one reader.
/// </summary>
internal sealed class RecordReader
{
    private const int HeaderLength = 17;

    /// <summary>A reader whose tables grew past this for one unusual stream is not kept.</summary>
    private const int KeptEntries = 4096;

    private static readonly object UnderConstruction = new();
    private static readonly TypeNameParseOptions NameOptions = new();

    [ThreadStatic]
    private static RecordReader? idle;

    private readonly ObjectIdMap<int> starts = new();
    private readonly ObjectIdMap<object> built = new();
    private readonly ObjectIdMap<ClassDescription> descriptions = new();
    private readonly List<ClassDescription> spareDescriptions = [];
    private int descriptionsUsed;
    private byte[] stream = [];
    private int end;
    private long bytesLeft;
    private int depth;

    /// <summary>Where the next value of the stream stands.</summary>
    public int At { get; set; }

    public byte[] Stream => stream;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static T? Read<T>(byte[] buffer, int length, ReferenceShape<T> root) where T : class
    {
        var reader = idle ?? new RecordReader();
        idle = null;
        try
        {
            return reader.ReadRoot(buffer, length, root);
        }
        finally
        {
            if (reader.starts.OtherCount + reader.built.OtherCount <= KeptEntries && reader.spareDescriptions.Count <= KeptEntries)
            {
                reader.Clear();
                idle = reader;
            }
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private T? ReadRoot<T>(byte[] buffer, int length, ReferenceShape<T> root) where T : class
    {
        stream = buffer;
        end = length;
        bytesLeft = DecodeLimits.AllocationAllowance(length);
        NestingCheck.Index(buffer, length, starts);
        if (length < HeaderLength || buffer[0] != (byte)SerializationRecordType.SerializedStreamHeader
            || BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(9)) != 1 || BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(13)) != 0)
        {
            throw Malformed("its header is not one of version 1.0");
        }
        return Resolve(BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(1)), root);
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
    private T Build<T>(ObjectHeader header, ReferenceShape<T> declared) where T : class
    {
        if (built.TryGet(header.Id, out var done))
        {
            // Built already through a reference that came first: only its bytes are left to pass.
            SkipBody(header);
            return Built<T>(done, declared);
        }
        var actual = BindName(header, declared);
        Enter();
        Charge(DecodeLimits.ReferenceBytes);
        built.Set(header.Id, UnderConstruction);
        var value = actual.Build(this, header);
        built.Set(header.Id, value);
        depth--;
        return (T)value;
    }

    /// <summary>Makes an object that is still being filled reachable for references back to it.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Register(int id, object value) => built.Set(id, value);

    private static T Built<T>(object done, WireShape declared) where T : class =>
        done == UnderConstruction
            ? throw new CodecException($"the stream refers back to a {declared.WireName} it is still building")
            : done as T ?? throw new CodecException($"a member of type {declared.WireName} holds a value of type {done.GetType().Name}");

    /// <summary>Moves to the record of object <paramref name="id"/>; returns where to come back to.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public int GoTo(int id)
    {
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
                int id = ReadInt32();
                var description = DescriptionOf(ReadInt32());
                return new ObjectHeader(kind, id, description, 0, default, 0, 0);
            }
            case SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.SystemClassWithMembersAndTypes
                or SerializationRecordType.ClassWithMembers or SerializationRecordType.SystemClassWithMembers:
            {
                int id = ReadInt32();
                if (descriptions.TryGet(id, out var known) && known.RecordStart == recordStart)
                {
                    At = known.ValuesStart;
                    return new ObjectHeader(kind, id, known, 0, default, 0, 0);
                }
                return new ObjectHeader(kind, id, Describe(kind, id, recordStart), 0, default, 0, 0);
            }
            case SerializationRecordType.ArraySinglePrimitive:
            {
                int id = ReadInt32();
                int length = ReadLength();
                return new ObjectHeader(kind, id, null, length, new SlotType(NrbfBinaryType.Primitive, ReadByte()), 0, 0);
            }
            case SerializationRecordType.ArraySingleObject or SerializationRecordType.ArraySingleString:
            {
                int id = ReadInt32();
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
        int id = ReadInt32();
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
            case NrbfBinaryType.SystemClass:
                nameLength = ReadStringSpan(out nameStart);
                break;
            case NrbfBinaryType.Class:
                nameLength = ReadStringSpan(out nameStart);
                ReadInt32();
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
        var description = Describe(kind, ReadInt32(), recordStart);
        At = resume;
        return description;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ClassDescription Describe(SerializationRecordType kind, int id, int recordStart)
    {
        int nameLength = ReadStringSpan(out int nameStart);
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
                        ReadStringSpan(out _);
                        break;
                    case NrbfBinaryType.Class:
                        ReadStringSpan(out _);
                        ReadInt32();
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
            ReadInt32();
        }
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
    private IReferenceShape BindName(ObjectHeader header, WireShape declared)
    {
        if (header.Class is { } description)
        {
            if (description.BoundTo(declared) is { } known)
            {
                return known;
            }
            var name = stream.AsSpan(description.NameStart, description.NameLength);
            var shape = name.SequenceEqual(declared.WireNameUtf8)
                ? (IReferenceShape)declared
                : CEncryptor.CurrentAssemblyDeserializationBinder.BindReference(ParseName(Encoding.UTF8.GetString(name)), declared);
            description.Bind(declared, shape);
            return shape;
        }
        CheckArrayName(header, declared);
        return (IReferenceShape)declared;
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
    public void CheckArrayName(ObjectHeader header, WireShape declared)
    {
        var expected = declared.WireNameUtf8;
        if (header.Kind == SerializationRecordType.BinaryArray
            && header.Slots.Kind is NrbfBinaryType.Class or NrbfBinaryType.SystemClass
            && expected.Length == header.ElementNameLength + 2
            && expected.AsSpan(0, header.ElementNameLength).SequenceEqual(stream.AsSpan(header.ElementNameStart, header.ElementNameLength))
            && expected.AsSpan(header.ElementNameLength).SequenceEqual("[]"u8))
        {
            return;
        }
        string name = ArrayName(header);
        if (name != declared.WireName)
        {
            CEncryptor.CurrentAssemblyDeserializationBinder.Check(ParseName(name), declared);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private string ArrayName(ObjectHeader header) => header.Slots.Kind switch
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
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public SerializationRecordType ReadRecordKind()
    {
        while (true)
        {
            var kind = (SerializationRecordType)ReadByte();
            if (kind != SerializationRecordType.BinaryLibrary)
            {
                return kind;
            }
            ReadInt32();
            ReadStringSpan(out _);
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
                ReadInt32();
                return;
            case SerializationRecordType.BinaryObjectString:
                ReadInt32();
                ReadStringSpan(out _);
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
    private void SkipBody(ObjectHeader header)
    {
        if (header.Class is { } description)
        {
            for (int i = 0; i < description.Count; i++)
            {
                SkipValue(description.Type(i));
            }
            return;
        }
        SkipSlots(header, header.Length);
    }

    /// <summary>Passes <paramref name="count"/> slots of an array whose earlier slots have been read.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void SkipSlots(ObjectHeader array, int count)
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
                ReadStringSpan(out _);
                return;
            default:
                throw Malformed("a value has an unknown primitive type");
        }
    }

    // ---- bytes

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public byte ReadByte()
    {
        if (At >= end)
        {
            throw Malformed("it ends early");
        }
        return stream[At++];
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    /// <summary>The next <paramref name="count"/> bytes, moving past them.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public ReadOnlySpan<byte> Take(int count)
    {
        if ((uint)count > (uint)(end - At))
        {
            throw Malformed("it ends early");
        }
        var span = stream.AsSpan(At, count);
        At += count;
        return span;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Skip(int count) => Take(count);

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
        return Encoding.UTF8.GetString(stream, start, length);
    }

    /// <summary>Passes a length-prefixed text; returns its length and where its bytes start.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int ReadStringSpan(out int start)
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
        // The walk has checked every text is UTF-8.
        Skip(length);
        return length;
    }

    // ---- limits

    /// <summary>
    /// Counts an allocation against the stream's allowance before it is made, so that a count the sender
    /// merely declares can never cost more than the bytes it actually sent can justify.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Charge(long bytes)
    {
        bytesLeft -= bytes;
        if (bytes < 0 || bytesLeft < 0)
        {
            throw new CodecException("the stream would make the decoder allocate more than its size can justify");
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Enter()
    {
        if (++depth > DecodeLimits.MaxDepth)
        {
            throw new CodecException($"the stream nests objects deeper than {DecodeLimits.MaxDepth} levels");
        }
    }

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
        stream = [];
        end = 0;
        At = 0;
        depth = 0;
    }
}
