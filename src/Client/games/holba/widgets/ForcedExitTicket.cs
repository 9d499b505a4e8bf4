using Client.Framework;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Services;

namespace Client.Games.Holba;

/// <summary>
/// The room master's forced exit from a player's card: the box that asks to spend a ticket, and the kick request
/// it sends. Neither is possible while I watch, and my own seat is never asked about.
/// </summary>
public static class ForcedExitTicket
{
    public const string BoxName = "Popup_ForceOutItem";

    /// <summary>Opens the box asking to spend a ticket on <paramref name="userSeq"/>; its confirm runs <paramref name="confirm"/>.</summary>
    public static void Ask(long userSeq, Action confirm)
    {
        if (GameManagerHolba.Instance is not { } table || table.isObserveMode || userSeq == Tcp_Manager.userData.m_UserSeq)
        {
            return;
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            2,
            Localize_manager.Localize(1760, "강제퇴장권 사용"),
            Localize_manager.Localize(1844, "강제퇴장권을 사용하시겠습니까?"),
            [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
            [null, confirm],
            BoxName));
    }

    /// <summary>
    /// With a ticket the kick is asked for and true returned; without one a box says so and nothing is sent. The
    /// tickets counted are those the game server's login named, the ones it will spend.
    /// </summary>
    public static bool Use(long userSeq)
    {
        if (GameManagerHolba.Instance is not { } table || table.isObserveMode)
        {
            return false;
        }

        if (Tcp_Manager.userData.m_iForceoutItemCnt > 0)
        {
            table.kickUserSeq = userSeq;
            CTexasHoldemPacket_Send.Send_UserKick(userSeq);
            return true;
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            1,
            Localize_manager.Localize(1760, "강제퇴장권 사용"),
            Localize_manager.Localize(1836, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.") + "\n\n수량을 확인해 주세요.",
            [],
            []));
        return false;
    }
}
