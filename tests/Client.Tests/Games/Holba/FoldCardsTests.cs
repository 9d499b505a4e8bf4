/*
 * Checks how folds and card lists change the cards drawn on a joined Holba table. The constructor
 * joins the table, supplies the card templates, delivers the start of a hand and gives my three
 * cards both to my seat's area and to my player data, so every test begins with a dealt hand. A
 * test then sets marks or exchange state by hand, delivers a server message through the rig and
 * steps or pumps the host before reading the result.
 */
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Scenarios.Holba;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;

namespace Client.Tests.Games.Holba;

/// <summary>The cards when a seat folds, and my cards' exchange state when a card list redraws the table in an exchange round.</summary>
public sealed class FoldCardsTests : IDisposable
{
    private static readonly long Bot = HolbaRoom.Bots[0].Seq;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIPlayerAreaInfo mine;

    public FoldCardsTests()
    {
        table = rig.JoinedTable();
        rig.Context.Games.HoldemTemplates = DealTests.PokerCards();
        rig.Deliver(Start());
        rig.Net.Host.Step(3);
        mine = table.GetPlayerArea(HolbaRoom.PlayerSeq)!;
        mine.SetCardInfo([.. CardText.Parse("9s 2d 7h")], false);
        table.MyPlayer!.SetCardInfo([.. CardText.Parse("9s 2d 7h")]);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A card without a frame counts as unmarked, because the null-conditional read gives null and
    /// null == true is false.
    /// </summary>
    private static bool AnyMarked(IEnumerable<ObjectCard_Holba> cards) => cards.Any(card => card.cardFrame?.Node.ActiveSelf == true);

    [Fact]
    public void My_fold_takes_the_made_marks_off_my_cards_and_the_community_card_and_clears_my_pocket_rank()
    {
        // The marks and the pocket rank are set first, since otherwise the asserts below would
        // hold even if the fold did nothing.
        mine.playerCard.cards[0].SetActiveMadeEffect(true);
        table.dealer!.cardInfo!.AllActiveMadeEffect(true);
        table.MyPlayer!.poketRank = "A27";

        rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.Die, pot: 30_000, total: 10_000, moneyLeft: 790_000));
        rig.Net.Host.Step(3);

        Assert.False(AnyMarked(mine.playerCard.cards));
        Assert.False(AnyMarked(table.dealer.cardInfo.objCardList));
        Assert.Equal(string.Empty, table.MyPlayer.poketRank);
    }

    [Fact]
    public void Another_seats_fold_takes_the_marks_off_its_own_cards_only()
    {
        var other = table.GetPlayerArea(Bot)!;
        other.playerCard.cards[1].SetActiveMadeEffect(true);
        // My card is the control: it carries a mark too, so a fold that cleared the whole table
        // would fail the last assert.
        mine.playerCard.cards[0].SetActiveMadeEffect(true);

        rig.Deliver(Acted(Bot, eBetting.Die, pot: 30_000, total: 10_000, moneyLeft: 790_000));
        rig.Net.Host.Step(3);

        Assert.False(AnyMarked(other.playerCard.cards));
        Assert.True(AnyMarked(mine.playerCard.cards));
    }

    public static TheoryData<int, UIPlayerAreaInfo.CardState, bool> Redraws => new()
    {
        { 2, UIPlayerAreaInfo.CardState.Change, true },
        { 0, UIPlayerAreaInfo.CardState.Change_Pass, false },
    };

    [Theory]
    [MemberData(nameof(Redraws))]
    public void A_card_list_in_an_exchange_round_brings_up_the_exchange_panel_with_my_sent_cards_pending(int sent, UIPlayerAreaInfo.CardState state, bool changeUsable)
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Exchange;
        // With 2 sent, the range yields indexes 0 and 1 and so two pending entries; with 0 the
        // list is empty rather than null.
        mine.Change_Card = [.. Enumerable.Range(0, sent).Select(i => new UIPlayerAreaInfo.CardChangeInfo(i, eCardSuits.Spade, eCardRank.Nine))];
        rig.Deliver(new PROTOCOL_BH2C_CARD_LIST_RESP { m_CardList = [.. CardText.Parse("9s 2d 7h")], m_CommunityCard = CardText.Parse("Kc")[0], m_GameResultList = [] });
        rig.Pump(() => table.uiManager!.bettingWidgetMgr!.eCurWidget == UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget, "the exchange panel");

        Assert.Equal(state, mine.cardState);
        Assert.Equal(changeUsable, table.uiManager!.cardChange!.objBtnChange!.IsOnActive());
    }
}
