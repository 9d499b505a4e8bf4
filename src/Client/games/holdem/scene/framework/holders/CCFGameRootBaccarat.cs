/*
 * Holds node references without logic; the single nodes stay null until assigned.
 */
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The nodes of a baccarat table's root.</summary>
public sealed class CCFGameRootBaccarat : CCFGameRoot
{
    public Node? Default { get; set; }

    public Node? Env { get; set; }

    public Node? Dealer { get; set; }

    public Node? BetButton { get; set; }

    /// <summary>
    /// Starts empty and has no setter, so fill this list in place.
    /// </summary>
    public List<Node> Players { get; } = [];

    public Node? UI3DInfoVS { get; set; }
}
