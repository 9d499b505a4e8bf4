/*
 * Checks how a seated table reacts to the round's records, and how the handler behaves when no
 * table exists. In the first class the constructor joins a room, and each test sets the round
 * state before handing over a record, since state and card count together decide what happens.
 * Effects are read from the records sent back, the table's card lists and its nodes. Drawing may
 * need one more host step before nodes are counted. The second class connects without taking a
 * seat, so round records find nothing to act on.
 */
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The round's records at a seated table: the spread request, the card-list answer and the result request.</summary>
public sealed class GameHandlerTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public GameHandlerTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Counts only answers to a spread, so other requests sent meanwhile do not disturb the figure.
    /// </summary>
    private int Answers(int before) => rig.SentAfter(before).OfType<PROTOCOL_C2SP_SPREAD_CARD_RESP>().Count();

    /// <summary>Cards dealt, the table's state, the answers sent at once, and whether the card is kept as the hidden seventh.</summary>
    public static TheoryData<int, S, int, bool> Spreads => new()
    {
        { 0, S.Spread, 0, false },
        { 4, S.Spread, 0, false },
        { 1, S.CompleteThirdSpread, 1, false },
        { 1, S.ThirdBetting, 1, true },
        { 2, S.ThrowNOpenCard, 0, false },
        { 3, S.ThrowComplete, 1, false },
    };

    /// <summary>
    /// The number of cards picks the branch, and the state decides on the immediate answer. One
    /// card in ThirdBetting is answered and kept as hidden, while one card in CompleteThirdSpread
    /// is answered but not kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spreads))]
    public void A_spread_request_is_answered_at_once_only_from_the_throw_complete_state_on(int count, S state, int answers, bool hidden)
    {
        table.m_RoundState = state;
        int before = rig.Entries.Count;

        rig.Handle(Spread([.. PlayerStreets.Take(count)]));

        Assert.Equal(answers, Answers(before));
        Assert.Equal(hidden, table.m_Hidden_Card is not null);
        // A single card brings the player's made hand with it. The other counts leave it unset.
        Assert.Equal(count == 1, table.m_Current_MadeInfo is not null);
        // Four cards start the routine that draws the open-card choice, so no answer is sent yet.
        Assert.Equal(count == 4, table.m_OpenCardDrawCR is { IsRunning: true });
        // An empty spread marks the player as having come into a game already running.
        Assert.Equal(count == 0, table.m_Intrusion_Game);
    }

    /// <summary>
    /// Takes the first cards of the player's four and then of the streets, so a count of five means
    /// the opening four plus one street. The open list stays null unless given.
    /// </summary>
    private static PROTOCOL_SP2C_CARD_LIST_RESP CardList(int cards, List<CSevenPokerOpenCard>? open = null, eResult_Game result = eResult_Game.SUCCESS) => new()
    {
        m_eResult = result,
        m_CardList = [.. PlayerFour.Concat(PlayerStreets).Take(cards)],
        m_OpenCardList = open,
    };

    /// <summary>
    /// Counts live nodes only, so a card already destroyed by a redraw is not counted again.
    /// </summary>
    private int OwnCardsInArea => table.obj_player_obj_card_position[2]!.Children.Count(child => child.IsAlive);

    /// <summary>
    /// Filters by name as well, so the panel's other children are not taken for cards.
    /// </summary>
    private int ChoiceCards => table.obj_open_card_ui!.Children.Count(child => child.IsAlive && child.Name.StartsWith("Card_", StringComparison.Ordinal));

    /// <summary>Cards in the answer, the table's state, and where they are drawn: the choice panel or the own seat.</summary>
    public static TheoryData<int, S, int, int> OwnCardBranches => new()
    {
        { 4, S.Spread, 4, 0 },
        { 3, S.ThrowNOpenCard, 0, 3 },
        { 4, S.CompleteFirstSpread, 0, 4 },
        { 5, S.Wait, 0, 0 },
        { 2, S.FirstBetting, 0, 0 },
    };

    /// <summary>
    /// Four cards go to the panel in Spread but to the seat in CompleteFirstSpread, so the state
    /// decides and not the count. Five cards in Wait and two in FirstBetting are drawn nowhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnCardBranches))]
    public void A_card_list_answer_redraws_the_choice_panel_before_the_choice_and_the_own_seat_after_it(int cards, S state, int inChoice, int atSeat)
    {
        table.m_RoundState = state;
        // Raised beforehand in every case, which shows that the answer lowers the panel even when
        // it draws nothing.
        rig.Link.Screens.NetworkLoadingPanelShown = true;

        rig.Handle(CardList(cards, [Open(PlayerSeq, false, PlayerFour[0])]));
        rig.Host.Step();

        Assert.Equal((inChoice, atSeat), (ChoiceCards, OwnCardsInArea));
        Assert.False(rig.Link.Screens.NetworkLoadingPanelShown);
    }

    /// <summary>
    /// A successful answer with four cards in Spread fills the choice panel. The error result must
    /// stop it before anything is drawn.
    /// </summary>
    [Fact]
    public void A_refused_card_list_draws_nothing()
    {
        table.m_RoundState = S.Spread;

        rig.Handle(CardList(4, result: eResult_Game.ERR_NO_PERMISSION));
        rig.Host.Step();

        Assert.Equal(0, ChoiceCards);
    }

    [Fact]
    public void A_card_list_naming_a_start_bet_player_without_a_seat_reads_the_room_again_and_is_not_applied_further()
    {
        table.m_RoundState = S.ThrowNOpenCard;
        // User 9999 placed a start bet but has no seat, so the table's picture of the room is out
        // of date.
        table.m_StartBettingData_list = [.. StartBets(), new CStartBettingData { m_UserSeq = 9999, m_BetMoney = MinBet }];
        int before = rig.Entries.Count;

        rig.Handle(CardList(3, [Open(PlayerSeq, false, PlayerFour[0])]));
        rig.Host.Step();

        // Three cards in this state would normally be drawn at the own seat. Zero shows that
        // handling stopped before that, and one room request follows.
        Assert.Equal(0, OwnCardsInArea);
        Assert.Single(rig.SentAfter(before).OfType<PROTOCOL_C2G_ROOM_INFO_REQ>());
    }

    /// <summary>
    /// Sends two answers for the same opponent, first live and then folded, so it also shows that a
    /// rebuild replaces the earlier cards and does not add to them.
    /// </summary>
    [Fact]
    public void A_card_list_during_a_game_rebuilds_a_folded_player_grey_and_packed_and_a_live_one_per_betting_state()
    {
        table.m_RoundState = S.SecondBetting;
        table.m_StartBettingData_list = StartBets();
        var folded = Open(OpponentSeq, false, OpponentOpen[0], OpponentOpen[1]);
        folded.m_bIsDie = true;

        rig.Handle(CardList(5, [Open(PlayerSeq, false, PlayerFour[0]), Open(OpponentSeq, false, OpponentOpen[0], OpponentOpen[1], OpponentOpen[2])]));
        var live = table.m_Card_dict[3];
        Assert.Equal(5, live.Count);
        // Two hidden cards show their backs, then the three reported open cards follow in order,
        // which makes five for the second betting state.
        Assert.Equal(["card_back", "card_back", "card_2_12", "card_0_4", "card_3_12"], live.Select(card => card.m_CardObj!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName));

        rig.Handle(CardList(5, [Open(PlayerSeq, false, PlayerFour[0]), folded]));
        var grey = table.m_Card_dict[3];
        // The two hidden cards plus the two open ones reported for the folded player make four.
        // They are packed 13 apart and all show their backs.
        Assert.Equal(4, grey.Count);
        Assert.Equal([0f, 13f, 26f, 39f], grey.Select(card => card.m_CardObj!.Transform.LocalPosition.X));
        Assert.All(grey, card =>
        {
            var sprite = card.m_CardObj!.GetBehaviour<Platform.UI.Sprites.Sprite>()!;
            Assert.Equal(("card_back", 1f), (sprite.SpriteName, sprite.Color.A));
            // The colour channel is a float, so it is compared within a small margin of 58/255.
            Assert.InRange(sprite.Color.G, 58f / 255f - 1e-3f, 58f / 255f + 1e-3f);
        });
    }

    /// <summary>
    /// Twelve cards are named for each side, and both hands must stop at seven.
    /// </summary>
    [Fact]
    public void A_card_list_naming_more_cards_than_a_seat_holds_draws_seven_at_most()
    {
        table.m_RoundState = S.CompleteFourthSpread;
        table.m_StartBettingData_list = StartBets();
        var many = Enumerable.Repeat(OpponentOpen[0], 12).ToArray();
        var list = CardList(0, [Open(PlayerSeq, false, PlayerFour[0]), Open(OpponentSeq, false, many)]);
        // Overwrites the empty list from the helper, so the own hand is overfull as well as the
        // opponent's.
        list.m_CardList = [.. many];

        rig.Handle(list);

        Assert.Equal((7, 7), (table.m_Card_dict[2].Count, table.m_Card_dict[3].Count));
    }

    /// <summary>
    /// The list of results is empty, so these tests touch only the room check, the level and the
    /// start of the result routine.
    /// </summary>
    private static PROTOCOL_SP2C_RESULT_REQ Result(string roomId, bool levelUp = false, ulong overMax = 0) => new()
    {
        m_sRoomID = roomId,
        m_GameResultList = [],
        m_bIsLevelUp = levelUp,
        m_OverMaxMoney = overMax,
    };

    /// <summary>
    /// The record carries only a flag, so the table works out the new level itself by adding one to
    /// the level it holds.
    /// </summary>
    [Fact]
    public void A_level_up_raises_the_own_level_by_one_while_the_own_seat_is_held()
    {
        rig.Handle(Result(RoomId, levelUp: true));

        Assert.Equal(Player.Level + 1, table.m_CBaseUserData_dict[2].m_iLevel);
        Assert.NotNull(table.m_GameResultCR);
    }

    [Fact]
    public void A_level_up_without_the_own_seat_changes_no_level()
    {
        // Kept in a local before the seat is removed, since the level could not be read through
        // the dictionary afterwards.
        var own = table.m_CBaseUserData_dict[2];
        table.m_CBaseUserData_dict.Remove(2);

        rig.Handle(Result(RoomId, levelUp: true));

        Assert.Equal(Player.Level, own.m_iLevel);
    }

    /// <summary>
    /// The room id is checked first: neither the result routine nor the level-up may run for a
    /// foreign room.
    /// </summary>
    [Fact]
    public void A_result_of_another_room_is_ignored()
    {
        rig.Handle(Result("sp-other", levelUp: true, overMax: 5));

        Assert.Null(table.m_GameResultCR);
        Assert.Equal(Player.Level, table.m_CBaseUserData_dict[2].m_iLevel);
    }
}

/// <summary>The round's records reaching a world without a table.</summary>
public sealed class GameHandlerWithoutTableTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Spread_betting_card_list_and_result_records_are_dropped_with_a_log_line_and_the_room_state_returns_to_the_lobby()
    {
        // Registers the packet handler but seats nobody, so records are handled while no table
        // stands.
        rig.Link.UseTable(GAME_TYPE.SEVEN_POKER, () => new CPoker_PacketH());
        rig.Connect();
        // Sets the user by hand, because this test connects without a login that would bring one.
        userData = new CUserData { m_UserSeq = PlayerSeq };
        int before = rig.Entries.Count;

        // Four round records in one go, each expected to leave exactly one log line and no answer.
        rig.Handle(Spread(PlayerFour), new PROTOCOL_SP2C_BETTING_REQ(), new PROTOCOL_SP2C_CARD_LIST_RESP { m_CardList = [.. PlayerFour] }, new PROTOCOL_SP2C_RESULT_REQ { m_sRoomID = RoomId });
        // The room state is not dropped like the others: with no table to update, it leads back to
        // the lobby scene.
        rig.Handle(State(S.Ready, m_ServerTime));

        Assert.Empty(rig.SentAfter(before));
        Assert.Equal(4, rig.Link.Log.Entries.Count(entry => entry.Line.Contains("without a table; dropped", StringComparison.Ordinal)));
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }
}
