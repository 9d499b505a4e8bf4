using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// Dictionaries, as the system dictionary writes itself: a version, its key comparer, the hash size and
/// the entries as an array of key/value pairs. A dictionary that has never had buckets goes without the entries
/// member; one emptied after use keeps its buckets and writes an empty array.
/// </summary>
internal sealed class DictionaryShape<TKey, TValue> : ReferenceShape<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    private const string VersionMember = "Version";
    private const string ComparerMember = "Comparer";
    private const string HashSizeMember = "HashSize";
    private const string PairsMember = "KeyValuePairs";

    private readonly DefaultComparerRecord<TKey> comparer;
    private readonly ArrayShape<KeyValuePair<TKey, TValue>> pairs;
    private readonly PairsBody pairsBody;
    private readonly ClassLayout layout;
    private readonly ClassLayout emptyLayout;

    public DictionaryShape()
    {
        comparer = new DefaultComparerRecord<TKey>(WireShapes.For<TKey>());
        pairs = (ArrayShape<KeyValuePair<TKey, TValue>>)WireShapes.For<KeyValuePair<TKey, TValue>[]>();
        pairsBody = new PairsBody(pairs);
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: false);
        var int32 = MemberTypeSpec.ForPrimitive(NrbfPrimitive.Int32);
        layout = new ClassLayout(
            WireName,
            inProtocolLibrary: false,
            [VersionMember, ComparerMember, HashSizeMember, PairsMember],
            [int32, comparer.MemberType, int32, pairs.MemberType]);
        emptyLayout = new ClassLayout(
            WireName,
            inProtocolLibrary: false,
            [VersionMember, ComparerMember, HashSizeMember],
            [int32, comparer.MemberType, int32]);
        Layouts = [layout, emptyLayout];
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override object Build(SerializationRecord record, GraphReader reader)
    {
        if (record is not ClassRecord members)
        {
            throw GraphReader.Mismatch(this, record);
        }
        if (members.HasMember(ComparerMember))
        {
            comparer.Check(members.GetRawValue(ComparerMember), reader);
        }

        var pairs = this.pairs.ReadMember(members, PairsMember, reader);
        reader.Charge(FillCost(pairs));
        return Fill(new Dictionary<TKey, TValue>(pairs?.Length ?? 0, SeededKeyComparer<TKey>.Instance), pairs);
    }

    /// <summary>What filling a dictionary with <paramref name="pairs"/> allocates: each entry holds the pair, its hash code and chain link, and a bucket.</summary>
    private static long FillCost(KeyValuePair<TKey, TValue>[]? pairs) => (long)(pairs?.Length ?? 0) * (12 + Unsafe.SizeOf<KeyValuePair<TKey, TValue>>());

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static Dictionary<TKey, TValue> Fill(Dictionary<TKey, TValue> dictionary, KeyValuePair<TKey, TValue>[]? pairs)
    {
        dictionary.EnsureCapacity(pairs?.Length ?? 0);
        foreach (var (key, value) in pairs ?? [])
        {
            if (key is null || !dictionary.TryAdd(key, value))
            {
                throw new CodecException("a dictionary arrived with a missing or repeated key");
            }
        }
        return dictionary;
    }

    /// <summary>
    /// The dictionary is made at its record, so whatever refers to it can hold it; it is filled once its pairs
    /// are complete, which in the servers' layout is after every record of the stream has been read.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override object Build(RecordReader reader, in ObjectHeader header)
    {
        var members = header.Class ?? throw RecordReader.Mismatch(this, header.Kind);
        var filling = new Filling(new Dictionary<TKey, TValue>(SeededKeyComparer<TKey>.Instance));
        for (int i = 0; i < members.Count; i++)
        {
            var name = members.Name(reader.Stream, i);
            if (name.SequenceEqual("Comparer"u8))
            {
                comparer.Check(reader, members.Type(i));
            }
            else if (name.SequenceEqual("KeyValuePairs"u8))
            {
                pairs.BindInto(reader, members.Type(i), filling, ref filling.Pairs!);
            }
            else
            {
                reader.SkipValue(members.Type(i));
            }
        }
        reader.FillLate(filling);
        return filling.Dictionary;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected override void WriteBody(GraphWriter writer, Dictionary<TKey, TValue> value, int objectId)
    {
        // The hash size is the bucket count, which EnsureCapacity(0) reports without changing anything; a
        // dictionary that never had buckets goes without its pairs, one that has them with all it holds.
        int hashSize = value.EnsureCapacity(0);
        writer.BeginClass(hashSize == 0 ? emptyLayout : layout, objectId);
        writer.Output.WriteInt32(ChangeCount(value));
        writer.WriteReference(value.Comparer, comparer);
        writer.Output.WriteInt32(hashSize);
        if (hashSize != 0)
        {
            writer.WriteDerivedReference(value, pairsBody);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    private static extern ref int ChangeCount(Dictionary<TKey, TValue> dictionary);

    private sealed class Filling(Dictionary<TKey, TValue> dictionary) : ILateFill
    {
        public KeyValuePair<TKey, TValue>[]? Pairs;

        public Dictionary<TKey, TValue> Dictionary { get; } = dictionary;

        [MethodImpl(FullyOptimized.AtFirstCall)]
        public void Fill(RecordReader reader)
        {
            reader.Charge(FillCost(Pairs));
            DictionaryShape<TKey, TValue>.Fill(Dictionary, Pairs);
        }
    }

    private sealed class PairsBody(ArrayShape<KeyValuePair<TKey, TValue>> pairs) : IRecordBody
    {
        [MethodImpl(FullyOptimized.AtFirstCall)]
        public void WriteBody(GraphWriter writer, object value, int objectId)
        {
            var dictionary = (Dictionary<TKey, TValue>)value;
            pairs.WriteHead(writer, objectId, dictionary.Count);
            foreach (var pair in dictionary)
            {
                pairs.Element.Write(writer, pair);
            }
        }
    }
}
