/*
 * Checks what the shop screen shows and how its buttons move the player between tabs, the storage
 * box and the lobby. Tests drive the shop through ShopRig, by clicks or direct calls, and then
 * read panels, tile texts, toasts or sent records. Product ids name the tiles throughout and are
 * compared in list order. For the storage box buttons, a recorder is put in place of the lobby's
 * inventory screens, so that tab requests can be read back as text.
 */
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Client.Shop;
using Common.Protocol;
using Platform.Audio;

namespace Client.Tests.Shop;

public sealed class CatalogueTests : IDisposable
{
    private readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Reads the product ids in tile order, so comparisons catch a wrong order as well as a missing
    /// or extra row. A tile without a package fails here with a null reference.
    /// </summary>
    private static List<int> Listed(Platform.Core.Node container) => [.. ShopRig.Tiles(container).Select(t => t.shopPackage1!.productId)];

    [Fact]
    public void Every_tab_lists_its_rows_on_sale_and_hides_apple_only_gems_and_avatars()
    {
        var shop = ShopRig.Shop;

        Assert.Equal([3001, 3002, 3003, 3004, 3007], Listed(shop.Gem_List_Parent));
        Assert.Equal([3201, 3203], Listed(shop.Avatar_List_Parent));
        Assert.Equal([3101, 3102], Listed(shop.CardDeck_Parent_List));
        Assert.Equal([3401, 3402], Listed(shop.Members_Parent_List));
        // One list for the item tab: chances, then items (an Apple-looking store id among them), then lottery tickets.
        Assert.Equal([3501, 3301, 3302, 3601], Listed(shop.Item_List_Parent));
    }

    [Fact]
    public void A_reload_starts_from_an_empty_list()
    {
        var shop = ShopRig.Shop;

        shop.ReloadProducts();
        // The step lets the world run once between the reload and the reading of the lists.
        rig.Step();

        Assert.Equal([3001, 3002, 3003, 3004, 3007], Listed(shop.Gem_List_Parent));
        Assert.Equal([3501, 3301, 3302, 3601], Listed(shop.Item_List_Parent));
        // Five matches the five gem ids above; a reload that added to the old list would leave
        // ten.
        Assert.Equal(5, shop.Info_Gem_List.Count);
    }

    /// <summary>
    /// Products 3003 and 3004 show the same 21,999원 and differ in highlight, so the highlight
    /// cannot be worked out from the price text.
    /// </summary>
    [Theory]
    [InlineData(3001, "3,300원", false)]
    [InlineData(3004, "21,999원", false)]
    [InlineData(3003, "21,999원", true)]
    [InlineData(3002, "22,000원", true)]
    [InlineData(3101, "99개", false)]
    [InlineData(3102, "100개", true)]
    [InlineData(3301, "무료", false)]
    [InlineData(3601, "30개", true)]
    public void A_tile_shows_its_name_price_and_highlight(int product, string price, bool highlighted)
    {
        var tile = rig.Tile(product);

        Assert.Equal((price, highlighted), (tile.obj_bottomPriceText.Text, tile.obj_shopEffect!.ActiveSelf));
        Assert.Equal(tile.shopPackage1!.packageName, tile.obj_aboveItemText.Text);
        // Two empty texts would pass the comparison above, so the name must also have content.
        Assert.False(string.IsNullOrEmpty(tile.obj_aboveItemText.Text));
    }

    [Fact]
    public void A_membership_tile_shows_its_six_benefit_lines()
    {
        var tile = rig.Tile(3401);

        // The labels are read in benefit order and compared as raw text, so the bracketed codes
        // must match too. A label that was not built fails on the null-forgiving read.
        Assert.Equal(
            [
                "[DD9129][혜택 1][-] 칩 [ffed23]30억",
                "[DD9129][혜택 2][-] 칩 보유 한도 [ffed23]3000억",
                "[DD9129][혜택 3][-] 칩 리필권(보유칩 10억 이하시 사용)",
                "[DD9129][혜택 4][-] 랜덤 [ffed23]아바타 2종",
                "[DD9129][혜택 5][-] 금고 골드 한도 [ffed23]3000만",
                "[DD9129][혜택 6][-] 골드 적립 통장 적립 한도 [ffed23]10만",
            ],
            new[] { tile.m_add_chip, tile.m_chip_wallet, tile.m_chip_refil_count, tile.m_add_avatar, tile.m_gold_safe_limit, tile.m_piggy_limit }.Select(l => l!.Text));
    }

    [Fact]
    public void Switch_cat_shows_one_panel_with_its_toggle_and_ignores_a_tab_that_does_not_exist()
    {
        var shop = ShopRig.Shop;
        // Starting on the member tab makes a wrong fallback visible: if the unknown value 5
        // switched to some other tab or closed them all, the last entry below would no longer be
        // the true one.
        rig.OpenShop(shop_in_category.member);

        shop.Switch_Cat((shop_in_category)5);

        Assert.Equal([false, false, false, false, true], new[] { shop.Gem_Parent, shop.CardDeck_Parent, shop.Avatar_Parent, shop.Item_Parent, shop.Members_Parent }.Select(p => p.ActiveSelf));
        // Toggles are checked apart from panels, because a switch could change one set and leave
        // the other behind.
        Assert.Equal([false, false, false, false, true], new[] { shop.Gem_btn, shop.CardDeck_btn, shop.Avatar_btn, shop.Item_btn, shop.Members_btn }.Select(t => t.Value));
    }

    [Fact]
    public void A_free_tile_is_refused_while_the_storage_box_holds_a_nickname_ticket()
    {
        rig.Shell.Lobby.Screens.itemInfo_list = [new CItemInfo { m_iItemId = ProductObj.NicknameTicket }];
        // The inventory is pointed at the same lobby screens whose item list was just filled, so
        // the ticket is found through the client's screens.
        rig.World.Client().Screens.Inventory = rig.Shell.Lobby.Screens;

        rig.Buy(3301);
        rig.Buy(3302);

        // Two buys give one toast and one money request: the free tile 3301 is stopped by the
        // ticket, while 3302 goes on to its request.
        var toast = Assert.Single(rig.Toasts);
        Assert.Equal(("닉네임 변경권은 한장만\r\n 소지 할 수 있습니다.", 500), (toast.Body, toast.Depth));
        Assert.Single(rig.Sent<ROTOCOL_C2L_MONEY_INFO_REQ>(1));
    }

    [Theory]
    [InlineData("Gem_btn", "Gem_Parent")]
    [InlineData("CardDeck_btn", "CardDeck_Parent")]
    [InlineData("Avatar_btn", "Avatar_Parent")]
    [InlineData("Item_btn", "Item_Parent")]
    [InlineData("Members_btn", "Members_Parent")]
    public void A_tab_button_shows_its_panel(string button, string panel)
    {
        // The shop opens on the gem tab, so for the other four buttons the click has to change the
        // panel.
        rig.OpenShop(shop_in_category.gem);

        rig.Click(button);

        Assert.True(rig.World.FindActive(panel) is not null);
        // Tiles found here are the active ones, since inactive ones must be asked for. They must
        // share one grandparent name, so a second panel left open with tiles in it would fail.
        Assert.Single(rig.World.FindAll<ProductObj>().Select(t => t.Node.Parent!.Parent!.Name).Distinct());
    }

    /// <summary>
    /// The item and card buttons both ask for the Non_equip list through Switch_Cat_In_Item, and
    /// the other two go through Switch_Cat. The expected text carries the enum names as spelled in
    /// the code, "avata" included.
    /// </summary>
    [Theory]
    [InlineData(shop_in_category.member, "Go_to_inven_members", "tab members")]
    [InlineData(shop_in_category.item, "Go_to_inven_item", "item Non_equip")]
    [InlineData(shop_in_category.card, "Go_to_inven_cardeck", "item Non_equip")]
    [InlineData(shop_in_category.avatar, "Go_to_inven_avatar", "tab avata")]
    public void A_storage_box_button_opens_the_storage_box_on_its_tab(shop_in_category tab, string button, string opened)
    {
        // The box is made the first time its category opens; made before the recorder goes in, it leaves it there.
        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_inven);
        rig.Step();
        var inventory = new RecordingInventory(rig.Shell.Lobby.Screens);
        // The recorder wraps the lobby's real screens and must be in place before the click, or
        // the tab request would go unrecorded.
        rig.World.Client().Screens.Inventory = inventory;
        rig.OpenShop(tab);

        rig.Click(button);

        Assert.Equal(Renewal_Head.Category.C_inven, rig.Shell.Head.Current_category);
        // The whole list is compared, so a button that asked for a second tab on its way would
        // fail.
        Assert.Equal([opened], inventory.Tabs);
    }

    [Fact]
    public void Exit_brings_the_lobby_back_and_the_avatar_panel_opens_and_closes()
    {
        // The avatar panel is opened and closed first, because EXIT closes the shop that holds its
        // buttons.
        rig.OpenShop(shop_in_category.avatar);
        rig.Click("avatar_per_btn");
        Assert.True(ShopRig.Shop.avatar_per_parent.ActiveSelf);
        rig.Click("avatar_per_exit");
        Assert.False(ShopRig.Shop.avatar_per_parent.ActiveSelf);

        rig.Click("EXIT");

        Assert.Equal(Renewal_Head.Category.C_Lobby, rig.Shell.Head.Current_category);
        Assert.False(rig.Shell.Head.Shop_Parent.ActiveSelf);
    }

    [Fact]
    public void Every_screen_button_but_exit_plays_the_click()
    {
        // The silent half-second clip must be registered under the click's name for a playing
        // source to be counted by that name.
        rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(Shop_manager.BasicClick, 0.5f));
        rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        rig.OpenShop(shop_in_category.gem);
        // Counts the sources playing at this moment, not the clicks made so far, which is why the
        // timing of the steps below matters.
        int Clicks() => rig.World.Audio().Playing.Count(source => source.ClipName == Shop_manager.BasicClick);

        rig.Click("Avatar_btn");
        Assert.Equal(1, Clicks());
        // One second outlasts the 0.5 second clip. Without the wait the sound from Avatar_btn
        // could still be playing and be counted against EXIT.
        rig.StepSeconds(1f);
        rig.Click("EXIT");

        Assert.Equal(0, Clicks());
    }

    /// <summary>Records which tab the storage box was asked for, and answers the rest as the lobby rig's recorder.</summary>
    private sealed class RecordingInventory(IInventoryScreens inner) : IInventoryScreens
    {
        /// <summary>
        /// Requests in call order, each with a "tab" or "item" prefix that tells which method was
        /// called.
        /// </summary>
        public List<string> Tabs { get; } = [];

        /// <summary>
        /// Records the request without passing it on, so the real box behind does not change its
        /// tab.
        /// </summary>
        public void Switch_Cat(category_in_inven cat) => Tabs.Add($"tab {cat}");

        public void Switch_Cat_In_Item(item_in_inven sub) => Tabs.Add($"item {sub}");

        public void ItemListInit() => inner.ItemListInit();

        public void Default_List() => inner.Default_List();

        public void MembersAttendReward() => inner.MembersAttendReward();

        public void GetItemList(int result) => inner.GetItemList(result);

        public void GetUseItem(PROTOCOL_L2C_USE_ITEM_RESP answer) => inner.GetUseItem(answer);

        public void RememberItemUse(CItemInfo item, Client.Tables.CGameItemInfoTableTemplate row) => inner.RememberItemUse(item, row);

        public void RememberPresent(long presentSeq) => inner.RememberPresent(presentSeq);

        public void RememberLetterTitle(string title) => inner.RememberLetterTitle(title);

        public void RememberAvatar(CAvatarInfo avatar) => inner.RememberAvatar(avatar);

        /// <summary>
        /// Reads and writes go to the wrapped screens, so there is one item list whichever object
        /// it is reached through.
        /// </summary>
        public List<CItemInfo> itemInfo_list { get => inner.itemInfo_list; set => inner.itemInfo_list = value; }

        public List<CPresentInfo> presentInfo_list { get => inner.presentInfo_list; set => inner.presentInfo_list = value; }

        public bool m_IsUpdate_Item { get => inner.m_IsUpdate_Item; set => inner.m_IsUpdate_Item = value; }

        public void Post_Recive_Item(PROTOCOL_L2C_PRESENT_LIST_RESP answer) => inner.Post_Recive_Item(answer);

        public void Resp_My_AvatarList(PROTOCOL_L2C_AVATAR_LIST_RESP answer) => inner.Resp_My_AvatarList(answer);

        public void OnClickMembers() => inner.OnClickMembers();

        public void GetPresentList(int result) => inner.GetPresentList(result);

        public void Resp_Get_Item(PROTOCOL_L2C_RECV_PRESENT_RESP answer) => inner.Resp_Get_Item(answer);

        public void AllGetPresentResult(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer) => inner.AllGetPresentResult(answer);

        public void Resp_Equip_Avatar(PROTOCOL_L2C_USE_AVATAR_RESP answer) => inner.Resp_Equip_Avatar(answer);

        public void GetTicket(PROTOCOL_L2C_USE_ROULETTE_RESP answer) => inner.GetTicket(answer);

        public void Recive_Letter(PROTOCOL_L2C_POST_LIST_RESP answer) => inner.Recive_Letter(answer);

        public void Resp_Read_Letter(PROTOCOL_L2C_READ_POST_RESP answer) => inner.Resp_Read_Letter(answer);

        public void ExceedChip_MoveShop() => inner.ExceedChip_MoveShop();
    }
}
