/*
 * Drives the player's presses against a table whose requests really travel to the rig's game
 * server. The constructor connects, loads the table, waits for its join request and seats the
 * local player on seat 2 and, as an extra seat, on seat 3, so the ledger has one entry for each. A
 * test then sets ledger fields, money and selected chip by hand, presses a spot or bar button, and
 * compares what Sent() collects. In the ledger, the b_ fields hold the previous round's bets, c_
 * the amounts on their way and t_ the confirmed ones.
 */
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The player's presses on his spots and on the betting bar as the game server receives them: the amount of the
/// selected chip or of the MAX chip, the money checks with their toast, one request at a time, re-bet and double for
/// every held seat, reset and start. Chip rows are set per case; the room allows main bets to 10,000 and side bets to
/// 2,000.
/// </summary>
public sealed class BetPlacingTests : IDisposable
{
    private static readonly long[] Chips = [100, 500, 1_000, 2_000, 5_000, 10_000];

    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public BetPlacingTests()
    {
        rig.Connect();
        table = rig.LoadTable();
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();
        // Steps pointing at the table itself makes its own handling run; the rig's recorder would
        // only note the calls.
        table.Steps = table;
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Betting, 15), true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.Seat(3, Entry(Me, 3, clone: true).m_BaseUserData!, true, true);
        (table.MyRoomData.MaxBet, table.MyRoomData.MaxPairBet) = (10_000, 2_000);
        // The array already on the table is filled in place. The last chip's value doubles as
        // max_bet, so selecting 10,000 means selecting MAX.
        Chips.CopyTo(table.m_Chip_Types, 0);
        table.max_bet = Chips[^1];
        table.inGameObjs.BettingPhaseUI!.SetActive(true);
    }

    public void Dispose() => rig.Dispose();

    private List<UserInfoUI> Seats => table.inGameObjs.UserInfoUIs;

    /// <summary>
    /// Throws unless the seat has exactly one ledger entry, so a seat that was never taken fails
    /// here at once.
    /// </summary>
    private BetMoneys Ledger(int pos) => table.MyBetMoneys.Single(bets => bets.pos == pos);

    /// <summary>The bet requests the server has, once a later emoticon shows that everything sent before it arrived.</summary>
    private List<string> Sent()
    {
        // The emoticon goes out after the bets, so once it has arrived an empty list means that no
        // bet was sent, not that one is still under way.
        table.Send_Emoticon("emoticon_happy");
        rig.WaitReceived<PROTOCOL_C2G_EMOTICON_REQ>(rig.Received<PROTOCOL_C2G_EMOTICON_REQ>().Count + 1);
        // Written as seat: main/pair/21+3/bust. The list covers the whole test so far, not just
        // the time since the last call.
        return [.. rig.Received<PROTOCOL_C2BJ_BETTING_REQ>().Select(bet => $"{bet.m_nPos}: {bet.m_BetMoney}/{bet.m_PairBetMoney}/{bet.m_21Plus3}/{bet.m_BurstIt}")];
    }

    /// <summary>
    /// The exact text is compared too, so a toast about something else counts as not shown.
    /// </summary>
    private bool Toasted => table.inGameObjs.SmallToast!.Node.Parent!.ActiveSelf && table.inGameObjs.SmallToast.Text == "보유 골드가\n부족합니다.";

    // A press of a spot of seat 2 with a chip (or MAX), confirmed amounts already on the seat and the money: what goes out.
    public static TheoryData<string, string, long, long, string[]> SpotCases => new()
    {
        { "a chip on the main spot", "main", 1_000, 1_000_000, ["2: 1000/0/0/0"] },
        { "a chip on each side spot", "pair", 500, 1_000_000, ["2: 0/500/0/0"] },
        { "21+3 goes in its own field", "21+3", 500, 1_000_000, ["2: 0/0/500/0"] },
        { "bust it goes in its own field", "bust", 500, 1_000_000, ["2: 0/0/0/500"] },
        { "MAX on the main spot: what is left to the maximum, lowered to the money", "main max", 3_000, 5_000, ["2: 5000/0/0/0"] },
        { "MAX on the main spot with the maximum confirmed", "main max", 10_000, 1_000_000, [] },
        { "MAX on 21+3: the pair maximum less the seat's 21+3", "21+3 max", 500, 1_000_000, ["2: 0/0/1500/0"] },
    };

    /// <summary>
    /// With 3,000 confirmed, MAX has 10,000 - 3,000 = 7,000 left, which the money lowers to 5,000.
    /// With 10,000 confirmed nothing is left and no request goes out. On 21+3 it is 2,000 - 500 =
    /// 1,500.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpotCases))]
    public void A_spot_press_sends_the_selected_chip_or_what_the_max_chip_leaves_to_the_kinds_maximum(string what, string press, long confirmed, long money, string[] sent)
    {
        // The start of the press name picks the ledger field that receives the confirmed amount:
        // the main bet or 21+3.
        var seat = Seats[2];
        (Ledger(2).t_BetMoney, Ledger(2).t_21_3_money) = (press.StartsWith("main", StringComparison.Ordinal) ? confirmed : 0, press.StartsWith("21+3", StringComparison.Ordinal) ? confirmed : 0);
        Tcp_Manager.userData.m_GameMoney = money;
        table.SelectBetType = press.EndsWith("max", StringComparison.Ordinal) ? table.max_bet : 1_000;
        if (!press.EndsWith("max", StringComparison.Ordinal) && press != "main")
        {
            table.SelectBetType = 500;
        }

        // Only the first word picks the spot, so "main" and "main max" press the same one and
        // differ in the selected chip alone.
        var spot = press.Split(' ')[0] switch
        {
            "main" => seat.BetPos!,
            "pair" => seat.PairBetPos!,
            "21+3" => seat.Plus21_3_bet!,
            _ => seat.bust_it_bet!,
        };
        spot.Click();

        Assert.Equal(sent, Sent());
        // No answer is delivered here, so a request that went out must leave the table waiting.
        Assert.True(sent.Length == 0 || table.Bet_Resp_Waiting, what);
    }

    /// <summary>
    /// The selected chip is 1,000. Money of 500 still covers the smallest chip of the row, 50
    /// covers none, and 5,000 covers the selected one.
    /// </summary>
    [Theory]
    [InlineData(500L, false, true)]
    [InlineData(50L, false, true)]
    [InlineData(5_000L, true, false)]
    public void A_chip_the_money_does_not_cover_shows_the_toast_and_sends_nothing_whether_the_press_or_the_send_finds_it(long money, bool sent, bool toast)
    {
        Tcp_Manager.userData.m_GameMoney = money;
        table.SelectBetType = 1_000;

        Seats[2].BetPos!.Click();

        Assert.Equal(sent, Sent().Count == 1);
        Assert.Equal(toast, Toasted);
        // The pending amount is written only along with a request; a refused press leaves nothing
        // for a later answer to confirm.
        Assert.Equal(sent ? 1_000 : 0, Ledger(2).c_BetMoney);
    }

    [Fact]
    public void One_request_at_a_time_and_none_after_the_players_end_or_without_the_bar()
    {
        table.SelectBetType = 1_000;
        Seats[2].BetPos!.Click();
        Seats[3].BetPos!.Click();
        Assert.Equal(["2: 1000/0/0/0"], Sent());

        // The wait is lifted by hand so that the ended betting alone, and then the hidden bar
        // alone, has to stop the press.
        table.Bet_Resp_Waiting = false;
        table.Betting_Done = true;
        Seats[2].BetPos!.Click();
        table.Betting_Done = false;
        table.inGameObjs.BettingPhaseUI!.SetActive(false);
        Seats[2].BetPos!.Click();

        Assert.Single(Sent());
    }

    [Fact]
    public void Re_bet_with_two_held_seats_sends_both_seats_previous_bets_at_once()
    {
        (Ledger(2).b_BetMoney, Ledger(2).b_PairBetMoney, Ledger(2).b_21_3_money, Ledger(2).b_bust_it_money) = (1_000, 100, 200, 300);
        Ledger(3).b_BetMoney = 2_000;
        table.BettingStart(10f, false);
        // The bar's faces are refreshed by the running phase, so frames must pass before Re-bet
        // takes a press.
        rig.Net.Host.Step(2);

        BarButton(1).Click();

        Assert.Equal(["2: 1000/100/200/300", "3: 2000/0/0/0"], Sent());
        // One repeat is counted for each seat sent.
        Assert.Equal(2, table.isSameBet);
        Assert.Equal((1_000, 200, 300), (Ledger(2).c_BetMoney, Ledger(2).c_21_3_money, Ledger(2).c_bust_it_money));
    }

    [Fact]
    public void Double_bets_every_seats_confirmed_main_bet_once_more()
    {
        (Ledger(2).t_BetMoney, Ledger(3).t_BetMoney) = (1_000, 3_000);
        table.BettingStart(10f, false);
        rig.Net.Host.Step(2);

        BarButton(4).Click();

        // The request carries the added amount, not the new total: 1,000 on top of 1,000, never
        // 2,000.
        Assert.Equal(["2: 1000/0/0/0", "3: 3000/0/0/0"], Sent());
    }

    [Fact]
    public void Greyed_bar_buttons_take_no_press_and_reset_asks_the_server_to_cancel()
    {
        table.BettingStart(10f, false);
        rig.Net.Host.Step(2);
        BarButton(1).Click();
        BarButton(4).Click();
        BarButton(0).Click();
        Assert.Empty(Sent());
        // Sent() has already waited for a later message, so this list is settled as well.
        Assert.Empty(rig.Received<PROTOCOL_C2BJ_BETTING_CANCEL_REQ>());

        Ledger(2).t_BetMoney = 1_000;
        rig.Net.Host.Step(2);
        BarButton(0).Click();
        rig.WaitReceived<PROTOCOL_C2BJ_BETTING_CANCEL_REQ>();
    }

    [Fact]
    public void Start_before_a_bet_asks_for_one_and_after_a_bet_ends_the_players_betting()
    {
        table.BettingStart(10f, false);
        rig.Net.Host.Step(2);
        BarButton(2).Click();
        Assert.True(table.inGameObjs.BetplzNotice!.ActiveSelf);

        // No frame is stepped between this change and the press, so the press itself has to read
        // the ledger.
        Ledger(2).t_BetMoney = 1_000;
        BarButton(2).Click();
        rig.WaitReceived<PROTOCOL_C2BJ_BETTING_END_REQ>();
    }

    [Fact]
    public void Without_a_chip_row_for_the_channel_the_chips_and_spots_are_off_and_no_press_sends_anything()
    {
        Tcp_Manager.Instance!.channelInfo.m_iChannelID = 4_242;
        table.GoldChip_Btn_Set();

        Assert.All(table.inGameObjs.Betting_GoldChip_Btns, chip => Assert.False(chip.ActiveSelf));
        Assert.False(Seats[2].BetPos!.Node.ActiveSelf);
        Assert.Equal(table.max_bet, table.SelectBetType);
        // The spot is hidden, so the two calls go past the screen and show that the methods
        // themselves refuse.
        table.OnClickBet(2);
        table.Send_Betting(2, 1_000, 0, 0, 0);
        Assert.Empty(Sent());
    }

    /// <summary>
    /// The buttons sit under the bar's first child: 0 reset, 1 re-bet, 2 start, 4 double.
    /// </summary>
    private Button BarButton(int index) => table.inGameObjs.BettingPhaseUI!.GetChildAt(0, index)!.GetBehaviour<Button>()!;
}
