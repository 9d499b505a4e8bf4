/*
 * Builds the node tree once; AttendManager later finds its parts by name, so the names given here
 * are a contract with that class. Build makes the week rows, the day cells and the side boxes,
 * hides the inner panel, and leaves the controller on the outer holder with a reference to that
 * panel. UI_Attend_Set must still run before the close button reacts or SetInfo_Month has cells to
 * fill.
 */
using System.Globalization;
using System.Numerics;
using Client.Startup;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The monthly attendance panel as the lobby holds it, hidden: four week rows of seven day cells, each with its
/// reward text, its stamp (with a glow and an animator) and its check mark, the attended-day count, the month's
/// reward and the close button. The controller sits on the returned node.
/// </summary>
internal static class AttendancePanel
{
    /// <summary>Above the lobby's own panels (its bands draw at 1), below the popups (30 and up).</summary>
    public const int OverLobbyDepth = 20;

    /// <summary>
    /// Cells step 110 across and 102 down, gaps included. With the rows shifted to x -100, the last
    /// cell ends at 282, clear of the side boxes that begin at 295.
    /// </summary>
    private const float CellWidth = 104f;
    private const float CellHeight = 92f;
    private static readonly Color4 CellFill = Color4.FromBytes(0x12, 0x20, 0x3C, 0xF4);
    private static readonly Color4 StampFill = Color4.FromBytes(0xC8, 0x24, 0x34, 0xE8);

    public static AttendManager Build(Node ui)
    {
        var holder = Place(ui, "Attend");
        holder.AddBehaviour(new Panel { Depth = OverLobbyDepth });
        var panel = Shape(holder, "Panel_monthly_check", new Vector2(1000f, 540f), TitleLook.FieldFill, TitleLook.Gold, radius: 24f, depth: 2, y: -22f).Node;
        panel.AddBehaviour(new TouchArea { Size = new Vector2(1000f, 540f) });
        Words(panel, "title", "출석 체크", 30, TitleLook.Gold, y: 238f, depth: 3);
        for (var week = 0; week < AttendManager.Weeks; week++)
        {
            // The rows land at y 150, 48, -54 and -156.
            var row = Place(panel, $"{week + 1}week", x: -100f, y: 150f - (week * (CellHeight + 10f)));
            for (var k = 0; k < AttendManager.DaysPerWeek; k++)
            {
                // UI_Attend_Set takes the cells as the row's children 0 to 6, so they must be
                // added in day order with no other child before them. Week 2 with k 3 gives day 18
                // at x 0.
                Cell(row, (week * AttendManager.DaysPerWeek) + k + 1, (k - 3) * (CellWidth + 6f));
            }
        }

        var checkDay = Shape(panel, "check_day", new Vector2(180f, 120f), CellFill, TitleLook.GoldDeep, radius: 16f, depth: 3, x: 385f, y: 105f).Node;
        Words(checkDay, "caption", "이번 달 출석", 18, TitleLook.Muted, y: 30f, depth: 4);
        Words(checkDay, "day", "", 34, TitleLook.LogoInk, y: -14f, depth: 4);
        var reward = Shape(panel, "month_reward", new Vector2(180f, 150f), CellFill, TitleLook.GoldDeep, radius: 16f, depth: 3, x: 385f, y: -75f).Node;
        Words(reward, "caption", "28일 개근 보상", 18, TitleLook.Muted, y: 48f, depth: 4);
        Place(reward, "icon").AddBehaviour(new Platform.UI.Sprites.Sprite { SpriteName = "common_coin", Size = new Vector2(48f), Depth = 4 });
        Words(reward, "item_title", "", 20, TitleLook.Ink, y: -48f, depth: 4);
        PushButton(panel, "bt_close", "닫기", primary: true, width: 180f, x: 385f, y: -215f);
        // Hides the inner panel and not the holder, so closing the panel leaves the controller's
        // own node active.
        panel.SetActive(false);
        var attendance = holder.AddBehaviour<AttendManager>();
        attendance.obj_Panel_monthly_check = panel;
        return attendance;
    }

    private static void Cell(Node row, int day, float x)
    {
        var cell = Shape(row, $"day{day}", new Vector2(CellWidth, CellHeight), CellFill, TitleLook.GoldDeep.WithAlpha(0.6f), radius: 12f, depth: 3, x: x).Node;
        Words(cell, "number", day.ToString(CultureInfo.InvariantCulture), 16, TitleLook.Gold, x: -CellWidth / 2f + 10f, y: 32f, pivot: LeftPivot, depth: 4);
        Box(cell, "reward_text", "", 15, TitleLook.Ink, new Vector2(CellWidth - 10f, 36f), y: -24f, depth: 4);
        var name = "day_" + day.ToString("00", CultureInfo.InvariantCulture);
        // AttendManager.Stamp rebuilds this name with a two-digit day, such as day_05_off. With
        // other padding its lookup would find nothing and the stamp would stay hidden without an
        // error.
        var stamp = Shape(cell, name + "_off", new Vector2(50f), StampFill, TitleLook.LogoInk, radius: 25f, depth: 6, x: 22f, y: 16f).Node;
        Words(stamp, "mark", "출석", 15, Color4.White, depth: 7);
        // The glow sits at depth 5, behind the stamp at 6 but over the cell's texts at 4.
        // Check_AttendDays turns it off on earlier days.
        Shape(stamp, "effect_01", new Vector2(64f), TitleLook.LogoInk.WithAlpha(0.25f), radius: 32f, depth: 5);
        stamp.AddBehaviour<Animator>();
        stamp.SetActive(false);
        var check = Place(cell, name + "_check", 22f, 16f);
        check.AddBehaviour(new TickWidget { Size = new Vector2(48f), Color = TitleLook.LogoInk, Depth = 7 });
        check.SetActive(false);
    }
}
