using System.Globalization;
using Client.Framework;
using Client.Games.Stud;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Routines;

namespace Client.Games.HiLo;

// Watching a Hi-Lo room: the watcher's join buttons follow the free seats, the seat queue is asked after every
// second until a seat is granted, a granted seat is prepared, and a seated player may stand up to watch.
public sealed partial class HL_manager
{
    public const float WatchRefreshSeconds = 0.1f;
    public const float ReservePollSeconds = 1f;
    public const float SeatPreparedSeconds = 1f;
    public const string WaitForSeat = "빈자리가 생길 때까지 기다려 주시기 바랍니다.";
    public const string PreparingSeat = "자리에 착석하기 위해 준비중입니다.";

    /// <summary>A watcher asks for a seat, or withdraws the request; a seated player sends nothing.</summary>
    public void Sit_DownORCancel()
    {
        if (!IsSeated())
        {
            Packet_Send_PlayJoin();
        }
    }

    /// <summary>
    /// A seated player asks to watch after the hand (<paramref name="isSitUp"/>) or takes the request back. The only
    /// player seated is told why it cannot be; a room master is asked first, as the role is lost.
    /// </summary>
    public void Sit_UpORCancel(bool isSitUp)
    {
        if (!isSitUp)
        {
            Packet_Send_Observer();
            return;
        }

        if (!IsSeated())
        {
            return;
        }

        var screens = World.Client().Screens.Game;
        if (m_PlayerInfo_dict.Count <= 1)
        {
            screens.CreatePopupBox(Localize_manager.Localize(1318, "다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."), 1f);
            return;
        }

        if (m_PlayerInfo_dict[MySlot].m_bRoomMaster)
        {
            screens.CreateMessageBox(MessageBoxRequest.Small(
                2,
                Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(1317, "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?"),
                [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
                [null, Packet_Send_Observer]));
            return;
        }

        Packet_Send_Observer();
    }

    /// <summary>Which stand-up button the seated player sees: the cancel while a move to watching is reserved.</summary>
    public void Set_Sit_Up_UI(bool isSuc)
    {
        obj_btn_stand?.Node.SetActive(!isSuc);
        obj_btn_stand_cancel?.Node.SetActive(isSuc);
    }

    /// <summary>Starts the join-button refresher and the reservation poller afresh.</summary>
    public void RestartWatchRoutines()
    {
        m_WatchModeCoroutine?.Stop();
        m_WatchModeCoroutine = StartRoutine(WatchMode_Cur(), nameof(WatchMode_Cur));
        m_WatchModeSendCur?.Stop();
        m_WatchModeSendCur = StartRoutine(WatchMode_SendCur(), nameof(WatchMode_SendCur));
    }

    /// <summary>The watcher's join buttons, ten times a second: join while a seat is free, otherwise reserve or cancel the reservation.</summary>
    public IEnumerator<Wait> WatchMode_Cur()
    {
        while (true)
        {
            bool free = vacancySlot >= 1;
            obj_btn_join?.Node.SetActive(free);
            obj_btn_join_res?.Node.SetActive(!free && !isOBtoPlay);
            obj_btn_join_res_cancel?.Node.SetActive(!free && isOBtoPlay);
            yield return Wait.ForSeconds(WatchRefreshSeconds);
        }
    }

    /// <summary>Asks for the place in the seat queue every second, until the player is seated.</summary>
    public IEnumerator<Wait> WatchMode_SendCur()
    {
        while (true)
        {
            Packet_Send_INQUIRY_RESERVE();
            if (IsSeated())
            {
                yield break;
            }

            yield return Wait.ForSeconds(ReservePollSeconds);
        }
    }

    /// <summary>A seat was granted at once: a moment to prepare it, then the room and the cards read and the join completed.</summary>
    public IEnumerator<Wait> WatchMode_getCard()
    {
        World.Client().Screens.Game.CreatePopupBox(PreparingSeat, StudLimits.ToastSeconds);
        yield return Wait.ForSeconds(SeatPreparedSeconds);
        StartRoutine(Load_Room_Card_Info(), nameof(Load_Room_Card_Info));
        CCommonPokerPacket_Send.Send_JoinComplete();
    }

    /// <summary>The watcher count of a room-state notice, on the panel the player sees; a watcher counts at least himself.</summary>
    public void WatchPlayerUpdate(int playerCnt)
    {
        var panel = obj_sitUp;
        int count = playerCnt;
        if (IsSeated())
        {
            panel = obj_sitDown;
        }
        else if (count == 0)
        {
            count = 1;
        }

        StudSeats.SetText(panel?.FindChild("watching_p")?.GetChildAt(1), string.Format(CultureInfo.InvariantCulture, "{0}명 관전 중", count));
    }

    public static void Packet_Send_PlayJoin() => SendSeatRequest(new PROTOCOL_C2HL_PLAY_JOIN_REQ());

    public static void Packet_Send_Observer() => SendSeatRequest(new PROTOCOL_C2HL_PLAY2OBSERVER_REQ());

    public static void Packet_Send_INQUIRY_RESERVE() => SendSeatRequest(new PROTOCOL_C2HL_INQUIRY_RESERVE_REQ());

    private static void SendSeatRequest(PROTOCOL_C2HL_READY_REQ request)
    {
        request.m_UserSeq = Tcp_Manager.userData.m_UserSeq;
        Tcp_Manager.Instance?.SendDataToServer(request, false);
    }
}
