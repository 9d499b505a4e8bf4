using Client.Games.Common;
using Client.Services;
using Platform.ThreeD;

namespace Client.Framework;

/// <summary>The table being played as the shared game code reaches it; each is null outside its scenes.</summary>
public sealed class ClientGames
{
    /// <summary>The descriptor of each game this client plays: packet table, keep-alive, login, leave rules, scenes.</summary>
    public GameKindSet Kinds { get; } = new(GameKinds.Shipped);

    /// <summary>The card-face materials of the 3D table by material name; a material that could not be found is a null entry.</summary>
    public Dictionary<string, Material?> CardMaterials { get; } = new(52, StringComparer.Ordinal);

    /// <summary>The in-room menu of the table being played; away from a casino table, the exit that needs no menu.</summary>
    public IInRoomMenu? InRoomMenu { get; set; } = Client.Games.Blackjack.Menu.OptionInfo.WithoutMenu;

    /// <summary>The Seven Poker table controller.</summary>
    public IStudTable? PokerTable { get; set; }

    /// <summary>The Hi-Lo table controller.</summary>
    public IStudTable? HighLowTable { get; set; }

    /// <summary>The table whose received result the network watch lets play out before its box; null away from a table.</summary>
    public IResultPlayout? ResultPlayout { get; set; }

    /// <summary>The hold'em game of the "Holdem" scene.</summary>
    public IHoldemGame? HoldemGame { get; set; }

    /// <summary>The badugi table's menu; null away from a badugi table.</summary>
    public IBadugiMenu? BadugiMenu { get; set; }

    /// <summary>The hold'em framework's template tables.</summary>
    public IHoldemTemplates? HoldemTemplates { get; set; }

    /// <summary>What the hold'em widgets send through the Texas and Omaha senders, and the move-room flags.</summary>
    public IHoldemSenders HoldemSenders { get; set; } = new LoggingHoldemSenders();

    /// <summary>Whether the tournament table's manager is in the scene; the tournament table sets it while it is played.</summary>
    public bool TournamentTablePresent { get; set; }

    /// <summary>Whether the blackjack table's controller is loaded; the blackjack table sets it while it is played.</summary>
    public bool BlackjackTablePresent { get; set; }

    /// <summary>My seat at the Holba table; null while I hold none (or no Holba table is played).</summary>
    public IHolbaSeat? HolbaSeat { get; set; }

    /// <summary>The Holba table's start once the shared hold'em scene is built for it.</summary>
    public IHolbaTableStart HolbaTableStart { get; set; } = new LoggingHolbaTableStart();

    /// <summary>The reserved safe withdrawal of the tables.</summary>
    public IReserveWithdraw ReserveWithdraw { get; set; } = new LoggingReserveWithdraw();

    public IBaccaratTable? BaccaratTable { get; set; }

    public ITournamentTable? TournamentTable { get; set; }

    /// <summary>The tournament table's controller as the tournament records drive it; null while no tournament table is loaded.</summary>
    public ITournamentController? TournamentController { get; set; }

    /// <summary>The chosen tournament's facts as the tournament lobby handed them over; null before any.</summary>
    public ITournamentHandOver? TournamentHandOver { get; set; }

    /// <summary>The tournament tickets held for the chosen tournament.</summary>
    public ITournamentTickets TournamentTickets { get; set; } = new NoTournamentTickets();

    public IFriendInviteHandler? SevenPokerInvites { get; set; }

    public IFriendInviteHandler? HighLowInvites { get; set; }

    public IFriendInviteHandler? BadugiInvites { get; set; }
}
