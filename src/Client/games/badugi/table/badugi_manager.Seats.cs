using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.Badugi;

// Seats from the server's player records, and the screen slot each is drawn in: the player's own always at the bottom.
public sealed partial class badugi_manager
{
    /// <summary>Fills the seat from the server's record; before a game starts everybody plays, during one only those who have bet.</summary>
    public void User_Data_Set(int index, CLowBadugiPlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (index < 0 || index >= User.Length)
        {
            return;
        }

        bool me = player.m_UserSeq == userData.m_UserSeq;
        if (me)
        {
            Me_Index = index;
        }

        bool inGame = RoundState <= eRoundState.Ready || player.m_BetMoney > 0;
        bool started = RoundState >= eRoundState.Start;
        var money = new CB_GameRoomManager
        {
            total_Betting_moeny = started ? player.m_BetMoney : 0,
            Side_money = started ? player.m_SideMoney : 0,
            Button_money = new long[7],
            Allin = false,
            Wait_Popup = true,
            User_Live_State = inGame && !player.m_bIsDie,
        };
        User[index].SetPlayUser(player.m_sNation ?? string.Empty, player.m_GameMoney, player.m_sNickname ?? string.Empty, player.m_iChair, inGame, money, me,
            player.m_UserSeq, player.m_bReserveLeave, player.m_bIsDealer, player.m_Costume, player.m_bRoomMaster, false);
    }

    /// <summary>
    /// The screen slot of a seat: counted round the table from the player's own seat, which is slot 0; a watcher keeps
    /// the slots of the panels already shown, and with none shown a seat is its own slot.
    /// </summary>
    public int SeatSlot(int index)
    {
        for (int seat = User.Length - 1; seat >= 0; seat--)
        {
            if (User[seat].Me)
            {
                return Modulo(index - seat);
            }
        }

        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat].turn_ID > 0 && seat < User_UI.Length && User_UI[seat].Player_UI_Area is not null)
            {
                int offset = Modulo(User[seat].turn_ID - 1 - User_UI[seat].obj_player_index);
                return Modulo(index - offset);
            }
        }

        return index;
    }

    // A true modulo: a seat before the player's own still lands in 0 to 4.
    private static int Modulo(int value) => ((value % SeatCount) + SeatCount) % SeatCount;

    /// <summary>The first seat of the user, or −1.</summary>
    public int return_Index(long userSeq)
    {
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat].User_Seq == userSeq)
            {
                return seat;
            }
        }

        return -1;
    }
}
