using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>
/// One shoe's roads as the server keeps them: the bead plate, the big road, the three derived roads read from the
/// big road without its ties, and the six next-hand marks. Tables only place the dots they are given.
/// </summary>
public sealed class BaccaratRoads
{
    /// <summary>Rows of every road's column; a run longer than this turns right along the last row.</summary>
    public const int Rows = 6;

    /// <summary>A derived road's dot for a repeat of the pattern (drawn red, as a banker dot).</summary>
    public const int Red = 1 << (int)eBaccaratBet.Banker;

    /// <summary>A derived road's dot for a break in the pattern (drawn blue, as a player dot).</summary>
    public const int Blue = 1 << (int)eBaccaratBet.Player;

    private readonly List<CBaccaratDot> bead = [];
    private readonly RoadGrid big = new();
    private readonly RoadGrid[] derived = [new(), new(), new()];

    // The big road without ties: one entry per run of banker or player wins, its length.
    private readonly List<int> runs = [];
    private bool? lastBanker;

    public IReadOnlyList<CBaccaratDot> BeadPlate => bead;

    public IReadOnlyList<CBaccaratDot> BigRoad => big.Dots;

    /// <summary>Derived road 1, 2 or 3 (big eye, small, cockroach).</summary>
    public IReadOnlyList<CBaccaratDot> Derived(int road) => derived[road - 1].Dots;

    /// <summary>Adds one round: its result mask and the winning hand's point.</summary>
    public void Add(int mask, int point)
    {
        var info = new CBaccaratDotInfo { m_iPoint = point, m_RoundResult = mask };
        bead.Add(new CBaccaratDot { m_iX = (bead.Count / Rows) + 1, m_iY = (bead.Count % Rows) + 1, m_DotInfo = info });
        bool banker = Has(mask, eBaccaratBet.Banker), player = Has(mask, eBaccaratBet.Player);
        if (!banker && !player)
        {
            // A tie goes under the run it falls in, or opens the first column before any win.
            big.Place(newRun: false, info);
            return;
        }

        bool newRun = lastBanker is { } side && side != banker;
        big.Place(newRun, info);
        if (newRun || runs.Count == 0)
        {
            runs.Add(1);
        }
        else
        {
            runs[^1]++;
        }

        lastBanker = banker;
        for (int road = 1; road <= 3; road++)
        {
            if (Mark(runs, road) is { } color)
            {
                var grid = derived[road - 1];
                grid.Place(grid.LastResult is { } last && last != color, new CBaccaratDotInfo { m_RoundResult = color });
            }
        }
    }

    /// <summary>
    /// What each derived road would draw next: entries 0 to 2 for a banker win, 3 to 5 for a player win, roads 1 to 3
    /// in turn; Banker for red, Player for blue, Tie where the road has no dot yet.
    /// </summary>
    public List<eBaccaratBet> NextHand()
    {
        var next = new List<eBaccaratBet>(6);
        foreach (var banker in new[] { true, false })
        {
            var trial = new List<int>(runs);
            if (lastBanker is { } side && side == banker && trial.Count > 0)
            {
                trial[^1]++;
            }
            else
            {
                trial.Add(1);
            }

            for (int road = 1; road <= 3; road++)
            {
                next.Add(Mark(trial, road) switch
                {
                    Red => eBaccaratBet.Banker,
                    Blue => eBaccaratBet.Player,
                    _ => eBaccaratBet.Tie,
                });
            }
        }

        return next;
    }

    /// <summary>
    /// The mark derived road <paramref name="road"/> gives the last entry of the tie-less big road: at a new column it
    /// compares the two columns before it (<paramref name="road"/> apart) for equal length; further down it looks
    /// <paramref name="road"/> columns back, red where that column reaches this row or stops two short, blue where
    /// it stops just above. Null until the road has columns enough to start.
    /// </summary>
    public static int? Mark(IReadOnlyList<int> runs, int road)
    {
        int column = runs.Count, row = runs.Count == 0 ? 0 : runs[^1];
        if (row == 1)
        {
            return column >= road + 2 ? runs[column - 2] == runs[column - 2 - road] ? Red : Blue : null;
        }

        if (row < 2 || column < road + 1)
        {
            return null;
        }

        int before = runs[column - 1 - road];
        return before == row - 1 ? Blue : Red;
    }

    private static bool Has(int mask, eBaccaratBet bet) => (mask & (1 << (int)bet)) != 0;

    /// <summary>One road's dots placed six rows deep: a run goes down its column, then right along the row it is stopped at.</summary>
    private sealed class RoadGrid
    {
        private readonly HashSet<(int X, int Y)> taken = [];
        private int runColumn;
        private (int X, int Y) last;

        public List<CBaccaratDot> Dots { get; } = [];

        public int? LastResult => Dots.Count == 0 ? null : Dots[^1].m_DotInfo!.m_RoundResult;

        public void Place(bool newRun, CBaccaratDotInfo info)
        {
            (int X, int Y) at;
            if (Dots.Count == 0)
            {
                at = (1, 1);
                runColumn = 1;
            }
            else if (newRun)
            {
                at = (runColumn + 1, 1);
                while (taken.Contains(at))
                {
                    at = (at.X + 1, 1);
                }

                runColumn = at.X;
            }
            else
            {
                var below = (last.X, last.Y + 1);
                at = last.Y < Rows && !taken.Contains(below) ? below : (last.X + 1, last.Y);
            }

            taken.Add(at);
            last = at;
            Dots.Add(new CBaccaratDot { m_iX = at.X, m_iY = at.Y, bIsContinue = !newRun && Dots.Count > 0, m_DotInfo = info });
        }
    }
}
