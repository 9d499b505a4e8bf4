/*
 * Runs the three tabs of the friends screen and takes the lobby's answers for them. Swtich_Cat
 * sends the tab's request, if it has one, and shows its panel; the answer comes later through
 * Friend_List_Info_Paser or GetFriendRecommendList, which build the rows. F_List holds the friends
 * and Friend_List the ones drawn, and both refer to the same record objects. Rows send their own
 * requests, and TargetFriend gives the row that an answer belongs to. Search answers are passed on
 * to Friend_Search.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Social;

/// <summary>
/// The lobby's friends screen: the friend list with its count, sort and gifts, the recommendations, the search tab's
/// panel and the pushed invitation popups. It serves the lobby's friend answers while it lives.
/// </summary>
public sealed class Friend_Manager : Behaviour, ISocialScreens
{
    public const int FriendLimit = 30;

    /// <summary>
    /// The friends as last received or sorted, emptied each time the screen is enabled. Its length
    /// is the count shown, and Friend_List is refilled from it.
    /// </summary>
    public List<CFriendInfo> F_List = [];
    public List<CFriendInfo> Friend_List = [];
    public List<CFriendInfo> Invite_List = [];
    /// <summary>
    /// The order the next press of the sort button applies: false for latest first, true for oldest
    /// first. A newly received list does not reset it.
    /// </summary>
    public bool GroupSorting;

    public Node Friend_Parent = null!, Find_Friend_Parent = null!, Invite_Parent = null!, Friend_Master = null!;
    public Node IM_SOLO = null!, Didnt_Find = null!, Friend_Pos = null!, Invite_Friend_Pos = null!;
    public Label Friend_Count_Text = null!;
    public Button EXIT = null!, IM_SOLO_ADD_btn = null!, Friend_Regroup = null!, Friend_Send_All = null!, Invite_Refresh_btn = null!, Find_friend_name_btn = null!;
    public Toggle Friend_btn = null!, Open_Find_fiend_List = null!, Invite_btn = null!;
    public TextInput Find_Friend_Name = null!;
    public Template List_Pref = null!;
    public Template obj_friend_Invite_Pre = null!;

    /// <summary>
    /// May still point to a row that has been destroyed, so read it through TargetFriend.
    /// </summary>
    private IFriendRow? targetFriend;

    public static Friend_Manager? instance
    {
        // A destroyed screen reads as null, so callers need only a null check.
        get => ClientContext.Current.Instances.Get<Friend_Manager>() is { IsAlive: true } screen ? screen : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>The row whose answer is awaited; with none, a row that only shows the answer's toast.</summary>
    public IFriendRow? TargetFriend
    {
        // Rebuilding a grid destroys its rows, which can happen between a request and its answer.
        // A dead row, or none, is replaced by the detached one, so the getter never returns null.
        get => targetFriend is Friend_Data { IsAlive: false } or null ? DetachedRow.Instance : targetFriend;
        set => targetFriend = value;
    }

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    protected override void OnCreated()
    {
        // Only one live screen may be registered: a second one destroys itself and returns before
        // it can take over the lobby's answers.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        World.Client().Screens.Social = this;
    }

    protected override void OnEnabled() => F_List.Clear();

    protected override void OnStarted()
    {
        Wire(EXIT, () =>
        {
            Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_Lobby);
            reSetFriend_Parent();
            Renewal_Head.instance?.Button_Master.SetActive(true);
        });
        Wire(Friend_btn, () => Swtich_Cat(Friend_in_category.list));
        Wire(Open_Find_fiend_List, () => Swtich_Cat(Friend_in_category.find));
        Wire(IM_SOLO_ADD_btn, () => Swtich_Cat(Friend_in_category.find));
        Wire(Invite_btn, () => Swtich_Cat(Friend_in_category.Recomend));
        Wire(Invite_Refresh_btn, () =>
        {
            Swtich_Cat(Friend_in_category.Recomend);
            btn_Cooltime(Invite_Refresh_btn, 3f);
        });
        Wire(Friend_Regroup, reSorting);
        Wire(Friend_Send_All, () => Lobby?.ReqFriendAllPresentGold());
        // Set directly and not through Wire, so no click sound is added here.
        Find_friend_name_btn.OnClick.Set(() => Friend_Search.instance?.Search(Find_Friend_Name.Value));
        Find_Friend_Name.Changed.Add(_ => StripWhiteSpace());
    }

    protected override void OnDestroyed()
    {
        var screens = World.Client().Screens;
        // A duplicate that destroyed itself in OnCreated must not clear the registration of the
        // live screen, hence the comparison.
        if (ReferenceEquals(screens.Social, this))
        {
            screens.Social = null;
        }

        ClientContext.Current.Instances.Clear(this);
    }

    public void OpenFriendList() => Swtich_Cat(Friend_in_category.list);

    public void Swtich_Cat(Friend_in_category tab)
    {
        Node panel;
        Toggle toggle;
        switch (tab)
        {
            // Choosing the recommendations while their panel is already active ends here: no
            // request is sent and the rows stay.
            case Friend_in_category.Recomend when Invite_Parent.ActiveSelf:
                return;
            case Friend_in_category.Recomend:
                Lobby?.ReqFriendRecommendList();
                (panel, toggle) = (Invite_Parent, Invite_btn);
                break;
            case Friend_in_category.find:
                (panel, toggle) = (Find_Friend_Parent, Open_Find_fiend_List);
                break;
            case Friend_in_category.list:
                Req_Friend_List();
                (panel, toggle) = (Friend_Parent, Friend_btn);
                break;
            default:
                return;
        }

        // The tabs are one toggle group: switching the chosen one on switches the others off.
        toggle.Value = true;

        foreach (var tabPanel in new[] { Friend_Parent, Find_Friend_Parent, Invite_Parent })
        {
            tabPanel.SetActive(ReferenceEquals(tabPanel, panel));
        }

        // The notice shows as soon as recommendations are asked for, and GetFriendRecommendList
        // hides it when the answer holds players.
        Didnt_Find.SetActive(tab == Friend_in_category.Recomend);
        if (tab == Friend_in_category.list)
        {
            // The old rows go at once, so the grid stays empty until the answer fills it.
            ResetScorllView(Friend_Pos);
        }
        else if (tab == Friend_in_category.Recomend)
        {
            ResetScorllView(Invite_Friend_Pos);
        }
    }

    public void Req_Friend_List()
    {
        // Clears only the drawn list; F_List keeps its records until the answer replaces them.
        Friend_List.Clear();
        Lobby?.ReqMyFriendList();
    }

    public void Friend_List_Info_Paser(PROTOCOL_L2C_FRIEND_LIST_RESP answer)
    {
        F_List.Clear();
        Friend_List.Clear();
        // A failed answer leaves both lists empty and returns before anything is redrawn.
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            return;
        }

        // Both lists are new, but they hold the answer's own record objects. Post_Friend_Worker
        // tells friends by reference, so cloning the records for one list would give each row the
        // look of a pending request.
        F_List = [.. answer.m_FriendList ?? []];
        Friend_List = [.. F_List];
        Post_Friend_Worker();
    }

    public void Post_Friend_Worker()
    {
        ResetScorllView(Friend_Pos);
        var any = Friend_List.Count > 0;
        Friend_Regroup.Node.SetActive(any);
        Friend_Send_All.Node.SetActive(any);
        foreach (var friend in Friend_List)
        {
            var row = List_Pref.Instantiate(Friend_Pos).GetBehaviour<Friend_Data>()!;
            row.Init_Info(friend, F_List.Any(f => ReferenceEquals(f, friend)));
        }

        Friend_Count_Text.Text = Localize_manager.Localize(2039, "친구 수 :") + " " + F_List.Count.ToString(CultureInfo.InvariantCulture) + "/" + FriendLimit;
        IM_SOLO.SetActive(!any);
        if (any)
        {
            // The rows are placed before the scroll position is reset, so the reset works on the
            // new layout.
            Friend_Pos.GetBehaviour<Grid>()?.Reposition();
            Friend_Pos.GetBehaviour<ScrollView>()?.ResetPosition();
        }
    }

    /// <summary>Orders the list by last connection, latest first on the first press and alternating after.</summary>
    public void reSorting()
    {
        // With dates 5, 9 and 7, the first press gives 9, 7, 5 and the second 5, 7, 9. The sort is
        // stable, so equal dates keep their present order.
        var sorted = GroupSorting ? F_List.OrderBy(f => f.m_iUpdateDate) : F_List.OrderByDescending(f => f.m_iUpdateDate);
        F_List = [.. sorted];
        if (Friend_Regroup.Node.GetBehaviourInDescendants<Label>() is { } label)
        {
            // Chosen before the flag flips below, so the arrow matches the order just applied.
            label.Text = GroupSorting ? Localize_manager.Localize(2040, "접속 일자 ▲") : Localize_manager.Localize(911, "접속 일자 ▼");
        }

        Friend_List = [.. F_List];
        Post_Friend_Worker();
        GroupSorting = !GroupSorting;
    }

    public void ReqAllPresentGold(int result)
    {
        FriendToasts.GiftToAll(result);
        // The list is asked for again because each row takes its gift button's state from the
        // record, and only new records can show the gifts as sent.
        if (result == (int)eResult_Lobby.SUCCESS)
        {
            Req_Friend_List();
        }
    }

    public void GetFriendRecommendList()
    {
        ResetScorllView(Invite_Friend_Pos);
        // The friend rows go too; opening the list tab asks for the friends again and rebuilds
        // them.
        ResetScorllView(Friend_Pos);
        // The players come from the list kept by the lobby connection, which must be filled before
        // this call. Without a connection the list is empty and the notice shows.
        Invite_List = [.. Lobby?.m_friendRecommend_list ?? []];
        foreach (var player in Invite_List)
        {
            List_Pref.Instantiate(Invite_Friend_Pos).GetBehaviour<Friend_Data>()!.InitRecommended(player);
        }

        Invite_Friend_Pos.GetBehaviour<Grid>()?.Reposition();
        Invite_Friend_Pos.GetBehaviour<ScrollView>()?.ResetPosition();
        Didnt_Find.SetActive(Invite_List.Count == 0);
        Invite_Friend_Pos.SetActive(true);
    }

    public void ReqFriendRequest(int result) => Friend_Search.Answer(result);

    /// <summary>
    /// Dropped when there is no search panel to show it.
    /// </summary>
    public void GetSearchFriend(int result, CFriendInfo? friend) => Friend_Search.instance?.GetSearchFriend(result, friend);

    public void set_all_info(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer) => Friend_Search.instance?.set_all_info(answer);

    public void CreateInvitePopup(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice)
    {
        if (World.FindWithTag(PopupNames.UiRootTag) is not { } root)
        {
            return;
        }

        // Each notice gets its own popup, placed under the interface root and not under this
        // screen, so hiding the friends screen does not hide it.
        obj_friend_Invite_Pre.Instantiate(root).GetBehaviour<FriendInvite>()?.SetInfo(notice);
    }

    // The settings panel of the same lobby answers these.
    public void UpdateUI_Setting(PROTOCOL_L2C_OPTION_INFO_RESP answer) => SettingManager.Instance?.UpdateUI_Setting(answer);

    public void GetAccountDelete(int result) => SettingManager.Instance?.GetAccountDelete(result);

    /// <summary>
    /// Leaves the list panel as the active one inside the switched-off master, so the screen next
    /// appears on that tab.
    /// </summary>
    public void reSetFriend_Parent()
    {
        Friend_Parent.SetActive(true);
        Find_Friend_Parent.SetActive(false);
        Invite_Parent.SetActive(false);
        Friend_Master.SetActive(false);
    }

    /// <summary>Greys and disables the button, then enables it again after the given seconds of game time.</summary>
    public void btn_Cooltime(Button button, float seconds) => StartRoutine(Cooltime(button, seconds), nameof(btn_Cooltime));

    /// <summary>Empties a grid in the same frame: every row under a node that carries a scroll view is destroyed and detached.</summary>
    public static void ResetScorllView(Node grid)
    {
        if (grid.GetBehaviour<ScrollView>() is null)
        {
            return;
        }

        // Destroying a child detaches it, so the loop runs over a copy of the children. Doing it
        // at once also keeps old rows out of the grid layout that follows in the same frame.
        foreach (var child in grid.Children.ToList())
        {
            child.DestroyNow();
        }
    }

    private static IEnumerator<Wait> Cooltime(Button button, float seconds)
    {
        FriendLook.Grey(button, disable: true);
        yield return Wait.ForSeconds(seconds);
        // Sets white and the normal state, whatever the button had before the wait.
        FriendLook.Restore(button);
    }

    private void StripWhiteSpace()
    {
        var text = Find_Friend_Name.Value;
        var stripped = string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
        // Writing the value can raise Changed again; the comparison ends that, as the second pass
        // finds nothing to strip. "a b" becomes "ab" and then stays.
        if (stripped != text)
        {
            Find_Friend_Name.Value = stripped;
        }
    }

    /// <summary>
    /// Replaces the button's handler. The action runs before the click sound, so one that throws
    /// plays no sound.
    /// </summary>
    private static void Wire(Button button, Action action) => button.OnClick.Set(() =>
    {
        action();
        FriendSound.Click();
    });

    /// <summary>
    /// The action hangs on a button on the toggle's node, added if missing, and not on the toggle's
    /// value. Swtich_Cat can therefore set the value without starting the action again.
    /// </summary>
    private static void Wire(Toggle toggle, Action action) => toggle.Node.GetOrAddBehaviour<Button>().OnClick.Set(() =>
    {
        action();
        FriendSound.Click();
    });

    /// <summary>Stands for a row that is gone: the answer's toast shows and no row changes.</summary>
    private sealed class DetachedRow : IFriendRow
    {
        /// <summary>
        /// Holds no state, so one instance serves every lost row.
        /// </summary>
        public static readonly DetachedRow Instance = new();

        public CFriendInfo? F_info => null;

        public void Request_Friend(int result) => FriendToasts.Request(result);

        public void Request_Friend_Delete(int result) => FriendToasts.Deletion(result);

        public void GetSendGold(int result) => FriendToasts.Gift(result);
    }
}
