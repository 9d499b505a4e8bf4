namespace Client.Net;

// Why the player left the last table: the tables set these, the lobby shows and clears them when it starts again.
public sealed partial class NetworkManager
{
    public bool m_VoteKicked { get; set; }

    public bool isKickedGame { get; set; }

    public bool PlayerCountZero { get; set; }

    public bool isNotEnoughMoney { get; set; }

    /// <summary>The channel of the table entry in progress; every title visit starts with none.</summary>
    public uint CurrentChannel { get; set; }

    /// <summary>The data tables' files are in place.</summary>
    public bool m_isResourcesDown { get; set; }

    /// <summary>
    /// The web account's id: empty until an own-account login is accepted, emptied when the sign-in popup starts.
    /// The settings screen offers the password change only while it is known.
    /// </summary>
    public string ID { get; set; } = "";

    /// <summary>A loading panel the blackjack table hides; it comes with the manager's scene object, when that has one.</summary>
    public Platform.Core.Node? obj_Loading_panel_send_packet_lock { get; set; }
}
