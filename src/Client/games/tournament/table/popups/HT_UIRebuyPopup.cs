using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>The re-buy popup: the chips a re-buy gives, the re-buys left and their price, and the ticket row.</summary>
public sealed class HT_UIRebuyPopup : C_UIPopup
{
    public Node? rebuyContensObj;
    public Label? rebuyChipGuide;
    public Label? rebuyCount;
    public Label? buyinCount;
    public Label? cancelBodyLabel;
    public HT_TicketRow ticketRow = new();

    public bool use_ticket => ticketRow.use_ticket;

    public void Init()
    {
        rebuyContensObj?.SetActive(false);
        ticketRow.Init(set_ticket_info);
    }

    public void set_ticket_info() => ticketRow.ShowHeld();

    /// <summary>Opens asking for a re-buy; a ticket tournament (money 0) counts the price in tickets.</summary>
    public void InitRebuyPopup(string title, long price, long chips, int remaining, int moneyType, Action<bool> onAnswer)
    {
        ticketRow.Clear();
        rebuyChipGuide?.Text = Localize_manager.Localize(786, "리바이({0} 홀덤칩) 하시겠습니까?", chips.ToString(CultureInfo.InvariantCulture));
        rebuyCount?.Text = remaining.ToString(CultureInfo.InvariantCulture);
        buyinCount?.Text = moneyType != 0
            ? Util.GetLimitNumber(price.ToString(CultureInfo.InvariantCulture), string.Empty)
            : Localize_manager.Localize(789, "티켓") + " x" + price.ToString(CultureInfo.InvariantCulture);
        rebuyContensObj?.SetActive(true);
        cancelBodyLabel?.Node.SetActive(false);
        SetPopup(PopupType.POPUP_YESNO, onAnswer, title, null);
    }
}
