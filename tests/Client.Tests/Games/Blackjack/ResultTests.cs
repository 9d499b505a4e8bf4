using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The round's results at the table: when the seats' money shows (later after a dealer's bust), an ordinary seat
/// showing its extra seats' money with its own, the all-win banner, where the outcome marks stand and the rakeback
/// popup; and the dealer's peek and bust before them.
/// </summary>
public sealed class ResultTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public ResultTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Result, 10), true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, true, true);
        table.Steps = table;
        table.ReSetHands();
    }

    public void Dispose() => rig.Dispose();

    // The dealer's ranks, and the seconds after the results arrive before the money shows.
    [Theory]
    [InlineData(new[] { 10, 6, 9 }, 5f)]
    [InlineData(new[] { 10, 8 }, 3.5f)]
    public void The_seats_results_show_after_the_pause_longer_when_the_dealer_busted(int[] dealer, float after)
    {
        foreach (int rank in dealer)
        {
            table.inGameObjs.DealerHands.AddNew(Card(rank), new Platform.Core.Node("card"));
        }

        table.ShowResult([Result(1, false, 300, eOutcome.Win)], BJ_manager.ResultDelay, false);
        var won = table.inGameObjs.UserInfoUIs[1].win_result_money_text!;
        rig.Pass(after - 0.2f);
        Assert.False(won.ActiveSelf);
        rig.Pass(0.4f);

        Assert.True(won.ActiveSelf);
    }

    [Fact]
    public void An_ordinary_seat_shows_its_extra_seats_money_with_its_own_and_the_extra_seat_shows_none()
    {
        table.ShowResult([Result(1, false, 300, eOutcome.Win), Result(2, true, -100, eOutcome.Lose)], BJ_manager.ResultDelay, false);
        rig.Pass(4.3f);

        var seats = table.inGameObjs.UserInfoUIs;
        Assert.Equal("+200", seats[1].win_result_money_text!.GetChildAt(1)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        Assert.False(seats[2].win_result_money_text!.ActiveSelf || seats[2].loose_result_money_text!.ActiveSelf);
        Assert.Equal(RoomInfo.Money(1_000_000), seats[1].Money!.Text);
    }

    // The outcomes of the entries, and whether the banner shows.
    [Theory]
    [InlineData(new[] { eOutcome.Win, eOutcome.BlackJack, eOutcome.DealerBust, eOutcome.Win, eOutcome.Win }, true)]
    [InlineData(new[] { eOutcome.Win, eOutcome.Win, eOutcome.Win, eOutcome.Win }, false)]
    [InlineData(new[] { eOutcome.Win, eOutcome.Win, eOutcome.Draw, eOutcome.Win, eOutcome.Win }, false)]
    public void Five_seats_that_all_won_show_the_banner_for_two_seconds(eOutcome[] outcomes, bool shown)
    {
        var results = outcomes.Select((outcome, i) => Result(i, false, 100, outcome)).ToList();

        table.ShowResult(results, BJ_manager.ResultDelay, false);
        rig.Pass(1f);
        Assert.Equal(shown, table.Show_all_win!.ActiveSelf);
        rig.Pass(1.2f);

        Assert.False(table.Show_all_win.ActiveSelf);
    }

    // The hand panel (0 in front, 1 behind), the mark, and where it stands under the hand's card anchor.
    [Theory]
    [InlineData(0, true, 13.5f, -60f)]
    [InlineData(0, false, 13.5f, -30f)]
    [InlineData(1, true, 30f, 0f)]
    [InlineData(1, false, 30f, 30f)]
    public void An_outcome_mark_stands_over_the_front_hand_and_beside_a_hand_behind_it(int gameIdx, bool win, float x, float y)
    {
        var anchor = table.inGameObjs.UserInfoUIs[1].Gameinfos[gameIdx].CardPos!;
        anchor.Transform.LocalPosition = anchor.Transform.LocalPosition with { X = -13.5f };

        table.PlayEff(win ? table.prefabs.Eff_Win : table.prefabs.Eff_Lose, anchor);

        var mark = Assert.Single(table.win_bust_eff_lists);
        Assert.Equal(anchor, mark.Parent);
        Assert.Equal((x, y), (mark.Transform.LocalPosition.X, mark.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_hand_already_greyed_gets_no_bust_mark()
    {
        var hand = new UserHands(1, 0);
        var anchor = table.inGameObjs.UserInfoUIs[1].Gameinfos[0].CardPos!;
        var card = Client.Games.Blackjack.BlackjackTableLayout.Card.Instantiate(anchor);
        hand.AddNew(Card(10), card);
        card.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Color = BJ_manager.DimmedCard;
        int before = anchor.ChildCount;

        table.PlayEff_Delay(table.prefabs.Eff_Bust, anchor, hand, 0.5f);
        rig.Pass(0.7f);

        Assert.Equal(before, anchor.ChildCount);
    }

    // Whose entries the results hold, and whether the player's rakeback popup opens.
    [Theory]
    [InlineData(new[] { 0, 1 }, true)]
    [InlineData(new[] { 0, 3 }, false)]
    public void The_rakeback_popup_opens_only_when_the_player_has_an_entry(int[] seats, bool shown)
    {
        var results = seats.Select(pos => Result(pos, false, 100, eOutcome.Win)).ToList();
        results.ForEach(result => result.m_Player!.m_TakeRakeBack = 25);

        table.ShowResult(results, BJ_manager.ResultDelay, false);
        rig.Pass(3.7f);

        Assert.Equal(shown, table.rakebackLabel!.popup.ActiveSelf);
    }

    [Fact]
    public void The_dealers_bust_greys_his_cards_and_lays_its_mark_over_them()
    {
        var dealer = table.inGameObjs.DealerHands;
        var anchor = table.inGameObjs.DealerPos!;
        foreach (int rank in new[] { 10, 6, 9 })
        {
            dealer.AddNew(Card(rank), Client.Games.Blackjack.BlackjackTableLayout.Card.Instantiate(anchor));
        }

        table.Dealer_Busted();

        Assert.All(dealer.CardObjs, card => Assert.Equal(BJ_manager.DimmedCard, card.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Color));
        var mark = Assert.Single(anchor.Parent!.Children, child => child.Name.Contains("Eff_DealerBust", StringComparison.Ordinal));
        Assert.Equal(anchor.Transform.LocalPosition, mark.Transform.LocalPosition);
    }

    [Fact]
    public void The_dealer_peeks_under_his_hidden_card_once_it_lies_on_the_table()
    {
        table.MyRoomData.RoundState = eBlackjackRoundState.CheckDealerBJ;
        var dealer = table.inGameObjs.DealerHands;
        dealer.AddNew(Card(1), new Platform.Core.Node("up"));

        table.CheckDealerBJ();
        rig.Pass(0.3f);
        Assert.False(table.CheckedDealerBJ);
        var hidden = new Platform.Core.Node("hidden");
        dealer.AddNew(new CCard(), hidden);
        rig.Pass(0.5f);
        Assert.True(table.CheckedDealerBJ);
        Assert.InRange(hidden.Transform.LocalPosition.Y, 12f, 15f);
        rig.Pass(0.6f);

        Assert.Equal(0f, hidden.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_round_s_money_texts_go_with_its_clean_up_so_the_next_round_shows_none_of_them()
    {
        var seat = table.inGameObjs.UserInfoUIs[1];
        table.ShowResultMoney(1_500, [], 1, true);
        seat.win_result_money_p_parent!.SetActive(true);

        table.RemoveObjects();

        Assert.All(seat.ResultMoneyP!.Children, text => Assert.False(text.ActiveSelf));
    }

    private static CBlackjackResult Result(int pos, bool clone, long change, eOutcome outcome)
    {
        var game = new CBlackjackGame { m_Hands = [Card(10), Card(9)], m_Result = outcome };
        return new CBlackjackResult
        {
            m_Player = new CBlackjackPlayerInfo { m_UserSeq = pos is 1 or 2 ? Me : Bot + pos, m_Position = pos, m_bClone = clone, m_GameMoney = 1_000_000, m_vGames = [game] },
            m_ChangeMoney = change,
            m_vGames = [game],
        };
    }
}
