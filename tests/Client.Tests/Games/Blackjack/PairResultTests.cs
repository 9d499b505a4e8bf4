using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The Perfect Pairs result at seat 1 with a pair bet of 1,000 on its spot: the pair chips taken off the spot, flown
/// away when lost, joined by a stack of winnings when won, at once after a pause; the pair highlight.
/// </summary>
public sealed class PairResultTests : IDisposable
{
    private const long PairBet = 1_000;

    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;
    private readonly UserInfoUI seat;

    public PairResultTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.SpreadCard, 2), true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        table.Steps = table;
        seat = table.inGameObjs.UserInfoUIs[1];
        table.DrawBettingEff(1, PairBet, BetKind.Pair, PairBet);
        rig.Pass(0.5f);
    }

    public void Dispose() => rig.Dispose();

    private Node? Chips => table.inGameObjs.CardTomb!.Parent!.FindChild(BJ_manager.PairChipsHolder);

    [Fact]
    public void A_coloured_pair_shows_ten_times_the_bet_and_a_stack_of_ten_groups_comes_down_beside_the_pair_chips()
    {
        table.ConsumePairChips(seat, false, Pair(eBJPair.Coloured), Player(PairBet));

        Assert.Equal("+" + RoomInfo.Money(10_000), seat.win_result_money_p_text!.Text);
        Assert.True(seat.win_result_money_p_parent!.ActiveSelf);
        var stack = Chips!.FindChild(BJ_manager.WinningsHolder)!;
        Assert.True(stack.ChildCount >= 10);
        rig.Pass(0.6f);
        Assert.Equal(RoomInfo.Money(10_000), seat.PairBetMoney!.Text);
        rig.Pass(1.6f);

        Assert.Equal(new System.Numerics.Vector3(20f, 0f, 0f), stack.Transform.LocalPosition);
    }

    [Fact]
    public void No_pair_loses_the_bet_and_its_chips_rise_fading_and_go()
    {
        table.ConsumePairChips(seat, false, Pair(eBJPair.NONE), Player(PairBet));

        Assert.Equal(RoomInfo.Money(-PairBet), seat.lose_result_money_p_text!.Text);
        var chips = Chips!;
        Assert.Equal(1, seat.PairBetPos!.Node.ChildCount);
        rig.Pass(1.4f);
        Assert.True(chips.IsAlive);
        rig.Pass(1.4f);

        Assert.False(chips.IsAlive);
    }

    [Fact]
    public void A_seat_without_a_pair_bet_shows_and_keeps_nothing()
    {
        table.ConsumePairChips(seat, false, Pair(eBJPair.Perpect), Player(0));

        Assert.Null(Chips);
        Assert.False(seat.win_result_money_p_parent!.ActiveSelf);
    }

    [Fact]
    public void After_a_pause_the_pair_result_is_restored_without_waiting()
    {
        table.ConsumePairChips(seat, true, Pair(eBJPair.Mixed), Player(PairBet));
        rig.Pass(0.7f);

        Assert.Equal(new System.Numerics.Vector3(20f, 0f, 0f), Chips!.FindChild(BJ_manager.WinningsHolder)!.Transform.LocalPosition);
    }

    [Fact]
    public void The_pair_highlight_lights_half_a_second_after_the_pair_is_dealt()
    {
        table.c_PairEff(1);
        rig.Pass(0.3f);
        Assert.False(seat.pairbet_eff!.ActiveSelf);
        rig.Pass(0.3f);

        Assert.True(seat.pairbet_eff.ActiveSelf);
    }

    private static CBlackjackGame Pair(eBJPair pair) => new() { m_Hands = [Card(8), Card(8)], m_eBJPair = pair };

    private static CBlackjackPlayerInfo Player(long pairBet) => new() { m_UserSeq = Me, m_Position = 1, m_PairBetMoney = pairBet };
}
