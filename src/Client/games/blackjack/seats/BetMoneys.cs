namespace Client.Games.Blackjack;

/// <summary>
/// The player's bets on one seat he holds: pending (<c>c_</c>), confirmed this round (<c>t_</c>) and previous round
/// (<c>b_</c>) amounts of the main bet, Perfect Pairs, Bust It and 21+3.
/// </summary>
public sealed class BetMoneys(int pos)
{
    public int pos = pos;
    public long c_BetMoney, t_BetMoney, b_BetMoney;
    public long c_PairBetMoney, t_PairBetMoney, b_PairBetMoney;
    public long c_bust_it_money, t_bust_it_money, b_bust_it_money;
    public long c_21_3_money, t_21_3_money, b_21_3_money;
}
