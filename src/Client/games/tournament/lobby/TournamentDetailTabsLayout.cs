using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Startup.TitleKit;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// Builds the detail popup's ranking, prize and blind pages at 1280×720: each a header of its columns over a clipped
/// list that scrolls up and down, with the prize totals and notes and the current blind level above theirs. The
/// rows are made at <see cref="Lobby_holdem_tournament.DetailRowScale"/>, so their templates are drawn that much larger.
/// </summary>
internal static class TournamentDetailTabsLayout
{
    private const float ListWidth = 880f;
    private const float RowHeight = 36f;
    private const float RowPitch = RowHeight + 4f;
    private const float ListBottom = -175f;
    private const int ListDepth = 210;
    private static readonly Color4 HeaderFill = Color4.FromBytes(0x06, 0x0C, 0x1A, 0xD8);
    private static readonly Color4 RowFill = Color4.FromBytes(0x0C, 0x18, 0x30, 0xE6);
    private static readonly Color4 StripeFill = Color4.FromBytes(0x1C, 0x2E, 0x52, 0xC8);
    private static readonly Color4 BreakFill = Color4.FromBytes(0x3A, 0x2A, 0x08, 0xE6);

    private static readonly (string Name, string Caption, float X)[] RankColumns =
        [("rank", "순위", -340f), ("nick", "닉네임", -110f), ("money", "보유 칩", 140f), ("table", "테이블", 340f)];

    private static readonly (string Name, string Caption, float X)[] PriceColumns =
        [("rank", "순위", -330f), ("name", "입상자", -80f), ("price", "상금", 230f)];

    private static readonly (string Name, string Caption, float X)[] BlindColumns =
        [("level", "레벨", -330f), ("blind", "블라인드", -110f), ("ante", "앤티", 110f), ("lv_up", "레벨업", 330f)];

    public static void Build(Lobby_holdem_tournament screen)
    {
        RankPage(screen.rank_master!, screen);
        PricePage(screen.price_master!, screen);
        BlindPage(screen.blind_master!, screen);
    }

    private static void RankPage(Node page, Lobby_holdem_tournament screen)
    {
        Header(page, RankColumns, 185f);
        screen.rank_list_parent = List(page, "rank_list_parent", firstRowY: 145f, Lobby_holdem_tournament.StandingListTop);
        screen.rank_list_prf = RowTemplate("Lobby/rank_list_prf", RankColumns);
    }

    private static void PricePage(Node page, Lobby_holdem_tournament screen)
    {
        screen.price_total_price = TopLine(page, "총 상금", "price_total_price");
        screen.price_ticket_on_top = Words(page, "price_ticket_on_top", "", 17, TitleLook.Gold, x: -440f, y: 160f, pivot: LeftPivot, depth: 12);
        screen.price_under_n_top = Words(page, "price_under_n_top", "", 16, TitleLook.Muted, x: 440f, y: 160f, pivot: RightPivot, depth: 12);
        screen.price_ticket_on_top.Node.SetActive(false);
        screen.price_under_n_top.Node.SetActive(false);
        var header = Header(page, PriceColumns, 125f);
        screen.price_nick = header.FindChild("name");
        screen.price_nick?.SetActive(false);
        screen.price_list_parent = List(page, "price_list_parent", firstRowY: 85f, Lobby_holdem_tournament.StandingListTop);
        screen.price_list_prf = RowTemplate("Lobby/price_list_prf", PriceColumns);
    }

    private static void BlindPage(Node page, Lobby_holdem_tournament screen)
    {
        screen.blind_current_blind_level = TopLine(page, "현재 블라인드", "blind_current_blind_level");
        Header(page, BlindColumns, 150f);
        screen.blind_list_parent = List(page, "blind_list_parent", firstRowY: 110f, Lobby_holdem_tournament.BlindListRest.Y);
        screen.blind_list_prf = RowTemplate("Lobby/blind_list_prf", BlindColumns);
        screen.breake_list_prf = new Template("Lobby/breake_list_prf", BreakRow);
    }

    /// <summary>The line over a page's list: a caption on the left and its value, returned, on the right.</summary>
    private static Label TopLine(Node page, string caption, string name)
    {
        var line = Shape(page, name + "_line", new Vector2(ListWidth, 40f), RowFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 8f, depth: 10, y: 195f).Node;
        Words(line, "caption", caption, 18, TitleLook.Muted, x: -420f, pivot: LeftPivot, depth: 12);
        return Words(line, name, "", 20, TitleLook.LogoInk, x: 420f, pivot: RightPivot, depth: 12);
    }

    private static Node Header(Node page, (string Name, string Caption, float X)[] columns, float y)
    {
        var header = Shape(page, "header", new Vector2(ListWidth, 30f), HeaderFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 8f, depth: 10, y: y).Node;
        foreach (var column in columns)
        {
            Words(header, column.Name, column.Caption, 16, TitleLook.Muted, x: column.X, depth: 12);
        }

        return header;
    }

    /// <summary>
    /// A list whose first row stands at <paramref name="firstRowY"/> of its page while the list rests at
    /// <paramref name="restY"/>: a holder takes the difference, so the list's own rest is the one each drawing puts back.
    /// </summary>
    private static Node List(Node page, string name, float firstRowY, float restY)
    {
        var holder = Place(page, name + "_holder", y: firstRowY - restY);
        var list = Place(holder, name, y: restY);
        var height = firstRowY - ListBottom;
        var clip = new Vector2(ListWidth + 8f, height);
        var centre = new Vector2(0f, -(height / 2f) + (RowPitch / 2f));
        list.AddBehaviour(new Panel { Depth = ListDepth, Clips = true, ClipSize = clip, ClipCenter = centre });
        list.AddBehaviour(new TouchArea { FollowsWidget = false, Size = clip, Center = centre });
        list.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        list.AddBehaviour(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = RowPitch, SkipInactive = true });
        return list;
    }

    /// <summary>A level, ranking or prize row: its stripe "bg" and one label per column, in the template's larger units.</summary>
    private static Template RowTemplate(string path, (string Name, string Caption, float X)[] columns) => new(path, () =>
    {
        const float scale = Lobby_holdem_tournament.DetailRowScale;
        var node = new Node("row");
        var size = new Vector2(ListWidth / scale, RowHeight / scale);
        Shape(node, "frame", size, RowFill, TitleLook.GoldDeep.WithAlpha(0.4f), radius: 10f, depth: 1);
        Shape(node, "bg", size, StripeFill, radius: 10f, depth: 2).Node.SetActive(false);
        node.AddBehaviour(new TouchArea { Size = size });
        foreach (var column in columns)
        {
            Box(node, column.Name, "", 26, TitleLook.Ink, new Vector2(300f, size.Y - 8f), x: column.X / scale, depth: 4);
        }

        return node;
    });

    /// <summary>A break between levels: its length under the level-up column and its title across the rest.</summary>
    private static Node BreakRow()
    {
        const float scale = Lobby_holdem_tournament.DetailRowScale;
        var node = new Node("break");
        var size = new Vector2(ListWidth / scale, RowHeight / scale);
        Shape(node, "frame", size, BreakFill, TitleLook.Gold.WithAlpha(0.7f), radius: 10f, depth: 1);
        node.AddBehaviour(new TouchArea { Size = size });
        Box(node, "title", "", 26, TitleLook.LogoInk, new Vector2(700f, size.Y - 8f), x: -110f / scale, depth: 4);
        Box(node, "length", "", 26, TitleLook.LogoInk, new Vector2(300f, size.Y - 8f), x: 330f / scale, depth: 4);
        return node;
    }
}
