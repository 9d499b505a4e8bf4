using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>The two members of the system pair classes (reference pairs, value pairs, dictionary entries).</summary>
internal sealed class PairMembers<TFirst, TSecond>
{
    private readonly WireShape<TFirst> _first;
    private readonly WireShape<TSecond> _second;
    private readonly string _firstName;
    private readonly string _secondName;

    public PairMembers(string wireName, string firstName, string secondName)
    {
        _first = WireShapes.For<TFirst>();
        _second = WireShapes.For<TSecond>();
        _firstName = firstName;
        _secondName = secondName;
        Layout = new ClassLayout(wireName, inProtocolLibrary: false, [firstName, secondName], [_first.MemberType, _second.MemberType]);
    }

    public ClassLayout Layout { get; }

    public void Write(GraphWriter writer, TFirst first, TSecond second)
    {
        _first.Write(writer, first);
        _second.Write(writer, second);
    }

    public (TFirst First, TSecond Second) Read(ClassRecord record, GraphReader reader) =>
        (_first.ReadMember(record, _firstName, reader), _second.ReadMember(record, _secondName, reader));
}
