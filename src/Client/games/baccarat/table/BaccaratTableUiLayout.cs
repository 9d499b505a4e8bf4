/*
 * Builds the parts of the table screen around the cards and seats and binds their buttons to
 * BC_UIManager. BaccaratTableLayout calls ShoeFront while it makes the shoe, and Build later, once
 * ui.uiPopup is set. Build hands each part to a small helper and keeps the returned nodes in
 * BC_UIManager or BaccaratMgr, which show and fill them during play. Popups start hidden, while
 * the bonus panels start active but outside the screen and are moved in.
 */
using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The table's furniture beside the cards and seats: the limit lines, the shoe's front, the over-betting popup, the
/// rakeback panel, the emoticon button with its box of ten, the two bonus explanation panels and the bonus notice.
/// </summary>
internal static class BaccaratTableUiLayout
{
    /// <summary>
    /// The same base as in BaccaratTableLayout, and the two must change together: the over-betting
    /// popup at 102 has to stay in front of the result banners at 92.
    /// </summary>
    private const int Depth = 2;
    private static readonly Color4 Plate = Color4.FromBytes(0x05, 0x0C, 0x0A, 0xEC);
    private static readonly Vector2 EmoticonSize = new(60f, 60f);

    public static void Build(Node screen, BC_UIManager ui, BaccaratMgr table)
    {
        ui.roomMinMaxLabel = Limit(screen, "roomMinMaxLabel", "뱅커 · 플레이어", 270f);
        ui.roomTiePairLabel = Limit(screen, "roomTiePairLabel", "타이 · 페어", 248f);
        // Needs the BC_UIPopup that BaccaratTableLayout.Notice made; Build fails here if it is
        // called earlier.
        OverBettingPopup(screen, ui.uiPopup!);
        ui.uiRakeback = Rakeback(screen);
        Emoticons(screen, ui);
        // Panels are 300 wide, so at -800 this one covers -950 to -650, just past the screen's
        // left edge at -640. The banker's mirrors it on the right.
        ui.PB_info = BonusPanel(screen, "PB_info", "플레이어 보너스", -800f);
        ui.BB_info = BonusPanel(screen, "BB_info", "뱅커 보너스", 800f);
        // Empty markers whose world position BC_UIManager.OpenBonusInfo reads as the end of the
        // slide; the player's panel travels 340 units, from -800 to -460.
        ui.PB_info_end_pos = Place(screen, "PB_info_end_pos", -460f, 40f);
        ui.BB_info_end_pos = Place(screen, "BB_info_end_pos", 460f, 40f);
        InfoButton(screen, "Player_bonus_info", "P 보너스", -590f, () => ui.OpenBonusInfo(banker: false, open: true));
        InfoButton(screen, "Banker_bonus_info", "B 보너스", 590f, () => ui.OpenBonusInfo(banker: true, open: true));
        // The close buttons become children of the panels and slide along with them, so both
        // panels have to exist by now.
        Close(ui.PB_info, "PB_EXIT", () => ui.OpenBonusInfo(banker: false, open: false));
        Close(ui.BB_info, "BB_EXIT", () => ui.OpenBonusInfo(banker: true, open: false));
        table.obj_bonus_notice = BonusNotice(screen);
        table.squeezeMgr = SqueezeLayout.Build(screen);
        BaccaratScoreLayout.Build(screen, ui);
    }

    /// <summary>The shoe's front in my deck's style, over the shoe's mouth.</summary>
    public static void ShoeFront(Node shoe)
    {
        // One depth above the shoe, so it covers the lower part where the mouth is. The sprite has
        // no name yet, and deck_change is placed on the same node as the sprite.
        var front = Place(shoe, "front", 0f, -30f).AddBehaviour(new Sprite { Size = new Vector2(90f, 66f), Depth = Depth + 3, Color = Color4.White });
        front.Node.AddBehaviour<deck_change>();
    }

    /// <summary>
    /// The caption ends at 400 and the value starts at 412, so the gap stays 12 units however long
    /// either text is. The value is empty until BC_UIManager.SetRoomInfo writes the limits.
    /// </summary>
    private static Label Limit(Node screen, string name, string caption, float y)
    {
        // At the top right, clear of the watcher's panel on the left and the withdrawal button's label above.
        Words(screen, name + "_caption", caption, 15, TitleLook.Muted, x: 400f, y: y, pivot: RightPivot, depth: Depth + 4);
        return Words(screen, name, "", 15, TitleLook.Gold, x: 412f, y: y, pivot: LeftPivot, depth: Depth + 4);
    }

    /// <summary>The popup of a refused bet, in the felt's middle; a press anywhere on it closes it.</summary>
    private static void OverBettingPopup(Node screen, BC_UIPopup popup)
    {
        var holder = Hidden(screen, "overBettingPopup");
        Shape(holder, "plate", new Vector2(460f, 170f), Plate, TitleLook.Gold, radius: 22f, depth: Depth + 100).RimWidth = 3f;
        // The text box ends at -25 (20 less half of 90), which keeps a two-line message clear of
        // the hint at -52.
        popup.overBettingPopupLabel = Box(holder, "label", "", 26, TitleLook.Ink, new Vector2(420f, 90f), y: 20f, depth: Depth + 101);
        Words(holder, "hint", "확인", 20, TitleLook.LogoInk, y: -52f, depth: Depth + 101);
        holder.AddBehaviour(new TouchArea { Size = new Vector2(460f, 170f) });
        holder.AddBehaviour(new Button()).OnClick.Add(popup.CloseOverBettingPopup);
        popup.overBettingPopup = holder;
    }

    /// <summary>The rakeback panel on the felt's left: this round's rakeback over the savings, fractions beside their whole parts.</summary>
    private static UIRakeback Rakeback(Node screen)
    {
        var panel = Hidden(screen, "uiRakeback");
        var rakeback = panel.AddBehaviour<UIRakeback>();
        // Hidden takes no position, so the panel is moved here. At 250 wide around -470 it ends at
        // -345, exactly where the player's card tray begins.
        panel.Transform.LocalPosition = new Vector3(-470f, 20f, 0f);
        Shape(panel, "plate", new Vector2(250f, 96f), Plate, TitleLook.Gold, radius: 16f, depth: Depth + 80);
        Words(panel, "addCaption", "레이크백", 16, TitleLook.Muted, x: -110f, y: 20f, pivot: LeftPivot, depth: Depth + 81);
        rakeback.addRakeback = Words(panel, "addRakeback", "", 22, TitleLook.LogoInk, x: 10f, y: 20f, pivot: LeftPivot, depth: Depth + 81);
        // Stands at a fixed 96, so the whole part has 86 units before it runs into the fraction.
        // It sits 3 units lower, half the difference between sizes 22 and 16, so that both texts
        // end on about the same line.
        rakeback.addRakeback_DecimalPoint = Words(panel, "addRakeback_DecimalPoint", "", 16, TitleLook.LogoInk, x: 96f, y: 17f, pivot: LeftPivot, depth: Depth + 81);
        Words(panel, "totalCaption", "누적", 16, TitleLook.Muted, x: -110f, y: -20f, pivot: LeftPivot, depth: Depth + 81);
        rakeback.totalRakeback = Words(panel, "totalRakeback", "", 22, TitleLook.Gold, x: 10f, y: -20f, pivot: LeftPivot, depth: Depth + 81);
        rakeback.totalRakeback_DecimalPoint = Words(panel, "totalRakeback_DecimalPoint", "", 16, TitleLook.Gold, x: 96f, y: -23f, pivot: LeftPivot, depth: Depth + 81);
        return rakeback;
    }

    /// <summary>The emoticon button at the felt's right above the bonus button, and the box of ten that opens beside it.</summary>
    private static void Emoticons(Node screen, BC_UIManager ui)
    {
        // BC_UIManager.SetEmoticonBtn switches the whole button through OnObject.Parent, so the
        // "on" node must remain a direct child of this group.
        var group = Place(screen, "emoticonGroup", 590f, 20f);
        var on = Shape(group, "on", new Vector2(56f, 56f), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), TitleLook.Gold, radius: 28f, depth: Depth + 30).Node;
        on.AddBehaviour(new Sprite { SpriteName = "emoticon_happy", Size = new Vector2(44f, 44f), Depth = Depth + 31, Color = Color4.White });
        var area = on.AddBehaviour(new TouchArea { Size = new Vector2(56f, 56f) });
        on.AddBehaviour(new Button()).OnClick.Add(ui.OnClickEmoticon);
        var off = Shape(group, "off", new Vector2(56f, 56f), Color4.FromBytes(0, 0, 0, 0xA0), radius: 28f, depth: Depth + 30).Node;
        off.SetActive(false);
        ui.obj_emoticon = new CCFOnOffObject { OnObject = on, OffObject = off, PressArea = area };

        var box = Hidden(screen, "emoticons_box");
        Shape(box, "plate", new Vector2(340f, 160f), Plate, TitleLook.Gold, radius: 18f, depth: Depth + 32, x: 400f, y: -10f);
        int i = 0;
        foreach (var sprite in BaccaratEmoticons.Sprites)
        {
            // Five faces to a row: the remainder gives the column and the whole-number division
            // the row. Face 7 is column 2 of row 1, at (400, -42). An eleventh would start a row
            // at -106, below the plate's edge at -90.
            var face = Place(box, sprite, 400f - 128f + (64f * (i % 5)), 22f - (64f * (i / 5)));
            face.AddBehaviour(new Sprite { SpriteName = sprite, Size = EmoticonSize, Depth = Depth + 33, Color = Color4.White });
            face.AddBehaviour(new TouchArea { Size = EmoticonSize });
            // Captures the loop's sprite, which is new in each pass. Capturing i instead would
            // give every button the final count.
            face.AddBehaviour(new Button()).OnClick.Add(() => ui.OnClick_Emoticon(sprite));
            i++;
        }

        ui.emoticons_box = box;
    }

    /// <summary>A bonus explanation panel, resting off the felt until its button slides it in.</summary>
    private static Node BonusPanel(Node screen, string name, string title, float x)
    {
        // Left active at its resting place, because BC_UIManager.OnStarted reads that position as
        // the point to slide back to.
        var panel = Place(screen, name, x, 40f);
        Shape(panel, "plate", new Vector2(300f, 250f), Plate, TitleLook.Gold, radius: 18f, depth: Depth + 70).RimWidth = 3f;
        Words(panel, "title", title, 22, TitleLook.LogoInk, y: 100f, depth: Depth + 71);
        // Display text only; no payout is calculated from it. Eight lines at 22 units reach from
        // 68 down to -86, and the plate ends at -125.
        string[] lines = ["내추럴 승  1 : 1", "4점 차 승  1 : 1", "5점 차 승  2 : 1", "6점 차 승  4 : 1", "7점 차 승  6 : 1", "8점 차 승  10 : 1", "9점 차 승  30 : 1", "내추럴 타이  반환"];
        for (int i = 0; i < lines.Length; i++)
        {
            Words(panel, "line" + i, lines[i], 16, TitleLook.Ink, y: 68f - (22f * i), depth: Depth + 71);
        }

        return panel;
    }

    /// <summary>
    /// Both buttons stand at -40; the right one has its top at -23, below the emoticon button,
    /// which ends at -8.
    /// </summary>
    private static void InfoButton(Node screen, string name, string caption, float x, Action open)
    {
        var button = Shape(screen, name, new Vector2(96f, 34f), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), TitleLook.Gold, radius: 14f, depth: Depth + 20, x: x, y: -40f).Node;
        Words(button, "label", caption, 15, TitleLook.Ink, depth: Depth + 21);
        button.AddBehaviour(new TouchArea { Size = new Vector2(96f, 34f) });
        button.AddBehaviour(new Button()).OnClick.Add(open);
    }

    /// <summary>
    /// Centred at (130, 105) with a size of 40, it sits flush in the top right corner of the 300 by
    /// 250 plate. The panel may be null only by its type: Build assigns both before calling this.
    /// </summary>
    private static void Close(Node? panel, string name, Action close)
    {
        var button = Shape(panel!, name, new Vector2(40f, 40f), Color4.FromBytes(0x40, 0x14, 0x14, 0xF0), TitleLook.Gold, radius: 20f, depth: Depth + 72, x: 130f, y: 105f).Node;
        Words(button, "label", "✕", 20, TitleLook.Ink, depth: Depth + 73);
        button.AddBehaviour(new TouchArea { Size = new Vector2(40f, 40f) });
        button.AddBehaviour(new Button()).OnClick.Add(close);
    }

    /// <summary>The notice a press on a bonus area shows while it is shut: a bonus wants a main bet first.</summary>
    private static Node BonusNotice(Node screen)
    {
        // Only built and hidden here; Build keeps it in the table's obj_bonus_notice, through
        // which it is reached later.
        var notice = Hidden(screen, "obj_bonus_notice");
        Shape(notice, "plate", new Vector2(440f, 56f), Plate, TitleLook.Gold, radius: 18f, depth: Depth + 62, y: -60f);
        Words(notice, "label", "보너스는 플레이어나 뱅커에 배팅한 뒤 걸 수 있습니다.", 18, TitleLook.Ink, y: -60f, depth: Depth + 63);
        return notice;
    }
}
