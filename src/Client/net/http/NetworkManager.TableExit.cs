namespace Client.Net;

// Why the player left the last table: the tables set these, the lobby shows and clears them when it starts again.
public sealed partial class NetworkManager
{
    public bool m_VoteKicked { get; set; }

    public bool isKickedGame { get; set; }

    public bool PlayerCountZero { get; set; }

    public bool isNotEnoughMoney { get; set; }
}
