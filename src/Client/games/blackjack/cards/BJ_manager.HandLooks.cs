using Common.Protocol;
using Platform.Rendering;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// A hand's cards as they look when the hand is lost or given up, and whether a hand may be split.
public sealed partial class BJ_manager
{
    public static readonly Color4 DimmedCard = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Every card of the hand at <paramref name="pos"/> and <paramref name="gameIdx"/> (the dealer's at position -1) tinted grey.</summary>
    public void Card_Dim(int pos, int gameIdx)
    {
        var hand = pos == UserHands.DealerPos
            ? inGameObjs.DealerHands
            : inGameObjs.userHands.FirstOrDefault(hand => hand.pos == pos && hand.gameidx == gameIdx);
        foreach (var card in hand?.CardObjs ?? [])
        {
            if (card.GetBehaviour<Sprite>() is { } sprite)
            {
                sprite.Color = DimmedCard;
            }
        }
    }

    /// <summary>Whether the hand's first two cards share a rank.</summary>
    public static bool isPair(List<CCard>? cards) => cards is { Count: >= 2 } && cards[0].m_eRank == cards[1].m_eRank;
}
