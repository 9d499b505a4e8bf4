using Common.Util;

namespace Client.Games.Stud;

/// <summary>What a stud table knows when the server asks the player to bet. Limits left unset mean no limit.</summary>
public sealed record StudTurnFacts
{
    public long OwnBet { get; init; }
    public long Call { get; init; }
    public long Raise { get; init; }
    public long Pot { get; init; }

    /// <summary>The money of the player's own seat; null when the player has no seat record.</summary>
    public long? OwnMoney { get; init; }

    public long OneGameLimit { get; init; } = long.MaxValue;
    public long DailyLimit { get; init; } = long.MaxValue;

    /// <summary>Today's chip result when the own seat's data is the player's own; null otherwise.</summary>
    public long? TodayChip { get; init; }

    public long FriendLimit { get; init; } = long.MaxValue;
    public long MaxBetAmount { get; init; } = long.MaxValue;
    public eGameSubType SubType { get; init; }
    public bool ChipTable { get; init; } = true;
    public bool OneToOne { get; init; }
    public bool IsBoss { get; init; }
    public bool CheckAvailable { get; init; }
    public bool OnlyCallAsked { get; init; }
    public bool OthersHaveMoney { get; init; } = true;
    public bool OwnAllIn { get; init; }

    /// <summary>What the bar's fifth button bets: Seven Poker's quarter of the pot, or Hi-Lo's full bet of the pot and twice the call.</summary>
    public eBetting PotButton { get; init; } = eBetting.Quarter;
}

/// <summary>One button's state in a turn's layout, applied in order because the paired buttons share a place.</summary>
public readonly record struct StudButtonState(eBetting Betting, bool Enabled, long Money = 0);

/// <summary>The bounds of one turn: the bet ceiling, the room left under it, the pot-based amounts (the fifth button's and Harf) and the cap of this turn.</summary>
public sealed record StudTurnAmounts(long Ceiling, long Headroom, long PotBet, long Harf, long TurnCap, long Call, long Raise);

/// <summary>The player's turn worked out: amounts, whether it is answered by Call alone, and the buttons in the order they are set.</summary>
public sealed record StudTurnPlan(StudTurnAmounts Amounts, bool FriendGold, bool OnlyCall, bool CheckAvailable, string? AutoCallNotice,
    IReadOnlyList<StudButtonState> Buttons);

/// <summary>
/// The betting turn of both stud tables: which buttons a turn offers and with which amounts. Every amount is a
/// bound the server enforces as well; only the chosen kind is ever sent.
/// </summary>
public static class StudTurn
{
    public const string OverCeilingNotice = "최대 베팅 초과하여 베팅 불가";
    public const string AllInNotice = "올인으로 더이상 베팅 불가";

    public static StudTurnAmounts Amounts(StudTurnFacts facts)
    {
        ArgumentNullException.ThrowIfNull(facts);
        long bet = facts.OwnBet;
        long ceiling = facts.OneGameLimit;
        long headroom = Minus(ceiling, bet);
        long friendGoldCap = Minus(facts.MaxBetAmount, bet);
        if (facts.TodayChip is < 0 and long today)
        {
            long left = Math.Max(Plus(facts.DailyLimit, today), 0);
            if (left < facts.OneGameLimit)
            {
                // One below what is left, so the day's limit itself is never reached.
                ceiling = left - 1;
                headroom = ceiling - bet;
                friendGoldCap = headroom;
            }
        }

        if (facts.SubType == eGameSubType.Friend)
        {
            ceiling = facts.FriendLimit;
            headroom = Minus(ceiling, bet);
        }
        else if (!facts.ChipTable)
        {
            ceiling = facts.MaxBetAmount;
            headroom = Minus(ceiling, bet);
        }

        long call = facts.Call;
        long pot = Plus(facts.Pot, call);
        long harf = Math.Min(Plus(call, pot / 2), headroom);
        long potBet = Math.Min(facts.PotButton == eBetting.Full ? Plus(facts.Pot, Plus(call, call)) : Plus(call, pot / 4), headroom);
        long cap = facts.SubType == eGameSubType.FriendGold ? friendGoldCap : headroom;
        if (facts.OwnMoney is { } money)
        {
            cap = Math.Min(cap, money);
        }

        return new StudTurnAmounts(ceiling, headroom, Math.Min(potBet, cap), Math.Min(harf, cap), cap, Math.Min(call, cap), Math.Min(facts.Raise, cap));
    }

    public static StudTurnPlan Plan(StudTurnFacts facts)
    {
        var amounts = Amounts(facts);
        bool friendGold = facts.SubType == eGameSubType.FriendGold;
        bool present = facts.OwnMoney is not null;
        long money = facts.OwnMoney ?? 0;
        bool atCeiling = facts.OwnBet == amounts.Ceiling;
        bool onlyCall = facts.IsBoss ? facts.OnlyCallAsked
            : present && Plus(facts.OwnBet, amounts.Call) == amounts.Ceiling || (facts.OthersHaveMoney ? facts.OnlyCallAsked : true);
        bool checkAvailable = facts.CheckAvailable;
        bool exhausted = money <= 0 || atCeiling;
        string? notice = null;
        if (present && !facts.OneToOne && !friendGold && facts.SubType != eGameSubType.GoldGame && exhausted)
        {
            notice = money > 0 ? OverCeilingNotice : AllInNotice;
        }
        else if (facts.OneToOne && present && exhausted)
        {
            checkAvailable = true;
            onlyCall = true;
        }

        var buttons = new List<StudButtonState>();
        var plan = new StudTurnPlan(amounts, friendGold, onlyCall, checkAvailable, notice, buttons);
        if (present && notice is null)
        {
            if (onlyCall || facts.OwnAllIn || amounts.Call >= money)
            {
                CallOnly(plan, facts, exhausted, buttons);
            }
            else
            {
                Full(plan, facts, buttons);
            }
        }

        return plan;
    }

    private static void CallOnly(StudTurnPlan plan, StudTurnFacts facts, bool exhausted, List<StudButtonState> buttons)
    {
        buttons.Add(new(eBetting.Die, true));
        if (facts.IsBoss && exhausted)
        {
            buttons.Add(CheckOrCall(plan.CheckAvailable));
        }
        else
        {
            buttons.Add(new(eBetting.Ddadang, false));
            buttons.Add(new(eBetting.Bbing, false));
            buttons.Add(new(eBetting.Check, false));
            buttons.Add(new(eBetting.Call, true));
        }

        if (!facts.OnlyCallAsked && plan.FriendGold)
        {
            FriendGoldTail(plan.Amounts, buttons);
        }
    }

    private static void Full(StudTurnPlan plan, StudTurnFacts facts, List<StudButtonState> buttons)
    {
        var amounts = plan.Amounts;
        buttons.Add(new(eBetting.Die, true));
        if (amounts.TurnCap > 0 && amounts.Raise > 0)
        {
            buttons.Add(new(eBetting.Ddadang, true));
        }

        if (amounts.Call == 0 && amounts.TurnCap > 0)
        {
            buttons.Add(new(eBetting.Bbing, true));
        }

        buttons.Add(facts.IsBoss ? CheckOrCall(plan.CheckAvailable) : new(eBetting.Call, true));
        if (amounts.PotBet > 0)
        {
            buttons.Add(new(facts.PotButton, true, amounts.PotBet));
        }

        if (amounts.Harf > 0)
        {
            buttons.Add(new(eBetting.Harf, true, amounts.Harf));
        }

        if (plan.FriendGold)
        {
            FriendGoldTail(amounts, buttons);
            return;
        }

        buttons.Add(new(eBetting.Max, true, amounts.TurnCap));
        buttons.Add(new(eBetting.AllIn, false, amounts.TurnCap));
    }

    // In friend-gold rooms all-in takes the place of the raise to the cap.
    private static void FriendGoldTail(StudTurnAmounts amounts, List<StudButtonState> buttons)
    {
        buttons.Add(new(eBetting.Max, false, amounts.TurnCap));
        bool allIn = amounts.TurnCap > 0 && amounts.Call < amounts.TurnCap;
        buttons.Add(new(eBetting.AllIn, allIn, allIn ? amounts.TurnCap : 0));
    }

    private static StudButtonState CheckOrCall(bool checkAvailable) => checkAvailable ? new(eBetting.Check, true) : new(eBetting.Call, true);

    // Limits default to "no limit" (the largest value); the sums saturate instead of wrapping.
    private static long Plus(long a, long b)
    {
        long sum = unchecked(a + b);
        return ((a ^ sum) & (b ^ sum)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : sum;
    }

    private static long Minus(long a, long b) => b == long.MinValue ? Plus(Plus(a, long.MaxValue), 1) : Plus(a, -b);
}
