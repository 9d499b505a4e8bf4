using Client.Framework;
using Client.Lobby;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Layout;

namespace Client.Shop;

/// <summary>
/// The lobby's shop screen: five tabs of product tiles built once from the product table, the tab and storage-box
/// buttons, and the purchase state the store purchases read. It serves the shop's seams while it lives.
/// </summary>
public sealed partial class Shop_manager : Behaviour, IShopScreen, IShopRefresh, IShopPayment
{
    public const string BasicClick = "se01_basic";

    /// <summary>The product groups, by the product row's shop type; each has its own package list.</summary>
    public enum SHOPTYPE
    {
        GEM = 1,
        AVATA = 2,
        CARD = 3,
        ITEM = 4,
        MEMBERS = 5,
        CHANCE = 6,
        LOTTERYTICKET = 7,
    }

    /// <summary>The order the screen loads its groups in when it is made.</summary>
    public static readonly SHOPTYPE[] LoadOrder =
        [SHOPTYPE.AVATA, SHOPTYPE.CARD, SHOPTYPE.CHANCE, SHOPTYPE.GEM, SHOPTYPE.ITEM, SHOPTYPE.LOTTERYTICKET, SHOPTYPE.MEMBERS];

    public ProductObj? choiceProduct;
    public long BillingSeq;

    public List<ShopPackage> Info_Gem_List = [], Info_Avatar_List = [], Info_Card_List = [], Info_Item_List = [];
    public List<ShopPackage> Info_Members_List = [], Info_Chance_List = [], Info_Lottery_List = [];

    public Node Shop_Master = null!;
    public Button EXIT = null!;
    public Toggle Gem_btn = null!, CardDeck_btn = null!, Avatar_btn = null!, Item_btn = null!, Members_btn = null!;
    public Node Gem_Parent = null!, CardDeck_Parent = null!, Avatar_Parent = null!, Item_Parent = null!, Members_Parent = null!;
    public Node Gem_List_Parent = null!, CardDeck_Parent_List = null!, Avatar_List_Parent = null!, Item_List_Parent = null!, Members_Parent_List = null!;
    public Template Gem_prf = null!, Avatar_prf = null!, Item_prf = null!, Members_prf = null!, Chance_prf = null!, Lottery_prf = null!;
    public Button Go_to_inven_members = null!, Go_to_inven_item = null!, Go_to_inven_cardeck = null!, Go_to_inven_avatar = null!;
    public Node avatar_per_parent = null!;
    public Button avatar_per_btn = null!, avatar_per_exit = null!;

    public static Shop_manager? instance
    {
        get => ClientContext.Current.Instances.Get<Shop_manager>() is { IsAlive: true } shop ? shop : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>A lottery purchase is under way.</summary>
    public bool buyLottery { get; set; }

    /// <summary>The PC payment flag; the shop only ever clears it.</summary>
    public bool m_PC_Payment_ing { get; set; }

    /// <summary>Where the shop's product boxes open: the popup factory, or a test's recorder.</summary>
    internal IShopProductBoxes ProductBoxes { get; set; } = new FactoryProductBoxes();

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        // A slot already held (a test's recorder) keeps its holder.
        var screens = World.Client().Screens;
        screens.ShopScreen ??= this;
        screens.ShopRefresh ??= this;
        screens.Shop ??= this;
    }

    protected override void OnStarted()
    {
        WireButtons();
        foreach (var group in LoadOrder)
        {
            Load_Product_info(group);
        }

        avatar_per_btn.OnClick.Set(() => avatar_per_parent.SetActive(true));
        avatar_per_exit.OnClick.Set(() => avatar_per_parent.SetActive(false));
    }

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(ClientContext.Current.Instances.Get<Shop_manager>(), this))
        {
            return;
        }

        var screens = World.Client().Screens;
        if (ReferenceEquals(screens.ShopScreen, this))
        {
            screens.ShopScreen = null;
        }

        if (ReferenceEquals(screens.ShopRefresh, this))
        {
            screens.ShopRefresh = null;
        }

        if (ReferenceEquals(screens.Shop, this))
        {
            screens.Shop = null;
        }

        ClientContext.Current.Instances.Clear(this);
    }

    /// <summary>Ticks the tab's toggle, switches the other toggles of its group off and shows only that tab's panel.</summary>
    public void Switch_Cat(shop_in_category cat)
    {
        if (Tab(cat) is not var (toggle, panel))
        {
            return;
        }

        toggle.Value = true;
        Broadcast_Reset_Status(toggle);
        foreach (var other in new[] { Gem_Parent, CardDeck_Parent, Avatar_Parent, Item_Parent, Members_Parent })
        {
            other.SetActive(ReferenceEquals(other, panel));
        }
    }

    /// <summary>
    /// Appends the group's products that are on sale to its list, then makes the group's tiles. A reload starts from
    /// an empty list and empty containers, so no product is ever shown twice.
    /// </summary>
    public void Load_Product_info(SHOPTYPE group)
    {
        if (List(group) is not { } list)
        {
            return;
        }

        list.Clear();
        ClearTiles(group);
        list.AddRange(ShopCatalogue.Packages(group));
        Init_Product(group);
    }

    /// <summary>Makes a tile for every package of the group's list, in list order, then lays the container out.</summary>
    public void Init_Product(SHOPTYPE group)
    {
        if (List(group) is not { } list || Container(group) is not { } container || Prefab(group) is not { } prefab)
        {
            return;
        }

        var scroll = container.GetBehaviour<ScrollView>();
        foreach (var package in list)
        {
            var tile = prefab.Instantiate(container);
            tile.Transform.LocalScale = System.Numerics.Vector3.One;
            if (tile.GetBehaviourInDescendants<ScrollDragForwarder>(includeInactive: true) is { } drag)
            {
                drag.ScrollView = scroll;
            }

            var product = tile.GetBehaviour<ProductObj>()!;
            product.SetInfo(group, package);
            if (group == SHOPTYPE.MEMBERS)
            {
                product.set_members_additional_info(package.members_t_id);
            }
        }

        container.GetBehaviour<Grid>()?.Reposition();
    }

    /// <summary>Reloads every group in the order the screen first loaded them, so the item tab keeps chances, items, lottery tickets.</summary>
    public void ReloadProducts()
    {
        foreach (var group in LoadOrder)
        {
            Load_Product_info(group);
        }
    }

    public void CreateBuyPopup(int result) => choiceProduct?.CreateBuyPopup(result);

    // The safe and the piggy bank answer through the shop's seam, but they are screens of their own.




    /// <summary>The list of a group; chance products, items and lottery tickets share the item tab's container, not its list.</summary>
    internal List<ShopPackage>? List(SHOPTYPE group) => group switch
    {
        SHOPTYPE.GEM => Info_Gem_List,
        SHOPTYPE.AVATA => Info_Avatar_List,
        SHOPTYPE.CARD => Info_Card_List,
        SHOPTYPE.ITEM => Info_Item_List,
        SHOPTYPE.MEMBERS => Info_Members_List,
        SHOPTYPE.CHANCE => Info_Chance_List,
        SHOPTYPE.LOTTERYTICKET => Info_Lottery_List,
        _ => null,
    };

    internal Node? Container(SHOPTYPE group) => group switch
    {
        SHOPTYPE.GEM => Gem_List_Parent,
        SHOPTYPE.AVATA => Avatar_List_Parent,
        SHOPTYPE.CARD => CardDeck_Parent_List,
        SHOPTYPE.ITEM or SHOPTYPE.CHANCE or SHOPTYPE.LOTTERYTICKET => Item_List_Parent,
        SHOPTYPE.MEMBERS => Members_Parent_List,
        _ => null,
    };

    private Template? Prefab(SHOPTYPE group) => group switch
    {
        SHOPTYPE.GEM => Gem_prf,
        SHOPTYPE.AVATA => Avatar_prf,
        SHOPTYPE.CARD or SHOPTYPE.ITEM => Item_prf,
        SHOPTYPE.MEMBERS => Members_prf,
        SHOPTYPE.CHANCE => Chance_prf,
        SHOPTYPE.LOTTERYTICKET => Lottery_prf,
        _ => null,
    };

    private (Toggle Toggle, Node Panel)? Tab(shop_in_category cat) => cat switch
    {
        shop_in_category.gem => (Gem_btn, Gem_Parent),
        shop_in_category.card => (CardDeck_btn, CardDeck_Parent),
        shop_in_category.avatar => (Avatar_btn, Avatar_Parent),
        shop_in_category.item => (Item_btn, Item_Parent),
        shop_in_category.member => (Members_btn, Members_Parent),
        _ => null,
    };

    /// <summary>Every toggle of the shop in the sent toggle's group switches on when it is that toggle and off otherwise.</summary>
    private void Broadcast_Reset_Status(Toggle sent)
    {
        foreach (var toggle in Shop_Master.GetBehavioursInDescendants<Toggle>(includeInactive: true))
        {
            if (toggle.Group == sent.Group)
            {
                toggle.Value = ReferenceEquals(toggle, sent);
            }
        }
    }

    /// <summary>Removes the group's own tiles from its container; the item tab's other groups keep theirs.</summary>
    private void ClearTiles(SHOPTYPE group)
    {
        if (Container(group) is not { } container)
        {
            return;
        }

        foreach (var tile in container.Children.ToList())
        {
            if (tile.GetBehaviour<ProductObj>() is { } product && product.shopType == group)
            {
                tile.SetParent(null);
                tile.Destroy();
            }
        }
    }

    private void WireButtons()
    {
        EXIT.OnClick.Set(() =>
        {
            Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_Lobby);
            Renewal_Head.instance?.check_web_view();

            // The slot top bar paused the slot game's page through the web view host, which alone can bring it back.
            World.Client().Screens.WebSlotHost.re_act_web();
        });
        WireTab(Gem_btn, shop_in_category.gem);
        WireTab(CardDeck_btn, shop_in_category.card);
        WireTab(Avatar_btn, shop_in_category.avatar);
        WireTab(Item_btn, shop_in_category.item);
        WireTab(Members_btn, shop_in_category.member);
        Wire(Go_to_inven_members, () => OpenStorageBox(inventory => inventory.Switch_Cat(category_in_inven.members)));
        Wire(Go_to_inven_item, () => OpenStorageBox(inventory => inventory.Switch_Cat_In_Item(item_in_inven.Non_equip)));
        Wire(Go_to_inven_cardeck, () => OpenStorageBox(inventory => inventory.Switch_Cat_In_Item(item_in_inven.Non_equip)));
        Wire(Go_to_inven_avatar, () => OpenStorageBox(inventory => inventory.Switch_Cat(category_in_inven.avata)));
    }

    private void WireTab(Toggle toggle, shop_in_category cat) => Wire(toggle.Node.GetOrAddBehaviour<Button>(), () => Switch_Cat(cat));

    private static void Wire(Button button, Action action) => button.OnClick.Set(() =>
    {
        SoundManager.Instance?.PlaySound(BasicClick);
        action();
    });

    private void OpenStorageBox(Action<IInventoryScreens> tab)
    {
        Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_inven);
        if (World.Client().Screens.Inventory is { } inventory)
        {
            tab(inventory);
        }
    }

}
