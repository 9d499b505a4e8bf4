/*
 * Opens and leaves the game pages under GameLobby_Master and keeps the top tabs and room-list
 * tools in step with them. Cards and tabs mostly call an opener such as OpenGoldHoldem, which sets
 * up the game and calls Open_Game_Lobby; that resets the shared choices, changes the category and
 * brings up the page. The tab's highlight is set again a moment later by a delayed call looked up
 * by name in Calls, and InitToggleSet cancels such calls. Back_to_Home closes the page and returns
 * to the front page. Current_Type, Current_Card and Current_Opend_Game_Lobby are the main state
 * these steps share.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Lobby;

// The front page of game cards, the game pages under GameLobby_Master, the top tabs and the room-list tools.
public sealed partial class Renewal_Head
{
    /// <summary>
    /// These must equal the node names under GameLobby_Master: ScheduleHighlight compares page.Name
    /// with them, and a renamed page would lose its delayed tab highlight.
    /// </summary>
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
    private const float NoTournamentToastSeconds = 1.5f;

    /// <summary>
    /// InitToggleSet cancels by these names; a delayed highlight missing here could still fire
    /// after a reset and light an old tab.
    /// </summary>
    private static readonly string[] HighlightCalls = [nameof(invoke_HB), nameof(invoke_BACCARAT), nameof(invokeHoldem_Gold), nameof(invokeHoldem_Chip), nameof(invoke_BLACKJACK)];

    /// <summary>
    /// Resolves the names given to CallMethodLater to methods, so a new delayed highlight needs an
    /// entry here as well as in HighlightCalls.
    /// </summary>
    private static readonly MessageTable<Renewal_Head> Calls = new MessageTable<Renewal_Head>()
        .On(nameof(invoke_HB), static h => h.invoke_HB())
        .On(nameof(invoke_BACCARAT), static h => h.invoke_BACCARAT())
        .On(nameof(invokeHoldem_Gold), static h => h.invokeHoldem_Gold())
        .On(nameof(invokeHoldem_Chip), static h => h.invokeHoldem_Chip())
        .On(nameof(invoke_BLACKJACK), static h => h.invoke_BLACKJACK())
        .OnRoutine(nameof(ReAuth), static h => h.ReAuth());

    protected override MessageTable? Messages => Calls;

    /// <summary>The game tabs a reset switches off; the two tournament tabs keep their look.</summary>
    private Node[] Tabs => [UIS_TOP_G_HOLDEM, UIS_TOP_C_HOLDEM, UIS_TOP_HB, UIS_TOP_BACCARAT, UIS_TOP_BLACKJACK, UIS_TOP_SLOT];

    public void Open_Game_Lobby(Node GO, eGameType T, bool Is_slot = false, bool Is_battle_hoola = false, bool is_holdem_chip = false)
    {
        RoomList?.clear_see_prfs();
        WebPages.clear_web_view();
        Holdem_lobby_parent_master.SetActive(false);
        Button_Master.SetActive(false);
        Bottom_Button_Parent.SetActive(false);
        GameLobby_Master.SetActive(true);
        // Saved before Category_Change, which chooses between the front page buttons and the
        // banner mask by Current_Card.
        SAVE_Current_CARD(T, Is_slot, Is_battle_hoola, is_HT_chip: true);
        Category_Change(Category.C_Games);
        // A channel or seed picked on the previous page must not carry over to this one.
        Current_Choise_Channel = 0;
        Current_Choise_Seed = 0;
        Current_Type = T;
        Is_req_out_holdem = false;
        // Blackjack, baccarat and slots skip the middle lobby and sit at depth Two; the other
        // pages have it prepared by RoomPages and sit at depth Three.
        if (GO == BlackJack_Lobby_Parent || GO == Bacarrat_Lobby_Parent || GO == Slot_Lobby_Parent)
        {
            Current_D = DEPTH.Two;
        }
        else
        {
            Current_D = DEPTH.Three;
            RoomPages.Card_Game_Middle_Lobby(GO);
        }

        if (Func_parent.ActiveSelf)
        {
            Func_parent.SetActive(false);
        }

        // Tournaments list their rows and may show a notice; other games go through ShowOnlyPage,
        // which also hides the sibling pages and schedules the highlight.
        if (T == eGameType.Tournament_TexasHoldem)
        {
            OpenTournamentPage(GO);
        }
        else
        {
            ShowOnlyPage(GO, T);
        }

        if (Is_slot)
        {
            SoundManager.Instance?.Simple_bgm_play(SlotMusic);
        }

        UIS_Post_Func_buttons(false);
    }

    /// <summary>Opens a page by the lobby's own state; no screen calls this form, and the category is not read.</summary>
    public void Open_Game_Lobby(Lobby_state ls, in_lobby_cat category)
    {
        Button_Master.SetActive(false);
        Bottom_Button_Parent.SetActive(false);
        GameLobby_Master.SetActive(true);
        Is_req_out_holdem = false;
        // The type stays NONE while the card is saved and the category changes; the switch below
        // sets the real one, with hoola and slot left at NONE.
        Current_Type = eGameType.NONE;
        Current_Choise_Channel = 0;
        Current_Choise_Seed = 0;
        SAVE_Current_CARD(ls);
        Category_Change(Category.C_Games);
        if (ls is Lobby_state.baccarat or Lobby_state.black_jack or Lobby_state.slot)
        {
            Current_D = DEPTH.Two;
        }
        else
        {
            Current_D = DEPTH.Three;
            if (PageOf(ls) is { } page)
            {
                RoomPages.Card_Game_Middle_Lobby(page);
            }
        }

        Current_Type = ls switch
        {
            Lobby_state.Badugi => eGameType.LowBadugi,
            Lobby_state.Holdem => eGameType.TexasHoldem,
            Lobby_state.baccarat => eGameType.Baccarat,
            Lobby_state.black_jack => eGameType.BlackJack,
            _ => eGameType.NONE,
        };
        // The slot page returns early because it gets the exit button in place of the channel
        // strip.
        if (ls == Lobby_state.slot)
        {
            SoundManager.Instance?.Simple_bgm_play(SlotMusic);
            UIS_Post_Func_buttons(false);
            ShowRoomListExit();
            return;
        }

        UIS_Post_Func_buttons(false);
        RoomPages.UI_Show_Channels(ls == Lobby_state.baccarat);
    }

    /// <summary>
    /// Order matters at two points: the card is handed to the chooser before it is cleared, and it
    /// is cleared before Category_Change, which shows Button_Master by category only when no card
    /// is open.
    /// </summary>
    public void Back_to_Home()
    {
        Outer_Join = false;
        Is_req_out_holdem = false;
        RoomPages.close_detail_pop(false);
        Bottom_Button_Parent.SetActive(true);
        Button_Master.SetActive(true);
        if (Current_Card is { } card)
        {
            Front_GameChooserCtrl.FG_instance?.OnClose_Front_Card(card);
        }

        Event_Button.SetActive(true);
        Current_Card = null;
        if (Current_Opend_Game_Lobby is { } page)
        {
            page.SetActive(false);
            GB_Middle.SetActive(false);
            GB_RoomParent.SetActive(false);
            Gold_badugi_Lobby_Parent.SetActive(false);
        }

        RoomPages.HideRoomMakers();
        Funclist_open_btn.SetActive(false);
        Current_Opend_Game_Lobby = null;
        if (RoomList is { } list)
        {
            list.Current_Middle_Menu = null;
        }

        RoomPages.ALL_Default();
        Category_Change(Category.C_Lobby);
    }

    /// <summary>
    /// Cards whose opener plays the banner sound itself are bound without one; giving Bind a sound
    /// as well would play it twice.
    /// </summary>
    public void Init_Game_Button()
    {
        Bind(Bacarrat_Button, () => OpenBaccarat(UIS_TOP_BACCARAT));
        Bind(Black_Jack_Button, () => OpenBlackJack(UIS_TOP_BLACKJACK));
        Bind(Holdem_Button, () => OpenGoldHoldem(UIS_TOP_G_HOLDEM));
        Bind(Badugi_Button, () => Open_Game_Lobby(Badugi_Lobby_Parent, eGameType.LowBadugi), BannerSound);
        Bind(Holdem_Badugi_Button, () =>
        {
            Open_Game_Lobby(Holdem_Badugi_Lobby_Parent, eGameType.BadugiHoldem);
            Parts.open_first_ch(eGameType.BadugiHoldem, eGameSubType.GoldGame);
            SetSavedSubType(eGameSubType.GoldGame);
            PlayEffect(BannerSound);
            SwitchTab(UIS_TOP_HB);
        });
        // The slot card shows slot_lobby directly and does not pass through Open_Game_Lobby, so
        // this press sets no type, card or category.
        Bind(Slot_Button, () => slot_lobby.SetActive(true));
        Bind(Battle_hoola_button, () => Open_Game_Lobby(Battle_hoola_Lobby_Parent, eGameType.NONE, Is_battle_hoola: true), BannerSound);
        Bind(HT_button, () => OpenTournament(chip: true));
        Bind(HT_gold_button, () => OpenTournament(chip: false));
        Bind(SAG_gold_button, () => Open_Game_Lobby(SAG_gold_lobby_parent, eGameType.Tournament_TexasHoldem), BannerSound);
        Bind(SAG_chip_button, () => Open_Game_Lobby(SAG_chip_lobby_parent, eGameType.Tournament_TexasHoldem), BannerSound);
        Bind(Holdem_chip_button, () => OpenChipHoldem(UIS_TOP_C_HOLDEM));
        Bind(HOME_btn, Back_to_Home, BasicClick);
        Bind(Funclist_open_btn, Func_list_open, BasicClick);
        BindGoldChannelCards();
    }

    public void Extend_open_game()
    {
        BindAfterSound(Holdem_cheif_button, BannerSound, Extend_func);
        // The hold'em chooser is hidden here because Back_to_Home has no step of its own for it.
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
        // Counts the chooser as an open card, so a later Category_Change leaves Button_Master
        // alone until Back_to_Home clears the card.
        Current_Card = Holdem_cheif_button;
        Button_Master.SetActive(false);
        Bottom_Button_Parent.SetActive(false);
        Funclist_open_btn.SetActive(false);
        RoomPages.ALL_Default();
    }

    /// <summary>Opens the chip tournament page.</summary>
    public void open_HT_chip()
    {
        Open_Game_Lobby(HT_Lobby_Parent, eGameType.Tournament_TexasHoldem);
        PlayEffect(BannerSound);
    }

    /// <summary>Opens the gold tournament page.</summary>
    public void open_HT_gold()
    {
        Open_Game_Lobby(HT_Lobby_Parent_gold, eGameType.Tournament_TexasHoldem);
        PlayEffect(BannerSound);
    }

    public void new_UIS_top_func()
    {
        Bind(UIS_TOP_SLOT, () =>
        {
            // InitToggleSet turns the spotlight band on, so the call that turns it off has to come
            // after it.
            InitToggleSet();
            RoomList?.Exit();
            Spotlight?.LobbySpotLightOnOff(false);
            slot_lobby.SetActive(true);
        });
        BindTab(UIS_TOP_C_HOLDEM, () =>
        {
            OpenChipHoldem(UIS_TOP_C_HOLDEM);
            // Opening the page also schedules this highlight when its node name matches; whichever
            // call runs first cancels the pending ones by name.
            CallMethodLater(nameof(invokeHoldem_Chip), TabHighlightDelay);
        });
        BindTab(UIS_TOP_G_HOLDEM, () =>
        {
            OpenGoldHoldem(UIS_TOP_G_HOLDEM);
            CallMethodLater(nameof(invokeHoldem_Gold), TabHighlightDelay);
        });
        BindTab(UIS_TOP_G_HT, () =>
        {
            // The tab changes the current sub type only; the saved one is written when the page is
            // opened from its card.
            OpenTournament(chip: false, keepSubType: false);
            SetSubType(eGameSubType.GoldGame);
        });
        BindTab(UIS_TOP_C_HT, () =>
        {
            OpenTournament(chip: true, keepSubType: false);
            SetSubType(eGameSubType.Normal);
        });
        BindTab(UIS_TOP_HB, () =>
        {
            Open_Game_Lobby(Holdem_Badugi_Lobby_Parent, eGameType.BadugiHoldem);
            Parts.open_first_ch(eGameType.BadugiHoldem, eGameSubType.GoldGame);
            PlayEffect(BannerSound);
            SetSubType(eGameSubType.GoldGame);
            SwitchTab(UIS_TOP_HB);
            CallMethodLater(nameof(invoke_HB), TabHighlightDelay);
        });
        BindTab(UIS_TOP_BACCARAT, () =>
        {
            SetSubType(eGameSubType.GoldGame);
            SwitchTab(UIS_TOP_BACCARAT);
            if (RoomList is { } list)
            {
                list.Current_Page = 1;
            }

            // The tab was switched above, so null makes the opener's own SwitchTab do nothing.
            OpenBaccarat(null);
            CallMethodLater(nameof(invoke_BACCARAT), TabHighlightDelay);
        });
        BindTab(UIS_TOP_BLACKJACK, () =>
        {
            SetSubType(eGameSubType.GoldGame);
            SwitchTab(UIS_TOP_BLACKJACK);
            OpenBlackJack(null);
            CallMethodLater(nameof(invoke_BLACKJACK), TabHighlightDelay);
        });
    }

    public void UIS_Func_buttons_init()
    {
        BindTool(See_all_rooms, 485, "전체 보기", list => list.Refresh_Room_info());
        BindTool(See_can_join_rooms, 486, "빈 방 보기", list => list.Room_Info_Parser(1, true, false, false));
        BindTool(Low_seed_rooms, 388, "베팅 금액 낮은 순", list => list.Room_Reset_Low_seed());
        BindTool(High_seed_rooms, 389, "베팅 금액 높은 순", list => list.Room_Reset_High_seed());
    }

    /// <summary>
    /// A battle page, blackjack, baccarat and low badugi get all four tools, hold'em only the first
    /// two. Other types, tournaments among them, match neither branch and keep the buttons as the
    /// last page left them.
    /// </summary>
    public void UIS_Post_Func_buttons(bool battle)
    {
        if (battle || Current_Type is eGameType.BlackJack or eGameType.Baccarat or eGameType.LowBadugi)
        {
            ShowTools(true, true);
        }
        else if (RoomList?.Current_T != eGameType.SevenPoker && Current_Type == eGameType.TexasHoldem)
        {
            // Reached without a room list too, since a null type differs from SevenPoker.
            ShowTools(true, false);
        }
    }

    public void Func_list_open() => Func_parent.SetActive(!Func_parent.ActiveSelf);

    /// <summary>The room list asks for the lobby's loading panel; the lobby shows its own indicator instead, so this does nothing.</summary>
    public void Renewal_Loading_Pannel(bool show)
    {
    }

    public void UIS_default() => SetText(Current_Func_text, Localize_manager.Localize(485, "전체 보기"));

    /// <summary>Slides the new page down into place from above while the old one goes up; no screen starts it.</summary>
    public IEnumerator<Wait> Open_anim(Node newPage, Node oldPage)
    {
        var home = newPage.Transform.LocalPosition;
        newPage.Transform.LocalPosition = home with { Y = PageParkHeight };
        newPage.SetActive(true);
        for (var t = 0f; t < PageSlideSeconds; t += World.Time.DeltaTime)
        {
            // Linear in elapsed time: with a home Y of 0, the half-way point at 0.125 seconds
            // gives 850 + (0 - 850) * 0.125 / 0.25 = 425.
            newPage.Transform.LocalPosition = home with { Y = PageParkHeight + ((home.Y - PageParkHeight) * t / PageSlideSeconds) };
            yield return Wait.NextFrame;
        }

        // The loop stops short of the end, as its last frame has t below 0.25, so the exact
        // position is set here.
        newPage.Transform.LocalPosition = home;
        // The old page moves in one step after the slide and stays active.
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

    /// <summary>Shows the spotlight band, drops the pending tab highlights and switches every highlight off.</summary>
    public void InitToggleSet()
    {
        Spotlight?.LobbySpotLightOnOff(true);
        foreach (var call in HighlightCalls)
        {
            // A highlight still waiting from the previous tab would otherwise switch that tab back
            // on after the reset.
            CancelCall(call);
        }

        foreach (var tab in Tabs)
        {
            tab.GetBehaviour<Toggle>()?.SetSilently(false);
        }
    }

    /// <summary>Makes the game the lobby's current one and asks for its gold rooms, for the page about to open.</summary>
    private void AskRoomList(eGameType gameType)
    {
        Current_Type = gameType;
        LobbyTcpManager.Instance?.ReqGameRoomList(gameType, eGameSubType.GoldGame, 0, false, true);
    }

    /// <summary>
    /// Puts baccarat back in its normal mode before asking for rooms: selector off, super6 off and
    /// the scene manager's flag true. A null tab leaves the tab bar alone.
    /// </summary>
    private void OpenBaccarat(Node? tab)
    {
        if (RoomList is { } list)
        {
            list.baccarat_selector_mode = false;
        }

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

    private void OpenBlackJack(Node? tab)
    {
        if (RoomList is { } list)
        {
            list.BlackJack_selector_mode = false;
        }

        AskRoomList(eGameType.BlackJack);
        Open_Game_Lobby(BlackJack_Lobby_Parent, eGameType.BlackJack);
        PlayEffect(BannerSound);
        SwitchTab(tab);
    }

    private void OpenGoldHoldem(Node tab)
    {
        // Seeds and sub type are set for gold before the page opens; the first channel is opened
        // after it, since Open_Game_Lobby resets the chosen channel and seed to 0.
        RoomPages.ShowHoldemSeeds(eGameSubType.GoldGame);
        SetSubType(eGameSubType.GoldGame);
        Open_Game_Lobby(Holdem_Lobby_Parent, eGameType.TexasHoldem);
        Parts.open_first_ch(eGameType.TexasHoldem, eGameSubType.GoldGame);
        PlayEffect(BannerSound);
        SwitchTab(tab);
    }

    /// <summary>
    /// Follows the gold path with the Normal sub type, which is also stored in the scene manager;
    /// no first channel is opened here.
    /// </summary>
    private void OpenChipHoldem(Node tab)
    {
        RoomPages.ShowHoldemSeeds(eGameSubType.Normal);
        SetSubType(eGameSubType.Normal);
        Open_Game_Lobby(Holdem_chip_Lobby_Parent, eGameType.TexasHoldem);
        PlayEffect(BannerSound);
        SetSavedSubType(eGameSubType.Normal);
        SwitchTab(tab);
    }

    /// <summary>The chip or gold tournament page with its first channel and tab; the card also keeps the sub type for the next table.</summary>
    private void OpenTournament(bool chip, bool keepSubType = true)
    {
        // Chip plays as Normal and gold as GoldGame; for chip true that means open_HT_chip, a
        // Normal first channel and the UIS_TOP_C_HT tab.
        var subType = chip ? eGameSubType.Normal : eGameSubType.GoldGame;
        if (chip)
        {
            open_HT_chip();
        }
        else
        {
            open_HT_gold();
        }

        Parts.open_first_ch(eGameType.Tournament_TexasHoldem, subType);
        if (keepSubType)
        {
            SetSavedSubType(subType);
        }

        SwitchTab(chip ? UIS_TOP_C_HT : UIS_TOP_G_HT);
    }

    /// <summary>A tournament page: its rows reordered under its channel list, a notice when none is planned, and the exit button.</summary>
    private void OpenTournamentPage(Node GO)
    {
        // Matched by name, the last one winning, and null when GameLobby_Master has no such child.
        Current_Opend_Game_Lobby = GameLobby_Master.Children.LastOrDefault(child => child.Name == GO.Name);
        var rows = RoomPages.TournamentRows(GO);
        // The notice does not stop the opening: the empty row list still goes on to
        // Reposit_Access_rooms_tournament.
        if (rows.Count == 0)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(2206, "예정된 토너먼트가 없습니다."), NoTournamentToastSeconds);
        }

        // Tries the path directly under the page first, then the same path under Front_Menu; when
        // neither exists, the parent passed on is null.
        var listParent = GO.FindByPath("Middle/Middle_Menu") ?? (GO.FindChild("Front_Menu") is not null ? GO.FindByPath("Front_Menu/Middle/Middle_Menu") : null);
        RoomPages.Reposit_Access_rooms_tournament(rows, listParent);
        ShowRoomListExit();
    }

    /// <summary>Shows only the chosen page, with its channel buttons refreshed and its channel strip, and lights its tab shortly after.</summary>
    private void ShowOnlyPage(Node GO, eGameType T)
    {
        // Pages are matched by name, not by reference, so two children sharing a name would both
        // show and the later one would become Current_Opend_Game_Lobby.
        foreach (var page in GameLobby_Master.Children)
        {
            if (page.Name != GO.Name)
            {
                page.SetActive(false);
                continue;
            }

            RoomPages.RefreshChannelButtons(GO);
            page.SetActive(true);
            Current_Opend_Game_Lobby = page;
            if (GO != Slot_Lobby_Parent)
            {
                RoomPages.UI_Show_Channels(T is eGameType.BlackJack or eGameType.Baccarat);
            }
            else
            {
                ShowRoomListExit();
            }

            ScheduleHighlight(page.Name);
        }
    }

    private void OpenFirstGoldChannel(eGameType gameType, Node tab)
    {
        Parts.open_first_ch(gameType, eGameSubType.GoldGame);
        SwitchTab(tab);
    }

    private void ShowRoomListExit() => RoomList?.In_LB_EXIT?.SetActive(true);

    /// <summary>Every tab but the slot tab first leaves the room list it is on and hides the spotlight band.</summary>
    private void BindTab(Node tab, Action action) => Bind(tab, () =>
    {
        // The old list is left before the action, so leaving it cannot undo what the new page sets
        // up or asks for.
        RoomList?.Exit();
        Spotlight?.LobbySpotLightOnOff(false);
        action();
    });

    /// <summary>
    /// Stored on the scene manager, separately from the current sub type that SetSubType writes on
    /// LobbyTcpManager; without an instance nothing is stored.
    /// </summary>
    private static void SetSavedSubType(eGameSubType subType)
    {
        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.save_t_st = subType;
        }
    }

    private static void SetSubType(eGameSubType subType)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.current_sub_t = subType;
        }
    }

    /// <summary>
    /// Null for baccarat, blackjack, slot and any other state; Open_Game_Lobby then prepares no
    /// middle lobby.
    /// </summary>
    private Node? PageOf(Lobby_state ls) => ls switch
    {
        Lobby_state.Badugi => Badugi_Lobby_Parent,
        Lobby_state.Holdem => Holdem_Lobby_Parent,
        Lobby_state.hoola => Battle_hoola_Lobby_Parent,
        _ => null,
    };

    private void ScheduleHighlight(string pageName)
    {
        // A page with any other name gets no delayed highlight, and one already waiting for
        // another tab is not cancelled here.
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

    private static void SwitchTab(Node? tab)
    {
        if (tab?.GetBehaviour<Toggle>() is { } toggle)
        {
            toggle.Value = true;
        }
    }

    /// <summary>Resets every tab, hides the spotlight band and highlights <paramref name="tab"/>.</summary>
    private void Highlight(Node tab)
    {
        // The reset must come first: it turns the tab highlights off and the band on, and the next
        // two lines then override both for this tab. It also cancels the other waiting highlights,
        // so none of them can follow and light another tab.
        InitToggleSet();
        Spotlight?.LobbySpotLightOnOff(false);
        tab.GetBehaviour<Toggle>()?.SetSilently(true);
    }

    private void BindTool(Node tool, int textId, string text, Action<ILobbyRoomList> listAction) => Bind(tool, () =>
    {
        // Without a room list the press still closes the tool menu and updates its label; only the
        // list action is skipped.
        if (RoomList is { } list)
        {
            list.baccarat_selector_mode = false;
            listAction(list);
        }

        Func_parent.SetActive(false);
        SetText(Current_Func_text, Localize_manager.Localize(textId, text));
    });

    /// <summary>
    /// The first flag covers the two room filters and the second the two bet orders; hold'em passes
    /// true and false.
    /// </summary>
    private void ShowTools(bool firstTwo, bool seedSorts)
    {
        See_all_rooms.SetActive(firstTwo);
        See_can_join_rooms.SetActive(firstTwo);
        Low_seed_rooms.SetActive(seedSorts);
        High_seed_rooms.SetActive(seedSorts);
    }
}
