using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// A friend room's master invites friends into its empty seats: each free slot offers a button, the button asks the
// world server for his friends, and a friend once invited cannot be asked again for 30 s.
public sealed partial class badugi_manager
{
    public const string FriendListName = "friend_list";
    public const string FriendRowTemplate = "friend_sub_ingame";
    public const int InviteGuardSeconds = 30;

    /// <summary>The invite buttons of the four slots after the player's own, in order round the table.</summary>
    public static readonly int[] InviteButtonNumbers = [4, 5, 1, 2];

    /// <summary>Opens the invitation panel of a friend room for its master; a chip friend room first shows its conditions.</summary>
    public void ui_Friend_popup(string roomId, bool roomMaster)
    {
        if (Baduki_RoomType == eGameSubType.Friend)
        {
            obj_Ui_Popup?.FindChild("friend_condition")?.SetActive(true);
        }

        if (Baduki_RoomType is not (eGameSubType.Friend or eGameSubType.FriendGold) || !roomMaster)
        {
            return;
        }

        foreach (var (seat, number) in SeatsAfterMine())
        {
            if (User[seat].turn_ID == 0 && InviteButton(number) is { } button)
            {
                m_Obj_Friend_Invite.Add(button);
            }
        }

        ui_Friend_Update_invite();
        SetLabel(obj_Ui_Popup?.FindChild("roomnum"), Localize_manager.Localize(437, "NO.") + roomId);
        obj_Ui_Popup?.FindChild("room_num")?.SetActive(true);
        if (Obj_Friend is not { } panel)
        {
            return;
        }

        panel.SetActive(true);
        m_Friend_Grid = panel.FindDescendant("Grid");
        var list = panel.FindChild(FriendListName);
        panel.FindDescendant("bt_close")?.GetBehaviour<Button>()?.OnClick.Add(() => list?.SetActive(false));
    }

    /// <summary>Shows the invite buttons gathered for empty seats and hides those whose seat has filled since.</summary>
    public void ui_Friend_Update_invite()
    {
        Invite_parent?.SetActive(true);
        foreach (var button in m_Obj_Friend_Invite)
        {
            button.SetActive(true);
            if (button.GetBehaviour<Button>() is { } control && control.OnClick.Count == 0)
            {
                control.OnClick.Add(Button_invite);
            }
        }

        foreach (var (seat, number) in SeatsAfterMine())
        {
            if (User[seat].turn_ID != 0)
            {
                m_Obj_Friend_Invite.FirstOrDefault(button => button.Name == InviteButtonName(number))?.SetActive(false);
            }
        }
    }

    /// <summary>Asks the world server for the friends that may be invited, the screen locked meanwhile.</summary>
    public void Button_invite()
    {
        if (ClientContext.Current.Links.Network is not { } network)
        {
            Debug.LogWarning("No network manager to ask for the invitation list.");
            return;
        }

        var request = new PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq };
        StartRoutine(network.Cor_Send_WorldServer(request, isScreenLock: true, destroyLock: true, () => { }), "Cor_Send_WorldServer");
    }

    /// <summary>Adds a row for a friend the list names for the first time, or brings his row up to date.</summary>
    public void Set_m_FriendManagerList(CFriendInfo friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        if (m_FriendManagerList.FirstOrDefault(row => row.friend_seq == friend.m_UserSeq) is { } known)
        {
            bool free = friend.m_bIsConnecting && known.friend_time == 0;
            known.connect_on?.SetActive(friend.m_bIsConnecting);
            known.connect_off?.SetActive(!friend.m_bIsConnecting);
            known.btn_add?.SetActive(free);
            known.btn_notConect?.SetActive(!free);
            return;
        }

        if (m_Friend_Grid is not { } grid || World.Templates.Find(BadugiTemplates.Folder + "/" + FriendRowTemplate) is not { } template)
        {
            return;
        }

        var node = template.Instantiate(grid, "friend");
        node.Transform.LocalScale = Vector3.One;
        var row = new CB_InviteFriendManager
        {
            friend_obj = node,
            connect_on = node.FindDescendant("connect_on"),
            connect_off = node.FindDescendant("connect_off"),
            btn_add = node.FindDescendant("btn_add"),
            btn_notConect = node.FindDescendant("btn_notConect"),
            friend_seq = friend.m_UserSeq,
        };
        long seq = friend.m_UserSeq;
        row.btn_add?.GetBehaviour<Button>()?.OnClick.Add(() => Button_invite_Add(seq));
        row.connect_on?.SetActive(friend.m_bIsConnecting);
        row.btn_add?.SetActive(friend.m_bIsConnecting);
        row.connect_off?.SetActive(!friend.m_bIsConnecting);
        row.btn_notConect?.SetActive(!friend.m_bIsConnecting);
        if (node.FindDescendant("sub_userface")?.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = World.Client().Data.DataTables.GetAvatar(unchecked((uint)friend.m_iCostume))?.m_simageName ?? face.SpriteName;
        }

        SetLabel(node.FindDescendant("user_nickname"), friend.m_sNickName ?? string.Empty);
        node.SetActive(true);
        m_FriendManagerList.Add(row);
        grid.GetBehaviour<Grid>()?.Reposition();
    }

    /// <summary>A friend who already sits at this table shows the resting button under its usual caption.</summary>
    public void LockSeatedFriends()
    {
        foreach (var seat in User)
        {
            foreach (var row in m_FriendManagerList.Where(row => row.friend_seq == seat.User_Seq && seat.User_Seq != 0))
            {
                row.btn_add?.SetActive(false);
                SetLabel(row.btn_notConect?.FindChild("add_text"), Localize_manager.Localize(584, "초대하기"));
                row.btn_notConect?.SetActive(true);
            }
        }
    }

    /// <summary>Invites a friend: his row rests for 30 s and the list closes.</summary>
    public void Button_invite_Add(long friendSeq)
    {
        if (m_FriendManagerList.FirstOrDefault(row => row.friend_seq == friendSeq) is { } row)
        {
            row.friend_time = InviteGuardSeconds;
            row.delay_invite = StartRoutine(Friend_invite_Button(row), nameof(Friend_invite_Button));
        }

        Packet_Send_Friend_Invite(friendSeq);
        Obj_Friend?.FindChild(FriendListName)?.SetActive(false);
    }

    /// <summary>The row's button counts its seconds down, then offers the invitation again.</summary>
    public IEnumerator<Wait> Friend_invite_Button(CB_InviteFriendManager row)
    {
        ArgumentNullException.ThrowIfNull(row);
        row.btn_add?.SetActive(false);
        row.btn_notConect?.SetActive(true);

        // Each second is counted from the invitation, not from the frame the last one ended in, so the 30 s hold.
        double start = World.Time.Time;
        for (int passed = 1; row.friend_time > 0; passed++)
        {
            SetLabel(row.btn_notConect?.FindChild("add_text"), row.friend_time.ToString(CultureInfo.InvariantCulture));
            double due = start + passed;
            yield return Wait.Until(() => World.Time.Time >= due);
            row.friend_time--;
        }

        row.delay_invite = null;
        row.btn_add?.SetActive(true);
        row.btn_notConect?.SetActive(false);
    }

    public void Packet_Send_Friend_Invite(long friendSeq) =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_INVITE_FRIEND_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_FriendSeq = friendSeq }, false);

    /// <summary>Ends every row's countdown at once: every friend may be invited again.</summary>
    public void AllStopInvite()
    {
        foreach (var row in m_FriendManagerList)
        {
            row.friend_time = 0;
            row.delay_invite?.Stop();
            row.delay_invite = null;
            row.btn_add?.SetActive(true);
            row.btn_notConect?.SetActive(false);
        }
    }

    /// <summary>
    /// Shows an invite button on each empty slot of the table's side; the two right-hand slots share one button.
    /// </summary>
    public void On_invite_btn()
    {
        Invite_parent?.SetActive(true);
        int[] buttonOfSlot = [-1, 2, 3, 0, 0];
        for (int slot = 1; slot < buttonOfSlot.Length && slot < obj_player_ui.Length; slot++)
        {
            if (obj_player_ui[slot] is { } place && !User_UI.Any(ui => ui.Player_UI_Area?.Parent == place) && buttonOfSlot[slot] < Invite_btns.Length)
            {
                Invite_btns[buttonOfSlot[slot]]?.SetActive(true);
            }
        }
    }

    private static string InviteButtonName(int number) => "bt_invite" + number.ToString(CultureInfo.InvariantCulture);

    private Node? InviteButton(int number) => Obj_Friend?.FindDescendant(InviteButtonName(number));

    /// <summary>The four seats after the player's own, round the table, each with the number of its invite button.</summary>
    private IEnumerable<(int Seat, int Number)> SeatsAfterMine()
    {
        int seats = User.Length;
        if (Me_Index < 0 || seats == 0)
        {
            yield break;
        }

        for (int k = 1; k <= InviteButtonNumbers.Length && k < seats; k++)
        {
            yield return ((Me_Index + k) % seats, InviteButtonNumbers[k - 1]);
        }
    }
}
