using Platform.Core;

namespace Client.Rooms;

/// <summary>Stand-in of the hold'em tournament lobby: its chip and gold tournament rows and the list objects that hold them, sit-and-go's among them.</summary>
public sealed class Lobby_holdem_tournament : Behaviour
{
    public List<holdem_tournament_channel> chip_channels = [];
    public List<holdem_tournament_channel> gold_channels = [];
    public Node? chip_middle;
    public Node? gold_middle;
    public Node? sit_chip_middle;
    public Node? sit_gold_middle;
}
