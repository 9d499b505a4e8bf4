/*
 * Routes the answers about the account, money, options, channels and rooms to the PlayerData
 * handlers of the current client context. Answers to tagged requests first take their tag from the
 * queue of their own kind, then go through Checked with a lambda that passes the tag on. A few
 * skip Checked and leave the result to their handler.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The common-data answers. A tagged answer takes its tag before the check, so the tag never outlives its answer.
public static partial class PacketHandler_Lobby
{
    public static void USER_INFO_RESP(PROTOCOL_L2C_USER_INFO_RESP answer)
    {
        // If the first of two requests fails, its tag still leaves the queue here, so the second
        // answer does not pick it up.
        var tag = Tags?.userInfo_que.Take();
        Checked(answer, answer.m_eResult, a => ClientContext.Current.LobbyAnswers.PlayerData.USER_INFO_RESP(a, tag));
    }

    public static void PLAYER_INFO_RESP(PROTOCOL_L2C_PLAYER_INFO_RESP answer)
    {
        // Each kind of answer has its own queue, so a player info answer cannot use up a user info
        // tag.
        var tag = Tags?.playerInfo_que.Take();
        Checked(answer, answer.m_eResult, a => ClientContext.Current.LobbyAnswers.PlayerData.PLAYER_INFO_RESP(a, tag));
    }

    /// <summary>The money info is stored whatever the result, so its handler runs the check itself.</summary>
    public static void MONEY_INFO_RESP(ROTOCOL_L2C_MONEY_INFO_RESP answer) =>
        ClientContext.Current.LobbyAnswers.PlayerData.MONEY_INFO_RESP(answer, Tags?.moneyInfo_que.Take());

    public static void OPTION_INFO_RESP(PROTOCOL_L2C_OPTION_INFO_RESP answer)
    {
        var tag = Tags?.optionInfo_que.Take();
        Checked(answer, answer.m_eResult, a => ClientContext.Current.LobbyAnswers.PlayerData.OPTION_INFO_RESP(a, tag));
    }

    /// <summary>The option change needs nothing but the check.</summary>
    public static void UPDATE_OPTION_INFO_RESP(PROTOCOL_L2C_UPDATE_OPTION_RESP answer) => PublicError(answer, answer.m_eResult);

    /// <summary>
    /// Not checked here, so the handler also receives refused nicknames.
    /// </summary>
    public static void UPDATE_NICKNAME_RESP(PROTOCOL_L2C_UPDATE_NICKNAME_RESP answer) => ClientContext.Current.LobbyAnswers.PlayerData.UPDATE_NICKNAME_RESP(answer);

    public static void READ_CHANNEL_INFO_RESP(PROTOCOL_L2C_CHANNEL_INFO_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.PlayerData.READ_CHANNEL_INFO_RESP);

    /// <summary>
    /// The method shares its name with its parameter's type; in a type position the name still
    /// means the type. The answer goes on unchecked.
    /// </summary>
    public static void PROTOCOL_L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer) => ClientContext.Current.LobbyAnswers.PlayerData.PROTOCOL_L2C_SPOTLIGHT_RESP(answer);

    public static void L2C_ROOMLIST_RESP(PROTOCOL_L2C_ROOMLIST_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.PlayerData.L2C_ROOMLIST_RESP);

    public static void L2C_CHANGE_NATION_RESP(PROTOCOL_L2C_CHANGE_NATION_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.PlayerData.L2C_CHANGE_NATION_RESP);
}
