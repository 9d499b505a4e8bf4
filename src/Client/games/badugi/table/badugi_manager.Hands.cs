using Common.Protocol;
using Common.Util;

namespace Client.Games.Badugi;

// The cards the server deals: the player's own with his made hand, and the others' face down.
public sealed partial class badugi_manager
{
    /// <summary>A face-down card of another player.</summary>
    public const int FaceDown = -1;

    /// <summary>A card's number, 0 to 51: its rank (ace 1 to king 13) plus 13 per suit (spades, diamonds, hearts, clubs), less one.</summary>
    public static int CardNumber(CCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        int suit = card.m_eCardSuits switch
        {
            eCardSuits.Spade => 0,
            eCardSuits.Diamon => 1,
            eCardSuits.Heart => 2,
            _ => 3,
        };
        return (int)card.m_eRank + (13 * suit) - 1;
    }

    /// <summary>
    /// The dealt hand: the round is the deal. The seated player's cards and made hand are kept (without a made hand
    /// he sits this game out with his waiting mark); every other player in the game gets his four cards face down.
    /// </summary>
    public void DealtHand(PROTOCOL_LB2C_SEND_HANDS_REQ hand)
    {
        ArgumentNullException.ThrowIfNull(hand);
        RoundState = eRoundState.Spread;
        if (Me_Index >= 0)
        {
            var mine = User_UI[Me_Index];
            if (hand.m_MadeInfo is { } made)
            {
                mine.Genealogy = (System_Game_Genealogy)made.m_eMade;
                mine.Card ??= [];
                mine.Card.AddRange((hand.m_PlayerCardList ?? []).Select(card => new CB_CardManager { Card_num = CardNumber(card), CardRank = (int)card.m_eRank, CardSuits = (int)card.m_eCardSuits }));
                mine.Made_num = OutsideMade(mine.Card, made);
            }
            else
            {
                ui_Player_Join(true, Me_Index);
            }
        }

        for (int seat = 0; seat < User.Length; seat++)
        {
            if (seat != Me_Index && User[seat] is { User_Seq: not 0, InGame: true })
            {
                User_UI[seat].Card ??= [];
                User_UI[seat].Card!.AddRange(Enumerable.Range(0, m_m_MAX_CARD).Select(_ => new CB_CardManager { Card_num = FaceDown, CardRank = FaceDown, CardSuits = FaceDown }));
            }
        }

        if (Client.Net.Game.Tcp_Manager.Instance is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    /// <summary>The numbers of the cards not in the made hand, in the hand's order: a card is in it when one of the list has its suit and rank.</summary>
    public static List<int> OutsideMade(IEnumerable<CB_CardManager> cards, CMadeInfo made)
    {
        ArgumentNullException.ThrowIfNull(made);
        var inMade = made.m_eMadeRankList ?? [];
        return [.. cards.Where(card => !inMade.Any(m => (int)m.m_eRank == card.CardRank && (int)m.m_eCardSuits == card.CardSuits)).Select(card => card.Card_num)];
    }
}
