/*
 * Turns an account lookup already made by the caller into a login reply, in the ordinary or the
 * tournament record type, with both taking their result code from one shared helper.
 */
using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Server;

/// <summary>The login answers of the game servers: the account's data and the server's clock, or the code for a key that opens nothing.</summary>
internal static class GameLogin
{
    /// <summary>
    /// A null account means a failed login: the user data stays null, but the server time is still
    /// filled in.
    /// </summary>
    public static PROTOCOL_G2C_LOGIN_RESP Answer(HouseSeat? account, string? key, int serverTime) => new()
    {
        m_eResult = Result(account, key),
        m_UserData = account is null ? null : new CUserData
        {
            m_UserSeq = account.UserSeq,
            m_sNickname = account.Nickname,
            m_GameMoney = account.Gold,
            m_iLevel = account.Level,
            m_iCostume = account.Avatar,
            m_sNation = HouseRoom.Nation,
        },
        m_ServerTime = serverTime,
    };

    /// <summary>
    /// Follows the same null rule as Answer, but its user data leaves out the account's level.
    /// </summary>
    public static PROTOCOL_TG2C_LOGIN_RESP AnswerTournament(HouseSeat? account, string? key, int serverTime) => new()
    {
        m_eResult = Result(account, key),
        m_UserData = account is null ? null : new CTournamentUser
        {
            m_UserSeq = account.UserSeq,
            m_sNickname = account.Nickname,
            m_GameMoney = account.Gold,
            m_iCostume = account.Avatar,
            m_sNation = HouseRoom.Nation,
        },
        m_ServerTime = serverTime,
    };

    /// <summary>
    /// The key only picks the error once the account is null: null or "" gives the empty-key code,
    /// "abc" the invalid-key one.
    /// </summary>
    private static eResult_Game Result(HouseSeat? account, string? key) =>
        account is not null ? eResult_Game.SUCCESS
        : string.IsNullOrEmpty(key) ? eResult_Game.ERR_EMPTY_LOGIN_KEY
        : eResult_Game.ERR_INVALID_LOGIN_KEY;
}
