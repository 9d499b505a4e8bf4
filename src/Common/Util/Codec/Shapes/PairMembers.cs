using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>The two members of the system pair classes (reference pairs, value pairs, dictionary entries).</summary>
internal sealed class PairMembers<TFirst, TSecond>
{
    private readonly WireShape<TFirst> first;
    private readonly WireShape<TSecond> second;
    private readonly string firstName;
    private readonly string secondName;

    public PairMembers(string wireName, string firstName, string secondName)
    {
        first = WireShapes.For<TFirst>();
        second = WireShapes.For<TSecond>();
        this.firstName = firstName;
        this.secondName = secondName;
        Layout = new ClassLayout(wireName, inProtocolLibrary: false, [firstName, secondName], [first.MemberType, second.MemberType]);
    }

    public ClassLayout Layout { get; }

    public void Write(GraphWriter writer, TFirst first, TSecond second)
    {
        this.first.Write(writer, first);
        this.second.Write(writer, second);
    }

    public (TFirst First, TSecond Second) Read(ClassRecord record, GraphReader reader) =>
        (first.ReadMember(record, firstName, reader), second.ReadMember(record, secondName, reader));
}
