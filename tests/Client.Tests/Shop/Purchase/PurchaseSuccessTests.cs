/*
 * Checks what the shop does once the server answers a purchase. Each test picks a product with
 * PurchaseRig.Choose, hands in a PROTOCOL_L2C_BUY_ITEM_RESP through Answer, then reads boxes,
 * toasts, sent requests or lobby state. Choose has to come first: the answers here are built with
 * no fields set, so what follows depends on the product chosen before. The rig is a plain instance
 * field, and xUnit builds a new instance for each case, so cases share no lobby state.
 */
using Client.Lobby;
using Client.Net;
using Client.Services;
using Common.Protocol;
using static Client.Shop.Shop_manager;

namespace Client.Tests.Shop.Purchase;

public sealed class PurchaseSuccessTests : IDisposable
{
    /// <summary>
    /// Compared in order, so swapping two of these requests in the client fails the test as surely
    /// as dropping one.
    /// </summary>
    private static readonly string[] Refreshes = ["55:7", "52:4", "52:8"];

    private readonly PurchaseRig rig = new();

    public void Dispose() => rig.Dispose();

    private LobbyTcpManager Lobby => rig.Lobby;

    /// <summary>The group bought, its product, and the storage-box tab "이동" opens.</summary>
    public static TheoryData<SHOPTYPE, int, string> Boxed => new()
    {
        { SHOPTYPE.AVATA, 3201, "avata" },
        { SHOPTYPE.CARD, 3101, "letter" },
        { SHOPTYPE.CHANCE, 3501, "letter" },
        { SHOPTYPE.ITEM, 3302, "item/Non_equip" },
        { SHOPTYPE.MEMBERS, 3401, "members" },
    };

    [Theory]
    [MemberData(nameof(Boxed))]
    public void A_purchase_shows_the_purchase_box_whose_move_opens_the_storage_box_on_its_tab(SHOPTYPE group, int product, string tab)
    {
        rig.Choose(group, rig.Package(product));

        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP());

        Assert.Contains(PurchaseRig.PurchaseSound, rig.Playing);
        var box = rig.Boxes[^1];
        Assert.Equal((MESSAGE_TYPE.S, true, "구매 완료", "구매 완료!\r\n내 보관함으로 이동하시겠습니까?"), (box.type, box.isFullDim, box.title, box.body));
        Assert.Equal(["취소", "이동"], box.btn_title);
        // Zero redraws before the button is pressed ties the single redraw expected below for
        // MEMBERS to the move, not to the purchase answer.
        Assert.Equal(0, rig.ClassLine.Redrawn);
        rig.Press(box, 1);
        Assert.Equal([tab], rig.StorageBox.Tabs);
        Assert.Equal(group == SHOPTYPE.MEMBERS ? 1 : 0, rig.ClassLine.Redrawn);
    }

    [Theory]
    [InlineData(SHOPTYPE.GEM, 3001, new string[0])]
    [InlineData(SHOPTYPE.ITEM, 3302, new string[0])]
    [InlineData(SHOPTYPE.MEMBERS, 3401, new[] { "52:6", "52:6" })]
    public void Every_purchase_asks_the_storage_box_user_info_and_money_info_again_in_that_order(SHOPTYPE group, int product, string[] before)
    {
        // The storage box is built the first time its category opens; its own first requests end with the letters (59:2).
        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_inven);
        // Without this wait the storage box's own opening requests could arrive after the count
        // taken below and be mistaken for refreshes caused by the purchase.
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() => rig.SentCodes.Contains("59:2")));
        rig.Choose(group, rig.Package(product));
        int already = rig.SentCodes.Count;
        int moneyAsked = rig.Sent<ROTOCOL_C2L_MONEY_INFO_REQ>().Count;

        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP());

        // The result is dropped on purpose: the call asks for one more money request than before,
        // and that request closes the expected sequence.
        rig.Sent<ROTOCOL_C2L_MONEY_INFO_REQ>(moneyAsked + 1);
        Assert.Equal([.. before, .. Refreshes], rig.SentCodes.Skip(already));
    }

    [Fact]
    public void A_membership_asks_the_attendance_reward_then_my_info()
    {
        rig.Choose(SHOPTYPE.MEMBERS, rig.Package(3401));

        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP());

        var tags = Lobby.Tags;
        // Only the tail of each queue is compared, since tags queued before the purchase may
        // precede it.
        Assert.Equal([PacketEnum.PLAYERiNFO.ATTENDREWARD, PacketEnum.PLAYERiNFO.MYINFO], tags.playerInfo_que.TakeLast(2));
        Assert.Equal(PacketEnum.USERINFO.UPDATEUI, tags.userInfo_que.Last());
        Assert.Equal(PacketEnum.MONEYINFO.NONE, tags.moneyInfo_que.Last());
    }

    [Fact]
    public void A_gem_purchase_shows_the_success_toast()
    {
        rig.Choose(SHOPTYPE.GEM, rig.Package(3001));

        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP());

        var toast = Assert.Single(rig.Toasts, t => t.Body == "구매에 성공하셨습니다.");
        Assert.Equal(1.5f, toast.RemoveTime);
    }

    [Fact]
    public void A_card_deck_is_the_players_deck_at_once()
    {
        // A start value other than 5002 shows that the purchase set the deck, although the answer
        // names none.
        Lobby.userInfo.m_iCardDeck = 1;
        rig.Choose(SHOPTYPE.CARD, rig.Package(3102));

        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP());

        Assert.Equal(5002, Lobby.userInfo.m_iCardDeck);
    }

    [Theory]
    [InlineData(null, 4)]
    [InlineData(3, 7)]
    [InlineData(null, 0, 3001u)]
    public void The_forced_exit_item_adds_four_tickets(int? held, int after, uint itemId = 2022)
    {
        // A missing counter is a case of its own: null gives 0 + 4 = 4, a held 3 gives 3 + 4 = 7,
        // and item 3001 adds nothing, so null stays and reads as 0 below.
        Lobby.m_UserItemCnt = held is { } count ? new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = count } : null;
        rig.Choose(SHOPTYPE.ITEM, new ShopPackage { productId = 3302, payType = 2, cost = 300, itemID = itemId });

        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP());

        Assert.Equal(after, Lobby.m_UserItemCnt?.m_iForceoutItemCnt ?? 0);
    }
}
