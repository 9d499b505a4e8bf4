using Client.Services;

namespace Client.Tests.Net.Game.Support;

/// <summary>A lobby connection manager with settable room facts that counts closes and logouts.</summary>
public sealed class FakeLobbyLink : ILobbyTcpManager
{
    public bool Is_tournament_login { get; set; }

    public bool Is_tournament_login_refused { get; set; }

    public bool Is_tournament_observe { get; set; }

    /// <summary>The lobby requests asked of it, in order: "relogin", "inventory", "userinfo:TAG".</summary>
    public List<string> Requests { get; } = [];

    public bool m_b1vs1 { get; set; }

    public ulong m_MaxBetAmount { get; set; }

    public int m_iForceoutItemCnt { get; set; }

    public Common.Protocol.CUserInitInfo m_userInitInfo { get; set; } = new();

    public List<bool> Closes { get; } = [];

    public int Logouts { get; private set; }

    public void UseForceoutTicket() => m_iForceoutItemCnt--;

    public void CloseSocket(bool isForceQuit) => Closes.Add(isForceQuit);

    public void DirectLogout() => Logouts++;

    public void ReqReLogin() => Requests.Add("relogin");

    public void ReqAllTypeInven() => Requests.Add("inventory");

    public void ReqUserInfo(Client.Lobby.PacketEnum.USERINFO tag) => Requests.Add($"userinfo:{tag}");
}
