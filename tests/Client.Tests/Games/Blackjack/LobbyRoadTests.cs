/*
 * Plays a headless client against a house host and checks both what the screens show and which
 * protocol records the house logged. A test opens the house on a temporary folder, builds the rig
 * on the house's peers, installs the account popups and signs a newcomer in before it goes near a
 * table. From there it clicks, then waits with WindowPace.Until for the screen to catch up, since
 * seats, popups and scene changes arrive some time after the press. The table and the menu are
 * reached through static instances that a scene change can clear or replace, so a reference taken
 * before such a change has to be fetched again.
 */
using Client.Framework;
using Client.Games.Blackjack;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The roads a newcomer takes to the house's blackjack table, headless and through the screens alone: the blackjack
/// card of the front page and a listed room's row, then an extra seat beside his own; or the page's create panel and a
/// one-seat room of his own; or the page's quick join, confirmed in its box.
/// </summary>
public sealed class LobbyRoadTests : IDisposable
{
    /// <summary>
    /// Narrows the house's log to the records the blackjack server received. The request that
    /// creates a room is looked up without this name, because it does not appear among that
    /// server's records.
    /// </summary>
    private const string HousePeer = "house-BlackJack";
    /// <summary>
    /// The usual limit for one wait. Getting up from a seat, entering a new room and returning to
    /// the lobby pass longer limits of their own, 30 or 40 seconds.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(15);

    /// <summary>
    /// xUnit makes a new instance of the class for every test, so each test starts with an empty
    /// house folder and no account or room from another test.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("blackjack-road-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed the
    /// rig and the house that work on this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_enters_a_listed_room_from_the_front_page_sits_in_the_middle_and_takes_an_extra_seat_beside_it()
    {
        using var house = new HouseHost(data);
        // Declared after the house and therefore disposed before it, so the client goes away while
        // the peers it talks to are still there.
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        var (me, roomId) = EnterListedRoom(rig, house, "bjroad", "블랙손님");

        UserInfoUI? own = null;
        // The condition also assigns own, so the seat that ended the wait is the one checked
        // below. While no table exists the null-conditional chain yields null and the wait goes
        // on.
        Assert.True(WindowPace.Until(rig, () => (own = BJ_manager.Instance?.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.seq == me)) is not null, Bound), "the table did not seat the newcomer");
        var table = BJ_manager.Instance!;
        // Seats count from 0, so index 2 is the middle seat of the test's name, and seat 3,
        // clicked further down, lies next to it.
        Assert.Equal(2, own!.index);
        Assert.Equal(("블랙손님", true), (own.Name!.Text, own.IsMe));
        Assert.Equal(roomId, table.inGameObjs.RoomInfoUI!.RoomID!.Text);
        Assert.Equal(2, table.inGameObjs.UserInfoUIs.Count(seat => seat.seq >= BotSeqs));

        // The page-loading cover of the scene change hides itself a moment after the table is in.
        Assert.True(WindowPace.Until(rig, () => !rig.World.Roots.Any(root => root.ActiveSelf && root.Name.StartsWith("page_loading", StringComparison.Ordinal)), Bound), "the loading cover stayed");
        rig.Click(table.inGameObjs.UserInfoUIs[3].JoinBtn!);
        Assert.True(WindowPace.Until(rig, () => table.inGameObjs.UserInfoUIs[3].seq == me, Bound), "the extra seat was not taken");
        // An extra seat carries the same seq as the player's own seat; IsClone is what tells the
        // two apart.
        Assert.True(table.inGameObjs.UserInfoUIs[3].IsClone);

        // Keep-alives go out by time and not by what the player does, so their number depends on
        // how long the test ran. They are removed before the exact comparison.
        var sent = house.Log.Records<PROTOCOL_BASE>(HousePeer).Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).ToList();
        // Compares the whole sequence, so a missing, additional or reordered record fails here.
        // The casts by index below rely on this order.
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2BJ_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ)], sent.Select(r => r.GetType()));
        var join = (PROTOCOL_C2BJ_JOIN_ROOM_REQ)sent[1];
        // Entering a listed room names that room and sends 0 as the member limit; the limit is
        // filled in when a room is created, as the next test shows.
        Assert.Equal((roomId, 0, me), (join.m_sRoomId, join.m_nMaxMember, join.m_UserSeq));
        Assert.Equal(3, ((PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ)sent[2]).m_nPosition);
    }

    [Fact]
    public void A_newcomer_makes_a_one_seat_room_from_the_blackjack_page_and_sits_alone_in_it()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bjmaker", "혼자손님");
        long me = LobbyTcpManager.m_userSeq;

        rig.Click(Renewal_Head.instance!.Black_Jack_Button);
        var list = Room_Info_Ctrl.instance!;
        // ActiveInHierarchy also needs the parents to be active, so the button counts once its
        // page is showing and not merely because it exists.
        Assert.True(WindowPace.Until(rig, () => list.BlackJack_Create_btn!.ActiveInHierarchy, Bound), "the blackjack page has no create button");
        rig.Click(list.BlackJack_Create_btn!);
        var maker = rig.World.FindFirst<Default_Room_Maker>()!;
        Assert.True(WindowPace.Until(rig, () => maker.BJ_Create!.ActiveInHierarchy, Bound), "the blackjack create panel did not open");
        rig.Click(maker.BJ_Seed_select!);
        // The second entry is clicked next, so the wait asks for more than one child; an open but
        // still unfilled list would make that index fail.
        Assert.True(WindowPace.Until(rig, () => maker.BJ_List_Parent!.ActiveInHierarchy && maker.BJ_List_Parent.ChildCount > 1, Bound), "the seed list did not open");
        rig.Click(maker.BJ_List_Parent!.Children[1]);
        rig.Click(maker.BJ_One_man_btn!);
        rig.Click(maker.BJ_Create!);

        UserInfoUI? own = null;
        Assert.True(WindowPace.Until(rig, () => (own = BJ_manager.Instance?.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.seq == me)) is not null, Bound), "the new room did not seat the newcomer");
        // The room has a limit of one member, so the newcomer lands on seat 0 instead of the
        // middle seat he gets in a listed room.
        Assert.Equal(0, own!.index);
        Assert.Equal(1, BJ_manager.Instance!.MyRoomData.MaxMember);

        // Counted over the whole log, without the peer name. The exact list below shows that the
        // blackjack server itself got just the login and the join.
        Assert.Single(house.Log.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>());
        var sent = house.Log.Records<PROTOCOL_BASE>(HousePeer).Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).ToList();
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2BJ_JOIN_ROOM_REQ)], sent.Select(r => r.GetType()));
        var join = (PROTOCOL_C2BJ_JOIN_ROOM_REQ)sent[1];
        // A room that does not exist yet is joined under the literal id "create", and the limit of
        // 1 comes from the one-man button pressed above.
        Assert.Equal(("create", 1), (join.m_sRoomId, join.m_nMaxMember));
    }

    [Fact]
    public void A_newcomers_quick_join_takes_a_listed_room_of_the_highest_channel_his_money_allows()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bjquick", "빠른손님");
        long me = LobbyTcpManager.m_userSeq;

        rig.Click(Renewal_Head.instance!.Black_Jack_Button);
        var list = Room_Info_Ctrl.instance!;
        // Waits for listed rooms as well as for the button, because the quick join is expected to
        // end in one of them.
        Assert.True(WindowPace.Until(rig, () => list.BlackJack_Quick_button!.ActiveInHierarchy && list.All_info.Count > 0, Bound), "the blackjack page has no quick join");
        rig.Click(list.BlackJack_Quick_button!);
        Platform.UI.Labels.Label? confirm = null;
        Assert.True(WindowPace.Until(rig, () => (confirm = rig.World.FindAll<Platform.UI.Labels.Label>().FirstOrDefault(label => label.Text == "확인" && label.Node.ActiveInHierarchy)) is not null, Bound), "the quick join asked nothing");
        // The box grows in before it takes a press.
        WindowPace.Until(rig, () => false, TimeSpan.FromSeconds(1));
        // The text was found on a label inside the button, so the press goes to the label's
        // parent.
        rig.Click(confirm!.Node.Parent!);

        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, Bound), "the quick join did not seat the newcomer");
        // Assert.Single hands back the element it checked, which proves that one join went out and
        // gives its contents for the next lines.
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BJ_JOIN_ROOM_REQ>(HousePeer));
        // Accepts 10000 to 10009 followed by -1 or -2, for example 10003-2. The id of a room made
        // by a player, which contains "-c", would not match.
        Assert.Matches(@"^1000\d-[12]$", join.m_sRoomId);
        Assert.Equal(join.m_sRoomId, BJ_manager.Instance!.MyRoomData.ID);
    }

    [Fact]
    public void A_newcomer_sends_an_emoticon_switches_the_music_and_emoticons_watches_sits_again_moves_as_a_watcher_makes_a_new_room_and_leaves()
    {
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new global::Peers.House.Games.HurriedTime(4)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        var (me, first) = EnterListedRoom(rig, house, "bjmenu", "메뉴손님");
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, Bound), "the table did not seat the newcomer");
        // The local functions below capture these two variables and not their present values, so
        // assigning them anew after a scene change redirects the functions too.
        var table = BJ_manager.Instance!;
        var menu = Client.Games.Blackjack.Menu.OptionInfo.Instance!;
        // Leaves extra seats out, and throws if the player has no seat, so it may be called only
        // while he is sitting.
        UserInfoUI Own() => table.inGameObjs.UserInfoUIs.First(seat => seat.seq == me && !seat.IsClone);
        bool Seated() => table.inGameObjs.UserInfoUIs.Any(seat => seat.IsMe);
        void MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU button)
        {
            // Expects the menu to be collapsed. That holds between calls because choosing a button
            // collapses it again, and the enum value doubles as the index into the button array.
            rig.Click(menu.obj_menu_open!);
            Assert.True(WindowPace.Until(rig, () => menu.obj_menu_btn[(int)button]!.Node.ActiveInHierarchy, Bound), "the menu did not open");
            rig.Click(menu.obj_menu_btn[(int)button]!);
        }

        // The menu takes presses 3 s after the table opens.
        Assert.True(WindowPace.Until(rig, () => menu.btn_rdy, Bound), "the menu never took presses");
        rig.Click(table.btn_Emoticon!);
        Assert.True(WindowPace.Until(rig, () => table.inGameObjs.obj_INFO_EmoticonPopup!.ActiveInHierarchy, Bound), "the emoticon popup did not open");
        rig.Click(table.obj_Emoticon.Single(face => face.Name == "emoticon_happy"));
        Assert.True(WindowPace.Until(rig, () => Own().Emoticon!.Node.ActiveSelf, Bound), "the emoticon did not show on the seat");
        Assert.Equal("emoticon_happy", Own().Emoticon!.SpriteName);

        // The settings: the music and the emoticon button off and on again, each stored as it is switched.
        MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.OPTION);
        Assert.True(WindowPace.Until(rig, () => menu.obj_set_popup_gold!.ActiveInHierarchy, Bound), "the settings did not open");
        // Index 4 is the music switch, stored under sound_bgm.
        var music = menu.obj_soundset_btn[4]!;
        var stored = new List<(int Music, int Emoticon, bool Button)>();
        // Both switches start on, so the first pass turns them off and records (0, 0, false), and
        // the second turns them on again and records (1, 1, true).
        for (int press = 0; press < 2; press++)
        {
            rig.Click(music);
            rig.Click(menu.obj_game_emoticon!);
            // The condition cannot come true, so this simply lets 0.3 seconds pass; the result is
            // ignored.
            WindowPace.Until(rig, () => false, TimeSpan.FromSeconds(0.3));
            // The default of 1 stands for "on", so reading 0 after the first pass proves that the
            // value was really written.
            stored.Add((ClientPrefs.Store.GetInt("sound_bgm", 1), ClientPrefs.Store.GetInt("game_emoticon", 1), table.btn_Emoticon!.Node.ActiveSelf));
        }

        Assert.Equal([(0, 0, false), (1, 1, true)], stored);

        MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.WATCH);
        Assert.True(WindowPace.Until(rig, () => !Seated(), TimeSpan.FromSeconds(30)), "watching did not empty the seat");
        Assert.True(table.inGameObjs.WatchPanel!.ActiveSelf);
        // A negative seq marks a free seat.
        var free = table.inGameObjs.UserInfoUIs.First(seat => seat.seq < 0);
        rig.Click(free.JoinBtn!);
        Assert.True(WindowPace.Until(rig, () => Seated(), Bound), "the join button did not seat the watcher");

        // Gets up once more so that the move is asked for by a watcher; the wait after it then
        // shows that the move also gives him a seat.
        MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.WATCH);
        Assert.True(WindowPace.Until(rig, () => !Seated(), TimeSpan.FromSeconds(30)), "watching again did not empty the seat");
        MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.MOVE);
        // Read through the same table object as before: a move changes the room data of the
        // standing table, while the new room below is awaited through BJ_manager.Instance.
        Assert.True(WindowPace.Until(rig, () => table.MyRoomData.ID != first && Seated(), Bound), "the move did not seat the watcher in another room");

        string moved = table.MyRoomData.ID;
        MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.NEWROOM);
        // Instance is read afresh on every check, since it can be null during the scene change.
        // The id must differ from the last room's and contain "-c", the mark of a created room.
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance is { } now && now.MyRoomData.ID != moved && now.MyRoomData.ID.Contains("-c", StringComparison.Ordinal)
            && now.inGameObjs.UserInfoUIs.Any(seat => seat.IsMe), TimeSpan.FromSeconds(40)), "the new room did not seat the player");
        // The new room came with its own table and menu. Without these two assignments the local
        // functions would go on pressing buttons of the old ones.
        table = BJ_manager.Instance!;
        menu = Client.Games.Blackjack.Menu.OptionInfo.Instance!;
        Assert.True(WindowPace.Until(rig, () => menu.btn_rdy, Bound), "the new room's menu never took presses");

        MenuButton(Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.LEAVE);
        // IsAlive is checked too, so a head that was destroyed but is still held by the static
        // does not pass for the lobby.
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance is null && Renewal_Head.instance is { IsAlive: true }, TimeSpan.FromSeconds(40)), "the leave did not reach the lobby");

        // Distinct keeps the first appearance of each type, so the second watch and the join of
        // the new room fold into earlier entries and the list shows the order in which the kinds
        // of request were first made.
        var asked = house.Log.Records<PROTOCOL_BASE>(HousePeer)
            .Where(r => r is PROTOCOL_C2G_EMOTICON_REQ or PROTOCOL_C2BJ_OBSERVE_REQ or PROTOCOL_C2BJ_JOIN_PLAY_REQ or PROTOCOL_C2G_MOVE_ROOM_REQ or PROTOCOL_C2BJ_JOIN_ROOM_REQ or PROTOCOL_C2G_LEAVE_ROOM_REQ)
            .Select(r => r.GetType().Name).Distinct().ToList();
        Assert.Equal([nameof(PROTOCOL_C2BJ_JOIN_ROOM_REQ), nameof(PROTOCOL_C2G_EMOTICON_REQ), nameof(PROTOCOL_C2BJ_OBSERVE_REQ), nameof(PROTOCOL_C2BJ_JOIN_PLAY_REQ), nameof(PROTOCOL_C2G_MOVE_ROOM_REQ), nameof(PROTOCOL_C2G_LEAVE_ROOM_REQ)], asked);
        // Of all the steps above, the new room alone asks for a room to be created; the move must
        // do without it.
        Assert.Single(house.Log.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>());
    }

    [Fact]
    public void Regulars_get_up_and_sit_down_between_rounds_with_their_sound_and_a_watcher_leaves_by_escape_to_the_blackjack_page()
    {
        // RegularsInTurn replaces the random source, so the regulars' getting up and sitting down
        // follows a fixed turn and does not depend on luck within the time limit.
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, new RegularsInTurn(), new global::Peers.House.Games.HurriedTime(4)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        var (me, _) = EnterListedRoom(rig, house, "bjregulars", "단골구경");
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, Bound), "the table did not seat the newcomer");
        var table = BJ_manager.Instance!;
        int Regulars() => table.inGameObjs.UserInfoUIs.Count(seat => seat.seq >= BotSeqs);
        var heard = new HashSet<string>(StringComparer.Ordinal);
        bool Hearing(Func<bool> condition) => WindowPace.Until(rig, () =>
        {
            // Gathers the playing clips on every check, before the condition is tested, because a
            // short sound may be over by the time the seat is seen to change.
            heard.UnionWith(Platform.Audio.WorldAudio.Audio(rig.World).Playing.Select(source => source.ClipName));
            return condition();
        }, TimeSpan.FromSeconds(30));

        int before = Regulars();
        Assert.True(Hearing(() => Regulars() < before), "no regular got up");
        // Forgets what was heard up to now, so the seat sound must come from the regular who sits
        // down and not from an earlier arrival.
        heard.Clear();
        Assert.True(Hearing(() => Regulars() == before), "no regular sat down");
        // Passes at once if the sound was caught during the previous wait, and otherwise allows
        // for it starting after the seat was filled.
        Assert.True(Hearing(() => heard.Contains(BJ_manager.OtherSeatSound)), "the regular sat down unheard");

        var menu = Client.Games.Blackjack.Menu.OptionInfo.Instance!;
        Assert.True(WindowPace.Until(rig, () => menu.btn_rdy, Bound), "the menu never took presses");
        rig.Click(menu.obj_menu_open!);
        Assert.True(WindowPace.Until(rig, () => menu.obj_menu_btn[(int)Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.WATCH]!.Node.ActiveInHierarchy, Bound), "the menu did not open");
        rig.Click(menu.obj_menu_btn[(int)Client.Games.Blackjack.Menu.OptionInfo.MAINMENU.WATCH]!);
        Assert.True(WindowPace.Until(rig, () => !table.inGameObjs.UserInfoUIs.Any(seat => seat.IsMe), TimeSpan.FromSeconds(30)), "watching did not empty the seat");

        rig.Host.TapKey(Platform.Input.Key.Escape);
        // An active create button shows that the lobby came back on the blackjack page and not
        // just on its front page.
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance is null && Room_Info_Ctrl.instance is { IsAlive: true } list && list.BlackJack_Create_btn!.ActiveInHierarchy, TimeSpan.FromSeconds(40)),
            "the escape did not reach the lobby's blackjack page");
        Assert.Single(house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>(HousePeer));
    }

    /// <summary>The house's chance between rounds: a regular gets up, then one sits down, in turn; every other draw is left to chance.</summary>
    private sealed class RegularsInTurn : global::Peers.House.Games.Cards.IRandomSource
    {
        /// <summary>
        /// Counts the draws with a bound of 10 and nothing else. The interlocked increment keeps
        /// the count right if draws come from several threads.
        /// </summary>
        private int rolls;

        /// <summary>
        /// Draws below 10 return 0, 3, 0, 3 and so on: 0 makes a regular get up, 3 makes one sit
        /// down. Other bounds go to the secure source, so they do not shift the turn.
        /// </summary>
        public int Next(int toExclusive) => toExclusive == 10
            ? (Interlocked.Increment(ref rolls) % 2 == 1 ? 0 : 3)
            : global::Peers.House.Games.Cards.SecureRandomSource.Instance.Next(toExclusive);
    }

    /// <summary>Signs a newcomer in, opens the blackjack page and presses the first listed room's row; his number and the room's id.</summary>
    private static (long Me, string RoomId) EnterListedRoom(StartupRig rig, HouseHost house, string login, string nickname)
    {
        HouseNewcomer.EnterLobby(rig, house, login, nickname);
        rig.Click(Renewal_Head.instance!.Black_Jack_Button);
        Room_Info? row = null;
        // Takes the first visible row whose id ends in "-1"; rows that exist but are hidden are
        // passed over, since they could not be clicked.
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID.EndsWith("-1", StringComparison.Ordinal) && r.Node.ActiveInHierarchy)) is not null, Bound),
            "the blackjack page did not list the house's rooms");
        rig.Click(row!.Enter_Button);
        // Returns straight after the press, before the table exists, so the caller has to wait for
        // BJ_manager and the seat itself.
        return (LobbyTcpManager.m_userSeq, row.My_Room_ID);
    }

    /// <summary>
    /// Seat numbers from this one upwards belong to the house's regulars. Free seats are negative
    /// and players lie below it, so one comparison counts the regulars.
    /// </summary>
    private const long BotSeqs = global::Peers.House.Games.Rooms.BotRoster.FirstBotSeq;
}
