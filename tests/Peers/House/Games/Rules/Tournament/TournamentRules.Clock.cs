using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// The tournament's clock once it has started: a new blind level every level time, and after every break cycle of
/// levels a break of the break time; each table hears the wait state at the start and after a break, and the break
/// state with its end when a break begins.
/// </summary>
internal sealed partial class TournamentRules
{
    private ITimer? clock;
    private DateTime? nextBlind;
    private DateTime? nextBreak;
    private DateTime? breakEnd;
    private bool onBreak;

    private TimeSpan LevelTime => TimeSpan.FromMinutes(Math.Max(1, tournament.Info.blind_lvup_time));

    private TimeSpan BreakTime => TimeSpan.FromMinutes(Math.Max(1, tournament.Info.breake_time));

    private int BreakCycle => Math.Max(1, tournament.Info.breake_time_cycle);

    private DateTime LocalNow => host.Time.GetLocalNow().DateTime;

    private eTournamentRoundState RoundState => onBreak ? eTournamentRoundState.Wait_BreakTime : eTournamentRoundState.Wait;

    /// <summary>The level in force; past the schedule's end each level doubles the one before, so the stacks cannot outlast the blinds.</summary>
    private CInfoBlind Blind
    {
        get
        {
            var blinds = tournament.Blinds;
            if (blinds.Count == 0) return new CInfoBlind { level = (short)Level };
            if (Level <= blinds.Count) return blinds[Level - 1];
            var last = blinds[^1];
            var factor = 1L << Math.Min(Level - blinds.Count, 30);
            return new CInfoBlind { level = (short)Level, sb = last.sb * factor, bb = last.bb * factor, ante = last.ante * factor };
        }
    }

    /// <summary>Called under the lock when the tables are set.</summary>
    private void StartClock()
    {
        BeginLevel();
        ToEveryTable(table => new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = RoundState, m_ServerTime = Now(), m_bFinal = tables.Count == 1 });
    }

    private void StopClock() => clock?.Dispose();

    /// <summary>The level's times: its end, the break that ends its cycle and that break's end.</summary>
    private void BeginLevel()
    {
        var now = LocalNow;
        nextBlind = now + LevelTime;
        int levelsToBreak = BreakCycle - ((Level - 1) % BreakCycle);
        nextBreak = now + (LevelTime * levelsToBreak);
        breakEnd = nextBreak + BreakTime;
        Schedule(LevelTime, LevelEnds);
    }

    private void LevelEnds()
    {
        lock (gate)
        {
            if (Status != eTournamentStatus.Open) return;
            if (Level % BreakCycle == 0)
            {
                onBreak = true;
                breakEnd = LocalNow + BreakTime;
                host.Note($"tournament {tournament.Tid}: break after level {Level} until {breakEnd:HH:mm:ss}");
                ToEveryTable(_ => new PROTOCOL_TG2C_BREAK_STATE_NTF { m_eRoundState = RoundState, m_ServerTime = Now(), m_BreakEndTime = breakEnd });
                Schedule(BreakTime, BreakEnds);
                return;
            }

            NextLevel();
        }
    }

    private void BreakEnds()
    {
        lock (gate)
        {
            if (Status != eTournamentStatus.Open) return;
            onBreak = false;
            NextLevel();
            ToEveryTable(_ => new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = RoundState, m_ServerTime = Now(), m_bFinal = tables.Count == 1 });
        }
    }

    private void NextLevel()
    {
        Level++;
        host.Note($"tournament {tournament.Tid}: level {Level}");
        BeginLevel();
    }

    private void Schedule(TimeSpan after, Action action)
    {
        clock?.Dispose();
        clock = host.Time.CreateTimer(_ => action(), null, after, Timeout.InfiniteTimeSpan);
    }

    private void ToEveryTable(Func<int, PROTOCOL_BASE> record)
    {
        foreach (var table in tables) ToTable(table, record(table));
    }
}
