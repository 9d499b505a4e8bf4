/*
 * Checks the bounds on HTTP answers: how large a body may be, how long a request may wait, and
 * that a framed record arrives already decoded. The size test sends real bytes through the
 * loopback peer, while the other two put a ScriptedWeb under the client and read what it recorded.
 * Each test starts the network from the fixture, runs its request as a routine and steps the host
 * by hand.
 */
using Client.Net;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Hosting;
using Peers.Http;
using Platform.Routines;

namespace Client.Tests.Net;

/// <summary>No HTTP answer can hold a request open for ever, fill memory, or make the main loop decode it.</summary>
public sealed class WebLimitsTests : IDisposable
{
    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    /// <summary>
    /// The first two rows sit on either side of the limit, so a comparison that is off by one fails
    /// one of them.
    /// </summary>
    public static TheoryData<string, int, bool> Bodies => new()
    {
        { "a record at the cap", CappedBody.AnswerCap, true },
        { "one byte over the cap", CappedBody.AnswerCap + 1, false },
        { "a 64 MB answer", 64 << 20, false },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void An_answer_larger_than_the_cap_is_refused_as_unanswered(string why, int length, bool taken)
    {
        net.Peers.World.Script.OnPath(PeerHost.WorldPath, _ => HttpAnswer.Bytes(new byte[length]));
        var network = net.StartNetwork();
        WebReply? reply = null;

        network.StartRoutine(Get());
        Assert.True(net.RunUntil(() => reply is not null, TimeSpan.FromSeconds(20)), $"{why}: the request did not end");

        // A refused body must leave nothing behind: the outcome is not Done and the length is 0,
        // not the cap.
        Assert.True(taken == (reply!.Outcome == WebOutcome.Done), $"{why}: {reply.Outcome} {reply.Error}");
        Assert.Equal(taken ? length : 0, reply.Body.Length);

        IEnumerator<Wait> Get()
        {
            using var www = WebRequest.Get(network, net.Peers.Http.BaseAddress + PeerHost.WorldPath, WebRequest.StandardTimeOut);
            yield return Wait.For(www);
            // Setting the captured local is what ends the wait in RunUntil.
            reply = www.Reply;
        }
    }

    [Fact]
    public void The_version_re_check_waits_thirty_seconds_at_most_like_every_request()
    {
        var web = net.ScriptWeb(new ScriptedWeb());
        var network = net.StartNetwork();

        network.StartRoutine(network.Cor_CheckClientVersion("1.0.0", () => { }));
        net.Host.Step(2);

        // Assert.All passes on an empty list, so this first proves that a request went out.
        Assert.NotEmpty(web.TimeOuts);
        Assert.All(web.TimeOuts, t => Assert.Equal(TimeSpan.FromSeconds(30), t));
    }

    [Fact]
    public void A_world_answer_is_decoded_before_it_is_handed_to_the_main_loop()
    {
        var web = net.ScriptWeb(new ScriptedWeb()).On<PROTOCOL_C2W_LOGIN_REQ>(_ => new PROTOCOL_W2C_LOGIN_RESP { m_eResult = eResult_World.ERR_DB });
        var network = net.StartNetwork();
        FramedCall? call = null;

        network.StartRoutine(Send());
        Assert.True(net.RunUntil(() => call is { IsFinished: true }), "the world request did not end");

        var answer = Assert.IsType<PROTOCOL_W2C_LOGIN_RESP>(call!.Reply.Record);
        Assert.Equal(eResult_World.ERR_DB, answer.m_eResult);
        Assert.Single(web.Records);

        IEnumerator<Wait> Send()
        {
            using var www = FramedCall.Start(network, HttpMethod.Get, "http://world.test/", new PROTOCOL_C2W_LOGIN_REQ())!;
            call = www;
            yield return Wait.For(www);
        }
    }
}
