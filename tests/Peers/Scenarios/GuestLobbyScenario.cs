using System.Security.Cryptography;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;
using Peers.Tcp;

namespace Peers.Scenarios;

/// <summary>
/// A guest signs in at the world server, which hands over a user sequence, a session key and the lobby's
/// address; the lobby takes that pair at login and keeps the session up (keep-alives are only logged,
/// connection checks answered). The content server holds the loading tips, without which no scene loads, and the
/// shop's small tables.
/// </summary>
public sealed class GuestLobbyScenario : IScenario
{
    public const long GuestUserSeq = 700001;
    public const string GuestNickname = "손님700001";

    public string Name => "guest-lobby";

    public string Summary => "signs a guest in at the world server and keeps a lobby session alive";

    public void Apply(PeerHost host)
    {
        var sessionKey = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));

        host.World.Script
            .On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_LOGIN_RESP
            {
                m_eResult = eResult_World.SUCCESS,
                m_UserSeq = GuestUserSeq,
                m_eLoginState = eLoginState.Normal,
                m_sLobbyIp = host.Lobby.EndPoint.Address.ToString(),
                m_sLobbyPort = host.Lobby.Port,
                m_bSiteClause = true,
                m_sKey = sessionKey,
            }))
            .On<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP()))
            .On<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP()));

        host.Content.Tables.Put(LoadingTipsTable.FileName, LoadingTipsTable.File());
        foreach (var (name, file) in ShopTables())
        {
            host.Content.Tables.Put(name, file);
        }

        // The device-id report after a login; the client ignores the answer.
        host.WebAccount.Script.OnPath("/api/user/maintenance", _ => HttpAnswer.Empty(200));

        host.Lobby.Script.Replies
            .On<PROTOCOL_C2L_LOGIN_REQ>(login => [Do.Send(login.m_UserSeq == GuestUserSeq && login.m_sKey == sessionKey
                ? LoginAnswer()
                : new PROTOCOL_L2C_LOGIN_RESP { m_eResult = eResult_Lobby.ERR_SESSION })])
            .On<PROTOCOL_C2L_CHECK_CONNECT_REQ>(_ => [Do.Send(new PROTOCOL_L2C_CHECK_CONNECT_RESP())]);
    }

    /// <summary>The shop's tables: products on every tab with their texts, packages, memberships, the loss-limit constants and the lottery prizes.</summary>
    public static IEnumerable<(string Name, byte[] File)> ShopTables() =>
    [
        (Tables.ShopProductsTable.FileName, Tables.ShopProductsTable.File()),
        (Tables.ProductNamesTable.FileName, Tables.ProductNamesTable.File()),
        (Tables.PackagesTable.FileName, Tables.PackagesTable.File()),
        (Tables.MembersTable.FileName, Tables.MembersTable.File()),
        (Tables.LimitsTable.FileName, Tables.LimitsTable.File()),
        (Tables.LotteryTable.FileName, Tables.LotteryTable.File()),
    ];

    private static PROTOCOL_L2C_LOGIN_RESP LoginAnswer() => new()
    {
        m_eResult = eResult_Lobby.SUCCESS,
        m_UserInfo = new CUserInfo
        {
            m_sNickname = GuestNickname,
            m_iLevel = 1,
            m_Gold = 1_000_000,
            m_Chip = 5_000_000_000,
        },
        m_UserInitInfo = new CUserInitInfo(),
        m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [] },
        m_MembersInfo = new CMembersInfo(),
        m_MoneyInfo = new CMoneyInfo(),
        m_OptionInfo = new COptionInfo { m_bOptionPush = true },
        m_ServerTime = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
    };
}
