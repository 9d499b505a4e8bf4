using System.Globalization;
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using static Client.Games.Common.TableKit;

namespace Client.Games.Holba;

/// <summary>
/// The screen's made-hand widgets: the fifteen-step strip from top to golf along the bottom, left of my seat, whose
/// lit step is my hand; and the badugi chart of six rows at the right, above the betting bar, its parent shown from the start.
/// </summary>
public static class HolbaMadeTemplate
{
    private const int Depth = 34;

    // What each step of the strip stands for, low to high.
    private static readonly string[] Steps = ["탑", "투", "베", "K", "Q", "J", "10", "9", "8", "7", "6", "5", "써", "세", "골"];

    // The chart's rows from the top: golf, second, third, made, base, two-base.
    private static readonly string[] Rows = ["골프", "세컨드", "써드", "메이드", "베이스", "투베이스"];

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    private static readonly Color4 GoldInk = Color4.FromBytes(0x3A, 0x22, 0x05);
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.8f);

    public static void Build(Node root, UIManagerHolba screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var strip = Place(root, "UINavigationMadeInfo", -330f, -342f);
        var namer = new MadeInfo { rootObj = strip };
        Art(strip, "bg", "ui_panel", new Vector2(15 * 19f + 10f, 26f), Depth, color: Plate);
        for (int i = 0; i < Steps.Length; i++)
        {
            float x = (i - 7) * 19f;
            Text(strip, "step" + i.ToString(CultureInfo.InvariantCulture), Steps[i], 11, DimInk, new Vector2(18f, 18f), Depth + 1, x, 0f);
            var lit = Hidden(strip, "lit" + i.ToString(CultureInfo.InvariantCulture), x, 0f);
            Art(lit, "bg", "ui_button_gold", new Vector2(20f, 22f), Depth + 2);
            Text(lit, "label", Steps[i], 11, GoldInk, new Vector2(18f, 18f), Depth + 3);
            namer.obj_genealogy[i] = lit;
        }

        screen.navigationMadeInfo = strip.AddBehaviour(namer);

        // Above the betting bar, which takes the corner itself, and right of the lower right seat.
        screen.Jokbo_parent = Place(root, "Jokbo_parent", 572f, -176f);
        var chart = new holba_jokbo();
        Art(screen.Jokbo_parent, "bg", "ui_panel", new Vector2(118f, 6 * 20f + 12f), Depth, color: Plate);
        for (int row = 0; row < Rows.Length; row++)
        {
            float y = ((Rows.Length - 1) / 2f - row) * 20f;
            Text(screen.Jokbo_parent, "row" + row.ToString(CultureInfo.InvariantCulture), Rows[row], 14, Ink, new Vector2(104f, 18f), Depth + 1, 0f, y);
            var lit = Hidden(screen.Jokbo_parent, "on" + row.ToString(CultureInfo.InvariantCulture), 0f, y);
            Art(lit, "bg", "ui_button_gold", new Vector2(110f, 20f), Depth + 2);
            Text(lit, "label", Rows[row], 14, GoldInk, new Vector2(104f, 18f), Depth + 3);
            chart.On_made_list[row] = lit;
        }

        screen.Jokbo_parent.AddBehaviour(chart);
    }
}
