/*
 * Dispatches the messages a lobby server sends unasked (jackpots, kicks, operator notices, rooms
 * made by others, invitations, the daily reset) and checks what each changes for the scene being
 * shown. The constructor registers table scenes and hands the client small table doubles whose
 * windows write into rig.Calls, the list the screen recorder also writes to. Most tests load a
 * scene or set a flag first, then dispatch one record and compare that list or the stored values.
 * Some of the state read is static or kept in the preferences store, so tests set the values they
 * depend on.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Lobby.Answers;

public sealed class BroadcastTests : IDisposable
{
    /// <summary>
    /// A constant because the InlineData attributes below accept only constant values.
    /// </summary>
    private const string Lobby = "2.Lobby_One";

    private readonly LobbyRig rig = new();
    private readonly NetworkManager network;

    public BroadcastTests()
    {
        // These scenes get an empty builder, so loading one changes the current scene name and
        // adds no objects through it.
        foreach (var scene in new[] { "Poker", "Poker_pc", "Highlow", "Highlow_pc", "Baduki", "Baduki_pc", "OmahaHoldem" })
        {
            rig.Net.World.Scenes.Register(scene, _ => { });
        }

        network = rig.Net.StartNetwork();
        var games = rig.Net.World.Client().Games;
        // The screen recorder doubles as the gold widget of this table, so the amount the table
        // shows is read back from rig.Screens.GoldWidgetMoney.
        games.HoldemGame = new Holdem(rig.Screens, new Window("holdem", rig.Calls));
        // Poker and high-low share one double class; only the window name tells in rig.Calls which
        // of the two slots was used.
        games.PokerTable = new Stud(new Window("poker", rig.Calls));
        games.HighLowTable = new Stud(new Window("highlow", rig.Calls));
        games.BadugiMenu = new Badugi(new Window("badugi", rig.Calls));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Scene, chip and gold jackpots, table sub type; then the chip counter, the stored gold, the lobby widget and the table widget.</summary>
    public static TheoryData<string, ulong, ulong, eGameSubType, ulong, ulong, ulong, ulong> Jackpots => new()
    {
        { Lobby, 500, 70, eGameSubType.Normal, 500, 70, 70, 0 },
        { Lobby, 0, 70, eGameSubType.Normal, 1, 70, 70, 0 },
        { "Poker_pc", 500, 70, eGameSubType.Normal, 500, 70, 0, 0 },
        { "Baduki", 500, 70, eGameSubType.Normal, 500, 70, 0, 0 },
        { "BlackJack", 500, 70, eGameSubType.Normal, 1, 70, 0, 0 },
        { "Holdem", 500, 70, eGameSubType.Normal, 1, 70, 0, 500 },
        { "Holdem", 500, 70, eGameSubType.Friend, 1, 70, 0, 500 },
        { "Holdem", 500, 70, eGameSubType.GoldGame, 1, 70, 0, 70 },
    };

    /// <summary>
    /// The chip counter follows the chip amount in the lobby, poker and badugi rows, while the gold
    /// is stored in every row. For Holdem with 500 chips and 70 gold, the counter keeps its 1 and
    /// the table widget gets 500, or 70 when the sub type is GoldGame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Jackpots))]
    public void Jackpot_amounts_reach_the_counters_of_the_scene(string scene, ulong chip, ulong gold, eGameSubType subType, ulong counter, ulong stored, ulong lobbyWidget, ulong tableWidget)
    {
        rig.Net.Host.LoadScene(scene);
        // Starts at 1 so that an untouched counter can be told from a written one. A row that
        // expects 1 means "not written", as for the lobby with 0 chips, so no row may use 1 as its
        // chip amount.
        rig.Screens.jackpotMoney = 1;
        rig.Lobby.current_sub_t = subType;

        rig.Dispatch(new PROTOCOL_L2C_JACKPOT_MONEY_NTF { m_JackpotMoney = chip, m_JackpotGold = gold });

        Assert.Equal((counter, stored, lobbyWidget, tableWidget), (rig.Screens.jackpotMoney, LobbyTcpManager.m_goldJackPotMoney, rig.Screens.GoldJackpotMoney, rig.Screens.GoldWidgetMoney));
        // A counter still at 1 must not have been redrawn; a written one is redrawn exactly once.
        Assert.Equal(counter == 1 ? 0 : 1, rig.Calls.Count(c => c == "UpdateTcpJackpot(False)"));
        Assert.Equal(tableWidget == 0 ? 0 : 1, rig.Calls.Count(c => c == "UpdateGoldJackpot(False)"));
    }

    /// <summary>A kick, then its box's kind and body (none for no box).</summary>
    public static TheoryData<PROTOCOL_L2C_KICK_NTF.eKick, MESSAGE_TYPE, string?> Kicks => new()
    {
        { PROTOCOL_L2C_KICK_NTF.eKick.Ban, MESSAGE_TYPE.M, "해당 계정은 게임불량이용으로 인해 정지중입니다.\r\n내용소명 및 자세한 문의는 1:1문의를 이용해주세요\r\n감사합니다." },
        { PROTOCOL_L2C_KICK_NTF.eKick.BanCS, MESSAGE_TYPE.M, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을\r\n통해 문의해주시기 바랍니다.\r\n\r\n대표메일: " + NetFixture.SupportMail },
        { PROTOCOL_L2C_KICK_NTF.eKick.Duplicated, MESSAGE_TYPE.S, "중복 접속으로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다." },
        { PROTOCOL_L2C_KICK_NTF.eKick.ExchangeCoin, MESSAGE_TYPE.M, "동일한 아이디로 이미 접속중입니다.\r\n로그인을 종료합니다." },
        { PROTOCOL_L2C_KICK_NTF.eKick.None, MESSAGE_TYPE.M, null },
        { (PROTOCOL_L2C_KICK_NTF.eKick)9, MESSAGE_TYPE.M, null },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void A_kick_turns_automatic_login_off_and_its_only_button_leaves_for_the_title(PROTOCOL_L2C_KICK_NTF.eKick kick, MESSAGE_TYPE kind, string? body)
    {
        // The connection must be up first, or the rows without a box could not show that the kick
        // leaves it alive.
        rig.Connect();
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);

        // The record carries the kick as a byte, which lets the last row send 9, a number without
        // a box of its own.
        rig.Dispatch(new PROTOCOL_L2C_KICK_NTF { m_eKick = (byte)kick });

        // The fallback is 1, so a missing key would fail here: the 0 has to have been stored.
        Assert.Equal(0, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin, 1));
        Assert.Equal(kick, network.eKick);
        // None and 9 open no box and keep the connection, yet the checks above still hold for
        // them: automatic login is off and the kick is remembered.
        if (body is null)
        {
            Assert.Empty(rig.Presenter.Boxes);
            Assert.True(rig.Lobby.m_isAlive);
            return;
        }

        var box = rig.Presenter.OnlyBox;
        Assert.Equal((kind, "알림", body, 1, false), (box.type, box.title, box.body, box.btnCount, box.closeButton));
        // Presses the only button. The remembered kick goes back to None and the title is
        // requested only through this action, so both are checked after it.
        box.calls[0]!();
        Assert.Equal(PROTOCOL_L2C_KICK_NTF.eKick.None, network.eKick);
        Assert.Equal([new SceneRequest("1.Title", 0.5f, 0f, false)], rig.Presenter.SceneLoads);
    }

    /// <summary>A notice text with a slot page open or not; then whether the app quits and whether the slot page closes.</summary>
    [Theory]
    [InlineData("", true, false, false)]
    [InlineData("QA_COMMAND_FORCE_QUITE", false, true, false)]
    [InlineData("QA_COMMAND_FORCE_QUITE_WEB_SLOT", true, false, true)]
    [InlineData("QA_COMMAND_FORCE_QUITE_WEB_SLOT", false, false, false)]
    [InlineData("QA_COMMAND_RESTART", true, false, false)]
    [InlineData("QA 점검 안내", true, false, false)]
    public void Operator_commands_act_only_as_whole_texts(string text, bool slotPage, bool quits, bool closesSlot)
    {
        rig.Screens.SlotPageOpen = slotPage;

        // QA_COMMAND_FORCE_QUITE is also the beginning of QA_COMMAND_FORCE_QUITE_WEB_SLOT.
        // Matching by prefix would quit the app in the slot rows, so the text has to be compared
        // whole.
        rig.Dispatch(new PROTOCOL_L2C_NOTICE_NTF { m_Notice = text });

        Assert.Equal(quits, rig.Net.World.QuitRequested);
        // The slot command does something only while a slot page is open; with none open nothing
        // is recorded.
        Assert.Equal(closesSlot ? ["clear_web_view"] : [], rig.Calls);
    }

    /// <summary>
    /// A table scene and its _pc variant share one window, and both hold'em scenes use the holdem
    /// one. The lobby and BlackJack rows expect no entry at all.
    /// </summary>
    [Theory]
    [InlineData("Holdem", "holdem")]
    [InlineData("OmahaHoldem", "holdem")]
    [InlineData("Poker", "poker")]
    [InlineData("Poker_pc", "poker")]
    [InlineData("Highlow", "highlow")]
    [InlineData("Highlow_pc", "highlow")]
    [InlineData("Baduki", "badugi")]
    [InlineData("Baduki_pc", "badugi")]
    [InlineData(Lobby, null)]
    [InlineData("BlackJack", null)]
    public void A_room_made_by_another_player_is_listed_in_the_window_of_the_table_being_played(string scene, string? window)
    {
        rig.Net.Host.LoadScene(scene);

        // The announced game is TexasHoldem in every row, so the window can only have been picked
        // by the loaded scene. The maker's number 5 must differ from the player's own, or the room
        // would be skipped.
        rig.Dispatch(new PROTOCOL_L2C_CREATED_ROOM_NTF { m_UserSeq = 5, m_eGameType = eGameType.TexasHoldem, m_eGameSubType = eGameSubType.GoldGame, m_nSeed = 1_000 });

        Assert.Equal(window is null ? [] : [$"{window}: TexasHoldem GoldGame 1000"], rig.Calls);
    }

    [Fact]
    public void The_players_own_room_is_not_announced_to_him()
    {
        rig.Connect();
        // Poker has a window that lists rooms made by others, so an empty list here comes from the
        // maker's number and not from the scene.
        rig.Net.Host.LoadScene("Poker");

        rig.Dispatch(new PROTOCOL_L2C_CREATED_ROOM_NTF { m_UserSeq = LobbyTcpManager.m_userSeq });

        Assert.Empty(rig.Calls);
    }

    [Theory]
    [InlineData(Lobby, true)]
    [InlineData("Poker", false)]
    public void An_invitation_opens_only_in_the_lobby(string scene, bool opened)
    {
        rig.Net.Host.LoadScene(scene);

        rig.Dispatch(new PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF());

        Assert.Equal(opened ? ["CreateInvitePopup"] : [], rig.Calls);
    }

    [Fact]
    public void The_daily_reset_replaces_the_limits_in_any_scene()
    {
        // Uses a table scene on purpose: an invitation is ignored there, but the reset must still
        // be applied.
        rig.Net.Host.LoadScene("Poker");
        var reset = new CUserInitInfo { m_iFreeChargeCount = 3 };

        rig.Dispatch(new PROTOCOL_L2C_DAILY_RESET_NTF { m_UserInitInfo = reset });

        // The very object from the record becomes the current limits; nothing is merged into the
        // old one.
        Assert.Same(reset, rig.Lobby.m_userInitInfo);
    }

    private sealed class Window(string name, List<string> calls) : ICreatedRoomNotice
    {
        /// <summary>
        /// The creation time is left out of the text, so the tests do not depend on the clock.
        /// </summary>
        public void AddCreateRoomNotify(eGameType gameType, eGameSubType subType, ulong seed, DateTime created) => calls.Add($"{name}: {gameType} {subType} {seed}");
    }

    /// <summary>
    /// The flags are fixed to a table that is ready, with no room move and no win popup under way;
    /// only the window and the widget matter to these tests.
    /// </summary>
    private sealed class Holdem(IGoldJackpotWidget jackpot, ICreatedRoomNotice window) : IHoldemGame
    {
        public bool ready_for_init => true;

        public bool Is_Move_room => false;

        public bool isActiveWinInfoPopup => false;

        public ICreatedRoomNotice? createRoomNotify => window;

        public IGoldJackpotWidget? goldJackpot => jackpot;
    }

    private sealed class Stud(ICreatedRoomNotice window) : IStudTable
    {
        public Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; } = [];

        public long m_Votekick_Seq { get; set; }

        /// <summary>
        /// Throws when read, so a path under test can get no behaviour from this table.
        /// </summary>
        public Behaviour Host => throw new NotSupportedException();

        public bool m_IsShowHiddenCard { get; set; }

        public ICreatedRoomNotice? createRoomNotify => window;

        /// <summary>
        /// Leaves no trace in rig.Calls, as does ShowHandTitle, so a call to either would not
        /// disturb the compared lists.
        /// </summary>
        public void ShowEmoticonButton(bool shown)
        {
        }

        public void ShowHandTitle(bool shown)
        {
        }
    }

    private sealed class Badugi(ICreatedRoomNotice window) : IBadugiMenu
    {
        public ICreatedRoomNotice? createRoomNotify => window;
    }
}
