using System.Diagnostics.CodeAnalysis;
using Common.Protocol;
using Peers.Log;

namespace Peers.Scripts;

/// <summary>
/// A peer's script: what to answer to what the client sends. The most recently added rule that matches
/// answers, so a test can lay a one-time failure over a scenario's usual answer; a rule with no uses left
/// is passed over. Entries that no rule matches are only logged.
/// </summary>
public sealed class Rules<TAnswer>
{
    public const int Always = int.MaxValue;

    private readonly List<Rule<TAnswer>> rules = [];

    /// <summary>Answers every record of type <typeparamref name="TRecord"/>, derived classes included.</summary>
    public Rules<TAnswer> On<TRecord>(Func<TRecord, TAnswer> answer, int times = Always) where TRecord : PROTOCOL_BASE =>
        When(e => e.Record is TRecord, e => answer((TRecord)e.Record!), times);

    /// <summary>Answers HTTP requests to exactly this path.</summary>
    public Rules<TAnswer> OnPath(string path, Func<LogEntry, TAnswer> answer, int times = Always) =>
        When(e => e.Http?.Path == path, answer, times);

    public Rules<TAnswer> When(Func<LogEntry, bool> match, Func<LogEntry, TAnswer> answer, int times = Always)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        lock (rules) rules.Add(new Rule<TAnswer>(match, answer, times));
        return this;
    }

    public bool TryAnswer(LogEntry entry, [MaybeNullWhen(false)] out TAnswer answer)
    {
        Rule<TAnswer>? chosen = null;
        lock (rules)
        {
            for (var i = rules.Count - 1; i >= 0 && chosen is null; i--)
                if (rules[i].TimesLeft > 0 && rules[i].Match(entry)) chosen = rules[i];
            if (chosen is not null && chosen.TimesLeft != Always) chosen.TimesLeft--;
        }
        // The answer is built outside the lock: it may encode records or read other peers' state.
        answer = chosen is null ? default : chosen.Answer(entry);
        return chosen is not null;
    }
}
