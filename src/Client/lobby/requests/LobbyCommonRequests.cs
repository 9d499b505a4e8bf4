using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of the account, records, money limits, options, nation and spotlight.</summary>
internal sealed class LobbyCommonRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <inheritdoc cref="LobbyTcpManager.ReqUserInfo"/>
    public void ReqUserInfo(PacketEnum.USERINFO tag)
    {
        Tags.userInfo_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_USER_INFO_REQ { m_UserSeq = UserSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqPlayerInfo"/>
    public void ReqPlayerInfo(PacketEnum.PLAYERiNFO tag)
    {
        Tags.playerInfo_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_PLAYER_INFO_REQ { m_UserSeq = UserSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqMoneyInfo"/>
    public void ReqMoneyInfo(PacketEnum.MONEYINFO tag)
    {
        Tags.moneyInfo_que.Enqueue(tag);
        Send(new ROTOCOL_C2L_MONEY_INFO_REQ { m_UserSeq = UserSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqOptionInfo"/>
    public void ReqOptionInfo(PacketEnum.OPTIONINFO tag)
    {
        Tags.optionInfo_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_OPTION_INFO_REQ { m_UserSeq = UserSeq }, true);
    }

    /// <summary>Stores the push options as they are now in the session's option info.</summary>
    public void ReqUpdateOpionInfo() =>
        Send(new PROTOCOL_C2L_UPDATE_OPTION_REQ { m_UserSeq = UserSeq, m_OptionInfo = Session.m_optionInfo }, true);

    /// <inheritdoc cref="LobbyTcpManager.PROTOCOL_C2L_CHANGE_NATION_REQ"/>
    public void PROTOCOL_C2L_CHANGE_NATION_REQ(PROTOCOL_C2L_CHANGE_NATION_REQ request)
    {
        request.m_UserSeq = UserSeq;
        Send(request, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.C2L_SPOTLIGHT_REQ"/>
    public void C2L_SPOTLIGHT_REQ() => Send(new PROTOCOL_C2L_SPOTLIGHT_REQ { m_UserSeq = UserSeq }, true);
}
