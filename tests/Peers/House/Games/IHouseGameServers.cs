using System.Net;

namespace Peers.House.Games;

/// <summary>The house's game servers, one listener per game, on 127.0.0.1.</summary>
public interface IHouseGameServers : IDisposable
{
    /// <summary>Where the game server of <paramref name="game"/> listens; null for a game the house has no server for.</summary>
    IPEndPoint? EndPointOf(Common.Util.eGameType game);

    /// <summary>The rooms a game's server lists itself for one channel; null when its rooms are not listed by the server (the directory's sample lists answer then).</summary>
    IReadOnlyList<Common.Protocol.CRoomData4ListEx>? RoomListOf(Common.Util.eGameType game, Common.Util.eGameSubType subType, uint roomInfoId) => null;

    /// <summary>Where the game server of that tournament listens; null for a tournament the house does not run.</summary>
    IPEndPoint? TournamentEndPoint(long tid) => null;
}
