using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's common-data answers: the account, per-game records, safe limits, options, nickname,
/// nation, the low-badugi channel, the room list and the spotlight. Each runs once the common result check has let
/// the answer through, unless it says otherwise; a tagged one gets the refresh tag its answer took.
/// </summary>
public interface ILobbyPlayerDataAnswers
{
    void USER_INFO_RESP(PROTOCOL_L2C_USER_INFO_RESP answer, PacketEnum.USERINFO? tag)
    {
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(USER_INFO_RESP));
        PacketEnum.UserInfoMethod(tag, (int)answer.m_eResult);
    }

    void PLAYER_INFO_RESP(PROTOCOL_L2C_PLAYER_INFO_RESP answer, PacketEnum.PLAYERiNFO? tag)
    {
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(PLAYER_INFO_RESP));
        PacketEnum.PlayerInfoMethod(tag, (int)answer.m_eResult);
    }

    /// <summary>Stores the money info first and runs the common result check itself.</summary>
    void MONEY_INFO_RESP(ROTOCOL_L2C_MONEY_INFO_RESP answer, PacketEnum.MONEYINFO? tag)
    {
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(MONEY_INFO_RESP));
        if (!PacketHandler_Lobby.PublicError(answer, answer.m_eResult))
        {
            PacketEnum.MoneyInfoMethod(tag, (int)answer.m_eResult);
        }
    }

    void OPTION_INFO_RESP(PROTOCOL_L2C_OPTION_INFO_RESP answer, PacketEnum.OPTIONINFO? tag)
    {
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(OPTION_INFO_RESP));
        PacketEnum.OptionInfoMethod(tag, answer);
    }

    /// <summary>Runs without the common result check.</summary>
    void UPDATE_NICKNAME_RESP(PROTOCOL_L2C_UPDATE_NICKNAME_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(UPDATE_NICKNAME_RESP));

    void READ_CHANNEL_INFO_RESP(PROTOCOL_L2C_CHANNEL_INFO_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(READ_CHANNEL_INFO_RESP));

    void L2C_ROOMLIST_RESP(PROTOCOL_L2C_ROOMLIST_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(L2C_ROOMLIST_RESP));

    /// <summary>Runs without the common result check.</summary>
    void PROTOCOL_L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(PROTOCOL_L2C_SPOTLIGHT_RESP));

    void L2C_CHANGE_NATION_RESP(PROTOCOL_L2C_CHANGE_NATION_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(L2C_CHANGE_NATION_RESP));
}
