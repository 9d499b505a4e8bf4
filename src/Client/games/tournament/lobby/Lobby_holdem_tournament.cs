using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Layout;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// The tournament lobby screen of the lobby scene, reached as <c>Renewal_Head.HT_manager</c>: the scheduled chip and
/// gold lists and the two sit-and-go lists with their rows, the sit-and-go title map, the player's registrations,
/// the page switch and sort buttons and the detail popup's tabs. The partials hold the lists' answers and the sorts.
/// </summary>
public sealed partial class Lobby_holdem_tournament : Behaviour
{
    public List<holdem_tournament_channel> chip_channels = [];
    public List<holdem_tournament_channel> gold_channels = [];
    public List<holdem_tournament_channel> chip_channels_sag = [];
    public List<holdem_tournament_channel> gold_channels_sag = [];
    public Node? chip_middle;
    public Node? gold_middle;
    public Node? sit_chip_middle;
    public Node? sit_gold_middle;
    public Template? chip_middle_channel_prf;
    public Template? gold_middle_channel_prf;
    public Template? sit_chip_middle_channel_prf;
    public Template? sit_gold_middle_channel_prf;

    /// <summary>Each sit-and-go title with the ids of the tournaments listed under it.</summary>
    public Dictionary<string, List<long>> twins_dic = [];

    /// <summary>The last sit-and-go list answer handled, of either money.</summary>
    public PROTOCOL_TL2C_TOURNAMENT_LIST_RESP? sit_and_go_ori_info = new() { m_Tournaments = [] };

    /// <summary>The title of the sit-and-go row last used.</summary>
    public string current_SAG_name = "";

    /// <summary>The tournaments the player is registered in, as the last scheduled list said.</summary>
    public List<long> my_signed = [];

    public eTournamentStatus main_stat = eTournamentStatus.End;
    public bool next = true;
    public bool is_signed;
    public holdem_tournament_channel.sign_state selected_sign = holdem_tournament_channel.sign_state.no_signed;

    public Node? open_HT_gold_btn, open_HT_chip_btn;
    public Node? chip_sort_date, chip_sort_state, chip_sort_buyin, chip_sort_prize;
    public Node? gold_sort_date, gold_sort_state, gold_sort_buyin, gold_sort_prize;
    public Node? GOLD_btn, TICKET_btn, btn_check;
    public bool is_cat_gold;
    public Toggle? b_main_info, b_ranking, b_price, b_Blind;
    public Node? info_master, rank_master, price_master, blind_master;
    public Node? EXIT;
    public Node? Entry_pop;

    protected override void OnStarted()
    {
        if (Renewal_Head.instance is not { } head)
        {
            return;
        }

        head.HT_manager = this;
        var screens = World.Client().Screens;
        (screens.TournamentLobby, screens.TournamentEntry, screens.SeedTickets) = (this, this, this);
        observe_btn_init();
        Bind(entry, Active_entry);
        buy_in_btn_set();
        init_use_seed_btn();
        init_new_btns();
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.Is_tournament_observe = false;
        }

        // The screen's own choices: every list is asked for at once, and the detail popup's tabs, seed marks and exit work.
        REQ_SAG_base_info();
        init_base_channel_info();
        init_category_btn();
        set_categoty_btn();
        init_main_btn();
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void OnDestroyed()
    {
        if (Renewal_Head.instance is { } head && head.HT_manager == this)
        {
            head.HT_manager = null;
        }

        var screens = World.Client().Screens;
        if (ReferenceEquals(screens.TournamentEntry, this))
        {
            (screens.TournamentLobby, screens.TournamentEntry, screens.SeedTickets) = (null, null, new StandInSeedTicketOffer());
        }
    }

    public void init_new_btns()
    {
        Bind(open_HT_gold_btn, HT_lobby_go_gold);
        Bind(open_HT_chip_btn, HT_lobby_go_chip);
        BindSort(chip_sort_date, () => (chip_middle, chip_channels), sort_by_date);
        BindSort(chip_sort_state, () => (chip_middle, chip_channels), sort_by_state);
        BindSort(chip_sort_buyin, () => (chip_middle, chip_channels), sort_by_buyin);
        BindSort(chip_sort_prize, () => (chip_middle, chip_channels), sort_by_price);
        BindSort(gold_sort_date, () => (gold_middle, gold_channels), sort_by_date);
        BindSort(gold_sort_state, () => (gold_middle, gold_channels), sort_by_state);
        BindSort(gold_sort_buyin, () => (gold_middle, gold_channels), sort_by_buyin);
        BindSort(gold_sort_prize, () => (gold_middle, gold_channels), sort_by_price);
    }

    public void init_category_btn()
    {
        for (var cat = 1; cat <= 4; cat++)
        {
            var tab = cat;
            if (Tab(tab) is { } toggle)
            {
                toggle.Changed.Clear();
                toggle.Changed.Add(changed =>
                {
                    if (changed.Value)
                    {
                        category_change(tab);
                    }
                });
            }
        }
    }

    public void set_categoty_btn()
    {
        MoveCheck(GOLD_btn);
        is_cat_gold = true;
        Bind(GOLD_btn, () => seed_cat_changer(true));
        Bind(TICKET_btn, () => seed_cat_changer(false));
    }

    public void init_main_btn() => Bind(EXIT, out_pop);

    /// <summary>Shows the detail popup's page of tab <paramref name="cat"/> (1 information, 2 ranking, 3 prizes, 4 blinds) and hides the others.</summary>
    public void category_change(int cat)
    {
        info_master?.SetActive(cat == 1);
        rank_master?.SetActive(cat == 2);
        price_master?.SetActive(cat == 3);
        blind_master?.SetActive(cat == 4);
    }

    public void seed_cat_changer(bool is_gold)
    {
        MoveCheck(is_gold ? GOLD_btn : TICKET_btn);
        is_cat_gold = is_gold;
    }

    public void HT_lobby_go_gold()
    {
        LeaveShownPage();
        Renewal_Head.instance?.open_HT_gold();
    }

    public void HT_lobby_go_chip()
    {
        LeaveShownPage();
        Renewal_Head.instance?.open_HT_chip();
    }

    /// <summary>Leaves the detail: the popup closes, the tournament login is forgotten and the game connection closes.</summary>
    public void out_pop()
    {
        close_detail_pop(false);
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.Is_tournament_login = false;
        }

        Tcp_Manager.Instance?.CloseSocket(true);
        is_signed = false;
    }

    /// <summary>Moves the chip rows whose buy-in is more than the player's gold to the end of their list and lays it out again.</summary>
    public void change_gold_state()
    {
        if (chip_middle is null)
        {
            return;
        }

        var gold = LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;
        foreach (var row in chip_middle.GetBehavioursInDescendants<holdem_tournament_channel>(includeInactive: true).ToList())
        {
            if (row.buy_in_amount > gold)
            {
                row.Node.SetAsLastSibling();
            }
        }

        chip_middle.GetBehaviour<Grid>()?.Reposition();
    }

    private Toggle? Tab(int cat) => cat switch
    {
        1 => b_main_info,
        2 => b_ranking,
        3 => b_price,
        4 => b_Blind,
        _ => null,
    };

    private void MoveCheck(Node? target)
    {
        if (btn_check is not null && target is not null)
        {
            btn_check.Transform.Position = target.Transform.Position;
        }
    }

    /// <summary>The room list's exit leaves the page shown now; its one click handler is the room list's exit.</summary>
    private static void LeaveShownPage()
    {
        if (Room_Info_Ctrl.instance?.In_LB_EXIT.GetBehaviour<Button>() is { OnClick.Count: > 0 } exit)
        {
            exit.Click();
        }
    }

    private static void Bind(Node? node, Action action)
    {
        if (node is null)
        {
            return;
        }

        var button = node.GetBehaviour<Button>() ?? node.AddBehaviour(new Button());
        button.OnClick.Set(action);
    }

    private void BindSort(Node? button, Func<(Node? Container, List<holdem_tournament_channel> Rows)> list, Action<Node?, List<holdem_tournament_channel>, Platform.UI.Sprites.Sprite?> sort)
    {
        Bind(button, () =>
        {
            var (container, rows) = list();
            var arrow = SortArrow(button);
            ToggleArrow(arrow);
            sort(container, rows, arrow);
        });
    }
}
