using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>The lobby requests of the lobby login and logout, nickname, coupon and free refills.</summary>
internal sealed class LobbyAccountRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <summary>The lobby login with the identity the world login handed over; it begins a new session.</summary>
    public void ReqLogin()
    {
        LobbyTcpManager.CountSessionReset();
        Send(new PROTOCOL_C2L_LOGIN_REQ
        {
            m_UserSeq = UserSeq,
            m_sKey = LobbyTcpManager.m_userKey,
            m_eOSType = eOSType.Android,
        }, true);
    }

    /// <summary>Forgets the remembered sign-in and ends the lobby session.</summary>
    public void ReqLogOut()
    {
        LoginPrefs.ForgetLogin();
        Send(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = UserSeq }, true);
    }

    public void ReqUpdateNick(string nickname) =>
        Send(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_UserSeq = UserSeq, m_sNickname = nickname }, true);

    /// <summary>Redeems a coupon as typed, dashes included.</summary>
    public void ReqCoupon(string coupon) =>
        Send(new PROTOCOL_C2L_USE_COUPON_REQ { m_UserSeq = UserSeq, m_sCoupon = coupon }, true);

    /// <summary>A free refill of gold, else of chips; with neither flag the money type stays unset.</summary>
    public void ReqFreeCharge(bool gold = false, bool chip = false)
    {
        var request = new PROTOCOL_C2L_FREE_CHARGE_REQ { m_UserSeq = UserSeq };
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

    /// <summary>Asks the game server, over the game connection, for the gold room list.</summary>
    public void ReqGold_RoomList() =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_ROOM_LIST_REQ { m_UserSeq = UserSeq, m_bFlag = false }, false);
}
