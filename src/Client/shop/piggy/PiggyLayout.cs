/*
 * Creates the piggy bank's widgets on one card and hands them to a new piggy_manager, which then
 * fills their texts and reacts to the buttons. The widgets are built first because the manager
 * takes them through its initializer and uses them in OnCreated and OnEnabled without null checks.
 */
using Platform.Core;
using Platform.UI.Labels;
using static Client.Shop.SafeLayout;
using static Client.Startup.TitleKit;

namespace Client.Shop;

/// <summary>Builds the piggy bank as the safe's card, with the savings in place of the safe and no mode tabs.</summary>
internal static class PiggyLayout
{
    public static void Build(Node parent)
    {
        var card = Card(parent, "piggy_card", "골드 적립 통장");
        var wallet = Row(card, "Wallet_Num", "보유", 110f);
        var bank = Row(card, "Bank_Num", "적립", 50f);
        var amount = Row(card, "How_much_num", "출금 골드", -20f, size: 28);
        // The caption is looked up by the row's name plus "_caption", so renaming the row above
        // means changing this string too; a failed lookup throws here.
        var howMuch = card.FindChild("How_much_num_caption")!.GetBehaviour<Label>()!;
        var (membersHead, icon, limit) = MembersHead(card, -110f, "금고 한도");
        var (notice, join) = NoClass(card, "U_dont_have_Member", -110f);
        var keys = KeypadKeys.Build(card, KeypadX, KeypadY);
        // The button's y comes to KeypadY - 278, from 4 * 66 + 14.
        var putOut = PushButton(card, "Put_out", "출금하기", primary: true, width: 330f, x: KeypadX + 116f, y: KeypadY - 4 * 66f - 14f);
        card.AddBehaviour(new piggy_manager
        {
            Master = parent,
            EXIT = Small(card, "EXIT", "닫기", 130f, 520f, 232f),
            Members_Head = membersHead,
            U_dont_have_Member = notice,
            ICON = icon,
            Gold_Amount = limit,
            Join_class = join,
            Wallet_Num = wallet,
            Howmuch_Text = howMuch,
            Bank_Num = bank,
            How_much_num = amount,
            Keys = keys,
            Put_out = putOut,
            explainText = Guide(card, "explainText", 290f),
            Explain_under = Guide(card, "Explain_under", -290f),
            Explain_under_gold = Guide(notice, "Explain_under_gold", 0f, -55f),
        });
    }
}
