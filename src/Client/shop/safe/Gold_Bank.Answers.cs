/*
 * Applies the lobby's answers to the deposit or withdrawal that PutIn requested. The gold and chip
 * handlers have one shape: a refusal ends in a toast or in silence with balances unchanged, while
 * success stores the new balances, redraws the labels and reports the move in a box. That box
 * depends on Temp_Mode_memory and Temp_Money_memory, which PutIn fills just before sending. Both
 * success paths end in Checking_Access, so the channel buttons are judged only after the new
 * balances are stored.
 */
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Client.Web;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Shop.MoneyKeypad;

namespace Client.Shop;

// The lobby's answers to the safe's requests, and the channel buttons that the new money opens or closes.
public sealed partial class Gold_Bank
{
    public void Res_Use_Safe(PROTOCOL_L2C_USE_SAFE_RESP answer)
    {
        switch (answer.m_eResult)
        {
            // The refusals return before any balance is written, and the typed amount stays for
            // another try.
            case eResult_Lobby.ERR_OVER_LIMIT_GOLD:
                Toast(1413, "소지금 한도를 초과하여\r\n출금 할 수 없습니다.");
                return;
            case eResult_Lobby.ERR_SAFE_MAX:
                Toast(1414, "최대 입금 한도를 초과하여\r\n입금을 할 수 없습니다.");
                // The amount is replaced by what the safe still takes: with a maximum of 1,000 and
                // 400 inside, 600 is filled in. Nothing is sent here; the player has to press the
                // button again.
                long room = (Lobby?.m_MaximumMaxSafeGold ?? 0) - User.m_SafeGold;
                Save_num = Text(room);
                How_much_num.Text = Units(room) + GoldWord;
                return;
            // Any other failure ends quietly, so everything below runs for SUCCESS alone.
            case not eResult_Lobby.SUCCESS:
                return;
        }

        // The answer carries whole balances, not differences, so they overwrite the stored ones.
        User.m_Gold = answer.m_UserGold;
        User.m_SafeGold = answer.m_SafeGold;
        Bank_Num.Text = Commas(answer.m_SafeGold);
        Wallet_Num.Text = Commas(answer.m_UserGold);
        // With the amount emptied, another press of the request button only clicks until something
        // is typed.
        Save_num = "";
        World.Client().Screens.LobbyShellRefresh?.Refreshing_Top_Info();
        // Mode and amount come from the values remembered at sending, because the player may have
        // switched mode or typed anew while waiting.
        Box(NoticeTitle, Temp_Mode_memory == eUseSafeType.Withdraw
            ? Localize_manager.Localize(78, "금고에서 {0}골드가 출금되었습니다.", Units(Temp_Money_memory))
            : Localize_manager.Localize(76, "금고에 {0}골드가 입금되었습니다.", Units(Temp_Money_memory)));
        How_much_num.Text = "0";
        Checking_Access();
        if (Renewal_Head.instance is not null && World.Client().Screens.LobbyWebPages.SlotPageOpen)
        {
            World.Client().Screens.LobbyWebPages.refresh_top_gold(answer.m_UserGold);
        }
    }

    public void Res_Use_Chip_safe(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer)
    {
        switch (answer.m_eResult)
        {
            // Unlike the gold handler, this one leaves the typed amount as it is.
            case eResult_Lobby.ERR_SAFE_MAX:
                Toast(1414, "최대 입금 한도를 초과하여\r\n입금을 할 수 없습니다.");
                return;
            case eResult_Lobby.ERR_OVER_LIMIT_GOLD:
                Toast(1413, "소지금 한도를 초과하여\r\n출금 할 수 없습니다.");
                return;
            case eResult_Lobby.ERR_OVER_LIMIT_CHIP:
                Toast(1415, "최대 소지 한도를 초과하여\r\n출금 할 수 없습니다.");
                return;
            case not eResult_Lobby.SUCCESS:
                return;
        }

        User.m_SafeChip = answer.m_SafeChip;
        User.m_Chip = answer.m_UserChip;
        Bank_Num.Text = Units(answer.m_SafeChip);
        Wallet_Num.Text = Units(answer.m_UserChip);
        Save_num = "";
        World.Client().Screens.LobbyShellRefresh?.Refreshing_Top_Info();
        Box(NoticeTitle, Temp_Mode_memory == eUseSafeType.Withdraw
            ? Localize_manager.Localize(73, "금고에서 {0}칩이 출금되었습니다.", Units(Temp_Money_memory))
            : Localize_manager.Localize(70, "금고에 {0}칩이 입금되었습니다.", Units(Temp_Money_memory)));
        How_much_num.Text = "0";
        Checking_Access();
        // Each link may be absent; the page's chip display is then simply not refreshed.
        Renewal_Head.instance?.slot_web_view_top?.GetBehaviour<web_top_handler>()?.refresh_top_chip(answer.m_UserChip);
    }

    /// <summary>
    /// After the money moved, the open game page's and the middle list's channel buttons judge the money again and
    /// are ordered again; the create-room seed lists are rebuilt in every case.
    /// </summary>
    public void Checking_Access()
    {
        var pages = World.Client().Screens.LobbyRoomPages;
        if (Renewal_Head.instance is { Current_Opend_Game_Lobby: { } page } head)
        {
            pages.RefreshChannelButtons(page);
            pages.RefreshChannelButtons(head.GB_Middle);
            Order(pages, head.GB_Middle);
            // The menu sits at one of two paths depending on the page; a page with neither is
            // skipped.
            if ((page.FindByPath("Middle/Middle_Menu") ?? page.FindByPath("Front_Menu/Middle/Middle_Menu")) is { } menu)
            {
                Order(pages, menu);
            }
        }

        pages.Break_list_and_refresh();
    }

    /// <summary>
    /// A list holding tournament rows is ordered by those rows alone; the channel buttons are
    /// ordered only when there are none.
    /// </summary>
    private static void Order(Services.ILobbyRoomPages pages, Node list)
    {
        var tournament = pages.TournamentRows(list);
        if (tournament.Count > 0)
        {
            pages.Reposit_Access_rooms_tournament(tournament, list);
            return;
        }

        // Inactive buttons are collected too, so hidden channels are also passed to the ordering.
        var buttons = list.GetBehavioursInDescendants<Channel_Info>(includeInactive: true).Select(b => b.Node).ToList();
        pages.Reposit_Access_rooms(buttons, list);
    }
}
