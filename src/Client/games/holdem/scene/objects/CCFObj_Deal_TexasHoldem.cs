using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// The hold'em table's dealer, as far as the table room reaches it: the card it holds (child 0 carries the
/// card's mesh) and the pot it keeps. Its animations, deal and pot chips join with the 3D dealer.
/// </summary>
public class CCFObj_Deal_TexasHoldem : CCFObjectDealer
{
    public sealed class DealerInfo
    {
        /// <summary>The current pot.</summary>
        public long potMoney;
    }

    public Node? tfDealerCard;

    public DealerInfo dealerInfo = new();
}
