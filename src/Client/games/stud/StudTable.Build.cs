/*
 * Looks up the nodes of a stud screen by child name and child position, keeps them in the table's
 * fields and per-slot arrays, and sets the click handlers that lead back into the table. The
 * lookups tolerate nulls, so a missing child node leaves a null reference and an unbound button.
 * BindInfoBar fills the emoticon button and popup that BindEmoticons reads, so it has to run
 * first. Change_Betting_Btn refills obj_bottom_btns, the array through which the betting bar later
 * shows, hides and disables its buttons.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// The binding both tables' builds share: the emoticon panel, the info bar and the betting bar's two panels.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    /// <summary>
    /// A null node gives null, which lets a lookup chain end in ?. without a check at each level.
    /// </summary>
    protected static T? Of<T>(Node? node)
        where T : Behaviour => node?.GetBehaviour<T>();

    protected void BindEmoticons()
    {
        obj_btn_emoticon?.OnClick.Set(Open_Emoticon_Popup);
        var bg = obj_btn_emoticon_popup?.FindChild("bg");
        Of<Button>(bg)?.OnClick.Set(Close_Emoticon_Popup);
        foreach (var entry in bg?.Children ?? [])
        {
            // The child's node name is part of the emoticon's sprite name: a child named "a" sends
            // "Ingame_emoticon_a". Renaming a node under bg therefore changes what is sent.
            string sprite = "Ingame_emoticon_" + entry.Name;
            Of<Button>(entry)?.OnClick.Set(() => OnClick_Emoticon(sprite));
        }
    }

    /// <summary>Binds the references of drawn seat <paramref name="slot"/>, its statistics popup and, for another's seat, the forced-exit button; returns the seat's area.</summary>
    protected Node? BindSeat(int slot)
    {
        // The slot is the child position under "players", so reordering those children in the
        // screen moves seats without any error here.
        var seat = obj_play_ui?.FindChild("players")?.GetChildAt(slot);
        var area = seat?.GetChildAt(0);
        var info = area?.FindChild("player_info");
        var bets = area?.FindChild("bet_icon");
        obj_player_obj[slot] = seat;
        obj_poker_area[slot] = area;
        obj_player_obj_card_position[slot] = area?.FindChild("card_position")?.GetChildAt(0);
        obj_result_stat[slot] = area?.FindChild("result_stat");
        obj_player_infos[slot] = info;
        obj_bossIcon[slot] = info?.FindChild("boss_icon");
        obj_masterIcon[slot] = info?.FindChild("master_icon");
        obj_user_info_btns[slot] = Of<Button>(info?.FindByPath("user_info/frame"));
        obj_bet_last[slot] = bets?.GetChildAt(0);
        obj_bet_now[slot] = bets?.GetChildAt(1);
        obj_turn_frames[slot] = area?.FindChild("turn_frame");
        obj_progressbar[slot] = Of<Slider>(area?.FindChild("progress")?.GetChildAt(0));
        obj_waiting_message[slot] = area?.FindChild("waiting_message");
        obj_chip_area_start[slot] = area?.FindChild("chip_area")?.GetChildAt(1);
        obj_made_bonus[slot] = area?.FindChild("made_bonus");
        // The own seat keeps its card statistics in a different node from the other seats, hence
        // the two paths.
        obj_card_stat_other[slot] = slot == MySlot ? area?.FindChild("card_stat_me")?.GetChildAt(0) : area?.FindChild("cardstat_normal");

        var popup = area?.FindChild("player_info_popup");
        obj_user_info_btns[slot]?.OnClick.Set(() => popup?.SetActive(true));
        Of<Button>(popup?.FindChild("user_info_bg"))?.OnClick.Set(() => popup?.SetActive(false));
        if (slot != MySlot)
        {
            obj_player_votekick[slot] = Of<Button>(popup?.FindChild("btn_out"));
            // The request carries the drawn slot, not the user sequence, so the receiver has to
            // translate it if it needs the player.
            int kicked = slot;
            obj_player_votekick[slot]?.OnClick.Set(() => CCommonPokerPacket_Send.Send_VoteKick(kicked));
        }

        return area;
    }

    /// <summary>The friend-room bar: every other seat's slot opens the friend list, whose close and refresh buttons it binds too.</summary>
    protected void BindInvitations(Node screen, Action refresh)
    {
        ArgumentNullException.ThrowIfNull(screen);
        obj_invite_friend = screen.FindChild("invite_friend");
        obj_invite_friend_popup = obj_invite_friend?.FindChild("friend_list");
        obj_invite_friend_list_grid = obj_invite_friend_popup?.FindChild("list")?.GetChildAt(0);
        for (int slot = 0; slot < SeatCount; slot++)
        {
            if (slot != MySlot)
            {
                // Node names count from one while slots count from zero: slot 1 binds "player2".
                Of<Button>(obj_invite_friend?.FindChild("player" + (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))?.GetChildAt(0))?.OnClick.Set(OpenInviteList);
            }
        }

        Of<Button>(obj_invite_friend_popup?.FindChild("bt_close"))?.OnClick.Set(CloseInviteList);
        Of<Button>(obj_invite_friend_popup?.FindChild("bt_refresh"))?.OnClick.Set(refresh);
    }

    /// <summary>The info bar's emoticon, leave and close buttons, the card shoe in the player's deck and the centre amounts.</summary>
    protected void BindInfoBar(Action roomChange, Action backKey)
    {
        obj_btn_emoticon = Of<Button>(obj_info_ui?.FindChild("emoticon"));
        // The popup is searched below the button's node, so it stays null when the "emoticon" node
        // has no Button.
        obj_btn_emoticon_popup = obj_btn_emoticon?.Node.FindChild("popup");
        obj_bt_out = Of<Button>(obj_info_ui?.FindChild("bt_out"));
        obj_bt_close = Of<Button>(obj_info_ui?.FindChild("bt_close"));
        obj_bt_out?.OnClick.Set(roomChange);
        obj_bt_close?.OnClick.Set(backKey);
        obj_cardshoe = obj_info_ui?.FindChild("cardshoe");
        if (Of<Sprite>(obj_cardshoe?.FindChild("cardshoe_bg")) is { } shoe)
        {
            // Deck 0 stands in while the lobby or its user info is absent. The shoe's sprite is
            // chosen once, at binding, whereas CardBack looks the deck up on each use.
            shoe.SpriteName = Utility.GetCardDeck_SpriteName(World.Client().Links.Lobby?.userInfo?.m_iCardDeck ?? 0, "common_cardshoe_front", string.Empty);
        }

        var centre = obj_info_ui?.FindChild("center_money");
        obj_total_money_label = Of<Label>(centre?.FindChild("total_money"));
        obj_Call_money_label = Of<Label>(centre?.FindChild("call_money"));
        obj_total_money_effect = centre?.FindChild("total_money_effect");
    }

    /// <summary>Picks the normal or the maximum betting panel and binds its nine buttons.</summary>
    public void Change_Betting_Btn(bool max)
    {
        obj_betting_ui = obj_bottom_ui?.FindChild("betting");
        obj_bottom_bettingMax = obj_bottom_ui?.FindChild("betting_max");
        // max_check keeps the request as it came, even when MAXBetting is off and the normal panel
        // is used.
        max_check = max;
        bool useMax = max && MAXBetting;
        var panel = useMax ? obj_bottom_bettingMax : obj_betting_ui;
        bool pc = ProjectManager.Instance.Market_Platform == eMarketType.PC;
        for (int i = 0; i < BettingButtonCount; i++)
        {
            var button = Of<Button>(panel?.GetChildAt(i));
            // Stored before the null check, so a position missing from this panel clears the
            // reference left by the other panel.
            obj_bottom_btns[i] = button;
            if (button is null)
            {
                continue;
            }

            // Child position i must hold the button for the kind Sends(i) returns; the panel's
            // child order and the rules' button order have to change together.
            var betting = Rules.Buttons.Sends(i);
            button.OnClick.Set(() => OnClick_My_Betting(betting));
            if (pc)
            {
                var hover = EventListener.On(button.Node);
                // Removing the handler first leaves a single subscription when the same panel is
                // bound again.
                hover.Hovered -= PC_hoverout;
                hover.Hovered += PC_hoverout;
            }
        }

        obj_betting_ui?.SetActive(!useMax);
        obj_bottom_bettingMax?.SetActive(useMax);
        if (useMax)
        {
            // In the maximum panel, exactly one of positions 7 and 8 is active: 8 when
            // m_FriendGold is set, otherwise 7. The normal panel's buttons are left as they are.
            obj_bottom_btns[7]?.Node.SetActive(!m_FriendGold);
            obj_bottom_btns[8]?.Node.SetActive(m_FriendGold);
        }
    }
}
