using Client.Net;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The discard pile beside the dealer grows as the shoe empties, in the player's deck design.
public sealed partial class BJ_manager
{
    /// <summary>Above this many cards in the shoe the pile is low; below <see cref="HighPileBelow"/> it is high.</summary>
    public const int LowPileAbove = 211, HighPileBelow = 112;

    /// <summary>The pile's picture for the cards left in the shoe: none with a full shoe.</summary>
    public void SetCardSueImg()
    {
        if (inGameObjs.CardTomb?.GetChildAt(0) is not { } pile)
        {
            return;
        }

        pile.SetActive(MyRoomData.DeckCount != BJRoom.FullShoe);
        if (MyRoomData.DeckCount != BJRoom.FullShoe && pile.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = DiscardPileSpriteName(DeckItemName(), MyRoomData.DeckCount);
        }
    }

    /// <summary>"cardsue_" + the design of the player's deck + 1 (a low pile), 3 or 2 (a high pile).</summary>
    public static string DiscardPileSpriteName(string deckItemName, int deckCount)
    {
        string design = deckItemName switch
        {
            "로열 패키지" => "blue",
            "슈퍼 패키지" => "gold",
            "명품 패키지" => "chicago",
            _ => "normal",
        };
        string fill = deckCount > LowPileAbove ? "1" : deckCount < HighPileBelow ? "2" : "3";
        return "cardsue_" + design + fill;
    }

    private static string DeckItemName()
    {
        int deck = LobbyTcpManager.Instance?.userInfo.m_iCardDeck ?? 0;
        return deck != 0 ? Client.Framework.ClientContext.Current.Data.DataTables.GetItem(deck)?.m_ItemName ?? string.Empty : string.Empty;
    }
}
