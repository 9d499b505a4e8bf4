/*
 * Stores node references and does nothing with them itself, so readers must allow for single nodes
 * still being null.
 */
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The nodes of a roulette table's root.</summary>
public sealed class CCFGameRootRoulette : CCFGameRoot
{
    public Node? Default { get; set; }

    public Node? Env { get; set; }

    public Node? Dealer { get; set; }

    public Node? Bead { get; set; }

    public Node? WinStamp { get; set; }

    public Node? BetButton { get; set; }

    /// <summary>
    /// Empty rather than null before nodes are added.
    /// </summary>
    public List<Node> Players { get; } = [];

    public Node? UI3DRLScore { get; set; }
}
