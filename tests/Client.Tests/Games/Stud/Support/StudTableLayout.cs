using Client.Games.HiLo;
using Client.Games.SevenPoker;
using Client.Games.Stud;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Client.Tests.Games.Stud.Support;

/// <summary>Both stud tables built as the PC shows them, and where their seats' pieces lie, for the tests of what covers what.</summary>
internal static class StudTableLayout
{
    public static TheoryData<string> Tables => ["hilo", "sevenpoker"];

    public static Node Build(HeadlessHost host, string table)
    {
        var root = table == "hilo" ? HiLoTableTemplate.Build(HiLoTableTemplate.Pc) : SevenPokerTableTemplate.Build(SevenPokerTableTemplate.Pc);
        root.SetParent(host.World.CreateRoot("screen"));
        return root;
    }

    /// <summary>The seats by drawn slot, the player's own in the middle.</summary>
    public static IEnumerable<Node> Areas(Node root) => root.FindByPath("play_ui/players")!.Children.Select(seat => seat.GetChildAt(0)!);

    public static bool IsOwn(Node area) => area.FindChild("poker_cardchoice") is not null;

    /// <summary>Where a seat's seven cards lie, from the first card's centre fanning across by the table's card step.</summary>
    public static RectF Cards(Node area)
    {
        var cards = area.FindByPath("card_position/cards")!;
        float scale = cards.Transform.LocalToWorld.M11;
        var at = cards.Transform.Position;
        float step = IsOwn(area) ? HL_manager.OwnCardStep : HL_manager.OtherCardStep;
        float width = StudSeatArea.CardWidth * scale, height = StudSeatArea.CardHeight * scale;
        return new RectF(at.X - width / 2f, at.Y - height / 2f, width + 6f * step * scale, height);
    }

    public static bool Overlap(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
