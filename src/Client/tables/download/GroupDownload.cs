using Platform.Core;

namespace Client.Tables;

/// <summary>
/// Fetches every file of one cache group with all requests in flight together (one started per millisecond)
/// and writes each into the group's cache folder, all off the main loop. Each outcome reaches the main loop through
/// the owner's post, which takes them one by one; once the run is cancelled nothing more is started and late answers
/// are dropped with the queue (or with the owner).
/// </summary>
internal sealed class GroupDownload
{
    private static readonly TimeSpan StartSpacing = TimeSpan.FromMilliseconds(1);

    private readonly ContentClient content;
    private readonly string baseAddress;
    private readonly string cacheFolder;
    private readonly string[] names;
    private readonly CancellationToken cancel;
    private readonly Queue<FileOutcome> outcomes = new();
    private readonly Behaviour owner;

    public GroupDownload(Behaviour owner, ContentClient content, string baseAddress, string cacheFolder, IEnumerable<string> names, CancellationToken cancel)
    {
        this.owner = owner;
        this.content = content;
        this.baseAddress = baseAddress;
        this.cacheFolder = cacheFolder;
        this.names = [.. names];
        this.cancel = cancel;
    }

    public void Start() => _ = Task.Run(StartEachAsync, CancellationToken.None);

    /// <summary>The next outcome handed over; main loop only.</summary>
    public bool TryTake(out FileOutcome outcome) => outcomes.TryDequeue(out outcome);

    private void Report(FileOutcome outcome) => owner.Post(() => outcomes.Enqueue(outcome));

    private async Task StartEachAsync()
    {
        try
        {
            foreach (var name in names)
            {
                cancel.ThrowIfCancellationRequested();
                _ = ReqGetFile(name);
                await Task.Delay(StartSpacing, cancel).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            // The run ended; what was not started is not wanted any more.
        }
    }

    private async Task ReqGetFile(string name)
    {
        try
        {
            var fetch = await content.GetTextAsync(baseAddress + Uri.EscapeDataString(name), cancel).ConfigureAwait(false);
            if (!fetch.IsSuccess)
            {
                Report(new FileOutcome(name, Fetched: false, Written: false, fetch.Error));
                return;
            }

            var written = TableCache.WriteFile(fetch.Body!, cacheFolder, name, out var problem);
            Report(new FileOutcome(name, Fetched: true, written, problem));
        }
        catch (Exception e)
        {
            // Nothing awaits this task: an outcome must come out of it, or the group would wait for ever.
            Report(new FileOutcome(name, Fetched: false, Written: false, e.Message));
        }
    }
}
