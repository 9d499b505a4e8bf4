/*
 * Checks how the cards a player draws in the last exchange come covered at the badugi table, and
 * what opens those covers or leaves them on. The constructor seats him at 0 with an opponent at 1,
 * in the third exchange round with his turn to act. Except in the pass test, ChangeTwo then plays
 * a two-card exchange through to its end before the test pulls one trigger. The outcome is read
 * from two places that can differ: the table's m_ui_Hidden_Open flag and the cover node on a card.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Games.Badugi.Cards;

/// <summary>The evening's new cards under covers: when they come covered, the hint, the reveals by drag, key and bet, and a fold's leaving them.</summary>
public sealed class HiddenCardTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;
    /// <summary>
    /// The same list object as the table's User_UI[0].Card, so a sort done in place by the table
    /// shows here too. A new list assigned to that seat would leave this one stale.
    /// </summary>
    private readonly List<badugi_manager.CB_CardManager> hand;

    public HiddenCardTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(1, 101);
        table.Me_Index = 0;
        table.User[0].Me = true;
        table.m_Complete_JoinRoom_Raw = true;
        table.RoundState = eRoundState.ThirdExchangeCard;
        table.m_Betting_Turn = 0;
        var ui = table.User_UI[0];
        (eCardRank Rank, eCardSuits Suit)[] cards = [(eCardRank.Ace, eCardSuits.Spade), (eCardRank.Three, eCardSuits.Heart), (eCardRank.Nine, eCardSuits.Heart), (eCardRank.King, eCardSuits.Heart)];
        hand = ui.Card = [.. cards.Select((card, k) => new badugi_manager.CB_CardManager
        {
            CardRank = (int)card.Rank, CardSuits = (int)card.Suit, Card_num = badugi_manager.CardNumber(new CCard(card.Rank, card.Suit)),
            Card_obj = ui.player_Hand_Card!.FindChild("card" + (k + 1)),
        })];
        // The constructor plays no deal, so the cards are spread and shown by hand.
        for (int k = 0; k < 4; k++)
        {
            hand[k].Card_obj!.Transform.LocalPosition = new System.Numerics.Vector3(57f * k, 0f, 0f);
            hand[k].Card_obj!.SetActive(true);
        }
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Queried again on every read, so a count taken before an action can be compared with one
    /// taken after it.
    /// </summary>
    private List<PROTOCOL_BASE> Sent => [.. rig.SentAfter(0)];

    // He changes the nine and the king of hearts and gets a two and a four.
    private void ChangeTwo()
    {
        // Picking the cards must come before Button_Change, and the server's answer after it. The
        // last three seconds let the exchange play out, so the tests start from a settled table.
        table.Button_Card(hand[2].Card_obj!);
        table.Button_Card(hand[3].Card_obj!);
        table.Button_Change();
        rig.Pass(0.3f);
        rig.Handle(new PROTOCOL_LB2C_EXCHANGE_CARD_RESP
        {
            m_ExchangedCardList = [new(eCardRank.Two, eCardSuits.Diamon), new(eCardRank.Four, eCardSuits.Club)],
            m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.Golf, m_eMadeRankList = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Diamon), new(eCardRank.Three, eCardSuits.Heart), new(eCardRank.Four, eCardSuits.Club)] },
        });
        rig.Pass(3f);
    }

    /// <summary>
    /// Reads the cover's own active flag and needs a cover node under the card, whether the cover
    /// is on or off.
    /// </summary>
    private static bool Covered(badugi_manager.CB_CardManager card) => card.Card_obj!.FindChild(badugi_manager.HiddenCover)!.ActiveSelf;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_evening_s_new_cards_come_covered_with_the_hint_over_the_last_unless_the_hidden_option_deals_them_face_up(bool faceUp, bool covered)
    {
        rig.Menu.InGame_Set[(int)InfoUI_Manager.GAMESET.HIDDEN] = faceUp;

        ChangeTwo();

        Assert.Equal(covered, table.m_ui_Hidden_Open);
        // The kept ace and three stay in slots 0 and 1 and the new cards in 2 and 3, so the hand
        // is still unsorted while it is covered.
        Assert.Equal([false, false, covered, covered], hand.Select(Covered));
        Assert.Equal(covered, table.obj_hidden_card_open!.ActiveSelf);
        if (covered)
        {
            Assert.Equal([2, 3], table.m_Hidden_CardList);
            // Forty a slot: over the last covered card.
            Assert.Equal((120f, -13f), (table.obj_hidden_card_open.Transform.LocalPosition.X, table.obj_hidden_card_open.Transform.LocalPosition.Y));
            Assert.All(hand.Skip(2), card => Assert.True(card.Card_obj!.FindChild(badugi_manager.HiddenCover)!.GetBehaviour<DragMover>()!.Enabled));
        }
    }

    [Fact]
    public void A_pass_in_the_evening_never_covers_a_card()
    {
        table.Button_Pass();
        rig.Pass(0.5f);

        Assert.False(table.m_ui_Hidden_Open);
        Assert.DoesNotContain(hand, Covered);
    }

    /// <summary>
    /// The rest handler is called directly with the last card's cover. That one cover ends the
    /// hidden state for both new cards: the hand goes into rank order 1, 2, 3, 4 and one more hands
    /// answer is sent.
    /// </summary>
    [Fact]
    public void A_cover_dragged_off_in_his_exchange_turn_reveals_sorts_and_answers_the_hand()
    {
        ChangeTwo();
        int before = Sent.OfType<PROTOCOL_C2LB_SEND_HANDS_RESP>().Count();

        table.HiddenCard_Rest(hand[3].Card_obj!.FindChild(badugi_manager.HiddenCover));
        rig.Pass(1f);

        Assert.False(table.m_ui_Hidden_Open);
        Assert.False(table.obj_hidden_card_open!.ActiveSelf);
        Assert.Equal([1, 2, 3, 4], hand.Select(card => card.CardRank));
        Assert.Equal(before + 1, Sent.OfType<PROTOCOL_C2LB_SEND_HANDS_RESP>().Count());
    }

    /// <summary>
    /// The same call is made in both rounds, so the round alone decides: during the exchange it
    /// changes nothing, in the fourth betting it takes the covers off.
    /// </summary>
    [Theory]
    [InlineData(eRoundState.ThirdExchangeCard, true)]
    [InlineData(eRoundState.FourthBetting, false)]
    public void The_plus_key_opens_the_covers_only_in_the_last_betting_round(eRoundState round, bool stillCovered)
    {
        ChangeTwo();
        table.RoundState = round;

        table.ui_Hidden_Open(false);
        rig.Pass(0.5f);

        Assert.Equal(stillCovered, table.m_ui_Hidden_Open);
        Assert.Equal(stillCovered, hand.Any(Covered));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_bet_in_the_last_round_opens_the_covers_and_a_fold_leaves_them(bool fold, bool covered)
    {
        ChangeTwo();
        table.RoundState = eRoundState.FourthBetting;
        (table.MIN_MONEY, table.MAX_MONEY) = ([1000], [1_000_000_000]);
        table.User[0].Room_User_Data!.Button_money = [1000, 1000, 2000, 500, 1000, 5000, 5000];
        table.Betting_syn_packet = new PROTOCOL_LB2C_BETTING_REQ { m_CallMoney = 1000 };
        table.m_Betting_Turn = 0;
        table.m_Betting_Button_Active = true;

        if (fold)
        {
            table.Button_Betting_Die();
        }
        else
        {
            table.Button_Betting_Call();
        }

        rig.Pass(0.5f);

        // The hidden state ends either way. After a fold the cover nodes stay on although the flag
        // is already false, so the flag does not tell whether covers are still drawn.
        Assert.False(table.m_ui_Hidden_Open);
        Assert.Equal(covered, hand.Any(Covered));
    }
}
