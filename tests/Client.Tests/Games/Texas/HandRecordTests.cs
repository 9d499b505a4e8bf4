/*
 * Plays server records into a seated Texas hand and checks what the table lays out and what the
 * client answers. The long test keeps one hand going from hole cards through flop to result, so
 * its steps depend on each other: the round state is set by hand before a record that needs it,
 * and each animation is pumped to its end before the next record. The shorter test delivers a
 * single notice for another player's cards.
 */
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>A hand's records as the server sends them, through the table's packet table.</summary>
public sealed class HandRecordTests : IDisposable
{
    private static readonly CCard[] MyCards = [Card(12, eCardSuits.Club), Card(12, eCardSuits.Diamon)];

    private readonly TexasHand hand = new();

    private CCFGame_B_TexasHoldem Table => hand.Table;

    public void Dispose() => hand.Dispose();

    [Fact]
    public void A_hand_from_the_hole_cards_to_the_result_is_acknowledged_once_per_deal_and_the_result_is_not_answered()
    {
        var pair = Made(eTexasHoldemMadeList.OnePair, MyCards);
        hand.Rig.Deliver(new PROTOCOL_TH2C_SPREAD_CARD_REQ { m_CardList = MyCards, m_MadeInfo = pair });
        // Both hole cards must finish their tween before the hand goes on.
        Assert.True(hand.Rig.Net.RunUntil(() => Table.cardTweenAniEndCount == 2));
        Assert.Equal(("QQ", 10), (hand.Player(Me).poketRank, hand.Player(Me).poketScore));

        // The third board card is a queen like the two hole cards, so the flop turns the pair into
        // a triple.
        List<CCard> board = [Card(2, eCardSuits.Heart), Card(7, eCardSuits.Spade), Card(12, eCardSuits.Heart)];
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Flop_Spread;
        hand.Rig.Deliver(new PROTOCOL_TH2C_SPREAD_CARD_REQ { m_CommunityCard = board, m_MadeInfo = Made(eTexasHoldemMadeList.Triple, [.. MyCards, board[2]]) });
        // Three laid cards alone are not enough: the dealer's coroutine must also have ended, or
        // the result would arrive while the flop is still running.
        Assert.True(hand.Rig.Net.RunUntil(() => Table.dealer!.cardInfo!.objCardList.Count == 3 && Table.DealerCard_Coroutine is null));
        Assert.Equal(eTexasHoldemMadeList.Triple, hand.Player(Me).madeInfo!.m_eMade);

        Table.m_CurrentRoundState = eTexasHoldemRoundState.Result;
        hand.Rig.Deliver(new PROTOCOL_TH2C_RESULT_REQ
        {
            rabbit = [Card(3, eCardSuits.Club), Card(4, eCardSuits.Club)],
            m_GameResultList =
            [
                new CTexasHoldemGameResult { m_PlayerInfo = new CTexasHoldemPlayerInfo { m_UserSeq = Me, m_GameMoney = 103_000 }, m_eOutcome = eOutcome.Walkover, m_ChangeMoney = 3_000, m_CardList = [.. MyCards] },
            ],
        });
        Assert.True(hand.Rig.Net.RunUntil(() => Table.GameResult_Coroutine is null));

        Assert.True(Table.widget!.isActiveWinInfoPopup);
        var rabbits = Table.widget.winPopup!.rabbits;
        Assert.Equal([true, true, false], rabbits.Take(3).Select(rabbit => rabbit.Node.ActiveInHierarchy));
        Assert.Equal(CardTH.From(Card(4, eCardSuits.Club)).m_2DSpriteName, rabbits[1].inner_true_card!.SpriteName);
        // Two card records were delivered, the hole cards and the flop, hence two answers.
        Assert.Equal(2, hand.Settled<PROTOCOL_C2TH_SPREAD_CARD_RESP>(2));
        Assert.Empty(hand.Rig.Received<PROTOCOL_C2TH_RESULT_RESP>());
    }

    [Fact]
    public void A_shown_hand_notice_lays_out_that_players_cards()
    {
        hand.Rig.Deliver(new PROTOCOL_TH2C_OPEN_HAND_NTF { m_UserSeq = Right, m_Hands = [Card(6, eCardSuits.Spade), Card(6, eCardSuits.Club)] });

        Assert.Equal([6, 6], hand.Player(Right).cardInfo!.objCardList.Select(card => (int)card.cardRank));
    }
}
