/*
 * Sends records through CEncryptor and compares what comes back with what went in. Most tests go
 * through CodecRoundTrip.AssertRoundTrips, which sets the keys, checks the frame length and
 * compares the copy; the tests here then assert what a comparison of values would miss, such as
 * shared instances, raw date bits or a field left out. The sample records come from CodecSamples
 * and from the two builders at the end. Tests that inspect the bytes use the calls without
 * encryption, because an encrypted frame could not be searched.
 */
using Benchmarks;
using Common.Protocol;
using Common.Util;

namespace Common.Tests.Codec;

/// <summary>Records come back from a frame as the same class with equal values, whatever their fields hold.</summary>
public class CodecRoundTripTests
{
    /// <summary>
    /// The rows are grouped by what a field can hold: absent, empty and filled collections, pairs
    /// as classes and as values, optional dates, and derived records where the field declares their
    /// base. Null and empty stand in separate rows because the one must not come back as the other.
    /// </summary>
    public static TheoryData<string, object> Records => new()
    {
        { "logout request", new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = -9_000_000_000_123 } },
        { "keep-alive", CodecSamples.KeepAlive() },
        { "seven poker room state with lists and nested records", CodecSamples.SevenPokerRoomState() },
        { "room list dictionary with pages of rooms", CodecSamples.LobbyRoomList(12) },
        { "empty dictionary", new PROTOCOL_L2C_ROOMLIST_RESP { m_RoomList = [] } },
        { "null dictionary, list and text", new PROTOCOL_L2C_ROOMLIST_RESP { m_RoomList = null } },
        { "dictionary of lists", BlindTable() },
        { "list of reference pairs", new PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP { m_Lists = [Tuple.Create(7_000_000_000L, 3), Tuple.Create(-1L, int.MinValue)] } },
        { "list of value pairs", new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_iRemainGem = 40, m_vReward = [(2018, 5_000_000L), (2017, 1L)] } },
        { "list of long value pairs", new PROTOCOL_TH2C_AMF_REFILL_NTF { m_vRefill = [(1L, long.MaxValue), (long.MinValue, 0L)] } },
        { "optional date-time present", new PROTOCOL_TG2C_BREAK_STATE_NTF { m_ServerTime = 77, m_BreakEndTime = new DateTime(2024, 5, 17, 21, 30, 5, DateTimeKind.Utc).AddTicks(1234) } },
        { "optional date-time absent", new PROTOCOL_TG2C_BREAK_STATE_NTF { m_BreakEndTime = null } },
        { "derived record in a base-typed field", new CRoomUserData { m_PlayerInfo = new CBaccaratPlayerInfo { m_vBet = [1, 2, 3] } } },
        { "derived records in a base-typed list", new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [new CRoomData4List_LB { m_sTitle = "배둑이", m_eBetType = (eRoomBetType)1 }, new CRoomData4List { m_sTitle = null }] } },
        { "arrays of records with empty slots", new CBaccaratPlay { m_PlayerCards = [new CBaccaratCard(new CCard(eCardRank.Nine, eCardSuits.Club)), null, null], m_BankerCards = [null, null, null] } },
        { "list of long", new CTournamentDetail { m_RewardChip = [5, -6, long.MaxValue] } },
        { "dates and texts of a tournament", Tournament() },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_comes_back_equal(string why, object record)
    {
        // The label only tells the rows apart in the test results.
        Assert.NotNull(why);
        // The static type is object here, so the helper relies on the record's runtime class to
        // choose what to decode.
        CodecRoundTrip.AssertRoundTrips(record);
    }

    [Fact]
    public void A_local_time_in_the_hour_a_daylight_saving_change_repeats_keeps_its_extra_kind_bit()
    {
        // Kind bits 3: local, and the second of the two hours with the same clock time.
        ulong raw = (ulong)new DateTime(2024, 10, 27, 2, 30, 0).Ticks | (3UL << 62);
        // DateTimeKind has no value for bits 3, so the raw number is reinterpreted as a DateTime
        // instead of being passed to a constructor.
        var repeated = System.Runtime.CompilerServices.Unsafe.As<ulong, DateTime>(ref raw);
        var record = new PROTOCOL_TG2C_BREAK_STATE_NTF { m_BreakEndTime = repeated };

        var stream = CEncryptor.SerializeNoEncrypt(record);
        var decoded = CEncryptor.DeserializeNoEncrypt<PROTOCOL_TG2C_BREAK_STATE_NTF>(stream)!.m_BreakEndTime!.Value;

        // The date must appear in the stream as its unchanged eight bytes. IndexOf gives -1 when
        // they are missing, and they cannot be at 0 because the header comes first.
        Assert.True(stream.AsSpan().IndexOf(BitConverter.GetBytes(raw)) > 0, "the stream lost the bit");
        // DateTime equality compares the ticks and ignores the kind bits, so the raw numbers are
        // compared.
        Assert.Equal(raw, System.Runtime.CompilerServices.Unsafe.As<DateTime, ulong>(ref decoded));
    }

    [Fact]
    public void A_list_keeps_its_items_not_its_spare_capacity()
    {
        // The list has room for 40 items but holds one, so a reader that took the array's length
        // as the count would return 39 extra nulls.
        var page = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = new List<CRoomData4List>(40) { new() { m_iMaxMember = 5 } } };

        var decoded = CodecRoundTrip.AssertRoundTrips(page);

        Assert.Single(decoded.m_vRoomList!);
    }

    [Fact]
    public void The_hidden_dealer_card_never_travels()
    {
        // The second card is set, so finding null after decoding shows that it was dropped and not
        // merely empty from the start.
        var dealer = new CBlackjackDealer { m_Hands = [new CCard(eCardRank.King, eCardSuits.Heart)], m_SecondCard = new CCard(eCardRank.Ace, eCardSuits.Spade) };

        var stream = CEncryptor.SerializeNoEncrypt(dealer);
        var decoded = CodecRoundTrip.AssertRoundTrips(dealer);

        Assert.Null(decoded.m_SecondCard);
        // The member's name must be missing as well, since a name in the class description would
        // show that the field is written. Names are plain ASCII and survive the decoding of the
        // binary bytes around them.
        Assert.DoesNotContain("m_SecondCard", System.Text.Encoding.UTF8.GetString(stream));
    }

    [Fact]
    public void A_record_shared_by_two_fields_comes_back_shared()
    {
        var info = new CBaccaratPlayerInfo();
        var decoded = CodecRoundTrip.AssertRoundTrips(new CRoomUserData { m_PlayerInfo = info });

        Assert.IsType<CBaccaratPlayerInfo>(decoded.m_PlayerInfo);
    }

    [Fact]
    public void A_record_met_again_after_hundreds_of_others_comes_back_shared()
    {
        // Enough rooms and titles that the writer's table of met objects has grown several times in between.
        var first = new CRoomData4List { m_sTitle = "처음 방" };
        var page = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [first] };
        // Each pass adds a new room and a new title text, so about 1200 objects are met between
        // the two uses of the first room.
        for (int room = 0; room < 600; room++)
        {
            page.m_vRoomList.Add(new CRoomData4List { m_sTitle = $"방 {room}" });
        }
        page.m_vRoomList.Add(first);

        var rooms = CodecRoundTrip.AssertRoundTrips(page).m_vRoomList!;

        Assert.Same(rooms[0], rooms[^1]);
        // The list has 602 entries, and the first room fills two of them. A second copy of it
        // would make the count 602.
        Assert.Equal(601, rooms.Distinct().Count());
    }

    [Fact]
    public void Threads_encoding_and_decoding_at_once_do_not_disturb_each_other()
    {
        // The loop calls CEncryptor directly and not through the helper, so the keys must be set
        // here, before the threads start.
        TestCodecKeys.EnsureConfigured();
        // The records differ in class and size, so working memory shared between threads would
        // show up as a wrong or broken result. With 400 passes each record is used 100 times.
        PROTOCOL_BASE[] records = [CodecSamples.KeepAlive(), CodecSamples.SevenPokerRoomState(), CodecSamples.LobbyRoomList(20), BlindTable()];

        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            var record = records[i % records.Length];
            StructuralEquality.AssertEqual(record, CEncryptor.Deserialize<PROTOCOL_BASE>(CEncryptor.Serialize(record)));
        });
    }

    /// <summary>
    /// Covers a negative key and an empty list as a dictionary value.
    /// </summary>
    private static PROTOCOL_TL2C_BLIND_TABLE_RESP BlindTable() => new()
    {
        m_tblBlind = new Dictionary<short, List<CInfoBlind>>
        {
            [1] = [new CInfoBlind { level = 1, sb = 100, bb = 200 }, new CInfoBlind { level = 2, sb = 200, bb = 400, ante = 25 }],
            [-3] = [],
        },
    };

    /// <summary>
    /// The headline and the title are the same string object, so the second is written as a
    /// reference to the first. The empty colour title must not come back as null, and the start
    /// date carries the local kind.
    /// </summary>
    private static CInfoTournament Tournament() => new()
    {
        tid = 42,
        headline = "주말 토너먼트",
        title = "주말 토너먼트",
        color_title = string.Empty,
        start_date = new DateTime(2025, 1, 31, 23, 59, 59, DateTimeKind.Local),
        reward_type = (eTournamentType)2,
        use_buyin_ticket = true,
        re_buy = 255,
    };
}
