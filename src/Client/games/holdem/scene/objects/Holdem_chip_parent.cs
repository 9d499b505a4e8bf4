using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The anchors of the HUD's pot-chip target.</summary>
public sealed class Holdem_chip_parent : Behaviour
{
    public List<Node> chip_parnet_pos = [];
}
