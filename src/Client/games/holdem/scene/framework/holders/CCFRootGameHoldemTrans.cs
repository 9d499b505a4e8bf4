using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The hold'em table's root: where the game behaviour, the environment, the dealer and each seat's player hang.</summary>
public sealed class CCFRootGameHoldemTrans : CCFGameRoot
{
    public Node? Default { get; set; }

    public Node? Env { get; set; }

    public Node? Dealer { get; set; }

    /// <summary>One node per screen seat of the largest layout; a seated player's object hangs under its seat's.</summary>
    public IReadOnlyList<Node> Players { get; set; } = [];
}
