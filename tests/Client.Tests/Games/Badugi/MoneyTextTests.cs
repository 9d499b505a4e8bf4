using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The pot, the call and the seats' money texts, and the high-stakes effect a large pot raises.</summary>
public sealed class MoneyTextTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public MoneyTextTests()
    {
        table = rig.Start();
        rig.Seat(0);
        table.MIN_MONEY = [1_000];
        table.ui_init_User(0);
    }

    public void Dispose() => rig.Dispose();

    private static string Text(Platform.Core.Node? node) => node!.GetBehaviour<Label>()!.Text;

    private static string Chips(long amount) => Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), "칩");

    [Theory]
    [InlineData(300, 95_000, 95_000)]
    [InlineData(0, 0, 0)]
    public void The_pot_the_call_and_a_playing_seats_money_and_round_bet_are_written(long roundBet, long money, long shownMoney)
    {
        (table.Center_money[0], table.Center_money[1]) = (12_000, 2_000);
        table.User[0].User_Money = money;
        table.User[0].Room_User_Data!.Now_Turn_Bet_Money = roundBet;

        table.ui_PlayerMoney();

        Assert.Equal((Chips(12_000), Chips(2_000)), (Text(table.obj_Center_money[0]), Text(table.obj_Center_money[1])));
        var info = table.User_UI[0].player_info!;
        Assert.Equal(roundBet > 0 ? Chips(roundBet) : string.Empty, Text(info.FindChild("bet_money")));
        Assert.Equal(shownMoney > 0 ? Util.GetLimitNumber(shownMoney.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Empty) : "0", Text(info.FindChild("money")));
    }

    /// <summary>The round, the pot (the base bet is 1,000) and whether the effect shows.</summary>
    [Theory]
    [InlineData(eRoundState.SecondBetting, 1_000_000, true)]
    [InlineData(eRoundState.Shuffle, 1_000_000, true)]
    [InlineData(eRoundState.SecondBetting, 999_999, false)]
    [InlineData(eRoundState.Start, 1_000_000, false)]
    [InlineData(eRoundState.Result, 5_000_000, false)]
    public void A_pot_of_a_thousand_base_bets_raises_the_high_stakes_effect_while_the_cards_are_out(eRoundState round, long pot, bool shown)
    {
        table.RoundState = round;
        table.Center_money[0] = pot;

        table.ui_PlayerMoney();

        Assert.Equal((shown, shown), (table.tension!.ActiveSelf, table.ui_money_effect!.ActiveSelf));
    }
}
