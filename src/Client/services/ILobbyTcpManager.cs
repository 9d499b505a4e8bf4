namespace Client.Services;

/// <summary>What the game side uses of the lobby connection manager: its room-entry facts, item counts, close and logout.</summary>
public interface ILobbyTcpManager
{
    /// <summary>True while the player is logged in to a tournament game server.</summary>
    bool Is_tournament_login { get; set; }

    /// <summary>The tournament game server refused the last tournament login; a new login clears it.</summary>
    bool Is_tournament_login_refused { get; set; }

    /// <summary>True while the player watches a tournament table instead of playing at it.</summary>
    bool Is_tournament_observe { get; set; }

    /// <summary>The room being entered is a one-to-one room; the Seven Poker table sets it when it makes a gold room.</summary>
    bool m_b1vs1 { get; set; }

    /// <summary>The player's maximum bet; the room a table joins sets it.</summary>
    ulong m_MaxBetAmount { get; set; }

    /// <summary>The player's day figures from the lobby: today's chip result among them.</summary>
    Common.Protocol.CUserInitInfo m_userInitInfo { get; }

    /// <summary>The player's forced-exit tickets; the item count record is made empty first when missing.</summary>
    int m_iForceoutItemCnt { get; }

    /// <summary>Spends one forced-exit ticket, the item count record made empty first when missing.</summary>
    void UseForceoutTicket();

    void CloseSocket(bool isForceQuit);

    /// <summary>Logs out at once; the answer returns the player to the title.</summary>
    void DirectLogout();

    /// <summary>Asks the lobby to log in again; its answer refreshes the player's user and money data.</summary>
    void ReqReLogin();

    /// <summary>Asks the lobby for the whole storage box again.</summary>
    void ReqAllTypeInven();

    /// <summary>Asks the lobby for the user's data; the tag says what its answer refreshes.</summary>
    void ReqUserInfo(Client.Lobby.PacketEnum.USERINFO tag);
}
