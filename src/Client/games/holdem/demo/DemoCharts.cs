using Common.Protocol;
using Common.Util;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The two charts in the demo, as the game feeds them: my pocket rank once my cards are dealt (a pair of kings),
/// then my made hand changing through a hand, a pair, two pairs, a straight, each pulsing in its row.
/// </summary>
public sealed class DemoCharts(DemoTable table)
{
    private static readonly CCard KingOfDiamonds = new(eCardRank.King, eCardSuits.Diamon);
    private static readonly CCard KingOfClubs = new(eCardRank.King, eCardSuits.Club);

    private CCFUIGameHoldem Hud => table.Behaviour!.widget!;

    /// <summary>Both charts open, fresh, with my pocket kings marked.</summary>
    public void Open()
    {
        Hud.HandInfo?.Reset();
        Hud.PoketRank?.ActiveSelectRank("KK");
        Hud.PoketRank?.ActiveRankFrame(10);
        Hud.OnClickHnadPopup();
        Hud.OnClickPoketRankPopup();
    }

    public void Pair() => Made(eTexasHoldemMadeList.OnePair, [KingOfDiamonds, KingOfClubs]);

    public void TwoPair() => Made(eTexasHoldemMadeList.TwoPair, [KingOfDiamonds, KingOfClubs, new(eCardRank.Seven, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Heart)]);

    public void Straight() => Made(eTexasHoldemMadeList.Straight,
        [new(eCardRank.Ace, eCardSuits.Spade), KingOfDiamonds, new(eCardRank.Queen, eCardSuits.Heart), new(eCardRank.Jack, eCardSuits.Club), new(eCardRank.Ten, eCardSuits.Diamon)]);

    /// <summary>Both charts closed, the marks cleared as between hands.</summary>
    public void Close()
    {
        Hud.OnClickHnadPopup();
        Hud.PoketRank?.OnClick_Close();
        Hud.PoketRank?.InActiveRankFrame();
        Hud.PoketRank?.InActiveSelectRank();
    }

    private void Made(eTexasHoldemMadeList made, List<CCard> cards) => Hud.HandInfo?.HighMadeChange(made, cards, true);
}
