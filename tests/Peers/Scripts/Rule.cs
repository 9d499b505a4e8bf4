using Peers.Log;

namespace Peers.Scripts;

/// <summary>One line of a script: which received entries it answers, how, and how many more times.</summary>
internal sealed class Rule<TAnswer>(Func<LogEntry, bool> match, Func<LogEntry, TAnswer> answer, int times)
{
    public Func<LogEntry, bool> Match { get; } = match;
    public Func<LogEntry, TAnswer> Answer { get; } = answer;
    public int TimesLeft { get; set; } = times;
}
