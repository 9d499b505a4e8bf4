namespace Client.Games.Stud;

/// <summary>Where one stud game's round differs from the other's; the round itself is the same code.</summary>
public sealed record StudRules
{
    /// <summary>The number of the result state (Seven Poker 20; Hi-Lo 22, whose 20 is the declaration).</summary>
    public required int ResultStep { get; init; }

    /// <summary>A watched game's face-down cards fly from the shoe at half size and grow, rather than lying there at once.</summary>
    public bool WatcherCardsFromShoe { get; init; }

    /// <summary>The pot is piled once per winner, each pile named by its slot, so a split result can move each on its own.</summary>
    public bool PilePerWinner { get; init; }
}
