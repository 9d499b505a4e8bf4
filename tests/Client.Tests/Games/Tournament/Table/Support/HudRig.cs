using Client.Games.Tournament.Table;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The tournament HUD as the scene builds it, over a controller on the link rig's world and its fixed local clock, with the seats the dealer button moves to.</summary>
public sealed class HudRig : IDisposable
{
    public HudRig(HandOverStandIn? handOver = null, Action<TournamentTableRig>? beforeStart = null, bool withWorld = false)
    {
        Table = new TournamentTableRig(handOver ?? new HandOverStandIn(), withWorld, beforeStart);
        Seats = TournamentScene.BuildSeats(Table.Link.World.CreateRoot("HTSlot_Manager"));
        Seats.Init(Client.Tests.Net.Game.Support.GameLinkRig.LobbyUserSeq, sixSeats: false);
        Hud = TournamentHudTemplate.Build(Table.Link.World.CreateRoot("HTUI_Manager"));
        Game.table = Table.Table;
        Game.slots = Seats;
        Info.table = Table.Table;
        Popups.table = Table.Table;
        Hud.HudInit(true, "초보 싯앤고");
        Step(0.01f);
    }

    public TournamentTableRig Table { get; }

    public HTSlot_Manager Seats { get; }

    public HTUI_Manager Hud { get; }

    public HT_UIGame Game => Hud.uiGame!;

    public HT_UIGameInfo Info => Hud.uiGameInfo!;

    public HT_UIGamePopup Popups => Game.uiPopup!;

    /// <summary>That many seconds of frames of a hundredth of a second at most; the local clock stays where the test put it.</summary>
    public void Step(float seconds) => Table.Step(seconds);

    public void Dispose() => Table.Dispose();
}
