using Client.Framework;
using Common.Util;
using Platform.Routines;
using Platform.Storage;

namespace Client.Tables;

// The start-up loader: brings the cache up to date with the content server, loads every table and hands over to
// the sign-in. A group's version document is stored only after every file of the group was written, so a run that
// ends early leaves the group looking changed and the next start fetches it again.
public sealed partial class CTableManager
{
    public const string StartLoadRoutine = nameof(StartLoad);

    private const string BannerNameList = "Banner/BannerNameList.xml";
    private const string BinNameList = "BinFile/BinNameList.xml";
    private const string BlockNameList = "BinFile/BlockName.xml";
    private const string LoginEmailKey = "login_email";
    private const string NoLoginEmail = "null";
    private const float CheckFillSeconds = 0.4f;
    private const float FileTweenSeconds = 0.2f;

    /// <summary>Table file names of the table name list (plain file names only).</summary>
    public List<string> Bin_str_list { get; } = [];

    /// <summary>Banner file names of the banner name list (plain file names only).</summary>
    public List<string> Event_str_list { get; } = [];

    /// <summary>Entries of the block-name list, kept as listed.</summary>
    public List<string> Block_list { get; } = [];

    /// <summary>The last version check found the group changed.</summary>
    public bool isDownLoad { get; private set; }

    /// <summary>Files of the current group download counted so far.</summary>
    public int downloadFileCount { get; private set; }

    /// <summary>The network box has been shown in this run.</summary>
    public bool isDownloadFail { get; private set; }

    public IVersionCheckState VersionCheckState { get; set; } = new VersionCheckFlag();

    public IDownloadProgress Progress { get; set; } = new UnshownDownloadProgress();

    public INetworkErrorBox NetworkErrorBox { get; set; } = new LoggedNetworkErrorBox();

    public ISignInHandOver SignIn { get; set; } = new LoggedSignInHandOver();

    internal ContentClient Content { get; set; } = new();

    /// <summary>The cache root, the persistent data folder + "/AssetBundles/"; banner images lie in its "Banner/".</summary>
    public static string GetPath() => TableCache.Root;

    /// <summary>Starts the start-up loader on this manager, stopping a run still in progress.</summary>
    public Routine RestartLoad()
    {
        StopRoutines(StartLoadRoutine);
        return StartRoutine(StartLoad(), StartLoadRoutine);
    }

    /// <summary>
    /// The start-up loader, a main-loop routine: waits for the version check, fetches the three name lists, checks
    /// and downloads the table group and then the banner group, loads every table and hands over to the sign-in.
    /// Its first failure shows the network box and ends the run; the box's button runs it again.
    /// </summary>
    public IEnumerator<Wait> StartLoad()
    {
        using var run = new LoadRun();
        yield return Wait.Until(() => VersionCheckState.m_isVersionCheck);

        isDownloadFail = false;
        Progress.Show();
        foreach (var step in DownloadSteps(run))
        {
            foreach (var wait in step)
            {
                yield return wait;
            }

            if (run.Failed)
            {
                yield break;
            }
        }

        VersionCheckState.m_isResourcesDown = true;
        Progress.Hide();
        LoadLobyTable();
        Temple_Loader_Init();
        SetInfoEventTemplate_list();
        HandOverToSignIn();
    }

    private IEnumerable<IEnumerable<Wait>> DownloadSteps(LoadRun run)
    {
        yield return LoadFileName(Event_str_list, BannerNameList, run);
        yield return LoadFileName(Bin_str_list, BinNameList, run);
        yield return LoadBlockName(Block_list, BlockNameList, run);
        yield return UpLoadFile(CacheGroup.Tables, Bin_str_list, run);
        yield return UpLoadFile(CacheGroup.Banners, Event_str_list, run);
    }

    private IEnumerable<Wait> LoadFileName(List<string> list, string relativeName, LoadRun run) =>
        LoadNameList(list, relativeName, "fileName", fileNamesOnly: true, run);

    private IEnumerable<Wait> LoadBlockName(List<string> list, string relativeName, LoadRun run) =>
        LoadNameList(list, relativeName, "BlockName", fileNamesOnly: false, run);

    private IEnumerable<Wait> LoadNameList(List<string> list, string relativeName, string rootName, bool fileNamesOnly, LoadRun run)
    {
        list.Clear();
        var fetch = HandOff(Content.GetTextAsync(ContentAddress(relativeName), run.Token));
        yield return Wait.For(fetch);

        var answer = fetch.Value;
        if (!answer.IsSuccess || !NameListDocument.TryRead(answer.Body!, rootName, out var entries))
        {
            Fail(run, answer.Error ?? relativeName + ": not a name list");
            yield break;
        }

        foreach (var entry in entries)
        {
            if (fileNamesOnly && !SafeFileNames.IsPlainName(entry))
            {
                Debug.Write(LogSeverity.Warning, $"{relativeName}: entry '{entry}' skipped: not a plain file name");
                continue;
            }

            list.Add(entry);
        }
    }

    private IEnumerable<Wait> UpLoadFile(CacheGroup group, List<string> names, LoadRun run)
    {
        isDownLoad = false;
        Progress.Update_ProgressText(Localize_manager.Localize(group.CheckTextId, group.CheckText));
        Progress.StartDelayBar(CheckFillSeconds, 0f, 1f);
        var fetch = HandOff(Content.GetTextAsync(ContentAddress(group.Folder + group.VersionDocument), run.Token));
        yield return Wait.For(fetch);

        if (VersionCheck(group, fetch.Value, run) is not { } changed)
        {
            yield break;
        }

        yield return Wait.Until(() => Progress.Value >= 1f);
        isDownLoad = changed;
        downloadFileCount = 0;
        if (!isDownLoad)
        {
            yield break;
        }

        foreach (var wait in DownLoadFile(group, names, fetch.Value.Body!, run))
        {
            yield return wait;
        }
    }

    /// <summary>
    /// Compares the server's version document with the local copy. A changed group (or one without a local copy)
    /// loses its folder and its local version at once; null when the document could not be fetched or read.
    /// </summary>
    private bool? VersionCheck(CacheGroup group, ContentFetch answer, LoadRun run)
    {
        if (!answer.IsSuccess || VersionDocument.ReadVersion(answer.Body!) is not { } serverVersion)
        {
            Fail(run, answer.Error ?? group.VersionDocument + ": not a version document");
            return null;
        }

        var changed = TableCache.ReadLocalVersion(group.VersionDocument) != serverVersion;
        if (changed)
        {
            TableCache.DeleteBundleFile(group.Folder);
            TableCache.DeleteVersionDocument(group.VersionDocument);
        }

        return changed;
    }

    private IEnumerable<Wait> DownLoadFile(CacheGroup group, List<string> names, byte[] versionDocument, LoadRun run)
    {
        Progress.Update_ProgressText(Localize_manager.Localize(971, "리소스를 다운로드 중입니다."));
        Progress.SetValue(0f);
        isDownloadFail = false;
        var total = names.Count;
        var download = new GroupDownload(this, Content, ContentAddress(group.Folder), GetPath() + group.Folder, names, run.Token);
        download.Start();

        var everyFileWritten = true;
        while (downloadFileCount < total)
        {
            yield return Wait.NextFrame;
            while (download.TryTake(out var outcome))
            {
                if (!outcome.Fetched)
                {
                    Fail(run, outcome.Problem ?? outcome.Name);
                    yield break;
                }

                if (!outcome.Written)
                {
                    everyFileWritten = false;
                    Debug.Write(LogSeverity.Warning, $"{group.Folder}{outcome.Name} not written: {outcome.Problem}");
                }

                downloadFileCount++;
                Progress.TweenDealyBar((float)downloadFileCount / total, FileTweenSeconds);
            }
        }

        if (!everyFileWritten)
        {
            Debug.Write(LogSeverity.Warning, $"{group.Folder} stays out of date: not every file was written");
        }
        else if (!TableCache.WriteFile(versionDocument, GetPath(), group.VersionDocument, out var problem))
        {
            Debug.Write(LogSeverity.Warning, $"{group.VersionDocument} not written: {problem}");
        }
    }

    private void Fail(LoadRun run, string problem)
    {
        Debug.Write(LogSeverity.Warning, "content download failed: " + problem);
        run.Fail();
        if (!isDownloadFail)
        {
            isDownloadFail = true;
            CreateMsgNetworkError();
        }
    }

    /// <summary>Shows the network box; its button runs the start-up loader again.</summary>
    public void CreateMsgNetworkError() =>
        NetworkErrorBox.Show(
            Localize_manager.Localize(1876, "네트워크"),
            Localize_manager.Localize(1883, "네트워크 상태를 확인해주세요."),
            () =>
            {
                if (IsAlive)
                {
                    RestartLoad();
                }
            });

    internal void HandOverToSignIn()
    {
        var email = ClientPrefs.Store.GetString(LoginEmailKey, NoLoginEmail);
        if (email != NoLoginEmail && ProjectManager.Instance.LoginType == eLoginType.Google && !SignIn.CCF_IS_LOGOUT)
        {
            SignIn.OnSignIn();
        }
        else
        {
            SignIn.primary_init_with_bin_Check();
        }
    }

    private static string ContentAddress(string relativeName) => StaticStrings.ins?.cdn_URL + relativeName;
}
