using System.Globalization;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>The add-on popup: the player's money and the price in the tournament's money, the chips offered, the add-ons left and the ticket row.</summary>
public sealed class HT_UIAddonPopup : C_UIPopup
{
    public Node? addonContensObj;
    public Label? haveGoldLabel;
    public Label? haveGoldvalue;
    public Label? addonConsumeGold;
    public Label? addonConsumeGoldValue;
    public Label? chipLabel;
    public Label? addonremainCount;
    public HT_TicketRow ticketRow = new();

    /// <summary>Whether the add-on's price is the buy-in's: only then does a buy-in ticket pay it.</summary>
    public Func<bool> PricedAsBuyIn { get; set; } = () => false;

    public bool use_ticket => ticketRow.use_ticket;

    public void Init()
    {
        addonContensObj?.SetActive(false);
        ticketRow.Init(set_ticket_info);
    }

    public void set_ticket_info()
    {
        if (PricedAsBuyIn())
        {
            ticketRow.ShowHeld();
        }
        else
        {
            ticketRow.ShowUnusable();
        }
    }

    public void InitAddonPopup(string title, long money, long price, long chips, int remaining, int moneyType, Action<bool> onAnswer)
    {
        ticketRow.Clear();
        if (Captions(moneyType) is var (have, consume))
        {
            haveGoldLabel?.Text = have;
            addonConsumeGold?.Text = consume;
        }

        haveGoldvalue?.Text = Money(money);
        addonConsumeGoldValue?.Text = Money(price);
        chipLabel?.Text = Money(chips);
        addonremainCount?.Text = Money(remaining);
        addonContensObj?.SetActive(true);
        contentLabel?.Node.SetActive(false);
        SetPopup(PopupType.POPUP_YESNO, onAnswer, title, null);
    }

    /// <summary>What the player holds and what an add-on costs, named in the tournament's money; another money keeps the captions.</summary>
    private static (string Have, string Consume)? Captions(int moneyType) => moneyType switch
    {
        (int)eMoneyType.Gold => (Localize_manager.Localize(81, "보유 골드"), Localize_manager.Localize(774, "애드온 소모 골드")),
        (int)eMoneyType.Chip => (Localize_manager.Localize(1996, "보유 칩"), Localize_manager.Localize(1997, "애드온 소모 칩")),
        0 => (Localize_manager.Localize(1998, "보유 티켓"), Localize_manager.Localize(1999, "애드온 소모 티켓")),
        _ => null,
    };

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), string.Empty);
}
