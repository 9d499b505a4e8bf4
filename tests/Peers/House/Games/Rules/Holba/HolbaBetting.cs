using Common.Util;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// The bets of one hand: what each dealt seat has put in (ante, blinds and every round's bets), what it still
/// holds, who folded and who is all in. The amounts of a kind are the table's own: quarter, half and full of the
/// pot with the call, Bbing the base bet, Bet and Raise the amount sent over the call. The seats' money itself is
/// left alone until a result settles it.
/// </summary>
internal sealed class HolbaBetting
{
    private readonly Dictionary<HolbaSeat, long> total = [];
    private readonly Dictionary<HolbaSeat, long> round = [];
    private readonly HashSet<HolbaSeat> folded = [];
    private bool settled;
    private readonly long baseBet;
    private readonly Action<string> note;

    public HolbaBetting(IEnumerable<HolbaSeat> dealt, long baseBet, Action<string> note)
    {
        this.baseBet = baseBet;
        this.note = note;
        foreach (var seat in dealt)
        {
            total[seat] = 0;
            round[seat] = 0;
        }
    }

    public long Pot => total.Values.Sum();

    public long TotalOf(HolbaSeat seat) => total.GetValueOrDefault(seat);

    /// <summary>What the seat holds beside its bets; once the hand is settled its money already counts them.</summary>
    public long MoneyLeft(HolbaSeat seat) => settled ? seat.Money : seat.Money - TotalOf(seat);

    /// <summary>The pot was paid into the seats' money.</summary>
    public void Settled() => settled = true;

    public bool IsLive(HolbaSeat seat) => total.ContainsKey(seat) && !folded.Contains(seat);

    public bool IsAllIn(HolbaSeat seat) => IsLive(seat) && MoneyLeft(seat) <= 0;

    /// <summary>Seats still in the hand.</summary>
    public int LiveCount => total.Keys.Count(IsLive);

    /// <summary>What a seat must add to match the round's highest bet, as far as its money goes.</summary>
    public long Due(HolbaSeat seat) => Math.Min(Math.Max(round.Values.DefaultIfEmpty().Max() - round.GetValueOrDefault(seat), 0), MoneyLeft(seat));

    /// <summary>Only a call is open: the seat cannot pass the call, or nobody else live could answer a raise.</summary>
    public bool IsOnlyCall(HolbaSeat seat) =>
        MoneyLeft(seat) <= Due(seat) || total.Keys.Where(other => other != seat && IsLive(other)).All(IsAllIn);

    /// <summary>Every seat dealt in puts the base bet in, or all it has.</summary>
    public void PostAntes()
    {
        foreach (var seat in total.Keys.ToList())
        {
            Put(seat, baseBet, countsInRound: false);
        }
    }

    /// <summary>A blind: the amount put in as the round's first bets.</summary>
    public void PostBlind(HolbaSeat seat, long amount) => Put(seat, amount, countsInRound: true);

    /// <summary>A new betting round: nobody owes anything yet.</summary>
    public void NewRound()
    {
        foreach (var seat in round.Keys.ToList())
        {
            round[seat] = 0;
        }
    }

    /// <summary>Plays the seat's choice and says what was played: a kind that cannot be taken is a call, or a check when nothing is due.</summary>
    public eBetting Apply(HolbaSeat seat, eBetting kind, long raiseMoney)
    {
        long due = Due(seat);
        long pot = Pot;
        long? put = kind switch
        {
            eBetting.Die => null,
            eBetting.Check when due == 0 => 0,
            eBetting.Call when due > 0 => due,
            eBetting.Bbing when due == 0 => baseBet,
            eBetting.Quarter => (pot + due) / 4 + due,
            eBetting.Harf => (pot + due) / 2 + due,
            eBetting.Full => pot + 2 * due,
            eBetting.AllIn => MoneyLeft(seat),
            eBetting.Bet or eBetting.Raise when raiseMoney > 0 => due + raiseMoney,
            _ => -1,
        };
        if (put is null)
        {
            folded.Add(seat);
            return eBetting.Die;
        }

        if (put < 0 || (put > due && IsOnlyCall(seat) && kind != eBetting.AllIn))
        {
            note($"user {seat.UserSeq}: {kind} cannot be played with {due} due: played as a {(due == 0 ? "check" : "call")}");
            kind = due == 0 ? eBetting.Check : eBetting.Call;
            put = due;
        }

        Put(seat, put.Value, countsInRound: true);
        return IsAllIn(seat) && put > 0 ? eBetting.AllIn : kind;
    }

    private void Put(HolbaSeat seat, long amount, bool countsInRound)
    {
        long paid = Math.Clamp(amount, 0, Math.Max(MoneyLeft(seat), 0));
        total[seat] += paid;
        if (countsInRound)
        {
            round[seat] += paid;
        }
    }
}
