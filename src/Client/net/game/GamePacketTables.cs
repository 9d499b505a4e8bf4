using Client.Framework;
using Client.Games.Common;
using Common.Util;

namespace Client.Net.Game;

/// <summary>How the connection makes a game's packet table at each connect: from the game's descriptor.</summary>
public static class GamePacketTables
{
    /// <summary>A new table for <paramref name="type"/>, or null (logged) when its game has no table yet.</summary>
    public static IParseRequest? Create(Tcp_Manager.GAME_TYPE type)
    {
        if (GameKinds.Find(type)?.PacketTable is not { } create)
        {
            Debug.Write(LogSeverity.Detail, $"No packet table is registered for {type}; its records are dropped.");
            return null;
        }

        return create();
    }
}
