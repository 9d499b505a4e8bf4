using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>
/// The lobby session data that the lobby's answers fill in: account, records, money limits, item counts and the
/// flags of the room being entered. The lobby manager forwards its named members here.
/// </summary>
internal sealed class LobbySession
{
    public CUserInfo userInfo { get; set; } = new();

    public CUserInitInfo m_userInitInfo { get; set; } = new();

    // The desktop has no push service to give a real token.
    public COptionInfo m_optionInfo { get; set; } = new() { m_sPushToken = LobbyTcpManager.PushTokenPlaceholder };

    public int m_iDanalAuth { get; set; }

    public bool m_isDannalOpen { get; set; }

    public ulong m_MaxBetAmount { get; set; }

    public bool m_b1vs1 { get; set; }

    public bool m_GoldRoom_List { get; set; }

    public bool m_bSiteClause { get; set; }

    public bool Is_tournament_login { get; set; }

    public bool Is_tournament_login_refused { get; set; }

    public bool Is_tournament_observe { get; set; }

    public int m_iForceoutItemCnt => (m_UserItemCnt ??= new LobbyTcpManager.ItemCnt()).m_iForceoutItemCnt;

    public PROTOCOL_L2C_LOGIN_RESP? Login_info { get; set; }

    public CMembersInfo? m_membersInfo { get; set; }

    public CMoneyInfo? m_moneyInfio { get; set; }

    public CLobbyPlayerInfo? m_playerInfo { get; set; }

    public int m_FreeChargeVideoCount { get; set; }

    public long m_DefaultMaxGold { get; set; }

    public long m_MaximumMaxSafeGold { get; set; }

    public long m_DefaultMaxChip { get; set; }

    public long m_MaximumMaxSafeChip { get; set; }

    public LobbyTcpManager.ItemCnt? m_UserItemCnt { get; set; }

    public eGameSubType current_sub_t { get; set; }

    public List<CFriendInfo> m_myFriend_list { get; set; } = [];

    public List<CFriendInfo> m_friendRecommend_list { get; set; } = [];

    /// <summary>The tournaments' blind levels by blind-table id, as the last answer gave them.</summary>
    public Dictionary<short, List<CInfoBlind>> blind_table { get; set; } = [];

    public IWebPageTokens? tokenObject { get; set; }

    public string GetToken() => tokenObject?.GetToken() ?? string.Empty;

    public string GetToken_web_slot() => tokenObject?.GetToken_web_slot() ?? string.Empty;

    public string normal_Token_web_slot() => tokenObject?.normal_Token_web_slot() ?? string.Empty;

    /// <summary>Fills the session from a successful login answer; a failed one never reaches here, so it leaves the last one.</summary>
    public void ApplyLogin(PROTOCOL_L2C_LOGIN_RESP answer)
    {
        Login_info = answer;
        userInfo = answer.m_UserInfo ?? new CUserInfo();
        m_membersInfo = answer.m_MembersInfo;
        m_moneyInfio = answer.m_MoneyInfo;
        m_playerInfo = answer.m_PlayerInfo;
        m_userInitInfo = answer.m_UserInitInfo ?? new CUserInitInfo();
        LobbyTcpManager.m_bNeedNickSet = answer.m_bNeedNickSet;
        LobbyTcpManager.m_jackPotMoney = answer.m_JackpotMoney;
        LobbyTcpManager.m_goldJackPotMoney = answer.m_JackpotGold;
        m_optionInfo = answer.m_OptionInfo ?? new COptionInfo();
        LobbyTcpManager.m_ServerTime = answer.m_ServerTime;
        m_iDanalAuth = answer.m_iDanalAuth;
        m_FreeChargeVideoCount = answer.m_iFreeChargeVideoCount;
        m_DefaultMaxGold = answer.m_MoneyInfo?.m_MaxGold ?? 0;
        m_MaximumMaxSafeGold = answer.m_MoneyInfo?.m_MaxSafeGold ?? 0;
        m_DefaultMaxChip = answer.m_MoneyInfo?.m_MaxChip ?? 0;
        m_MaximumMaxSafeChip = answer.m_MoneyInfo?.m_MaxSafeChip ?? 0;
    }

    /// <summary>Takes the account, per-game records and day data of a successful relogin answer.</summary>
    public void ApplyRelogin(PROTOCOL_L2C_RELOGIN_RESP answer)
    {
        m_playerInfo = answer.m_PlayerInfo;
        userInfo = answer.m_UserInfo ?? new CUserInfo();
        m_userInitInfo = answer.m_UserInitInfo ?? new CUserInitInfo();
    }
}
