using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Blackjack.Menu;

/// <summary>
/// The in-room menu of the two casino tables ("BlackJack" and "Baccarat_new"): a collapsed button that opens five
/// buttons (settings, move room, new room, watch, leave), the settings popup with five sound switches and the
/// emoticon switch kept in the preference store, the watcher's dim and the leave label. Each table button goes to
/// the controller of the scene: the blackjack column to <see cref="IBlackjackMenuTable"/>, the baccarat column to
/// <see cref="IBaccaratMenuTable"/> once its set-up is done. While it lives it is the client's in-room menu.
/// </summary>
public sealed class OptionInfo : Behaviour, IInRoomMenu
{
    public const string BlackjackScene = "BlackJack";
    public const string BaccaratScene = "Baccarat_new";
    public const string LobbyScene = "2.Lobby";
    public const string TableMusic = "bgm03_ingame";
    public const string EmoticonPreference = "game_emoticon";

    /// <summary>The menu opens this long after the scene starts, and a blackjack new room may be asked for this often.</summary>
    public const float OpeningDelaySeconds = 3f;
    public const float NewRoomGuardSeconds = 3f;

    /// <summary>The depth the too-soon toast is drawn at, above the table.</summary>
    public const int GuardToastDepth = 500;

    public enum MAINMENU
    {
        OPTION = 0,
        MOVE = 1,
        NEWROOM = 2,
        WATCH = 3,
        LEAVE = 4,
    }

    public enum SOUNDMENU
    {
        EFFECT = 0,
        VOICE = 1,
        DEALER = 2,
        USER = 3,
        EMOTICON = 4,
        BGM = 5,
    }

    /// <summary>The preference each sound switch stores, by switch index: effects, voices, dealer set, player set, music.</summary>
    public static readonly string[] SoundPreferences = ["sound_sfx", "sound_voice", "sound_dealer", "sound_user", "sound_bgm"];

    /// <summary>The menu's exit where no menu object exists: the tweens killed and the manual loading panel shown.</summary>
    public static readonly IInRoomMenu WithoutMenu = new MenuLessExit();

    public Node? obj_menu;
    public Node? obj_menu_open;
    public Node? obj_menu_close;
    public Node? obj_menu_List;
    public Node? obj_set_popup_gold;
    public Node? obj_gold_room_set;
    public Node? obj_soundset;
    public Node? obj_room_info_bg;
    public Node? obj_gameset;
    public Toggle? obj_game_emoticon;
    public Button?[] obj_menu_btn = new Button?[5];
    public Toggle?[] obj_soundset_btn = new Toggle?[5];
    public Label? EXIT_text;
    public Node? Observe_dim;
    public Node? obj_preparing;
    public bool btn_rdy;
    public Routine? ie_wait_sec;
    public bool is_over_sec = true;

    /// <summary>The menu of the loaded scene; null in a scene without one.</summary>
    public static OptionInfo? Instance =>
        World.Current is { } world ? world.Client().Instances.Alive(() => world.FindFirst<OptionInfo>()) : null;

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    private static IBlackjackMenuTable? Blackjack => Live(ClientContext.Current.Instances.Get<IBlackjackMenuTable>());

    private static IBaccaratMenuTable? Baccarat => Live(ClientContext.Current.Instances.Get<IBaccaratMenuTable>());

    public void Set_Observe_dim(bool act) => Observe_dim?.SetActive(act);

    /// <summary>Shows <paramref name="first"/> and hides <paramref name="second"/>, each only when given.</summary>
    public static void OnOff(Node? first, Node? second)
    {
        first?.SetActive(true);
        second?.SetActive(false);
    }

    /// <summary>A menu button: the settings popup, or a table button, after which the menu is collapsed.</summary>
    public void MainBtValue(int i)
    {
        if (i == (int)MAINMENU.OPTION)
        {
            OnOff(obj_set_popup_gold, obj_menu_close);
        }
        else
        {
            Collapse();
            TableButton((MAINMENU)i);
        }

        Collapse();
    }

    /// <summary>Stores sound switch <paramref name="i"/>; the music switch also starts or stops the table music at once.</summary>
    public void SoundBtValue(int i)
    {
        if (i < 0 || i >= SoundPreferences.Length)
        {
            return;
        }

        Store.SetInt(SoundPreferences[i], obj_soundset_btn[i] is { Value: true } ? 1 : 0);
        if (SoundPreferences[i] != "sound_bgm")
        {
            return;
        }

        if (Store.GetInt("sound_bgm", 0) == 1)
        {
            SoundManager.Instance?.Simple_bgm_play(TableMusic);
        }
        else
        {
            SoundManager.Instance?.music_audioSource?.Stop();
        }
    }

    /// <summary>Starts the new-room guard unless it runs.</summary>
    public void Act_sec()
    {
        if (ie_wait_sec is { IsFinished: false })
        {
            return;
        }

        ie_wait_sec = StartRoutine(NewRoomGuard(), nameof(NewRoomGuard));
    }

    public void dis_arm_act_sec()
    {
        is_over_sec = true;
        ie_wait_sec?.Stop();
        ie_wait_sec = null;
    }

    /// <summary>Sets every switch from its preference, and the blackjack emoticon button with the emoticon switch.</summary>
    public void CheckButtonEnable()
    {
        for (int i = 0; i < obj_soundset_btn.Length; i++)
        {
            obj_soundset_btn[i]?.SetSilently(Store.GetInt(SoundPreferences[i], 1) == 1);
        }

        bool emoticons = Store.GetInt(EmoticonPreference, 1) == 1;
        obj_game_emoticon?.SetSilently(emoticons);
        Blackjack?.SetEmoticonBtn(emoticons);
    }

    /// <summary>Takes the player back to the lobby from either table; elsewhere it only stops the tweens and shows the loading panel.</summary>
    public void ExitGame() => Exit(this);

    protected override void OnCreated()
    {
        obj_menu = Node.ChildCount > 0 ? Node.GetChild(0) : null;
        obj_menu_open = obj_menu?.FindChild("menu_open");
        obj_menu_close = obj_menu?.FindChild("menu_close");
        obj_menu_List = obj_menu_close?.FindChild("menu_List");
        obj_set_popup_gold = obj_menu?.FindChild("set_popup_gold");
        obj_gold_room_set = obj_set_popup_gold?.FindChild("gold_room_set");
        obj_soundset = obj_gold_room_set?.FindChild("soundset");
        obj_room_info_bg = obj_set_popup_gold?.FindChild("room_info_bg");
        obj_gameset = obj_gold_room_set?.FindChild("gameset");
        obj_game_emoticon = obj_gameset?.FindChild("game_emoticon")?.GetBehaviour<Toggle>();
        var buttons = obj_menu_close is { ChildCount: > 1 } close ? close.GetChild(1) : null;
        for (int i = 0; i < obj_menu_btn.Length; i++)
        {
            obj_menu_btn[i] = buttons is not null && i < buttons.ChildCount ? buttons.GetChild(i).GetBehaviour<Button>() : null;
        }

        var client = World.Client();
        client.Instances.Set(this);
        client.Games.InRoomMenu = this;
    }

    protected override void OnStarted()
    {
        for (int i = 0; i < obj_menu_btn.Length; i++)
        {
            int index = i;
            obj_menu_btn[i]?.OnClick.Add(() => MainBtValue(index));
        }

        for (int i = 0; i < obj_soundset_btn.Length; i++)
        {
            int index = i;
            obj_soundset_btn[i]?.Changed.Add(_ => SoundBtValue(index));
        }

        obj_menu_open?.GetBehaviour<Button>()?.OnClick.Add(Open);
        obj_menu_close?.GetChild(0).GetBehaviour<Button>()?.OnClick.Add(Collapse);
        obj_game_emoticon?.Changed.Add(EmoticonSwitched);
        CheckButtonEnable();
        StartRoutine(OpeningDelay(), nameof(OpeningDelay));
    }

    protected override void OnDestroyed()
    {
        var client = World.Client();
        client.Instances.Clear(this);
        if (ReferenceEquals(client.Games.InRoomMenu, this))
        {
            client.Games.InRoomMenu = WithoutMenu;
        }
    }

    private static T? Live<T>(T? table)
        where T : class => table is Behaviour { IsAlive: false } ? null : table;

    private void Open()
    {
        if (!btn_rdy || Tcp_Manager.Instance?.state != Tcp_Manager.ClientState.CONNECTED)
        {
            return;
        }

        obj_set_popup_gold?.SetActive(false);
        OnOff(obj_menu_close, obj_menu_open);
    }

    private void Collapse() => OnOff(obj_menu_open, obj_menu_close);

    private void TableButton(MAINMENU button)
    {
        if (Baccarat is { ready_for_init: true } baccarat)
        {
            switch (button)
            {
                case MAINMENU.MOVE:
                    baccarat.TryMoveRoom();
                    break;
                case MAINMENU.NEWROOM:
                    baccarat.TryCreateRoom();
                    break;
                case MAINMENU.WATCH:
                    baccarat.TryWatchMode();
                    break;
                case MAINMENU.LEAVE:
                    baccarat.TryExitGame();
                    break;
            }
        }

        if (Blackjack is not { } blackjack)
        {
            return;
        }

        switch (button)
        {
            case MAINMENU.MOVE:
                blackjack.TryMoveRoom();
                break;
            case MAINMENU.NEWROOM when is_over_sec:
                blackjack.TryCreateRoom();
                Act_sec();
                break;
            case MAINMENU.NEWROOM:
                World.Client().Screens.Game.CreatePopupBox(Localize_manager.Localize(1319, "잠시후에 시도해주세요."), 1.5f, 0f, GuardToastDepth);
                break;
            case MAINMENU.WATCH:
                blackjack.Send_Obserbe_Play();
                break;
            case MAINMENU.LEAVE:
                blackjack.ExitGame();
                break;
        }
    }

    private void EmoticonSwitched(Toggle toggle)
    {
        Store.SetInt(EmoticonPreference, toggle.Value ? 1 : 0);
        bool shown = Store.GetInt(EmoticonPreference, 1) == 1;
        if (Blackjack is { } blackjack)
        {
            blackjack.SetEmoticonBtn(shown);
        }
        else
        {
            Baccarat?.SetEmoticonBtn(shown);
        }
    }

    private IEnumerator<Wait> OpeningDelay()
    {
        btn_rdy = false;
        yield return Wait.ForSeconds(OpeningDelaySeconds);
        btn_rdy = true;
    }

    private IEnumerator<Wait> NewRoomGuard()
    {
        is_over_sec = false;
        yield return Wait.ForSeconds(NewRoomGuardSeconds);
        is_over_sec = true;
        ie_wait_sec = null;
    }

    /// <summary>
    /// The way back to the lobby. The tweens and the manual loading panel come first, with or without a menu; then,
    /// at a casino table, the keep-alive and the table's and menu's routines stop (the blackjack controller's object
    /// goes too), the coming close is an expected leave and the lobby loads.
    /// </summary>
    private static void Exit(OptionInfo? menu)
    {
        if (World.Current is not { } world)
        {
            return;
        }

        world.Tweens().KillAll();
        var client = world.Client();
        var link = Tcp_Manager.Instance;
        if (link is not null)
        {
            client.Screens.Presenter.Loading_Panel_Manual?.SetActive(true);
        }

        string scene = world.Scenes.Active.Name;
        if (scene == BaccaratScene)
        {
            link?.Stop_KeepAlive();
            Baccarat?.StopAllRoutines();
        }
        else if (scene == BlackjackScene)
        {
            link?.Stop_KeepAlive();
            if (Blackjack is { } blackjack)
            {
                blackjack.StopAllRoutines();
                blackjack.Node.Destroy();
            }
        }
        else
        {
            return;
        }

        menu?.StopAllRoutines();
        if (link is not null)
        {
            link.m_Complete_Leave_Safe = true;
        }

        var host = (Behaviour?)menu ?? link;
        host?.StartRoutine(Utility.LoadAsyncScene(LobbyScene), nameof(Utility.LoadAsyncScene));
    }

    /// <summary>The exit the lobby's boxes reach where no menu object is: the same steps, without a menu of its own.</summary>
    private sealed class MenuLessExit : IInRoomMenu
    {
        public void ExitGame() => Exit(Instance);
    }
}
