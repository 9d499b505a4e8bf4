/*
 * Carries node references for other code to read; any single node may be null until it is set.
 */
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The nodes of a craps table's root.</summary>
public sealed class CCFGameRootCraps : CCFGameRoot
{
    public Node? Default { get; set; }

    public Node? Env { get; set; }

    public Node? Dealer { get; set; }

    public Node? Dice { get; set; }

    public Node? BetButton { get; set; }

    /// <summary>
    /// Add nodes to this list; it cannot be replaced.
    /// </summary>
    public List<Node> Players { get; } = [];

    public Node? BetBoard { get; set; }
}
