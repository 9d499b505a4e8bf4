using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Badugi;

// The app sent to the background (the window minimised) and back. The table is cleared on going away; a short stay,
// or any stay while a change between watching and playing is pending, is bridged by loading the room again, and a
// long one costs the game link, as the server has long played the seat's turns out.
public sealed partial class badugi_manager
{
    /// <summary>A return within this many whole Unix seconds of the device clock resumes at the table.</summary>
    public const int PauseResumeSeconds = 10;

    public const string LinkLostBoxName = LinkLostBox.Name;
    public const string TitleScene = LinkLostBox.TitleScene;
    public const float PausedScreenLockSeconds = 0.02f;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            GoToBackground();
        }
        else
        {
            ComeBack();
        }
    }

    private void GoToBackground()
    {
        m_PuasedNowTime = Util.GetNowTime();
        Baduki_ALL_Clear();
        ui_All_Clear();
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat].User_Seq >= 1)
            {
                PlayerOut(seat, false, true, string.Empty);
            }
        }
    }

    private void ComeBack()
    {
        m_Me_Join = true;
        m_isReSet = true;
        m_Complete_JoinRoom_Raw = false;
        if (m_PuasedNowTime + PauseResumeSeconds >= Util.GetNowTime() || m_Observer_Play_Res != -1)
        {
            Me_Index = -1;
            Baduki_Paused();
            return;
        }

        GiveUpLink();
    }

    /// <summary>
    /// The short-pause resume: the screen locked, the first betting request that came meanwhile kept for the room's
    /// answer to give the turn back, every queue of the link emptied and the room loaded again.
    /// </summary>
    public void Baduki_Paused()
    {
        StartScreenLock(true, PausedScreenLockSeconds);
        if (Tcp_Manager.Instance is { } link)
        {
            // One locked take: the receive thread may add records while the table looks through them.
            var received = link.TakeReceivedRecords();
            if (received.OfType<PROTOCOL_LB2C_BETTING_REQ>().FirstOrDefault() is { } betting)
            {
                Betting_syn_packet = betting;
            }

            link.m_drawingCompleted = false;
            link.ClearSendQueue();
        }

        StartRoutine(RoomData_Load(), nameof(RoomData_Load));
    }

    private void GiveUpLink()
    {
        network_state = NETWORK_ERROR.PAUSED_SECONDS;
        var link = Tcp_Manager.Instance;
        link?.m_PacketError = true;
        StopAllRoutines();
        World.Tweens().KillAll();
        if (link is not null)
        {
            _ = link.TakeReceivedRecords();
            link.ClearSendQueue();
            link.Stop_KeepAlive();
            link.CloseSocket(false);
        }

        LinkLostBox.Show();
    }
}
