/*
 * Builds the search tab's panel in code and hands its parts to a Friend_Search behaviour through
 * fields. Two blocks lie under one node: obj_searching for a found player and obj_notfound for the
 * notice. Each call of Page draws one line of the record table and returns its labels as a
 * RecordPage, while Columns gives the horizontal places that headings and cells share.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Client.Startup;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>The search tab's panel: the found player, the not-found notice and the five record pages as rows of one table.</summary>
internal static class FriendSearchLayout
{
    /// <summary>
    /// Base of the panel's layers: the well lies at 1, the table lines at 2, the ring at 3, and the
    /// texts and sprites at 4.
    /// </summary>
    private const int Depth = 3;
    private const float TableTop = 40f;
    private const float LineHeight = 40f;

    /// <summary>
    /// Page picks these by index, from 0 for the game's name to 6 for today's best, so moving or
    /// inserting a column here means changing the indexes there.
    /// </summary>
    private static readonly (string Title, float X)[] Columns =
    [
        ("게임", -400f), ("전체 전적", -230f), ("승률", -40f), ("최고 획득", 80f), ("오늘 전적", 230f), ("오늘 승률", 360f), ("오늘 최고", 450f),
    ];

    public static void Build(Node find)
    {
        var node = Place(find, "Friend_Search");
        var search = new Friend_Search();
        search.obj_searching = Place(node, "obj_searching");
        Shape(search.obj_searching, "well", new Vector2(980f, 384f), WellFill, null, radius: 14f, depth: Depth - 2, y: -12f);
        var face = Place(search.obj_searching, "face", -420f, 120f);
        Shape(face, "ring", new Vector2(96f), TitleLook.FieldFill, TitleLook.Gold, radius: 48f, depth: Depth);
        search.obj_userface = Place(face, "obj_userface").AddBehaviour(new Sprite { Size = new Vector2(88f), Depth = Depth + 1 });
        search.obj_user_id = Words(search.obj_searching, "obj_user_id", "", 26, TitleLook.Ink, x: -350f, y: 140f, pivot: LeftPivot, depth: Depth + 1);
        search.obj_user_level = Words(search.obj_searching, "obj_user_level", "", 20, TitleLook.Gold, x: -350f, y: 104f, pivot: LeftPivot, depth: Depth + 1);
        Place(search.obj_searching, "chip_icon", -100f, 140f).AddBehaviour(new Sprite { SpriteName = "common_chip_icon", Size = new Vector2(26f), Depth = Depth + 1 });
        search.obj_chip_text = Words(search.obj_searching, "obj_chip_text", "", 20, TitleLook.Ink, x: -80f, y: 140f, pivot: LeftPivot, depth: Depth + 1);
        Place(search.obj_searching, "gold_icon", -100f, 104f).AddBehaviour(new Sprite { SpriteName = "common_coin", Size = new Vector2(26f), Depth = Depth + 1 });
        search.obj_gold_text = Words(search.obj_searching, "obj_gold_text", "", 20, TitleLook.Ink, x: -80f, y: 104f, pivot: LeftPivot, depth: Depth + 1);
        search.obj_connect_stat = Words(search.obj_searching, "obj_connect_stat", "", 18, TitleLook.Muted, x: 150f, y: 122f, pivot: LeftPivot, depth: Depth + 1);
        search.obj_add = Place(search.obj_searching, "obj_add", 390f, 122f);
        search.obj_add_btn = Small(search.obj_add, "obj_add_btn", "친구 추가", 170f, 0f, 0f, primary: true);
        foreach (var (title, x) in Columns)
        {
            Words(search.obj_searching, "column_" + title, title, 16, TitleLook.Muted, x: x, y: TableTop + 24f, depth: Depth + 1);
        }

        // The number is the line's place from the top and must differ for each game, or two lines
        // would be drawn over each other. The slot line has no win rates.
        search.H = Page(search.obj_searching, "H_", "홀덤", 0, rates: true);
        search.HB = Page(search.obj_searching, "HB_", "홀덤 바둑이", 1, rates: true);
        search.S = Page(search.obj_searching, "S_", "슬롯", 2, rates: false);
        search.BC = Page(search.obj_searching, "BC_", "바카라", 3, rates: true);
        search.BJ = Page(search.obj_searching, "BJ_", "블랙잭", 4, rates: true);
        // Starts switched off, so the empty texts and the dashes do not show before there is a
        // player to show.
        search.obj_searching.SetActive(false);

        search.obj_notfound = Hidden(node, "obj_notfound");
        search.obj_notfound_text = Box(search.obj_notfound, "obj_notfound_text", "", 26, TitleLook.Ink, new Vector2(700f, 160f), y: -10f, depth: Depth + 1);
        // Attached last, so the behaviour joins the node with its fields already set.
        node.AddBehaviour(search);
    }

    /// <summary>One game's line of the record table, its labels named by the page's prefix.</summary>
    private static Friend_Search.RecordPage Page(Node parent, string prefix, string game, int line, bool rates)
    {
        var y = TableTop - (line * LineHeight);
        Shape(parent, prefix + "line", new Vector2(960f, LineHeight - 6f), Color4.FromBytes(0x16, 0x26, 0x44, 0xC0), null, radius: 8f, depth: Depth - 1, y: y);
        Words(parent, prefix + "game", game, 18, TitleLook.Gold, x: Columns[0].X, y: y, depth: Depth + 1);
        // Each call draws its label at once, with a dash until a value is written.
        Label Cell(string name, int column) => Words(parent, prefix + name, "-", 15, TitleLook.Ink, x: Columns[column].X, y: y, depth: Depth + 1);
        var slots = prefix == "S_";
        // The arguments follow the order of RecordPage and not that of the screen: column 6 comes
        // before columns 4 and 5. The label names differ by page even in letter case, as in
        // H_Max_Get_gold, HB_Max_Get_Chip and S_Max_Get_Gold. Without rates, both rate labels are
        // null and their columns stay blank.
        return new Friend_Search.RecordPage(
            Cell("Total_Game", 1),
            rates ? Cell("Total_rate", 2) : null,
            Cell(slots ? "Max_Get_Gold" : prefix is "HB_" ? "Max_Get_Chip" : "Max_Get_gold", 3),
            Cell(slots ? "Today_max_get_Gold" : prefix is "HB_" ? "Today_max_get_chip" : "Today_max_get_gold", 6),
            Cell(prefix is "H_" ? "Today_Game" : "Today_game", 4),
            rates ? Cell("Today_rate", 5) : null);
    }
}
