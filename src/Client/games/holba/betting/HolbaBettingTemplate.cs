using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;
using Corner = Client.Games.Holdem.BettingBarTemplate.Corner;

namespace Client.Games.Holba;

/// <summary>
/// The bottom of the Holba screen at 1280×720, right of my seat: two rows of betting buttons (Bbing and the three
/// raises over fold, check or call, and all-in or max in one place, only one of them ever pressable), each with its
/// toggle to choose it in advance and its amount; the slider of the second button set; the two covers; beside it the
/// place of the exchange panel. The room's ante and big blind stand under the room number.
/// </summary>
public static class HolbaBettingTemplate
{
    private const int Depth = 60;
    private static readonly Vector2 ButtonSize = new(100f, 50f);
    private const float ColumnStep = 106f;
    private const float RowStep = 56f;

    // The bar's centre: its left edge clears my seat's name plate, its right edge the screen's.
    private const float BarX = 426f;
    private const float BarY = -278f;

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.78f);

    public static void Build(Node root, UIManagerHolba screen)
    {
        var area = Place(root, "bettingWidgetMgr", BarX, BarY);
        var bar = Place(area, "bettingWidget");
        var panel = new UIBettingManager { holdemNormalBettingMgr = Place(bar, "holdemNormalBettingMgr") };
        var buttons = panel.holdemNormalBettingMgr;
        panel.objBtnBBing = Look(buttons, "bbing", "삥", 0, 0, panel.OnclickBBing, out _);
        panel.objBtnQuater = Look(buttons, "quarter", "쿼터", 1, 0, panel.OnClickQuarter, out panel.labelQuaterMoney, RaiseCaptions("쿼터"));
        panel.objBtnHalf = Look(buttons, "half", "하프", 2, 0, panel.OnClickHalf, out panel.labelHalfMoney, RaiseCaptions("하프"));
        panel.objBtnFull = Look(buttons, "full", "풀", 3, 0, panel.OnClickFull, out panel.labelFullMoney, RaiseCaptions("풀"));
        panel.objBtnFold = Look(buttons, "fold", "다이", 0, 1, panel.OnClickFold, out _);
        panel.objBtnCheck = Look(buttons, "check", "체크", 1, 1, panel.OnClickCheck, out _);
        panel.objBtnCall = Look(buttons, "call", "콜", 1, 1, panel.OnClickCall, out panel.labelCallMoney);
        panel.objBtnMax = Look(buttons, "max", "맥스", 3, 1, panel.OnClickMax, out panel.labelMaxMoney);
        panel.objBtnAllin = Look(buttons, "allin", "올인", 3, 1, panel.OnClickAllin, out panel.labelAllinMoney);

        // Their places are what the auto bet reads: fold, check, call, the three raises, max (never shown, max
        // itself never being pressable in my turn), all-in.
        panel.autoBettingToggles =
        [
            Reserve(panel.objBtnFold.OnObject.Parent!, Corner.Left),
            Reserve(panel.objBtnCheck.OnObject.Parent!, Corner.Left),
            Reserve(panel.objBtnCall.OnObject.Parent!, Corner.Right),
            Reserve(panel.objBtnQuater.OffObject, Corner.Left),
            Reserve(panel.objBtnHalf.OffObject, Corner.Left),
            Reserve(panel.objBtnFull.OffObject, Corner.Left),
            Reserve(panel.objBtnMax.OnObject, Corner.Left),
            Reserve(panel.objBtnAllin.OffObject, Corner.Left),
        ];
        var barSize = new Vector2((3f * ColumnStep) + ButtonSize.X + 12f, RowStep + ButtonSize.Y + 12f);
        panel.BettingLock = BettingBarTemplate.Cover(bar, "BettingLock", "", barSize, -RowStep / 2f);
        panel.allinLock = BettingBarTemplate.Cover(bar, "allinLock", "올인", barSize, -RowStep / 2f);
        panel.sliderBetting = BettingBarTemplate.Slider(area, out var sliderBet, -40f, 150f);
        sliderBet.OnClick.Set(panel.OnSliderBetting);
        panel.sliderBetting.openBtn?.OnClick.Set(panel.OnShowSlider);
        screen.bettingMgr = area.AddBehaviour(panel);
        var exchange = Hidden(area, "cardChangeWidget", 0f, UIBettingWidgetMgr.TuckedHeight);
        screen.bettingWidgetMgr = area.AddBehaviour(new UIBettingWidgetMgr { bettingWidget = bar, cardChangeWidget = exchange });
        RoomBlinds(root, screen);
    }

    /// <summary>The three raise buttons' captions by button set; the Holba caption behaviour always shows the first.</summary>
    private static UIBattingOption.BattingValue[] RaiseCaptions(string first) =>
    [
        new(0, (int)UIBattingOption.eBattingOption.option_1, first),
        new(0, (int)UIBattingOption.eBattingOption.option_2, first),
        new(0, (int)UIBattingOption.eBattingOption.option_2_Blind, first),
    ];

    private static Toggle Reserve(Node button, Corner corner) => BettingBarTemplate.Reserve(button, corner, ButtonSize.X, ButtonSize.Y);

    /// <summary>The button in column <paramref name="column"/> of row <paramref name="row"/>, greyed at first; its amount label under its caption.</summary>
    private static CCFOnOffObject Look(Node bar, string name, string caption, int column, int row, Action press, out Label? money, UIBattingOption.BattingValue[]? captions = null)
    {
        var button = TwoFaceButton(bar, name, caption, ButtonSize, Depth, (column - 1.5f) * ColumnStep, -row * RowStep, 20, new FaceInks(Ink, DimInk, Gold));
        button.OnClick.Set(press);
        var look = new CCFOnOffObject { OnObject = button.Node.FindChild("on")!, OffObject = button.Node.FindChild("off")!, PressArea = button.Node.GetBehaviour<Platform.UI.Input.TouchArea>() };
        money = look.OnObject.FindChild("money")?.GetBehaviour<Label>();
        if (captions is not null)
        {
            foreach (var face in new[] { look.OnObject, look.OffObject })
            {
                face.AddBehaviour(new UIBattingOption_holba { targetLabel = face.FindChild("caption")!.GetBehaviour<Label>(), uiBattingList = captions });
            }
        }

        look.AllDisable();
        return look;
    }

    private static void RoomBlinds(Node root, UIManagerHolba screen)
    {
        var plate = Art(root, "roomBetMoneyInfo", "ui_panel", new Vector2(200f, 30f), Depth - 20, -445f, 290f, Plate);
        Text(plate.Node, "ante_caption", "앤티/SB", 14, DimInk, new Vector2(56f, 20f), Depth - 19, -70f, 0f);
        var ante = Text(plate.Node, "labelAnteSBMoney", "", 15, Gold, new Vector2(50f, 20f), Depth - 19, -22f, 0f);
        Text(plate.Node, "bb_caption", "BB", 14, DimInk, new Vector2(30f, 20f), Depth - 19, 28f, 0f);
        var big = Text(plate.Node, "labelBBMoney", "", 15, Gold, new Vector2(50f, 20f), Depth - 19, 68f, 0f);
        screen.roomBetMoneyInfo = plate.Node.AddBehaviour(new UIRoomBettingInfo { labelAnteSBMoney = ante, labelBBMoney = big });
    }
}
