/*
 * Both theories end in AssertSameBytes, which serialises one object with .NET's BinaryFormatter
 * and with CEncryptor.SerializeNoEncrypt, and fails at the first byte that differs. It then reads
 * the formatter's stream back through CEncryptor and compares the result with the source object by
 * StructuralEquality. One theory gets class names and fills the classes from fixed seeds; the
 * other gets finished objects, including those of Particulars, which rely on shared instances or
 * on the leftover inner state of a collection.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization.Formatters.Binary;
using Benchmarks;
using Common.Protocol;
using Common.Tests.Catalogue;
using Common.Tests.Catalogue.RoundTrip;
using Common.Util;

namespace Common.Tests.Codec;

/// <summary>
/// Our writer gives the same bytes as the servers' own binary formatter for the same object: every record
/// class of the catalogue as constructed and filled from several seeds, the round-trip samples, and objects
/// whose references, collections and times the formatter writes in its own particular way.
/// </summary>
public class FormatterBytesTests
{
    private static readonly int[] Seeds = [0, 1, 2, 3, 4];

    /// <summary>
    /// Only names are passed to the theory, which looks the type up again with WireType.FindClass;
    /// the ordinal sort keeps the order of cases the same under every culture.
    /// </summary>
    public static TheoryData<string> RecordClasses => [.. WireType.PacketRecords().Concat(WireType.DataRecords()).Select(type => type.Name).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(RecordClasses))]
    public void Every_filled_record_is_written_as_the_formatter_writes_it(string name)
    {
        var type = WireType.FindClass(name)!;
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
        {
            // GetConstructor finds only a public constructor without parameters, so a class that
            // lacks one is tested in its filled forms alone.
            AssertSameBytes(constructor.Invoke(null), $"{name} as constructed");
        }
        foreach (int seed in Seeds)
        {
            AssertSameBytes(new RecordFiller(seed).Fill(type), $"{name} (seed {seed})");
        }
    }

    [Theory]
    [MemberData(nameof(CodecRoundTripTests.Records), MemberType = typeof(CodecRoundTripTests))]
    [MemberData(nameof(Particulars))]
    public void A_record_is_written_as_the_formatter_writes_it(string why, object record) => AssertSameBytes(record, why);

    /// <summary>
    /// The two empty lists need no helper: an empty List&lt;T&gt; points to one static array per
    /// item type, so the formatter meets the same array object twice.
    /// </summary>
    public static TheoryData<string, object> Particulars => new()
    {
        { "one text in two fields apart", SharedText() },
        { "one text in two fields with an enumeration between", SharedTextAroundEnumeration() },
        { "one record twice in a row in a list, and again later", RepeatedRecords() },
        { "empty lists of one item type share their empty array", new CSevenPokerOpenCard { m_OpenCardList = [], m_OpenCardMade = new CSevenPokerMadeInfo { m_MadeCardList = [] } } },
        { "a list of numbers that lost its first item", Shortened() },
        { "a dictionary made with room and left empty", new PROTOCOL_L2C_ROOMLIST_RESP { m_RoomList = new(4) } },
        { "a dictionary emptied after use", Emptied() },
        { "a dictionary whose entry was replaced", Replaced() },
        { "a local time in the hour a daylight-saving change repeats", new PROTOCOL_TG2C_BREAK_STATE_NTF { m_BreakEndTime = RepeatedHour() } },
    };

    private static CPlayerInfo SharedText()
    {
        // Both fields must hold the same string instance, because the formatter tracks objects by
        // identity: the second field becomes a reference to the first, where an equal but separate
        // string would be written out again.
        string name = "같은 이름";
        return new CPlayerInfo { m_sNickname = name, m_sNation = name };
    }

    private static CUserInfo SharedTextAroundEnumeration()
    {
        string name = "kr";
        return new CUserInfo { m_sNation = name, m_ParentNick = name };
    }

    private static PROTOCOL_SP2C_ROOM_STATE_NTF RepeatedRecords()
    {
        var state = CodecSamples.SevenPokerRoomState();
        var first = state.m_StartBetMoneyList![0];
        // The inserted items are read before the list changes, so a, b, c, d becomes a, a, d, a,
        // b, c, d. The sample must supply at least four items.
        state.m_StartBetMoneyList.InsertRange(1, [first, state.m_StartBetMoneyList[3], first]);
        return state;
    }

    private static CTournamentDetail Shortened()
    {
        var detail = new CTournamentDetail { m_RewardChip = [5, -6, long.MaxValue] };
        // RemoveAt moves the items down but keeps the inner array's length, and a slot of plain
        // numbers is not cleared. The formatter writes that array, so it holds -6, MaxValue,
        // MaxValue beside a count of 2.
        detail.m_RewardChip.RemoveAt(0);
        return detail;
    }

    private static PROTOCOL_L2C_ROOMLIST_RESP Emptied()
    {
        var answer = CodecSamples.LobbyRoomList(4);
        // Clear keeps the bucket table, so the formatter still writes its size and an empty array
        // of pairs, unlike for a dictionary that never had room.
        answer.m_RoomList!.Clear();
        return answer;
    }

    private static PROTOCOL_L2C_ROOMLIST_RESP Replaced()
    {
        var answer = CodecSamples.LobbyRoomList(4);
        // Keys 0 and 1 now lead to the same value, while the number of entries stays as it was.
        answer.m_RoomList![0] = answer.m_RoomList[1];
        return answer;
    }

    private static DateTime RepeatedHour()
    {
        // Kind bits 3: local, and the second of the two hours with the same clock time.
        ulong raw = (ulong)new DateTime(2024, 10, 27, 2, 30, 0).Ticks | (3UL << 62);
        // The bits are reinterpreted because no public constructor takes this kind value.
        // DateTime.Kind reports plain Local for it, so only the byte comparison can show a lost
        // second bit.
        return Unsafe.As<ulong, DateTime>(ref raw);
    }

    /// <summary>The same bytes from both writers, and the formatter's stream read back equal by our reader.</summary>
    private static void AssertSameBytes(object record, string what)
    {
        var expected = FormatterStream(record);
        if (Difference(expected, CEncryptor.SerializeNoEncrypt(record)) is { } difference)
        {
            Assert.Fail($"{what}: {difference}");
        }
        // The record is known only as object here, so the generic reader is closed over its
        // runtime type by reflection; an exception in the reader arrives wrapped in a
        // TargetInvocationException.
        var read = typeof(CEncryptor).GetMethod(nameof(CEncryptor.DeserializeNoEncrypt))!.MakeGenericMethod(record.GetType());
        if (StructuralEquality.Difference(record, read.Invoke(null, [expected]), what) is { } misread)
        {
            Assert.Fail(misread);
        }
    }

    internal static byte[] FormatterStream(object record)
    {
        // Must come before Serialize, which throws where the runtime has the formatter disabled by
        // default. The switch stays on for the whole process.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        using var stream = new MemoryStream();
#pragma warning disable SYSLIB0011 // the servers' formatter is what our writer is compared with, on our own records only
        new BinaryFormatter().Serialize(stream, record);
#pragma warning restore SYSLIB0011
        return stream.ToArray();
    }

    /// <summary>Where two streams first part, with the bytes around it, or null when they are the same.</summary>
    internal static string? Difference(byte[] expected, byte[] actual)
    {
        int at = 0;
        while (at < expected.Length && at < actual.Length && expected[at] == actual[at])
        {
            at++;
        }
        // When one stream is only the beginning of the other, the loop stops at the shorter length
        // and this test fails, so a missing tail counts as a difference.
        if (at == expected.Length && at == actual.Length)
        {
            return null;
        }
        // Shows up to 48 bytes before the split and 96 in all: a split at byte 100 prints bytes 52
        // to 147 of each stream, cut short where a stream ends.
        int from = Math.Max(0, at - 48);
        return $"the streams part at byte {at} of {expected.Length} (ours {actual.Length})\n"
            + $"  formatter: {Convert.ToHexString(expected.AsSpan(from, Math.Min(expected.Length - from, 96)))}\n"
            + $"  ours:      {Convert.ToHexString(actual.AsSpan(from, Math.Min(actual.Length - from, 96)))}";
    }
}
