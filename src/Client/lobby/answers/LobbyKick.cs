/*
 * Carries out a forced disconnect announced by the lobby server. Apply records the reason on
 * NetworkManager, turns automatic login off and then builds the box for that reason, if it has
 * one. The box's button runs LeaveForTitle, which closes the slot lobby before leaving, so the
 * player stays on the current screen until it is pressed.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// A kick from the lobby server: automatic login goes off, and a box tells the reason; its only button leaves for
/// the title. A duplicate login while a slot page is open leaves through the slot page's own exit instead.
/// </summary>
internal static class LobbyKick
{
    public static void Apply(PROTOCOL_L2C_KICK_NTF.eKick kick)
    {
        // Recorded before any box appears, and also for reasons that have none.
        if (NetworkManager.Instance is { } network)
        {
            network.eKick = kick;
        }

        LoginPrefs.TurnOffAutoLogin();
        var notice = Localize_manager.Localize(170, "알림");
        // Only the matching arm is evaluated, which matters because DuplicateBox can leave the
        // slot page as a side effect. An unlisted reason gives null: automatic login is off by
        // then, but nothing is shown.
        var box = kick switch
        {
            PROTOCOL_L2C_KICK_NTF.eKick.Ban => Box(MESSAGE_TYPE.M, notice, Localize_manager.Localize(969,
                "해당 계정은 게임불량이용으로 인해 정지중입니다.\r\n내용소명 및 자세한 문의는 1:1문의를 이용해주세요\r\n감사합니다.")),
            PROTOCOL_L2C_KICK_NTF.eKick.BanCS => Box(MESSAGE_TYPE.M, notice, Localize_manager.Localize(1394,
                "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을\r\n통해 문의해주시기 바랍니다.\r\n\r\n대표메일: ") + ClientContext.Current.Settings.SupportMail),
            PROTOCOL_L2C_KICK_NTF.eKick.Duplicated => DuplicateBox(notice),
            PROTOCOL_L2C_KICK_NTF.eKick.ExchangeCoin => Box(MESSAGE_TYPE.M, notice, Localize_manager.Localize(970,
                "동일한 아이디로 이미 접속중입니다.\r\n로그인을 종료합니다.")),
            _ => null,
        };
        if (box is not null)
        {
            ClientContext.Current.Screens.Presenter.CreateMessageBox(box);
        }
    }

    private static MessageBoxRequest? DuplicateBox(string notice)
    {
        if (Renewal_Head.instance is { } head && ClientContext.Current.Screens.LobbyWebPages.SlotPageOpen)
        {
            head.out_duplicate();
            // Null tells Apply that the exit is already under way and no box is needed.
            return null;
        }

        return Box(MESSAGE_TYPE.S, notice, Localize_manager.Localize(968, "중복 접속으로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다."));
    }

    private static MessageBoxRequest Box(MESSAGE_TYPE kind, string title, string body) =>
        new(kind, 1, title, body, [PacketHandler_Lobby.OkText()], [LeaveForTitle]);

    private static void LeaveForTitle()
    {
        // The slot lobby is hidden first, and only if it is active, so it does not stay on screen
        // during the exit.
        if (Renewal_Head.instance?.slot_lobby is { ActiveSelf: true } slotLobby)
        {
            slotLobby.SetActive(false);
        }

        LobbyTcpManager.Instance?.Directout();
    }
}
