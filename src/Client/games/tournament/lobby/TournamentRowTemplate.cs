using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// The rows of the tournament lists at 1280×720: a stripe (the first child, shown on every other row), the money's
/// mark, the title, prize, period, buy-in and members in the columns of the list's header, and the entry button
/// whose face holds its label third. A dim covers a row the player cannot enter; a rim marks the row opened last.
/// </summary>
internal static class TournamentRowTemplate
{
    public const float Width = 900f;
    public const float Height = 54f;

    /// <summary>Where each column's middle stands, as the list's header names them.</summary>
    public const float TitleX = -405f, PrizeX = -20f, PeriodX = 140f, BuyInX = 265f, MembersX = 345f, EntryX = 400f;

    private const int Depth = 40;
    private static readonly Color4 RowFill = Color4.FromBytes(0x0C, 0x18, 0x30, 0xE6);
    private static readonly Color4 StripeFill = Color4.FromBytes(0x1C, 0x2E, 0x52, 0xC8);
    private static readonly Color4 EntryFill = Color4.FromBytes(0x06, 0x0C, 0x1A, 0xF0);

    public static Template Scheduled(string path, bool gold) => new(path, () => Row(gold, sitAndGo: false));

    public static Template SitAndGo(string path, bool gold) => new(path, () => Row(gold, sitAndGo: true));

    private static Node Row(bool gold, bool sitAndGo)
    {
        var node = new Node("row");
        // The stripe is the row's first child: the lists show it on every other row.
        Shape(node, "stripe", new Vector2(Width, Height), StripeFill, radius: 8f, depth: Depth + 1);
        Shape(node, "frame", new Vector2(Width, Height), RowFill, TitleLook.GoldDeep.WithAlpha(0.6f), radius: 8f, depth: Depth);
        node.AddBehaviour(new TouchArea { Size = new Vector2(Width, Height) });
        var row = node.AddBehaviour<holdem_tournament_channel>();
        row.main_image = Place(node, "main_image", -435f).AddBehaviour(new Sprite { SpriteName = gold ? "common_coin" : "common_chip_icon", Size = new Vector2(26f), Depth = Depth + 3 });
        row.title = Box(node, "title", "", 19, TitleLook.Ink, new Vector2(sitAndGo ? 420f : 320f, Height - 6f), x: TitleX + ((sitAndGo ? 420f : 320f) / 2f), alignment: TextAlignment.Left, depth: Depth + 3);
        row.middle_total_price = Column(node, "middle_total_price", PrizeX + (sitAndGo ? 60f : 0f), 150f, 18, TitleLook.Gold);
        if (!sitAndGo)
        {
            row.period = Column(node, "period", PeriodX, 130f, 18, TitleLook.Ink);
        }

        row.buy_in = Column(node, "buy_in", BuyInX, 120f, 18, TitleLook.Ink);
        row.current_members = Column(node, "current_members", MembersX, 50f, 18, TitleLook.Ink);
        row.entry = EntryButton(node);
        row.dim = Shape(node, "dim", new Vector2(Width, Height), Color4.FromBytes(0, 0, 0, 0x90), radius: 8f, depth: Depth + 8).Node;
        row.dim.SetActive(false);
        row.round = Shape(node, "round", new Vector2(Width + 6f, Height + 6f), Color4.Clear, TitleLook.LogoInk, radius: 10f, depth: Depth + 9).Node;
        row.round.SetActive(false);
        return node;
    }

    private static Label Column(Node row, string name, float x, float width, int size, Color4 colour) =>
        Box(row, name, "", size, colour, new Vector2(width, Height - 8f), x: x, depth: Depth + 3);

    /// <summary>The entry button: its face's third child is the label the row's sign state writes.</summary>
    private static Node EntryButton(Node row)
    {
        var entry = Place(row, "entry", EntryX + 2f);
        entry.AddBehaviour(new TouchArea { Size = new Vector2(96f, 38f) });
        var face = Place(entry, "face");
        Shape(face, "bg", new Vector2(92f, 36f), EntryFill, TitleLook.GoldDeep, radius: 18f, depth: Depth + 4);
        Shape(face, "shine", new Vector2(84f, 14f), Color4.White.WithAlpha(0.06f), radius: 7f, depth: Depth + 5, y: 8f);
        Words(face, "label", "", 17, TitleLook.Ink, depth: Depth + 6);
        return entry;
    }
}
