using Client.Framework;
using Client.Rooms;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Badugi;

/// <summary>
/// The Badugi table's in-room menu: the exit, room-information, change-room and emoticon buttons, the emoticon
/// picker and the room-information popup with the room's rule, counters, last winning hands and the stored
/// sound and game options. It serves the lobby's created-room notice while it lives.
/// </summary>
public sealed partial class InfoUI_Manager : Behaviour, IBadugiMenu
{
    public Node? obj_INFO_RoomInfoPopup;
    public Node? obj_INFO_EmoticonPopup;
    public Node? Out_line;
    public Node? In_line;
    public Node? Line_bg;
    public Node? obj_INFO_Exit;
    public Node?[] obj_Emoticon = [];
    public Node? bt_ChangeRoom;
    public Node? bt_Emoticon;
    public Node? bt_Info;

    /// <summary>The game options, indexed by <see cref="GAMESET"/>.</summary>
    public bool[] InGame_Set = new bool[4];
    public create_RoomNotify? createRoomNotify;
    public bool m_InfoUI_changeroomButton;
    public Toggle?[] obj_soundset_btn = new Toggle?[5];
    public Toggle?[] obj_gameset_btn = new Toggle?[4];
    public bool m_infopopup;
    public Node?[] emoticon_pos = [];

    private bool claimed;

    public enum GAMESET
    {
        EMOTICON = 0,
        HIDDEN = 1,
        HAND = 2,
        CARDCUT = 3,
    }

    ICreatedRoomNotice? IBadugiMenu.createRoomNotify => createRoomNotify;

    /// <summary>The menu of the scene; the first use finds it, or puts an empty one on a new object "ui_bt_all" when the scene has none.</summary>
    public static InfoUI_Manager Instance
    {
        get
        {
            if (Current is { } live)
            {
                return live;
            }

            var world = World.Current ?? throw new InvalidOperationException("No world is current.");
            var menu = world.FindFirst<InfoUI_Manager>(includeInactive: true) ?? world.CreateRoot(BadugiNames.Menu).AddBehaviour<InfoUI_Manager>();
            ClientContext.Current.Instances.Set(menu);
            return menu;
        }
    }

    /// <summary>The menu claimed in this client, or null; never creates one.</summary>
    public static InfoUI_Manager? Current => ClientContext.Current.Instances.Get<InfoUI_Manager>() is { IsAlive: true } live ? live : null;

    private static badugi_manager? Table => badugi_manager.Instance;

    protected override void OnCreated()
    {
        if (Current is { } other && other != this)
        {
            return;
        }

        claimed = true;
        World.Client().Instances.Set(this);
        World.Client().Games.BadugiMenu = this;
    }

    protected override void OnStarted()
    {
        string[] sounds = ["sound_effect", "sound_voice", "sound_dealer", "sound_user", "sound_bgm"];
        string[] games = ["game_emoticon", "game_hidden", "game_hand", "game_cut"];
        obj_soundset_btn = [.. sounds.Select(ToggleOf)];
        obj_gameset_btn = [.. games.Select(ToggleOf)];
        WireToggles();
        if (obj_INFO_RoomInfoPopup is { } popup)
        {
            popup.Transform.LocalPosition = new System.Numerics.Vector3(PopupParkedX, 0f, 0f);
        }

        m_InfoUI_changeroomButton = false;
        createRoomNotify = Node.FindDescendant("new_noticepopup")?.GetBehaviour<create_RoomNotify>();
        Set_Sound_Game();
    }

    protected override void OnDestroyed()
    {
        if (!claimed)
        {
            return;
        }

        var client = World.Client();
        client.Instances.Clear(this);
        if (client.Games.BadugiMenu == this)
        {
            client.Games.BadugiMenu = null;
        }
    }

    private Toggle? ToggleOf(string name) => obj_INFO_RoomInfoPopup?.FindDescendant(name)?.GetBehaviour<Toggle>();

    /// <summary>The exit button: the table reserves or cancels the leave, or leaves at once while watching.</summary>
    public void Button_GameEXIT() => Table?.Button_Exit();

    /// <summary>The watch button of the menu does nothing.</summary>
    public void Button_WatchMode()
    {
    }

    /// <summary>Asks for another room, once per time the table's room-change decision turns the button on.</summary>
    public void Button_ChangeRoom()
    {
        if (!m_InfoUI_changeroomButton)
        {
            return;
        }

        bt_ChangeRoom?.FindChild("off")?.SetActive(true);
        bt_ChangeRoom?.FindChild("on")?.SetActive(false);
        Util.Change_Room = true;
        if (Table is { } table)
        {
            table.ui_RoomChange_Coroutine?.Stop();
            table.ui_RoomChange_Coroutine = null;
        }

        m_InfoUI_changeroomButton = false;
        Table?.Packet_Send_Room_Move_Room_REQ();
    }

    /// <summary>Turns the emoticon button on ("on" shown, pressable) or off ("off" shown) while an own emoticon is up.</summary>
    public void SetEmoticonButton(bool on)
    {
        if (bt_Emoticon?.GetBehaviour<Button>() is { } button)
        {
            button.Enabled = on;
        }

        bt_Emoticon?.FindChild("on")?.SetActive(on);
        bt_Emoticon?.FindChild("off")?.SetActive(!on);
    }
}
