/*
 * Checks the dealer and the burn cards at two levels. The state names and the pot record are
 * tested on objects built by hand, with no scene. The dealer at entry and the card backs need a
 * table that HolbaRig has joined, reached through JoinRoad. Each of those tests owns its rig and
 * disposes of it at the end.
 */
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Platform.Animation;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Tests.Games.Holba;

/// <summary>The table's 3D objects in the real "Holba" scene: the dealer's state names and rest, his pot record, and the burn cards' backs.</summary>
public sealed class TableObjectTests
{
    /// <summary>
    /// Each row holds the node's name, then the deal, rest, idle and look-around names expected.
    /// The placeholders {0} and {1} stay unfilled in the last two, so those are compared as
    /// templates.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Dealers => new()
    {
        { "dealer_female", "char_d_fe_hd_card_deal_2-1_ani", "char_d_m_hd_card_deal_idle_ani", "char_d_fe_hd_card_deal_idle_{0}_{1}ani", "char_d_fe_hd_card_deal_idle_{0}_ani" },
        { "dealer_male", "char_d_m_hd_card_deal_2-1_ani", "char_d_m_hd_card_deal_idle_ani", "char_d_m_hd_card_deal_idle_{0}_{1}ani", "char_d_m_hd_card_deal_idle_{0}_ani" },
    };

    [Theory]
    [MemberData(nameof(Dealers))]
    public void The_animators_object_picks_the_dealers_state_names_and_both_rest_in_the_male_state(string figure, string deal, string rest, string idle, string look)
    {
        // The node's name is the one input that differs between the rows, so the choice has to
        // come from it.
        var dealer = new GameDealer_Holba { animator = new Node(figure).AddBehaviour(new Animator()) };

        dealer.SetAnimstring();

        Assert.Equal((deal, rest, idle, look), (dealer.SpreadState(2, 1), dealer.animStateName_Idle, dealer.animIdleName, dealer.animStateName_LookAround));
    }

    [Fact]
    public void The_pot_record_gains_loses_and_is_set()
    {
        var pot = new GameDealer_Holba.DealerInfo();

        // 30,000 gained less 10,000 lost leaves 20,000; the set then replaces that, giving 5 and
        // not 20,005.
        pot.GainPotMoney(30_000);
        pot.RemovePotMoney(10_000);
        Assert.Equal(20_000, pot.PotMoney);
        pot.SetPotMoney(5);
        Assert.Equal(5, pot.PotMoney);
    }

    [Fact]
    public void At_entry_the_dealer_rests_with_his_card_hidden_an_empty_pot_and_a_blank_community_card()
    {
        using var rig = new HolbaRig();
        var dealer = rig.JoinRoad().dealer!;
        rig.Net.Host.Step(2);

        Assert.Equal((GameDealer_Holba.eDealerAnimType.Idle, 0L, false), (dealer.DealerAnimType, dealer.dealerInfo!.PotMoney, dealer.tfDealerCard!.ActiveSelf));
        Assert.True(dealer.dealerObject!.Node.ActiveInHierarchy);
        Assert.Equal((Common.Util.eCardRank.NONE, string.Empty), (dealer.communityCard.card!.m_eRank, dealer.communityCard.m_MaterialName));
        Assert.True(dealer.animator!.CurrentState.IsName(dealer.animStateName_Idle));

        // Removal drops the record and switches the node off, yet dealerObject still leads to the
        // node.
        dealer.Remove();
        Assert.Null(dealer.dealerInfo);
        Assert.False(dealer.dealerObject.Node.ActiveSelf);
    }

    /// <summary>
    /// The endings b, g and c pick materials 1, 2 and 3; an unknown ending or null falls back to 0.
    /// </summary>
    public static TheoryData<string?, int> Backs => new() { { "card_back", 0 }, { "card_back_b", 1 }, { "card_back_g", 2 }, { "card_back_c", 3 }, { "card_back_x", 0 }, { null, 0 } };

    [Theory]
    [MemberData(nameof(Backs))]
    public void The_burn_cards_take_the_material_of_the_players_card_back(string? back, int index)
    {
        using var rig = new HolbaRig();
        var table = rig.JoinRoad().tableObj!;

        table.ChangeMat_BurnCard(back);

        Assert.Equal(4, table.matBurnCards.Length);
        Assert.All(table.dealerBurnCards, card => Assert.Same(table.matBurnCards[index], card!.GetBehaviour<MeshRenderer>()!.Material));
    }
}
