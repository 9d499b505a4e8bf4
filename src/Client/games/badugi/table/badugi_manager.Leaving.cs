/*
 * Leaving turns one seat and one leave state into flags, an exit mark and, where the player really
 * goes, a PlayerOut call. Reserving and cancelling only flip User_Exit and the mark, so they can
 * alternate freely before a completion arrives. The forced states, the kick and the zero player
 * count set their network or room flags first and then go through PutOut, so those flags already
 * stand when PlayerOut runs. A completed leave has its own path, because the boss mark may have to
 * move on first.
 */
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Badugi;

// A seat's player reserving, cancelling or completing his leave, or put out of the room, as the leave notice says.
public sealed partial class badugi_manager
{
    public const string ReserveLeaveSound = "se44_exit";
    public const string ExitMark = "exit";

    /// <summary>Applies one leave state to a seat: the exit mark, the seat cleared, the lobby's flags for the player's own.</summary>
    public void Leaving(int seat, eRoomLeaveState state)
    {
        // A seat outside User is ignored, which lets the helpers below index User without checking
        // again.
        if (seat < 0 || seat >= User.Length)
        {
            return;
        }

        var user = User[seat];
        bool mine = user.Me;
        var network = World.Client().Links.Network;
        switch (state)
        {
            case eRoomLeaveState.ReserveLeave:
                SoundManager.Instance?.PlaySound(ReserveLeaveSound);
                user.User_Exit = true;
                ShowExitMark(seat, true);
                break;
            case eRoomLeaveState.CancelLeave:
                user.User_Exit = false;
                ShowExitMark(seat, false);
                break;
            case eRoomLeaveState.CompleteLeave:
                // The boss is passed on before PlayerOut, while the seats are still as they were.
                // The friend popup opens only when the leaving boss is the local user.
                if (user.Boss)
                {
                    PassBossOn(seat);
                    if (unchecked((ulong)user.User_Seq) == NetworkManager.userInfo.userSeq)
                    {
                        ui_Friend_popup(room_Data.m_RoomId ?? string.Empty, true);
                    }
                }

                if (!mine)
                {
                    ShowExitMark(seat, true);
                    user.User_Exit = true;
                    PlayerOut(seat, false, false, user.User_Name);
                }
                else if (user.User_Exit)
                {
                    // The player's own seat is taken out only if User_Exit was already set, as
                    // ReserveLeave does; without it the completion leaves his seat in place.
                    PlayerOut(seat, false, false, user.User_Name);
                }

                break;
            case eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue:
                if (mine)
                {
                    network?.m_isForceLeaveLoseChipExceedMaxValue = true;
                }

                PutOut(seat, showMark: !mine);
                break;
            case eRoomLeaveState.ForceLeaveUserNotControl:
                if (mine)
                {
                    m_Complete_JoinRoom_Raw = true;
                    Utility.Exception_InGameError(eResult_Game.ERR_UNDEFINE);
                    Util.Change_Room = false;
                }

                PutOut(seat, showMark: !mine);
                break;
            case eRoomLeaveState.PlayerCountZero:
                // Set whichever seat the notice names, unlike the flags of the neighbouring cases,
                // which need the player's own seat.
                network?.PlayerCountZero = true;
                PutOut(seat, showMark: false);
                break;
            case eRoomLeaveState.Kicked:
                if (mine)
                {
                    network?.m_VoteKicked = true;
                }

                PutOut(seat, showMark: !mine);
                break;
        }
    }

    private void PutOut(int seat, bool showMark)
    {
        if (showMark)
        {
            ShowExitMark(seat, true);
        }

        // User_Exit is set before PlayerOut, so the seat already reads as leaving while it is
        // being taken out.
        User[seat].User_Exit = true;
        PlayerOut(seat, false, false, User[seat].User_Name);
    }

    private void ShowExitMark(int seat, bool shown)
    {
        // User_UI may be shorter than User, so a seat valid for Leaving can still have no mark to
        // show; a missing area or mark node is skipped too.
        if (seat < User_UI.Length)
        {
            User_UI[seat].Player_UI_Area?.FindChild(ExitMark)?.SetActive(shown);
        }
    }

    /// <summary>The boss mark goes to the next seat round the table that plays this game and is still in it.</summary>
    private void PassBossOn(int leaving)
    {
        // The smaller count keeps each index inside User; at 0 or 1 seats the loop never runs, so
        // there is no division by zero.
        int seats = Math.Min(m_Max_User, User.Length);
        for (int step = 1; step < seats; step++)
        {
            // With 5 seats and seat 3 leaving, the steps visit 4, 0, 1 and 2; starting at step 1
            // and stopping before seats keeps the leaver from being chosen.
            int seat = (leaving + step) % seats;
            // The first seat meeting all the conditions takes the mark and ends the search; if
            // none does, nobody is made boss and no icon is moved.
            if (User[seat] is { Room_User_Data.User_Live_State: true, InGame: true, turn_ID: > 0 } next)
            {
                next.Boss = true;
                ui_Boss_Icon(seat);
                return;
            }
        }
    }
}
