/*
 * Lays out the tournament betting menu in code, binds the buttons' presses to an
 * HT_UIBettingManager and stores the nodes and labels it drives in that panel's fields. Build
 * creates the panel object first, because the helpers bind its methods and fill its fields, and
 * attaches it to the root only at the end. The two button sets and the raise panel come next, then
 * the boxes, which read the finished buttons' positions, then the covers. The boxes' order matches
 * GetIndex2BettingType and AutoBet: entry 1, check, becomes kind 2.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Games.Common.TableKit;
using Corner = Client.Games.Holdem.BettingBarTemplate.Corner;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The betting menu at 1280×720, in the bottom right under the seats beside mine: a top row of raises (the
/// quarter, half and full buttons in the first button set; 2BB, 3BB, 4BB and the three pot shares in the second)
/// over fold, check or call, the raise button and all-in (max in its place when the table caps the bet). The
/// raise panel opens above the rows on the left, clear of my cards and of the seat to my right: its slider
/// stands upright beside the amount, the steps and the confirm. The boxes that choose an action before the turn
/// are tabs on the buttons' top corners. The pot's chips are a pool on the board's layer, so a watcher, who has
/// no betting menu, still sees them.
/// </summary>
public static class TournamentBettingTemplate
{
    /// <summary>
    /// The base of every depth in the menu: buttons start here, the raise panel's plate is 6 above,
    /// the covers 12 above, so a new layer has to fit between these steps.
    /// </summary>
    private const int Depth = 70;
    private const float RowTop = -264f;
    private const float RowBottom = -318f;
    private static readonly Vector2 WideButton = new(104f, 46f);
    private static readonly Vector2 NarrowButton = new(68f, 46f);
    /// <summary>
    /// Columns are button centres. Wide ones stand 108 apart for a width of 104 and narrow ones 72
    /// apart for 68, a gap of 4 in both, and the two rows cover nearly the same span: 204 to 632
    /// and 206 to 634.
    /// </summary>
    private static readonly float[] WideColumns = [256f, 364f, 472f, 580f];
    private static readonly float[] NarrowColumns = [240f, 312f, 384f, 456f, 528f, 600f];
    /// <summary>
    /// The panel's centre: with a height of 190 its lower edge is at -235, just above the top row's
    /// upper edge at -241.
    /// </summary>
    private static readonly Vector2 RaisePanelAt = new(234f, -140f);
    private static readonly Vector2 RaisePanelSize = new(134f, 190f);
    private static readonly Vector3 PotHeap = new(0f, 168f, 0f);

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    private static readonly Color4 Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Color4 SliderTrack = Color4.FromBytes(0x5A, 0x62, 0x74);
    private static readonly FaceInks Inks = new(Ink, DimInk, Gold);

    public static HT_UIBettingManager Build(Node root, Node chipLayer)
    {
        ArgumentNullException.ThrowIfNull(root);
        var menu = Place(root, "betting_master");
        // The menu node serves both as betting_master, which open_betting_menu switches, and as
        // BettingBtns. The chip pool hangs on chipLayer instead, so hiding the menu leaves the
        // chips showing.
        var panel = new HT_UIBettingManager { betting_master = menu, BettingBtns = menu, chipMgr = ChipPool(chipLayer) };
        panel.classicSet = Place(menu, "classic");
        panel.presetSet = Place(menu, "preset");
        ClassicButtons(panel);
        PresetButtons(panel);
        RaisePanel(menu, panel);
        // The boxes come after every button, so a box over a button's corner takes the press before the button.
        panel.autoBettingToggles =
        [
            Reserve(menu, panel.objBtnFold!, Corner.Left),
            Reserve(menu, panel.objBtnCheck!, Corner.Left),
            Reserve(menu, panel.objBtnCall!, Corner.Right),
            Reserve(panel.classicSet, panel.objBtnQuater!, Corner.Left),
            Reserve(panel.classicSet, panel.objBtnHalf!, Corner.Left),
            Reserve(panel.classicSet, panel.objBtnFull!, Corner.Left),
            Reserve(panel.classicSet, panel.objBtnMax!, Corner.Left),
            Reserve(panel.classicSet, panel.objBtnAllin!, Corner.Right),
        ];
        // From the first column's centre to the last is 324, plus one button width and a margin of
        // 6 on each side: 440. The height is 54 + 46 + 12 = 112, which puts the upper edge at
        // -235, level with the raise panel's lower edge.
        var coverSize = new Vector2((WideColumns[^1] - WideColumns[0]) + WideButton.X + 12f, (RowTop - RowBottom) + WideButton.Y + 12f);
        var coverY = (RowTop + RowBottom) / 2f;
        // The plain lock's label is dropped, so it stays an empty shade; the all-in cover's label
        // is kept for the text shown on it.
        panel.BettingLock = Cover(menu, "BettingLock", coverSize, coverY, out _);
        panel.allinObj = Cover(menu, "allinObj", coverSize, coverY, out var allinLabel);
        panel.allinLabel = allinLabel;
        panel.objKeypad = Hidden(menu, "keypad");
        // OnStarted hooks the raise button, the exit button and the slider through
        // null-conditional calls, so a field still empty by then would be skipped without an
        // error. Attaching the finished panel last avoids that.
        return root.AddBehaviour(panel);
    }

    /// <summary>
    /// Needs classicSet and betting_master already set. Quarter, half, full, max and all-in go into
    /// the classic set and vanish with it; fold, check and call hang on the menu itself and serve
    /// both button sets.
    /// </summary>
    private static void ClassicButtons(HT_UIBettingManager panel)
    {
        var set = panel.classicSet!;
        var menu = panel.betting_master!;
        var captions = new List<UIBattingOption>();
        // Only quarter, half and full pass the captions list; each adds one entry for its lit look
        // and one for its grey look, six in all, which InitBettingOption later rewrites.
        panel.objBtnQuater = Look(set, "quarter", "쿼터", WideColumns[0], RowTop, WideButton, panel.OnClickQuarter, out panel.labelQuaterMoney, captions);
        panel.objBtnHalf = Look(set, "half", "하프", WideColumns[1], RowTop, WideButton, panel.OnClickHalf, out panel.labelHalfMoney, captions);
        panel.objBtnFull = Look(set, "full", "풀", WideColumns[2], RowTop, WideButton, panel.OnClickFull, out panel.labelFullMoney, captions);
        // Max and all-in stand on the same spot, so only one of them may show at a time.
        panel.objBtnMax = Look(set, "max", "맥스", WideColumns[3], RowTop, WideButton, panel.OnClickMax, out panel.labelMaxMoney);
        panel.objBtnAllin = Look(set, "allin", "올인", WideColumns[3], RowTop, WideButton, panel.OnClickAllin, out panel.labelAllinMoney);
        panel.raiseCaptions = [.. captions];
        panel.objBtnFold = Look(menu, "fold", "다이", WideColumns[0], RowBottom, WideButton, panel.OnClickFold, out _);
        // Check and call share one place as well: SetMyBetting makes check available when the call
        // is 0 and call available otherwise. Their boxes sit on opposite corners, so both can be
        // reached before the turn.
        panel.objBtnCheck = Look(menu, "check", "체크", WideColumns[1], RowBottom, WideButton, panel.OnClickCheck, out _);
        panel.objBtnCall = Look(menu, "call", "콜", WideColumns[1], RowBottom, WideButton, panel.OnClickCall, out panel.labelCallMoney);
        // Placed 31 below the button's centre: half the button is 23 and half the text 7, which
        // leaves a gap of 1. It is a child of the menu, so hiding the call button does not hide
        // it.
        panel.new_call_amount_txt = Text(menu, "call_amount", "", 12, DimInk, new Vector2(100f, 14f), Depth + 2, WideColumns[1], RowBottom - 31f);
    }

    private static void PresetButtons(HT_UIBettingManager panel)
    {
        var set = panel.presetSet!;
        panel.new_2bb_btn = Preset(set, "new_2bb", "2BB", 0, panel.Onclick_2BB, out panel.new_2bb_txt, out panel.new_2bb_title_on, out panel.new_2bb_title_off);
        panel.new_3bb_btn = Preset(set, "new_3bb", "3BB", 1, panel.Onclick_3BB, out panel.new_3bb_txt, out panel.new_3bb_title_on, out panel.new_3bb_title_off);
        panel.new_4bb_btn = Preset(set, "new_4bb", "4BB", 2, panel.Onclick_4BB, out panel.new_4bb_txt, out panel.new_4bb_title_on, out panel.new_4bb_title_off);
        // The pot shares keep only the lit look's title, unlike the BB presets, so a change made
        // through the stored label does not reach the grey look.
        panel.new_1_2_pot_btn = Preset(set, "new_1_2_pot", "1/2 팟", 3, panel.Onclick_half_pot, out panel.new_1_2_pot_txt, out panel.new_1_2_pot_title, out _);
        panel.new_2_3_pot_btn = Preset(set, "new_2_3_pot", "2/3 팟", 4, panel.Onclick_two_thirds, out panel.new_2_3_pot_txt, out panel.new_2_3_pot_title, out _);
        panel.new_pot_btn = Preset(set, "new_pot", "팟", 5, panel.Onclick_pot, out panel.new_pot_txt, out panel.new_pot_title, out _);
        // The six narrow presets fill the top row, so this set's all-in takes the last place of
        // the bottom row, which the classic set leaves empty.
        panel.new_all_in_btn = Look(set, "new_all_in", "올인", WideColumns[3], RowBottom, WideButton, panel.Onclick_new_allin, out panel.new_all_in_txt);
        panel.new_all_in_title = panel.new_all_in_btn.OnObject.FindChild("caption")?.GetBehaviour<Label>();
    }

    /// <summary>The raise button among the bottom row, and the raise panel it opens.</summary>
    private static void RaisePanel(Node menu, HT_UIBettingManager panel)
    {
        // The button is made without a caption; its label is filled in afterwards and moved up by
        // 8 to leave room for the amount below it.
        var raise = PushButton(menu, "raise_act_btn", "ui_button_gold", "", WideButton, Depth, WideColumns[2], RowBottom, 18, Color4.FromBytes(0x3A, 0x22, 0x05));
        panel.raise_ON_btn_txt = raise.Node.FindChild("label")!.GetBehaviour<Label>();
        panel.raise_ON_btn_txt!.Text = "RAISE";
        panel.raise_ON_btn_txt.Node.Transform.LocalPosition = new Vector3(0f, 8f, 0f);
        panel.raise_btn_text = Text(raise.Node, "amount", "", 13, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(96f, 16f), Depth + 1, 0f, -12f);
        // As large as the button and drawn above its amount, the dim hides the gold look entirely,
        // so it needs a RAISE label of its own.
        var dim = Art(raise.Node, "dim", "ui_button_grey", WideButton, Depth + 2);
        panel.raise_OFF_btn_txt = Text(dim.Node, "label", "RAISE", 18, DimInk, new Vector2(90f, 30f), Depth + 3);
        // No press is bound here: OnStarted does it, and the press opens the panel only during my
        // betting turn.
        panel.raise_act_btn = raise;

        // Hidden until raise_dim_set(false) shows it; everything placed inside is measured from
        // the panel's centre.
        var body = Hidden(menu, "raise_btn_parent", RaisePanelAt.X, RaisePanelAt.Y);
        Art(body, "plate", "middle_popup_bg", RaisePanelSize, Depth + 6);
        panel.raise_btn_parent = body;
        // Half the width is 67, so the slider's centre lies at -43, 24 in from the left edge.
        var left = -RaisePanelSize.X / 2f + 24f;
        var track = Place(body, "slider", left, -6f);
        var back = Art(track, "back", "ui_button_grey", new Vector2(14f, 150f), Depth + 7, color: SliderTrack);
        var fill = Art(track, "fill", "ui_button_gold", new Vector2(14f, 150f), Depth + 8);
        // A filled sprite can be drawn in part, so the gold rises with the slider's value while
        // the grey back shows through above it.
        fill.DrawMode = SpriteDrawMode.Filled;
        fill.FillDirection = FillDirection.Vertical;
        var knob = Art(track, "knob", "ui_button_gold", new Vector2(30f, 14f), Depth + 9);
        knob.DrawMode = SpriteDrawMode.Simple;
        // The track node has no sprite to take a size from, so the area is given one: 36 wide
        // against the bar's 14, which makes the thin bar easier to grab.
        track.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(36f, back.Size.Y) });
        panel.new_slider = track.AddBehaviour(new Slider { Axis = BarAxis.BottomToTop, Foreground = fill, Thumb = knob.Node });

        const float right = 18f;
        panel.current_bet_money_txt = Text(body, "amount", "", 18, Gold, new Vector2(100f, 22f), Depth + 7, right, 62f);
        panel.new_plus_btn = Step(body, "plus", "+", right, 26f, () => panel.raise_plus_minus_func(minus: false), out panel.new_plus_dim);
        panel.new_minus_btn = Step(body, "minus", "−", right, -14f, () => panel.raise_plus_minus_func(minus: true), out panel.new_minus_dim);
        // Drawn from Depth + 7, since the default depth would put the button behind the panel's
        // plate at Depth + 6.
        panel.new_bet_btn = Look(body, "new_bet", "BET", right, -58f, new Vector2(88f, 38f), panel.Onclick_bet, out _, depth: Depth + 7);
        panel.bet_ON_btn_txt = panel.new_bet_btn.OnObject.FindChild("caption")?.GetBehaviour<Label>();
        panel.bet_OFF_btn_txt = panel.new_bet_btn.OffObject.FindChild("caption")?.GetBehaviour<Label>();
        // The centre is 6 inside the panel's corner and the button 26 wide, so it overhangs both
        // edges by 7. OnStarted binds its press.
        panel.EXIT_btn = PushButton(body, "EXIT_btn", "common_close", "", new Vector2(26f), Depth + 8, RaisePanelSize.X / 2f - 6f, RaisePanelSize.Y / 2f - 6f, 12, Ink);
        panel.checker = Hidden(menu, "checker");
        Art(panel.checker, "mark", "ui_tab_off", new Vector2(20f, 8f), Depth + 9);
    }

    private static CCFOnOffObject Step(Node body, string name, string caption, float x, float y, Action press, out Node dim)
    {
        var size = new Vector2(60f, 34f);
        var look = Look(body, name, caption, x, y, size, press, out _, depth: Depth + 7);
        // The on look's parent is the button node itself, so the dim lies over both looks
        // whichever one shows.
        dim = Hidden(look.OnObject.Parent!, "dim");
        Art(dim, "shade", "ui_button_grey", size, Depth + 9, color: Shade);
        // The shade takes presses itself, so a dimmed step does not pass them to the button
        // beneath.
        dim.AddBehaviour(new TouchArea { FollowsWidget = false, Size = size });
        return look;
    }

    /// <summary>
    /// The column is an index into NarrowColumns, 0 to 5. The labels are looked up by child name
    /// and come out null when the child is missing.
    /// </summary>
    private static CCFOnOffObject Preset(Node set, string name, string title, int column, Action press, out Label? amount, out Label? titleOn, out Label? titleOff)
    {
        var look = Look(set, name, title, NarrowColumns[column], RowTop, NarrowButton, press, out amount, fontSize: 15);
        titleOn = look.OnObject.FindChild("caption")?.GetBehaviour<Label>();
        titleOff = look.OffObject.FindChild("caption")?.GetBehaviour<Label>();
        return look;
    }

    /// <summary>A two-look button, greyed at first, its amount under its caption; the quarter, half and full ones keep their captions in every set.</summary>
    private static CCFOnOffObject Look(Node parent, string name, string caption, float x, float y, Vector2 size, Action press, out Label? money, List<UIBattingOption>? captions = null, int depth = Depth, int fontSize = 20)
    {
        // The face must have children named on and off, and a caption in each when captions are
        // collected; those lookups assume success, while a missing money child just gives a null
        // label.
        var button = TwoFaceButton(parent, name, caption, size, depth, x, y, fontSize, Inks);
        button.OnClick.Set(press);
        var look = new CCFOnOffObject { OnObject = button.Node.FindChild("on")!, OffObject = button.Node.FindChild("off")!, PressArea = button.Node.GetBehaviour<TouchArea>() };
        // Taken from the lit look only, so an amount written through this label does not appear on
        // the grey one.
        money = look.OnObject.FindChild("money")?.GetBehaviour<Label>();
        if (captions is not null)
        {
            foreach (var face in new[] { look.OnObject, look.OffObject })
            {
                captions.Add(face.AddBehaviour(new HT_UIBattingOption { targetLabel = face.FindChild("caption")!.GetBehaviour<Label>() }));
            }
        }

        look.Off();
        return look;
    }

    /// <summary>A box on the top corner of a button, on a place of its own at the button's.</summary>
    private static Toggle Reserve(Node parent, CCFOnOffObject button, Corner corner)
    {
        // The button's local position is reused as it stands, so the parent passed in must share
        // its origin with the button's own parent; boxes of classic-set buttons are therefore
        // given that set, and hide with it.
        var at = button.OnObject.Parent!.Transform.LocalPosition;
        var place = Place(parent, button.OnObject.Parent.Name + "_box", at.X, at.Y);
        // The corner is worked out from the wide size, so this fits only buttons made with
        // WideButton.
        return BettingBarTemplate.Reserve(place, corner, WideButton.X, WideButton.Y);
    }

    /// <summary>A hidden shade over both rows that takes every press while it shows, with its text.</summary>
    private static Node Cover(Node menu, string name, Vector2 size, float y, out Label label)
    {
        var cover = Hidden(menu, name, (WideColumns[0] + WideColumns[^1]) / 2f, y);
        // Depth + 12 lies above the buttons and the raise panel, whose parts reach Depth + 9.
        var shade = Art(cover, "shade", "middle_popup_bg", size, Depth + 12, color: Shade);
        shade.Node.AddBehaviour(new TouchArea());
        label = Text(shade.Node, "label", "", 20, Gold, new Vector2(size.X - 20f, 30f), Depth + 13);
        return cover;
    }

    /// <summary>The chip pool at the heap's place with its hidden template.</summary>
    private static HT_UIChipMgr ChipPool(Node layer)
    {
        var pool = Place(layer, "chipMgr", PotHeap.X, PotHeap.Y);
        // The template stays hidden except while HT_UIChipMgr makes its copies. Those are placed
        // at the pool's origin, so PotHeap decides where every chip starts.
        var template = Hidden(pool, "bettingChipPrefab");
        var sprite = template.AddBehaviour(new Sprite { SpriteName = "Ingame_holdem_gold_00", Size = new Vector2(30f), Depth = 100 });
        // The chip has to hold its sprite before any copying, because OnCopied turns this
        // reference into the copy's own sprite.
        var chip = template.AddBehaviour(new HT_UIChip { chipSprite = sprite });
        // The pool is empty at this point; its first fifty chips are made when the panel's Init
        // calls the manager's.
        return pool.AddBehaviour(new HT_UIChipMgr { bettingChipPrefab = chip });
    }
}
