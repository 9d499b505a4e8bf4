using Client.Net.Game;
using Client.Services;
using Common.Util;

namespace Client.Games.Common;

/// <summary>
/// The descriptors one client plays by, found by connection type or server type. Reads take no lock (the link's
/// receive thread reads here for every record); a registration replaces the whole set.
/// </summary>
public sealed class GameKindSet
{
    private readonly Lock registerLock = new();
    private volatile Dictionary<Tcp_Manager.GAME_TYPE, GameKind> kinds;

    public GameKindSet(IEnumerable<GameKind> kinds) => this.kinds = kinds.ToDictionary(kind => kind.Type);

    public IReadOnlyCollection<GameKind> All => kinds.Values;

    /// <summary>The descriptor of <paramref name="type"/>; null for <see cref="Tcp_Manager.GAME_TYPE.NONE"/> and values outside the games.</summary>
    public GameKind? Find(Tcp_Manager.GAME_TYPE type) => kinds.GetValueOrDefault(type);

    /// <summary>The game whose server type is <paramref name="serverType"/>; null when no game has it.</summary>
    public GameKind? ForServerType(eGameType serverType) => kinds.Values.FirstOrDefault(kind => kind.ServerType == serverType);

    /// <summary>The table that takes the invitation list on a channel of <paramref name="serverType"/>: a game without a list of its own hands it to the badugi table.</summary>
    public IFriendInviteHandler? InvitationHandlerFor(eGameType serverType) =>
        (ForServerType(serverType)?.Invitations ?? Find(Tcp_Manager.GAME_TYPE.LOW_BADUKI)?.Invitations)?.Invoke();

    /// <summary>Makes <paramref name="kind"/> the descriptor of its type, in place of the one before.</summary>
    public void Register(GameKind kind)
    {
        ArgumentNullException.ThrowIfNull(kind);
        lock (registerLock)
        {
            kinds = new Dictionary<Tcp_Manager.GAME_TYPE, GameKind>(kinds) { [kind.Type] = kind };
        }
    }
}
