using System.Numerics;
using Client.Framework;
using Client.Games.Stud;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;
using BigButton = Client.Games.Holdem.UIHoldemBettingBtnMgr.eBettingType;
using Set = Client.Games.Holdem.UIBattingOption.eBattingOption;

namespace Client.Games.Holdem;

/// <summary>
/// The HUD's betting bar at the bottom right: two rows of two-look buttons (the quarter, half and full ones with
/// captions per button set), the raise slider above them, and the two covers over the bar.
/// </summary>
public static class BettingBarTemplate
{
    private const int Depth = 60;
    private static readonly Vector2 ButtonSize = new(112f, 52f);
    private static readonly Vector2 TabSize = new(36f, 18f);
    private static readonly float[] PresetShares = [0.25f, 0.5f, 0.75f];

    // The slider's open button sits over the bar's middle, clear of the time card on its left and the hand chart's
    // button on its right.
    private static readonly Vector2 OpenButtonSize = new(112f, 40f);
    private const float OpenButtonY = -128f;

    public static void Build(Node root, CCFUIGameHoldem hud)
    {
        var bar = Place(root, "holdemNormalBettingMgr", 360f, -262f);
        hud.holdemNormalBettingMgr = bar;
        hud.objBtnBbing = Look(bar, "bbing", "삥", 0, 0, hud.OnClickBbing);
        hud.objBtnQuater = Look(bar, "quarter", "쿼터", 1, 0, hud.OnClickQuarter, [new(0, (int)Set.option_1, "쿼터"), new(0, (int)Set.option_2, "2배 레이즈"), new(0, (int)Set.option_2_Blind, "2BB")]);
        hud.objBtnHalf = Look(bar, "half", "하프", 2, 0, hud.OnClickHalf, [new(0, (int)Set.option_1, "하프"), new(0, (int)Set.option_2, "3배 레이즈"), new(0, (int)Set.option_2_Blind, "3BB")]);
        hud.objBtnFull = Look(bar, "full", "풀", 3, 0, hud.OnClickFull, [new(0, (int)Set.option_1, "풀"), new(0, (int)Set.option_2, "팟"), new(0, (int)Set.option_2_Blind, "팟")]);
        hud.objBtnFold = Look(bar, "fold", "다이", 0, 1, hud.OnClickFold);
        hud.objBtnCheck = Look(bar, "check", "체크", 1, 1, hud.OnClickCheck);
        hud.objBtnCall = Look(bar, "call", "콜", 1, 1, hud.OnClickCall);
        hud.objBtnMax = Look(bar, "max", "맥스", 2, 1, hud.OnClickMax);
        hud.objBtnAllin = Look(bar, "allin", "올인", 3, 1, hud.OnClickAllin);
        hud.new_call_amount_text = Text(bar, "call_amount", "", 14, StudLook.Gold, new Vector2(100f, 16f), Depth + 2, -61f, -79f);
        hud.time_card_btn = PushButton(bar, "time_card_btn", "ui_button_blue", "5/5", new Vector2(100f, 40f), Depth, -183f, 58f, 18);
        hud.time_card_btn.Node.SetActive(false);
        hud.autoBettingToggles =
        [
            Reserve(hud.objBtnFold.OnObject.Parent!, Corner.Left),
            Reserve(hud.objBtnBbing.OnObject.Parent!, Corner.Left),
            Reserve(hud.objBtnCheck.OnObject.Parent!, Corner.Left),
            Reserve(hud.objBtnCall.OnObject.Parent!, Corner.Right),
            Reserve(hud.objBtnQuater.OffObject, Corner.Left),
            Reserve(hud.objBtnHalf.OffObject, Corner.Left),
            Reserve(hud.objBtnFull.OffObject, Corner.Left),
            Reserve(hud.objBtnMax.OnObject.Parent!, Corner.Left),
            Reserve(hud.objBtnAllin.OnObject.Parent!, Corner.Left),
        ];
        hud.sliderBetting = Slider(root, out hud.slide_bet_btn);
        hud.holdemBettingBtnMgr = BigButtons(root, hud);
        hud.BettingLock = Cover(bar, "BettingLock", "");
        hud.allinLock = Cover(bar, "allinLock", "올인");
    }

    /// <summary>The top corner of its button a toggle stands over.</summary>
    public enum Corner
    {
        Left,
        Right,
    }

    /// <summary>
    /// A pre-selected action's toggle: a small tab over the top corner of its button, dark while off and gold while
    /// on, one look at a time. The toggles of quarter, half and full sit on the button's off look, whose caption
    /// tells which action they pre-select.
    /// </summary>
    public static Toggle Reserve(Node button, Corner corner, float width = 112f, float height = 52f)
    {
        float x = (corner == Corner.Left ? -1f : 1f) * (width / 2f - 20f);
        var tab = Place(button, "reserve", x, height / 2f - 4f);
        var off = Art(tab, "off", "ui_tab_off", TabSize, Depth + 3);
        Text(off.Node, "caption", "예약", 11, StudLook.DimInk, new Vector2(32f, 14f), Depth + 4);
        var lit = Art(tab, "on", "ui_button_gold", TabSize, Depth + 5);
        // The button art's borders are taller than the tab: drawn sliced it would shrink to a rim around nothing.
        lit.DrawMode = SpriteDrawMode.Simple;
        Text(lit.Node, "caption", "예약", 11, StudLook.GoldInk, new Vector2(32f, 14f), Depth + 6);
        tab.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(36f, 26f) });
        return tab.AddBehaviour(new Toggle { OnLook = lit.Node, OffLook = off.Node, OptionCanBeNone = true });
    }

    /// <summary>The AMF sub-mode's four big buttons in one row where the two rows stand, each with its amount and its toggle.</summary>
    private static UIHoldemBettingBtnMgr BigButtons(Node root, CCFUIGameHoldem hud)
    {
        var set = Hidden(root, "holdemBettingBtnMgr", 360f, -292f);
        var size = new Vector2(112f, 112f);
        var entries = new (BigButton type, string caption, Action press)[]
        {
            (BigButton.FOLD, "다이", hud.OnClickFold),
            (BigButton.CALL, "콜", hud.OnClickCall),
            (BigButton.MAX, "맥스", hud.OnClickMax),
            (BigButton.ALLIN, "올인", hud.OnClickAllin),
        };
        var buttons = new List<UIHoldemBettingBtnMgr.BettingObjInfo>();
        var money = new List<UIHoldemBettingBtnMgr.BettingMoneyInfo>();
        var toggles = new List<Toggle>();
        for (int i = 0; i < entries.Length; i++)
        {
            var (type, caption, press) = entries[i];
            var button = TwoFaceButton(set, type.ToString().ToLowerInvariant(), caption, size, Depth, -183f + i * 122f, 0f, 30);
            button.OnClick.Set(press);
            var look = new CCFOnOffObject { OnObject = button.Node.FindChild("on")!, OffObject = button.Node.FindChild("off")!, PressArea = button.Node.GetBehaviour<TouchArea>() };
            look.Off();
            buttons.Add(new(type, look));
            money.Add(new(type, look.OnObject.FindChild("money")!.GetBehaviour<Label>()!));
            toggles.Add(Reserve(button.Node, Corner.Left, size.X, size.Y));
        }

        return set.AddBehaviour(new UIHoldemBettingBtnMgr { BettingObjList = [.. buttons], bettingMoneyList = [.. money], autoBettingToggles = [.. toggles] });
    }

    /// <summary>The button in column <paramref name="column"/> of row <paramref name="row"/>, its captions per set when given.</summary>
    private static CCFOnOffObject Look(Node bar, string name, string caption, int column, int row, Action press, UIBattingOption.BattingValue[]? captions = null)
    {
        var button = TwoFaceButton(bar, name, caption, ButtonSize, Depth, -183f + column * 122f, -row * 60f, 20);
        button.OnClick.Set(press);
        var look = new CCFOnOffObject { OnObject = button.Node.FindChild("on")!, OffObject = button.Node.FindChild("off")!, PressArea = button.Node.GetBehaviour<TouchArea>() };
        if (captions is not null)
        {
            foreach (var face in new[] { look.OnObject, look.OffObject })
            {
                face.AddBehaviour(new UIBattingOption { targetLabel = face.FindChild("caption")!.GetBehaviour<Label>(), uiBattingList = captions });
            }
        }

        look.AllDisable();
        return look;
    }

    /// <summary>A hidden shade over the bar, <paramref name="size"/> wide and high (the bar's by default), that takes every press while it shows.</summary>
    public static Node Cover(Node bar, string name, string text, Vector2? size = null, float y = -30f)
    {
        var cover = Hidden(bar, name, 0f, y);
        var shade = Art(cover, "shade", "middle_popup_bg", size ?? new Vector2(500f, 124f), Depth + 5, color: new Platform.Rendering.Color4(0f, 0f, 0f, 0.55f));
        shade.Node.AddBehaviour(new TouchArea());
        Text(shade.Node, "label", text, 26, StudLook.Gold, new Vector2(300f, 40f), Depth + 6);
        return cover;
    }

    /// <summary>The raise slider over the buttons: the amount, the bar with its three presets, the ± buttons, the line labels and the gauge.</summary>
    public static SliderBettingMgr Slider(Node root, out Button betButton, float x = 360f, float y = -75f)
    {
        var node = Hidden(root, "sliderBetting", x, y);
        // The open button's two looks stand apart: my turn hides the grey one and shows the lit one, which alone opens
        // the panel; were the lit look a child of the grey one, hiding that would leave nothing to open the slider by.
        var closed = PushButton(node, "openBtn", "ui_button_grey", "레이즈", OpenButtonSize, Depth, 0f, OpenButtonY, 20, StudLook.DimInk);
        var open = PushButton(node, "openBtnOn", "ui_button_gold", "레이즈", OpenButtonSize, Depth + 1, 0f, OpenButtonY, 20, StudLook.GoldInk);
        // The panel waits closed until the lit button opens it.
        var panel = Hidden(node, "SliderUI");
        Art(panel, "bg", "middle_popup_bg", new Vector2(490f, 96f), Depth);
        var amount = Text(panel, "amount", "", 22, StudLook.Gold, new Vector2(160f, 28f), Depth + 2, -150f, 26f);
        var barNode = Place(panel, "bar", 20f, 26f);
        var back = Art(barNode, "back", "userframe_00_bg", new Vector2(260f, 14f), Depth + 1);
        var fill = Art(barNode, "fill", "ui_button_gold", new Vector2(260f, 14f), Depth + 2);
        fill.DrawMode = SpriteDrawMode.Filled;
        fill.FillDirection = FillDirection.Horizontal;
        barNode.AddBehaviour(new TouchArea { FollowsWidget = false, Size = back.Size });
        var slider = barNode.AddBehaviour(new Slider { Foreground = fill });
        var presets = PresetShares.Select((share, i) =>
            PushButton(panel, "bar" + (25 * (i + 1)), "ui_button_grey", $"{25 * (i + 1)}%", new Vector2(60f, 30f), Depth + 2, -110f + 260f * share, -8f, 16)).ToArray();
        var lines = new[] { Text(panel, "half", "", 12, StudLook.DimInk, new Vector2(110f, 16f), Depth + 2, 20f, 43f), Text(panel, "max", "", 12, StudLook.DimInk, new Vector2(110f, 16f), Depth + 2, 120f, 43f) };
        var gauge = Art(panel, "gauge", "ui_button_green", new Vector2(470f, 6f), Depth + 2, 0f, -42f);
        gauge.DrawMode = SpriteDrawMode.Filled;
        gauge.FillDirection = FillDirection.Horizontal;
        var scroll = panel.AddBehaviour(new UIScrollBattingObj { sliderBar = slider, bar25 = presets[0], bar50 = presets[1], bar75 = presets[2] });
        var manager = node.AddBehaviour(new SliderBettingMgr
        {
            openBtn = closed,
            openBtnDisableImg = open.Node,
            SliderUI = panel,
            slidergoldLabel = amount,
            raise_btn_amount_text = open.Node.FindChild("label")!.GetBehaviour<Label>(),
            scrollbattingObj = scroll,
            moneyLineLabel = lines,
            bettingTimeGauge = gauge,
            backColliderBox = Hidden(panel, "blocker"),
        });
        PushButton(panel, "minus", "ui_button_grey", "−", new Vector2(40f, 34f), Depth + 2, -200f, -8f, 22).OnClick.Set(manager.OnGoldDownBtn);
        PushButton(panel, "plus", "ui_button_grey", "+", new Vector2(40f, 34f), Depth + 2, 210f, -8f, 22).OnClick.Set(manager.OnGoldUpBtn);
        betButton = PushButton(panel, "bet", "ui_button_red", "베팅", new Vector2(80f, 30f), Depth + 2, 200f, 21f, 18);
        open.OnClick.Set(() => panel.SetActive(true));
        return manager;
    }
}
