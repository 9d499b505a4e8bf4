/*
 * Drives the profile screen's life, its tabs and its buttons. OnCreated publishes the one live
 * screen in the client's Instances and in four Screens slots, through which other code reaches it;
 * OnDestroyed takes it out again. OnEnabled refills the labels from the records at hand, while
 * OnStarted builds the nation list, requests fresh player info and binds the buttons. Opening goes
 * through Post_Open; leaving goes through Exit for a return to the lobby, or Shut_down when the
 * caller picks the next category. The widget fields start as null and must be assigned before
 * these callbacks use them.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Profile;

/// <summary>
/// The player's own profile ("내 정보"): the info, game-records and class tabs, the money and limit labels, the
/// settings sections and the free refills. It lives on the lobby's profile panel, so it is made the first time the
/// lobby opens the profile, and serves the lobby's profile seams from then on.
/// </summary>
public sealed partial class User_Profile_Manager : Behaviour, IProfileScreen, IProfileRefresh, IUserProfile, IProfileClassLine
{
    public const string Click = "se01_basic";

    public int My_members_gold_limit_count = 3;
    public long Free_Amount;
    /// <summary>
    /// The ticket last found by OpenNickPopup, or null when that search found none.
    /// </summary>
    public CItemInfo? nickChange_itemInfo;
    public List<Label> slot_names = [];
    public UserLimitChip Limit_chip = null!;

    public Node Profile_Master = null!, User_Info_Parent = null!, User_Game_Parent = null!, User_Game_Info_Parnet = null!, User_Vip_Parent = null!;
    public Node Holdem_Parnet = null!, Holdem_Badugi_Parnet = null!, Black_Jack_Parnet = null!, Bacarrat_Parnet = null!, Slot_Parnet = null!;
    public Node Three_Poker_Parnet = null!, HT_parent = null!, point_parent = null!;
    public Button Holdem_btn = null!, Holdem_Badugi_btn = null!, Black_Jack_btn = null!, Bacarrat_btn = null!, Slot_btn = null!;
    public Button Three_Poker_btn = null!, HT_btn = null!, point_btn = null!;
    public Button EXIT = null!, User_Info_button = null!, User_Game_Info_button = null!, User_Vip_Info_button = null!;
    public Button Free_chip_button = null!, Free_gold_button = null!, Free_Members_button = null!;
    public Button User_Change_Image_button = null!, User_Join_Record_button = null!;
    public Node Refile_Pop_up_YES = null!, Refile_Pop_up_NO = null!;
    public Button Refile_YES_button = null!, Refile_NO_button = null!;
    public Label User_Name = null!, User_Level = null!, User_EXP_text = null!, Chip_Label = null!, Gold_Label = null!;
    public Label Chip_Limit = null!, Gold_Limit = null!, Free_Chip_left = null!, Free_Chip_Limit = null!, Free_Gold_Limit = null!;
    public Label Free_Gold_left = null!, Free_chip_left_count = null!, Member_Free_Amount = null!;
    public ProgressBar User_EXP = null!;
    public Sprite User_members_image = null!, User_Image = null!, Top_User_Image = null!;
    public Node No_Members_LOCK = null!;

    public static User_Profile_Manager? instance
    {
        // A screen that is still registered but already destroyed reads as null, so callers need
        // only a null check.
        get => ClientContext.Current.Instances.Get<User_Profile_Manager>() is { IsAlive: true } screen ? screen : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    public bool Profile_Master_Shown => Profile_Master.ActiveSelf;

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private static Renewal_Head? Head => Renewal_Head.instance;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    protected override void OnCreated()
    {
        // A second screen destroys its own node and returns before registering, so the live one
        // keeps its slots.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        var screens = World.Client().Screens;
        screens.ProfileScreen = this;
        screens.ProfileRefresh = this;
        screens.Profile = this;
        screens.ProfileClassLine = this;
    }

    /// <summary>
    /// Reads whatever records the client holds at that moment and sends no request for newer ones.
    /// </summary>
    protected override void OnEnabled()
    {
        Set_User_info_set();
        About_Members();
        About_Loose();
        Set_Bacarrat_Info();
        Set_Badugi_Info();
        Set_Black_Jack_Info();
        Set_Texas_Holdem_Info();
        Set_Holdem_badugi_Info();
        Change_Nick_Btn_Init();
        set_slot_info();
    }

    protected override void OnStarted()
    {
        init_nation_selector();
        init_nation_flag();
        // The request does not hold up the method: the fill below still shows the current record.
        Lobby?.ReqPlayerInfo(PacketEnum.PLAYERiNFO.MYINFO);
        BindButtons();
        Set_User_info_set();
        Lost_Popup_set();
    }

    protected override void OnDestroyed()
    {
        var screens = World.Client().Screens;
        // Each slot is cleared only if it still holds this screen; otherwise destroying a
        // duplicate would unregister the live one.
        if (ReferenceEquals(screens.ProfileScreen, this))
        {
            screens.ProfileScreen = null;
        }

        if (ReferenceEquals(screens.ProfileRefresh, this))
        {
            screens.ProfileRefresh = null;
        }

        if (ReferenceEquals(screens.Profile, this))
        {
            screens.Profile = null;
        }

        if (ReferenceEquals(screens.ProfileClassLine, this))
        {
            screens.ProfileClassLine = new LoggingProfileClassLine();
        }

        ClientContext.Current.Instances.Clear(this);
    }

    /// <summary>
    /// The state of each page comes from comparing it with the argument, so no selection is stored
    /// and repeating a call changes nothing.
    /// </summary>
    public void Switch_Cat(Node page)
    {
        User_Info_Parent.SetActive(page == User_Info_Parent);
        User_Game_Parent.SetActive(page == User_Game_Parent);
        User_Vip_Parent.SetActive(page == User_Vip_Parent);
    }

    public void Game_Detail_Switch(Button pressed)
    {
        // Goes through the whole table, so the pressed button's page is shown and the others
        // hidden in one pass. A button without a Toggle is accepted. The slot info is refreshed
        // after each switch, whichever tab was pressed.
        foreach (var (button, page) in RecordPages())
        {
            page.SetActive(button == pressed);
            button.Node.GetBehaviour<Toggle>()?.SetSilently(button == pressed);
        }

        set_slot_info();
    }

    /// <summary>
    /// Resets the view on each opening: the info tab and the Holdem record, whatever was shown
    /// last.
    /// </summary>
    public void Post_Open()
    {
        Profile_Master.SetActive(true);
        Switch_Cat(User_Info_Parent);
        Game_Detail_Switch(Holdem_btn);
    }

    /// <summary>
    /// Hides the profile and resets its pages, leaving the head's category alone; the nickname
    /// offer relies on this when it moves on to the shop.
    /// </summary>
    public void Shut_down()
    {
        User_Vip_Parent.SetActive(false);
        User_Game_Info_Parnet.SetActive(false);
        User_Info_Parent.SetActive(true);
        Change_Name_Setting_Parent.SetActive(false);
        Confirm_Name_Setting_Parent.SetActive(false);
        Profile_Master.SetActive(false);
    }

    /// <summary>
    /// Unlike Shut_down, also returns the head to the lobby, shows its profile option and brings
    /// the web slot back. When the saved lobby type is SLOT, the slot lobby is switched on last,
    /// after the category change.
    /// </summary>
    public void Exit()
    {
        Profile_Master.SetActive(false);
        if (Head is { } head)
        {
            head.Category_Change(Renewal_Head.Category.C_Lobby);
            head.Profile_Option_Active(true);
        }

        World.Client().Screens.WebSlotHost.re_act_web();
        if (LoadSceneManager.instance is { saveLobbySceneType: LoadSceneManager.Save_Lobby_Scene_Type.SLOT })
        {
            Head?.Slot_Lobby_Parent.SetActive(true);
        }
    }

    /// <summary>
    /// The single list that pairs record buttons with pages. Both binding and switching go through
    /// it, so a new record page needs one entry here. The fields are read anew on each call.
    /// </summary>
    private IEnumerable<(Button Button, Node Page)> RecordPages() =>
    [
        (Holdem_btn, Holdem_Parnet), (Holdem_Badugi_btn, Holdem_Badugi_Parnet), (Black_Jack_btn, Black_Jack_Parnet), (Bacarrat_btn, Bacarrat_Parnet),
        (Slot_btn, Slot_Parnet), (Three_Poker_btn, Three_Poker_Parnet), (HT_btn, HT_parent), (point_btn, point_parent),
    ];

    private void BindButtons()
    {
        WithSound(EXIT, Exit);
        WithSound(User_Info_button, () => Switch_Cat(User_Info_Parent));
        WithSound(User_Game_Info_button, () => Switch_Cat(User_Game_Info_Parnet));
        WithSound(User_Vip_Info_button, () => Switch_Cat(User_Vip_Parent));
        foreach (var (button, _) in RecordPages())
        {
            // The loop variable is new in each pass, so each handler passes its own button.
            WithSound(button, () => Game_Detail_Switch(button));
        }

        BindPointButtons();

        WithSound(Free_chip_button, OnClickFreeChipRefill);
        // Bound without WithSound, so this handler plays no click sound.
        Free_gold_button.OnClick.Set(OnClickFreeGoldRefill);
        WithSound(Free_Members_button, OnClickMembersRefill);
        WithSound(User_Change_Image_button, () =>
        {
            // The inventory category is opened first, and the instance is looked up only
            // afterwards to select the avatar tab.
            Head?.Category_Change(Renewal_Head.Category.C_inven);
            Inven_Manager.instance?.Switch_Cat(category_in_inven.avata);
        });
        WithSound(User_Join_Record_button, () => World.Client().Screens.LobbyFeatures.ShowMonthlyAttendance());
        WithSound(Refile_YES_button, () => Refile_Pop_up_YES.SetActive(false));
        WithSound(Refile_NO_button, () => Refile_Pop_up_NO.SetActive(false));
        BindRelationButtons();
    }

    /// <summary>
    /// Plays the click before the action runs; with no sound manager the action still runs.
    /// </summary>
    internal static void WithSound(Button button, Action action) => button.OnClick.Set(() =>
    {
        SoundManager.Instance?.PlaySound(Click);
        action();
    });

    public void SetGoldLabel(string text) => Gold_Label.Text = text;

    public void SetChipLabel(string text) => Chip_Label.Text = text;

    public void SetFreeChipLeft(string text) => Free_chip_left_count.Text = text;

    /// <summary>
    /// This and LimitChipResult both end in UserLimitChip.Result, where 0 is success and the known
    /// error codes pick a popup.
    /// </summary>
    public void LossLimitResult(int result) => Limit_chip.Result(result);

    public void LimitChipResult(int result) => Limit_chip.Result(result);

    /// <summary>The older my-info popup is filled by the same player-info answers, when the scene holds one.</summary>
    public void SetMyInfo() => MyInfoManager.instance?.SetMyInfo();
}
