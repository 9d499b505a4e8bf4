using Common.Protocol;
using Client.Framework;
using Platform.Routines;

namespace Client.Games.Badugi;

// The room notice: who sits at the table now, and the newcomers among them seated.
public sealed partial class badugi_manager
{
    /// <summary>
    /// Takes in a room notice once the room is loaded: the room's players become the notice's, each newcomer is
    /// seated at his chair and his panel built and filled. A newcomer whose chair lies outside the table's five seats
    /// takes no seat and is logged; the rest of the notice applies.
    /// </summary>
    public IEnumerator<Wait> Draw_USER_IN_BROADCAST(PROTOCOL_G2C_ROOM_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        yield return Wait.Until(() => m_Complete_JoinRoom_Raw);
        if (notice.m_RoomData is not CLowBadugiRoomData room)
        {
            yield break;
        }

        room_Data.m_iMaxMember = room.m_iMaxMember;
        var players = notice.m_ChangePlayer ?? [];
        var newcomers = players.Where(entry => entry.m_PlayerInfo is { } info && !m_PlayerInfoList.Any(known => known.m_PlayerInfo?.m_UserSeq == info.m_UserSeq)).ToList();
        m_PlayerInfoList = [.. players];
        room_Data.m_iMemberCount = m_PlayerInfoList.Count;
        if (m_PlayerInfoList.Count > 1)
        {
            m_Master_Active_Start = true;
            ui_Popup_Start(true);
        }

        var seated = new List<int>();
        foreach (var entry in newcomers)
        {
            if (entry.m_PlayerInfo is not CLowBadugiPlayerInfo player)
            {
                continue;
            }

            if (player.m_iChair < 1 || player.m_iChair > SeatCount)
            {
                Debug.Write(LogSeverity.Warning, $"badugi: room notice seats user {player.m_UserSeq} at chair {player.m_iChair}, outside 1 to {SeatCount}; no seat taken");
                continue;
            }

            int seat = player.m_iChair - 1;
            if (User_UI[seat].Player_UI_Area is { } stale)
            {
                stale.Destroy();
                User_UI[seat].Player_UI_Area = null;
            }

            seated.Add(seat);
            User_Data_Set(seat, player);
        }

        room_Data.m_iTotalPlayerCount = room.m_iTotalPlayerCount;
        InfoUI_Manager.Current?.RoomInfo_Data();
        ui_Watcing_Popup();
        foreach (int seat in seated.Where(seat => User[seat] is { turn_ID: > 0, User_Seq: > 0 }))
        {
            ui_init_User(seat);
        }

        if (Client.Net.Game.Tcp_Manager.Instance is { } connection)
        {
            connection.m_drawingCompleted = true;
        }

        foreach (var entry in newcomers.Where(entry => entry.m_PlayerInfo is CLowBadugiPlayerInfo { m_iChair: >= 1 and <= SeatCount }))
        {
            Set_PlayerInfo(entry);
        }
    }
}
