/*
 * Clicks the lobby's front page at the screen points where its cards, pills and buttons are drawn,
 * then checks which page, slot lobby or quick join answered. `Field` finds a node by its name on
 * `Renewal_Head`, and `Tap` turns it into a point and clicks there.
 */
using Client.Lobby;
using Client.Net;
using Platform.Core;

namespace Client.Tests.Lobby.Shell;

/// <summary>
/// The front page as a player's mouse meets it: every game has a card where the screen shows it, and a tap there
/// reaches that card (or its quick-join pill), not a neighbour drawn over it.
/// </summary>
public sealed class FrontPageTapTests : IDisposable
{
    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    public FrontPageTapTests()
    {
        // Static, so a value left by an earlier test would carry over; it is set before the lobby
        // starts.
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
        // Drops what starting the lobby recorded, so the quick-slot checks see only what the tap
        // caused.
        rig.Screens.Calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The card tapped and the game page it opens.</summary>
    public static TheoryData<string, string> Cards => new()
    {
        { "Badugi_Button", "BadugiLobby" },
        { "Holdem_Button", Renewal_Head.HoldemGoldPage },
        { "SevenPoker_Button", Renewal_Head.SevenPokerPage },
        { "HighLow_Button", Renewal_Head.HighLowPage },
        { "Bacarrat_Button", Renewal_Head.BaccaratPage },
        { "Black_Jack_Button", Renewal_Head.BlackJackPage },
        { "Holdem_chip_button", Renewal_Head.HoldemChipPage },
        { "Holdem_Badugi_Button", Renewal_Head.HoldemBadugiPage },
        { "Battle_hoola_button", "Battle_hoolaLobby" },
        { "HT_gold_button", "HT_goldLobby" },
        { "HT_button", "HTLobby" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void Tapping_a_game_card_where_it_shows_opens_its_page(string card, string page)
    {
        Tap(Field(card));

        Assert.Equal(page, head.Current_Opend_Game_Lobby?.Name);
        Assert.False(head.Button_Master.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Tapping_home_on_a_game_page_brings_the_front_page_back_alone(string card, string page)
    {
        Tap(Field(card));
        Tap(head.HOME_btn);

        Assert.True(head.Button_Master.ActiveSelf);
        // Checks the page by name, because hiding `Button_Master` and showing the page are
        // separate states that could disagree.
        Assert.DoesNotContain(head.GameLobby_Master.Children, p => p.ActiveSelf && p.Name == page);
    }

    [Fact]
    public void Tapping_the_slot_card_opens_the_slot_lobby_and_not_a_quick_slot()
    {
        Tap(head.Slot_Button);

        Assert.True(head.slot_lobby.ActiveSelf);
        Assert.DoesNotContain("quick slot", rig.Screens.Calls);
    }

    [Fact]
    public void Tapping_the_quick_slot_button_of_the_bottom_menu_opens_the_slot_lobby_as_a_quick_slot()
    {
        Tap(head.Event4_Button);

        Assert.True(head.slot_lobby.ActiveSelf);
        Assert.Contains("quick slot", rig.Screens.Calls);
    }

    [Theory]
    [InlineData("OQ_Badugi")]
    [InlineData("OQ_Holdem")]
    [InlineData("OQ_Bacarrat")]
    [InlineData("OQ_BlackJack")]
    [InlineData("OQ_Holdem_badugi")]
    public void Tapping_a_cards_quick_join_pill_joins_at_once_without_opening_the_page(string pill)
    {
        Tap(Field(pill));

        Assert.True(head.Outer_Join);
        // The pill lies on a card that opens a page, so a tap falling through to the card would
        // set this.
        Assert.Null(head.Current_Opend_Game_Lobby);
    }

    /// <summary>
    /// `GetField` sees only public fields and needs the exact name; a renamed field ends in a null
    /// reference here, not in a failed assertion.
    /// </summary>
    private Node Field(string name) => (Node)typeof(Renewal_Head).GetField(name)!.GetValue(head)!;

    private void Tap(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Name} is not shown");
        Assert.True(rig.World.ScreenLocator!.TryLocate(node, out var point), $"{node.Name} has no place on the screen");
        // The click carries only the point, not the node, so whatever is drawn on top there
        // receives it.
        rig.Lobby.Net.Host.Click(point);
    }
}
