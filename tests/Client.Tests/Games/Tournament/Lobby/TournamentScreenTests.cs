/*
 * Checks the tournament lobby screen around its rows: the sorts, the order by what the player can
 * pay, the detail's tabs, leaving the detail and the switch from chips to gold. The constructor
 * starts the lobby and passes three chip rows to ScheduledAnswer directly, so each test begins
 * with A, B and C without scripting the service. Tests then press buttons or set toggles and read
 * the result from the nodes.
 */
using Client.Games.Tournament.Lobby;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using static Client.Tests.Games.Tournament.Lobby.TournamentLobbyRig;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class TournamentScreenTests : IDisposable
{
    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;

    public TournamentScreenTests()
    {
        screen = rig.Start();
        var now = rig.Now;
        // Start, status, buy-in and prize each order the rows differently; B and C share a start and a buy-in.
        screen.ScheduledAnswer(List([
            Entry(1, "A", now.AddMinutes(10), eTournamentStatus.Open, buyIn: 300, reward: 10),
            Entry(2, "B", now.AddMinutes(20), eTournamentStatus.Regist, buyIn: 100, reward: 30),
            Entry(3, "C", now.AddMinutes(20), eTournamentStatus.PreOpen, buyIn: 100, reward: 20),
        ]), is_chip: true);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Reads the titles from top to bottom by position, not by child order, so a sort that moved no
    /// row on the page would be caught.
    /// </summary>
    private IEnumerable<string> Shown => screen.chip_middle!.Children.OrderByDescending(c => c.Transform.LocalPosition.Y).Select(c => c.GetBehaviour<holdem_tournament_channel>()!.body_title);

    private static void Press(Node? button) => button!.GetBehaviour<Button>()!.Click();

    /// <summary>
    /// The first order is that of the first press, the second that of the next. Descending is not a
    /// plain reversal: B and C tie on start and buy-in, so by date A, B, C becomes B, C, A with B
    /// still before C.
    /// </summary>
    public static TheoryData<string, string[], string[]> Sorts => new()
    {
        { "chip_sort_date", ["A", "B", "C"], ["B", "C", "A"] },
        { "chip_sort_state", ["B", "C", "A"], ["A", "C", "B"] },
        { "chip_sort_buyin", ["B", "C", "A"], ["A", "B", "C"] },
        { "chip_sort_prize", ["A", "C", "B"], ["B", "C", "A"] },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void A_sort_button_orders_ascending_then_descending_ties_kept_and_lays_the_rows_out_at_once(string button, string[] ascending, string[] descending)
    {
        // The button is looked up by its field's name, so renaming a sort field breaks these cases
        // at run time, not at compile time.
        var node = (Node)typeof(Lobby_holdem_tournament).GetField(button)!.GetValue(screen)!;
        var arrow = Lobby_holdem_tournament.SortArrow(node)!;
        Assert.False(arrow.Flip.HasFlag(Platform.UI.Sprites.SpriteFlip.Vertical));

        Press(node);
        Assert.Equal(ascending, Shown);
        // The stripes go by child order and are laid anew after the sort: first and third lit,
        // whichever rows stand there.
        Assert.Equal([true, false, true], screen.chip_middle!.Children.Select(c => c.Children[0].ActiveSelf));

        Press(node);
        Assert.Equal(descending, Shown);
        // Sorting moves only the nodes; chip_channels keeps its order.
        Assert.Equal(["A", "B", "C"], screen.chip_channels.Select(r => r.body_title));
    }

    [Fact]
    public void The_gold_sort_buttons_order_the_gold_list()
    {
        // G2 starts sooner but costs more, so only a sort by buy-in can put G1 first.
        screen.ScheduledAnswer(List([Entry(8, "G2", rig.Now.AddMinutes(5), buyIn: 9, money: eMoneyType.Gold), Entry(9, "G1", rig.Now.AddMinutes(9), buyIn: 1, money: eMoneyType.Gold)]), is_chip: false);

        Press(screen.gold_sort_buyin);

        Assert.Equal(["G1", "G2"], screen.gold_middle!.Children.Select(c => c.GetBehaviour<holdem_tournament_channel>()!.body_title));
        Assert.Equal(["A", "B", "C"], Shown);
    }

    [Fact]
    public void Rows_that_cost_more_gold_than_the_player_holds_move_to_the_end_of_the_chip_list()
    {
        // With 150 gold, A at 300 is out of reach while B and C at 100 are not, so A goes last and
        // the other two keep their order.
        rig.Shell.Lobby.Lobby.userInfo.m_Gold = 150;

        screen.change_gold_state();

        Assert.Equal(["B", "C", "A"], Shown);
    }

    [Theory]
    [InlineData(1, "info_master")]
    [InlineData(2, "rank_master")]
    [InlineData(3, "price_master")]
    [InlineData(4, "blind_master")]
    public void A_detail_tab_shows_its_page_alone(int tab, string page)
    {
        var toggles = new[] { screen.b_main_info!, screen.b_ranking!, screen.b_price!, screen.b_Blind! };

        // Only this toggle is set and no other is cleared, so the screen itself has to hide the
        // remaining three pages.
        toggles[tab - 1].Value = true;

        var pages = new[] { "info_master", "rank_master", "price_master", "blind_master" }
            .Select(name => (name, ((Node)typeof(Lobby_holdem_tournament).GetField(name)!.GetValue(screen)!).ActiveSelf));
        Assert.Equal(pages.Select(p => (p.name, p.name == page)), pages);
    }

    [Fact]
    public void Leaving_the_detail_closes_the_popup_forgets_the_tournament_login_and_closes_the_game_connection()
    {
        screen.Entry_pop!.SetActive(true);
        // The login flag and is_signed are raised by hand, like the popup, so the false values
        // below can only come from the press.
        rig.Shell.Lobby.Lobby.Is_tournament_login = true;
        screen.is_signed = true;

        Press(screen.EXIT);

        Assert.Equal((false, false, false), (screen.Entry_pop.ActiveSelf, rig.Shell.Lobby.Lobby.Is_tournament_login, screen.is_signed));
        Assert.Equal(["close detail"], screen.HandedOn);
    }

    [Fact]
    public void The_page_switch_leaves_the_chip_page_for_the_gold_page()
    {
        var head = rig.Shell.Head;
        screen.ScheduledAnswer(List([Entry(8, "G", rig.Now.AddMinutes(5), money: eMoneyType.Gold)]), is_chip: false);
        // The chip page is opened first so that the switch has a page to leave.
        head.open_HT_chip();

        Press(screen.open_HT_gold_btn);

        Assert.True(head.HT_Lobby_Parent_gold.ActiveSelf);
        Assert.False(head.HT_Lobby_Parent.ActiveSelf);
    }
}
