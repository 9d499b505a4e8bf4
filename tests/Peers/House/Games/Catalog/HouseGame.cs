using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Catalog;

/// <summary>
/// What the house's server of one game needs to seat players: the game's own room and seat records (a table
/// reads any other class as absent), the table size, how many bots sit there and the stake.
/// </summary>
public sealed record HouseGame(
    eGameType Game,
    string RoomTitle,
    int Seats,
    int Bots,
    long MinBet,
    Func<CRoomData> NewRoomData,
    Func<int, CPlayerInfo> NewPlayerInfo)
{
    /// <summary>The tournament table logs in with its own record and answers with its own user record.</summary>
    public bool IsTournament => Game == eGameType.Tournament_TexasHoldem;

    /// <summary>How many players may watch once every chair is taken (they hold chair -1); none unless the game has observers.</summary>
    public int Watchers { get; init; }

    /// <summary>The game's rules, for a game whose hands the house deals; null for a game whose tables only seat players.</summary>
    public Func<Peers.House.Games.Rules.GameTable, Peers.House.Games.Rules.IGameRules>? NewRules { get; init; }

    /// <summary>The category of the game's own records, the ones its rules are handed.</summary>
    public Common.Protocol.ePROTOCOL_CATEGORY? RulesCategory { get; init; }

    /// <summary>The server's name in the logs; the game type's name unless a game without its own type names itself.</summary>
    public string? Name { get; init; }

    /// <summary>The rules keep rooms of their own: after the login they are handed every record, the shared room records included.</summary>
    public bool RulesSeatPlayers { get; init; }
    /// <summary>Whether the rules are handed the table talk too: the common records, emoticons and invitations.</summary>
    public bool TableTalk { get; init; }

    /// <summary>
    /// The game's tables when it keeps more than one, in order (the first takes the channel's quick entry). Null for a
    /// game with one table of <see cref="Seats"/> chairs.
    /// </summary>
    public IReadOnlyList<Rooms.RoomPlan>? Rooms { get; init; }

    /// <summary>The tables the game's server opens.</summary>
    public IReadOnlyList<Rooms.RoomPlan> Plans => Rooms ?? [new Rooms.RoomPlan(Seats, Bots)];

    /// <summary>Whether each table's longest-seated human is its room master, who starts one-to-one hands and spends forced-exit tickets.</summary>
    public bool KeepsMasters { get; init; }

    /// <summary>Whether the others at a table hear each leave a player reserves or cancels during a hand, not only the leave itself.</summary>
    public bool TellsLeaveReservations { get; init; }

    /// <summary>Whether a player whose link closes during a hand keeps his seat, and his turns run out, until the hand ends.</summary>
    public bool KeepsClosedSeatsToHandEnd { get; init; }
}
