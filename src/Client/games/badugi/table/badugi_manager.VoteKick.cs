using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Net.Game;
using Common.Protocol;
using Platform.UI.Controls;

namespace Client.Games.Badugi;

// The room master forces a player out with a ticket from his storage box: each other seat's info popup offers the
// button while he holds one, and the server's answer marks the seat as asked.
public sealed partial class badugi_manager
{
    /// <summary>The name of the forced exit's boxes, the one without a ticket and the confirmation.</summary>
    public const string VoteKickBoxName = "badugi_votekick";

    /// <summary>The user sequence number of the player last asked to leave.</summary>
    public long m_Votekick_PlayerIndex;

    /// <summary>Shows the forced-exit buttons of the other seats' popups to the room master, hides them from everyone else.</summary>
    public void ui_Set_voteKick(int seat)
    {
        if (Me_Index < 0 || seat == Me_Index)
        {
            if (Me_Index == -1)
            {
                foreach (int other in SeatsWithPlayers())
                {
                    User_UI[other].Info_Popup?.FindChild("user_out")?.SetActive(false);
                }
            }

            return;
        }

        bool master = Me_Index < User.Length && User[Me_Index].RoomMaster;
        LearnTickets();
        var lobby = ClientContext.Current.Links.LobbyLink;
        foreach (int other in SeatsWithPlayers().Where(other => other != Me_Index))
        {
            var popup = User_UI[other].Info_Popup;
            var kick = popup?.FindChild("user_out");
            if (!master)
            {
                kick?.SetActive(false);
                continue;
            }

            if (lobby is not null)
            {
                kick?.SetActive(lobby.m_iForceoutItemCnt > 0);
            }

            var button = kick?.FindChild("btn_out");
            button?.SetActive(true);
            kick?.FindChild("out_off")?.SetActive(false);
            User_UI[other].VokeButton = button;
            int target = other;
            button?.GetBehaviour<Button>()?.OnClick.Set(() => VoteKickPressed(target));
        }
    }

    /// <summary>Without a ticket the master is told so and nothing is sent; with one he confirms first.</summary>
    public void VoteKickPressed(int seat)
    {
        LearnTickets();
        int tickets = ClientContext.Current.Links.LobbyLink?.m_iForceoutItemCnt ?? 0;
        var screens = ClientContext.Current.Screens.Game;
        string title = Localize_manager.Localize(1760, "강제퇴장권 사용");
        if (tickets < 1)
        {
            if (seat >= 0 && seat < User_UI.Length)
            {
                User_UI[seat].Info_Popup?.FindChild("user_out")?.SetActive(false);
            }

            screens.CreateMessageBox(MessageBoxRequest.Small(1, title, Localize_manager.Localize(1762, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다."),
                [Localize_manager.Localize(333, "확인")], [null], VoteKickBoxName));
            return;
        }

        screens.CreateMessageBox(MessageBoxRequest.Small(2, title, Localize_manager.Localize(1761, "강제 퇴장권을 사용하시겠습니까?"),
            [Localize_manager.Localize(596, "취소"), Localize_manager.Localize(333, "확인")], [null, () => Packet_Send_VOTE_REQ(seat)], VoteKickBoxName));
    }

    /// <summary>Asks the server to force the seat's player out.</summary>
    public void Packet_Send_VOTE_REQ(int seat)
    {
        if (seat < 0 || seat >= User.Length)
        {
            return;
        }

        m_Votekick_PlayerIndex = User[seat].User_Seq;
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_KickPlayer = m_Votekick_PlayerIndex }, false);
    }

    /// <summary>The seat of the player the server agreed to force out shows him as asked; a player who has gone since changes nothing.</summary>
    public void MarkKicked(long userSeq)
    {
        for (int seat = 0; seat < User.Length && seat < User_UI.Length; seat++)
        {
            if (userSeq != 0 && User[seat].User_Seq == userSeq)
            {
                var kick = User_UI[seat].Info_Popup?.FindChild("user_out");
                kick?.FindChild("btn_out")?.SetActive(false);
                kick?.FindChild("out_off")?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>
    /// The lobby learns the player's tickets only from his storage box; until it has, the count the game server's
    /// login gave stands for it, so a master who never opened the box still finds the tickets he holds.
    /// </summary>
    private static void LearnTickets()
    {
        if (LobbyTcpManager.Instance is { m_UserItemCnt: null } lobby && Tcp_Manager.userData.m_iForceoutItemCnt > 0)
        {
            lobby.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = Tcp_Manager.userData.m_iForceoutItemCnt };
        }
    }

    private IEnumerable<int> SeatsWithPlayers() =>
        Enumerable.Range(0, Math.Min(User.Length, User_UI.Length)).Where(seat => User[seat].Room_User_Data is not null);
}
