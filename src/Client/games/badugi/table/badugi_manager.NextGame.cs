using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.Badugi;

// After a game's result: the table cleared, the players who reserved leaving taken out, everybody else seated for
// the next game, and the server told the result was shown.
public sealed partial class badugi_manager
{
    public const float ReseatSeconds = 0.2f;

    /// <summary>
    /// The after-result routine: amounts and table cleared, then (0.2 s later, a frame when joining during a result)
    /// every seat taken out or seated again; a seated player in the game then sees the start or waiting popup and
    /// answers the result and readies, unless his own reserved leave took him out first.
    /// </summary>
    public IEnumerator<Wait> Result_Data_Road()
    {
        World.Tweens().KillAll();
        foreach (var money in User.Select(seat => seat.Room_User_Data).OfType<CB_GameRoomManager>())
        {
            Array.Clear(money.Button_money);
        }

        m_Winner_money = 0;
        ui_All_Clear();
        yield return m_Result_JoinCheck ? Wait.NextFrame : Wait.ForSeconds(ReseatSeconds);
        for (int seat = 0; seat < User.Length; seat++)
        {
            var user = User[seat];
            if (user.User_Exit && user.User_Seq == userData.m_UserSeq)
            {
                network_state = NETWORK_ERROR.NONE;
                PlayerOut(seat, false, false, string.Empty);
                yield break;
            }

            if (user.turn_ID <= 0)
            {
                continue;
            }

            if (user.User_Exit)
            {
                PlayerOut(seat, false, false, string.Empty);
                continue;
            }

            ui_init_User(seat);
            user.InGame = true;
            user.Room_User_Data?.User_Live_State = true;
        }

        if (MySeat is { InGame: true } me)
        {
            ui_Popup(true, me.RoomMaster && m_Master_Active_Start ? "start" : "wait");
            if (RoundState == eRoundState.Result)
            {
                Packet_Send_COMPLETE_RESULT_REQ();
                Packet_Send_GameReady();
            }

            m_Winner_money = 0;
        }

        m_Result_JoinCheck = false;
    }

    /// <summary>Tells the server the result was shown.</summary>
    public void Packet_Send_COMPLETE_RESULT_REQ()
    {
        if (Tcp_Manager.Instance is not { } connection)
        {
            return;
        }

        connection.SendDataToServer(new PROTOCOL_C2LB_RESULT_RESP { m_UserSeq = userData.m_UserSeq }, false);
        connection.m_drawingCompleted = true;
    }
}
