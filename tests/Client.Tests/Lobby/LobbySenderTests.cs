/*
 * Runs the lobby's request methods one at a time against a connected rig and compares the effects
 * of each with a row of the Cases table. A row pairs an action with the records that must reach
 * the server, the tags that must be queued, the neighbour calls that must be noted and whether the
 * loading count goes up. The theory is given only a row's name and looks the rest up, while two
 * separate facts cover a counter that drops and a request that is refused. xUnit builds a new
 * instance for each test, so the constructor's login runs again before each row and no queue or
 * count in the rig carries over.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Wire;
using static Client.Lobby.PacketEnum;


namespace Client.Tests.Lobby;

public sealed class LobbySenderTests : IDisposable
{
    /// <summary>
    /// The user number expected in the requests of all rows but two: ReqShopverify_PC passes its
    /// own number, 808, and ReqCreateRoom expects GameUserSeq.
    /// </summary>
    private const long Seq = NetFixture.UserSeq;

    /// <summary>
    /// Keys double as test names, with a suffix in brackets where one method has several cases.
    /// They must stay unique: the index initialiser overwrites an earlier row with the same key
    /// without an error, and that case would silently stop running. The table is static while the
    /// rig belongs to one test, so actions receive the lobby and the neighbours as arguments. Where
    /// a method takes both a friend row and a number, the row uses different values for them, as in
    /// ReqFriendDelete with 22 and 23, so that a mix-up of the two shows.
    /// </summary>
    private static readonly Dictionary<string, Sender> Cases = new()
    {
        ["ReqReLogin"] = new((l, _) => l.ReqReLogin(), [new PROTOCOL_C2L_RELOGIN_REQ { m_UserSeq = Seq }]),
        ["ReqCheckConnect"] = new((l, _) => l.ReqCheckConnect(), [new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = Seq }], Panel: false),
        ["ReqCheckDanalAuth"] = new((l, _) => l.ReqCheckDanalAuth(), [new PROTOCOL_C2L_CHECK_CERTIFICATION_REQ { m_UserSeq = Seq }], Panel: false),
        ["ReqUserInfo"] = new((l, _) => l.ReqUserInfo(USERINFO.UPDATEUI), [new PROTOCOL_C2L_USER_INFO_REQ { m_UserSeq = Seq }], Tags: ["userInfo UPDATEUI"]),
        ["ReqPlayerInfo"] = new((l, _) => l.ReqPlayerInfo(PLAYERiNFO.MYINFO), [new PROTOCOL_C2L_PLAYER_INFO_REQ { m_UserSeq = Seq }], Tags: ["playerInfo MYINFO"]),
        ["ReqMoneyInfo"] = new((l, _) => l.ReqMoneyInfo(MONEYINFO.SHOPLIST), [new ROTOCOL_C2L_MONEY_INFO_REQ { m_UserSeq = Seq }], Tags: ["moneyInfo SHOPLIST"]),
        ["ReqOptionInfo"] = new((l, _) => l.ReqOptionInfo(OPTIONINFO.SETTING), [new PROTOCOL_C2L_OPTION_INFO_REQ { m_UserSeq = Seq }], Tags: ["optionInfo SETTING"]),
        ["ReqUpdateOpionInfo"] = new((l, _) =>
        {
            // ReqUpdateOpionInfo takes no argument and sends what the lobby holds, so the options
            // have to be in place first. The expected record builds its own equal COptionInfo,
            // which works because records are compared in encoded form and not by reference.
            l.m_optionInfo = new COptionInfo { m_bOptionNightPush = true, m_sPushToken = "token" };
            l.ReqUpdateOpionInfo();
        }, [new PROTOCOL_C2L_UPDATE_OPTION_REQ { m_UserSeq = Seq, m_OptionInfo = new COptionInfo { m_bOptionNightPush = true, m_sPushToken = "token" } }]),
        ["PROTOCOL_C2L_CHANGE_NATION_REQ"] = new((l, _) => l.PROTOCOL_C2L_CHANGE_NATION_REQ(new PROTOCOL_C2L_CHANGE_NATION_REQ { m_sNation = "KR" }),
            [new PROTOCOL_C2L_CHANGE_NATION_REQ { m_UserSeq = Seq, m_sNation = "KR" }]),
        ["C2L_SPOTLIGHT_REQ"] = new((l, _) => l.C2L_SPOTLIGHT_REQ(), [new PROTOCOL_C2L_SPOTLIGHT_REQ { m_UserSeq = Seq }]),
        ["ReqAttendInfo"] = new((l, _) => l.ReqAttendInfo(), [new PROTOCOL_C2L_ATTENDANCE_INFO_REQ { m_UserSeq = Seq }]),
        ["ReqMembersAttendReward"] = new((l, _) => l.ReqMembersAttendReward(), [new PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ { m_UserSeq = Seq }]),
        ["ReqUpdateTimebonusReward(false)"] = new((l, _) => l.ReqUpdateTimebonusReward(false), [new PROTOCOL_C2L_TIMEBONUS_REWARD_REQ { m_UserSeq = Seq }]),
        ["ReqUpdateTimebonusReward(true)"] = new((l, _) =>
        {
            // With true the request takes its item number from m_UserItemCnt, hence 9001 in the
            // expected record; the row for false expects no item number. The count of 3 also
            // matters to A_lucky_chance_item_is_counted_off_as_the_time_bonus_is_asked_for, which
            // runs this same action and expects 2 afterwards.
            l.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_luckychanceItemCnt = 3, m_luckychanceItemSeq = 9001 };
            l.ReqUpdateTimebonusReward(true);
        }, [new PROTOCOL_C2L_TIMEBONUS_REWARD_REQ { m_UserSeq = Seq, m_ItemSeq = 9001 }]),
        ["ReqTimebonusTicketReward"] = new((l, _) => l.ReqTimebonusTicketReward(REWARDTICKET.VIDEO), [new PROTOCOL_C2L_TIMEBONUS_TICKET_REQ { m_UserSeq = Seq }], Tags: ["ticket VIDEO"]),
        ["ReqUseRouletteTicket"] = new((l, _) => l.ReqUseRouletteTicket(31), [new PROTOCOL_C2L_USE_ROULETTE_REQ { m_UserSeq = Seq, m_ItemSeq = 31 }]),
        ["ReqUpdateFreeChargeReward"] = new((l, _) => l.ReqUpdateFreeChargeReward(), [new PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ { m_UserSeq = Seq }]),
        ["ReqItemList"] = new((l, _) => l.ReqItemList(ITEMLIST.FORNICKCHANGE), [new PROTOCOL_C2L_ITEM_LIST_REQ { m_UserSeq = Seq }],
            Tags: ["item FORNICKCHANGE"], Calls: ["ItemListInit"]),
        ["ReqGetPresentList"] = new((l, _) => l.ReqGetPresentList(), [new PROTOCOL_C2L_PRESENT_LIST_REQ { m_UserSeq = Seq }], Calls: ["Default_List"]),
        ["ReqAvatar"] = new((l, _) => l.ReqAvatar(), [new PROTOCOL_C2L_AVATAR_LIST_REQ { m_UserSeq = Seq }]),
        ["ReqAllTypeInven"] = new((l, _) => l.ReqAllTypeInven(), [new PROTOCOL_C2L_READ_ALL_REQ { m_UserSeq = Seq }], Calls: ["Default_List", "ItemListInit"]),
        ["Just_ReqAllTypeInven"] = new((l, _) => l.Just_ReqAllTypeInven(), [new PROTOCOL_C2L_READ_ALL_REQ { m_UserSeq = Seq }]),
        ["ReqUseItem"] = new((l, _) => l.ReqUseItem(new CItemInfo { m_ItemSeq = 55 }, new CGameItemInfoTableTemplate(), USEITEM.NORMAL),
            [new PROTOCOL_C2L_USE_ITEM_REQ { m_UserSeq = Seq, m_ItemSeq = 55 }], Tags: ["useItem NORMAL"], Calls: ["RememberItemUse(55)"]),
        ["ReqGetPresent"] = new((l, _) => l.ReqGetPresent(66), [new PROTOCOL_C2L_RECV_PRESENT_REQ { m_UserSeq = Seq, m_PresentSeq = 66 }], Calls: ["RememberPresent(66)"]),
        ["ReqAllGetPresent"] = new((l, _) => l.ReqAllGetPresent(), [new PROTOCOL_C2L_RECV_ALL_PRESENT_REQ { m_UserSeq = Seq }]),
        ["ReqEquipAvatar"] = new((l, _) => l.ReqEquipAvatar(new CAvatarInfo { m_AvatarSeq = 1, m_iAvatarId = 1004 }),
            [new PROTOCOL_C2L_USE_AVATAR_REQ { m_UserSeq = Seq, m_iAvatarId = 1004 }], Calls: ["RememberAvatar(1004)"]),
        ["ReqAvatarCollectionInfo"] = new((l, _) => l.ReqAvatarCollectionInfo(), [new PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ { m_UserSeq = Seq }]),
        ["ReqAvatarCollectionReward"] = new((l, _) => l.ReqAvatarCollectionReward(7), [new PROTOCOL_C2L_AVATAR_COLLECTIOM_REWARD_REQ { m_UserSeq = Seq, m_iCollectionId = 7 }]),
        ["ReqShopReserve"] = new((l, _) => l.ReqShopReserve(12, eMarketType.PC), [new PROTOCOL_C2L_RESERVE_BUY_REQ { m_UserSeq = Seq, m_iProductId = 12, m_eMarketType = eMarketType.PC }]),
        ["ReqShopverify"] = new((l, _) => l.ReqShopverify(eMarketType.GooglePlay, 13, "purchase-token"),
            [new PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ { m_UserSeq = Seq, m_iProductId = 13, m_sPackageName = NetFixture.AppPackageName, m_sPurchaseToken = "purchase-token" }]),
        ["ReqShopAction"] = new((l, _) => l.ReqShopAction(14), [new PROTOCOL_C2L_BUY_ITEM_REQ { m_UserSeq = Seq, m_iProductId = 14 }]),
        ["ReqOneStoreShopverify"] = new((l, _) => l.ReqOneStoreShopverify(15, "order", "purchase", "product", "package"),
            [new PROTOCOL_C2L_VERIFY_ONESTORE_BILLING_REQ { m_UserSeq = Seq, m_BillingSeq = 15, m_sOrderId = "order", m_sPurchaseId = "purchase", m_sProductId = "product", m_sPackageName = "package" }]),
        ["ReqShopverify_PC"] = new((l, _) => l.ReqShopverify_PC(808, 16, 17),
            [new PROTOCOL_C2L_VERIFY_PC_BILLING_REQ { m_UserSeq = 808, m_BillingSeq = 16, m_iOrderid = 17 }], Panel: false),
        ["ReqNotProvidedProduct_PC"] = new((l, _) => l.ReqNotProvidedProduct_PC(), [new PROTOCOL_C2L_NOT_PROVIDED_PC_BILL_REQ { m_UserSeq = Seq }], Panel: false),
        ["ReqBuyTheLottery"] = new((l, _) => l.ReqBuyTheLottery(18), [new PROTOCOL_C2L_BUY_LOTTERY_REQ { m_UserSeq = Seq, m_iProductId = 18 }], Calls: ["buyLottery"]),
        ["ReqMissionInfo"] = new((l, _) => l.ReqMissionInfo(),
            [new PROTOCOL_C2L_PRESENT_LIST_REQ { m_UserSeq = Seq }, new PROTOCOL_C2L_MISSION_LIST_REQ { m_UserSeq = Seq }], Calls: ["Default_List"]),
        ["ReqReward_MissionClear"] = new((l, _) => l.ReqReward_MissionClear(19), [new PROTOCOL_C2L_MISSION_REWARD_REQ { m_UserSeq = Seq, m_iMissionGroup = 19 }]),
        ["ReqReward_MissionClearAll"] = new((l, _) => l.ReqReward_MissionClearAll(eMissionType.Counting),
            [new PROTOCOL_C2L_MISSION_REWARD_ALL_REQ { m_UserSeq = Seq, m_eMissionType = eMissionType.Counting }]),
        ["ReqMyFriendList"] = new((l, _) => l.ReqMyFriendList(), [new PROTOCOL_C2L_FRIEND_LIST_REQ { m_UserSeq = Seq }]),
        ["ReqFriendRecommendList"] = new((l, _) => l.ReqFriendRecommendList(), [new PROTOCOL_C2L_FRIEND_RECOMMEND_REQ { m_UserSeq = Seq }]),
        ["ReqFriendReqRecList"] = new((l, _) => l.ReqFriendReqRecList(), [new PROTOCOL_C2L_FRIEND_RECOMMEND_REQ { m_UserSeq = Seq }]),
        ["ReqSearchFriend"] = new((l, _) => l.ReqSearchFriend("친구"), [new PROTOCOL_C2L_FRIEND_SEARCH_REQ { m_UserSeq = Seq, m_FriendNickname = "친구" }]),
        ["ReqFriendProfile(seq)"] = new((l, _) => l.ReqFriendProfile(20), [new PROTOCOL_C2L_FRIEND_PROFILE_REQ { m_UserSeq = Seq, m_FriendSeq = 20 }]),
        ["ReqFriendProfile(row)"] = new((l, s) => l.ReqFriendProfile(s.Row(21)), [new PROTOCOL_C2L_FRIEND_PROFILE_REQ { m_UserSeq = Seq, m_FriendSeq = 21 }], Calls: ["target 21"]),
        ["ReqFriendDelete"] = new((l, s) => l.ReqFriendDelete(s.Row(22), 23), [new PROTOCOL_C2L_FRIEND_DELETE_REQ { m_UserSeq = Seq, m_FriendSeq = 23 }], Calls: ["target 22"]),
        ["ReqFriendRequest(row)"] = new((l, s) => l.ReqFriendRequest(s.Row(24), new CFriendInfo { m_UserSeq = 25 }),
            [new PROTOCOL_C2L_FRIEND_REQUEST_REQ { m_UserSeq = Seq, m_FriendSeq = 24 }], Tags: ["friendReqest NORMAL"], Calls: ["target 24"]),
        ["ReqFriendRequest(search)"] = new((l, _) => l.ReqFriendRequest(null, new CFriendInfo { m_UserSeq = 26 }),
            [new PROTOCOL_C2L_FRIEND_REQUEST_REQ { m_UserSeq = Seq, m_FriendSeq = 26 }], Tags: ["friendReqest SEARCH"]),
        ["ReqFriendPresentGold"] = new((l, s) => l.ReqFriendPresentGold(s.Row(27), 28), [new PROTOCOL_C2L_FRIEND_PRESENT_REQ { m_UserSeq = Seq, m_FriendSeq = 28 }], Calls: ["target 27"]),
        ["ReqFriendAllPresentGold"] = new((l, _) => l.ReqFriendAllPresentGold(), [new PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ { m_UserSeq = Seq }]),
        ["ReqPostList"] = new((l, _) => l.ReqPostList(), [new PROTOCOL_C2L_POST_LIST_REQ { m_UserSeq = Seq }]),
        ["ReqPostMSG"] = new((l, _) => l.ReqPostMSG(29, "편지"), [new PROTOCOL_C2L_READ_POST_REQ { m_UserSeq = Seq, m_PostSeq = 29 }], Calls: ["RememberLetterTitle(편지)"]),
        ["ReqMembersChipRefill"] = new((l, _) => l.ReqMembersChipRefill(), [new PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ { m_UserSeq = Seq }]),
        ["ReqSafeAction"] = new((l, _) => l.ReqSafeAction(eUseSafeType.Deposit, 30_000),
            [new PROTOCOL_C2L_USE_SAFE_REQ { m_UserSeq = Seq, m_eUseSafeType = eUseSafeType.Deposit, m_Amount = 30_000 }]),
        ["ReqWithraw"] = new((l, _) => l.ReqWithraw(), [new PROTOCOL_C2L_WITHRAW_REQ { m_UserSeq = Seq }]),
        ["ReqSafeAction_chip"] = new((l, _) => l.ReqSafeAction_chip(eUseSafeType.Withdraw, 31_000),
            [new PROTOCOL_C2L_USE_SAFE_CHIP_REQ { m_UserSeq = Seq, m_eUseSafeType = eUseSafeType.Withdraw, m_Amount = 31_000 }]),
        ["ReqrakeBackAction"] = new((l, _) => l.ReqrakeBackAction(eUseSafeType.Withdraw, 32_000), [new PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ { m_UserSeq = Seq, m_Amount = 32_000 }]),
        ["ReqTodayChipLimit(0)"] = new((l, _) => ChipLimit(l, 0), [new PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ { m_UserSeq = Seq, m_eType = eTodayLossChip.e250 }]),
        ["ReqTodayChipLimit(1)"] = new((l, _) => ChipLimit(l, 1), [new PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ { m_UserSeq = Seq, m_eType = eTodayLossChip.e50 }]),
        ["ReqTodayChipLimit(2)"] = new((l, _) => ChipLimit(l, 2), [new PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ { m_UserSeq = Seq, m_eType = eTodayLossChip.e50 }]),
        ["ReqCreateRoom"] = new((l, _) =>
        {
            // The one-against-one choice is read from the lobby and not passed in, so it must be
            // set before the call to turn up in the record.
            l.m_b1vs1 = true;
            l.ReqCreateRoom(eRoomBetType.ChoiceFive);
        }, [new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = GameUserSeq, m_b1vs1 = true }]),
    };

    /// <summary>
    /// Stored in Tcp_Manager.userData by the constructor and expected only by the ReqCreateRoom
    /// row, which shows that this request takes its user number from there. It has to stay a const:
    /// static fields are initialised in textual order, so a static readonly field declared here
    /// would still be 0 while Cases above is being built.
    /// </summary>
    private const long GameUserSeq = 5150;

    /// <summary>
    /// Created per test, so tags, recorded calls and the server's list of records start afresh for
    /// each row.
    /// </summary>
    private readonly LobbyRig rig = new();

    public LobbySenderTests()
    {
        // The network has to run before the rig can connect, and the connection has to exist
        // before any sender is tried.
        rig.Net.StartNetwork();
        rig.Connect();
        // Holds the test back until the login request has arrived, so that the sender under test
        // starts from a finished connection. IsRequest later leaves this record out of the
        // comparison.
        rig.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        Tcp_Manager.userData.m_UserSeq = GameUserSeq;
    }

    /// <summary>
    /// Hands out names instead of rows: strings can be serialised by xUnit, so each row is listed
    /// and run as a test of its own, whereas a row holds a delegate. Sender is also private and
    /// could not be a parameter of a public test method.
    /// </summary>
    public static TheoryData<string> Senders => [.. Cases.Keys];

    public void Dispose()
    {
        rig.Dispose();
    }

    [Theory]
    [MemberData(nameof(Senders))]
    public void Each_sender_puts_its_records_on_the_wire_with_its_tag_behind_the_panel_when_it_asks_for_it(string name)
    {
        // The count, the tags and the calls are checked straight after the action with no wait, so
        // a sender must have dealt with them by the time it returns. Only the arrival of the
        // records at the server is waited for.
        var sender = Cases[name];
        // Only the rise is judged, so the test does not depend on what the login left in the
        // count.
        int before = rig.Lobby.m_loadingPacket;

        sender.Send(rig.Lobby, rig.Screens);

        // The count goes up once per record, not once per call: ReqMissionInfo sends two records
        // and must raise it by 2, while ReqCheckConnect has Panel set to false and must leave it
        // as it was.
        Assert.Equal(before + (sender.Panel ? sender.Expected.Length : 0), rig.Lobby.m_loadingPacket);
        // A row without tags expects an empty list, so a sender that queues a tag its row does not
        // mention fails here. The calls below follow the same rule.
        Assert.Equal(sender.Tags ?? [], QueuedTags());
        Assert.Equal(sender.Calls ?? [], Calls());
        // Records travel over the connection and may arrive after the sender has returned, so this
        // waits until as many requests as the row expects are there.
        var sent = rig.Server.WaitForCount(IsRequest, sender.Expected.Length);
        // Comparing the encoded forms covers the order of the records and the fields a row leaves
        // at their defaults, so an unexpected value in a field that is encoded fails as well.
        Assert.Equal(sender.Expected.Select(WireCodec.Encode), sent.Select(WireCodec.Encode));
    }

    [Fact]
    public void A_lucky_chance_item_is_counted_off_as_the_time_bonus_is_asked_for()
    {
        // The action itself sets the count to 3 before it asks, so one request must leave 2. No
        // answer is awaited, which means the item is taken off when the request is made and not
        // when the server confirms it.
        Cases["ReqUpdateTimebonusReward(true)"].Send(rig.Lobby, rig.Screens);

        Assert.Equal(2, rig.Lobby.m_UserItemCnt!.m_luckychanceItemCnt);
    }

    [Fact]
    public void A_reservation_of_a_product_that_was_not_found_sends_nothing_and_ends_the_purchase()
    {
        // The flag starts as true so that false at the end can only come from ReqShopReserve; with
        // the default of false the check would pass even if nothing had touched it.
        var shop = new PaymentFlag { m_PC_Payment_ing = true };
        rig.Net.World.Client().Screens.Shop = shop;

        // Product 0 stands for the product that was not found. The ReqShopReserve row in Cases
        // shows the normal path, where product 12 is put into a request.
        rig.Lobby.ReqShopReserve(0, eMarketType.PC);

        Assert.Equal(new RecordingPresenter.Toast("상품을 찾을 수 없습니다.", 1.5f, 0f, 0), Assert.Single(rig.Presenter.Toasts));
        Assert.False(shop.m_PC_Payment_ing);
        // Lets the rig run on for a moment before looking, because a record sent by mistake might
        // not have reached the server yet and its absence would prove nothing.
        rig.Net.StepSeconds(0.1f);
        Assert.DoesNotContain(rig.Server.Sent, IsRequest);
    }

    /// <summary>
    /// Gives the lobby a current limit type and then asks for a change, since ReqTodayChipLimit
    /// takes no argument and works from m_userInitInfo. The rows show the choice it makes: from 0
    /// it asks for e250, and from 1 or 2 it asks for e50.
    /// </summary>
    private static void ChipLimit(LobbyTcpManager lobby, byte current)
    {
        lobby.m_userInitInfo = new CUserInitInfo { m_LoseChipType = current };
        lobby.ReqTodayChipLimit();
    }

    /// <summary>
    /// Leaves out the login made by the constructor and the keep-alive records, which no row asks
    /// for. If they were counted, WaitForCount could be satisfied too early and the sent list would
    /// not line up with the expected one.
    /// </summary>
    private static bool IsRequest(PROTOCOL_BASE record) => record is not (PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_KEEP_ALIVE_NTF);

    /// <summary>
    /// Flattens the tag queues into one list and puts the queue's name before each tag, so that a
    /// tag in the wrong queue does not match. The order of the queues here is fixed, and a row
    /// expecting tags from several queues would have to list them in that order. A queue that is
    /// missing from this chain goes unchecked, so a new one has to be added here.
    /// </summary>
    private IEnumerable<string> QueuedTags()
    {
        var tags = rig.Tags;
        return tags.userInfo_que.Select(t => "userInfo " + t)
            .Concat(tags.playerInfo_que.Select(t => "playerInfo " + t))
            .Concat(tags.moneyInfo_que.Select(t => "moneyInfo " + t))
            .Concat(tags.optionInfo_que.Select(t => "optionInfo " + t))
            .Concat(tags.friendReqest_que.Select(t => "friendReqest " + t))
            .Concat(tags.ticket_que.Select(t => "ticket " + t))
            .Concat(tags.item_que.Select(t => "item " + t))
            .Concat(tags.useItem_que.Select(t => "useItem " + t));
    }

    /// <summary>
    /// Joins the calls the rig recorded with two pieces of state left on the neighbours, written as
    /// if they were calls. The state comes last whatever really happened first, so a row that
    /// expects both must list the recorded calls before it.
    /// </summary>
    private IEnumerable<string> Calls()
    {
        var calls = rig.Calls.AsEnumerable();
        if (rig.Screens.buyLottery)
        {
            calls = calls.Append("buyLottery");
        }

        // Adds an entry only when there is a target and it carries friend data.
        // ReqFriendRequest(search) passes no friend row and therefore expects no target, while
        // ReqFriendDelete with row 22 and number 23 must give "target 22" although its record
        // carries 23.
        return rig.Screens.TargetFriend is { F_info: { } friend } ? calls.Append("target " + friend.m_UserSeq) : calls;
    }

    /// <summary>
    /// One row of Cases. Panel defaults to true, meaning that the loading count rises by one for
    /// each record in Expected; Tags and Calls left at null mean that none may appear.
    /// </summary>
    private sealed record Sender(Action<LobbyTcpManager, RecordingNeighbours> Send, PROTOCOL_BASE[] Expected, bool Panel = true, string[]? Tags = null, string[]? Calls = null);

    /// <summary>
    /// Holds nothing but the payment flag, so that the test can set it and read back what the lobby
    /// did to it.
    /// </summary>
    private sealed class PaymentFlag : IShopPayment
    {
        public bool m_PC_Payment_ing { get; set; }
    }
}
