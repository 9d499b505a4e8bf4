using Platform.Core;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The tournament table's room in the demo: its HUD opened in place of the table's, a six-seat room seated and
/// played on it, the emoticon ring opened and an emoticon sent from it, then the table's HUD back. Nothing in the
/// product opens this HUD.
/// </summary>
public sealed class DemoTournament(DemoTable table)
{
    // The tournament table numbers its six chairs from the far right, so mine is the fifth; the hold'em room's
    // are numbered from the near right. The demo's room lends its chairs in the tournament table's order.
    private const int ChairTurn = 4;

    private List<Node>? tableChairs;

    public HT_CCFUIGameHoldem? Hud { get; private set; }

    private DemoGameBehaviour Game => table.Behaviour!;

    public void Open()
    {
        var hud = Game.World.Add(TournamentHudTemplate.Build(new HT_CCFUIGameHoldem())).GetBehaviour<HT_CCFUIGameHoldem>()!;
        Hud = hud;
        table.Hud?.Close();
        hud.Open();
        Game.TournamentHud = hud;
        Use(hud);
        if (table.Environment is { } room)
        {
            tableChairs = room.tfChairs6;
            room.tfChairs6 = InTournamentOrder(tableChairs);
            Game.pos_6 = InTournamentOrder(Game.pos_6);
        }

        hud.WidgetInit();
        table.Rooms.Seat(6, omaha: false);
        table.Rooms.Play();
    }

    public void OpenRing() => Hud?.ShowEmoticonPopup();

    /// <summary>An emoticon sent from the ring: the ring slides away and the button waits 3 s before it takes another.</summary>
    public void SendFromRing()
    {
        if (Hud is not { } hud)
        {
            return;
        }

        hud.OnClickEmoticon(DemoRooms.Emoticon);
        hud.ActiveBtnEmoticon(false);
        hud.StartRoutine(hud.Delay_ActiveEmoticonBtn());
    }

    public void Close()
    {
        if (Hud is not { } hud)
        {
            return;
        }

        hud.Remove();
        hud.Close();
        Game.TournamentHud = null;
        hud.Node.Destroy();
        Hud = null;
        if (table.Environment is { } room && tableChairs is not null)
        {
            room.tfChairs6 = tableChairs;
        }

        if (table.Hud is { } tableHud)
        {
            tableHud.Open();
            Use(tableHud);
        }
    }

    private static List<Node> InTournamentOrder(IReadOnlyList<Node> chairs) => [.. chairs.Select((_, i) => chairs[(i + ChairTurn) % chairs.Count])];

    /// <summary>The game draws the interface through <paramref name="hud"/>'s camera and lays its seats out by its layouts.</summary>
    private void Use(CCFUIGameHoldem hud)
    {
        CCFS.System?.GameSystem?.GameUISpaceCamera = hud.SpaceCamera;
        Game.pos_9 = DemoTable.Layout(hud, HoldemHudTemplate.Layout9);
        Game.pos_6 = DemoTable.Layout(hud, HoldemHudTemplate.Layout6);
        Game.pos_2 = DemoTable.Layout(hud, HoldemHudTemplate.Layout2);
    }
}
