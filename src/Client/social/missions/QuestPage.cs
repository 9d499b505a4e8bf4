/*
 * Builds the quest page's node tree in code and wires it to the behaviours that run it. Build lays
 * out the tabs and buttons on the left and two overlapping panels on the right, of which only the
 * daily one starts visible. It attaches a QuestManager2 holding both list parents and the Row
 * factory, then returns a Quest_Manager that holds the controls, the panels and that list builder.
 * No mission rows exist until QuestManager2.Build runs, calls Row for each and fills it.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The quest page inside the lobby's quest panel: the two tab toggles, receive-all and exit on the left, and the
/// daily panel (header, all-reward button, rows) and the trophy panel (count, rows) on the right.
/// </summary>
internal static class QuestPage
{
    /// <summary>
    /// Both panels sit at x 120, so rows span -310 to 550: clear of the left column, which ends at
    /// -390, and inside the frame, which ends at 620.
    /// </summary>
    private const float RowWidth = 860f;
    private const float RowHeight = 64f;
    private const float GaugeWidth = 220f;
    /// <summary>
    /// With the first row centred at 150, the window runs from 182, that row's top edge, down to
    /// -218, which keeps it above the frame's foot at -250.
    /// </summary>
    private const float ListHeight = 400f;
    private static readonly Color4 RowFill = Color4.FromBytes(0x12, 0x20, 0x3C, 0xF4);
    private static readonly Color4 GaugeFill = Color4.FromBytes(0x3C, 0xC8, 0x78);

    public static Quest_Manager Build(Node questParent)
    {
        var page = Place(questParent, "Quest_page", y: -12f);
        // One below the attendance panel's depth, and the same value the row lists use, so a
        // change here has to be made in List too.
        page.AddBehaviour(new Panel { Depth = AttendancePanel.OverLobbyDepth - 1 });
        Shape(page, "frame", new Vector2(1240f, 500f), Color4.FromBytes(0x07, 0x0E, 0x1C), TitleLook.GoldDeep, radius: 22f, depth: 2);
        page.AddBehaviour(new TouchArea { Size = new Vector2(1240f, 500f) });
        // The daily tab starts on and the trophy tab off, which has to agree with the trophy panel
        // being hidden below.
        var daily = Tab(page, "Daily_on", "일일 퀘스트", 170f, on: true);
        var trophy = Tab(page, "Trophy_on", "트로피", 100f, on: false);
        var receiveAll = PushButton(page, "Recive_all_btn", "모두 받기", primary: true, width: 200f, x: -490f, y: -120f);
        var exit = PushButton(page, "EXIT", "나가기", primary: false, width: 200f, x: -490f, y: -190f);

        var dailyMaster = Place(page, "Daily_master", x: 120f);
        var header = Words(dailyMaster, "header", "", 20, TitleLook.Gold, x: -RowWidth / 2f, y: 212f, pivot: LeftPivot, depth: 4);
        // The centre is half the button's width in from the row edge, so its right side lines up
        // with the rows at 430. The caption is only a start value; QuestManager2.Build rewrites
        // it.
        var all = PushButton(dailyMaster, "daily_all_btn", "진행중", primary: true, width: 150f, x: RowWidth / 2f - 75f, y: 212f);
        var dailyRows = List(dailyMaster, 150f);
        var trophyMaster = Place(page, "Trophy_master", x: 120f);
        Words(trophyMaster, "caption", "획득한 트로피", 20, TitleLook.Gold, x: -RowWidth / 2f, y: 212f, pivot: LeftPivot, depth: 4);
        var count = Words(trophyMaster, "trophy_count", "", 22, TitleLook.LogoInk, x: RowWidth / 2f, y: 212f, pivot: RightPivot, depth: 4);
        var trophyRows = List(trophyMaster, 150f);
        // Hidden only after its contents are built. Both panels occupy the same place, so showing
        // them together would draw one over the other.
        trophyMaster.SetActive(false);

        // Row is passed as a delegate, so the list builder decides when and under which parent
        // rows are made. The button's own caption label is looked up among its descendants,
        // inactive ones included, so that its text can be changed later.
        var lists = page.AddBehaviour(new QuestManager2
        {
            daily_parent = dailyRows,
            trophy_parent = trophyRows,
            row_maker = Row,
            header = header,
            daily_all_btn = all,
            daily_all_text = all.Node.GetBehaviourInDescendants<Platform.UI.Labels.Label>(includeInactive: true),
            trophy_count = count,
        });
        return page.AddBehaviour(new Quest_Manager
        {
            EXIT = exit,
            Recive_all_btn = receiveAll,
            Daily_on = daily,
            Trophy_on = trophy,
            Daily_master = dailyMaster,
            Trophy_master = trophyMaster,
            Lists = lists,
        });
    }

    /// <summary>
    /// The caption is drawn at depth 5, above the lit plate at 4 and the base at 3, so it stays
    /// readable in either state.
    /// </summary>
    private static Toggle Tab(Node page, string name, string caption, float y, bool on)
    {
        var tab = Shape(page, name, new Vector2(200f, 56f), RowFill, TitleLook.GoldDeep, radius: 16f, depth: 3, x: -490f, y: y).Node;
        tab.AddBehaviour(new TouchArea { Size = new Vector2(200f, 56f) });
        Words(tab, "caption", caption, 22, TitleLook.Ink, depth: 5);
        var lit = Shape(tab, "on", new Vector2(200f, 56f), TitleLook.GoldDeep.WithAlpha(0.7f), TitleLook.Gold, radius: 16f, depth: 4).Node;
        // Both tabs carry the same group number, which ties them together as one choice; the lit
        // plate is the look of the chosen one.
        var toggle = tab.AddBehaviour(new Toggle { Group = 7, OnLook = lit });
        // Sets the starting state while the page is still being built, before the Quest_Manager
        // that receives the toggles exists.
        toggle.SetSilently(on);
        return toggle;
    }

    /// <summary>
    /// The rows under the header, first at the top, in a clipped window down to the frame's foot that scrolls when
    /// there are more rows than fit (about six).
    /// </summary>
    private static Node List(Node master, float top)
    {
        var rows = Place(master, "rows", y: top);
        // The node's origin is the first row's centre, so the window is shifted down by (400 - 64)
        // / 2 = 168 to put its top edge on that row's top edge.
        var clipCentre = new Vector2(0f, -(ListHeight - RowHeight) / 2f);
        // The page's depth, so the rows draw above its frame by tree order and under the attendance panel.
        rows.AddBehaviour(new Panel { Depth = AttendancePanel.OverLobbyDepth - 1, Clips = true, ClipSize = new Vector2(RowWidth + 8f, ListHeight), ClipOffset = clipCentre });
        // Covers the same window as the clip rather than the rows' own extent, so the area that
        // takes drags stays the same however many rows there are.
        rows.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(RowWidth, ListHeight), Center = clipCentre });
        rows.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        // Cells are 72 high for rows of 64, leaving a gap of 8; 400 / 72 gives about five and a
        // half rows in view.
        rows.AddBehaviour(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = RowHeight + 8f, CellWidth = RowWidth });
        return rows;
    }

    /// <summary>
    /// Makes an empty row; Quest.Fill supplies the texts, gauge value, icon and button state
    /// afterwards, through the fields assigned at the end.
    /// </summary>
    private static Quest Row(Node parent)
    {
        var row = Shape(parent, "Quest", new Vector2(RowWidth, RowHeight), RowFill, TitleLook.GoldDeep.WithAlpha(0.6f), radius: 12f, depth: 3).Node;
        var title = Words(row, "title", "", 20, TitleLook.Ink, x: -RowWidth / 2f + 20f, y: 12f, pivot: LeftPivot, depth: 5);
        var body = Words(row, "body", "", 15, TitleLook.Muted, x: -RowWidth / 2f + 20f, y: -14f, pivot: LeftPivot, depth: 5);
        // The track is centred at 20 and spans -90 to 130. The fill starts at that same -90, so at
        // full width the two coincide.
        Shape(row, "gauge_back", new Vector2(GaugeWidth, 14f), TitleLook.FieldFill, TitleLook.GoldDeep, radius: 7f, depth: 4, x: 20f, y: -10f);
        // Pinned at its left end, so a partial fill grows from the start of the track rather than from its middle.
        var fill = Shape(row, "gauge_fill", new Vector2(GaugeWidth, 14f), GaugeFill, radius: 7f, depth: 5, x: 20f - GaugeWidth / 2f, y: -10f);
        fill.Pivot = LeftPivot;
        // FullSize repeats the track's size, so a value of 1 fills the track exactly; change both
        // with GaugeWidth.
        var gauge = row.AddBehaviour(new ProgressBar { Foreground = fill, FullSize = new Vector2(GaugeWidth, 14f) });
        var progress = Words(row, "progress", "", 16, TitleLook.Ink, x: 20f, y: 14f, depth: 5);
        // The coin is a start value; Fill picks the chip or coin icon from the row's money type.
        var icon = Place(row, "reward_icon", x: 190f).AddBehaviour(new Sprite { SpriteName = Quest_prf.CoinIcon, Size = new Vector2(28f), Depth = 5 });
        var reward = Words(row, "reward", "", 18, TitleLook.LogoInk, x: 210f, pivot: LeftPivot, depth: 5);
        // The button and the done mark share one place and width, as Fill shows exactly one of
        // them: the mark once the reward is received and the target reached, otherwise the button.
        var button = PushButton(row, "btn", Quest.InProgress, primary: true, width: 130f, x: RowWidth / 2f - 80f);
        var done = Shape(row, "done", new Vector2(130f, 44f), TitleLook.GoldDeep.WithAlpha(0.5f), TitleLook.Gold, radius: 22f, depth: 5, x: RowWidth / 2f - 80f).Node;
        Words(done, "text", "완료", 20, TitleLook.Gold, depth: 6);
        // Starts hidden to match a row that has not been filled yet.
        done.SetActive(false);
        return row.AddBehaviour(new Quest
        {
            title = title,
            body = body,
            progress_text = progress,
            gauge = gauge,
            reward = reward,
            reward_icon = icon,
            btn = button,
            btn_text = button.Node.GetBehaviourInDescendants<Platform.UI.Labels.Label>(includeInactive: true),
            done = done,
        });
    }
}
