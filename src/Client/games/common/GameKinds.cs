using Client.Games.Baccarat;
using Client.Games.Badugi;
using Client.Games.Blackjack;
using Client.Games.HiLo;
using Client.Games.Holba;
using Client.Games.SevenPoker;
using Client.Games.Texas;
using Client.Games.Tournament;
using Client.Net.Game;
using Client.Services;
using Common.Util;

namespace Client.Games.Common;

/// <summary>
/// The descriptor of every game, found by its connection type or its server type. Reads take no lock (the link's
/// receive thread reads here for every record); a registration replaces the whole set.
/// </summary>
public static class GameKinds
{
    private static volatile Dictionary<Tcp_Manager.GAME_TYPE, GameKind> kinds = new[]
    {
        BadugiKind.Descriptor,
        SevenPokerKind.Descriptor,
        BaccaratKind.Descriptor,
        BlackjackKind.Descriptor,
        HiLoKind.Descriptor,
        TexasKind.Descriptor,
        OmahaKind.Descriptor,
        HolbaKind.Descriptor,
        TournamentKind.Descriptor,
    }.ToDictionary(kind => kind.Type);

    private static readonly Lock RegisterLock = new();

    public static IReadOnlyCollection<GameKind> All => kinds.Values;

    /// <summary>The descriptor of <paramref name="type"/>; null for <see cref="Tcp_Manager.GAME_TYPE.NONE"/> and values outside the games.</summary>
    public static GameKind? Find(Tcp_Manager.GAME_TYPE type) => kinds.GetValueOrDefault(type);

    /// <summary>The game whose server type is <paramref name="serverType"/>; null when no game has it.</summary>
    public static GameKind? ForServerType(eGameType serverType) => kinds.Values.FirstOrDefault(kind => kind.ServerType == serverType);

    /// <summary>The table that takes the invitation list on a channel of <paramref name="serverType"/>: a game without a list of its own hands it to the badugi table.</summary>
    public static IFriendInviteHandler? InvitationHandlerFor(eGameType serverType) =>
        (ForServerType(serverType)?.Invitations ?? Find(Tcp_Manager.GAME_TYPE.LOW_BADUKI)?.Invitations)?.Invoke();

    /// <summary>Makes <paramref name="kind"/> the descriptor of its type, in place of the one before.</summary>
    public static void Register(GameKind kind)
    {
        ArgumentNullException.ThrowIfNull(kind);
        lock (RegisterLock)
        {
            kinds = new Dictionary<Tcp_Manager.GAME_TYPE, GameKind>(kinds) { [kind.Type] = kind };
        }
    }
}
