/*
 * Plays a three-handed Hi-Lo hand by feeding state and card records to the table and moving the
 * clock with rig.Pass. The constructor joins the room, so tests start at a seated table in its
 * waiting state; Open then runs Ready, Start, Spread and the player's four cards. Later steps rely
 * on that deal being finished, so most tests pass 2.5 seconds before they tap or send more. Card
 * counts per slot and the category and index of sent records are the main evidence, with the
 * player at slot 2, the opponent at 3 and the third player at 4.
 */
using Client.Framework;
using Client.Games.HiLo;
using Client.Games.Stud;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Peers.Scenarios.HiLo.HiLoHand;
using S = Common.Util.eHighLowRoundState;

namespace Client.Tests.Games.HiLo;

/// <summary>A Hi-Lo hand of three players from Ready to the second street against the scripted game server, on the manual clock.</summary>
public sealed class RoundFlowTests : IDisposable
{
    private const long ThirdSeq = 3003;

    /// <summary>The third player sits at chair 1, drawn at slot 4.</summary>
    private static readonly SeatSpec Third = new(ThirdSeq, 1, "로우왕");

    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    public RoundFlowTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(members: 3), Player, Opponent, Third));
    }

    public void Dispose() => rig.Dispose();

    private static int Now => PacketHandler_HighLow.ServerNow;

    /// <summary>The antes in dealing order: the opponent, the player, the third player.</summary>
    private static List<CStartBettingData> ThreeStarts()
    {
        // StartBets supplies the first two antes and the third player is appended with order 2.
        // The player's own ante is therefore at index 1, which the watcher test relies on.
        var starts = StartBets();
        starts.Add(new CStartBettingData { m_UserSeq = ThirdSeq, m_BetMoney = MinBet, m_iOrder = 2 });
        return starts;
    }

    /// <summary>
    /// A slot without an entry counts as 0, so the counts can be read before the first card is
    /// dealt there.
    /// </summary>
    private int Cards(int slot) => table.m_Card_dict.TryGetValue(slot, out var cards) ? cards.Count : 0;

    /// <summary>
    /// The slot and index must exist or this throws; null is returned only when the card has no
    /// object or no sprite.
    /// </summary>
    private string? Face(int slot, int index) => table.m_Card_dict[slot][index].m_CardObj?.GetBehaviour<Sprite>()?.SpriteName;

    private void Tap(int card) => table.m_Card_dict[HL_manager.MySlot][card].m_CardObj!.GetBehaviour<Button>()!.Click();

    private string[] SentSince(int before) => [.. rig.SentAfter(before).Select(record => $"{(int)record.Category}:{record.PacketIndex}")];

    /// <summary>Ready, Start, Spread and the four cards: the opening deal runs.</summary>
    private void Open()
    {
        // The three states go in as one batch ahead of the cards, so the table is already in
        // Spread when the player's four cards arrive.
        rig.Handle(State(S.Ready, Now, starts: ThreeStarts(), turnUser: OpponentSeq), State(S.Start, Now, turnUser: OpponentSeq), State(S.Spread, Now, turnUser: OpponentSeq));
        rig.Handle(Spread(PlayerFour));
    }

    [Fact]
    public void The_opening_deal_takes_three_antes_and_deals_twelve_cards_card_by_card_in_start_bet_order_a_step_apart()
    {
        Open();

        var counts = new List<(int Opponent, int Own, int Third)>();
        for (int step = 0; step < 6; step++)
        {
            // The count is read before the clock moves, so the first sample shows the opponent's
            // card at time zero. Six samples 0.15 seconds apart cover the first two rounds of the
            // deal.
            counts.Add((Cards(3), Cards(2), Cards(4)));
            rig.Pass(0.15f);
        }

        Assert.Equal([(1, 0, 0), (1, 1, 0), (1, 1, 1), (2, 1, 1), (2, 2, 1), (2, 2, 2)], counts);
        Assert.Equal(3 * MinBet, table.m_PotMoney);
        Assert.Equal("3000 칩", table.obj_total_money_label!.Text);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void The_start_button_shows_unless_the_player_sits_alone(int seated, bool shown)
    {
        // Seated 3 removes nobody and seated 1 removes both others. ToList copies the slots first,
        // so the dictionary is not changed while its keys are being walked.
        foreach (var slot in table.m_PlayerInfo_dict.Keys.Where(slot => slot != HL_manager.MySlot).Take(3 - seated).ToList())
        {
            table.m_PlayerInfo_dict.Remove(slot);
        }

        table.ui_StartGame(true);

        Assert.Equal(shown, table.obj_start!.Node.ActiveSelf);
    }

    [Fact]
    public void Start_shows_the_stand_up_panel_to_the_seated_player()
    {
        rig.Handle(State(S.Ready, Now, starts: ThreeStarts(), turnUser: OpponentSeq), State(S.Start, Now, turnUser: OpponentSeq));

        Assert.True(table.obj_sitDown!.ActiveSelf);
        // Start alone gives a seated player's table no cards yet; they come with the spread. A
        // watcher's table differs, as the next test shows.
        Assert.Equal(0, Cards(3));
    }

    [Fact]
    public void Start_lays_back_cards_for_a_watcher_at_every_seat_of_the_hand_and_no_stand_up_panel()
    {
        // Joining again with chair -1 turns the seated player into a watcher, and the room now
        // counts two members.
        rig.Handle(Join(Room(members: 2), Player with { Chair = -1 }, Opponent, Third));
        var starts = ThreeStarts();
        // Takes out the player's own ante, leaving the opponent and the third player in the hand.
        starts.RemoveAt(1);

        rig.Handle(State(S.Ready, Now, starts: starts, turnUser: OpponentSeq), State(S.Start, Now, turnUser: OpponentSeq));

        Assert.False(table.IsSeated());
        Assert.False(table.obj_sitDown!.ActiveSelf);
        // Slots are looked up by user because without an own chair the seats need not fall where
        // the seated layout puts them.
        Assert.Equal([4, 4], new[] { OpponentSeq, ThirdSeq }.Select(seq => Cards(table.Find_Mapping_PlayerInfo(seq))));
    }

    /// <summary>Taps on the own four cards (a second tap on the thrown card takes it back), then one on the laid-out row after the opening.</summary>
    [Theory]
    [InlineData(new[] { 2, 2, 0, 3 }, 3, 0)]
    [InlineData(new[] { 1, 0 }, 0, 1)]
    [InlineData(new[] { 3, 3, 3, 1 }, 1, 3)]
    public void Taps_throw_undo_and_open_and_send_one_choice_with_the_opened_and_thrown_cards(int[] taps, int opened, int thrown)
    {
        int before = rig.Entries.Count;
        Open();
        // Twelve cards at 0.15 seconds apart take about 1.8 seconds, so 2.5 leaves time for the
        // last one to land. By then the spread has been answered once, with 71:4.
        rig.Pass(2.5f);
        Assert.Equal(["71:4"], SentSince(before));

        // The first tap throws, a repeat takes it back, and a tap on another card opens it. For 2,
        // 2, 0, 3: card 2 is thrown and taken back, card 0 is thrown and card 3 is opened.
        foreach (int card in taps)
        {
            Tap(card);
        }

        // A tap on the laid-out row after the opening changes nothing.
        Tap(0);
        // Single proves that undone throws and the late tap send nothing: one choice leaves,
        // holding the final pair.
        var choice = Assert.Single(rig.SentAfter(before).OfType<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>());
        Assert.True(StudCards.SameCard(PlayerFour[opened], choice.m_OpenCard));
        Assert.True(StudCards.SameCard(PlayerFour[thrown], choice.m_ThrowCard));
        rig.Pass(0.4f);

        // The row reads the two down cards, then the opened card third.
        Assert.Equal(3, Cards(HL_manager.MySlot));
        Assert.True(StudCards.SameCard(PlayerFour[opened], table.m_Card_dict[HL_manager.MySlot][2].m_Card));
    }

    [Fact]
    public void Without_a_choice_state_seven_throws_card_zero_opens_card_one_and_sends_nothing()
    {
        int before = rig.Entries.Count;
        Open();
        rig.Pass(2.5f);

        // ThrowComplete arrives with no tap made, so the table must settle the own hand itself:
        // card 0 goes and card 1 moves to the third place.
        rig.Handle(State(S.ThrowComplete, Now, open: OpenAfter(0)));
        rig.Pass(0.4f);

        Assert.Equal(["71:4"], SentSince(before));
        Assert.True(StudCards.SameCard(PlayerFour[1], table.m_Card_dict[HL_manager.MySlot][2].m_Card));
    }

    [Fact]
    public void Another_seats_choice_throws_its_fourth_card_and_state_seven_turns_its_open_card_up()
    {
        Open();
        rig.Pass(2.5f);

        rig.Handle(OpponentChose());
        rig.Pass(0.4f);
        // The choice takes the opponent from four cards to three; the face of the remaining third
        // card is checked only after ThrowComplete.
        Assert.Equal(3, Cards(3));

        rig.Handle(State(S.ThrowComplete, Now, open: OpenAfter(0)));
        rig.Pass(0.3f);
        Assert.Equal(Utility.GetCardSpriteName(OpponentOpen[0].m_eCardSuits, OpponentOpen[0].m_eRank), Face(3, 2));
    }

    [Fact]
    public void A_street_is_dealt_from_the_boss_and_the_own_card_is_answered_once_by_the_spread_and_once_when_it_lands()
    {
        Open();
        rig.Pass(2.5f);
        Tap(3);
        Tap(0);
        rig.Handle(OpponentChose());
        rig.Handle(State(S.ThrowComplete, Now, open: OpenAfter(0)));
        rig.Pass(0.4f);
        // The third player also has to choose, so that all three hands hold three cards before the
        // street is dealt.
        rig.Handle(new PROTOCOL_HL2C_OPEN_CARD_NTF { m_OpenUserSeq = ThirdSeq });
        rig.Pass(0.4f);

        int before = rig.Entries.Count;
        rig.Handle(State(S.FirstSpread, Now), Spread(PlayerStreets[0]));
        rig.Handle(State(S.CompleteFirstSpread, Now, open: OpenAfter(1)));
        // The boss is the slot after the own one, slot 3, so the opponent must be dealt to first.
        Assert.Equal(HL_manager.MySlot + 1, table.m_BossIndex);

        var dealt = new List<(int Opponent, int Third, int Own)>();
        for (int step = 0; step < 3; step++)
        {
            dealt.Add((Cards(3), Cards(4), Cards(2)));
            rig.Pass(0.15f);
        }

        rig.Pass(0.5f);
        // The opponent's fourth card is there at once and the player's one step later, while the
        // third player's count stays at three throughout.
        Assert.Equal([(4, 3, 3), (4, 3, 4), (4, 3, 4)], dealt);
        // Both records share one category and index: the first answers the spread, the second
        // follows when the own card lands, which is why another half second passes before the
        // check.
        Assert.Equal(["71:4", "71:4"], SentSince(before));
    }

    [Fact]
    public void Wait_reads_the_room_again_and_clears_the_all_in_marks()
    {
        rig.Handle(State(S.FirstBetting, Now, turnUser: OpponentSeq, pot: 9_000, betting: Bet(eBetting.AllIn, 8_000, 0)));
        // Confirms that the all-in was marked at the opponent's slot; without this the false at
        // the end would prove nothing.
        Assert.True(table.m_AllIn_List[3]);
        int before = rig.Entries.Count;

        rig.Handle(State(S.Wait, Now));

        Assert.Equal(["2:9"], SentSince(before));
        Assert.False(table.m_AllIn_List[3]);
    }
}
