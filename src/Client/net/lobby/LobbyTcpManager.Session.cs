using Client.Framework;
using Client.Lobby;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Net;

// The session data as the lobby manager's named members (kept in LobbySession), and the session as the app frame reads it.
public sealed partial class LobbyTcpManager : ILobbySession
{
    private Routine? serverClock;

    /// <summary>How far the player's identity has been verified (<see cref="m_iDanalAuth"/>).</summary>
    public enum DanalAuthState
    {
        None = 0,
        Ready = 1,
        Success = 2,
    }

    /// <summary>The chip jackpot of the last login or relogin.</summary>
    public static ulong m_jackPotMoney
    {
        get => ClientContext.Current.LobbySession.JackPotMoney;
        set => ClientContext.Current.LobbySession.JackPotMoney = value;
    }

    /// <summary>The gold jackpot of the last login or relogin.</summary>
    public static ulong m_goldJackPotMoney
    {
        get => ClientContext.Current.LobbySession.GoldJackPotMoney;
        set => ClientContext.Current.LobbySession.GoldJackPotMoney = value;
    }

    /// <summary>The last successful lobby login answer; null before the first. A failed login leaves it as it was.</summary>
    public PROTOCOL_L2C_LOGIN_RESP? Login_info
    {
        get => Session.Login_info;
        set => Session.Login_info = value;
    }

    public CMembersInfo? m_membersInfo
    {
        get => Session.m_membersInfo;
        set => Session.m_membersInfo = value;
    }

    public List<CFriendInfo> m_myFriend_list
    {
        get => Session.m_myFriend_list;
        set => Session.m_myFriend_list = value;
    }

    public List<CFriendInfo> m_friendRecommend_list
    {
        get => Session.m_friendRecommend_list;
        set => Session.m_friendRecommend_list = value;
    }

    public Dictionary<short, List<CInfoBlind>> blind_table
    {
        get => Session.blind_table;
        set => Session.blind_table = value;
    }

    public CMoneyInfo? m_moneyInfio
    {
        get => Session.m_moneyInfio;
        set => Session.m_moneyInfio = value;
    }

    public CLobbyPlayerInfo? m_playerInfo
    {
        get => Session.m_playerInfo;
        set => Session.m_playerInfo = value;
    }

    /// <summary>Free-charge videos the player may still watch today.</summary>
    public int m_FreeChargeVideoCount
    {
        get => Session.m_FreeChargeVideoCount;
        set => Session.m_FreeChargeVideoCount = value;
    }

    public long m_DefaultMaxGold
    {
        get => Session.m_DefaultMaxGold;
        set => Session.m_DefaultMaxGold = value;
    }

    public long m_MaximumMaxSafeGold
    {
        get => Session.m_MaximumMaxSafeGold;
        set => Session.m_MaximumMaxSafeGold = value;
    }

    public long m_DefaultMaxChip
    {
        get => Session.m_DefaultMaxChip;
        set => Session.m_DefaultMaxChip = value;
    }

    public long m_MaximumMaxSafeChip
    {
        get => Session.m_MaximumMaxSafeChip;
        set => Session.m_MaximumMaxSafeChip = value;
    }

    /// <summary>The player's consumable counts; null until the first inventory answer.</summary>
    public ItemCnt? m_UserItemCnt
    {
        get => Session.m_UserItemCnt;
        set => Session.m_UserItemCnt = value;
    }

    /// <summary>The sub type of the game the player is at.</summary>
    public eGameSubType current_sub_t
    {
        get => Session.current_sub_t;
        set => Session.current_sub_t = value;
    }

    /// <summary>The signer of the web pages' tokens; null until the scene provides one.</summary>
    public IWebPageTokens? tokenObject
    {
        get => Session.tokenObject;
        set => Session.tokenObject = value;
    }

    long ILobbySession.m_userSeq => m_userSeq;

    string? ILobbySession.m_userKey => m_userKey;

    eGameSubType ILobbySession.CurrentGameSubType => current_sub_t;

    /// <summary>Fills the session from a successful login answer and starts the server clock again from its time.</summary>
    internal void ApplyLogin(PROTOCOL_L2C_LOGIN_RESP answer)
    {
        // One clock per session: a second one would count every second twice.
        serverClock?.Stop();
        serverClock = StartRoutine(CheckServerTimeCR(answer.m_ServerTime), nameof(CheckServerTimeCR));
        Session.ApplyLogin(answer);
    }

    /// <summary>Takes the account, per-game records and day data of a successful relogin answer.</summary>
    internal void ApplyRelogin(PROTOCOL_L2C_RELOGIN_RESP answer) => Session.ApplyRelogin(answer);

    /// <summary>The signed session token of the web pages; empty while the scene provides no signer.</summary>
    public string GetToken() => Session.GetToken();

    /// <summary>The signed web-slot token; empty while the scene provides no signer.</summary>
    public string GetToken_web_slot() => Session.GetToken_web_slot();

    /// <summary>The web-slot token's payload, unsigned; empty while the scene provides no signer.</summary>
    public string normal_Token_web_slot() => Session.normal_Token_web_slot();
}
