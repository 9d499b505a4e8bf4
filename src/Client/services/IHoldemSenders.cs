namespace Client.Services;

/// <summary>
/// The records the hold'em table's widgets send through the Texas and Omaha senders of the game connection, and
/// the move-room flags the HUD shares with the Texas packet handlers. The Texas and Omaha game fills it; until
/// then every send is only logged.
/// </summary>
public interface IHoldemSenders
{
    /// <summary>The move-room state the HUD and the game's leave and login handlers read and write.</summary>
    HoldemMoveRoomFlags MoveRoom { get; }

    /// <summary>The leave-room request (2,5) with my user seq.</summary>
    void Send_LeaveRoom();

    /// <summary>An emoticon (3,2) with my user seq, through the Omaha sender when <paramref name="omaha"/>, else the Texas one.</summary>
    void Send_Emoticon(bool omaha, int id);

    /// <summary>Shows my hole cards after the hand (81,25): <paramref name="where"/> 0 left card, 1 right card, 2 both.</summary>
    void PROTOCOL_C2TH_OPEN_HAND_NTF(int where);

    /// <summary>My action at my turn: through the Omaha sender (no amount) when <paramref name="omaha"/>, else the Texas one with <paramref name="money"/>.</summary>
    void Send_Betting(bool omaha, Common.Util.eBetting betting, long money);

    /// <summary>The Texas time-card request for my turn.</summary>
    void PROTOCOL_C2TH_TIMECARD_REQ();

    /// <summary>The seat request of an observer (81,13) with my user seq and the 1-based seat.</summary>
    void PROTOCOL_C2TH_PLAY_JOIN_REQ(int seat);

    /// <summary>A seated player's request to watch instead (81,18 Texas, 83,19 Omaha when <paramref name="omaha"/>) with my user seq.</summary>
    void Send_Play2Observer(bool omaha);

    /// <summary>An observer's request for a seat or a place in its waiting line (81,13 Texas, 83,14 Omaha when <paramref name="omaha"/>) with my user seq and no seat.</summary>
    void Send_PlayJoin(bool omaha);
    /// <summary>Forces a player out of the room with a ticket (2,23): my user seq and <paramref name="seq"/>, through the Omaha sender when <paramref name="omaha"/>.</summary>
    void Send_UserKick(bool omaha, long seq);
}
