using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Net;

/// <summary>
/// The reader of the world server's answers: hands each answer to its handler and returns the result the callers
/// act on. A scene component; every scene that sends world requests carries one.
/// </summary>
public sealed class WorldServerManager : Behaviour
{
    public static WorldServerManager? Instance =>
        World.Current is { } world ? world.Client().Instances.Alive(() => world.FindFirst<WorldServerManager>()) : null;

    /// <summary>The result of an answer's handler; null when the bytes are not an answer.</summary>
    public eResult_World? ParseResCommonData(byte[] data) => FramedCall.Decode(data) is { } answer ? ParseRecord(answer) : null;

    /// <summary>The result of a decoded answer's handler; an answer without one counts as 1.</summary>
    public eResult_World ParseRecord(PROTOCOL_BASE answer) => answer switch
    {
        PROTOCOL_W2C_LOGIN_RESP login => CPROTOCOL_H_Login.Login(login),
        PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP option => CPROTOCOL_H_Login.Option(option),
        PROTOCOL_W2C_CANCEL_WITHRAW_RESP withraw => CPROTOCOL_H_Login.Withraw(withraw),
        PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP invites => InviteFriendList(invites),
        PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP clause => CPROTOCOL_H_Login.UpdatgeSiteClause(clause),
        _ => eResult_World.ERR_UNDEFINE,
    };

    /// <summary>The invitation list goes to the table of the game connection's channel (its game's descriptor says which).</summary>
    private static eResult_World InviteFriendList(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP invites)
    {
        var handler = GameKinds.InvitationHandlerFor(Tcp_Manager.Instance?.channelInfo.m_eServerType ?? eGameType.NONE);
        if (handler is null)
        {
            Debug.Write(LogSeverity.Warning, "an invitation list arrived with no table to take it");
            return eResult_World.ERR_UNDEFINE;
        }

        return handler.InviteFriendList(invites);
    }
}
