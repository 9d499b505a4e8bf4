/*
 * Checks how the table lays cards: streets dealt seat by seat, the reload that answers a wrong
 * hand, the catch-up on entering a running game, and the rebuilt places of open and own cards.
 * Each test gets its own rig and seated table, feeds records through the rig or starts a table
 * routine, lets time pass, then reads the card lists. Slot 2 is the player's own seat and slot 3
 * the opponent's. The state has to be set before a routine or redraw starts, because it selects
 * the branch taken.
 */
using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Platform.UI.Sprites;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Street deals, the watcher's cards, the catch-up after a join or move, and the mends of the card display.</summary>
public sealed class DealingTests : IDisposable
{
    /// <summary>
    /// Five players fill slots 0 to 4, so a street must wrap from slot 4 round to slot 0. The
    /// two-seat join used elsewhere could not show that order.
    /// </summary>
    private static readonly SeatSpec[] FiveSeats =
    [
        new(3000, 2, "왼쪽위") { Order = 0 }, new(3001, 3, "왼쪽아래"), Player, Opponent, new(3004, 1, "오른쪽위"),
    ];

    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public DealingTests() => table = rig.SeatAtTable();

    public void Dispose() => rig.Dispose();

    private static int Now => Tcp_Manager.m_ServerTime;

    /// <summary>
    /// Replaces each slot's hand with blank cards. The tests that use it read only how many cards a
    /// slot holds, so the cards carry no face.
    /// </summary>
    private void HoldCards(int count, params int[] slots)
    {
        foreach (int slot in slots)
        {
            table.m_Card_dict[slot] = [.. Enumerable.Range(0, count).Select(_ => new PokerManager.Card())];
        }
    }

    /// <summary>
    /// Proves both the order and the timing: slot 3 is dealt first, then 4, and after folded slot 0
    /// come 1 and 2.
    /// </summary>
    [Fact]
    public void A_street_goes_from_the_boss_up_the_seats_a_step_apart_passing_a_folded_seat_without_a_pause()
    {
        rig.Handle(Join(Room(S.CompleteFirstSpread), FiveSeats));
        HoldCards(3, 0, 1, 2, 3, 4);
        table.m_PlayerInfo_dict[0].m_bIsDie = true;
        table.m_RoundState = S.CompleteFirstSpread;
        // Every slot starts with three cards and is handed one more, so a count of four means the
        // seat has been dealt. Slot 0 gets a list too, which shows that the fold alone keeps it
        // out.
        var lists = Enumerable.Range(0, 5).ToDictionary(slot => slot, _ => new List<CCard> { PlayerStreets[0] });

        table.StartRoutine(table.Draw_SpreadCards_CR(3, lists, 3));
        var dealt = new List<int[]>();
        for (int step = 0; step < 4; step++)
        {
            // The sample comes before the wait, so the first one shows that slot 3 is dealt with
            // no delay. Later samples fall 0.15 s apart, one seat each.
            dealt.Add([.. Enumerable.Range(0, 5).Where(slot => table.m_Card_dict[slot].Count == 4)]);
            rig.Pass(0.15f);
        }

        // Slot 0 never appears, and slot 1 follows slot 4 in the very next sample. A pause spent
        // on the folded seat would repeat [3, 4] here.
        Assert.Equal([[3], [3, 4], [1, 3, 4], [1, 2, 3, 4]], dealt);
        Assert.Null(table.m_SpreadCardsCR);
    }

    /// <summary>
    /// Two streets are started one step apart, and the second must not overtake the first.
    /// </summary>
    [Fact]
    public void A_second_street_waits_for_the_first_to_end()
    {
        rig.Handle(Join());
        HoldCards(3, 2, 3);
        table.m_RoundState = S.CompleteSecondSpread;
        // With the boss at slot 3, the opponent's seat is dealt before the player's, which makes
        // the half-dealt moment below recognisable.
        table.Active_BossIcon(3);

        table.StartRoutine(table.Draw_CardSpread(3, OpenAfter(1)));
        rig.Host.Step();
        table.StartRoutine(table.Draw_CardSpread(4, OpenAfter(2)));
        rig.Host.Step();
        // Only the first street's first card has landed. If the second street ran alongside it,
        // slot 3 could already hold five cards.
        Assert.Equal((4, 3), (table.m_Card_dict[3].Count, table.m_Card_dict[2].Count));

        rig.Pass(0.6f);
        // Three cards held plus one from each street gives five at both seats.
        Assert.Equal((5, 5), (table.m_Card_dict[3].Count, table.m_Card_dict[2].Count));
    }

    /// <summary>
    /// A street starting at card index 3 needs three cards at each seat. Slot 3 holds two, so
    /// nothing is dealt, the display is emptied and the list is requested.
    /// </summary>
    [Fact]
    public void A_seat_short_of_cards_turns_the_deal_into_a_card_reload_under_the_loading_panel()
    {
        rig.Handle(Join());
        HoldCards(3, 2);
        HoldCards(2, 3);
        // Lowered first, so that finding it raised afterwards can only come from the deal.
        rig.Link.Screens.NetworkLoadingPanelShown = false;
        int before = rig.SentAfter(0).Count;

        table.StartRoutine(table.Draw_CardSpread(3, OpenAfter(1)));
        rig.Pass(0.5f);

        Assert.True(rig.Link.Screens.NetworkLoadingPanelShown);
        Assert.Empty(table.m_Card_dict);
        Assert.Equal([nameof(PROTOCOL_C2SP_CARD_LIST_REQ)], rig.SentAfter(before).Select(record => record.GetType().Name));
    }

    /// <summary>
    /// Slot 3 already holds four cards, two of them marked DRAW. The whole street stops: slot 2
    /// stays at three although its own count was right.
    /// </summary>
    [Fact]
    public void A_seat_whose_open_cards_already_lie_as_dealt_cards_stops_the_street()
    {
        rig.Handle(Join());
        HoldCards(3, 2);
        table.m_Card_dict[3] = [new(), new(), new() { m_CardCategory = PokerManager.eCardCategory.DRAW }, new() { m_CardCategory = PokerManager.eCardCategory.DRAW }];

        table.StartRoutine(table.Draw_CardSpread(3, OpenAfter(1)));
        rig.Pass(0.5f);

        Assert.Equal((3, 4), (table.m_Card_dict[2].Count, table.m_Card_dict[3].Count));
    }

    /// <summary>The entry answer, the room's state, and whether the other seats get face-down cards or the room and cards are read again.</summary>
    public static TheoryData<bool, S, bool, bool> CatchUps => new()
    {
        { false, S.Ready, true, false },
        { false, S.Spread, true, false },
        { false, S.ThrowNOpenCard, false, false },
        { false, S.ThrowComplete, false, true },
        { true, S.ThrowNOpenCard, true, false },
        { true, S.FirstBetting, false, true },
    };

    /// <summary>
    /// Runs the same checks through both ways in, the join answer and the move answer, since each
    /// brings a room state and a seat list.
    /// </summary>
    [Theory]
    [MemberData(nameof(CatchUps))]
    public void A_join_or_move_into_a_game_lays_face_down_cards_early_and_reads_room_then_cards_later(bool move, S state, bool backCards, bool reread)
    {
        int before = rig.Entries.Count;
        // The opponent enters with a stake already placed, which the bet label must show along
        // with the face-down cards.
        var seats = new[] { Player, Opponent with { BetMoney = MinBet } };
        if (move)
        {
            rig.Handle(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = Room(state), m_PlayerInfoList = [.. seats.Select(SeatOf)] });
        }
        else
        {
            rig.Handle(Join(Room(state), seats));
        }

        // A slot without a list counts as zero cards, so the cases that lay no backs pass whether
        // the list is missing or empty.
        Assert.Equal(backCards ? 4 : 0, table.m_Card_dict.GetValueOrDefault(3)?.Count ?? 0);
        // The player's own cards are not laid on entry in any case; only the other seat gets
        // backs.
        Assert.False(table.m_Card_dict.TryGetValue(2, out var own) && own.Count > 0);
        // Only the room request is looked for here, because it is the first of the two reads.
        Assert.Equal(reread, rig.SentAfter(before).Any(record => record is PROTOCOL_C2G_ROOM_INFO_REQ));
        if (backCards)
        {
            Assert.Equal("1000 칩", table.obj_player_infos[3]!.FindChild("bet_money")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
            Assert.All(table.m_Card_dict[3], card => Assert.Equal("card_back", card.m_CardObj!.GetBehaviour<Sprite>()!.SpriteName));
        }
    }

    /// <summary>
    /// In the second betting state a live seat shows five places, but only one open card is
    /// reported. Places 0 and 1 are hidden cards, place 2 takes the reported face, and places 3 and
    /// 4 must fall back to the back.
    /// </summary>
    [Fact]
    public void A_rebuilt_place_without_a_reported_open_card_shows_the_back_never_a_stand_in_face()
    {
        rig.Handle(Join());
        table.m_RoundState = S.SecondBetting;
        table.m_StartBettingData_list = StartBets();

        table.Draw_Read_OpenCard([Open(OpponentSeq, false, OpponentOpen[0])]);

        var faces = table.m_Card_dict[3].Select(card => card.m_CardObj!.GetBehaviour<Sprite>()!.SpriteName).ToList();
        Assert.Equal(["card_back", "card_back", "card_2_12", "card_back", "card_back"], faces);
    }

    /// <summary>The player's entry's open cards, and the card that lies in the open place (place 2) after the redraw.</summary>
    public static TheoryData<CCard[], string> OwnRedraws => new()
    {
        { [PlayerFour[2]], "card_1_7" },
        { [], "card_1_7" },
    };

    [Theory]
    [MemberData(nameof(OwnRedraws))]
    public void Own_cards_redrawn_without_a_remembered_open_card_take_the_entrys_first_open_card_or_keep_the_servers_order(CCard[] open, string placeTwo)
    {
        rig.Handle(Join());
        table.m_RoundState = S.FirstBetting;
        // Forgetting the chosen open card forces the redraw to rely on the entry or on the order
        // of the list.
        table.openCcard = null;
        // With an entry, the open card starts at place 0 and has to be moved to place 2. Without
        // one, the swap below puts it at place 2 beforehand, so keeping the order gives the same
        // face.
        var cards = new List<CCard> { PlayerFour[2], PlayerFour[1], PlayerFour[0], PlayerStreets[0] };
        if (open.Length == 0)
        {
            (cards[0], cards[2]) = (cards[2], cards[0]);
        }

        table.Draw_OpenDisCard_My(cards, [Open(PlayerSeq, false, open)]);

        Assert.Equal(placeTwo, table.m_Card_dict[2][2].m_CardObj!.GetBehaviour<Sprite>()!.SpriteName);
        // Moving the open card must neither lose nor double one of the four.
        Assert.Equal(4, table.m_Card_dict[2].Count);
    }
}
