using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The hold'em table's root: where the game behaviour, the environment and the dealer hang.</summary>
public sealed class CCFRootGameHoldemTrans : CCFGameRoot
{
    public Node? Default { get; set; }

    public Node? Env { get; set; }

    public Node? Dealer { get; set; }
}
