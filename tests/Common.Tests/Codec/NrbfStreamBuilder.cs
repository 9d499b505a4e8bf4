/*
 * Builds a .NET binary-format stream by hand: each method appends one record or raw value to a
 * shared in-memory buffer and returns the builder for chaining. A stream starts with Header, goes
 * on with libraries, classes, arrays and texts, and closes with End before ToArray takes the
 * bytes. Nothing is checked: the caller must write a class's member values right after it and in
 * declared order, fill every array slot, and keep ids consistent, which also lets a test write a
 * malformed stream on purpose.
 */
using System.Text;

namespace Common.Tests.Codec;

/// <summary>
/// Writes record streams byte by byte, so tests can give the reader exactly what another writer would send
/// (other ids, member orders, references, null runs, foreign names) without any serialiser of ours.
/// </summary>
#pragma warning disable CA1001 // It writes into memory only: there is nothing to release.
public sealed class NrbfStreamBuilder
#pragma warning restore CA1001
{
    public const string CommonLibrary = "Common, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>Primitive codes of the format.</summary>
    public static class Code
    {
        /// <summary>
        /// These codes name a value's type inside a class or array description. They are a separate
        /// numbering from the record bytes: 13 is DateTime here, but as a record byte it starts a
        /// short run of nulls.
        /// </summary>
        public const byte Boolean = 1, Byte = 2, Int16 = 7, Int32 = 8, Int64 = 9, DateTime = 13, UInt16 = 14;
    }

    private readonly MemoryStream bytes = new();
    private readonly BinaryWriter writer;

    public NrbfStreamBuilder()
    {
        writer = new BinaryWriter(bytes, Encoding.UTF8);
    }

    /// <summary>A member's declared type: its kind and the extra information that kind carries.</summary>
    public readonly record struct Member(string Name, byte Kind, byte PrimitiveCode = 0, string? ClassName = null, int LibraryId = 0)
    {
        /// <summary>
        /// The kind numbers chosen by these factories decide what WriteClassInfo adds for the
        /// member: 0 and 7 a primitive code, 3 a class name, 4 a class name and a library id, and 1
        /// nothing.
        /// </summary>
        public static Member Primitive(string name, byte code) => new(name, 0, code);

        public static Member Text(string name) => new(name, 1);

        public static Member SystemClass(string name, string className) => new(name, 3, ClassName: className);

        public static Member Class(string name, string className, int libraryId) => new(name, 4, ClassName: className, LibraryId: libraryId);

        public static Member PrimitiveArray(string name, byte code) => new(name, 7, code);
    }

    /// <summary>
    /// Writes 17 bytes: the record byte and four 32-bit numbers. rootId has to be the id of the
    /// object that the stream stands for.
    /// </summary>
    public NrbfStreamBuilder Header(int rootId = 1)
    {
        writer.Write((byte)0);
        writer.Write(rootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
        return this;
    }

    /// <summary>
    /// Classes and class arrays refer to the library by this id, so it is written before the first
    /// of them.
    /// </summary>
    public NrbfStreamBuilder Library(int id, string name = CommonLibrary)
    {
        writer.Write((byte)12);
        writer.Write(id);
        writer.Write(name);
        return this;
    }

    /// <summary>
    /// Writes only the description. The member values follow through further calls, in the order of
    /// the members given here.
    /// </summary>
    public NrbfStreamBuilder Class(int id, string name, int libraryId, params Member[] members)
    {
        writer.Write((byte)5);
        WriteClassInfo(id, name, members);
        writer.Write(libraryId);
        return this;
    }

    /// <summary>
    /// Differs from Class in its record byte and in having no library id after the members, since a
    /// system class belongs to the core library.
    /// </summary>
    public NrbfStreamBuilder SystemClass(int id, string name, params Member[] members)
    {
        writer.Write((byte)4);
        WriteClassInfo(id, name, members);
        return this;
    }

    /// <summary>
    /// Takes names and types from the earlier class whose object id is metadataId, so the member
    /// values follow at once.
    /// </summary>
    public NrbfStreamBuilder ClassWithId(int id, int metadataId)
    {
        writer.Write((byte)1);
        writer.Write(id);
        writer.Write(metadataId);
        return this;
    }

    /// <summary>An enumeration value nested in place, described in full.</summary>
    public NrbfStreamBuilder Enum(int id, string name, int libraryId, byte underlying, long value)
    {
        // An enumeration is written as a class with the single field value__, whose number must
        // have the width that the underlying code declares.
        Class(id, name, libraryId, Member.Primitive("value__", underlying));
        return Value(underlying, value);
    }

    public NrbfStreamBuilder Text(int id, string value)
    {
        writer.Write((byte)6);
        writer.Write(id);
        // BinaryWriter puts the length before the text, counted in UTF-8 bytes and not in
        // characters: a text of two Hangul syllables gets length 6.
        writer.Write(value);
        return this;
    }

    /// <summary>
    /// The id may belong to an object that is written later; NestedArrays uses such forward
    /// references.
    /// </summary>
    public NrbfStreamBuilder Reference(int id)
    {
        writer.Write((byte)9);
        writer.Write(id);
        return this;
    }

    public NrbfStreamBuilder Null() => Raw(10);

    /// <summary>A run of empty array slots, in the short form below 256 and the long form above.</summary>
    public NrbfStreamBuilder Nulls(int count)
    {
        // A run of zero writes no record at all, so callers can pass a computed count without
        // testing it.
        if (count == 0)
        {
            return this;
        }
        // The short form has one byte for the count: 255 gives 0D FF, while 256 gives 0E 00 01 00
        // 00.
        if (count < 256)
        {
            writer.Write((byte)13);
            writer.Write((byte)count);
        }
        else
        {
            writer.Write((byte)14);
            writer.Write(count);
        }
        return this;
    }

    /// <summary>
    /// Appends the bare number without a record byte, so it serves both as a member value and as a
    /// piece of a record put together with Raw.
    /// </summary>
    public NrbfStreamBuilder Int32(int value)
    {
        writer.Write(value);
        return this;
    }

    public NrbfStreamBuilder Int64(long value)
    {
        writer.Write(value);
        return this;
    }

    public NrbfStreamBuilder UInt16(ushort value)
    {
        writer.Write(value);
        return this;
    }

    public NrbfStreamBuilder Value(byte code, long value)
    {
        switch (code)
        {
            case Code.Boolean or Code.Byte: writer.Write((byte)value); break;
            case Code.Int16: writer.Write((short)value); break;
            case Code.UInt16: writer.Write((ushort)value); break;
            case Code.Int32: writer.Write((int)value); break;
            // Int64 and DateTime land here and take all eight bytes, as does any code not listed
            // above.
            default: writer.Write(value); break;
        }
        return this;
    }

    /// <summary>
    /// The element code comes after the length, and the elements follow with no record bytes
    /// between them. PrimitiveArray(3, Code.Int16, 1, 2) gives 0F, 03 00 00 00, 02 00 00 00, 07, 01
    /// 00, 02 00.
    /// </summary>
    public NrbfStreamBuilder PrimitiveArray(int id, byte code, params long[] values)
    {
        writer.Write((byte)15);
        writer.Write(id);
        writer.Write(values.Length);
        writer.Write(code);
        foreach (var value in values)
        {
            Value(code, value);
        }
        return this;
    }

    /// <summary>The start of a single-dimensional typed array of class elements; the slots follow.</summary>
    public NrbfStreamBuilder ClassArray(int id, int length, string elementName, int libraryId)
    {
        writer.Write((byte)7);
        writer.Write(id);
        // The 0 marks a single-dimensional array and the 1 is its rank; one length follows for
        // that one dimension. A run from Nulls fills as many of the slots as it counts.
        writer.Write((byte)0);
        writer.Write(1);
        writer.Write(length);
        writer.Write((byte)4);
        writer.Write(elementName);
        writer.Write(libraryId);
        return this;
    }

    /// <summary>The start of a single-dimensional typed array of system class elements (pairs); the slots follow.</summary>
    public NrbfStreamBuilder SystemClassArray(int id, int length, string elementName)
    {
        writer.Write((byte)7);
        writer.Write(id);
        writer.Write((byte)0);
        writer.Write(1);
        writer.Write(length);
        writer.Write((byte)3);
        writer.Write(elementName);
        return this;
    }

    /// <summary>
    /// <paramref name="depth"/> arrays of one slot from id <paramref name="firstId"/> on, each holding the
    /// next: in place, or by a reference to the one written after it (the last then has no slot).
    /// </summary>
    public NrbfStreamBuilder NestedArrays(int firstId, int depth, bool inPlace)
    {
        // The loop writes all arrays but the last. For firstId 1 and depth 3 in place, arrays 1
        // and 2 are left open for the next one to fill their slot, and array 3 holds a null; by
        // reference, 1 points to 2, 2 points to 3, and 3 is empty. With depth 1 only the last
        // array is written.
        for (int id = firstId; id < firstId + depth - 1; id++)
        {
            Raw(16).Int32(id).Int32(1);
            if (!inPlace)
            {
                Reference(id + 1);
            }
        }
        return inPlace ? Raw(16).Int32(firstId + depth - 1).Int32(1).Null() : Raw(16).Int32(firstId + depth - 1).Int32(0);
    }

    public NrbfStreamBuilder End() => Raw(11);

    /// <summary>
    /// The bytes go out without a length before them. The parameter hides the field of the same
    /// name, so the output is reached through the writer.
    /// </summary>
    public NrbfStreamBuilder Raw(params byte[] bytes)
    {
        writer.Write(bytes);
        return this;
    }

    /// <summary>
    /// Returns a copy of what has been written so far and adds no end record, so End has to be
    /// called first for a complete stream.
    /// </summary>
    public byte[] ToArray()
    {
        writer.Flush();
        return bytes.ToArray();
    }

    private void WriteClassInfo(int id, string name, Member[] members)
    {
        writer.Write(id);
        writer.Write(name);
        writer.Write(members.Length);
        // The format wants all names, then all kinds, then all extra information, hence three
        // passes. An Int32 member a and a text member b give the names a and b, then 00 01, then
        // 08 for a alone.
        foreach (var member in members)
        {
            writer.Write(member.Name);
        }
        foreach (var member in members)
        {
            writer.Write(member.Kind);
        }
        foreach (var member in members)
        {
            switch (member.Kind)
            {
                case 0 or 7:
                    writer.Write(member.PrimitiveCode);
                    break;
                case 3:
                    writer.Write(member.ClassName!);
                    break;
                case 4:
                    writer.Write(member.ClassName!);
                    writer.Write(member.LibraryId);
                    break;
            }
        }
    }
}
