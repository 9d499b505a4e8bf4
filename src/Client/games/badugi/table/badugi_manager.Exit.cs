using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;

namespace Client.Games.Badugi;

// The exit button: a watcher leaves at once, a seated player reserves leaving after the game or cancels it; and the
// table's final exit, to the lobby, to the title after a long pause, or into the scene again for a room change.
public sealed partial class badugi_manager
{
    public const string LobbyScene = "2.Lobby";
    public const float LeaveSceneDelaySeconds = 1f;

    public void Button_Exit()
    {
        if (bet_procced)
        {
            return;
        }

        bet_procced = true;
        if (MySeat is not { } me)
        {
            Packet_Send_Leave_Room_REQ();
            return;
        }

        // A day's loss at the limit leaves no choice: the leave stays reserved.
        me.User_Exit = MAX_MONEY.Count > 1 && m_OneDay_MaxLoseMoney <= -MAX_MONEY[1] || !me.User_Exit;
        Packet_Send_Leave_Room_REQ();
        Client.Framework.SoundManager.Instance?.PlaySound("se17_book_out");
        var exit = InfoUI_Manager.Current?.obj_INFO_Exit;
        exit?.FindChild("title_cancle")?.SetActive(me.User_Exit);
        exit?.FindChild("title")?.SetActive(!me.User_Exit);
    }

    /// <summary>A seat's exit mark, shown exactly while its player has reserved leaving; nothing for a watcher.</summary>
    public void ui_Exit(int seat)
    {
        if (seat < 0 || Me_Index == -1 || seat >= User.Length || seat >= User_UI.Length)
        {
            return;
        }

        User_UI[seat].Player_UI_Area?.FindChild("exit")?.SetActive(User[seat].User_Exit);
    }

    /// <summary>
    /// The final exit: for a room change the table scene is loaded again over the kept link; otherwise the leave is
    /// marked safe, the lobby (the title after a long pause) loaded a second later, and the link closed as forced so
    /// that no reconnect follows.
    /// </summary>
    public void Baduki_Game_EXIT()
    {
        Baduki_ALL_Clear();
        var link = Tcp_Manager.Instance;
        link?.Stop_KeepAlive();
        if (Util.Change_Room)
        {
            link?.m_drawingCompleted = false;
            NetWork_Reset();
            LoadingTipPage.Show(World);
            World.Scenes.Load(BadugiScene.BuildIndex(ProjectManager.Instance.Market_Platform));
            return;
        }

        if (link is not null)
        {
            link.m_Complete_Leave_Safe = true;
            link.m_CompleteLeave = true;
        }

        if (network_state == NETWORK_ERROR.PAUSED_SECONDS)
        {
            LoadScene_Title();
        }
        else
        {
            LoadScene_LOBY();
        }

        NetWork_Reset();
        World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        if (link is not null)
        {
            link.Stop_KeepAlive();
            link.CloseSocket(true);
            link.m_CompleteLeave = true;
        }
    }

    public void LoadScene_LOBY() => LeaveTableFor(LobbyScene);

    public void LoadScene_Title() => LeaveTableFor(TitleScene);

    // The load runs on the game link's manager, which outlives the table scene.
    private void LeaveTableFor(string scene)
    {
        room_Data.m_RoomId = string.Empty;
        room_Data.m_iRoomIdx = 0;
        LoadingTipPage.Show(World);
        Tcp_Manager.Instance?.StartRoutine(Utility.LoadAsyncScene(scene, LeaveSceneDelaySeconds), nameof(Utility.LoadAsyncScene));
    }
}
