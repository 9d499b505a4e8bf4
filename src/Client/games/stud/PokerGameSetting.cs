using System.Numerics;
using Client.Framework;
using Client.Rooms;
using Client.Services;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Stud;

/// <summary>
/// The slide-out room panel of the stud tables: four room-information pages the table fills, and the sound and
/// game switches kept in the preference store (1 on, 0 off). It acts on whichever stud table is being played, the
/// Seven Poker one first; the tab slides it in and out and ignores clicks while it moves.
/// </summary>
public sealed class PokerGameSetting : Behaviour
{
    /// <summary>Local x of the popup when fully out, and of the tab in each state.</summary>
    public const float ClosedX = 270f;
    public const float TabClosedX = 27f;
    public const float TabOpenX = -22f;

    private const double TabSeconds = 0.3;
    private const double PopupSeconds = 0.5;
    private const string TabSound = "se01_basic";

    public enum SOUNDSET
    {
        EFFECT = 0,
        VOICE = 1,
        DEALER = 2,
        USER = 3,
    }

    public enum GAMESET
    {
        EMOTICON = 0,
        HIDDEN = 1,
        HAND = 2,
        CUT = 3,
    }

    public static readonly string[] SoundKeys = ["sound_sfx", "sound_voice", "sound_dealer", "sound_user"];
    public static readonly string[] GameKeys = ["game_emoticon", "game_hidden", "game_hand", "game_cardCut"];

    // Every switch is on until the player says otherwise, but the hidden card's: it waits under its cover.
    private static readonly int[] GameDefaults = [1, 0, 1, 1];

    public Button? obj_bt_info;
    public Node? obj_room_info_popup;
    public Node? obj_room_set;
    public Node? obj_btn_emoticon;

    /// <summary>The window of the rooms other players have just created.</summary>
    public create_RoomNotify? createRoomNotify;
    public Node? obj_hand_title;
    public Node? obj_room_info;
    public Node? obj_gamerule;
    public Label? obj_rule_body;
    public Node? obj_gameinfo;
    public Label? obj_info_body;
    public Node? obj_gamepot;
    public Label? obj_pot_body;
    public Node? obj_gamehand;
    public Label? obj_hand_body;
    public Node? obj_soundset;
    public Button?[] obj_soundset_btn = new Button?[4];
    public Node? obj_gameset;
    public Button?[] obj_gameset_btn = new Button?[4];

    /// <summary>The table the switches act on: the Seven Poker one while it is played, else the Hi-Lo one.</summary>
    private static IStudTable? Table => ClientContext.Current.Games.PokerTable ?? ClientContext.Current.Games.HighLowTable;

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    /// <summary>Slides the panel out and hides it when it is out; <paramref name="isActive"/> is not read.</summary>
    public void CloseUI_RoomInfoSetting(bool isActive)
    {
        if (obj_room_info_popup is not { } popup)
        {
            return;
        }

        var tweens = World.Tweens();
        if (Tab is { } tab)
        {
            tweens.MoveX(tab, TabClosedX, TabSeconds).Eased(EaseKind.OutQuart);
        }

        tweens.Move(popup, new Vector3(ClosedX, 0f, 0f), PopupSeconds).Eased(EaseKind.OutQuint).WhenCompleted(() => popup.SetActive(false));
    }

    public void SoundSet(int i)
    {
        if (i is < 0 or > 3)
        {
            return;
        }

        int value = ValueOf(obj_soundset_btn[i]);
        Store.SetInt(SoundKeys[i], value);
        if (i == (int)SOUNDSET.VOICE)
        {
            EnableVoiceChoices(value == 1);
        }
    }

    public void GameSet(int i)
    {
        if (i is < 0 or > 3)
        {
            return;
        }

        int value = ValueOf(obj_gameset_btn[i]);
        switch ((GAMESET)i)
        {
            case GAMESET.EMOTICON:
                Table?.ShowEmoticonButton(value == 1);
                break;
            case GAMESET.HIDDEN when Table is { } table:
                table.m_IsShowHiddenCard = value != 1;
                break;
            case GAMESET.HAND:
                Table?.ShowHandTitle(value == 1);
                break;
        }

        Store.SetInt(GameKeys[i], value);
    }

    /// <summary>Shows every switch as stored and applies the game switches to the table.</summary>
    public void CheckButtonEnable()
    {
        for (int i = 0; i < SoundKeys.Length; i++)
        {
            Show(obj_soundset_btn[i], Store.GetInt(SoundKeys[i], 1) == 1);
        }

        EnableVoiceChoices(Store.GetInt(SoundKeys[(int)SOUNDSET.VOICE], 1) == 1);

        bool emoticon = Stored(GAMESET.EMOTICON);
        Show(obj_gameset_btn[(int)GAMESET.EMOTICON], emoticon);
        obj_btn_emoticon?.SetActive(emoticon);

        bool hidden = Stored(GAMESET.HIDDEN);
        Show(obj_gameset_btn[(int)GAMESET.HIDDEN], hidden);
        if (Table is { } table)
        {
            table.m_IsShowHiddenCard = !hidden;
        }

        bool hand = Stored(GAMESET.HAND);
        Show(obj_gameset_btn[(int)GAMESET.HAND], hand);
        if (ClientContext.Current.Games.PokerTable is not null)
        {
            obj_hand_title?.SetActive(hand);
        }
        else
        {
            ClientContext.Current.Games.HighLowTable?.ShowHandTitle(hand);
        }

        Show(obj_gameset_btn[(int)GAMESET.CUT], Stored(GAMESET.CUT));
        SetClickable(obj_gameset_btn[(int)GAMESET.CUT], false);
    }

    protected override void OnCreated()
    {
        var node = Node;
        obj_bt_info = node.FindChild("bt_info")?.GetBehaviour<Button>();
        obj_room_info_popup = node.FindChild("room_info_popup");
        obj_room_set = obj_room_info_popup?.FindChild("room_set");
        obj_btn_emoticon = node.Parent?.FindChild("emoticon");
        createRoomNotify = node.FindChild("new_noticepopup")?.GetBehaviour<create_RoomNotify>();
        obj_hand_title = node.Parent?.Parent?.FindByPath("play_ui/hand_title");
        obj_room_info = obj_room_info_popup?.FindChild("room_info");
        (obj_gamerule, obj_rule_body) = Page("gamerule", "rule_body");
        (obj_gameinfo, obj_info_body) = Page("gameinfo", "info_body");
        (obj_gamepot, obj_pot_body) = Page("gamepot", "pot_body");
        (obj_gamehand, obj_hand_body) = Page("gamehand", "hand_body");
        obj_soundset = obj_room_set?.FindChild("soundset");
        obj_gameset = obj_room_set?.FindChild("gameset");
        Bind(obj_soundset, obj_soundset_btn, SoundSet);
        Bind(obj_gameset, obj_gameset_btn, GameSet);
        obj_bt_info?.OnClick.Set(OnTab);
    }

    protected override void OnStarted() => CheckButtonEnable();

    private Node? Tab => obj_bt_info?.Node.GetChildAt(0);

    private static int ValueOf(Button? button) => button?.Node.GetBehaviour<Toggle>() is { Value: true } ? 1 : 0;

    private static void Show(Button? button, bool on) => button?.Node.GetBehaviour<Toggle>()?.SetSilently(on);

    // A switch that may not be used takes no clicks at all: its toggle would flip on its own otherwise.
    private static void SetClickable(Button? button, bool clickable)
    {
        if (button is null)
        {
            return;
        }

        button.SetState(clickable ? ButtonState.Normal : ButtonState.Disabled);
        if (button.Node.GetBehaviour<Toggle>() is { } toggle)
        {
            toggle.Enabled = clickable;
        }
    }

    public static bool Stored(GAMESET index) => Store.GetInt(GameKeys[(int)index], GameDefaults[(int)index]) == 1;

    private static void Bind(Node? group, Button?[] buttons, Action<int> apply)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            var button = group?.GetChildAt(i)?.GetBehaviour<Button>();
            buttons[i] = button;
            int index = i;
            button?.Node.GetBehaviour<Toggle>()?.Changed.Add(_ => apply(index));
        }
    }

    private (Node? Page, Label? Body) Page(string page, string body)
    {
        var node = obj_room_info?.FindChild(page);
        return (node, node?.FindChild(body)?.GetBehaviour<Label>());
    }

    private void EnableVoiceChoices(bool enabled)
    {
        SetClickable(obj_soundset_btn[(int)SOUNDSET.DEALER], enabled);
        SetClickable(obj_soundset_btn[(int)SOUNDSET.USER], enabled);
    }

    private void OnTab()
    {
        if (obj_room_info_popup is not { } popup || Tab is not { } tab)
        {
            return;
        }

        float x = popup.Transform.LocalPosition.X;
        if (popup.ActiveSelf)
        {
            if (x == 0f)
            {
                SoundManager.Instance?.PlaySound(TabSound);
                CloseUI_RoomInfoSetting(false);
            }

            return;
        }

        if (x != ClosedX)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(TabSound);
        var tweens = World.Tweens();
        tweens.MoveX(tab, TabOpenX, TabSeconds).Eased(EaseKind.OutQuart);
        popup.SetActive(true);
        tweens.Move(popup, Vector3.Zero, PopupSeconds).Eased(EaseKind.OutQuint);
    }
}
