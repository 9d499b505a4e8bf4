/*
 * Handles the two members shared by pair-like classes, whose member names the constructor
 * receives. It looks up a shape for each member type and builds the layout that the owning shape
 * writes as the class head before calling Write. Entering and leaving the class is the caller's
 * job; the methods here deal only with the member values.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>The two members of the system pair classes (reference pairs, value pairs, dictionary entries).</summary>
internal sealed class PairMembers<TFirst, TSecond>
{
    private readonly WireShape<TFirst> first;
    private readonly WireShape<TSecond> second;
    private readonly string firstName;
    private readonly string secondName;
    /// <summary>
    /// The names again as UTF-8, for comparing with raw stream bytes; the strings serve decoded
    /// records.
    /// </summary>
    private readonly byte[] firstNameUtf8;
    private readonly byte[] secondNameUtf8;

    public PairMembers(string wireName, string firstName, string secondName)
    {
        first = WireShapes.For<TFirst>();
        second = WireShapes.For<TSecond>();
        this.firstName = firstName;
        this.secondName = secondName;
        firstNameUtf8 = System.Text.Encoding.UTF8.GetBytes(firstName);
        secondNameUtf8 = System.Text.Encoding.UTF8.GetBytes(secondName);
        Layout = new ClassLayout(wireName, inProtocolLibrary: false, [firstName, secondName], [first.MemberType, second.MemberType]);
    }

    public ClassLayout Layout { get; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Write(GraphWriter writer, TFirst first, TSecond second)
    {
        // Values go out in the order the layout lists them, as they carry no names of their own.
        this.first.Write(writer, first);
        this.second.Write(writer, second);
    }

    /// <summary>
    /// The two members of a pair whose class head has been read, into places inside <paramref name="owner"/>; a
    /// member not sent keeps its default.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void BindInto(RecordReader reader, ClassDescription description, object? owner, ref TFirst first, ref TSecond second)
    {
        // The places belong to the caller and may hold old contents, so they are cleared first. A
        // missing int member thus reads as 0, the same as a 0 that was sent.
        first = default!;
        second = default!;
        for (int i = 0; i < description.Count; i++)
        {
            // Matching by name lets the members arrive in either order.
            var name = description.Name(reader.Stream, i);
            if (name.SequenceEqual(firstNameUtf8))
            {
                this.first.BindInto(reader, description.Type(i), owner, ref first);
            }
            else if (name.SequenceEqual(secondNameUtf8))
            {
                this.second.BindInto(reader, description.Type(i), owner, ref second);
            }
            else
            {
                // An unknown member must still be read past, or the next one would start at the
                // wrong position.
                reader.SkipValue(description.Type(i));
            }
        }
    }

    public (TFirst First, TSecond Second) Read(ClassRecord record, GraphReader reader) =>
        (first.ReadMember(record, firstName, reader), second.ReadMember(record, secondName, reader));
}
