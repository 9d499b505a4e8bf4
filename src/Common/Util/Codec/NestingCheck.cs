using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// Walks the records of a stream without building any, to refuse nesting deeper than any record has
/// before the platform decoder spends memory on it: the decoder builds every record of the stream before
/// the binding sees the first level, so 300,000 nested arrays (2.7 MB) would cost it 65 MB and a quarter
/// of a second before the binding refused level 65. An object written in place is one level below its
/// container; an object referred to before it is written is one level below its deepest earlier referrer,
/// which is how writers lay objects out. The walk refuses nothing else: what it does not understand, it
/// leaves to the decoder, which refuses it.
/// </summary>
internal sealed class NestingCheck
{
    /// <summary>A walk that met more forward references or members than real records have does not keep its tables.</summary>
    private const int KeptEntries = 4096;

    [ThreadStatic]
    private static NestingCheck? spare;

    // Per class description, where its members' kinds and primitive codes (interleaved) start, and how many there are.
    private readonly ObjectIdMap<(int At, int Count)> classes = new();
    private byte[] members = new byte[256];
    private int membersUsed;
    private readonly ObjectIdMap<int> referredDepth = new();
    private readonly Frame[] frames = new Frame[DecodeLimits.MaxDepth + 1];
    private byte[] stream = [];
    private int end;
    private int at;
    private int open;
    private ObjectIdMap<int>? starts;
    private readonly List<int> referred = [];
    private int recordStart;
    private bool ended;

    private enum RecordKind : byte
    {
        SerializedStreamHeader = 0,
        ClassWithId = 1,
        SystemClassWithMembers = 2,
        ClassWithMembers = 3,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberPrimitiveTyped = 8,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ObjectNullMultiple256 = 13,
        ObjectNullMultiple = 14,
        ArraySinglePrimitive = 15,
        ArraySingleObject = 16,
        ArraySingleString = 17,
    }

    /// <summary>Throws <see cref="CodecException"/> if the stream nests objects deeper than a record may.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static void Check(byte[] stream, int length) => Walk(stream, length, starts: null);

    /// <summary>
    /// Walks the whole stream as <see cref="Check"/> does and notes where the record of each object id starts,
    /// so that a reader can go straight to an object referred to before or after it is written. A stream the
    /// walk cannot follow to its end record, or that gives two objects one id, is malformed.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static void Index(byte[] stream, int length, ObjectIdMap<int> starts)
    {
        if (!Walk(stream, length, starts))
        {
            throw new CodecException("the record stream is malformed: it cannot be followed to its end record");
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void CheckReferences()
    {
        foreach (int id in referred)
        {
            if (!starts!.TryGet(id, out int start) || start < 0)
            {
                throw new CodecException($"the record stream is malformed: it refers to object {id}, which it never writes");
            }
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static bool Walk(byte[] stream, int length, ObjectIdMap<int>? starts)
    {
        var check = spare ?? new NestingCheck();
        spare = null;
        try
        {
            check.starts = starts;
            check.Follow(stream, length);
            if (check.ended && starts is not null)
            {
                check.CheckReferences();
            }
            return check.ended;
        }
        finally
        {
            if (check.classes.OtherCount + check.referredDepth.OtherCount <= KeptEntries && check.membersUsed <= KeptEntries && check.referred.Count <= KeptEntries)
            {
                check.Clear();
                spare = check;
            }
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Follow(byte[] stream, int length)
    {
        this.stream = stream;
        end = length;
        if (!Skip(17) || stream[0] != (byte)RecordKind.SerializedStreamHeader)
        {
            return;
        }
        while (Step())
        {
        }
    }

    /// <summary>Walks one member, slot or top-level record; false once the walk is over.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Step()
    {
        if (open == 0)
        {
            if (!NextRecord(out var kind))
            {
                return false;
            }
            ended = kind == RecordKind.MessageEnd;
            return !ended && Record(kind, container: null);
        }

        ref var frame = ref frames[open - 1];
        while (frame.Remaining > 0)
        {
            frame.Remaining--;
            if (frame.MembersAt >= 0)
            {
                int member = 2 * (frame.MembersAt + frame.MemberCount - (int)frame.Remaining - 1);
                if (members[member] == (byte)NrbfBinaryType.Primitive)
                {
                    if (!SkipPrimitive(members[member + 1]))
                    {
                        return false;
                    }
                    continue;
                }
            }
            return NextRecord(out var record) && Record(record, open - 1);
        }
        open--;
        return true;
    }

    /// <summary>The kind of the next record, after any library records (which may stand before any record).</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool NextRecord(out RecordKind kind)
    {
        kind = default;
        recordStart = at;
        while (Byte(out byte code))
        {
            kind = (RecordKind)code;
            if (kind != RecordKind.BinaryLibrary)
            {
                return true;
            }
            if (!Int32(out int library) || !SkipString(TextKind.LibraryName) || (starts is not null && (library == 0 || !starts.TryAdd(library, -1))))
            {
                return false;
            }
            recordStart = at;
        }
        return false;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Record(RecordKind kind, int? container)
    {
        int containerDepth = container is { } index ? frames[index].Depth : 0;
        switch (kind)
        {
            case RecordKind.ClassWithId:
                return Int32(out int id) && Int32(out int described) && classes.TryGet(described, out var layout)
                    && Object(id, containerDepth, layout.At, layout.Count);
            case RecordKind.SystemClassWithMembers or RecordKind.ClassWithMembers:
            case RecordKind.SystemClassWithMembersAndTypes or RecordKind.ClassWithMembersAndTypes:
                return Class(kind, containerDepth);
            case RecordKind.BinaryObjectString:
                return Text();
            case RecordKind.BinaryArray:
                return BinaryArray(containerDepth);
            case RecordKind.MemberPrimitiveTyped:
                return Byte(out byte primitive) && SkipPrimitive(primitive);
            case RecordKind.MemberReference:
                return Int32(out int referred) && Refer(referred, containerDepth + 1);
            case RecordKind.ObjectNull:
                return true;
            case RecordKind.ObjectNullMultiple256:
                return Byte(out byte shortRun) && NullRun(shortRun, container);
            case RecordKind.ObjectNullMultiple:
                return Int32(out int run) && NullRun(run, container);
            case RecordKind.ArraySinglePrimitive:
                return Int32(out int primitiveArray) && Int32(out int count) && Byte(out byte code)
                    && SkipPrimitives(code, count) && Object(primitiveArray, containerDepth, -1, 0);
            case RecordKind.ArraySingleObject or RecordKind.ArraySingleString:
                return Int32(out int array) && Int32(out int slots) && Object(array, containerDepth, -1, slots);
            default:
                return false;
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Class(RecordKind kind, int containerDepth)
    {
        if (!Int32(out int id) || !SkipString(TextKind.TypeName) || !Int32(out int count) || count < 0 || count > end - this.at)
        {
            return false;
        }
        for (int i = 0; i < count; i++)
        {
            if (!SkipString())
            {
                return false;
            }
        }
        int at = Reserve(count);
        var members = this.members.AsSpan(2 * at, 2 * count);
        bool typed = kind is RecordKind.SystemClassWithMembersAndTypes or RecordKind.ClassWithMembersAndTypes;
        if (typed)
        {
            for (int i = 0; i < count; i++)
            {
                if (!Byte(out members[2 * i]))
                {
                    return false;
                }
            }
            for (int i = 0; i < count; i++)
            {
                if (!SkipTypeInfo(members[2 * i], out members[(2 * i) + 1]))
                {
                    return false;
                }
            }
        }
        else
        {
            for (int i = 0; i < count; i++)
            {
                members[2 * i] = (byte)NrbfBinaryType.Object;
            }
        }
        if (kind is RecordKind.ClassWithMembers or RecordKind.ClassWithMembersAndTypes && !Library())
        {
            return false;
        }
        classes.Set(id, (at, count));
        return Object(id, containerDepth, at, count);
    }

    /// <summary>Room for the kinds and codes of <paramref name="count"/> more members; returns where they start.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int Reserve(int count)
    {
        int needed = 2 * (membersUsed + count);
        if (needed > members.Length)
        {
            Array.Resize(ref members, Math.Max(needed, 2 * members.Length));
        }
        int at = membersUsed;
        membersUsed += count;
        return at;
    }

    /// <summary>A text is no container, but a reference to it before it was written is settled.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Text()
    {
        if (!Int32(out int id))
        {
            return false;
        }
        referredDepth.Remove(id, out _);
        return Noted(id) && SkipString();
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool BinaryArray(int containerDepth)
    {
        if (!Int32(out int id) || !Byte(out byte shape) || !Int32(out int rank) || rank is < 1 or > 32)
        {
            return false;
        }
        long slots = 1;
        for (int i = 0; i < rank; i++)
        {
            if (!Int32(out int length) || length < 0)
            {
                return false;
            }
            slots = Math.Min(slots * length, int.MaxValue);
        }
        // The offset shapes (single, jagged, rectangular) carry lower bounds after the lengths.
        if (shape >= 3 && !Skip(4 * rank))
        {
            return false;
        }
        if (!Byte(out byte elementKind) || !SkipTypeInfo(elementKind, out byte primitive))
        {
            return false;
        }
        return elementKind == (byte)NrbfBinaryType.Primitive
            ? SkipPrimitives(primitive, (int)slots) && Object(id, containerDepth, -1, 0)
            : Object(id, containerDepth, -1, (int)slots);
    }

    /// <summary>
    /// Enters an object with <paramref name="values"/> members (described at <paramref name="membersAt"/>) or
    /// slots (<paramref name="membersAt"/> below zero) to walk, after checking its depth.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Object(int id, int containerDepth, int membersAt, int values)
    {
        if (!Noted(id))
        {
            return false;
        }
        int depth = containerDepth + 1;
        if (referredDepth.Remove(id, out int referred))
        {
            depth = Math.Max(depth, referred);
        }
        if (depth > DecodeLimits.MaxDepth)
        {
            throw new CodecException($"the stream nests objects deeper than {DecodeLimits.MaxDepth} levels");
        }
        if (values > 0)
        {
            frames[open++] = new Frame(depth, membersAt, values, values);
        }
        return true;
    }

    /// <summary>A library id, which must name a library record written before it when indexing.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Library() => Int32(out int id) && (starts is null || (starts.TryGet(id, out int start) && start == -1));

    /// <summary>Notes where an object's record starts, when indexing; false for an id already given.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Noted(int id)
    {
        if (starts is null)
        {
            return true;
        }
        if (id == 0)
        {
            return false;
        }
        if (id < 0)
        {
            // Values nested in place go under ids no reference uses; writers may give several the same one.
            starts.Set(id, recordStart);
            return true;
        }
        return starts.TryAdd(id, recordStart);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Refer(int id, int depth)
    {
        if (starts is not null)
        {
            referred.Add(id);
        }
        if (depth > 1 && (!referredDepth.TryGet(id, out int known) || known < depth))
        {
            referredDepth.Set(id, depth);
        }
        return true;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool NullRun(int count, int? container)
    {
        if (container is not { } index || frames[index].MembersAt >= 0 || count < 1 || count - 1 > frames[index].Remaining)
        {
            return false;
        }
        frames[index].Remaining -= count - 1;
        return true;
    }

    /// <summary>The extra information a member or element type carries: a primitive code or a class name.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool SkipTypeInfo(byte binaryType, out byte primitive)
    {
        primitive = 0;
        return (NrbfBinaryType)binaryType switch
        {
            NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray => Byte(out primitive),
            NrbfBinaryType.SystemClass => SkipString(TextKind.TypeName),
            NrbfBinaryType.Class => SkipString(TextKind.TypeName) && Library(),
            NrbfBinaryType.String or NrbfBinaryType.Object or NrbfBinaryType.ObjectArray or NrbfBinaryType.StringArray => true,
            _ => false,
        };
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool SkipPrimitives(byte code, int count)
    {
        int width = FixedWidth(code);
        if (width > 0)
        {
            return count >= 0 && Skip((long)width * count);
        }
        for (int i = 0; i < count; i++)
        {
            if (!SkipPrimitive(code))
            {
                return false;
            }
        }
        return true;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool SkipPrimitive(byte code)
    {
        int width = FixedWidth(code);
        if (width > 0)
        {
            return Skip(width);
        }
        return code switch
        {
            // A char as UTF-8: the lead byte tells how many follow.
            3 => Byte(out byte lead) && Skip(lead < 0x80 ? 0 : lead < 0xE0 ? 1 : lead < 0xF0 ? 2 : 3),
            // Decimal and string values travel as text.
            5 or 18 => SkipString(),
            _ => false,
        };
    }

    /// <summary>The width of a primitive of the format, or 0 for those of varying width and unknown codes.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static int FixedWidth(byte code) => code switch
    {
        // Boolean, Byte, SByte; Int16, UInt16; Int32, Single, UInt32; Double, Int64, TimeSpan, DateTime, UInt64.
        1 or 2 or 10 => 1,
        7 or 14 => 2,
        8 or 11 or 15 => 4,
        6 or 9 or 12 or 13 or 16 => 8,
        _ => 0,
    };

    /// <summary>A length-prefixed text: the length in seven-bit groups, then that many bytes.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool SkipString(TextKind kind = TextKind.Text)
    {
        long length = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            if (!Byte(out byte part))
            {
                return false;
            }
            length |= (long)(part & 0x7F) << shift;
            if (part < 0x80)
            {
                int start = at;
                return Skip(length) && (starts is null || Acceptable(stream.AsSpan(start, (int)length), kind));
            }
        }
        return false;
    }

    /// <summary>
    /// When indexing for a reader, the stream is held to what the standard reader accepts of every text, even
    /// of those nobody reads: UTF-8 throughout, and type and library names that parse.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static bool Acceptable(ReadOnlySpan<byte> text, TextKind kind) => kind switch
    {
        TextKind.TypeName => WireNameSyntax.IsTypeName(text),
        TextKind.LibraryName => WireNameSyntax.IsLibraryName(text),
        _ => System.Text.Unicode.Utf8.IsValid(text),
    };

    private enum TextKind
    {
        Text,
        TypeName,
        LibraryName,
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Byte(out byte value)
    {
        if (at >= end)
        {
            value = 0;
            return false;
        }
        value = stream[at++];
        return true;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Int32(out int value)
    {
        if (end - at < 4)
        {
            value = 0;
            return false;
        }
        value = BinaryPrimitives.ReadInt32LittleEndian(stream.AsSpan(at, 4));
        at += 4;
        return true;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private bool Skip(long count)
    {
        if (count < 0 || count > end - at)
        {
            return false;
        }
        at += (int)count;
        return true;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void Clear()
    {
        classes.Clear();
        membersUsed = 0;
        referredDepth.Clear();
        stream = [];
        at = 0;
        open = 0;
        starts = null;
        ended = false;
        referred.Clear();
    }

    /// <summary>An object whose members or slots are being walked.</summary>
    private record struct Frame(int Depth, int MembersAt, int MemberCount, long Remaining);
}
