using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Lobby;

// The front page of game cards, the game pages under GameLobby_Master, the top tabs and the room-list tools.
public sealed partial class Renewal_Head
{
    public const string HoldemGoldPage = "HoldemLobby";
    public const string HoldemChipPage = "Holdem_chip_Lobby";
    public const string HoldemBadugiPage = "Holdem_BadugiLobby";
    public const string BaccaratPage = "BacarratLobby";
    public const string BlackJackPage = "BlackJackLobby";

    private const string BannerSound = "se35_banner";
    private const string SlotMusic = "bgm04_slot";
    private const float TabHighlightDelay = 0.1f;
    private const float PageSlideSeconds = 0.25f;
    private const float PageParkHeight = 850f;
    private const float ClickBlockSeconds = 0.05f;

    private static readonly MessageTable<Renewal_Head> Calls = new MessageTable<Renewal_Head>()
        .On(nameof(invoke_HB), static h => h.invoke_HB())
        .On(nameof(invoke_BACCARAT), static h => h.invoke_BACCARAT())
        .On(nameof(invokeHoldem_Gold), static h => h.invokeHoldem_Gold())
        .On(nameof(invokeHoldem_Chip), static h => h.invokeHoldem_Chip())
        .On(nameof(invoke_BLACKJACK), static h => h.invoke_BLACKJACK());

    protected override MessageTable? Messages => Calls;

    private Node[] Tabs => [UIS_TOP_SLOT, UIS_TOP_C_HOLDEM, UIS_TOP_G_HOLDEM, UIS_TOP_G_HT, UIS_TOP_C_HT, UIS_TOP_HB, UIS_TOP_BACCARAT, UIS_TOP_BLACKJACK];

    public void Open_Game_Lobby(Node GO, eGameType T, bool Is_slot = false, bool Is_battle_hoola = false, bool is_holdem_chip = false)
    {
        Holdem_lobby_parent_master.SetActive(false);
        Button_Master.SetActive(false);
        Bottom_Button_Parent.SetActive(false);
        GameLobby_Master.SetActive(true);
        Current_Card = CardOf(T, Is_slot, Is_battle_hoola) ?? Current_Card;
        Category_Change(Category.C_Games);
        Current_Choise_Channel = 0;
        Current_Choise_Seed = 0;
        Current_Type = T;
        Is_req_out_holdem = false;
        Current_D = GO == BlackJack_Lobby_Parent || GO == Bacarrat_Lobby_Parent || GO == Slot_Lobby_Parent ? DEPTH.Two : DEPTH.Three;
        Func_parent.SetActive(false);
        foreach (var page in GameLobby_Master.Children)
        {
            var chosen = page.Name == GO.Name;
            page.SetActive(chosen);
            if (chosen)
            {
                Current_Opend_Game_Lobby = page;
                ScheduleHighlight(page.Name);
            }
        }

        if (Is_slot)
        {
            SoundManager.Instance?.Simple_bgm_play(SlotMusic);
        }

        UIS_Post_Func_buttons(false);
    }

    public void Back_to_Home()
    {
        Outer_Join = false;
        Is_req_out_holdem = false;
        Bottom_Button_Parent.SetActive(true);
        Button_Master.SetActive(true);
        Event_Button.SetActive(true);
        Current_Card = null;
        if (Current_Opend_Game_Lobby is { } page)
        {
            page.SetActive(false);
            GB_Middle.SetActive(false);
            GB_RoomParent.SetActive(false);
            Gold_badugi_Lobby_Parent.SetActive(false);
        }

        Funclist_open_btn.SetActive(false);
        Current_Opend_Game_Lobby = null;
        Category_Change(Category.C_Lobby);
    }

    public void Init_Game_Button()
    {
        Bind(Bacarrat_Button, () => OpenBaccarat(UIS_TOP_BACCARAT));
        Bind(Black_Jack_Button, () => OpenBlackJack(UIS_TOP_BLACKJACK));
        Bind(Holdem_Button, () => OpenGoldHoldem(UIS_TOP_G_HOLDEM));
        Bind(Badugi_Button, () => Open_Game_Lobby(Badugi_Lobby_Parent, eGameType.LowBadugi), BannerSound);
        Bind(Holdem_Badugi_Button, () => OpenHoldemBadugi(UIS_TOP_HB));
        Bind(Slot_Button, () => slot_lobby.SetActive(true));
        Bind(Battle_hoola_button, () => Open_Game_Lobby(Battle_hoola_Lobby_Parent, eGameType.NONE, Is_battle_hoola: true), BannerSound);
        Bind(SAG_gold_button, () => Open_Game_Lobby(SAG_gold_lobby_parent, eGameType.Tournament_TexasHoldem), BannerSound);
        Bind(SAG_chip_button, () => Open_Game_Lobby(SAG_chip_lobby_parent, eGameType.Tournament_TexasHoldem), BannerSound);
        Bind(Holdem_chip_button, () => OpenChipHoldem(UIS_TOP_C_HOLDEM));
        Bind(HOME_btn, Back_to_Home, BasicClick);
        Bind(Funclist_open_btn, Func_list_open, BasicClick);
    }

    public void Extend_open_game()
    {
        BindAfterSound(Holdem_cheif_button, BannerSound, Extend_func);
        Bind(Holdem_cheif_OUT_button, () =>
        {
            Holdem_lobby_parent_master.SetActive(false);
            Back_to_Home();
        });
    }

    public void Extend_func()
    {
        if (Holdem_lobby_parent_master.ActiveSelf)
        {
            return;
        }

        Holdem_lobby_parent_master.SetActive(true);
        Current_Card = Holdem_cheif_button;
        Button_Master.SetActive(false);
        Bottom_Button_Parent.SetActive(false);
        Funclist_open_btn.SetActive(false);
    }

    public void new_UIS_top_func()
    {
        Bind(UIS_TOP_SLOT, () =>
        {
            Highlight(null);
            slot_lobby.SetActive(true);
        });
        Bind(UIS_TOP_C_HOLDEM, () => OpenChipHoldem(UIS_TOP_C_HOLDEM));
        Bind(UIS_TOP_G_HOLDEM, () => OpenGoldHoldem(UIS_TOP_G_HOLDEM));
        Bind(UIS_TOP_HB, () => OpenHoldemBadugi(UIS_TOP_HB));
        Bind(UIS_TOP_BACCARAT, () => OpenBaccarat(UIS_TOP_BACCARAT));
        Bind(UIS_TOP_BLACKJACK, () => OpenBlackJack(UIS_TOP_BLACKJACK));
    }

    public void UIS_Func_buttons_init()
    {
        BindTool(See_all_rooms, 485, "전체 보기", () => World.Client().Screens.RoomList?.Refresh_Room_info());
        BindTool(See_can_join_rooms, 486, "빈 방 보기", () => Client.Rooms.Room_Info_Ctrl.instance?.Room_Info_Parser(1, true, false, false));
        BindTool(Low_seed_rooms, 388, "베팅 금액 낮은 순", () => Client.Rooms.Room_Info_Ctrl.instance?.Room_Reset_Low_seed());
        BindTool(High_seed_rooms, 389, "베팅 금액 높은 순", () => Client.Rooms.Room_Info_Ctrl.instance?.Room_Reset_High_seed());
    }

    public void UIS_Post_Func_buttons(bool battle)
    {
        if (battle || Current_Type is eGameType.BlackJack or eGameType.Baccarat or eGameType.LowBadugi)
        {
            ShowTools(true, true);
        }
        else if (Current_Type == eGameType.TexasHoldem)
        {
            ShowTools(true, false);
        }
    }

    public void Func_list_open() => Func_parent.SetActive(!Func_parent.ActiveSelf);

    public void UIS_default() => SetText(Current_Func_text, Localize_manager.Localize(485, "전체 보기"));

    /// <summary>Slides the new page down into place from above while the old one goes up; no screen starts it.</summary>
    public IEnumerator<Wait> Open_anim(Node newPage, Node oldPage)
    {
        var home = newPage.Transform.LocalPosition;
        newPage.Transform.LocalPosition = home with { Y = PageParkHeight };
        newPage.SetActive(true);
        for (var t = 0f; t < PageSlideSeconds; t += World.Time.DeltaTime)
        {
            newPage.Transform.LocalPosition = home with { Y = PageParkHeight + ((home.Y - PageParkHeight) * t / PageSlideSeconds) };
            yield return Wait.NextFrame;
        }

        newPage.Transform.LocalPosition = home;
        oldPage.Transform.LocalPosition = oldPage.Transform.LocalPosition with { Y = PageParkHeight };
    }

    /// <summary>Blocks touches for a moment, so one tap cannot open two pages; no screen starts it.</summary>
    public IEnumerator<Wait> OnclickDelay_Lobby()
    {
        ClickChecker.SetActive(true);
        yield return Wait.ForSeconds(ClickBlockSeconds);
        ClickChecker.SetActive(false);
    }

    public void invoke_HB() => Highlight(UIS_TOP_HB);

    public void invoke_BACCARAT() => Highlight(UIS_TOP_BACCARAT);

    public void invokeHoldem_Gold() => Highlight(UIS_TOP_G_HOLDEM);

    public void invokeHoldem_Chip() => Highlight(UIS_TOP_C_HOLDEM);

    public void invoke_BLACKJACK() => Highlight(UIS_TOP_BLACKJACK);

    private void OpenBaccarat(Node tab)
    {
        Baccarat_mode_selector.SetActive(false);
        is_baccrat_super6 = false;
        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.Baccarat_is_normal = true;
        }

        LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);
        Open_Game_Lobby(Bacarrat_Lobby_Parent, eGameType.Baccarat);
        PlayEffect(BannerSound);
        SwitchTab(tab);
    }

    private void OpenBlackJack(Node tab)
    {
        LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.BlackJack, eGameSubType.GoldGame, 0, false, true);
        Open_Game_Lobby(BlackJack_Lobby_Parent, eGameType.BlackJack);
        PlayEffect(BannerSound);
        SwitchTab(tab);
    }

    private void OpenGoldHoldem(Node tab)
    {
        SetSubType(eGameSubType.GoldGame);
        Open_Game_Lobby(Holdem_Lobby_Parent, eGameType.TexasHoldem);
        OpenFirstGoldChannel(eGameType.TexasHoldem, tab);
        PlayEffect(BannerSound);
    }

    private void OpenChipHoldem(Node tab)
    {
        SetSubType(eGameSubType.Normal);
        Open_Game_Lobby(Holdem_chip_Lobby_Parent, eGameType.TexasHoldem);
        PlayEffect(BannerSound);
        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.save_t_st = eGameSubType.Normal;
        }

        SwitchTab(tab);
    }

    private void OpenHoldemBadugi(Node tab)
    {
        SetSubType(eGameSubType.GoldGame);
        Open_Game_Lobby(Holdem_Badugi_Lobby_Parent, eGameType.BadugiHoldem);
        OpenFirstGoldChannel(eGameType.BadugiHoldem, tab);
        PlayEffect(BannerSound);
        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.save_t_st = eGameSubType.GoldGame;
        }
    }

    private void OpenFirstGoldChannel(eGameType gameType, Node tab)
    {
        Parts.open_first_ch(gameType, eGameSubType.GoldGame);
        SwitchTab(tab);
    }

    private static void SetSubType(eGameSubType subType)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.current_sub_t = subType;
        }
    }

    private Node? CardOf(eGameType type, bool slot, bool battle) => type switch
    {
        eGameType.Baccarat => Bacarrat_Button,
        eGameType.BlackJack => Black_Jack_Button,
        eGameType.LowBadugi => Badugi_Button,
        eGameType.BadugiHoldem => Holdem_Badugi_Button,
        eGameType.TexasHoldem => Holdem_Button,
        eGameType.Tournament_TexasHoldem => HT_button,
        eGameType.NONE when slot => Slot_Button,
        eGameType.NONE when battle => Battle_hoola_button,
        _ => null,
    };

    private void ScheduleHighlight(string pageName)
    {
        var call = pageName switch
        {
            HoldemBadugiPage => nameof(invoke_HB),
            BaccaratPage => nameof(invoke_BACCARAT),
            HoldemGoldPage => nameof(invokeHoldem_Gold),
            HoldemChipPage => nameof(invokeHoldem_Chip),
            BlackJackPage => nameof(invoke_BLACKJACK),
            _ => null,
        };
        if (call is not null)
        {
            CallMethodLater(call, TabHighlightDelay);
        }
    }

    private static void SwitchTab(Node tab)
    {
        if (tab.GetBehaviour<Toggle>() is { } toggle)
        {
            toggle.Value = true;
        }
    }

    /// <summary>Switches every tab's highlight off and the given one on.</summary>
    private void Highlight(Node? tab)
    {
        foreach (var each in Tabs)
        {
            each.GetBehaviour<Toggle>()?.SetSilently(each == tab);
        }
    }

    private void BindTool(Node tool, int textId, string text, Action listAction) => Bind(tool, () =>
    {
        if (Client.Rooms.Room_Info_Ctrl.instance is { } list)
        {
            list.baccarat_selector_mode = false;
        }

        listAction();
        Func_parent.SetActive(false);
        SetText(Current_Func_text, Localize_manager.Localize(textId, text));
    });

    private void ShowTools(bool firstTwo, bool seedSorts)
    {
        See_all_rooms.SetActive(firstTwo);
        See_can_join_rooms.SetActive(firstTwo);
        Low_seed_rooms.SetActive(seedSorts);
        High_seed_rooms.SetActive(seedSorts);
    }
}
