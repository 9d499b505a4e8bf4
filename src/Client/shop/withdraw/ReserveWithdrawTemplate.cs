/*
 * Teaches a template library to build the withdrawal panel on demand. Register stores Build under
 * the path the manager publishes, and Build makes the whole tree and then hands its nodes to a
 * ReserveWithdrawManager on the root. Both bodies and both action buttons are built; the manager's
 * StepChange later picks which of each pair is seen.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;

namespace Client.Shop;

/// <summary>
/// The code template "CommonUI/ReserveWithdraw": the manager on the root and its hidden panel, a popup card with the
/// safe's gold, the amount between its step buttons (or the not-enough text), the reserve and cancel buttons in one
/// place and the close button. It sits above the table's own interface.
/// </summary>
public static class ReserveWithdrawTemplate
{
    /// <summary>Above the tables' interface, below the overlays.</summary>
    public const int PanelDepth = 900;

    private static readonly Vector2 CardSize = new(560f, 380f);

    public static void Register(TemplateLibrary templates)
    {
        // A path already registered is left as it is, so a repeated call does nothing.
        if (!templates.Contains(ReserveWithdrawManager.TemplatePath))
        {
            templates.Register(ReserveWithdrawManager.TemplatePath, Build);
        }
    }

    private static Node Build()
    {
        // The manager sits on this root and only go_Main below it is hidden, so closing the panel
        // does not deactivate the manager's own node.
        var root = new Node("ReserveWithdraw");
        var main = PopupKit.Place(root, "go_Main");
        main.AddBehaviour(new Panel { Depth = PanelDepth });
        main.SetActive(false);
        PopupKit.Card(main, "card", CardSize).Node.AddBehaviour(new TouchArea());
        PopupKit.Text(main, "title", "금고 출금 예약", PopupLook.TitleSize, PopupLook.TitleInk, new Vector2(CardSize.X - 100f, 44f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, y: 150f);
        PopupKit.Text(main, "bank_caption", "금고 보유 골드", PopupLook.BodySize - 4, PopupLook.BodyInk, new Vector2(200f, 36f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, x: -130f, y: 96f);
        var bank = PopupKit.Text(main, "Label_BankMoney", "0", PopupLook.BodySize, PopupLook.GoldLight, new Vector2(260f, 36f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, x: 110f, y: 96f);

        // Shown when the safe holds at least 20 seeds. With a seed of 1,000 that is 20,000 gold,
        // and step 3 would show 60,000. The step buttons are children, so they vanish with this
        // group.
        var money = PopupKit.Place(main, "go_Money");
        var moneyBody = Body(money, "Label_MoneyBody", 36f);
        var minus = PopupKit.PushButton(money, "Btn_StepMinus", "−", primary: false, width: 76f, x: -170f, y: -40f);
        var value = PopupKit.Text(money, "Label_ValueMoney", "0", PopupLook.TitleSize, PopupLook.GoldLight, new Vector2(220f, 44f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, y: -40f);
        var plus = PopupKit.PushButton(money, "Btn_StepPlus", "+", primary: false, width: 76f, x: 170f, y: -40f);

        var noMoney = PopupKit.Place(main, "go_NoMoney");
        var noMoneyBody = Body(noMoney, "Label_NoMoneyBody", 0f);

        // Both buttons share one spot because StepChange shows exactly one: cancel while a
        // reservation stands, otherwise reserve. They hang under go_Main, not go_Money, so a
        // reservation can still be cancelled when the safe has dropped below the least amount.
        var withdraw = PopupKit.PushButton(main, "Btn_Withdraw", "출금 예약", primary: true, width: 240f, y: -125f);
        var cancel = PopupKit.PushButton(main, "Btn_WithdrawCancel", "예약 취소", primary: false, width: 240f, y: -125f);
        var close = PopupKit.CloseButton(main);
        // Puts the button 30 in from the card's top right corner: 560 / 2 - 30 = 250 and 380 / 2 -
        // 30 = 160.
        close.Transform.LocalPosition = new Vector3(CardSize.X / 2f - 30f, CardSize.Y / 2f - 30f, 0f);
        close.SetActive(true);

        // The reserve button's caption is found by the node name "label"; if that name changes in
        // PopupKit.PushButton, the lookup gives null and the build fails here.
        root.AddBehaviour(new ReserveWithdrawManager
        {
            go_Main = main,
            Btn_Exit = close.GetBehaviour<Button>()!,
            Label_BankMoney = bank,
            go_NoMoney = noMoney,
            Label_NoMoneyBody = noMoneyBody,
            go_Money = money,
            Label_MoneyBody = moneyBody,
            Btn_StepMinus = minus,
            Btn_StepPlus = plus,
            Label_ValueMoney = value,
            Btn_Withdraw = withdraw,
            Btn_WithdrawCancel = cancel,
            Label_WithdrawBtn = withdraw.Node.FindDescendant("label")!.GetBehaviour<Label>()!,
        });
        return root;
    }

    /// <summary>Two lines of body text whose colour codes mark the amount.</summary>
    private static Label Body(Node parent, string name, float y)
    {
        var body = PopupKit.Text(parent, name, "", PopupLook.BodySize - 2, PopupLook.BodyInk, new Vector2(CardSize.X - 80f, 70f), LabelOverflow.ShrinkContent, PopupKit.CenterPivot, y: y);
        // The manager wraps the amount in [ff0000] and [-], which need markup switched on to act
        // as colour codes.
        body.SupportsMarkup = true;
        return body;
    }
}
