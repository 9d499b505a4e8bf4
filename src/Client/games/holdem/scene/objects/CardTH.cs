using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holdem;

/// <summary>Kind of a card object: a community card, one of my hole cards or another seat's.</summary>
public enum ECardTypeTh
{
    NONE = -1,
    Dealer = 1,
    My = 2,
    Other = 3,
}

/// <summary>A protocol card with the names of its 3D material and its face sprite, from the poker-card table.</summary>
public sealed class CardTH : Client.Services.IHoldemCard
{
    public CCard? card;

    public string m_MaterialName = "";

    public string m_2DSpriteName = "";

    /// <summary>
    /// The card with its row's names; a card the table lacks keeps empty names, so it shows the game's back,
    /// and is logged the first time this client meets it.
    /// </summary>
    public static CardTH From(CCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        var result = new CardTH { card = card };
        if (CCFUtil.GetPokerCardTh(card.m_eCardSuits, card.m_eRank) is { } row)
        {
            result.m_MaterialName = row.m_MaterialName;
            result.m_2DSpriteName = row.m_2DSpriteName;
        }
        else
        {
            MissingCards.Report(card);
        }

        return result;
    }

    /// <summary>The cards without a row this client has logged, each once.</summary>
    private sealed class MissingCards
    {
        private readonly HashSet<(eCardSuits, eCardRank)> logged = [];

        public static void Report(CCard card)
        {
            var client = ClientContext.Current;
            var missing = client.Instances.GetOrAdd(static () => new MissingCards());
            if (missing.logged.Add((card.m_eCardSuits, card.m_eRank)))
            {
                Debug.Write(LogSeverity.Warning, $"No poker-card row for suit {card.m_eCardSuits} rank {card.m_eRank}: the card shows its back.");
            }
        }
    }
}
