using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The round's records past the betting as the table hands them on: the opening deal, the insurance and even-money
/// questions and answers, the dealer's cards, turns, each action of a player and the results, each operation with its
/// values; and the hand value those records are read by.
/// </summary>
public sealed class RoundRecordTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public RoundRecordTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Play, 10), true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.Seat(0, Entry(Bot, 0).m_BaseUserData!, false, true);
        rig.Steps.Calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    // Ranks of cards: 1 an ace (14 too), 11 to 13 court cards.
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 1, 13 }, 0)]
    [InlineData(new[] { 14, 10 }, 0)]
    [InlineData(new[] { 7, 7, 7 }, 21)]
    [InlineData(new[] { 1, 1 }, 12)]
    [InlineData(new[] { 1, 6, 9 }, 16)]
    [InlineData(new[] { 1, 1, 9 }, 21)]
    [InlineData(new[] { 12, 11, 2 }, 22)]
    public void A_hands_value_counts_aces_one_or_eleven_court_cards_ten_and_a_two_card_21_as_blackjack(int[] ranks, int value) =>
        Assert.Equal(value, HandValue.Of([.. ranks.Select(rank => Card(rank))]));

    [Fact]
    public void The_opening_deal_counts_the_cards_about_to_be_dealt_and_deals_once()
    {
        var deal = new PROTOCOL_BJ2C_ROOM_INFO_NTF { m_RoomData = Room(), m_Players = [new CBlackjackPlayerInfo(), new CBlackjackPlayerInfo()] };

        table.Round(deal);
        Assert.Equal(200 + 4 + 2, table.MyRoomData.DeckCount);
        Assert.Equal("200", table.inGameObjs.DeckCardCount!.Text);
        table.Spread = true;
        table.Round(deal);

        Assert.Equal(["SpreadCard(2 players)"], rig.Steps.Calls);
    }

    [Fact]
    public void Insurance_and_even_money_questions_open_at_the_seat_and_an_insurance_taken_shows_half_the_main_bet()
    {
        table.Round(new PROTOCOL_BJ2C_INSURANCE_REQ { m_nPos = 2 });
        table.Round(new PROTOCOL_BJ2C_EVENMONEY_REQ { m_nPos = 2 });
        table.BetsAt(2)!.b_BetMoney = 10_001;
        table.hasInsurance = true;
        table.MyRoomData.RoundState = eBlackjackRoundState.Insurance;
        table.Round(new PROTOCOL_BJ2C_INSURANCE_DONE { m_nPos = 2, m_GameMoney = 900_000 });

        Assert.Equal(["Show_Insurance_popup(2, False)", "Show_Insurance_popup(2, True)", "DrawInsureEff(2, 5000)"], rig.Steps.Calls);
        Assert.Equal(900_000, Tcp_Manager.userData.m_GameMoney);
        Assert.Equal(RoomInfo.Money(5_000), table.inGameObjs.UserInfoUIs[2].InsureMoney!.Text);
        Assert.True(table.inGameObjs.Waiting_Insure!.ActiveSelf, "the bot's choice is still awaited");

        table.Round(new PROTOCOL_BJ2C_INSURANCE_NTF { m_nPosition = 0, m_InsuranceMoney = 2_500, m_GameMoney = 80_000 });
        Assert.Equal(1, table.Insurance_RespCount);
        Assert.Equal("DrawInsureEff(0, 2500)", rig.Steps.Calls[^1]);
    }

    [Fact]
    public void A_refused_insurance_answer_changes_nothing()
    {
        table.hasInsurance = true;
        table.Round(new PROTOCOL_BJ2C_INSURANCE_DONE { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE, m_nPos = 2, m_GameMoney = 1 });
        table.Round(new PROTOCOL_BJ2C_EVENMONEY_DONE { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE, m_GameMoney = 1 });

        Assert.Empty(rig.Steps.Calls);
        Assert.NotEqual(1, Tcp_Manager.userData.m_GameMoney);
    }

    // The dealer's hand as each notice gives it, whether his hidden card is open, and what the table does.
    public static TheoryData<string, int[], bool, string[]> DealerCases => new()
    {
        { "the hidden card of a hand without blackjack", [10, 7], false, ["DealerCardFlip(7S)"] },
        { "the hidden card and a drawn card after 0.6 s", [10, 4, 5], false, ["DealerCardFlip(4S)", "DelayCardSup(-1, 5S, 0.6)"] },
        { "a blackjack announced with its effect", [1, 12], false, ["DealerCardFlip(12S)", "PlayEff(Eff_DealerBJ, dealer)"] },
        { "after the reveal only the last card", [10, 4, 5], true, ["CardSupply(-1, 5S, False, False, -1, False)"] },
    };

    [Theory]
    [MemberData(nameof(DealerCases))]
    public void The_dealers_cards_turn_his_hidden_card_then_add_his_draws(string what, int[] ranks, bool open, string[] calls)
    {
        table.Fliped = open;

        table.Round(new PROTOCOL_BJ2C_DEALER_CARD_NTF { m_Dealer = new CBlackjackDealer { m_Hands = [.. ranks.Select(rank => Card(rank))] } });

        Assert.Equal(calls, rig.Steps.Calls);
        Assert.Equal(what.StartsWith("a blackjack", StringComparison.Ordinal), table.inGameObjs.SmallToast!.Text == "히든 카드를\n오픈합니다.");
    }

    // One action of a player at seat 2 (the player) or 0 (a bot) on hand 0, his hands after it, and what follows.
    public static TheoryData<string, long, eBlackjackAction, int[][], string[]> ActionCases => new()
    {
        { "a hit below 21 keeps the buttons", Me, eBlackjackAction.eHit, [[5, 6, 2]], ["CardSupply(2, 2S, False, False, -1, False)", "ApplyActionBtns(5S 6S 2S)"] },
        { "a hit to 21 closes the bar", Me, eBlackjackAction.eHit, [[5, 6, 10]], ["CardSupply(2, 10S, False, False, -1, False)", "SetBottomUIWindow(ActionPhaseUI, False, False)"] },
        { "a bust moves to the next split hand", Me, eBlackjackAction.eHit, [[10, 6, 9], [8, 3]], ["CardSupply(2, 9S, False, False, -1, False)", "ApplyActionBtns(8S 3S)"] },
        { "a bot's hit places its card only", Bot, eBlackjackAction.eHit, [[5, 6, 2]], ["CardSupply(0, 2S, False, False, -1, False)"] },
        {
            "a double lays its card across and redraws the bets",
            Me, eBlackjackAction.eDoubleDown, [[5, 6, 9]],
            ["CardSupply(2, 9S, True, False, -1, False)", "DrawBettingEff(2, 20000, 0, 0, 0, False)", "DrawMoneyLabel(2)", "SetBottomUIWindow(ActionPhaseUI, False, False)"]
        },
        { "a split redraws the bets and splits", Me, eBlackjackAction.eSplit, [[8], [8]], ["DrawBettingEff(2, 20000, 0, 0, 0, False)", "DrawMoneyLabel(2)", "Split(2)", "ApplyActionBtns(8S)"] },
        {
            "a stand before a split blackjack passes the turn to it",
            Me, eBlackjackAction.eStay, [[8, 9], [1, 13]],
            ["ApplyActionBtns(1S 13S)", "ApplyTurn(2, 1, -1, False)", "ShowHandValue(2, 0, 2 cards)"]
        },
        { "a surrender dims the hand", Me, eBlackjackAction.eSurrender, [[10, 6]], ["Card_Dim(2, 0)", "SetBottomUIWindow(ActionPhaseUI, False, False)", "ShowHandValue(2, 0, 2 cards)"] },
    };

    [Theory]
    [MemberData(nameof(ActionCases))]
    public void A_players_action_places_its_card_redraws_his_bets_and_moves_his_buttons_on(string what, long seq, eBlackjackAction action, int[][] hands, string[] calls)
    {
        table.Current_turnGameIDX = 0;
        var player = new CBlackjackPlayerInfo
        {
            m_UserSeq = seq,
            m_Position = seq == Me ? 2 : 0,
            m_BetMoney = 20_000,
            m_GameMoney = 700_000,
            m_vGames = [.. hands.Select(ranks => Hand([.. ranks.Select(rank => Card(rank))]))],
        };

        table.Round(new PROTOCOL_BJ2C_PLAY_ACTION_NTF { m_eAction = action, m_Player = player });

        Assert.Equal(calls, rig.Steps.Calls);
        Assert.NotNull(what);
    }

    [Fact]
    public void An_action_for_a_seat_the_table_does_not_have_is_dropped()
    {
        table.Round(new PROTOCOL_BJ2C_PLAY_ACTION_NTF { m_eAction = eBlackjackAction.eHit, m_Player = new CBlackjackPlayerInfo { m_Position = 7, m_vGames = [Hand(Card(5))] } });

        Assert.Empty(rig.Steps.Calls);
    }

    [Fact]
    public void A_turn_starts_in_full_and_the_results_settle_the_insurance_chips_then_show_after_eight_seconds()
    {
        table.Round(new PROTOCOL_BJ2C_PLAYTURN_NTF { m_nTurnIdx = 2, m_TurnGameIdx = 1 });
        table.Round(new PROTOCOL_BJ2C_RESULT_NTF
        {
            m_vResult =
            [
                new CBlackjackResult { m_Player = new CBlackjackPlayerInfo { m_UserSeq = Bot }, m_OverMaxMoney = 5 },
                new CBlackjackResult { m_Player = new CBlackjackPlayerInfo { m_UserSeq = Me }, m_OverMaxMoney = 1_234_567 },
            ],
        });

        Assert.Equal(["ApplyTurn(2, 1, -1, False)", "ConsumeInsureChip(True)", "ShowResult(2, 8, False)"], rig.Steps.Calls);
        Assert.Equal(("소지한도를 초과한 획득금액은\r\n 보관함에 임시 보관되었습니다.\r\n(1234567)", 1.5f, 500), Assert.Single(rig.Screens.TimedToasts));
    }

    // Cards left in the shoe and the discard pile's picture in the plain deck design; none with a full shoe.
    [Theory]
    [InlineData(312, null)]
    [InlineData(300, "cardsue_normal1")]
    [InlineData(212, "cardsue_normal1")]
    [InlineData(211, "cardsue_normal3")]
    [InlineData(112, "cardsue_normal3")]
    [InlineData(111, "cardsue_normal2")]
    public void The_discard_pile_grows_as_the_shoe_empties(int left, string? sprite)
    {
        table.MyRoomData.DeckCount = left;

        table.SetCardSueImg();

        var pile = table.inGameObjs.CardTomb!.GetChildAt(0)!;
        Assert.Equal(sprite is not null, pile.ActiveSelf);
        Assert.Equal(sprite ?? "cardsue_normal1", pile.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
    }

    [Theory]
    [InlineData("로열 패키지", 50, "cardsue_blue2")]
    [InlineData("슈퍼 패키지", 250, "cardsue_gold1")]
    [InlineData("명품 패키지", 150, "cardsue_chicago3")]
    public void The_discard_pile_takes_the_design_of_the_players_deck(string deck, int left, string sprite) =>
        Assert.Equal(sprite, BJ_manager.DiscardPileSpriteName(deck, left));

    // A hand drawn on a label: the first hand of seat 2, a split hand (seat 2 showing two hand panels) or the dealer's;
    // the value returned and the label's text, ink and plate.
    public static TheoryData<string, int[], string, bool, int, string, string> LabelCases => new()
    {
        { "a soft hand shows both totals", [1, 6], "seat", false, 17, "7/17", "icon_CardNumber" },
        { "a done soft hand shows its value alone", [1, 6], "seat", true, 17, "17", "icon_CardNumber" },
        { "a hard hand", [10, 6], "seat", false, 16, "16", "icon_CardNumber" },
        { "a blackjack", [1, 13], "seat", false, 0, "21", "icon_CardNumber_21" },
        { "a split hand's two-card 21 counts as 21", [1, 13], "split", false, 21, "21", "icon_CardNumber_21" },
        { "a 21 of three cards at a seat", [7, 7, 7], "seat", false, 21, "21", "icon_CardNumber_21" },
        { "the dealer's 21 of three cards is plain", [7, 7, 7], "dealer", false, 21, "21", "icon_CardNumber" },
        { "a bust", [10, 6, 9], "seat", false, 25, "25", "icon_CardNumber_Bust" },
    };

    [Theory]
    [MemberData(nameof(LabelCases))]
    public void A_hands_value_is_drawn_with_its_low_total_and_the_look_of_a_21_a_blackjack_or_a_bust(string what, int[] ranks, string where, bool done, int value, string text, string plate)
    {
        var seat = table.inGameObjs.UserInfoUIs[2];
        seat.Gameinfos[1].panel.SetActive(where == "split");
        var label = where == "dealer" ? table.inGameObjs.dealer_num_text! : seat.Gameinfos[0].Made!;

        int returned = table.Calc([.. ranks.Select(rank => Card(rank))], label, done);

        Assert.Equal((value, text, plate), (returned, label.Text, label.Node.GetChildAt(0)!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName));
        var ink = plate switch
        {
            "icon_CardNumber_21" => BJ_manager.TwentyOneInk,
            "icon_CardNumber_Bust" => BJ_manager.BustInk,
            _ => Platform.Rendering.Color4.White,
        };
        Assert.True(ink == label.Color, what);
    }

    [Fact]
    public void A_hand_without_cards_reads_minus_one_and_draws_nothing()
    {
        var label = table.inGameObjs.UserInfoUIs[2].Gameinfos[0].Made!;
        label.Text = "before";

        Assert.Equal(-1, table.Calc([], label, false));
        Assert.Equal("before", label.Text);
    }

    [Theory]
    [InlineData(new[] { 8, 8 }, true)]
    [InlineData(new[] { 8, 8, 3 }, true)]
    [InlineData(new[] { 12, 13 }, false)]
    [InlineData(new[] { 1, 14 }, false)]
    [InlineData(new[] { 8 }, false)]
    public void A_pair_is_two_first_cards_of_one_rank(int[] ranks, bool pair) =>
        Assert.Equal(pair, BJ_manager.isPair([.. ranks.Select(rank => Card(rank))]));

    [Fact]
    public void A_dimmed_hand_turns_every_card_of_that_hand_grey_and_no_other()
    {
        var cards = Enumerable.Range(0, 3).Select(i => new Platform.Core.Node("card" + i)).ToList();
        foreach (var card in cards)
        {
            card.AddBehaviour(new Platform.UI.Sprites.Sprite());
        }

        var (first, second) = (new UserHands(2, 0), new UserHands(2, 1));
        table.inGameObjs.userHands.Clear();
        table.inGameObjs.userHands.AddRange([first, second]);
        first.AddNew(Card(5), cards[0]);
        second.AddNew(Card(9), cards[1]);
        table.inGameObjs.DealerHands.AddNew(Card(10), cards[2]);

        table.Card_Dim(2, 1);
        table.Card_Dim(UserHands.DealerPos, 0);

        Assert.Equal([false, true, true], cards.Select(card => card.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Color == BJ_manager.DimmedCard));
    }

    // The dealer's up card with his hidden card, which counts nothing until turned: the peek is asked for at 10 or more.
    [Theory]
    [InlineData(12, 10)]
    [InlineData(1, 11)]
    [InlineData(9, 9)]
    public void The_dealers_cards_on_the_table_count_his_up_card_alone(int upRank, int value)
    {
        table.inGameObjs.DealerHands.Cards.Clear();
        table.inGameObjs.DealerHands.Cards.AddRange([Card(upRank), new CCard { m_eRank = eCardRank.NONE }]);

        Assert.Equal(value, table.DealerCardsValue());
    }
}
