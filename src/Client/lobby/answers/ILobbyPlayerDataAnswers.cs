using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's common-data answers: the account, per-game records, safe limits, options, nickname,
/// nation, the low-badugi channel, the room list and the spotlight. Each runs once the common result check has let
/// the answer through, unless it says otherwise; a tagged one gets the refresh tag its answer took.
/// </summary>
public interface ILobbyPlayerDataAnswers
{
    void USER_INFO_RESP(PROTOCOL_L2C_USER_INFO_RESP answer, PacketEnum.USERINFO? tag);

    void PLAYER_INFO_RESP(PROTOCOL_L2C_PLAYER_INFO_RESP answer, PacketEnum.PLAYERiNFO? tag);

    /// <summary>Stores the money info first and runs the common result check itself.</summary>
    void MONEY_INFO_RESP(ROTOCOL_L2C_MONEY_INFO_RESP answer, PacketEnum.MONEYINFO? tag);

    void OPTION_INFO_RESP(PROTOCOL_L2C_OPTION_INFO_RESP answer, PacketEnum.OPTIONINFO? tag);

    /// <summary>Runs without the common result check.</summary>
    void UPDATE_NICKNAME_RESP(PROTOCOL_L2C_UPDATE_NICKNAME_RESP answer);

    void READ_CHANNEL_INFO_RESP(PROTOCOL_L2C_CHANNEL_INFO_RESP answer);

    void L2C_ROOMLIST_RESP(PROTOCOL_L2C_ROOMLIST_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void PROTOCOL_L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer);

    void L2C_CHANGE_NATION_RESP(PROTOCOL_L2C_CHANGE_NATION_RESP answer);
}
