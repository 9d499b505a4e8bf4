/*
 * Checks how a seat's action is drawn on a Seven Poker table by calling the drawing methods and
 * coroutines directly, without a betting packet. The constructor seats the player and handles a
 * join, after which the opponent sits in slot 3. Tests start an effect, let the rig's time pass
 * and look at the nodes just before and just after the moment something should change.
 */
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>A seat's action on the table: its icons, the flying chips, the pot's pile, a fold and the boss mark.</summary>
public sealed class BettingDisplayTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public BettingDisplayTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Goes two levels down, from the holder to its icons to their kinds, and names the first
    /// active kind. Icons already destroyed are skipped, and a missing holder or no active kind
    /// gives null.
    /// </summary>
    private static string? ShownKind(Node? holder) =>
        holder?.Children.Where(icon => icon.IsAlive).SelectMany(icon => icon.Children).FirstOrDefault(kind => kind.ActiveSelf)?.Name;

    [Fact]
    public void A_quarter_of_25000_shows_its_icon_at_once_for_a_second_and_lasting_after_1_3_seconds_and_flies_two_chips_of_10000_and_five_of_1000()
    {
        table.Draw_Betting_Icon(OpponentSeq, eBetting.Quarter, 25_000, 27_000);
        rig.Host.Step();

        Assert.Equal("quarter", ShownKind(table.obj_bet_now[3]));
        Assert.Null(ShownKind(table.obj_bet_last[3]));
        var group = Assert.Single(table.obj_createChips!.Children, child => child.Name == "createChips_3");
        // Ordinal order puts "1000" before "10000", since a prefix sorts first, so the five small
        // chips lead the expected list.
        var chips = group.Children.Select(chip => (chip.Name, chip.GetBehaviour<Sprite>()!.SpriteName)).OrderBy(chip => chip.Name, StringComparer.Ordinal).ToList();
        Assert.Equal([.. Enumerable.Repeat(("1000", "common_chip_00"), 5), .. Enumerable.Repeat(("10000", "common_chip_01"), 2)], chips);

        // Now just past one second: the first icon and the chips are gone, but the lasting icon is
        // not due until 1.3 seconds, which the next 0.3 seconds cover.
        rig.Pass(1.1f);
        Assert.Null(ShownKind(table.obj_bet_now[3]));
        Assert.False(group.IsAlive);
        rig.Pass(0.3f);
        Assert.Equal("quarter", ShownKind(table.obj_bet_last[3]));
    }

    [Fact]
    public void A_check_with_no_money_shows_its_icon_but_moves_no_chips()
    {
        table.Draw_Betting_Icon(OpponentSeq, eBetting.Check, 0, 2_000);
        rig.Host.Step();

        Assert.Equal("check", ShownKind(table.obj_bet_now[3]));
        Assert.Empty(table.obj_createChips!.Children);
    }

    /// <summary>Chip or gold table, and each filled spot of the pile for 1,234,567 as (place value, chips).</summary>
    public static TheoryData<bool, (string, int)[]> Piles => new()
    {
        { true, [("1000000", 1), ("100000", 2), ("10000", 3), ("1000", 4)] },
        { false, [("1000000", 1), ("100000", 2), ("10000", 3), ("1000", 4), ("100", 5), ("10", 6)] },
    };

    [Theory]
    [MemberData(nameof(Piles))]
    public void A_pot_piles_its_places_from_the_largest_down_to_the_thousands_on_chips_and_the_tens_on_gold(bool chipTable, (string, int)[] spots)
    {
        table.m_is_Chip_Game = chipTable;

        table.StartRoutine(table.PileUp_BettingChip_Anim(1_234_567));
        rig.Pass(0.2f);

        var pile = Assert.Single(table.obj_play_ui!.Children, child => child.Name == "chip_area_high(Clone)");
        Assert.True(pile.ActiveSelf);
        // Each spot holds as many chips as its digit: 1,234,567 puts 4 chips on the thousands. The
        // chip table drops the remaining 567, the gold table only the 7.
        Assert.Equal(spots, pile.Children.Where(spot => spot.Name != "empty").Select(spot => (spot.Name, spot.Children.Count)));
    }

    [Fact]
    public void A_fold_waits_for_the_cards_in_flight_then_closes_them_up_thirteen_apart_on_the_grey_back()
    {
        // The slot gets an empty card list because the cards are drawn straight into it, without a
        // deal from the server.
        table.m_RoundState = S.CompleteFirstSpread;
        table.m_Card_dict[3] = [];
        for (int i = 0; i < 3; i++)
        {
            table.ui_Draw_Card(i, 3, null, false, false);
        }

        // Half a second lets the first three cards land. The fourth is drawn right before the
        // fold, so it is still in flight when the fold begins.
        rig.Pass(0.5f);
        table.ui_Draw_Card(3, 3, OpponentOpen[1], true, true);
        table.StartRoutine(table.Die_Animation(3, false));
        rig.Host.Step();
        var cards = table.m_Card_dict[3];
        // One frame into the fold the third card still stands at 48. Closed up, it will be at 2 x
        // 13 = 26.
        Assert.Equal(48f, cards[2].m_CardObj!.Transform.LocalPosition.X, 0.01f);

        rig.Pass(1.5f);

        Assert.Equal([0f, 13f, 26f, 39f], cards.Select(card => card.m_CardObj!.Transform.LocalPosition.X));
        Assert.All(cards, card => Assert.Equal("card_back", card.m_CardObj!.GetBehaviour<Sprite>()!.SpriteName));
        Assert.True(table.m_PlayerInfo_dict[3].m_bIsDie);
    }

    [Fact]
    public void The_boss_mark_of_a_street_moves_at_once_and_shows_after_three_tenths_of_a_second()
    {
        table.StartRoutine(table.Active_BossIconCR(3));
        // Checked at 0.2 and again at 0.35 seconds, on either side of the 0.3 second delay. The
        // index does not wait for the icon.
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(3, table.m_BossIndex);
        Assert.False(table.obj_bossIcon[3]!.ActiveSelf);

        rig.Host.StepSeconds(0.15f);

        Assert.True(table.obj_bossIcon[3]!.ActiveSelf);
    }
}
