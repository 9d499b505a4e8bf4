/*
 * Runs the storage box from creation to removal, turning clicks into panel switches and server
 * requests. OnCreated claims the single live slot and registers the box as the inventory screen,
 * OnStarted wires the buttons and sends the opening requests, OnUpdate only times the read pop-up,
 * and OnDestroyed gives the registrations back. The three tab switchers all end in Show, which
 * decides what panel of a group is visible. Node and button fields have to be filled before
 * OnStarted, because the wiring uses them without null checks.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Profile;

/// <summary>
/// The lobby's storage box ("보관함"): its four tabs (mail, avatars, class, items) and the sub-tabs of the item and
/// avatar tabs, the requests it sends when made, the empty-mail marks and the letter-read timer. It serves the
/// lobby's inventory answers while it lives; the mail tab's rows and receiving are in the other partials.
/// </summary>
public sealed partial class Inven_Manager : Behaviour, IInventoryScreens
{
    /// <summary>
    /// Compared with the sum of frame times in Current_Time, so the pop-up closes on the first
    /// frame that reaches or passes 2, not at the exact moment.
    /// </summary>
    public const float Read_Limit_Time = 2f;

    /// <summary>Item rows by the entry's whole 64-bit number.</summary>
    public Dictionary<long, Node> unuseItemObj_dic = [], useItemObj_dic = [];
    public long m_getPresent_seq;
    public List<CPostInfo> letterInfo_list = [];
    public List<LetterBox> letterBox_list = [];

    /// <summary>Present rows' display data by the present's own number, so two presents never share a row.</summary>
    public Dictionary<long, OutboxMessage> outbox_dict = [];

    public List<CAvatarInfo> Avatar_infos = [];
    public List<CPresentInfo> presentAllGet_list = [];
    public float Current_Time;
    public bool READ;
    /// <summary>
    /// Holds the item, its table row and the avatar last passed to the Remember methods; each new
    /// call overwrites the one before.
    /// </summary>
    public CurrentInfo current = new();

    /// <summary>
    /// The null! values only quiet the compiler: InventoryLayout.Build assigns these nodes before
    /// it attaches the box as a behaviour.
    /// </summary>
    public Node Inven_master = null!, Out_post_dot = null!, Read_Pop = null!;
    public Node Letter_parent = null!, Avatar_parent = null!, Members_Parent = null!, Item_Parent = null!;
    public Toggle Letter_Btn = null!, Avatar_Btn = null!, Members_Btn = null!, Item_Btn = null!;
    public Button EXIT = null!, Letter_Recive_All = null!;
    public Node Letter_No_Recieve = null!, Letter_List_Parent = null!, Letter_Red_Dot = null!;
    public Template Item_Letter_Prf = null!, Letter_Prf = null!;
    public Toggle Avatar_Total_btn = null!, Avatar_Collection_btn = null!, Equip_btn = null!, Non_Equip_btn = null!;
    public Button Avatar_Buy_btn = null!, Members_goto_shop = null!, U_dont_have_itme_goto_shop = null!, U_dont_have_itme_goto_shop2 = null!;
    public Node Avatar_Total_Parent = null!, Avatar_Collection_Parent = null!, My_Avatar_List_Parent = null!;
    public Node equipment_parent = null!, Non_equipment_parent = null!, equipment_list = null!, Non_equipment_list = null!;
    public Node equipment_Nothing = null!, Non_equipment_Nothing = null!;

    private List<CPresentInfo> presents = [];

    /// <summary>
    /// The slot belongs to the current client context, not to a static field, and a destroyed box
    /// still held there reads as null. Callers must therefore be ready for null.
    /// </summary>
    public static Inven_Manager? instance
    {
        get => ClientContext.Current.Instances.Get<Inven_Manager>() is { IsAlive: true } box ? box : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>The item table's row of an item id; the table manager's unless a test puts its own rows here.</summary>
    public Func<uint, CGameItemInfoTableTemplate?> ItemRows { get; set; } = id => CTableManager.GetItem(unchecked((int)id));

    public List<CItemInfo> itemInfo_list { get; set; } = [];

    /// <summary>
    /// A null assignment becomes an empty list, so Is_Void can read Count without a check. The
    /// assigned list itself is kept, not a copy, so later changes to it show here too.
    /// </summary>
    public List<CPresentInfo> presentInfo_list
    {
        get => presents;
        set => presents = value ?? [];
    }

    public bool m_IsUpdate_Item { get; set; }

    /// <summary>
    /// Looked up afresh at each use. While it is null, the ?. calls skip the request without an
    /// error and the screen simply keeps what it has.
    /// </summary>
    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    protected override void OnCreated()
    {
        // A second box removes its own node and returns before registering, so the first one keeps
        // both the instance slot and the inventory screen.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        var screens = World.Client().Screens;
        screens.Inventory = this;
    }

    protected override void OnStarted()
    {
        WireButtons();
        // The avatar tab opens on its full list, whose sub-tab must look chosen from the first showing on.
        Switct_cat_in_Avatar(category_in_avatar.avatar);
        Lobby?.ReqAllTypeInven();
        Lobby?.ReqGetPresentList();
        REQ_LETTER_ITEM();
    }

    protected override void OnUpdate()
    {
        // Time counts only while READ is set; otherwise the frame costs one test.
        if (!READ)
        {
            return;
        }

        Current_Time += World.Time.DeltaTime;
        // With frames of 0.5 the sum runs 0.5, 1, 1.5, 2 and the pop-up closes on the fourth,
        // since >= includes the limit. Time and flag are cleared with it so the next reading
        // starts from zero.
        if (Current_Time >= Read_Limit_Time && Read_Pop.ActiveSelf)
        {
            Read_Pop.SetActive(false);
            Current_Time = 0f;
            READ = false;
        }
    }

    protected override void OnDestroyed()
    {
        var screens = World.Client().Screens;
        // A duplicate turned away in OnCreated also ends up here, so the screen is cleared only if
        // it is still this box; otherwise the live box would lose its registration.
        if (ReferenceEquals(screens.Inventory, this))
        {
            screens.Inventory = null;
        }

        ClientContext.Current.Instances.Clear(this);
    }

    /// <summary>
    /// Only the avatar tab sends a request, and it does so on each switch, whether by click or by
    /// code. The other tabs just show the data already held.
    /// </summary>
    public void Switch_Cat(category_in_inven cat)
    {
        (Node Panel, Toggle Button) chosen;
        switch (cat)
        {
            case category_in_inven.avata:
                Lobby?.ReqAvatar();
                chosen = (Avatar_parent, Avatar_Btn);
                break;
            case category_in_inven.letter:
                chosen = (Letter_parent, Letter_Btn);
                break;
            case category_in_inven.members:
                chosen = (Members_Parent, Members_Btn);
                break;
            case category_in_inven.item:
                chosen = (Item_Parent, Item_Btn);
                break;
            // An unknown value leaves the present tab as it is; without the return, chosen would
            // have no value to show.
            default:
                return;
        }

        // All four pairs must be listed, because Show hides only the panels it is given. A new tab
        // left out here would stay open under the others.
        Show(chosen, (Letter_parent, Letter_Btn), (Avatar_parent, Avatar_Btn), (Members_Parent, Members_Btn), (Item_Parent, Item_Btn));
    }

    public void Switch_Cat_In_Item(item_in_inven sub)
    {
        switch (sub)
        {
            case item_in_inven.Equip:
                Show((equipment_parent, Equip_btn), (equipment_parent, Equip_btn), (Non_equipment_parent, Non_Equip_btn));
                break;
            case item_in_inven.Non_equip:
                Show((Non_equipment_parent, Non_Equip_btn), (equipment_parent, Equip_btn), (Non_equipment_parent, Non_Equip_btn));
                break;
        }
    }

    /// <summary>
    /// Both switchers of sub-tabs ignore an unknown value, leaving the visible panel alone, and
    /// neither sends a request.
    /// </summary>
    public void Switct_cat_in_Avatar(category_in_avatar sub)
    {
        switch (sub)
        {
            case category_in_avatar.avatar:
                Show((Avatar_Total_Parent, Avatar_Total_btn), (Avatar_Total_Parent, Avatar_Total_btn), (Avatar_Collection_Parent, Avatar_Collection_btn));
                break;
            case category_in_avatar.collection:
                Show((Avatar_Collection_Parent, Avatar_Collection_btn), (Avatar_Total_Parent, Avatar_Total_btn), (Avatar_Collection_Parent, Avatar_Collection_btn));
                break;
        }
    }

    /// <summary>Asks for everything the box shows again.</summary>
    public void OnClick_MyBag() => Lobby?.ReqAllTypeInven();

    /// <summary>Asks for the presents, then the letters.</summary>
    public void REQ_LETTER_ITEM()
    {
        Lobby?.ReqGetPresentList();
        Lobby?.ReqPostList();
    }

    /// <summary>Shows the empty-mail panel or the list with its dots; true when there is neither a letter nor a present.</summary>
    public bool Is_Void()
    {
        // One present and no letters gives false, so the list and both dots show. The dots mean
        // that mail exists, not that it is unread. The lists are read at the moment of the call,
        // so call this again after either changes.
        var empty = letterInfo_list.Count == 0 && presentInfo_list.Count == 0;
        Letter_No_Recieve.SetActive(empty);
        Letter_List_Parent.SetActive(!empty);
        Letter_Red_Dot.SetActive(!empty);
        Out_post_dot.SetActive(!empty);
        return empty;
    }

    /// <summary>
    /// Stops the read timer as well as hiding the box, which Escape_From_Inven does not do; the
    /// sub-tabs keep their choice here.
    /// </summary>
    public void Turn_off_With_Default()
    {
        Current_Time = 0f;
        READ = false;
        Read_Pop.SetActive(false);
        Switch_Cat(category_in_inven.letter);
        Inven_master.SetActive(false);
    }

    public void Escape_From_Inven()
    {
        Switch_Cat(category_in_inven.letter);
        Switct_cat_in_Avatar(category_in_avatar.avatar);
        Switch_Cat_In_Item(item_in_inven.Equip);
        // One pattern covers a missing head, a missing sector node and a sector that is already
        // hidden.
        if (Renewal_Head.instance is { Current_Sector_Master.ActiveSelf: true } head)
        {
            head.Current_Sector_Master.SetActive(false);
        }

        Inven_master.SetActive(false);
    }

    /// <summary>
    /// Stores item and row in one call so that the two describe the same use.
    /// </summary>
    public void RememberItemUse(CItemInfo item, CGameItemInfoTableTemplate row)
    {
        current.UseItemInfo = item;
        current.UseItemBase = row;
    }

    public void RememberPresent(long presentSeq) => m_getPresent_seq = presentSeq;

    /// <summary>The read answer shows nothing, so the letter's title is not kept.</summary>
    public void RememberLetterTitle(string title)
    {
    }

    public void RememberAvatar(CAvatarInfo avatar) => current.UseAvatarInfo = avatar;

    /// <summary>Turns exactly the chosen tab button on and shows only the chosen panel of its group.</summary>
    private static void Show((Node Panel, Toggle Button) chosen, params (Node Panel, Toggle Button)[] group)
    {
        // Only the chosen button is written. The loop discards the other buttons, whose turning
        // off rests on the toggle group number the layout gives them.
        chosen.Button.Value = true;
        foreach (var (panel, _) in group)
        {
            // Compared by reference, so the chosen panel must be one of the group's own nodes; if
            // it were not, the whole group would be hidden.
            panel.SetActive(ReferenceEquals(panel, chosen.Panel));
        }
    }

    private void WireButtons()
    {
        // Puts the tabs back to their defaults before leaving, so the box next opens on the mail.
        // It leaves through the lobby's category and does not hide Inven_master itself.
        Wire(EXIT, () =>
        {
            Switch_Cat(category_in_inven.letter);
            Switch_Cat_In_Item(item_in_inven.Equip);
            Switct_cat_in_Avatar(category_in_avatar.avatar);
            World.Client().Screens.LobbyShell?.Category_Change(LobbyCategory.C_Lobby);
            World.Client().Screens.WebSlotHost.re_act_web();
        });
        // Choosing the item tab also resets its sub-tab, so a click always lands on the list of
        // items in use.
        Wire(Item_Btn, () =>
        {
            Switch_Cat(category_in_inven.item);
            Switch_Cat_In_Item(item_in_inven.Equip);
        });
        Wire(Avatar_Btn, () => Switch_Cat(category_in_inven.avata));
        Wire(Letter_Btn, () => Switch_Cat(category_in_inven.letter));
        Wire(Letter_Recive_All, () => Lobby?.ReqAllGetPresent());
        Wire(Equip_btn, () => Switch_Cat_In_Item(item_in_inven.Equip));
        Wire(Non_Equip_btn, () => Switch_Cat_In_Item(item_in_inven.Non_equip));
        Wire(Members_Btn, () => Switch_Cat(category_in_inven.members));
        Wire(Members_goto_shop, () =>
        {
            Switch_Cat(category_in_inven.item);
            OpenShop(shop_in_category.member);
        });
        // Both empty item lists offer the same way to the shop, and the box is left on the item
        // tab behind it.
        foreach (var toShop in new[] { U_dont_have_itme_goto_shop, U_dont_have_itme_goto_shop2 })
        {
            Wire(toShop, () =>
            {
                Switch_Cat(category_in_inven.item);
                OpenShop(shop_in_category.item);
            });
        }

        Wire(Avatar_Total_btn, () => Switct_cat_in_Avatar(category_in_avatar.avatar));
        Wire(Avatar_Collection_btn, () => Switct_cat_in_Avatar(category_in_avatar.collection));
        // Unlike the other shop buttons, this one returns the box to the mail tab once the shop is
        // open.
        Wire(Avatar_Buy_btn, () =>
        {
            OpenShop(shop_in_category.avatar);
            Switct_cat_in_Avatar(category_in_avatar.avatar);
            Switch_Cat(category_in_inven.letter);
        });
    }

    /// <summary>Switches the lobby to the shop and the shop to one of its tabs.</summary>
    internal static void OpenShop(shop_in_category tab)
    {
        // Being static, this takes the screens from the current context. The lobby moves to the
        // shop first, then the tab is picked; a missing screen skips its own step only.
        var screens = ClientContext.Current.Screens;
        screens.LobbyShell?.Category_Change(LobbyCategory.C_shop);
        screens.ShopScreen?.Switch_Cat(tab);
    }

    /// <summary>
    /// The action runs before the sound, so an action that throws plays no click.
    /// </summary>
    private static void Wire(Button button, Action action) => button.OnClick.Set(() =>
    {
        action();
        StorageSound.Play(StorageSound.Click);
    });

    /// <summary>
    /// Clicks are taken from a Button on the toggle's own node. The layout builds its tabs on
    /// button nodes, so that button is reused, and one is added only where none exists.
    /// </summary>
    private static void Wire(Toggle toggle, Action action) => toggle.Node.GetOrAddBehaviour<Button>().OnClick.Set(() =>
    {
        action();
        StorageSound.Play(StorageSound.Click);
    });
}
