/*
 * Checks how server messages about cards become the table's card lists. The tests hand
 * PROTOCOL_LB2C_SEND_HANDS_REQ for a fresh deal, or PROTOCOL_LB2C_CARD_LIST_RESP for a reload, to
 * the rig and read the seats back. The player sits at 0, seat 1 is in the game and seat 2 is at
 * the table but out of it, which shows who gets cards. Card numbers, the made hand and the numbers
 * left outside it are checked together, as are the flags that let a reload go on.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The dealt hand and the card list the reload reads: the cards' numbers, the player's made hand and the cards outside it, and the others' cards face down.</summary>
public sealed class DealtHandTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public DealtHandTests()
    {
        table = rig.Start();
        rig.Seat(0);
        foreach (var (seat, inGame) in new[] { (1, true), (2, false) })
        {
            // The server's chair is the seat plus one, the same shift by which the result entries
            // below find their seats.
            table.User[seat].SetPlayUser("kr", 50_000, "p" + seat, seat + 1, inGame, new badugi_manager.CB_GameRoomManager { User_Live_State = inGame }, false, 70 + seat, false, false, 0, false, false);
        }
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The suit counts by its position and not by its enum value: the five of hearts is 5 - 1 + 13
    /// × 2 = 30.
    /// </summary>
    [Theory]
    [InlineData(eCardRank.Ace, eCardSuits.Spade, 0)]
    [InlineData(eCardRank.King, eCardSuits.Spade, 12)]
    [InlineData(eCardRank.Ace, eCardSuits.Diamon, 13)]
    [InlineData(eCardRank.Five, eCardSuits.Heart, 30)]
    [InlineData(eCardRank.King, eCardSuits.Club, 51)]
    public void A_cards_number_counts_its_rank_from_one_and_thirteen_per_suit_less_one(eCardRank rank, eCardSuits suit, int number) =>
        Assert.Equal(number, badugi_manager.CardNumber(new CCard(rank, suit)));

    [Fact]
    public void The_players_cards_and_made_hand_are_kept_and_the_others_in_the_game_get_four_face_down()
    {
        CCard[] dealt = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Heart), new(eCardRank.Two, eCardSuits.Club), new(eCardRank.King, eCardSuits.Diamon)];
        // A-2-K of three suits: the two of clubs stays outside.
        var made = new CMadeInfo { m_eMade = eMadeList.Base, m_eMadeRankList = [dealt[3], dealt[1], dealt[0]] };

        rig.Handle(new PROTOCOL_LB2C_SEND_HANDS_REQ { m_PlayerCardList = [.. dealt], m_MadeInfo = made });

        Assert.Equal(eRoundState.Spread, table.RoundState);
        var mine = table.User_UI[0];
        // The hand stays in the order it was dealt, unsorted.
        Assert.Equal([0, 27, 40, 25], mine.Card!.Select(card => card.Card_num));
        Assert.Equal([(1, 1), (2, 4), (2, 8), (13, 2)], mine.Card!.Select(card => (card.CardRank, card.CardSuits)));
        Assert.Equal(System_Game_Genealogy.Base, mine.Genealogy);
        Assert.Equal([40], mine.Made_num);
        Assert.Equal(Enumerable.Repeat(badugi_manager.FaceDown, 4), table.User_UI[1].Card!.Select(card => card.Card_num));
        // Out of the game: no cards.
        Assert.Null(table.User_UI[2].Card);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
    }

    /// <summary>
    /// Without made-hand information nothing is set for a player already out of the game, though
    /// his cards are in the message; seat 1 still gets its four backs.
    /// </summary>
    [Fact]
    public void A_hand_without_a_made_hand_leaves_the_player_out_of_the_game_with_no_cards()
    {
        table.User[0].InGame = false;

        rig.Handle(new PROTOCOL_LB2C_SEND_HANDS_REQ { m_PlayerCardList = [new(eCardRank.Ace, eCardSuits.Spade)] });

        Assert.Null(table.User_UI[0].Card);
        Assert.Equal(System_Game_Genealogy.None, table.User_UI[0].Genealogy);
        Assert.Equal(4, table.User_UI[1].Card!.Count);
    }

    [Fact]
    public void The_card_list_during_a_game_brings_the_players_hand_back_the_others_face_down_and_lets_the_reload_go_on()
    {
        table.RoundState = eRoundState.SecondBetting;
        (table.m_Complete_JoinRoom_Raw, table.m_Me_Join) = (false, true);
        CCard[] held = [new(eCardRank.Three, eCardSuits.Club), new(eCardRank.Four, eCardSuits.Heart), new(eCardRank.Six, eCardSuits.Diamon), new(eCardRank.Seven, eCardSuits.Spade)];

        rig.Handle(new PROTOCOL_LB2C_CARD_LIST_RESP { m_CardList = [.. held], m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.Made, m_eMadeRankList = [.. held] } });

        Assert.Equal([41, 29, 18, 6], table.User_UI[0].Card!.Select(card => card.Card_num));
        // The four held cards are all in the made hand, so nothing is left outside it.
        Assert.Equal((System_Game_Genealogy.Made, 0), (table.User_UI[0].Genealogy, table.User_UI[0].Made_num!.Count));
        Assert.Equal(4, table.User_UI[1].Card!.Count(card => card.Card_num == badugi_manager.FaceDown));
        Assert.Null(table.User_UI[2].Card);
        Assert.Equal((true, false), (table.m_Complete_JoinRoom_Raw, table.m_Me_Join));
    }

    /// <summary>
    /// An empty list during a round takes the player out of the game and marks him as no longer
    /// live. His seat then holds four face-down cards, where the deal left it without a list.
    /// </summary>
    [Fact]
    public void A_card_list_without_cards_leaves_the_player_out_of_the_game()
    {
        table.RoundState = eRoundState.SecondBetting;

        rig.Handle(new PROTOCOL_LB2C_CARD_LIST_RESP { m_CardList = [] });

        Assert.Equal((false, false), (table.User[0].InGame, table.User[0].Room_User_Data!.User_Live_State));
        Assert.Equal(4, table.User_UI[0].Card!.Count(card => card.Card_num == badugi_manager.FaceDown));
    }

    /// <summary>
    /// Chairs 0 and 6 lie just outside the table's range on either side. The stray entry comes
    /// first in the list, so the seats filled after it prove that the loop goes on past it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_card_list_of_a_result_fills_each_entrys_seat_and_logs_and_skips_an_entry_off_the_table(int strayChair)
    {
        table.RoundState = eRoundState.Result;
        CLowBadugiGameResult Entry(int chair, long change, CCard[] cards, eOutcome outcome) => new()
        {
            m_PlayerInfo = new CLowBadugiPlayerInfo { m_iChair = chair, m_CardExchangeCountList = [1, 0, 2] },
            m_ChangeMoney = change,
            m_eOutcome = outcome,
            m_CardList = [.. cards],
        };

        rig.Handle(new PROTOCOL_LB2C_CARD_LIST_RESP
        {
            m_GameResultList =
            [
                Entry(strayChair, 5_000, [], eOutcome.Win),
                Entry(1, 3_000, [new(eCardRank.Ace, eCardSuits.Heart)], eOutcome.Win),
                // A loser who folded: his cards stay hidden, face down as his money changed.
                Entry(2, -3_000, [], eOutcome.Lose),
            ],
        });

        // Chair 1 fills seat 0 and chair 2 seat 1. The winner's ace of hearts is number 26, and
        // the exchange counts are kept as sent, zero included.
        Assert.True(table.m_Result_JoinCheck);
        Assert.Equal([26], table.User_UI[0].Card!.Select(card => card.Card_num));
        Assert.Equal([1, 0, 2], table.User_UI[0].ChangeCard_Count!);
        Assert.Equal((3_000L, (int)eOutcome.Win), (table.User[0].Room_User_Data!.Result_money, table.User[0].Room_User_Data!.Win));
        Assert.Equal(4, table.User_UI[1].Card!.Count(card => card.Card_num == badugi_manager.FaceDown));
        Assert.Equal(-3_000, table.User[1].Room_User_Data!.Result_money);
        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains($"chair {strayChair}", StringComparison.Ordinal));
        Assert.True(table.m_Complete_JoinRoom_Raw);
    }
}
