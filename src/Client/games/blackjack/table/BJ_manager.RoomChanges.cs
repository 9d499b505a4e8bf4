using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Blackjack;

// Leaving and watching while a round is under way, and moving to another room or making a new one from the table.
public sealed partial class BJ_manager
{
    /// <summary>The pause before a reserved or cancelled leave is shown.</summary>
    public const float LeaveNoticeDelay = 0.2f;

    /// <summary>The server has accepted a leave at the end of the round.</summary>
    public bool isReserve_Leave;

    /// <summary>The stand-up-then-create routine while it runs.</summary>
    public Routine? co_standup;

    private bool Seated => inGameObjs.UserInfoUIs.Any(panel => panel.IsMe);

    private bool MainBetInPlay => inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe)?.lBetMoney > 0;

    /// <summary>
    /// The leave answer: with a bet in play the reservation (or its cancellation) is shown with its toast, the menu's
    /// label and the seat's mark; without one the player stands up and asks to leave again as a watcher.
    /// </summary>
    public IEnumerator<Wait> Leave_Reserve(bool isReserve)
    {
        isReserve_Leave = isReserve;
        if (!Seated)
        {
            yield break;
        }

        if (MyRoomData.RoundState > eBlackjackRoundState.Betting && MainBetInPlay)
        {
            yield return Wait.ForSeconds(LeaveNoticeDelay);
            var menu = OptionInfo.Instance;
            if (isReserve)
            {
                ShowSmallToast(Localize_manager.Localize(1220, "나가기 예약\n되었습니다."));
                SetLeaveLabel(menu, Localize_manager.Localize(1221, "나가기\r\n예약"));
                co_observe?.Stop();
                co_observe = null;
            }
            else
            {
                ShowSmallToast(Localize_manager.Localize(1222, "나가기 예약을\n취소 하였습니다."));
                SetLeaveLabel(menu, Localize_manager.Localize(390, "나가기"));
            }

            inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe && !panel.IsClone)?.ExitReserve?.Node.SetActive(isReserve);
            yield break;
        }

        Send_Obserbe_Play();
        yield return Wait.Until(() => !Seated);
        yield return Wait.NextFrame;
        Send_LeaveRoom();
    }

    /// <summary>A watch refused while the round runs: reserves it for the round's end, or cancels the reservation running.</summary>
    public void Reserve_Observe()
    {
        if (co_observe is not null)
        {
            co_observe.Stop();
            co_observe = null;
            ShowSmallToast(Localize_manager.Localize(1197, "관전 예약이\n취소 되었습니다."));
            return;
        }

        co_observe = StartRoutine(Observe_Reservation(), nameof(Observe_Reservation));
    }

    /// <summary>Waits for the round to be over (wait, ready or betting) and asks to watch then, unless a leave is reserved by that time.</summary>
    public IEnumerator<Wait> Observe_Reservation()
    {
        ShowSmallToast(Localize_manager.Localize(2179, "관전 예약\n되었습니다."));
        if (isReserve_Leave)
        {
            Send_LeaveRoom();
        }

        yield return Wait.NextFrame;
        yield return Wait.Until(() => MyRoomData.RoundState <= eBlackjackRoundState.Betting);
        if (!isReserve_Leave)
        {
            Send_Obserbe_Play();
        }

        co_observe = null;
    }

    /// <summary>The menu's move: a watcher moves at once; a seated player stands up and gets a new room, unless his bet is in play after betting.</summary>
    public void TryMoveRoom()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.roomID = string.Empty;
        }

        if (!Seated)
        {
            Send_MoveRoom();
            return;
        }

        if (MyRoomData.RoundState is not (eBlackjackRoundState.Wait or eBlackjackRoundState.Betting) && MainBetInPlay)
        {
            ShowSmallToast(Localize_manager.Localize(1218, "게임중 방을\n이동할 수 없습니다."));
            return;
        }

        StandUpThenCreate();
    }

    /// <summary>The menu's new room: a watcher asks at once; a seated player stands up first, unless his bet is placed outside the waiting state.</summary>
    public void TryCreateRoom()
    {
        isIngameCreate = true;
        if (!Seated)
        {
            Send_CreateRoom();
            return;
        }

        if (MyRoomData.RoundState != eBlackjackRoundState.Wait && MainBetInPlay)
        {
            ShowSmallToast(Localize_manager.Localize(1219, "게임중 방을\n만들 수 없습니다."));
            return;
        }

        StandUpThenCreate();
    }

    /// <summary>Stands up, waits until the watch answer has emptied the player's seats, then asks for a new room.</summary>
    public IEnumerator<Wait> c_Try_MoveOrCreateRoom()
    {
        Send_Obserbe_Play();
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !Seated);
        yield return Wait.NextFrame;
        Send_CreateRoom();
        co_standup = null;
    }

    /// <summary>A reserved withdrawal paid at the round's end: kept until the clean-up applies it.</summary>
    public void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice) => list_reservewithdraw.Add(notice);

    private void StandUpThenCreate()
    {
        co_standup?.Stop();
        co_standup = StartRoutine(c_Try_MoveOrCreateRoom(), nameof(c_Try_MoveOrCreateRoom));
    }

    private static void SetLeaveLabel(OptionInfo? menu, string text)
    {
        if (menu?.EXIT_text is { } label)
        {
            label.Text = text;
        }
    }
}
