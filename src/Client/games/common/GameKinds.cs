using Client.Framework;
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
/// The games the client ships with, and the running client's descriptors for code without a node. A thread other
/// than the main loop reads its own client's <see cref="ClientGames.Kinds"/> instead.
/// </summary>
public static class GameKinds
{
    /// <summary>Every game's descriptor as shipped; each client starts from these.</summary>
    public static IReadOnlyList<GameKind> Shipped { get; } =
    [
        BadugiKind.Descriptor,
        SevenPokerKind.Descriptor,
        BaccaratKind.Descriptor,
        BlackjackKind.Descriptor,
        HiLoKind.Descriptor,
        TexasKind.Descriptor,
        OmahaKind.Descriptor,
        HolbaKind.Descriptor,
        TournamentKind.Descriptor,
    ];

    public static IReadOnlyCollection<GameKind> All => Running.All;

    public static GameKind? Find(Tcp_Manager.GAME_TYPE type) => Running.Find(type);

    public static GameKind? ForServerType(eGameType serverType) => Running.ForServerType(serverType);

    public static IFriendInviteHandler? InvitationHandlerFor(eGameType serverType) => Running.InvitationHandlerFor(serverType);

    private static GameKindSet Running => ClientContext.Current.Games.Kinds;
}
