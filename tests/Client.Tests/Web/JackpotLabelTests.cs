/*
 * Runs the jackpot label against a scripted slot service and samples its text and amount as frames
 * pass. Showing the node starts a first fetch and then polling; each request stores its form and
 * takes the next queued answer, or repeats the last one when the queue is empty. Tests therefore
 * queue their answers before activating the node. Game time moves with the rig's steps, while the
 * service answers in real time, so some checks wait for both.
 */
using System.Collections.Concurrent;
using Client.Net;
using Client.Web;
using Peers.Hosting;
using Peers.Http;
using Platform.UI.Labels;

namespace Client.Tests.Web;

/// <summary>The slot jackpot label against the loopback slot service: the first amount, the counting to a new one, the polling and its end.</summary>
public sealed class JackpotLabelTests : IDisposable
{
    private readonly LobbyWebRig rig = new();
    /// <summary>
    /// Concurrent queues, because the service handler uses them while the test thread is sleeping
    /// or stepping frames.
    /// </summary>
    private readonly ConcurrentQueue<string> answers = new();
    private readonly ConcurrentQueue<IReadOnlyList<KeyValuePair<string, string>>> forms = new();
    private readonly slot_jp_refresh label;
    private readonly Platform.Core.Node node;
    /// <summary>
    /// Repeated once the queue runs dry; until an answer has been taken it is a refusal.
    /// </summary>
    private string last = """{"result":1}""";

    public JackpotLabelTests()
    {
        rig.Shell.Lobby.Net.Peers.Slot.Script.OnPath(PeerHost.SlotPath + slot_jp_refresh.JackpotPath, request =>
        {
            forms.Enqueue(request.Http!.Form());
            if (answers.TryDequeue(out var answer))
            {
                last = answer;
            }

            return HttpAnswer.Json(last);
        });
        node = rig.World.CreateRoot("jackpot");
        // Hidden before the label is added, so fetching waits for the test's SetActive(true) and
        // finds the answers queued. The text label is created first, as part of the initializer.
        node.SetActive(false);
        label = node.AddBehaviour(new slot_jp_refresh { gold_amount_txt = node.AddBehaviour(new Label()) });
    }

    public void Dispose() => rig.Dispose();

    private string Shown => label.gold_amount_txt!.Text;

    [Fact]
    public void A_rise_shows_the_first_amount_directly_then_eases_five_times_and_ends_in_ninety_even_steps()
    {
        answers.Enqueue("""{"result":0,"data":50000,"message":""}""");
        // Result and data come as strings here and as numbers above; the label must read both
        // forms.
        answers.Enqueue("""{"result":"0","data":"80000"}""");
        answers.Enqueue("""{"result":1}""");
        var shown = new List<string>();
        var amounts = new List<long>();

        node.SetActive(true);
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() =>
        {
            shown.Add(Shown);
            amounts.Add(label.amount);
            // The count is a stop against endless sampling. RunUntil succeeds in that case too,
            // and the check that the last sample is 80000 then catches it.
            return label.amount == 80000 || amounts.Count > 3000;
        }, TimeSpan.FromSeconds(30)));

        // Before counting begins the text goes straight from "0" to "50,000", with no values
        // between.
        Assert.Equal(["0", "50,000"], shown.Where(text => text.Length > 0).TakeWhile(text => text != "50,100").Distinct());
        var rising = amounts.SkipWhile(amount => amount <= 50000).ToList();
        Assert.Equal(50100, rising[0]);
        // Runs of unchanged amounts a second or longer are the five pauses between the easing passes.
        var runs = rising.Zip(rising.Skip(1)).Select(pair => pair.First == pair.Second).ToList();
        // The list holds one flag per neighbouring pair of samples; 55 flat pairs is a little
        // under a second at 60 frames per second.
        Assert.Equal(5, Runs(runs).Count(length => length >= 55));
        // 91 samples enclose the last 90 steps. The first 89 must be equal; the 90th is left out
        // because it lands on the exact amount and may differ.
        var finish = rising.Skip(rising.Count - 91).ToList();
        var steps = finish.Zip(finish.Skip(1), (a, b) => b - a).ToList();
        Assert.Equal(80000, finish[^1]);
        Assert.Single(steps.Take(89).Distinct());
        Assert.True(steps[0] > 0);
        Assert.Equal("80,000", Shown);
    }

    [Fact]
    public void A_fall_eases_down_then_jumps_to_the_new_amount()
    {
        answers.Enqueue("""{"result":0,"data":50000}""");
        answers.Enqueue("""{"result":0,"data":20000}""");
        answers.Enqueue("""{"result":1}""");
        var amounts = new List<long>();

        node.SetActive(true);
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() =>
        {
            amounts.Add(label.amount);
            return label.amount == 20000;
        }, TimeSpan.FromSeconds(30)));

        var falling = amounts.SkipWhile(amount => amount != 50000).SkipWhile(amount => amount == 50000).ToList();
        Assert.Equal(49900, falling[0]);
        // The last sample is 20000, so the one before it must still be above 21000: a fall ends in
        // a jump, not in even steps.
        Assert.True(falling[^2] - 20000 > 1000, $"the label came down to {falling[^2]} before its jump");
        Assert.Equal("20,000", Shown);
    }

    [Fact]
    public void An_unchanged_amount_is_asked_for_again_ten_seconds_later_and_a_second_start_leaves_one_refresh()
    {
        answers.Enqueue("""{"result":0,"data":50000}""");
        // With the fallback set to the same amount, the service goes on giving it however often it
        // is asked.
        last = """{"result":0,"data":50000}""";

        node.SetActive(true);
        // Starts the refresh again while the one begun by SetActive is still running.
        label.act_req();
        // The second start's fetch and the first request of its polling; the polling then waits 10 s.
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() => forms.Count >= 2 && !label.gold_amount_txt!.Text.Equals("0", StringComparison.Ordinal)));
        Settle();
        var beforeTen = forms.Count;
        rig.Step(9.5f);
        Settle();
        Assert.Equal(beforeTen, forms.Count);
        // 9.5 s and 0.6 s together pass the ten-second wait, while 9.5 s alone do not.
        rig.Step(0.6f);
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() => forms.Count > beforeTen));
        Settle();

        // Two starts: the first one's request may have left before it was stopped; then one request per cycle.
        Assert.InRange(beforeTen, 2, 3);
        // Two surviving refresh loops would add two requests here instead of one.
        Assert.Equal(beforeTen + 1, forms.Count);
        var form = forms.First();
        Assert.Equal(["token", "uidx"], form.Select(field => field.Key));
        Assert.Equal(LobbyTcpManager.m_userSeq.ToString(System.Globalization.CultureInfo.InvariantCulture), form[1].Value);
    }

    /// <summary>
    /// In the first case the opening fetch is refused, so the text stays "0", yet polling still
    /// asks once more. In the second the amount is shown before the poll is refused. Either way the
    /// total is two requests.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""", 1)]
    [InlineData("""{"result":0,"data":50000}""", 0)]
    public void A_refusal_at_the_first_fetch_still_polls_and_one_in_the_loop_ends_it(string first, int refusalsBeforeEnd)
    {
        answers.Enqueue(first);
        answers.Enqueue("""{"result":2}""");
        last = """{"result":2}""";

        node.SetActive(true);
        rig.Shell.Lobby.Net.RunUntil(() => forms.Count >= 2);
        rig.Shell.Lobby.Net.RunUntil(() => false, TimeSpan.FromMilliseconds(300));
        // Longer than the ten-second polling interval, so a loop that was still alive would send a
        // third request.
        rig.Step(12f);
        rig.Shell.Lobby.Net.RunUntil(() => false, TimeSpan.FromMilliseconds(300));

        Assert.Equal(2, forms.Count);
        Assert.Equal(refusalsBeforeEnd == 1 ? "0" : "50,000", Shown);
    }

    /// <summary>Lets the slot service answer what is in flight and the label take it, without game time passing beyond a frame.</summary>
    private void Settle()
    {
        // Real sleep gives the service time to answer and the short step lets the label take the
        // answer. The second pair covers a request sent during the first step.
        Thread.Sleep(300);
        rig.Step(0.02f);
        Thread.Sleep(100);
        rig.Step(0.02f);
    }

    /// <summary>
    /// Yields the length of each unbroken stretch of true. For true, true, false, true it gives 2
    /// and 1; the last stretch has no false after it and is returned after the loop.
    /// </summary>
    private static IEnumerable<int> Runs(IEnumerable<bool> same)
    {
        var length = 0;
        foreach (var flat in same)
        {
            if (flat)
            {
                length++;
                continue;
            }

            if (length > 0)
            {
                yield return length;
            }

            length = 0;
        }

        if (length > 0)
        {
            yield return length;
        }
    }
}
