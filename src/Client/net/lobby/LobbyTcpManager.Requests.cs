using Client.Lobby;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Net;

// The lobby requests by their names: one sender per request family, made on first use.
public sealed partial class LobbyTcpManager
{
    internal LobbyAccountRequests AccountRequests => field ??= new(this);

    internal LobbyAuthRequests AuthRequests => field ??= new(this);

    internal LobbyCommonRequests CommonRequests => field ??= new(this);

    internal LobbyEventRequests EventRequests => field ??= new(this);

    internal LobbyFriendRequests FriendRequests => field ??= new(this);

    internal LobbyItemRequests ItemRequests => field ??= new(this);

    internal LobbyMissionRequests MissionRequests => field ??= new(this);

    internal LobbyPostRequests PostRequests => field ??= new(this);

    internal LobbyShopRequests ShopRequests => field ??= new(this);

    internal LobbyUserRequests UserRequests => field ??= new(this);

    /// <summary>The refresh tags of the session; they ride on this object, so they exist from the first tagged request on.</summary>
    internal PacketEnum Tags => Node.GetOrAddBehaviour<PacketEnum>();

    /// <summary>The lobby login with the identity the world login handed over; it begins a new session.</summary>
    public void ReqLogin() => AccountRequests.ReqLogin();

    /// <summary>Forgets the remembered sign-in and ends the lobby session.</summary>
    public void ReqLogOut() => AccountRequests.ReqLogOut();

    public void ReqUpdateNick(string nickname) => AccountRequests.ReqUpdateNick(nickname);

    /// <summary>Redeems a coupon as typed, dashes included.</summary>
    public void ReqCoupon(string coupon) => AccountRequests.ReqCoupon(coupon);

    /// <summary>A free refill of gold, else of chips; with neither flag the money type stays unset.</summary>
    public void ReqFreeCharge(bool gold = false, bool chip = false) => AccountRequests.ReqFreeCharge(gold, chip);

    /// <summary>Asks the game server, over the game connection, for the gold room list.</summary>
    public void ReqGold_RoomList() => AccountRequests.ReqGold_RoomList();

    /// <summary>Asks for the account, records and day data again, as after a table or a web page.</summary>
    public void ReqReLogin() => AuthRequests.ReqReLogin();

    /// <summary>Asks the server whether the session is still alive; the answer comes without the loading panel.</summary>
    public void ReqCheckConnect() => AuthRequests.ReqCheckConnect();

    /// <summary>Asks for the state of the player's identity verification.</summary>
    public void ReqCheckDanalAuth() => AuthRequests.ReqCheckDanalAuth();

    /// <summary>Asks for the account record; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqUserInfo(PacketEnum.USERINFO tag) => CommonRequests.ReqUserInfo(tag);

    /// <summary>Asks for the per-game records and membership; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqPlayerInfo(PacketEnum.PLAYERiNFO tag) => CommonRequests.ReqPlayerInfo(tag);

    /// <summary>Asks for the money limits; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqMoneyInfo(PacketEnum.MONEYINFO tag) => CommonRequests.ReqMoneyInfo(tag);

    /// <summary>Asks for the push options; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqOptionInfo(PacketEnum.OPTIONINFO tag) => CommonRequests.ReqOptionInfo(tag);

    /// <summary>Stores the push options as they are now in <see cref="m_optionInfo"/>.</summary>
    public void ReqUpdateOpionInfo() => CommonRequests.ReqUpdateOpionInfo();

    /// <summary>Sends the caller's nation change, stamped with the player.</summary>
    public void PROTOCOL_C2L_CHANGE_NATION_REQ(PROTOCOL_C2L_CHANGE_NATION_REQ request) => CommonRequests.PROTOCOL_C2L_CHANGE_NATION_REQ(request);

    /// <summary>Asks for the spotlight messages.</summary>
    public void C2L_SPOTLIGHT_REQ() => CommonRequests.C2L_SPOTLIGHT_REQ();

    public void ReqAttendInfo() => EventRequests.ReqAttendInfo();

    public void ReqMembersAttendReward() => EventRequests.ReqMembersAttendReward();

    /// <summary>
    /// Claims the time bonus; with <paramref name="useItem"/> a lucky-chance item is spent on it, counted off at once
    /// whatever the answer.
    /// </summary>
    public void ReqUpdateTimebonusReward(bool useItem) => EventRequests.ReqUpdateTimebonusReward(useItem);

    /// <summary>Claims the reward of a time-bonus ticket; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqTimebonusTicketReward(PacketEnum.REWARDTICKET tag) => EventRequests.ReqTimebonusTicketReward(tag);

    public void ReqUseRouletteTicket(long itemSeq) => EventRequests.ReqUseRouletteTicket(itemSeq);

    public void ReqUpdateFreeChargeReward() => EventRequests.ReqUpdateFreeChargeReward();

    public void ReqMyFriendList() => FriendRequests.ReqMyFriendList();

    public void ReqFriendRecommendList() => FriendRequests.ReqFriendRecommendList();

    /// <summary>The recommendations, as the friend screens' request tab asks for them.</summary>
    public void ReqFriendReqRecList() => FriendRequests.ReqFriendReqRecList();

    public void ReqSearchFriend(string nickname) => FriendRequests.ReqSearchFriend(nickname);

    public void ReqFriendProfile(long friendSeq) => FriendRequests.ReqFriendProfile(friendSeq);

    /// <summary>Asks for the profile of a friend row, remembered for the answer.</summary>
    public void ReqFriendProfile(IFriendRow row) => FriendRequests.ReqFriendProfile(row);

    /// <summary>Ends a friendship, the row remembered for the answer.</summary>
    public void ReqFriendDelete(IFriendRow row, long friendSeq) => FriendRequests.ReqFriendDelete(row, friendSeq);

    /// <summary>
    /// Asks someone to be a friend: from a friend row (the row remembered, its friend asked) or from the search
    /// screen (the given friend asked). The tag tells the answer which of the two to refresh.
    /// </summary>
    public void ReqFriendRequest(IFriendRow? row, CFriendInfo info) => FriendRequests.ReqFriendRequest(row, info);

    /// <summary>Sends a friend a gold present, the row remembered for the answer.</summary>
    public void ReqFriendPresentGold(IFriendRow row, long friendSeq) => FriendRequests.ReqFriendPresentGold(row, friendSeq);

    public void ReqFriendAllPresentGold() => FriendRequests.ReqFriendAllPresentGold();

    /// <summary>Asks for the item list, the inventory's list emptied first; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqItemList(PacketEnum.ITEMLIST tag) => ItemRequests.ReqItemList(tag);

    /// <summary>Asks for the presents, the inventory's lists reset first.</summary>
    public void ReqGetPresentList() => ItemRequests.ReqGetPresentList();

    public void ReqAvatar() => ItemRequests.ReqAvatar();

    /// <summary>Asks for the whole inventory, its lists reset and its item list emptied first.</summary>
    public void ReqAllTypeInven() => ItemRequests.ReqAllTypeInven();

    /// <summary>Asks for the whole inventory and leaves the inventory's lists as they are.</summary>
    public void Just_ReqAllTypeInven() => ItemRequests.Just_ReqAllTypeInven();

    /// <summary>Uses an item, remembered with its table row for the answer; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqUseItem(CItemInfo item, CGameItemInfoTableTemplate row, PacketEnum.USEITEM tag) => ItemRequests.ReqUseItem(item, row, tag);

    /// <summary>Receives one present, remembered for the answer.</summary>
    public void ReqGetPresent(long presentSeq) => ItemRequests.ReqGetPresent(presentSeq);

    public void ReqAllGetPresent() => ItemRequests.ReqAllGetPresent();

    /// <summary>Puts on an avatar, remembered for the answer.</summary>
    public void ReqEquipAvatar(CAvatarInfo avatar) => ItemRequests.ReqEquipAvatar(avatar);

    public void ReqAvatarCollectionInfo() => ItemRequests.ReqAvatarCollectionInfo();

    public void ReqAvatarCollectionReward(uint collectionId) => ItemRequests.ReqAvatarCollectionReward(collectionId);

    /// <summary>Asks for the presents, then for the missions: two requests, each awaited.</summary>
    public void ReqMissionInfo() => MissionRequests.ReqMissionInfo();

    public void ReqReward_MissionClear(int missionGroup) => MissionRequests.ReqReward_MissionClear(missionGroup);

    public void ReqReward_MissionClearAll(eMissionType missionType) => MissionRequests.ReqReward_MissionClearAll(missionType);

    public void ReqPostList() => PostRequests.ReqPostList();

    /// <summary>Reads a letter, its title remembered for the answer.</summary>
    public void ReqPostMSG(long postSeq, string title) => PostRequests.ReqPostMSG(postSeq, title);

    /// <summary>Reserves a purchase; a product that was not found (id 0) is told instead and ends the purchase.</summary>
    public void ReqShopReserve(uint productId, eMarketType market) => ShopRequests.ReqShopReserve(productId, market);

    /// <summary>Has a Google Play purchase verified; the market is not sent.</summary>
    public void ReqShopverify(eMarketType market, uint productId, string purchaseToken) => ShopRequests.ReqShopverify(market, productId, purchaseToken);

    /// <summary>Buys a product priced in gems.</summary>
    public void ReqShopAction(uint productId) => ShopRequests.ReqShopAction(productId);

    /// <summary>Has a ONE store purchase verified.</summary>
    public void ReqOneStoreShopverify(long billingSeq, string orderId, string purchaseId, string productId, string packageName) => ShopRequests.ReqOneStoreShopverify(billingSeq, orderId, purchaseId, productId, packageName);

    /// <summary>Has a PC store purchase verified for the given player; the answer comes without the loading panel.</summary>
    public void ReqShopverify_PC(long userSeq, long billingSeq, int orderId) => ShopRequests.ReqShopverify_PC(userSeq, billingSeq, orderId);

    /// <summary>Asks for the PC store's bills not provided yet; the answer comes without the loading panel.</summary>
    public void ReqNotProvidedProduct_PC() => ShopRequests.ReqNotProvidedProduct_PC();

    /// <summary>Buys a lottery ticket, the shop marking the lottery purchase first.</summary>
    public void ReqBuyTheLottery(uint productId) => ShopRequests.ReqBuyTheLottery(productId);

    public void ReqMembersChipRefill() => UserRequests.ReqMembersChipRefill();

    /// <summary>Moves gold into or out of the safe.</summary>
    public void ReqSafeAction(eUseSafeType type, long gold) => UserRequests.ReqSafeAction(type, gold);

    /// <summary>Asks for the account to be deleted.</summary>
    public void ReqWithraw() => UserRequests.ReqWithraw();

    /// <summary>Moves chips into or out of the chip safe.</summary>
    public void ReqSafeAction_chip(eUseSafeType type, long chips) => UserRequests.ReqSafeAction_chip(type, chips);

    /// <summary>Takes gold out of the piggy bank; the piggy bank has one direction only, so the type is not sent.</summary>
    public void ReqrakeBackAction(eUseSafeType type, long gold) => UserRequests.ReqrakeBackAction(type, gold);

    /// <summary>Switches the daily chip-loss limit between its two levels.</summary>
    public void ReqTodayChipLimit() => UserRequests.ReqTodayChipLimit();

    /// <summary>Asks, over the lobby connection, for a room to be made with the settings of the room being made.</summary>
    public void ReqCreateRoom(eRoomBetType betType) => UserRequests.ReqCreateRoom(betType);
}
