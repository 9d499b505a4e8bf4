using Common.Protocol;
using Platform.Core;

namespace Client.Games.Blackjack;

/// <summary>One hand on the table, its cards and their sprites in the same order: a seat's hand (by hand index) or the dealer's (position -1).</summary>
public sealed class UserHands(int pos, int gameidx)
{
    /// <summary>The dealer's seat position.</summary>
    public const int DealerPos = -1;

    public List<CCard> Cards { get; } = [];

    public List<Node> CardObjs { get; } = [];

    public int pos = pos;

    public int gameidx = gameidx;

    public void AddNew(CCard card, Node sprite)
    {
        Cards.Add(card);
        CardObjs.Add(sprite);
    }
}
