/*
 * Pins the exact form of the streams CEncryptor writes: ids, member order, type names and record
 * kinds. One test compares a whole stream byte for byte with one built by NrbfStreamBuilder; the
 * others read the stream with the platform's NrbfDecoder and look at single records. Walk follows
 * a path of member names and array indexes from the root to the record under test. Because
 * NrbfDecoder shares no code with the codec, a mistake made alike in the codec's writer and reader
 * still shows here.
 */
using System.Formats.Nrbf;
using Benchmarks;
using Common.Protocol;
using Common.Util;
using static Common.Tests.Codec.NrbfStreamBuilder;

namespace Common.Tests.Codec;

/// <summary>The writer's streams have the layout every peer's standard reader expects.</summary>
public class CodecStreamLayoutTests
{
    /// <summary>
    /// The generic type's name without its arguments; the expected names below add them in double
    /// brackets, each with its library.
    /// </summary>
    private const string ListOf = "System.Collections.Generic.List`1";

    [Fact]
    public void A_logout_request_is_written_as_the_reference_stream()
    {
        // All eight bytes differ, so a wrong byte order or a shortened number changes the stream.
        // Numbers are stored lowest byte first, which makes this one 08 07 06 05 04 03 02 01.
        const long userSeq = 0x0102030405060708;
        // Object ids are part of the comparison: the root is 1, the library 2 and the enumeration
        // value -3, negative because it is a value written in place. The test sets only the user
        // number, so 51 and 8 are what the record class itself supplies.
        var expected = new NrbfStreamBuilder()
            .Header(rootId: 1)
            .Library(2, CommonLibrary)
            .Class(1, "Common.Protocol.PROTOCOL_C2L_LOGOUT_REQ", 2,
                Member.Primitive("m_UserSeq", Code.Int64),
                Member.Class("m_Category", "Common.Protocol.ePROTOCOL_CATEGORY", 2),
                Member.Primitive("m_PacketIndex", Code.UInt16))
            .Int64(userSeq)
            .Enum(-3, "Common.Protocol.ePROTOCOL_CATEGORY", 2, Code.UInt16, 51)
            .UInt16(8)
            .End()
            .ToArray();

        var stream = CEncryptor.SerializeNoEncrypt(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = userSeq });

        Assert.Equal(expected, stream);
        // The equality above only shows that writer and builder agree. Reading the stream with the
        // platform's decoder shows that it is also valid and means what was intended.
        var root = Decode(stream);
        Assert.Equal(SerializationRecordType.ClassWithMembersAndTypes, root.RecordType);
        Assert.Equal("Common.Protocol.PROTOCOL_C2L_LOGOUT_REQ", root.TypeName.FullName);
        Assert.Equal(CommonLibrary, root.TypeName.AssemblyName!.FullName);
        Assert.Equal(["m_UserSeq", "m_Category", "m_PacketIndex"], root.MemberNames);
        Assert.Equal(userSeq, root.GetInt64("m_UserSeq"));
        var category = root.GetClassRecord("m_Category")!;
        Assert.Equal("Common.Protocol.ePROTOCOL_CATEGORY", category.TypeName.FullName);
        // An enumeration is written as a class with one member, named after the field in which the
        // runtime keeps an enumeration's number.
        Assert.Equal(["value__"], category.MemberNames);
        Assert.Equal((ushort)51, category.GetUInt16("value__"));
        Assert.Equal((ushort)8, root.GetUInt16("m_PacketIndex"));
    }

    /// <summary>
    /// In each row m_Category and m_PacketIndex come last, because PROTOCOL_BASE declares them.
    /// Moving a field within a record class changes these lists and the bytes that peers receive.
    /// </summary>
    public static TheoryData<PROTOCOL_BASE, string[]> MemberOrders => new()
    {
        { CodecSamples.KeepAlive(), ["m_UserSeq", "m_Category", "m_PacketIndex"] },
        {
            CodecSamples.SevenPokerRoomState(),
            ["m_TurnUserSeq", "m_NextUserSeq", "m_eRoundState", "m_eRoundTurn", "m_TotalBetMoney", "m_OpenCardList",
                "m_TurnEndTime", "m_BettingData", "m_StartBetMoneyList", "m_Category", "m_PacketIndex"]
        },
        { CodecSamples.LobbyRoomList(2), ["m_eGameType", "m_eSubType", "m_RoomList", "m_eResult", "m_Category", "m_PacketIndex"] },
    };

    [Theory]
    [MemberData(nameof(MemberOrders))]
    public void Members_go_own_fields_first_and_the_base_fields_last(PROTOCOL_BASE record, string[] expected)
    {
        Assert.Equal(expected, Decode(CEncryptor.SerializeNoEncrypt(record)).MemberNames);
    }

    /// <summary>
    /// Each row gives a label, a record, the path to one object inside it, and that object's
    /// expected type name and members. A step such as "0" is an index into an array. The empty
    /// dictionary differs from the filled one by having no KeyValuePairs member, and the comparer
    /// is an object with no members at all.
    /// </summary>
    public static TheoryData<string, object, string[], string, string[]> SystemObjects => new()
    {
        {
            "list of records", CodecSamples.SevenPokerRoomState(), ["m_OpenCardList"],
            $"{ListOf}[[Common.Protocol.CSevenPokerOpenCard, {CommonLibrary}]]", ["_items", "_size", "_version"]
        },
        {
            "list of long", new CTournamentDetail { m_RewardChip = [1] }, ["m_RewardChip"],
            $"{ListOf}[[System.Int64, {SystemLibrary}]]", ["_items", "_size", "_version"]
        },
        {
            "dictionary", CodecSamples.LobbyRoomList(2), ["m_RoomList"],
            $"System.Collections.Generic.Dictionary`2[[System.Int32, {SystemLibrary}],[Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP, {CommonLibrary}]]",
            ["Version", "Comparer", "HashSize", "KeyValuePairs"]
        },
        {
            "empty dictionary", new PROTOCOL_L2C_ROOMLIST_RESP { m_RoomList = [] }, ["m_RoomList"],
            $"System.Collections.Generic.Dictionary`2[[System.Int32, {SystemLibrary}],[Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP, {CommonLibrary}]]",
            ["Version", "Comparer", "HashSize"]
        },
        {
            "dictionary comparer", CodecSamples.LobbyRoomList(2), ["m_RoomList", "Comparer"],
            $"System.Collections.Generic.GenericEqualityComparer`1[[System.Int32, {SystemLibrary}]]", []
        },
        {
            "dictionary entry", CodecSamples.LobbyRoomList(2), ["m_RoomList", "KeyValuePairs", "0"],
            $"System.Collections.Generic.KeyValuePair`2[[System.Int32, {SystemLibrary}],[Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP, {CommonLibrary}]]",
            ["key", "value"]
        },
        {
            "reference pair", new PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP { m_Lists = [Tuple.Create(1L, 2)] }, ["m_Lists", "_items", "0"],
            $"System.Tuple`2[[System.Int64, {SystemLibrary}],[System.Int32, {SystemLibrary}]]", ["m_Item1", "m_Item2"]
        },
        {
            "value pair", new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_vReward = [(1, 2L)] }, ["m_vReward", "_items", "0"],
            $"System.ValueTuple`2[[System.Int32, {SystemLibrary}],[System.Int64, {SystemLibrary}]]", ["Item1", "Item2"]
        },
    };

    [Theory]
    [MemberData(nameof(SystemObjects))]
    public void Objects_carry_their_standard_names_and_members(string why, object record, string[] path, string typeName, string[] members)
    {
        var found = Walk(Decode(CEncryptor.SerializeNoEncrypt(record)), path);

        Assert.True(found.TypeName.FullName == typeName, $"{why}: {found.TypeName.FullName}");
        // The comparison includes the order, because values are stored in member order without
        // names beside them.
        Assert.Equal(members, found.MemberNames);
        // The prefix looks at the outermost type only, so a list of Common records still counts as
        // a system class. Such a class is written without a library id, which is why its record
        // kind differs.
        var expectedKind = typeName.StartsWith("Common.", StringComparison.Ordinal)
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes;
        Assert.Equal(expectedKind, found.RecordType);
    }

    [Fact]
    public void A_list_writes_its_whole_capacity_and_its_count()
    {
        // Two rooms in a list with room for ten give an array of ten slots, eight of them null,
        // next to a _size of 2. These are the list's own private fields, which a standard reader
        // puts back as they are.
        var page = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = new List<CRoomData4List>(10) { new(), new() } };

        var list = Decode(CEncryptor.SerializeNoEncrypt(page)).GetClassRecord("m_vRoomList")!;

        var items = (SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!;
        Assert.Equal(10, items.Length);
        Assert.Equal(2, list.GetInt32("_size"));
        Assert.Equal($"Common.Protocol.CRoomData4List[]", items.TypeName.FullName);
    }

    [Fact]
    public void A_text_used_twice_is_written_once()
    {
        const string title = "같은 제목";
        // Both rooms hold the same string object, so the second title must become a reference to
        // the first.
        var page = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [new() { m_sTitle = title }, new() { m_sTitle = title }] };

        var stream = CEncryptor.SerializeNoEncrypt(page);

        var encoded = System.Text.Encoding.UTF8.GetBytes(title);
        Assert.Equal(1, Occurrences(stream, encoded));
        // The single copy is only useful if the reference resolves, so the title is read back from
        // the second room.
        Assert.Equal(title, CEncryptor.DeserializeNoEncrypt<PROTOCOL_G2C_ROOM_LIST_RESP>(stream)!.m_vRoomList![1].m_sTitle);
    }

    /// <summary>
    /// The root of the stream must be a class record; the decoder throws for another kind of root.
    /// </summary>
    private static ClassRecord Decode(byte[] stream) => NrbfDecoder.DecodeClassRecord(new MemoryStream(stream));

    /// <summary>
    /// Goes one step down per path entry. For m_RoomList, KeyValuePairs, "0" it takes the
    /// dictionary from the root, then its entry array, then the first entry. The path has to end at
    /// a class record, since the final cast throws on an array.
    /// </summary>
    private static ClassRecord Walk(ClassRecord record, string[] path)
    {
        SerializationRecord current = record;
        foreach (var step in path)
        {
            // Whether a step is an index or a member name depends on the record reached so far,
            // not on how the step looks.
            current = current is SZArrayRecord<SerializationRecord> array
                ? array.GetArray()[int.Parse(step, System.Globalization.CultureInfo.InvariantCulture)]!
                : (SerializationRecord)((ClassRecord)current).GetRawValue(step)!;
        }
        return (ClassRecord)current;
    }

    /// <summary>
    /// Counts matches that may overlap. The needle must not be empty, as an empty one matches at
    /// every position.
    /// </summary>
    private static int Occurrences(byte[] haystack, byte[] needle)
    {
        int count = 0;
        // The search resumes one byte after the last match, and its result is relative to that
        // point. After a match at 10 the search starts at 11, and a result of 4 means position 15.
        // A result of -1 is passed on unchanged so that the loop ends.
        for (int at = haystack.AsSpan().IndexOf(needle); at >= 0; at = haystack.AsSpan(at + 1).IndexOf(needle) is var next and >= 0 ? at + 1 + next : -1)
        {
            count++;
        }
        return count;
    }
}
