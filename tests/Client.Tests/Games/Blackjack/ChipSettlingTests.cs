/*
 * Settles a finished round at seat 1 and follows the chip nodes until they are destroyed. Tests
 * lay chips with DrawBettingEff, then pass a CBlackjackResult to ConsumeBettingChips, which
 * gathers the main chips in a holder on the felt and starts the flights. The table is its own
 * Steps, so the movements are real and run only while the rig's clock is stepped. Hand outcomes
 * and stakes are read from the result's own hands, while side bets and insurance come from its
 * m_Player, so a test must fill the right one.
 */
using System.Numerics;
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.Core;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The round's chips settled at seat 1 once its result is known: the main-bet chips taken, given back, doubled or
/// shared out by the outcome, the 21+3 and Bust It chips home with their winnings or to the house, and the pair
/// winnings of every seat home, however many results one clean-up settles.
/// </summary>
public sealed class ChipSettlingTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;
    private readonly UserInfoUI seat;
    /// <summary>
    /// Audio sources that were heard, with their clip names. Keys are compared by reference, so a
    /// source that plays through several steps counts once.
    /// </summary>
    private readonly Dictionary<AudioSource, string> heard = new(ReferenceEqualityComparer.Instance);

    public ChipSettlingTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Result, 10), true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        table.Steps = table;
        seat = table.inGameObjs.UserInfoUIs[1];
    }

    public void Dispose() => rig.Dispose();

    public enum Goes
    {
        Home,
        ToTheDealer,
    }

    /// <summary>
    /// The holders for moving chips hang directly on this node, beside CardTomb.
    /// </summary>
    private Node Felt => table.inGameObjs.CardTomb!.Parent!;

    private Vector3 AvatarAt => seat.Avatar!.Node.Transform.Position;

    // A seat's hands by outcome, each of 1,000, the round's change, where the main chips go and whether a stack of
    // winnings joins them first.
    [Theory]
    [InlineData(new[] { eOutcome.Win }, 1_000L, Goes.Home, true)]
    [InlineData(new[] { eOutcome.BlackJack }, 1_500L, Goes.Home, true)]
    [InlineData(new[] { eOutcome.DealerBust }, 1_000L, Goes.Home, true)]
    [InlineData(new[] { eOutcome.Lose }, -1_000L, Goes.ToTheDealer, false)]
    [InlineData(new[] { eOutcome.Bust }, -1_000L, Goes.ToTheDealer, false)]
    [InlineData(new[] { eOutcome.Draw }, 0L, Goes.Home, false)]
    [InlineData(new[] { eOutcome.Win, eOutcome.Lose }, 0L, Goes.Home, false)]
    public void The_main_bet_s_chips_go_where_the_outcome_sends_them(eOutcome[] outcomes, long change, Goes goes, bool winnings)
    {
        // The single group of 1,000 is the first hand's stake. A change of at least the stake
        // brings a stack of winnings, a loss of all of it goes to the dealer, and a change of 0
        // sends the chips home alone, also when one hand wins what the other loses.
        MainChips(1, 1_000);

        table.ConsumeBettingChips(Result(change, outcomes.Select(outcome => Stake(outcome, 1_000)).ToArray()));
        // Found with no time passed: the holder is made, and the group moved off the spot into it,
        // during the call itself.
        var chips = Felt.FindChild(BJ_manager.BetChipsHolder)!;
        Assert.Equal(2, seat.BetPos!.Node.ChildCount);
        rig.Pass(0.1f);
        Assert.Equal(winnings, chips.FindChild(BJ_manager.WinningsHolder) is not null);
        var (world, local) = LastSeen(chips);

        if (goes == Goes.Home)
        {
            Assert.True(Vector3.Distance(world, AvatarAt) < 10f, $"the chips ended at {world}, the avatar stands at {AvatarAt}");
        }
        else
        {
            // The dealer's end is measured within the felt, 400 above its centre, while the avatar
            // is compared in world positions.
            Assert.True(Vector3.Distance(local, new Vector3(0f, 400f, 0f)) < 10f, $"the chips ended at {local}");
        }
    }

    [Fact]
    public void A_winning_hand_s_chips_make_room_for_the_winnings_that_come_down_beside_them_before_both_go_home()
    {
        MainChips(1, 1_000);
        table.ConsumeBettingChips(Result(1_000, Stake(eOutcome.Win, 1_000)));
        var chips = Felt.FindChild(BJ_manager.BetChipsHolder)!;
        // The holder's starting place is kept, because it moves aside while the winnings come
        // down.
        float x = chips.Transform.LocalPosition.X;
        rig.Pass(0.1f);
        var stack = chips.FindChild(BJ_manager.WinningsHolder)!;
        Assert.True(stack.Transform.LocalPosition.Y > 200f, "the winnings start up at the dealer's side");
        rig.Pass(0.6f);

        // The winnings land 20 to the right inside the holder, and the holder itself shifts 10 to
        // the left. The two stacks thus end 10 to either side of the old place, and the spot stays
        // centred.
        Assert.Equal(new Vector3(20f, 0f, 0f), stack.Transform.LocalPosition);
        Assert.Equal(x - 10f, chips.Transform.LocalPosition.X, 0.01f);
        rig.Pass(0.1f);
        Assert.False(seat.BetMoney!.Node.ActiveSelf);
    }

    // Mixed outcomes on the nine groups a spot keeps of a 1,000 stake in 100s: the hands, the round's change and the insurance, then which groups
    // rise to the dealer and which go home (a loss short of the stake), or which the winnings show (a win short of double).
    [Theory]
    [InlineData(new[] { eOutcome.Surrender }, -500L, 0L, new[] { 6, 7, 8 }, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { eOutcome.Win, eOutcome.Lose }, -500L, 500L, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 0 })]
    [InlineData(new[] { eOutcome.Surrender, eOutcome.Surrender }, -250L, 0L, new[] { 3, 4, 5, 6, 7, 8 }, new[] { 0, 1, 2 })]
    public void A_loss_short_of_the_stake_sends_its_share_of_groups_to_the_dealer_and_the_rest_home(eOutcome[] outcomes, long change, long insurance, int[] toDealer, int[] home)
    {
        // The tenth group of 100 would vanish on landing, so nine stand for the stake of 1,000.
        // The rows fit one pattern: group i goes home while i * 100 is not above the size of the
        // change with the insurance added back. A change of -500 keeps groups 0 to 5, and -250
        // keeps 0 to 2. In the win and lose row the -500 is all insurance, which leaves 0, so only
        // group 0 goes home.
        MainChips(9, 100);
        var result = Result(change, outcomes.Select(outcome => Stake(outcome, 1_000 / outcomes.Length)).ToArray());
        result.m_Player!.m_InsuranceMoney = insurance;

        table.ConsumeBettingChips(result);
        rig.Pass(0.1f);
        var chips = Felt.FindChild(BJ_manager.BetChipsHolder)!;
        // Chips lost to the dealer travel in a holder with the same name as winnings, but it hangs
        // on the felt itself; winnings hang inside the bet chips' holder.
        var taken = Felt.Children.Single(child => child.Name == BJ_manager.WinningsHolder);

        Assert.Equal(toDealer, Shown(taken));
        // The first nine children are the groups by index; any after them are left out of the
        // comparison.
        Assert.Equal(home, Shown(chips).Where(i => i < 9));
        rig.Pass(0.8f);
        Assert.False(taken.IsAlive);
        Assert.True(Vector3.Distance(LastSeen(chips).World, AvatarAt) < 10f);
    }

    [Fact]
    public void A_win_short_of_double_shows_its_share_of_groups_as_winnings_and_both_go_home()
    {
        MainChips(9, 100);
        // Two hands of 500 make the stake of 1,000, and the win of 500 is half of it, so the
        // winnings can't simply repeat every group. Groups 0 to 5 are shown.
        table.ConsumeBettingChips(Result(500, Stake(eOutcome.Win, 500), Stake(eOutcome.Draw, 500)));
        rig.Pass(0.1f);
        var chips = Felt.FindChild(BJ_manager.BetChipsHolder)!;

        Assert.Equal([0, 1, 2, 3, 4, 5], Shown(chips.FindChild(BJ_manager.WinningsHolder)!));
        Assert.True(Vector3.Distance(LastSeen(chips).World, AvatarAt) < 10f);
    }

    // The side bets of 1,000: the hand's 21+3 rank and Bust It multiple, the label shown while the chips fly, and
    // whether they fly to the player or to the house.
    [Theory]
    [InlineData(e21Plus3Rank.FLUSH, 0, "5000", null)]
    [InlineData(e21Plus3Rank.SUITED_THREE_OF_A_KIND, 0, "100000", null)]
    [InlineData(e21Plus3Rank.NONE, 8, null, 8_000L)]
    [InlineData(e21Plus3Rank.NONE, 0, null, null)]
    public void The_side_bets_chips_fly_home_with_their_winnings_written_or_to_the_house(e21Plus3Rank rank, int bustTimes, string? plusLabel, long? bustWon)
    {
        // Both bets need real groups that have landed, since the settling moves those very nodes.
        table.DrawBettingEff(1, 1_000, BetKind.Plus21, 1_000);
        table.DrawBettingEff(1, 1_000, BetKind.BustIt, 1_000);
        rig.Pass(0.5f);
        var plusGroup = seat.plus_chip_parent!.GetChild(0);
        var bustGroup = seat.bust_it_chip_parent!.GetChild(0);
        var result = Result(-2_000, Stake(eOutcome.Lose, 1_000));
        result.m_Player!.m_21Plus3BetMoney = 1_000;
        result.m_Player.m_BustItBetMoney = 1_000;
        // The rank sits on the first hand and the multiple on the second, so each has to be found
        // on its own hand. From a bet of 1,000, a flush writes 5,000, a suited three of a kind
        // 100,000 and a Bust It multiple of 8 writes 8,000.
        result.m_Player.m_vGames = [new CBlackjackGame { m_e21Plus3Rank = rank }, new CBlackjackGame { m_BustItTimes = bustTimes }];

        table.ConsumeBettingChips(result);
        // The labels are read before time moves on, because they are emptied or hidden once the
        // chips have gone.
        if (plusLabel is not null)
        {
            Assert.Equal(plusLabel, seat.Plus21_3_money!.Text);
        }

        if (bustWon is { } won)
        {
            Assert.Equal(RoomInfo.Money(won), seat.bust_it_money!.Text);
        }

        var house = table.destroy_pos!.Transform.Position;
        Assert.True(Vector3.Distance(LastSeen(plusGroup).World, plusLabel is null ? house : AvatarAt) < 10f);
        Assert.Equal(0, seat.plus_chip_parent.ChildCount);
        Assert.False(bustGroup.IsAlive);
        Assert.Equal(string.Empty, seat.Plus21_3_money!.Text);
        Assert.False(seat.bust_it_money!.Node.ActiveSelf);
    }

    [Fact]
    public void A_seat_without_side_bet_chips_moves_nothing_there_and_keeps_its_labels()
    {
        seat.Plus21_3_money!.Text = "21+3";
        var result = Result(1_000, Stake(eOutcome.Win, 1_000));
        // The ranks alone would win, but no side chips lie at the seat; without them nothing may
        // be written, so the old text has to survive.
        result.m_Player!.m_vGames = [new CBlackjackGame { m_e21Plus3Rank = e21Plus3Rank.FLUSH, m_BustItTimes = 2 }];

        table.ConsumeBettingChips(result);
        rig.Pass(1f);

        Assert.Equal("21+3", seat.Plus21_3_money.Text);
    }

    [Fact]
    public void With_three_results_in_one_clean_up_the_pair_winnings_go_home_once_heard_three_times()
    {
        WithChipsSound();
        table.Seat(3, Entry(Bot, 3).m_BaseUserData!, false, true);
        table.DrawBettingEff(1, 1_000, BetKind.Pair, 1_000);
        rig.Pass(0.5f);
        // A mixed pair of eights puts the winnings beside the bet in the pair holder, where they
        // wait on the felt until the clean-up.
        table.ConsumePairChips(seat, true, new CBlackjackGame { m_Hands = [Card(8), Card(8)], m_eBJPair = eBJPair.Mixed }, new CBlackjackPlayerInfo { m_Position = 1, m_PairBetMoney = 1_000 });
        // The second outlasts the clip of 0.5 s, so no sound of the set-up is still playing when
        // the list is cleared.
        Pass(1f);
        var pairChips = Felt.FindChild(BJ_manager.PairChipsHolder)!;
        heard.Clear();

        // Seat 1 comes twice and seat 3 once, all before the clock moves, so three settlings meet
        // the same pair holder.
        foreach (int pos in new[] { 1, 3, 1 })
        {
            var result = Result(0);
            result.m_Player!.m_Position = pos;
            table.ConsumeBettingChips(result);
        }

        Pass(0.1f);
        // Six sources must have played the chip sound, two for each result, though there is only
        // one pair holder to fly home.
        Assert.Equal(3 + 3, heard.Values.Count(clip => clip == BJ_manager.ChipsSound));
        Assert.True(Vector3.Distance(LastSeen(pairChips).World, AvatarAt) < 10f);
        Assert.False(seat.PairBetMoney!.Node.ActiveSelf);
        Assert.Null(Felt.FindChild(BJ_manager.PairChipsHolder));
    }

    /// <summary>
    /// Lays the groups one by one and waits for them to land, so that settling starts from chips at
    /// rest.
    /// </summary>
    private void MainChips(int groups, long each)
    {
        for (int i = 0; i < groups; i++)
        {
            table.DrawBettingEff(1, each, BetKind.Main, each);
        }

        rig.Pass(0.5f);
    }

    // Steps until the node goes (3 s at most): where it was last seen, on the canvas and in its holder.
    private (Vector3 World, Vector3 Local) LastSeen(Node node)
    {
        var seen = (node.Transform.Position, node.Transform.LocalPosition);
        // The position is read before each step because the step may destroy the node. What is
        // returned can therefore lie up to 0.1 s short of the goal, which is why callers allow a
        // distance of 10.
        for (int frame = 0; frame < 30 && node.IsAlive; frame++)
        {
            seen = (node.Transform.Position, node.Transform.LocalPosition);
            rig.Pass(0.1f);
        }

        Assert.False(node.IsAlive, "the chips are taken away once they arrive");
        return seen;
    }

    /// <summary>
    /// Hidden groups stay in their holder as inactive children, so the index still tells which
    /// group is meant.
    /// </summary>
    private static IEnumerable<int> Shown(Node holder) =>
        Enumerable.Range(0, holder.ChildCount).Where(i => holder.GetChild(i).ActiveSelf);

    private void WithChipsSound()
    {
        // The silent clip is registered before the sound manager exists, and one step then lets
        // the manager start. Its 0.5 s is longer than a step of Pass, so a play can't slip between
        // two looks.
        rig.World.Audio().Library.Register(Client.Framework.SoundManager.EffectFolder, AudioClip.Silent(BJ_manager.ChipsSound, 0.5f));
        rig.World.CreateRoot(nameof(Client.Framework.SoundManager)).AddBehaviour<Client.Framework.SoundManager>();
        rig.Net.Host.Step();
    }

    /// <summary>
    /// Moves time like the rig's own Pass but looks at the playing sources after each 0.1 s. The
    /// small margin keeps a rounding error in the summed floats from adding a step.
    /// </summary>
    private void Pass(float seconds)
    {
        for (float passed = 0f; passed < seconds - 0.001f; passed += 0.1f)
        {
            rig.Net.Host.StepSeconds(0.1f);
            foreach (var source in rig.World.Audio().Playing)
            {
                heard.TryAdd(source, source.ClipName);
            }
        }
    }

    private static CBlackjackGame Stake(eOutcome outcome, long bet) => new() { m_Result = outcome, m_BetMoney = bet };

    /// <summary>
    /// The player's own list of hands starts empty, so a test of side bets has to fill it in
    /// itself.
    /// </summary>
    private static CBlackjackResult Result(long change, params CBlackjackGame[] hands) => new()
    {
        m_ChangeMoney = change,
        m_vGames = [.. hands],
        m_Player = new CBlackjackPlayerInfo { m_UserSeq = Me, m_Position = 1, m_vGames = [] },
    };
}
