using System.Net;
using Common.Protocol;
using Common.Util;
using Peers.House.State;
using Peers.Http;
using Peers.Log;

namespace Peers.House.Answers;

/// <summary>
/// The world server of the house: own-account and guest logins hand out a session key and the lobby's address;
/// the terms' push options and site clause are kept for a signed-in account, whose tables may ask for the friends
/// they can invite. Logins with a provider the house
/// cannot check (Google, Apple) are refused as such; other requests get the catalogue's empty answer, noted.
/// </summary>
public sealed class HouseWorld(HouseLedger ledger, IPEndPoint lobby, RequestLog log)
{
    public const string PeerName = "world";

    // The lengths the login form accepts.
    private const int IdMinLength = 4;
    private const int IdMaxLength = 12;
    private const int PasswordMinLength = 8;
    private const int PasswordMaxLength = 18;

    public void Apply(ScriptedService world)
    {
        world.Script
            .When(_ => true, Fallback)
            .When(e => e.Record is PROTOCOL_C2W_LOGIN_REQ, entry =>
            {
                Note(entry.Connection, $"{entry.Record!.GetType().Name}: the house signs in own accounts and guests only");
                return HttpAnswer.Record(new PROTOCOL_W2C_LOGIN_RESP { m_eResult = eResult_World.ERR_PLATFORM });
            })
            .On<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(request => Login(Fits(request.m_Account, request.m_Password)
                ? ledger.SignInOwnAccount(request.m_Account!, request.m_Password!)
                : new SignIn(eResult_World.ERR_UNDEFINE)))
            .On<PROTOCOL_C2W_LOGIN_GUEST_REQ>(_ => Login(ledger.SignInGuest()))
            .On<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>(request => HttpAnswer.Record(new PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP
            {
                m_eResult = Keep(request.m_UserSeq, account => (account.Push, account.NightPush) = (request.m_bIsReceivePush, request.m_bIsReceiveNightPush)),
            }))
            .On<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>(request => HttpAnswer.Record(new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP
            {
                m_eResult = Keep(request.m_UserSeq, account => account.SiteClause = true),
            }))
            .On<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(request => HttpAnswer.Record(ledger.IsSignedIn(request.m_UserSeq)
                ? new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_InviteFriendInfoList = HouseFriends.Invitable() }
                : new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_eResult = eResult_World.ERR_SESSION }));
    }

    private HttpAnswer Login(SignIn signIn) => HttpAnswer.Record(signIn.Result != eResult_World.SUCCESS
        ? new PROTOCOL_W2C_LOGIN_RESP { m_eResult = signIn.Result }
        : new PROTOCOL_W2C_LOGIN_RESP
        {
            m_UserSeq = signIn.UserSeq,
            m_eLoginState = signIn.Created ? eLoginState.Created : eLoginState.Normal,
            m_sLobbyIp = lobby.Address.ToString(),
            m_sLobbyPort = lobby.Port,
            m_bSiteClause = signIn.SiteClause,
            m_sKey = signIn.SessionKey,
        });

    private static bool Fits(string? id, string? password) =>
        id?.Length is >= IdMinLength and <= IdMaxLength && password?.Length is >= PasswordMinLength and <= PasswordMaxLength;

    /// <summary>Changes a signed-in account; a user sequence nobody signed in with is a session error.</summary>
    private eResult_World Keep(long userSeq, Action<HouseAccount> change) =>
        !ledger.IsSignedIn(userSeq)
            ? eResult_World.ERR_SESSION
            : ledger.Change(userSeq, eResult_World.ERR_SESSION, account =>
            {
                change(account);
                return eResult_World.SUCCESS;
            }, result => result == eResult_World.SUCCESS);

    private HttpAnswer Fallback(LogEntry entry)
    {
        if (entry.Record is not { } request)
        {
            Note(entry.Connection, "a world request without a record that decodes: refused");
            return HttpAnswer.Text("not a world record", 400);
        }
        var answer = CatalogueAnswers.AnswerTo(request);
        Note(entry.Connection, $"{request.GetType().Name}: the house has no rule yet; answered with the catalogue's empty {answer?.GetType().Name}");
        return answer is null ? HttpAnswer.Text("no answer in the catalogue", 404) : HttpAnswer.Record(answer);
    }

    private void Note(int connection, string text) => log.Add(PeerName, connection, EntryKind.Note, error: text);
}
