using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The nodes of a blackjack table's root; a plain component, not a <see cref="CCFGameRoot"/>.</summary>
public sealed class CCFGameRootBlackJack : Behaviour
{
    public Node? Default { get; set; }

    public Node? Env { get; set; }

    public Node? Dealer { get; set; }

    public List<Node> Players { get; } = [];

    /// <summary>The result node; nothing reads it.</summary>
    public Node? BLJResult { get; set; }
}
