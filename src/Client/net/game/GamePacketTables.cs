using Client.Framework;
using Common.Util;

namespace Client.Net.Game;

/// <summary>
/// How each game's packet table is made when the connection installs it, in the running client. Each table
/// subsystem registers its table here once at start; a game with no table registered yet gets none, so its records
/// are dropped.
/// </summary>
public static class GamePacketTables
{
    public static void Register(Tcp_Manager.GAME_TYPE type, Func<IParseRequest> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        ClientContext.Current.Games.PacketTables[type] = create;
    }

    /// <summary>A new table for <paramref name="type"/>, or null (logged) when none is registered.</summary>
    public static IParseRequest? Create(Tcp_Manager.GAME_TYPE type)
    {
        if (!ClientContext.Current.Games.PacketTables.TryGetValue(type, out var create))
        {
            Debug.LogWarning($"No packet table is registered for {type}; its records are dropped.");
            return null;
        }

        return create();
    }
}
