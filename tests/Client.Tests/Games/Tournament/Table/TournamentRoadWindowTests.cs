using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>
/// A newcomer's sit-and-go in the real window at the house, from the sign-in to hands played by mouse on the
/// betting panel; the house's records show each press went out as the answer of its kind and was played.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class TournamentRoadWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-table");

    [WindowFact]
    public void A_newcomer_signs_in_sits_down_at_a_sit_and_go_and_plays_his_turns_by_mouse()
    {
        using var road = new TournamentWindowRoad(Pictures);

        road.Play();

        // A face for each of the 52 cards.
        Assert.True(road.CardRows >= 52, $"the table found {road.CardRows} poker-card rows");

        // A regular's fold thrown, the flop with his made hand and a flush's result are photographed whenever they come.
        Assert.Equal(["deal-in-flight", "pocket-rank", "my-turn-classic", "settings-betting-option", "my-turn-presets", "chips-in-flight", "raise-panel"], road.Pictures.Except(["fold-thrown", "flop", "payout", "result-popup"]).Take(7));
        Assert.Contains("flop", road.Pictures);
        Assert.Contains("payout", road.Pictures);
        Assert.Contains("result-popup", road.Pictures);
        Assert.True(road.MadeHandFramedOnTheFlop, "his made hand was not framed on the flop");
        Assert.Contains("플러시", road.ResultNamed, StringComparison.Ordinal);
        var answers = road.Answers;
        foreach (var (name, before) in road.Pressed)
        {
            // The press's answer is the first the house heard after it.
            Assert.True(answers.Count > before, $"the house heard no answer to {name}");
            var answer = answers[before];
            var kinds = name switch
            {
                "check" => [eBetting.Check],
                "call" => [eBetting.Call],
                "2BB" => [eBetting.Raise, eBetting.Bet, eBetting.AllIn],
                _ => new[] { eBetting.Raise, eBetting.Bet, eBetting.Call, eBetting.AllIn },
            };
            Assert.True(kinds.Contains(answer.m_eBetting), $"{name} went out as {answer.m_eBetting} {answer.m_RaiseMoney}");
            Assert.True(answer.m_eBetting is eBetting.Check or eBetting.Call ? answer.m_RaiseMoney == 0 : answer.m_RaiseMoney > 0, $"{name} went out with {answer.m_RaiseMoney}");
        }

        if (road.BoxTickedAfter >= 0)
        {
            Assert.Contains(answers.Skip(road.BoxTickedAfter).First().m_eBetting, new[] { eBetting.Check, eBetting.Call });
        }

        var refused = road.House.Log.Snapshot().Where(e => e.Kind == global::Peers.Log.EntryKind.Note && e.Error!.Contains("cannot take", StringComparison.Ordinal)).Select(e => e.Error);
        Assert.True(!refused.Any(), $"{string.Join("; ", refused)}; pressed {string.Join(", ", road.Pressed.Select(p => $"{p.Name}@{p.AnswersBefore}"))}; answers {string.Join(", ", answers.Select(a => $"{a.m_eBetting} {a.m_RaiseMoney}"))}");
    }
}
