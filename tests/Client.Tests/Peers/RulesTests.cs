/*
 * Checks how Rules picks an answer: the newest rule that matches wins until its uses run out.
 */
using Peers.Log;
using Peers.Scripts;

namespace Client.Tests.Peers;

public class RulesTests
{
    private static readonly LogEntry Entry = new(1, TimeSpan.Zero, "world", 1, EntryKind.Frame);

    [Fact]
    public void NewestMatchingRuleAnswersUntilItsUsesRunOut()
    {
        var rules = new Rules<string>()
            .When(_ => true, _ => "usual")
            .When(_ => true, _ => "failure", times: 2)
            .When(_ => false, _ => "never");

        // The newest rule never matches, so the limited one answers twice and the oldest takes
        // over.
        var answers = Enumerable.Range(0, 4).Select(_ => rules.TryAnswer(Entry, out var a) ? a : null);

        Assert.Equal(["failure", "failure", "usual", "usual"], answers);
    }

    [Fact]
    public void EntryNoRuleMatchesGetsNoAnswer()
    {
        // Entry is a frame without an HTTP request, so no path matches.
        var rules = new Rules<string>().OnPath("/world", _ => "answer");

        Assert.False(rules.TryAnswer(Entry, out _));
    }
}
