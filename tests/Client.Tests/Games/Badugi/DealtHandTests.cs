using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The dealt hand: the cards' numbers, the player's made hand and the cards outside it, and the others' cards face down.</summary>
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
            table.User[seat].SetPlayUser("kr", 50_000, "p" + seat, seat + 1, inGame, new badugi_manager.CB_GameRoomManager { User_Live_State = inGame }, false, 70 + seat, false, false, 0, false, false);
        }
    }

    public void Dispose() => rig.Dispose();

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
        Assert.Equal([0, 27, 40, 25], mine.Card!.Select(card => card.Card_num));
        Assert.Equal([(1, 1), (2, 4), (2, 8), (13, 2)], mine.Card!.Select(card => (card.CardRank, card.CardSuits)));
        Assert.Equal(System_Game_Genealogy.Base, mine.Genealogy);
        Assert.Equal([40], mine.Made_num);
        Assert.Equal(Enumerable.Repeat(badugi_manager.FaceDown, 4), table.User_UI[1].Card!.Select(card => card.Card_num));
        // Out of the game: no cards.
        Assert.Null(table.User_UI[2].Card);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
    }

    [Fact]
    public void A_hand_without_a_made_hand_leaves_the_player_out_of_the_game_with_no_cards()
    {
        table.User[0].InGame = false;

        rig.Handle(new PROTOCOL_LB2C_SEND_HANDS_REQ { m_PlayerCardList = [new(eCardRank.Ace, eCardSuits.Spade)] });

        Assert.Null(table.User_UI[0].Card);
        Assert.Equal(System_Game_Genealogy.None, table.User_UI[0].Genealogy);
        Assert.Equal(4, table.User_UI[1].Card!.Count);
    }
}
