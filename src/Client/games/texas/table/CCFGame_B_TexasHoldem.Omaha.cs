using Common.Protocol;

namespace Client.Games.Texas;

// The game's own sends, and the Omaha records the table takes: each becomes its Texas twin and runs the same routine.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>The sender of the game being played, for the records the table sends on its own.</summary>
    public TableSends Sends => IsOmaha ? TableSends.Omaha : TableSends.Texas;

    /// <summary>An Omaha room state runs the room-state routine, which leaves out the steps an Omaha table has no part in.</summary>
    public void post_UpdateRoomStateCR(PROTOCOL_OH2C_ROOM_STATE_NTF notice, Action? completed) => post_UpdateRoomStateCR(OmahaRecords.RoomState(notice), completed);

    /// <summary>An Omaha result, presented as a Texas one with no refill and nothing kept in storage.</summary>
    public void GameResultProc(List<COmahaHoldemGameResult>? results, bool isInstant, bool isLevelup) =>
        GameResultProc(OmahaRecords.Results(results), 0, isInstant, isLevelup, 0);
}
