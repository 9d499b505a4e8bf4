/*
 * Builds the node trees of the score strip and the score board and wires them to the behaviours
 * that fill them. Build makes the strip first and the board second, because the board's buttons
 * bind to the strip's handlers; afterwards each holds a reference to the other. Nothing here draws
 * a dot: the layout supplies viewports, dot templates, labels and buttons, and the board's drawing
 * methods later place dots by their own arithmetic. The cell sizes and origins passed here must
 * therefore agree with the numbers in BC_RoomScorePopup, or dots drift off the ruled cells.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The table's score strip at its top left (my big road or small bead plate on ruled paper, the six counters, the
/// view tabs and the board button) and the score board over the felt (bead plate and big road, the three derived
/// roads, counters, next-hand marks, the channel and mode lines, the open-by-itself check and the browse buttons).
/// </summary>
internal static class BaccaratScoreLayout
{
    /// <summary>
    /// Road hands its viewports this value plus one, 5, while the strip's viewports get 2, so the
    /// board's roads rank above both the board's own panel and the strip.
    /// </summary>
    private const int BoardPanelDepth = 4;
    private const int DotDepth = 10;

    // Left of the player's row, under the watchers' panel.
    private static readonly Vector2 StripAt = new(-490f, 128f);

    /// <summary>
    /// The order matters: Board turns methods of the strip into click handlers, which needs a live
    /// instance, and scorePopup stays unset until Board returns.
    /// </summary>
    public static BC_RoomScoreHistory Build(Node screen, BC_UIManager ui)
    {
        var strip = Strip(screen, ui);
        strip.scorePopup = Board(screen, strip);
        return strip;
    }

    private static BC_RoomScoreHistory Strip(Node screen, BC_UIManager ui)
    {
        var holder = Place(screen, "scoreHistory", StripAt.X, StripAt.Y);
        var strip = holder.AddBehaviour<BC_RoomScoreHistory>();
        ui.scoreHistory = strip;
        var body = Place(holder, "scorePopupEX");
        ui.scorePopupEX = body;
        Shape(body, "plate", new Vector2(296f, 150f), RoadBoardKit.Plate, TitleLook.GoldDeep, radius: 12f, depth: 3);
        strip.baseJumOBJ = Hidden(body, "baseJumOBJ");

        const float pitch = BC_RoomScoreHistory.Pitch;
        // Both strip viewports start at this same point with the same 16 by 6 grid, so the big
        // road and the small bead plate occupy one area and only one may be visible at a time.
        var first = new Vector2(-135f, 42f);
        strip.panelTrans = RoadBoardKit.Viewport(body, "panelTrans", first, pitch, 16, 6, Vector2.Zero, 2);
        strip.scrollView = RoadBoardKit.ScrollOf(strip.panelTrans);
        strip.panelTransOther = Hidden(strip.panelTrans.Parent!, "panelTransOther");
        var six = Place(body, "six");
        // The dot origin is zero because update_mini_sixmae puts column 1, row 1 at (0, 0); column
        // 3, row 2 lands at (28, -14). It spaces dots by BC_RoomScorePopup.StripCell while the
        // paper is ruled by Pitch, so the two must stay equal.
        strip.mini_sixmae = RoadBoardKit.Viewport(six, "mini_sixmae", first, pitch, 16, 6, Vector2.Zero, 2);
        strip.six_scrollView = RoadBoardKit.ScrollOf(strip.mini_sixmae);
        // The bead plate starts hidden to match the tabs below, where the big road's tab starts
        // lit.
        strip.six_scrollView!.Node.SetActive(false);
        strip.dotPrefab = RoadDotTemplate.Create("Baccarat/strip_dot", 13f, labelled: false, DotDepth, "Ingame_banker_icon", RoadDotTemplate.TableDot);

        // Same order as DotFlags.AddTo fills its counters: banker, player, tie, banker pair,
        // player pair, super 6. Reordering one alone would put counts beside the wrong icons.
        string[] sprites = ["Ingame_banker_icon", "Ingame_player_icon", "Ingame_tie_icon", "Ingame_bpair_icon3", "Ingame_ppair_icon3", "6_icon"];
        for (int i = 0; i < sprites.Length; i++)
        {
            // Rows step down by 21, from y 56 for index 0 to y -49 for index 5.
            strip.score_label[i] = RoadBoardKit.Counter(body, "score" + i, sprites[i], "", 96f, 56f - (i * 21f), 14, 5);
        }

        ui.roomIndexLabel = Words(body, "roomIndexLabel", "", 14, TitleLook.Muted, x: -140f, y: 62f, pivot: LeftPivot, depth: 5);
        (strip.objoneBtn, strip.objoneBtn_on, strip.objoneBtn_off) = Tab(body, "objoneBtn", "대로", -114f, strip.On_watch_onemae, on: true);
        (strip.objsixBtn, strip.objsixBtn_on, strip.objsixBtn_off) = Tab(body, "objsixBtn", "육매", -56f, strip.On_watch_sixmae, on: false);
        RoadBoardKit.Button(body, "boardBtn", "점수판", 16f, -56f, 80f, 30f, 5).OnClick.Add(strip.ShowScorePopup);
        return strip;
    }

    /// <summary>A view tab: its lit and dim plates, shown one at a time by the view it chooses.</summary>
    private static (Node Tab, Node On, Node Off) Tab(Node parent, string name, string caption, float x, Action press, bool on)
    {
        var tab = Place(parent, name, x, -56f);
        var lit = Shape(tab, "on", new Vector2(56f, 30f), Color4.FromBytes(0x6A, 0x4E, 0x12, 0xF0), TitleLook.Gold, radius: 10f, depth: 5).Node;
        var dim = Shape(tab, "off", new Vector2(56f, 30f), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), TitleLook.GoldDeep, radius: 10f, depth: 5).Node;
        Words(tab, "label", caption, 15, TitleLook.Ink, depth: 6);
        // Sets the starting look only; the caller must pass the state that matches the road
        // visible at first.
        lit.SetActive(on);
        dim.SetActive(!on);
        tab.AddBehaviour(new TouchArea { Size = new Vector2(56f, 30f) });
        tab.AddBehaviour(new Button()).OnClick.Add(press);
        return (tab, lit, dim);
    }

    private static BC_RoomScorePopup Board(Node screen, BC_RoomScoreHistory strip)
    {
        var node = Hidden(screen, "scorePopup");
        node.AddBehaviour(new Panel { Depth = BoardPanelDepth });
        node.Transform.LocalPosition = new Vector3(0f, -10f, 0f);
        node.AddBehaviour(new TouchArea { Size = new Vector2(1280f, 720f) });
        // The board sits 10 below centre, so the plate is 740 high: its top edge, 370 - 10, still
        // reaches 360, half of 720.
        Shape(node, "dim", new Vector2(1280f, 740f), Color4.FromBytes(0, 0, 0, 0x80), radius: 0f, depth: 0);
        Shape(node, "frame", new Vector2(1190f, 580f), RoadBoardKit.Plate, TitleLook.Gold, radius: 18f, depth: 1).RimWidth = 3f;
        var board = node.AddBehaviour<BC_RoomScorePopup>();
        // The board reads the bead list and the small plate's parent through this reference;
        // without it update_mini_sixmae clears its dots and draws none.
        board.strip = strip;
        board.roomIDLabel = Words(node, "roomIDLabel", "", 26, TitleLook.LogoInk, x: -570f, y: 250f, pivot: LeftPivot, depth: 4);
        board.channel = Words(node, "channel", "", 18, TitleLook.Gold, x: -420f, y: 250f, pivot: LeftPivot, depth: 4);
        board.mode_notice = Words(node, "mode_notice", "", 16, TitleLook.Muted, x: -260f, y: 250f, pivot: LeftPivot, depth: 4);

        // The last argument is where InitOneSixMae puts column 1, row 1: (-189, 73) here and
        // (-506, 58) for the big road. Column 3, row 2 of the bead plate gets (-131, 44), which is
        // two cells right and one down from that origin.
        var (bead, beadOther) = Road(node, "sixMaeTrans", new Vector2(-565f, 205f), 29f, 12, new Vector2(29 - 218, 102 - 29));
        var (big, bigOther) = Road(node, "oneMaeTrans", new Vector2(-200f, 205f), 29f, 26, new Vector2(29 - 535, 87 - 29));
        // Cell size and origin of the three derived roads repeat the DerivedCells table of
        // BC_RoomScorePopup; change both together.
        var (one, oneOther) = Road(node, "chinaJumOneTrans", new Vector2(-565f, 12f), 12.4f, 28, new Vector2(47f, -11f));
        var (two, twoOther) = Road(node, "chinaJumTwoTrans", new Vector2(-190f, 12f), 12f, 30, new Vector2(76f, -14f));
        var (three, threeOther) = Road(node, "chinaJumThreeTrans", new Vector2(196f, 12f), 12f, 30, new Vector2(40f, -13f));
        (board.sixMaeTrans, board.oneMaeTrans, board.chinaJumOneTrans, board.chinaJumTwoTrans, board.chinaJumThreeTrans) = (bead, big, one, two, three);
        (board.sixMaeTransOther, board.oneMaeTransOther, board.chinaJumOneTransOther, board.chinaJumTwoTransOther, board.chinaJumThreeTransOther) = (beadOther, bigOther, oneOther, twoOther, threeOther);
        board.dotOnemePrefab = RoadDotTemplate.Create("Baccarat/dot_oneme", 26f, labelled: true, DotDepth, "Ingame_banker_icon4", RoadDotTemplate.TableDot);
        // The strip's small bead plate is built from this template too, so a change here reaches
        // both views.
        board.dotSixmePrefab = RoadDotTemplate.Create("Baccarat/dot_sixme", 26f, labelled: true, DotDepth, "Ingame_banker_icon", RoadDotTemplate.TableDot);
        // InitChinaJum renames a mark only for a banker, player or super-6 result, so the sprite
        // named in these derived templates is what a plain tie shows.
        board.dotType1Prefab = RoadDotTemplate.Create("Baccarat/dot_type1", 11f, labelled: false, DotDepth, "Ingame_banker_icon3", RoadDotTemplate.TableDot);
        board.dotType2Prefab = RoadDotTemplate.Create("Baccarat/dot_type2", 11f, labelled: false, DotDepth, "Ingame_banker_icon", RoadDotTemplate.TableDot);
        board.dotType3Prefab = RoadDotTemplate.Create("Baccarat/dot_type3", 11f, labelled: false, DotDepth, "Ingame_banker_icon2", RoadDotTemplate.TableDot);

        board.bankerCountLabel = RoadBoardKit.Counter(node, "banker", "Ingame_banker_icon", "뱅커", -560f, -112f, 18, 4);
        board.playerCountLabel = RoadBoardKit.Counter(node, "player", "Ingame_player_icon", "플레이어", -560f, -146f, 18, 4);
        board.tieCountLabel = RoadBoardKit.Counter(node, "tie", "Ingame_tie_icon", "타이", -560f, -180f, 18, 4);
        board.bPairCountLabel = RoadBoardKit.Counter(node, "bpair", "Ingame_bpair_icon3", "뱅커 페어", -280f, -112f, 18, 4);
        board.pPairCountLabel = RoadBoardKit.Counter(node, "ppair", "Ingame_ppair_icon3", "플레이어 페어", -280f, -146f, 18, 4);
        board.super6CountLabel = RoadBoardKit.Counter(node, "super6", "6_icon", "슈퍼 6", -280f, -180f, 18, 4);
        // WriteCounters switches this node off outside Super-6 rooms, so the label's parent must
        // be the counter's own row and not the board.
        board.super6Obj = board.super6CountLabel.Node.Parent;
        var (group, sprites) = RoadBoardKit.FourGun(node, 110f, -146f, 4);
        (board.chinaJumFourTrans, board.spriteFourGun) = (group, sprites);

        board.objPreBtn = RoadBoardKit.Button(node, "objPreBtn", "◀ 이전 방", 300f, -118f, 130f, 44f, 4);
        board.objPreBtn.OnClick.Add(strip.OnPreRoomJumInfoBtn);
        board.objNextBtn = RoadBoardKit.Button(node, "objNextBtn", "다음 방 ▶", 450f, -118f, 130f, 44f, 4);
        board.objNextBtn.OnClick.Add(strip.OnNextRoomJumInfoBtn);
        // This button and the enter button work only while another room is browsed; SetButtonAble
        // disables both for my room.
        board.curroomMoveBtn = RoadBoardKit.Button(node, "curroomMoveBtn", "내 방", 300f, -176f, 130f, 44f, 4);
        board.curroomMoveBtn.OnClick.Add(strip.OnClickCurRoomInfo);
        board.enterRoomBtn = RoadBoardKit.Button(node, "enterRoomBtn", "이 방으로 이동", 450f, -176f, 130f, 44f, 4);
        board.enterRoomBtn.OnClick.Add(strip.OnClickEnterRoom);
        (strip.objHomeBtn, strip.objMoveBtn) = (board.curroomMoveBtn, board.enterRoomBtn);

        var check = RoadBoardKit.Button(node, "autoCheck", "", 352f, 250f, 30f, 30f, 4);
        check.OnClick.Add(board.OnAutoCheckBtn);
        board.autoOpenObj = Words(check.Node, "mark", "✔", 22, TitleLook.LogoInk, depth: 6);
        // DrawAutoCheckImg compares the mark's active state with the option, so a hidden mark
        // stands for "off" and the first "on" fades it in.
        board.autoOpenObj.Node.SetActive(false);
        Words(node, "autoCaption", "베팅 때 자동 열기", 16, TitleLook.Ink, x: 374f, y: 250f, pivot: LeftPivot, depth: 4);
        RoadBoardKit.Button(node, "close", "✕", 565f, 250f, 48f, 44f, 4).OnClick.Add(strip.CloseScorePopup);
        return board;
    }

    /// <summary>A road's viewport with my room's dots and, beside them in the same clip, a browsed room's.</summary>
    private static (Node Own, Node Other) Road(Node board, string name, Vector2 firstCell, float cell, int columns, Vector2 dotOrigin)
    {
        var own = RoadBoardKit.Viewport(board, name, firstCell, cell, columns, 6, dotOrigin, BoardPanelDepth + 1);
        // The sibling copies the own node's position because the draw methods use the same
        // coordinates for either parent; ResetInit then shows one set and hides the other.
        var other = Place(own.Parent!, name + "Other", own.Transform.LocalPosition.X, own.Transform.LocalPosition.Y);
        other.SetActive(false);
        return (own, other);
    }
}
