using System.Numerics;
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>
/// Rows drawn for a hand under way: the rebuilt rows' last cards flying in one after another, a row of three
/// widening, the watched own slot drawn larger, and the late entrant's throw of the fourth back cards.
/// </summary>
public sealed class RebuiltRowTests : IDisposable
{
    private static readonly SeatSpec Watcher = new(PlayerSeq, -1, "새내기");

    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    public RebuiltRowTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(eHighLowRoundState.FirstBetting, members: 4), [Watcher, .. FourBots]));
        table.m_StartBettingData_list = [.. FourBots.Select((bot, order) => new CStartBettingData { m_UserSeq = bot.UserSeq, m_BetMoney = MinBet, m_iOrder = order })];
    }

    public void Dispose() => rig.Dispose();

    private static List<CHighLowOpenCard> EachBotShowing(int open) => [.. FourBots.Select(bot => Open(bot.UserSeq, false, [.. OpponentOpen.Take(open)]))];

    private int SlotOf(int bot) => table.Find_Mapping_PlayerInfo(FourBots[bot].UserSeq);

    private Node LastCard(int bot) => table.m_Card_dict[SlotOf(bot)][^1].m_CardObj!;

    private bool AtShoe(int bot) => Vector3.Distance(LastCard(bot).Transform.Position, table.obj_cardshoe!.Transform.Position) < 0.01f;

    [Fact]
    public void In_a_betting_street_each_rows_last_card_flies_from_the_shoe_the_kth_seat_setting_off_a_tenth_of_a_second_after_the_first()
    {
        table.m_RoundState = eHighLowRoundState.FirstBetting;

        table.Draw_Read_OpenCard(EachBotShowing(1));

        Assert.All(Enumerable.Range(0, 4), bot => Assert.Equal(4, table.m_Card_dict[SlotOf(bot)].Count));
        Assert.All(Enumerable.Range(0, 4), bot => Assert.Equal((true, 0.5f), (AtShoe(bot), LastCard(bot).Transform.LocalScale.X)));
        Assert.Equal(1f, table.m_Card_dict[SlotOf(0)][0].m_CardObj!.Transform.LocalScale.X);

        // At 0.25 s the first two seats' cards have set off and the last two wait at the shoe (0.3 s set-off for the fourth).
        rig.Pass(0.25f);
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(AtShoe));

        // The fourth seat's card lands at 0.8 s and has grown to full size by 1.3 s, at its place 3 × 24 and face up.
        rig.Pass(1.2f);
        Assert.All(Enumerable.Range(0, 4), bot =>
            Assert.Equal((new Vector3(72f, 0f, 0f), 1f, 0f), (LastCard(bot).Transform.LocalPosition, LastCard(bot).Transform.LocalScale.X, LastCard(bot).Transform.LocalEulerAngles.Z % 360f)));
    }

    [Fact]
    public void A_folded_rows_last_card_is_laid_grey_at_once_and_a_row_of_three_widens_its_third_card()
    {
        table.m_RoundState = eHighLowRoundState.CompleteFirstSpread;
        var listed = EachBotShowing(1);
        listed[0] = Open(FourBots[0].UserSeq, false, [.. OpponentOpen.Take(2)]);
        listed[0].m_bIsDie = true;

        table.Draw_Read_OpenCard(listed);

        Assert.Equal((4, new Vector3(39f, 0f, 0f), 1f), (table.m_Card_dict[SlotOf(0)].Count, LastCard(0).Transform.LocalPosition, LastCard(0).Transform.LocalScale.X));
        Assert.Equal(3, table.m_Card_dict[SlotOf(1)].Count);
        Assert.Equal((0f, 1f), (LastCard(1).Transform.LocalScale.X, table.m_Card_dict[SlotOf(1)][1].m_CardObj!.Transform.LocalScale.X));
        rig.Pass(0.6f);
        Assert.Equal(1f, LastCard(1).Transform.LocalScale.X);
    }

    [Fact]
    public void While_the_player_watches_the_row_at_the_own_slot_is_another_players_drawn_larger()
    {
        var fifth = new SeatSpec(9_000_000_005, 4, "하이파이브");
        rig.Handle(Join(Room(eHighLowRoundState.FirstBetting, members: 5), [Watcher, .. FourBots, fifth]));
        table.m_StartBettingData_list.Add(new CStartBettingData { m_UserSeq = fifth.UserSeq, m_BetMoney = MinBet, m_iOrder = 4 });
        int ownSlot = HL_manager.MySlot;
        table.m_RoundState = eHighLowRoundState.FirstBetting;

        table.Draw_Read_OpenCard([.. EachBotShowing(1), Open(fifth.UserSeq, false, OpponentOpen[0])]);

        Assert.Equal(1.3f, table.obj_player_obj_card_position[ownSlot]!.Transform.LocalScale.X, 3);
        Assert.Equal(4, table.m_Card_dict[ownSlot].Count);
    }

    /// <summary>Cards in a row, whether it belongs to the hand, and whether its fourth card leaves.</summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(5, true, false)]
    [InlineData(4, false, false)]
    public void A_late_entrants_throw_takes_the_fourth_back_card_only_from_rows_of_exactly_four_in_the_hand(int cards, bool inHand, bool thrown)
    {
        table.m_RoundState = eHighLowRoundState.ThrowComplete;
        table.Draw_Read_OpenCard(EachBotShowing(cards - 2));
        int slot = SlotOf(0);
        if (!inHand)
        {
            table.m_StartBettingData_list.RemoveAt(0);
        }

        // The fourth card shows its back, as a card the late entrant never saw thrown.
        string back = table.m_Card_dict[slot][0].m_CardObj!.GetBehaviour<Sprite>()!.SpriteName;
        table.m_Card_dict[slot].ElementAtOrDefault(3)?.m_CardObj?.GetBehaviour<Sprite>()!.SpriteName = back;

        table.LeaveCard_All(false);
        rig.Pass(0.5f);

        Assert.Equal(thrown ? cards - 1 : cards, table.m_Card_dict[slot].Count);
    }
}
