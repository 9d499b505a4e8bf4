using Client.Games.Holdem;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Common;

/// <summary>Finds the room-grade row of a base bet (and sub type) in a game's room table; 0 when none matches.</summary>
public delegate int RoomSearch(CTableManager tables, long bet, eGameSubType subType);

/// <summary>
/// What the client's shared parts need to know of one game: the game link reads its packet table, keep-alive,
/// leave-safe records and login; the world answers and the room search find it by its server type. A table
/// registers nothing else with the shared parts.
/// </summary>
public sealed record GameKind
{
    public required Tcp_Manager.GAME_TYPE Type { get; init; }

    /// <summary>The game in the channel numbering the servers use; null for a game that has none of its own.</summary>
    public eGameType? ServerType { get; init; }

    /// <summary>Makes the game's packet table at each connect; null while the table is not built, so its records are dropped.</summary>
    public Func<IParseRequest>? PacketTable { get; init; }

    /// <summary>The keep-alive started after the login; null for a game that sends none.</summary>
    public GameKeepAlive? KeepAlive { get; init; }

    /// <summary>The received records after which a close by the server is a completed leave.</summary>
    public required LeaveSafeRule LeaveSafe { get; init; }

    /// <summary>The first record the game server expects, from the world login's user sequence number and session key.</summary>
    public required Func<long, string?, PROTOCOL_BASE> Login { get; init; }

    public required GameScenes Scenes { get; init; }

    /// <summary>The game's room table and how a base bet is found in it; null for a game with no room grades here.</summary>
    public RoomSearch? Rooms { get; init; }

    /// <summary>Makes the per-game manager the hold'em scene plays this game with; null for a game without one.</summary>
    public Func<CCFGameManagerBase>? HoldemManager { get; init; }

    /// <summary>What the lobby's room part knows of the game; null for a game the lobby hands no room of.</summary>
    public LobbyEntry? Lobby { get; init; }

    /// <summary>The table that takes the invitation list while the player sits at this game; null for none of its own.</summary>
    public Func<IFriendInviteHandler?>? Invitations { get; init; }
}
