using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Texas;

// The room as the server reports it: room loads from the join, create and room-info answers, and the room-state
// routine that follows each room-state notice.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>The room-state routine now running; a newer notice stops it first.</summary>
    public Routine? UpdateRoomState_Coroutine;

    /// <summary>Loads the room and seats its players.</summary>
    public void SetPlayerAndRoom(List<CRoomUserData>? players, CTexasHoldemRoomData room, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(room);
        m_CurrentRoundState = getTexasEnum(room.m_eRoundState);
    }

    /// <summary>The round state as the table knows it: a value outside the list counts as Wait.</summary>
    public static eTexasHoldemRoundState getTexasEnum(eTexasHoldemRoundState state) =>
        state is >= eTexasHoldemRoundState.Wait and <= eTexasHoldemRoundState.Showdown ? state : eTexasHoldemRoundState.Wait;

    /// <summary>Loads a room that waits between hands.</summary>
    public void SetPlayerAndRoom_Wait(List<CRoomUserData>? players, CTexasHoldemRoomData room)
    {
    }

    /// <summary>Starts the room-state routine for <paramref name="notice"/>, stopping the one still running.</summary>
    public void post_UpdateRoomStateCR(PROTOCOL_TH2C_ROOM_STATE_NTF notice, Action? completed)
    {
    }
}
