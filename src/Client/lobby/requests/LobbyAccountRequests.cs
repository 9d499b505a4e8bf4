/*
 * Turns account actions into packets stamped with the player's number. Login, logout, nickname,
 * coupon and free refill go through the inherited Send with the loading panel. The room list goes
 * out on the game link instead, without the panel, and is skipped when Tcp_Manager has no
 * instance. Login and logout also change local state, before their packet is queued.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>The lobby requests of the lobby login and logout, nickname, coupon and free refills.</summary>
internal sealed class LobbyAccountRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <inheritdoc cref="LobbyTcpManager.ReqLogin"/>
    public void ReqLogin()
    {
        // The session is updated before the packet is queued, so its state is in place when the
        // answer arrives.
        ClientContext.Current.LobbySession.CountReset();
        ClientContext.Current.LobbySession.LoginAsked();
        Send(new PROTOCOL_C2L_LOGIN_REQ
        {
            m_UserSeq = UserSeq,
            m_sKey = LobbyTcpManager.m_userKey,
            m_eOSType = eOSType.Android,
        }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqLogOut"/>
    public void ReqLogOut()
    {
        // Forgotten before the send, so the stored login goes whether or not the server answers.
        LoginPrefs.ForgetLogin();
        Send(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = UserSeq }, true);
    }

    public void ReqUpdateNick(string nickname) =>
        Send(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_UserSeq = UserSeq, m_sNickname = nickname }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqCoupon"/>
    public void ReqCoupon(string coupon) =>
        Send(new PROTOCOL_C2L_USE_COUPON_REQ { m_UserSeq = UserSeq, m_sCoupon = coupon }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqFreeCharge"/>
    public void ReqFreeCharge(bool gold = false, bool chip = false)
    {
        var request = new PROTOCOL_C2L_FREE_CHARGE_REQ { m_UserSeq = UserSeq };
        // Gold wins when both flags are set; with neither, m_eMoneyType keeps the packet's initial
        // value.
        if (gold)
        {
            request.m_eMoneyType = eMoneyType.Gold;
        }
        else if (chip)
        {
            request.m_eMoneyType = eMoneyType.Chip;
        }

        Send(request, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqGold_RoomList"/>
    public void ReqGold_RoomList() =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_ROOM_LIST_REQ { m_UserSeq = UserSeq, m_bFlag = false }, false);
}
