/*
 * Runs the whole start-up download against a local content peer and checks the requests it made,
 * the files and versions left in the cache, and the hand-over to the sign-in. The constructor
 * fills the peer and wires one manager to recorders for progress, network box and sign-in. A test
 * begins a run with RestartLoad, and StepUntil then steps the client until the run hands over or
 * shows the box. The recorders and the request log are never reset, so tests with a second run
 * count from what was there before.
 */
using System.Diagnostics;
using Benchmarks.Tables;
using Client.Framework;
using Client.Tables;
using Client.Tests.Tables.Support;
using Common.Util;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Tables;

/// <summary>The start-up download against the loopback content server, with a cache folder of its own.</summary>
public sealed class TableDownloadTests : IDisposable
{
    /// <summary>
    /// Must end like the cdn_URL set in the constructor: overrides are registered under this
    /// folder, and ContentRequests cuts its length off each path.
    /// </summary>
    private const string ClientVersionFolder = "/cdn/1.0.46/";
    private const string TableVersion = "AssetBundleVersion.xml";
    private const string BannerVersion = "BannerVersion.xml";
    /// <summary>
    /// Longest wait for one condition; it must stay below the 30 seconds for which the halfway test
    /// holds an answer back.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The order matters, as the tests expect these three to be the first requests of a run.
    /// </summary>
    private static readonly string[] Lists = ["Banner/BannerNameList.xml", "BinFile/BinNameList.xml", "BinFile/BlockName.xml"];

    private readonly PeerHost peers = new(TimeSpan.FromSeconds(60));
    private readonly TablesState tables = new();
    private readonly RecordingProgress progress = new();
    private readonly RecordingNetworkBox box = new();
    private readonly RecordingSignIn signIn = new();
    /// <summary>
    /// What the peer serves and the cache must hold in the end; a test that changes a served table
    /// changes its entry here too.
    /// </summary>
    private readonly Dictionary<string, byte[]> tableFiles = TableSamples.EveryTable(3);
    private readonly Dictionary<string, byte[]> bannerFiles = new()
    {
        ["event_1.png"] = [0x89, 0x50, 0x4E, 0x47, 1],
        ["line_2.png"] = [0x89, 0x50, 0x4E, 0x47, 2],
    };

    /// <summary>
    /// Not readonly, because the halfway test replaces it with a second manager.
    /// </summary>
    private CTableManager manager;

    public TableDownloadTests()
    {
        foreach (var (name, bytes) in tableFiles)
        {
            peers.Content.Tables.Put(name, bytes);
        }

        foreach (var (name, bytes) in bannerFiles)
        {
            peers.Content.Banners.Put(name, bytes);
        }

        peers.Content.BlockNames.Add("block-a");
        tables.State.World.CreateRoot("MesSageManager").AddBehaviour<StaticStrings>().cdn_URL = peers.Document.Cdn + "/1.0.46/";
        manager = Wire(tables.Manager);
    }

    public void Dispose()
    {
        tables.Dispose();
        peers.Dispose();
    }

    [Fact]
    public void A_first_start_downloads_every_listed_file_and_both_versions_then_loads_every_table_and_hands_over_once()
    {
        Start();
        // Ten more steps after the hand-over give a second one the chance to show itself.
        tables.State.Host.Step(10);

        Assert.Equal([nameof(ISignInHandOver.primary_init_with_bin_Check)], signIn.Calls);
        Assert.Empty(box.Shown);
        Assert.True(manager.VersionCheckState.m_isResourcesDown, "the download reports its files in place");
        AssertCached(TableCache.BinFolder, tableFiles);
        AssertCached(TableCache.BannerFolder, bannerFiles);
        Assert.Equal(("1", "1"), (LocalVersion(TableVersion), LocalVersion(BannerVersion)));
        Assert.Equal(33, manager.table_IDList.Count);
        Assert.Equal(["block-a"], manager.Block_list);

        var requests = ContentRequests();
        // Requests 0 to 3 are the lists and the table version, 4 to 36 the 33 tables, 37 the
        // banner version, and the banners follow from 38. Files within a group are sorted before
        // comparing, so their order among themselves is left open.
        Assert.Equal([.. Lists, "BinFile/" + TableVersion], requests.Take(4));
        Assert.Equal(tableFiles.Keys.Select(n => "BinFile/" + n).Order(), requests.Skip(4).Take(33).Order());
        Assert.Equal("Banner/" + BannerVersion, requests[37]);
        Assert.Equal(bannerFiles.Keys.Select(n => "Banner/" + n).Order(), requests.Skip(38).Order());

        // The download text appears twice, once for the tables and once for the banners, each time
        // after the text for its version check.
        Assert.Equal(["리소스 버전 체크중 입니다.", "리소스를 다운로드 중입니다.", "이벤트를 체크 중 입니다.", "리소스를 다운로드 중입니다."], progress.Texts);
        Assert.Equal((1, 1, 1f), (progress.Shown, progress.Hidden, progress.Tweens[^1]));
    }

    [Fact]
    public void A_start_with_equal_versions_fetches_only_the_lists_and_the_two_version_documents()
    {
        Start();
        var before = ContentRequests().Count;

        // The sign-in recorder still holds the first run's call, so the second run is over at a
        // total of two.
        Start(handOvers: 2);

        Assert.Equal([.. Lists, "BinFile/" + TableVersion, "Banner/" + BannerVersion], ContentRequests().Skip(before));
        Assert.Equal(33, manager.table_IDList.Count);
    }

    [Fact]
    public void A_changed_table_version_empties_the_table_folder_first_and_fetches_only_the_table_files()
    {
        Start();
        // A file on no list, which only emptying the folder can remove.
        File.WriteAllBytes(TableCache.BinFolderPath + "stale.bin", [1]);
        var layout = RecordLayouts.Of(nameof(CLevelUpInfoTableTemplate));
        // The new content has 5 rows where the others have 3, so the row count at the end proves
        // that the new file was loaded and not the old one.
        tableFiles["LevelUpInfoTableTemplate.bin"] = TableSamples.File(layout, TableSamples.Rows(layout, 5, firstId: 1001));
        peers.Content.Tables.Put("LevelUpInfoTableTemplate.bin", tableFiles["LevelUpInfoTableTemplate.bin"]);
        peers.Content.Tables.Version = "2";
        var before = ContentRequests().Count;

        Start(handOvers: 2);

        var requests = ContentRequests().Skip(before).ToList();
        // Three lists, two version documents and all 33 tables, though only one table changed: the
        // version covers the group as a whole.
        Assert.Equal(5 + 33, requests.Count);
        Assert.DoesNotContain(requests, r => bannerFiles.Keys.Any(name => r.EndsWith(name, StringComparison.Ordinal)));
        Assert.False(File.Exists(TableCache.BinFolderPath + "stale.bin"));
        AssertCached(TableCache.BinFolder, tableFiles);
        // Each group keeps a version of its own, so the banners stay at "1" and are not fetched.
        Assert.Equal(("2", "1"), (LocalVersion(TableVersion), LocalVersion(BannerVersion)));
        Assert.Equal(5, manager.table_IDList[typeof(CLevelUpInfoTableTemplate)].Count);
    }

    [Fact]
    public void A_start_ended_halfway_through_a_group_fetches_that_group_again_at_the_next_start()
    {
        var last = tableFiles.Keys.Last();
        // Holds the last table back for longer than any wait here, which freezes the run with one
        // file missing.
        peers.Http.Override(ClientVersionFolder + "BinFile/" + last, HttpAnswer.Bytes(tableFiles[last]).After(TimeSpan.FromSeconds(30)));
        manager.RestartLoad();
        // Waiting for the request as well as the file count makes sure that the held file has been
        // asked for before the run is ended.
        StepUntil(() => CachedTableCount() == tableFiles.Count - 1 && ContentRequests().Contains("BinFile/" + last), "every table file but the held one");

        // The run ends here as it would when the client is closed: a new manager starts from the cache as left.
        manager.Node.DestroyNow();
        // The version must not be in the cache while its group is incomplete, or the next start
        // would take the 32 files for the full set.
        Assert.False(File.Exists(TableCache.Root + TableVersion));
        manager = Wire(tables.State.World.CreateRoot("TableManager").AddBehaviour<CTableManager>());
        var before = ContentRequests().Count;

        // One hand-over is enough here, as the interrupted run never reached its own.
        Start();

        // Keeps only table files, leaving out the two lists and the version document from the same
        // folder.
        var refetched = ContentRequests().Skip(before).Where(r => r.StartsWith("BinFile/", StringComparison.Ordinal) && r.EndsWith(".bin", StringComparison.Ordinal));
        Assert.Equal(tableFiles.Keys.Select(n => "BinFile/" + n).Order(), refetched.Order());
        Assert.Equal("1", LocalVersion(TableVersion));
        AssertCached(TableCache.BinFolder, tableFiles);
    }

    [Fact]
    public void Listed_names_that_are_not_plain_file_names_are_skipped_and_nothing_is_written_outside_the_cache()
    {
        // A parent path, the parent folder itself, an absolute path and, below, a backslash path:
        // four names, hence the four log lines expected further down.
        peers.Content.Tables.Put("../x.bin", [1, 2, 3]).Put("..", [4]).Put("/tmp/y.bin", [5]);
        peers.Content.Banners.Put("..\\z.png", [6]);

        Start();

        // The plain names must remain, in the order in which they were listed.
        Assert.Equal(tableFiles.Keys, manager.Bin_str_list);
        Assert.Equal(bannerFiles.Keys, manager.Event_str_list);
        Assert.DoesNotContain(ContentRequests(), r => r.Contains("x.bin", StringComparison.Ordinal) || r.Contains("z.png", StringComparison.Ordinal));
        Assert.Empty(Directory.EnumerateFiles(tables.State.Folder, "x.bin", SearchOption.AllDirectories));
        // The wildcard also finds a file whose own name contains the backslash, as it would on
        // systems where that is no separator.
        Assert.Empty(Directory.EnumerateFiles(tables.State.Folder, "*z.png", SearchOption.AllDirectories));
        Assert.Equal(4, tables.State.Log.Entries.Count(e => e.Line.Contains("not a plain file name", StringComparison.Ordinal)));
        // A skipped name does not count as a failed download, so the version is still stored.
        Assert.Equal("1", LocalVersion(TableVersion));
    }

    /// <summary>
    /// Label, path below the version folder, and the faulty answer. The faults cover lists,
    /// versions and files: error statuses, an answer after 3 seconds against a limit of 1, bodies
    /// of the wrong kind, and a banner cut after 1 of its 4 bytes.
    /// </summary>
    public static TheoryData<string, string, HttpAnswer> Faults => new()
    {
        { "a name list answers an error", "Banner/BannerNameList.xml", HttpAnswer.Text("down", 503) },
        { "a name list does not answer in time", "BinFile/BinNameList.xml", HttpAnswer.Xml("<fileName/>").After(TimeSpan.FromSeconds(3)) },
        { "a name list is no list", "BinFile/BlockName.xml", HttpAnswer.Text("<html>maintenance") },
        { "a version document answers an error", "BinFile/" + TableVersion, HttpAnswer.Text("oops", 500) },
        { "a version document is unreadable", "Banner/" + BannerVersion, HttpAnswer.Text("version 2") },
        { "a table file is missing", "BinFile/RoomInfo_SevenPokerTemplate.bin", HttpAnswer.Empty(404) },
        { "a banner is cut short", "Banner/event_1.png", HttpAnswer.Bytes([1, 2, 3, 4]).CutAt(1) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_fetch_shows_the_network_box_once_and_its_button_runs_the_download_again(string fault, string path, HttpAnswer answer)
    {
        // The short limit turns the 3 second answer into a failure without a long wait.
        manager.Content = new ContentClient { TimeOut = TimeSpan.FromSeconds(1) };
        peers.Http.Override(ClientVersionFolder + path, answer);

        manager.RestartLoad();
        StepUntil(() => box.Shown.Count > 0, fault);
        // Other fetches of the run may still be under way; the pause and the extra steps let their
        // results arrive before the box is counted.
        Thread.Sleep(100);
        tables.State.Host.Step(10);

        Assert.Equal([("네트워크", "네트워크 상태를 확인해주세요.")], box.Shown);
        Assert.Empty(signIn.Calls);
        Assert.False(manager.VersionCheckState.m_isResourcesDown, "a download that failed reported its files in place");
        // The group in which the fetch failed must have no stored version, so that it is fetched
        // again.
        Assert.False(File.Exists(TableCache.Root + (path.StartsWith("Banner/", StringComparison.Ordinal) ? BannerVersion : TableVersion)));

        // The retry gets a client with the default time limit again, so it does not fail on the
        // short one.
        manager.Content = new ContentClient();
        // Presses the recorded button. The download can succeed now only because the override is
        // not given to the second request for the same path.
        box.Retry!();
        StepUntil(() => signIn.Calls.Count == 1, "the hand-over after the retry");

        // Still the one showing from before the retry.
        Assert.Single(box.Shown);
        Assert.True(manager.VersionCheckState.m_isResourcesDown);
        Assert.Equal(("1", "1"), (LocalVersion(TableVersion), LocalVersion(BannerVersion)));
        AssertCached(TableCache.BinFolder, tableFiles);
        AssertCached(TableCache.BannerFolder, bannerFiles);
    }

    [Fact]
    public void A_content_address_that_http_cannot_reach_shows_the_network_box()
    {
        // A well-formed address with a scheme that HttpClient does not support, so the fetch fails
        // before any connection; it must end in the box like other failures.
        StaticStrings.ins!.cdn_URL = "ftp://127.0.0.1/1.0.46/";

        manager.RestartLoad();
        StepUntil(() => box.Shown.Count > 0, "the network box");

        Assert.Equal([("네트워크", "네트워크 상태를 확인해주세요.")], box.Shown);
        Assert.Empty(signIn.Calls);
    }

    /// <summary>
    /// OnSignIn needs all three: a stored address, Google as login type and no sign-out. The stored
    /// text "null" counts as no address.
    /// </summary>
    [Theory]
    [InlineData(null, eLoginType.Google, false, nameof(ISignInHandOver.primary_init_with_bin_Check))]
    [InlineData("null", eLoginType.Google, false, nameof(ISignInHandOver.primary_init_with_bin_Check))]
    [InlineData("player@example.com", eLoginType.Google, false, nameof(ISignInHandOver.OnSignIn))]
    [InlineData("player@example.com", eLoginType.Google, true, nameof(ISignInHandOver.primary_init_with_bin_Check))]
    [InlineData("player@example.com", eLoginType.Quorvel, false, nameof(ISignInHandOver.primary_init_with_bin_Check))]
    public void The_hand_over_signs_in_with_Google_only_for_a_stored_Google_account_not_signed_out(
        string? email, eLoginType loginType, bool signedOut, string expected)
    {
        // A null case leaves the key unset, which differs from storing the text "null".
        if (email is not null)
        {
            tables.State.Prefs.SetString("login_email", email);
        }

        ProjectManager.Instance.LoginType = loginType;
        signIn.CCF_IS_LOGOUT = signedOut;

        manager.HandOverToSignIn();

        Assert.Equal([expected], signIn.Calls);
    }

    /// <summary>
    /// Each manager gets the same recorders, so counts carry on when a test replaces its manager.
    /// It must run before RestartLoad.
    /// </summary>
    private CTableManager Wire(CTableManager tableManager)
    {
        tableManager.VersionCheckState = new VersionCheckFlag { m_isVersionCheck = true };
        tableManager.Progress = progress;
        tableManager.NetworkErrorBox = box;
        tableManager.SignIn = signIn;
        return tableManager;
    }

    /// <summary>
    /// The parameter is the total number of hand-overs since the test began, not those of this run:
    /// a second start passes 2.
    /// </summary>
    private void Start(int handOvers = 1)
    {
        manager.RestartLoad();
        StepUntil(() => signIn.Calls.Count == handOvers, "hand-over " + handOvers);
    }

    /// <summary>
    /// Steps the client on the test's own thread until the condition holds. After the limit it
    /// fails with the file count, both logs and the requests so far, so a stuck run can be read
    /// from the message.
    /// </summary>
    private void StepUntil(Func<bool> done, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(watch.Elapsed < Limit, $"timed out waiting for {what} ({manager.downloadFileCount} files counted); log:\n" +
                string.Join("\n", tables.State.Log.Entries.Select(e => e.Line).Concat(((Platform.Core.RecordingLog)tables.State.World.Log).Entries.Select(e => e.Message)).Concat(ContentRequests())));
            tables.State.Host.Step();
            // Gives the peer and the pending fetches time to work between steps.
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Requests in log order with the 12 characters of the version folder cut off, so
    /// "/cdn/1.0.46/BinFile/a.bin" becomes "BinFile/a.bin".
    /// </summary>
    private List<string> ContentRequests() =>
        [.. peers.Log.Where(e => e.Peer == "content").Select(e => e.Http!.Path[ClientVersionFolder.Length..])];

    /// <summary>
    /// The folder may not exist before the first table is stored, which counts as 0.
    /// </summary>
    private static int CachedTableCount() =>
        Directory.Exists(TableCache.BinFolderPath) ? Directory.GetFiles(TableCache.BinFolderPath).Length : 0;

    private static string? LocalVersion(string document) => TableCache.ReadLocalVersion(document);

    /// <summary>
    /// Checks that the given files are there byte for byte; further files in the folder go
    /// unnoticed, so the stale file needs a check of its own.
    /// </summary>
    private static void AssertCached(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
        {
            Assert.Equal(bytes, File.ReadAllBytes(TableCache.Root + folder + name));
        }
    }
}
