/*
 * Lays out the card first and attaches Trans_manager last, because that behaviour takes the
 * labels, buttons and nodes made before it. From then on Trans_manager owns the texts and the
 * presses. Recipient rows are not placed here: Entry goes along as the template's builder, and
 * Trans_manager instantiates it under list_parent when it rebuilds the list.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using static Client.Lobby.LobbyPanelKit;
using static Client.Shop.SafeLayout;
using static Client.Startup.TitleKit;

namespace Client.Shop;

/// <summary>
/// Builds the chip transfer screen hidden in the lobby at 1280×720: the amount and its commission on the left, the
/// amount buttons and the transfer button on the right, the recipient list below.
/// </summary>
internal static class TransferLayout
{
    public static void Build(Node ui)
    {
        var master = Card(ui, "Transmit_master", "칩 이동");
        master.SetActive(false);
        var amount = Row(master, "Trans_chip_amount", "이동 칩", 130f);
        // The 6% in this caption is fixed text, while the sum uses
        // Trans_manager.Commission_persentage, so the two must be changed together.
        var commission = Row(master, "commission_amount", "수수료 (6%)", 70f);
        var after = Row(master, "After_commission_amount", "받는 칩", 10f);
        var list = Place(master, "list_parent", LeftX, -130f);
        // One cell per line makes a single column, and a 56 high cell leaves 6 between plates 50
        // high. Trans_manager looks this Grid up on list_parent and enables it to lay the rows out
        // again.
        list.AddBehaviour(new Grid { CellWidth = 460f, CellHeight = 56f, MaxPerLine = 1 });
        // The initializer sets the fields before the behaviour joins the node; OnCreated attaches
        // handlers to these buttons, so none may be left null.
        master.AddBehaviour(new Trans_manager
        {
            trans_list_prf = new Template("Shop/trans_prf", Entry),
            Transmit_master = master,
            list_parent = list,
            EXIT = Small(master, "EXIT", "닫기", 130f, 520f, 232f),
            Trans_chip_amount = amount,
            commission_amount = commission,
            After_commission_amount = after,
            trillion = Small(master, "trillion", "+1조", 150f, KeypadX + 30f, 130f),
            three_billions = Small(master, "three_billions", "+3000억", 150f, KeypadX + 200f, 130f),
            one_billions = Small(master, "one_billions", "+1000억", 150f, KeypadX + 370f, 130f),
            Minimum = Small(master, "Minimum", "최소", 150f, KeypadX + 30f, 60f),
            Max = Small(master, "Max", "최대", 150f, KeypadX + 200f, 60f, primary: true),
            send = PushButton(master, "send", "이동하기", primary: true, width: 330f, x: KeypadX + 200f, y: -40f),
        });
    }

    private static Node Entry()
    {
        var row = new Node("trans_prf");
        Shape(row, "plate", new Vector2(450f, 50f), WellFill, TitleLook.FieldRim, radius: 10f, depth: 1);
        var nick = Words(row, "nick", "", 20, TitleLook.Ink, x: -200f, pivot: LeftPivot, depth: 3);
        var money = Words(row, "money_label", "", 20, TitleLook.Gold, x: 150f, pivot: RightPivot, depth: 3);
        var check = Shape(row, "check_btn", new Vector2(36f), WellFill, TitleLook.Gold, radius: 8f, depth: 2, x: 195f).Node;
        check.AddBehaviour(new TouchArea());
        var mark = Shape(check, "check_image", new Vector2(22f), TitleLook.Gold, null, radius: 5f, depth: 3).Node;
        // Hidden to match is_check, which starts false; the press that Reciev_info attaches sets
        // both.
        mark.SetActive(false);
        row.AddBehaviour(new trans_prf { nick = nick, money_label = money, check_btn = check.AddBehaviour(new Button()), check_image = mark });
        return row;
    }
}
