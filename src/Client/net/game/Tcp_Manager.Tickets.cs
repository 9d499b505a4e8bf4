using Client.Framework;
using Common.Protocol;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The gold tournament tickets of the storage box's last item list, latest expiry first.</summary>
    public static List<CItemInfo> gold_tickets
    {
        get => ClientContext.Current.GameSession.GoldTickets;
        set => ClientContext.Current.GameSession.GoldTickets = value;
    }

    /// <summary>The other tournament tickets of the storage box's last item list, in list order.</summary>
    public static List<CItemInfo> chip_tickets
    {
        get => ClientContext.Current.GameSession.ChipTickets;
        set => ClientContext.Current.GameSession.ChipTickets = value;
    }
}
