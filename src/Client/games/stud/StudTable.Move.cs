using Client.Framework;
using Client.Net.Game;
using Platform.Routines;

namespace Client.Games.Stud;

// The move button: asking for another room of the channel, and when the button may be offered. It is never
// offered in friend rooms, and gold rooms keep it as the table start left it.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    private const string ShowMoveCall = "ShowMoveButton";
    private const string AllowMoveCall = "AllowMoveAgain";

    private bool ResultShown => Step == Rules.ResultStep;

    /// <summary>Enables and shows the move button, or disables and hides it; nothing in gold and friend rooms, during a game or at the result.</summary>
    protected void SetMoveButton(bool isActive)
    {
        if (!m_is_Chip_Game || Is_FriendWar_Room() || m_GameStart || ResultShown || obj_bt_out is not { } button)
        {
            return;
        }

        SetButtonFaces(button, isActive);
        button.Node.SetActive(button.Node.FindChild("off")?.ActiveSelf != true);
    }

    /// <summary>Keeps the move button off until 2 s after the joined room is drawn.</summary>
    public virtual IEnumerator<Wait> Auto_bt_Move()
    {
        SetMoveButton(false);
        yield return Wait.Until(() => JoinedRoomDrawn);
        yield return Wait.ForSeconds(StudLimits.ButtonLockSeconds);
        SetMoveButton(true);
    }

    /// <summary>
    /// The move button pressed: outside a game the loading panel goes up and another room is asked for; during a
    /// game, or in a friend room, the button is only taken away.
    /// </summary>
    protected void RequestMove()
    {
        bool playing = m_GameStart;
        Active_Move_Room_Btn(false, false);
        if (Is_FriendWar_Room() || playing)
        {
            return;
        }

        World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        CCommonPokerPacket_Send.Send_MoveRoom();
        m_RoomJoinDraw = false;
    }

    /// <summary>
    /// Offers the move button half a second from now, or takes it away at once; taken away with
    /// <paramref name="isDelay"/> outside a friend room, it is offered again 3 s later when the table allows it then.
    /// The delays are timed calls, which a stop of the table's routines leaves running.
    /// </summary>
    public virtual void Active_Move_Room_Btn(bool isActive, bool isDelay)
    {
        if (isActive)
        {
            if (!Is_FriendWar_Room())
            {
                CallLater(ShowMoveCall, StudLimits.MoveShowSeconds, ShowMoveButton);
            }

            return;
        }

        SetButtonFaces(obj_bt_out, false);
        obj_bt_out?.Node.SetActive(false);
        if (!Is_FriendWar_Room() && isDelay)
        {
            CallLater(AllowMoveCall, StudLimits.MoveAllowAgainSeconds, AllowMoveAgain);
        }
    }

    /// <summary>Shows the move button, unless a result is on show at a table of more than one player.</summary>
    protected void ShowMoveButton()
    {
        if (ResultShown && m_PlayerInfo_dict.Count > 1)
        {
            return;
        }

        SetButtonFaces(obj_bt_out, true);
        obj_bt_out?.Node.SetActive(true);
    }

    /// <summary>Offers the move button again when no game runs and no result is on show.</summary>
    protected void AllowMoveAgain()
    {
        if (!m_GameStart && !ResultShown)
        {
            Active_Move_Room_Btn(true, false);
        }
    }
}
