using Common.Protocol;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The recommender registration (58:24), by a rule on the nickname typed: another account's nickname or a house
/// friend's is registered once (the account named becomes a recommender); a second registration is refused with
/// 1100; the player's own nickname, an empty one or one nobody goes by with 7; the word "error" with a server error.
/// The user records show the relation from the next user-info answer on.
/// </summary>
public sealed class HouseRelations(HouseLedger ledger)
{
    /// <summary>The nickname that gets the server error, so the client's box for any other refusal can be seen.</summary>
    public const string ErrorWord = "error";

    public PROTOCOL_L2C_FRIEND_PARENT_RESP Register(long user, PROTOCOL_C2L_FRIEND_PARENT_REQ request)
    {
        var nickname = request.m_Nickname?.Trim() ?? "";
        var result = nickname == ErrorWord
            ? eResult_Lobby.ERR_SERVER
            : ledger.ChangeWith(user, nickname, eResult_Lobby.ERR_NOT_FIND_USER, (account, named) => Registered(account, named, nickname),
                outcome => outcome == eResult_Lobby.SUCCESS);
        return new PROTOCOL_L2C_FRIEND_PARENT_RESP { m_eResult = result };
    }

    private static eResult_Lobby Registered(HouseAccount account, HouseAccount? named, string nickname)
    {
        if (account.ParentNick.Length > 0) return eResult_Lobby.ERR_INVALID_PARAMETER;
        if (nickname.Length == 0 || (named is null && !HouseFriends.IsFriend(nickname))) return eResult_Lobby.ERR_INVALID_DATA;
        account.ParentNick = named?.Nickname ?? nickname;
        if (named is not null) named.IsRecommender = true;
        return eResult_Lobby.SUCCESS;
    }
}
