/*
 * Carries one seed ticket from the popup's opening to the lobby's answer. Opening stores the
 * ticket's inventory sequence in current_ticket_id, and the confirm handler reads it back for its
 * lookup, its messages and the request. The buttons do nothing here until init_use_seed_btn has
 * bound them. Sending disables the confirm button, and the answer's handler enables it again, so
 * both ends must stay paired.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

// The seed-ticket popup the storage box opens: its checks before the lobby is asked to use the ticket, and the
// lobby's answer. The player's tournament records go to the profile.
public sealed partial class Lobby_holdem_tournament : ITournamentLobby, ISeedTicketOffer
{
    public Node? use_seed_ticket_pop, use_seed_ticket_confirm, use_seed_ticket_exit;
    public TextInput? use_seed_ticket_check_in_input, use_seed_ticket_check_in_input_itme_amount;
    public Label? use_seed_ticket_body;

    /// <summary>The inventory sequence of the seed ticket in the popup.</summary>
    public long current_ticket_id;

    /// <summary>The storage box's items; tests give a list of their own.</summary>
    public Func<IReadOnlyList<CItemInfo>> InventoryItems { get; set; } = () => ClientContext.Current.Screens.Inventory?.itemInfo_list ?? [];

    /// <summary>
    /// Keeps the sequence before the popup shows, because confirming looks the item up by it. The
    /// inputs are not cleared here; leaving by the exit button or receiving an answer does that.
    /// </summary>
    public void use_seed_ticket(long itemSeq, string name)
    {
        current_ticket_id = itemSeq;
        if (use_seed_ticket_body is not null)
        {
            use_seed_ticket_body.Text = Localize_manager.Localize(2158, "{0}을 사용합니다.", name);
        }

        use_seed_ticket_pop?.SetActive(true);
    }

    public void init_use_seed_btn()
    {
        Bind(use_seed_ticket_confirm, UseSeedTicketConfirm);
        Bind(use_seed_ticket_exit, () =>
        {
            ClearSeedInputs();
            use_seed_ticket_pop?.SetActive(false);
        });
    }

    /// <summary>
    /// Asks for the inventory again whatever the result, so a refusal also refreshes it. A result
    /// without its own case gets the general failure text.
    /// </summary>
    public void RESP_use_seed_ticket(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer)
    {
        LobbyTcpManager.Instance?.ReqAllTypeInven();
        var (text, success) = answer.m_eResult switch
        {
            eResult_Lobby.SUCCESS => (Localize_manager.Localize(1387, "사용 완료"), true),
            eResult_Lobby.ERR_NOT_ENOUGH_ITEM => (Localize_manager.Localize(1388, "보유 수량을 확인해주세요."), false),
            eResult_Lobby.ERR_ALREADY_EXPIRED => (Localize_manager.Localize(1389, "사용 가능한 기간이 아닙니다."), false),
            _ => (Localize_manager.Localize(1390, "사용 실패\r\n관리자에게 문의 해주세요"), false),
        };
        Toast(text, 500);
        use_seed_ticket_confirm_RESP(success);
        // Closes the popup on failure too, where use_seed_ticket_confirm_RESP leaves it open.
        use_seed_ticket_pop?.SetActive(false);
    }

    public void use_seed_ticket_confirm_RESP(bool success)
    {
        ClearSeedInputs();
        if (success)
        {
            use_seed_ticket_pop?.SetActive(false);
        }

        // Runs for both outcomes; without it the button would stay disabled for the next ticket.
        SetEnabled(use_seed_ticket_confirm, true);
    }

    /// <summary>The player's tournament records, for the profile's tournament page when it exists.</summary>
    public void HT_my_tournament_ticket(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer) => Client.Profile.User_Profile_Manager.instance?.Set_Holdem_tournament_info(answer);

    private void UseSeedTicketConfirm()
    {
        if (use_seed_ticket_check_in_input_itme_amount is { } amount)
        {
            amount.Value = "1";
        }

        // A sequence not in the inventory gives item id 0, which the next check refuses.
        var itemId = InventoryItems().FirstOrDefault(item => item.m_ItemSeq == current_ticket_id)?.m_iItemId ?? 0;
        var id = current_ticket_id.ToString(CultureInfo.InvariantCulture);
        if (itemId == 0)
        {
            Toast(Localize_manager.Localize(1382, "사용할 수 없는 티켓입니다./r/n고객센터를 통해 확인해주세요./r/n티켓 ID : {0}", id), 500);
            return;
        }

        // Expiry is judged by the item id, not by the inventory sequence, so the lookup has to
        // come first.
        if (Tcp_Manager.Is_Expired_ticket(itemId))
        {
            Toast(Localize_manager.Localize(1383, "만료된 티켓입니다.") + id, 500);
            return;
        }

        // A missing input node counts as empty, which is what lets the request below read its
        // value without a null check.
        if (string.IsNullOrEmpty(use_seed_ticket_check_in_input?.Value))
        {
            Toast(Localize_manager.Localize(1384, "확인자를 입력해주세요."), 500);
            ClearSeedInputs();
            return;
        }

        if (string.IsNullOrEmpty(use_seed_ticket_check_in_input_itme_amount?.Value))
        {
            Toast(Localize_manager.Localize(1385, "수량을 입력해주세요."), 500);
            ClearSeedInputs();
            return;
        }

        // The typed confirmer travels as the memo, and the sequence tells the lobby which ticket
        // is meant.
        LobbyTcpManager.Instance?.SendDataToServer(new PROTOCOL_C2L_USE_SEED_TICKET_REQ
        {
            m_UserSeq = LobbyTcpManager.m_userSeq,
            m_InvenSeq = current_ticket_id,
            m_Memo = use_seed_ticket_check_in_input!.Value,
        }, false);
        // Blocks a second request for the same ticket while the answer is awaited.
        SetEnabled(use_seed_ticket_confirm, false);
    }

    private void ClearSeedInputs()
    {
        use_seed_ticket_check_in_input?.Clear();
        use_seed_ticket_check_in_input_itme_amount?.Clear();
    }
}
