using Common.Util;

namespace Client.Services;

/// <summary>The lobby's create-room panels as the room list opens them, and the hold'em room being made.</summary>
public interface IRoomMakerPanels
{
    /// <summary>Chips or gold of the hold'em room being made.</summary>
    eGameSubType H_money_cat { get; set; }

    /// <summary>Seats of the hold'em room being made.</summary>
    int H_member { get; set; }

    void Post_Holdem();

    void Post_Bacarrat();

    void Post_Holdem_Badugi();

    void Post_BlackJack();

    /// <summary>Opens the gold or the chip low-badugi panel.</summary>
    void Post_Badugi(bool gold);

    /// <summary>Empties and refills the panel's lists after new account data; nothing while no panel exists.</summary>
    void Break_list_and_refresh() { }
}
