/*
 * Fills the create-room lists from the room-seed tables, keeping the rows the player's gold or
 * chips can enter, and turns a chosen seed back into a channel id. List_Maker and
 * List_maker_for_NODE_JS append their rows to prf_list, which Break_list_and_refresh destroys and
 * fills again; init_holdem_maker keeps its rows apart in holdem_list. Rows are created in Row, and
 * picking one writes its label on the select button, stores the choice and hides the list. A
 * picked seed is stored on the lobby head, except for hoola, whose bets and limits go into the
 * panel's own BH_ and Js_ fields.
 */
using System.Globalization;
using Client.Framework;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Layout;

namespace Client.Rooms;

// The seed, seat and name lists and the channel lookup.
public sealed partial class Default_Room_Maker
{
    private const int SettingsToastDepth = 100;
    /// <summary>
    /// Lowest baccarat bet for which ChooseSeed passes true to on_click_squeeze: 1000 gives true,
    /// 999 gives false.
    /// </summary>
    private const ulong SqueezeSeed = 1000;

    /// <summary>Builds the baccarat, blackjack, low-badugi, seat-count, hold'em-badugi and name lists from the tables and the money.</summary>
    public void List_Maker()
    {
        foreach (var row in RoomSeedRow.Baccarat.Where(r => r.Holds(my_gold)))
        {
            SeedRow(B_Seed_Parent, row, () => ChooseSeed(row, B_Seed_select, B_Seed_Parent, squeeze: true));
        }

        B_Seed_Parent?.SetActive(false);
        foreach (var row in RoomSeedRow.BlackJack.Where(r => r.Holds(my_gold)))
        {
            SeedRow(BJ_List_Parent, row, () => ChooseSeed(row, BJ_Seed_select, BJ_List_Parent, squeeze: false));
        }

        BJ_List_Parent?.SetActive(false);
        // This table mixes both currencies, so each row is tested against the money of its own
        // sub-type and goes to the gold or the chip list; a row that fits neither is dropped.
        foreach (var row in RoomSeedRow.LowBadugi)
        {
            if (row.SubType == eGameSubType.GoldGame && row.Holds(my_gold))
            {
                SeedRow(BG_Seed_Parent, row, () =>
                {
                    S_type = eGameSubType.GoldGame;
                    ChooseSeed(row, BG_Seed_btn, BG_Seed_Parent, squeeze: false);
                });
            }
            else if (row.SubType == eGameSubType.Normal && row.Holds(my_chip))
            {
                SeedRow(Badugi_Seed_Parent, row, () => ChooseSeed(row, Badugi_seed_select_btn, Badugi_Seed_Parent, squeeze: false));
            }
        }

        // Seat rows do not depend on money: each configured amount gets one, and the click hands
        // over both the caption and the number behind it.
        foreach (var seats in BG_Member_amount)
        {
            Row(BG_Member_Parent, Localize_manager.Localize(372, "{0}명", seats), prf_list, label => ChooseSeats(label, seats));
        }

        BG_Seed_Parent?.SetActive(false);
        Badugi_Seed_Parent?.SetActive(false);
        foreach (var row in RoomSeedRow.BadugiHoldem.Where(r => r.Holds(my_gold)))
        {
            SeedRow(HB_seed_parent, row, () => ChooseSeed(row, HB_seed_btn, HB_seed_parent, squeeze: false));
        }

        // With placeEmpty false an empty Room_Names leaves these two lists without a row.
        NameRows(Badugi_Name_Parent, Badugi_Name_btn, prf_list, placeEmpty: false);
        NameRows(BG_Name_Parent, BG_Name_btn, prf_list, placeEmpty: false);
        Badugi_Name_Parent?.SetActive(false);
        BG_Name_Parent?.SetActive(false);
    }

    /// <summary>The Texas hold'em gold and chip seed lists, built again each time the sub-panel opens; channels the lobby hides are left out.</summary>
    public void init_holdem_maker()
    {
        // Clearing the list alone would leave the old nodes under their parents, and the next
        // opening would show every seed twice.
        foreach (var row in holdem_list)
        {
            row.Destroy();
        }

        holdem_list.Clear();
        // Without a lobby head there are no channel buttons to check, so no row is filtered out by
        // visibility.
        var buttons = Head?.Holdem_channels ?? [];
        foreach (var row in RoomSeedRow.TexasHoldem)
        {
            // Only a button that carries the row's channel id and is switched off hides the row; a
            // row with no matching button stays.
            var button = buttons.FirstOrDefault(b => b.GetBehaviour<Channel_Info>() is { } info && info.Channel_ID == row.Id);
            if (button is { ActiveSelf: false })
            {
                continue;
            }

            // A row whose currency the player holds too little or too much of gets no parent and
            // so no entry.
            var parent = row.SubType switch
            {
                eGameSubType.GoldGame when row.Holds(my_gold) => H_Seed_Gold_Parent,
                eGameSubType.Normal when row.Holds(my_chip) => H_Seed_Chip_Parent,
                _ => null,
            };
            if (parent != null)
            {
                // These rows go into holdem_list, so a money refresh through prf_list leaves them
                // alone until the sub-panel opens again.
                Row(parent, SeedText(row.Bet), holdem_list, label =>
                {
                    SetSeed(row.Bet);
                    S_type = row.SubType;
                    Write(H_Seed_Money_select_btn, label);
                    H_seed_Money_Parent?.SetActive(false);
                });
            }
        }

        // Both columns are filled by now; the gold one is left showing and the chip one hidden.
        H_Seed_Gold_Parent?.SetActive(true);
        H_Seed_Chip_Parent?.SetActive(false);
        NameRows(H_Name_Parent, H_Name_Select_btn, holdem_list, placeEmpty: true);
        H_Name_Parent?.SetActive(false);
    }

    /// <summary>The battle hoola list: each affordable row's four base bets.</summary>
    public void List_maker_for_NODE_JS()
    {
        foreach (var row in RoomSeedRow.Read(CTableManager.Hoola_Loader))
        {
            // The negative test has to come first: cast to ulong, -1 would become
            // 18446744073709551615 and pass the minimum. Both limits are inclusive, so gold equal
            // to the minimum or the maximum keeps the row.
            var money = my_gold;
            if (money < 0 || (ulong)money < row.m_EnterMoneyMin || (ulong)money > row.m_EnterMoneyMax)
            {
                continue;
            }

            // The order matters twice: it gives the caption, such as "10 - 20 - 30 - 40", and the
            // click copies indexes 0 to 3 into BH_bet_2 to BH_bet_5.
            var bets = new[] { row.m_BaseBetMoney2, row.m_BaseBetMoney3, row.m_BaseBetMoney4, row.m_BaseBetMoney5 };
            Row(BH_seed_parent, string.Join(" - ", bets.Select(b => b.ToString(CultureInfo.InvariantCulture))), prf_list, label =>
            {
                Write(BH_seed_select_btn, label);
                BH_seed_parent?.SetActive(false);
                BH_ID = unchecked((int)row.m_ID);
                (BH_bet_2, BH_bet_3, BH_bet_4, BH_bet_5) = (unchecked((long)bets[0]), unchecked((long)bets[1]), unchecked((long)bets[2]), unchecked((long)bets[3]));
                (Js_min_ent, Js_max_ent) = (unchecked((long)row.m_EnterMoneyMin), unchecked((long)row.m_EnterMoneyMax));
                // The first bet is narrowed to int without an overflow check; values up to
                // 2147483647 arrive unchanged.
                Js_default_bet = unchecked((int)BH_bet_2);
            });
        }

        BH_seed_parent?.SetActive(false);
    }

    /// <summary>Rebuilds the lists after the player's money changed; nothing before the panel built any.</summary>
    public void Break_list_and_refresh()
    {
        if (prf_list.Count == 0)
        {
            return;
        }

        // The makers only append, so the old nodes must be destroyed and forgotten before they run
        // again.
        foreach (var row in prf_list)
        {
            row.Destroy();
        }

        prf_list.Clear();
        // Rebuilding hides the seed and name lists, so one that was open closes; captions and
        // choices already made are not touched.
        List_Maker();
        List_maker_for_NODE_JS();
    }

    /// <summary>The first hoola row whose first base bet is <paramref name="seed"/>, else 0.</summary>
    public static int Searcher_JS_by_seed(ulong seed) =>
        unchecked((int)(RoomSeedRow.Read(CTableManager.Hoola_Loader).FirstOrDefault(r => r.m_BaseBetMoney2 == seed)?.m_ID ?? 0));

    /// <summary>The channel a room of this seed is created in, or 0 after the check-the-settings toast.</summary>
    public uint My_channel(ulong Seed, eGameType Type, eGameSubType ST)
    {
        // The requested game must be the one Switch_Cat last recorded; otherwise no table is
        // searched and the toast appears.
        var found = Type == Current_Room_maker_Type ? Channel(Seed, Type, ST) : null;
        // Tests for a missing row, not for zero: an id of 0 from the table would still count as
        // found.
        if (found is { } id)
        {
            return id;
        }

        Toast(Localize_manager.Localize(1411, "방 설정을 확인해주세요."), SettingsToastDepth);
        return 0;
    }

    /// <summary>
    /// Looks a bet up in the game's table and gives null when the game, sub-type or bet matches
    /// nothing. Money is not checked here; that happened when the lists were built.
    /// </summary>
    private static uint? Channel(ulong seed, eGameType type, eGameSubType subType)
    {
        // The flag says whether the sub-type takes part in the match. For hold'em, the same bet in
        // a gold row and a chip row leads to two different channels; for blackjack and baccarat
        // the bet alone decides.
        var (rows, bySubType) = type switch
        {
            eGameType.BlackJack => (RoomSeedRow.BlackJack, false),
            eGameType.Baccarat => (RoomSeedRow.Baccarat, false),
            eGameType.LowBadugi => (RoomSeedRow.LowBadugi, true),
            eGameType.TexasHoldem => (RoomSeedRow.TexasHoldem, true),
            eGameType.BadugiHoldem => (RoomSeedRow.BadugiHoldem, true),
            _ => ([], false),
        };
        if (bySubType && subType is not (eGameSubType.Normal or eGameSubType.GoldGame))
        {
            return null;
        }

        // The cast to a nullable id makes an empty result null instead of 0, which My_channel
        // relies on. If several rows share the bet, the first in table order wins.
        return rows.Where(r => r.Bet == seed && (!bySubType || r.SubType == subType)).Select(r => (uint?)r.Id).FirstOrDefault();
    }

    /// <summary>
    /// Shared end of a seed click: the seed goes to the lobby head, its formatted text to the
    /// select button, and the list closes. Only baccarat passes squeeze as true, so other games
    /// never touch that setting.
    /// </summary>
    private void ChooseSeed(RoomSeedRow row, Node? button, Node? list, bool squeeze)
    {
        SetSeed(row.Bet);
        Write(button, SeedText(row.Bet));
        list?.SetActive(false);
        if (squeeze)
        {
            on_click_squeeze(row.Bet >= SqueezeSeed);
        }
    }

    /// <summary>
    /// The caption changes on every pick, but the seat count reaches the room request only while
    /// the lobby is on low badugi, the gold panel is showing and the game connection exists.
    /// </summary>
    private void ChooseSeats(string label, int seats)
    {
        Write(BG_Member_btn, label);
        BG_Member_Parent?.SetActive(false);
        if (Head is { Current_Type: eGameType.LowBadugi } && BG_Master is { ActiveSelf: true } && Game is { } game)
        {
            game.etc_roommake_info.m_nMaxMember = seats;
        }
    }

    /// <summary>
    /// Fills one list with the room names; a pick sets Select_name, which the name lists of the
    /// different panels share.
    /// </summary>
    private void NameRows(Node? parent, Node? button, List<Node> rows, bool placeEmpty)
    {
        void Choose(string name)
        {
            Write(button, name);
            Select_name = name;
            parent?.SetActive(false);
        }

        // A null parent makes Row return at once, so the "no names" entry appears only where
        // placeEmpty is true.
        if (Room_Names.Length == 0)
        {
            Row(placeEmpty ? parent : null, Localize_manager.Localize(2120, "이름 배열 없음"), rows, Choose);
            return;
        }

        foreach (var name in Room_Names)
        {
            Row(parent, name, rows, Choose);
        }
    }

    /// <summary>
    /// The seed lives on the lobby head, where PostWithSeed reads it back when a panel opens.
    /// Without a head the pick is dropped.
    /// </summary>
    private static void SetSeed(ulong seed)
    {
        if (Head is { } head)
        {
            head.Current_Choise_Seed = seed;
        }
    }

    /// <summary>
    /// Drops the label Row passes to the click, because ChooseSeed formats the caption from the bet
    /// itself.
    /// </summary>
    private void SeedRow(Node? parent, RoomSeedRow row, Action choose) => Row(parent, SeedText(row.Bet), prf_list, _ => choose());

    /// <summary>
    /// A row labelled <paramref name="text"/> under <paramref name="parent"/> whose click runs <paramref name="click"/>
    /// with the label and plays the click: as wide as the list's select button, as high as a cell of the list's grid,
    /// dragging the scroll view it lies in. A row meant for no list could never be pressed, so none is made.
    /// </summary>
    private void Row(Node? parent, string text, List<Node> rows, Action<string> click)
    {
        if (parent is null || List_Prf is null)
        {
            return;
        }

        var node = List_Prf(parent);
        node.Transform.LocalScale = System.Numerics.Vector3.One;
        // The grid is looked for under the select button first, hidden nodes included because
        // lists start closed, and on the parent only if that finds none.
        var grid = SelectButtonOf(parent)?.GetBehaviourInDescendants<Grid>(includeInactive: true) ?? parent.GetBehaviour<Grid>();
        if (node.GetBehaviour<Widget>() is { } widget)
        {
            // Each side falls back on its own: a 220 wide button and a 46 high cell give 220 by
            // 46, while a missing button or grid keeps the row's own width or height.
            var width = SelectButtonOf(parent)?.GetBehaviour<Widget>()?.Size.X ?? widget.Size.X;
            widget.Size = new System.Numerics.Vector2(width, grid?.CellHeight ?? widget.Size.Y);
        }

        // The row may already come with a forwarder; a second one is not added.
        if (node.GetBehaviour<ScrollDragForwarder>() is null)
        {
            node.AddBehaviour<ScrollDragForwarder>();
        }

        grid?.RepositionLater();
        Write(node, text);
        if (node.GetBehaviour<Button>() is { } button)
        {
            button.OnClick.Set(() =>
            {
                click(text);
                PlayClick();
            });
        }

        // Whoever owns this list destroys the node through it, so a row left out would outlive the
        // next rebuild.
        rows.Add(node);
    }

    /// <summary>The button that opens a list: its width is the width of the list's rows.</summary>
    private Node? SelectButtonOf(Node list) =>
        list == B_Seed_Parent ? B_Seed_select
        : list == BJ_List_Parent ? BJ_Seed_select
        : list == BG_Seed_Parent ? BG_Seed_btn
        : list == BG_Member_Parent ? BG_Member_btn
        : list == BG_Name_Parent ? BG_Name_btn
        : list == Badugi_Seed_Parent ? Badugi_seed_select_btn
        : list == Badugi_Name_Parent ? Badugi_Name_btn
        : list == HB_seed_parent ? HB_seed_btn
        : list == H_Seed_Gold_Parent || list == H_Seed_Chip_Parent ? H_Seed_Money_select_btn
        : list == H_Name_Parent ? H_Name_Select_btn
        : list == BH_seed_parent ? BH_seed_select_btn
        : null;

    /// <summary>
    /// Rows and select buttons both use this text, so the button shows exactly what was picked.
    /// </summary>
    private static string SeedText(ulong bet) => Util.GetLimitNumber(bet.ToString(CultureInfo.InvariantCulture));
}
