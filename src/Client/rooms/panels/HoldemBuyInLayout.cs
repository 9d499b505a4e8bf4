/*
 * Builds the popup's node tree in code and hands its controls to the Holdem_buy_in behaviour,
 * which does the work. The behaviour sits on the root while everything visible hangs under master,
 * so hiding master leaves the behaviour's own node active. Below master, Build makes a section for
 * ordinary rooms, one for secret rooms and a shared amount box; awake_up_with_table switches them
 * by mode. Controls must be assigned before the behaviour's Bind runs, since it binds once and
 * skips a control that is null.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Client.Startup;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>Lays out the hold'em buy-in popup, hidden, over everything of the lobby: the ordinary buy-in section and the password sections of the secret rooms.</summary>
internal static class HoldemBuyInLayout
{
    /// <summary>
    /// Base of the popup's layers: the dim lies on it, the card one above, and the parts up to 6
    /// above. Holdem_buy_in shows toasts at 500 to stay over an open popup, so raising this needs a
    /// look there.
    /// </summary>
    private const int Depth = 400;
    private const float CardWidth = 560f;
    private const float CardHeight = 440f;
    private const float BarWidth = 320f;
    private static readonly Color4 ButtonFill = Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0);

    public static Holdem_buy_in Build(Node ui)
    {
        var root = Place(ui, "Holdem_buy_in");
        var popup = root.AddBehaviour<Holdem_buy_in>();
        var master = Place(root, "master");
        Dim(master, Depth);
        Shape(master, "card", new Vector2(CardWidth, CardHeight), TitleLook.FeltDeep, TitleLook.Gold, radius: 18f, depth: Depth + 1);
        popup.master = master;
        popup.title = Words(master, "title", "바이인", 28, TitleLook.LogoInk, y: 180f, depth: Depth + 3);
        popup.exit = Button(master, "exit", "✕", CardWidth / 2f - 36f, 180f, 48f);

        var normal = Place(master, "normal_all_parent");
        popup.normal_all_parent = normal;
        Words(normal, "amount_caption", "바이인 금액", 18, TitleLook.Muted, y: 120f, depth: Depth + 3);
        popup.amount_text = Words(normal, "amount_text", "0", 30, TitleLook.Gold, y: 86f, depth: Depth + 3);
        // Half a bar is 160, so the two buttons sit at -210 and 210, 50 beyond the ends of the bar
        // between them.
        popup.minus = Button(normal, "minus", "−", -BarWidth / 2f - 50f, 40f, 48f);
        popup.plus = Button(normal, "plus", "+", BarWidth / 2f + 50f, 40f, 48f);
        popup.set_amount_slider = Bar(normal, "set_amount_slider", 40f);
        popup.auto_charge = Button(normal, "auto_charge", "자동 충전", -180f, -30f, 110f);
        popup.per_text = Words(normal, "per_text", "자동 충전 꺼짐", 18, TitleLook.Ink, x: 60f, y: -8f, depth: Depth + 3);
        popup.auto_Per_slider = Bar(normal, "auto_Per_slider", -40f, x: 60f, width: 240f);
        // Covers the re-buy label and slider from a higher layer while re-buy is off. It starts
        // hidden because is_auto starts true.
        popup.auto_dim = Shape(normal, "auto_dim", new Vector2(300f, 70f), Color4.FromBytes(0, 0, 0, 0xA0), radius: 8f, depth: Depth + 6, x: 60f, y: -26f).Node;
        popup.auto_dim.SetActive(false);

        var secret = Place(master, "one_vs_one_all_parent");
        popup.one_vs_one_all_parent = secret;
        var create = Place(secret, "create_pass_parent");
        popup.create_pass_parent = create;
        popup.create_pw_input_box = Input(create, "create_pw_input_box", "비밀번호", 90f);
        var join = Place(secret, "join_pass_parent");
        popup.join_pass_parent = join;
        popup.join_pw_input_box = Input(join, "join_pw_input_box", "방 번호", 90f);

        // Kept outside both sections because awake_up_with_table shows it for ordinary rooms and
        // also when a secret room is being created.
        var typed = Place(master, "set_buyin_parent");
        popup.set_buyin_parent = typed;
        popup.buyin_input_box = Input(typed, "buyin_input_box", "직접 입력", -100f);

        popup.no = Button(master, "no", "취소", -90f, -175f, 150f);
        popup.confirm = Button(master, "confirm", "확인", 90f, -175f, 150f);
        master.SetActive(false);
        return popup;
    }

    private static Slider Bar(Node parent, string name, float y, float x = 0f, float width = BarWidth)
    {
        var bar = Place(parent, name, x, y);
        // Three times the track's height of 10, so a press near the track also counts.
        bar.AddBehaviour(new TouchArea { Size = new Vector2(width, 30f) });
        Shape(bar, "track", new Vector2(width, 10f), TitleLook.BarTrack, radius: 5f, depth: Depth + 2);
        // Placed at the left end with a left pivot, so a narrower fill shrinks toward the start of
        // the bar; for a width of 320 it starts at -160.
        var fill = Place(bar, "fill", -width / 2f).AddBehaviour(new ShapeWidget
        {
            Size = new Vector2(width, 10f), Fill = TitleLook.Gold, Radius = 5f, Depth = Depth + 3, Pivot = LeftPivot,
        });
        var thumb = Shape(bar, "thumb", new Vector2(22f, 22f), TitleLook.LogoInk, TitleLook.GoldDeep, radius: 11f, depth: Depth + 4).Node;
        return bar.AddBehaviour(new Slider { Foreground = fill, FullSize = new Vector2(width, 10f), Thumb = thumb });
    }

    private static TextInput Input(Node parent, string name, string caption, float y)
    {
        Words(parent, name + "_caption", caption, 18, TitleLook.Muted, x: -120f, y: y, pivot: RightPivot, depth: Depth + 3);
        var frame = Shape(parent, name, new Vector2(240f, 44f), TitleLook.FieldFill, TitleLook.FieldRim, radius: 10f, depth: Depth + 2, x: 20f, y: y);
        frame.Node.AddBehaviour(new TouchArea { Size = new Vector2(240f, 44f) });
        // 28 narrower than the frame, and clamped, so that long text stays inside the rim.
        var text = Box(frame.Node, "text", "", 20, TitleLook.Ink, new Vector2(212f, 30f), alignment: TextAlignment.Left,
            overflow: LabelOverflow.ClampContent, depth: Depth + 4);
        text.Pivot = CenterPivot;
        return frame.Node.AddBehaviour(new TextInput { Label = text });
    }

    private static Node Button(Node parent, string name, string caption, float x, float y, float width)
    {
        var node = Shape(parent, name, new Vector2(width, 44f), ButtonFill, TitleLook.Gold, radius: 12f, depth: Depth + 3, x: x, y: y).Node;
        Words(node, "label", caption, 18, TitleLook.Ink, depth: Depth + 4);
        node.AddBehaviour(new TouchArea { Size = new Vector2(width, 44f) });
        // Holdem_buy_in.OnClick looks for this behaviour on the node itself and binds nothing when
        // it is missing.
        node.AddBehaviour(new Button());
        return node;
    }
}
