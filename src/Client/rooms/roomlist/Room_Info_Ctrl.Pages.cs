/*
 * Writes one page of the current game's rooms into the Room_Info rows that already stand under a
 * lobby page, and keeps the page count and pager text in step. Room_Info_Parser picks the row page
 * for Current_T and hands over to Room_info_Writer, which chooses the list, fills or hides rows
 * and then sets Max_P. The sorts replace a game's stored list and a seed pick refills its selected
 * list, so both must finish before the writer runs. These paths share Current_T, Current_Page,
 * Room_Count and the per-game lists, and the writer works on the stored lists themselves.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Rooms;

// One page of rooms into a game's row page, the page counts and pager, the sorts by minimum bet and the seed selectors.
public sealed partial class Room_Info_Ctrl
{
    public const string PagerLabelName = "PageTxt";
    private const string MarkerOff = "common_blank_bg";
    private const string MarkerOn = "common_blank_bg2";

    /// <summary>Shows page <paramref name="Page"/> of the current game in its row page; <paramref name="Only_Join"/> drops the full rooms until the next answer.</summary>
    public void Room_Info_Parser(int Page, bool Only_Join, bool baccarat_selector_mode_act, bool open)
    {
        // Stored before the head check, so the requested page is remembered even when there is no
        // lobby head to write to.
        Current_Page = Page;
        if (Head is not { } head)
        {
            return;
        }

        switch (Current_T)
        {
            case eGameType.BlackJack:
                // The seed argument stays false for blackjack because ListToWrite reads
                // BlackJack_selector_mode itself.
                Room_info_Writer(head.BlackJack_Lobby_Parent, Page, Only_Join, eGameSubType.Normal, false, open);
                break;
            case eGameType.Baccarat:
                // Either the caller's flag or the stored mode is enough to show the selected
                // seed's rooms, so turning a page stays inside the selection.
                Room_info_Writer(head.Bacarrat_Lobby_Parent, Page, Only_Join, eGameSubType.GoldGame, baccarat_selector_mode_act || baccarat_selector_mode, open);
                break;
            // This guarded case must stand before the plain low-badugi case, which would otherwise
            // match gold games too.
            case eGameType.LowBadugi when Current_S_Type == eGameSubType.GoldGame:
                Room_info_Writer(head.GB_RoomParent, Page, Only_Join, Current_S_Type, false, open);
                // Trying_to_back reads this status: with Rooms set, the next step back goes to the
                // gold channel page instead of leaving the game.
                head.GB_status = Renewal_Head.Gold_badugi.Rooms;
                break;
            case eGameType.LowBadugi:
                Room_info_Writer(head.B_RoomParent, Page, Only_Join, Current_S_Type, false, open);
                break;
            case eGameType.TexasHoldem:
                Room_info_Writer(Current_S_Type != eGameSubType.Normal ? head.H_RoomParent : head.HC_room_parent, Page, Only_Join, eGameSubType.Normal, false, open);
                break;
            case eGameType.BadugiHoldem:
                Room_info_Writer(head.HB_RoomParent, Page, Only_Join, eGameSubType.Normal, false, open);
                break;
        }
    }

    /// <summary>Writes one page of the current list into the rows under <paramref name="RoomParent"/> and updates the pager.</summary>
    public void Room_info_Writer(Node RoomParent, int page, bool Can_join, eGameSubType st, bool Baccarat_seed_selector, bool open)
    {
        // The list stays with the game it was asked for until another game's list comes, while the refresh runs on
        // every open room page: a list of a page the player has left is kept, not shown over the game page he is on.
        if (!OnOpenPage(RoomParent))
        {
            return;
        }

        Holdem_all_room_btn.SetActive(false);
        // The sorts and PickSeed call the writer directly, and WriteChannelPage and the pager text
        // read Current_Page rather than the argument, so it is set before any row is written.
        Current_Page = page;
        RoomParent.SetActive(true);
        var head = Head;
        var allRooms = head is { Is_req_out_holdem: true };
        // Low-badugi records come in a list type of their own and are carried beside the main
        // list; a missing room list counts as empty.
        var badugi = Current_T == eGameType.LowBadugi ? SAVE_Info_this_for_badugi.m_vRoomList ?? [] : [];
        var list = ListToWrite(allRooms, Baccarat_seed_selector, Can_join);
        if (Can_join)
        {
            // The list is usually the stored field and not a copy, so the full rooms leave the
            // field as well and stay out until it is filled again.
            list.RemoveAll(IsFull);
        }
        else if (SeedParentOf(Current_T) is { } seedParent && StraightOf(Current_T) is { Count: > 0 } straight)
        {
            // Players are counted only on an unfiltered write, from the game's whole list even
            // when one seed is on show. An empty list skips the count and leaves the earlier
            // numbers on the buttons.
            CountSeedPlayers(seedParent, straight);
        }

        // Inactive rows have to be included, because a row hidden by an earlier write must be
        // found again to be shown.
        var rows = RoomParent.GetBehavioursInDescendants<Room_Info>(includeInactive: true);
        var goldBadugi = Current_T == eGameType.LowBadugi && st == eGameSubType.GoldGame;
        // The one-to-one hold'em channel shows no room rows while the hold'em page is open; the
        // page count below is still worked out.
        if (head is { Holdem_Lobby_Parent.ActiveInHierarchy: true } && Channel_Id == OneToOneHoldemChannel)
        {
            foreach (var row in rows)
            {
                row.Node.SetActive(false);
            }
        }
        else if (Current_T is not (eGameType.BlackJack or eGameType.Baccarat) && !goldBadugi && !allRooms)
        {
            WriteChannelPage(rows, list);
        }
        else
        {
            WriteRangePage(rows, page, goldBadugi ? badugi : list, RangeCount(allRooms, list, badugi, st), st);
        }

        // Taken after the full rooms were removed from the list, so a filtered list also gets
        // fewer pages.
        var written = Current_T == eGameType.LowBadugi && Current_S_Type == eGameSubType.GoldGame ? badugi.Count : list.Count;
        Max_P = PageCount(written, Room_Count);
        if (head is not null)
        {
            // A pager without the named child has its text set on the pager node itself.
            var pager = head.Pre_Next_parent.FindChild(PagerLabelName) ?? head.Pre_Next_parent;
            Room_Info.SetText(pager, string.Create(CultureInfo.InvariantCulture, $"{Current_Page} / {Max_P}"));
            // The pager is only switched on here; Exit is what switches it off.
            if (Max_P >= 2)
            {
                head.Pre_Next_parent.SetActive(true);
            }

            head.Loading = false;
        }
    }

    /// <summary>Sets the page size of the current game and counts the pages of the last list.</summary>
    public void Max_Page_Counter()
    {
        // A game without a page size of its own keeps the Room_Count set before.
        Room_Count = PageSizeOf(Current_T) ?? Room_Count;
        Max_P = PageCount(All_info?.Count ?? 0, Room_Count);
    }

    /// <summary>As <see cref="Max_Page_Counter()"/>, counting only the rooms of channel <paramref name="id"/>.</summary>
    public void Max_Page_Counter(int id)
    {
        Room_Count = PageSizeOf(Current_T) ?? Room_Count;
        // A negative id counts no rooms, and so gives one page; without the check the cast to uint
        // could turn it into a large channel number.
        Max_P = PageCount(id < 0 ? 0 : All_info?.Count(room => room.m_Channel == (uint)id) ?? 0, Room_Count);
    }

    /// <summary>Puts the fresh record of every selected baccarat room in its place; a room no longer listed keeps its old record.</summary>
    public void BaccaratRoomRefresh()
    {
        // Rooms are matched by m_RoomId and replaced at the same index, so the selection keeps its
        // order. The loop runs by index because the list is assigned to while it is walked.
        for (var i = 0; i < Bacarrat_Selected_info.Count; i++)
        {
            if (Bacarrat_Straight_info.FirstOrDefault(room => room.m_RoomId == Bacarrat_Selected_info[i].m_RoomId) is { } fresh)
            {
                Bacarrat_Selected_info[i] = fresh;
            }
        }
    }

    /// <summary>
    /// Each case sorts first, since the sort swaps the stored list that the writer may then read.
    /// Baccarat keeps the current page and the selected seed, while the other games go back to page
    /// 1.
    /// </summary>
    public void Room_Reset_High_seed()
    {
        if (Head is not { } head)
        {
            return;
        }

        switch (Current_T)
        {
            case eGameType.BlackJack:
                Sort_info(BlackJack_Straight_info, true, Current_T);
                Room_info_Writer(head.BlackJack_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
            case eGameType.Baccarat:
                Sort_info(Bacarrat_Straight_info, true, Current_T);
                Room_info_Writer(head.Bacarrat_Lobby_Parent, Current_Page, false, eGameSubType.Normal, baccarat_selector_mode, false);
                break;
            case eGameType.LowBadugi:
                Sort_info(Badugi_Straight_info, true, Current_T);
                Room_info_Writer(head.Badugi_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
            case eGameType.TexasHoldem:
                Sort_info(Holdem_Straight_info, true, Current_T);
                Room_info_Writer(head.Holdem_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
            case eGameType.BadugiHoldem:
                Sort_info(Holdem_badugi_Straight_info, true, Current_T);
                Room_info_Writer(head.Holdem_Badugi_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
        }
    }

    public void Room_Reset_Low_seed()
    {
        if (Head is not { } head)
        {
            return;
        }

        switch (Current_T)
        {
            case eGameType.BlackJack:
                Sort_info(BlackJack_Straight_info, false, Current_T);
                Room_info_Writer(head.BlackJack_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
            case eGameType.Baccarat:
                Sort_info(Bacarrat_Straight_info, false, Current_T);
                // Unlike the high sort, this writes page 1 of the whole baccarat list, not of the
                // selected seed.
                Room_info_Writer(head.Bacarrat_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
            case eGameType.LowBadugi:
                Sort_info(Badugi_Straight_info, false, Current_T);
                Room_info_Writer(head.Badugi_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
            case eGameType.BadugiHoldem:
                Sort_info(Holdem_badugi_Straight_info, false, Current_T);
                Room_info_Writer(head.Holdem_Badugi_Lobby_Parent, 1, false, eGameSubType.Normal, false, false);
                break;
        }
    }

    /// <summary>Sorts the current game's list high-first without writing a page.</summary>
    public void Just_sort()
    {
        switch (Current_T)
        {
            case eGameType.BlackJack:
                Sort_info(BlackJack_Straight_info, true, Current_T);
                break;
            case eGameType.Baccarat:
                Sort_info(Bacarrat_Straight_info, true, Current_T);
                break;
            case eGameType.LowBadugi:
                Sort_info(Badugi_Straight_info, true, Current_T);
                break;
            case eGameType.TexasHoldem:
                Sort_info(Holdem_Straight_info, true, Current_T);
                break;
        }
    }

    /// <summary>Low-badugi rooms ordered by minimum bet into <see cref="Badugi_Straight_info"/>.</summary>
    public void Sort_info(List<CRoomData4List> infos, bool is_high, eGameType t)
    {
        // The sorted copy must be complete before the Clear below, because callers pass the stored
        // list itself as infos and clearing it first would lose the rooms. The same order holds in
        // the other overload.
        var sorted = ByMinimumBet(infos, is_high);
        if (t == eGameType.LowBadugi)
        {
            Badugi_Straight_info.Clear();
            Badugi_Straight_info = sorted;
        }
    }

    /// <summary>Rooms ordered by minimum bet into the game's list: blackjack loses its one-seat rooms, hold'em and holba are reversed whole.</summary>
    public void Sort_info(List<CRoomData4ListEx> infos, bool is_high, eGameType t)
    {
        var sorted = ByMinimumBet(infos, is_high);
        switch (t)
        {
            case eGameType.BlackJack:
                BlackJack_Straight_info.Clear();
                sorted.RemoveAll(room => room.m_iMaxMember == 1);
                BlackJack_Straight_info = sorted;
                break;
            case eGameType.Baccarat:
                Bacarrat_Straight_info.Clear();
                Bacarrat_Straight_info = sorted;
                break;
            case eGameType.TexasHoldem:
                Holdem_Straight_info.Clear();
                // Turns round the bets and also the rooms within each bet: with is_high, bets 300,
                // 200, 100 end up as 100, 200, 300.
                sorted.Reverse();
                Holdem_Straight_info = sorted;
                break;
            case eGameType.BadugiHoldem:
                Holdem_badugi_Straight_info.Clear();
                sorted.Reverse();
                Holdem_badugi_Straight_info = sorted;
                break;
        }
    }

    /// <summary>Every seed marker back to its blank look.</summary>
    public void clear_see_prfs()
    {
        // Covers the markers of both games, so a pick in one game also blanks the mark in the
        // other.
        foreach (var marker in bc_seed_prf.Concat(bj_seed_prf))
        {
            marker.SpriteName = MarkerOff;
            marker.Node.FindChild("round")?.SetActive(false);
        }
    }

    public void Room_seed_selector_func_maker() => MakeSeedButtons(eGameType.Baccarat, Bacarrat_seed_selector_parent, bc_seed_prf);

    public void Room_seed_selector_func_maker_BJ() => MakeSeedButtons(eGameType.BlackJack, BlackJack_seed_selector_parent, bj_seed_prf);

    /// <summary>
    /// Builds one button for each grade of the game's table entry; with no entry or no grades it
    /// makes none. Only the marker list is emptied first, the buttons already under the parent are
    /// left, so a call that finds grades adds to them.
    /// </summary>
    private void MakeSeedButtons(eGameType game, Node parent, List<Sprite> markers)
    {
        markers.Clear();
        foreach (var row in Renewal_Head.EntryOf(game)?.Grades() ?? [])
        {
            var button = Bacarrat_seed_prf(parent);
            button.Transform.LocalScale = System.Numerics.Vector3.One;
            SetChildText(button, "ChannelTxt", Room_Info.Money(row.Seed));
            SetChildText(button, "MinMaxTxt", "최대 " + Room_Info.Money(row.Max) + "\n최소 " + Room_Info.Money(row.Min));
            // Stands until CountSeedPlayers writes the real number on a later page write.
            SetChildText(button, "PlayerTxt", "0");
            button.SetActive(true);
            // The name is a key: CountSeedPlayers compares it with a room's minimum bet as
            // invariant digits, so it must stay the bare number and not the formatted money text.
            button.Name = row.Seed.ToString(CultureInfo.InvariantCulture);
            // The first child that carries a sprite is the marker. A button without one still
            // selects its seed, but shows no mark.
            var marker = button.Children.Select(child => child.GetBehaviour<Sprite>()).FirstOrDefault(sprite => sprite is not null);
            if (marker is not null)
            {
                markers.Add(marker);
            }

            Bind(button, () => PickSeed(game, row.Seed, marker));
        }
    }

    /// <summary>
    /// Fills the game's selected list with the rooms of one seed, turns its selector mode on and
    /// writes page 1. The selection is filled before the head check, so it is kept even when no
    /// page can be written.
    /// </summary>
    private void PickSeed(eGameType game, long seed, Sprite? marker)
    {
        PlayEffect();
        var selected = game == eGameType.Baccarat ? Bacarrat_Selected_info : BlackJack_Selected_info;
        selected.Clear();
        clear_see_prfs();
        if (marker is not null)
        {
            marker.SpriteName = MarkerOn;
            marker.Node.FindChild("round")?.SetActive(true);
        }

        // The selection holds the records known at the moment of the click, which is why
        // BaccaratRoomRefresh later swaps in newer ones by room id. Only an exactly equal minimum
        // bet matches.
        selected.AddRange((StraightOf(game) ?? []).Where(room => room.m_MinBetMoney == seed));
        if (Head is not { } head)
        {
            return;
        }

        if (game == eGameType.Baccarat)
        {
            baccarat_selector_mode = true;
            Current_Page = 1;
            Room_info_Writer(head.Bacarrat_Lobby_Parent, 1, false, eGameSubType.Normal, true, false);
        }
        else
        {
            // Must be set before the write: ListToWrite looks at this field for blackjack and
            // ignores the seed argument.
            BlackJack_selector_mode = true;
            Room_info_Writer(head.BlackJack_Lobby_Parent, 1, false, eGameSubType.Normal, true, false);
        }
    }

    /// <summary>
    /// Chooses the list for the main rows. Most results are the stored fields themselves, so a
    /// change made by the caller stays in them.
    /// </summary>
    private List<CRoomData4ListEx> ListToWrite(bool allRooms, bool seedSelector, bool canJoin)
    {
        if (allRooms)
        {
            return Holdem_Straight_info;
        }

        switch (Current_T)
        {
            case eGameType.BlackJack:
                return BlackJack_selector_mode ? BlackJack_Selected_info : BlackJack_Straight_info;
            case eGameType.Baccarat when seedSelector:
                if (!canJoin)
                {
                    BaccaratRoomRefresh();
                }

                return Bacarrat_Selected_info;
            case eGameType.Baccarat:
                return Bacarrat_Straight_info;
            case eGameType.LowBadugi:
                // Low-badugi rooms are of another list type and reach the rows through the
                // writer's own badugi list, so the main list is empty.
                return [];
            default:
                return SAVE_Info_this;
        }
    }

    /// <summary>
    /// Gives the upper bound for WriteRangePage, which also checks the list's own length, so the
    /// smaller of the two decides. The all-rooms arm comes first because that view uses the hold'em
    /// list whatever Current_T says.
    /// </summary>
    private int RangeCount(bool allRooms, List<CRoomData4ListEx> list, List<CRoomData4List> badugi, eGameSubType st) => Current_T switch
    {
        _ when allRooms => Holdem_Straight_info.Count,
        eGameType.Baccarat or eGameType.BlackJack => list.Count,
        eGameType.TexasHoldem => Holdem_Straight_info.Count,
        eGameType.LowBadugi => st == eGameSubType.GoldGame ? badugi.Count : Badugi_Straight_info.Count,
        _ => 0,
    };

    /// <summary>Rows take the rooms of the page in turn; with no page size yet, no row shows.</summary>
    private void WriteChannelPage(List<Room_Info> rows, List<CRoomData4ListEx> list)
    {
        var size = Room_Count;
        if (size < 1)
        {
            foreach (var row in rows)
            {
                row.Node.SetActive(false);
            }

            return;
        }

        // Stops at the smaller of page size and row count; rows past the page size are left as
        // they are.
        for (var j = 0; j < size && j < rows.Count; j++)
        {
            // Pages count from 1: on page 3 with 8 rooms a page, row 2 takes index 18. In a list
            // of 18 rooms that is past the end, so the row is hidden.
            var index = ((Current_Page - 1) * size) + j;
            if (index < list.Count)
            {
                WriteRow(rows[j], list[index], Channel_Id);
            }
            else
            {
                rows[j].Node.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Takes the non-generic IList because the two room list types share no common List type; each
    /// entry is cast to the base record when read.
    /// </summary>
    private void WriteRangePage(List<Room_Info> rows, int page, System.Collections.IList written, int count, eGameSubType st)
    {
        for (var j = 0; j < rows.Count; j++)
        {
            // The step is the number of rows under the page, not Room_Count, so the pager agrees
            // with the rows only when the two are equal. With 10 rows, row 3 of page 2 takes index
            // 13. The page must be 1 or more, as a lower one gives a negative index.
            var index = ((page - 1) * rows.Count) + j;
            if (index >= count || index >= written.Count)
            {
                rows[j].Node.SetActive(false);
                continue;
            }

            var room = (CRoomData4List)written[index]!;
            // Rooms here can come from several channels, so the channel is worked out from each
            // room's minimum bet. A negative result wraps instead of throwing: -1 becomes
            // 4294967295.
            var channel = unchecked((uint)Util.Backtracking_By_Minbet(room.m_MinBetMoney, Current_T, st));
            WriteRow(rows[j], room, channel);
        }
    }

    private void WriteRow(Room_Info row, CRoomData4List room, uint channel)
    {
        row.Node.SetActive(true);
        // Low-badugi rows use the setter that takes the base record; the other games need the
        // extended record, hence the type test.
        if (Current_T == eGameType.LowBadugi)
        {
            row.Info_Setter(true, room, Current_T, Current_S_Type, channel);
        }
        else if (room is CRoomData4ListEx ex)
        {
            row.Info_Setter(ex, Current_T, Current_S_Type, channel);
        }
    }

    private void CountSeedPlayers(Node seedParent, List<CRoomData4ListEx> straight)
    {
        foreach (var button in seedParent.Children)
        {
            // Adds up the members of the rooms whose minimum bet equals the button's name: rooms
            // of 4 and 6 players at that bet give 10, and a seed without rooms gives 0. The sum is
            // taken as long.
            var members = straight.Where(room => room.m_MinBetMoney.ToString(CultureInfo.InvariantCulture) == button.Name).Sum(room => (long)room.m_iMemberCount);
            SetChildText(button, "PlayerTxt", Room_Info.Money(members));
        }
    }

    /// <summary>
    /// Null marks a game without seed buttons, and the writer then skips the player count.
    /// </summary>
    private Node? SeedParentOf(eGameType game) => game switch
    {
        eGameType.Baccarat => Bacarrat_seed_selector_parent,
        eGameType.BlackJack => BlackJack_seed_selector_parent,
        _ => null,
    };

    private List<CRoomData4ListEx>? StraightOf(eGameType game) => game switch
    {
        eGameType.Baccarat => Bacarrat_Straight_info,
        eGameType.BlackJack => BlackJack_Straight_info,
        _ => null,
    };

    /// <summary>
    /// Null tells the page counters to keep the present Room_Count.
    /// </summary>
    private int? PageSizeOf(eGameType game) => game switch
    {
        eGameType.BlackJack => BlackJack_Room_Max,
        eGameType.Baccarat => Bacarrat_Room_Max,
        eGameType.LowBadugi => Low_badugi_Room_Max,
        eGameType.HighLow => HighLow_Room_Max,
        eGameType.TexasHoldem => Texas_Holdem_Room_Max,
        eGameType.BadugiHoldem => Holdem_badugi_Room_Max,
        _ => null,
    };

    /// <summary>Pages of <paramref name="count"/> rooms, at least one; a page size below one counts as no rows, so one page.</summary>
    private static int PageCount(int count, int size) => size < 1 ? 1 : Math.Max(1, (count + size - 1) / size);

    private static bool IsFull(CRoomData4List room) => room.m_iMemberCount == room.m_iMaxMember;

    private static List<T> ByMinimumBet<T>(List<T> infos, bool high)
        where T : CRoomData4List
    {
        // Only the distinct bets are sorted, and rooms of one bet keep their incoming order in
        // both directions. With high, 500 (a), 100 (b), 500 (c) becomes a, c, b. The result is a
        // new list and the input is unchanged.
        var bets = infos.Select(room => room.m_MinBetMoney).Distinct().Order().ToList();
        if (high)
        {
            bets.Reverse();
        }

        return [.. bets.SelectMany(bet => infos.Where(room => room.m_MinBetMoney == bet))];
    }

    private static void SetChildText(Node button, string child, string text)
    {
        // A missing child or label is passed over, so a button built without one of the texts
        // still works.
        if (button.FindChild(child)?.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>The rows stand on the open game page, or on a page shown beside it (the gold low-badugi page is shown beside the low-badugi page it came from).</summary>
    private bool OnOpenPage(Node rows)
    {
        // With no game page recorded as open there is nothing to compare with, so the write goes
        // ahead.
        if (Head?.Current_Opend_Game_Lobby is not { } open)
        {
            return true;
        }

        // Climbs from the rows towards the root until it meets the open page or a node beside it.
        for (var node = rows; node is not null; node = node.Parent)
        {
            if (node == open)
            {
                return true;
            }

            // A node with the same parent as the open page is a page next to it, and its rows are
            // written only if that page is itself switched on. The open page is tested first
            // because it has this parent too.
            if (node.Parent == open.Parent)
            {
                return node.ActiveSelf;
            }
        }

        // The climb ended without meeting the open page or a neighbour, so the rows belong
        // elsewhere and the writer leaves everything untouched.
        return false;
    }
}
