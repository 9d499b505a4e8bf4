using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The ticket row of the re-buy and add-on popups: a check box that switches paying by a held ticket of the
/// tournament's buy-in, the ticket's name and how many are held.
/// </summary>
public sealed class HT_TicketRow
{
    public Node? ticket_check_parent;
    public Button? check_ticket;
    public Node? checker;
    public Label? ticket;
    public Label? ticket_remain;

    public bool use_ticket { get; private set; }

    /// <summary>Binds the check box and shows the row only when the player holds the buy-in's ticket kind.</summary>
    public void Init(Action refresh)
    {
        ArgumentNullException.ThrowIfNull(refresh);
        check_ticket?.OnClick.Set(Flip);
        var found = Tcp_Manager.Instance?.t_info.found == true;
        ticket_check_parent?.SetActive(found);
        if (found)
        {
            refresh();
        }
    }

    /// <summary>Each popup opens paying in cash.</summary>
    public void Clear()
    {
        use_ticket = false;
        checker?.SetActive(false);
    }

    private void Flip()
    {
        use_ticket = !use_ticket;
        checker?.SetActive(use_ticket);
    }

    /// <summary>The held tickets of the buy-in's kind, or that none can be used.</summary>
    public void ShowHeld()
    {
        var held = Tcp_Manager.Instance?.t_info ?? default;
        if (!held.found)
        {
            ShowUnusable();
            return;
        }

        ticket?.Text = Localize_manager.Localize(2153, "[{0} 티켓] 사용", held.amount_name);
        var usable = held.amount >= 1;
        ticket_remain?.Text = usable
            ? Localize_manager.Localize(2154, "사용 가능한 [{0} 티켓] 수량 : {1}장", held.amount_name, held.amount)
            : Localize_manager.Localize(1995, "사용 가능한 티켓이 없습니다.");
        check_ticket?.Enabled = usable;
    }

    public void ShowUnusable()
    {
        ticket?.Text = Localize_manager.Localize(2155, "[티켓 사용 불가]");
        ticket_remain?.Text = Localize_manager.Localize(1995, "사용 가능한 티켓이 없습니다.");
        check_ticket?.Enabled = false;
    }
}
