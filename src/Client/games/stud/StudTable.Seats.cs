/*
 * Applies a player's leave notice to the table. Draw_LeavePlayer maps the user to a seat, then
 * either has FreeSeat clear it or only switches the exit mark for a reserved or cancelled leave.
 * FreeSeat clears the seat's display, fold animation and cards first, and removes the player from
 * m_PlayerInfo_dict near the end, because the start button's state is worked out from the players
 * who remain. Derived tables join in through LeaveReserved and SeatFreeing.
 */
using Client.Framework;
using Common.Util;

namespace Client.Games.Stud;

// A player leaving a stud table: the seat freed with its cards and bets, or the leave reserved and taken back.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    private const string ExitSound = "se44_exit";

    /// <summary>A player leaves (the seat is freed), reserves leaving after the game, or takes the reservation back.</summary>
    public void Draw_LeavePlayer(long userSeq, eRoomLeaveState leaveState)
    {
        // A user with no seat here maps to -1, which must not reach the per-seat arrays below.
        int slot = Find_Mapping_PlayerInfo(userSeq);
        if (slot == -1)
        {
            return;
        }

        bool own = IsMyUserSeq(userSeq);
        switch (leaveState)
        {
            // These five states free the seat at once; a state named in no case changes nothing.
            case eRoomLeaveState.CompleteLeave or eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue or eRoomLeaveState.ForceLeaveUserNotControl
                or eRoomLeaveState.PlayerCountZero or eRoomLeaveState.Kicked:
                FreeSeat(slot, userSeq, own, leaveState);
                break;
            case eRoomLeaveState.ReserveLeave:
                StudSeats.ExitMark(SeatNodes, slot, true);
                if (own)
                {
                    Active_bt_close(true);
                }

                // Sounds for a reservation by any seated player, but not when one is taken back.
                SoundManager.Instance?.Simple_play_sound(ExitSound, SoundManager.Category.SFX, 1f, SoundManager.DefaultSeconds);
                LeaveReserved(true);
                break;
            case eRoomLeaveState.CancelLeave:
                StudSeats.ExitMark(SeatNodes, slot, false);
                if (own)
                {
                    Active_bt_close(false);
                }

                LeaveReserved(false);
                break;
        }
    }


    private void FreeSeat(int slot, long userSeq, bool own, eRoomLeaveState leaveState)
    {
        var nodes = SeatNodes;
        StudSeats.Free(nodes, slot);
        Remove_Betting_Last_Icon(slot);
        UpdateUI_PlayerBetMoney(slot, false, 0);
        SeatFreeing(slot);
        // Stopped before the card objects are destroyed below.
        m_DieAnimationCR[slot]?.Stop();
        m_DieAnimationCR[slot] = null;
        // The list is emptied as well as unlinked, so code still holding it sees no cards.
        if (m_Card_dict.Remove(slot, out var cards))
        {
            cards.Clear();
        }

        DestroyCardObjects(slot);

        // Only the own player's leave records a reason; CompleteLeave and ForceLeaveUserNotControl
        // set no flag.
        if (own && World.Client().Links.Network is { } network)
        {
            switch (leaveState)
            {
                case eRoomLeaveState.Kicked:
                    network.m_VoteKicked = true;
                    break;
                case eRoomLeaveState.PlayerCountZero:
                    network.PlayerCountZero = true;
                    break;
                case eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue:
                    network.m_isForceLeaveLoseChipExceedMaxValue = true;
                    break;
            }
        }

        // Comes after SeatFreeing, which can still look the player up, and before the start check,
        // which must not count the leaver.
        m_PlayerInfo_dict.Remove(slot);
        // FindIndex gives -1 when the player has no starting bet listed.
        int start = m_StartBettingData_list.FindIndex(entry => entry?.m_UserSeq == userSeq);
        if (start >= 0)
        {
            m_StartBettingData_list.RemoveAt(start);
        }

        m_Master_Active_Start = StudSeats.MasterStartAfterLeave(m_PlayerInfo_dict, own, World.Client().Links.LobbyLink?.m_b1vs1 ?? false);
        ui_Popup_Start(m_Master_Active_Start);
    }

    /// <summary>Destroys a seat's card objects, last first.</summary>
    protected void DestroyCardObjects(int slot)
    {
        var position = obj_player_obj_card_position[slot];
        // Going down keeps the remaining indexes valid if a child drops out at once: three cards
        // go 2, 1, 0. A missing position counts as 0 children, so the loop never runs.
        for (int i = (position?.ChildCount ?? 0) - 1; i >= 0; i--)
        {
            position!.GetChildAt(i)?.Destroy();
        }
    }

    /// <summary>A leave reserved (true) or taken back (false); nothing by default.</summary>
    protected virtual void LeaveReserved(bool reserved)
    {
    }

    /// <summary>A seat being freed, after its marks and bets; nothing by default.</summary>
    protected virtual void SeatFreeing(int slot)
    {
    }
}
