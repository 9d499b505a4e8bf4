/*
 * Feeds hand-built record streams to CEncryptor.DeserializeNoEncrypt and checks either the object
 * that comes back or the CodecException that refuses it. NrbfStreamBuilder writes the records one
 * by one, so a test can choose ids, member order and type names that CEncryptor's own writer would
 * not produce. The private helpers build a room page, a room list or a card that is valid except
 * for the part a test varies. Most refusal tests also look for a fragment of the message, so a
 * stream refused for some other reason does not pass. Where a stream must first be valid, the test
 * reads it successfully before it damages or reuses it.
 */
using System.Reflection;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;
using static Common.Tests.Codec.NrbfStreamBuilder;

namespace Common.Tests.Codec;

/// <summary>
/// The reader accepts every record form a standard writer uses (other ids and library versions, members in
/// any order, forward and backward references, shared class descriptions, null runs), and refuses any
/// stream that names a type outside the allow-list or breaks the limits, with one exception type.
/// </summary>
public class CodecReaderTests
{
    private const string Category = "Common.Protocol.ePROTOCOL_CATEGORY";
    /// <summary>
    /// A generic type's name carries each argument with its library in double brackets. The reader
    /// has to take this nested name apart to learn the item type, so the text must match the
    /// runtime's form exactly.
    /// </summary>
    private const string RoomList = $"System.Collections.Generic.List`1[[Common.Protocol.CRoomData4List, {CommonLibrary}]]";
    private const string Card = "Common.Protocol.CCard";
    private const string Suit = "Common.Util.eCardSuits";
    private const string Rank = "Common.Util.eCardRank";

    [Fact]
    public void Members_in_another_order_under_another_library_version_fill_every_field()
    {
        // The root is object 5 and the library is 9, so a reader that counted on ids 1 and 2 would
        // fail here. Values carry no names and follow the declared member order: 8 for
        // m_PacketIndex, 51 for m_Category, then 77 for m_UserSeq.
        var stream = new NrbfStreamBuilder()
            .Header(rootId: 5)
            .Library(9, "Common, Version=3.2.0.0, Culture=neutral, PublicKeyToken=null")
            .Class(5, "Common.Protocol.PROTOCOL_C2L_LOGOUT_REQ", 9,
                Member.Primitive("m_PacketIndex", Code.UInt16),
                Member.Class("m_Category", Category, 9),
                Member.Primitive("m_UserSeq", Code.Int64))
            .UInt16(8)
            .Enum(-6, Category, 9, Code.UInt16, 51)
            .Int64(77)
            .End()
            .ToArray();

        var logout = Assert.IsType<PROTOCOL_C2L_LOGOUT_REQ>(CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream));

        Assert.Equal((77L, ePROTOCOL_CATEGORY.CL_AUTH, (ushort)8), (logout.m_UserSeq, logout.m_Category, logout.m_PacketIndex));
    }

    [Fact]
    public void References_shared_descriptions_and_null_runs_of_a_standard_writer_are_bound()
    {
        // Of the 300 array slots the first four are written as room 7, null, room 8 and room 7
        // again, and the other 296 are one run of nulls. The size of 4 cuts the list off before
        // that run.
        var page = CEncryptor.DeserializeNoEncrypt<PROTOCOL_G2C_ROOM_LIST_RESP>(RoomPage(size: 4, arrayLength: 300));

        var rooms = page!.m_vRoomList!;
        Assert.Equal(4, rooms.Count);
        Assert.Null(rooms[1]);
        // Slots 0 and 3 both refer to object 7, so they must give one instance and not two equal
        // copies.
        Assert.Same(rooms[0], rooms[3]);
        Assert.Equal(("A", "제목", 7), (rooms[0].m_RoomId, rooms[0].m_sTitle, rooms[0].m_iMaxMember));
        // Room 8 has no class description of its own and takes its member list from room 7. Its
        // title is a reference to text 11, which was written inside room 7.
        Assert.Equal((null, "제목", 5L), (rooms[2].m_RoomId, rooms[2].m_sTitle, rooms[2].m_MinBetMoney));
        Assert.Equal((ePROTOCOL_CATEGORY.CSC_ROOM, (ushort)22), (page.m_Category, page.m_PacketIndex));
    }

    /// <summary>Layouts a standard writer may use but the servers' does not: the one pass gives up, and the general reading reads them.</summary>
    public static TheoryData<string, byte[]> OtherLayouts => new()
    {
        { "a list holding its item array in place", ListOfRooms(RoomPageHead().Reference(3)).ClassArray(6, 0, Room, 2).Int32(0).Int32(0).End().ToArray() },
        {
            "a member the record does not have refers to a text written later",
            ListOfRooms(RoomPageHead(Member.Text("m_sRetired")).Reference(3).Reference(4)).Null().Int32(0).Int32(0).Text(4, "x").End().ToArray()
        },
    };

    /// <summary>
    /// In the first row the array record stands where the list's _items value is expected to be a
    /// reference. In the second, a member unknown to the record refers to text 4, which follows
    /// only after the list, so the reference has to be left open until the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherLayouts))]
    public void A_stream_in_another_layout_is_read_the_general_way(string why, byte[] stream)
    {
        // The shape is fetched for the same class that the public call decodes, so the direct call
        // to ReadInOnePass below tries the same reading.
        var shape = (ReferenceShape<PROTOCOL_G2C_ROOM_LIST_RESP>)WireShapes.For<PROTOCOL_G2C_ROOM_LIST_RESP>();

        var page = CEncryptor.DeserializeNoEncrypt<PROTOCOL_G2C_ROOM_LIST_RESP>(stream);

        // The list pattern matches only a list that is present and has no items; a null list would
        // fail.
        Assert.True(page is { m_vRoomList: [] }, why);
        // This shows that the page above came from the general reading. Without it the test would
        // still pass if the one pass accepted these layouts, and the fallback would go untested.
        Assert.Throws<CodecException>(() => RecordReader.ReadInOnePass(stream, stream.Length, shape));
    }

    /// <summary>
    /// The lengths differ on purpose: the first takes 6 bytes in UTF-8, while the second repeats 18
    /// bytes 40 times and takes 720. Lengths above 127 need more than one byte in the stream's
    /// length prefix, so both prefix forms are covered.
    /// </summary>
    public static TheoryData<string> Nicknames => ["친구", string.Concat(Enumerable.Repeat("아주 긴 별명 ", 40))];

    [Theory]
    [MemberData(nameof(Nicknames))]
    public void A_text_that_is_not_utf8_fails_to_decode(string nickname)
    {
        var stream = CEncryptor.SerializeNoEncrypt(new PROTOCOL_C2L_FRIEND_SEARCH_REQ { m_FriendNickname = nickname });
        int text = stream.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(nickname));
        // The undamaged stream has to decode first, so that the failure below can only come from
        // the changed byte.
        Assert.Equal(nickname, CEncryptor.DeserializeNoEncrypt<PROTOCOL_C2L_FRIEND_SEARCH_REQ>(stream)!.m_FriendNickname);

        // This overwrites the second byte of the first three-byte character. 0xFF occurs nowhere
        // in valid UTF-8, and since the length stays the same, the records around the text are
        // still well formed.
        stream[text + 1] = 0xFF;

        Assert.Throws<CodecException>(() => CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream));
    }

    [Fact]
    public void A_record_read_before_under_its_base_is_refused_where_an_unrelated_class_is_declared()
    {
        var stream = CEncryptor.SerializeNoEncrypt(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = 5 });
        // This read must come first. It lets the reader meet the logout class where the base is
        // declared, and whatever it keeps from that must not let the same class through in the
        // next call.
        Assert.Equal(5, Assert.IsType<PROTOCOL_C2L_LOGOUT_REQ>(CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream)).m_UserSeq);

        Assert.Throws<CodecException>(() => CEncryptor.DeserializeNoEncrypt<PROTOCOL_C2L_KEEP_ALIVE_NTF>(stream));
    }

    /// <summary>Cards whose rank refers to a class described earlier in the stream instead of its own.</summary>
    public static TheoryData<string, byte[]> RanksOfAnotherClass => new()
    {
        { "the suit's enumeration", CardWithRank(card => card.ClassWithId(-4, -3).Value(Code.Byte, 11)) },
        {
            "the card's record",
            CardWithRank(card => card.ClassWithId(-4, 1).ClassWithId(-5, -3).Value(Code.Byte, 1).ClassWithId(-6, -3).Value(Code.Byte, 2))
        },
    };

    /// <summary>
    /// Both rows reuse an earlier description by its object id. ClassWithId(-4, -3) borrows the
    /// suit's class and gives it 11, a number that is valid for a rank, so the class and not the
    /// number must cause the refusal. ClassWithId(-4, 1) borrows the card's own class and therefore
    /// has to supply two member values, both suits.
    /// </summary>
    [Theory]
    [MemberData(nameof(RanksOfAnotherClass))]
    public void An_enumeration_value_of_a_class_described_before_is_refused_unless_it_is_the_declared_one(string whose, byte[] stream)
    {
        // The same card with a properly described rank is read first, which shows that the
        // builder's card is sound: suit 4 is Heart and rank 11 is Jack.
        var card = CEncryptor.DeserializeNoEncrypt<CCard>(CardWithRank(card => card.Enum(-4, Rank, 2, Code.Byte, 11)));
        Assert.Equal((eCardSuits.Heart, eCardRank.Jack), (card!.m_eCardSuits, card.m_eRank));

        var failure = Assert.Throws<CodecException>(() => CEncryptor.DeserializeNoEncrypt<CCard>(stream));

        // The message has to name the declared rank type, which ties the failure to that member
        // and not to the suit before it.
        Assert.True(failure.Message.Contains(Rank, StringComparison.Ordinal), $"a rank of {whose}: {failure.Message}");
    }

    [Fact]
    public void A_stream_without_a_root_object_decodes_to_null()
    {
        // Root id 0 stands for no object, so the stream holds just a header, a null record and the
        // end record.
        var stream = new NrbfStreamBuilder().Header(rootId: 0).Null().End().ToArray();

        Assert.Null(CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream));
        // Writing null must give the same bytes, so both directions agree on how an absent record
        // looks.
        Assert.Equal(stream, CEncryptor.SerializeNoEncrypt<PROTOCOL_BASE>(null));
    }

    /// <summary>
    /// Each row holds a label, a stream and a fragment the message must contain. For a forbidden
    /// type the fragment is the type's name; for a member with the wrong number type it is the type
    /// that was expected, such as System.Int64 where the stream declares Int32. Malformed streams
    /// share one word, since a cut or garbled stream has no type to name.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "a process object as the root", new NrbfStreamBuilder().Header().SystemClass(1, "System.Diagnostics.Process").End().ToArray(), "System.Diagnostics.Process" },
        { "a file object as the root", new NrbfStreamBuilder().Header().SystemClass(1, "System.IO.FileInfo", Member.Text("OriginalPath")).Text(2, "/etc").End().ToArray(), "System.IO.FileInfo" },
        {
            "a root of a class that is not a packet record",
            new NrbfStreamBuilder().Header().Library(2).Class(1, "Common.Protocol.CInfoBlind", 2).End().ToArray(),
            "Common.Protocol.CInfoBlind"
        },
        {
            "a 32-bit user sequence number",
            new NrbfStreamBuilder().Header().Library(2)
                .Class(1, "Common.Protocol.PROTOCOL_C2L_LOGOUT_REQ", 2, Member.Primitive("m_UserSeq", Code.Int32)).Int32(5)
                .End().ToArray(),
            "System.Int64"
        },
        {
            "an enumeration with a foreign underlying type",
            new NrbfStreamBuilder().Header().Library(2)
                .Class(1, "Common.Protocol.PROTOCOL_C2L_LOGOUT_REQ", 2, Member.Class("m_Category", Category, 2))
                .Enum(3, Category, 2, Code.Int32, 51)
                .End().ToArray(),
            "System.UInt16"
        },
        {
            "a list of objects where a list of rooms is declared",
            RoomPageWithList($"System.Collections.Generic.List`1[[System.Object, {SystemLibrary}]]"),
            "System.Object"
        },
        {
            "a list of a system type that is not allowed",
            RoomPageWithList($"System.Collections.Generic.List`1[[System.Diagnostics.Process, System, Version=4.0.0.0]]"),
            "System.Diagnostics.Process"
        },
        { "a list claiming more items than its array", RoomPage(size: 5, arrayLength: 4), "5 items in an array of 4" },
        { "a list whose array declares a hundred million slots", RoomPage(size: 4, arrayLength: 100_000_000), "more than its size can justify" },
        {
            "an enumeration described as the writer describes it, in a library the stream never names",
            new NrbfStreamBuilder().Header(rootId: 1).Library(2, CommonLibrary)
                .Class(1, "Common.Protocol.PROTOCOL_C2L_LOGOUT_REQ", 2,
                    Member.Primitive("m_UserSeq", Code.Int64), Member.Class("m_Category", Category, 2), Member.Primitive("m_PacketIndex", Code.UInt16))
                .Int64(5).Enum(-3, Category, 9, Code.UInt16, 51).UInt16(8)
                .End().ToArray(),
            "malformed"
        },
        { "bytes that are no record stream", "not a stream"u8.ToArray(), "malformed" },
        { "a stream cut short", RoomPage(size: 4, arrayLength: 300)[..^20], "malformed" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_stream_outside_the_allow_list_or_the_limits_fails_to_decode(string why, byte[] stream, string reason)
    {
        // The counter covers this thread alone and does not fall when garbage is collected, so
        // tests running in parallel cannot disturb the difference taken below. The streams were
        // built before this point and are not counted.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        var failure = Assert.Throws<CodecException>(() => CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream));

        Assert.True(failure.Message.Contains(reason, StringComparison.Ordinal), $"{why}: {failure.Message}");
        // The bound is 16 MiB. An array of a hundred million references would take about 800 MB in
        // a 64-bit process, so the claimed length has to be refused before the array is allocated.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 16 << 20);
    }

    /// <summary>
    /// In both rows the field holds a forward reference to object 3, so the class of the value is
    /// not known when the field is read and has to be checked once the object arrives. CInfoBlind
    /// is a record class that other fields may hold; it is refused here because it is no
    /// CPlayerInfo.
    /// </summary>
    public static TheoryData<string, byte[], string> RefusedInRecordFields => new()
    {
        {
            "a file object in a record field",
            new NrbfStreamBuilder().Header().Library(2)
                .Class(1, "Common.Protocol.CRoomUserData", 2, Member.Class("m_PlayerInfo", "Common.Protocol.CPlayerInfo", 2))
                .Reference(3)
                .SystemClass(3, "System.IO.FileInfo", Member.Text("OriginalPath"), Member.Text("FullPath"))
                .Text(4, "/etc/passwd").Reference(4)
                .End().ToArray(),
            "System.IO.FileInfo"
        },
        {
            "a record of an unrelated class in a record field",
            new NrbfStreamBuilder().Header().Library(2)
                .Class(1, "Common.Protocol.CRoomUserData", 2, Member.Class("m_PlayerInfo", "Common.Protocol.CPlayerInfo", 2))
                .Reference(3)
                .Class(3, "Common.Protocol.CInfoBlind", 2, Member.Primitive("level", Code.Int16)).Value(Code.Int16, 1)
                .End().ToArray(),
            "Common.Protocol.CInfoBlind"
        },
    };

    [Theory]
    [MemberData(nameof(RefusedInRecordFields))]
    public void A_record_field_holding_a_type_outside_the_allow_list_fails_to_decode(string why, byte[] stream, string reason)
    {
        // The root is decoded as CRoomUserData itself, so the root is acceptable and the refusal
        // must come from its field.
        var failure = Assert.Throws<CodecException>(() => CEncryptor.DeserializeNoEncrypt<CRoomUserData>(stream));

        Assert.True(failure.Message.Contains(reason, StringComparison.Ordinal), $"{why}: {failure.Message}");
    }

    [Fact]
    public void A_dictionary_with_a_comparer_that_is_not_a_default_one_fails_to_decode()
    {
        // Apart from the comparer, this is an ordinary empty dictionary: HashSize is 0 and there
        // is no KeyValuePairs member, just as the writer leaves it out. The comparer is a string
        // comparer under integer keys, written as object 4 after the dictionary that refers to it.
        var stream = new NrbfStreamBuilder().Header().Library(2)
            .Class(1, "Common.Protocol.PROTOCOL_L2C_ROOMLIST_RESP", 2,
                Member.SystemClass("m_RoomList", $"System.Collections.Generic.Dictionary`2[[System.Int32, {SystemLibrary}],[Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP, {CommonLibrary}]]"))
            .Reference(3)
            .SystemClass(3, $"System.Collections.Generic.Dictionary`2[[System.Int32, {SystemLibrary}],[Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP, {CommonLibrary}]]",
                Member.Primitive("Version", Code.Int32), Member.SystemClass("Comparer", "System.Collections.Generic.NonRandomizedStringEqualityComparer"), Member.Primitive("HashSize", Code.Int32))
            .Int32(0).Reference(4).Int32(0)
            .SystemClass(4, "System.Collections.Generic.NonRandomizedStringEqualityComparer")
            .End().ToArray();

        Assert.Throws<CodecException>(() => CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(stream));
    }

    /// <summary>
    /// A room page as a standard writer lays it out: the list referred to before it is written, the item
    /// array with a shared room, an empty slot and a long null run, the second room reusing the first's
    /// class description and referring back to its title text.
    /// </summary>
    private static byte[] RoomPage(int size, int arrayLength) => new NrbfStreamBuilder()
        .Header()
        .Library(2)
        .Class(1, "Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP", 2,
            Member.SystemClass("m_vRoomList", RoomList),
            Member.Class("m_eResult", "Common.Protocol.eResult_Game", 2),
            Member.Class("m_Category", Category, 2),
            Member.Primitive("m_PacketIndex", Code.UInt16))
        .Reference(3)
        .Enum(-4, "Common.Protocol.eResult_Game", 2, Code.Int32, 0)
        .Enum(-4, Category, 2, Code.UInt16, 2)
        .UInt16(22)
        .SystemClass(3, RoomList,
            Member.Class("_items", "Common.Protocol.CRoomData4List[]", 2),
            Member.Primitive("_size", Code.Int32),
            Member.Primitive("_version", Code.Int32))
        .Reference(6).Int32(size).Int32(7)
        .ClassArray(6, arrayLength, "Common.Protocol.CRoomData4List", 2)
        .Reference(7).Null().Reference(8).Reference(7).Nulls(arrayLength - 4)
        .Class(7, "Common.Protocol.CRoomData4List", 2,
            Member.Text("m_RoomId"), Member.Text("m_sTitle"),
            Member.Primitive("m_iMemberCount", Code.Int32), Member.Primitive("m_iMaxMember", Code.Int32), Member.Primitive("m_MinBetMoney", Code.Int64))
        .Text(10, "A").Text(11, "제목").Int32(1).Int32(7).Int64(1000)
        .ClassWithId(8, 7)
        .Null().Reference(11).Int32(2).Int32(5).Int64(5)
        .End()
        .ToArray();

    /// <summary>
    /// The rows come from ProtocolLibrary.Types, so a class added to that list is tested without a
    /// change here. Enumerations are left out because they cannot be the root record.
    /// </summary>
    public static TheoryData<Type> RecordClasses => [.. ProtocolLibrary.Types.Where(type => !type.IsEnum)];

    /// <summary>
    /// As the servers' formatter makes objects, without a constructor: a class whose constructor or field initialisers
    /// set anything (a list made empty, a category set, a field never sent) must arrive with every field zero.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordClasses))]
    public void A_record_described_without_members_arrives_with_every_field_zero(Type record)
    {
        // The class is described with no members, so the stream assigns nothing and any value
        // found later was set by code that ran while the object was made.
        var stream = new NrbfStreamBuilder().Header().Library(2).Class(1, record.FullName!, 2).End().ToArray();

        // The class is known only at run time, so the generic method is closed over it by
        // reflection. The parameter list picks the byte array overload.
        var value = typeof(CEncryptor).GetMethod(nameof(CEncryptor.DeserializeNoEncrypt), [typeof(byte[])])!
            .MakeGenericMethod(record).Invoke(null, [stream]);

        Assert.IsType(record, value);
        // GetFields does not return the private fields of base classes, so the loop visits each
        // class up to object and asks for its declared fields only.
        for (var type = record; type != typeof(object); type = type!.BaseType)
        {
            foreach (var field in type!.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A value type is compared with its default instance, for example 0 for an int,
                // and a reference type with null. An optional value also works, because creating
                // an empty one yields null.
                Assert.True(Equals(field.GetValue(value), field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null), $"{type.Name}.{field.Name}");
            }
        }
    }

    /// <summary>
    /// The name of a single room; adding square brackets gives the name of the item array's type.
    /// </summary>
    private const string Room = "Common.Protocol.CRoomData4List";

    /// <summary>A room page whose first member is its room list, then <paramref name="more"/>; the values follow.</summary>
    private static NrbfStreamBuilder RoomPageHead(params Member[] more) => new NrbfStreamBuilder()
        .Header()
        .Library(2)
        .Class(1, "Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP", 2, [Member.SystemClass("m_vRoomList", RoomList), .. more]);

    /// <summary>The head of room list 3, up to its member values.</summary>
    private static NrbfStreamBuilder ListOfRooms(NrbfStreamBuilder stream) => stream.SystemClass(3, RoomList,
        Member.Class("_items", $"{Room}[]", 2), Member.Primitive("_size", Code.Int32), Member.Primitive("_version", Code.Int32));

    /// <summary>
    /// The given name is used for both the member and the object, so the two agree and only the
    /// item type can be at fault. The list claims no items and has no array, which keeps other
    /// checks from failing first.
    /// </summary>
    private static byte[] RoomPageWithList(string listName) => new NrbfStreamBuilder()
        .Header()
        .Library(2)
        .Class(1, "Common.Protocol.PROTOCOL_G2C_ROOM_LIST_RESP", 2, Member.SystemClass("m_vRoomList", listName))
        .Reference(3)
        .SystemClass(3, listName, Member.Primitive("_size", Code.Int32)).Int32(0)
        .End()
        .ToArray();

    /// <summary>A heart card as the writer describes it, its suit's class described in full, its rank as given.</summary>
    private static byte[] CardWithRank(Func<NrbfStreamBuilder, NrbfStreamBuilder> rank) =>
        rank(new NrbfStreamBuilder().Header().Library(2)
                .Class(1, Card, 2, Member.Class("m_eCardSuits", Suit, 2), Member.Class("m_eRank", Rank, 2))
                .Enum(-3, Suit, 2, Code.Byte, 4))
            .End()
            .ToArray();
}
