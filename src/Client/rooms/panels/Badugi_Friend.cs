/*
 * Keeps the typed room number in Save_num and turns two buttons into lobby channel requests.
 * OnStarted wires the controls; the keypad handlers go through Show, which stores the string and
 * mirrors it to the label. MakeRoom and EnterRoom write the Join flag on Tcp_Manager before
 * calling ReqChannelInfo, and only joining sends the typed number along.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// The chip friend-room panel of low badugi: a rules notice, a create page and a keypad for the room number; both
/// ask the lobby for the friend channel's server, the table then creates or joins from the settings left here.
/// </summary>
public sealed class Badugi_Friend : Behaviour
{
    /// <summary>The low-badugi channel of chip friend rooms.</summary>
    public const uint FriendChannel = 10013;

    public Node? EXIT;
    public Node? Master;
    public Node? F_Notice_Parent;
    public Node? Create_btn, Join_btn;
    public Node? Make_F_room_Parent;
    public Node? MakeRoom_btn;
    public Node? Join_F_room_parent;
    public Node? F_Enter_btn;
    public Label? OutPut_num;
    public Node? One, Two, Three, Four, Five, Six, Seven, Eight, Nine, Zero;
    public Node? Back_space, Clear;
    public Label? Notice_set;
    public string Save_num = string.Empty;

    public static Badugi_Friend? instance
    {
        // A destroyed panel can still sit in the registry; the IsAlive test makes it read as null,
        // so a later panel can take the slot in OnCreated.
        get => ClientContext.Current.Instances.Get<Badugi_Friend>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>Opens the panel.</summary>
    public void Post_Friend() => Master?.SetActive(true);

    protected override void OnCreated()
    {
        // A second panel removes its own node and returns before registering, so the first live
        // one stays the instance.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnStarted()
    {
        Click(EXIT, Close);
        Click(Create_btn, () => ShowPage(create: true));
        Click(Join_btn, () => ShowPage(create: false));
        Click(MakeRoom_btn, MakeRoom);
        Click(F_Enter_btn, EnterRoom);
        // The index is the digit typed, so Zero must come first: index 3 holds Three and types
        // '3'.
        Node?[] digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];
        for (var digit = 0; digit < digits.Length; digit++)
        {
            // Declared inside the loop so each handler captures its own character; capturing digit
            // instead would give them all its final value, 10.
            var typed = (char)('0' + digit);
            Click(digits[digit], () => Show(Save_num + typed));
        }

        // "123" becomes "12". One character or none becomes the empty string, because slicing an
        // empty string with ..^1 would throw.
        Click(Back_space, () => Show(Save_num.Length <= 1 ? string.Empty : Save_num[..^1]));
        Click(Clear, () => Show(string.Empty));
        if (Notice_set is { } notice)
        {
            var limits = Constans_numbers.instance;
            notice.Text = Localize_manager.Localize(2142,
                "친구 모드의 기본 베팅금은 {0} 칩입니다.\r\n친구 모드 최소 입장 금액은 {1} 이며,\r\n최대 입장 금액은 없습니다.\r\n최대 베팅 한도는 1인당 최대 {2} 입니다.",
                limits.str_Get_Badugi_FriendDefault_Bet, limits.str_Get_Badugi_friend_enter_min, Money(limits.long_Get_Badugi_friend_Max_bet()));
        }
    }

    protected override void OnDisabled() => Show(string.Empty);

    private void Show(string number)
    {
        Save_num = number;
        if (OutPut_num is not null)
        {
            OutPut_num.Text = number;
        }
    }

    private void ShowPage(bool create)
    {
        Make_F_room_Parent?.SetActive(create);
        Join_F_room_parent?.SetActive(!create);
        F_Notice_Parent?.SetActive(false);
    }

    private void Close()
    {
        Make_F_room_Parent?.SetActive(false);
        Join_F_room_parent?.SetActive(false);
        Save_num = string.Empty;
        // Post_Friend only activates Master, so closing must put the notice back as the page seen
        // at the next opening.
        F_Notice_Parent?.SetActive(true);
        Master?.SetActive(false);
    }

    private static void MakeRoom()
    {
        if (Tcp_Manager.Instance is { } game)
        {
            // Written before the request, since the table creates the room from these values once
            // the channel is known.
            game.etc_roommake_info.Join = false;
            game.roomBetType = eRoomBetType.ChoiceFive;
            game.etc_roommake_info.m_eRoomBetType = eRoomBetType.ChoiceFive;
            game.EtcChannel = Tcp_Manager.ETCChannelState.FriendMake;
        }

        LobbyTcpManager.Instance?.ReqChannelInfo(eGameType.LowBadugi, eGameSubType.Friend, FriendChannel, string.Empty);
    }

    private void EnterRoom()
    {
        // Four digits or fewer stop here, before Join is changed or a request is sent.
        if (Save_num.Length < 5)
        {
            Toast(Localize_manager.Localize(1404, "방 번호는 총 5자리입니다."), 0);
            return;
        }

        Tcp_Manager.Instance?.etc_roommake_info.Join = true;
        LobbyTcpManager.Instance?.ReqChannelInfo(eGameType.LowBadugi, eGameSubType.Friend, FriendChannel, Save_num);
    }
}
