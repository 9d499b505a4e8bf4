/*
 * Tests how the lobby head moves between its pages: pressing a first channel button, showing a
 * channel strip, regrouping buttons and remembering a front card. Each test runs on its own rig;
 * the constructor starts the shell to get the head and Dispose releases the rig. Tests hang
 * buttons made by Channel under the head's page nodes, call one head method, then read node state.
 * Two results live outside the head: the sub type saved on the shell's Scenes and the channel part
 * held by the Room_Info_Ctrl singleton, which is read after the shell has started.
 */
using Client.Lobby;
using Client.Rooms;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Client.Tests.Rooms;

public sealed class PageMoveTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public PageMoveTests() => head = rig.Shell.Start();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Attaches the node to the page at once, so the order of calls is the order of the buttons,
    /// which the first-button and regroup tests rely on. A click appends the name to presses;
    /// without a list the click leaves no trace.
    /// </summary>
    private static Node Channel(Node page, string name, bool enabled = true, List<string>? presses = null)
    {
        var node = new Node(name);
        node.SetParent(page);
        node.AddBehaviour<Channel_Info>();
        node.AddBehaviour(new TouchArea { Enabled = enabled });
        node.AddBehaviour(new Button()).OnClick.Add(() => presses?.Add(name));
        return node;
    }

    [Theory]
    [InlineData(eGameType.TexasHoldem, eGameSubType.GoldGame, "gold first")]
    [InlineData(eGameType.TexasHoldem, eGameSubType.Normal, "chip first")]
    [InlineData(eGameType.TexasHoldem, eGameSubType.Friend, null)]
    [InlineData(eGameType.LowBadugi, eGameSubType.Normal, null)]
    public void Opening_the_first_channel_presses_the_first_button_of_that_page_only(eGameType game, eGameSubType subType, string? pressed)
    {
        var presses = new List<string>();
        // The first gold button is switched off and is still the expected press, so being hidden
        // does not pass the turn to "gold second".
        Channel(head.H_Middle, "gold first", presses: presses).SetActive(false);
        Channel(head.H_Middle, "gold second", presses: presses);
        Channel(head.HC_middle!, "chip first", presses: presses);
        Channel(head.B_Middle, "badugi first", presses: presses);

        head.open_first_ch(game, subType);

        // The four buttons write to one shared list, so comparing the whole list also shows that
        // no button of another page was pressed. A null row expects an empty list.
        Assert.Equal(pressed is null ? [] : [pressed], presses);
        // The sub type is saved in the rows without a press too, such as Friend.
        Assert.Equal(subType, rig.Shell.Scenes.save_t_st);
    }

    [Fact]
    public void Opening_the_first_channel_of_an_empty_page_does_nothing()
    {
        head.open_first_ch(eGameType.TexasHoldem, eGameSubType.GoldGame);

        Assert.Empty(head.H_Middle.Children);
    }

    [Fact]
    public void Showing_a_channel_strip_hides_the_room_list_and_makes_the_strip_the_lists_channel_part()
    {
        var list = Room_Info_Ctrl.instance!;
        list.Holdem_all_room_btn.SetActive(true);
        head.B_Middle.SetActive(false);
        head.B_RoomParent.SetActive(true);
        // Starts as gold so that both outcomes below can be told apart: the badugi strip leaves it
        // alone, while the hold'em chip strip turns it to Normal.
        rig.Shell.Scenes.save_t_st = eGameSubType.GoldGame;

        head.Card_Game_Middle_Lobby(head.Badugi_Lobby_Parent);

        Assert.Equal((true, true, false, false), (head.Badugi_Lobby_Parent.ActiveSelf, head.B_Middle.ActiveSelf, head.B_RoomParent.ActiveSelf, list.Holdem_all_room_btn.ActiveSelf));
        Assert.Same(head.B_Middle, list.Current_Middle_Menu);
        Assert.Equal(eGameSubType.GoldGame, rig.Shell.Scenes.save_t_st);

        head.Card_Game_Middle_Lobby(head.Holdem_chip_Lobby_Parent);
        Assert.Same(head.HC_middle, list.Current_Middle_Menu);
        Assert.Equal(eGameSubType.Normal, rig.Shell.Scenes.save_t_st);
    }

    [Fact]
    public void Regrouping_keeps_the_pressable_shown_buttons_under_the_pages_parent_in_order_at_unit_scale()
    {
        var page = head.B_Middle;
        // The ancestors are switched on first, so that "c" differs from its siblings by its own
        // active flag.
        head.GameLobby_Master.SetActive(true);
        head.Badugi_Lobby_Parent.SetActive(true);
        var first = Channel(page, "a");
        var locked = Channel(page, "b", enabled: false);
        var hidden = Channel(page, "c");
        hidden.SetActive(false);
        var last = Channel(page, "d");
        first.Transform.LocalScale = new System.Numerics.Vector3(2f);

        Renewal_Head.Regroup_Can_Enter(page);

        // The parent holds other children as well, so the names are filtered; the order a, d must
        // survive the move.
        Assert.Equal([first, last], head.Badugi_Lobby_Parent.Children.Where(c => c.Name is "a" or "d"));
        Assert.Equal(System.Numerics.Vector3.One, first.Transform.LocalScale);
        // The disabled button ends up with no parent at all, while the hidden one stays where it
        // was.
        Assert.Null(locked.Parent);
        Assert.Same(page, hidden.Parent);
    }

    /// <summary>
    /// With both flags set the slot card wins over the hoola card. SevenPoker has no card, so the
    /// preset one stays even with the three flags true.
    /// </summary>
    [Theory]
    [InlineData(eGameType.Tournament_TexasHoldem, false, false, true, "HT_button")]
    [InlineData(eGameType.Tournament_TexasHoldem, false, false, false, "HT_gold_button")]
    [InlineData(eGameType.NONE, true, true, false, "Slot_Button")]
    [InlineData(eGameType.NONE, false, true, false, "Battle_hoola_button")]
    [InlineData(eGameType.NONE, false, false, false, "Badugi_Button")]
    [InlineData(eGameType.SevenPoker, true, true, true, "Badugi_Button")]
    [InlineData(eGameType.BadugiHoldem, false, false, false, "Holdem_Badugi_Button")]
    public void The_remembered_front_card_follows_the_game_and_stays_for_a_game_without_one(eGameType game, bool slot, bool hoola, bool chipTournament, string card)
    {
        head.Current_Card = head.Badugi_Button;

        head.SAVE_Current_CARD(game, slot, hoola, chipTournament);

        Assert.Equal(card, head.Current_Card!.Name);
    }
}
