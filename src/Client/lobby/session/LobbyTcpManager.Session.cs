using Client.Framework;
using Client.Lobby;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Net;

// The lobby session data that the lobby's answers fill in, and the session as the app frame reads it.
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
    public PROTOCOL_L2C_LOGIN_RESP? Login_info { get; set; }

    public CMembersInfo? m_membersInfo { get; set; }

    public CMoneyInfo? m_moneyInfio { get; set; }

    public CLobbyPlayerInfo? m_playerInfo { get; set; }

    /// <summary>Free-charge videos the player may still watch today.</summary>
    public int m_FreeChargeVideoCount { get; set; }

    public long m_DefaultMaxGold { get; set; }

    public long m_MaximumMaxSafeGold { get; set; }

    public long m_DefaultMaxChip { get; set; }

    public long m_MaximumMaxSafeChip { get; set; }

    /// <summary>The player's consumable counts; null until the first inventory answer.</summary>
    public ItemCnt? m_UserItemCnt { get; set; }

    /// <summary>The sub type of the game the player is at.</summary>
    public eGameSubType current_sub_t { get; set; }

    /// <summary>The signer of the web pages' tokens; null until the scene provides one.</summary>
    public IWebPageTokens? tokenObject { get; set; }

    long ILobbySession.m_userSeq => m_userSeq;

    string? ILobbySession.m_userKey => m_userKey;

    eGameSubType ILobbySession.CurrentGameSubType => current_sub_t;

    /// <summary>Fills the session from a successful login answer and starts the server clock again from its time.</summary>
    internal void ApplyLogin(PROTOCOL_L2C_LOGIN_RESP answer)
    {
        // One clock per session: a second one would count every second twice.
        serverClock?.Stop();
        serverClock = StartRoutine(CheckServerTimeCR(answer.m_ServerTime), nameof(CheckServerTimeCR));
        Login_info = answer;
        userInfo = answer.m_UserInfo ?? new CUserInfo();
        m_membersInfo = answer.m_MembersInfo;
        m_moneyInfio = answer.m_MoneyInfo;
        m_playerInfo = answer.m_PlayerInfo;
        m_userInitInfo = answer.m_UserInitInfo ?? new CUserInitInfo();
        m_bNeedNickSet = answer.m_bNeedNickSet;
        m_jackPotMoney = answer.m_JackpotMoney;
        m_goldJackPotMoney = answer.m_JackpotGold;
        m_optionInfo = answer.m_OptionInfo ?? new COptionInfo();
        m_ServerTime = answer.m_ServerTime;
        m_iDanalAuth = answer.m_iDanalAuth;
        m_FreeChargeVideoCount = answer.m_iFreeChargeVideoCount;
        m_DefaultMaxGold = answer.m_MoneyInfo?.m_MaxGold ?? 0;
        m_MaximumMaxSafeGold = answer.m_MoneyInfo?.m_MaxSafeGold ?? 0;
        m_DefaultMaxChip = answer.m_MoneyInfo?.m_MaxChip ?? 0;
        m_MaximumMaxSafeChip = answer.m_MoneyInfo?.m_MaxSafeChip ?? 0;
    }

    /// <summary>Takes the account, per-game records and day data of a successful relogin answer.</summary>
    internal void ApplyRelogin(PROTOCOL_L2C_RELOGIN_RESP answer)
    {
        m_playerInfo = answer.m_PlayerInfo;
        userInfo = answer.m_UserInfo ?? new CUserInfo();
        m_userInitInfo = answer.m_UserInitInfo ?? new CUserInitInfo();
    }
}
