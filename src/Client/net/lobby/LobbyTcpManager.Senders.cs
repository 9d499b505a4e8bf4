using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>The lobby login with the identity the world login handed over; it begins a new session.</summary>
    public void ReqLogin()
    {
        CountSessionReset();
        SendDataToServer(new PROTOCOL_C2L_LOGIN_REQ
        {
            m_UserSeq = m_userSeq,
            m_sKey = m_userKey,
            m_eOSType = eOSType.Android,
        }, true);
    }

    /// <summary>Forgets the remembered sign-in and ends the lobby session.</summary>
    public void ReqLogOut()
    {
        LoginPrefs.ForgetLogin();
        SendDataToServer(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = m_userSeq }, true);
    }

    public void ReqUpdateNick(string nickname) =>
        SendDataToServer(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_UserSeq = m_userSeq, m_sNickname = nickname }, true);

    /// <summary>Redeems a coupon as typed, dashes included.</summary>
    public void ReqCoupon(string coupon) =>
        SendDataToServer(new PROTOCOL_C2L_USE_COUPON_REQ { m_UserSeq = m_userSeq, m_sCoupon = coupon }, true);

    /// <summary>A free refill of gold, else of chips; with neither flag the money type stays unset.</summary>
    public void ReqFreeCharge(bool gold = false, bool chip = false)
    {
        var request = new PROTOCOL_C2L_FREE_CHARGE_REQ { m_UserSeq = m_userSeq };
        if (gold)
        {
            request.m_eMoneyType = eMoneyType.Gold;
        }
        else if (chip)
        {
            request.m_eMoneyType = eMoneyType.Chip;
        }

        SendDataToServer(request, true);
    }

    /// <summary>Asks the game server, over the game connection, for the gold room list.</summary>
    public void ReqGold_RoomList() =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_ROOM_LIST_REQ { m_UserSeq = m_userSeq, m_bFlag = false }, false);
}
