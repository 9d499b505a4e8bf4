using Client.Framework;
using Client.Games.Texas;
using Client.Net.Game;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holba;

// Leaving: the exit request from the back key or the exit button, and the end of the table back to the lobby.
public sealed partial class GameManagerHolba
{
    /// <summary>Seconds between two accepted exit requests, and after an observer-panel press.</summary>
    public const float ExitRequestSeconds = 1f;

    public const float LobbyDelaySeconds = 0.5f;
    private const string LobbyOneScene = "2.Lobby_One";

    /// <summary>
    /// Asks to leave a drawn room, at most once a second, not within a second of an observer-panel press, nor while
    /// the exit button is off or the chair-change popup is open; a folded seat leaves at once.
    /// </summary>
    public void TryGameExit()
    {
        if (m_CurrentRoomID is null || !m_Join_Room_Draw_Check)
        {
            return;
        }

        float now = (float)World.Time.Time;
        if (now <= backkey_time + ExitRequestSeconds)
        {
            return;
        }

        if (uiManager is { } screen
            && (screen.gameObserve is { lastButtonPressTime: > 0f } panel && now <= panel.lastButtonPressTime + ExitRequestSeconds
                || !screen.IsExitButtonEnabled
                || screen.chairChangePopup is { ActiveSelf: true }))
        {
            return;
        }

        backkey_time = now;
        CTexasHoldemPacket_Send.Send_LeaveRoom();
        if (MyPlayer is { statusInfo.isDie: true })
        {
            GameExit();
        }
    }

    /// <summary>The table ends: every tween and routine stops, the scene's objects go, and the lobby loads half a second later.</summary>
    public void GameEnd()
    {
        LoadSceneManager.instance?.saveLobbySceneType = LoadSceneManager.Save_Lobby_Scene_Type.Holba;
        World.Tweens().KillAll();
        GameRemove();
        Tcp_Manager.Instance?.StartRoutine(Utility.LoadAsyncScene(LobbyOneScene, LobbyDelaySeconds), nameof(Utility.LoadAsyncScene));
        gameSystem?.GameUISpaceCamera = null;
        RollBackCameraRoot();
    }

    public void GameRemove()
    {
        StopAllRoutines();
        ClearRoutineHandles();
        uiManager?.Remove();
        tableObj?.Remove();
        bettingHoldemCtrl.Remove();
        dealer?.Remove();
        userDatas.Clear();
    }

    private void ClearRoutineHandles()
    {
        CRStartBettingTimer = DealerCard_Handle = PlayerCards_Handle = PlayerCards_HandleReal = null;
        ShowDownProc_Handle = GameResult_Handle = PlayTimerSound_Handle = WaitForChangeRoom_Handle = null;
        WaitForReady_Handle = JoinCheckPlayer_Handle = EndCardOpen_Handle = CheckRemoveLoading_Handle = null;
        SetMadeInfoSync_Handle = IE_login_checker = CreateRoom_Handle = null;
    }
}
