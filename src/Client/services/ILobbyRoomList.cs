using Common.Util;
using Platform.Core;

namespace Client.Services;

/// <summary>The lobby's room list controller as the lobby's game pages, tabs and room-list tools use it.</summary>
public interface ILobbyRoomList
{
    /// <summary>Asks for the room list shown again.</summary>
    void Refresh_Room_info();

    /// <summary>The room list's exit button; its first action leaves the room list for the channel page or the front page.</summary>
    Node? In_LB_EXIT { get; }

    /// <summary>The game of the list shown.</summary>
    eGameType Current_T { get; }

    /// <summary>The channel part of the open page; none when the page has no channel part.</summary>
    Node? Current_Middle_Menu { get; set; }

    /// <summary>The page of rooms shown, from 1.</summary>
    int Current_Page { get; set; }

    bool baccarat_selector_mode { get; set; }

    bool BlackJack_selector_mode { get; set; }

    /// <summary>Runs the first action bound to <see cref="In_LB_EXIT"/>.</summary>
    void Exit();

    /// <summary>Resets the baccarat and blackjack seed markers.</summary>
    void clear_see_prfs();

    /// <summary>Writes one page of rooms, only the enterable ones when asked.</summary>
    void Room_Info_Parser(int Page, bool Only_Join, bool baccarat_selector_mode_act, bool open);

    /// <summary>Sorts by base bet, lowest first, and writes page 1.</summary>
    void Room_Reset_Low_seed();

    /// <summary>Sorts by base bet, highest first, and writes page 1.</summary>
    void Room_Reset_High_seed();
}
