/*
 * Builds the node tree for betting and wires it to the table, keeping only constants itself; all
 * changing state lives in the behaviours it creates. Build makes the area objects, fills the two
 * arrays of BC_BGManager, lines them up and runs the board's Init, then assembles BC_BettingMgr
 * with its chip row, buttons and timer. The finished managers are handed over through table.bgMgr
 * and table.bettingMgr. Afterwards only the click handlers run code from here: an area press goes
 * through Press to Send_SetBetting, a chip press to SelectChip, a button press to
 * BC_BettingBtnWidget.
 */
using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The betting board across the felt under the cards (the player's side on the left, the banker's on the right, the
/// Super 6 area beside the tie in its rooms), the chip row and the five buttons under the seats, the timer at the
/// felt's top and the chip the board stacks.
/// </summary>
internal static class BaccaratBoardLayout
{
    /// <summary>
    /// Base of the layer order, where a higher depth is drawn in front: area looks and captions
    /// take 14 to 17, area amounts 26, chip row and buttons 34 to 37, the timer 43 to 48. The
    /// stacked chips in Chip use fixed depths 22 to 24 to fall between captions and amounts, so a
    /// change here must be carried over there, or chips may slip under the captions or cover the
    /// amounts.
    /// </summary>
    private const int Depth = 14;
    /// <summary>
    /// Shared by all areas: BC_BGManager.Init rewrites only X when the room kind changes, so Y
    /// stays as placed here.
    /// </summary>
    private const float BoardY = -115f;
    private const float AreaHeight = 70f;
    private const float Gap = 6f;
    private static readonly Color4 PlayerBlue = BaccaratTableLayout.PlayerBlue;
    private static readonly Color4 BankerRed = BaccaratTableLayout.BankerRed;
    private static readonly Color4 TieGreen = BaccaratTableLayout.TieGreen;
    private static readonly Color4 SuperOrange = BaccaratTableLayout.SuperOrange;
    private static readonly Color4 Felt = Color4.FromBytes(0x06, 0x24, 0x1A, 0xD8);

    /// <summary>The areas left to right: which, its caption, its caption in a Super-6 room (none: one area serves both kinds of room), its colour and its width.</summary>
    private static readonly (BC_BGManager.eBGBetting Area, string Caption, string? Super6Caption, Color4 Ink, float Width)[] Areas =
    [
        (BC_BGManager.eBGBetting.PLAYER_BONUS, "P 보너스", "P 보너스", PlayerBlue, 90f),
        (BC_BGManager.eBGBetting.PP, "P 페어 11:1", null, PlayerBlue, 96f),
        (BC_BGManager.eBGBetting.PLAYER, "플레이어 1:1", "플레이어 1:1", PlayerBlue, 150f),
        (BC_BGManager.eBGBetting.TIE, "타이 8:1", null, TieGreen, 96f),
        (BC_BGManager.eBGBetting.SUPER, "", "슈퍼 6 12:1", SuperOrange, 90f),
        (BC_BGManager.eBGBetting.BANKER, "뱅커 0.95:1", "뱅커 1:1 (6은 1:2)", BankerRed, 150f),
        (BC_BGManager.eBGBetting.BP, "B 페어 11:1", null, BankerRed, 96f),
        (BC_BGManager.eBGBetting.BANKER_BONUS, "B 보너스", "B 보너스", BankerRed, 90f),
    ];

    /// <summary>
    /// Until this has run, table.bgMgr and table.bettingMgr are unset and Send_SetBetting returns
    /// without a request. It is meant for one call per screen, since each call adds a whole new set
    /// of nodes.
    /// </summary>
    public static void Build(Node screen, BaccaratMgr table)
    {
        var board = Place(screen, "bgMgr").AddBehaviour<BC_BGManager>();
        board.table = table;
        foreach (var (area, caption, super6Caption, ink, w) in Areas)
        {
            // The table gives twelve objects: seven for the normal board and five more for Super-6
            // rooms. PLAYER has two captions, so it yields nodes "PLAYER" and "PLAYER_6"; PP has
            // no second caption, so both arrays hold the same object; SUPER has no normal object,
            // so its normal slot stays null and its empty caption is never drawn.
            var normal = area == BC_BGManager.eBGBetting.SUPER ? null : Area(board.Node, area.ToString(), area, caption, ink, w, table);
            board.normalAreas[(int)area] = normal;
            board.super6Areas[(int)area] = super6Caption is null ? normal : Area(board.Node, normal is null ? area.ToString() : area + "_6", area, super6Caption, ink, w, table);
        }

        // Each call writes its own field, so a shared area such as TIE keeps both positions: it
        // stands further left in a Super-6 room, where SUPER needs space beside it.
        LineUp(board.super6Areas, (area, x) => area.super6X = x);
        LineUp(board.normalAreas, (area, x) => area.normalX = x);
        // Must follow both LineUp calls, because Init copies normalX or super6X into the node's
        // position; before that every area stands at x 0. It also hides the Super-6 copies until
        // Init is called with such a mode.
        board.Init(global::Common.Util.eBaccaratMode.Normal, is_quick: false);

        table.bgMgr = board;
        var betting = Place(screen, "bettingMgr").AddBehaviour<BC_BettingMgr>();
        betting.table = table;
        betting.bankerEndPos = Place(screen, "bankerEndPos", 0f, 250f);
        betting.chipTemplate = new Template("Baccarat/BC_DataChip", Chip);
        ChipRow(screen, betting);
        betting.bettingbtnWidget = Buttons(screen, table);
        Timer(screen, betting);
        betting.watchmodeWidget = Hidden(screen, "watchmodeWidget");
        Words(betting.watchmodeWidget, "label", "관전 중에는 배팅할 수 없습니다.", 16, TitleLook.Muted, y: -334f, depth: Depth);
        table.bettingMgr = betting;
    }

    /// <summary>The areas of one kind of room's board side by side, centred (a normal room has no Super 6 area).</summary>
    private static void LineUp(BC_BGBettingObj?[] areas, Action<BC_BGBettingObj, float> at)
    {
        var shown = Areas.Where(a => areas[(int)a.Area] is not null).ToList();
        // Left edge of the centred row. Normal board: widths of 768 plus six gaps of 6 make 804,
        // so x starts at -402 and the first area, 90 wide, is centred at -357. With SUPER the row
        // is 900 wide and starts at -450.
        float x = -(shown.Sum(a => a.Width) + (Gap * (shown.Count - 1))) / 2f;
        foreach (var (area, _, _, _, width) in shown)
        {
            at(areas[(int)area]!, x + (width / 2f));
            x += width + Gap;
        }
    }

    /// <summary>One area: its felt, the on, off and win looks, caption, totals and share, my highlight and last round's mark, and a chip place per seat.</summary>
    private static BC_BGBettingObj Area(Node parent, string name, BC_BGManager.eBGBetting which, string caption, Color4 ink, float width, BaccaratMgr table)
    {
        var size = new Vector2(width, AreaHeight);
        var node = Place(parent, name, 0f, BoardY);
        var area = node.AddBehaviour<BC_BGBettingObj>();
        Shape(node, "felt", size, Felt, ink, radius: 10f, depth: Depth).RimWidth = 2f;
        // The on, off and win looks share one depth because SetBGBetting shows one at a time. The
        // win look reaches 3 units past the felt on each side and the stake highlight 5, so both
        // frames can be seen together.
        area.onObj = Shape(node, "onObj", size, ink.WithAlpha(0.28f), ink, radius: 10f, depth: Depth + 1).Node;
        area.onObj.GetBehaviour<ShapeWidget>()!.RimWidth = 3f;
        area.offObj = Shape(node, "offObj", size, Color4.FromBytes(0, 0, 0, 0x70), radius: 10f, depth: Depth + 1).Node;
        area.winObj = Shape(node, "winObj", size + new Vector2(6f, 6f), TitleLook.Gold.WithAlpha(0.35f), TitleLook.Gold, radius: 12f, depth: Depth + 1).Node;
        area.winObj.GetBehaviour<ShapeWidget>()!.RimWidth = 4f;
        area.onObj.SetActive(false);
        area.winObj.SetActive(false);
        // Has to agree with the looks left visible above. SetBGBetting returns early when the
        // asked look equals the state, so a mismatch would leave the wrong look on screen.
        area.state = BC_BGBettingObj.eState.OFF;
        area.stakeEff = Shape(node, "stakeEff", size + new Vector2(10f, 10f), Color4.Clear, TitleLook.LogoInk, radius: 14f, depth: Depth + 2).Node;
        area.stakeEff.GetBehaviour<ShapeWidget>()!.RimWidth = 3f;
        area.stakeEff.SetActive(false);
        Words(node, "caption", caption, 15, TitleLook.Ink, y: 22f, depth: Depth + 3);
        area.percent = Words(node, "percent", "0%", 12, TitleLook.Muted, y: -26f, depth: Depth + 3);
        // The table's total on the left and my stake under it on the right, so narrow areas keep both readable.
        area.totalLabel = Words(node, "total", "0", 13, TitleLook.Gold, x: -width / 2f + 5f, y: 5f, pivot: LeftPivot, depth: Depth + 12);
        area.myLabel = Words(node, "mine", "0", 13, TitleLook.LogoInk, x: width / 2f - 5f, y: -11f, pivot: RightPivot, depth: Depth + 12);
        area.beforeMark = Shape(node, "beforeMark", new Vector2(10f, 10f), TitleLook.LogoInk, radius: 5f, depth: Depth + 3, x: width / 2f - 10f, y: 24f).Node;
        area.beforeMark.SetActive(false);
        // Comes after both labels are assigned, since Init skips a null label and the "0" texts
        // would then stay visible.
        area.Init();
        // Each seat's chips stack on their own spot along the area, in seat order.
        area.slotAnchors = [.. Enumerable.Range(0, BC_SlotMgr.MAX).Select(i => Place(node, "anchor" + i, (-width / 2f) + 20f + ((width - 40f) * i / (BC_SlotMgr.MAX - 1)), -8f))];
        // The touch area stays enabled whatever the look; Press reads the state at the moment of
        // the press, which lets a shut bonus area still answer.
        node.AddBehaviour(new TouchArea { Size = size });
        node.AddBehaviour(new Button()).OnClick.Add(() => Press(table, which, area));
        return area;
    }

    /// <summary>A press on an area that is on bets; on a shut bonus area it tells what a bonus wants.</summary>
    private static void Press(BaccaratMgr table, BC_BGManager.eBGBetting which, BC_BGBettingObj area)
    {
        // The state alone carries the board's rules here, such as Banker shut by my Player bet;
        // Send_SetBetting then checks for a chosen chip and caps the amount.
        if (area.state == BC_BGBettingObj.eState.ON)
        {
            table.Send_SetBetting((int)which);
        }
        else if (which is BC_BGManager.eBGBetting.PLAYER_BONUS or BC_BGManager.eBGBetting.BANKER_BONUS && table.curState == global::Common.Util.eBaccaratRoundState.Betting && !table.playerWait)
        {
            // SetBettingEnable leaves bonus areas off even when it opens the board, so this is the
            // usual answer until a main side holds twice the smallest chip. Other shut areas
            // ignore the press.
            table.not_bet_bonus_popup();
        }
    }

    /// <summary>
    /// Factory behind chipTemplate. The chip comes out bare, with no sprite name, an empty label
    /// and default owner, bet and money, so whoever lays it must fill these in. The effect ring is
    /// 36 wide behind a 30 wide sprite and shows as a rim of 3.
    /// </summary>
    private static Node Chip()
    {
        var node = new Node("BC_DataChip");
        var chip = node.AddBehaviour<BC_DataChipInfo>();
        chip.sprite = node.AddBehaviour(new Sprite { Size = new Vector2(30f, 30f), Depth = 23, Color = Color4.White });
        chip.label = Words(node, "label", "", 10, TitleLook.Ink, depth: 24);
        chip.effectObj = Shape(node, "effectObj", new Vector2(36f, 36f), Color4.Clear, TitleLook.LogoInk, radius: 18f, depth: 22).Node;
        chip.effectObj.SetActive(false);
        return node;
    }

    /// <summary>
    /// Builds the chips without value, code, picture or text, and leaves the row hidden; chipRow is
    /// the handle for showing it.
    /// </summary>
    private static void ChipRow(Node screen, BC_BettingMgr betting)
    {
        var row = Place(screen, "chipRow", -330f, -334f);
        // Order matters: the position in this list is the index given to SelectChip, and
        // Bet_btn_Refresh skips the last entry when it dims chips by gold.
        betting.bettingMoneyList = [.. Enumerable.Range(0, BC_BettingMgr.ChipCount).Select(i =>
        {
            var node = Place(row, "chip" + (i + 1), -125f + (50f * i), 0f);
            var info = node.AddBehaviour<BC_BettingMoneyInfo>();
            info.glow = Shape(node, "glow", new Vector2(58f, 58f), Color4.Clear, TitleLook.LogoInk, radius: 29f, depth: Depth + 20).Node;
            info.glow.GetBehaviour<ShapeWidget>()!.RimWidth = 4f;
            info.glow.SetActive(false);
            info.chip = node.AddBehaviour(new Sprite { Size = new Vector2(52f, 52f), Depth = Depth + 21, Color = Color4.White });
            info.label = Words(node, "label", "", 12, TitleLook.Ink, depth: Depth + 22);
            info.dimObj = Shape(node, "dimObj", new Vector2(52f, 52f), Color4.FromBytes(0, 0, 0, 0xA0), radius: 26f, depth: Depth + 23).Node;
            info.dimObj.SetActive(false);
            // SetBettingEnableColor and Switch_status both write this area's Enabled flag, so the
            // later call decides whether the chip can be pressed.
            info.touch = node.AddBehaviour(new TouchArea { Size = new Vector2(52f, 52f) });
            int index = i;
            node.AddBehaviour(new Button()).OnClick.Add(() => betting.SelectChip(index));
            // Sets the resting scale as well as the glow: a chip of 52 is drawn 41.6 wide at 0.8
            // and 46.8 when chosen at 0.9, both within the step of 50.
            info.SetGlow(false);
            return info;
        })];
        row.SetActive(false);
        betting.chipRow = row;
    }

    /// <summary>Start, cancel, repeat, double and pass under the seats on the right, and my total stake above them.</summary>
    private static BC_BettingBtnWidget Buttons(Node screen, BaccaratMgr table)
    {
        var holder = Place(screen, "bettingbtnWidget", 300f, -334f);
        var widget = holder.AddBehaviour<BC_BettingBtnWidget>();
        widget.table = table;
        // Touch area and click handler sit on the "on" node, so showing only the "off" node leaves
        // a button that cannot be pressed.
        CCFOnOffObject Button(string name, string caption, float x, Action press)
        {
            var group = Place(holder, name, x, 0f);
            var on = Shape(group, "on", new Vector2(96f, 36f), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), TitleLook.Gold, radius: 14f, depth: Depth + 20).Node;
            Words(on, "label", caption, 16, TitleLook.Ink, depth: Depth + 21);
            var area = on.AddBehaviour(new TouchArea { Size = new Vector2(96f, 36f) });
            on.AddBehaviour(new Button()).OnClick.Add(press);
            var off = Shape(group, "off", new Vector2(96f, 36f), Color4.FromBytes(0x20, 0x20, 0x20, 0xD0), radius: 14f, depth: Depth + 20).Node;
            Words(off, "label", caption, 16, TitleLook.Muted, depth: Depth + 21);
            off.SetActive(false);
            return new CCFOnOffObject { OnObject = on, OffObject = off, PressArea = area };
        }

        // Buttons are 96 wide at steps of 100, leaving 4 between neighbours.
        widget.startBtn = Button("startBtn", "시작", -200f, widget.OnClick_Start);
        widget.resetBtn = Button("resetBtn", "취소", -100f, widget.OnClick_Cancel);
        widget.revertBtn = Button("revertBtn", "이전 배팅", 0f, widget.OnClick_BeforeBetting);
        widget.doubleBtn = Button("doubleBtn", "더블", 100f, widget.OnClick_Double);
        widget.passBtn = Button("passBtn", "패스", 200f, widget.OnClick_Pass);
        // Anchored by its right end, so a longer amount grows leftwards; it stops 12 short of the
        // start button, whose left edge is at -248.
        widget.myBettingTotalLabel = Words(holder, "myBettingTotalLabel", "", 16, TitleLook.Gold, x: -260f, pivot: RightPivot, depth: Depth + 21);
        widget.myBettingTotalLabel.Node.SetActive(false);
        holder.SetActive(false);
        return widget;
    }

    /// <summary>The timer where the dealer's name stands on the felt: the gauge ring, its spinner, the seconds and the hurry-up glow.</summary>
    private static void Timer(Node screen, BC_BettingMgr betting)
    {
        var timer = Hidden(screen, "bettingTimeObj");
        timer.Transform.LocalPosition = new Vector3(0f, 196f, 0f);
        Shape(timer, "plate", new Vector2(70f, 70f), Color4.FromBytes(0, 0, 0, 0xC0), TitleLook.Gold, radius: 35f, depth: Depth + 30);
        betting.timerSprite = Place(timer, "gauge").AddBehaviour(new Sprite { SpriteName = "userframe_00", Size = new Vector2(66f, 66f), Depth = Depth + 31, Color = Color4.White, DrawMode = SpriteDrawMode.Filled, FillDirection = FillDirection.Radial360 });
        // An empty pivot at the ring's centre: turning it carries the tip round a circle of radius
        // 30, just inside the gauge's edge at 33.
        betting.spinnerPointer = Place(timer, "spinner");
        Shape(betting.spinnerPointer, "tip", new Vector2(8f, 8f), TitleLook.LogoInk, radius: 4f, depth: Depth + 33, y: 30f);
        // Lies behind the plate and is 84 wide against 70, so it shows as a band of 7 around it.
        betting.hurryUpEffectWidget = Shape(timer, "hurryUp", new Vector2(84f, 84f), Color4.Clear, BankerRed, radius: 42f, depth: Depth + 29).Node;
        betting.hurryUpEffectWidget.GetBehaviour<ShapeWidget>()!.RimWidth = 4f;
        betting.hurryUpEffectWidget.SetActive(false);
        betting.timeLabel = Words(timer, "seconds", "15", 30, TitleLook.Ink, depth: Depth + 34);
        betting.bettingTimeObj = timer;
    }
}
