namespace Client.Games.Stud;

/// <summary>Where one stud game's round differs from the other's; the round itself is the same code.</summary>
public sealed record StudRules
{
    /// <summary>The number of the result state (Seven Poker 20; Hi-Lo 22, whose 20 is the declaration).</summary>
    public required int ResultStep { get; init; }

    /// <summary>A watched game's face-down cards fly from the shoe at half size and grow, rather than lying there at once.</summary>
    public bool WatcherCardsFromShoe { get; init; }

    /// <summary>In the opening deal every seat's card k carries the player's own card k; otherwise other seats' cards carry none.</summary>
    public bool OpeningCardsCarryOwn { get; init; }

    /// <summary>Start bets of 0 stay in the game's list; otherwise they are taken out of it.</summary>
    public bool KeepsZeroStartBets { get; init; }

    /// <summary>When the boss folds and no other seat plays on, the mark stays where it was; otherwise it moves to the very next seat.</summary>
    public bool LoneFoldKeepsBoss { get; init; }

    /// <summary>What each betting button sends.</summary>
    public StudButtons Buttons { get; init; } = StudButtons.SevenPoker;

    /// <summary>Betting icons appear only while a betting state lasts.</summary>
    public bool IconsOnlyWhileBetting { get; init; }

    /// <summary>The start button stays hidden while one player sits alone at the table (Hi-Lo).</summary>
    public bool StartHiddenAlone { get; init; }

    /// <summary>
    /// A seat rebuilt from the card list gets its last card flown in from the shoe, seat k of the list 0.1 s × k
    /// later, and a row of three widens its third card; otherwise every card is laid at once.
    /// </summary>
    public bool RebuildFliesLastCard { get; init; }

    /// <summary>The scale of the own card area while another player sits there and the player watches; none leaves it alone.</summary>
    public float? WatchedOwnAreaScale { get; init; }

    /// <summary>The fourth card's throw for a late entrant walks the hand's start bets and takes rows of exactly four; otherwise every row of more than three.</summary>
    public bool ThrowWalksStartBets { get; init; }
}
