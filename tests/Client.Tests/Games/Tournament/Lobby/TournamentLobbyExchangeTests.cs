/*
 * Checks how the tournament lobby screen fetches its lists over HTTP: what it posts, and what it
 * does with good, refused, broken, late or missing answers. Each test runs the screen through a
 * rig whose peer log holds the requests and whose service can be scripted per request type. The
 * screen posts as it starts, so an answer has to be scripted before the start call. After that a
 * test pumps the rig until the expected posts or rows appear, then reads the screen's lists and
 * the toasts.
 */
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class TournamentLobbyExchangeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no log, script or toast carries
    /// over from one to the next.
    /// </summary>
    private readonly TournamentLobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void At_its_start_the_screen_posts_the_four_lists_each_one_raw_frame_with_the_one_header()
    {
        rig.Start();

        var posts = rig.Peers.Log.Where(e => e.Peer == TournamentLobbyRig.ServicePeer).ToList();
        // The four go out side by side, so they may arrive in any order: the sit-and-go lists of chips and gold,
        // the scheduled chip list (money 0) and the scheduled gold list.
        Assert.Equal(
            [eMoneyType.NONE, eMoneyType.Chip, eMoneyType.Gold, eMoneyType.Gold],
            posts.Select(e => ((PROTOCOL_C2TL_TOURNAMENT_LIST_REQ)e.Record!).m_eMoney).Order());
        // The frame opens with a four-byte length that counts itself: it must equal the size of
        // the whole body, not of what follows it.
        Assert.All(posts, e =>
        {
            Assert.Equal(("POST", PeerHost.TournamentLobbyPath), (e.Http!.Method, e.Http.Path));
            Assert.Equal("application/x-www-form-urlencoded", e.Http.Header("Content-Type"));
            Assert.Equal(e.Http.Body.Length, BitConverter.ToInt32(e.Http.Body, 0));
            Assert.Equal(Client.Net.LobbyTcpManager.m_userSeq, ((PROTOCOL_C2TL_TOURNAMENT_LIST_REQ)e.Record!).m_UserSeq);
        });
    }

    [Fact]
    public void The_address_is_read_as_each_exchange_starts()
    {
        // The four posts of the start have already gone out with the address in place. With the
        // address null a further request posts nothing, so the count stays at 4.
        var screen = rig.Start();
        rig.Shell.Lobby.Net.Strings.Tournament_www = null;
        screen.REQ_SAG_base_info();
        rig.StepSeconds(0.5f);
        Assert.Equal(4, rig.Posted.Count);

        rig.Shell.Lobby.Net.Strings.Tournament_www = rig.Peers.Http.BaseAddress + PeerHost.TournamentLobbyPath;
        screen.REQ_SAG_base_info();

        // The sit-and-go request posts twice, once for chips and once for gold: 4 + 2 = 6.
        Assert.True(rig.RunUntil(() => rig.Posted.Count == 6));
    }

    /// <summary>
    /// The first case carries a well-formed frame, so only its status marks it as failed; the last
    /// arrives whole but holds another record type.
    /// </summary>
    public static TheoryData<string, HttpAnswer> Failures => new()
    {
        { "an error status with a valid frame", HttpAnswer.Record(Listing()).WithStatus(500) },
        { "a cut body", HttpAnswer.Record(Listing()).CutAt(12) },
        { "an info answer to a list request", HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP()) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_exchange_leaves_the_lists_as_they_were_and_shows_nothing(string because, HttpAnswer answer)
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(_ => answer);
        var screen = rig.Start();

        // All four requests must be out, and their answers given a second to be handled, before
        // unchanged lists mean anything.
        Assert.True(rig.RunUntil(() => rig.Posted.Count == 4));
        rig.StepSeconds(1f);
        Assert.Equal((0, 0, 0, 0), (screen.chip_channels.Count, screen.gold_channels.Count, screen.chip_channels_sag.Count, screen.gold_channels_sag.Count));
        Assert.True(rig.Toasts.Count == 0, because);
    }

    [Fact]
    public void A_service_that_does_not_answer_is_given_30_seconds_and_changes_nothing()
    {
        // The scripted web gives up at once and records the time limit passed with each request,
        // so the 30 seconds are checked without being waited for.
        var web = rig.Shell.Lobby.Net.ScriptWeb(new Net.Support.ScriptedWeb().When(_ => Client.Net.WebReply.Unanswered("timed out")));

        var screen = rig.Shell.Start();
        Assert.True(rig.RunUntil(() => web.TimeOuts.Count(t => t is not null) >= 4));

        rig.StepSeconds(1f);
        Assert.All(web.TimeOuts.Where(t => t is not null), t => Assert.Equal(TimeSpan.FromSeconds(30), t));
        Assert.Empty(rig.Toasts);
        Assert.Empty(screen.HT_manager!.chip_channels_sag);
    }

    [Fact]
    public void A_refused_sit_and_go_list_toasts_retry_and_changes_nothing()
    {
        // Only the chip sit-and-go request is refused. The scheduled chip list asks with money
        // NONE and gets an empty success, so exactly one toast is due.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(r => HttpAnswer.Record(r.m_eMoney == eMoneyType.Chip
            ? new PROTOCOL_TL2C_TOURNAMENT_LIST_RESP { m_eResult = eResult_Lobby.ERR_FAIL_SP }
            : new PROTOCOL_TL2C_TOURNAMENT_LIST_RESP { m_Tournaments = [] }));
        var screen = rig.Start();

        Assert.True(rig.RunUntil(() => rig.Toasts.Count == 1));
        Assert.Equal(("재시도 해주세요.", 1.5f, 500), (rig.Toasts[0].Body, rig.Toasts[0].RemoveTime, rig.Toasts[0].Depth));
        Assert.Empty(screen.chip_channels_sag);
    }

    [Fact]
    public void The_chip_and_gold_answers_are_each_applied_in_whatever_order_they_come()
    {
        // The chip answer is held back 400 ms, so gold lands first and the chip list can be seen
        // still empty in between.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(r => r.m_eMoney == eMoneyType.Chip
            ? HttpAnswer.Record(Listing(TournamentLobbyRig.Entry(1, "칩 싯앤고", rig.Now))).After(TimeSpan.FromMilliseconds(400))
            : HttpAnswer.Record(r.m_eMoney == eMoneyType.Gold ? Listing(TournamentLobbyRig.Entry(2, "골드 싯앤고", rig.Now, money: eMoneyType.Gold)) : Listing()));
        var screen = rig.Start();

        Assert.True(rig.RunUntil(() => screen.gold_channels_sag.Count == 1));
        Assert.Empty(screen.chip_channels_sag);
        Assert.True(rig.RunUntil(() => screen.chip_channels_sag.Count == 1));
        // The order 1, 2 comes from joining chips before gold, not from the order of arrival.
        Assert.Equal([1L, 2L], screen.chip_channels_sag.Concat(screen.gold_channels_sag).Select(r => r.id));
    }

    [Fact]
    public void An_answer_that_comes_after_the_screen_was_turned_off_is_never_applied()
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(_ => HttpAnswer.Record(Listing(TournamentLobbyRig.Entry(1, "칩 싯앤고", rig.Now))).After(TimeSpan.FromMilliseconds(300)));
        var screen = rig.Start();

        screen.Node.SetActive(false);
        // The wait runs on real time, 700 ms against the answer's 300 ms delay, so the answer has
        // come due before the lists are read.
        var until = DateTime.UtcNow.AddMilliseconds(700);
        rig.RunUntil(() => DateTime.UtcNow > until);

        Assert.Empty(screen.chip_channels_sag);
        Assert.Empty(screen.chip_channels);
    }

    private static PROTOCOL_TL2C_TOURNAMENT_LIST_RESP Listing(params CTournamentSimple[] tournaments) => TournamentLobbyRig.List(tournaments);
}
