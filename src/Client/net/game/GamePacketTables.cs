using Client.Framework;
using Common.Util;

namespace Client.Net.Game;

/// <summary>
/// How each game's packet table is made when the connection installs it. Each table subsystem registers its
/// table here once at start; a game with no table registered yet gets none, so its records are dropped.
/// </summary>
public static class GamePacketTables
{
    private static readonly Dictionary<Tcp_Manager.GAME_TYPE, Func<IParseRequest>> s_factories = [];

    public static void Register(Tcp_Manager.GAME_TYPE type, Func<IParseRequest> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        lock (s_factories)
        {
            s_factories[type] = create;
        }
    }

    /// <summary>A new table for <paramref name="type"/>, or null (logged) when none is registered.</summary>
    public static IParseRequest? Create(Tcp_Manager.GAME_TYPE type)
    {
        Func<IParseRequest>? create;
        lock (s_factories)
        {
            s_factories.TryGetValue(type, out create);
        }

        if (create is null)
        {
            Debug.LogWarning($"No packet table is registered for {type}; its records are dropped.");
            return null;
        }

        return create();
    }
}
