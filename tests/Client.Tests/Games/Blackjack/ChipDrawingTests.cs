/*
 * Checks how a bet becomes chip nodes and labels at seat 1, where the constructor seats the bot.
 * DrawBettingEff has two forms: one takes the four bet totals, works out the raise and asks Steps
 * for chip groups; the other draws a single group. The tests choose what Steps is: the table
 * itself, so that nodes really appear, or the rig's recorder, so that the split can be read as a
 * list of calls. ChipsOf picks the number and face of a group's chips from the row set by
 * SetChipRow.
 */
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The chips on the table: a raise split into chip groups by the denominations, the chips of one group counted by the
/// chip buttons' values (one of 0 counting nothing), nine stacked a spot and later ones vanishing, the amount labels,
/// and a seat's chips removed. The chip row is the Part's example: 100, 500, 1,000, 5,000, 10,000 and 50,000.
/// </summary>
public sealed class ChipDrawingTests : IDisposable
{
    private static readonly long[] Chips = [100, 500, 1_000, 5_000, 10_000, 50_000];

    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public ChipDrawingTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Betting, 15), true);
        table.Seat(1, Entry(Bot, 1).m_BaseUserData!, false, true);
        // With the table as its own Steps, group calls create real nodes. Tests that only want the
        // calls switch to rig.Steps.
        table.Steps = table;
        SetChipRow(Chips);
    }

    public void Dispose() => rig.Dispose();

    private UserInfoUI Bot1 => table.inGameObjs.UserInfoUIs[1];

    /// <summary>
    /// Sets the chip values and the button sprites together, since a group takes its face from the
    /// button of the value chosen. Naming the sprites after the values lets a test see which button
    /// was used.
    /// </summary>
    private void SetChipRow(long[] values)
    {
        values.CopyTo(table.m_Chip_Types, 0);
        for (int i = 0; i < values.Length; i++)
        {
            table.inGameObjs.Betting_GoldChip_Btns[i].FindChild("Background")!.GetBehaviour<Sprite>()!.SpriteName = "face_" + values[i];
        }
    }

    /// <summary>
    /// A spot also holds children that are not chips, so groups are picked out by name.
    /// </summary>
    private static List<Node> Groups(Node spot) => [.. spot.Children.Where(child => child.Name == "chip")];

    /// <summary>
    /// 3,700 divides by 100 but by no larger value, giving 37 chips, of which nine are drawn. 2,000
    /// divides by 100, 500 and 1,000, and the last one wins, giving 2. 1,250 divides by none of
    /// them and falls back to one chip with the plain face. The 500 passed as the chip has no say
    /// in the face.
    /// </summary>
    [Theory]
    [InlineData(3_700L, 37L, "face_100", 9)]
    [InlineData(2_000L, 2L, "face_1000", 2)]
    [InlineData(1_250L, 1L, "btn_001_on", 1)]
    public void A_group_is_drawn_with_the_last_chip_value_that_divides_it_nine_chips_at_most_the_top_one_labelled(long amount, long count, string face, int drawn)
    {
        Assert.Equal((count, face), table.ChipsOf(amount));

        table.DrawBettingEff(1, 500, BetKind.Main, amount);

        var group = Assert.Single(Groups(Bot1.BetPos!.Node));
        Assert.Equal(drawn, group.ChildCount);
        Assert.All(group.Children, chip => Assert.Equal(face, chip.GetBehaviour<Sprite>()!.SpriteName));
        var labels = group.Children.Select(chip => chip.GetBehaviourInDescendants<Label>(true)!).ToList();
        Assert.Equal(RoomInfo.Money(amount), labels[^1].Text);
        Assert.All(labels.SkipLast(1), label => Assert.False(label.Node.ActiveSelf));
    }

    [Fact]
    public void A_chip_value_of_zero_takes_no_part_in_counting_a_groups_chips()
    {
        // Zeros stand at both ends of the row. A remainder by 0 would throw in C#, so reaching the
        // right answer proves that they are skipped.
        SetChipRow([0, 500, 1_000, 5_000, 10_000, 0]);

        Assert.Equal((1L, "face_1000"), table.ChipsOf(1_000));
        Assert.Equal((1L, "btn_001_on"), table.ChipsOf(250));
    }

    [Fact]
    public void The_tenth_chip_of_a_spot_and_every_later_one_fly_in_and_vanish_the_first_nine_stay_two_apart()
    {
        for (int i = 0; i < 12; i++)
        {
            // Each amount of 100 makes a group of one chip, so twelve calls bring twelve chips to
            // the same spot.
            table.DrawBettingEff(1, 100, BetKind.Main, 100);
        }

        rig.Pass(1f);

        var stacked = Groups(Bot1.BetPos!.Node).SelectMany(group => group.Children).ToList();
        Assert.Equal(9, stacked.Count);
        // Heights run 0, 2, 4 up to 16 across the groups, so a new group goes on stacking where
        // the one before it ended.
        Assert.Equal(Enumerable.Range(0, 9).Select(c => 2f * c), stacked.Select(chip => chip.Transform.LocalPosition.Y));
        // The count covers the three vanished chips too, so it can't be used as the number of
        // chips lying there.
        Assert.Equal(12, Bot1.BetCount);
    }

    [Fact]
    public void Groups_fly_from_the_seats_avatar_to_their_spot()
    {
        table.DrawBettingEff(1, 500, BetKind.Pair, 500);
        var group = Assert.Single(Groups(Bot1.PairBetPos!.Node));
        // Before any time passes the group already belongs to its spot but stands at the avatar's
        // position; the flight then brings it to the spot's own zero point.
        Assert.Equal(Bot1.Avatar!.Node.Transform.Position.X, group.Transform.Position.X, 2);

        rig.Pass(0.5f);
        Assert.Equal(System.Numerics.Vector3.Zero, group.Transform.LocalPosition);
    }

    // A seat's displayed amounts before, the notice's totals, and the groups drawn (spot, chip, amount) as the table splits the raise.
    public static TheoryData<string, long[], long[], string[]> RaiseCases => new()
    {
        { "main 1,000 to 3,500: one group under the largest denomination below", [1_000, 0, 0, 0], [3_500, 0, 0, 0], ["Main 1000 2500"] },
        { "main by an exact denomination", [1_000, 0, 0, 0], [26_000, 0, 0, 0], ["Main 25000 25000"] },
        {
            "pair 0 to 3,700: groups down the denominations, each of what is left",
            [0, 0, 0, 0], [0, 3_700, 0, 0],
            ["Pair 1000 3700", "Pair 1000 2700", "Pair 1000 1700", "Pair 500 700", "Pair 100 200", "Pair 100 100"]
        },
        { "21+3 and bust it each by their own raise", [0, 0, 500, 0], [0, 0, 1_500, 250], ["Plus21 1000 1000", "BustIt 250 250"] },
        { "a lower total draws nothing", [5_000, 0, 0, 0], [3_000, 0, 0, 0], [] },
        { "the same totals draw nothing", [5_000, 500, 0, 0], [5_000, 500, 0, 0], [] },
    };

    /// <summary>
    /// The raise is each total less the amount shown. A main raise makes one group under the
    /// largest denomination not above it: 3,500 - 1,000 = 2,500 goes under 1,000. A pair raise is
    /// taken down chip by chip, each call carrying what is left: 3,700, 2,700, 1,700, 700, 200,
    /// 100. The denominations come from the table's full list, not from the chip row, which has no
    /// 25,000.
    /// </summary>
    [Theory]
    [MemberData(nameof(RaiseCases))]
    public void Another_players_notice_draws_only_the_raise_in_chip_sizes(string what, long[] shown, long[] totals, string[] groups)
    {
        (Bot1.lBetMoney, Bot1.lPairBetMoney, Bot1.lplust21_3money, Bot1.lbust_it_money) = (shown[0], shown[1], shown[2], shown[3]);
        table.Steps = rig.Steps;

        table.DrawBettingEff(1, totals[0], totals[1], totals[2], totals[3], false);

        Assert.Equal(groups, rig.Steps.Named("DrawBettingEff").Select(call => Group(call)));
        // The stored amount follows a total of 1 or more even when nothing is drawn: from 5,000 to
        // 3,000 it becomes 3,000.
        Assert.Equal((totals[0] >= 1 ? totals[0] : shown[0], totals[1] >= 1 ? totals[1] : shown[1]), (Bot1.lBetMoney, Bot1.lPairBetMoney));
        // The case's text only names the row in the test list; reading it here keeps the parameter
        // in use.
        Assert.NotNull(what);
    }

    // "DrawBettingEff(1, 1000, Main, 2500)" as "Main 1000 2500".
    private static string Group(string call)
    {
        var parts = call["DrawBettingEff(".Length..^1].Split(", ");
        return $"{parts[2]} {parts[1]} {parts[3]}";
    }

    [Fact]
    public void After_a_quick_rebuild_a_later_notice_draws_only_the_new_part_and_all_zeros_take_the_seats_chips_away()
    {
        table.Steps = rig.Steps;
        // A quick rebuild draws each total as one group with chip 0 and stores it. The next notice
        // is therefore measured against 10,000, and only 5,000 is new; the unchanged pair bet
        // draws nothing.
        table.DrawBettingEff(1, 10_000, 500, 0, 0, true);
        table.DrawBettingEff(1, 15_000, 500, 0, 0, false);
        Assert.Equal(["Main 0 10000", "Pair 0 500", "Main 5000 5000"], rig.Steps.Named("DrawBettingEff").Select(Group));

        // The recorder has drawn no nodes so far, so a real group is laid first to give the notice
        // of zeros something to remove.
        table.Steps = table;
        table.DrawBettingEff(1, 500, BetKind.Main, 500);
        table.DrawBettingEff(1, 0, 0, 0, 0, false);
        Assert.Empty(Groups(Bot1.BetPos!.Node));
        Assert.Equal((0L, 0), (Bot1.lBetMoney, Bot1.BetCount));
    }

    // The labels by round state: the main amount always, side bets until the peek, insurance until its state; 0 leaves a label alone.
    [Theory]
    [InlineData(eBlackjackRoundState.Betting, true, true, true)]
    [InlineData(eBlackjackRoundState.CheckDealerBJ, true, true, false)]
    [InlineData(eBlackjackRoundState.Play, true, false, false)]
    public void The_seats_amount_labels_follow_the_round_state(eBlackjackRoundState state, bool main, bool sides, bool insurance)
    {
        table.MyRoomData.RoundState = state;
        foreach (var label in new[] { Bot1.BetMoney, Bot1.PairBetMoney, Bot1.Plus21_3_money, Bot1.bust_it_money, Bot1.InsureMoney })
        {
            // All labels start hidden, so one that is visible afterwards was switched on by the
            // call.
            label!.Node.SetActive(false);
        }

        Bot1.PairBetMoney!.Text = "before";

        // The pair amount of 0 is the one that must leave its label's text as it was.
        table.DrawMoneyLabel(1, 10_000, 0, 300, 400, 500);

        Assert.Equal(main, Bot1.BetMoney!.Node.ActiveSelf);
        Assert.Equal(sides, Bot1.Plus21_3_money!.Node.ActiveSelf && Bot1.bust_it_money!.Node.ActiveSelf);
        Assert.Equal(insurance, Bot1.InsureMoney!.Node.ActiveSelf);
        Assert.Equal("before", Bot1.PairBetMoney.Text);
        Assert.Equal(RoomInfo.Money(10_000), Bot1.BetMoney.Text);
    }

    [Fact]
    public void The_denominations_are_the_thirteen_chip_sizes_in_ascending_order()
    {
        table.Get_ChipTypes();

        Assert.Equal([10L, 50, 100, 250, 500, 1_000, 5_000, 10_000, 25_000, 50_000, 100_000, 500_000, 1_000_000], table.All_ChipTypes);
    }
}
