/*
 * Drives a present from its mail row to the end of its receive and checks the toasts, boxes,
 * sounds and follow-up requests. The helper Show feeds in a one-present list, and Receive also
 * presses the row so that the request is out before a test supplies the server's answer. Requests
 * are compared as short "number:number" tags in sending order, and tests note the count beforehand
 * to look at later ones alone. The constructor sets the money held and its limits, which some
 * tests replace with their own Hold call.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Services;
using Client.Social;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Profile.Storage;

/// <summary>Receiving presents: the holding-limit check before asking, each answer of one receive, the roulette, receiving all and the class offers.</summary>
public sealed class ReceiveTests : IDisposable
{
    private const uint Day = 86_400;
    /// <summary>
    /// The sequence number shared by the present shown and the answers to it, so an answer refers
    /// to the row that was pressed.
    /// </summary>
    private const long Seq = 77;

    private readonly StorageRig rig = new();

    /// <summary>
    /// Leaves room for 50,000,000 chips and 1,000,000 gold, the edges that the amounts of the limit
    /// test are built around.
    /// </summary>
    public ReceiveTests() => rig.Hold(chips: 50_000_000, maxChips: 100_000_000, gold: 600_000, maxGold: 1_600_000);

    public void Dispose() => rig.Dispose();

    private Inven_Manager Box => rig.Box;

    /// <summary>
    /// The amount is compared with the limit minus what is held, and an exact fit passes: from
    /// sender -23, 50,000,001 chips are refused, while 50,000,000 from -24 go out. The same
    /// 100,000,000 is let through from sender -1, which is not checked here, and for item 2017,
    /// which is neither chips nor gold.
    /// </summary>
    [Theory]
    [InlineData(-24, 2016u, 100_000_000L, true)]
    [InlineData(-23, 2016u, 50_000_001L, true)]
    [InlineData(-99, 2018u, 1_000_001L, true)]
    [InlineData(-98, 2018u, 2_000_000L, true)]
    [InlineData(-24, 2016u, 50_000_000L, false)]
    [InlineData(-98, 2018u, 1_000_000L, false)]
    [InlineData(-1, 2016u, 100_000_000L, false)]
    [InlineData(-24, 2017u, 100_000_000L, false)]
    public void Money_from_a_bonus_or_class_sender_over_the_room_left_opens_the_class_box_and_sends_nothing(long sender, uint item, long amount, bool refused)
    {
        Show(StorageRig.Present(Seq, item, amount, sender, rig.Now + Day));

        StorageRig.Press(Assert.Single(rig.Rows));
        rig.Step();

        if (refused)
        {
            var box = Assert.Single(rig.Boxes);
            Assert.Equal((MESSAGE_TYPE.M, "클래스", "보유한도를 초과하여\r\n재화를 수령할수 없습니다.\r\n클래스를 구매하시면\r\n보유한도를 확장할 수 있습니다."), (box.type, box.title, box.body));
            Assert.Equal(["취소", "확인"], box.btn_title);
            // The refusal comes before asking the server, so the receive request must be absent.
            Assert.DoesNotContain("55:11", rig.Requests);
            // Index 1 belongs to the second button, "확인", which leads to the member page of the
            // shop.
            box.calls[1]!();
            Assert.Equal(Renewal_Head.Category.C_shop, rig.Shell.Head.Current_category);
            Assert.Contains("shop member", rig.Shell.Screens.Calls);
        }
        else
        {
            Assert.Empty(rig.Boxes);
            Assert.Equal(Seq, Assert.Single(rig.Sent<PROTOCOL_C2L_RECV_PRESENT_REQ>(1)).m_PresentSeq);
        }
    }

    /// <summary>A refused receive: its result, the present's item, and the toast or the box (kind, title, body) it shows.</summary>
    public static TheoryData<eResult_Lobby, uint, string?, string?> Refusals => new()
    {
        { eResult_Lobby.ERR_DB_NOT_FOUND, 2016, "서버응답에러", null },
        { eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP, 2016, null, "S 클래스 보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { eResult_Lobby.ERR_NOT_ENOUGH_SAFE_CHIP, 2016, null, "S 클래스 보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { eResult_Lobby.ERR_OVER_LIMIT_CHIP, 2016, null, "S 클래스 보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { eResult_Lobby.ERR_DUPLICATED_AVATAR, 5102, "이미 동일한 아바타를 보유 중이므로\r\n아바타를 받을 수 없습니다.", null },
        { eResult_Lobby.ERR_MEMBERS_EXPIRED, 2018, null, "S 클래스 클래스 종료로 인한 초과금액은\r\n클래스를 구매해야 받을수 있습니다." },
        { eResult_Lobby.ERR_NOT_ENOUGH_GOLD, 2018, "보유하신 골드를 초과하였습니다.", null },
        { eResult_Lobby.ERR_NOT_ENOUGH_SAFE_GOLD, 2018, null, "S 한도 초과 보유한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { eResult_Lobby.ERR_OVER_LIMIT_GOLD, 2018, null, "S 한도 초과 보유한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다." },
        { eResult_Lobby.ERR_PRESENT_TYPE, 5140, "받을 수 없는 상품입니다.", null },
        { eResult_Lobby.ERR_NOT_ENOUGH_CHIP, 2016, "보유하신 칩을 초과하였습니다.", null },
        { eResult_Lobby.ERR_ITEM_LIMIT_COUNT, 3201, null, "M 티켓 수령 실패 티켓을 30장 보유하고 있습니다.\r\n보유하신 티켓을 사용하십시오." },
        { eResult_Lobby.ERR_ITEM_LIMIT_COUNT, 5102, null, "M 아이템 수령 실패 아이템의 최대수량을 보유하고 있습니다.\r\n보유하신 아이템을 사용하십시오." },
    };

    /// <summary>
    /// Expected boxes are written as one string of kind, title and body, so "S 클래스 보유가능한…" is a box
    /// of type S titled "클래스". ERR_ITEM_LIMIT_COUNT has two wordings, chosen by the item: 3201 gets
    /// the ticket text and 5102 the general one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void Every_receive_answer_asks_for_everything_again_and_a_refusal_shows_its_toast_or_box(eResult_Lobby result, uint item, string? toast, string? box)
    {
        Receive(StorageRig.Present(Seq, item, 1_000, -1, rig.Now + Day));
        // Taken after the receive request has gone out, so what follows is caused by the answer.
        var before = rig.Requests.Count;

        rig.Answer(new PROTOCOL_L2C_RECV_PRESENT_RESP { m_eResult = result, m_PresentSeq = Seq, m_iReceiveItemId = item });

        Assert.Equal("55:7", rig.RequestsAfter(before, 1)[0]);
        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Select(t => t.Body));
        Assert.Equal(box is null ? [] : [box], rig.Boxes.Select(b => $"{b.type} {b.title} {b.body}"));
        // A duplicated avatar leads to a second request, 55:3, so two requests are looked at in
        // that case.
        Assert.Equal(result == eResult_Lobby.ERR_DUPLICATED_AVATAR, rig.RequestsAfter(before, result == eResult_Lobby.ERR_DUPLICATED_AVATAR ? 2 : 1).Contains("55:3"));
        // The lobby refresh, 52:4, belongs to a successful receive and must not follow a refusal.
        Assert.DoesNotContain("52:4", rig.Requests.Skip(before));
    }

    [Fact]
    public void A_refusal_the_box_does_not_know_shows_the_lobby_logout_popup()
    {
        // ERR_NOT_FIND_USER has no text of its own in the box and ends in the general lobby
        // handling, seen here as a popup without a toast.
        Receive(StorageRig.Present(Seq, 2016, 1_000, -1, rig.Now + Day));

        rig.Answer(new PROTOCOL_L2C_RECV_PRESENT_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER, m_PresentSeq = Seq });

        Assert.NotEmpty(rig.Boxes);
        Assert.Empty(rig.Toasts);
    }

    /// <summary>A received present: item, amount, the money the answer reports, the sound, the toast (or none) and the request it leads to (or none).</summary>
    public static TheoryData<uint, long, eMoneyType, string, string?, string?> Successes => new()
    {
        { 2016, 50_000_000, eMoneyType.Chip, "06_box", "5000만칩을 받았습니다.", null },
        { 2018, 1_000_000, eMoneyType.Gold, "06_box", "100만골드를  받았습니다.", null },
        { 2017, 30, eMoneyType.Gem, "07_gate", "보석 30개 을 받았습니다.", null },
        { 5107, 1, eMoneyType.NONE, "07_gate", null, "53:14" },
        { 5108, 1, eMoneyType.NONE, "07_gate", null, "53:14" },
        { 5130, 2, eMoneyType.NONE, "07_gate", "시드 티켓을\r\n받았습니다.", null },
        { 3201, 1, eMoneyType.NONE, "07_gate", "티켓을 수령했습니다.", null },
        { 5140, 1, eMoneyType.NONE, "07_gate", null, null },
    };

    /// <summary>
    /// Chips and gold play "06_box", the other items "07_gate". Items 5107 and 5108 give no toast
    /// but lead on to the roulette request, and 5140 gives neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(Successes))]
    public void A_received_present_plays_its_sound_leaves_the_list_tells_what_came_and_refreshes_the_lobby(uint item, long amount, eMoneyType money, string sound, string? toast, string? request)
    {
        // The row is kept from before the answer, since its removal can be seen just on the old
        // node.
        var row = Receive(StorageRig.Present(Seq, item, amount, -1, rig.Now + Day));
        var before = rig.Requests.Count;

        // The result is left at its default, which is handled as success.
        rig.Answer(new PROTOCOL_L2C_RECV_PRESENT_RESP
        {
            m_PresentSeq = Seq,
            m_iReceiveItemId = item,
            m_ReceiveMoneyInfo = new CMoneyReward { m_eMoneyType = money, m_MoneyAmount = amount },
        });

        Assert.Contains(sound, rig.Playing);
        Assert.False(row.IsAlive);
        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Select(t => t.Body));
        var expected = request is null ? new[] { "55:7", "52:4" } : ["55:7", request, "52:4"];
        // 55:3 is dropped from the comparison, so the check fixes the order of the others: the
        // list first, then a roulette request if there is one, then the lobby.
        Assert.Equal(expected, rig.RequestsAfter(before, expected.Length).Where(r => r != "55:3"));
        if (request is not null)
        {
            // The roulette is asked for with the sequence number of the present just received.
            Assert.Equal(Seq, Assert.Single(rig.Sent<PROTOCOL_C2L_USE_ROULETTE_REQ>(1)).m_ItemSeq);
        }

        if (item == 3201)
        {
            // The ticket toast is raised to depth 500, as is the one after receiving all.
            Assert.Equal(500, rig.Toasts[0].Depth);
        }
    }

    /// <summary>
    /// Item 5109 opens a message box and returns early below; the other four open a LotteryPage
    /// whose picture depends on the item. Items 2019 and 5110 share "Img_lottery_02".
    /// </summary>
    [Theory]
    [InlineData(5109u)]
    [InlineData(2019u)]
    [InlineData(5110u)]
    [InlineData(5115u)]
    [InlineData(5120u)]
    public void A_start_pack_box_or_a_lottery_page_shows_for_the_packs_and_tickets(uint item)
    {
        // The pages open through the popup factory; boxes go on to the recording presenter.
        rig.World.CreateRoot(nameof(MessageManager)).AddBehaviour<MessageManager>();
        Receive(StorageRig.Present(Seq, item, 1, -1, rig.Now + Day));

        rig.Answer(new PROTOCOL_L2C_RECV_PRESENT_RESP { m_PresentSeq = Seq, m_iReceiveItemId = item, m_ReceiveMoneyInfo = new CMoneyReward { m_MoneyAmount = 25_000 } });

        var page = rig.World.FindFirst<LotteryPage>(includeInactive: true);
        if (item == 5109)
        {
            var box = Assert.Single(rig.Boxes);
            Assert.Equal((MESSAGE_TYPE.STARTPACK, 1, "다음의 아이템을 획득하였습니다!", ""), (box.type, box.btnCount, box.title, box.body));
            Assert.Null(page);
            return;
        }

        Assert.NotNull(page);
        // The prize on the page is the amount in the answer, 25,000, not the present's own amount
        // of 1.
        Assert.Equal(25_000, page.m_rewardMoney);
        Assert.Equal(item switch { 5115 => "Img_lottery_05", 5120 => "lottery_club", _ => "Img_lottery_02" }, page.sprite!.SpriteName);
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void A_roulette_answer_keeps_its_chips_and_multiplier_and_spins_the_video_wheel_and_a_refusal_says_it_cannot()
    {
        // The head keeps both numbers as they came, without multiplying them: 1,000,000 and 3.
        rig.Answer(new PROTOCOL_L2C_USE_ROULETTE_RESP { m_ChipAmount = 1_000_000, m_Multiply = 3 });

        Assert.Equal((1_000_000L, 3L), (rig.Shell.Head.timebonusChip, rig.Shell.Head.timebonusMulty));
        var wheel = rig.World.FindFirst<Roulette>();
        Assert.NotNull(wheel);
        Assert.Equal(Roulette.TYPE.MOVIE, wheel.rouletteType);

        rig.Answer(new PROTOCOL_L2C_USE_ROULETTE_RESP { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND });

        Assert.Equal(["룰렛보상을 받을 수 없습니다."], rig.Toasts.Select(t => t.Body));
    }

    /// <summary>A receive-all answer's money entries (type, amount) and the toast it shows, or none.</summary>
    public static TheoryData<(eMoneyType Type, long Amount)[], string?> ReceiveAlls => new()
    {
        { [], "수령할 재화가 없습니다." },
        { [(eMoneyType.Chip, 0), (eMoneyType.Gold, 0)], "수령할 재화가 없습니다." },
        { [(eMoneyType.Chip, 10_000_000), (eMoneyType.Gem, 5), (eMoneyType.Chip, 20_000_000)], "모든 우편을 받았습니다." },
        { [(eMoneyType.Chip, 10_000_000), (eMoneyType.Gold, 0), (eMoneyType.Chip, 20_000_000)], "3000만칩을 수령하였습니다." },
        { [(eMoneyType.Gem, 30), (eMoneyType.GemEvent, 10), (eMoneyType.Gem, 5)], "보석 35개를 수령하였습니다." },
        { [(eMoneyType.GemEvent, 10), (eMoneyType.Gem, 30)], "보석 10개를 수령하였습니다." },
        { [(eMoneyType.Gold, 1_500_000)], "150만골드를 수령하였습니다." },
        { [(eMoneyType.NONE, 4)], null },
    };

    /// <summary>
    /// The first entry's type decides the toast, and amounts of that type are added up: chips of
    /// 10,000,000 and 20,000,000 read as 3000만. Zero amounts do not count as a second type, but
    /// chips with gems give the general text. Gem and GemEvent together are not treated as mixed,
    /// yet their amounts stay apart: 30 + 5 gives 35, leaving out the 10 event gems.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReceiveAlls))]
    public void Receiving_all_waits_out_its_toast_before_the_letters_go_and_the_lobby_refreshes((eMoneyType Type, long Amount)[] paid, string? toast)
    {
        rig.Answer(StorageRig.Letters(StorageRig.Letter(1, 1, "점검 안내", rig.Now + Day)));
        Assert.Single(rig.Box.letterBox_list);
        var before = rig.Requests.Count;

        rig.AnswerInOneFrame(new PROTOCOL_L2C_RECV_ALL_PRESENT_RESP { m_ReceiveMoneyInfoList = [.. paid.Select(p => new CMoneyReward { m_eMoneyType = p.Type, m_MoneyAmount = p.Amount })] });

        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Select(t => t.Body));
        // The nothing-to-receive toast and the case without a toast go on at once; the others hold
        // back the clean-up.
        var waits = toast is not null && toast != "수령할 재화가 없습니다.";
        if (waits)
        {
            Assert.Equal(500, rig.Toasts[0].Depth);
            // At 1.4 seconds the letter is still there and just 55:3 has gone out. The next 0.2
            // seconds pass the end of the wait, so it lies between 1.4 and 1.6 seconds.
            rig.StepSeconds(1.4f);
            Assert.Single(rig.Box.letterBox_list);
            Assert.Equal(["55:3"], rig.RequestsAfter(before, 1));
            rig.StepSeconds(0.2f);
        }

        rig.Step();
        Assert.Equal(["55:3", "52:4"], rig.RequestsAfter(before, 2));
        // Letters stay when there was nothing to receive, but go even when an unknown money type
        // shows no toast.
        Assert.Equal(toast == "수령할 재화가 없습니다." ? 1 : 0, rig.Box.letterBox_list.Count);
        Assert.Empty(rig.Box.presentAllGet_list);
    }

    [Fact]
    public void Receiving_all_with_nothing_left_to_receive_says_so_and_refreshes_the_lobby_only()
    {
        var before = rig.Requests.Count;

        rig.Answer(new PROTOCOL_L2C_RECV_ALL_PRESENT_RESP { m_eResult = eResult_Lobby.ERR_MONEY_TYPE_PRESENT });

        Assert.Equal(["수령할 재화가 없습니다."], rig.Toasts.Select(t => t.Body));
        // With this result the list request 55:3 is not sent, unlike an answer that succeeds with
        // empty money entries.
        Assert.Equal(["52:4"], rig.RequestsAfter(before, 1));
    }

    [Fact]
    public void The_receive_all_button_asks_for_every_present()
    {
        Box.Letter_Recive_All.Click();

        Assert.Single(rig.Sent<PROTOCOL_C2L_RECV_ALL_PRESENT_REQ>(1));
    }

    /// <summary>
    /// Class 0 is offered a class, 3110 a higher one, and 3114 gets the same toast for chips and
    /// gold, with nothing to buy.
    /// </summary>
    [Theory]
    [InlineData(0, "S 클래스 보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다.", "S 한도 초과 보유한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다.")]
    [InlineData(3110, "S 클래스 보유가능한 게임칩 한도를 초과하였습니다.\r\n상위 클래스를 구매하시겠습니까?", "S 클래스 보유가능한 게임 골드 한도를 초과하였습니다.\r\n상위 클래스를 구매하시겠습니까?")]
    [InlineData(3114, "toast 보유한도를 초과하였습니다.", "toast 보유한도를 초과하였습니다.")]
    public void The_holding_limit_dialogs_offer_a_class_by_the_class_held_and_the_top_class_gets_only_a_toast(int members, string chip, string gold)
    {
        rig.Hold(0, 0, 0, 0, members);

        Assert.Equal(chip, Shown(Box.ExceedChip_MoveShop));
        Assert.Equal(gold, Shown(Box.ExceedGold_MoveShop));
    }

    /// <summary>
    /// The text splits the amount by the room left: 3,000,000 gold with room for 1,000,000 names
    /// 1,000,000 as received and 2,000,000 as not. An amount that just fits gets the short
    /// sentence, and item 2017 gets no detail line.
    /// </summary>
    [Theory]
    [InlineData(2018u, 3_000_000L, 1_000_000L, "1,000,000골드만 획득 가능합니다.\r\n(2,000,000 골드 획득 불가)")]
    [InlineData(2018u, 1_000_000L, 1_000_000L, "1,000,000골드 획득 가능합니다")]
    [InlineData(2016u, 300_000_000L, 100_000_000L, "1억칩만 획득 가능합니다.\r\n(2억 칩 획득 불가)")]
    [InlineData(2016u, 50_000_000L, 100_000_000L, "5000만칩 획득 가능합니다")]
    [InlineData(2017u, 30L, 0L, "")]
    public void A_class_holding_limit_with_a_class_names_what_the_room_left_allows(uint item, long amount, long room, string detail)
    {
        // The limits are built as held plus room for both moneys. Class 3110 matters, as the same
        // refusal without a class shows the type S box instead.
        rig.Hold(chips: 100_000_000, maxChips: 100_000_000 + room, gold: 500_000, maxGold: 500_000 + room, membersType: 3110);
        Receive(StorageRig.Present(Seq, item, amount, -1, rig.Now + Day));

        // The answer carries neither item nor amount, so the figures in the box must come from the
        // present the client already lists.
        rig.Answer(new PROTOCOL_L2C_RECV_PRESENT_RESP { m_eResult = eResult_Lobby.ERR_MEMBERS_EXPIRED, m_PresentSeq = Seq });

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "보유한도 초과", "보유한도(금고 제외)를 초과하여,\r\n" + detail), (box.type, box.title, box.body));
        Assert.Equal(["닫기", "이동"], box.btn_title);
        // This box hands over no callbacks, unlike the class offers whose second button opens the
        // shop.
        Assert.All(box.calls, Assert.Null);
    }

    /// <summary>
    /// Runs one dialog and returns what it showed as a single string, either "toast " and the body
    /// or the box's kind, title and body. For a box it also presses the buy button and checks that
    /// the member shop opens exactly once.
    /// </summary>
    private string Shown(Action dialog)
    {
        // The recording lists grow over the whole test, so the chip dialog's output must be gone
        // before the gold one is checked.
        rig.Toasts.Clear();
        rig.Boxes.Clear();
        dialog();
        if (rig.Toasts.Count > 0)
        {
            return "toast " + Assert.Single(rig.Toasts).Body;
        }

        var box = Assert.Single(rig.Boxes);
        Assert.Equal(["취소", "구매"], box.btn_title);
        rig.Shell.Screens.Calls.Clear();
        box.calls[1]!();
        Assert.Equal(["shop member"], rig.Shell.Screens.Calls.Where(c => c.StartsWith("shop", StringComparison.Ordinal)));
        return $"{box.type} {box.title} {box.body}";
    }

    private void Show(CPresentInfo present) => rig.Answer(StorageRig.PresentList(present));

    /// <summary>Shows the present and presses its receive button; the request goes out.</summary>
    private Platform.Core.Node Receive(CPresentInfo present)
    {
        Show(present);
        var row = Assert.Single(rig.Rows);
        StorageRig.Press(row);
        // The request has to be out before returning, because callers count requests next and
        // would otherwise take this one for a result of the answer.
        rig.Sent<PROTOCOL_C2L_RECV_PRESENT_REQ>(1);
        rig.Step();
        return row;
    }
}
