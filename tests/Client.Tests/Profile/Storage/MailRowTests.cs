/*
 * Checks what the mail tab shows after server answers are fed to a StorageRig: the wording, icon
 * and time left of present rows, their order, and the letter rows below them. A test builds
 * presents or letters with the rig's helpers, passes them in through Answer, then reads the
 * resulting rows, box lists and sent requests. Expiry times are offsets from rig.Now, so the
 * expected texts depend on the rig's clock and not on the real one. The data tables pair codes
 * with exact Korean texts, irregular spacing included.
 */
using Client.Net;
using Client.Profile;
using Common.Protocol;

namespace Client.Tests.Profile.Storage;

/// <summary>The mail tab's rows: how each present reads, which presents show and in what order, and the letters.</summary>
public sealed class MailRowTests : IDisposable
{
    /// <summary>
    /// Lengths in seconds, the unit in which expiry times are added to rig.Now.
    /// </summary>
    private const uint Day = 86_400, Hour = 3_600;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so rows, requests and toasts
    /// never carry over from one case to the next.
    /// </summary>
    private readonly StorageRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A present of each kind: item, amount, sender, the row's text and its icon (null: none shown).</summary>
    public static TheoryData<uint, long, long, string, string?> Kinds => new()
    {
        { 2016, 50_000_000, -1, "[퀘스트] 보상 : 5000만칩 지급", "common_quest_icon_chip" },
        { 2016, 50_000_000, -1500, "[토너먼트]  500등 보상으로5000만칩 지급", "icon_tm" },
        { 2018, 1_000_000, -3002, "[본사] 본사로부터 100만포인트(골드)  지급", "common_quest_icon_gold" },
        { 2018, 1_000_000, -6, "[친구] 친구로부터 100만골드를   지급", "common_quest_icon_gold" },
        { 2018, 1_000_000, -1001, "[토너먼트]  1등 보상으로100만골드를   지급", "icon_tm" },
        { 2018, 1_000_000, -1999, "[토너먼트]  999등 보상으로100만골드를   지급", "icon_tm" },
        { 2016, 1_000_000, -2000, "100만칩 지급", "common_quest_icon_chip" },
        { 2017, 30, 0, "[상점] 보석 30개  지급", "common_quest_icon_zem" },
        { 2019, 3, -4, "[출석 체크] 보상 : 골드 티켓 3장  지급", "common_icon_lottery" },
        { 2025, 10, -90, "[이벤트] 이벤트에 당첨 : 이벤트 보석 10개  지급", "common_quest_icon_zem" },
        { 3201, 2, -7, "[토너먼트 참가권] 2장을 받았습니다.", "item_ticket_tournament" },
        { 3250, 1, -7, "[룰렛] 보상 :  지급", null },
        { 5102, 3, -2, "[클래스] 보상 : 아바타카드 3장  지급", "common_quest_icon_card" },
        { 5103, 1, -100, "[금고 강화권] 보유 한도 초과 : 금고 강화권  지급", "common_chip_icon" },
        { 5105, 1, -27, "[클래스] 가입 : 닉네임 변경권  지급", "common_quest_icon_post1" },
        { 5130, 2, 3301, "[토너먼트]  티켓 2장  지급", "common_quest_icon_post2" },
        { 5109, 1, -3001, "[마스터] 마스터로부터 초보 스타트 팩  지급", "common_cardshoe_front_b" },
        { 5115, 1, -12345, "프렌즈 복권 1장  지급", "common_icon_lottery" },
        { 5140, 1, 7, " 지급", null },
        { 40301, 1, -5, "[이벤트 티켓 3월 티켓] 1 지급", "item_ticket_event" },
        { 9999, 5, -101, "[운영자] 운영자 지급 : 5 지급", null },
    };

    /// <summary>
    /// The body is the sender's title followed by the item's wording, so either half can be blank:
    /// sender -2000 has no title and the row starts at "100만칩", while item 5140 from sender 7
    /// leaves just " 지급". Item 9999 has no wording of its own and falls back to the bare amount
    /// without an icon.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_present_row_reads_by_its_kind_and_sender_with_its_icon(uint item, long amount, long sender, string body, string? icon)
    {
        // The extra 60 seconds keep the time left above the full 3 days 5 hours, so a few seconds
        // passing on the clock cannot turn the text into 4 hours.
        rig.Answer(StorageRig.PresentList(StorageRig.Present(1, item, amount, sender, rig.Now + (3 * Day) + (5 * Hour) + 60)));

        var row = Assert.Single(rig.Rows);
        Assert.Equal(body, StorageRig.Text(row, "outbox_body_text"));
        Assert.Equal(icon, StorageRig.Icon(row));
        Assert.Equal("3일 5시간 남음", StorageRig.Text(row, "outbox_limit_text"));
    }

    /// <summary>Every sender code the title table names, and codes it does not.</summary>
    public static TheoryData<int, string> Senders => new()
    {
        { 0, "[상점] " }, { -1, "[퀘스트] 보상 : " }, { -2, "[클래스] 보상 : " }, { -3, "[컬렉션 달성] 보상 : " },
        { -4, "[출석 체크] 보상 : " }, { -5, "[이벤트] 7일 출석 보상 : " }, { -6, "[친구] 친구로부터 " }, { -7, "[룰렛] 보상 : " },
        { -8, "[레벨 업] 보상 : " }, { -9, "[동영상 시청] 보상 : " }, { -10, "[이벤트] 페이백 이벤트 보상 : " },
        { -11, "[이벤트] 첫 보석 구매 보상 : " }, { -12, "[이벤트] 구매 : " }, { -13, "[아바타 보상] 중복 아바타 보상 : " },
        { -14, "[클래스] 기존 클래스 출석 보상 : " }, { -15, "[더보기 찬스] 보상 : " }, { -16, "[무료리필] 보상 : " },
        { -17, "[Vantor] 특별 보상 : " }, { -18, "[Vantor] 감사 보상 : " }, { -19, "[Vantor 무료충전소] 보상 : " },
        { -20, "[쿠폰] 쿠폰을 사용 : " }, { -21, "[이벤트] 홀짝 이벤트 보상 : " }, { -22, "[이벤트] 레벨 달성 이벤트 보상 : " },
        { -23, "[1대1모드] 적립된 보너스 : " }, { -24, "[보너스] 판수 보너스 : " }, { -25, "보유 한도 초과 금액 : " },
        { -26, "" }, { -27, "[클래스] 가입 : " }, { -90, "[이벤트] 이벤트에 당첨 : " }, { -98, "[업데이트] 골드 개편 : " },
        { -99, "[클래스] 보유한도 초과 : " }, { -100, "[금고 강화권] 보유 한도 초과 : " }, { -101, "[운영자] 운영자 지급 : " },
        { -204, "[이벤트] 바둑이 랭킹전 보상 : " }, { -205, "[이벤트] 하이로우 랭킹전 보상 : " },
        { -206, "[이벤트] 세븐포커 랭킹전 보상 : " }, { -207, "[이벤트] 홀덤 랭킹전 보상 : " }, { -300, "[Vantor슬롯] : " },
        { -1000, "[토너먼트] 취소로 인한 환불 : " }, { -1001, "[토너먼트]  1등 보상으로" }, { -1999, "[토너먼트]  999등 보상으로" },
        { -2000, "" }, { -3001, "[마스터] 마스터로부터 " }, { -3002, "[본사] 본사로부터 " }, { -3003, "[부본] 부본으로부터 " },
        { 3301, "[토너먼트]  " }, { 3302, "[토너먼트]  " }, { 40000, "[토너먼트]  " }, { 49999, "[토너먼트]  " }, { 50000, "" }, { 1, "" },
    };

    /// <summary>
    /// Codes from -1001 to -1999 carry a tournament rank, which is the code without its sign minus
    /// 1000: -1500 gives rank 500 and -1999 gives 999. The neighbours mark the edges, as -1000 is a
    /// refund and -2000 has no title. On the positive side 3301 and 49999 read as tournament, while
    /// 1 and 50000 give an empty title.
    /// </summary>
    [Theory]
    [MemberData(nameof(Senders))]
    public void A_sender_code_gives_its_title(int sender, string title) => Assert.Equal(title, Inven_Manager.OutboxMessage.GetTitleName(sender));

    /// <summary>
    /// Time left decides the order, not the sequence number or the place in the list: 9, 4 and 1
    /// days put the keys at 2, 3, 1. The second, identical answer must not add rows.
    /// </summary>
    [Fact]
    public void Presents_show_longest_lasting_first_each_once_though_the_list_comes_again()
    {
        var presents = new[] { StorageRig.Present(1, 2016, 1, -1, rig.Now + Day), StorageRig.Present(2, 2016, 2, -1, rig.Now + (9 * Day)), StorageRig.Present(3, 2016, 3, -1, rig.Now + (4 * Day)) };

        rig.Answer(StorageRig.PresentList(presents));
        rig.Answer(StorageRig.PresentList(presents));

        Assert.Equal([2L, 3L, 1L], rig.Rows.Select(r => r.GetBehaviour<OutboxInfo>()!.m_key));
    }

    /// <summary>
    /// The two digits after the leading 4 are the ticket's month, so 40301 is March and 41201
    /// December. In March the March and February tickets show; in January the previous month wraps
    /// round to December, so 40101 and 41201 show.
    /// </summary>
    [Theory]
    [InlineData(2025, 3, new[] { 40301u, 40201u })]
    [InlineData(2025, 1, new[] { 40101u, 41201u })]
    public void An_event_ticket_shows_in_its_month_and_the_next_and_a_December_ticket_still_in_January(int year, int month, uint[] shown)
    {
        // The middle of the month keeps the month the same in whatever time zone the date is read.
        rig.SetNow(new DateTimeOffset(year, month, 15, 3, 0, 0, TimeSpan.Zero));
        var tickets = new uint[] { 40301, 40201, 40101, 41201 };

        // Lifetimes fall from 10 days by one day per ticket. Rows sort by longest lasting first,
        // so the expected ids keep the order of the array.
        rig.Answer(StorageRig.PresentList([.. tickets.Select((id, i) => StorageRig.Present(i + 1, id, 1, -5, rig.Now + (uint)((10 - i) * Day)))]));

        // A row knows just its present's sequence number, so the item id is looked up in the box's
        // list. Single also fails if a shown present is missing from that list or held twice.
        Assert.Equal(shown, rig.Rows.Select(r => rig.Box.presentInfo_list.Single(p => p.m_PresentSeq == r.GetBehaviour<OutboxInfo>()!.m_key).m_iItemId));
    }

    /// <summary>
    /// In the present list the dashes win over the unlimited flag: 45 days and unlimited still
    /// gives "---", while 0 days and unlimited gives "무제한". The answer to reading all never turns
    /// to dashes here, so 45 days is spelled out.
    /// </summary>
    [Theory]
    [InlineData(false, 45, false, "---")]
    [InlineData(false, 29, false, "29일 0시간 남음")]
    [InlineData(true, 45, false, "45일 0시간 남음")]
    [InlineData(true, 45, true, "무제한")]
    [InlineData(false, 45, true, "---")]
    [InlineData(false, 0, true, "무제한")]
    public void The_expiry_text_is_dashes_from_thirty_days_only_in_the_present_list_and_unlimited_says_so(bool fromReadAll, int days, bool unlimited, string text)
    {
        // The 30 spare seconds hold the day count steady and leave the 0-day case not yet expired.
        var present = StorageRig.Present(1, 2016, 1, -1, rig.Now + (uint)(days * Day) + 30, unlimited);

        if (fromReadAll)
        {
            rig.Answer(new PROTOCOL_L2C_READ_ALL_RESP { m_PresentList = [present], m_ItemList = [] });
        }
        else
        {
            rig.Answer(StorageRig.PresentList(present));
        }

        Assert.Equal(text, StorageRig.Text(Assert.Single(rig.Rows), "outbox_limit_text"));
    }

    /// <summary>
    /// The unit changes at the hour: 30 minutes reads in minutes, 300 minutes as 5 hours.
    /// </summary>
    [Theory]
    [InlineData(30, "30분 남음")]
    [InlineData(5 * 60, "5시간 남음")]
    public void Under_a_day_the_time_left_is_hours_or_minutes(int minutes, string text)
    {
        rig.Answer(StorageRig.PresentList(StorageRig.Present(1, 2016, 1, -1, rig.Now + (uint)(minutes * 60) + 20)));

        Assert.Equal(text, StorageRig.Text(Assert.Single(rig.Rows), "outbox_limit_text"));
    }

    [Fact]
    public void Presents_that_share_the_low_half_of_their_number_each_get_a_row_and_a_receive_names_the_present_itself()
    {
        // This is 2^31 + 5, which turns negative if cut to a signed 32-bit number. The second
        // present below is 5 + 2^32, whose low 32 bits equal the first one's 5. Narrowing the key
        // anywhere would merge rows or ask for the wrong present.
        const long high = 2_147_483_653;
        rig.Hold(0, 1_000_000_000, 0, 1_000_000_000);
        rig.Answer(StorageRig.PresentList(
            StorageRig.Present(5, 2016, 1, -1, rig.Now + (3 * Day)),
            StorageRig.Present(5 + (1L << 32), 2016, 2, -1, rig.Now + (2 * Day)),
            StorageRig.Present(high, 2016, 3, -1, rig.Now + Day)));

        Assert.Equal(3, rig.Rows.Count);
        // Lifetimes of 3, 2 and 1 days put the present numbered high in the third row.
        StorageRig.Press(rig.Rows[2]);

        Assert.Equal(high, Assert.Single(rig.Sent<PROTOCOL_C2L_RECV_PRESENT_REQ>(1)).m_PresentSeq);
        Assert.Equal(high, rig.Box.m_getPresent_seq);
    }

    [Fact]
    public void Letters_read_behind_the_prefix_of_their_kind_after_the_presents()
    {
        rig.Answer(StorageRig.PresentList(StorageRig.Present(1, 2016, 1, -1, rig.Now + Day)));

        // Kinds 1, 2 and 3 have a prefix; kind 9 is unknown and shows the bare title.
        rig.Answer(StorageRig.Letters(
            StorageRig.Letter(11, 1, "점검 안내", rig.Now + (2 * Day) + 60),
            StorageRig.Letter(12, 2, "이벤트 당첨", rig.Now + Day),
            StorageRig.Letter(13, 3, "친구 초대", rig.Now + Day),
            StorageRig.Letter(14, 9, "그 밖의 글", rig.Now + Day)));

        var letters = rig.Rows.Skip(1).ToList();
        Assert.Equal(["[공지사항]점검 안내", "[이벤트]이벤트 당첨", "[친구모드]친구 초대", "그 밖의 글"], letters.Select(r => StorageRig.Text(r, "outbox_body_text")));
        Assert.Equal("2일 0시간 남음", StorageRig.Text(letters[0], "outbox_limit_text"));
        Assert.Equal(4, rig.Box.letterBox_list.Count);
    }

    [Fact]
    public void Letters_that_replace_others_in_the_same_frame_take_the_places_right_under_the_presents()
    {
        rig.Answer(StorageRig.PresentList(StorageRig.Present(1, 2016, 1, -1, rig.Now + Day)));

        // Both lists arrive before a frame passes, so rows of the first may still exist when the
        // second is laid out. If they kept their places, the new letter would sit two row heights
        // below the present instead of one.
        rig.AnswerInOneFrame(
            StorageRig.Letters(StorageRig.Letter(1, 1, "점검 안내", rig.Now + Day)),
            StorageRig.Letters(StorageRig.Letter(2, 1, "점검 안내", rig.Now + Day)));

        // Replaced rows may still be in the tree, so the inactive ones are left out.
        var shown = rig.Rows.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(2, shown.Count);
        Assert.Equal(-MailRowTemplate.RowHeight, shown[1].Transform.LocalPosition.Y - shown[0].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Reading_a_letter_asks_for_it_and_the_answer_changes_nothing()
    {
        rig.Answer(StorageRig.Letters(StorageRig.Letter(12, 1, "점검 안내", rig.Now + Day)));
        var row = Assert.Single(rig.Rows);

        StorageRig.Press(row);
        Assert.Equal(12L, Assert.Single(rig.Sent<PROTOCOL_C2L_READ_POST_REQ>(1)).m_PostSeq);
        rig.Answer(new PROTOCOL_L2C_READ_POST_RESP { m_sPostMessage = "서버 점검이 있습니다." });

        // The same row object must remain, which rules out a rebuilt list, and the message text
        // must open neither toast, box nor reading popup.
        Assert.Same(row, Assert.Single(rig.Rows));
        Assert.Empty(rig.Toasts);
        Assert.Empty(rig.Boxes);
        Assert.False(rig.Box.Read_Pop.ActiveSelf);
    }

    [Fact]
    public void Asking_for_the_presents_alone_also_clears_the_letter_rows_until_the_letters_come_again()
    {
        PROTOCOL_L2C_POST_LIST_RESP Letters() => StorageRig.Letters(StorageRig.Letter(1, 1, "점검 안내", rig.Now + Day));
        rig.Answer(StorageRig.PresentList(StorageRig.Present(1, 2016, 1, -1, rig.Now + Day)));
        rig.Answer(Letters());

        // No answer is given to this request; the clearing comes from asking, not from a new list
        // arriving.
        LobbyTcpManager.Instance!.ReqGetPresentList();
        rig.Step();

        Assert.Empty(rig.Rows);
        Assert.Empty(rig.Box.presentInfo_list);
        rig.Answer(Letters());
        // One row, because the letters are back while the presents still wait for their own
        // answer.
        Assert.Single(rig.Rows);
    }

    [Fact]
    public void A_failed_letter_list_replaces_the_letters_and_keeps_their_rows()
    {
        rig.Answer(StorageRig.Letters(StorageRig.Letter(1, 1, "점검 안내", rig.Now + Day)));

        rig.Answer(new PROTOCOL_L2C_POST_LIST_RESP { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND, m_PostList = [] });

        // The data list and the rows part ways here: the empty list is taken over, but the row
        // drawn earlier stays.
        Assert.Single(rig.Rows);
        Assert.Empty(rig.Box.letterInfo_list);
    }
}
