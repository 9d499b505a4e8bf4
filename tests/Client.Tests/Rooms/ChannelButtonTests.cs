/*
 * Checks the lobby's channel button: the texts and dimming it gets when filled, and what a click
 * does to the head, the buy-in popup, the toasts and the room list request. The Button helper
 * builds a bare node with its labels, Filled runs it through Channel_info_Reciver, and Press
 * clicks it. A click on chip hold'em goes on over later host steps, so those tests step the
 * network host by hand and answer through a fake buy-in. The head is the shared state: it keeps
 * the chosen channel, its seed and the open page.
 */
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class ChannelButtonTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly Node page;
    private readonly BuyInAnswer buyIn = new();

    public ChannelButtonTests()
    {
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (8, 1000UL, 1_000, 50_000, 0));
        rig.LoadTables();
        head = rig.Shell.Start();
        // The page is the menu the buttons belong to; a click that goes through to the rooms hides
        // it.
        page = rig.Shell.World.CreateRoot("ChannelPage");
        rig.SetMoney(5_000, 5_000);
    }

    public void Dispose() => rig.Dispose();

    private Channel_Info Button(string name = "channel")
    {
        var node = new Node(name, page);
        var info = node.AddBehaviour<Channel_Info>();
        info.Seed_Money = new Node("seed", node).AddBehaviour<Label>();
        info.Min_Money = new Node("min", node).AddBehaviour<Label>();
        info.Max_Money = new Node("max", node).AddBehaviour<Label>();
        // The member label sits one level down because filling shows or hides its parent, not the
        // label itself.
        info.member_count = new Node("label", new Node("members", node)).AddBehaviour<Label>();
        info.room_count = new Node("label", new Node("rooms", node)).AddBehaviour<Label>();
        info.Dummy = new Node("dummy", node);
        info.Dummy.AddBehaviour<Label>();
        _ = new Node("round", node);
        return info;
    }

    /// <summary>
    /// The defaults describe channel 8 with an entry range of 1,000 to 50,000. Passing active as
    /// false makes the button start dimmed even though the 5,000 gold and chips of the set-up fit
    /// that range.
    /// </summary>
    private Channel_Info Filled(eGameType type, eGameSubType subType, uint id = 8, ulong min = 1_000, ulong max = 50_000, ulong seed = 100, bool active = true, bool free = false)
    {
        var info = Button();
        info.Channel_info_Reciver(type, subType, id, page, min, max, seed, active, free);
        return info;
    }

    private static void Press(Channel_Info info) => info.Node.GetBehaviour<Button>()!.Click();

    /// <summary>Game, sub type, maximum, free; then the seed, minimum and maximum texts.</summary>
    public static TheoryData<eGameType, eGameSubType, ulong, bool, string, string, string> Texts => new()
    {
        { eGameType.TexasHoldem, eGameSubType.Normal, 1_800_000_000_000, false, "100 - 200", "1000 칩", "무제한" },
        { eGameType.TexasHoldem, eGameSubType.Normal, 1_799_999_999_999, false, "100 - 200", "1000 칩", "1조 7999억" },
        { eGameType.LowBadugi, eGameSubType.Normal, 1_800_000_000_000, false, "100 - 200", "1000 칩", "무제한" },
        { eGameType.TexasHoldem, eGameSubType.GoldGame, 60_000_000, false, "100 - 200", "1000 골드", "무제한" },
        { eGameType.Baccarat, eGameSubType.GoldGame, 59_999_999, false, "100 - 200", "1000 골드", "5999만 9999" },
        { eGameType.LowBadugi, eGameSubType.GoldGame, 60_000_000, false, "100 - 200", "1000 골드", "무제한" },
        { eGameType.TexasHoldem, eGameSubType.Normal, 50_000, true, "100 칩 자유채널", "1000 칩", "5만" },
        { eGameType.TexasHoldem, eGameSubType.GoldGame, 50_000, true, "100 자유채널", "1000 골드", "5만" },
        { eGameType.BadugiHoldem, eGameSubType.GoldGame, 50_000, true, "100", "1000 골드", "5만" },
    };

    /// <summary>
    /// The seed is shown with its double, 100 - 200, unless the channel is free. The maximum reads
    /// as unlimited from 1,800,000,000,000 chips or 60,000,000 gold on; one below, it is cut to its
    /// two largest units, so 1,799,999,999,999 becomes 1조 7999억.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void Filling_writes_the_seed_and_the_entry_range_in_the_games_words(eGameType type, eGameSubType subType, ulong max, bool free, string seed, string min, string maxText)
    {
        var info = Filled(type, subType, max: max, free: free);

        Assert.Equal((seed, min, maxText), (info.Seed_Money!.Text, info.Min_Money!.Text, info.Max_Money!.Text));
        Assert.Equal(type != eGameType.LowBadugi, info.member_count!.Node.Parent!.ActiveSelf);
        Assert.Same(page, head.Current_Opend_Menu);
    }

    /// <summary>Marks and sub type, gold and chips; then whether the button is dimmed after the recount (range 1,000..50,000).</summary>
    public static TheoryData<string, string, eGameSubType, long, long, bool> DimCases => new()
    {
        { "chips at the minimum", "", eGameSubType.Normal, 0, 1_000, false },
        { "chips at the maximum", "", eGameSubType.Normal, 0, 50_000, false },
        { "chips below", "", eGameSubType.Normal, 1_000_000, 999, true },
        { "gold above", "", eGameSubType.GoldGame, 50_001, 5_000, true },
        { "friend gold fits by gold", "", eGameSubType.FriendGold, 1_000, 0, false },
        { "a friend channel needs the friend minimum of chips", "", eGameSubType.Friend, 0, 299, true },
        { "the friend minimum enters", "friend", eGameSubType.GoldGame, 0, 300, false },
        { "gold mode needs the gold-mode minimum", "gold", eGameSubType.Normal, 699, 5_000, true },
        { "the gold-mode minimum enters", "gold", eGameSubType.Normal, 700, 0, false },
        { "one-to-one keeps its state", "onevsone", eGameSubType.Normal, 0, 0, false },
        { "another sub type keeps its state", "", (eGameSubType)9, 0, 0, false },
    };

    /// <summary>
    /// The marks outrank the sub type: a friend-marked gold channel passes with 300 chips and no
    /// gold, below the 1,000 of its own range. The range counts both ends as inside. Buttons start
    /// undimmed, so in the two rows that keep their state, false means that the recount left them
    /// alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(DimCases))]
    public void Recounting_dims_by_the_money_of_the_channels_kind(string because, string mark, eGameSubType subType, long gold, long chips, bool dimmed)
    {
        rig.Shell.World.Client().Data.LossLimits = new Minima();
        var info = Filled(eGameType.SevenPoker, subType, active: true);
        (info.Badugi_friend, info.Is_badugi_gold, info.Is_onevsone) = (mark == "friend", mark == "gold", mark == "onevsone");
        rig.SetMoney(gold, chips);

        ((ILobbyRoomPages)new NoLobbyRoomPages()).RefreshChannelButtons(page);

        Assert.True(dimmed == info.IsDimmed, because);
        Assert.Equal(0f, info.Dummy!.GetBehaviour<Label>()!.Color.A);
        // Dimming does not disable the button; it must still take the click that can bring up a
        // toast.
        Assert.True(info.Node.GetBehaviour<Button>()!.Enabled, because);
    }

    [Fact]
    public void Chip_holdem_opens_the_buy_in_first_and_asks_for_the_rooms_only_after_a_confirm()
    {
        rig.Shell.World.Client().Screens.HoldemBuyIn = buyIn;
        var info = Filled(eGameType.TexasHoldem, eGameSubType.Normal, seed: 1000);
        head.Outer_Join = true;

        Press(info);
        // The wait for the buy-in runs on host steps, so an answer set on the fake is seen at the
        // following Step.
        rig.Shell.Lobby.Net.Host.Step();
        Assert.Equal([(8, eGameSubType.Normal, false, false)], buyIn.Openings);
        Assert.False(head.Outer_Join);
        // Answered without rdy_play, which is how a decline looks: no channel is chosen and the
        // page stays.
        buyIn.setting_rdy = true;
        rig.Shell.Lobby.Net.Host.Step();
        Assert.True(page.ActiveSelf, "a declined buy-in leaves the page");
        Assert.Equal(0u, head.Current_Choise_Channel);

        Press(info);
        rig.Shell.Lobby.Net.Host.Step();
        (buyIn.setting_rdy, buyIn.rdy_play) = (true, true);
        rig.Shell.Lobby.Net.Host.Step();

        // The button uses up the answer by clearing both flags, so the next opening doesn't find
        // an old one.
        Assert.False(buyIn.setting_rdy || buyIn.rdy_play);
        Assert.Equal((8u, 1000UL, false), (head.Current_Choise_Channel, head.Current_Choise_Seed, page.ActiveSelf));
        var request = rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_ROOM_LIST_REQ>(TimeSpan.FromSeconds(3));
        Assert.Equal((eGameType.TexasHoldem, eGameSubType.Normal, 8u), (request.m_GameType, request.m_SubType, request.m_RoomInfoID));
    }

    /// <summary>Game, sub type, dimmed; then the toast, or none.</summary>
    public static TheoryData<eGameType, eGameSubType, bool, string?> DimmedClicks => new()
    {
        { eGameType.LowBadugi, eGameSubType.Normal, true, "입장금을 확인해 주세요." },
        { eGameType.LowBadugi, eGameSubType.GoldGame, true, "입장금을 확인해 주세요." },
        { eGameType.Baccarat, eGameSubType.Normal, true, "입장금을 확인해 주세요.\r\n(1000골드 이상 보유)" },
        { eGameType.BlackJack, eGameSubType.FriendGold, true, "입장금을 확인해 주세요.\r\n(1000골드 이상 보유)" },
        { eGameType.TexasHoldem, eGameSubType.GoldGame, true, null },
        { eGameType.Baccarat, eGameSubType.GoldGame, true, null },
        { eGameType.Baccarat, eGameSubType.Normal, false, null },
    };

    /// <summary>
    /// A dimmed gold channel still goes through and gets chosen, low badugi excepted. Baccarat and
    /// blackjack quote the entry minimum, 1,000, in the toast, while low badugi toasts without a
    /// number.
    /// </summary>
    [Theory]
    [MemberData(nameof(DimmedClicks))]
    public void A_dimmed_button_toasts_except_for_holdem_and_gold_channels(eGameType type, eGameSubType subType, bool dimmed, string? toast)
    {
        var info = Filled(type, subType, active: !dimmed);

        Press(info);

        Assert.Equal(toast, rig.Toasts.SingleOrDefault()?.Body);
        // Without a toast channel 8 must have been chosen, with one it must not. Low badugi is let
        // off, since its chip buttons leave Current_Choise_Channel alone.
        Assert.Equal(toast is null, head.Current_Choise_Channel == 8 || type == eGameType.LowBadugi && toast is null);
    }

    [Fact]
    public void Low_badugi_asks_the_lobby_for_its_list_and_the_gold_page_keeps_the_chosen_channel()
    {
        var chips = Filled(eGameType.LowBadugi, eGameSubType.Normal, id: 4, seed: 10);
        Press(chips);
        // A chip channel stores its id for badugi alone: the head's chosen channel stays 0 and the
        // page stays up. The gold one below sets both and hides the page.
        Assert.Equal((4, 0u, true), (head.Id_for_Badugi, head.Current_Choise_Channel, page.ActiveSelf));

        var gold = Filled(eGameType.LowBadugi, eGameSubType.GoldGame, id: 5, seed: 20);
        Press(gold);
        Assert.Equal((5, 5u, 20UL, false), (head.Id_for_Badugi, head.Current_Choise_Channel, head.Current_Choise_Seed, page.ActiveSelf));

        var friend = Filled(eGameType.LowBadugi, eGameSubType.Friend, id: 6);
        Assert.Equal(0, friend.Node.GetBehaviour<Button>()!.OnClick.Count);
    }

    /// <summary>
    /// Id 10000 and the gold sub type are both needed for the one-to-one button; the other two rows
    /// change one of them at a time.
    /// </summary>
    [Theory]
    [InlineData(10000u, eGameSubType.GoldGame, true)]
    [InlineData(10001u, eGameSubType.GoldGame, false)]
    [InlineData(10000u, eGameSubType.Normal, false)]
    public void Channel_ten_thousand_of_gold_holdem_shows_the_one_to_one_button_and_others_clear_the_password(uint id, eGameSubType subType, bool oneToOne)
    {
        rig.Shell.World.Client().Screens.HoldemBuyIn = buyIn;
        var list = Room_Info_Ctrl.instance!;
        list.holdem_one_vs_one_enter_btn = new Node("one_vs_one", page);
        // Starts in the state opposite to the one a gold channel should give, so the click has to
        // change it. In the chip row it starts shown and is expected to stay so.
        list.holdem_one_vs_one_enter_btn.SetActive(!oneToOne);
        rig.Shell.Game.holdem_one_password = "7";
        var other = Filled(eGameType.TexasHoldem, eGameSubType.GoldGame, id: 9);
        // The earlier channel starts marked; choosing another one from Holdem_channels must take
        // the mark away.
        other.selected!.SetActive(true);
        head.Holdem_channels.Add(other.Node);
        var info = Filled(eGameType.TexasHoldem, subType, id: id);
        head.Holdem_channels.Add(info.Node);

        Press(info);
        // A chip channel goes through the buy-in first, so it needs an answer and a host step
        // before the check.
        if (subType == eGameSubType.Normal)
        {
            (buyIn.setting_rdy, buyIn.rdy_play) = (true, true);
            rig.Shell.Lobby.Net.Host.Step();
            Assert.Equal(!oneToOne, list.holdem_one_vs_one_enter_btn.ActiveSelf);
            return;
        }

        Assert.Equal(oneToOne, list.holdem_one_vs_one_enter_btn.ActiveSelf);
        // The stored one-to-one password survives a click on channel 10000 and is emptied by one
        // on 10001.
        Assert.Equal(oneToOne ? "7" : "", rig.Shell.Game.holdem_one_password);
        Assert.Equal((false, true), (other.selected.ActiveSelf, info.selected!.ActiveSelf));
        Assert.Equal(id, head.Current_Choise_Channel);
    }

    [Fact]
    public void Battle_hoola_buttons_come_from_the_hoola_table_in_file_order_and_open_the_room_page()
    {
        var layout = Benchmarks.Tables.RecordLayouts.Of("CRoomInfo_HoolaTemplate");
        var rows = new[] { (Id: 3u, Bet: 10UL, Min: 100UL, Max: 1_000UL), (Id: 1u, Bet: 20UL, Min: 10_000UL, Max: 20_000UL) }.Select(r =>
        {
            var row = Benchmarks.Tables.TableSamples.Row(layout, r.Id, (int)r.Id);
            (row["m_BaseBetMoney2"], row["m_EnterMoneyMin"], row["m_EnterMoneyMax"]) = (r.Bet, r.Min, r.Max);
            return row;
        });
        // The constructor has already loaded the tables by now, hence the second LoadTables after
        // this write.
        File.WriteAllBytes(Client.Tables.TableCache.BinFolderPath + "RoomInfo_HoolaTemplate.bin", Benchmarks.Tables.TableSamples.File(layout, rows));
        rig.LoadTables();
        // The factory makes a new node per button and gives it no text labels, so filling has to
        // cope with their absence.
        var template = new Template("Lobby/hoola_channel", () =>
        {
            var node = new Node("hoola_channel");
            node.AddBehaviour<Channel_Info>().Dummy = new Node("dummy", node);
            return node;
        });
        var parent = new Node("hoola_list", page);
        var maker = rig.Shell.World.CreateRoot("maker").AddBehaviour<Renewal_game_maker>();
        rig.Shell.World.CreateRoot("maker 2").AddBehaviour<Renewal_game_maker>();
        Assert.Same(maker, Renewal_game_maker.instance);

        // 500 gold lies in 100 to 1,000 but under 10,000, so the button of row 3 is open and that
        // of row 1 dimmed; having 0 chips plays no part.
        rig.SetMoney(500, 0);
        maker.Battle_hoola_channer_init(template, parent);

        var buttons = parent.Children.Select(c => c.GetBehaviour<Channel_Info>()!).ToList();
        Assert.Equal([(3u, 10L, 100L, 1_000L, false), (1u, 20L, 10_000L, 20_000L, true)], buttons.Select(b => (b.Channel_ID, b.MY_Seed, b.MY_Min, b.MY_Max, b.IsDimmed)));
        Press(buttons[0]);
        Assert.Equal(3u, head.Current_Choise_Channel);
        Press(buttons[1]);
        // Single also proves that the press on the open button raised no toast.
        Assert.Equal("입장금을 확인해 주세요.", rig.Toasts.Single().Body);
    }

    [Fact]
    public void The_colour_tag_and_the_grade_name_are_written_where_the_button_has_them()
    {
        var info = Filled(eGameType.TexasHoldem, eGameSubType.GoldGame);
        info.title_color_setter("[FFE400]");
        // There is no grade label yet, so this call must leave the seed text alone. That text now
        // has the colour tag in front and the closing [-] behind.
        info.extnd_holdem_grade_set("다이아", 1);
        Assert.Equal("[FFE400]100 - 200[-]", info.Seed_Money!.Text);

        info.room_grade_name_txt = new Node("grade", info.Node).AddBehaviour<Label>();
        info.extnd_holdem_grade_set("다이아", 0);
        Assert.Equal("다이아", info.room_grade_name_txt.Text);
    }

    private sealed class Minima : Constans_numbers
    {
        public override long long_Get_Badugi_friend_enter_minn() => 300;

        public override long long_Get_Badugi_GoldMode_Enter_min() => 700;
    }

    /// <summary>
    /// Takes the popup's place: it records how it was opened and leaves the flags to the test,
    /// which plays the user's part.
    /// </summary>
    private sealed class BuyInAnswer : IHoldemBuyIn
    {
        public List<(int, eGameSubType, bool, bool)> Openings { get; } = [];

        public bool setting_rdy { get; set; }

        public bool rdy_play { get; set; }

        public bool is_pw_room { get; set; }

        public bool IsShown => false;

        public void awake_up_with_table(int channelId, eGameSubType subType, bool isPasswordRoom, bool isCreate) =>
            Openings.Add((channelId, subType, isPasswordRoom, isCreate));
    }
}
