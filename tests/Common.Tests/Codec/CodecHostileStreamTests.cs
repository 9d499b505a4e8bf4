using System.Diagnostics;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;
using static Common.Tests.Codec.NrbfStreamBuilder;

namespace Common.Tests.Codec;

/// <summary>
/// Streams made to cost the decoder memory, stack or time (counts the bytes do not back, counts that
/// disagree, deep nesting, broken object ids, foreign names, truncation) are each refused with a
/// <see cref="CodecException"/>, within 64 MB of allocation and well inside a receive thread's patience.
/// </summary>
public class CodecHostileStreamTests
{
    private const long MaxAllocated = 64 << 20;
    private const string Page = "Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP";
    private const string Room = "Common.Protocol.CRoomData4List";
    private const string RoomList = $"System.Collections.Generic.List`1[[{Room}, {CommonLibrary}]]";
    private const string RoomMap = $"System.Collections.Generic.Dictionary`2[[System.Int32, {SystemLibrary}],[{Page}, {CommonLibrary}]]";
    private const string RoomPair = $"System.Collections.Generic.KeyValuePair`2[[System.Int32, {SystemLibrary}],[{Page}, {CommonLibrary}]]";
    private const string TooLarge = "more than its size can justify";
    private const string TooDeep = "deeper than 64 levels";
    private const string Malformed = "malformed";

    // Only a generous bound: a refusal taking anywhere near this long is pathological, not slow.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private static readonly Dictionary<string, (Func<byte[]> Stream, string Reason)> Streams = new()
    {
        ["565 bytes: a list of 100,000,000 items in as many empty slots"] = (() => ListOfEmptySlots(100_000_000, 100_000_000), TooLarge),
        ["1,283 bytes: a list of 200,000,000 items in as many empty slots"] = (() => ListOfEmptySlots(200_000_000, 200_000_000, streamLength: 1_283), TooLarge),
        ["a list of 2,147,483,591 items, the most an array may hold"] = (() => ListOfEmptySlots(2_147_483_591, 2_147_483_591), TooLarge),
        ["3.1 MB: 12.6 million empty slots behind a long text"] = (() => ListOfEmptySlots(0, 12_600_000, streamLength: 3_100_000), TooLarge),
        ["an empty list with an item array of 2,147,483,591 slots"] = (() => ListOfEmptySlots(0, 2_147_483_591), TooLarge),
        ["a dictionary of 100,000,000 empty pairs"] = (() => MapHead(100_000_000).Nulls(100_000_000).End().ToArray(), TooLarge),
        ["20,000 rooms described with no members, each as large as a room"] = (() => ListOfBareRooms(20_000), TooLarge),
        ["a text claiming 2 GB"] = (() => PageHead().Raw(6).Int32(6).Raw(0xFF, 0xFF, 0xFF, 0xFF, 0x07).Raw((byte)'x').End().ToArray(), Malformed),
        ["a primitive array claiming 100,000,000 longs"] = (() => PrimitiveArrayRoot(100_000_000), Malformed),
        ["a class claiming 2,147,483,647 members"] = (() => new NrbfStreamBuilder().Header().Raw(4).Int32(1).Raw(1, (byte)'A').Int32(int.MaxValue).Raw(1, (byte)'B').End().ToArray(), Malformed),
        ["a list claiming more items than its array has slots"] = (() => ListOfEmptySlots(5, 4), "5 items in an array of 4"),
        ["a list claiming a negative count"] = (() => ListOfEmptySlots(-1, 4), "-1 items in an array of 4"),
        ["an array with a null run longer than the array"] = (() => PageHead().ClassArray(5, 4, Room, 2).Nulls(5).End().ToArray(), Malformed),
        ["an array whose slots run past the end record"] = (() => PageHead().ClassArray(5, 4, Room, 2).Nulls(2).End().ToArray(), Malformed),
        ["300,000 arrays nested in place"] = (() => new NrbfStreamBuilder().Header().NestedArrays(1, 300_000, inPlace: true).End().ToArray(), TooDeep),
        ["300,000 arrays each referring to the next"] = (() => new NrbfStreamBuilder().Header().NestedArrays(1, 300_000, inPlace: false).End().ToArray(), TooDeep),
        ["20,000 arrays each referring back to the one before"] = (() => ArraysReferringBack(20_000), "System.Object[]"),
        ["two objects with the same id"] = (() => PageHead().ClassArray(5, 1, Room, 2).Reference(3).SystemClass(3, RoomList).End().ToArray(), Malformed),
        ["a reference to an object that is never written"] = (() => PageHead().ClassArray(5, 1, Room, 2).Reference(99).End().ToArray(), Malformed),
        ["a list whose items refer back to the list"] = (() => PageHead(size: 1).ClassArray(5, 1, Room, 2).Reference(3).End().ToArray(), "still building"),
        ["a type name of generics nested 1,000 deep"] = (() => new NrbfStreamBuilder().Header().SystemClass(1, DeepGenericName(1_000)).End().ToArray(), Malformed),
        ["a type name of 1,000,000 characters"] = (() => new NrbfStreamBuilder().Header().SystemClass(1, new string('A', 1_000_000)).End().ToArray(), "AAAA"),
        ["a header cut short"] = (() => new NrbfStreamBuilder().Header().ToArray()[..9], Malformed),
        ["a stream cut inside a class description"] = (() => PageHead().ToArray()[..60], Malformed),
        ["a stream without its end record"] = (() => PageHead(size: 0).ClassArray(5, 1, Room, 2).Null().ToArray(), Malformed),
    };

    public static TheoryData<string> HostileStreams => [.. Streams.Keys];

    [Theory]
    [MemberData(nameof(HostileStreams))]
    public void A_hostile_stream_is_refused_cheaply(string why)
    {
        var (build, reason) = Streams[why];
        var stream = build();

        var (failure, allocated, elapsed) = Refuse(() => CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream));

        Assert.True(failure.Message.Contains(reason, StringComparison.Ordinal), $"{why}: {failure.Message}");
        Assert.True(allocated < MaxAllocated, $"{why}: {allocated:N0} bytes allocated");
        Assert.True(elapsed < Patience, $"{why}: {elapsed.TotalMilliseconds:N0} ms");
    }

    [Fact]
    public void The_1732_byte_frame_of_a_list_of_2147483591_items_is_refused_cheaply()
    {
        TestCodecKeys.EnsureConfigured();
        var frame = CEncryptor.Encrypt(ListOfEmptySlots(2_147_483_591, 2_147_483_591, streamLength: 1_283), TestCodecKeys.Key, TestCodecKeys.Iv);

        var (failure, allocated, _) = Refuse(() => CEncryptor.Deserialize<PROTOCOL_BASE>(frame));

        Assert.Equal(1_732, frame.Length);
        Assert.Contains(TooLarge, failure.Message, StringComparison.Ordinal);
        Assert.InRange(allocated, 0, 1 << 20);
    }

    [Fact]
    public void The_allowance_still_lets_a_list_keep_65536_spare_slots()
    {
        var page = CEncryptor.DeserializeNoEncrypt<PROTOCOL_G2C_ROOM_LIST_RESP>(ListOfEmptySlots(0, 65_536));

        Assert.Empty(page!.m_vRoomList!);
    }

    [Fact]
    public void Keys_chosen_to_share_one_bucket_are_spread_over_the_received_map()
    {
        // Multiples of the bucket count a map of this size gets: with the default comparer they share one
        // bucket and filling the map took nearly 4 s. Spread, they fill about as many buckets as a random set.
        const int count = 100_000;
        int buckets = new Dictionary<int, PROTOCOL_G2C_ROOM_LIST_RESP>(count).EnsureCapacity(0);
        var stream = MapHead(count)
            .SystemClass(10, RoomPair, Member.Primitive("key", Code.Int32), Member.Class("value", Page, 2)).Int32(0).Null();
        for (int i = 1; i < count; i++)
        {
            stream.ClassWithId(10 + i, 10).Int32(i * buckets).Null();
        }
        var bytes = stream.End().ToArray();

        var map = CEncryptor.DeserializeNoEncrypt<PROTOCOL_L2C_ROOMLIST_RESP>(bytes)!.m_RoomList!;

        int spread = map.Keys.Select(key => (uint)map.Comparer.GetHashCode(key) % (uint)buckets).Distinct().Count();
        Assert.True(spread > count / 2, $"{spread} of {count} keys in distinct buckets");
        Assert.Equal(count, map.Count);
        Assert.True(map.ContainsKey(77 * buckets));
    }

    private static (CodecException Failure, long Allocated, TimeSpan Elapsed) Refuse(Action decode)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        var failure = Assert.Throws<CodecException>(decode);
        return (failure, GC.GetAllocatedBytesForCurrentThread() - before, clock.Elapsed);
    }

    /// <summary>
    /// A room page as a standard writer lays it out up to its list's item array: the list of
    /// <paramref name="size"/> items refers to array 5, and a member the record does not have may carry
    /// <paramref name="padding"/> characters, which the reader skips.
    /// </summary>
    private static NrbfStreamBuilder PageHead(int size = 0, int? padding = null)
    {
        var stream = new NrbfStreamBuilder().Header().Library(2);
        if (padding is { } characters)
        {
            stream.Class(1, Page, 2, Member.SystemClass("m_vRoomList", RoomList), Member.Text("m_sPadding")).Reference(3).Text(4, new string('x', characters));
        }
        else
        {
            stream.Class(1, Page, 2, Member.SystemClass("m_vRoomList", RoomList)).Reference(3);
        }
        return stream.SystemClass(3, RoomList,
            Member.Class("_items", $"{Room}[]", 2),
            Member.Primitive("_size", Code.Int32),
            Member.Primitive("_version", Code.Int32))
            .Reference(5).Int32(size).Int32(0);
    }

    /// <summary>A list of <paramref name="size"/> items whose array has <paramref name="capacity"/> slots, all one null run.</summary>
    private static byte[] ListOfEmptySlots(int size, int capacity, int streamLength = 0)
    {
        byte[] Build(int? padding) => PageHead(size, padding).ClassArray(5, capacity, Room, 2).Nulls(capacity).End().ToArray();

        var stream = Build(null);
        if (streamLength > 0)
        {
            // Longer padding may take another byte of length prefix.
            int padding = streamLength - Build(0).Length;
            stream = Build(padding);
            stream = stream.Length == streamLength ? stream : Build(padding - (stream.Length - streamLength));
            Assert.Equal(streamLength, stream.Length);
        }
        return stream;
    }

    /// <summary>A list of rooms each written with a class description of no members, after one room described in full.</summary>
    private static byte[] ListOfBareRooms(int count)
    {
        var stream = PageHead(count).ClassArray(5, count, Room, 2);
        for (int i = 0; i < count; i++)
        {
            stream.Reference(10 + i);
        }
        stream.Class(10, Room, 2);
        for (int i = 1; i < count; i++)
        {
            stream.ClassWithId(10 + i, 10);
        }
        return stream.End().ToArray();
    }

    /// <summary>A room-list answer whose map's pairs are in array 4, of <paramref name="count"/> slots; the slots follow.</summary>
    private static NrbfStreamBuilder MapHead(int count) => new NrbfStreamBuilder()
        .Header()
        .Library(2)
        .Class(1, "Common.Protocol.PROTOCOL_L2C_ROOMLIST_RESP", 2, Member.SystemClass("m_RoomList", RoomMap))
        .Reference(3)
        .SystemClass(3, RoomMap,
            Member.Primitive("Version", Code.Int32),
            Member.Primitive("HashSize", Code.Int32),
            Member.SystemClass("KeyValuePairs", $"{RoomPair}[]"))
        .Int32(0).Int32(3).Reference(4)
        .SystemClassArray(4, count, RoomPair);

    private static byte[] PrimitiveArrayRoot(int length) =>
        new NrbfStreamBuilder().Header().Raw(15).Int32(1).Int32(length).Raw(Code.Int64).Int64(1).End().ToArray();

    /// <summary>Arrays written first-to-last, each holding the one before: the root is the last, so the chain runs backwards.</summary>
    private static byte[] ArraysReferringBack(int count)
    {
        var stream = new NrbfStreamBuilder().Header(rootId: count).Raw(16).Int32(1).Int32(0);
        for (int id = 2; id <= count; id++)
        {
            stream.Raw(16).Int32(id).Int32(1).Reference(id - 1);
        }
        return stream.End().ToArray();
    }

    private static string DeepGenericName(int depth)
    {
        var name = "System.Int32";
        for (int i = 0; i < depth; i++)
        {
            name = $"System.Collections.Generic.List`1[[{name}, {SystemLibrary}]]";
        }
        return name;
    }
}
