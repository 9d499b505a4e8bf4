using Client.Games.Tournament.Table;
using Client.Tests.Net.Game.Support;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// The tournament controller drawing its hand on the real seats, board and result popup (no HUD, no 3D room), on
/// the game-link rig's world; me and two others seated, the clock stepped by the test.
/// </summary>
public sealed class HandViewRig : IDisposable
{
    public const long Me = GameLinkRig.LobbyUserSeq;
    public const long Left = 8001;
    public const long Right = 8002;

    public HandViewRig()
    {
        var world = Link.World;
        Client.Framework.ClientContext.Of(world).Games.HoldemTemplates = TableInHandWindow.PokerCards();
        Seats = TournamentScene.BuildSeats(world.CreateRoot("HTSlot_Manager"));
        Board = TournamentBoardTemplate.Build(world.CreateRoot("HT_CommunityCard"));
        Popup = TournamentResultPopupTemplate.Build(world.CreateRoot("ResultRoot"), Board);
        Table = new Tournament_Manager { seatManager = Seats, communityCards = Board };
        Table.parts = new PendingTableParts(Seats, hud: null, new TournamentHandView(Table, Seats, Board, Popup, hud: null));
        world.CreateRoot(TournamentScene.ControllerName).AddBehaviour(Table);
        Link.Host.Step(3);
        Seats.cardHost = Cards;
        Seats.SetPlayerListInfo([SeatRig.Player(Me, 0), SeatRig.Player(Left, 1), SeatRig.Player(Right, 5)], 0, 0);
        Run(0.5f);
    }

    public GameLinkRig Link { get; } = new();

    public HTSlot_Manager Seats { get; }

    public HT_CommunityCard Board { get; }

    public HT_UIResultPopup Popup { get; }

    public Tournament_Manager Table { get; }

    public CardRig.RecordingCardHost Cards { get; } = new();

    public HT_UserSlot Seat(long userSeq) => Seats.GetPlayerData(userSeq) ?? throw new InvalidOperationException($"no seat for {userSeq}");

    public void Run(float seconds)
    {
        for (var left = seconds; left > 0f; left -= 0.02f)
        {
            Link.Host.StepSeconds(Math.Min(left, 0.02f));
        }
    }

    /// <summary>Every seated player's cards laid at once, as a room record of a hand in play lays them.</summary>
    public void LayCards()
    {
        Table.SetPlayerCard_Immediate();
        Run(0.1f);
    }

    public void Dispose() => Link.Dispose();
}
