using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>
/// One round's cards as the dealer plays them, step by step: each step is the play as the table sees it after it. A round deals card by card, flips the first cards, peels the second, draws the
/// third cards by the rules and ends with the flags and the result (in the squeeze modes each second and third card has a squeeze step before its open step); the opening round after a shuffle only spreads
/// and opens two cards a side. Every card goes out with its face, as the table turns it itself at its open step.
/// </summary>
public sealed class BaccaratCoup
{
    private readonly BaccaratShoe shoe;
    private readonly List<CCard> player = [];
    private readonly List<CCard> banker = [];
    private readonly bool[] playerOpen = new bool[CBaccaratPlay.CardSlotsPerSide];
    private readonly bool[] bankerOpen = new bool[CBaccaratPlay.CardSlotsPerSide];
    private readonly List<CBaccaratPlay> steps = [];

    private BaccaratCoup(BaccaratShoe shoe) => this.shoe = shoe;

    public IReadOnlyList<CBaccaratPlay> Steps => steps;

    /// <summary>The last step: the finished play with its flags and result (no result in an opening round).</summary>
    public CBaccaratPlay Final => steps[^1];

    /// <summary>True when the gold card came out in this round: it is the shoe's last.</summary>
    public bool LastRound { get; private set; }

    /// <summary>The opening round after a shuffle: two cards a side spread, the player's and the banker's opened, no bets and no result.</summary>
    public static BaccaratCoup Opening(BaccaratShoe shoe)
    {
        var coup = new BaccaratCoup(shoe);
        for (int i = 0; i < 2; i++)
        {
            coup.player.Add(shoe.Deal());
            coup.banker.Add(shoe.Deal());
        }

        coup.Step(eBaccaratPlayState.SpreadCard);
        (coup.playerOpen[0], coup.playerOpen[1]) = (true, true);
        coup.Step(eBaccaratPlayState.OpenPlayer1_2);
        (coup.bankerOpen[0], coup.bankerOpen[1]) = (true, true);
        coup.Step(eBaccaratPlayState.OpenBanker1_2);
        coup.Step(eBaccaratPlayState.EndPlay);
        return coup;
    }

    /// <summary>A round of the room's mode, dealt from the shoe.</summary>
    public static BaccaratCoup Round(BaccaratShoe shoe, eBaccaratMode mode)
    {
        var coup = new BaccaratCoup(shoe);
        coup.Spread(coup.player, eBaccaratPlayState.SpreadPlayer1);
        coup.Spread(coup.banker, eBaccaratPlayState.SpreadBanker1);
        coup.Spread(coup.player, eBaccaratPlayState.SpreadPlayer2);
        coup.Spread(coup.banker, eBaccaratPlayState.SpreadBanker2);
        coup.Open(coup.playerOpen, 0, eBaccaratPlayState.OpenPlayer1);
        coup.Open(coup.bankerOpen, 0, eBaccaratPlayState.OpenBanker1);
        bool squeeze = mode is eBaccaratMode.Normal_Squeeze or eBaccaratMode.Super6_Squeeze;
        coup.Open(coup.playerOpen, 1, eBaccaratPlayState.OpenPlayer2, squeeze ? eBaccaratPlayState.Squeeze_OpenPlayer2 : null);
        coup.Open(coup.bankerOpen, 1, eBaccaratPlayState.OpenBanker2, squeeze ? eBaccaratPlayState.Squeeze_OpenBanker2 : null);

        int playerTotal = BaccaratDrawing.Total(coup.player), bankerTotal = BaccaratDrawing.Total(coup.banker);
        int? playerThird = null;
        if (BaccaratDrawing.PlayerDraws(playerTotal, bankerTotal))
        {
            coup.Spread(coup.player, eBaccaratPlayState.SpreadPlayer3);
            coup.Open(coup.playerOpen, 2, eBaccaratPlayState.OpenPlayer3, squeeze ? eBaccaratPlayState.Squeeze_OpenPlayer3 : null);
            playerThird = BaccaratDrawing.Point(coup.player[2]);
        }

        if (BaccaratDrawing.BankerDraws(playerTotal, bankerTotal, playerThird))
        {
            coup.Spread(coup.banker, eBaccaratPlayState.SpreadBanker3);
            coup.Open(coup.bankerOpen, 2, eBaccaratPlayState.OpenBanker3, squeeze ? eBaccaratPlayState.Squeeze_OpenBanker3 : null);
        }

        var end = coup.Step(eBaccaratPlayState.EndPlay);
        Settle(end, mode);
        return coup;
    }

    /// <summary>The flags and the result mask of a finished round.</summary>
    private static void Settle(CBaccaratPlay end, eBaccaratMode mode)
    {
        int p = end.m_iPlayerScore, b = end.m_iBankerScore;
        // A side's bonus: it won by more than three points, or with a natural.
        end.m_bPlayerBonus = p > b && (p - b > 3 || end.m_bPlayerNatural);
        end.m_bBankerBonus = b > p && (b - p > 3 || end.m_bBankerNatural);
        end.m_PlayerBonusTimes = end.m_bPlayerBonus ? BonusTimes(p - b, end.m_bPlayerNatural) : 0;
        end.m_BankerBonusTimes = end.m_bBankerBonus ? BonusTimes(b - p, end.m_bBankerNatural) : 0;

        var won = new List<eBaccaratBet> { p > b ? eBaccaratBet.Player : b > p ? eBaccaratBet.Banker : eBaccaratBet.Tie };
        if (end.m_bBankerPair) won.Add(eBaccaratBet.BankerPair);
        if (end.m_bPlayerPair) won.Add(eBaccaratBet.PlayerPair);
        if (b > p && b == 6 && ((int)mode & 0xfe) == 2) won.Add(eBaccaratBet.Banker6);
        if (end.m_bBankerBonus) won.Add(eBaccaratBet.BankerBonus);
        if (end.m_bPlayerBonus) won.Add(eBaccaratBet.PlayerBonus);
        end.m_Result = new CBaccaratRoundResult { m_iWinPoint = Math.Max(p, b), m_RoundResult = won.Aggregate(0, (mask, bet) => mask | (1 << (int)bet)) };
    }

    /// <summary>What a bonus pays: a natural win once, a win by 4 once, by 5 twice, 6 four, 7 six, 8 ten and 9 thirty times.</summary>
    private static int BonusTimes(int margin, bool natural) => margin switch
    {
        9 => 30,
        8 => 10,
        7 => 6,
        6 => 4,
        5 => 2,
        _ => natural || margin == 4 ? 1 : 0,
    };

    /// <summary>
    /// The next card face down on a side. When it lies at the gold card's place the gold card comes first with a step
    /// of its own, then the same step with the real card; the round is then the shoe's last.
    /// </summary>
    private void Spread(List<CCard> side, eBaccaratPlayState state)
    {
        if (shoe.GoldCardNext)
        {
            shoe.TakeGoldCard();
            LastRound = true;
            var gold = Step(state);
            Slots(gold, side)[side.Count] = new CBaccaratCard(new CCard()) { m_eCardStatus = eBaccaratCardState.eGoldCard };
        }

        side.Add(shoe.Deal());
        Step(state);
    }

    /// <summary>A card opened; in the squeeze modes its squeeze step comes first, the card still closed, for the room to give a squeezer or skip.</summary>
    private void Open(bool[] open, int slot, eBaccaratPlayState state, eBaccaratPlayState? squeeze = null)
    {
        if (squeeze is { } first)
        {
            Step(first);
        }

        open[slot] = true;
        Step(state);
    }

    private CBaccaratCard?[] Slots(CBaccaratPlay play, List<CCard> side) => side == player ? play.m_PlayerCards! : play.m_BankerCards!;

    private CBaccaratPlay Step(eBaccaratPlayState state)
    {
        var play = new CBaccaratPlay
        {
            m_ePlayState = state,
            m_PlayerCards = Shown(player, playerOpen),
            m_BankerCards = Shown(banker, bankerOpen),
            m_iPlayerScore = BaccaratDrawing.Total(player.Where((_, i) => playerOpen[i])),
            m_iBankerScore = BaccaratDrawing.Total(banker.Where((_, i) => bankerOpen[i])),
        };

        // A side's natural and pair are known once its second card is open, and the table shows them at that step.
        if (playerOpen[1])
        {
            (play.m_bPlayerNatural, play.m_bPlayerPair) = (BaccaratDrawing.Natural(BaccaratDrawing.Total(player.Take(2))), player[0].m_eRank == player[1].m_eRank);
        }

        if (bankerOpen[1])
        {
            (play.m_bBankerNatural, play.m_bBankerPair) = (BaccaratDrawing.Natural(BaccaratDrawing.Total(banker.Take(2))), banker[0].m_eRank == banker[1].m_eRank);
        }

        steps.Add(play);
        return play;
    }

    /// <summary>A side's slots, each card with its face and whether it lies open; the table lays a closed one face down and turns it at its open step.</summary>
    private static CBaccaratCard?[] Shown(List<CCard> side, bool[] open)
    {
        var slots = new CBaccaratCard?[CBaccaratPlay.CardSlotsPerSide];
        for (int i = 0; i < side.Count; i++)
        {
            slots[i] = new CBaccaratCard(side[i]) { m_eCardStatus = open[i] ? eBaccaratCardState.eOpen : eBaccaratCardState.eClose };
        }

        return slots;
    }
}
