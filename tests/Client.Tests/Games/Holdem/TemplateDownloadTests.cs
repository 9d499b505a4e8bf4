/*
 * Takes the hold'em template tables through a whole download, from the content peer to the table
 * folder on disk and on to the lookups of the demo table. The constructor publishes the sample
 * files and points the client at the peer, so all of it has to happen before RestartLoad. The test
 * then steps the host until the recorded sign-in is called, checks the files on disk, and builds
 * the demo, whose tables are read through CCFS.Table.
 */
using System.Diagnostics;
using Benchmarks.Tables;
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Tables;
using Client.Tests.Net.Game.Support;
using Client.Tests.Tables.Support;
using Peers.Hosting;

namespace Client.Tests.Games.Holdem;

/// <summary>The hold'em template tables from the content server's list to the demo table that reads them.</summary>
public sealed class TemplateDownloadTests : IDisposable
{
    /// <summary>
    /// Paired by index with HoldemRecords: the file at position i is filled from the record layout
    /// named at position i, so both arrays must keep the same order and length.
    /// </summary>
    private static readonly string[] HoldemFiles = ["HoldemObjectData.bin", "HoldemPokerCard.bin", "HoldemResourceData.bin", "TexaspokerChannel.bin"];
    private static readonly string[] HoldemRecords = ["CCFObjectData", "CCFPokerCard", "CCFResourceData", "CCFTexaspokerChannel"];

    private readonly PeerHost peers = new(TimeSpan.FromSeconds(60));
    private readonly TablesState tables = new();
    private readonly RecordingSignIn signIn = new();

    public TemplateDownloadTests()
    {
        foreach (var (name, bytes) in TableSamples.EveryTable(3))
        {
            peers.Content.Tables.Put(name, bytes);
        }

        for (int i = 0; i < HoldemFiles.Length; i++)
        {
            var layout = RecordLayouts.Of(HoldemRecords[i]);
            peers.Content.Tables.Put(HoldemFiles[i], TableSamples.File(layout, TableSamples.Rows(layout, 3)));
        }

        tables.State.World.CreateRoot("MesSageManager").AddBehaviour<StaticStrings>().cdn_URL = peers.Document.Cdn + "/1.0.46/";
        tables.Manager.VersionCheckState = new VersionCheckFlag { m_isVersionCheck = true };
        tables.Manager.Progress = new RecordingProgress();
        tables.Manager.NetworkErrorBox = new RecordingNetworkBox();
        tables.Manager.SignIn = signIn;
    }

    public void Dispose()
    {
        tables.Dispose();
        peers.Dispose();
    }

    [Fact]
    public void The_listed_template_files_are_downloaded_into_the_table_folder_and_read_by_the_demo_table()
    {
        tables.Manager.RestartLoad();
        var watch = Stopwatch.StartNew();
        // A call to the recorded sign-in marks the end of the download. The loop has to step the
        // host itself for the load to advance, and the 20-second limit turns a stuck download into
        // a failure instead of a hang.
        while (signIn.Calls.Count == 0)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the download did not hand over");
            tables.State.Host.Step();
            Thread.Sleep(1);
        }

        foreach (var file in HoldemFiles)
        {
            Assert.True(File.Exists(TableCache.BinFolderPath + file), file);
        }

        tables.State.Context.Screens.Game = new RecordingScreens();
        HoldemDemo.Build(tables.State.World);
        var templates = CCFS.Table!;
        Assert.Equal(3, templates.ObjectData!.GetDic().Count);
        Assert.Equal(3, templates.PokerCard!.GetDic().Count);
        Assert.Equal(3, templates.ResourceData!.GetDic().Count);
        Assert.Equal(3, templates.TexaspokerChannel!.GetDic().Count);
        Assert.Same(templates, tables.State.Context.Games.HoldemTemplates);
    }
}
