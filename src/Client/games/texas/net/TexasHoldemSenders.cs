/*
 * Passes each widget action straight to a static packet sender, taking the Omaha or Texas one by
 * the caller's flag; the only state held here is the move-room flags.
 */
using Client.Services;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>The hold'em widgets' sends through the Texas and Omaha senders, and the move-room flags of one table scene.</summary>
public sealed class TexasHoldemSenders : IHoldemSenders
{
    /// <summary>
    /// Created once with this object and never replaced, so fresh flags need a new instance.
    /// </summary>
    public HoldemMoveRoomFlags MoveRoom { get; } = new();

    /// <summary>
    /// Needs no game flag, because the Omaha sender's leave forwards to this same Texas call.
    /// </summary>
    public void Send_LeaveRoom() => CTexasHoldemPacket_Send.Send_LeaveRoom();

    public void Send_Emoticon(bool omaha, int id)
    {
        if (omaha)
        {
            // Ends in the Texas emoticon sender too, so both branches send the same record.
            COmahaHoldemPacket_Send.Send_Emoticon(id);
        }
        else
        {
            CTexasHoldemPacket_Send.Send_Emoticon(id);
        }
    }

    public void PROTOCOL_C2TH_OPEN_HAND_NTF(int where) => CTexasHoldemPacket_Send.PROTOCOL_C2TH_OPEN_HAND_NTF(where);

    public void Send_Betting(bool omaha, eBetting betting, long money)
    {
        if (omaha)
        {
            // Drops the money, since the Omaha record carries only the action: a Raise with 300
            // goes out as Raise alone.
            COmahaHoldemPacket_Send.Send_Betting(betting);
        }
        else
        {
            CTexasHoldemPacket_Send.Send_Betting(betting, money);
        }
    }

    public void PROTOCOL_C2TH_TIMECARD_REQ() => CTexasHoldemPacket_Send.PROTOCOL_C2TH_TIMECARD_REQ();

    /// <summary>
    /// Texas only; an Omaha seat request names no seat and goes through Send_PlayJoin.
    /// </summary>
    public void PROTOCOL_C2TH_PLAY_JOIN_REQ(int seat) => CTexasHoldemPacket_Send.PROTOCOL_C2TH_PLAY_JOIN_REQ(seat);

    public void Send_UserKick(bool omaha, long seq)
    {
        if (omaha)
        {
            COmahaHoldemPacket_Send.Send_UserKick(seq);
        }
        else
        {
            CTexasHoldemPacket_Send.Send_UserKick(seq);
        }
    }

    public void Send_Play2Observer(bool omaha)
    {
        if (omaha)
        {
            COmahaHoldemPacket_Send.Send_Play2Observer();
        }
        else
        {
            CTexasHoldemPacket_Send.Send_Play2Observer();
        }
    }

    public void Send_PlayJoin(bool omaha)
    {
        if (omaha)
        {
            // Sends my user seq without a seat.
            COmahaHoldemPacket_Send.Send_PlayJoin();
        }
        else
        {
            CTexasHoldemPacket_Send.Send_PlayJoin();
        }
    }
}
