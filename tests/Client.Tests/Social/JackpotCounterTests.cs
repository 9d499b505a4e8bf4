/*
 * Follows the jackpot counter through scene loads, amount refreshes and winner lines, with time
 * advanced by hand at sixty frames a second. The constructor registers the scenes, Load enters one
 * and runs its first frame, and Run lets waits and spins pass. A refresh takes jackpotMoney, waits
 * briefly, spins random digits and ends on the exact amount, so tests set the amount before they
 * call UpdateTcpJackpot. Several tests blank the label in between, so that text found later must
 * have been written by the step under test.
 */
using Client.Framework;
using Client.Net;
using Client.Social;
using Client.Tests.Framework.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Social;

/// <summary>
/// The chip jackpot counter across scene loads on a headless world: table scenes hold a plate tagged "Jackpot" with
/// its "jackpot_money" label, "Baduki" has none, the lobby is built as the client builds it.
/// </summary>
public sealed class JackpotCounterTests : IDisposable
{
    private readonly FrameworkState state = new();

    public JackpotCounterTests()
    {
        World.Scenes.Register("2.Lobby_One", world => JackpotDisplay.Build(world.CreateRoot("LobbyOne")));
        World.Scenes.Register("1.Title", _ => { });
        // These scenes hold no plate, so a counter that searches for its display here finds none.
        foreach (var plain in new[] { "Baccarat_new", "Holdem", "BlackJack", "Baduki" })
        {
            World.Scenes.Register(plain, _ => { });
        }

        World.Scenes.Register("Poker", world => Plate(world));
        World.Scenes.Register("Highlow", world => Plate(world));
    }

    private World World => state.World;

    /// <summary>
    /// Read from the static instance on each use, so a test sees the counter of the current scene
    /// and gets a clear error when there is none.
    /// </summary>
    private static JackpotManager Counter => JackpotManager.Instance ?? throw new InvalidOperationException("no counter");

    /// <summary>
    /// The fallback text keeps a missing label apart from a label that was cleared to an empty
    /// string.
    /// </summary>
    private static string Shown => Counter.obj_jackpot_money?.Text ?? "(no label)";

    public void Dispose() => state.Dispose();

    [Fact]
    public void Creation_shows_the_logins_amount_and_the_title_destroys_the_counter()
    {
        // Must be set before the lobby loads, because the counter takes its first text from it on
        // creation.
        LobbyTcpManager.m_jackPotMoney = 1_234_567;
        Load("2.Lobby_One");

        Assert.Equal("1,234,567", Shown);
        Assert.Same(Counter, World.Client().Links.Jackpot);

        Load("1.Title");
        state.Host.Step();

        Assert.Null(World.Client().Links.Jackpot);
        Assert.Null(JackpotManager.Instance);
    }

    [Fact]
    public void A_seven_digit_amount_spins_for_0_8_s_and_ends_exact_and_zero_shows_zero()
    {
        Lobby();
        Counter.jackpotMoney = 1_234_567;
        Counter.UpdateTcpJackpot(true);
        // With the single step below, sampling starts 19 frames after the refresh and its last
        // sample comes at frame 48, which is 0.8 s.
        Run(0.3f);
        state.Host.Step();
        var spun = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            spun.Add(Shown);
            state.Host.Step();
        }

        // Seven random digits read as a number: separators, at most 9,999,999.
        Assert.All(spun, text => Assert.Matches(@"^(0|[1-9]\d{0,2}(,\d{3})*)$", text));
        // Random digits may repeat, so the check asks for more than 5 different texts among the 30
        // samples and not for 30.
        Assert.True(spun.Distinct().Count() > 5, "the digits do not spin");
        Run(0.8f);
        Assert.Equal("1,234,567", Shown);

        Counter.jackpotMoney = 0;
        Counter.UpdateTcpJackpot(true);
        // Half the length of a spin: a zero has to be on the label sooner than a seven-digit
        // amount.
        Run(0.4f);
        Assert.Equal("0", Shown);
    }

    /// <summary>
    /// An unforced second refresh is dropped, leaving one run; a forced second one runs whether or
    /// not the first was forced.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 2)]
    public void Refreshes_within_5_s_run_once_unless_forced(bool firstForced, bool secondForced, int spins)
    {
        Lobby();
        var runs = 0;
        Counter.jackpotMoney = 5;
        Counter.UpdateTcpJackpot(firstForced);
        Run(2f);
        runs += Shown == "5" ? 1 : 0;
        // Blanked so that a 5 seen at the end can only come from the second refresh, which is
        // called 4 s after the first and so inside the 5 s limit.
        Counter.obj_jackpot_money!.Text = "";
        Run(2f);
        Counter.UpdateTcpJackpot(secondForced);
        Run(2f);
        runs += Shown == "5" ? 1 : 0;

        Assert.Equal(spins, runs);
    }

    [Fact]
    public void The_first_unforced_refresh_after_a_scene_load_runs_and_a_quick_second_restarts_the_wait()
    {
        Lobby();
        Counter.jackpotMoney = 7;
        Counter.UpdateTcpJackpot(true);
        Run(0.2f);
        Counter.obj_jackpot_money!.Text = "";
        // The forced refresh was only 0.2 s ago, so without the scene load an unforced one would
        // be dropped.
        Load("Poker");
        Counter.UpdateTcpJackpot(false);
        Run(0.2f);
        Counter.UpdateTcpJackpot(true);
        Run(0.2f);

        // The first call is 0.4 s old but the second only 0.2 s; the label is still empty because
        // the wait counts from the latest call.
        Assert.Equal("", Shown);
        Run(1.2f);
        Assert.Equal("7", Shown);
    }

    [Theory]
    [InlineData("Baccarat_new", true)]
    [InlineData("Holdem", true)]
    [InlineData("BlackJack", false)]
    public void Baccarat_and_holdem_clear_the_label_and_stop_the_spin_and_blackjack_changes_nothing(string scene, bool stops)
    {
        Lobby();
        // Held directly because the lobby's display is left behind by the load: in the BlackJack
        // case the counter goes on to write its 9 into this same label.
        var label = Counter.obj_jackpot_money!;
        Counter.jackpotMoney = 9;
        Counter.UpdateTcpJackpot(true);
        // Leaves the refresh unfinished, so the scene load meets it midway.
        Run(0.5f);

        Load(scene);
        if (stops)
        {
            Assert.Equal("", label.Text);
        }

        // Long enough for the refresh to finish if it was left running, so a label that is still
        // empty proves that it was stopped.
        Run(1.5f);
        Assert.Equal(stops ? "" : "9", label.Text);
    }

    /// <summary>Back from a table the lobby is built anew: its box shows the last amount from its first frame.</summary>
    [Theory]
    [InlineData("Holdem", 0UL, "1,234,567")]
    [InlineData("Poker", 0UL, "1,234,567")]
    [InlineData("Highlow", 0UL, "1,234,567")]
    [InlineData("Baccarat_new", 0UL, "1,234,567")]
    [InlineData("Holdem", 7_654_321UL, "7,654,321")]
    public void The_lobby_built_again_after_a_table_shows_the_last_amount_at_once(string table, ulong pushed, string shown)
    {
        LobbyTcpManager.m_jackPotMoney = 1_234_567;
        Lobby();
        // A zero in the test data means that no new amount arrives, so the login's 1,234,567 is
        // expected back.
        if (pushed != 0)
        {
            Counter.jackpotMoney = pushed;
        }

        Load(table);
        Load("2.Lobby_One");

        // No Run comes before this check, so the amount must be there without a spin.
        Assert.Equal(shown, Shown);
        Assert.True(Counter.obj_jackpot_money!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Table_scenes_search_at_once_and_a_missing_display_is_retried_twice_0_2_s_apart()
    {
        Lobby();
        Load("Poker");
        Assert.NotNull(Counter.obj_jackpot_money);

        Load("Baduki");
        Assert.Null(Counter.obj_jackpot);
        // The search made on loading has failed once. Each 0.25 s below covers one retry, taking
        // the count to 2 and 3, and the further second shows that it stops there.
        Assert.Equal(1, Counter.m_Jackpot_fail_count);
        Run(0.25f);
        Assert.Equal(2, Counter.m_Jackpot_fail_count);
        Run(0.25f);
        Assert.Equal(3, Counter.m_Jackpot_fail_count);
        Run(1f);
        Assert.Equal(3, Counter.m_Jackpot_fail_count);

        // Once the chain gave up, a found display leaves the count and a later miss never retries.
        Load("Highlow");
        Assert.NotNull(Counter.obj_jackpot);
        Load("Baduki");
        Run(1f);
        // The load's own search raises the count from 3 to 4; a retry within the second would have
        // made it 5.
        Assert.Equal(4, Counter.m_Jackpot_fail_count);
    }

    /// <summary>
    /// A zero notice leaves the label empty, unlike a direct forced refresh with a zero amount,
    /// which writes 0.
    /// </summary>
    [Theory]
    [InlineData(5_000_000UL, "5,000,000")]
    [InlineData(0UL, "")]
    public void A_pushed_jackpot_notice_in_the_lobby_runs_the_counter_up_unless_it_is_zero(ulong pushed, string shown)
    {
        Lobby();

        new Client.Lobby.CLobbyPROTOCOL_H()._ParseRequest(new Common.Protocol.PROTOCOL_L2C_JACKPOT_MONEY_NTF { m_JackpotMoney = pushed, m_JackpotGold = 7 });
        Run(1.5f);

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void The_lobby_finds_its_display_and_makes_the_ticker()
    {
        Lobby();

        Assert.Equal(JackpotManager.DisplayTag, Counter.obj_jackpot!.Tag);
        Assert.NotNull(Counter.obj_jackpot_notice);
        Assert.False(Counter.obj_jackpot_notice!.ActiveSelf);
        // A winner line is written to both labels.
        Assert.Equal(2, Counter.label_jackpot_notice.Count);
    }

    /// <summary>
    /// The same arguments give a different hand name per game, 스티플 for seven poker and 골프 for low
    /// badugi, while blackjack gets neither game nor hand. 500,000,000 reads as 5억.
    /// </summary>
    [Theory]
    [InlineData(eGameType.SevenPoker, "민수 7포커  스티플 5억획득        ")]
    [InlineData(eGameType.LowBadugi, "민수 바둑이  골프 5억획득        ")]
    [InlineData(eGameType.BlackJack, "민수 5억획득        ")]
    public void A_winner_line_without_a_room_row_shows_5_s_then_the_amount_returns_with_a_forced_refresh(eGameType game, string line)
    {
        Lobby();
        Counter.jackpotMoney = 42;
        Counter.UpdateTcpJackpot(true);
        Run(6f);
        // Blanked so that the 42 at the end proves a refresh ran after the notice.
        Counter.obj_jackpot_money!.Text = "";

        Counter.Jackpot_prize(game, 1, "민수", 0, 500_000_000);
        state.Host.Step();

        Assert.True(Counter.obj_jackpot_notice!.ActiveSelf);
        Assert.False(Counter.obj_jackpot_money!.Node.ActiveSelf);
        Assert.Equal(line, Counter.label_jackpot_notice[0].Text);
        // Together with the single step above this makes about 4.92 s, just short of the 5 s; the
        // next half second passes it.
        Run(4.9f);
        Assert.True(Counter.obj_jackpot_notice.ActiveSelf);
        Run(0.5f);
        Assert.False(Counter.obj_jackpot_notice.ActiveSelf);
        Assert.True(Counter.obj_jackpot_money.Node.ActiveSelf);
        Run(1.5f);
        Assert.Equal("42", Counter.obj_jackpot_money.Text);
    }

    [Theory]
    [InlineData(eGameType.HighLow, 1, "민수 하이로우  100만 스티플 5억획득        ")]
    [InlineData(eGameType.SevenPoker, 1, "민수 7포커  300만 스티플 5억획득        ")]
    [InlineData(eGameType.HighLow, 2, "민수 하이로우  스티플 5억획득        ")]
    [InlineData(eGameType.HighLow, -1, "민수 하이로우  스티플 5억획득        ")]
    public void A_winner_line_names_the_base_bet_of_the_channels_room_row_when_the_room_table_has_one(eGameType game, int channel, string line)
    {
        // Room 1 of each table; channel 2 has no row and -1 names no room.
        WriteRoomTable("CRoomInfo_HighLowTemplate", "RoomInfo_HighLowTemplate.bin", 1_000_000UL);
        // The two tables get different bets, 100만 and 300만, so a line that read the wrong game's
        // table would show the wrong one.
        WriteRoomTable("CRoomInfo_SevenPokerTemplate", "RoomInfo_SevenPokerTemplate.bin", 3_000_000UL);
        Lobby();

        Counter.Jackpot_prize(game, channel, "민수", 0, 500_000_000);
        state.Host.Step();

        Assert.Equal(line, Counter.label_jackpot_notice[0].Text);
        Assert.Equal(line, Counter.label_jackpot_notice[1].Text);
    }

    /// <summary>
    /// Writes a table file with a single sample row, changed only in its base bet, and has the
    /// table manager load it. Called once per table.
    /// </summary>
    private void WriteRoomTable(string record, string fileName, ulong baseBet)
    {
        var layout = Benchmarks.Tables.RecordLayouts.Of(record);
        var row = Benchmarks.Tables.TableSamples.Row(layout, 1, 1);
        row["m_BaseBetMoney"] = baseBet;
        // WriteAllBytes does not create folders, so the folder has to exist first; creating one
        // that is already there does nothing.
        Directory.CreateDirectory(Client.Tables.TableCache.BinFolderPath);
        File.WriteAllBytes(Client.Tables.TableCache.BinFolderPath + fileName, Benchmarks.Tables.TableSamples.File(layout, [row]));
        // The first call creates the manager if the world has none, and the next call reuses it.
        var manager = Client.Tables.CTableManager.Instance ?? World.CreateRoot("TableManager").AddBehaviour<Client.Tables.CTableManager>();
        manager.LoadLobyTable();
        manager.Temple_Loader_Init();
    }

    private void Lobby() => Load("2.Lobby_One");

    /// <summary>Runs frames of a sixtieth of a second for <paramref name="seconds"/>.</summary>
    private void Run(float seconds) => state.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>Loads a scene and runs the frames its objects need to start.</summary>
    private void Load(string scene)
    {
        state.Host.LoadScene(scene);
        state.Host.Step();
    }

    /// <summary>
    /// Builds the least a table needs for the counter to find its display: the tag on the plate and
    /// the label's node name must be the counter's own constants.
    /// </summary>
    private static void Plate(World world)
    {
        var plate = world.CreateRoot("jackpot");
        plate.Tag = JackpotManager.DisplayTag;
        new Node(JackpotManager.MoneyLabelName).AddBehaviour<Label>().Node.SetParent(plate);
    }
}
