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
    /// he sits this game out with his waiting mark); every other player in the game gets his four cards face down,
    /// and the deal is shown.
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
                mine.Card.AddRange((hand.m_PlayerCardList ?? []).Select(Numbered));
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

        Card_Share();
    }

    /// <summary>The numbers of the cards not in the made hand, in the hand's order: a card is in it when one of the list has its suit and rank.</summary>
    public static List<int> OutsideMade(IEnumerable<CB_CardManager> cards, CMadeInfo made)
    {
        ArgumentNullException.ThrowIfNull(made);
        var inMade = made.m_eMadeRankList ?? [];
        return [.. cards.Where(card => !inMade.Any(m => (int)m.m_eRank == card.CardRank && (int)m.m_eCardSuits == card.CardSuits)).Select(card => card.Card_num)];
    }

    /// <summary>
    /// The card list the reload asked for, in either form: during a result every result entry's seat gets its cards,
    /// exchanges, outcome and change (face down when the server shows none of a seat whose money changed); during a
    /// game the player's own cards and made hand come back (without cards he is out of this game) and the others in
    /// the game hold four face down. A result entry whose chair lies outside the five seats is logged and skipped.
    /// The reload goes on from here.
    /// </summary>
    public void CardList(PROTOCOL_LB2C_CARD_LIST_RESP list)
    {
        ArgumentNullException.ThrowIfNull(list);
        m_Result_JoinCheck = false;
        if (list.m_GameResultList is { Count: > 0 } results)
        {
            foreach (var result in results)
            {
                int seat = (result.m_PlayerInfo?.m_iChair ?? 0) - 1;
                if (seat < 0 || seat >= User.Length || User[seat].Room_User_Data is not { } money)
                {
                    Client.Framework.Debug.Write(Client.Framework.LogSeverity.Warning, $"badugi: card list result for chair {seat + 1}, outside 1 to {SeatCount}; skipped");
                    continue;
                }

                m_Result_JoinCheck = true;
                var ui = User_UI[seat];
                ui.Change_Card = [];
                ui.ChangeCard_Count = [.. result.m_PlayerInfo!.m_CardExchangeCountList ?? []];
                money.Win = (int)result.m_eOutcome;
                money.Result_money = result.m_ChangeMoney;
                ui.Card = result.m_CardList is { Count: > 0 } cards ? [.. cards.Select(Numbered)]
                    : money.Result_money != 0 ? [.. Enumerable.Range(0, m_m_MAX_CARD).Select(_ => new CB_CardManager { Card_num = FaceDown })] : [];
                if (result.m_MadeInfo is { } made)
                {
                    ui.Genealogy = (System_Game_Genealogy)made.m_eMade;
                    ui.Made_num = [.. ui.Made_num ?? [], .. OutsideMade(ui.Card, made)];
                }
            }
        }
        else
        {
            if (Me_Index >= 0 && User[Me_Index].Room_User_Data is { } mine)
            {
                if (list.m_CardList is not { Count: > 0 })
                {
                    User[Me_Index].InGame = false;
                    mine.User_Live_State = false;
                }

                var ui = User_UI[Me_Index];
                if (mine.User_Live_State)
                {
                    ui.Card = [.. list.m_CardList!.Select(Numbered)];
                    if (RoundState >= eRoundState.Spread && list.m_MadeInfo is { } made && User[Me_Index].InGame)
                    {
                        ui.Genealogy = (System_Game_Genealogy)made.m_eMade;
                        ui.Made_num = OutsideMade(ui.Card, made);
                    }
                }
                else
                {
                    ui.Card = [.. ui.Card ?? [], .. Enumerable.Range(0, m_m_MAX_CARD).Select(_ => new CB_CardManager { Card_num = FaceDown })];
                }
            }

            if (RoundState >= eRoundState.Shuffle)
            {
                for (int seat = 0; seat < User.Length; seat++)
                {
                    if (seat != Me_Index && User[seat] is { User_Seq: not 0, InGame: true })
                    {
                        User_UI[seat].Card = [.. Enumerable.Range(0, m_m_MAX_CARD).Select(_ => new CB_CardManager { Card_num = FaceDown })];
                    }
                }
            }
        }

        // The hands are back, drawn as they stand: the reload waiting on them goes on.
        ui_Set_Card();
        if (Client.Net.Game.Tcp_Manager.Instance is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    private static CB_CardManager Numbered(CCard card) => new() { Card_num = CardNumber(card), CardRank = (int)card.m_eRank, CardSuits = (int)card.m_eCardSuits };
}
